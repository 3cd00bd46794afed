/*
 * Edits one line of text held as a string and two indexes, caret and anchor, whose gap is the
 * selection. Typed characters reach OnText and pass one by one through Insert and Allowed; editing
 * and navigation keys reach OnKey and end in DeleteRange or MoveCaret; a pointer press is turned
 * into a caret index. Player edits and caret moves restart the blink clock, which Tick advances
 * during focus and Draw turns into a shown or hidden caret. Draw also settles the horizontal
 * scroll, which the next press needs to find the character under it.
 */
using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Ui.Widgets;

/// <summary>
/// A one-line text box: caret, selection (Shift with the arrow keys, Home and End), maximum length and
/// a character filter. Typing raises <see cref="Changed"/>, Enter raises <see cref="Submitted"/> and presses the
/// field's <see cref="Confirms"/> button; <see cref="Text"/> set by code raises neither. Text comes from the frame's typed characters.
/// </summary>
public sealed class InputField : Image, IKeyboardHandler, IPointerPressHandler, IUiTicker
{
    private const float BlinkSeconds = 0.5f;
    private string _text = "";
    /// <summary>
    /// Index between characters, 0 to the text's length; code that replaces _text must keep it and
    /// _anchor in that range.
    /// </summary>
    private int _caret;
    /// <summary>
    /// The selection's fixed end, on either side of the caret; equal to it when nothing is
    /// selected.
    /// </summary>
    private int _anchor;
    private float _scrollX;
    private float _blink;

    public InputField(string name = "InputField")
        : base(name)
    {
        var style = UiTheme.Current.InputField;
        Shape = SpriteShape.RoundedRect;
        Roundness = style.Roundness;
        Color = style.Color;
        OutlineColor = style.OutlineColor;
        OutlineThickness = style.OutlineThickness;
        FontSize = style.FontSize;
        TextColor = style.TextColor;
        PlaceholderColor = style.PlaceholderColor;
        SelectionColor = style.SelectionColor;
        TextInset = style.TextInset;
    }

