/*
 * Reads pack rows from small tables and checks what the player would get and see.
 * GetRewardConverted works out the rewards for the current player, while GetReward and the row
 * itself keep what the table said. Tests that convert rewards need a running OfferGame for the
 * hero level and the owned heroes; reading a row and working out its discount do not.
 */
using Game.App;
using Engine.Resources;
using Game.Economy.Offers;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>Pack rows as the table gives them: gold growing with the hero, owned unique rewards replaced, the discount shown.</summary>
[Collection(SceneCollection.Name)]
public sealed class PackRowTests
{
    /// <summary>
    /// Builds a table of one row around the given rewards text, where "~" parts rewards and ":"
    /// parts their fields. The asset name PackRows is what a reading error has to mention.
    /// </summary>
    private static PackData Read(string rewards)
    {
        var table = new QKPackageData();
        table.LoadData(new TextAsset("PackRows", System.Text.Encoding.UTF8.GetBytes("id,vipPoint,originalPrice,price,idExchange,idStoreAndroid,idStoreIos,rewards\n1,10,8,4,k,a,i," + rewards + "\n")));
        return table.packageDatas[0];
    }

    [Fact]
    public void AFourPartRewardIsGoldGrowingWithTheShownHeroLevel()
    {
        using var game = new OfferGame();
        OfferGame.Manager.HeroLv!.SetLevel(9);
        var row = Read("x:0:100:5~Resources:1:20");

        var rewards = row.GetRewardConverted(GameManager.Current);

        // Level 9 is stored but shown as 10, so the base of 100 grows by ten steps of 5 to 150.
        // The three-part reward beside it does not grow.
        Assert.Equal(150, rewards[0].value);
        Assert.Equal((TypeResources.Resources, 1, 20L), (rewards[1].type, rewards[1].id, rewards[1].value));
        // The row keeps its 100; writing the grown value back would make it grow again at the next
        // conversion.
        Assert.Equal(100, row.rewards[0].value);
    }

    [Fact]
    public void AUniqueRewardIsReplacedOnlyWhenOwned()
    {
        using var game = new OfferGame();
        var row = Read("Hero:2:1");
        Assert.Equal(TypeResources.Hero, Assert.Single(row.GetRewardConverted(GameManager.Current)).type);

        // Owning hero 2 is the one change between the two conversions, so it alone turns the hero
        // into a resource.
        OfferGame.Manager.dataPlayerCreated!.characterUnlocks.Add(2);
        var converted = row.GetRewardConverted(GameManager.Current);

        Assert.DoesNotContain(converted, static i => i.type == TypeResources.Hero);
        Assert.Contains(converted, static i => i.type == TypeResources.Resources);
        Assert.Equal(TypeResources.Hero, Assert.Single(row.GetReward(GameManager.Current)).type);
    }

    /// <summary>
    /// 0.875 of 1 is 12.5 percent off and rounds down to 12, while 6.25 of 10 is 37.5 and rounds up
    /// to 38. An original price of 0 gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(4f, 8f, 50f)]
    [InlineData(0.875f, 1f, 12f)]
    [InlineData(8.75f, 10f, 12f)]
    [InlineData(6.25f, 10f, 38f)]
    [InlineData(5f, 0f, 0f)]
    public void TheDiscountRoundsHalvesToEvenAndNoOriginalPriceMeansNone(float price, float original, float discount)
    {
        var row = new PackData { price = price, originalPrice = original };
        Assert.Equal(discount, row.GetDiscount());
    }

    [Fact]
    public void ARewardThatDoesNotReadStopsTheBuildNamingTheRow()
    {
        // A reward kind that cannot be read throws while the table loads, so a bad row does not
        // reach the game as an empty reward.
        var error = Assert.Throws<Game.Data.DesignTableException>(() => Read("Nothing:1:1"));
        Assert.Contains("PackRows", error.Message, StringComparison.Ordinal);
    }
}
