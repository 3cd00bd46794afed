using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Widgets;

/// <summary>A menu button with a badge; the owning screen sets what a press does and when the badge shows.</summary>
public class ButtonWithNotification : Behaviour
{
    private readonly Action _click;

    public ButtonWithNotification()
    {
        _click = OnClickButton;
    }

    public Image? buttonSprite { get; private set; }

    public Button? button { get; private set; }

    public UiNode? notification { get; private set; }

    public Action? OnClick { get; set; }

    public void Bind(Button pressed, UiNode badge)
    {
        ArgumentNullException.ThrowIfNull(pressed);
        ArgumentNullException.ThrowIfNull(badge);
        button = pressed;
        buttonSprite = pressed;
        notification = badge;
        pressed.Clicked += _click;
    }

    public void OnClickButton() => OnClick?.Invoke();

    protected override void OnDestroy() => button?.Clicked -= _click;
}
