using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Tweens;
using Game.Ui.Older.LuckyWheel;
using TestSupport;

namespace Bench;

/// <summary>One frame of the Peasant wheel's window while its spin turns the wheel towards the drawn slot.</summary>
[MemoryDiagnoser]
public class LuckyWheelSpinBenchmarks
{
    private HeadlessGame _game = null!;
    private SpinLuckyPrize _spin = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.LoadScene(LuckyWheelScenes.PeasantName, frames: 60);
        _spin = ObjectLifetime.FindObjectOfType<ControlUILuckyPrizeWheel>()?.spin
            ?? throw new InvalidOperationException("The lucky wheel did not open.");
        // A spin long enough that it is still turning when each measured frame steps it.
        _spin.Rotate(3, 1e6f, 4, Ease.OutQuart, null);
        _game.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public bool FrameWithTheWheelTurning()
    {
        _game.RunFrames(1);
        return _spin.spinning;
    }
}
