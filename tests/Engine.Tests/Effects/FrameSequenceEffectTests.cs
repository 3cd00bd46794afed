/*
 * Checks the timing of a frame sequence effect, its end callback, its fade and its reuse from a
 * pool. Effect builds a sequence of four shapes at 10 frames a second, so at a host step of 0.02 s
 * one picture lasts five host frames and a full pass 20. The tests step the headless game and read
 * CurrentFrame, IsPlaying and the SpriteRenderer on the same object.
 */
using System.Numerics;
using Engine.Effects;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweens;
using TestSupport;
using Xunit;

namespace Engine.Tests.Effects;

[Collection(SceneCollection.Name)]
public sealed class FrameSequenceEffectTests
{
    private static FrameSequenceEffect Effect(bool loop)
    {
        var go = new GameObject("flash");
        // Switching the object on starts the sequence, so it stays off until its rate, loop and
        // frames are set.
        go.SetActive(false);
        var effect = go.AddComponent<FrameSequenceEffect>();
        effect.FrameRate = 10f;
        effect.Loop = loop;
        for (var i = 1; i <= 4; i++)
        {
            // Sizes run from 1 to 4, so the renderer's size tells which picture is shown.
            effect.Frames.Add(EffectFrame.FromShape(SpriteShape.Ellipse, new Vector2(i), Color.Yellow));
        }
        go.SetActive(true);
        return effect;
    }

    [Fact]
    public void AOneShotSequenceShowsEachFrameOnTimeThenHidesAndCallsBackOnce()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var effect = Effect(loop: false);
        var ended = 0;
        effect.Play(() => ended++);
        var sprite = effect.GetComponent<SpriteRenderer>()!;
        var shown = new List<int>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames(1);
            shown.Add(effect.CurrentFrame);
        }

        // The first reading comes after 0.02 s, so picture 0 is seen four times and the change
        // falls on the fifth frame, at 0.1 s. The pass ends on frame 20, which leaves 30 - 19 = 11
        // readings of -1.
        int[] expected = [.. Enumerable.Repeat(0, 4), .. Enumerable.Repeat(1, 5), .. Enumerable.Repeat(2, 5), .. Enumerable.Repeat(3, 5), .. Enumerable.Repeat(-1, 11)];
        Assert.Equal(expected, shown);
        Assert.Equal(1, ended);
        Assert.False(sprite.Enabled);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void ALoopedSequenceWrapsAndNeverEnds()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var effect = Effect(loop: true);
        var ended = false;
        effect.Play(() => ended = true);
        game.RunFrames(22); // 0.44 s: into the second pass
        // One pass takes 0.4 s, so 0.44 s is 0.04 s into the second and shows picture 0 again.
        Assert.Equal(0, effect.CurrentFrame);
        Assert.Equal(new Vector2(1f), effect.GetComponent<SpriteRenderer>()!.Size);
        game.RunFrames(200);
        Assert.False(ended);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void AFadeHoldsAcrossFrameChanges()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var effect = Effect(loop: true);
        effect.FadeTo(0.2f, 0.1f);
        // No Play call is needed here. The fade ends after 5 frames; at 0.24 s the sequence is on
        // picture 2, so two changes have had the chance to reset the alpha.
        game.RunFrames(12); // the fade is over and two frames have come since

        var sprite = effect.GetComponent<SpriteRenderer>()!;
        Assert.Equal(2, effect.CurrentFrame);
        Assert.Equal(Color.Yellow.WithAlpha(0.2f), sprite.Color);
    }

    [Fact]
    public void APooledSequenceReplaysWhenSwitchedOnAgain()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var effect = Effect(loop: false);
        // 25 frames are 0.5 s, longer than the 0.4 s pass, so the one-shot has ended by itself.
        game.RunFrames(25);
        Assert.False(effect.IsPlaying);

        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);

        Assert.True(effect.IsPlaying);
        Assert.Equal(0, effect.CurrentFrame);
        Assert.True(effect.GetComponent<SpriteRenderer>()!.Enabled);
        var ended = 0;
        // Play on a sequence that is already running must still lead to one call of the new
        // callback.
        effect.Play(() => ended++);
        game.RunFrames(25);
        Assert.Equal(1, ended);
    }
}
