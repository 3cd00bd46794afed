/*
 * Builds the VIP panel's widgets and components in code and wires them together. Create lays out
 * the root, the level band and the page box; LevelPicture, Arrow and Chest build the repeated
 * pieces, and BenefitCell makes the list's rows. Binding runs from the inside out: each chest is
 * bound as it is built, then the page with both chests, then the panel with the page, because each
 * Bind reads or stores what the step before made. Texts that depend on the level stay empty here
 * and are filled when the panel opens.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Vip;

/// <summary>
/// Lays out the VIP panel at 1280x720: the level band (current picture, bar, next picture) over the page of a level,
/// its benefit list on the left, the free and the paid chest on the right, an arrow with a badge at each side.
/// </summary>
public static class QKPVipBuilder
{
    public const string RootName = nameof(QKPVip);
    public const string Skeleton = "skeletons/vip_chest";
    public const float ListWidth = 500f;
    public static readonly Vector2 ChestSize = new(270f, 400f);

    private static readonly Color _gold = new(1f, 0.82f, 0.3f);
    private static readonly Color _page = new(0.12f, 0.1f, 0.18f, 0.96f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPVip Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPVip>();
        var root = layer.AddNode(RootName);
        root.AddModalBlocker("Cover");
        root.AddImage("Back", Anchor.Stretch, color: InventoryLook.Back);
        var title = root.AddLabel("Title", Localize.GetLocalizedString("vip_title"), 40f, Anchor.TopLeft, size: new Vector2(200f, 56f), position: new Vector2(28f, 10f));
        title.FontId = 1;
        title.Color = _gold;
        var help = root.AddButton("Help", "?", Anchor.TopLeft, size: new Vector2(48f), position: new Vector2(150f, 14f));
        help.Shape = SpriteShape.Ellipse;
        var close = root.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 10f));
        close.Shape = SpriteShape.Ellipse;

        // The band covers y 76 to 206 and the page box 218 to 708, which leaves 12 units between
        // them and 12 below on the 720 high layout.
        var band = InventoryLook.Panel(root, "Band", Anchor.Top, new Vector2(1200f, 130f), new Vector2(0f, 76f));
        var (current, currentGlyph, currentText) = LevelPicture(band, "Current", Anchor.Left, new Vector2(24f, 0f));
        var (next, nextGlyph, nextText) = LevelPicture(band, "Next", Anchor.Right, new Vector2(-24f, 0f));
        var bar = band.AddProgressBar("SliderPoint", Anchor.Center, new Vector2(760f, 30f), new Vector2(0f, -14f));
        bar.TrackColor = InventoryLook.Track;
        bar.Roundness = 0.5f;
        var exp = InventoryLook.Text(bar, "TextExpVipPoint", 20f, Anchor.Stretch, new Vector2(760f, 30f), Vector2.Zero, Alignment.Center);
        var suggest = InventoryLook.Text(band, "TextSuggestNextVip", 22f, Anchor.Center, new Vector2(760f, 34f), new Vector2(0f, 30f), Alignment.Center);
        suggest.RichText = true;

        var pageBox = root.AddPanel("Page", Anchor.Top, size: new Vector2(1200f, 490f), position: new Vector2(0f, 218f), color: _page);
        pageBox.Shape = SpriteShape.RoundedRect;
        pageBox.Roundness = 0.04f;
        var swipe = pageBox.Add(new VipSwipeArea("SwipeArea"));
        swipe.SetAnchor(Anchor.Stretch);
        var titleBenefit = pageBox.AddLabel("TitleBenefit", "", 30f, Anchor.TopLeft, size: new Vector2(560f, 44f), position: new Vector2(80f, 12f), alignment: Alignment.Left);
        titleBenefit.FontId = 1;
        titleBenefit.Color = _gold;
        // Created ahead of the list, which needs GetCellView as its fill callback, but bound only
        // further down, once the list, arrows and chests exist. The callback reads only
        // listBenefit, which starts empty, so it needs no view.
        var page = new GameObject("PanelBenefitVip", panel.Transform).AddComponent<PanelBenefitVip>();
        var list = pageBox.AddRecycledList("Benefits", BenefitCell, page.GetCellView, Anchor.TopLeft, size: new Vector2(ListWidth, 410f), position: new Vector2(80f, 64f));
        // The height repeats the default of sizeCell, which OnSwipePage writes over this value;
        // change both together. With the spacing a row takes 48, so about eight and a half fit in
        // 410.
        list.CellSize = new Vector2(ListWidth, 44f);
        list.Spacing = new Vector2(0f, 4f);
        var back = Arrow(pageBox, "ButtonBack", "◀", Anchor.Left, new Vector2(10f, 0f), out var badgeBack);
        var forward = Arrow(pageBox, "ButtonNext", "▶", Anchor.Right, new Vector2(-10f, 0f), out var badgeNext);

        // Offsets count from the right edge: at 270 wide, the paid chest spans 70 to 340 and the
        // free one 340 to 610. They meet edge to edge, and the free one starts at 590 from the
        // left, clear of the list that ends at 580.
        var normal = Chest<ExclusiveChest>(pageBox, panel.Transform, game, "ExclusiveChestNormal", "Normal", new Vector2(-340f, 0f), withSale: false);
        var vip = Chest<ExclusiveSpecialChest>(pageBox, panel.Transform, game, "ExclusiveChestVip", "Vip", new Vector2(-70f, 0f), withSale: true);
        // The view takes the badges back first but the buttons next first. Each pair shares a
        // type, so a swapped pair would still compile and wire the arrows the wrong way round.
        page.Bind(new PanelBenefitVipView(list, titleBenefit, badgeBack, badgeNext, forward, back, (VipSwipeArea)swipe), normal, vip, game);
        panel.Bind(new QKPVipView(root, bar, suggest, exp, currentText, nextText, current, currentGlyph, next, nextGlyph, help, close), page, game);
        return panel;
    }

    /// <summary>
    /// The picture (96) and the text (90) fit side by side in the 190 wide box, 4 apart. The glyph
    /// lies over the picture, and ItemIconLooks.Show gets both once the level is known.
    /// </summary>
    private static (Image Picture, Label Glyph, Label Text) LevelPicture(UiNode band, string name, Anchor anchor, Vector2 position)
    {
        var box = band.AddNode(name, anchor, size: new Vector2(190f, 120f), position: position);
        var picture = box.AddImage("IconVip" + name, Anchor.Left, size: new Vector2(96f), position: Vector2.Zero);
        var glyph = picture.AddLabel("Glyph", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.BlocksPointer = false;
        var text = box.AddLabel("TextVip" + name, "", 30f, Anchor.Right, size: new Vector2(90f, 44f), position: Vector2.Zero, alignment: Alignment.Left);
        text.FontId = 1;
        text.Color = _gold;
        // A two-digit level is wider than the room beside the picture.
        text.BestFit = true;
        return (picture, glyph, text);
    }

    private static Button Arrow(UiNode page, string name, string glyph, Anchor anchor, Vector2 position, out UiNode badge)
    {
        var arrow = page.AddButton(name, glyph, anchor, size: new Vector2(56f, 96f), position: position);
        arrow.Color = new Color(0.3f, 0.25f, 0.45f);
        var dot = arrow.AddImage("Notification", Anchor.TopRight, size: new Vector2(22f), position: new Vector2(6f, -6f), color: InventoryLook.Red);
        dot.Shape = SpriteShape.Ellipse;
        dot.BlocksPointer = false;
        badge = dot;
        return arrow;
    }

    /// <summary>
    /// Makes one blank row for the recycled list; GetCellView recognises it by the ItemBenefit type
    /// and sets its text, so textDescription must be assigned before the cell is returned.
    /// </summary>
    private static UiNode BenefitCell()
    {
        var cell = new ItemBenefit() { Color = new Color(1f, 1f, 1f, 0.05f) };
        var label = cell.AddLabel("TextDescription", "", 22f, Anchor.Left, size: new Vector2(ListWidth - 24f, 40f), position: new Vector2(14f, 0f));
        label.RichText = true;
        label.BestFit = true;
        label.MinFontSize = 14f;
        cell.textDescription = label;
        return cell;
    }

    /// <summary>
    /// withSale must be true for ExclusiveSpecialChest, which relies on Sale, SaleTag and
    /// PercentSale being present; the free chest does not use them. Only the X of position counts,
    /// as both chests sit at the same height.
    /// </summary>
    private static T Chest<T>(UiNode page, Transform owner, GameManager game, string name, string skin, Vector2 position, bool withSale) where T : ExclusiveChest, new()
    {
        var box = InventoryLook.Panel(page, name, Anchor.TopRight, ChestSize, new Vector2(position.X, 60f));
        var title = InventoryLook.Text(box, "Title", 24f, Anchor.Top, new Vector2(ChestSize.X - 16f, 36f), new Vector2(0f, 10f), Alignment.Center);
        title.FontId = 1;
        title.Color = _gold;
        var chestButton = box.AddButton("ButtonChest", "", Anchor.Top, size: new Vector2(220f, 170f), position: new Vector2(0f, 50f));
        // Clear rather than hidden: the button takes the tap for the reward preview while the
        // figure inside it is what shows.
        chestButton.Color = Color.Clear;
        var idle = chestButton.AddImage("EffectChestIdle", Anchor.Center, size: new Vector2(170f), color: new Color(1f, 0.8f, 0.2f, 0.35f));
        idle.Shape = SpriteShape.Ellipse;
        idle.BlocksPointer = false;
        // The animator plays on its own game object and the figure node draws it in the layout;
        // the chest sets speed and tracks on the animator, and fades through the figure's colour.
        var go = new GameObject(name + "Figure", owner);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = Skeleton;
        animator.InitialSkin = skin;
        animator.AnimationName = ExclusiveChest.IdleAnimation;
        var figure = chestButton.Add(new SkeletonGraphic("Figure") { Animator = animator, UnitSize = 96f });
        figure.SetAnchor(Anchor.Stretch);
        figure.BlocksPointer = false;
        var burst = chestButton.AddNode("EffectChestOpen", Anchor.Center, size: new Vector2(220f));
        burst.BlocksPointer = false;
        foreach (var (x, y) in new[] { (-80f, -60f), (80f, -70f), (-60f, 40f), (70f, 30f), (0f, -90f) })
        {
            var spark = burst.AddLabel("Spark", "✦", 34f, Anchor.Center, size: new Vector2(40f), position: new Vector2(x, y), alignment: Alignment.Center);
            spark.Color = _gold;
            spark.BlocksPointer = false;
        }
        // Stays hidden until an opening: the free chest shows it after OpenEffectDelay, and
        // AnimComplete hides it again.
        burst.Visible = false;
        var chestName = InventoryLook.Text(box, "ChestName", 18f, Anchor.Top, new Vector2(ChestSize.X - 16f, 28f), new Vector2(0f, 262f), Alignment.Center);
        var buy = InventoryLook.Action(box, "ButtonBuy", "", Anchor.Bottom, new Vector2(ChestSize.X - 50f, 56f), new Vector2(0f, -16f), GameTheme.PurchaseFill);
        var price = InventoryLook.Text(buy, "Price", 24f, Anchor.Stretch, new Vector2(ChestSize.X - 50f, 56f), Vector2.Zero, Alignment.Center);
        price.BlocksPointer = false;
        // Shares the place of the buy button; ApplyState shows one or the other, never both.
        var tick = box.AddLabel("TickIcon", "✔", 56f, Anchor.Bottom, size: new Vector2(80f, 64f), position: new Vector2(0f, -12f), alignment: Alignment.Center);
        tick.Color = InventoryLook.Green;
        Label? sale = null;
        Label? percent = null;
        UiNode? tag = null;
        if (withSale)
        {
            sale = InventoryLook.Text(box, "Sale", 20f, Anchor.Bottom, new Vector2(ChestSize.X - 50f, 26f), new Vector2(0f, -72f), Alignment.Center);
            sale.RichText = true;
            sale.Color = new Color(0.75f, 0.75f, 0.8f);
            var saleTag = box.AddImage("SaleTag", Anchor.TopRight, size: new Vector2(74f, 40f), position: new Vector2(10f, -10f), color: InventoryLook.Red);
            saleTag.Shape = SpriteShape.RoundedRect;
            saleTag.Roundness = 0.4f;
            percent = InventoryLook.Text(saleTag, "PercentSale", 20f, Anchor.Stretch, new Vector2(74f, 40f), Vector2.Zero, Alignment.Center);
            percent.FontId = 1;
            tag = saleTag;
        }
        // Sits under the panel's transform, so it goes inactive with the panel, which OnBought
        // checks before opening the paid chest.
        var chest = new GameObject(name, owner).AddComponent<T>();
        chest.Bind(new ExclusiveChestView(box, title, chestName, price, buy, chestButton, tick, animator, figure, idle, burst, sale, percent, tag), game);
        return chest;
    }
}
