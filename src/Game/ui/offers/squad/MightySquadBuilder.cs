/*
 * Builds the node trees of the two squad panels in code and hands each panel its widgets as one
 * view record through Bind. Squad and Select are the entry points, and the private helpers give
 * windows, blocks, shades, figures and labels a shared look. Texts that depend on data start empty
 * and are filled by the panels' own Init, which also decides what is visible. Siblings are added
 * from back to front, so the order of the calls is part of the layout.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Offers.Squad;

/// <summary>Lays out the squad panel (the free hero on the left, the paid packs beside it) and the hero choice.</summary>
public static class MightySquadBuilder
{
    /// <summary>
    /// QKPMightySquadSelect.Init reads this width back from the first card's SizeDelta to work out
    /// the length of the row.
    /// </summary>
    public const float CardWidth = 200f;

    private static readonly Color _tick = new(0.2f, 0.62f, 0.3f, 1f);
    /// <summary>
    /// EdgeShade also takes its colour and opacity from here, so the fades at the row's ends match
    /// the window behind them.
    /// </summary>
    private static readonly Color _window = new(0.12f, 0.1f, 0.22f, 0.98f);
    private static readonly Color _block = new(0.2f, 0.17f, 0.34f, 1f);
    private static readonly Color _badge = new(0.86f, 0.2f, 0.22f, 1f);
    private static readonly Color _gold = new(0.95f, 0.72f, 0.2f, 1f);
    private static readonly Color _muted = new(0.7f, 0.7f, 0.78f, 1f);
    private static readonly Color _shade = new(0f, 0f, 0f, 0.6f);

    /// <summary>
    /// Hands over Squad and Select as methods, so their parameters must keep the shape that
    /// Register accepts.
    /// </summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPanelResource.Register(registry, Squad);
        QKPanelResource.Register(registry, Select);
    }

    /// <summary>
    /// Creates the panel component first, because the clock and the figure hang their game objects
    /// under its transform. Bind comes last, once every widget it wires exists.
    /// </summary>
    public static QKPMightySquad Squad(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPMightySquad), parent).AddComponent<QKPMightySquad>();
        var root = layer.AddNode(nameof(QKPMightySquad));
        root.AddModalBlocker("Cover");
        var window = Window(root, new Vector2(1200f, 640f));
        var title = Text(window, "Title", Localize.GetLocalizedString("mighty_squad_title"), 36f, Anchor.Top, new Vector2(800f, 48f), new Vector2(0f, 14f));
        title.FontId = 1;
        title.Color = _gold;
        var clock = Clock(panel, window, game);
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-12f, 12f));

        // Block positions count from the window's top left. This one spans 24 to 364 across, and
        // 96 + 530 = 626 down leaves 14 of the window's 640.
        var free = Block(window, "Free", new Vector2(340f, 530f), new Vector2(24f, 96f));
        Text(free, "FreeTitle", Localize.GetLocalizedString("mighty_squad_free"), 24f, Anchor.Top, new Vector2(320f, 32f), new Vector2(0f, 10f)).Color = _gold;
        var figure = Figure(panel.Transform, free, "FreeHero", new Vector2(0f, -50f), new Vector2(220f, 220f));
        var nickname = Text(free, "Nickname", "", 20f, Anchor.Bottom, new Vector2(320f, 28f), new Vector2(0f, -170f));
        nickname.Color = _muted;
        var name = Text(free, "Name", "", 26f, Anchor.Bottom, new Vector2(320f, 34f), new Vector2(0f, -136f));
        name.FontId = 1;
        var counter = free.AddNode("AdsCounter", Anchor.Bottom, size: new Vector2(320f, 30f), position: new Vector2(0f, -96f));
        var ads = Text(counter, "AdsWatched", "", 20f, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        ads.RichText = true;
        // Shares its place with the claim button below. The panel's Lock and Unlock show one of
        // the two at a time, so moving one means moving the other.
        var watch = free.AddButton("WatchAd", "▶ " + Localize.GetLocalizedString("watch_ads"), Anchor.Bottom, size: new Vector2(220f, 60f), position: new Vector2(0f, -22f));
        watch.Color = _gold;
        // The blank text is replaced by the panel's Init, which writes to Claim.Label without a
        // null check, so this button must have a label.
        var claim = free.AddButton("Claim", " ", Anchor.Bottom, size: new Vector2(220f, 60f), position: new Vector2(0f, -22f));
        claim.Color = GameTheme.PurchaseFill;
        // Comes after the block's content and before the tick, so the shade dims the content while
        // the tick stays bright above it.
        var shade = Shade(free);
        var status = Text(free, "Status", "✓", 64f, Anchor.Center, new Vector2(120f, 90f), new Vector2(0f, -40f));
        status.Color = _tick;

        // One cell per shown paid row. The panel's Init fills them by index and hides those
        // without a row.
        var packs = new List<QKMightySquadPackView>();
        for (var i = 0; i < Economy.Offers.QKMightySquadPackageData.ShownPaidRows; i++)
        {
            packs.Add(Pack(window, i));
        }
        // Bind walks the pack list once to wrap each cell in a QKMightySquadPack, so the list has
        // to be full by now.
        panel.Bind(new QKPMightySquadView(root, close, title, clock, free, shade, figure, nickname, name, ads, watch, claim, status, counter, packs), game);
        return panel;
    }

    /// <summary>
    /// Builds the choice panel without any cards. It passes MakeCard to the panel, which calls it
    /// when a pack has more heroes to show than there are cards, and keeps the cards for later
    /// packs.
    /// </summary>
    public static QKPMightySquadSelect Select(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPMightySquadSelect), parent).AddComponent<QKPMightySquadSelect>();
        var root = layer.AddNode(nameof(QKPMightySquadSelect));
        root.AddModalBlocker("Cover");
        var window = Window(root, new Vector2(1100f, 620f));
        var current = Text(window, "CurrentSelected", "", 30f, Anchor.Top, new Vector2(900f, 42f), new Vector2(0f, 16f));
        current.RichText = true;
        current.FontId = 1;
        var names = Text(window, "NameSelected", "", 22f, Anchor.Top, new Vector2(960f, 32f), new Vector2(0f, 62f));
        names.RichText = true;
        names.BestFit = true;
        names.MinFontSize = 12f;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-12f, 12f));
        // Needs an explicit width: Bind halves SizeDelta.X, here 980 to 490, and the rule for the
        // edge shades is measured from that. A stretched viewport with a zero size would break it.
        var viewport = window.AddNode("Viewport", Anchor.Center, size: new Vector2(980f, 360f), position: new Vector2(0f, -10f));
        var scroll = viewport.AddScrollView("Row", vertical: false, horizontal: true, anchor: Anchor.Stretch, size: Vector2.Zero);
        var container = scroll.Content;
        container.SetAnchor(Anchor.Left);
        // The width only holds until Init sets it to the length of the row, for example 3 * 200 +
        // 2 * 60 = 720 for three cards. The height of 340 is kept.
        container.SizeDelta = new Vector2(980f, 340f);
        // Uses the same constant as Init's width sum; a different gap here would make the row
        // longer or shorter than its container.
        container.Layout = new LinearLayout(horizontal: true, QKPMightySquadSelect.CardSpacing);
        // Added after the scroll view so that the shades lie over the cards. UpdateMasks shows
        // each one only while enough of the row lies beyond its edge.
        var left = EdgeShade(viewport, "LeftMask", Anchor.Left, 1f, "‹");
        var right = EdgeShade(viewport, "RightMask", Anchor.Right, -1f, "›");
        var vip = Text(window, "VipPoint", "", 24f, Anchor.Bottom, new Vector2(300f, 34f), new Vector2(-260f, -40f));
        vip.Color = _gold;
        var price = Text(window, "Price", "", 28f, Anchor.Bottom, new Vector2(260f, 40f), new Vector2(260f, -100f));
        price.FontId = 1;
        var buy = window.AddButton("Buy", Localize.GetLocalizedString("buy"), Anchor.Bottom, size: new Vector2(260f, 64f), position: new Vector2(260f, -26f));
        buy.Color = GameTheme.PurchaseFill;
        // Captured by MakeCard and so kept between its calls: names run on as Card0, Card1 and so
        // forth, without repeats.
        var count = 0;
        HeroSelectView MakeCard()
        {
            var card = container.AddPanel("Card" + (count++).ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: new Vector2(CardWidth, 330f), color: _block);
            card.Shape = SpriteShape.RoundedRect;
            card.Roundness = 0.08f;
            // The card's name goes into the skeleton's object name, as in Card0Skeleton, which
            // tells the figures apart under the panel's transform.
            var body = Figure(panel.Transform, card, card.Name, new Vector2(0f, -30f), new Vector2(180f, 200f));
            var nick = Text(card, "Nickname", "", 16f, Anchor.Bottom, new Vector2(190f, 24f), new Vector2(0f, -58f));
            nick.Color = _muted;
            nick.BestFit = true;
            nick.MinFontSize = 10f;
            var heroName = Text(card, "Name", "", 22f, Anchor.Bottom, new Vector2(190f, 30f), new Vector2(0f, -24f));
            heroName.FontId = 1;
            // Shade and mark are switched together by HeroSelectElement when the card is chosen or
            // freed.
            var cardShade = Shade(card);
            var mark = Text(card, "Selected", "✓", 72f, Anchor.Center, new Vector2(120f, 100f), new Vector2(0f, -20f));
            mark.Color = _tick;
            // Covers the whole card as its last child and is drawn clear, so a tap anywhere on the
            // card reaches it, including on a chosen card that is to be freed.
            var tap = card.AddButton("Tap", "", Anchor.Stretch);
            tap.Color = Color.Clear;
            tap.PressedTint = Color.White;
            return new HeroSelectView(card, cardShade, mark, body, nick, heroName, tap);
        }
        panel.Bind(new QKPMightySquadSelectView(root, close, viewport, scroll, container, current, names, price, vip, buy, left, right), MakeCard, game);
        return panel;
    }

    /// <summary>
    /// Builds the cell for one paid row; index sets only its name and place, and
    /// QKMightySquadPack.Init supplies the content.
    /// </summary>
    private static QKMightySquadPackView Pack(UiNode window, int index)
    {
        // The step of 268 is the width of 252 plus a gap of 16. Cells start at 388, 656 and 924,
        // so a third ends at 1176 and leaves 24 of the window's 1200; a fourth would not fit.
        var cell = Block(window, "Pack" + index.ToString(CultureInfo.InvariantCulture), new Vector2(252f, 530f), new Vector2(388f + (index * 268f), 96f));
        var popular = cell.AddImage("Popular", Anchor.Top, size: new Vector2(252f, 36f), color: _badge);
        popular.BlocksPointer = false;
        Text(popular, "PopularText", Localize.GetLocalizedString("mighty_squad_popular"), 20f, Anchor.Stretch, Vector2.Zero, Vector2.Zero).FontId = 1;
        // Takes the same strip as the popular badge. Init shows exactly one of them, depending on
        // whether the row is the most popular one.
        var normal = cell.AddNode("Normal", Anchor.Top, size: new Vector2(252f, 36f));
        var amount = Text(cell, "AmountCharacter", "", 24f, Anchor.Top, new Vector2(236f, 64f), new Vector2(0f, 52f));
        amount.FontId = 1;
        amount.BestFit = true;
        amount.MinFontSize = 12f;
        var discountBack = cell.AddImage("DiscountBack", Anchor.Center, size: new Vector2(120f, 120f), position: new Vector2(0f, -60f), color: _badge);
        discountBack.Shape = SpriteShape.Ellipse;
        discountBack.BlocksPointer = false;
        // A child of the ellipse, so hiding DiscountBack hides the percentage too; Init relies on
        // this and never switches the label itself.
        var discount = Text(discountBack, "Discount", "", 34f, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        discount.FontId = 1;
        var save = Text(cell, "SaveMoney", "", 20f, Anchor.Center, new Vector2(236f, 30f), new Vector2(0f, 30f));
        save.Color = _gold;
        save.BestFit = true;
        save.MinFontSize = 11f;
        var old = Text(cell, "OldPrice", "", 20f, Anchor.Bottom, new Vector2(236f, 28f), new Vector2(0f, -130f));
        old.Color = _muted;
        var current = Text(cell, "CurrentPrice", "", 30f, Anchor.Bottom, new Vector2(236f, 38f), new Vector2(0f, -92f));
        current.FontId = 1;
        // Opens the hero choice for this pack; the purchase itself starts from the Buy button of
        // that panel.
        var buy = cell.AddButton("Buy", Localize.GetLocalizedString("mighty_squad_choose"), Anchor.Bottom, size: new Vector2(200f, 60f), position: new Vector2(0f, -22f));
        buy.Color = GameTheme.PurchaseFill;
        // Besides greying the cell, its visibility is what QKMightySquadPack.IsGreyed reports. The
        // status text follows so that it stays readable above it.
        var shade = Shade(cell);
        var status = Text(cell, "Status", "", 22f, Anchor.Center, new Vector2(236f, 70f), new Vector2(0f, 0f));
        status.BestFit = true;
        status.MinFontSize = 12f;
        return new QKMightySquadPackView(cell, shade, save, discount, discountBack, amount, old, current, buy, status, popular, normal);
    }

    private static Image Window(UiNode root, Vector2 size)
    {
        var window = root.AddPanel("Window", Anchor.Center, size: size, color: _window);
        window.Shape = SpriteShape.RoundedRect;
        window.Roundness = 0.04f;
        return window;
    }

    private static Image Block(UiNode parent, string name, Vector2 size, Vector2 position)
    {
        var block = parent.AddPanel(name, Anchor.TopLeft, size: size, position: position, color: _block);
        block.Shape = SpriteShape.RoundedRect;
        block.Roundness = 0.06f;
        return block;
    }

    /// <summary>
    /// Puts the counting component on its own object under the panel and binds it to the label. The
    /// panel later subscribes to its completion in Bind.
    /// </summary>
    private static QKCountTime Clock(QKPMightySquad panel, UiNode window, GameManager game)
    {
        var label = Text(window, "Time", "", 22f, Anchor.Top, new Vector2(400f, 30f), new Vector2(0f, 60f));
        var clock = new GameObject("Clock", panel.Transform).AddComponent<QKCountTime>();
        clock.Bind(label, game);
        return clock;
    }

    /// <summary>
    /// Makes a figure from two halves: an animator on a game object under owner, and a graphic in
    /// the node tree that draws it. The animator is returned because the panels dress the figure
    /// through it; the graphic is shown or hidden with its parent.
    /// </summary>
    private static SkeletonAnimator Figure(Transform owner, UiNode parent, string name, Vector2 position, Vector2 size)
    {
        var animator = new GameObject(name + "Skeleton", owner).AddComponent<SkeletonAnimator>();
        animator.Loop = true;
        var figure = parent.Add(new SkeletonGraphic("Figure") { Animator = animator, UnitSize = 70f });
        figure.SetAnchor(Anchor.Center);
        figure.SizeDelta = size;
        figure.AnchoredPosition = position;
        figure.BlocksPointer = false;
        return animator;
    }

    /// <summary>
    /// A shade at one edge of the card row that fades the cards into the window, strip by strip, and points the way to
    /// the cards beyond it; <paramref name="inward"/> is +1 for the left edge, -1 for the right.
    /// </summary>
    private static UiNode EdgeShade(UiNode viewport, string name, Anchor edge, float inward, string arrow)
    {
        // Ten strips of 9 make a shade 90 wide.
        const int strips = 10;
        const float stripWidth = 9f;
        var shade = viewport.AddNode(name, edge, size: new Vector2(strips * stripWidth, 360f));
        shade.BlocksPointer = false;
        for (var i = 0; i < strips; i++)
        {
            // Densest at the edge, clear where it meets the cards.
            var alpha = _window.A * (1f - (i / (float)strips)) * 0.92f;
            var strip = shade.AddImage("Strip" + i.ToString(CultureInfo.InvariantCulture), edge, size: new Vector2(stripWidth, 360f),
                position: new Vector2(inward * i * stripWidth, 0f), color: new Color(_window.R, _window.G, _window.B, alpha));
            // Strips, arrow and shade all let the pointer through, so cards under the fade can
            // still be tapped and the row dragged.
            strip.BlocksPointer = false;
        }
        var mark = Text(shade, "Arrow", arrow, 56f, edge, new Vector2(40f, 80f), new Vector2(inward * 4f, 0f));
        mark.Color = _gold;
        mark.BlocksPointer = false;
        return shade;
    }

    /// <summary>
    /// Returns the shade hidden and covering its parent; callers add it after what it should dim
    /// and before what should stay bright. It lets the pointer through, so a button beneath must be
    /// disabled separately.
    /// </summary>
    private static Image Shade(UiNode parent)
    {
        var shade = parent.AddImage("Shade", Anchor.Stretch, color: _shade);
        shade.Shape = SpriteShape.RoundedRect;
        shade.Roundness = 0.06f;
        shade.BlocksPointer = false;
        shade.Visible = false;
        return shade;
    }

    /// <summary>
    /// Centres the text in its box. With Anchor.Stretch, callers pass a zero box and position so
    /// the label fills its parent.
    /// </summary>
    private static Label Text(UiNode parent, string name, string text, float size, Anchor anchor, Vector2 box, Vector2 position) =>
        parent.AddLabel(name, text, size, anchor, size: box, position: position, alignment: Alignment.Center);
}
