namespace Engine.Ui.Widgets;

/// <summary>
/// Covers its parent (usually the whole canvas) under a popup: it dims what is behind and stops the
/// pointer from reaching it. A tap on it raises <see cref="Clicked"/> (for "tap outside to close").
/// </summary>
public sealed class ModalBlocker : Image, IClickHandler
{
    public ModalBlocker(string name = "Blocker")
        : base(name)
    {
        SetAnchor(Anchor.Stretch);
        SizeDelta = default;
        Color = UiTheme.Current.BlockerColor;
    }

    public event Action? Clicked;

    void IClickHandler.OnClick(PointerEvent e) => Clicked?.Invoke();
}
