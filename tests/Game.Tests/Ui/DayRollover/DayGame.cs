using System.Globalization;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Tests.Net;
using Game.Ui.MainMenu;
using Game.Economy.Days;
using TestSupport;

namespace Game.Tests.Ui.DayRollover;

/// <summary>
/// A headless game over a saved profile with one hero, with the server clock set by the test; restarting it
/// starts a new host over the same folder, as the next launch would.
/// </summary>
internal sealed class DayGame : IDisposable
{
    private readonly string _folder;

    public DayGame(string folder, DateTime now)
    {
        _folder = folder;
        Game = Start(folder, now);
    }

    public HeadlessGame Game { get; private set; }

    public static GameManager Manager => GameManager.Current;

    public static ManagerFeatureMain Day => GameManager.Current.managerFeatureMain;

    public static DataCreatePlayer Profile => GameManager.Current.dataPlayerCreated!;

    public static DataAccount Account => GameManager.Current.dataAccount!;

    /// <summary>The server clock as just fetched: <paramref name="now"/> exactly, advancing with real time from here.</summary>
    public void SetClock(DateTime now)
    {
        ServerClock.ServerTime = now;
        ServerClock.StoredAtRealtime = (float)Game.Host.Time.Realtime;
        ServerClock.HasServerTime = true;
    }

    /// <summary>Runs the frames that write what was saved, then starts the game again over the same records.</summary>
    public void Restart(DateTime now)
    {
        Game.RunFrames(2);
        Game.Dispose();
        Game = Start(_folder, now);
    }

    /// <summary>A schedule in which the given kinds run now, with design rows for each.</summary>
    public static void Running(DateTime now, params LimitedEventType[] kinds)
    {
        DynamicDataLoader.Instance.Events = new LimitedEventData
        {
            eventLoginData2 = new EventLoginData2(),
            listEventSalePack = [new EventSalePackData(), new EventSalePackData { id = 1 }],
            listEventSaleBundlePack = [new EventSaleBundleData(), new EventSaleBundleData { id = 1 }],
            allDataEventViral1 = [new EventViral1()],
            allDataEventContinuousSpend = [new EventContinuousSpendData()],
        };
        Schedule(now, 1, kinds.Select(k => (k, now.AddDays(-1), now.AddDays(3))).ToArray());
    }

    public static void Schedule(DateTime now, int did, params (LimitedEventType Kind, DateTime Start, DateTime End)[] windows)
    {
        UtilityGame.CurrentTimeServerTimeZoneZero = now;
        var entries = windows.Select(w => EventSchedule.Entry(w.Kind, w.Start, w.End, did)).ToArray();
        ServerModuleEvent.Instance.TakeOverSchedule(EventSchedule.Reply(EventSchedule.List(entries)), null);
    }

    public static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    public void Dispose() => Game.Dispose();

    private HeadlessGame Start(string folder, DateTime now)
    {
        var game = HeadlessGame.Start(userData: folder);
        try
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(game.Host.Resources);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            MenuProfile.Ensure();
            Game = game;
            SetClock(now);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
