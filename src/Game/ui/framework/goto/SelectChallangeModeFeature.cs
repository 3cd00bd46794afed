namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the mode choice on its challenge modes.</summary>
public sealed class SelectChallangeModeFeature : IGotoFeature
{
    public const string Panel = "QKPModeSelecting";
    public const int Tab = 1;

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true, tab: Tab);

    public void GotoPath(string path)
    {
    }
}
