namespace Game.Data;

public sealed class DataExchangeRate
{
    public List<ExchangeRate> listExchangeRate = [];

    /// <summary>One rate per country; a country written twice, in any letter case, is refused.</summary>
    public void LoadExchangeRate(TextAsset table)
    {
        listExchangeRate = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var rate = new ExchangeRate(row);
            if (listExchangeRate.Exists(r => string.Equals(r.countryCode, rate.countryCode, StringComparison.OrdinalIgnoreCase)))
            {
                throw row.Fail("countryCode", $"'{rate.countryCode}' already has a rate");
            }
            listExchangeRate.Add(rate);
        }
    }
}
