using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>
/// The older menu with a survival or trick-mode window up, the way the mode window opens it: the request, then
/// for the "Skip" names its skip dialog; "SurvivalWindowsExit" starts the menu over a cut-off run of 125 s.
/// </summary>
public static class SurTrickScenes
{
    public const string Survival = "SurvivalWindows";
    public const string Trick = "TrickWindows";
    public const int ShownExitSeconds = 125;

    public static void RegisterAll()
    {
        Register(Survival, TypeWindowInMainMenu.Survival, TypeWindowInMainMenu.None);
        Register(Survival + "Skip", TypeWindowInMainMenu.Survival, TypeWindowInMainMenu.SkipSurvival);
        Register(Trick, TypeWindowInMainMenu.TrickGame, TypeWindowInMainMenu.None);
        Register(Trick + "Skip", TypeWindowInMainMenu.TrickGame, TypeWindowInMainMenu.SkipTrickMode);
        SceneLoader.Register(Survival + "Exit", scene =>
        {
            if (MenuProfile.Ensure().currentDataPlayer is { } hero)
            {
                hero.exitSurTrickTimeOrRound = ShownExitSeconds;
                hero.exitSurTrickGold = 1_234_567;
                hero.exitSurTrickSoul = 12;
                hero.exitSurTrickExp = 45_600;
            }
            OlderMainMenuScene.Build(scene);
        });
    }

    private static void Register(string name, TypeWindowInMainMenu request, TypeWindowInMainMenu skip) =>
        SceneLoader.Register(name, scene =>
        {
            var menu = OlderMainMenuScene.Build(scene);
            menu.GameObject.AddComponent<OpenOnFirstFrame>().Set(request, skip);
        });

    /// <summary>Opens the mode window, plays the mode's entry and, when asked, its sweep, once the menu has started.</summary>
    private sealed class OpenOnFirstFrame : Behaviour
    {
        private TypeWindowInMainMenu _request;
        private TypeWindowInMainMenu _skip;

        public void Set(TypeWindowInMainMenu request, TypeWindowInMainMenu skip) => (_request, _skip) = (request, skip);

        protected override void Update()
        {
            Enabled = false;
            ControlUIPanelBottom.SurvivalOnClick();
            if (SceneMainMenu.controls?.controlsUI.Window<ControlUIMode>(TypeWindowInMainMenu.Mode) is not { } modes)
            {
                return;
            }
            if (_request == TypeWindowInMainMenu.TrickGame)
            {
                modes.SelectTrickMode();
                modes.ButtonPlayOnClickTrickMode();
            }
            else
            {
                modes.ButtonPlayOnClick();
            }
            if (_skip != TypeWindowInMainMenu.None)
            {
                OlderMenuClicks.Replace(_skip);
            }
        }
    }
}
