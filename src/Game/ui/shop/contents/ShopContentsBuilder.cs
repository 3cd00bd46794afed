/*
 * Builds the panel of each supported tab and registers the factories for them. A factory takes a
 * UI layer and an owner, makes a stretched root node, a panel component and its cells, and binds
 * them together. Most tabs get a fixed number of cells, so data rows beyond that count are not
 * shown; the accessory tab uses a recycled list that asks for row views instead. The panels come
 * back without shop data, which LoadItem fetches later.
 */
using Game.App;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// Lays out each tab's content in the shop's content area (1040x630) and registers it at its resource path. The
/// chest, skin and black-market tabs have no content here yet: their paths stay empty.
/// </summary>
public static class ShopContentsBuilder
{
    public static readonly Vector2 Area = new(1040f, 630f);
    /// <summary>
    /// Two lines of three cells. The three per line is written into the position formula in
    /// Consumable, so a larger count adds lines downwards.
    /// </summary>
    public const int ConsumableCells = 6;
    public const int PackageCells = 5;
    public const int FundCells = 2;
    public const int AccessoriesPerRow = 4;
    public const float AccessoryRowHeight = 200f;

    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ShopContentResource.Register(registry, TabShop.Package, Package);
        // The consumable tabs need a lambda to supply the panel type and name; the other factories
        // already fit the expected signature.
        ShopContentResource.Register(registry, TabShop.Platium, (layer, owner, game) => Consumable<QKPPanelPlatium>(layer, owner, game, "PanelPlatium"));
        ShopContentResource.Register(registry, TabShop.Skip, (layer, owner, game) => Consumable<QKPanelSkip>(layer, owner, game, "PanelSkip"));
        ShopContentResource.Register(registry, TabShop.Stamina, (layer, owner, game) => Consumable<QKPanelStamina>(layer, owner, game, "PanelStamina"));
        ShopContentResource.Register(registry, TabShop.Investment, Investment);
        ShopContentResource.Register(registry, TabShop.Item, Item);
    }

    public static QKPanelPackage Package(UiNode layer, Transform owner, GameManager game)
    {
        var root = Root(layer, "PanelPackage");
        var panel = new GameObject("PanelPackage", owner).AddComponent<QKPanelPackage>();
        // The weekly refresh above the cards: their limits say "Left", this says until when.
        var refreshLabel = root.AddLabel("RefreshTime", "", 22f, Anchor.Top, size: new Vector2(1000f, 32f), position: new Vector2(0f, 6f), alignment: Alignment.Center);
        var refresh = new GameObject("RefreshTime", panel.Transform).AddComponent<Framework.Countdown.QKCountTime>();
        refresh.Bind(refreshLabel, game);
        // Starts the countdown to the weekly refresh, the same call the panel makes when the reset
        // event arrives.
        refresh.onInit = static clock => clock.OnInitTimePackageShop();
        var size = new Vector2(200f, 574f);
        var cells = new List<QKItemPackage>();
        for (var i = 0; i < PackageCells; i++)
        {
            // The step of 208 is the width of 200 plus a gap of 8. The last card starts at 4 + 4 *
            // 208 = 836 and ends at 1036, inside the 1040 area.
            cells.Add(ShopCellsBuilder.Package(root, panel.Transform, game, i, size, new Vector2(4f + (i * 208f), 46f)));
        }
        // Bind also registers the reset listener. Setting refreshTime afterwards works because the
        // listener reads it when the event fires and skips a null.
        panel.Bind(root, cells);
        panel.refreshTime = refresh;
        return panel;
    }

    public static T Consumable<T>(UiNode layer, Transform owner, GameManager game, string name) where T : QKPanelConsumable, new()
    {
        var root = Root(layer, name);
        var panel = new GameObject(name, owner).AddComponent<T>();
        var size = new Vector2(320f, 290f);
        var cells = new List<QKItemShopConsumable>();
        for (var i = 0; i < ConsumableCells; i++)
        {
            // Column is i % 3 and line is i / 3: cell 4 lands at x 360, y 322 and ends at 612,
            // inside the 630 height.
            var position = new Vector2(20f + (i % 3 * 340f), 16f + (i / 3 * 306f));
            cells.Add(ShopCellsBuilder.Consumable(root, panel.Transform, game, i, size, position));
        }
        panel.Bind(root, cells);
        return panel;
    }

    public static QKPanelInvestment Investment(UiNode layer, Transform owner, GameManager game)
    {
        var root = Root(layer, "PanelInvestment");
        var panel = new GameObject("PanelInvestment", owner).AddComponent<QKPanelInvestment>();
        var size = new Vector2(480f, 560f);
        var cells = new List<QKItemInvestment>();
        for (var i = 0; i < FundCells; i++)
        {
            // The second fund starts at 530 and ends at 1010, which leaves the same margin of 30
            // as on the left.
            cells.Add(ShopCellsBuilder.Investment(root, panel.Transform, game, i, size, new Vector2(30f + (i * 500f), 30f)));
        }
        panel.Bind(root, cells);
        return panel;
    }

    public static QKPanelItem Item(UiNode layer, Transform owner, GameManager game)
    {
        var root = Root(layer, "PanelItem");
        var panel = new GameObject("PanelItem", owner).AddComponent<QKPanelItem>();
        panel.tab = TabShop.Item;
        panel.numberCellInGroup = AccessoriesPerRow;
        panel.sizeCell = AccessoryRowHeight;
        panel.Bind(root);
        var cellSize = new Vector2(240f, 190f);
        var rows = 0;
        // Makes one line of the list with its cells. The captured counter keeps growing, so the
        // names of rows and cells stay distinct within the panel.
        UiNode Row()
        {
            var row = new UiNode("Row" + ShopCellsBuilder.Digit(rows++));
            row.Layout = LinearLayout.Row(12f);
            var cells = new List<QKBaseItemShop>();
            for (var i = 0; i < AccessoriesPerRow; i++)
            {
                // Four cells of 240 and three gaps of 12 take 996, which fits the list's width of
                // 1010.
                cells.Add(ShopCellsBuilder.Accessory(row, panel.Transform, game, row.Name + "Cell" + ShopCellsBuilder.Digit(i), cellSize));
            }
            // The panel finds a row's group by its view, so a view left out here would stay
            // unfilled.
            panel.AddRow(new QKGroupItemShop(row, cells));
            return row;
        }
        // Declared before the call because the cell callback captures it. The callback may run
        // only once the list has been assigned.
        RecycledList? list = null;
        list = root.AddRecycledList("List", Row, (view, index) => panel.GetCellView(list!, view, index), Anchor.Center, size: new Vector2(1010f, 610f));
        panel.SetUp(list);
        return panel;
    }

    /// <summary>
    /// Shared start of the tab factories: rejects a null layer and adds a node that fills it.
    /// </summary>
    private static UiNode Root(UiNode layer, string name)
    {
        ArgumentNullException.ThrowIfNull(layer);
        return layer.AddNode(name, Anchor.Stretch);
    }
}
