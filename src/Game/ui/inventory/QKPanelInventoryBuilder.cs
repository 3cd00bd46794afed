using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>Lays out the inventory at 1280x720: the tabs and money along the top, the page below.</summary>
public static class QKPanelInventoryBuilder
{
    public const string RootName = nameof(QKPanelInventory);

    // Where the tab row must end: the gold cell of the money bar starts at 620.
    private const float TabsEnd = 606f;

    private static readonly (InventoryTypeTab Tab, string Key)[] _tabs =
    [
        (InventoryTypeTab.EquipItem, "inventory"),
        (InventoryTypeTab.Craft, "craft"),
        (InventoryTypeTab.Combine, "combine"),
        (InventoryTypeTab.Costume, "costume"),
        (InventoryTypeTab.Cheat, "cheat"),
    ];

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPanelInventory Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPanelInventory>();
        panel.Bind(Build(layer, panel.Transform), game);
        return panel;
    }

    public static QKPanelInventoryView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        root.AddModalBlocker("Cover");
        root.AddImage("Back", Anchor.Stretch, color: InventoryLook.Back);
        var robot = root.AddImage("BgRobot", Anchor.Stretch, color: new Color(0.12f, 0.16f, 0.26f, 0.6f));
        robot.Visible = false;
        var group = new ToggleGroup();
        var toggles = new List<Toggle>();
        // Only a test build with the developer tools in it shows the developer page's tab.
        var shown = UtilityGame.IS_TEST && Resources.Registry.Exists(QKPanelInventory.PageOf(InventoryTypeTab.Cheat)) ? _tabs.Length : _tabs.Length - 1;
        // The shown tabs share the width left of the money bar, so the last one stays clear of it.
        var width = (TabsEnd - 24f - ((shown - 1) * 10f)) / shown;
        for (var i = 0; i < _tabs.Length; i++)
        {
            var (tab, key) = _tabs[i];
            var toggle = root.AddToggle("Tab" + tab, Localize.GetLocalizedString(key), group, Anchor.TopLeft, size: new Vector2(width, 52f),
                position: new Vector2(24f + (i * (width + 10f)), 14f));
            toggle.ShowCheckmark = false;
            if (toggle.Label is { } label)
            {
                label.Alignment = Alignment.Center;
                label.SetInsets(0f, 0f, 0f, 0f);
                label.BestFit = true;
                label.MinFontSize = 12f;
            }
            toggle.Visible = i < shown;
            toggles.Add(toggle);
        }
        var gold = QKItemMoneyBuilder.Create(root, owner, "Gold", new Vector2(-420f, 40f), Anchor.TopRight);
        var soul = QKItemMoneyBuilder.Create(root, owner, "Soul", new Vector2(-150f, 40f), Anchor.TopRight);
        var close = root.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 14f));
        close.Shape = SpriteShape.Ellipse;
        var content = root.AddNode("Content", Anchor.Stretch);
        content.SetInsets(0f, 80f, 0f, 0f);
        return new QKPanelInventoryView(root, content, robot, group, toggles, gold, soul, close);
    }
}
