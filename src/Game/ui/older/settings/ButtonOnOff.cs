using Engine.Ui.Widgets;

namespace Game.Ui.Older.Settings;

/// <summary>A two-state switch drawn as two buttons: the on-button shows while it is on, the off-button while it is off.</summary>
public sealed class ButtonOnOff
{
    private bool _state = true;

    public ButtonOnOff(Button btnOn, Button btnOff)
    {
        ArgumentNullException.ThrowIfNull(btnOn);
        ArgumentNullException.ThrowIfNull(btnOff);
        this.btnOn = btnOn;
        this.btnOff = btnOff;
        btnOn.Clicked += ButtonOn;
        btnOff.Clicked += ButtonOff;
        Redraw();
    }

    public Button btnOn { get; }

    public Button btnOff { get; }

    /// <summary>Raised with the new state on every change, by the property or a button.</summary>
    public event Action<bool>? changeState;

    public bool State
    {
        get => _state;
        set
        {
            _state = value;
            changeState?.Invoke(value);
            Redraw();
        }
    }

    /// <summary>The visible on-button was touched: the switch goes off.</summary>
    public void ButtonOn() => State = false;

    /// <summary>The visible off-button was touched: the switch goes on.</summary>
    public void ButtonOff() => State = true;

    private void Redraw()
    {
        btnOn.Visible = _state;
        btnOff.Visible = !_state;
    }
}
