/*
 * Checks how one line of the package table becomes a PackageData and how an account counts its
 * purchases. The parsing tests hand their cell text to Row, which builds a small table in memory
 * and reads it through the same DesignTable reader, so errors carry a real table name and line.
 * The counting tests work on a bare ShopPackageDataUser. No game or scene is started.
 */
using System.Text;
using Engine.Resources;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>The money package rows as the table gives them, and the account's weekly purchase counts.</summary>
public sealed class ShopPackageDataTests
{
    private const string Header = "id,limitedTimeBuy,name,isMostPopular,isBestValue,price,idStoreAndroid,idStoreIos,dayReset,point,rewards";

    private static PackageData Row(string rewards, string dayReset = "Sunday")
    {
        var text = Header + "\n0,1,Test Pack,False,False,1.99,a,b," + dayReset + ",20," + rewards + "\n";
        return new PackageData(DesignTable.Read(new TextAsset("tables/shop/Packages.csv", Encoding.UTF8.GetBytes(text))).Rows[0]);
    }

    /// <summary>
    /// Pieces are split at "~" and empty ones are dropped. A piece of four parts is read as
    /// resource 0 whatever its type says, so "Skin:0:500:20" gives "Resources:0:500", and its
    /// fourth part is the multiplier. In the fourth case a later "x" replaces the 20 with 0, as it
    /// is not a number. Three-part pieces leave the multiplier at 0.
    /// </summary>
    public static TheoryData<string, string, string, int> Rewards => new()
    {
        // the cell, the items read, the multiplier
        { "Resources:0:500:20", "Resources:0:500", "", 20 },
        { "Skin:0:500:20", "Resources:0:500", "", 20 },
        { "Resources:0:500:20~Resources:Soul:30~~", "Resources:0:500", "Resources:1:30", 20 },
        { "Resources:0:500:20~Resources:Skip:3:x", "Resources:0:500", "Resources:2:3", 0 },
        { "Materials:2:5", "Materials:2:5", "", 0 },
    };

    [Theory, MemberData(nameof(Rewards))]
    public void ARewardsCellReadsItsPiecesAndTheLastFourPartPieceSetsTheMultiplier(string cell, string first, string second, int multiplier)
    {
        var row = Row(cell);
        Assert.Equal(first, row.allItem[0].ToKey());
        Assert.Equal(second, row.allItem.Count > 1 ? row.allItem[1].ToKey() : "");
        Assert.Equal(multiplier, row.goldMultiplier);
    }

    [Fact]
    public void TheShownGoldGrowsWithTheDisplayedLevelAndTheGrantKeepsTheStoredGold()
    {
        var row = Row("Resources:0:500:20~Resources:Soul:30");
        var shown = row.RewardsAt(10);
        // 500 stored plus 20 for each of 10 levels gives 700.
        Assert.Equal(700, shown.allItem[0].value);
        // Only the gold item is replaced by a new one; the others are shared with the row, so
        // changing them through the shown copy would change the table's data.
        Assert.Same(row.allItem[1], shown.allItem[1]);
        Assert.Equal(500, row.allItem[0].value);
        Assert.Equal(new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, 20).ToKey(), row.vipPoint.ToKey());
    }

    /// <summary>
    /// Names are matched with their case, so "sunday" is unreadable and falls back to Monday. An
    /// empty cell means the limits do not reset, and the day is then not checked.
    /// </summary>
    [Theory]
    [InlineData("", false, DayOfWeek.Sunday)]
    [InlineData("Sunday", true, DayOfWeek.Sunday)]
    [InlineData("sunday", true, DayOfWeek.Monday)]
    [InlineData("0", true, DayOfWeek.Sunday)]
    [InlineData("5", true, DayOfWeek.Friday)]
    [InlineData("Someday", true, DayOfWeek.Monday)]
    public void TheResetDayIsAWeekdayNameOrNumberAndMondayWhenUnreadable(string cell, bool isReset, DayOfWeek day)
    {
        var row = Row("Resources:Soul:1", cell);
        Assert.Equal(isReset, row.isReset);
        if (isReset)
        {
            Assert.Equal(day, row.dayReset);
        }
    }

    [Theory]
    [InlineData("Resources:Soul:lots")]
    [InlineData("Resources:Gold:many:10")]
    [InlineData("Nowhere:1:1")]
    [InlineData("Resources:Soul")]
    public void ARewardPieceThatDoesNotReadNamesTheTableLineAndColumn(string cell)
    {
        var error = Assert.Throws<DesignTableException>(() => Row(cell));
        Assert.Equal("tables/shop/Packages.csv", error.Table);
        Assert.Equal(2, error.Line);
        Assert.Equal(PackageData.RewardsColumn, error.Column);
    }

    [Fact]
    public void CountsStartAtZeroForAnyPackageAndGrowOneAPurchase()
    {
        var record = new ShopPackageDataUser();
        // Asking for an unknown package adds an entry with a count of 0, so after package 3 is
        // bought the list holds two entries.
        Assert.Equal(0, record.GetNumberBuy(7));
        Assert.Equal(7, Assert.Single(record.shopPackageData).id);

        record.AddNumBuy(3);
        record.AddNumBuy(3);

        Assert.Equal(2, record.GetNumberBuy(3));
        Assert.Equal(2, record.shopPackageData.Count);
        Assert.Equal(0, record.GetNumberBuy(7));
    }

    [Fact]
    public void AClearEmptiesTheCountsAndMarksTheNoticeOnce()
    {
        var record = new ShopPackageDataUser();
        record.AddNumBuy(1);
        var notices = new List<string>();
        var now = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);

        Assert.True(record.ClearData(notices, now));
        // The second call at the same moment finds the reset already done: it returns false and
        // adds no second notice.
        Assert.False(record.ClearData(notices, now));

        Assert.Empty(record.shopPackageData);
        Assert.Equal([ShopPackageDataUser.NoticeKey], notices);
        Assert.True(record.TryGetLastReset(out var stamped));
        Assert.Equal(now, stamped);
    }
}
