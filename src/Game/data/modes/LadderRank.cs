namespace Game.Data;

/// <summary>A ladder rank: the table's own label, its season reward, and the name the player reads in his language.</summary>
public sealed class LadderRank
{
    public int id;
    public string rankName = "";
    public int rankReward;

    public LadderRank()
    {
    }

    public LadderRank(DesignRow row)
    {
        id = row.Int("id");
        rankName = row.Text("rankName").Trim();
        rankReward = row.Int("rankReward");
    }

    /// <summary>The rank's name in the current language, from the texts keyed by the rank's id.</summary>
    public string ShownName() => DesignTexts.Get("ladder_rank_" + id.ToString(CultureInfo.InvariantCulture));
}
