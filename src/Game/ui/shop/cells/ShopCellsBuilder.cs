/*
 * Creates the widgets of a shop cell in code and attaches the component that drives them. Package,
 * Consumable, Investment and Accessory each start from Base, add their own widgets, then create a
 * game object under the owner and bind the widgets to its component. A cell therefore has two
 * halves: UI nodes under parent and a component under owner. Most texts start empty and are left
 * to the component. Positions are fixed offsets from an anchor, so changing one size can make
 * neighbours overlap.
 */
using Game.App;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Shop;

/// <summary>Lays out the shop's cells: a rounded card with a name on top, an icon, amounts and a price button at the bottom.</summary>
public static class ShopCellsBuilder
{
    /// <summary>
    /// Also drives the reward rows in Package: their height is 46 + 34 = 80, and the offset of the
    /// lower row is derived from it.
    /// </summary>
    public const float RewardSide = 46f;

    public static readonly Color Card = new(0.17f, 0.2f, 0.3f, 0.96f);
    public static readonly Color CardBest = new(0.36f, 0.24f, 0.12f, 0.98f);
    /// <summary>
    /// Read from the theme on each access, unlike the fixed colours around it.
    /// </summary>
    public static Color Buy => GameTheme.PurchaseFill;
    public static readonly Color Gold = new(1f, 0.8f, 0.3f);
    public static readonly Color Vip = new(0.95f, 0.4f, 0.75f);

