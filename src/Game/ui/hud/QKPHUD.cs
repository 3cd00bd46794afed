using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud;

/// <summary>The panel under every battle popup: it never closes, and the back key runs its back action.</summary>
public sealed class QKPHUD : QKBasePanel
{
    private static Action? _defaultEscape;

    public Action? onEscapeClick { get; private set; }

    public override bool CanClose
    {
        get => false;
        set => base.CanClose = value;
    }

    public override void Open(bool isKeepParent = false)
    {
        onEscapeClick = _defaultEscape ??= HudBackAction.Run;
        base.Open(isKeepParent);
    }

    public void Init(Action? callback) => onEscapeClick = callback;

    public override void EscapeClick() => onEscapeClick?.Invoke();
}
