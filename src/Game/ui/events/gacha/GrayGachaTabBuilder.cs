/*
 * Builds the gray gacha page's node tree and the components that drive it, then binds the two
 * together. Create gets the ring of slots from SpinWheel2Builder, gives each slot a frame through
 * Frame, and adds the two price buttons, the coin counter and a blocking layer. The components are
 * made before any is bound, because the spin needs the tab and the tab's view holds the spin.
 * PriceButton is shared with the special roll page, so a change there shows on both.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Events.Spin;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Gacha;

/// <summary>Lays out the gray gacha page: fourteen slots round the board's edge, the roll and reset in the middle.</summary>
public static class GrayGachaTabBuilder
{
    /// <summary>
    /// The border of a 5 by 4 grid has 2 × (5 + 4) − 4 = 14 slots, which is the number the ring is
    /// laid out for.
    /// </summary>
    public const int Columns = 5;
    public const int Rows = 4;
    /// <summary>
    /// Five columns of 150 and four rows of 140 take 750 by 560, which fits the 880 by 590 board.
    /// </summary>
    public static readonly Vector2 Step = new(150f, 140f);

    private static readonly Color _roll = new(0.25f, 0.62f, 0.3f);
    private static readonly Color _reset = new(0.3f, 0.45f, 0.8f);

    public static ControlUITabLimitedEventGrayGacha Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tabObject = new GameObject(nameof(Data.LimitedEventType.EventGrayGacha), owner);
        var root = parent.AddNode(nameof(Data.LimitedEventType.EventGrayGacha));
        var board = root.AddNode("Board", Anchor.Center, new Vector2(880f, 590f));
        var ring = SpinWheel2Builder.Build(board, tabObject.Transform, SpinWheel2Builder.Border(Columns, Rows, Step));
        // Sized from the ring, so index i means the same slot in the cells, the wheel's lights and
        // the frames.
        var frames = new ItemSpinGrayGacha[ring.Cells.Length];
        for (var i = 0; i < ring.Cells.Length; i++)
        {
            frames[i] = Frame(ring.Cells[i], ring.Wheel.ItemSpin[i].effect, tabObject.Transform, i);
        }

        // Positive y points down: caption at -20, count at 6 and button at 70 stack downwards,
        // with the roll at x -110 and the reset at 110.
        var rollCaption = board.AddLabel("RollCaption", Localize.GetLocalizedString("roll"), 24f, Anchor.Center, new Vector2(200f, 30f), new Vector2(-110f, -20f), Alignment.Center);
        rollCaption.FontId = 1;
        var countRotate = board.AddLabel("CountRotate", "", 22f, Anchor.Center, new Vector2(200f, 28f), new Vector2(-110f, 6f), Alignment.Center);
        var resetCaption = board.AddLabel("ResetCaption", Localize.GetLocalizedString("gray_gacha_reset"), 24f, Anchor.Center, new Vector2(200f, 30f), new Vector2(110f, -20f), Alignment.Center);
        resetCaption.FontId = 1;
        var countReset = board.AddLabel("CountReset", "", 22f, Anchor.Center, new Vector2(200f, 28f), new Vector2(110f, 6f), Alignment.Center);
        var rotate = PriceButton(board, tabObject.Transform, "BtnRotate", new Vector2(-110f, 70f), _roll);
        var reset = PriceButton(board, tabObject.Transform, "BtnReset", new Vector2(110f, 70f), _reset);

        // Between the top row's lit frame and the captions.
        var counter = board.AddNode("CoinGrayGachaCount", Anchor.Center, new Vector2(80f, 80f), new Vector2(0f, -72f));
        var coin = ItemGiftCodeBuilder.Create<ItemGiftCode>(counter, tabObject.Transform, "CoinRed", scale: 0.55f);
        coin.View.Name.Visible = false;
        // Over the cell, so a tap opens the shop rather than the coin's detail.
        var openShop = counter.AddButton("BtnShop", "", Anchor.Stretch);
        openShop.Color = Color.Clear;

        // Added after the board, so it lies over it and, while shown, takes the taps meant for the
        // buttons below.
        var block = root.AddNode("Block");
        block.BlocksPointer = true;
        var spin = tabObject.AddComponent<SpinGrayGacha>();
        var tab = tabObject.AddComponent<ControlUITabLimitedEventGrayGacha>();
        spin.Bind(tab, ring, frames, block, game);
        tab.Bind(new GrayGachaTabView(root, rotate, reset, countRotate, countReset, coin, counter, openShop, spin));
        return tab;
    }

    private static ItemSpinGrayGacha Frame(ItemUISpin cell, Image light, Transform owner, int index)
    {
        // The cell must already sit inside its slot, since the frame, the mark and the light are
        // placed relative to that parent.
        var slot = cell.View.Root.Parent!;
        var frame = slot.AddImage("Frame", Anchor.Center, SpinWheel2Builder.SlotSize - new Vector2(4f));
        frame.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        frame.Roundness = 0.2f;
        frame.OutlineThickness = 4f;
        frame.BlocksPointer = false;
        // Under the cell, whose own tile goes clear: the rarity's frame is the tile the reward sits on.
        frame.SetAsFirstSibling();
        cell.View.Root.Color = Color.Clear;
        cell.View.Root.OutlineThickness = 0f;
        cell.View.Name.Visible = false;
        // With no name below the cell, the light rings the slot alone rather than reaching into the next row.
        light.SizeDelta = SpinWheel2Builder.SlotSize;
        light.AnchoredPosition = Vector2.Zero;
        // Stretched over the slot and handed to the component with the cell's root, so that Init
        // can show one and hide the other.
        var won = slot.AddLabel("Won", "✓", 56f, Anchor.Stretch, alignment: Alignment.Center);
        won.Color = new Color(0.6f, 0.62f, 0.68f);
        won.FontId = 1;
        var item = new GameObject("Frame" + index, owner).AddComponent<ItemSpinGrayGacha>();
        item.Bind(frame, cell.View.Root, won);
        return item;
    }

    public static ButtonGrayGacha PriceButton(UiNode parent, Transform owner, string name, Vector2 position, Color color)
    {
        // The button's own text stays empty because the price has a label of its own, which
        // ButtonGrayGacha fills together with the coin picture.
        var button = parent.AddButton(name, "", Anchor.Center, new Vector2(190f, 66f), position);
        button.Color = color;
        button.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        var sprite = button.AddImage("CostSprite", Anchor.Center, new Vector2(40f), new Vector2(-50f, 0f));
        // Lets a tap on the coin picture go through to the button beneath it.
        sprite.BlocksPointer = false;
        var glyph = sprite.AddLabel("Glyph", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        var label = button.AddLabel("CostLabel", "", 28f, Anchor.Center, new Vector2(150f, 50f), Vector2.Zero, Alignment.Center);
        label.FontId = 1;
        var price = new GameObject(name, owner).AddComponent<ButtonGrayGacha>();
        price.Bind(button, sprite, glyph, label);
        return price;
    }
}
