namespace Game.Ui.MainMenu;

/// <summary>Whether the player may enter or has opened the modes the home screen announces.</summary>
public interface IModeUnlocks
{
    bool CanPlayPVPMode { get; }

    bool CanPlaySurvivalMode { get; }

    bool CanUnlockPVPMode { get; }

    bool CanUnlockSurvivalMode { get; }

    bool CanUnlockRaidMode { get; }
}
