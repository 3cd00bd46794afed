namespace Game.Economy;

/// <summary>One drop group of a stage: a chance in percent, then a reward picked by cumulative rate.</summary>
public sealed class MapItemDropGroupData
{
    public List<ItemRate> reward = [];
    public int group;
    public float totalRate;

    public MapItemDropGroupData()
    {
    }

    /// <summary>
    /// Nothing unless a roll in [0, 100) falls below <see cref="totalRate"/>; then the first reward whose running
    /// rate exceeds a draw in [0, totalRate), or nothing when the rates fall short.
    /// </summary>
    public Item? GetItemRandom(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var pick = (float)(random.NextDouble() * totalRate);
        var chance = (float)(random.NextDouble() * 100);
        if (chance >= totalRate || reward is null)
        {
            return null;
        }
        var running = 0f;
        foreach (var candidate in reward)
        {
            running += candidate.rate;
            if (running > pick)
            {
                return candidate.ToItem();
            }
        }
        return null;
    }
}
