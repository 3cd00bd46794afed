namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPRaidMode panel; a path's part opens nothing more.</summary>
public sealed class RaidModeFeature : IGotoFeature
{
    public const string Panel = "QKPRaidMode";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
