using Engine.Ui.Widgets;
using Game.Economy;

namespace Game.Ui.Older.Pvp;

/// <summary>One rank range of the season reward board with the rewards it brings.</summary>
public sealed class ItemUIRewardPVP(Label lbTop, ControlUIGridRewardPVP gridReward)
{
    public Label lbTop { get; } = lbTop;

    public ControlUIGridRewardPVP gridReward { get; } = gridReward;

    public void SetInfo(int min, int max, IReadOnlyList<Item> items)
    {
        lbTop.Text = TopText(min, max);
        gridReward.SetInfo(items);
    }

    /// <summary>"Top 1:" for a single rank, "Top 4-10:" for a range, "Top 50+:" for the open range past <paramref name="min"/> (a negative <paramref name="max"/>).</summary>
    public static string TopText(int min, int max) => Localize.GetLocalizedString("top") + (max < 0
        ? string.Format(CultureInfo.InvariantCulture, " {0}+:", min)
        : min == max
            ? string.Format(CultureInfo.InvariantCulture, " {0}:", min)
            : string.Format(CultureInfo.InvariantCulture, " {0}-{1}:", min, max));
}
