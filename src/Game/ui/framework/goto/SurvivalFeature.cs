namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPSurvival panel; a path's part opens nothing more.</summary>
public sealed class SurvivalFeature : IGotoFeature
{
    public const string Panel = "QKPSurvival";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path)
    {
    }
}
