using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tutorial.Feature;

/// <summary>The placed tutorials' overlay as laid out: the hole with its panels, the hand, the text box, skip and the input locker.</summary>
public sealed record TutorialOverlayView(
    UiNode Root,
    Button Outside,
    UiNode ClickHereObj,
    Image RightLocker,
    Image LeftLocker,
    Image TopLocker,
    Image BottomLocker,
    Image CircleLocker,
    TutorialHoleButton ClickButton,
    UiNode HandParent,
    SkeletonGraphic Hand,
    Label TapOnScreen,
    UiNode TextBoxParent,
    Image TextBox,
    Image BgrTextBox,
    Label TextLabel,
    TutorialArrow HorizontalArrow,
    TutorialArrow VerticalArrow,
    Button SkipButton,
    Image Locker)
{
    /// <summary>An undrawn label a bubble is fitted to its step's text with.</summary>
    public Label? Measure { get; init; }
}
