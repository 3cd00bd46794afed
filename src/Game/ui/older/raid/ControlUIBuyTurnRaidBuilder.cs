/*
 * Builds the widgets of the raid-turn window and passes them to its Bind, which attaches every
 * click. The window comes back wired but without an offer: the raid map, the limits and the price
 * are set by its Init.
 */
using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Raid;

/// <summary>Lays out the raid-turn window: minus, the count and plus in a row, the soul price over the buy button.</summary>
public static class ControlUIBuyTurnRaidBuilder
{
    public static readonly Vector2 Size = new(620f, 420f);

    /// <summary>
    /// The type given here has to equal the windowType set in the window's Bind.
    /// </summary>
    public static void Register(Engine.Resources.ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.BuyTurnRaid, Create);

    public static ControlUIBuyTurnRaid Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.BuyTurnRaid), parent).AddComponent<ControlUIBuyTurnRaid>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.BuyTurnRaid), Size);
        var body = frame.Window;
        var title = InventoryLook.Text(body, "Title", 34f, Anchor.Top, new Vector2(460f, 52f), new Vector2(0f, 22f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString("older_buy_turn_raid_title");
        // The row is 440 wide: two buttons of 84 at the ends and a count of 220 in the middle
        // leave 26 on each side of the count.
        var row = body.AddNode("Count", Anchor.Center, size: new Vector2(440f, 84f), position: new Vector2(0f, -40f));
        var dec = row.AddButton("Dec", "−", Anchor.Left, size: new Vector2(84f));
        // The "1" only fills the label until Init writes the real count, which may be 0.
        var number = row.AddLabel("NumberBuy", "1", 44f, Anchor.Center, size: new Vector2(220f, 84f), alignment: Alignment.Center);
        number.FontId = 1;
        var inc = row.AddButton("Inc", "+", Anchor.Right, size: new Vector2(84f));
        // Starts empty because the total depends on the count; it is centred 44 below the window's
        // middle, between the count row and the buy button.
        var price = body.AddLabel("Price", "", 30f, Anchor.Center, size: new Vector2(460f, 48f), position: new Vector2(0f, 44f), alignment: Alignment.Center);
        var buy = InventoryLook.Action(body, "BtnBuy", Localize.GetLocalizedString("buy"), Anchor.Bottom, new Vector2(240f, 68f), new Vector2(0f, -28f), InventoryLook.Green);
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        // Number and price are both labels, and the four buttons share a type too, so a swapped
        // pair would compile and silently act as the wrong control.
        window.Bind(frame, number, price, dec, inc, buy, close);
        return window;
    }
}
