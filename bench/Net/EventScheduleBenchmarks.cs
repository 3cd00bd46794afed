using System.Globalization;
using BenchmarkDotNet.Attributes;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using TestSupport;

namespace Bench.Net;

/// <summary>
/// The event questions the screens and badges ask on every refresh, over a schedule of 30 kinds: each call
/// scans the schedule and the running test parses both window texts. Reported per call.
/// </summary>
[MemoryDiagnoser]
public class EventScheduleBenchmarks
{
    private const int Kinds = 30;
    private readonly LimitedEventType[] _kinds = new LimitedEventType[Kinds];
    private readonly TimeEvent?[] _stored = new TimeEvent?[Kinds];
    private HeadlessGame _game = null!;
    private ServerModuleEvent _module = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        var now = new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);
        UtilityGame.CurrentTimeServerTimeZoneZero = now;
        DynamicDataLoader.Instance.Events = new LimitedEventData
        {
            allDataEventViral = [new EventViralData()],
            allDataEventViral1 = [new EventViral1()],
            listEventSalePack = [new EventSalePackData()],
            listEventSaleBundlePack = [new EventSaleBundleData()],
        };
        // The kinds that have design rows go last, so their running tests scan the whole schedule.
        var withRows = new[] { LimitedEventType.EventViral, LimitedEventType.EventViral1, LimitedEventType.EventSale, LimitedEventType.EventSaleBundle, LimitedEventType.Noel };
        var order = Enum.GetValues<LimitedEventType>().Where(k => k != LimitedEventType.EventPuzzle && !withRows.Contains(k)).Take(Kinds - withRows.Length).Concat(withRows).ToArray();
        var entries = new List<string>();
        for (var i = 0; i < Kinds; i++)
        {
            _kinds[i] = order[i];
            var start = Stamp(now.AddDays(-1));
            var end = Stamp(now.AddDays(i % 3 == 0 ? -1 : 6));
            _stored[i] = new TimeEvent(start, end);
            entries.Add(string.Create(CultureInfo.InvariantCulture, $$"""{"eid":{{(int)order[i]}},"dt":[{"tid":{{i}},"ts":"{{start}}","te":"{{end}}","did":{{i % 4}}}]}"""));
        }
        ServerManager.RegisterTemplate(_game.Host.Resources);
        _module = ServerModuleEvent.Instance;
        _module.TakeOverSchedule(new ServerEventResult { er = 200, dt = StringCompressor.CompressString("[" + string.Join(",", entries) + "]") }, null);
    }

    [Benchmark(OperationsPerInvoke = Kinds)]
    public int IsEnable()
    {
        var running = 0;
        foreach (var kind in _kinds)
        {
            running += _module.IsEnable(kind) ? 1 : 0;
        }
        return running;
    }

    [Benchmark(OperationsPerInvoke = Kinds)]
    public int GetIdEvent()
    {
        var sum = 0;
        foreach (var kind in _kinds)
        {
            sum += _module.GetIdEvent(kind, 3);
        }
        return sum;
    }

    /// <summary>As the period check asks it: with the window the record stored last time.</summary>
    [Benchmark(OperationsPerInvoke = Kinds)]
    public int GetTimeStartEvent()
    {
        var found = 0;
        for (var i = 0; i < Kinds; i++)
        {
            found += ReferenceEquals(_module.GetTimeStartEvent(_kinds[i], _stored[i]), _stored[i]) ? 1 : 0;
        }
        return found;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    private static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
}
