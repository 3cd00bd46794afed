using BenchmarkDotNet.Attributes;
using Game.Battle.Actions;
using Game.Battle.Ai;
using Game.Battle.Modes;

namespace Bench.Battle;

/// <summary>The autoplay bot of the sword hero against a field of dummies: one decision, and one whole frame with it running.</summary>
[MemoryDiagnoser]
public class BotBenchmarks
{
    private BattleBenchHost _host = null!;
    private PlayerAIController _bot = null!;

    [Params(30)]
    public int Enemies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new BattleBenchHost(Enemies);
        _bot = AutoplayBot.AttachToPlayer(_host.Hero, TypeMode.PVEMode);
        AutoplayBot.SetAuto(_bot, autoAttack: true, autoSkill: true);
        // Past the first decisions, so the measured ones are steady state.
        _host.Game.RunFrames(100);
    }

    [Benchmark]
    public object? Decision() => _bot.Calculation!.CalculateChooseActionAI(_host.Hero);

    [Benchmark]
    public void FrameWithBot() => _host.Game.RunFrames(1);

    [GlobalCleanup]
    public void Cleanup() => _host.Close();
}
