/*
 * Holds two effect benchmarks, each on its own headless game. The first fills an emitter with
 * particles that outlast the run, then times shifting them directly and running a frame after the
 * emitter's transform has moved. The second gives each character an effect sequence and a small
 * behaviour that restarts it on a frame count, so its benchmark only has to advance the game.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Effects;
using Engine.Scenes;
using Game.Effects;
using TestSupport;

namespace Bench.Helpers;

/// <summary>Moving 1,000 live particles with their emitter, and a frame of the whole host around one that moves.</summary>
[MemoryDiagnoser]
public class FixedEffectLightBenchmarks
{
    private HeadlessGame _game = null!;
    private ParticleEmitter _emitter = null!;
    private Transform _transform = null!;
    private float _x;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        var go = new GameObject("Light");
        // Kept inactive until both components are in place and the emitter is configured, so it
        // never runs with default settings.
        go.SetActive(false);
        _emitter = go.AddComponent<ParticleEmitter>();
        _emitter.MaxParticles = 1000;
        _emitter.BurstCount = 1000;
        // A million-second lifetime and zero speed keep the count at 1,000 and leave the particles
        // no motion of their own.
        _emitter.LifetimeMin = _emitter.LifetimeMax = 1e6f;
        _emitter.SpeedMin = _emitter.SpeedMax = 0f;
        go.AddComponent<FixedEffectLight>();
        go.SetActive(true);
        _game.RunFrames(2);
        _transform = go.Transform;
        if (_emitter.ParticleCount != 1000)
        {
            throw new InvalidOperationException($"{_emitter.ParticleCount} particles live, not 1,000.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void MoveThousandParticles() => _emitter.OffsetParticles(new Vector2(0.01f, 0f));

    [Benchmark]
    public void FrameWithTheEmitterMoving()
    {
        // Steps by 0.01 so the emitter moves every frame; just past 5 it jumps back to -5, keeping
        // the position bounded.
        _x = _x > 5f ? -5f : _x + 0.01f;
        _transform.Position = new Vector3(_x, 0f, 0f);
        _game.RunFrames(1);
    }
}

/// <summary>30 characters, each replaying a five-entry effect sequence from the pool every half second.</summary>
[MemoryDiagnoser]
public class EffectSequenceBenchmarks
{
    private HeadlessGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 1f / 60f);
        var sparks = new Prefab("Spark", go => go.AddComponent<Engine.Rendering.SpriteRenderer>().Size = new Vector2(0.2f, 0.2f));
        for (var c = 0; c < 30; c++)
        {
            var body = new GameObject("Hero" + c);
            body.Transform.Position = new Vector3(c * 0.5f - 7f, 0f, 0f);
            var hand = new GameObject("Hand", body.Transform).Transform;
            var effects = body.AddComponent<PlayEffectByFrame>();
            var frames = new FrameData[5];
            for (var i = 0; i < frames.Length; i++)
            {
                // All five entries share frame 2, so they fall due together; only the first is
                // marked for preloading.
                frames[i] = new FrameData { frame = 2, vfx = sparks, parent = hand, isPreloader = i == 0 };
            }
            effects.effects.Add(new EffectData { animName = "attack", frames = frames });
            body.AddComponent<Replay>().Effects = effects;
        }
        // Two seconds at 60 frames each, enough for several replays before measuring.
        _game.RunFrames(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OneFrame() => _game.RunFrames(1);

    private sealed class Replay : Behaviour
    {
        public PlayEffectByFrame Effects = null!;
        private int _frames;

        protected override void Update()
        {
            // The post-increment makes the first update play at once, then every 30th. All
            // characters count in step, so their replays share a frame and the other 29 carry
            // none.
            if (_frames++ % 30 == 0)
            {
                Effects.PlayAnimationEffectByName("attack");
            }
        }
    }
}
