/*
 * Builds the widget trees behind the older inventory grids: Create makes an item cell and Slot
 * makes an empty place. Sizes are fractions of the side given, so one layout serves grids with
 * different cell sizes. Both methods only lay out: the cell classes later fill the LegacyCellView
 * that Create returns, and ItemSlotInventoryUI switches a slot between its states. Badge and Text
 * hold the settings their pieces share.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>Lays out the older item cell and its slot cell from shapes, square at the side given.</summary>
public static class LegacyCellBuilder
{
    /// <summary>
    /// Public because the chooser's cells take the same background colour.
    /// </summary>
    public static readonly Color Face = new(0.2f, 0.23f, 0.33f);
    private static readonly Color _badge = new(0.1f, 0.1f, 0.14f, 0.85f);
    private static readonly Color _lock = new(0.6f, 0.62f, 0.7f);

    public static LegacyCellView Create(UiNode parent, string name, float side)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddButton(name, "", Anchor.Center, size: new Vector2(side));
        root.Shape = SpriteShape.RoundedRect;
        root.Color = Face;
        var icon = root.AddImage("Icon", Anchor.Center, new Vector2(side * 0.72f), Vector2.Zero, Color.White);
        // Pieces laid over the button let the pointer through, so that a tap on the icon still
        // reaches root, whose Clicked drives the cell.
        icon.BlocksPointer = false;
        var glyph = icon.AddLabel("Glyph", "", side * 0.34f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.BlocksPointer = false;
        var count = Text(root, "Count", side * 0.2f, Anchor.BottomRight, new Vector2(side * 0.8f, side * 0.26f), new Vector2(-6f, -4f), Alignment.Right);
        var levelBadge = Badge(root, "LevelBadge", Anchor.TopRight, new Vector2(side * 0.42f, side * 0.24f), new Vector2(-4f, 4f));
        var level = Text(levelBadge, "Level", side * 0.18f, Anchor.Stretch, null, null, Alignment.Center);
        level.Color = new Color(0.5f, 1f, 0.5f);
        var equipBadge = Badge(root, "EquipBadge", Anchor.Bottom, new Vector2(side * 0.9f, side * 0.24f), new Vector2(0f, -4f));
        var equip = Text(equipBadge, "Equip", side * 0.15f, Anchor.Stretch, null, null, Alignment.Center);
        // Shares its corner and offset with the level badge, so the two would overlap if shown
        // together.
        var max = Text(root, "MaxLevel", side * 0.18f, Anchor.TopRight, new Vector2(side * 0.5f, side * 0.24f), new Vector2(-4f, 4f), Alignment.Center);
        max.Text = "MAX";
        max.Color = new Color(1f, 0.8f, 0.25f);
        var tick = Text(root, "TickSell", side * 0.3f, Anchor.TopLeft, new Vector2(side * 0.34f), new Vector2(4f, 2f), Alignment.Center);
        tick.Text = "✔";
        tick.Color = new Color(0.4f, 1f, 0.4f);
        var outline = root.AddImage("OutLine", Anchor.Stretch, color: Color.Clear);
        outline.Shape = SpriteShape.RoundedRect;
        outline.OutlineColor = new Color(1f, 0.85f, 0.3f);
        outline.OutlineThickness = 3f;
        outline.BlocksPointer = false;
        // ShowIcon hides both badges and the max label again on each fill but does not touch the
        // tick or the outline, so those two depend on starting hidden here.
        foreach (var node in (UiNode[])[levelBadge, equipBadge, max, tick, outline])
        {
            node.Visible = false;
        }
        // The record is positional and several of its parts are labels, so a swapped pair would
        // still compile and put text in the wrong place.
        return new LegacyCellView(root, icon, glyph, count, levelBadge, level, equipBadge, equip, max, tick, outline);
    }

    /// <summary>The empty place of a grid: a free slot, a lock, or the lock with the level that opens it.</summary>
    public static ItemSlotInventoryUI Slot(UiNode parent, float side)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddImage("SlotInventory", Anchor.Center, new Vector2(side), Vector2.Zero, new Color(0.13f, 0.15f, 0.22f));
        root.Shape = SpriteShape.RoundedRect;
        var slotIcon = root.AddImage("SlotIcon", Anchor.Center, new Vector2(side * 0.8f), Vector2.Zero, new Color(0.18f, 0.21f, 0.3f));
        slotIcon.Shape = SpriteShape.RoundedRect;
        // Raised by a tenth of the side to leave the bottom to the unlock text: at side 100 the
        // lock is 40 high and centred 10 above the middle.
        var lockIcon = root.AddNode("LockIcon", Anchor.Center, new Vector2(side * 0.4f), new Vector2(0f, -side * 0.1f));
        // A clear ellipse with an outline gives a ring. Ring and body heights add up to 0.5 of the
        // side inside a 0.4 box, so they overlap by 0.1 and read as one lock.
        var shackle = lockIcon.AddImage("Shackle", Anchor.Top, new Vector2(side * 0.26f, side * 0.26f), Vector2.Zero, Color.Clear);
        shackle.Shape = SpriteShape.Ellipse;
        shackle.OutlineColor = _lock;
        shackle.OutlineThickness = side * 0.05f;
        var body = lockIcon.AddImage("Body", Anchor.Bottom, new Vector2(side * 0.36f, side * 0.24f), Vector2.Zero, _lock);
        body.Shape = SpriteShape.RoundedRect;
        var unlock = Text(root, "TxtUnlock", side * 0.15f, Anchor.Bottom, new Vector2(side * 0.9f, side * 0.4f), new Vector2(0f, -4f), Alignment.Center);
        // No state is chosen here; the caller picks one through Unlock or Lock.
        return new ItemSlotInventoryUI(root, slotIcon, lockIcon, unlock);
    }

    private static Image Badge(UiNode parent, string name, Anchor anchor, Vector2 size, Vector2 position)
    {
        var badge = parent.AddImage(name, anchor, size, position, _badge);
        badge.Shape = SpriteShape.RoundedRect;
        badge.BlocksPointer = false;
        return badge;
    }

    /// <summary>
    /// A null box goes with Anchor.Stretch, where the parent gives the size. Text shrinks to fit,
    /// but not below 10.
    /// </summary>
    private static Label Text(UiNode parent, string name, float size, Anchor anchor, Vector2? box, Vector2? position, Alignment alignment)
    {
        var label = parent.AddLabel(name, "", size, anchor, box, position, alignment);
        label.BestFit = true;
        label.MinFontSize = 10f;
        label.BlocksPointer = false;
        return label;
    }
}
