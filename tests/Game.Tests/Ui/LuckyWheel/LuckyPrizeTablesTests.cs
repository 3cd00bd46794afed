/*
 * Feeds small CSV texts to LuckyPrizeData.LoadData and checks both the refusals and the loaded
 * result. Prizes and Stats give valid tables; each bad case spoils one thing and expects a
 * DesignTableException naming the table and column at fault.
 */
using System.Text;
using Engine.Resources;
using Game.Data;
using Game.Ui.Older.LuckyWheel;
using Xunit;

namespace Game.Tests.Ui.LuckyWheel;

public sealed class LuckyPrizeTablesTests
{
    private const string Stats = "refreshPrice,normalCoinPrice,freeRefreshMax,coinMultiCost,timeRefreshFree\n20,10,3,9,3600\n";

    /// <summary>
    /// Writes the same rows for wheel ids 0 and 1, so a fault shows up in both. By default only the
    /// first of the nine rows is special; the header and groups arguments must be changed together
    /// to keep the columns matched.
    /// </summary>
    private static string Prizes(int rows = 9, string groups = ",Resources:Gold:1,Resources:Soul:1", bool allSpecial = false, string header = ",group_1,group_2")
    {
        var text = new StringBuilder("id,rate,lucky,isSpecial" + header + "\n");
        foreach (var wheel in (int[])[0, 1])
        {
            for (var i = 0; i < rows; i++)
            {
                text.Append(wheel).Append(",10,0,").Append(allSpecial || i == 0 ? "true" : "false").Append(groups).Append('\n');
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The path given here is what the exception reports as its table, so the name must match the
    /// one a bad case expects.
    /// </summary>
    private static TextAsset Table(string name, string text) => new($"tables/{name}.csv", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// In order: too few rows for the slots, a single prize set, an unknown resource type, no
    /// ordinary row left to draw, and a free refresh time of 0.
    /// </summary>
    public static TheoryData<string, string, string, string> Bad => new()
    {   // prize table, stat table, the table named, its column
        { Prizes(rows: 7), Stats, "LuckyPrize", "id" },
        { Prizes(groups: ",Resources:Gold:1", header: ",group_1"), Stats, "LuckyPrize", "group_1" },
        { Prizes(groups: ",Resources:Gold:1,Nothing:1:1"), Stats, "LuckyPrize", "group_2" },
        { Prizes(allSpecial: true), Stats, "LuckyPrize", "rate" },
        { Prizes(), "refreshPrice,normalCoinPrice,freeRefreshMax,coinMultiCost,timeRefreshFree\n20,10,3,9,0\n", "LuckyPrizeStats", "timeRefreshFree" },
    };

    [Theory]
    [MemberData(nameof(Bad))]
    public void AWheelShortOfSlotsSetsOrADrawableRowOrAFreeClockOfZeroStopsTheBuild(string prizes, string stats, string table, string column)
    {
        var error = Assert.Throws<DesignTableException>(() => LuckyPrizeData.LoadData(Table("LuckyPrize", prizes), Table("LuckyPrizeStats", stats)));

        Assert.Equal($"tables/{table}.csv", error.Table);
        Assert.Equal(column, error.Column);
    }

    [Fact]
    public void GoodTablesGiveBothWheelsTheirRowsAndTheLastStatRowWins()
    {
        // The extra line follows the one in Stats, and its values are the ones that must survive.
        var data = LuckyPrizeData.LoadData(Table("LuckyPrize", Prizes()), Table("LuckyPrizeStats", Stats + "30,12,4,8,60\n"));

        Assert.Equal(9, data.GetLuckyPrizeItem(0).Count);
        // An id other than the two in the table, here 5, still gets a list: the royal one.
        Assert.Same(data.listRoyalPrize, data.GetLuckyPrizeItem(5));
        Assert.Equal((30, 12, 4, 8, 60), (data.refreshPrice, data.normalCoinPrice, data.freeRefreshMax, data.coinMultiCost, data.timeRefreshFree));
        Assert.Equal(2, data.listPeasantPrize[0].listResouces.Count);
        // Missing tables give empty prize lists instead of an exception.
        var none = LuckyPrizeData.LoadData(null, null);
        Assert.Empty(none.listPeasantPrize);
    }
}
