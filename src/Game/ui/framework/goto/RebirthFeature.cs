namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPRebirth panel; a path's part opens nothing more.</summary>
public sealed class RebirthFeature : IGotoFeature
{
    public const string Panel = "QKPRebirth";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
