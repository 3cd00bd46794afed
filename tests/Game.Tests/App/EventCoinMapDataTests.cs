/*
 * Checks the coin drop rates in two ways: through the data of a running headless game, and by
 * handing small in-memory tables straight to the reader, which needs no game.
 */
using Engine.Resources;
using Game.App;
using Game.Data;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class EventCoinMapDataTests
{
    private static TextAsset Table(string text) => new("tables/t.csv", System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The rows change one key at a time: Hard 1-8 gives 0.2, but Hard 1-7 and Hell 1-8 give 0.05,
    /// so neither difficulty nor stage decides alone.
    /// </summary>
    [Theory]
    [InlineData(TypeLevelMap.Normal, 1, 8, 0.2f)]
    [InlineData(TypeLevelMap.Hard, 1, 8, 0.2f)]
    [InlineData(TypeLevelMap.Hard, 1, 7, 0.05f)]
    [InlineData(TypeLevelMap.Hell, 1, 8, 0.05f)]
    public void ASpecialStageDropsAtTheSpecialRateAndAnyOtherAtTheNormalOne(TypeLevelMap type, int mapId, int stageId, float rate)
    {
        using var game = HeadlessGame.Start();
        var data = DataSceneManager.Instance.eventCoinMapData;

        Assert.Equal(rate, data.GetPVERate(type, mapId, stageId));
        Assert.Equal(0.08f, data.SurvivalRate);
    }

    /// <summary>
    /// The first case has headers but no rates row; the others have rates, with a stage whose
    /// difficulty is None or 7.
    /// </summary>
    [Theory]
    [InlineData("normalRate,survivalRate,specialRate\n", "typeLevelMap,mapId,stageId\n")]
    [InlineData("normalRate,survivalRate,specialRate\n0.1,0.1,0.1\n", "typeLevelMap,mapId,stageId\nNone,1,1\n")]
    [InlineData("normalRate,survivalRate,specialRate\n0.1,0.1,0.1\n", "typeLevelMap,mapId,stageId\n7,1,1\n")]
    public void TheBuildRefusesRatesWithoutTheirRowOrAStageOfNoDifficulty(string rates, string stages)
    {
        Assert.Throws<DesignTableException>(() => EventCoinMapData.ReadTables(Table(rates), Table(stages)));
    }
}
