using Game.Ui.Older.MainMenu;

namespace Game.Tutorial.Feature;

/// <summary>A tutorial placed in the older main menu; it reaches the menu's screen root.</summary>
public abstract class TutorialMainMenu : TutorialController
{
    public static ControlUIMainMenu? controlsUI => SceneMainMenu.controls?.controlsUI;
}
