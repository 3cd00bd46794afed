using Engine.Mathematics;

namespace Engine.Ui.Widgets;

/// <summary>
/// A pressable image with a look per state (tints of its colour), a click, and a hold that fires after
/// <see cref="HoldSeconds"/> and then every <see cref="HoldRepeatSeconds"/> while the pointer stays down.
/// A click follows a release on the button after a press on it, with no drag and no hold in between.
/// </summary>
public class Button : Image, IPointerPressHandler, IClickHandler, IUiTicker
{
    private bool _pressed;
    private bool _held;
    private float _pressTime;
    private float _nextHold;
    private ButtonState _lastState;

    public Button(string name = "Button")
        : base(name)
    {
        var style = UiTheme.Current.Button;
        Shape = style.Shape;
        Roundness = style.Roundness;
        Color = style.Color;
        PressedTint = style.PressedTint;
        DisabledTint = style.DisabledTint;
    }

    public Color PressedTint { get; set; }
    public Color DisabledTint { get; set; }

    /// <summary>The caption, when the builder made one.</summary>
    public Label? Label { get; set; }

    // Texts laid on the button with no colour of their own, and the colour each was given: they follow its fill.
    private List<(Label Text, Color Given)>? _captions;

    /// <summary>
    /// Writes <paramref name="text"/> in whichever of the theme's two text colours (the button's, the labels') reads
    /// better on this button's fill, at once unless <paramref name="keepUntilRefilled"/>, and whenever the fill changes,
    /// until the text is given a colour of its own. A clear fill leaves it as it is.
    /// </summary>
    public void ReadOnFill(Label text, bool keepUntilRefilled = false)
    {
        ArgumentNullException.ThrowIfNull(text);
        (_captions ??= []).Add((text, text.Color));
        if (!keepUntilRefilled)
        {
            PaintCaptions();
        }
    }

    protected override void OnColorChanged() => PaintCaptions();

    private void PaintCaptions()
    {
        if (_captions is null || Color.A < 0.5f)
        {
            return;
        }
        var readable = UiTheme.Current.ReadableOn(Color);
        for (var i = 0; i < _captions.Count; i++)
        {
            var (text, given) = _captions[i];
            // A colour the screen chose itself stays.
            if (text.Color == given)
            {
                text.Color = readable.WithAlpha(given.A);
                _captions[i] = (text, text.Color);
            }
        }
    }

    /// <summary>
    /// What its window stands for (a dialog's confirm, a lesson's framed control): the keys start on it, whatever
    /// the window's other controls.
    /// </summary>
    public bool IsDefault { get; set; }

    public float HoldSeconds { get; set; } = 0.5f;

    /// <summary>Seconds between repeated holds; 0 fires the hold once.</summary>
    public float HoldRepeatSeconds { get; set; }

    public event Action? Clicked;

    /// <summary>
    /// Raised when the player presses the button while its own switch is off (<see cref="UiNode.Enabled"/> false)
    /// and its screen takes touches, so the screen can say why. While it has a listener a switched-off button
    /// stops the pointer instead of letting it through.
    /// </summary>
    public event Action? Refused;

    /// <summary>Whether a press on the switched-off button is answered by <see cref="Refused"/>.</summary>
    public bool AnswersWhenOff => Refused is not null;

    /// <summary>Raised when the pointer has stayed down long enough (and again on each repeat).</summary>
    public event Action? Held;

    public event Action<ButtonState>? StateChanged;

    public ButtonState State => !IsEnabledInTree ? ButtonState.Disabled : _pressed ? ButtonState.Pressed : ButtonState.Normal;

    protected override Color DrawColor => State switch
    {
        ButtonState.Pressed => Color * PressedTint,
        ButtonState.Disabled => Color * DisabledTint,
        _ => Color,
    };

    void IPointerPressHandler.OnPointerDown(PointerEvent e)
    {
        // A switched-off button only takes the press to refuse it: no pressed look, no hold.
        if (!IsEnabledInTree)
        {
            return;
        }
        _pressed = true;
        _held = false;
        _pressTime = 0f;
        _nextHold = HoldSeconds;
        if (Held is not null)
        {
            UiSystem.Current?.Schedule(this);
        }
        NotifyState();
    }

    void IPointerPressHandler.OnPointerUp(PointerEvent e, bool cancelled)
    {
        _pressed = false;
        NotifyState();
    }

    void IClickHandler.OnClick(PointerEvent e)
    {
        if (!IsEnabledInTree)
        {
            Refuse();
            return;
        }
        if (_held)
        {
            return;
        }
        Clicked?.Invoke();
    }

    // Only the button's own switch refuses: a screen shut to touches says nothing.
    private void Refuse()
    {
        if (!Enabled && (Parent?.IsEnabledInTree ?? true))
        {
            Refused?.Invoke();
        }
    }

    /// <summary>
    /// Raises the click for a guide pressing the button on the player's behalf: its own switch counts, not its
    /// screen's, which may be shut to touches while the guide leads.
    /// </summary>
    public void ClickOnBehalf()
    {
        if (!IsVisibleInTree)
        {
            return;
        }
        if (Enabled)
        {
            Clicked?.Invoke();
        }
        else
        {
            Refused?.Invoke();
        }
    }

    /// <summary>Raises the click as if the player pressed the button (tests, key bindings).</summary>
    public void Click()
    {
        if (!IsVisibleInTree)
        {
            return;
        }
        if (IsEnabledInTree)
        {
            Clicked?.Invoke();
        }
        else
        {
            Refuse();
        }
    }

    bool IUiTicker.Tick(float unscaledDelta)
    {
        if (!_pressed)
        {
            return false;
        }
        _pressTime += unscaledDelta;
        if (_pressTime + 1e-4f < _nextHold)
        {
            return true;
        }
        _held = true;
        Held?.Invoke();
        if (HoldRepeatSeconds <= 0f)
        {
            return false;
        }
        _nextHold += HoldRepeatSeconds;
        return true;
    }

    protected override void OnEnabledChanged()
    {
        if (!Enabled)
        {
            _pressed = false;
        }
        NotifyState();
    }

    private void NotifyState()
    {
        var state = State;
        if (state == _lastState)
        {
            return;
        }
        _lastState = state;
        StateChanged?.Invoke(state);
    }
}
