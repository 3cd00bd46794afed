using Game.Battle.InputButtons;
using Game.Ui.Hud.Controls;

namespace Game.Tutorial.Feature;

/// <summary>
/// The tutorial battle's placed tutorial: move right with the joystick, then attack. It is laid out and started
/// by the tap on the scripted "ready for battle" step, so the two tutorials never show together.
/// </summary>
public static class BattleTutorials
{
    public const string FirstGameName = "Tutorial First Game Gameplay";

    /// <summary>Lays the first battle's tutorial over the control kit and starts it; nothing outside the tutorial battle.</summary>
    public static TutorialFirstGameGameplay? StartFirstGame()
    {
        if (InputGameController.controls is not { } kit || kit.joyStick is not KitJoystick joystick)
        {
            return null;
        }
        var tutorial = TutorialPlacer.Place<TutorialFirstGameGameplay>(kit.Transform, FirstGameName, TypeTutorials.TUT_START,
            new TutorialStepSpec("MoveRight", "feature_tut_move_right", () => joystick)
            {
                Circle = true,
                Radius = 110,
                Side = TextBoxPosType.Right,
                ActionName = TutorialPoint.MoveRight,
                Joystick = () => joystick,
                HandDrag = true,
                HandUp = false,
                PressMarker = false,
                HideSkip = true,
            },
            new TutorialStepSpec("Attack", "feature_tut_attack", () => kit.btnIconAttack) { Circle = true, Radius = 90, Side = TextBoxPosType.Left, HandUp = false });
        tutorial.Active();
        return tutorial;
    }

    /// <summary>The running first battle's tutorial, if placed and not finished.</summary>
    public static TutorialFirstGameGameplay? FirstGame =>
        InputGameController.controls?.GameObject.GetComponentInChildren<TutorialFirstGameGameplay>(includeInactive: true) is { IsDestroyed: false } t ? t : null;
}
