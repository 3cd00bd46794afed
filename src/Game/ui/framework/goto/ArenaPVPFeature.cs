namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPArenaLobby panel; a path's part opens nothing more.</summary>
public sealed class ArenaPVPFeature : IGotoFeature
{
    public const string Panel = "QKPArenaLobby";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path)
    {
    }
}
