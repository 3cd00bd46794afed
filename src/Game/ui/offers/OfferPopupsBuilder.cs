/*
 * Builds the widget trees of the offer popups and registers a factory for each with the panel
 * registry. RegisterAll is the entry point: popups derived from OfferPopup come from the generic
 * Make, shaped by a block count and flags, while the hero pack has its own layout and view in
 * AdvancePack. Both use Block for a pack row, which joins the rewards, the price with its buy
 * button and the VIP banner in one SaleCell. Each factory ends by binding the finished view to its
 * popup, and offer texts such as titles and prices stay empty until the popup loads an offer.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Offers;

/// <summary>Lays out the six offer popups: a window with a title and countdown, one block per pack row, and each popup's extras.</summary>
public static class OfferPopupsBuilder
{
    /// <summary>
    /// The popup's LoadData fills cells only as far as both the view and the pack have rows, so a
    /// third row in the pack would not be shown without raising this.
    /// </summary>
    public const int FlashSaleCells = 2;
    public const float ItemSide = 96f;
    public const float MainItemSide = 110f;

    private static readonly Color _window = new(0.12f, 0.1f, 0.22f, 0.98f);
    private static readonly Color _block = new(0.2f, 0.17f, 0.34f, 1f);
    private static readonly Color _badge = new(0.86f, 0.2f, 0.22f, 1f);
    private static readonly Color _vip = new(0.95f, 0.72f, 0.2f, 1f);
    private static readonly Color _muted = new(0.7f, 0.7f, 0.78f, 1f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPanelResource.Register(registry, (layer, parent, game) =>
        {
            // OfferPopup.Bind wires the close button and the cells but not the try button, so
            // BindTry follows once Make has bound the view that holds it.
            var popup = Make<QKPopupFirstPurchase>(layer, parent, game, 1, withTry: true);
            popup.BindTry();
            return popup;
        });
        QKPanelResource.Register(registry, (layer, parent, game) => Make<QKPStarterPack>(layer, parent, game, 1, withMain: true, withMainItem: true));
        QKPanelResource.Register(registry, (layer, parent, game) => Make<QKPSpecialDeal>(layer, parent, game, 1));
        QKPanelResource.Register(registry, (layer, parent, game) => Make<QKPFlashSale>(layer, parent, game, FlashSaleCells));
        QKPanelResource.Register(registry, (layer, parent, game) => Make<QKPSurpriseSale>(layer, parent, game, 1, withMain: true, withFigure: true));
        QKPanelResource.Register(registry, (layer, parent, game) => Make<QKPOneTimeOffer>(layer, parent, game, 1));
        QKPanelResource.Register(registry, AdvancePack);
        Squad.MightySquadBuilder.RegisterAll(registry);
    }

    public static QKPAdvancePack AdvancePack(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPAdvancePack), parent).AddComponent<QKPAdvancePack>();
        var root = layer.AddNode(nameof(QKPAdvancePack));
        root.AddModalBlocker("Cover");
        const float width = 980f;
        var window = root.AddPanel("Window", Anchor.Center, size: new Vector2(width, 600f), color: _window);
        window.Shape = SpriteShape.RoundedRect;
        window.Roundness = 0.05f;
        var title = window.AddLabel("Title", "", 36f, Anchor.Top, size: new Vector2(width - 200f, 48f), position: new Vector2(0f, 16f), alignment: Alignment.Center);
        title.FontId = 1;
        title.Color = _vip;
        var timeLabel = window.AddLabel("Time", "", 22f, Anchor.Top, size: new Vector2(400f, 30f), position: new Vector2(0f, 66f), alignment: Alignment.Center);
        var clock = new GameObject("Clock", panel.Transform).AddComponent<QKCountTime>();
        clock.Bind(timeLabel, game);
        clock.prefix = QKCountTime.EndsInKey;
        clock.prefix += ": ";
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-12f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var heroSpot = window.AddNode("HeroSpot", Anchor.TopLeft, size: new Vector2(180f, 180f), position: new Vector2(60f, 110f));
        var hero = Framework.Cells.QKItemViewBuilder.Create(heroSpot, panel.Transform, "Hero", 170f);
        var heroName = window.AddLabel("HeroName", "", 32f, Anchor.TopLeft, size: new Vector2(560f, 44f), position: new Vector2(280f, 116f));
        heroName.FontId = 1;
        var detail = window.AddLabel("Detail", "", 22f, Anchor.TopLeft, size: new Vector2(620f, 110f), position: new Vector2(280f, 166f));
        detail.RichText = true;
        detail.Wrap = true;
        detail.Color = _muted;
        // Each arrow takes 14 + 56 = 70 at its edge. The block below runs from 80 to 900 of the
        // window's 980, which leaves 10 between it and either arrow.
        var left = Arrow(window, "Left", "◀", new Vector2(14f, 0f), Anchor.Left);
        var right = Arrow(window, "Right", "▶", new Vector2(-14f, 0f), Anchor.Right);
        // The block ends at 310 + 270 = 580, 20 above the window's bottom edge. Its height is the
        // least that Block's fixed offsets allow without the rewards and the old price
        // overlapping.
        var cell = Block(window, panel.Transform, game, 0, width - 160f, new Vector2(80f, 310f), 270f);
        // Parented to the window but placed over the block's lower left. It spans 110 to 290
        // across, while the block's buy button, 260 wide around the centre at 490, spans 360 to
        // 620, so the two stay apart.
        var tryButton = window.AddButton("Try", "", Anchor.BottomLeft, size: new Vector2(180f, 64f), position: new Vector2(110f, -36f));
        tryButton.Shape = SpriteShape.RoundedRect;
        var tryText = tryButton.AddLabel("Text", Foundation.Localize.GetLocalizedString("offer_try_hero"), 24f, Anchor.Stretch, alignment: Alignment.Center);
        tryText.FontId = 1;
        // The label covers the whole button, so it has to let the pointer through for the button
        // to get the click.
        tryText.BlocksPointer = false;
        // A long name ("Испытать героя") takes a second line rather than running past the button.
        tryText.Wrap = true;
        panel.Bind(new AdvancePackView(root, title, heroName, detail, hero, clock, close, left, right, tryButton, cell), game);
        return panel;
    }

    private static Button Arrow(UiNode window, string name, string glyph, Vector2 at, Anchor anchor)
    {
        var arrow = window.AddButton(name, glyph, anchor, size: new Vector2(56f, 90f), position: at);
        arrow.Shape = SpriteShape.RoundedRect;
        return arrow;
    }

    /// <summary>
    /// Builds a popup of the given type with its blocks and extras, and binds it. Extras that are
    /// not asked for stay null in the view, so the flags must match what the popup's own code
    /// reads. The main item and the name plate are made only together with withMain, while the
    /// figure and the try button depend on their own flags alone. There must be at least one block,
    /// since the block width is divided by the count and the figure hangs on the first cell.
    /// </summary>
    private static T Make<T>(UiNode layer, Transform parent, GameManager game, int blocks, bool withTry = false, bool withMain = false, bool withFigure = false, bool withMainItem = false)
        where T : OfferPopup, new()
    {
        ArgumentNullException.ThrowIfNull(layer);
        var name = typeof(T).Name;
        var popup = new GameObject(name, parent).AddComponent<T>();
        var root = layer.AddNode(name);
        root.AddModalBlocker("Cover");
        var width = blocks == 1 ? 860f : 1120f;
        var window = root.AddPanel("Window", Anchor.Center, size: new Vector2(width, 560f), color: _window);
        window.Shape = SpriteShape.RoundedRect;
        window.Roundness = 0.05f;
        var title = window.AddLabel("Title", "", 36f, Anchor.Top, size: new Vector2(width - 200f, 48f), position: new Vector2(0f, 16f), alignment: Alignment.Center);
        title.FontId = 1;
        title.Color = _vip;
        var timeLabel = window.AddLabel("Time", "", 22f, Anchor.Top, size: new Vector2(400f, 30f), position: new Vector2(0f, 66f), alignment: Alignment.Center);
        var timer = new GameObject("Timer", popup.Transform).AddComponent<QKCountTime>();
        timer.Bind(timeLabel, game);
        timer.prefix = QKCountTime.EndsInKey;
        timer.prefix += ": ";
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-12f, 12f));
        close.Shape = SpriteShape.Ellipse;
        Label? mainName = null;
        Label? mainDetail = null;
        Image? plate = null;
        Framework.Cells.QKItemView? mainItem = null;
        UiNode? stars = null;
        // The running height at which the next part starts. It begins below the countdown, which
        // ends at 66 + 30 = 96, and the main section pushes it down, so the blocks get whatever
        // height is left.
        var top = 108f;
        if (withMain)
        {
            if (withFigure)
            {
                // The plate behind the name takes the colour of the thing's rarity.
                plate = window.AddPanel("NamePlate", Anchor.Top, size: new Vector2(420f, 44f), position: new Vector2(0f, top - 2f), color: _block);
                plate.Shape = SpriteShape.RoundedRect;
                plate.Roundness = 0.3f;
                plate.OutlineThickness = 3f;
            }
            if (withMainItem)
            {
                // The main item's cell on the left, its name, stars and description beside it.
                mainItem = Framework.Cells.QKItemViewBuilder.Create(window.AddNode("MainItemSpot", Anchor.TopLeft, size: new Vector2(MainItemSide), position: new Vector2(40f, top)),
                    popup.Transform, "MainItem", MainItemSide);
                // The text column starts after the cell: 40 + 110 + 20 = 170. In the 860 wide
                // window its labels are 860 - 170 - 40 = 650 wide, which keeps the same margin of
                // 40 on the right.
                var left = 40f + MainItemSide + 20f;
                mainName = window.AddLabel("MainName", "", 30f, Anchor.TopLeft, size: new Vector2(width - left - 40f, 40f), position: new Vector2(left, top - 4f), alignment: Alignment.Left);
                stars = Inventory.InventoryLook.Stars(window, Anchor.TopLeft, new Vector2(left, top + 36f));
                mainDetail = window.AddLabel("MainDetail", "", 20f, Anchor.TopLeft, size: new Vector2(width - left - 40f, 88f), position: new Vector2(left, top + 60f), alignment: Alignment.TopLeft);
            }
            else
            {
                // The name is 40 high at the top, so the 44 high plate, which starts 2 higher,
                // frames it evenly. Moving one means moving the other.
                mainName = window.AddLabel("MainName", "", 30f, Anchor.Top, size: new Vector2(width - 80f, 40f), position: new Vector2(0f, top), alignment: Alignment.Center);
                mainDetail = window.AddLabel("MainDetail", "", 20f, Anchor.Top, size: new Vector2(width - 120f, 56f), position: new Vector2(0f, top + 42f), alignment: Alignment.Center);
            }
            mainName.FontId = 1;
            mainName.RichText = true;
            mainDetail.RichText = true;
            mainDetail.Wrap = true;
            mainDetail.Color = _muted;
            // Steps past the description: beside a main item it ends at 60 + 88 = 148, and without
            // one at 42 + 56 = 98. Change these steps together with the label heights above.
            top += withMainItem ? 154f : 100f;
        }
        var cells = new List<SaleCell>();
        // Shares the width between the blocks, with 20 at each side and 20 between them. One block
        // gets 820 of 860; two get (1120 - 40 - 20) / 2 = 530 each and start at 20 and 570.
        var blockWidth = (width - 40f - ((blocks - 1) * 20f)) / blocks;
        for (var i = 0; i < blocks; i++)
        {
            // The height fills the window down to a margin of 20: 432 with no main section, 332
            // below a main name and 298 below a main item.
            cells.Add(Block(window, popup.Transform, game, i, blockWidth, new Vector2(20f + (i * (blockWidth + 20f)), top), 560f - top - 20f));
        }
        SkeletonGraphic? figure = null;
        if (withFigure)
        {
            // Beside the rewards, above the price: the pet flies there.
            var animator = new GameObject("Figure", popup.Transform).AddComponent<SkeletonAnimator>();
            animator.SkeletonPath = Pets.PetLooks.SkeletonPath;
            animator.Loop = true;
            animator.UseRealTime = true;
            animator.AnimationName = QKPSurpriseSale.FigureAnimation;
            // The fairy's body sits at its root: placed a little above the box's middle.
            figure = cells[0].Container.Parent!.Add(new SkeletonGraphic("Figure") { Animator = animator, UnitSize = 190f, Origin = new Vector2(0.5f, 0.58f) });
            figure.SetAnchor(Anchor.TopRight);
            figure.SizeDelta = new Vector2(240f, 240f);
            figure.AnchoredPosition = new Vector2(-50f, 10f);
            // The figure's box reaches over the reward row and, in the 820 by 332 block, over a
            // corner of the buy button (530 to 540 across), so it must not take their clicks.
            figure.BlocksPointer = false;
        }
        Button? tryButton = null;
        if (withTry)
        {
            // This place suits a single block, whose buy button spans 300 to 560 while this one
            // ends at 220. With two blocks the first buy button would start at 155 and the two
            // would overlap.
            tryButton = window.AddButton("Try", "", Anchor.BottomLeft, size: new Vector2(180f, 64f), position: new Vector2(40f, -36f));
            tryButton.Shape = SpriteShape.RoundedRect;
            var tryText = tryButton.AddLabel("Text", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
            tryText.FontId = 1;
            tryText.BlocksPointer = false;
            tryText.Wrap = true;
            tryText.Text = Foundation.Localize.GetLocalizedString("offer_try_hero");
        }
        // Bind comes last because it walks the view's cells to connect each price to its VIP
        // banner, so every block has to exist by then.
        popup.Bind(new SalePopupView(root, title, timer, close, cells, tryButton, mainName, mainDetail, plate, figure, mainItem, stars), game);
        return popup;
    }

    /// <summary>
    /// Builds one pack row's block and returns it as a cell; the index only names the node. Rewards
    /// hang from the top and prices from the bottom, so the height sets the gap between them. At
    /// 270 the rewards end at 24 + 116 = 140, just where the old price starts (270 - 100 - 30), so
    /// a lower block would make them overlap.
    /// </summary>
    private static SaleCell Block(UiNode window, Transform owner, GameManager game, int index, float width, Vector2 at, float height)
    {
        var block = window.AddPanel("Block" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: new Vector2(width, height), position: at, color: _block);
        block.Shape = SpriteShape.RoundedRect;
        block.Roundness = 0.06f;
        var rewards = block.AddNode("Rewards", Anchor.Top, size: new Vector2(width - 30f, ItemSide + 20f), position: new Vector2(0f, 24f));
        rewards.Layout = new LinearLayout(horizontal: true, 12f);
        // The banner sticks out 8 to the left and the sale badge 10 to the right. Between two
        // blocks, 20 apart, that leaves 2 between one block's badge and the next one's banner.
        var banner = block.AddPanel("VipBanner", Anchor.TopLeft, size: new Vector2(150f, 34f), position: new Vector2(-8f, -14f), color: _vip);
        banner.Shape = SpriteShape.Capsule;
        var vipText = banner.AddLabel("Text", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        vipText.FontId = 1;
        vipText.RichText = true;
        vipText.Color = new Color(0.2f, 0.1f, 0f, 1f);
        var saleBadge = block.AddPanel("SaleBadge", Anchor.TopRight, size: new Vector2(96f, 40f), position: new Vector2(10f, -16f), color: _badge);
        saleBadge.Shape = SpriteShape.Capsule;
        // Must stay a direct child of the badge: ExchangeView shows or hides the label's parent,
        // depending on whether there is a discount and the row can still be bought.
        var sale = saleBadge.AddLabel("Percent", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        sale.FontId = 1;
        var origin = block.AddLabel("PriceOrigin", "", 24f, Anchor.Bottom, size: new Vector2(width - 40f, 30f), position: new Vector2(0f, -100f), alignment: Alignment.Center);
        origin.Color = _muted;
        // The width is capped at 260 and otherwise keeps 20 free on each side; the cap applies to
        // any block at least 300 wide.
        var buy = block.AddButton("Buy", "", Anchor.Bottom, size: new Vector2(Math.Min(260f, width - 40f), 70f), position: new Vector2(0f, -20f));
        buy.Shape = SpriteShape.RoundedRect;
        buy.Color = GameTheme.PurchaseFill;
        var price = buy.AddLabel("Price", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        price.FontId = 1;
        price.BlocksPointer = false;
        // The ExchangeView subscribes to the buy button as it is constructed, so nothing else has
        // to wire the purchase. A click buys the row last set on it and does nothing while no row
        // is set.
        return new SaleCell(rewards, owner, new ExchangeView(price, origin, sale, buy, game), new BannerVipPoint(banner, vipText), ItemSide);
    }
}
