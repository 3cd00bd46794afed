/*
 * Times the turning of campaign tables into map data. Setup reads the stage files, the bonus table
 * and the enemy design into memory, so the benchmark itself works from loaded assets. Each
 * invocation fills a new data object, first with spawns and then with bonuses.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Resources;
using Engine.Serialization;
using Game.Campaign;
using Game.Data;

namespace Bench;

/// <summary>Building the shipped campaign from its 60 stage files and bonus table: spawn tables, power and bonus rows.</summary>
[MemoryDiagnoser]
public class StageBuildBenchmarks
{
    private readonly List<IReadOnlyList<TextAsset>> _maps = [];
    private TextAsset _bonus = null!;
    private StageEnemyDesign _design = null!;

    [GlobalSetup]
    public void Setup()
    {
        var content = HostOptions.FindContentRoot();
        var campaign = Path.Combine(content, "tables", "campaign");
        // Folders are numbered from Map0 and the loop ends at the first gap: with Map0, Map1 and
        // Map3 present, only two are loaded.
        for (var m = 0; Directory.Exists(Path.Combine(campaign, "Map" + m.ToString(CultureInfo.InvariantCulture))); m++)
        {
            var folder = Path.Combine(campaign, "Map" + m.ToString(CultureInfo.InvariantCulture));
            // Sorted because the directory listing promises no order; names compare character by
            // character, so numbers in them need equal width to sort numerically.
            _maps.Add([.. Directory.GetFiles(folder, "Stage*.csv").Order(StringComparer.Ordinal).Select(f => new TextAsset(f, File.ReadAllBytes(f)))]);
        }
        _bonus = new TextAsset("bonus", File.ReadAllBytes(Path.Combine(campaign, "CampaignBonus.csv")));
        _design = new StageEnemyDesign(Built<DataEnemyCollection>(content, "EnemyCollectionData"), Built<DataEnemyPVE>(content, "EnemyPVEData"),
            Built<DataEnemiesName>(content, "EnemiesNameData"), Built<DataGameDiff>(content, "GameDiffData"), Built<CSVDataSpecialEnemy>(content, "CSVSpecialEnemy"));
    }

    [Benchmark]
    public int BuildSixtyStages()
    {
        var data = new MapLevelData();
        MapLevelLoader.LoadAllMapDataSpawn(data, _maps, _design, ["bgm.battle", "bgm.battle", "bgm.battle", "bgm.battle", "bgm.battle", "bgm.battle", "bgm.battle", "bgm.battle"]);
        MapLevelLoader.LoadLevelBonusData(data, _bonus, null, []);
        return data.listAllMap.Count;
    }

    /// <summary>
    /// Reads one table from the content's Data folder; a missing file throws and ends the setup.
    /// </summary>
    private static T Built<T>(string content, string name) where T : class =>
        Json.Deserialize<T>(File.ReadAllText(Path.Combine(content, "Data", name + ".json")))!;
}
