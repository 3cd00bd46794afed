using Game.Pvp;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>Tells the player of an arena season prize granted, from whichever menu rolled the season over.</summary>
public static class SeasonPrizeNotice
{
    public static void Show(ArenaSeason.Prize? prize)
    {
        if (prize is not null)
        {
            QKPanel.Get<QKPPopupPVPReward>().Announce(prize.Season, prize.Elo, prize.Rank, prize.Items);
        }
    }

    public static void Show(IEnumerable<ArenaSeason.Prize> prizes)
    {
        ArgumentNullException.ThrowIfNull(prizes);
        foreach (var prize in prizes)
        {
            Show(prize);
        }
    }
}
