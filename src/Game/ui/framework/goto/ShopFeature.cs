using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the shop; a path's second part names the tab, any case, the first tab when unreadable.</summary>
public sealed class ShopFeature : IGotoFeature
{
    public const string Panel = "QKPShop";
    public static readonly string PathShopPlatium = "Shop~Platium";
    public static readonly string PathShopSkip = "Shop~Skip";
    public static readonly string PathShopPackage = "Shop~Package";
    public static readonly string PathShopChest = "Shop~Chest";

    public static TabShop ReadTab(string path) => XMathf.ParseEnum<TabShop>(FeaturePanels.SecondPart(path));

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path) => FeaturePanels.Open(Panel, isKeepParent: false, tab: (int)ReadTab(path));
}
