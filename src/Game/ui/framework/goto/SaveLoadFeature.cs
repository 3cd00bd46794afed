namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPSaveLoad panel; a path's part opens nothing more.</summary>
public sealed class SaveLoadFeature : IGotoFeature
{
    public const string Panel = "QKPSaveLoad";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
