using Game.Battle.Modes;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the arena lobby once the arena's stage is cleared; before that a toast says what is still needed.</summary>
public sealed class ArenaPVPFeature : IGotoFeature
{
    public const string Panel = "QKPArenaLobby";

    public void GotoMain()
    {
        if (!MainMenu.MenuSeams.Current.ModeUnlocks.CanUnlockPVPMode)
        {
            QKToast.Show(LockedText());
            return;
        }
        FeaturePanels.Open(Panel, isKeepParent: false);
    }

    public void GotoPath(string path)
    {
    }

    /// <summary>The stage and the hero level the arena still asks for.</summary>
    public static string LockedText()
    {
        var row = ModeManager.dataUnlockPVP;
        return UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.mapId + 1, row.stageRequired + 1) + "\n"
            + UtilityGame.Format(Localize.GetLocalizedString("arena_locked_level"), ModeManager.RequireLevelToUnlockPVP);
    }
}
