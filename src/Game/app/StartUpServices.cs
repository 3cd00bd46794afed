using Game.Data;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Services;
using Game.Tutorial;

namespace Game.App;

/// <summary>The services the start-up brings up after the records, one per frame, in this order.</summary>
public static class StartUpServices
{
    public const string DataFailureKey = "start_failed_data";
    public const string ScenesFailureKey = "start_failed_scenes";

    public static IReadOnlyList<StartUpStep> Steps { get; } =
    [
        new("AdvertisementManager.Init", _ => AdvertisementManager.Instance.Init()),
        new("LanguageManager.InitLanguage", s => Require(LanguageManager.Instance).InitLanguage(s.allTexts)),
        new("AdsManager.Init", _ => AdsManager.Instance.Init("scene_load_data")),
        // Modes, popups and maps keep no state to start: each builds what it needs when first used.
        new("ModeManager.Init", _ => { }),
        new("PopupManager.Init", _ => { }),
        new("ServerManager.Init", _ => Require(ServerManager.Instance).Init(Ui.Menu.Settings.News.NewsAtStartUp.OnFirstServerTime)),
        new("ObjectDataManager.Init", _ => Require(ObjectDataManager.Instance).Init(), DataFailureKey),
        new("AchievementManager.Init", _ => Quests.AchievementManager.Instance.Init()),
        new("DataSceneManager.Init", _ => DataSceneManager.Init()),
        new("GameCounter.Init", _ => InitCounter()),
        new("ResourcesUtil.Init", _ => InitWallet()),
        new("IAPManager.Init", _ => IAPManager.Instance.Init()),
        new("MapLevelManager.Init", _ => Stage.StageStart.Current.Campaign = Campaign.MapLevelManager.Instance),
        new("ModeManager.Init", _ => { }),
        // Without it the tap could not leave the title screen.
        new("SceneManager.Init", _ => Require(SceneManager.Instance).Init(), ScenesFailureKey),
        new("SoundManager.Init", _ => Require(SoundManager.Instance).Init()),
        new("QKPTutorial.Init", _ => QKPTutorial.Init()),
    ];

    private static void InitCounter()
    {
        var game = GameManager.Current;
        if (game.dataPlayerCreated is { } profile && game.dataAccount is { } account)
        {
            game.Counter.LoadValue(profile, account, game.selectedSlotId, game.isTryingHero);
        }
        OnlineClock.Start(game);
    }

    // The profile's purse was bound with the records in frame 6; here the selected hero's joins it.
    private static void InitWallet()
    {
        var game = GameManager.Current;
        if (game.currentDataPlayer is { } hero)
        {
            game.Wallet.InitCharacter(hero);
        }
    }

    private static T Require<T>(T? manager) where T : class =>
        manager ?? throw new InvalidOperationException($"No {typeof(T).Name}: its template is not registered.");
}
