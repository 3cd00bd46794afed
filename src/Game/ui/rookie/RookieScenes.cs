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
        var game = Prepare();
        Seed(game, exchange);
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().Bind(exchange, game);
    }

    /// <summary>Readies the records with hero 0 selected; returns the game the scene stands on.</summary>
    public static GameManager Prepare()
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
        return manager;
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
        var coins = exchange ? global::Game.Events.Rookie.RookieDesign.Chests(manager) is { Count: > 0 } chests ? chests[^1].rewardId : 0 : SeededCoins;
        var held = manager.Wallet.GetResource(TypeResourcesValue.RookieProcessCoin);
        manager.Wallet.AddResource(MissionPanelHandler.Coins(Math.Max(0, coins - held)), Services.Analytics.ItemSources.RookieProcess, "Seed", isSave: true);
    }

    private sealed class Opener : Behaviour
    {
        private bool _exchange;
        private GameManager _game = null!;

        public void Bind(bool exchange, GameManager game) => (_exchange, _game) = (exchange, game);

        protected override void Start()
        {
            MenuPopupHandlers.Register(this, _game);
            var panel = QKPanel.Get<QKPRookieProcess>();
            panel.Open();
            if (_exchange)
            {
                QKPanel.Get<QKPRookieExchange>().Open(isKeepParent: true);
            }
        }
    }
}
