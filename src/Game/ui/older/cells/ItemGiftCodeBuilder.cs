using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework;

namespace Game.Ui.Older.Cells;

/// <summary>Lays out an older reward cell: a dark tile with the picture in the middle, the amount under it and the name below the tile.</summary>
public static class ItemGiftCodeBuilder
{
    public const string RootName = "ItemGiftCode";
    public static readonly Vector2 Size = new(130f, 130f);

    /// <summary>How much wider than the tile its name may run.</summary>
    public const float NameRoom = 30f;

    /// <summary>How far a cell's name hangs under the cell.</summary>
    public const float NameDrop = 26f;

    /// <summary>The height a row of centred cells needs for their names to show whole.</summary>
    public static readonly float RowHeight = Size.Y + (2f * NameDrop) + 4f;

    /// <summary>
    /// A cell; <paramref name="twoLineName"/> where the layout leaves room under it for a name on two lines; drawn at
    /// <paramref name="scale"/> of its size, with its amount and name laid out larger so they still read; its name may run
    /// <paramref name="nameRoom"/> wider than the tile where its neighbours leave that room.
    /// </summary>
    public static T Create<T>(UiNode parent, Transform owner, string name = RootName, bool twoLineName = false, float scale = 1f, float nameRoom = NameRoom)
        where T : ItemGiftCode, new()
    {
        var view = Build(parent, name, twoLineName, scale, nameRoom);
        var cell = new GameObject(name, owner).AddComponent<T>();
        cell.Bind(view);
        return cell;
    }

    public static ItemGiftCodeView Build(UiNode parent, string name = RootName, bool twoLineName = false, float scale = 1f, float nameRoom = NameRoom)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddButton(name, "", Anchor.Center, Size);
        root.Scale = new Vector2(scale);
        root.Color = new Color(0.17f, 0.19f, 0.27f);
        root.Shape = SpriteShape.RoundedRect;
        root.Roundness = 0.2f;
        root.OutlineColor = new Color(0.45f, 0.5f, 0.66f);
        root.OutlineThickness = 2f;
        var picture = root.AddImage("Picture", Anchor.Center, new Vector2(ItemGiftCode.DefaultWidthMax, ItemGiftCode.DefaultHeightMax), new Vector2(0f, -8f));
        picture.BlocksPointer = false;
        var glyph = picture.AddLabel("Glyph", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        var valueSize = Readable(24f, scale);
        var value = root.AddLabel("Value", "", valueSize, Anchor.Bottom, new Vector2(Size.X - 10f, MathF.Max(28f, valueSize * 1.2f)), new Vector2(0f, -4f), Alignment.Center);
        value.FontId = 1;
        value.Color = new Color(1f, 0.93f, 0.6f);
        // A long name shrinks down to the readable size (then takes a second line where there is room) before it is cut.
        var nameSize = Readable(18f, scale);
        var line = MathF.Max(24f, nameSize * 1.3f);
        var width = Size.X + nameRoom;
        // The name's box starts just under the tile's amount and reaches as far down as its lines need.
        var height = twoLineName ? MathF.Max(40f, (nameSize * TextMetrics.LineHeightFactor * 2f) + 2f) : line;
        var label = root.AddLabel("Name", "", nameSize, Anchor.Bottom, new Vector2(width, height),
            new Vector2(0f, twoLineName ? height - 6f : height + NameDrop - 24f), Alignment.Center);
        label.BestFit = true;
        label.MinFontSize = Readable(GameTheme.ReadableFontSize, scale);
        label.Wrap = twoLineName;
        label.Overflow = TextOverflow.Ellipsis;
        return new ItemGiftCodeView(root, picture, glyph, label, value);
    }

    /// <summary>
    /// The size a text of a cell drawn at <paramref name="scale"/> takes so that, inside a page the window may shrink a
    /// little to fit, it is never smaller than the readable size.
    /// </summary>
    public static float Readable(float fontSize, float scale) =>
        scale >= 1f ? fontSize : MathF.Max(fontSize, MathF.Ceiling(GameTheme.ReadableFontSize / (scale * PageFit)));

    // The least a window shrinks a page it fits (the older event pages sit at 0.92 and more).
    private const float PageFit = 0.9f;
}
