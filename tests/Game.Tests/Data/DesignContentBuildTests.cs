/*
 * Makes one small edit in a throwaway copy of the designers' tables, runs the whole content build
 * on that copy, and checks that the build throws a DesignTableException pointing at the right
 * table and column. One test builds the untouched copy instead and reads rows back out of the
 * resulting asset. xUnit makes a new instance of the class for each test, so no edit carries over
 * to the next one. An edit has to come before the build, which takes its input from the folder on
 * disk.
 */
using DataBuild;
using Engine.Serialization;
using Game.Data;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

public sealed class DesignContentBuildTests : IDisposable
{
    private readonly TempFolder _content = DesignSources.Copy();


    [Fact]
    public void RepeatedEnemyIdIsRefusedWithItsTableAndRow()
    {
        Edit("EnemiesName", "\n5,", "\n4,");

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal(("tables/EnemiesName.csv", 7, "id"), (error.Table, error.Line, error.Column));
        Assert.Contains("already on line 6", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void StageDropsAndChestRatesReachTheBuiltAsset()
    {
        var data = Built<AccessoriesData>("Accessories/AccessoriesData.json");

        // One entry for each pair of map and stage: 10 maps by 15 stages is 150. Stage ids count
        // from 0, so stage 14 below is a map's last.
        Assert.Equal(10 * 15, data.allMapDropData.Count);
        var lastStage = data.allMapDropData.Single(d => d.mapId == 0 && d.stageId == 14);
        var hell = lastStage.dataDrop.Single(d => d.typeMap == TypeLevelMap.Hell);
        Assert.Equal(2, hell.dropGroup.Count);
        Assert.Equal(80f, hell.dropGroup[0].totalRate);
        Assert.Equal([5f, 3f], hell.dropGroup[0].reward.Select(r => r.rate));
        Assert.Equal(3, data.chestItemRateData.Count);
        Assert.Equal([0.4f, 0.7f, 0.9f, 1f], data.chestItemRateData[0].itemAndRate.Select(r => MathF.Round(r.rate, 4)));
    }

    /// <summary>
    /// Only the first match in the table is replaced. In the Enemy12 row that match is the end of
    /// the header line, so "fast," lands in front of the first data row and pushes its last value
    /// into a ninth cell, which no header names and which is therefore reported by number.
    /// </summary>
    public static TheoryData<string, string, string, string, string> BadRows => new()
    {
        // table, text replaced, replacement, table reported, column reported
        { "StageDrops", "Materials:0:1", "Material:0:1", "tables/StageDrops.csv", "reward" },
        { "StageDrops", ",normal,", ",easy,", "tables/StageDrops.csv", "typeMap" },
        { "StageDrops", ",normal,0,80,Materials:0:2,", ",normal,0,70,Materials:0:2,", "tables/StageDrops.csv", "chance" },
        { "ChestRates", "Materials:0:3,", "Materials:0,", "tables/ChestRates.csv", "reward" },
        { "drops/MaterialsHard", "\n0,0,", "\n0,99,", "tables/drops/MaterialsHard.csv", "idItem" },
        { "Recipes", ",recipe_0,", ",recipe_5,", "tables/Recipes.csv", "spriteName" },
        { "campaign/Map0/Stage02", "\n1,1,0,", "\n1,1,80,", "tables/campaign/Map0/Stage02.csv", "enemyId" },
        { "enemies/Enemy12", "\n", "\nfast,", "tables/enemies/Enemy12.csv", "#9" }, // one cell more than the header names
        { "Achievements", ",Resources:Soul:10,", ",Soul:10,", "tables/Achievements.csv", "reward" },
    };

    [Theory, MemberData(nameof(BadRows))]
    public void BuildRefusesRowsThatPointNowhereOrBreakTheirForm(string table, string find, string replace, string reportedTable, string column)
    {
        Edit(table, find, replace);

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal((reportedTable, column), (error.Table, error.Column));
    }

    public void Dispose() => _content.Dispose();

    private T Built<T>(string path) =>
        Json.Deserialize<T>(DataBuilder.Build(_content.Path).Single(a => a.Path == path).Text)!;

    /// <summary>
    /// The assertion stops a search text that the table no longer holds, which would otherwise
    /// leave the table unbroken and make the later missing exception hard to explain.
    /// </summary>
    private void Edit(string table, string find, string replace)
    {
        var path = Path.Combine(_content.Path, TableSource.TablesFolder, table + ".csv");
        var text = File.ReadAllText(path);
        var at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{find}' is not in {table}");
        File.WriteAllText(path, text[..at] + replace + text[(at + find.Length)..]);
    }
}
