using Engine.Ui.Widgets;
using Game.Economy;
using Game.Quests;
using Game.Ui.Older.Accessories.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories;

/// <summary>
/// The older accessories window (49): tabs for crafting, the inventory, combining and chests (and a test tab in test
/// builds), each loading its content on first use; a tab whose content this build lacks is not shown. Its help
/// button opens the how-to window. While a craft or a combine runs the window does not close.
/// </summary>
public sealed class ControlUIAccessories : AnimatorPanel
{
    private readonly Dictionary<AccessoriesTab, TabUiAccessories> _tabs = [];

    public Button cheat { get; private set; } = null!;

    public bool isComining { get; set; }

    public bool isCrafting { get; set; }

    public TabUiAccessories? tabCraft => TabOf(AccessoriesTab.Craft);

    public TabUiAccessories? tabInventory => TabOf(AccessoriesTab.Inventory);

    public TabUiAccessories? tabCombine => TabOf(AccessoriesTab.Combine);

    public TabUiAccessories? tabChest => TabOf(AccessoriesTab.Chest);

    public TabUiAccessories? tabCheat => TabOf(AccessoriesTab.Cheat);

    /// <summary>The inventory tab's controller, once its content is made.</summary>
    public InventoryUIController? Inventory => tabInventory?.content?.Content as InventoryUIController;

    public override bool CanClose => !isCrafting && !isComining;

    public void Bind(OlderPopupFrame frame, IEnumerable<TabUiAccessories> tabs, Button help, Button close)
    {
        ArgumentNullException.ThrowIfNull(tabs);
        windowType = TypeWindowInMainMenu.Accessories;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        foreach (var tab in tabs)
        {
            _tabs[tab.typeTab] = tab;
            // A tab whose content is not in this build stays hidden.
            tab.button.Visible = AccessoriesContentResource.Exists(tab.typeTab);
        }
        cheat = _tabs.TryGetValue(AccessoriesTab.Cheat, out var test) ? test.button : new Button { Visible = false };
        help.Clicked += OpenGui;
        close.Clicked += Close;
    }

    /// <summary>In the older menu: the window in place of the current one, on <paramref name="tab"/> when it has that tab; false outside the menu.</summary>
    public static bool OpenOn(AccessoriesTab tab)
    {
        if (MainMenu.SceneMainMenu.controls is null || !MainMenu.OlderMenuClicks.Replace(TypeWindowInMainMenu.Accessories))
        {
            return false;
        }
        if (MainMenu.SceneMainMenu.controls.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories) is { } window)
        {
            window.TabOf(tab)?.OnSelectTab();
        }
        return true;
    }

    /// <summary>The tab a quest of crafting, combining or chest opening leads to.</summary>
    public static AccessoriesTab TabOfQuest(QuestType kind) => kind switch
    {
        QuestType.Craft => AccessoriesTab.Craft,
        QuestType.Combine => AccessoriesTab.Combine,
        QuestType.OpenChest => AccessoriesTab.Chest,
        _ => AccessoriesTab.Inventory,
    };

    public TabUiAccessories? TabOf(AccessoriesTab tab) => _tabs.TryGetValue(tab, out var found) && found.button.Visible ? found : null;

    protected override void OnOpen()
    {
        isComining = false;
        isCrafting = false;
        if (_tabs.TryGetValue(AccessoriesTab.Cheat, out var test))
        {
            test.button.Visible = UtilityGame.IS_TEST && AccessoriesContentResource.Exists(AccessoriesTab.Cheat);
        }
    }

    public void OnClickTabInventory() => tabInventory?.OnSelectTab();

    public void OnClickTabCraft() => tabCraft?.OnSelectTab();

    public void OnClickTabCombine() => tabCombine?.OnSelectTab();

    public void OnClickTabChest() => tabChest?.OnSelectTab();

    public void OpenGui() => controllerPanel?.OpenPopupAndKeepParent(TypeWindowInMainMenu.GuiAccessory);

    /// <summary>The craft tab with a recipe chosen; nothing without a craft tab.</summary>
    public void OnClickCraftRepice(ItemAccessories recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (tabCraft is not { } craft)
        {
            return;
        }
        craft.OnSelectTab();
        (craft.content?.Content as IRecipeCrafting)?.OnSelectRecipt(recipe);
    }
}
