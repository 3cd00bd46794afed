/*
 * Checks the length, strength and repeatability of camera shakes by reading Camera2D.Offset as a
 * headless game steps through frames of 0.02 s. Rig puts the camera and its CameraShake2D on one
 * object, and the tests turn shake lengths into frame counts, so 1 s is 50 frames. Offsets plays a
 * whole run of its own for a seed, which lets two runs be compared value by value.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using TestSupport;
using Xunit;

namespace Engine.Tests.Cameras;

[Collection(SceneCollection.Name)]
public sealed class CameraShake2DTests
{
    private static (Camera2D Camera, CameraShake2D Shake) Rig()
    {
        var go = new GameObject("camera");
        var camera = go.AddComponent<Camera2D>();
        return (camera, go.AddComponent<CameraShake2D>());
    }

    public static TheoryData<float> TimeScales => new() { 1f, 0f };

    [Theory, MemberData(nameof(TimeScales))]
    public void AShakeDiesAwayAndPutsTheOffsetBackToZero(float timeScale)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var (camera, shake) = Rig();
        Time.TimeScale = timeScale; // a pause right after a hit does not freeze the shake
        shake.Shake(0.5f, 0.4f);
        var moved = 0;
        // The shake lasts 0.4 s, or 20 frames. The first 19 must all be moved, by no more than the
        // strength of 0.5, and the two after them carry it past its end.
        for (var frame = 0; frame < 19; frame++)
        {
            game.RunFrames(1);
            Assert.True(camera.Offset.Length() <= 0.5f + 1e-5f);
            moved += camera.Offset != Vector2.Zero ? 1 : 0;
        }
        Assert.Equal(19, moved);
        game.RunFrames(2);

        Assert.Equal(Vector2.Zero, camera.Offset);
        Assert.False(shake.IsShaking);
    }

    [Fact]
    public void TheStrongerOfTwoShakesWins()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var (camera, shake) = Rig();
        shake.Shake(1f, 1f);
        game.RunFrames(5);
        shake.Shake(0.1f, 3f); // weaker than what is left: ignored
        // The first shake lasts 50 frames and 5 are spent, so 45 are left; had the weaker one
        // taken over, it would be 150.
        Assert.Equal(45, game.RunUntil(() => !shake.IsShaking, 200, "the first shake to end"));

        shake.Shake(0.1f, 1f);
        game.RunFrames(5);
        shake.Shake(1f, 0.2f); // stronger: takes over, with its own length
        // The new length counts from the takeover: 0.2 s is 10 frames, not the 45 left of the
        // weaker shake.
        Assert.Equal(10, game.RunUntil(() => !shake.IsShaking, 200, "the second shake to end"));
        game.RunFrames(1);
        Assert.Equal(Vector2.Zero, camera.Offset);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]   // several runs' jitter: none may leave a rounding error behind
    public void ShakeLeavesAnOffsetSetByOthersInPlace(int seed)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f, seed: seed);
        var (camera, shake) = Rig();
        camera.Offset = new Vector2(2f, 0f);
        shake.Presets.Add(new ShakePreset(0.2f, 0.1f));
        shake.Shake(0);
        game.RunFrames(2);
        Assert.NotEqual(new Vector2(2f, 0f), camera.Offset);
        game.RunFrames(5);
        // The preset's 0.1 s is 5 frames and 7 have run. The comparison is exact, so the shake
        // must give back precisely the offset it found.
        Assert.Equal(new Vector2(2f, 0f), camera.Offset);
    }

    [Fact]
    public void AnUnseededShakeRepeatsWithTheRunsSeedWhateverRanBefore()
    {
        var first = Offsets(seed: 5);
        Offsets(seed: 9, shakers: 3); // shakers of an earlier run do not shift the next run's draws
        Assert.Equal(first, Offsets(seed: 5));
        Assert.NotEqual(first, Offsets(seed: 9));
    }

    /// <summary>
    /// Returns five offsets per shaker. Shakers are made one after another in the same game, so a
    /// later one starts when earlier ones have already drawn their jitter.
    /// </summary>
    private static Vector2[] Offsets(int seed, int shakers = 1)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f, seed: seed);
        var offsets = new List<Vector2>();
        for (var i = 0; i < shakers; i++)
        {
            var (camera, shake) = Rig();
            shake.Shake(1f, 1f);
            for (var frame = 0; frame < 5; frame++)
            {
                game.RunFrames(1);
                offsets.Add(camera.Offset);
            }
        }
        return [.. offsets];
    }
}
