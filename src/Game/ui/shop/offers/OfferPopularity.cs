namespace Game.Ui.Shop;

/// <summary>The most-popular mark of an offer popup: the highest rank wins, and on a tie the later cell.</summary>
public static class OfferPopularity
{
    public static int Leader(IReadOnlyList<int> ranks)
    {
        ArgumentNullException.ThrowIfNull(ranks);
        var best = 0;
        for (var i = 1; i < ranks.Count; i++)
        {
            if (ranks[i] >= ranks[best])
            {
                best = i;
            }
        }
        return best;
    }
}
