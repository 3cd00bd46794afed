using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>A back button: a click is the back key on the top panel.</summary>
public sealed class QKCloseLastPanel : Behaviour
{
    private Button? _button;

    public void Bind(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        _button = button;
        button.Clicked += CloseLast;
    }

    protected override void OnDestroy()
    {
        if (_button is not null)
        {
            _button.Clicked -= CloseLast;
        }
    }

    private static void CloseLast() => QKPanel.GetLast()?.EscapeClick();
}
