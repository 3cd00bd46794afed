using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Helpers;

/// <summary>
/// Scrolls a text wider than its strip from right to left, endlessly, <see cref="scrollSpeed"/> units a
/// frame (not a second). A text that fits stays where the layout put it until it grows too wide.
/// </summary>
public sealed class LoopText : Behaviour
{
    public Label? text;
    public float scrollSpeed = 1f;
    public UiNode? background;
    public bool isLoop;

    public UiNode? rectBackground => background;

    public UiNode? rectText => text;

    protected override void Update()
    {
        if (text is null || background is null)
        {
            return;
        }
        if (!isLoop)
        {
            // A size that follows its text measures the text itself.
            var width = text.Fit == ContentFit.None ? text.SizeDelta.X : text.TextSize.X;
            if (width < background.SizeDelta.X)
            {
                return;
            }
            isLoop = true;
            text.AnchorMin = Vector2.Zero;
            text.AnchorMax = Vector2.Zero;
            text.Pivot = Vector2.Zero;
        }
        var position = text.AnchoredPosition - new Vector2(scrollSpeed, 0f);
        if (position.X < -text.Size.X)
        {
            position.X = background.Size.X;
        }
        text.AnchoredPosition = position;
    }
}
