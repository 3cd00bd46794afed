namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPDrone panel; a path's part opens nothing more.</summary>
public sealed class DroneFeature : IGotoFeature
{
    public const string Panel = "QKPDrone";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path)
    {
    }
}
