/*
 * Runs the kinds of tween in a headless game, from fades and colours through plain values and
 * single axes to paths, and checks them at their end and mostly on the way too. Every test runs
 * one frame more than its tweens last, such as 11 frames of 0.02 for 0.2 seconds, so rounding in
 * the summed time cannot leave a tween short of its end.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweens;
using TestSupport;
using Xunit;

namespace Engine.Tests.Tweens;

[Collection(SceneCollection.Name)]
public sealed class TweenKindsTests
{
    /// <summary>
    /// A plain object with no game object behind it: implementing IAlphaTarget is enough to be
    /// faded.
    /// </summary>
    private sealed class Panel : IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;
    }

    [Fact]
    public void FadesAndColoursReachTheirEnds()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        var text = new GameObject("text").AddComponent<TextRenderer>();
        var panel = new Panel();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        sprite.FadeTo(0f, 0.2f).SetEase(Ease.InQuad);
        text.ColorTo(Color.Red, 0.2f);
        panel.FadeTo(0.25f, 0.2f);
        // Halfway through, InQuad has covered 0.25 of the fade, so alpha is near 0.75, inside the
        // range below.
        game.RunFrames(5);
        Assert.InRange(sprite.Alpha, 0.5f, 0.99f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, sprite.Alpha), sprite.Color); // a fade leaves the hue alone
        game.RunFrames(6);

        Assert.Equal(0f, sprite.Alpha);
        Assert.Equal(Color.Red, text.Color);
        Assert.Equal(0.25f, panel.Alpha);
    }

    [Fact]
    public void ValueTweensHandEachStepToTheirSetter()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var counts = new List<int>();
        var single = 0f;
        var flat = Vector2.Zero;
        var deep = Vector3.Zero;
        // The setter gets a value per frame, beginning with the first step and not the start value
        // 0. The eleventh frame adds nothing to the list, because the tween has ended by then.
        Tweening.To(counts.Add, 0, 10, 0.2f).SetEase(Ease.Linear);
        Tweening.To(v => single = v, -1f, 1f, 0.2f);
        Tweening.To(v => flat = v, Vector2.Zero, new Vector2(3f, -4f), 0.2f);
        // With SetRelative the end value counts from the start: (1, 1, 1) + (1, 2, 3) = (2, 3, 4).
        Tweening.To(v => deep = v, Vector3.One, new Vector3(1f, 2f, 3f), 0.2f).SetRelative();
        game.RunFrames(11);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], counts);
        Assert.Equal(1f, single);
        Assert.Equal(new Vector2(3f, -4f), flat);
        Assert.Equal(new Vector3(2f, 3f, 4f), deep);
    }

    [Fact]
    public void AxisMovesLeaveTheOtherAxesToOtherCode()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("rise");
        go.Transform.Position = new Vector3(1f, 0f, -3f);
        go.Transform.MoveYTo(2f, 0.2f);
        go.Transform.ScaleYTo(0f, 0.2f);
        game.RunFrames(4);
        go.Transform.Position += new Vector3(5f, 0f, 0f); // something else walks it sideways meanwhile
        game.RunFrames(7);

        // X is 1 + 5 = 6: the move writes only y, so the shift made halfway survives. A tween that
        // wrote the whole position would have put x back to 1.
        Assert.Equal(new Vector3(6f, 2f, -3f), go.Transform.Position);
        Assert.Equal(new Vector3(1f, 0f, 1f), go.Transform.LocalScale);
    }

    [Fact]
    public void ALinearPathRunsAtAnEvenSpeedAndFacesWhereItGoes()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("rocket");
        // The path starts at the object's own position, the origin, and has two legs of length 1.
        // Two units in one second give 0.4 after 0.2 seconds, the corner at 0.5, and 1.6 at 0.8
        // seconds, which is 0.6 up the second leg.
        go.Transform.PathTo([new Vector3(1f, 0f, 0f), new Vector3(1f, 1f, 0f)], 1f).SetEase(Ease.Linear).SetOrientToPath();
        game.RunFrames(10);
        Assert.Equal(0.4f, go.Transform.Position.X, 4);
        Assert.Equal(0f, go.Transform.EulerAngles.Z, 3);
        game.RunFrames(15);
        // Y is rounded because the summed time may carry the object a hair past the corner.
        Assert.Equal(new Vector2(1f, 0f), new Vector2(go.Transform.Position.X, MathF.Round(go.Transform.Position.Y, 4)));
        game.RunFrames(15);
        Assert.Equal(0.6f, go.Transform.Position.Y, 4);
        Assert.Equal(90f, go.Transform.EulerAngles.Z, 3);
        game.RunFrames(11);
        Assert.Equal(new Vector3(1f, 1f, 0f), go.Transform.Position);
    }

    [Fact]
    public void ASmoothPathPassesThroughEveryPointAndEndsOnTheLast()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.01f);
        var go = new GameObject("rocket");
        go.Transform.Position = new Vector3(-2f, 0f, 0f);
        Vector3[] points = [new(0f, 2f, 0f), new(2f, 0f, 0f), new(4f, 1f, 0f)];
        go.Transform.PathTo(points, 1f, PathType.Smooth).SetEase(Ease.Linear);
        var closest = new float[points.Length];
        Array.Fill(closest, float.MaxValue);
        // Frames sample the curve every 0.01 seconds and need not land on a point, so the smallest
        // distance seen is kept for each one and compared with a tolerance. Only the last point
        // must be met exactly.
        for (var frame = 0; frame < 101; frame++)
        {
            game.RunFrames(1);
            for (var i = 0; i < points.Length; i++)
            {
                closest[i] = MathF.Min(closest[i], Vector3.Distance(points[i], go.Transform.Position));
            }
        }

        Assert.All(closest, d => Assert.True(d < 0.05f, $"the path missed a point by {d}"));
        Assert.Equal(points[^1], go.Transform.Position);
    }
}
