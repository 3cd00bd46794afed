/*
 * Checks how the bonus and raid tables fill stages that the spawn tables have already built.
 * TwoMaps runs the two loading steps in their required order, spawn files first and bonus rows
 * second, and the tests look at single stages of the result. Values in the generated rows grow
 * with the row number, so a value found on a stage tells which row it came from.
 */
using System.Text;
using Engine.Resources;
using Game.Campaign;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Campaign;

public sealed class StageBonusTests
{
    private const string StageFile = "spawnPointId,turnId,enemyId,isMiniBoss,level,enemyNum,numEnemyToNext,intervalSpawn\n1,1,0,False,1,1,1,1\n";
    private const string BonusHeader = "timeOfLevel,time3Stars,time2Stars,goldBonus,expBonus,screenCapturePrize,staminaCost,skip,goldDrop,expDrop";
    private const string RaidHeader = "id,timeOfLevel,time3Stars,time2Stars,typeMap,idMap,idStage,sound,levelRequier,battlePoint,reward,bonusReward";

    private static TextAsset Text(string path, string text) => new(path, Encoding.UTF8.GetBytes(text));

    // Two maps of 15 stages; bonus row r gives the stage a time limit of 100 + r.
    private static MapLevelData TwoMaps(int rows, string skip = "5")
    {
        // The stages must exist before the bonus rows are read, because rows are matched to built
        // stages by position and rows without one are skipped.
        var data = new MapLevelData();
        var stages = Enumerable.Range(0, 15).Select(s => Text($"s{s}.csv", StageFile)).ToList();
        // The clips come in pairs, the normal one and then the boss one, so map 1 uses entries 2
        // and 3.
        MapLevelLoader.LoadAllMapDataSpawn(data, [stages, stages], null, ["m0", "m0boss", "m1", "m1boss"]);
        var bonus = new StringBuilder(BonusHeader + "\n");
        for (var r = 0; r < rows; r++)
        {
            // Stamina cycles from 5 to 10. The invariant culture keeps the numbers readable
            // whatever the machine's settings.
            bonus.Append(System.Globalization.CultureInfo.InvariantCulture, $"{100 + r},60,30,{200 + r},{50 + r},0,{5 + r % 6},{skip},{10 + r},{20 + r}\n");
        }
        MapLevelLoader.LoadLevelBonusData(data, Text("bonus.csv", bonus.ToString()), null, []);
        return data;
    }

    [Fact]
    public void BonusRowsFillStagesMapAfterMapAndMarkTheLastStageTheBoss()
    {
        var data = TwoMaps(40);

        // Map 1, stage 1 is row 1 x 15 + 1 = 16, hence the time 100 + 16 = 116 and the gold 200 +
        // 16 = 216.
        var sixteenth = data.listAllMap[1].listMapState[1];
        Assert.Equal((1, "Stage2", 116, 216, 66, 26, 36), (sixteenth.stageId, sixteenth.name, sixteenth.timeInMap, sixteenth.rwGold, sixteenth.rwExp, sixteenth.goldDrop, sixteenth.expDrop));
        Assert.True(data.listAllMap[0].listMapState[14].isBoss);
        Assert.Equal(114, data.listAllMap[0].listMapState[14].timeInMap);
        Assert.Equal(2, data.listAllMap.SelectMany(m => m.listMapState).Count(s => s.isBoss));
    }

    [Fact]
    public void MapsGetTheirTwoClipsAndNamesByIndex()
    {
        var data = TwoMaps(30);

        Assert.Equal(("Map 1", "map_name_1", "m1", "m1boss"), (data.listAllMap[1].name, data.listAllMap[1].nameMap,
            data.listAllMap[1].listMapState[3].bgAudio, data.listAllMap[1].listMapState[3].bgAudioBoss));
    }

    [Fact]
    public void RowsPastTheBuiltMapsAreSkipped()
    {
        // Two maps take 30 rows, so row 29 with time 129 is the last one used and rows 30 to 49
        // must not create a third map.
        var data = TwoMaps(50);

        Assert.Equal(2, data.listAllMap.Count);
        Assert.Equal(129, data.listAllMap[1].listMapState[14].timeInMap);
    }

    [Theory]
    [InlineData("-1", true)]
    [InlineData("0", false)]
    [InlineData("5", false)]
    public void ANegativeSkipMeansUnlimitedSweeps(string skip, bool unlimited) =>
        Assert.Equal(unlimited, TwoMaps(30, skip).listAllMap[0].listMapState[0].CheckSkipUnlimited());

    [Fact]
    public void ABadBonusCellStopsTheLoadNamingItsRowAndColumn()
    {
        var data = new MapLevelData();
        var bonus = Text("tables/campaign/CampaignBonus.csv", BonusHeader + "\n150,60,30,200,50,0,5,5,10,20\n150,60,30,lots,50,0,5,5,10,20\n");

        var error = Assert.Throws<Game.Data.DesignTableException>(() => MapLevelLoader.LoadLevelBonusData(data, bonus, null, []));

        Assert.Equal((3, "goldBonus"), (error.Line, error.Column));
    }

    [Fact]
    public void ARaidBonusEntryCarriesItsDropChance()
    {
        var data = new MapLevelData();
        MapLevelLoader.LoadAllRaidDataSpawn(data, [[Text("r.csv", StageFile)]], null);
        // Entries are separated by ~ and their parts by a colon. In a bonus entry the fourth part
        // is the drop chance: 30 is taken over, and x, which is no number, becomes 0.
        var raid = Text("raid.csv", RaidHeader + "\n0,240,120,60,Hard,3,0,raid_song,12,900,Resources:Gold:100~Resources:Soul:5,Resources:Gold:500:30~Resources:Soul:2:x\n");

        MapLevelLoader.LoadLevelBonusData(data, Text("bonus.csv", BonusHeader + "\n150,60,30,200,50,0,5,5,10,20\n"), raid, ["raid_song"]);

        var stage = data.listRaidMap[0].listMapState[0];
        Assert.Equal((TypeLevelMap.Hard, 240, 3, "raid_song", 12, 900), (stage.typeMap, stage.timeInMap, stage.idMap, stage.bgAudio, stage.levelRequier, stage.battleP));
        // The row holds 120 and 60 for the star times, but the raid stage is expected to keep both
        // at 0.
        Assert.Equal((0, 0), (stage.time3Star, stage.time2Star));
        Assert.Equal(2, stage.reward.Count);
        Assert.Equal((TypeResources.Resources, 500L), (stage.bonusReward[0].type, stage.bonusReward[0].value));
        Assert.Equal([30, 0], stage.dropChance);
    }
}
