namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPBlackMarket panel; a path's part opens nothing more.</summary>
public sealed class BlackMarketFeature : IGotoFeature
{
    public const string Panel = "QKPBlackMarket";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
