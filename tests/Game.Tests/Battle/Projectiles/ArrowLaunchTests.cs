/*
 * Checks the arrow's launch velocities as pure arithmetic, without a scene: the ballistic arc with
 * its two special cases, and the straight shot.
 */
using System.Numerics;
using Game.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle.Projectiles;

public sealed class ArrowLaunchTests
{
    private const float Gravity = 9.81f;

    [Fact]
    public void ABallisticArrowStraightAboveItsTargetFliesTheRawOffset()
    {
        // With no horizontal distance there is no side to throw toward, so the plain offset from
        // start to target comes back, depth included.
        var v = ArrowController.BallisticVel(new Vector3(2f, 1f, 0f), new Vector3(2f, -3f, 0.5f), 30f, Gravity);
        Assert.Equal(new Vector3(0f, -4f, 0.5f), v);
    }

    /// <summary>
    /// For 10 across, 0 up and 30 degrees, d is the root of 404, about 20.1, which gives a speed of
    /// about 15.09.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 30f)]
    [InlineData(-6f, 2f, 45f)]
    [InlineData(4f, -1f, 10f)]
    public void ABallisticArrowLeavesAtItsAngleWithTheFormulasSpeed(float dx, float dy, float angle)
    {
        var v = ArrowController.BallisticVel(Vector3.Zero, new Vector3(dx, dy, 0f), angle, Gravity)!.Value;
        var a = angle * ArrowController.DegToRad;
        var x = 2f * dx;
        var d = MathF.Sqrt(x * x + 4f);
        var speed = MathF.Sqrt((d + dy / MathF.Tan(a)) * Gravity / MathF.Sin(2f * a));
        Assert.Equal(speed, v.Length(), 3);
        // Thrown toward the target's side.
        Assert.Equal(MathF.Sign(dx), MathF.Sign(v.X));
    }

    [Fact]
    public void ATargetFarBelowHasNoArcAndTheArrowGoesStraight()
    {
        var from = new Vector3(0f, 10f, 0f);
        var target = new Vector3(3f, -40f, 0f);
        // Here d is about 6.3 and -50 / tan 30 is about -86.6, so the value under the root is
        // negative and no speed exists.
        Assert.Null(ArrowController.BallisticVel(from, target, 30f, Gravity));
    }

    /// <summary>
    /// The aim point moves one unit further out on the target's side and one up: (-3, 0) becomes
    /// (-4, 1), which is then scaled to length 5.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f, -4f, 1f)]
    [InlineData(3f, 0f, 4f, 1f)]
    [InlineData(2f, -2f, 3f, -1f)]
    public void AStraightArrowAimsOnePastAndOneAboveItsTarget(float dx, float dy, float sx, float sy)
    {
        var v = ArrowController.StraightVel(Vector3.Zero, new Vector3(dx, dy, 0f), 5f);
        var expected = Vector2.Normalize(new Vector2(sx, sy)) * 5f;
        Assert.Equal(expected.X, v.X, 4);
        Assert.Equal(expected.Y, v.Y, 4);
    }
}
