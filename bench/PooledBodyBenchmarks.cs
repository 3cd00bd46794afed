using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Physics;
using Engine.Scenes;
using TestSupport;

namespace Bench;

/// <summary>
/// A pooled pickup's physics switched off and on, as a pool does: a dynamic body with a solid circle
/// and a pickup trigger, resting on a floor beside 40 others, put away and brought back elsewhere.
/// The step after the return is timed on its own: that is where contacts are made again.
/// </summary>
[MemoryDiagnoser]
public class PooledBodyBenchmarks
{
    private const int Others = 40;

    private HeadlessGame _game = null!;
    private GameObject _coin = null!;
    private float _x;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 1f);
        for (var i = 0; i < Others; i++)
        {
            Coin("Other", new Vector2(-40f + i * 2f, 0.25f));
        }
        _coin = Coin("Coin", new Vector2(0f, 0.25f));
        _game.RunFrames(50);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>Put away and brought back a little further on, without a step between.</summary>
    [Benchmark]
    public void OffAndOn()
    {
        _coin.SetActive(false);
        _x = _x > 10f ? 0f : _x + 0.5f;
        _coin.Transform.Position = new Vector3(_x, 0.25f, 0f);
        _coin.SetActive(true);
    }

    /// <summary>Off, on and the step that follows.</summary>
    [Benchmark]
    public void OffOnAndStep()
    {
        OffAndOn();
        _game.RunFrames(1);
    }

    /// <summary>The step alone, for the difference.</summary>
    [Benchmark]
    public void StepAlone() => _game.RunFrames(1);

    private static GameObject Coin(string name, Vector2 position)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent<Rigidbody2D>().FreezeRotation = true;
        go.AddComponent<CircleCollider2D>().Radius = 0.25f;
        var pickup = go.AddComponent<CircleCollider2D>();
        pickup.Radius = 0.5f;
        pickup.IsTrigger = true;
        return go;
    }
}
