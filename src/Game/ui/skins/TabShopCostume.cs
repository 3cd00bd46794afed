namespace Game.Ui.Skins;

/// <summary>The costume panel's two tabs.</summary>
public enum TabShopCostume
{
    Latest = 0,
    Owned = 1,
}
