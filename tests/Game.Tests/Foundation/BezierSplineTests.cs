/*
 * Checks BezierSpline as a component on a game object: how a parameter picks a point, how joint
 * modes move neighbouring handles, and how a loop ties the ends. Make builds a fresh spline, whose
 * expected values fit control points at local x = 1, 2, 3 and 4. Curves share their joints, so the
 * points at index 0, 3, 6 and so on are joints and those between are handles. A headless game has
 * to be running before Make is called.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Foundation;

[Collection(SceneCollection.Name)]
public sealed class BezierSplineTests
{
    private static BezierSpline Make(Vector3 at)
    {
        var go = new GameObject("Spline");
        go.Transform.Position = at;
        return go.AddComponent<BezierSpline>();
    }

    /// <summary>
    /// Parameters outside 0 to 1 are held to the ends: 7 gives the same point as 1, and -3 the same
    /// as 0. The object's position is added, so t = 0.5 lands at x = 10 + 2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 2.5f)]
    [InlineData(1f, 4f)]
    [InlineData(7f, 4f)]
    [InlineData(-3f, 1f)]
    public void ResetSplineRunsAlongItsPointsInWorldSpace(float t, float localX)
    {
        using var game = HeadlessGame.Start();
        var spline = Make(new Vector3(10f, 5f, 0f));

        var point = spline.GetPoint(t);

        Assert.Equal(10f + localX, point.X, 4);
        Assert.Equal(5f, point.Y, 4);
    }

    [Fact]
    public void ParameterPicksTheCurveAndItsLocalParameter()
    {
        using var game = HeadlessGame.Start();
        var spline = Make(Vector3.Zero);
        spline.AddCurve();
        spline.AddCurve();
        Assert.Equal(3, spline.CurveCount);
        // Neighbouring curves share a joint, so three curves need 3 * 3 + 1 = 10 points.
        Assert.Equal(10, spline.ControlPointCount);
        spline.SetControlPoint(4, new Vector3(5f, 3f, 0f));
        spline.SetControlPoint(5, new Vector3(6f, 3f, 0f));

        // t = 0.5 of three curves is curve 1 at its middle: points 3..6.
        var p3 = spline.GetControlPoint(3);
        var p6 = spline.GetControlPoint(6);
        // These are the cubic Bezier weights at the middle of a curve: 1/8, 3/8, 3/8 and 1/8.
        var expected = 0.125f * p3 + 0.375f * new Vector3(5f, 3f, 0f) + 0.375f * new Vector3(6f, 3f, 0f) + 0.125f * p6;
        Assert.Equal(expected, spline.GetPoint(0.5f));
        Assert.Equal(spline.GetPoint(1f), spline.GetPoint(7f));
        // Scaling t = 1 by three curves would point past the last one, so the end has to resolve
        // to the final point, index 9.
        Assert.Equal(spline.GetControlPoint(9), spline.GetPoint(1f));
    }

    [Fact]
    public void MirroredJointMirrorsItsHandleAndAJointCarriesItsHandles()
    {
        using var game = HeadlessGame.Start();
        var spline = Make(Vector3.Zero);
        spline.AddCurve();
        spline.SetControlPointMode(3, BezierControlPointMode.Mirrored);

        spline.SetControlPoint(2, new Vector3(3f, 1f, 0f));
        // The joint is at (4, 0) and handle 2 lies at offset (-1, 1), so the mirrored handle 4
        // gets offset (1, -1).
        Assert.Equal(new Vector3(5f, -1f, 0f), spline.GetControlPoint(4));

        spline.SetControlPoint(3, new Vector3(4f, 2f, 0f));
        // The joint moved by (0, 2), and both handles move by the same amount.
        Assert.Equal(new Vector3(3f, 3f, 0f), spline.GetControlPoint(2));
        Assert.Equal(new Vector3(5f, 1f, 0f), spline.GetControlPoint(4));
    }

    [Fact]
    public void AlignedJointKeepsTheOtherHandlesLength()
    {
        using var game = HeadlessGame.Start();
        var spline = Make(Vector3.Zero);
        spline.AddCurve();
        spline.SetControlPointMode(3, BezierControlPointMode.Aligned);

        spline.SetControlPoint(2, new Vector3(4f, -2f, 0f));

        // Handle 2 is now 2 below the joint at (4, 0). Handle 4 turns to point straight up but
        // keeps its own length of 1, so it lands at (4, 1) and not (4, 2).
        Assert.Equal(new Vector3(4f, 1f, 0f), spline.GetControlPoint(4));
    }

    [Fact]
    public void LoopClosesTheSpline()
    {
        using var game = HeadlessGame.Start();
        var spline = Make(Vector3.Zero);
        spline.AddCurve();

        spline.Loop = true;

        Assert.Equal(spline.GetControlPoint(0), spline.GetControlPoint(spline.ControlPointCount - 1));
        spline.SetControlPoint(0, new Vector3(0f, 1f, 0f));
        // Two curves have 7 points, so index 6 is the last one and must follow the first.
        Assert.Equal(new Vector3(0f, 1f, 0f), spline.GetControlPoint(6));
    }

    [Fact]
    public void DirectionIsTheUnitVelocity()
    {
        using var game = HeadlessGame.Start();
        var spline = Make(new Vector3(3f, 3f, 0f));

        // Evenly spaced points give a constant velocity of 3 * 1 along x. The object's position of
        // (3, 3) must not leak into it.
        Assert.Equal(new Vector3(3f, 0f, 0f), spline.GetVelocity(0.25f));
        Assert.Equal(Vector3.UnitX, spline.GetDirection(0.25f));
    }
}
