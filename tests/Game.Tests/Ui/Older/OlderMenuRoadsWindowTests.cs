/*
 * Takes pictures of the older menu's windows in a real window, once for each shot and language.
 * The test hands WindowGame.Shoot a set-up step that registers the scenes and resources, stores
 * the language, loads the menu scene and leaves a Director behind. The Director waits for the
 * menu, then runs the shot's first action and, some frames later, its second. Nothing about the
 * look is asserted: the paths are written to the test output for someone to open.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Foundation;
using Game.Ui.Older.Daily;
using Game.Ui.Older.Investment;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Settings;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older;

/// <summary>The older menu's mended windows in the window, in English, Russian and Vietnamese.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderMenuRoadsWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Throws while the menu scene is not up, so the shots' actions may only run from the Director,
    /// which waits for it.
    /// </summary>
    private static ControlUIMainMenu Ui => SceneMainMenu.controls!.controlsUI;

    /// <summary>
    /// Name becomes part of the picture's file name, Act opens the window, and Then is for what
    /// must wait until the window has started; null means that one step is enough.
    /// </summary>
    private static readonly (string Name, Action Act, Action? Then)[] _shots =
    [
        ("menu", static () => { }, null),
        ("unlock", ControlUIPanelRight.UnlockModeOnClick, null),
        // The window shows its first tab as it starts; the community tab is chosen after that.
        ("settings", ControlUIPanelTop.SettingOnClick, static () => Ui.controllerPanel.GetPanelControl<ControlUISetting>(TypeWindowInMainMenu.Setting)!.ChooseCommunity()),
        ("giftcode", static () =>
        {
            UtilityGame.haveTimeServer = true;
            ControlUIDailyReward.OpenOnGiftCode();
        }, null),
        ("daily", static () =>
        {
            UtilityGame.haveTimeServer = true;
            ControlUIDailyReward.CheckToOpen();
        }, null),
        // The daily window picks its first page a moment after it opens; the spend page is chosen after that.
        ("spend", static () =>
        {
            UtilityGame.haveTimeServer = true;
            ControlUIDailyReward.CheckToOpen();
        }, static () => Ui.Window<ControlUIDailyReward>(TypeWindowInMainMenu.Event)!.buttonAccumualteSpend.Click()),
        ("events", static () =>
        {
            Ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.LimitedEvent);
            // The tabs are shown in the first step and scrolled in the second, because the
            // column's new length is known only after the layout has run again.
            var scroll = FindScroll(Ui.View!.Windows)!;
            foreach (var tab in scroll.Content.Children)
            {
                tab.Visible = true;
            }
            scroll.Content.MarkLayoutDirty();
        }, static () =>
        {
            var scroll = FindScroll(Ui.View!.Windows)!;
            scroll.SetOffset(new System.Numerics.Vector2(0f, 10_000f));
        }),
        ("map", ControlUIPanelBottom.StartPVEOnClick, null),
        ("request", static () =>
        {
            ControlUIPanelBottom.StartPVEOnClick();
            // Pressed in the same step as the map is opened, so the map window must already be
            // registered and have its stage items when StartPVEOnClick returns.
            Ui.Window<ControlMapLevel>(TypeWindowInMainMenu.MapSelect)!.itemLevel[0].ClickStart();
        }, null),
        ("rebirth", static () => OlderMenuClicks.Keep(TypeWindowInMainMenu.Rebirth), null),
        ("fund", static () =>
        {
            // The window is given its fund before it is opened, so it has something to show from
            // its first frame. The first row of the investment data is used, so that list must not
            // be empty.
            Ui.Window<ControlUIInvestmentChoose>(TypeWindowInMainMenu.InvestmentChoose)!.Init(ObjectDataManager.Instance!.listInvestmentData[0]);
            OlderMenuClicks.Keep(TypeWindowInMainMenu.InvestmentChoose);
        }, null),
        ("quest", ControlUIPanelRight.QuestAchievementOnClick, null),
        ("shop", ControlUIPanelBottom.ShopOnClick, null),
    ];

    [WindowFact]
    public void TheMendedWindowsInEnglishRussianAndVietnamese()
    {
        // Each pair of shot and language is a separate run with its own set-up, and gives a name
        // such as OlderRoads-map-Russian.
        foreach (var language in new[] { LanguageType.English, LanguageType.Russian, LanguageType.Vietnamese })
        {
            foreach (var (name, act, then) in _shots)
            {
                var path = WindowGame.Shoot(Open, 1280, 720, "OlderRoads-" + name + "-" + language, 200, host =>
                {
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    // The language is stored first and applied next, both before the scene loads,
                    // so that the menu's texts are made in it from the start.
                    GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
                    LanguageManager.SetLanguageSelected();
                    Game.App.GameManager.Current.LoadPlayerCreated();
                    Game.Ui.MainMenu.MenuProfile.Ensure();
                    SceneLoader.LoadScene(OlderMainMenuScene.Name);
                    var director = new GameObject("Director");
                    // Kept across scene loads, or the Director could be destroyed by the change to
                    // the menu scene before it had run anything.
                    ObjectLifetime.DontDestroyOnLoad(director);
                    // The actions are assigned straight after the component is added, before its
                    // first counted frame.
                    var shot = director.AddComponent<Director>();
                    (shot.act, shot.then) = (act, then);
                });
                output.WriteLine(path);
            }
        }
    }

    /// <summary>
    /// Depth-first search for the scroll view that holds the events window's tabs; null when the
    /// window has not been built, which the callers do not expect.
    /// </summary>
    private static ScrollView? FindScroll(Engine.Ui.UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (child is ScrollView scroll && child.Name == "ScrollViewButton")
            {
                return scroll;
            }
            if (FindScroll(child) is { } deeper)
            {
                return deeper;
            }
        }
        return null;
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Older roads", HostOptions.FindContentRoot(), width, height);

    /// <summary>
    /// Plays one shot's actions at fixed frames, counted from when the menu exists and not from the
    /// start of the run, so a slow load does not use up the waiting time.
    /// </summary>
    private sealed class Director : Behaviour
    {
        public Action act = static () => { };
        public Action? then;
        private int _frame;

        protected override void Update()
        {
            if (SceneMainMenu.controls is null)
            {
                return;
            }
            _frame++;
            // The counter passes 40 and 80 once each, so neither step can repeat. The 40 frames
            // between them let the opened window start and choose its first page before the second
            // step changes it.
            if (_frame == 40)
            {
                act();
            }
            else if (_frame == 80)
            {
                then?.Invoke();
            }
        }
    }
}
