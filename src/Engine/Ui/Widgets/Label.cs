using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui.Widgets;

/// <summary>
/// Text in a box: size, colour, alignment, wrapping, overflow, best fit and rich-text tags (see
/// <see cref="RichTextParser"/>). The text is laid out again only when it or the box changes.
/// </summary>
public sealed class Label : UiNode
{
    private readonly List<RichTextRun> _runs = [];
    private readonly TextLayout _layout = new();
    // Null while the text lives in _buffer (set from a span) and nobody has asked for it as a string.
    private string? _text = "";
    private char[] _buffer = [];
    private int _bufferLength;
    private bool _fromBuffer;
    private TextPieces? _pieces;
    private float _fontSize;
    private int _fontId;
    private Color _color;
    private Alignment _alignment = Alignment.Left;
    private bool _wrap;
    private TextOverflow _overflow;
    private bool _bestFit;
    private float _minFontSize = 10f;
    private bool _richText = true;
    private float _lineSpacing = 1f;
    private readonly Func<string, string>? _markup;
    private readonly float _readableFloor;
    private bool _textDirty = true;
    private Vector2 _builtFor = new(-1f);
    private TextLayout? _measure;
    private Vector2? _measured;
    private float _measuredWidth = -1f;

    public Label(string name = "Label", string text = "")
        : base(name)
    {
        var theme = UiTheme.Current;
        _fontSize = theme.FontSize;
        _color = theme.TextColor;
        _markup = theme.Markup;
        _readableFloor = theme.ReadableFontSize;
        Text = text;
    }

