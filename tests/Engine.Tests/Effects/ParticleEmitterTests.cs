/*
 * Checks how many particles an emitter keeps alive, and where and how they are drawn, in headless
 * games stepping 0.02 s a frame. Emitter builds one from a setup callback and switches it on,
 * which starts it. Counting tests read ParticleCount and IsAlive; drawing tests add a camera and
 * read the host's last draw list, in screen pixels at 72 to a unit. Sparks plays a whole run for a
 * seed and returns the drawn positions, so runs can be compared.
 */
using System.Numerics;
using Engine.Effects;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Effects;

[Collection(SceneCollection.Name)]
public sealed class ParticleEmitterTests
{
    private static ParticleEmitter Emitter(Action<ParticleEmitter> setup)
    {
        var go = new GameObject("sparks");
        // The object is off while the callback runs, so the burst, lifetimes and buffer size are
        // all set before the emitter starts.
        go.SetActive(false);
        var emitter = go.AddComponent<ParticleEmitter>();
        setup(emitter);
        go.SetActive(true);
        return emitter;
    }

    private static void AddCamera() => new GameObject("camera").AddComponent<Camera2D>();

    [Fact]
    public void ABurstEmitsItsCountAndAllDieByTheLongestLifetime()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var emitter = Emitter(e =>
        {
            e.BurstCount = 30;
            e.LifetimeMin = 0.3f;
            e.LifetimeMax = 0.6f;
            e.Gravity = new Vector2(0f, -9.8f);
        });
        // The emitter counts as alive before its first frame, while its burst is still to come.
        // Code that waits for IsAlive to turn false would otherwise give up on it at once.
        Assert.True(emitter.IsAlive);
        game.RunFrames(1);
        Assert.Equal(30, emitter.ParticleCount);
        game.RunFrames(14);
        Assert.Equal(30, emitter.ParticleCount); // 0.28 s old: younger than the shortest life

        var frames = game.RunUntil(() => !emitter.IsAlive, 40, "every particle to die");

        // 15 frames have run before the wait. The longest life of 0.6 s is 30 frames, plus the one
        // of the burst; the upper end of 32 leaves one frame for rounding.
        Assert.InRange(15 + frames, 16, 32); // by 0.6 s (plus the frame of the burst) all are gone
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void RateEmitsSteadilyUntilStoppedAndLiveParticlesFinish()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var emitter = Emitter(e =>
        {
            e.RatePerSecond = 25f;
            e.LifetimeMin = e.LifetimeMax = 0.5f;
        });
        game.RunFrames(20);
        // 25 a second for 0.4 s makes 10, with one either way for rounding. Lives last 0.5 s, so
        // none has died yet.
        Assert.InRange(emitter.ParticleCount, 9, 11);
        emitter.Stop();
        var left = emitter.ParticleCount;
        game.RunFrames(5);
        // 0.1 s after the stop the oldest particles may be gone, but those emitted last are still
        // flying, and nothing new may come in.
        Assert.InRange(emitter.ParticleCount, 1, left);
        Assert.True(emitter.IsAlive);
        // With these frames 0.6 s have passed since the stop, more than the 0.5 s a particle
        // lives.
        game.RunFrames(25);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void TheBufferCapsTheCountAndReplayingStartsFresh()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var emitter = Emitter(e =>
        {
            e.BurstCount = 500;
            e.MaxParticles = 50;
            e.LifetimeMin = e.LifetimeMax = 5f;
        });
        game.RunFrames(1);
        // The burst asks for 500 but the buffer holds 50, and the surplus is dropped.
        Assert.Equal(50, emitter.ParticleCount);
        emitter.Clear();
        Assert.Equal(0, emitter.ParticleCount);

        // A pooled effect is switched off and on again: it replays its burst.
        emitter.GameObject.SetActive(false);
        emitter.GameObject.SetActive(true);
        game.RunFrames(1);
        Assert.Equal(50, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(SimulationSpace.World, 640f)]
    [InlineData(SimulationSpace.Local, 1000f)] // 5 units to the right at 72 pixels a unit
    public void LocalParticlesMoveWithTheEmitterWorldOnesStay(SimulationSpace space, float screenX)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        AddCamera();
        var emitter = Emitter(e =>
        {
            e.BurstCount = 3;
            e.SpeedMin = e.SpeedMax = 0f;
            e.LifetimeMin = e.LifetimeMax = 5f;
            e.Space = space;
        });
        game.RunFrames(1);
        // The move comes after the burst, so it tells the two spaces apart: world particles stay
        // at the screen's middle, x = 640, and local ones shift by 5 * 72 = 360 to 1000.
        emitter.Transform.Position = new Vector3(5f, 0f, 0f);
        game.RunFrames(1);

