using BenchmarkDotNet.Attributes;
using Game.Tests.App;
using Game.Tests.Save;
using TestSupport;
using EngineScenes = Engine.Scenes.SceneManager;

namespace Bench;

/// <summary>The frame in which a debounced save of a full profile (6 heroes, 500 items) and its account is written.</summary>
[MemoryDiagnoser]
public class DelayedSaveBenchmarks
{
    private HeadlessGame _game = null!;
    private PlayerRecordsFixture _records = null!;

    // A fresh game each time: the debounce adds up the gaps between requests, so a long-lived one would
    // soon write at once and leave the measured frame empty.
    [IterationSetup]
    public void AskAndWait()
    {
        _game = HeadlessGame.Start();
        _records = new PlayerRecordsFixture(_game.Host, FilledRecords.Profile(heroes: 6, inventoryItems: 500), FilledRecords.Account(), FilledRecords.Hero(0));
        EngineScenes.Register("Play", _ => { });
        EngineScenes.LoadScene("Play");
        _game.RunFrames(1);
        _records.Manager.SaveDataPlayerCreated();
        _game.RunFrames(12);
    }

    [IterationCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark, InvocationCount(1)]
    public int WriteFrame()
    {
        _game.RunFrames(1);
        return _records.Writes;
    }
}
