/*
 * Checks how LimitedEventData reads the viral, sale shop and sale bundle tables. Each test passes
 * small in-memory tables to one or more loaders, then inspects the rows they fill or the
 * DesignTableException they raise. Loading different kinds into the same object is fine here,
 * since each kind fills its own list.
 */
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The viral and sale event rows as the build reads them from their tables.</summary>
public sealed class EventRowTests
{
    [Fact]
    public void ViralRowsReadTheirWindowLevelsAndRewards()
    {
        var events = new LimitedEventData();
        events.LoadDataEventViral(TableText.Of("Viral", "idDay,idOnDay,timeStart,timeEnd,reward_0,reward_3",
            "1,0,12:00:00,13:30:00,,Resources:Gold:1000~Resources:Soul:5"));
        // The level cell 1~50 is split into a lower and an upper bound, and time becomes the total
        // of 600.
        events.LoadDataEventViralData1(TableText.Of("Viral1", "id,type,level,time,reward_0", "0,1,1~50,600,Resources:Soul:10"));

        var gift = Assert.Single(events.allDataEventViral!);
        Assert.Equal((12, 0, 13, 30), (gift.timeStart.hours, gift.timeStart.minutes, gift.timeEnd.hours, gift.timeEnd.minutes));
        Assert.Equal(["Resources:0:1000", "Resources:1:5"], gift.rewardItems.Select(i => i.ToKey()));
        var byLevel = Assert.Single(events.allDataEventViral1!);
        Assert.Equal((1f, 50f, 600), (byLevel.level0, byLevel.level1, byLevel.totalTime));
    }

    /// <summary>
    /// A time needs all three parts, so 12:00 is refused, and each part must be in range, so
    /// 13:61:00 is refused too.
    /// </summary>
    [Theory]
    [InlineData("idDay,idOnDay,timeStart,timeEnd", "1,0,12:00,13:00:00", "timeStart")]
    [InlineData("idDay,idOnDay,timeStart,timeEnd", "1,0,12:00:00,13:61:00", "timeEnd")]
    public void AViralWindowThatIsNoTimeOfDayIsRefused(string header, string row, string column)
    {
        var error = Assert.Throws<DesignTableException>(() => new LimitedEventData().LoadDataEventViral(TableText.Of("Viral", header, row)));

        Assert.Equal((2, column), (error.Line, error.Column));
    }

    [Fact]
    public void AViralLevelRangeRunningBackwardsIsRefused()
    {
        // The lower bound must come first: 50~1 is refused, not swapped.
        var error = Assert.Throws<DesignTableException>(() => new LimitedEventData().LoadDataEventViralData1(TableText.Of("Viral1", "id,type,level,time", "0,1,50~1,600")));

        Assert.Equal((2, "level"), (error.Line, error.Column));
    }

    [Fact]
    public void SalePacksAreNumberedByTheirTable()
    {
        var events = new LimitedEventData();
        // The row id is 0 in both tables, so the pack ids 0 and 1 can only come from each table's
        // place in the list.
        events.LoadDataEventSaleShop([
            TableText.Of("Sale0", "id,max_buy,original_price,price,id_android,id_ios,reward_0", "0,1,4.99,1.99,sale.0,c.sale.0,Resources:Soul:100"),
            TableText.Of("Sale1", "id,max_buy,original_price,price,id_android,id_ios,reward_0", "0,2,9.99,4.99,sale.1,c.sale.1,Resources:Soul:300"),
        ]);
        events.LoadDataEventSaleBundle([TableText.Of("Bundle0", "id,original_price,price,max_buy,vipPoint,id_android,id_ios,override_0,reward_0",
            "0,9.99,4.99,1,50,bundle.0,c.bundle.0,Resources:Soul:100,Skin:0:1")]);

        Assert.Equal([0, 1], events.listEventSalePack!.Select(p => p.id));
        Assert.Equal("sale.1", events.listEventSalePack![1].packList[0].keyAndroid);
        var bundle = events.listEventSaleBundlePack![0].packList[0];
        // The vipPoint number 50 is turned into an item with resource id 13. The override_0 and
        // reward_0 columns fill separate lists, so the Soul does not appear among the rewards.
        Assert.Equal(("Resources:13:50", "Resources:1:100", "Skin:0:1"), (bundle.vipPoint.ToKey(), bundle.rewardOverride[0].ToKey(), bundle.rewards[0].ToKey()));
    }
}
