namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPAutoSystemShop panel; a path's part opens nothing more.</summary>
public sealed class AutoSystemShopFeature : IGotoFeature
{
    public const string Panel = "QKPAutoSystemShop";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
