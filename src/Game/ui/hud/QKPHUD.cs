using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud;

/// <summary>The panel under every battle popup: it never closes, and the back key runs its back action.</summary>
public sealed class QKPHUD : QKBasePanel
{
    private Action? _defaultEscape;

    public Action? onEscapeClick { get; private set; }

    /// <summary>The back action runs on the game the panel stack hands the panel.</summary>
    public void Bind(App.GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _defaultEscape = () => HudBackAction.Run(game);
    }

    public override bool CanClose
    {
        get => false;
        set => base.CanClose = value;
    }

    public override void Open(bool isKeepParent = false)
    {
        onEscapeClick = _defaultEscape;
        base.Open(isKeepParent);
    }

    public void Init(Action? callback) => onEscapeClick = callback;

    public override void EscapeClick() => onEscapeClick?.Invoke();
}
