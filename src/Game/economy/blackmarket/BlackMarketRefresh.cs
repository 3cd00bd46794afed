using Game.App;
using Game.Data;
using Game.Save;

namespace Game.Economy.BlackMarket;

/// <summary>What a refresh tap came to.</summary>
public enum RefreshOutcome
{
    Done,
    Short,
    Limit,
}

/// <summary>
/// The day's refreshes: the price row of a member level (its list's length is the daily limit, its entries the
/// price of each refresh in turn). A refresh past the list is refused, never given free.
/// </summary>
public sealed class BlackMarketRefresh
{
    public const string Source = "rs_black_market";

    /// <summary>Seconds between two refreshes that are free by time (the older window's clock).</summary>
    public const int TotalSecondFree = 21600;

    public DataResetMarket dataReset { get; private set; } = new();

    public int maxTimesRefresh { get; private set; }

    /// <summary>Takes the row of the level; a level without a row logs once and keeps the limit it had.</summary>
    public void CalculatorResetData(GameManager game, int levelMember)
    {
        ArgumentNullException.ThrowIfNull(game);
        var tables = game.Designs?.accessoriesData;
        if (tables is null || !tables.DataResetMarket.TryGetValue(levelMember, out var row) || row.resetPrices.Count == 0)
        {
            dataReset = new DataResetMarket { levelMember = levelMember };
            Log.Error("blackmarket", $"ResetMarket: no refresh prices for member level {levelMember}");
            return;
        }
        dataReset = row;
        maxTimesRefresh = row.resetPrices.Count;
    }

    public bool CanRefresh(DataBlackMarketUser record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return record.numberResetOnday >= 0 && record.numberResetOnday < maxTimesRefresh && record.numberResetOnday < dataReset.resetPrices.Count;
    }

    /// <summary>The price of the next refresh, or null at the limit.</summary>
    public Item? NextPrice(DataBlackMarketUser record) => CanRefresh(record) ? dataReset.resetPrices[record.numberResetOnday] : null;

    public bool IsFreeByTurn(DataBlackMarketUser record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var prices = dataReset.resetPrices;
        if (prices.Count == 0)
        {
            return false;
        }
        var at = Math.Clamp(record.numberResetOnday, 0, prices.Count - 1);
        return prices[at].value <= 0 && record.numberResetOnday < prices.Count;
    }

    /// <summary>
    /// Pays the next refresh (a price of 0 spends nothing), counts it and redraws the shelf; the caller saves the
    /// spend and the count together. Short of the price, or at the limit, nothing changes.
    /// </summary>
    public RefreshOutcome TryRefresh(DataBlackMarketUser record, ResourcesUtil wallet, AccessoriesData tables, Random random)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        if (NextPrice(record) is not { } price)
        {
            Log.Error("blackmarket", $"No refresh price at count {record.numberResetOnday} of {dataReset.resetPrices.Count}; refused.");
            return RefreshOutcome.Limit;
        }
        if (!wallet.CheckResource(price))
        {
            return RefreshOutcome.Short;
        }
        var before = record.numberResetOnday.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (price.value > 0 && !wallet.SubResource(price, Source, before, isSave: false).Success)
        {
            return RefreshOutcome.Short;
        }
        record.numberResetOnday++;
        BlackMarketShelf.DrawAll(record, tables, random);
        return RefreshOutcome.Done;
    }

    /// <summary>When the next refresh free by time is due: six hours after the shelf's last reset or timed refresh.</summary>
    public static DateTime FreeByTimeAt(DateTime lastReset) => lastReset.AddSeconds(TotalSecondFree);

    /// <summary>The refresh free by time: no price and no count; the clock starts again from <paramref name="now"/>.</summary>
    public static void RefreshByTime(DataBlackMarketUser record, AccessoriesData tables, Random random, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.timeReset = Foundation.TimeFormats.ConvertTimeToString(now);
        BlackMarketShelf.DrawAll(record, tables, random);
    }

    /// <summary>The advert's refresh: no price, the same daily count.</summary>
    public bool RefreshByAdvert(DataBlackMarketUser record, AccessoriesData tables, Random random)
    {
        if (!CanRefresh(record))
        {
            return false;
        }
        record.numberResetOnday++;
        BlackMarketShelf.DrawAll(record, tables, random);
        return true;
    }
}
