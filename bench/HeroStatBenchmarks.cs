using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Data;
using Game.Tests.App;
using Game.Tests.Save;
using TestSupport;
using EngineScenes = Engine.Scenes.SceneManager;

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
        _game = HeadlessGame.Start();
        EngineScenes.Register("Menu", _ => { });
        EngineScenes.LoadScene("Menu");
        _game.RunFrames(1);
        ObjectDataManager.RegisterTemplate(_game.Host.Resources);
        var profile = FilledRecords.Profile(heroes: 6, inventoryItems: 500);
        var hero = FilledRecords.Hero(0);
        hero.activePetSupportId = 4;
        hero.rebirthLevel = 2;
        _manager = new PlayerRecordsFixture(_game.Host, profile, FilledRecords.Account(), hero).Manager;
        var slot = _manager.dataPlayerCreated!.listPlayerCreated[0];
        slot.idAccessory = [.. profile.inventoryNew.accessories.Take(4).Select(a => a.idOnInventory)];
        _manager.GetHeroStat();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int GetHeroStat() => _manager.GetHeroStat()![HeroStatSummary.Health];
}
