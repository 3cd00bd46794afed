using Game.Save;

namespace Game.Ui.Arena;

/// <summary>The soul price of the next find-next: the first two of a server day are the list's first entry, the rest its third.</summary>
public static class FindNextPrice
{
    /// <summary>Works the price out for a search shown at <paramref name="now"/> (server time, GMT+0) and stamps it on the record.</summary>
    public static int UpdateFindNextSoul(DataPlayer hero, IReadOnlyList<int> prices, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(prices);
        int index;
        // The whole date: the same day of another month or year is another day.
        if (hero.timeLastFindNext is not { } last || !last.IsSameDay(now))
        {
            hero.numFindNextToday = 1;
            index = 0;
        }
        else
        {
            index = hero.numFindNextToday > 2 ? 2 : 0;
        }
        hero.timeLastFindNext = new TimeInGame(now);
        return index < prices.Count ? prices[index] : 0;
    }
}
