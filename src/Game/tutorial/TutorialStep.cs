using Engine.Ui;

namespace Game.Tutorial;

/// <summary>
/// One guided step. Its functions are asked afresh each time it starts, since the controls they return belong
/// to screens that come and go.
/// </summary>
public sealed class TutorialStep
{
    /// <summary>The group the panel reports while this step shows.</summary>
    public TypeStepTutorial Step { get; init; } = TypeStepTutorial.None;

    /// <summary>The step's text; none shows no text box.</summary>
    public Func<string>? content { get; init; }

    /// <summary>Whether a plain run may open with this step.</summary>
    public bool isMainStep { get; init; }

    /// <summary>Seconds until the step times out; 0 waits for a tap.</summary>
    public float lifeTime { get; init; } = 5f;

    /// <summary>The control to frame and to press.</summary>
    public Func<UiNode?>? rectFocus { get; init; }

    /// <summary>Where the touch region is laid.</summary>
    public Func<UiNode?>? RectTouch { get; init; }

    /// <summary>Below 0 refuses the step, 0 starts it now, above 0 starts it that many seconds later.</summary>
    public Func<float>? condition { get; init; }

    /// <summary>Runs after a tap instead of going on to the next step.</summary>
    public Action? onTap { get; init; }

    /// <summary>Runs when the lifetime ends instead of the automatic tap.</summary>
    public Action? OnTimeOut { get; init; }

    /// <summary>What the step asks the player to do: the key that does it goes on as a tap, and the text names it.</summary>
    public LessonAsk keys { get; init; }

    /// <summary>Runs as the step starts, before its text and targets are asked for.</summary>
    public Action? OnStartTutorial { get; init; }
}
