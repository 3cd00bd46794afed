/*
 * Plays four scripted sessions in a real window, each handed to WindowGame.Shoot and its returned
 * path written to the test output. A session is a start scene plus a list of ScreenStep, each
 * pairing a condition on the running game with an action. Shoot prepares scenes, resources and
 * English texts, loads the start scene and gives the steps to a StepDriver that outlives scene
 * changes. The last step of each session calls Quit, which reaches the host through that driver.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Trial;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.MainMenu;
using Game.Ui.Offers;
using Game.Ui.Result;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Battle.Modes.Trial;

/// <summary>
/// As a player sees them in a real window: the first-purchase pack's hero named in its info, its trial (the pack's
/// hero, its skills open, the clock running), and the level-up popup on the way back from a battle that raised the
/// hero, in the home and in the older menu.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class TrialWindowTests(ITestOutputHelper output)
{
    private const int Frames = 2400;
    private const string Battle = "LevelUpBattle";

    [WindowFact]
    public void TheFirstPurchasesHeroItsTrialAndTheLevelUpPopupOnTheWayBack()
    {
        Shoot("first-purchase-info", "OffersFirstPurchase",
            new(() => QKPanel.GetLast() is QKPopupFirstPurchase, () => QKPanel.Get<QKPopupFirstPurchase>().View.Cells[0].Items[2].OnClickItem(), 40),
            new(() => QKPanel.GetLast() is QKPItemViewInfomation, Quit, 40));
        // The trial counts as reached only once its manager is the current mode and its clock has
        // passed four, so the shot shows a running trial and not its loading.
        Shoot("first-purchase-trial", "OffersFirstPurchase",
            new(() => QKPanel.GetLast() is QKPopupFirstPurchase, () => QKPanel.Get<QKPopupFirstPurchase>().View.Try!.Click(), 40),
            new(() => ManagerModeBase.Instance is ManagerHeroTryingMode { TotalTimePlay: >= 4 }, Quit, 10));
        Shoot("levelup-home", Battle, RaiseThenLeave(older: false), new(() => QKPanel.Control is not null && QKPanel.GetLast() is QKControlUIBonusLevelUp, Quit, 60));
        // The older menu tracks its popup in PopupManager, not QKPanel; IsNull is asked first so
        // that Instance is read only when a manager exists.
        Shoot("levelup-older", Battle, RaiseThenLeave(older: true), new(() => !PopupManager.IsNull && PopupManager.Instance.currentPopup == PopupType.BonusLevelUp, Quit, 90));
    }

    // Two levels won as the battle runs, then back to a menu.
    private static ScreenStep RaiseThenLeave(bool older) => new(() => ManagerModeBase.Instance is ManagerPVEMode { mController.isControl: true }, () =>
    {
        var mode = (ManagerPVEMode)ManagerModeBase.Instance!;
        var hero = mode.mController!;
        // Pays for the current level and the next, plus one: if they cost 100 and 150, the hero
        // gets 251.
        mode.AddExpToPlayer(hero.heroLevel.GetExpRequiredForLevel(hero.Level.Lv) + hero.heroLevel.GetExpRequiredForLevel(hero.Level.Lv + 1) + 1, false);
        // Saved before the scene change, while the battle that holds the gain still exists.
        mode.SaveDataPlayerInGamePlay();
        SceneManager.Instance!.LoadScence(older ? NameScene.mainMenu : NameScene.QKMainMenu, true);
    }, 60);

    private static void Quit() => ObjectLifetime.FindObjectOfType<StepDriver>()!.Host.Quit();

    private void Shoot(string name, string scene, params ScreenStep[] steps)
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "trial-" + name, Frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
            LanguageManager.SetLanguageSelected();
            // The battle scene exists only under this registration; the hand-off and the player's
            // data are set before Build, which starts the battle from them.
            SceneLoader.Register(Battle, s =>
            {
                MenuProfile.Ensure();
                DataSceneManager.Instance.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 1), false, 1f, 1f, 0f);
                DataSceneManager.Instance.dataPlayer = GameManager.Current.GetDataPlayerInGamePlay();
                GameplayPVEScene.Build(s, () => Game.Ui.Hud.CampaignHud.Build());
            });
            SceneLoader.LoadScene(scene);
            var driver = new GameObject("StepDriver").AddComponent<StepDriver>();
            driver.Host = host;
            // The steps span several scenes, so the driver must survive each load or the remaining
            // steps would not run.
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
            driver.Steps.AddRange(steps);
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Trials and level-up", HostOptions.FindContentRoot(), width, height);
}
