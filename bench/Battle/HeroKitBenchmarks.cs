/*
 * Times a hero steered by the on-screen kit, either as the hero's step alone or as a whole arena
 * frame. Setup tilts the joystick and presses Attack once, and both benchmarks run on that held
 * input; only the hero step adds skill taps.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Ui;
using Game.Battle.InputButtons;
using Game.Ui.Hud.Controls;

namespace Bench.Battle;

/// <summary>A hero steered through the on-screen kit: joystick tilted and Attack held, a skill tapped now and then.</summary>
[MemoryDiagnoser]
public class HeroKitBenchmarks
{
    private BattleBenchHost _host = null!;
    private InputGameController _kit = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new BattleBenchHost(dummies: 3);
        var go = new GameObject("KitCanvas");
        _kit = ControlKitBuilder.Build(go.AddComponent<UiCanvas>().Root, go.Transform);
        _kit.SetJoystick(0.5f, touched: true);
        _kit.Press(KitAction.Attack);
        _host.Game.RunFrames(100);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Close();

    [Benchmark]
    public bool HeroStepFromKit()
    {
        // The counter grows before the test, so the tap falls on calls 64, 128, 192 and so on,
        // when its low six bits are zero.
        if ((++_frame & 63) == 0)
        {
            _kit.Press(KitAction.Skill1);
        }
        _host.Hero.UpdateCharacter(0.02f);
        return _host.Hero.isAttack;
    }

    [Benchmark]
    public void ArenaFrameFromKit() => _host.Game.RunFrames(1);
}
