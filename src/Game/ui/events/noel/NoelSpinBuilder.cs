/*
 * Builds the spin page in two halves: a board with the wreath and the ring of slots on the left,
 * and a side column with title, coin balance, rule text and spin button on the right. A
 * pointer-blocking cover is laid over both. The number of slots comes from the spin data at build
 * time. The parts the page has to drive later are passed to it in Bind; the rest is fixed
 * decoration.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Economy;
using Game.Events.Noel;
using Game.Ui.Events.Spin;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Noel;

/// <summary>Lays out the spin page: the ring of slots round a wreath on the left, and the coins, price and spin button on the right.</summary>
public static class NoelSpinBuilder
{
    public const float CellScale = 0.8f;
    /// <summary>
    /// Measured in page units from the board's centre to the slots; the wreath's size is derived
    /// from it, so the two change together.
    /// </summary>
    public const float Radius = 235f;

    public static TabSpin Create(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(TabSpin), owner).AddComponent<TabSpin>();
        var root = NoelPages.Root(parent, nameof(TabSpin));
        // The ring stands at the window's own scale, not the shrunk page's, so its cells are built at the scale they are drawn at.
        const float fit = ControlUIEventNoelBuilder.PageScale;
        // Sizes inside the board are multiplied by fit and the board is scaled by 1 / fit, so the
        // two cancel out: a radius of 235 * fit is still drawn as 235 page units. A new child of
        // the board needs the same factor on its size.
        var board = root.AddNode("Board", Anchor.Left, size: new Vector2(640f, 620f) * fit, position: new Vector2(80f, 0f));
        board.Scale = new Vector2(1f / fit);
        // The wreath is 2 * 235 - 100 = 370 across and the hole 250, which leaves a band 60 thick
        // inside the ring of slots.
        var wreath = board.AddImage("Wreath", Anchor.Center, size: new Vector2(2f * Radius - 100f) * fit, color: NoelLook.Pine);
        wreath.Shape = SpriteShape.Ellipse;
        wreath.BlocksPointer = false;
        // There is no ring shape here: an ellipse in the page's own colour covers the middle of
        // the wreath.
        var hole = wreath.AddImage("Hole", Anchor.Center, size: new Vector2(2f * Radius - 220f) * fit, color: NoelLook.Page);
        hole.Shape = SpriteShape.Ellipse;
        hole.BlocksPointer = false;
        var bow = board.AddLabel("Bow", "🎀", 60f * fit, Anchor.Center, size: new Vector2(90f * fit), position: Vector2.Zero, alignment: Alignment.Center);
        bow.Text = "✺";
        bow.Color = NoelLook.Selected;
        bow.BlocksPointer = false;
        // Empty spin data still gives a circle of one slot.
        var slots = Math.Max(ControlUIEventNoel.Data.dataSpin.Count, 1);
        var ring = SpinWheel2Builder.Build(board, page.Transform, SpinWheel2Builder.Circle(slots, Radius * fit), CellScale * fit, twoLineName: true);

        var side = root.AddNode("Side", Anchor.Right, size: new Vector2(560f, 560f), position: new Vector2(-60f, 0f));
        NoelPages.Title(side, "noel_tab_spin");
        var coinBox = side.AddPanel("CoinBox", Anchor.Top, size: new Vector2(300f, 60f), position: new Vector2(0f, 100f), color: NoelLook.Strip);
        coinBox.Shape = SpriteShape.RoundedRect;
        var coin = coinBox.AddImage("Coin", Anchor.Left, size: new Vector2(40f), position: new Vector2(10f, 0f), color: NoelLook.Gold);
        coin.Shape = SpriteShape.Ellipse;
        var coins = coinBox.AddLabel("TxtCoin", "0", 28f, Anchor.Right, size: new Vector2(220f, 50f), position: new Vector2(-14f, 0f), alignment: Alignment.Right);
        coins.FontId = 1;
        // The rule text is put together once, here, with its amounts taken from the spin's own
        // constants.
        var text = side.AddLabel("Describe", SpinRule(), 22f, Anchor.Top, size: new Vector2(520f, 140f), position: new Vector2(0f, 190f),
            alignment: Alignment.Center);
        text.Wrap = true;
        var rotate = InventoryLook.Action(side, "BtnRotate", Localize.GetLocalizedString("noel_spin_button"), Anchor.Bottom, new Vector2(300f, 100f), new Vector2(0f, -60f),
            InventoryLook.Green);
        var price = rotate.AddLabel("TxtPrice", "-50", 24f, Anchor.Bottom, size: new Vector2(200f, 32f), position: new Vector2(0f, -6f), alignment: Alignment.Center);
        price.Color = NoelLook.Gold;
        price.BlocksPointer = false;
        var cheat = side.AddButton("CheatEventCoin", "+1000", Anchor.Bottom, size: new Vector2(120f, 44f), position: new Vector2(220f, -90f));
        // Almost invisible, but unlike the wreath and the labels it keeps blocking the pointer. It
        // is added last so that it lies over the ring and the buttons, and it stays hidden until
        // shown.
        var block = root.AddImage("Block", Anchor.Stretch, color: new Engine.Mathematics.Color(0f, 0f, 0f, 0.01f));
        block.Visible = false;
        page.Bind(root, ring, rotate, block, coins, price, cheat);
        return page;
    }

    // The rule's amounts in coins, each with the coin's icon.
    private static string SpinRule() =>
        Localize.GetFormatedLocalizedString("noel_spin_text", Coins(NoelSpin.ReturnEventCoinWhenBoughtSkin), Coins(NoelSpin.PriceStep), Coins(NoelSpin.BasePrice));

    /// <summary>
    /// Formats the number first, then joins it with the event coin's icon.
    /// </summary>
    private static string Coins(long amount) => Icons.CurrencyAmount.Of(TypeResourcesValue.EventCoin, NumberFormats.FormatNumber(amount));
}
