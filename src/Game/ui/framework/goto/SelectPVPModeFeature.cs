namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the mode choice on its PvP modes.</summary>
public sealed class SelectPVPModeFeature : IGotoFeature
{
    public const string Panel = "QKPModeSelecting";
    public const int Tab = 0;

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true, tab: Tab);

    public void GotoPath(string path)
    {
    }
}