        var drawn = game.Host.LastDrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Ellipse).ToArray();
        Assert.Equal(3, drawn.Length);
        Assert.All(drawn, c => Assert.Equal(screenX, c.Position.X, 3));
    }

    [Fact]
    public void SizeAndColourFollowEachParticlesLife()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        AddCamera();
        var emitter = Emitter(e =>
        {
            e.BurstCount = 1;
            e.SpeedMin = e.SpeedMax = 0f;
            e.LifetimeMin = e.LifetimeMax = 1f;
            e.StartSize = 1f;
            e.EndSize = 0f;
            e.StartColor = Color.White;
            e.EndColor = new Color(1f, 0f, 0f, 0f);
            e.ParticleShape = ParticleShape.Rect;
        });
        emitter.Alpha = 0.5f; // the renderer's colour tints every particle
        // The burst takes the first frame and 25 more make 0.5 s, exactly half of the particle's
        // life.
        game.RunFrames(26);

        var particle = Assert.Single(game.Host.LastDrawList.Commands.ToArray(), c => c.Kind == DrawKind.Rect);
        Assert.Equal(36f, particle.Size.X, 2); // half a unit at 72 pixels a unit
        Assert.Equal(0.5f, particle.Color.G, 3);
        // Halfway through life the alpha has gone from 1 to 0.5, and the emitter's own 0.5 halves
        // it again. Green is not touched by that tint and stays at 0.5.
        Assert.Equal(0.25f, particle.Color.A, 3);
    }

    // A streak is a thin kite whose point leads the way the particle flies, as long as the particle's size.
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(200f)]
    public void AStreakPointsTheWayItsParticleFlies(float direction)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        AddCamera();
        Emitter(e =>
        {
            e.BurstCount = 1;
            e.SpeedMin = e.SpeedMax = 2f;
            e.Direction = direction;
            e.Spread = 0f;
            e.LifetimeMin = e.LifetimeMax = 1f;
            e.StartSize = e.EndSize = 1f;
            e.ParticleShape = ParticleShape.Streak;
        });
        game.RunFrames(3);

        var kite = game.Host.LastDrawList.Commands.ToArray().Where(static c => c.Kind == DrawKind.Triangle).ToArray();
        // The kite is drawn as two triangles, the first with its Position at the tip and the
        // second with its Position at the tail.
        Assert.Equal(2, kite.Length);
        var (tip, tail) = (kite[0].Position, kite[1].Position);
        Assert.Equal(72f, Vector2.Distance(tip, tail), 1); // a unit long at 72 pixels a unit
        // Up in the world is up the screen: the screen's y runs down.
        var flight = new Vector2(MathF.Cos(direction * MathF.PI / 180f), -MathF.Sin(direction * MathF.PI / 180f));
        // The dot product of two unit vectors is 1 only when they point the same way; a streak
        // flying tail first would give -1.
        Assert.Equal(1f, Vector2.Dot(Vector2.Normalize(tip - tail), flight), 3);
        // P1 and P2 are the corners across the kite, which must lie less than 18 pixels apart on a
        // length of 72.
        Assert.True(Vector2.Distance(kite[0].P1, kite[0].P2) < 72f * 0.25f, "a streak is thin");
    }

    [Fact]
    public void AnUnseededEmitterRepeatsWithTheRunsSeedWhateverRanBefore()
    {
        var first = Sparks(seed: 5);
        Sparks(seed: 9, emitters: 3); // emitters of an earlier run do not shift the next run's draws
        Assert.Equal(first, Sparks(seed: 5));
        Assert.NotEqual(first, Sparks(seed: 9));
    }

    /// <summary>
    /// Speed and direction are left at their defaults, so the positions depend on the seed's draws.
    /// Three frames let the particles spread; one emitter of five gives ten numbers, x and y in
    /// turn.
    /// </summary>
    private static float[] Sparks(int seed, int emitters = 1)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f, seed: seed);
        AddCamera();
        for (var i = 0; i < emitters; i++)
        {
            Emitter(e =>
            {
                e.BurstCount = 5;
                e.LifetimeMin = e.LifetimeMax = 5f;
            });
        }
        game.RunFrames(3);
        return [.. game.Host.LastDrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Ellipse).SelectMany(c => new[] { c.Position.X, c.Position.Y })];
    }
}
