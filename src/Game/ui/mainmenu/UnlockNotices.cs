using Game.Battle.Modes;
using Game.Ui.Framework.Goto;

namespace Game.Ui.MainMenu;

/// <summary>The mode-unlock notices of the start-up chain, in the order they are shown; each once per account.</summary>
public static class UnlockNotices
{
    public sealed record Notice(string Key, string Message, Func<IModeUnlocks, bool> IsOpen, Action Go);

    public static IReadOnlyList<Notice> All { get; } =
    [
        new(nameof(TypeMode.PVPMode), "arena_notice_unlocked", m => m.CanPlayPVPMode, () => MenuPanels.Open("QKPArenaLobby", isKeepParent: false)),
        new(nameof(TypeMode.SurvivalMode), "survival_notice_unlocked", m => m.CanPlaySurvivalMode, () =>
        {
            MenuPanels.Open(SurvivalFeature.Panel, isKeepParent: false);
            QKPMainMenu.isOpening = true;
        }),
        new(nameof(TypeMode.RaidMode), "mode_raid_notice_unlock", m => m.CanUnlockRaidMode, () =>
        {
            QKGotoFeature.Goto(MainFeature.ChallangeMode);
            QKPMainMenu.isOpening = true;
        }),
    ];

    /// <summary>The first notice whose mode is open and whose key is not yet among the account's seen markers.</summary>
    public static Notice? FirstDue(IModeUnlocks modes, IReadOnlyCollection<string> seen)
    {
        ArgumentNullException.ThrowIfNull(modes);
        ArgumentNullException.ThrowIfNull(seen);
        foreach (var notice in All)
        {
            if (!seen.Contains(notice.Key) && notice.IsOpen(modes))
            {
                return notice;
            }
        }
        return null;
    }
}
