using Game.App;
using Game.Services.Store;

namespace Game.Data;

// Dollar prices in the player's currency, by the exchange-rate table.
public static partial class ObjectDataHelper
{
    /// <summary>The country whose currency prices are shown when a caller names none.</summary>
    public const string DefaultCountry = "US";

    /// <summary>The exchange-rate row last used; none until a look-up finds one.</summary>
    public static ExchangeRate? cacheExchangeRate
    {
        get => GameManager.Current.Part<PriceState>().Cached;
        set => GameManager.Current.Part<PriceState>().Cached = value;
    }

    /// <summary>
    /// The price in the country's currency, written as the store writes money: the store's own form for its currency
    /// ("$4.99"), else the code before the amount ("VND 24 500"); the dollar price when the country has no rate.
    /// </summary>
    public static string GetLocalPrice(float priceUSD, string countryCode)
    {
        var row = FindRate(countryCode);
        return row is null ? MoneyText.Dollars(priceUSD) : Services.IAPManager.Instance.PriceIn(row.currency, priceUSD * row.exchangeRate);
    }

    /// <summary>The country's currency code; "USD" for a country without a rate.</summary>
    public static string GetCurrency(string countryCode)
    {
        if (string.IsNullOrEmpty(countryCode))
        {
            return "USD";
        }
        var row = FindInTable(countryCode);
        if (row is null)
        {
            return "USD";
        }
        cacheExchangeRate = row;
        return row.currency;
    }

    /// <summary>The price in the country's currency; the dollar price when the country has no rate.</summary>
    public static float GetValuePriceLocal(float priceUSD, string countryCode) =>
        FindRate(countryCode) is { } row ? row.exchangeRate * priceUSD : priceUSD;

    // An empty code is the player's country; country codes match in any letter case.
    private static ExchangeRate? FindRate(string countryCode)
    {
        var code = string.IsNullOrEmpty(countryCode) ? PlayerCountry : countryCode;
        var state = GameManager.Current.Part<PriceState>();
        if (state.Cached is { } cached && string.Equals(cached.countryCode, code, StringComparison.OrdinalIgnoreCase))
        {
            return cached;
        }
        var row = FindInTable(code);
        if (row is not null)
        {
            state.Cached = row;
        }
        return row;
    }

    private static string PlayerCountry => string.IsNullOrEmpty(UtilityGame.country_code) ? DefaultCountry : UtilityGame.country_code;

    private static ExchangeRate? FindInTable(string code)
    {
        foreach (var row in Registry?.exchangerateData?.listExchangeRate ?? [])
        {
            if (string.Equals(row.countryCode, code, StringComparison.OrdinalIgnoreCase))
            {
                return row;
            }
        }
        return null;
    }

    private sealed class PriceState
    {
        public ExchangeRate? Cached;
    }
}
