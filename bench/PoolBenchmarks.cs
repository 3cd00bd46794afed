using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.Foundation;
using TestSupport;

namespace Bench;

/// <summary>Spawn and despawn of a pooled copy that carries a ticking behaviour, in steady state.</summary>
[MemoryDiagnoser]
public class PoolBenchmarks
{
    private readonly Prefab _bullet = new("Bullet", go => go.AddComponent<Mover>());
    private HeadlessGame _game = null!;
    private SmartPool _pool = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        _pool = SmartPool.Instance;
        _pool.Preload(_bullet, 4);
        // Let the copies run their Start once, as they would in a battle.
        var copy = _pool.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        _game.RunFrames(1);
        _pool.Despawn(copy);
        _game.RunFrames(1);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void SpawnAndDespawn()
    {
        var copy = _pool.Spawn(_bullet, new Vector3(1f, 2f, 0f), Vector3.Zero);
        _pool.Despawn(copy);
    }

    public sealed class Mover : Behaviour
    {
        protected override void Update() => Transform.LocalPosition += Vector3.UnitX;
    }
}
