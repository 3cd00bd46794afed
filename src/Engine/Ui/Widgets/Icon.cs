namespace Engine.Ui.Widgets;

/// <summary>An item, currency or hero icon drawn by the UI system's <see cref="IconPainter"/>.</summary>
public sealed class Icon : UiNode
{
    private string _kind = "";
    private int _id;
    private string? _glyph;
    private string? _glyphOverride;

    public Icon(string name = "Icon")
        : base(name)
    {
    }

    public string Kind { get => _kind; set { _kind = value ?? ""; _glyph = null; } }

    public int Id { get => _id; set { _id = value; _glyph = null; } }

    /// <summary>Text shown instead of the kind's glyph (null: the kind decides).</summary>
    public string? Glyph { get => _glyphOverride; set { _glyphOverride = value; _glyph = null; } }

    /// <summary>Multiplies every colour of the icon (white: as drawn); a dimmed icon is tinted grey.</summary>
    public Engine.Mathematics.Color Tint { get; set; } = Engine.Mathematics.Color.White;

    public void Show(string kind, int id)
    {
        Kind = kind;
        Id = id;
    }

    protected internal override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var icons = UiSystem.Current?.Icons;
        if (icons is null)
        {
            return;
        }
        _glyph ??= _glyphOverride ?? icons.GlyphOf(_kind, _id);
        icons.Draw(painter, LayoutRect, _kind, _id, _glyph, Tint);
    }
}
