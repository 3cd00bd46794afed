using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Physics;
using Engine.Scenes;
using TestSupport;

namespace Bench;

/// <summary>
/// A crowded arena at 50 Hz: 200 dynamic characters walking to and fro over a floor (so they stay
/// awake and keep bumping), 20 static pickup triggers and 20 kinematic hit boxes sweeping across.
/// One headless frame is one fixed step.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private const int Bodies = 200;
    private const int StaticTriggers = 20;
    private const int MovingTriggers = 20;
    private const float Width = 100f;

    private HeadlessGame _game = null!;
    private PhysicsWorld _world = null!;
    private ArenaDriver _driver = null!;

    /// <summary>Turns the walkers around every second and sweeps the hit boxes, as fighters and their attacks would.</summary>
    private sealed class ArenaDriver : Behaviour
    {
        public readonly List<Rigidbody2D> Walkers = [];
        public readonly List<Rigidbody2D> HitBoxes = [];
        private int _steps;

        protected override void FixedUpdate() => Drive();

        public void Drive()
        {
            _steps++;
            var direction = (_steps / 50 % 2 == 0) ? 1f : -1f;
            for (var i = 0; i < Walkers.Count; i++)
            {
                var walker = Walkers[i];
                var sign = i % 2 == 0 ? direction : -direction;
                walker.Velocity = new Vector2(2f * sign, walker.Velocity.Y);
            }
            for (var i = 0; i < HitBoxes.Count; i++)
            {
                var box = HitBoxes[i];
                var x = MathF.Sin((_steps + i * 7) * 0.05f) * 4f + (i + 0.5f) * (Width / MovingTriggers) - Width / 2f;
                box.MovePosition(new Vector2(x, box.Position.Y));
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        _world = Physics2D.World;
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(Width + 4f, 1f);
        AddWall(-Width / 2f - 1f);
        AddWall(Width / 2f + 1f);

        var driver = _driver = new GameObject("Driver").AddComponent<ArenaDriver>();
        for (var i = 0; i < Bodies; i++)
        {
            var go = new GameObject("Walker" + i);
            go.Transform.Position = new Vector3(-Width / 2f + 0.5f + (i % 50) * 2f, 1f + (i / 50) * 1.5f, 0f);
            if (i % 2 == 0)
            {
                go.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.6f, 1.2f);
            }
            else
            {
                go.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
            }
            var body = go.AddComponent<Rigidbody2D>();
            body.FreezeRotation = i % 4 != 1;
            driver.Walkers.Add(body);
        }
        for (var i = 0; i < StaticTriggers; i++)
        {
            var pickup = new GameObject("Pickup" + i);
            pickup.Transform.Position = new Vector3(-Width / 2f + (i + 0.5f) * (Width / StaticTriggers), 0.4f, 0f);
            var circle = pickup.AddComponent<CircleCollider2D>();
            circle.Radius = 0.4f;
            circle.IsTrigger = true;
        }
        for (var i = 0; i < MovingTriggers; i++)
        {
            var hit = new GameObject("HitBox" + i);
            hit.Transform.Position = new Vector3((i + 0.5f) * (Width / MovingTriggers) - Width / 2f, 1f, 0f);
            var box = hit.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(1.5f, 1f);
            box.IsTrigger = true;
            var body = hit.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            driver.HitBoxes.Add(body);
        }
        // Let the crowd land and walk until its contacts peak: the physics library pools contacts and
        // keeps them, so the measured steps are the steady ones, not the pool filling up.
        _game.RunFrames(5000);
    }

    private static void AddWall(float x)
    {
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(x, 5f, 0f);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 10f);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>A whole headless frame: the driver's FixedUpdate, one physics step with callbacks, and the rest of the frame.</summary>
    [Benchmark]
    public void OneFixedStepFrame() => _game.RunFrames(1);

    /// <summary>The physics step alone (sync, solve, contacts, callbacks), with the crowd driven as in a frame.</summary>
    [Benchmark]
    public void PhysicsStepOnly()
    {
        _driver.Drive();
        _world.Step(0.02f);
    }
}
