using System.Text.Json.Serialization;
using Game.Services.Store;

namespace Game.Data;

/// <summary>One hero offer set up by hand: its text resource, its prices and its store products.</summary>
public sealed class DataIapHero
{
    /// <summary>The path of the offer's text resource under content/.</summary>
    public string data = "";

    /// <summary>The price in dollars; 0 means not sold for money.</summary>
    public float dola;

    /// <summary>The price in souls; 0 means not sold for souls.</summary>
    public float gem;

    public string keyAndroid = "";
    public string keyIos = "";

    [JsonIgnore]
    public string keyIap => OperatingSystem.IsIOS() ? keyIos : keyAndroid;

    [JsonIgnore]
    public string PriceDola => dola == 0f ? "" : MoneyText.Dollars(dola);

    [JsonIgnore]
    public string PriceGem => gem == 0f ? "" : DesignTexts.Get("soul_symbol") + gem.ToString(CultureInfo.InvariantCulture);
}
