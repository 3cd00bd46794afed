using Engine.Mathematics;

namespace Engine.Ui.Widgets;

/// <summary>
/// An on/off switch. <see cref="IsOn"/> set by code changes the look only; <see cref="Changed"/> is
/// raised for the player's clicks. In a <see cref="ToggleGroup"/> the group decides what a click does.
/// </summary>
public sealed class Toggle : Image, IClickHandler
{
    private bool _isOn;

    public Toggle(string name = "Toggle")
        : base(name)
    {
        var style = UiTheme.Current.Toggle;
        Shape = style.Shape;
        Roundness = style.Roundness;
        Color = style.Color;
        OnColor = style.OnColor;
        CheckboxColor = style.CheckboxColor;
        DisabledTint = style.DisabledTint;
        TextColor = style.TextColor;
        OnTextColor = style.OnTextColor;
    }

    public Color OnColor { get; set; }

    /// <summary>The caption's colour; without a check box, <see cref="OnTextColor"/> takes its place while on.</summary>
    public Color TextColor { get => _textColor; set { _textColor = value; PaintCaption(); } }

    public Color OnTextColor { get => _onTextColor; set { _onTextColor = value; PaintCaption(); } }

    private Color _textColor;
    private Color _onTextColor;
    public Color CheckboxColor { get; set; }
    public Color DisabledTint { get; set; }

    /// <summary>
    /// A check mark box drawn at the left; off for tab-like toggles that only change colour, whose caption then takes the
    /// whole toggle, centred and fitted to it.
    /// </summary>
    public bool ShowCheckmark
    {
        get => _showCheckmark;
        set
        {
            if (value == _showCheckmark)
            {
                return;
            }
            _showCheckmark = value;
            if (Label is { } label && !value)
            {
                label.SetInsets(8f, 0f, 8f, 0f);
                label.Alignment = Alignment.Center;
                label.BestFit = true;
            }
            PaintCaption();
        }
    }

    private bool _showCheckmark = true;

    public Label? Label { get => _label; set { _label = value; PaintCaption(); } }

    private Label? _label;

    public ToggleGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
            {
                return;
            }
            _isOn = value;
            PaintCaption();
            if (value)
            {
                Group?.CodeSwitchedOn(this);
            }
            else
            {
                Group?.CodeSwitchedOff(this);
            }
        }
    }

    /// <summary>The player switched it (the new value).</summary>
    public event Action<bool>? Changed;

    void IClickHandler.OnClick(PointerEvent e) => PlayerClick();

    /// <summary>What a click does: flip, or let the group decide.</summary>
    public void PlayerClick()
    {
        if (!IsEnabledInTree)
        {
            return;
        }
        if (Group is not null)
        {
            Group.PlayerClicked(this);
            return;
        }
        SetByPlayer(!_isOn);
    }

    internal void SetByPlayer(bool value)
    {
        if (value == _isOn)
        {
            return;
        }
        _isOn = value;
        PaintCaption();
        Changed?.Invoke(value);
    }

    internal void SetSilently(bool value)
    {
        _isOn = value;
        PaintCaption();
    }

    // A tab-like toggle's caption is drawn on its on or off fill, so it takes the colour that reads on that fill.
    private void PaintCaption()
    {
        if (_label is { } label && !_showCheckmark)
        {
            label.Color = _isOn ? _onTextColor : _textColor;
        }
    }

    protected override Color DrawColor
    {
        get
        {
            var color = _isOn && !ShowCheckmark ? OnColor : Color;
            return IsEnabledInTree ? color : color * DisabledTint;
        }
    }

    protected internal override void Draw(UiPainter painter)
    {
        base.Draw(painter);
        if (!ShowCheckmark)
        {
            return;
        }
        var r = LayoutRect;
        var side = MathF.Min(r.Height * 0.6f, r.Width);
        var box = new Rect(r.X + r.Height * 0.2f, r.Y + (r.Height - side) * 0.5f, side, side);
        painter.RoundedRect(box, 0.3f, CheckboxColor);
        if (_isOn)
        {
            var inset = side * 0.22f;
            painter.RoundedRect(new Rect(box.X + inset, box.Y + inset, side - 2f * inset, side - 2f * inset), 0.3f, OnColor);
        }
    }
}
