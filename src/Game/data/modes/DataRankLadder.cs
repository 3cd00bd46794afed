namespace Game.Data;

/// <summary>The ladder ranks; a rank is its row's position.</summary>
public sealed class DataRankLadder
{
    public List<LadderRank> listRankLadder = [];

    public void LoadDataRankLadder(TextAsset table)
    {
        listRankLadder = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            listRankLadder.Add(new LadderRank(row));
        }
    }
}
