/*
 * Registers a factory for each winter tab and builds the pages that have no builder of their own.
 * RegisterAll only stores delegates; a page comes into being when its factory is called with a
 * parent node and an owner transform. Each private factory follows the same path: create the page
 * component under the owner, lay out nodes on a shared Root backing, then call the page's Bind and
 * return it. Root and Title are public because other builders, such as the bank's, use them too.
 * Positions are in the unscaled 1440 by 640 page units.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Quests.Older;

namespace Game.Ui.Events.Noel;

/// <summary>Registers the eight winter pages and lays out the small ones: summary, introduction, chest and quests.</summary>
public static class NoelPages
{
    /// <summary>The introduction's prizes: costumes as "hero:skin", items by id.</summary>
    public static readonly (TypeResources Type, string Data)[] IntroduceCells =
    [
        (TypeResources.Skin, "0:3"),
        (TypeResources.Skin, "1:3"),
        (TypeResources.Materials, "4"),
        (TypeResources.KeyItem, "3"),
        (TypeResources.ChestItem, "1"),
        (TypeResources.Crystals, "2"),
    ];

    /// <summary>
    /// Every kind in the window's Tabs list needs an entry here, since a page is registered under
    /// the path made from its kind.
    /// </summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        NoelPageResource.Register(registry, UiTabNoel.Summary, Summary);
        NoelPageResource.Register(registry, UiTabNoel.Introduce, Introduce);
        NoelPageResource.Register(registry, UiTabNoel.AccumulateSpend, NoelSpendBuilder.Create);
        NoelPageResource.Register(registry, UiTabNoel.Bank, NoelBankBuilder.Create);
        NoelPageResource.Register(registry, UiTabNoel.Quest, Quest);
        NoelPageResource.Register(registry, UiTabNoel.Spin, NoelSpinBuilder.Create);
        NoelPageResource.Register(registry, UiTabNoel.Chest, Chest);
        NoelPageResource.Register(registry, UiTabNoel.Shop, NoelShopBuilder.Create);
    }

    /// <summary>A page's backing, filling the page area.</summary>
    public static Image Root(UiNode parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddPanel(name, Anchor.Stretch, color: NoelLook.Page);
        root.Shape = SpriteShape.RoundedRect;
        // Much slighter rounding than the shape would otherwise suit small controls with, as the
        // backing fills the whole page area.
        root.Roundness = 0.04f;
        return root;
    }

    public static Label Title(UiNode root, string key)
    {
        var title = root.AddLabel("Title", Localize.GetLocalizedString(key), 34f, Anchor.Top, size: new Vector2(900f, 50f), position: new Vector2(0f, 16f),
            alignment: Alignment.Center);
        title.FontId = 1;
        title.Color = NoelLook.Snow;
        return title;
    }

    /// <summary>
    /// The time label starts empty and accepts rich text; the page writes it after Bind. The shop
    /// button is only handed over, so what a click does is decided in TabSummary.
    /// </summary>
    private static TabSummary Summary(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(TabSummary), owner).AddComponent<TabSummary>();
        var root = Root(parent, nameof(TabSummary));
        Title(root, "noel_title");
        var time = root.AddLabel("LabelTimeEvent", "", 30f, Anchor.Top, size: new Vector2(900f, 44f), position: new Vector2(0f, 80f), alignment: Alignment.Center);
        time.RichText = true;
        time.Color = NoelLook.Gold;
        var text = root.AddLabel("Description", Localize.GetLocalizedString("noel_summary_text"), 26f, Anchor.Top, size: new Vector2(1100f, 260f),
            position: new Vector2(0f, 150f), alignment: Alignment.Center);
        text.Wrap = true;
        Snowman(root);
        var shop = InventoryLook.Action(root, "EventShop", Localize.GetLocalizedString("noel_tab_shop"), Anchor.Bottom, new Vector2(300f, 72f), new Vector2(0f, -40f),
            InventoryLook.Green);
        page.Bind(root, time, shop);
        return page;
    }

    private static TabIntroduce Introduce(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(TabIntroduce), owner).AddComponent<TabIntroduce>();
        var root = Root(parent, nameof(TabIntroduce));
        Title(root, "noel_tab_introduce");
        var cells = new List<UiItemIntroduce>();
        for (var i = 0; i < IntroduceCells.Length; i++)
        {
            var (type, data) = IntroduceCells[i];
            var name = "Item" + i.ToString(CultureInfo.InvariantCulture);
            // Three boxes to a line: i % 3 picks the column and i / 3 the line. Box 5 lands at x =
            // 30 + 2 * 466 = 962 and y = 90 + 270 = 360, ending at 1402 by 610, just inside the
            // page. A seventh entry would start a third line at 630 and fall off the bottom.
            var box = root.AddPanel(name, Anchor.TopLeft, size: new Vector2(440f, 250f), position: new Vector2(30f + (i % 3 * 466f), 90f + (i / 3 * 270f)), color: NoelLook.Row);
            box.Shape = SpriteShape.RoundedRect;
            // The skin group and the item group fill the same box and place their icon and texts
            // alike, so they overlap. Both go to UiItemIntroduce along with the prize's type;
            // neither is hidden here.
            var skin = box.AddNode("GroupSkin", Anchor.Stretch);
            var skinIcon = ItemGiftCodeBuilder.Create<ItemGiftCode>(skin, owner, "SkinSprite");
            skinIcon.View.Root.SetAnchor(Anchor.Left);
            skinIcon.View.Root.AnchoredPosition = new Vector2(20f, -10f);
            var skinName = Text(skin, "NameSkin", 28f, new Vector2(150f, 30f));
            var skinText = Text(skin, "DescriptionSkin", 20f, new Vector2(150f, 80f));
            var item = box.AddNode("GroupItem", Anchor.Stretch);
            var itemIcon = ItemGiftCodeBuilder.Create<ItemGiftCode>(item, owner, "IconItem");
            itemIcon.View.Root.SetAnchor(Anchor.Left);
            itemIcon.View.Root.AnchoredPosition = new Vector2(20f, -10f);
            var itemName = Text(item, "NameItem", 28f, new Vector2(150f, 30f));
            var itemText = Text(item, "DescriptionItem", 20f, new Vector2(150f, 80f));
            var info = box.AddButton("Info", "?", Anchor.BottomRight, size: new Vector2(52f), position: new Vector2(-14f, -14f));
            info.Shape = SpriteShape.Ellipse;
            // The data string is passed on unparsed, since its form depends on the type: "0:3" for
            // a costume, "4" for an item.
            cells.Add(new UiItemIntroduce(box, skin, item, skinIcon, skinName, skinText, itemIcon, itemName, itemText, info, type, data));
        }
        page.Bind(root, cells);
        return page;
    }

    /// <summary>
    /// One helper serves two kinds of label, told apart by size. Below 24 it is a description, 120
    /// high and wrapped; from 24 up it is a name, 40 high on a single line. So 20 gives a
    /// description and 28 a name, and raising a description to 24 would cost it its wrapping.
    /// </summary>
    private static Label Text(UiNode group, string name, float size, Vector2 position)
    {
        var label = group.AddLabel(name, "", size, Anchor.TopLeft, size: new Vector2(270f, size < 24f ? 120f : 40f), position: position, alignment: Alignment.Left);
        label.Wrap = size < 24f;
        // Long translations shrink to fit the box, but not below 14.
        label.BestFit = true;
        label.MinFontSize = 14f;
        return label;
    }

    private static TabChest Chest(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(TabChest), owner).AddComponent<TabChest>();
        var root = Root(parent, nameof(TabChest));
        Title(root, "noel_tab_chest");
        // The chest: a red box with a gold band and a lock, drawn from shapes.
        var box = root.AddPanel("Chest", Anchor.Center, size: new Vector2(320f, 220f), position: new Vector2(0f, -20f), color: new Engine.Mathematics.Color(0.7f, 0.14f, 0.18f));
        box.Shape = SpriteShape.RoundedRect;
        box.AddImage("Lid", Anchor.Top, size: new Vector2(340f, 70f), position: new Vector2(0f, -20f), color: new Engine.Mathematics.Color(0.8f, 0.2f, 0.22f)).Shape = SpriteShape.RoundedRect;
        // The band crosses the full height of the chest and lets the pointer through to the box
        // beneath.
        box.AddImage("Band", Anchor.Center, size: new Vector2(40f, 220f), color: NoelLook.Gold).BlocksPointer = false;
        box.AddImage("Lock", Anchor.Top, size: new Vector2(50f), position: new Vector2(0f, 30f), color: NoelLook.Snow).Shape = SpriteShape.Ellipse;
        var keys = root.AddLabel("KeyNumber", "x0", 34f, Anchor.Center, size: new Vector2(300f, 50f), position: new Vector2(0f, 130f), alignment: Alignment.Center);
        keys.FontId = 1;
        keys.Color = NoelLook.Gold;
        // Both buttons are 260 wide with centres 180 to either side of the middle, which leaves a
        // gap of 100 between them.
        var single = InventoryLook.Action(root, "OpenSingle", Localize.GetLocalizedString("noel_open_1"), Anchor.Bottom, new Vector2(260f, 76f), new Vector2(-180f, -40f),
            InventoryLook.Green);
        var multi = InventoryLook.Action(root, "OpenMulti", Localize.GetLocalizedString("noel_open_10"), Anchor.Bottom, new Vector2(260f, 76f), new Vector2(180f, -40f),
            InventoryLook.Accent);
        // Nothing opens until the keys are counted.
        single.Enabled = false;
        // The buttons are disabled before Bind, so the page can enable them from its key count
        // without this code overriding it afterwards.
        multi.Enabled = false;
        page.Bind(root, keys, single, multi);
        return page;
    }

    /// <summary>
    /// Has no Title, unlike the other pages here: the description line takes the top, and the list
    /// starts at 64 to use the height gained.
    /// </summary>
    private static TabQuestEvent Quest(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(TabQuestEvent), owner).AddComponent<TabQuestEvent>();
        var root = Root(parent, nameof(TabQuestEvent));
        var description = root.AddLabel("Descriptions", "", 24f, Anchor.Top, size: new Vector2(1200f, 40f), position: new Vector2(0f, 14f), alignment: Alignment.Center);
        description.Color = NoelLook.Snow;
        var list = root.AddScrollView("QuestList", anchor: Anchor.Top, size: new Vector2(1000f, 560f), position: new Vector2(0f, 64f));
        list.Content.Layout = new LinearLayout(horizontal: false, 10f);
        // Rows are made on demand: the page calls the delegate with an index, and the row is built
        // under the list's content with the page's own transform as owner. The list's layout sets
        // the rows 10 units apart.
        page.Bind(root, description, list, index => PanelQuestAchievementBuilder.QuestRow(list.Content, page.Transform, index));
        return page;
    }

    private static void Snowman(UiNode root)
    {
        // All three parts centre on x = 155: 80 + 75, 105 + 50 and 115 + 40. Going up, the head
        // starts at 170 where the body ends at 190, and the hat at 255 where the head ends at 270,
        // so the pieces overlap without gaps. Resizing one means shifting those above it.
        var body = root.AddImage("Snowman", Anchor.BottomLeft, size: new Vector2(150f), position: new Vector2(80f, -40f), color: NoelLook.Snow);
        body.Shape = SpriteShape.Ellipse;
        body.BlocksPointer = false;
        var head = root.AddImage("SnowmanHead", Anchor.BottomLeft, size: new Vector2(100f), position: new Vector2(105f, -170f), color: NoelLook.Snow);
        head.Shape = SpriteShape.Ellipse;
        head.BlocksPointer = false;
        var hat = root.AddImage("SnowmanHat", Anchor.BottomLeft, size: new Vector2(80f, 50f), position: new Vector2(115f, -255f), color: NoelLook.Selected);
        hat.Shape = SpriteShape.Triangle;
        hat.BlocksPointer = false;
    }
}