    public string Text
    {
        get => _text;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            // Only the length limit applies to text set by code; Filter and Accepts are not
            // consulted.
            _text = MaxLength > 0 && value.Length > MaxLength ? value[..MaxLength] : value;
            _caret = _anchor = Math.Min(_caret, _text.Length);
        }
    }

    public string Placeholder { get; set; } = "";

    /// <summary>The most characters the player can enter; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public CharacterFilter Filter { get; set; }

    /// <summary>A further test for each typed character (after <see cref="Filter"/>); null accepts all.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public float FontSize { get; set; }
    public Color TextColor { get; set; }
    public Color PlaceholderColor { get; set; }
    public Color SelectionColor { get; set; }
    public float TextInset { get; set; }

    public int CaretPosition => _caret;

    public int SelectionStart => Math.Min(_caret, _anchor);

    public int SelectionLength => Math.Abs(_caret - _anchor);

    public bool IsFocused { get; private set; }

    /// <summary>The player changed the text (the new text).</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter (the text).</summary>
    public event Action<string>? Submitted;

    /// <summary>The button Enter in the field presses, as a click would (its window's confirm: Create, Claim, OK).</summary>
    public Button? Confirms { get; set; }

    /// <summary>While this holds, Enter only raises <see cref="Submitted"/>: something else (a guide waiting on the field) takes it.</summary>
    public Func<bool>? ConfirmHeld { get; set; }

    /// <summary>Whether Enter in the field does anything.</summary>
    public bool AnswersEnter => Submitted is not null || Confirms is not null;

    public void Focus() => UiSystem.Current?.SetFocus(this);

    public void SelectAll()
    {
        // The caret goes to the end, so Shift+Left then shrinks the selection from the right.
        _anchor = 0;
        _caret = _text.Length;
    }

    void IKeyboardHandler.OnFocus()
    {
        IsFocused = true;
        _blink = 0f;
        UiSystem.Current?.Schedule(this);
    }

    void IKeyboardHandler.OnBlur()
    {
        IsFocused = false;
        // Leaving the field drops the selection but keeps the caret's place.
        _anchor = _caret;
    }

    void IKeyboardHandler.OnText(string text)
    {
        if (!IsEnabledInTree)
        {
            return;
        }
        var changed = false;
        foreach (var c in text)
        {
            // Each character is judged alone, so a rejected one doesn't stop the rest, and Changed
            // is raised once per batch: with MaxLength 5, "defg" typed after "abc" gives "abcde"
            // and one event.
            changed |= Insert(c);
        }
        if (changed)
        {
            Changed?.Invoke(_text);
        }
    }

    private bool Insert(char c)
    {
        if (char.IsControl(c))
        {
            return false;
        }
        var start = SelectionStart;
        // Tests run on the text without its selection, so a full field still accepts a
        // replacement: MaxLength 3, "123" with "2" selected, typing 9 gives "193". _text is
        // assigned only after they pass, so a rejected character leaves the selection intact.
        var kept = _text.Remove(start, SelectionLength);
        if (MaxLength > 0 && kept.Length >= MaxLength || !Allowed(c, kept, start))
        {
            return false;
        }
        _text = kept.Insert(start, c.ToString());
        _caret = _anchor = start + 1;
        Touched();
        return true;
    }

    private bool Allowed(char c, string text, int at)
    {
        // Number filters take ASCII digits only, while Alphanumeric takes any Unicode letter or
        // digit. The text tested has lost its selection, so a selected '-' or '.' can be retyped.
        var ok = Filter switch
        {
            CharacterFilter.Integer => char.IsAsciiDigit(c) || c == '-' && at == 0 && !text.Contains('-', StringComparison.Ordinal),
            CharacterFilter.Decimal => char.IsAsciiDigit(c)
                || c == '-' && at == 0 && !text.Contains('-', StringComparison.Ordinal)
                || c == '.' && !text.Contains('.', StringComparison.Ordinal),
            CharacterFilter.Alphanumeric => char.IsLetterOrDigit(c),
            _ => true,
        };
        return ok && (Accepts?.Invoke(c) ?? true);
    }

    void IKeyboardHandler.OnKey(Key key, bool shift)
    {
        if (!IsEnabledInTree)
        {
            return;
        }
        switch (key)
        {
            case Key.Backspace:
                // With no selection at position 0 the start is -1, which DeleteRange ignores.
                DeleteRange(SelectionLength > 0 ? SelectionStart : _caret - 1, SelectionLength > 0 ? SelectionLength : 1);
                break;
            case Key.Delete:
                DeleteRange(SelectionLength > 0 ? SelectionStart : _caret, SelectionLength > 0 ? SelectionLength : 1);
                break;
            case Key.Left:
                // Without Shift, an arrow collapses a selection to its edge instead of stepping:
                // from a selection of 2 to 5, Left lands on 2 and Right on 5.
                MoveCaret(!shift && SelectionLength > 0 ? SelectionStart : _caret - 1, shift);
                break;
            case Key.Right:
                MoveCaret(!shift && SelectionLength > 0 ? SelectionStart + SelectionLength : _caret + 1, shift);
                break;
            case Key.Home:
                MoveCaret(0, shift);
                break;
            case Key.End:
                MoveCaret(_text.Length, shift);
                break;
            case Key.Enter:
                // Asked first: the one holding the confirm may let go of the field as it hears the Enter.
                var held = ConfirmHeld?.Invoke() ?? false;
                Submitted?.Invoke(_text);
                if (!held)
                {
                    // Click applies the button's own checks, so a hidden button does nothing and a
                    // disabled one isn't clicked.
                    Confirms?.Click();
                }
                break;
        }
    }

    private void DeleteRange(int start, int length)
    {
        // Covers Backspace at the start and Delete at the end, where no character is left to
        // remove and Changed must stay silent.
        if (start < 0 || start + length > _text.Length || length <= 0)
        {
            return;
        }
        _text = _text.Remove(start, length);
        _caret = _anchor = start;
        Touched();
        Changed?.Invoke(_text);
    }

    private void MoveCaret(int position, bool extend)
    {
        // Clamping lets callers pass one step beyond either end.
        _caret = Math.Clamp(position, 0, _text.Length);
        if (!extend)
        {
            _anchor = _caret;
        }
        Touched();
    }

    private void Touched()
    {
        // Zero is the start of a visible phase, so the caret shows at once after an edit or move.
        _blink = 0f;
    }

    void IPointerPressHandler.OnPointerDown(PointerEvent e)
    {
        var local = WorldTransform.Inverse(e.Position);
        // Distance from the start of the text, including the part scrolled out on the left.
        var x = local.X - (LayoutRect.X + TextInset) + _scrollX;
        var width = 0f;
        var index = 0;
        while (index < _text.Length)
        {
            var advance = TextMetrics.Advance(_text[index], 0) * FontSize;
            // Stops at the first character whose middle lies right of the press, giving the
            // nearest gap: with advances of 10, x = 14 gives index 1 and x = 16 gives index 2.
            if (width + advance * 0.5f > x)
            {
                break;
            }
            width += advance;
            index++;
        }
        MoveCaret(index, false);
    }

    void IPointerPressHandler.OnPointerUp(PointerEvent e, bool cancelled) { }

    bool IUiTicker.Tick(float unscaledDelta)
    {
        if (!IsFocused)
        {
            return false;
        }
        var before = (int)(_blink / BlinkSeconds);
        _blink += unscaledDelta;
        if ((int)(_blink / BlinkSeconds) != before)
        {
        }
        return true;
    }

    protected internal override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        base.Draw(painter);
        var r = LayoutRect;
        // Width is kept from going negative, or the scroll clamp below would get a minimum above
        // its maximum and throw.
        var inner = new Rect(r.X + TextInset, r.Y, MathF.Max(0f, r.Width - 2f * TextInset), r.Height);
        var caretX = TextMetrics.LineWidth(_text.AsSpan(0, _caret), FontSize);
        // Keep the caret in view when the text is longer than the box.
        _scrollX = Math.Clamp(_scrollX, caretX - inner.Width, caretX);
        // The clamp's lower bound is negative for short text, and its result must not push the
        // text right. With a width of 100 and the caret at 130, a scroll of 0 becomes 30, placing
        // the caret at the right edge.
        _scrollX = MathF.Max(0f, _scrollX);
        var top = r.Y + (r.Height - FontSize * TextMetrics.LineHeightFactor) * 0.5f;
        // The clip takes the painter's transform explicitly, while the draw calls below pass
        // untransformed coordinates. PopClip must match it on each path.
        painter.PushClip(painter.Transform.Apply(inner));
        if (_text.Length == 0)
        {
            if (!IsFocused && Placeholder.Length > 0)
            {
                painter.Text(Placeholder, new Vector2(inner.X, top), FontSize, PlaceholderColor);
            }
        }
        else
        {
            if (SelectionLength > 0)
            {
                var from = TextMetrics.LineWidth(_text.AsSpan(0, SelectionStart), FontSize);
                var to = TextMetrics.LineWidth(_text.AsSpan(0, SelectionStart + SelectionLength), FontSize);
                // Drawn before the text so the highlight lies beneath the letters.
                painter.Rect(new Rect(inner.X + from - _scrollX, top, to - from, FontSize * TextMetrics.LineHeightFactor), SelectionColor);
            }
            painter.Text(_text, new Vector2(inner.X - _scrollX, top), FontSize, TextColor);
        }
        // Even half-second phases show the caret: 0.3 s is phase 0, shown; 0.7 s is phase 1,
        // hidden.
        if (IsFocused && (int)(_blink / BlinkSeconds) % 2 == 0)
        {
            var x = inner.X + caretX - _scrollX;
            painter.Rect(new Rect(x, top + 2f, 2f, FontSize * TextMetrics.LineHeightFactor - 4f), TextColor);
        }
        painter.PopClip();
    }
}
