namespace Game.Tutorial.Feature;

/// <summary>What a step hands the overlay to show it: the hole, the hand, the text box, the skip button and how it ends.</summary>
public sealed record TutorialShow(
    Vector3 Position,
    (int X, int Y) BoxSize,
    bool IsCircle,
    int Radius,
    bool ShowHand,
    bool HandUp,
    bool HandDrag,
    bool HandReverse,
    bool ShowTextBox,
    TextBoxPosType TextBoxSide,
    (int X, int Y) TextBoxSize,
    string TextKey,
    float CenterArrow,
    bool HideArrow,
    bool HideSkipButton,
    string ActionName,
    DragOutType DragOut,
    float PauseDelay,
    float AutoFinishTime)
{
    /// <summary>A line added under the text, naming the key that also finishes the step.</summary>
    public string TextHint { get; init; } = "";

    /// <summary>The step goes on with a tap anywhere, not only in its hole.</summary>
    public bool TapAnywhere { get; init; }

    /// <summary>The control the hole is over, if any: a window holding it is the lesson's own, not one over it.</summary>
    public Engine.Ui.UiNode? Marker { get; init; }
}
