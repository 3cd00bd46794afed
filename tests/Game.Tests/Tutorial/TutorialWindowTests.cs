/*
 * Starts the game in a real window for each shot and walks it to one tutorial step. Shoot
 * registers scenes and resources, lets the shot's own action prepare the records, loads the scene
 * and hands a list of ScreenSteps to a StepDriver. A ScreenStep pairs a condition to wait for with
 * an action, so the order of the list is the route through the menus, and the last one quits the
 * game. The tests assert nothing themselves; they write the path that each shot returns to the
 * test output.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;
using Xunit.Abstractions;
using G = Game.Tutorial.TypeStepTutorial;

namespace Game.Tests.Tutorial;

/// <summary>
/// Guided and placed tutorial steps in a real window, each where a player meets it: the stars of the first win, the
/// upgrade panel's weapon, the shop's free chest, the new skill, the map step with no server, and the older menu's
/// holes.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class TutorialWindowTests(ITestOutputHelper output)
{
    private const int Frames = 1500;

    /// <summary>
    /// The shots share one server, except the last, which passes null to play the map step without
    /// any.
    /// </summary>
    [WindowFact]
    public void GuidedStepsAsAPlayerSeesThem()
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        Shoot("guided-step-12", server, () =>
        {
            OnTheRoad(0);
            // The key is the lesson's name in lower case with underscores for spaces, so a name "A
            // B" is stored as "a_b". The 1 marks the lesson as done, which keeps it from opening
            // in the battle.
            GamePrefs.Store.SetInt(BattleTutorials.WinGameName.ToLowerInvariant().Replace(' ', '_'), 1);
        }, FirstStage,
            new(() => ManagerModeBase.Instance is ManagerPVEMode { mController.isControl: true }, () =>
            {
                // Once the hero can be controlled, the time played is moved to 2 short of the
                // finish, so the win comes almost at once instead of after the whole stage.
                var mode = (ManagerPVEMode)ManagerModeBase.Instance!;
                mode.TotalTimePlay = mode.timeToFinish - 2;
            }),
            Settled(12));
        // As from the defeat's upgrade button: the menu lands on the upgrade panel, so no offer opens over the step.
        Shoot("guided-step-15", server, () =>
        {
            OnTheRoad(1);
            Game.Foundation.Scenes.SceneManager.Instance!.eventChangeScene = Game.Foundation.Scenes.TypeEventScene.OpenUpdateChar;
        }, QKMainMenuScene.Name, Settled(15, 10));
        Shoot("guided-step-22", server, () => OnTheRoad(4), QKMainMenuScene.Name, TapOn(20), TapOn(21), Settled(22));
        // Goes on from the previous shot's step 22. That step is tapped only once an ad is
        // available, and the chest popup it leads to has to be closed before steps 23 and 24 can
        // be tapped.
        Shoot("guided-step-26", server, () => OnTheRoad(4), QKMainMenuScene.Name, TapOn(20), TapOn(21),
            new(() => TutorialStage.Shows(22) && global::Game.Services.AdsManager.HaveAds, () => TutorialStage.Panel.OnTapTutorialPanel()),
            new(() => QKPanel.Get<Game.Ui.Chest.QKPopupOpenChest>().IsOpened, () => QKPanel.Get<Game.Ui.Chest.QKPopupOpenChest>().Close(), 30),
            TapOn(23), TapOn(24), Settled(26));
        Shoot("guided-step-38", server, () => OnTheRoad(2), QKMainMenuScene.Name, TapOn(37), Settled(38, 10));
        Shoot("guided-step-8-no-server", null, () =>
        {
            MenuProfile.Ensure();
            // MainAndBattle is left out here, unlike in OnTheRoad, so the map step is still due.
            // The shot then accepts either that step fully faded in or a popup on top, and quits
            // after a further wait.
            TutorialStage.On(GameManager.Current, G.BasicControl, G.CreateCharacter);
        }, QKMainMenuScene.Name, new(() => TutorialStage.Shows(8) && TutorialStage.Panel.Root.Alpha == 1f || QKPanel.GetLast() is QKPPopup, () => { }), After(240));
    }

    [WindowFact]
    public void PlacedStepsAsAPlayerSeesThem()
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        Shoot("placed-rectangle-top", server, () => QKPTutorial.SkipTutorials = false, TutorialScenes.OverlayName, Placed("FirstGame1"));
        // The second lesson follows only after the first has been clicked, so the route waits for
        // FirstGame1 and clicks it before waiting for FirstGame2.
        Shoot("placed-circle-right", server, () => QKPTutorial.SkipTutorials = false, TutorialScenes.OverlayName,
            new(Shown("FirstGame1"), () => QKTutorialUIMananger.Live!.ClickButtonClickHere()), Placed("FirstGame2"));
        // The accessories window can be opened only when the main menu's controls exist, and its
        // combine tab clicked only when the window exists; each condition guards the action paired
        // with it.
        Shoot("placed-combine", server, OnlyCombineDue, TutorialScenes.OverlayName,
            new(() => global::Game.Ui.Older.MainMenu.SceneMainMenu.controls is not null,
                () => global::Game.Ui.Older.Accessories.ControlUIAccessories.OpenOn(global::Game.Ui.Older.Accessories.AccessoriesTab.Inventory)),
            new(() => Accessories() is not null, () => Accessories()!.OnClickTabCombine(), 40),
            Placed("Combine1"));
    }

    /// <summary>
    /// Null until the main menu has its controls and the window has been made, so it serves both as
    /// a condition to wait on and as the way to the window.
    /// </summary>
    private static global::Game.Ui.Older.Accessories.ControlUIAccessories? Accessories() =>
        global::Game.Ui.Older.MainMenu.SceneMainMenu.controls?.controlsUI.Window<global::Game.Ui.Older.Accessories.ControlUIAccessories>(
            global::Game.Ui.Older.Registry.TypeWindowInMainMenu.Accessories);

    // A hero of level 10 holding a new accessory, every other placed lesson done: the combine tab's lesson is the one due.
    private static void OnlyCombineDue()
    {
        QKPTutorial.SkipTutorials = false;
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        MenuProfile.Ensure();
        manager.HeroLv!.SetLevel(10);
        manager.Wallet.AddResource(TypeResources.Accessory, TutorialCatalogue.Accessory, 0, "test", "test");
        var unlock = ModeManager.dataUnlockAccessory;
        var maps = manager.dataPlayerCreated!.listDataMap;
        // Grows the list until the index mapId exists: with mapId 2 and an empty list it adds
        // three maps, 0 to 2. Without this the indexing below would throw.
        while (maps.Count <= unlock.mapId)
        {
            maps.Add(new MapDataLevel());
        }
        maps[unlock.mapId].UpdateDataState(TypeLevelMap.Normal, unlock.stageRequired, 3, 100, 100, 0, 0);
        // The combine lesson is the one left out. A placed lesson missing from this list could
        // come due as well and take its place in the picture.
        foreach (var name in (string[])["Tutorial First Game", "Tutorial Upgrade Item", "Tutorial Daily Quest", "Tutorial Achievement", "Tutorial Shop",
            "Tutorial Skip Battle", "Tutorial Upgrade Skill", "Tutorial Click Ads", "Tutorial Play Survival", "Tutorial Accessory", "Tutorial Accessory Craft",
            "Tutorial Accessory Inventory", "Tutorial Accessory Equip", "Tutorial Collection", "Tutorial Gift Bonus", "Tutorial Power Up"])
        {
            GamePrefs.Store.SetInt(TutorialController.KeyOf(name), 1);
        }
    }

    /// <summary>
    /// The records are loaded and completed before the level is set, because the level belongs to
    /// the loaded hero. The three opening groups count as passed, so later ones can start.
    /// </summary>
    private static void OnTheRoad(int heroLevel)
    {
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        MenuProfile.Ensure();
        manager.HeroLv!.SetLevel(heroLevel);
        TutorialStage.On(manager, G.BasicControl, G.CreateCharacter, G.MainAndBattle);
    }

    private const string FirstStage = "GuidedFirstStage";

    /// <summary>
    /// Waits for full opacity because the panel ignores a tap during the fade-in; a lost tap would
    /// leave the next step waiting for a screen that does not come.
    /// </summary>
    private static ScreenStep TapOn(int step) => new(() => TutorialStage.Shows(step) && TutorialStage.Panel.Root.Alpha == 1f, () => TutorialStage.Panel.OnTapTutorialPanel());

    private static ScreenStep Settled(int step, int frames = 60) => new(() => TutorialStage.Shows(step) && TutorialStage.Panel.Root.Alpha == 1f, Quit, frames);

    private static ScreenStep After(int frames) => new(() => true, Quit, frames);

    /// <summary>
    /// The pattern also fails while there is no overlay, so this can be polled from the first
    /// frame. isShowComplete keeps a half-shown overlay from counting.
    /// </summary>
    private static Func<bool> Shown(string step) => () => QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay && overlay.step == step;

    private static ScreenStep Placed(string step) => new(Shown(step), Quit, 40);

    /// <summary>
    /// Relies on the driver that Shoot adds; it is the one that holds the host.
    /// </summary>
    private static void Quit() => ObjectLifetime.FindObjectOfType<StepDriver>()!.Host.Quit();

    private void Shoot(string name, TestServer? server, Action dress, string scene, params ScreenStep[] steps)
    {
        // Set before the game starts so that it finds this address, and cleared after the shot so
        // that the next game does not inherit it.
        LocalServerAddress.Pending = server is null ? null : Task.FromResult(server.BaseAddress);
        var path = WindowGame.Shoot(Open, 1280, 720, name, Frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            // The choice is stored first because the next call takes the language from the stored
            // setting.
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
            LanguageManager.SetLanguageSelected();
            // The stage key and the hero are set inside the scene's own builder, just before Build
            // needs them.
            SceneLoader.Register(FirstStage, s =>
            {
                DataSceneManager.Instance.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 0), false, 1f, 1f, 0f);
                DataSceneManager.Instance.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 1, n = MenuProfile.FirstHeroName };
                GameplayPVEScene.Build(s, () => Game.Ui.Hud.CampaignHud.Build());
            });
            // Runs after the registrations and before the load, so the scene opens on the prepared
            // records.
            dress();
            SceneLoader.LoadScene(scene);
            var driver = new GameObject("StepDriver").AddComponent<StepDriver>();
            driver.Host = host;
            // The route crosses scenes, such as battle to menu; a driver destroyed with the first
            // scene would leave the remaining steps undone and the game running.
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
            driver.Steps.AddRange(steps);
        });
        LocalServerAddress.Pending = null;
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Tutorial steps", HostOptions.FindContentRoot(), width, height);
}
