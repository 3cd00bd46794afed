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

/// <summary>The older menu's mended windows in the window, in English and Russian.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderMenuRoadsWindowTests(ITestOutputHelper output)
{
    private static ControlUIMainMenu Ui => SceneMainMenu.controls!.controlsUI;

    private static readonly (string Name, Action Act)[] _shots =
    [
        ("menu", static () => { }),
        ("unlock", ControlUIPanelRight.UnlockModeOnClick),
        ("settings", static () =>
        {
            ControlUIPanelTop.SettingOnClick();
            Ui.controllerPanel.GetPanelControl<ControlUISetting>(TypeWindowInMainMenu.Setting)!.ChooseCommunity();
        }),
        ("giftcode", static () =>
        {
            UtilityGame.haveTimeServer = true;
            ControlUIDailyReward.OpenOnGiftCode();
        }),
        ("daily", static () =>
        {
            UtilityGame.haveTimeServer = true;
            ControlUIDailyReward.CheckToOpen();
        }),
        ("spend", static () =>
        {
            UtilityGame.haveTimeServer = true;
            ControlUIDailyReward.CheckToOpen();
            Ui.Window<ControlUIDailyReward>(TypeWindowInMainMenu.Event)!.buttonAccumualteSpend.Click();
        }),
        ("events", static () =>
        {
            Ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.LimitedEvent);
            var scroll = FindScroll(Ui.View!.Windows)!;
            foreach (var tab in scroll.Content.Children)
            {
                tab.Visible = true;
            }
            scroll.Content.MarkLayoutDirty();
            scroll.SetOffset(new System.Numerics.Vector2(0f, 10_000f));
        }),
        ("map", ControlUIPanelBottom.StartPVEOnClick),
        ("request", static () =>
        {
            ControlUIPanelBottom.StartPVEOnClick();
            Ui.Window<ControlMapLevel>(TypeWindowInMainMenu.MapSelect)!.itemLevel[0].ClickStart();
        }),
        ("rebirth", static () => OlderMenuClicks.Keep(TypeWindowInMainMenu.Rebirth)),
        ("fund", static () =>
        {
            Ui.Window<ControlUIInvestmentChoose>(TypeWindowInMainMenu.InvestmentChoose)!.Init(ObjectDataManager.Instance!.listInvestmentData[0]);
            OlderMenuClicks.Keep(TypeWindowInMainMenu.InvestmentChoose);
        }),
        ("quest", ControlUIPanelRight.QuestAchievementOnClick),
    ];

    [WindowFact]
    public void TheMendedWindowsInEnglishAndRussian()
    {
        foreach (var language in new[] { LanguageType.English, LanguageType.Russian })
        {
            foreach (var (name, act) in _shots)
            {
                var path = WindowGame.Shoot(Open, 1280, 720, "OlderRoads-" + name + "-" + language, 200, host =>
                {
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
                    LanguageManager.SetLanguageSelected();
                    Game.App.GameManager.Current.LoadPlayerCreated();
                    Game.Ui.MainMenu.MenuProfile.Ensure();
                    SceneLoader.LoadScene(OlderMainMenuScene.Name);
                    var director = new GameObject("Director");
                    ObjectLifetime.DontDestroyOnLoad(director);
                    director.AddComponent<Director>().act = act;
                });
                output.WriteLine(path);
            }
        }
    }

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

    private sealed class Director : Behaviour
    {
        public Action act = static () => { };
        private int _frame;

        protected override void Update()
        {
            if (SceneMainMenu.controls is null)
            {
                return;
            }
            _frame++;
            if (_frame == 40)
            {
                act();
            }
        }
    }
}
