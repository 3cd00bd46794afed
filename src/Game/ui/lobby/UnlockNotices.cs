using Game.App;
using Game.Battle.Modes;

namespace Game.Ui.Lobby;

/// <summary>
/// The modes the map panel announces once per account when they become playable: PvP, survival, raid,
/// in that order. Each mode's rule belongs to the mode manager; until it tells, a mode is not announced.
/// </summary>
public sealed class UnlockNotices
{
    public static UnlockNotices Current => GameManager.Current.Part<UnlockNotices>();

    public Func<bool> CanPlayPVPMode { get; set; } = static () => false;

    public Func<bool> CanPlaySurvivalMode { get; set; } = static () => false;

    public Func<bool> CanUnlockRaidMode { get; set; } = static () => false;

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
