/*
 * Builds the one-time offer windows in code and ties each builder to its window type, with the
 * advance pack's builder coming from AdvancePackBuilder. A builder first creates the window
 * component under the given parent, then draws the views on the UI layer through the shared Frame,
 * Strip and Prices helpers. It ends with Bind, which hands the finished views to the window.
 * Prices leaves its block hidden, so a window using it has to show what it fills.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>Lays out the first-purchase, starter-pack and advance-pack windows: a title, a strip of rewards, the prices and a buy button.</summary>
public static class OneTimeOfferBuilder
{
    /// <summary>
    /// Title width and frame both follow this size, but the offsets in the builders are plain
    /// numbers that have to be checked by hand when it changes.
    /// </summary>
    public static readonly Vector2 Size = new(960f, 560f);
    public static readonly Vector2 StripSize = new(820f, 190f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        // The builder methods themselves are passed here, not finished windows.
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.FirstPurchase, FirstPurchase);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.StarterPackage, StarterPackage);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.AdvancePackage, AdvancePackBuilder.Create);
    }

    public static ControlUIFirstPurchase FirstPurchase(UiNode layer, Transform parent)
    {
        // Created before the views because the strip's reward cells take this component's
        // transform as their owner.
        var window = new GameObject(nameof(TypeWindowInMainMenu.FirstPurchase), parent).AddComponent<ControlUIFirstPurchase>();
        var (frame, body, close) = Frame(layer, nameof(TypeWindowInMainMenu.FirstPurchase), "first_purchase");
        // The strip starts 90 down and is 190 high, so it ends at 280 and leaves 16 above the
        // showcase at 296.
        var strip = Strip(body, window.Transform, 90f);
        var showcase = InventoryLook.Panel(body, "Accessory", Anchor.Top, new Vector2(820f, 130f), new Vector2(0f, 296f));
        var name = InventoryLook.Text(showcase, "NameItem", 28f, Anchor.TopLeft, new Vector2(380f, 40f), new Vector2(24f, 12f));
        name.FontId = 1;
        name.Color = InventoryLook.Accent;
        var stat = InventoryLook.Text(showcase, "StatItem", 24f, Anchor.TopRight, new Vector2(380f, 40f), new Vector2(-24f, 12f), Alignment.Right);
        stat.Color = InventoryLook.Green;
        var description = InventoryLook.Text(showcase, "DescriptionsItem", 22f, Anchor.Bottom, new Vector2(772f, 64f), new Vector2(0f, -10f));
        var buy = InventoryLook.Action(body, "ButtonBuy", " ", Anchor.Bottom, new Vector2(280f, 72f), new Vector2(0f, -36f), InventoryLook.Green);
        // The price is written on the buy button's own label, so a button without one is refused
        // here instead of failing when the price is filled in.
        var price = buy.Label ?? throw new InvalidOperationException("The buy button has no caption.");
        price.FontId = 1;
        window.Bind(frame, strip, name, stat, description, buy, price, close);
        return window;
    }

    public static ControlUIStarterPackage StarterPackage(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.StarterPackage), parent).AddComponent<ControlUIStarterPackage>();
        var (frame, body, close) = Frame(layer, nameof(TypeWindowInMainMenu.StarterPackage), "starter_bundle");
        var skin = ItemGiftCodeBuilder.Create<ItemGiftCode>(body, window.Transform, "ItemSkin");
        skin.View.Root.SetAnchor(Anchor.TopLeft);
        skin.View.Root.AnchoredPosition = new Vector2(60f, 100f);
        // The skin cell starts hidden, so an offer without a skin leaves no empty cell behind.
        skin.View.Root.Visible = false;
        // Narrower and moved right to make room for the skin cell: in a 960 wide frame the strip
        // runs from 480 + 90 - 320 = 250 to 890, keeping the 70 margin on the right that the
        // centred 820 strip has.
        var strip = Strip(body, window.Transform, 96f, new Vector2(640f, 190f), new Vector2(90f, 0f));
        var parts = Prices(body);
        window.Bind(frame, strip, skin, parts.Time, parts.Sale, parts.Origin, parts.Price, parts.Description, parts.Buy, close);
        return window;
    }

    /// <summary>The frame with its title and close button.</summary>
    internal static (OlderPopupFrame Frame, Image Body, Button Close) Frame(UiNode layer, string name, string titleKey)
    {
        var frame = OlderPopupFrame.Add(layer, name, Size);
        var body = frame.Window;
        // The width of 960 - 160 = 800 leaves 80 free on each side; the close button takes 52 + 20
        // = 72 of it, so a long title does not run under the button.
        var title = InventoryLook.Text(body, "Title", 38f, Anchor.Top, new Vector2(Size.X - 160f, 56f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString(titleKey);
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        return (frame, body, close);
    }

    /// <summary>
    /// The shift is added to the top offset, so a top of 96 with a shift of (90, 0) places the
    /// strip at (90, 96); without a size the strip takes StripSize. The body holds the views, while
    /// the owner is the transform the cells are created under.
    /// </summary>
    internal static RewardStrip Strip(UiNode body, Transform owner, float top, Vector2? size = null, Vector2? shift = null) =>
        new(body, owner, "ScrollItem", size ?? StripSize, new Vector2(0f, top) + (shift ?? Vector2.Zero), Anchor.Top);

    /// <summary>The time, the saving, the crossed-out and the sale price, the description line and the buy button; hidden until filled.</summary>
    internal static (Label Time, Label Sale, Label Origin, Label Price, Label Description, Button Buy) Prices(UiNode body)
    {
        var time = InventoryLook.Text(body, "TimeText", 24f, Anchor.Top, new Vector2(500f, 34f), new Vector2(0f, 64f), Alignment.Center);
        var sale = InventoryLook.Text(body, "SaleLabel", 30f, Anchor.Top, new Vector2(500f, 44f), new Vector2(0f, 300f), Alignment.Center);
        sale.FontId = 1;
        sale.Color = InventoryLook.Accent;
        var description = InventoryLook.Text(body, "DesciptionText", 22f, Anchor.Top, new Vector2(760f, 40f), new Vector2(0f, 350f), Alignment.Center);
        description.Text = Localize.GetLocalizedString("older_offer_once");
        var origin = InventoryLook.Text(body, "OriginPriceText", 26f, Anchor.Bottom, new Vector2(240f, 36f), new Vector2(-170f, -52f), Alignment.Center);
        origin.Color = new Engine.Mathematics.Color(0.75f, 0.75f, 0.75f);
        // A child of the old price, so it is placed relative to that label; its width stays 130
        // however long the price text is.
        var strike = origin.AddImage("Strike", Anchor.Center, new Vector2(130f, 3f), color: InventoryLook.Red);
        strike.BlocksPointer = false;
        var buy = InventoryLook.Action(body, "BuyButton", " ", Anchor.Bottom, new Vector2(260f, 72f), new Vector2(90f, -36f), InventoryLook.Green);
        var price = buy.Label ?? throw new InvalidOperationException("The buy button has no caption.");
        price.FontId = 1;
        // The price label is missing from this list because it belongs to the buy button and is
        // covered by hiding that.
        foreach (var hidden in (UiNode[])[time, sale, origin, description, buy])
        {
            hidden.Visible = false;
        }
        return (time, sale, origin, price, description, buy);
    }
}