    public string Text
    {
        get => _text ??= new string(_buffer, 0, _bufferLength);
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value != Text)
            {
                _text = value;
                _fromBuffer = false;
                TextChanged();
            }
        }
    }

    /// <summary>
    /// Shows text written in the caller's own reused buffer, such as a countdown's. The label copies it and keeps
    /// the strings it draws per piece, so a text that only changes its numbers makes no new strings.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_fromBuffer ? _buffer.AsSpan(0, _bufferLength) : _text.AsSpan()))
        {
            return;
        }
        if (_buffer.Length < text.Length)
        {
            _buffer = new char[Math.Max(text.Length, _buffer.Length * 2)];
        }
        text.CopyTo(_buffer);
        _bufferLength = text.Length;
        _fromBuffer = true;
        _text = null;
        _pieces ??= new TextPieces();
        TextChanged();
    }

    public float FontSize { get => _fontSize; set { if (value != _fontSize) { _fontSize = value; TextChanged(); } } }
    /// <summary>0 regular, 1 bold.</summary>
    public int FontId { get => _fontId; set { if (value != _fontId) { _fontId = value; TextChanged(); } } }
    public Color Color { get => _color; set { _color = value; } }
    public Alignment Alignment { get => _alignment; set { if (value != _alignment) { _alignment = value; TextChanged(); } } }
    public bool Wrap { get => _wrap; set { if (value != _wrap) { _wrap = value; TextChanged(); } } }
    public TextOverflow Overflow { get => _overflow; set { if (value != _overflow) { _overflow = value; TextChanged(); } } }
    /// <summary>Shrinks the font (down to <see cref="MinFontSize"/>) until the text fits the box.</summary>
    public bool BestFit { get => _bestFit; set { if (value != _bestFit) { _bestFit = value; TextChanged(); } } }
    public float MinFontSize { get => _minFontSize; set { if (value != _minFontSize) { _minFontSize = value; TextChanged(); } } }
    public bool RichText { get => _richText; set { if (value != _richText) { _richText = value; TextChanged(); } } }
    public float LineSpacing { get => _lineSpacing; set { if (value != _lineSpacing) { _lineSpacing = value; TextChanged(); } } }

    /// <summary>The font size used after best fit.</summary>
    public float ShownFontSize { get; private set; }

    /// <summary>The placed pieces of text, relative to the box's top-left corner.</summary>
    public IReadOnlyList<TextSegment> Segments
    {
        get
        {
            EnsureBuilt(LayoutRect.Size);
            return _layout.Segments;
        }
    }

    public IReadOnlyList<RichTextRun> Runs
    {
        get
        {
            ParseIfNeeded();
            return _runs;
        }
    }

    /// <summary>The size of the laid-out text (not the box).</summary>
    public Vector2 TextSize
    {
        get
        {
            EnsureBuilt(LayoutRect.Size);
            return _layout.Size;
        }
    }

    private void TextChanged()
    {
        _textDirty = true;
        _builtFor = new Vector2(-1f);
        _measured = null;
        // Only a label whose size follows its text moves anything else; the others rebuild when drawn.
        if (Fit != ContentFit.None || Parent?.Layout is not null)
        {
            MarkLayoutDirty();
        }
    }

    public override Vector2 GetPreferredSize()
    {
        if (Fit == ContentFit.None)
        {
            return SizeDelta;
        }
        var width = (Fit & ContentFit.Width) != 0 || !_wrap ? float.PositiveInfinity : (LayoutRect.Width > 0f ? LayoutRect.Width : SizeDelta.X);
        // Parents ask again whenever they are placed (a scrolled list every frame); measure once per text and width.
        if (width != _measuredWidth || _textDirty || _measured is null)
        {
            ParseIfNeeded();
            _measure ??= new TextLayout();
            _measure.Build(_runs, _fontSize, _fontId, _lineSpacing, width, float.PositiveInfinity, !float.IsInfinity(width), TextOverflow.Overflow, Alignment.TopLeft, Vector2.Zero);
            _measured = new Vector2(MathF.Ceiling(_measure.Size.X), MathF.Ceiling(_measure.Size.Y));
            _measuredWidth = width;
        }
        var measured = _measured.Value;
        return new Vector2((Fit & ContentFit.Width) != 0 ? measured.X : SizeDelta.X, (Fit & ContentFit.Height) != 0 ? measured.Y : SizeDelta.Y);
    }

    protected internal override void OnLayout() => EnsureBuilt(LayoutRect.Size);

    private void ParseIfNeeded()
    {
        if (!_textDirty)
        {
            return;
        }
        _textDirty = false;
        if (_fromBuffer)
        {
            ParseBuffer(_buffer.AsSpan(0, _bufferLength), _pieces!);
        }
        else if (_richText)
        {
            RichTextParser.Parse(_markup is null ? Text : _markup(Text), _runs);
        }
        else
        {
            _runs.Clear();
            _runs.Add(new RichTextRun(Text, null, false, null));
        }
    }

    private void ParseBuffer(ReadOnlySpan<char> text, TextPieces pieces)
    {
        if (_richText)
        {
            RichTextParser.Parse(text, _runs, pieces);
            return;
        }
        _runs.Clear();
        while (!text.IsEmpty)
        {
            _runs.Add(new RichTextRun(pieces.Take(text, out var length), null, false, null));
            text = text[length..];
        }
    }

    private void EnsureBuilt(Vector2 box)
    {
        if (box == _builtFor && !_textDirty)
        {
            return;
        }
        ParseIfNeeded();
        _builtFor = box;
        var size = _fontSize;
        // Never below the readable floor (nor above the label's own size); past it the text takes more lines.
        var floor = MathF.Min(_fontSize, MathF.Max(_minFontSize, _readableFloor));
        while (true)
        {
            _layout.Build(_runs, size, _fontId, _lineSpacing, box.X, box.Y, _wrap, _overflow, _alignment, box, size / _fontSize);
            if (!_bestFit || Fits(box) || size <= floor)
            {
                break;
            }
            size = MathF.Max(floor, size - 1f);
        }
        if (_bestFit && !_wrap && !Fits(box))
        {
            _layout.Build(_runs, size, _fontId, _lineSpacing, box.X, box.Y, true, _overflow, _alignment, box, size / _fontSize);
            if (!Fits(box))
            {
                _layout.Build(_runs, size, _fontId, _lineSpacing, box.X, box.Y, false, _overflow, _alignment, box, size / _fontSize);
            }
        }
        ShownFontSize = size;
    }

    private bool Fits(Vector2 box) => _layout.Size.Y <= box.Y + 0.01f && _layout.Size.X <= box.X + 0.01f && !_layout.Overflowed;

    protected internal override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        EnsureBuilt(LayoutRect.Size);
        var origin = LayoutRect.Min;
        var segments = _layout.Segments;
        for (var i = 0; i < segments.Count; i++)
        {
            var s = segments[i];
            if (s.IconKind is { } kind)
            {
                DrawIcon(painter, origin, s, kind);
                continue;
            }
            painter.Text(s.Text, origin + new Vector2(s.X, s.Y), s.Size, s.Color is { } tagged ? tagged.WithAlpha(tagged.A * _color.A) : _color, s.FontId);
        }
    }

    private void DrawIcon(UiPainter painter, Vector2 origin, TextSegment s, string kind)
    {
        if (UiSystem.Current?.Icons is not { } icons)
        {
            return;
        }
        // The icon is one em square, centred in its advance and on the line's text height.
        var side = s.Size;
        var center = origin + new Vector2(s.X + s.Width * 0.5f, s.Y + s.Size * Rendering.TextMetrics.LineHeightFactor * 0.5f);
        icons.Draw(painter, Rect.FromCenter(center, new Vector2(side)), kind, s.IconId, icons.GlyphOf(kind, s.IconId), Color.White.WithAlpha(_color.A));
    }
}
