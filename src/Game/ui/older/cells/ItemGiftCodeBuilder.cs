using Engine.Ui;

namespace Game.Ui.Older.Cells;

/// <summary>Lays out an older reward cell: a dark tile with the picture in the middle, the amount under it and the name below the tile.</summary>
public static class ItemGiftCodeBuilder
{
    public const string RootName = "ItemGiftCode";
    public static readonly Vector2 Size = new(130f, 130f);

    /// <summary>How far a cell's name hangs under the cell.</summary>
    public const float NameDrop = 26f;

    /// <summary>The height a row of centred cells needs for their names to show whole.</summary>
    public static readonly float RowHeight = Size.Y + (2f * NameDrop) + 4f;

    /// <summary>A cell; <paramref name="twoLineName"/> where the layout leaves room under it for a name on two lines.</summary>
    public static T Create<T>(UiNode parent, Transform owner, string name = RootName, bool twoLineName = false) where T : ItemGiftCode, new()
    {
        var view = Build(parent, name, twoLineName);
        var cell = new GameObject(name, owner).AddComponent<T>();
        cell.Bind(view);
        return cell;
    }

    public static ItemGiftCodeView Build(UiNode parent, string name = RootName, bool twoLineName = false)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddButton(name, "", Anchor.Center, Size);
        root.Color = new Color(0.17f, 0.19f, 0.27f);
        root.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        root.Roundness = 0.2f;
        root.OutlineColor = new Color(0.45f, 0.5f, 0.66f);
        root.OutlineThickness = 2f;
        var picture = root.AddImage("Picture", Anchor.Center, new Vector2(ItemGiftCode.DefaultWidthMax, ItemGiftCode.DefaultHeightMax), new Vector2(0f, -8f));
        picture.BlocksPointer = false;
        var glyph = picture.AddLabel("Glyph", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        var value = root.AddLabel("Value", "", 24f, Anchor.Bottom, new Vector2(Size.X - 10f, 28f), new Vector2(0f, -4f), Alignment.Center);
        value.FontId = 1;
        value.Color = new Color(1f, 0.93f, 0.6f);
        // A long name shrinks down to the readable size (then takes a second line where there is room) before it is cut.
        var label = twoLineName
            ? root.AddLabel("Name", "", 18f, Anchor.Bottom, new Vector2(Size.X + 30f, 40f), new Vector2(0f, NameDrop + 8f), Alignment.Center)
            : root.AddLabel("Name", "", 18f, Anchor.Bottom, new Vector2(Size.X + 30f, 24f), new Vector2(0f, NameDrop), Alignment.Center);
        label.BestFit = true;
        label.Wrap = twoLineName;
        label.Overflow = TextOverflow.Ellipsis;
        return new ItemGiftCodeView(root, picture, glyph, label, value);
    }
}
