/*
 * Builds the pumpkin shop window from the shared Halloween frame and the Noel shop's card builder.
 * Create sizes a vertical scroll area from the current number of shop rows, makes one card per row
 * and hands everything to the window's Bind. The cards are filled later, when the window opens.
 */
using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Ui.Events.Noel;
using Game.Ui.Icons;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Halloween;

/// <summary>Lays out the pumpkin shop at 1280x720: the title, the pumpkins held and a scrolling grid of cards, one per shop row.</summary>
public static class ControlUIHaloweenPumkinShopBuilder
{
    public const int PerLine = 3;

    public static ControlUIHaloweenPumkinShop Create(UiNode layer, Transform parent, GameManager game)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.HaloweenPumkinShop), parent).AddComponent<ControlUIHaloweenPumkinShop>();
        var shell = HalloweenWindowFrame.Add(layer, nameof(TypeWindowInMainMenu.HaloweenPumkinShop), "halloween_pumpkin_shop");
        var frame = shell.Frame;
        var w = shell.Window;
        var close = shell.Close;
        var held = w.AddPanel("PumpkinCount", Anchor.TopLeft, new Vector2(220f, 56f), new Vector2(20f, 12f), HalloweenLook.Button);
        held.AddIcon("Pumpkin", IconKinds.Currency, (int)TypeResourcesValue.EventCoin, Anchor.Left, new Vector2(46f), new Vector2(8f, 0f));
        var pumpkins = held.AddLabel("TxtPumkinCount", "0", 26f, Anchor.Right, new Vector2(150f, 50f), new Vector2(-12f, 0f), Alignment.Right);
        // Read once, so the shop data should be loaded before the window is created; rows added
        // later get no card.
        var rows = ControlUIHaloweenPumkinShop.Rows.Count;
        // Rounds up so a part-filled line still gets its height: 7 rows give (7 + 2) / 3 = 3
        // lines, 6 give 2 and 0 gives 0.
        var lines = (rows + PerLine - 1) / PerLine;
        // Three card widths plus four gaps of 20: one after each card and one more at the edge.
        var width = (PerLine * (NoelShopBuilder.CellSize.X + 20f)) + 20f;
        var scroll = w.AddScrollView("Grid", vertical: true, horizontal: false, Anchor.Top, new Vector2(width, 590f), new Vector2(0f, 84f));
        // Keeps the content's width and sets its height to the full grid, 20 of spacing per line
        // included, so the last line can be scrolled to.
        scroll.Content.SizeDelta = new Vector2(scroll.Content.SizeDelta.X, lines * (NoelShopBuilder.CellSize.Y + 20f));
        var cells = new List<ItemUIShopEvent>();
        for (var i = 0; i < rows; i++)
        {
            cells.Add(NoelShopBuilder.Cell(scroll.Content, window.Transform, i, PerLine, HalloweenLook.Card, HalloweenLook.Orange));
        }
        window.Bind(new ControlUIHaloweenPumkinShopView(frame, pumpkins, close, cells), game);
        return window;
    }
}
