using Engine.Rendering;
using Game.App;
using Game.Economy;
using Game.Quests;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Rookie;

/// <summary>
/// The new-player event on its own: "Rookie" on the fourth day of a seeded event (a mission to claim, a claimed one,
/// a chest reached), "RookieExchange" the pick of the last chest with the coins for it.
/// </summary>
public static class RookieScenes
{
    public const string RookieName = "Rookie";
    public const string ExchangeName = "RookieExchange";
    public const int SeededDay = 3;
    public const long SeededCoins = 60;

    public static void RegisterAll()
    {
        SceneLoader.Register(RookieName, _ => Build(exchange: false));
        SceneLoader.Register(ExchangeName, _ => Build(exchange: true));
    }

    private static void Build(bool exchange)
    {
        Prepare();
        Seed(GameManager.Current, exchange);
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().exchange = exchange;
    }

    public static void Prepare()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
    }

    /// <summary>An event started <see cref="SeededDay"/> days ago with some kills done, one mission claimed and coins for the first chest.</summary>
    public static void Seed(GameManager manager, bool exchange)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var account = manager.dataAccount!;
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var rookie = new Save.UserDataRookieProcess();
        rookie.Init(now.AddDays(-SeededDay));
        account.dataRookieProcess = rookie;
        rookie.AddMissionValue(EventMissionType.KillEnemy, 120, 0, now);
        rookie.AddMissionValue(EventMissionType.Login, 1, 0, now);
        if (rookie.dataRookieDay.Count > 0 && rookie.dataRookieDay[0].listMission.Find(m => m.IsCompleteMission()) is { } done)
        {
            done.rewardClaimed = true;
        }
        var coins = exchange ? global::Game.Events.Rookie.RookieDesign.Chests(GameManager.Current) is { Count: > 0 } chests ? chests[^1].rewardId : 0 : SeededCoins;
        var held = manager.Wallet.GetResource(TypeResourcesValue.RookieProcessCoin);
        manager.Wallet.AddResource(MissionPanelHandler.Coins(Math.Max(0, coins - held)), Services.Analytics.ItemSources.RookieProcess, "Seed", isSave: true);
    }

    private sealed class Opener : Behaviour
    {
        public bool exchange;

        protected override void Start()
        {
            MenuPopupHandlers.Register(this, GameManager.Current);
            var panel = QKPanel.Get<QKPRookieProcess>();
            panel.Open();
            if (exchange)
            {
                QKPanel.Get<QKPRookieExchange>().Open(isKeepParent: true);
            }
        }
    }
}
