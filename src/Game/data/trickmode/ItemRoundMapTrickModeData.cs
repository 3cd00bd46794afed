namespace Game.Data;

/// <summary>One round's map draw: running percentages over the campaign maps in order, the last one 100.</summary>
public sealed class ItemRoundMapTrickModeData
{
    public int round;
    public List<int> rate = [];

    public ItemRoundMapTrickModeData()
    {
    }

    public ItemRoundMapTrickModeData(int round, List<int> rate)
    {
        this.round = round;
        this.rate = rate;
    }

    /// <summary>The first map whose running percentage reaches the draw; none when no entry does.</summary>
    public int? PickMap(int draw)
    {
        for (var i = 0; i < rate.Count; i++)
        {
            if (rate[i] >= draw)
            {
                return i;
            }
        }
        return null;
    }
}
