/*
 * Builds the node tree and behaviours of both time shops from one generic layout. Register ties
 * each panel type to its card type, and Create then makes the window, has Card lay out three offer
 * cards, binds a behaviour to each, and binds the panel last, once all its widgets exist. Texts
 * left empty here are filled when the shop opens, by TimeShopPanel and its cards.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.AutoShop;

/// <summary>
/// Lays out the two time shops alike: a title, the time bought (with the x2/x3 picture in the rent shop, the VIP text
/// in the auto-play shop), three offer cards side by side, and the reset clock under them.
/// </summary>
public static class TimeShopBuilder
{
    public static readonly Vector2 WindowSize = new(1040f, 600f);
    public static readonly Vector2 CardSize = new(300f, 330f);
    public const float CardGap = 30f;

    private static readonly Color _card = new(0.16f, 0.2f, 0.3f);
    /// <summary>
    /// Indexed by card kind, so it needs an entry for each of the three cards Create makes.
    /// </summary>
    private static readonly Color[] _cardHeads = [new(0.1f, 0.25f, 0.2f), new(0.25f, 0.15f, 0.35f), new(0.35f, 0.25f, 0.08f)];
    private static readonly Color _x2 = new(0.2f, 0.65f, 0.95f);
    private static readonly Color _x3 = new(0.95f, 0.45f, 0.15f);

    /// <summary>
    /// The flag must suit the panel type: QKPRentShop switches the multiplier picture on, while
    /// QKPAutoSystemShop writes the VIP text, which is visible only when the flag is false.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        QKPanelResource.Register(registry, (layer, parent, game) => Create<QKPRentShop, QKBaseBoost>(layer, parent, game, "rent_shop_icon", withMultiplier: true));
        QKPanelResource.Register(registry, (layer, parent, game) => Create<QKPAutoSystemShop, QKBaseAutoSystem>(layer, parent, game, "auto_shop_title", withMultiplier: false));
    }

    public static TPanel Create<TPanel, TCard>(UiNode layer, Transform parent, GameManager game, string titleKey, bool withMultiplier)
        where TPanel : TimeShopPanel, new()
        where TCard : TimeOfferCard, new()
    {
        ArgumentNullException.ThrowIfNull(layer);
        var name = typeof(TPanel).Name;
        var panel = new GameObject(name, parent).AddComponent<TPanel>();
        var root = layer.AddNode(name);
        var content = root.AddNode("Content");
        var background = content.AddButton("Background", "", Anchor.Stretch);
        background.Color = new Color(0f, 0f, 0f, 0.6f);
        background.PressedTint = Color.White;
        var window = content.AddPanel("Window", Anchor.Center, WindowSize);
        var title = window.AddLabel("Title", Localize.GetLocalizedString(titleKey), 36f, Anchor.Top, new Vector2(700f, 56f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-14f, 14f));
        var help = window.AddButton("Help", "?", Anchor.TopLeft, new Vector2(56f), new Vector2(14f, 14f));

        // Shifted 40 to the left in the rent shop, where the multiplier picture stands to the
        // right of the text.
        var timeStack = window.AddLabel("TextTimeStack", "", 26f, Anchor.Top, new Vector2(820f, 40f), new Vector2(withMultiplier ? -40f : 0f, 84f), Alignment.Center);
        timeStack.RichText = true;
        var multiply = window.AddNode("IconMultiply", Anchor.Top, new Vector2(80f, 56f), new Vector2(400f, 76f));
        var x2 = MultiplierPicture(multiply, "x2", _x2);
        var x3 = MultiplierPicture(multiply, "x3", _x3);
        // Both shops get the picture because the shared view needs it. It stays hidden until
        // ShowMultiplier turns it on, which only the rent shop's override does.
        multiply.Visible = false;
        var vip = window.AddLabel("TextVipBenefit", "", 22f, Anchor.Top, new Vector2(820f, 32f), new Vector2(0f, 126f), Alignment.Center);
        vip.RichText = true;
        vip.Color = new Color(1f, 0.85f, 0.35f);
        vip.Visible = !withMultiplier;

        var cards = new List<TimeOfferCardView>();
        var behaviours = new List<TimeOfferCard>();
        var row = window.AddNode("Cards", Anchor.Center, new Vector2(1f), new Vector2(0f, 40f));
        // The index serves as position, card kind and design row at once: 0 is video, 1 premium
        // currency, 2 money. Reordering the cards would therefore change what each one sells.
        for (var i = 0; i < 3; i++)
        {
            // Centres the middle card: with a width of 300 and a gap of 30 the offsets are -330, 0
            // and 330. The row spans 960 of the window's 1040, leaving 40 at each side.
            var x = (i - 1) * (CardSize.X + CardGap);
            var view = Card(row, i, x);
            var card = new GameObject("Card" + i.ToString(CultureInfo.InvariantCulture), panel.Transform).AddComponent<TCard>();
            // Must come before the shop first opens, since filling the card uses the view, kind
            // and game set here.
            card.Bind(view, i, game);
            cards.Add(view);
            behaviours.Add(card);
        }
        var reset = window.AddLabel("TextTimeResetChance", "", 22f, Anchor.Bottom, new Vector2(820f, 34f), new Vector2(0f, -18f), Alignment.Center);
        reset.RichText = true;
        // Views and behaviours were added in the same order, so index i means the same card in
        // both lists. The panel fills the behaviours on each opening.
        panel.Bind(new TimeShopView(root, background, close, help, title, timeStack, reset, vip, multiply, x2, x3, cards), behaviours, game);
        return panel;
    }

    // A round badge with the multiplier written on it.
    private static Engine.Ui.Widgets.Image MultiplierPicture(UiNode parent, string text, Color color)
    {
        var badge = parent.AddImage(text, Anchor.Center, new Vector2(72f, 52f), color: color);
        badge.Shape = SpriteShape.RoundedRect;
        badge.OutlineColor = Color.White;
        badge.OutlineThickness = 3f;
        var label = badge.AddLabel("Text", text, 30f, Anchor.Stretch, alignment: Alignment.Center);
        label.FontId = 1;
        return badge;
    }

    private static TimeOfferCardView Card(UiNode row, int kind, float x)
    {
        var card = row.AddImage("Card" + kind.ToString(CultureInfo.InvariantCulture), Anchor.Center, CardSize, new Vector2(x, 0f), _card);
        card.Shape = SpriteShape.RoundedRect;
        var head = card.AddImage("Head", Anchor.Top, new Vector2(CardSize.X, 70f), color: _cardHeads[kind]);
        head.Shape = SpriteShape.RoundedRect;
        var time = head.AddLabel("TextBoostTime", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        time.RichText = true;
        time.FontId = 1;
        var symbol = card.AddLabel("Symbol", kind switch { 0 => "▶", 1 => "◆", _ => "$" }, 64f, Anchor.Center, new Vector2(120f, 90f), new Vector2(0f, -50f), Alignment.Center);
        symbol.Color = new Color(1f, 1f, 1f, 0.8f);
        var vipPoint = card.AddLabel("TextVipPoint", "", 22f, Anchor.Center, new Vector2(260f, 30f), new Vector2(0f, 10f), Alignment.Center);
        vipPoint.RichText = true;
        var chance = card.AddLabel("TextChance", "", 22f, Anchor.Bottom, new Vector2(260f, 30f), new Vector2(0f, -96f), Alignment.Center);
        chance.RichText = true;
        // The glow is 16 larger than the button both ways and sits 8 lower, so it shows as an even
        // rim of 8 around it.
        var fx = card.AddImage("FxButtonAds", Anchor.Bottom, new Vector2(236f, 78f), new Vector2(0f, -12f), new Color(1f, 0.85f, 0.3f, 0.4f));
        fx.Shape = SpriteShape.RoundedRect;
        // The button's own label becomes the price text, so the button has to be created with one;
        // the read below does not check for null.
        var buy = card.AddButton("ButtonBuy", " ", Anchor.Bottom, new Vector2(220f, 62f), new Vector2(0f, -20f));
        buy.Color = new Color(0.25f, 0.6f, 0.3f);
        var price = buy.Label!;
        price.RichText = true;
        var icon = buy.AddImage("IconAds", Anchor.Left, new Vector2(34f), new Vector2(14f, 0f));
        icon.Shape = SpriteShape.Triangle;
        // Passed by position: the four labels share a type, as do the two images, so the compiler
        // would not notice a swap.
        return new TimeOfferCardView(card, buy, price, time, chance, icon, fx, vipPoint);
    }
}
