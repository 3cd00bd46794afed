namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPUpgrade panel; a path's part opens nothing more.</summary>
public sealed class UpgradeFeature : IGotoFeature
{
    public const string Panel = "QKPUpgrade";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path)
    {
    }
}
