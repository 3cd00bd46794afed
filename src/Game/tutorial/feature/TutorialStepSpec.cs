using Engine.Ui;
using Game.Ui.Hud.Controls;

namespace Game.Tutorial.Feature;

/// <summary>
/// One step as a tutorial's layout describes it: its name, the marker of its hole and what it presses (found when
/// needed, since windows are built on first use), the hole, the hand, the text box and how it ends. Unset fields keep
/// a step's defaults.
/// </summary>
public sealed record TutorialStepSpec(string Name, string TextKey, Func<UiNode?>? Marker = null, Func<IEnumerable<UiNode?>>? Targets = null)
{
    public (int X, int Y) Box { get; init; } = (160, 160);

    /// <summary>The hole takes its marker's size; a step that gives its own box or radius sets this false.</summary>
    public bool Fit { get; init; } = true;

    public bool Circle { get; init; }

    public int Radius { get; init; } = 75;

    public bool Hand { get; init; } = true;

    public bool HandUp { get; init; } = true;

    public bool HandDrag { get; init; }

    public bool HandReverse { get; init; }

    public TextBoxPosType Side { get; init; } = TextBoxPosType.Top;

    public (int X, int Y) TextBoxSize { get; init; } = (420, 150);

    public float CenterArrow { get; init; }

    public bool HideArrow { get; init; }

    public bool HideSkip { get; init; }

    public float Delay { get; init; } = 0.5f;

    /// <summary>After its delay the step waits for its marker to be on show: a button that appears only when something ends.</summary>
    public bool WaitForMarker { get; init; }

    public float PauseDelay { get; init; } = -1f;

    public float AutoFinish { get; init; }

    public string ActionName { get; init; } = "";

    public Func<KitJoystick?>? Joystick { get; init; }

    /// <summary>What the step asks for, so its key also finishes it; a step without a hand ("tap the screen") takes any key.</summary>
    public LessonAsk Keys { get; init; }

    public bool HideImmediately { get; init; }

    /// <summary>Presses the hole's own marker when the step finishes (the usual case: the hole is over a button).</summary>
    public bool PressMarker { get; init; } = true;

    /// <summary>The next step waits for the step's text field to be entered, not for the tap that put the finger in it.</summary>
    public bool NextWhenEntered { get; init; }
}
