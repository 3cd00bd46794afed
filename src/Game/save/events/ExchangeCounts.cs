namespace Game.Save;

/// <summary>How many times each id was bought or claimed, kept as one entry per id in an event record.</summary>
internal static class ExchangeCounts
{
    public static int Times(List<RewardedExchange>? counts, int id) => counts?.Find(c => c.id == id)?.times ?? 0;

    /// <summary>Counts one more for the id; a record read without the list gets a new one.</summary>
    public static void AddOne(ref List<RewardedExchange> counts, int id)
    {
        counts ??= [];
        var entry = counts.Find(c => c.id == id);
        if (entry is null)
        {
            counts.Add(new RewardedExchange { id = id, times = 1 });
        }
        else
        {
            entry.times += 1;
        }
    }
}
