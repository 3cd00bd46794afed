using Game.Economy;

namespace Game.Ui.Older.Daily;

/// <summary>How one online-gift cell shows against the record: claimed, waiting (with time left) or ready.</summary>
public enum OnlineGiftLook
{
    Hidden,
    Claimed,
    Waiting,
    Ready,
}

/// <summary>The online gift's rules: each cell's look, the time-left text and the chest draw of a claim.</summary>
public static class OnlineGiftRules
{
    public static OnlineGiftLook Look(int index, int current, int played, int required)
    {
        if (index < current)
        {
            return OnlineGiftLook.Claimed;
        }
        if (index > current)
        {
            return OnlineGiftLook.Hidden;
        }
        return played >= required ? OnlineGiftLook.Ready : OnlineGiftLook.Waiting;
    }

    public static string TimeLeft(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    /// <summary>
    /// The first entry whose running rate reaches <paramref name="r"/>, grown by <paramref name="multiplier"/>; rates
    /// that stop short of 1 give the last entry rather than nothing, so a claim always pays. Null only without entries.
    /// </summary>
    public static Item? Draw(ChestItemRate? row, float r, int multiplier)
    {
        if (row?.itemAndRate is not { Count: > 0 } entries)
        {
            return null;
        }
        foreach (var entry in entries)
        {
            if (entry.rate >= r)
            {
                return entry.itemRange.GetValueGrowUp(multiplier);
            }
        }
        return entries[^1].itemRange.GetValueGrowUp(multiplier);
    }
}
