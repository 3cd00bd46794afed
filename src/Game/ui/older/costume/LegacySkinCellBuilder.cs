/*
 * Builds the widget tree that the store, wardrobe and collection cells share and returns it as one
 * view. Buy and wear buttons are all created on the same bottom spot, so the cell class that
 * receives the view must hide those it does not use. SoulButton is public, so the same button can
 * be built in another row.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Inventory;

namespace Game.Ui.Older.Costume;

/// <summary>Lays out one older skin cell: name, picture with the owned tick, and the buy or wear buttons along the bottom.</summary>
public static class LegacySkinCellBuilder
{
    public static readonly Vector2 Size = new(230f, 290f);
    public static readonly Vector2 PictureSize = new(150f);
    public static readonly Color SelectTint = new(1f, 0.82f, 0.3f, 0.35f);
    public static readonly Color SoulTint = new(0.35f, 0.3f, 0.7f);

    public static LegacySkinCellView Create(UiNode parent, string name) => Create(parent, name, Size);

    /// <summary>
    /// Title and bottom buttons follow the given width, but the picture keeps its fixed size. The
    /// tap area ends at 40 + 170 = 210 and the buttons start 58 above the bottom edge, so a cell
    /// lower than 268 makes them overlap.
    /// </summary>
    public static LegacySkinCellView Create(UiNode parent, string name, Vector2 size)
    {
        var root = InventoryLook.Panel(parent, name, Anchor.TopLeft, size, Vector2.Zero);
        var select = root.AddImage("Select", Anchor.Stretch, color: SelectTint);
        select.Shape = SpriteShape.RoundedRect;
        // The overlay spans the whole cell, so it must let the pointer through; the picture, glyph
        // and tick do the same inside the tap button.
        select.BlocksPointer = false;
        select.Visible = false;
        var tap = root.AddButton("Tap", " ", Anchor.Top, PictureSize + new Vector2(20f), new Vector2(0f, 40f));
        tap.Color = InventoryLook.Track;
        tap.Shape = SpriteShape.RoundedRect;
        var picture = tap.AddImage("Picture", Anchor.Center, PictureSize);
        picture.BlocksPointer = false;
        var glyph = picture.AddLabel("Glyph", "", 48f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.BlocksPointer = false;
        var tick = tap.AddImage("Tick", Anchor.TopRight, new Vector2(40f), new Vector2(-4f, 4f), InventoryLook.Green);
        tick.Shape = SpriteShape.Ellipse;
        tick.BlocksPointer = false;
        var mark = tick.AddLabel("Mark", "✓", 28f, Anchor.Stretch, alignment: Alignment.Center);
        mark.BlocksPointer = false;
        mark.Color = GameTheme.InkOn(InventoryLook.Green);
        tick.Visible = false;
        var title = InventoryLook.Text(root, "Name", 22f, Anchor.Top, new Vector2(size.X - 16f, 32f), new Vector2(0f, 6f), Alignment.Center);
        var bottom = new Vector2(0f, -10f);
        var wide = new Vector2(size.X - 30f, 48f);
        var buy1 = InventoryLook.Action(root, "Buy1", " ", Anchor.Bottom, wide, bottom, InventoryLook.Accent);
        var buy2 = root.AddNode("Buy2", Anchor.Bottom, wide, bottom);
        // Two halves with a gap of 8 between them: at the default width of 230 the row is 200 wide
        // and each half is 96.
        var half = new Vector2((wide.X - 8f) / 2f, wide.Y);
        var buy2Money = InventoryLook.Action(buy2, "Money", " ", Anchor.Left, half, Vector2.Zero, InventoryLook.Accent);
        var buy2Soul = SoulButton(buy2, half);
        var equip = InventoryLook.Action(root, "Equip", Localize.GetLocalizedString("equip"), Anchor.Bottom, wide, bottom, InventoryLook.Green);
        var unEquip = InventoryLook.Action(root, "UnEquip", Localize.GetLocalizedString("unequip"), Anchor.Bottom, wide, bottom, InventoryLook.Red);
        // The second group is passed as its parent node, so one visibility switch covers both the
        // money and the soul button.
        var prices = new LegacySkinPrices(buy1.Label!, buy2Money.Label!, buy2Soul.Label!, buy1, buy2);
        return new LegacySkinCellView(root, tap, title, picture, glyph, select, tick, prices, buy1, buy2Money, buy2Soul, equip, unEquip);
    }

    /// <summary>The soul price button beside a money one, its price in the ink that reads on the soul violet.</summary>
    public static Engine.Ui.Widgets.Button SoulButton(UiNode row, Vector2 size)
    {
        var button = InventoryLook.Action(row, "Soul", " ", Anchor.Right, size, Vector2.Zero, SoulTint);
        button.Label!.Color = Framework.GameTheme.InkOn(SoulTint);
        return button;
    }
}
