/*
 * Breaks copies of the design sources and reads the shipped ones back. The refusal theory swaps
 * one piece of text in a private copy and expects the build to fail at a given table, line and
 * column, while the facts open ShippedData and query its registry. The expected counts, prices and
 * line numbers are those of the shipped tables, so a change in the design data must be matched
 * here. GameManager.Instance is shared state, and the scene collection makes xunit run these tests
 * one after another with the others in it.
 */
using Game.App;
using Game.Data;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The shipped survival, shop and offer tables build, and a broken one stops the build where it broke.</summary>
[Collection(SceneCollection.Name)]
public sealed class ModeShopBuildTests : IDisposable
{
    /// <summary>
    /// xunit constructs the class anew for each case, so an edit made by one refusal row can't
    /// reach the next.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "modes/Survival", ",-3,4~0.5", ",0,4~0.5", 16, "minute", "-1 or below" },
        { "modes/Survival", "2400~200,0,2,6", "2400~200,-4,2,6", 16, "id", "0 or more" },
        { "modes/Survival", ",maxIdleTime,", ",maxIdle,", 2, "maxIdleTime", "missing" },
        { "modes/Survival", "28800,2,1,2", "28800,,1,2", 2, "minute", "first row" },
        { "modes/SurvivalPrize", "400~800", "800~400", 2, "maxPrize", "passes the high end" },
        { "modes/VideoRewardMain", "Resources:3:3~0:6~0", "Resources:3:3~0:6", 4, "rewardRange", "is not" },
        { "offers/ExchangeRate", "VND,24500", "VND,24.5OO", 12, "exchangeRate", "not a number" },
        { "shop/ShopTabs", "Resources:Stamina:60,Resources:Soul:50", "Resources:Stamina:60,Resources:Sol:50", 9, "cost", "Sol" },
        { "offers/LimitedOffer", "2,1,9.99,4.99", "2,1,4.99,9.99", 3, "originalPrice", "below the price" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesABadRowNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem) =>
        DesignSources.AssertBuildRefuses(_content, table, find, replace, line, column, problem);

    [Fact]
    public void TheShippedTablesAnswerThroughTheRegistry()
    {
        using var shipped = new ShippedData();
        var registry = shipped.Registry;

        var survival = registry.QKSurvialData!;
        Assert.Equal([2, 4, 6, 9, 12, 15], survival.dataTimeStages.Select(s => s.minute));
        Assert.Equal((40, 3, 5, 3, 3), (survival.maxEnemy, survival.freeTurnADay, survival.totalTurnADay, survival.minuteStep, survival.listGroupEnemies.Count));
        Assert.Equal(0.05f, registry.survivalhalloweenData?.rateSurvivalHalloween.rate);
        Assert.Equal(10, registry.rankladderData?.listRankLadder.Count);
        Assert.Equal((2, 10), (registry.trickModePlayCondition.freeTicket, registry.trickModePlayCondition.soulRatioTicket));
        Assert.Equal(4, registry.listItemShopTabCredit.Count);
        Assert.Equal(3, registry.rentShopData?.rentShopDatas.Count);
        Assert.Equal(6, registry.listAccumulateSpendData.Count);
        Assert.Equal(3, registry.listLimitedOfferData.Count);
        Assert.Equal(2, registry.listInvestmentData.Count);
        Assert.Equal((0, 1), (registry.growUpData.id, registry.growUpDataSkip.id));
        Assert.Equal(4, registry.facebookData.shareRewards.Count);
        Assert.Equal(5, registry.listPackageData.Count);
        Assert.True(registry.listPackageData[0] is { isReset: true, dayReset: DayOfWeek.Sunday });
        // The shipped rate of 24500 gives 0.99 x 24500 = 24255, grouped with a no-break space
        // (U+00A0), so an ordinary space here would fail.
        Assert.Equal("VND 24\u00A0255", ObjectDataHelper.GetLocalPrice(0.99f, "VN"));
        Assert.Equal("$0.99", ObjectDataHelper.GetLocalPrice(0.99f, ""));
    }

    [Fact]
    public void SurvivalRunsADayAreTheTablesPlusThePlayersExtraOnes()
    {
        using var shipped = new ShippedData();
        var survival = shipped.Registry.QKSurvialData!;

        Assert.Equal(5, survival.TotalTurnADay); // no profile loaded yet
        // The total is worked out on reading, not stored: the table's 5 plus the profile's 2 extra
        // turns gives 7 from the same survival object.
        GameManager.Instance!.dataPlayerCreated = new DataCreatePlayer { turnSurvival = 2 };
        Assert.Equal(7, survival.TotalTurnADay);
    }

    [Fact]
    public void EverySpendStepIsPricedAsAShopOfferSoItsLocalPriceIsKnown()
    {
        using var shipped = new ShippedData();
        var registry = shipped.Registry;
        var soul = registry.listItemShopTabSoul;

        // Prices are compared exactly, so a step's requirement and the soul offer with its store
        // id must hold the same float.
        Assert.All(registry.listAccumulateSpendData, step =>
            Assert.Contains(soul, offer => offer.idStore == step.keyIap && offer.price == step.require));
    }

    [Fact]
    public void EveryPriceOfTheShippedShopCanBePaidInGameOrIsAStoreProductInRange()
    {
        using var shipped = new ShippedData();
        var registry = shipped.Registry;

        foreach (var offer in registry.listItemShopTabSkip.Concat(registry.listItemShopTabStamina).Concat(registry.listItemShopTabSoul))
        {
            // A store product must cost 0.99 to 99.99, both ends included; an offer paid in game
            // must name a real resource type.
            Assert.True(offer.IsIAP ? offer.price is >= 0.99f and <= 99.99f : offer.cost.type != Game.Foundation.TypeResources.None, $"offer {offer.id}");
        }
        // Without these two checks the loop would also pass if the skip or stamina tab held store
        // products only. The soul tab has no such demand.
        Assert.Contains(registry.listItemShopTabSkip, o => !o.IsIAP);
        Assert.Contains(registry.listItemShopTabStamina, o => !o.IsIAP);
    }

    public void Dispose() => _content.Dispose();
}
