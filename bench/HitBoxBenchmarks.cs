using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Modes.Training;
using TestSupport;

namespace Bench;

/// <summary>A battle frame of thirty standing enemies, with the developer's hit-box outlines on and off.</summary>
[MemoryDiagnoser]
public class HitBoxBenchmarks
{
    private const int Characters = 30;
    private HeadlessGame _game = null!;

    [Params(false, true)]
    public bool Outlined { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        for (var i = 0; i < Characters; i++)
        {
            mode.SpawnDummy(0, -12f + i * 0.8f);
        }
        CheatManager.Instance!.isShowHitbox = Outlined;
        // Every outline is made once before the measured frames.
        _game.RunFrames(30);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void Frame() => _game.RunFrames(1);
}
