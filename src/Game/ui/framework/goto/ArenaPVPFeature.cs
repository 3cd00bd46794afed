namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPArenaLobby panel, or the fight offer while there is none; a path's part opens nothing more.</summary>
public sealed class ArenaPVPFeature : IGotoFeature
{
    public const string Panel = "QKPArenaLobby";

    public void GotoMain()
    {
        if (!Panels.QKPanel.HasPanel(Panel))
        {
            Arena.ArenaFightOffer.Open();
            return;
        }
        FeaturePanels.Open(Panel, isKeepParent: false);
    }

    public void GotoPath(string path)
    {
    }
}
