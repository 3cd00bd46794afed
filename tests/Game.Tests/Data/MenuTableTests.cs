/*
 * Checks the loaders that turn design tables for unlocks, achievements, gifts and name pools into
 * objects. Each test builds a small table with TableText from a header and comma-separated rows,
 * gives it to one loader and inspects the lists that loader filled. Malformed input is part of the
 * contract: some of it is skipped with a logged error, and some is refused with an exception.
 */
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class MenuTableTests
{
    /// <summary>
    /// Cells are matched to these names by position, so each row below must keep the same order.
    /// </summary>
    private const string UnlockHeader = "id,mapID,stageRequired,levelRequired,localName,spriteName,spriteSizeWidth,spriteSizeHeight,localID";
    private const string AchievementHeader = "id,idString,type,name,localize,is_incremental,total_steps,reward_value,reward,is_compare_greater,android_server_key,ios_server_key,goto";

    [Fact]
    public void UnlocksComeInMapThenStageOrder()
    {
        var unlocks = new DataUnLock();
        // Neither file order nor id order gives the expected result: id 2 is on map 1, and on map
        // 2 id 7 at stage 1 comes before id 4 at stage 3.
        unlocks.LoadDataUnlock(TableText.Of("Unlocks", UnlockHeader,
            "4,2,3,10,a,a,96,96,a", "2,1,9,8,b,b,96,96,b", "7,2,1,15,c,c,96,96,c"));

        Assert.Equal([(1, 9), (2, 1), (2, 3)], unlocks.listDataUnlock.Select(u => (u.mapId, u.stageRequired)));
        Assert.Equal(15, unlocks.dictionaryDataUnlock[7].levelRequired);
    }

    /// <summary>
    /// These fallback levels are repeated from the code under test, so changing one there means
    /// changing it here.
    /// </summary>
    [Theory]
    [InlineData(FeatureUnlockLevels.Accessories, 8)]
    [InlineData(FeatureUnlockLevels.Survival, 10)]
    [InlineData(FeatureUnlockLevels.TrickMode, 22)]
    [InlineData(FeatureUnlockLevels.Pvp, 30)]
    [InlineData(FeatureUnlockLevels.Ladder, 15)]
    [InlineData(FeatureUnlockLevels.Raid, 16)]
    [InlineData(FeatureUnlockLevels.DuelMode, 15)]
    public void FeatureWithoutItsRowNeedsItsFallbackLevel(int featureId, int level)
    {
        var unlocks = new DataUnLock();
        unlocks.LoadDataUnlock(TableText.Of("Unlocks", UnlockHeader, "99,0,1,3,a,a,96,96,a"));

        Assert.Equal(level, FeatureUnlockLevels.LevelRequired(unlocks, featureId));
        Assert.Equal(level, FeatureUnlockLevels.LevelRequired(null, featureId));
        // Feature 99 has a row, so its level comes from the table. Feature 0 has neither a row nor
        // a fallback and throws.
        Assert.Equal(3, FeatureUnlockLevels.LevelRequired(unlocks, 99));
        Assert.Throws<ArgumentOutOfRangeException>(() => FeatureUnlockLevels.LevelRequired(unlocks, 0));
    }

    [Fact]
    public void RepeatedUnlockIdIsRefused()
    {
        var unlocks = new DataUnLock();
        // Loading accepts the repeated id; the refusal comes when the dictionary is first asked
        // for.
        unlocks.LoadDataUnlock(TableText.Of("Unlocks", UnlockHeader, "4,2,3,10,a,a,96,96,a", "4,1,9,8,b,b,96,96,b"));

        Assert.Throws<InvalidOperationException>(() => unlocks.dictionaryDataUnlock);
    }

    [Fact]
    public void OnlyTheHighestIdOfAKindIsItsLastTier()
    {
        var achievements = new DataAchievement();
        achievements.LoadDataAchievement(TableText.Of("Achievements", AchievementHeader,
            "5,a5,Level,A,k,true,10,5,Resources:Soul:5,true,,,",
            "9,a9,level,A,k,true,30,5,Resources:Soul:5,true,,,",
            "7,a7,LEVEL,A,k,true,20,5,Resources:Soul:5,true,,,",
            "3,b3,Combative,B,k,TRUE,100,5,Resources:Gold:500,False,,,",
            "108,ignored,,,,,,,,,,,"));

        // The kind is read without regard to case, so ids 5, 9 and 7 are all Level and only 9 is
        // the last tier. Combative has one row, and the row with no kind stands alone under None,
        // so both are last.
        Assert.Equal([false, true, false, true, true], achievements.listAchievement.Select(a => a.isLastOfType));
        var combative = achievements.listAchievement[3];
        Assert.Equal((AchievementType.Combative, true, false, 100), (combative.type, combative.isIncremental, combative.isCompareGreater, combative.totalSteps));
        Assert.Equal((AchievementType.None, "ignored"), (achievements.listAchievement[4].type, achievements.listAchievement[4].idString));
    }

    [Fact]
    public void GiftConditionsAreTrimmedPairsAndEmptyKeysAreSkipped()
    {
        using var game = HeadlessGame.Start();
        var gifts = new DataNotification();
        // A tilde separates several rewards within one cell, so the first row yields three rewards
        // from two columns. The second row has a condition without a key, which is logged and
        // skipped while the row itself still loads.
        gifts.LoadDataNotification(TableText.Of("RetentionGifts", "id,conditions,reward_0,reward_1",
            "0, level : 10 & vip:2,Resources:Gold:5000~Materials:0:3,Recipes:6:1",
            "1,:5,,"));

        Assert.Equal(new Dictionary<string, string> { ["level"] = "10", ["vip"] = "2" }, gifts.listNotificationData[0].conditions);
        Assert.Equal(["Resources:0:5000", "Materials:0:3", "Recipes:6:1"], gifts.listNotificationData[0].rewards.Select(r => r.ToKey()));
        Assert.Empty(gifts.listNotificationData[1].conditions);
        Assert.Equal("Key is empty!", Assert.Single(game.Errors).Message);
        game.Errors.Clear();
    }

    /// <summary>
    /// The first case names the same key twice and the second has no colon between key and value.
    /// </summary>
    [Theory]
    [InlineData("level:10&level:12")]
    [InlineData("level10")]
    public void MalformedGiftConditionsAreRefusedWithTheirLine(string conditions)
    {
        var gifts = new DataNotification();
        var table = TableText.Of("RetentionGifts", "id,conditions,reward_0", "0,day:1,", "1," + conditions + ",");

        var error = Assert.Throws<DesignTableException>(() => gifts.LoadDataNotification(table));

        Assert.Equal((3, "conditions"), (error.Line, error.Column));
    }

    [Fact]
    public void NamePoolsKeepOneEntryPerRowEmptyCellsIncluded()
    {
        var names = new DataAllName();
        names.LoadDataNameCollections(TableText.Of("Names", "firstName,lastName", "Aren,Ashford", ",Briar", "Cora,"));

        // Empty cells are kept so that both lists stay as long as the table and an index means the
        // same row in each.
        Assert.Equal(["Aren", "", "Cora"], names.allName.firstName);
        Assert.Equal(["Ashford", "Briar", ""], names.allName.lastName);
    }
}
