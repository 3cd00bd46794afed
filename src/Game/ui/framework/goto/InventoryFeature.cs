namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the inventory; a path's second part names the tab, the first when unreadable.</summary>
public sealed class InventoryFeature : IGotoFeature
{
    public const string Panel = "QKPanelInventory";
    public static readonly string PathCraft = "Inventory~Craft";
    public static readonly string PathCombine = "Inventory~Combine";

    public static InventoryTypeTab ReadTab(string path) => XMathf.ParseEnum<InventoryTypeTab>(FeaturePanels.SecondPart(path));

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path) => FeaturePanels.Open(Panel, isKeepParent: false, tab: (int)ReadTab(path));
}
