using Game.Battle.Modes;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPSurvival panel once survival may be played; before that a toast says what is still needed.</summary>
public sealed class SurvivalFeature : IGotoFeature
{
    public const string Panel = "QKPSurvival";

    public void GotoMain()
    {
        if (!MainMenu.MenuSeams.Current.ModeUnlocks.CanPlaySurvivalMode)
        {
            QKToast.Show(LockedText());
            return;
        }
        FeaturePanels.Open(Panel, isKeepParent: false);
    }

    public void GotoPath(string path)
    {
    }

    /// <summary>The stage survival still asks for, in the words of the mode choice's lock.</summary>
    public static string LockedText()
    {
        var row = ModeManager.dataUnlockSurvival;
        return UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.mapId + 1, row.stageRequired + 1);
    }
}
