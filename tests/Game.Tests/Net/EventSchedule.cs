using System.Globalization;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Services;

namespace Game.Tests.Net;

/// <summary>Schedules and replies written as the event service sends them: hand-written JSON, compressed.</summary>
internal static class EventSchedule
{
    public static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>One entry of <paramref name="kind"/> with one window from start to end playing pack <paramref name="did"/>.</summary>
    public static string Entry(LimitedEventType kind, DateTime start, DateTime end, int did = 0) =>
        string.Create(CultureInfo.InvariantCulture,
            $$"""{"eid":{{(int)kind}},"dt":[{"tid":7,"ts":"{{Stamp(start)}}","te":"{{Stamp(end)}}","did":{{did}}}]}""");

    public static string List(params string[] entries) => "[" + string.Join(",", entries) + "]";

    public static ServerEventResult Reply(string schedule, string count = "", string rk = "", int er = 200) => new()
    {
        er = er,
        dt = StringCompressor.CompressString(schedule),
        count = count.Length == 0 ? "" : StringCompressor.CompressString(count),
        rk = rk.Length == 0 ? "" : StringCompressor.CompressString(rk),
    };

    /// <summary>Takes the schedule over, with design rows for the sale and the sale bundle and the clock at <see cref="Now"/>.</summary>
    public static ServerModuleEvent Load(string schedule)
    {
        DynamicDataLoader.Instance.Events = Rows();
        UtilityGame.CurrentTimeServerTimeZoneZero = Now;
        var module = Module();
        module.TakeOverSchedule(Reply(schedule), null);
        return module;
    }

    /// <summary>The running host's event module, on a client object that was not set up (it sends nothing).</summary>
    public static ServerModuleEvent Module()
    {
        var resources = Engine.Hosting.GameHost.Require().Resources;
        if (!resources.Exists(ServerManager.TemplatePath))
        {
            ServerManager.RegisterTemplate(resources);
        }
        return ServerModuleEvent.Instance;
    }

    public static LimitedEventData Rows() => new()
    {
        listEventSalePack = [new EventSalePackData(), new EventSalePackData { id = 1 }, new EventSalePackData { id = 2 }],
        listEventSaleBundlePack = [new EventSaleBundleData()],
    };
}
