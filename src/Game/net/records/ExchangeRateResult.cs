namespace Game.Net;

/// <summary>A country code and its exchange rate.</summary>
public sealed class ExchangeRateResult
{
    public int er;
    public string cd = "";
    public float ex;
}
