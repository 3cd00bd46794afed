using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Battle.Modes.Trick;

namespace Game.Ui.Result.Trick;

/// <summary>The trick-mode result: the title of a glorious death, the round reached and the best round.</summary>
public sealed class ControlUITrickModeWinLose(Label lbTitle, RoundWinLose round)
{
    public const string LOSE = "glorious_death";

    public Label lbTitle { get; } = lbTitle;

    public RoundWinLose round { get; } = round;

    public static ManagerTrickMode pve => (ManagerTrickMode)(ManagerModeBase.Instance ?? throw new InvalidOperationException("No battle runs."));

    public void UpdateUI(DataWinLoseTrickMode data)
    {
        ArgumentNullException.ThrowIfNull(data);
        lbTitle.Text = Localize.GetLocalizedString(LOSE);
        round.UpdateUI(data.round, data.bestRound);
    }
}
