namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPRentShop panel; a path's part opens nothing more.</summary>
public sealed class RentShopFeature : IGotoFeature
{
    public const string Panel = "QKPRentShop";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
