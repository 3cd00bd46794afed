namespace Game.Server.Content;

/// <summary>content/server/ExchangeRates.json: what one US dollar is worth in each country the server knows.</summary>
public sealed class ExchangeRatesFile
{
    public const string Path = "server/ExchangeRates.json";

    public List<ExchangeRateRow> rates = [];
}
