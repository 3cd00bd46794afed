/*
 * Takes window screenshots of rule-driven screens shortly after a simulated tap. A table gives
 * each shot a scene, an action and an optional second action. The test opens a window per row,
 * loads the scene and attaches a Player behaviour, which counts updates and fires the actions at
 * fixed frames. The path of each image goes to the test output; nothing is asserted about the
 * picture, so it has to be looked at.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Events.Halloween;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.SkillTree;
using Game.Ui.Older.Sweep;
using Game.Ui.SkillTree;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Rules;

/// <summary>The skill reset, the older sweep and the trick-or-treat spin in the window, each just after the player's tap.</summary>
[Collection(SceneCollection.Name)]
public sealed class RuleScreensWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Act runs at update 150, when the scene has had time to build, and Then at update 200. Only
    /// the spin needs Then, because its window must first be opened by Act.
    /// </summary>
    private static readonly (string Name, string Scene, Action Act, Action? Then)[] _shots =
    [
        ("skill-reset", SkillTreeScenes.SkillTreeName, static () => QKPanel.Get<QKPSkill>().Reset(2), null),
        ("skill-reset-older", OlderSkillScenes.Name, static () =>
        {
            var window = Older<ControlUISKillUpPlayer>(TypeWindowInMainMenu.Skill);
            window.SetInfoSelectedSkill(2);
            window.ResetSkillSuccess();
        }, null),
        ("sweep-older", SweepScenes.Name, static () => Older<ControlUISkipBattle>(TypeWindowInMainMenu.SkipBattlePVE).SkipExecute(1), null),
        ("halloween-spin", HalloweenScenes.TrickOrTreat, static () =>
        {
            // Without the game server the season is scheduled here, as the event tests do, and the spin opened on it.
            Events.EventHubGame.Schedule(Game.Data.LimitedEventType.Halloween);
            UtilityGame.haveTimeServer = true;
            // Coins are granted before the window opens, so the spin that follows has something to
            // pay with.
            Events.EventHubGame.SetEventCoins(100);
            OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
            OlderMenuClicks.Keep(TypeWindowInMainMenu.HaloweenTrickOrTreat);
        }, static () => Older<ControlUIHaloweenTrickOrTreat>(TypeWindowInMainMenu.HaloweenTrickOrTreat).OnClickSpin()),
    ];

    [WindowFact]
    public void TheRulesScreensJustAfterTheirTap()
    {
        foreach (var (name, scene, act, then) in _shots)
        {
            // The spin starts at update 200, so its shot is allowed 200 + 400 = 600 and shows the
            // result of the spin; the others keep 200, about 50 after their action.
            var path = WindowGame.Shoot(Open, 1280, 720, "Rules-" + name, 200 + (name == "halloween-spin" ? 400 : 0), host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                // The language is stored and applied before the scene loads, so its texts are
                // built in English.
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.LoadScene(scene);
                // The tuple assignment below evaluates its targets from left to right, so
                // AddComponent has created the Player before GetComponent looks it up.
                var player = new GameObject("Player");
                // Keeps the counter alive across scene loads; if it were destroyed with a scene,
                // neither action would fire.
                ObjectLifetime.DontDestroyOnLoad(player);
                (player.AddComponent<Player>().act, player.GetComponent<Player>()!.then) = (act, then);
            });
            output.WriteLine(path);
        }
    }

    /// <summary>
    /// Both results are used without a null check, so the scene must already hold a PanelController
    /// with this window; call it from an action, not during set-up.
    /// </summary>
    private static T Older<T>(TypeWindowInMainMenu kind) where T : MainMenuBasePanel =>
        ObjectLifetime.FindObjectOfType<PanelController>()!.GetPanelControl<T>(kind)!;

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Rules", HostOptions.FindContentRoot(), width, height);

    private sealed class Player : Behaviour
    {
        public Action act = static () => { };
        public Action? then;
        private int _frame;

        protected override void Update()
        {
            // The counter rises once per update and each value occurs once, so neither action can
            // repeat.
            if (++_frame == 150)
            {
                act();
            }
            else if (_frame == 200)
            {
                then?.Invoke();
            }
        }
    }
}
