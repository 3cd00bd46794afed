using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Tests.App;
using Game.Tests.Save;
using TestSupport;

namespace Bench;

/// <summary>
/// A grant of gold and a power-up to a full profile (6 heroes, 500 items) and its save as at the end of the
/// grant's frame: the three records serialised into the store, and the store written once, either to the
/// preference file (flushed to disk) or kept in memory (the work on the main thread without the disk).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GrantBenchmarks
{
    private HeadlessGame _game = null!;
    private GameManager _manager = null!;
    private ItemGroup _grant = null!;

    [Params(true, false)]
    public bool ToFile;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        SceneLoader.Register("Grant", _ => { });
        SceneLoader.LoadScene("Grant");
        _game.RunFrames(1);
        _manager = new PlayerRecordsFixture(_game.Host, FilledRecords.Profile(heroes: 6, inventoryItems: 500), FilledRecords.Account(),
            FilledRecords.Hero(0), ToFile ? null : new MemoryPreferenceStore()).Manager;
        _grant = new ItemGroup();
        _grant.allItem.AddRange([new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1), new Item(TypeResources.PowerUp, 3, 1)]);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void GrantAndSave()
    {
        _manager.Wallet.ReceiveItem(_grant, "bench", "grant");
        _manager.LateUpdate();
    }
}
