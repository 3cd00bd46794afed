using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Tests.Save;
using TestSupport;

namespace Bench;

/// <summary>
/// A menu stat summary of a hero with every skill learned, a pet, a rebirth and four accessories,
/// over the shipped design tables once they are read.
/// </summary>
[MemoryDiagnoser]
public class HeroStatBenchmarks
{
    private HeadlessGame _game = null!;
    private GameManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartWithDesignTables();
        var profile = FilledRecords.Profile(heroes: 6, inventoryItems: 500);
        var hero = FilledRecords.Hero(0);
        hero.activePetSupportId = 4;
        hero.rebirthLevel = 2;
        _manager = MenuBench.FullProfile(_game, profile, hero);
        _manager.GetHeroStat();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int GetHeroStat() => _manager.GetHeroStat()![HeroStatSummary.Health];
}
