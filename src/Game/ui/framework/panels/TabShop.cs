/*
 * Numbers the shop's tabs; a QKTabButton holds None until Bind assigns one.
 */
namespace Game.Ui.Framework.Panels;

/// <summary>The shop's tabs.</summary>
public enum TabShop
{
    None = -1,
    Package = 0,
    Platium = 1,
    Skip = 2,
    Chest = 3,
    Investment = 4,
    Item = 5,
    Skin = 6,
    BlackMarket = 7,
    Stamina = 8,
}
