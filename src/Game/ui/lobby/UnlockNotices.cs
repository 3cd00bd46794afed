using Game.App;
using Game.Battle.Modes;

namespace Game.Ui.Lobby;

/// <summary>
/// The modes the map panel announces once per account when they become playable: PvP, survival, raid,
/// in that order, by the mode manager's rules.
/// </summary>
public sealed class UnlockNotices
{
    public static UnlockNotices Current => GameManager.Current.Part<UnlockNotices>();

    public Func<bool> CanPlayPVPMode { get; set; } = static () => ModeManager.CanPlayPVPMode;

    public Func<bool> CanPlaySurvivalMode { get; set; } = static () => ModeManager.CanPlaySurvivalMode;

    public Func<bool> CanUnlockRaidMode { get; set; } = static () => ModeManager.CanUnlockRaidMode;

    /// <summary>The due notices in order: the mode's name, the message key and where "go" leads.</summary>
    public IEnumerable<(TypeMode Mode, string Message, string Panel)> Due()
    {
        if (CanPlayPVPMode())
        {
            yield return (TypeMode.PVPMode, "arena_notice_unlocked", "QKPArenaLobby");
        }
        if (CanPlaySurvivalMode())
        {
            yield return (TypeMode.SurvivalMode, "survival_notice_unlocked", "QKPSurvival");
        }
        if (CanUnlockRaidMode())
        {
            yield return (TypeMode.RaidMode, "mode_raid_notice_unlock", "");
        }
    }
}
