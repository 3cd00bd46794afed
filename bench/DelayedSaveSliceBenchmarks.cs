using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.Tests.App;
using Game.Tests.Save;
using TestSupport;

namespace Bench;

/// <summary>
/// The two frames of a debounced save of a full profile (6 heroes, 500 items) and its account: the one
/// that turns the records into text and the one that writes the preference file.
/// </summary>
[MemoryDiagnoser]
public class DelayedSaveSliceBenchmarks
{
    private HeadlessGame _game = null!;
    private PlayerRecordsFixture _records = null!;

    [Params(11, 12)]
    public int FramesBefore { get; set; }

    // A fresh game each time, as the gaps between requests add up in a long-lived one.
    [IterationSetup]
    public void AskAndWait()
    {
        _game = HeadlessGame.Start();
        _records = new PlayerRecordsFixture(_game.Host, FilledRecords.Profile(heroes: 6, inventoryItems: 500), FilledRecords.Account(), FilledRecords.Hero(0));
        SceneLoader.Register("Play", _ => { });
        SceneLoader.LoadScene("Play");
        _game.RunFrames(1);
        _records.Manager.SaveDataPlayerCreated();
        _game.RunFrames(FramesBefore);
    }

    [IterationCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark, InvocationCount(1)]
    public int Frame()
    {
        _game.RunFrames(1);
        return _records.Writes;
    }
}
