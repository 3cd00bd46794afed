using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Save;
using TestSupport;

namespace Bench;

/// <summary>
/// The home screen's VIP check over the shipped premium table, and the skill screen's tree for a hero with
/// every skill learned: building the entries from the records and asking each whether it can be raised.
/// </summary>
[MemoryDiagnoser]
public class VipAndSkillTreeBenchmarks
{
    private HeadlessGame _game = null!;
    private GameManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartWithDesignTables();
        var profile = FilledRecords.Profile(heroes: 6, inventoryItems: 500);
        _manager = MenuBench.FullProfile(_game, profile, FilledRecords.Hero(0), new MemoryPreferenceStore());
        _manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, 700, "bench", "");
        _manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1_000_000, "bench", "");
        _manager.TrySetPremiumUser();
        _manager.SkillTree.Load();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int TrySetPremiumUser()
    {
        _manager.TrySetPremiumUser();
        return _manager.maxLevelPremiumUser;
    }

    /// <summary>The VIP tier of the spending ladder, read on every badge check.</summary>
    [Benchmark]
    public int GetMaxPremiumUser() => _manager.GetMaxPremiumUser();

    [Benchmark]
    public int LoadSkillTree() => _manager.SkillTree.Load().Count;

    [Benchmark]
    public int CountUpgradableSkills() => _manager.SkillTree.ListSkillPlayer.Count(s => s.CanUpdate());
}
