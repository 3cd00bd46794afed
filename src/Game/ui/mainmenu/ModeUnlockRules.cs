using Game.Battle.Modes;

namespace Game.Ui.MainMenu;

/// <summary>The mode unlock rules as the mode manager keeps them.</summary>
public sealed class ModeUnlockRules : IModeUnlocks
{
    public bool CanUnlockPVPMode => ModeManager.CanUnlockPVPMode;

    public bool CanUnlockSurvivalMode => ModeManager.CanUnlockSurvivalMode;

    public bool CanUnlockRaidMode => ModeManager.CanUnlockRaidMode;

    public bool CanPlayPVPMode => ModeManager.CanPlayPVPMode;

    public bool CanPlaySurvivalMode => ModeManager.CanPlaySurvivalMode;
}
