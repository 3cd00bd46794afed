/*
 * Builds a popup with two coin packs and fills them from the shop table. Create lays out the
 * frame, makes both packs and listens for a completed purchase; Init, called after opening,
 * chooses the rows the packs offer. When the purchase event brings a shop row, Bought closes the
 * window and posts the reward for display. Buying itself is left to the pack component, so this
 * window reacts only to the result.
 */
using Engine.Ui;
using Game.Data;
using Game.Services;
using Game.Ui.MainMenu;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Gacha;

/// <summary>Window 90: two packs of red coins for money, opened over the gacha page from its coin cell.</summary>
public sealed class ControlUIEventGrayGachaShop : AnimatorPanel
{
    public static readonly Vector2 Size = new(720f, 460f);

    public ItemShopGrayGacha itemShop1 { get; private set; } = null!;
    public ItemShopGrayGacha itemShop2 { get; private set; } = null!;

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.EventGrayGachaShop, (layer, parent) => Create(layer, parent));

    public static ControlUIEventGrayGachaShop Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.EventGrayGachaShop), parent).AddComponent<ControlUIEventGrayGachaShop>();
        window.windowType = TypeWindowInMainMenu.EventGrayGachaShop;
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.EventGrayGachaShop), Size);
        window.BindRoot(frame.Root);
        window.BindPanel(frame.Panel);
        var w = frame.Window;
        w.AddLabel("Title", Localize.GetLocalizedString("gray_gacha_shop_title"), 34f, Anchor.Top, new Vector2(640f, 48f), new Vector2(0f, 20f), Alignment.Center).FontId = 1;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-14f, 14f));
        close.Clicked += window.Close;
        // Centres at -170 and 170 with packs 290 wide give spans of -315 to -25 and 25 to 315: a
        // gap of 50 between them, inside the 720 frame.
        window.itemShop1 = Pack(w, window.Transform, "ItemShop1", -170f);
        window.itemShop2 = Pack(w, window.Transform, "ItemShop2", 170f);
        // The payload is untyped, so anything but a shop row is ignored.
        window.RegisterListener(EventID.BuyEventGrayGachaShop, (_, row) =>
        {
            if (row is EventGrayGachaDataShop bought)
            {
                window.Bought(bought);
            }
        });
        return window;
    }

    public void Init(TypeShop kind)
    {
        // With no table or an empty one the packs stay as they were.
        if (DynamicDataLoader.EventData?.listeventGrayGachaShop is not { Count: > 0 } rows)
        {
            return;
        }
        // The first pack is row 0 for every kind; only the second differs. With three rows,
        // EventGrayGacha offers rows 0 and 1, and EventSpecial rows 0 and 2. For another kind, or
        // a table too short, the second pack is left untouched.
        itemShop1.Init(rows[0]);
        var second = kind switch
        {
            TypeShop.EventGrayGacha => 1,
            TypeShop.EventSpecial => 2,
            _ => -1,
        };
        if (second >= 0 && second < rows.Count)
        {
            itemShop2.Init(rows[second]);
        }
    }

    /// <summary>A pack granted by the store: the window closes and shows what came.</summary>
    public void Bought(EventGrayGachaDataShop row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // Closed before the reward is posted, so the reward display does not open over this
        // window.
        Close();
        var received = Localize.GetLocalizedString("notification_recieved");
        this.PostEvent(EventID.ReceiveItemData, new ItemDataPost
        {
            data = row.reward is { } reward ? [reward] : [],
            isShowSkinOfAllHero = true,
            title = received,
            descriptions = received,
            isKeepParent = true,
        });
    }

    private static ItemShopGrayGacha Pack(UiNode window, Transform owner, string name, float x)
    {
        var panel = window.AddPanel(name, Anchor.Center, new Vector2(290f, 300f), new Vector2(x, 30f), new Color(0.15f, 0.17f, 0.24f));
        panel.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(panel, owner, "Reward");
        cell.View.Root.AnchoredPosition = new Vector2(0f, -40f);
        // The button's own caption stays empty because the price is a separate label stretched
        // over it, which the pack component receives through Bind.
        var buy = panel.AddButton("Buy", "", Anchor.Bottom, new Vector2(220f, 64f), new Vector2(0f, -20f));
        buy.Color = new Color(0.25f, 0.62f, 0.3f);
        var price = buy.AddLabel("Price", "", 28f, Anchor.Stretch, alignment: Alignment.Center);
        price.FontId = 1;
        // The component lives on its own object under the window's transform, while its visuals
        // sit in the panel; Bind is the link between the two.
        var shop = new GameObject(name, owner).AddComponent<ItemShopGrayGacha>();
        shop.Bind(price, cell, buy);
        return shop;
    }

    internal static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