    /// <summary>The widgets every cell has, in a card of <paramref name="size"/>.</summary>
    public static ShopCellView Base(UiNode parent, string name, Vector2 size, Vector2 position, Anchor anchor = Anchor.TopLeft, float iconSide = 96f,
        float iconY = 48f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddPanel(name, anchor, size: size, position: position, color: Card);
        root.Shape = SpriteShape.RoundedRect;
        root.Roundness = 0.12f;
        var title = root.AddLabel("Name", "", 22f, Anchor.Top, size: new Vector2(size.X - 16f, 30f), position: new Vector2(0f, 8f), alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        title.MinFontSize = 12f;
        var icon = root.AddImage("Icon", Anchor.Top, size: new Vector2(iconSide), position: new Vector2(0f, iconY));
        icon.Shape = SpriteShape.RoundedRect;
        icon.BlocksPointer = false;
        // The glyph scales with the icon but does not go below 12: a side of 96 gives 33.6, a side
        // of 0 gives 12.
        var glyph = icon.AddLabel("Glyph", "", Math.Max(12f, iconSide * 0.35f), Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        // A side of 0 means a cell without an icon. The widget is still created, so the returned
        // record has an Icon, but it is hidden.
        icon.Visible = iconSide > 0f;
        var buy = root.AddButton("Buy", "", Anchor.Bottom, size: new Vector2(size.X - 24f, 46f), position: new Vector2(0f, -10f));
        buy.Color = Buy;
        var price = buy.AddLabel("Price", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        price.FontId = 1;
        price.BestFit = true;
        price.MinFontSize = 12f;
        // The label stretches over the whole button, so it has to let the pointer through for the
        // button to get the tap.
        price.BlocksPointer = false;
        // The VIP label and the sale mark start hidden and sit at the same height, 38 down, in
        // opposite top corners.
        var vip = root.AddLabel("VipPoint", "", 18f, Anchor.TopRight, size: new Vector2(90f, 24f), position: new Vector2(-6f, 38f), alignment: Alignment.Right);
        vip.Color = Vip;
        vip.Visible = false;
        var sale = root.AddPanel("Sale", Anchor.TopLeft, size: new Vector2(70f, 26f), position: new Vector2(6f, 38f), color: new Color(0.85f, 0.2f, 0.2f));
        sale.Shape = SpriteShape.Capsule;
        var saleLabel = sale.AddLabel("Label", "", 16f, Anchor.Stretch, alignment: Alignment.Center);
        sale.Visible = false;
        return new ShopCellView(root, icon, glyph, price, title, buy, sale, saleLabel, vip);
    }

    /// <summary>
    /// Builds a package cell with reward rows in place of an icon, hence the icon side of 0 passed
    /// to Base.
    /// </summary>
    public static QKItemPackage Package(UiNode parent, Transform owner, GameManager game, int index, Vector2 size, Vector2 position)
    {
        var name = "Package" + Digit(index);
        var cell = Base(parent, name, size, position, iconSide: 0f);
        var root = cell.Root;
        // Both backgrounds are added after the widgets from Base, so they must move to the start
        // of the child order to lie behind them. The normal one moves to 0 last, which pushes this
        // one to 1.
        var best = root.AddImage("BgBestBuy", Anchor.Stretch, color: CardBest);
        best.Shape = SpriteShape.RoundedRect;
        best.Roundness = 0.12f;
        best.BlocksPointer = false;
        best.SetSiblingIndex(0);
        var normal = root.AddImage("BgNormal", Anchor.Stretch, color: Color.Clear);
        normal.BlocksPointer = false;
        normal.SetSiblingIndex(0);
        var special = root.AddPanel("SpecialLabel", Anchor.Top, size: new Vector2(size.X - 30f, 28f), position: new Vector2(0f, 42f), color: new Color(0.9f, 0.3f, 0.2f));
        special.Shape = SpriteShape.Capsule;
        var specialText = special.AddLabel("Text", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        specialText.FontId = 1;
        specialText.BestFit = true;
        specialText.MinFontSize = 10f;
        var bannerNode = root.AddPanel("BannerVipPoint", Anchor.Top, size: new Vector2(120f, 28f), position: new Vector2(0f, 76f), color: new Color(0.4f, 0.12f, 0.35f));
        bannerNode.Shape = SpriteShape.Capsule;
        var bannerText = bannerNode.AddLabel("Text", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        bannerText.Color = Vip;
        var top = Rewards(root, "TopRewards", size.X, 120f);
        // The upper row spans 120 to 200; this one starts at 120 + 46 + 40 = 206, which leaves a
        // gap of 6.
        var bottom = Rewards(root, "BottomRewards", size.X, 120f + RewardSide + 40f);
        // Sits just over the price button, whose top edge is 10 + 46 = 56 above the card's bottom,
        // against 62 here.
        var limit = root.AddLabel("Limit", "", 20f, Anchor.Bottom, size: new Vector2(size.X - 16f, 28f), position: new Vector2(0f, -62f), alignment: Alignment.Center);
        limit.BestFit = true;
        limit.MinFontSize = 12f;
        var package = new GameObject(name, owner).AddComponent<QKItemPackage>();
        package.Bind(cell, specialText, limit, normal, best, special, new BannerVipPoint(bannerNode, bannerText), top, bottom, game);
        return package;
    }

    public static QKItemShopConsumable Consumable(UiNode parent, Transform owner, GameManager game, int index, Vector2 size, Vector2 position)
    {
        var name = "Item" + Digit(index);
        var cell = Base(parent, name, size, position, iconSide: 100f, iconY: 44f);
        var root = cell.Root;
        // The single amount and the small amount with its bonus share one area of the card. That
        // works because SetData shows one look or the other, not both.
        var value = Amount(root, "Value", 34f, 154f, size.X);
        var small = Amount(root, "ValueSmall", 26f, 150f, size.X);
        var bonus = root.AddLabel("ValueBonus", "", 24f, Anchor.Top, size: new Vector2(size.X - 16f, 28f), position: new Vector2(0f, 180f), alignment: Alignment.Center);
        bonus.Color = new Color(1f, 0.55f, 0.3f);
        bonus.FontId = 1;
        var currency = root.AddLabel("Currency", "", 24f, Anchor.TopLeft, size: new Vector2(40f, 30f), position: new Vector2(10f, 154f));
        // A tap on the icon tells what the row gives.
        var view = root.AddButton("View", "", Anchor.Top, size: new Vector2(104f), position: new Vector2(0f, 42f));
        // Invisible but still a button. At 104 wide and 42 down it reaches 2 past the icon, which
        // is 100 wide and 44 down, on each side.
        view.Color = Color.Clear;
        var consumable = new GameObject(name, owner).AddComponent<QKItemShopConsumable>();
        consumable.Bind(cell, value, currency, small, bonus, view, game);
        return consumable;
    }

    public static QKItemInvestment Investment(UiNode parent, Transform owner, GameManager game, int index, Vector2 size, Vector2 position)
    {
        var name = "Fund" + Digit(index);
        var cell = Base(parent, name, size, position, iconSide: 90f, iconY: 46f);
        var root = cell.Root;
        cell.Icon.Color = new Color(0.55f, 0.35f, 0.85f);
        cell.IconGlyph.Text = "◆";
        // The three lines are 50 apart; the description then fills 300 to 360 and the active text
        // starts at 370. Moving one means moving those below it.
        var total = Line(root, "Total", "investment_total", 150f, size.X);
        var instant = Line(root, "Instant", "investment_instant", 200f, size.X);
        var eachDay = Line(root, "EachDay", "investment_each_day", 250f, size.X);
        var description = root.AddLabel("Description", "", 20f, Anchor.Top, size: new Vector2(size.X - 30f, 60f), position: new Vector2(0f, 300f), alignment: Alignment.Center);
        description.Wrap = true;
        var active = root.AddLabel("Active", "", 22f, Anchor.Top, size: new Vector2(size.X - 30f, 30f), position: new Vector2(0f, 370f), alignment: Alignment.Center);
        active.Color = new Color(0.5f, 1f, 0.6f);
        var info = root.AddButton("Info", "i", Anchor.TopRight, size: new Vector2(36f), position: new Vector2(-8f, 8f));
        info.Shape = SpriteShape.Ellipse;
        var fund = new GameObject(name, owner).AddComponent<QKItemInvestment>();
        // Passes eachDay ahead of instant, unlike their order on screen. All of these are labels,
        // so a swapped pair would still compile.
        fund.Bind(cell, total, eachDay, instant, active, description, info, game);
        return fund;
    }

    /// <summary>
    /// The position is zero because the row's layout places the cell. The name comes from the
    /// caller, since an index within the row would repeat from row to row.
    /// </summary>
    public static QKItemShopAccessory Accessory(UiNode parent, Transform owner, GameManager game, string name, Vector2 size)
    {
        var cell = Base(parent, name, size, Vector2.Zero, iconSide: 64f, iconY: 38f);
        var root = cell.Root;
        var blueprint = root.AddImage("BluePrint", Anchor.Top, size: new Vector2(64f), position: new Vector2(0f, 38f), color: new Color(0.3f, 0.5f, 0.9f));
        blueprint.Shape = SpriteShape.RoundedRect;
        blueprint.BlocksPointer = false;
        // Takes the icon's place in the child order and moves the icon one later, so the blueprint
        // lies behind the icon and the widgets that follow it.
        blueprint.SetSiblingIndex(cell.Icon.SiblingIndex);
        var blueprintGlyph = blueprint.AddLabel("Glyph", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        blueprint.Visible = false;
        var view = root.AddButton("View", "", Anchor.Top, size: new Vector2(70f), position: new Vector2(0f, 36f));
        view.Color = Color.Clear;
        var value = root.AddLabel("Value", "", 20f, Anchor.TopRight, size: new Vector2(80f, 26f), position: new Vector2(-10f, 80f), alignment: Alignment.Right);
        value.FontId = 1;
        var accessory = new GameObject(name, owner).AddComponent<QKItemShopAccessory>();
        accessory.Bind(cell, value, blueprint, blueprintGlyph, view, game);
        return accessory;
    }

    /// <summary>
    /// Makes an empty container, 12 narrower than the card and 80 high, that centres whatever is
    /// put in it.
    /// </summary>
    private static UiNode Rewards(UiNode root, string name, float width, float y)
    {
        var row = root.AddNode(name, Anchor.Top, size: new Vector2(width - 12f, RewardSide + 34f), position: new Vector2(0f, y));
        row.Layout = new LinearLayout(true, 4f) { ChildAlignment = Alignment.Center };
        return row;
    }

    /// <summary>
    /// Centred and 60 narrower than the card, so a card of 320 leaves 30 free on each side.
    /// </summary>
    private static Label Amount(UiNode root, string name, float fontSize, float y, float width)
    {
        var label = root.AddLabel(name, "", fontSize, Anchor.Top, size: new Vector2(width - 60f, 36f), position: new Vector2(0f, y), alignment: Alignment.Center);
        label.FontId = 1;
        label.Color = Gold;
        return label;
    }

    /// <summary>
    /// Adds a caption and a value on one line and returns just the value, since the caption is
    /// looked up once here. On a card of 480 the caption ends at 20 + 264 = 284 and the value
    /// begins at 480 - 20 - 168 = 292, so the two do not touch.
    /// </summary>
    private static Label Line(UiNode root, string name, string key, float y, float width)
    {
        root.AddLabel(name + "Title", Localize.GetLocalizedString(key), 20f, Anchor.TopLeft, size: new Vector2(width * 0.55f, 30f), position: new Vector2(20f, y));
        var value = root.AddLabel(name, "", 24f, Anchor.TopRight, size: new Vector2(width * 0.35f, 30f), position: new Vector2(-20f, y), alignment: Alignment.Right);
        value.FontId = 1;
        value.Color = Gold;
        return value;
    }

    /// <summary>
    /// Not limited to one digit: 12 gives "12", whatever the current culture.
    /// </summary>
    public static string Digit(int index) => index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
