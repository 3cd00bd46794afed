using Engine.Ui.Widgets;

namespace Game.Ui.Result.Trick;

/// <summary>The round reached and the best round, in decimal.</summary>
public sealed class RoundWinLose(Label lbRound, Label lbBestRound)
{
    public Label lbRound { get; } = lbRound;

    public Label lbBestRound { get; } = lbBestRound;

    /// <summary>Whether the two boxes show: only a trick-mode run has rounds to tell.</summary>
    public bool Visible
    {
        get => lbRound.Parent?.Visible ?? lbRound.Visible;
        set
        {
            (lbRound.Parent ?? lbRound).Visible = value;
            (lbBestRound.Parent ?? lbBestRound).Visible = value;
        }
    }

    public void UpdateUI(int round, int bestRound)
    {
        lbRound.Text = round.ToString(CultureInfo.InvariantCulture);
        lbBestRound.Text = bestRound.ToString(CultureInfo.InvariantCulture);
    }
}
