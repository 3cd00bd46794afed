using Game.Battle.InputButtons;
using Game.Battle.Modes;
using Game.Ui.Hud;
using Game.Ui.Hud.Controls;

namespace Game.Tutorial.Feature;

/// <summary>
/// The battles' placed tutorials. The tutorial battle's (move right with the joystick, then attack) is laid out and
/// started by the tap on the scripted "ready for battle" step, so the two tutorials never show together; stage
/// 1-1's (what wins and what loses a stage) shows, paused, once the first stage has begun.
/// </summary>
public static class BattleTutorials
{
    public const string FirstGameName = "Tutorial First Game Gameplay";
    public const string WinGameName = "Tutorial Win Game";

    /// <summary>Seconds of the first stage before its lesson: the hero has entered and the first enemies are in sight.</summary>
    public const float WinGameDelay = 2f;

    /// <summary>Lays stage 1-1's lesson over the battle's HUD and starts it, unless it is done; nothing on any other stage.</summary>
    public static TutorialWinGame? StartWinGame(ManagerPVEMode battle)
    {
        ArgumentNullException.ThrowIfNull(battle);
        if (!battle.IsTutorialStage || battle.controlUI is not ControlUIModeBase hud)
        {
            return null;
        }
        var tutorial = TutorialPlacer.Place<TutorialWinGame>(hud.Transform, WinGameName, TypeTutorials.TUT_STAGE1_WINGAME,
            new TutorialStepSpec("WinGame1", "feature_tut_win_game_2", () => hud.txtTime)
            {
                Delay = WinGameDelay,
                PauseDelay = 0f,
                Side = TextBoxPosType.Bottom,
                Hand = false,
                PressMarker = false,
            },
            new TutorialStepSpec("WinGame2", "feature_tut_win_game_3", () => hud.sliderHpPlayer)
            {
                PauseDelay = 0f,
                Side = TextBoxPosType.Bottom,
                Hand = false,
                PressMarker = false,
            },
            new TutorialStepSpec("WinGame3", "feature_tut_win_game_1") { Box = (0, 0), Hand = false, PauseDelay = 0f, AutoFinish = 3f });
        QKTutorialUIMananger.CheckCompeleteTutorial(tutorial);
        tutorial.ActiveIfThere();
        return tutorial;
    }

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
                Keys = LessonAsk.MoveRight,
            },
            new TutorialStepSpec("Attack", "feature_tut_attack", () => kit.btnIconAttack)
            {
                Circle = true,
                Radius = 90,
                Side = TextBoxPosType.Left,
                HandUp = false,
                Keys = LessonAsk.Attack,
            });
        tutorial.Active();
        return tutorial;
    }

    /// <summary>The running first battle's tutorial, if placed and not finished.</summary>
    public static TutorialFirstGameGameplay? FirstGame =>
        InputGameController.controls?.GameObject.GetComponentInChildren<TutorialFirstGameGameplay>(includeInactive: true) is { IsDestroyed: false } t ? t : null;
}
