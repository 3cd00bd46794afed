/*
 * Fills the older survival result from its record: the time rows, then the title through the base
 * class, which also sets the gift button.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Battle.Modes.Survival;

namespace Game.Ui.Older.Result;

/// <summary>The older survival result: the time held and the best, under a glorious death.</summary>
public sealed class ControlUISurvivalWinLose(Label lbTitle, TimeWinLose time, Button? btnGift = null, UiNode? grid = null)
    : ControlUIWinLose<DataWinLoseSurvival>(lbTitle, btnGift, grid)
{
    public TimeWinLose time { get; } = time;

    /// <summary>
    /// Throws when no battle runs, and the cast fails in any mode but survival.
    /// </summary>
    public static ManagerSurvivalMode pve => (ManagerSurvivalMode)(ManagerModeBase.Instance ?? throw new InvalidOperationException("No battle runs."));

    public override void UpdateUI(DataWinLoseSurvival data)
    {
        ArgumentNullException.ThrowIfNull(data);
        time.UpdateUI(data.playTime, data.bestTime);
        // Survival has no win here, so the title is the losing one whatever the time.
        SetTitle(isWin: false);
    }
}
