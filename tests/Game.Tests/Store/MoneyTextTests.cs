using Game.Services.Store;
using Xunit;

namespace Game.Tests.Store;

/// <summary>A money price without a store text: the mark and a real amount, never a code run into its digits.</summary>
public sealed class MoneyTextTests
{
    public static TheoryData<string, float, int, string> Prices => new()
    {
        { "$", 2.99f, 2, "$2.99" },
        { "$", 5f, 2, "$5.00" },
        { "$", 2.5f, 2, "$2.50" },
        { "$", 0f, 2, "$0.00" },
        { "€", 4.99f, 2, "€4.99" },
        { "USD", 0f, 2, "USD 0.00" },
        { "USD", 5.5f, 2, "USD 5.50" },
        { "US$", 0f, 2, "US$ 0.00" },
        { " VND ", 119000f, 0, "VND 119\u00A0000" },
        { "¥", 500f, 0, "¥500" },
        { "", 1.25f, 2, "1.25" },
        // A float that is not exact in binary still shows the price the table wrote.
        { "$", 0.995f, 2, "$1.00" },
        { "$", 19.99f, 2, "$19.99" },
        // Thousands grouped by a space that is no decimal mark in any form.
        { "$", 1299.99f, 2, "$1\u00A0299.99" },
        { "USD", 1234567f, 2, "USD 1\u00A0234\u00A0567.00" },
        { "$", 999.99f, 2, "$999.99" },
    };

    [Theory, MemberData(nameof(Prices))]
    public void AMarkAndAnAmountReadAsMoney(string mark, float amount, int decimals, string shown) =>
        Assert.Equal(shown, MoneyText.Of(mark, amount, decimals));

    [Theory]
    [InlineData("USD", 119000f, "USD 119\u00A0000.00")]
    [InlineData("VND", 119000f, "VND 119\u00A0000")]
    [InlineData("jpy", 500f, "jpy 500")]
    [InlineData("KRW", 1200.4f, "KRW 1\u00A0200")]
    [InlineData("$", 4.99f, "$4.99")]
    public void ACurrencyWithNoMinorUnitShowsNoDecimals(string mark, float amount, string shown) =>
        Assert.Equal(shown, MoneyText.Of(mark, amount));

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AnAmountThatIsNoNumberReadsAsNothingSpent(float amount) => Assert.Equal("$0.00", MoneyText.Dollars(amount));
}
