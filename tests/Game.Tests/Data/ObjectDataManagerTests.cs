/*
 * Exercises the registry that loads JSON tables on demand and hands out their rows. Each test
 * opens a DataScene, writes the assets it needs under their resource paths, then asks for the
 * registry and reads through it. What matters is how long a loaded table is kept, which row
 * answers for a level outside the table, and how a missing table or an unknown id is refused. The
 * assets are written before the registry is requested, so they are in place for the first read.
 */
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

/// <summary>
/// The registry is reached through a static Instance, so tests that use a scene share one
/// collection and don't run at the same time.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ObjectDataManagerTests
{
    /// <summary>
    /// Two maps whose levelMap equals their row index, so a test can tell from levelMap which row
    /// answered. All prices and percentages differ, which exposes a mix-up of stats or rows.
    /// </summary>
    private const string PowerUps = """
        {"listDataPowerUp":[
          {"levelMap":0,"percentHP":0.1,"priceHP":11,"percentDamage":0.2,"priceDamage":10,"percentDef":0.3,"priceDef":13,"percentSpeed":0.4,"priceSpeed":12},
          {"levelMap":1,"percentHP":0.5,"priceHP":21,"percentDamage":0.6,"priceDamage":20,"percentDef":0.7,"priceDef":23,"percentSpeed":0.8,"priceSpeed":22}]}
        """;

    [Fact]
    public void TableIsLoadedOnceAndKeptAcrossSceneLoads()
    {
        using var scene = new DataScene();
        scene.Write("Data/PowerUpsData.json", PowerUps);
        var registry = scene.Registry();
        var first = registry.powerupData;

        // With the file deleted and the file cache cleared, a second read could find nothing, so
        // after the scene change only the record kept by the registry can answer.
        scene.Delete("Data/PowerUpsData.json");
        scene.Game.Host.Resources.ClearFileCache();
        scene.Load("B");

        Assert.NotNull(first);
        Assert.Same(first, registry.powerupData);
        Assert.Same(registry, ObjectDataManager.Instance);
    }

    [Fact]
    public void ANewHostReadsItsTablesAfresh()
    {
        // Kept outside the block so the table of the first host can be compared after that host is
        // disposed. The second asset has one row priced 99, which a table carried over from before
        // could not show.
        DataPowerUps? first;
        using (var scene = new DataScene())
        {
            scene.Write("Data/PowerUpsData.json", PowerUps);
            first = scene.Registry().powerupData;
        }
        using var next = new DataScene();
        next.Write("Data/PowerUpsData.json", """{"listDataPowerUp":[{"levelMap":0,"priceHP":99}]}""");

        var again = next.Registry().powerupData;

        Assert.Equal(2, first?.listDataPowerUp.Count);
        Assert.NotSame(first, again);
        Assert.Equal(99, Assert.Single(again!.listDataPowerUp).priceHP);
    }

    [Fact]
    public void TwoAssetsOfOneTypeEachAnswerTheirOwnRecordWhicheverWayTheNameIsBuilt()
    {
        using var scene = new DataScene();
        scene.Write("Data/PowerUpsA.json", """{"listDataPowerUp":[{"levelMap":1}]}""");
        scene.Write("Data/PowerUpsB.json", """{"listDataPowerUp":[{"levelMap":2}]}""");
        var registry = scene.Registry();

        var a = registry.Load<DataPowerUps>(ResourcesFolderPath.FORDER_DATA, "PowerUpsA");
        var b = registry.Load<DataPowerUps>(ResourcesFolderPath.FORDER_DATA, "PowerUpsB");
        // Joining a variable at run time makes a new string with the same text as the literal. The
        // cache must compare names by content, or this request would load a second record.
        var suffix = 'A';
        var aAgain = registry.Load<DataPowerUps>(ResourcesFolderPath.FORDER_DATA, "PowerUps" + suffix);

        Assert.Equal((1, 2), (a!.listDataPowerUp[0].levelMap, b!.listDataPowerUp[0].levelMap));
        Assert.Same(a, aAgain);
        Assert.Same(b, registry.Load<DataPowerUps>(ResourcesFolderPath.FORDER_DATA, "PowerUpsB"));
    }

    /// <summary>
    /// A missing table is a quiet null with nothing logged. The failure comes only when a row is
    /// asked for, as an exception that names the table property.
    /// </summary>
    [Fact]
    public void MissingTableGivesNothingAndItsRowGettersRefuse()
    {
        using var scene = new DataScene();
        var registry = scene.Registry();

        Assert.Null(registry.powerupData);
        var error = Assert.Throws<InvalidOperationException>(() => registry.GetDataPowerUp(0));
        Assert.Contains(nameof(registry.powerupData), error.Message, StringComparison.Ordinal);
        Assert.Empty(scene.Game.Errors);
    }

    /// <summary>
    /// The level is clamped to the rows there are: 2 and 40 take row 1, and -1 takes row 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)] // past the end: the last map's prices, never the first map's
    [InlineData(40, 1)]
    [InlineData(-1, 0)]
    public void PowerUpRowOfAMapLevel(int mapLevel, int expectedRow)
    {
        using var scene = new DataScene();
        scene.Write("Data/PowerUpsData.json", PowerUps);
        var registry = scene.Registry();

        Assert.Equal(expectedRow, registry.GetDataPowerUp(mapLevel).levelMap);
    }

    /// <summary>
    /// Ids run damage, health, speed, defence, which is not the field order of the JSON. Price and
    /// percentage are looked up by separate methods, and both must follow this order: id 0 on map 1
    /// gives 20 and 0.6.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0.6f)]
    [InlineData(1, 21, 0.5f)]
    [InlineData(2, 22, 0.8f)]
    [InlineData(3, 23, 0.7f)]
    public void PowerUpPriceAndBonusComeFromTheSamePowerUp(int powerUpId, int price, float percent)
    {
        using var scene = new DataScene();
        scene.Write("Data/PowerUpsData.json", PowerUps);
        var registry = scene.Registry();

        Assert.Equal(price, registry.GetPricePowerUp(1, powerUpId));
        Assert.Equal(percent, registry.GetPercentPowerUp(1, powerUpId));
    }

    /// <summary>
    /// Unlike a map level, an id outside 0 to 3 is not clamped, since that would charge for a
    /// different power-up. Map 0 is valid, so only the id can cause the exception.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(-1)]
    public void UnknownPowerUpIsRefusedForPriceAndBonusAlike(int powerUpId)
    {
        using var scene = new DataScene();
        scene.Write("Data/PowerUpsData.json", PowerUps);
        var registry = scene.Registry();

        Assert.Throws<ArgumentOutOfRangeException>(() => registry.GetPricePowerUp(0, powerUpId));
        Assert.Throws<ArgumentOutOfRangeException>(() => registry.GetPercentPowerUp(0, powerUpId));
    }

    [Fact]
    public void RevivePastTheLastLevelTakesTheLastRow()
    {
        using var scene = new DataScene();
        scene.Write("Data/RevivePriceData.json", """
            {"listDataRevivePrice":[{"level":0,"gameOverRevive":5},{"level":1,"gameOverRevive":6},{"level":2,"gameOverRevive":7}]}
            """);
        var registry = scene.Registry();

        Assert.Equal(6, registry.GetDataRevive(1).gameOverRevive);
        Assert.Equal(7, registry.GetDataRevive(3).gameOverRevive);
        // Clamping works below the table too: -2 takes the row of level 0.
        Assert.Equal(5, registry.GetDataRevive(-2).gameOverRevive);
    }

    [Fact]
    public void TemplateCarriesTheLevelUpBonusOfTheShippedData()
    {
        using var scene = new DataScene();
        scene.Write(ObjectDataManager.BonusLevelUpPath + ".json", """{"gem":3,"stamina":7}""");
        var registry = scene.Registry();

        Assert.Equal(3, registry.bonusLevelUp.gem);
        Assert.Equal(7, registry.bonusLevelUp.stamina);
        // goldNoAds is not in the JSON written above, so its 1000 does not depend on that asset.
        Assert.Equal(1000, registry.goldNoAds);
    }
}
