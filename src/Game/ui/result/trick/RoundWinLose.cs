using System.Globalization;
using Engine.Ui.Widgets;

namespace Game.Ui.Result.Trick;

/// <summary>The round reached and the best round, in decimal.</summary>
public sealed class RoundWinLose(Label lbRound, Label lbBestRound)
{
    public Label lbRound { get; } = lbRound;

    public Label lbBestRound { get; } = lbBestRound;

    public void UpdateUI(int round, int bestRound)
    {
        lbRound.Text = round.ToString(CultureInfo.InvariantCulture);
        lbBestRound.Text = bestRound.ToString(CultureInfo.InvariantCulture);
    }
}
