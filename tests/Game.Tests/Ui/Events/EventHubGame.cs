using System.Collections;
using System.Globalization;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Hub;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Older;
using Game.Ui.Events;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Game.Tests.Ui.Events;

/// <summary>
/// The older menu with a schedule of the test's own: the kinds given run from yesterday until the time given from
/// now, every kind has design rows, and each running kind's record holds its window as the period checks store it.
/// </summary>
internal sealed class EventHubGame : IDisposable
{
    public static readonly TimeSpan DefaultLeft = new(1, 2, 3, 4);

    // The server's clock runs from noon by default, so a day's missions and draws cannot roll over while a test runs;
    // a test of what the device's own stamps time (stamina refilled while away) gives the device's clock.
    public EventHubGame(Action<GameManager>? setUp = null, ManualClock? clock = null)
    {
        Folder = TempFolder.Create();
        Menu = new OlderMainMenuGame(Folder.Path, setUp, clock: clock ?? ManualClock.FollowingTheDevicesNoon());
        DynamicDataLoader.Instance.Events = AllRows();
        // Past the stage event's first week, so only the schedule decides.
        FirstEntry(-30);
        Schedule();
    }

    public TempFolder Folder { get; }

    public OlderMainMenuGame Menu { get; }

    public static DataAccount Account => GameManager.Current.dataAccount!;

    public static DataDailyLocal Seen => GameManager.Current.managerFeatureMain.dataDaiLyResetOnDay;

    public static ControlUILimitedEvent Hub =>
        OlderMainMenuGame.Menu.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent)!;

    public static DateTime Now => UtilityGame.CurrentTimeServerNowTimeZoneZero;

    /// <summary>Only these kinds run, each for <paramref name="left"/> more (a day, 2:03:04 by default).</summary>
    public static void Schedule(TimeSpan? left = null, params LimitedEventType[] kinds)
    {
        var end = Now + (left ?? DefaultLeft);
        ServerModuleEvent.Instance.listEventData = [.. kinds.Select(k => Window(k, end))];
        foreach (var kind in kinds)
        {
            Store(kind, end);
        }
    }

    public static void Schedule(params LimitedEventType[] kinds) => Schedule(null, kinds);

    public static void FirstEntry(int days)
    {
        var first = Now.AddDays(days);
        GameManager.Current.dataPlayerCreated!.firstTimeEnterGame = new TimeInGame(first.Year, first.Month, first.Day, first.Hour, first.Minute, first.Second);
    }

    /// <summary>Sets the wallet's event coins (the season's pumpkins) to exactly that many.</summary>
    public static void SetEventCoins(long coins)
    {
        var wallet = GameManager.Current.Wallet;
        var held = wallet.GetResourceEventCoin();
        if (held > coins)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, held - coins, "test", "");
        }
        else if (held < coins)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, coins - held, "test", "");
        }
    }

    /// <summary>One more kind running, the others kept.</summary>
    public static void Add(LimitedEventType kind, TimeSpan left)
    {
        var end = Now + left;
        ServerModuleEvent.Instance.listEventData.Add(Window(kind, end));
        Store(kind, end);
    }

    /// <summary>Opens the hub from the menu's button and lets its animation end.</summary>
    public ControlUILimitedEvent Open()
    {
        OlderMenuClicks.Replace(TypeWindowInMainMenu.LimitedEvent);
        Menu.Settle();
        return Hub;
    }

    public void Close()
    {
        Hub.Close();
        Menu.Settle();
    }

    public static IEnumerable<LimitedEventType> Shown() =>
        LimitedEventHubKinds.ButtonOrder.Select(r => r.Kind).Where(k => Hub.Buttons[k].IsShown);

    public void Dispose()
    {
        Menu.Dispose();
        Folder.Dispose();
    }

    private static EventData Window(LimitedEventType kind, DateTime end) => new()
    {
        eid = (int)kind,
        dt = [new EventTimeData { ts = Text(Now.AddDays(-1)), te = Text(end), did = 0 }],
    };

    private static void Store(LimitedEventType kind, DateTime end)
    {
        var window = new TimeEvent(Text(Now.AddDays(-1)), Text(end));
        var record = typeof(DataAccount).GetField(RecordOf(kind))!.GetValue(Account)!;
        record.GetType().GetField("timeEvent")!.SetValue(record, window);
    }

    private static string RecordOf(LimitedEventType kind) => kind switch
    {
        LimitedEventType.EventJigsaw => "dataEventPuzzle",
        LimitedEventType.Halloween => "dataEventHalloween",
        LimitedEventType.EventAlmightyNew => "dataAlmightyChest",
        LimitedEventType.EventExchangeNew => "dataExchangeNew",
        LimitedEventType.EventLoginVipContribution => "dataEventVipContribute",
        LimitedEventType.Noel => "dataEventNoel",
        _ => "data" + kind,
    };

    private static string Text(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    // One row in every list and a fresh record in every other field (its lists one row each), so every kind has its
    // design data; the kinds with pack rules get packs that keep them.
    private static LimitedEventData AllRows()
    {
        var rows = Fill(new LimitedEventData(), deep: true);
        rows.listEventPuzzlePack![0].missionsInPuzzle = [.. Enumerable.Range(0, UserDataEventPuzzle.Pieces).Select(static _ => new EventPuzzleMissionDetail())];
        rows.listEvent7ChallengeDaysPack![0] = new Event7ChallengeDaysPack
        {
            listEvent7ChallengeDaysMission = [new EventMission { rate = 1 }],
            listEvent7ChallengeDaysReward = [new Event7ChallengeDaysReward { rate = 1 }],
        };
        return rows;
    }

    private static T Fill<T>(T target, bool deep) where T : notnull
    {
        foreach (var field in target.GetType().GetFields())
        {
            var type = field.FieldType;
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                var list = (IList)Activator.CreateInstance(type)!;
                if (Activator.CreateInstance(type.GetGenericArguments()[0]) is { } row)
                {
                    list.Add(row);
                }
                field.SetValue(target, list);
            }
            else if (deep && type.IsClass && type != typeof(string) && field.GetValue(target) is null && type.GetConstructor(Type.EmptyTypes) is not null)
            {
                field.SetValue(target, Fill(Activator.CreateInstance(type)!, deep: false));
            }
        }
        return target;
    }
}
