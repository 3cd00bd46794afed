using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// Lays out a square reward cell: background, icon (or blueprint with the item's small icon), border,
/// rarity tag in the top-left corner, level top-right, amount bottom-right, and the masks and moving
/// light over all. Sizes are for a 120-px cell and scale with the size given.
/// </summary>
public static class QKItemViewBuilder
{
    public const string RootName = nameof(QKItemView);
    public const float DefaultSide = 120f;

    public static QKItemView Create(UiNode parent, Transform owner, string name = RootName, float side = DefaultSide)
    {
        var view = Build(parent, name, side);
        var cell = new GameObject(name, owner).AddComponent<QKItemView>();
        cell.Bind(view);
        return cell;
    }

    public static QKItemViewView Build(UiNode parent, string name = RootName, float side = DefaultSide)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var k = side / DefaultSide;
        var root = parent.AddButton(name, "", Anchor.Center, size: new Vector2(side));
        root.Color = Color.Clear;
        root.PressedTint = Color.White;
        var cover = Part(root.AddImage("Cover", Anchor.Stretch));
        var icon = Part(root.AddImage("Icon", Anchor.Center, size: new Vector2(side)));
        var iconGlyph = Glyph(icon, 40f * k);
        var bluePrint = Part(root.AddImage("BluePrint", Anchor.Center, size: new Vector2(side * 0.9f)));
        var iconBluePrint = Part(bluePrint.AddImage("Icon", Anchor.Center, size: new Vector2(side * 0.9f)));
        var bluePrintGlyph = Glyph(iconBluePrint, 30f * k);
        var border = Part(root.AddImage("Border", Anchor.Stretch));
        var tier = Part(root.AddImage("Tier", Anchor.TopLeft, size: new Vector2(34f, 14f) * k, position: new Vector2(8f, 8f) * k));
        // The texts scale with the cell down to the readable size; a cell too small for its amount to read inside it hangs
        // the amount under it, centred.
        var number = 24f * k >= GameTheme.ReadableFontSize
            ? Text(root, "TextNumber", 24f * k, Anchor.BottomRight, new Vector2(side - 12f * k, 30f * k), new Vector2(-8f, -4f) * k, Alignment.Right)
            : Text(root, "TextNumber", GameTheme.ReadableFontSize, Anchor.Bottom, new Vector2(side + 12f, Line(0f)), new Vector2(0f, Line(0f) + 1f), Alignment.Center);
        var plus = Text(root, "TextPlus", Readable(22f * k), Anchor.TopRight, new Vector2(side * 0.6f, Line(28f * k)), new Vector2(-8f, 4f) * k, Alignment.Right);
        var status = Text(root, "TextStatus", Readable(22f * k), Anchor.Center, new Vector2(side - 8f * k, Line(30f * k)), Vector2.Zero, Alignment.Center);
        // A longer word for it ("Đang dùng") shrinks to fit the cell, never below the readable size.
        status.BestFit = true;
        status.MinFontSize = GameTheme.ReadableFontSize;
        var select = Part(root.AddImage("SelectMask", Anchor.Stretch, color: Color.Clear));
        select.OutlineColor = new Color(1f, 0.92f, 0.45f);
        select.OutlineThickness = 5f;
        select.Visible = false;
        var disable = Part(root.AddImage("DisableMask", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.55f)));
        disable.Visible = false;
        var light = Part(root.AddImage("BorderLight", Anchor.Center, size: new Vector2(18f) * k));
        light.Shape = Engine.Rendering.SpriteShape.Ellipse;
        light.Visible = false;
        return new QKItemViewView(root, cover, icon, iconGlyph, bluePrint, iconBluePrint, bluePrintGlyph, border, tier, number, plus, status,
            select, disable, light);
    }

    private static float Readable(float fontSize) => MathF.Max(fontSize, GameTheme.ReadableFontSize);

    // A line's height for a text at least of the readable size.
    private static float Line(float height) => MathF.Max(height, GameTheme.ReadableFontSize * 1.4f);

    // Parts only draw: the cell's own button takes the tap.
    private static Image Part(Image image)
    {
        image.BlocksPointer = false;
        return image;
    }

    private static Label Glyph(UiNode icon, float fontSize)
    {
        var glyph = icon.AddLabel("Glyph", "", fontSize, Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        return glyph;
    }

    private static Label Text(UiNode root, string name, float fontSize, Anchor anchor, Vector2 size, Vector2 position, Alignment alignment)
    {
        var label = root.AddLabel(name, "", fontSize, anchor, size: size, position: position, alignment: alignment);
        label.FontId = 1;
        return label;
    }
}
