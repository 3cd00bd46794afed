/*
 * Builds the contents of the older shop's tabs in code, one builder method per kind of tab.
 * RegisterAll hands ContentTabShopResource a builder for each kind. A builder adds a stretched
 * root node under the given area, creates a GameObject with the tab's controller under the owner,
 * and binds the two together. Resources and Packages make their rows up front, while Accessories,
 * Funds and Skins also hand the controller a factory, so that it can make rows itself. The private
 * methods at the end lay out one row's widgets and wrap them in the item class the controller
 * works with.
 */
using Engine.Ui;
using Game.Data;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Investment;
using Game.Ui.Older.Offers;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>Lays out the seven tab contents of the older shop, each registered at "UI/Shop/" and its tab's name.</summary>
public static class ShopContentsBuilder
{
    /// <summary>
    /// Six rows make two lines of three in Resources. TabShopResources drops entries past this
    /// count, so a longer design list needs a higher number here.
    /// </summary>
    public const int CurrencyRows = 6;
    /// <summary>
    /// Must stay at least 1: UITabAccessories.LoadTab makes more rows only when its list already
    /// holds one, so with 0 the tab would stay empty whatever the data.
    /// </summary>
    public const int AccessoryRowsPlaced = 1;
    public const int AccessoryColumns = 5;
    public const int SkinColumns = 4;
    public static readonly Vector2 PackageRowSize = new(1080f, 200f);
    public static readonly Vector2 AccessoryRowSize = new(200f, 250f);
    public static readonly Vector2 FundRowSize = new(1080f, 150f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        foreach (var kind in new[] { TypeTabShop.Soul, TypeTabShop.Skip, TypeTabShop.Stamina })
        {
            // The loop variable is new in each pass, so every lambda keeps its own kind although
            // all three share one builder.
            ContentTabShopResource.Register(registry, kind, (area, owner) => Resources(area, owner, kind));
        }
        ContentTabShopResource.Register(registry, TypeTabShop.Accessories, Accessories);
        ContentTabShopResource.Register(registry, TypeTabShop.Package, Packages);
        ContentTabShopResource.Register(registry, TypeTabShop.Invesment, Funds);
        ContentTabShopResource.Register(registry, TypeTabShop.Skin, Skins);
    }

    /// <summary>
    /// Places the rows by hand, without a layout or a scroll view, so the rows have to fit the area
    /// as they are.
    /// </summary>
    public static TabShopResources Resources(UiNode area, Transform owner, TypeTabShop kind)
    {
        var root = area.AddNode(kind.ToString(), Anchor.Stretch);
        var content = new GameObject(kind.ToString(), owner).AddComponent<TabShopResources>();
        content.BindContent(root, kind);
        var rows = new ItemUIShop[CurrencyRows];
        // Distance from one cell's corner to the next: the cell's size plus a gap of 60 across and
        // 30 down.
        var step = new Vector2(ItemUIShopBuilder.Size.X + 60f, ItemUIShopBuilder.Size.Y + 30f);
        for (var i = 0; i < CurrencyRows; i++)
        {
            var position = new Vector2(60f + ((i % 3) * step.X), 20f + ((i / 3) * step.Y));
            rows[i] = ItemUIShopBuilder.Create(root, content.Transform, kind, i, position);
        }
        content.Bind(rows);
        return content;
    }

