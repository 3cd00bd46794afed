/*
 * Reads one currency rate from a table row and refuses a row without a country code, a currency
 * code or a rate above 0. Text cells are trimmed before the checks, so a cell of blanks counts as
 * empty.
 */
namespace Game.Data;

/// <summary>A country's currency and how many of its units make one dollar.</summary>
public sealed class ExchangeRate
{
    public string countryCode = "";
    public string country = "";
    public string currency = "";
    public float exchangeRate;

    public ExchangeRate()
    {
    }

    public ExchangeRate(DesignRow row)
    {
        countryCode = row.Text("countryCode").Trim();
        country = row.Text("country").Trim();
        currency = row.Text("currency").Trim();
        exchangeRate = row.Float("exchangeRate");
        if (countryCode.Length == 0)
        {
            throw row.Fail("countryCode", "a rate needs its country code");
        }
        if (currency.Length == 0)
        {
            throw row.Fail("currency", "a rate needs its currency code");
        }
        // At 25 units per dollar, 2 dollars make 50 units; a rate of 0 would turn any price into
        // 0.
        if (exchangeRate <= 0f)
        {
            throw row.Fail("exchangeRate", "a rate is above 0");
        }
    }
}
