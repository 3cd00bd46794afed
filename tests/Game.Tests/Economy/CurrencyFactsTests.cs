/*
 * Checks the table of currency facts: the lookup from a currency to its row, and the choice of a
 * pile sprite by amount.
 */
using Game.Economy;
using Xunit;

namespace Game.Tests.Economy;

public sealed class CurrencyFactsTests
{
    [Fact]
    public void EveryCurrencyFindsItsOwnRowAndNoOtherIdFindsOne()
    {
        foreach (var currency in Enum.GetValues<TypeResourcesValue>())
        {
            var row = CurrencyFacts.Of(currency);
            if (currency == TypeResourcesValue.None)
            {
                Assert.Null(row);
                continue;
            }
            Assert.NotNull(row);
            Assert.Equal(currency, row.Currency);
        }
        // The number of rows, used as an id, lies just past the table and must give null.
        Assert.Null(CurrencyFacts.Of(CurrencyFacts.All.Count));
    }

    /// <summary>
    /// Limits are inclusive: 10,000 gold is still the small pile and 10,001 the next. A negative
    /// amount falls into the lowest pile.
    /// </summary>
    [Theory]
    [InlineData(TypeResourcesValue.Gold, 10_000, "small_gold")]
    [InlineData(TypeResourcesValue.Gold, 10_001, "huge_gold")]
    [InlineData(TypeResourcesValue.Gold, int.MaxValue, "bigchest_gold")]
    [InlineData(TypeResourcesValue.Soul, -5, "gem_1")]
    [InlineData(TypeResourcesValue.Skip, 1, "normal_skip")]
    [InlineData(TypeResourcesValue.VipPoint, 1, "")]
    public void PileSpriteFollowsTheAmount(TypeResourcesValue currency, int amount, string sprite) =>
        Assert.Equal(sprite, CurrencyFacts.Of(currency)!.PileSprite(amount));
}
