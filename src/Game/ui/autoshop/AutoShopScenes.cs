using Engine.Hosting;
using Game.App;
using Game.Economy;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.AutoShop;

/// <summary>
/// Over a game held in memory only: "RentShop" with a video boost running (x2), "RentShopX3" with money time on top,
/// "AutoShop" with the day's videos used up, "AutoResult" after a run that found eleven items, "Rename" with a name too short.
/// </summary>
public static class AutoShopScenes
{
    public const string RentShop = "RentShop";
    public const string RentShopX3 = "RentShopX3";
    public const string AutoShop = "AutoShop";
    public const string AutoResult = "AutoResult";
    public const string Rename = "Rename";

    public static void RegisterAll()
    {
        SceneLoader.Register(RentShop, scene => BuildRent(iap: false));
        SceneLoader.Register(RentShopX3, scene => BuildRent(iap: true));
        SceneLoader.Register(AutoShop, BuildAuto);
        SceneLoader.Register(AutoResult, BuildResult);
        SceneLoader.Register(Rename, BuildRename);
    }

    private static void BuildRent(bool iap)
    {
        var manager = Prepare();
        var rent = manager.dataAccount!.dataRentShop;
        rent.countBoostVideo = 1;
        rent.isBoostIAP = iap;
        rent.timeStack = EndTimes.Format(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(iap ? 93784 : 5400));
        FeaturePanels.Open(Framework.Goto.RentShopFeature.Panel, isKeepParent: true);
    }

    private static void BuildAuto(Scene scene)
    {
        var manager = Prepare();
        var auto = manager.dataAccount!.dataAutoSystemShop;
        auto.countBoostVideo = 3;
        auto.timeStack = EndTimes.Format(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddMinutes(40));
        FeaturePanels.Open(AutoSystemShopFeature.Panel, isKeepParent: true);
    }

    private static void BuildResult(Scene scene)
    {
        var manager = Prepare();
        var auto = manager.AutoPlay;
        auto.SetAutoRepeat(false);
        auto.SetAutoNextStage(false);
        auto.SetAutoRepeat(true);
        auto.TotalStaminaSpentAutoSystem = 36;
        for (var i = 0; i < 11; i++)
        {
            auto.TotalItemsFoundAutoSystem.Add(i % 2 == 0
                ? new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 150 * (i + 1))
                : new Item(TypeResources.Materials, i % 6, 1 + i));
        }
        QKPanel.Get<QKPAutoResult>().Open(isKeepParent: true);
    }

    // A paid rename whose name was refused: the price line and the warning show.
    private static void BuildRename(Scene scene)
    {
        var manager = Prepare();
        Services.Platform.LocalSignIn.SignIn(manager.dataPlayerCreated!);
        if (manager.currentDataPlayer is { } hero)
        {
            hero.namePVP = "Knight";
        }
        var panel = QKPanel.Get<Ui.Rename.QKPRename>();
        panel.InitAndOpen();
        panel.View.NameInput.Text = "Bob";
        panel.OnSubmitName();
    }

    /// <summary>A game over a memory store when none runs, with texts, the panel stack and a profile.</summary>
    public static GameManager Prepare()
    {
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        var host = GameHost.Require();
        var manager = host.FindSystem<GameManager>() ?? GameManager.Start(host, new MemoryPreferenceStore());
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        if (ObjectLifetime.FindObjectOfType<QKPanel>() is null)
        {
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        }
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        return manager;
    }
}