    /// <summary>
    /// Makes the first row here and leaves the rest to UITabAccessories, which calls NewRow until
    /// there is a row for each entry.
    /// </summary>
    public static UITabAccessories Accessories(UiNode area, Transform owner)
    {
        var root = area.AddNode(nameof(TypeTabShop.Accessories), Anchor.Stretch);
        var content = new GameObject(nameof(TypeTabShop.Accessories), owner).AddComponent<UITabAccessories>();
        content.BindContent(root, TypeTabShop.Accessories);
        var scroll = root.AddScrollView("Scroll", vertical: true, horizontal: false, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        scroll.Content.SetAnchor(Anchor.Top);
        scroll.Content.Layout = new GridLayout { CellSize = AccessoryRowSize, CellSpacing = new Vector2(16f), Columns = AccessoryColumns, Padding = new Padding(20f, 20f, 20f, 20f) };
        // The width set here lasts, as LoadTab keeps it. The height of one row is a starting
        // value, which LoadTab replaces with the layout's preferred height.
        scroll.Content.SizeDelta = new Vector2(ControlUIShopBuilder.ContentSize.X, AccessoryRowSize.Y);
        var grid = scroll.Content;
        var count = 0;
        // The counter is captured, so the placed rows and those made later share one numbering:
        // Row0 is placed here, and the first copy becomes Row1.
        ItemUIShopAccessories NewRow() => AccessoryRow(grid, content.Transform, count++);
        // ToList makes the rows now and once. Left lazy, the sequence would call NewRow again on
        // each enumeration and add more nodes to the grid.
        var placed = Enumerable.Range(0, AccessoryRowsPlaced).Select(_ => NewRow()).ToList();
        content.Bind(grid, placed, NewRow);
        return content;
    }

    /// <summary>
    /// Makes one row per package known when the tab is built. The count is read once, so packages
    /// added to the list later get no row from this method.
    /// </summary>
    public static ControlUIPackage Packages(UiNode area, Transform owner)
    {
        var root = area.AddNode(nameof(TypeTabShop.Package), Anchor.Stretch);
        var content = new GameObject(nameof(TypeTabShop.Package), owner).AddComponent<ControlUIPackage>();
        content.BindContent(root, TypeTabShop.Package);
        var scroll = root.AddScrollView("Scroll", vertical: true, horizontal: false, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        scroll.Content.SetAnchor(Anchor.Top);
        scroll.Content.Layout = new LinearLayout(horizontal: false, 14f) { ChildAlignment = Alignment.Top };
        // Without a data manager the count is 0, which gives an empty row array and a content
        // height of 0.
        var packages = ObjectDataManager.Instance?.listPackageData.Count ?? 0;
        var rows = new ItemUIPackage[packages];
        for (var i = 0; i < packages; i++)
        {
            rows[i] = PackageRow(scroll.Content, scroll, content.Transform, i);
        }
        // Each row counts with its 14 gap, the last one too: three packages give 3 * 214 = 642.
        // The 14 repeats the spacing passed to the layout above, so change both together.
        scroll.Content.SizeDelta = new Vector2(PackageRowSize.X, packages * (PackageRowSize.Y + 14f));
        content.Bind(rows);
        return content;
    }

    /// <summary>
    /// Makes no rows itself: UITabInvestment gets the scroll view and a factory, and each call of
    /// the factory adds the next row to the list.
    /// </summary>
    public static UITabInvestment Funds(UiNode area, Transform owner)
    {
        var root = area.AddNode(nameof(TypeTabShop.Invesment), Anchor.Stretch);
        var content = new GameObject(nameof(TypeTabShop.Invesment), owner).AddComponent<UITabInvestment>();
        content.BindContent(root, TypeTabShop.Invesment);
        var scroll = root.AddScrollView("Scroll", vertical: true, horizontal: false, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        scroll.Content.SetAnchor(Anchor.Top);
        // The list starts below the info button, which is drawn over it: under the list, the first row hid it.
        scroll.Content.Layout = new LinearLayout(horizontal: false, 14f) { ChildAlignment = Alignment.Top, Padding = new Padding(0f, 56f, 0f, 0f) };
        var info = root.AddButton("Info", "?", Anchor.TopRight, new Vector2(48f), new Vector2(-10f, -4f));
        info.Shape = Engine.Rendering.SpriteShape.Ellipse;
        info.Clicked += UITabInvestment.OnClickInfoInvestmentButton;
        var count = 0;
        // The captured counter numbers the rows in the order they are made, Fund0 first.
        content.Bind(scroll, () => FundRow(scroll.Content, count++));
        return content;
    }

    /// <summary>The skin tab: the selected hero's skin cells four a row in a scrolling grid.</summary>
    public static TabSkinController Skins(UiNode area, Transform owner)
    {
        var root = area.AddNode(nameof(TypeTabShop.Skin), Anchor.Stretch);
        var content = new GameObject(nameof(TypeTabShop.Skin), owner).AddComponent<TabSkinController>();
        var scroll = root.AddScrollView("Scroll", vertical: true, horizontal: false, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        scroll.Content.SetAnchor(Anchor.Top);
        scroll.Content.Layout = new GridLayout
        {
            CellSize = Costume.LegacySkinCellBuilder.Size,
            CellSpacing = new Vector2(40f, 20f),
            Columns = SkinColumns,
            Padding = new Padding(40f, 20f, 40f, 20f),
        };
        // One cell's height is the starting size. TabSkinController marks the layout dirty but
        // sets no height, unlike UITabAccessories, so the height is left to the Fit below.
        scroll.Content.SizeDelta = new Vector2(ControlUIShopBuilder.ContentSize.X, Costume.LegacySkinCellBuilder.Size.Y);
        scroll.Content.Fit = ContentFit.Height;
        // There is no separate BindContent call as in the other builders, because
        // TabSkinController.Bind makes it. The factory's index serves for the cell's name, and the
        // skin's data comes later through SetValue.
        content.Bind(root, scroll.Content, (tab, index) => new ItemUISkin(tab, Costume.LegacySkinCellBuilder.Create(scroll.Content, TabSkinController.CellName(index))));
        return content;
    }

    /// <summary>
    /// Lays out one accessory with two buy buttons of the same size at the same place, so they
    /// cover each other when both are visible. The in-game one carries a separate price value and
    /// symbol, while the money one uses its own label.
    /// </summary>
    private static ItemUIShopAccessories AccessoryRow(UiNode grid, Transform owner, int index)
    {
        var root = InventoryLook.Panel(grid, "Row" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, AccessoryRowSize, Vector2.Zero);
        var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(root, owner, "Item", twoLineName: true);
        cell.View.Root.SetAnchor(Anchor.Top);
        cell.View.Root.AnchoredPosition = new Vector2(0f, 8f);
        var byGame = InventoryLook.Action(root, "BuyByIngameMoney", " ", Anchor.Bottom, new Vector2(170f, 56f), new Vector2(0f, -14f), InventoryLook.Green);
        var value = InventoryLook.Text(byGame, "PriceValue", 22f, Anchor.Right, new Vector2(100f, 40f), new Vector2(-12f, 0f), Alignment.Right);
        value.FontId = 1;
        var symbol = byGame.AddLabel("PriceIcon", "", 24f, Anchor.Left, new Vector2(50f, 40f), new Vector2(10f, 0f), Alignment.Center);
        symbol.RichText = true;
        var byMoney = InventoryLook.Action(root, "BuyByMoney", " ", Anchor.Bottom, new Vector2(170f, 56f), new Vector2(0f, -14f), InventoryLook.Accent);
        return new ItemUIShopAccessories(root, cell, byGame, value, symbol, byMoney, byMoney.Label!);
    }

    /// <summary>
    /// The row splits into a left part 260 wide and a right part of 1080 - 270 = 810, which leaves
    /// 10 between them. In the right part the rewards run from 10 to 570 and the button from 590 to
    /// 790, so widening either soon makes them overlap.
    /// </summary>
    private static ItemUIPackage PackageRow(UiNode list, UiNode clip, Transform owner, int index)
    {
        var widget = InventoryLook.Panel(list, "Package" + index.ToString(CultureInfo.InvariantCulture), Anchor.Top, PackageRowSize, Vector2.Zero);
        var left = widget.AddNode("Left", Anchor.Left, new Vector2(260f, PackageRowSize.Y), Vector2.Zero);
        var right = widget.AddNode("Right", Anchor.Right, new Vector2(PackageRowSize.X - 270f, PackageRowSize.Y), Vector2.Zero);
        var icon = left.AddIcon("Icon", Icons.IconKinds.ShopPack, 0, Anchor.Center, new Vector2(120f), new Vector2(0f, 10f));
        var name = InventoryLook.Text(left, "Name", 24f, Anchor.Top, new Vector2(240f, 32f), new Vector2(0f, 8f), Alignment.Center);
        name.FontId = 1;
        // Tall enough for a cell's name, which hangs under the cell: a shorter strip clipped it.
        var rewards = new RewardStrip(right, owner, "Rewards", new Vector2(PackageRowSize.X - 520f, ItemGiftCodeBuilder.RowHeight), new Vector2(10f, 0f), Anchor.Left);
        var buy = InventoryLook.Action(right, "Buy", " ", Anchor.Right, new Vector2(200f, 64f), new Vector2(-20f, 0f), InventoryLook.Green);
        return new ItemUIPackage(widget, clip, name, buy.Label!, icon, rewards, buy, null);
    }

    /// <summary>
    /// The texts start at 150, clear of the icon that ends at 24 + 100 = 124. They stack at 16, 62
    /// and 98, and the last ends at 130 of the row's 150. The two lower ones end at 790, before the
    /// button that begins at 836.
    /// </summary>
    private static UiItemInvestment FundRow(UiNode list, int index)
    {
        var root = InventoryLook.Panel(list, "Fund" + index.ToString(CultureInfo.InvariantCulture), Anchor.Top, FundRowSize, Vector2.Zero);
        var icon = root.AddIcon("Icon", Icons.IconKinds.Currency, 1, Anchor.Left, new Vector2(100f), new Vector2(24f, 0f));
        var title = InventoryLook.Text(root, "Title", 28f, Anchor.TopLeft, new Vector2(420f, 40f), new Vector2(150f, 16f));
        title.FontId = 1;
        var more = InventoryLook.Text(root, "Package1MoreThan", 22f, Anchor.TopLeft, new Vector2(640f, 32f), new Vector2(150f, 62f));
        more.Color = InventoryLook.Green;
        var total = InventoryLook.Text(root, "Package1Total", 22f, Anchor.TopLeft, new Vector2(640f, 32f), new Vector2(150f, 98f));
        total.RichText = true;
        more.RichText = true;
        var buy = InventoryLook.Action(root, "Buy", " ", Anchor.Right, new Vector2(220f, 64f), new Vector2(-24f, 0f), InventoryLook.Green);
        return new UiItemInvestment(root, icon, title, buy.Label!, buy, more, total);
    }
}
