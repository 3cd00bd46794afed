namespace Game.Data;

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
}
