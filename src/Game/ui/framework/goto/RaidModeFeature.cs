namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the raid lobby on its gold tab; a path's part opens nothing more.</summary>
public sealed class RaidModeFeature : IGotoFeature
{
    public const string Panel = nameof(Lobby.Raid.QKPRaidMode);

    public void GotoMain()
    {
        Lobby.Raid.QKPRaidMode.currentIdMode = 0;
        FeaturePanels.Open(Panel, isKeepParent: true);
    }

    public void GotoPath(string path)
    {
    }
}
