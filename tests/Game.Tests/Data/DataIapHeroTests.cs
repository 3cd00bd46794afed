/*
 * Checks that a hero offer shows a price only for the currencies it is sold in, formats it
 * independently of the machine's culture, and picks the store key by platform.
 */
using System.Globalization;
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

public sealed class DataIapHeroTests
{
    [Theory]
    [InlineData(0f, 0f, "", "")]
    [InlineData(4.99f, 0f, "$4.99", "")]
    [InlineData(0f, 0.5f, "", "Soul0.5")]   // any soul price shows, even a fraction
    [InlineData(19.99f, 1200f, "$19.99", "Soul1200")]
    public void PricesShowOnlyWhatTheOfferSellsFor(float dollars, float souls, string dollarText, string soulText)
    {
        // The current culture and the text source outlive the test, so both are kept here and put
        // back in the finally block.
        var before = (CultureInfo.CurrentCulture, DesignTexts.Source);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE"); // a comma culture must not reach a price
        // Answers only soul_symbol, so a lookup of another key would show up as missing text.
        DesignTexts.Source = key => key == "soul_symbol" ? "Soul" : "";
        try
        {
            var offer = new DataIapHero { dola = dollars, gem = souls, keyAndroid = "hero_5_android", keyIos = "hero_5_ios" };
            Assert.Equal(dollarText, offer.PriceDola);
            Assert.Equal(soulText, offer.PriceGem);
            Assert.Equal(OperatingSystem.IsIOS() ? "hero_5_ios" : "hero_5_android", offer.keyIap);
        }
        finally
        {
            (CultureInfo.CurrentCulture, DesignTexts.Source) = before;
        }
    }
}
