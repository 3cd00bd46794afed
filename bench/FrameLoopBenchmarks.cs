using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using TestSupport;

namespace Bench;

/// <summary>What the main loop itself costs: 1,000 objects whose behaviour does nothing each frame.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    private const int Objects = 1000;
    private HeadlessGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.StartScene("FrameLoop", Build);
        _game.RunFrames(60); // past Start and the first list growth: steady state
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OneFrame() => _game.RunFrames(1);

    private static void Build(Scene scene)
    {
        for (var i = 0; i < Objects; i++)
        {
            new GameObject("Idle").AddComponent<IdleBehaviour>();
        }
    }
}
