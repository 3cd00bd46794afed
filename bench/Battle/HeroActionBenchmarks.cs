using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Battle.Actions;
using Game.Battle.CombatText;

namespace Bench.Battle;

/// <summary>
/// A hero steered by a bot that keeps attacking: its own frame step (input, actions, runner), a whole arena frame
/// with its animation callbacks, and a frame with 60 floating combat texts alive.
/// </summary>
[MemoryDiagnoser]
public class HeroActionBenchmarks
{
    private const int LiveTexts = 60;

    private BattleBenchHost _host = null!;
    private int _shown;

    [GlobalSetup]
    public void Setup()
    {
        _host = new BattleBenchHost(dummies: 3);
        var bot = _host.Hero.GameObject.AddComponent<PlayerAIController>();
        bot.IsAttack_ = true;
        _host.Hero.playerAI = bot;
        _host.Game.RunFrames(100);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Close();

    [Benchmark]
    public bool HeroStep()
    {
        _host.Hero.UpdateCharacter(0.02f);
        return _host.Hero.isAttack;
    }

    [Benchmark]
    public void ArenaFrameWithCombo() => _host.Game.RunFrames(1);

    /// <summary>Each frame one text is shown, so about 60 are alive in steady state (each lives 50 frames, pooled).</summary>
    [Benchmark]
    public void FrameWithSixtyTexts()
    {
        for (var i = 0; i < LiveTexts / 50 + 1; i++)
        {
            CombatTexts.Spawn(new Vector3((_shown++ % 12) - 6f, 0f, 0f))?.ShowHP(123, isCrit: (_shown & 3) == 0);
        }
        _host.Game.RunFrames(1);
    }

}
