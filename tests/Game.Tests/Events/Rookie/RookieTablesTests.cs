/*
 * Checks DataRookieProcess.ReadTables, which turns the missions, rewards and chests tables into
 * the event's design. Days and the two constants build small valid CSV texts, Table wraps them as
 * assets, and each bad case spoils one of them. A spoiled table must throw an error naming its
 * file, line and column.
 */
using System.Text;
using Engine.Resources;
using Game.Data;
using Game.Events.Rookie;
using Xunit;

namespace Game.Tests.Events.Rookie;

public sealed class RookieTablesTests
{
    private const string Rewards = "rewardId,rewards\n1,Resources:Gold:100\n";
    private const string Chests = "rewardId,rewards\n10,Resources:Gold:100\n20,Resources:Soul:1~Resources:Gold:5\n";

    private static string Days(int count, string first = "KillEnemy:5", string rewardId = "1") =>
        "id,day,missionType,questPoint,questRewardId\n" + string.Concat(Enumerable.Range(1, count).Select(d => $"{d},{d},{(d == 1 ? first : "Login:1")},5,{(d == 1 ? rewardId : "1")}\n"));

    private static TextAsset Table(string name, string text) => new($"tables/rookie/{name}.csv", Encoding.UTF8.GetBytes(text));

    public static TheoryData<string, string, string, string, int, string> Bad => new()
    {   // missions, rewards, chests, the table named, its line, its column
        { Days(7, first: "Flying:3"), Rewards, Chests, "Missions", 2, "missionType" },
        { Days(7, first: "KillEnemy:lots"), Rewards, Chests, "Missions", 2, "missionType" },
        { Days(7, rewardId: "9"), Rewards, Chests, "Missions", 2, "questRewardId" },
        { Days(6), Rewards, Chests, "Missions", 7, "day" },
        { Days(7) + "8,8,Login:1,5,1\n", Rewards, Chests, "Missions", 9, "day" },
        { Days(7), "rewardId,rewards\n1,Resources:Gold:100~Nothing:1:1\n", Chests, "Rewards", 2, "rewards" },
        { Days(7), Rewards, "rewardId,rewards\n20,Resources:Gold:1\n10,Resources:Gold:1~Resources:Soul:1\n", "Chests", 3, "rewardId" },
        { Days(7), Rewards, "rewardId,rewards\n10,Resources:Gold:1\n20,Resources:Gold:1\n", "Chests", 3, "rewards" },
    };

    [Theory]
    [MemberData(nameof(Bad))]
    public void ABadCellADayMissingOrChestsThatDoNotRiseStopTheBuildWhereTheyAre(string missions, string rewards, string chests, string table, int line, string column)
    {
        var error = Assert.Throws<DesignTableException>(() => DataRookieProcess.ReadTables(Table("Missions", missions), Table("Rewards", rewards), Table("Chests", chests)));

        Assert.Equal($"tables/rookie/{table}.csv", error.Table);
        Assert.Equal(line, error.Line);
        Assert.Equal(column, error.Column);
    }

    [Fact]
    public void GoodTablesGiveSevenDaysInOrderAndTheChestsWithTheirPick()
    {
        var (days, rewards) = DataRookieProcess.ReadTables(Table("Missions", Days(7)), Table("Rewards", Rewards), Table("Chests", Chests));

        // The table numbers days from 1, while idDay counts from 0.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], days.rookieProcessData.Select(d => d.idDay));
        Assert.Equal(5, days.rookieProcessData[0].rookieProcessMissions[0].mission.goalValue);
        Assert.Equal(2, rewards.rookieZCoinRewardData[^1].rewards.Count);
    }
}
