using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Data;
using Game.Events;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Tests.App;
using Game.Tests.Save;
using TestSupport;

namespace Bench;

/// <summary>
/// The day roll-over on a full profile (6 heroes, 500 items, every event record filled): the new-day test and
/// the thirty daily resets, alone and with the frame that writes the save they ask for; and the
/// period checks of a schedule in which thirty kinds run with the shipped rows; the older menu's limited-event dot.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DayRollOverBenchmarks
{
    private static readonly DateTime _now = new(2026, 3, 10, 15, 30, 0, DateTimeKind.Utc);
    private HeadlessGame _game = null!;
    private GameManager _manager = null!;
    private TimeInGame _yesterday = null!;
    private Game.Save.DataDailyLocal _seen = null!;
    private Func<LimitedEventType, bool> _running = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.Register("RollOver", _ => { });
        SceneLoader.LoadScene("RollOver");
        _game.RunFrames(1);
        _manager = new PlayerRecordsFixture(_game.Host, FilledRecords.Profile(heroes: 6, inventoryItems: 500), FilledRecords.Account(),
            FilledRecords.Hero(0), new MemoryPreferenceStore()).Manager;
        ServerClock.ServerTime = _now;
        ServerClock.StoredAtRealtime = (float)_game.Host.Time.Realtime;
        _yesterday = new TimeInGame(_now.AddDays(-1));
        _seen = new Game.Save.DataDailyLocal();
        foreach (var flag in typeof(Game.Save.DataDailyLocal).GetFields().Where(static f => f.FieldType == typeof(bool)))
        {
            flag.SetValue(_seen, true);
        }
        // Every kind's shipped rows, so each period check does its whole work.
        DynamicDataLoader.Instance.Events = DynamicDataFile.Read(File.ReadAllText(Path.Combine(HostOptions.FindContentRoot(), "Configuration", "DynamicData", "dynamic_data_qk.dat"))).limitedEventData;
        var entries = Enum.GetValues<LimitedEventType>().Where(k => k != LimitedEventType.EventPuzzle).Take(30).Select(k =>
            $$"""{"eid":{{(int)k}},"dt":[{"ts":"20260309000000","te":"20260320000000","did":0}]}""");
        ServerModuleEvent.Instance.TakeOverSchedule(new ServerEventResult { er = 200, dt = StringCompressor.CompressString("[" + string.Join(",", entries) + "]") }, null);
        _running = ServerModuleEvent.Instance.IsEnable;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int RollOver()
    {
        _manager.dataPlayerCreated!.lastTimeLogin = _yesterday;
        _manager.managerFeatureMain.CheckNewDay();
        return _manager.dataPlayerCreated.playDay;
    }

    /// <summary>With the frame that follows: the save written to the store, the old timer's entry dropped.</summary>
    [Benchmark]
    public int RollOverAndItsFrame()
    {
        var playDay = RollOver();
        _game.RunFrames(1);
        return playDay;
    }

    [Benchmark]
    public void PeriodChecks() => _manager.managerFeatureMain.CheckNewEventData();

    /// <summary>The older menu's limited-event dot with every tab looked at today, so each running kind's rule runs whole.</summary>
    [Benchmark]
    public bool LimitedEventBadge() =>
        LimitedEventBadges.AnyForMenu(_manager, _seen, _running, stageEventOpen: true, _now);
}
