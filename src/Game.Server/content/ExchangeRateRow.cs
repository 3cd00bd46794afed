namespace Game.Server.Content;

/// <summary>A country by its two-letter code, its name and its rate to the US dollar.</summary>
public sealed class ExchangeRateRow
{
    public string cd = "";
    public string name = "";
    public float ex;
}
