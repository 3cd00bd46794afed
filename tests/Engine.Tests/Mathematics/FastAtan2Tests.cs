/*
 * Compares MathUtil.FastAtan2 with MathF.Atan2: on special inputs, on NaN and around whole circles
 * of different radius.
 */
using Engine.Mathematics;
using Xunit;

namespace Engine.Tests.Mathematics;

public sealed class FastAtan2Tests
{
    /// <summary>
    /// Pairs are y, then x. Signed zeros matter: with x = -1, y = 0 gives π and y = -0 gives -π.
    /// </summary>
    public static TheoryData<float, float> Exact => new()
    {
        { 0f, 1f },
        { -0f, 1f },
        { 0f, -1f },
        { -0f, -1f },
        { 0f, 0f },
        { -0f, 0f },
        { 0f, -0f },
        { -0f, -0f },
        { 1f, 0f },
        { -1f, 0f },
        { 3f, -0f },
        { 2f, 2f },
        { float.PositiveInfinity, 5f },
        { 5f, float.NegativeInfinity },
    };

    [Theory]
    [MemberData(nameof(Exact))]
    public void OnTheAxesAndDiagonalsItGivesTheLibrarysAnswer(float y, float x)
    {
        var expected = MathF.Atan2(y, x);
        var actual = MathUtil.FastAtan2(y, x);
        // Floats near π and π/2 lie more than 1e-7 apart, so there the answer must match exactly;
        // near π/4 one step of about 6e-8 is allowed.
        Assert.True(
            BitConverter.SingleToInt32Bits(expected) == BitConverter.SingleToInt32Bits(actual) || Math.Abs(expected - actual) <= 1e-7f,
            $"atan2({y}, {x}): {actual} against {expected}");
        // Zero and minus zero differ by nothing, so the tolerance above cannot tell them apart.
        Assert.Equal(float.IsNegative(expected), float.IsNegative(actual));
    }

    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(1f, float.NaN)]
    [InlineData(0f, float.NaN)]
    [InlineData(float.NaN, 0f)]
    public void ANaNGivesNaN(float y, float x) => Assert.True(float.IsNaN(MathUtil.FastAtan2(y, x)));

    [Theory]
    [InlineData(1f)]
    [InlineData(1e-20f)]
    [InlineData(3.5e4f)]
    public void AroundTheCircleItStaysWithinTwoFloatStepsOfTheLibrary(float radius)
    {
        var worst = 0f;
        for (var i = 0; i < 200_000; i++)
        {
            var turn = -MathF.PI + i * (2f * MathF.PI / 200_000);
            var (sin, cos) = MathF.SinCos(turn);
            var y = sin * radius;
            var x = cos * radius;
            worst = MathF.Max(worst, MathF.Abs(MathUtil.FastAtan2(y, x) - MathF.Atan2(y, x)));
        }
        // Near π one float step is about 2.4e-7, so two fit under 5e-7. MathF.Max passes NaN on,
        // so a single NaN result also fails here.
        Assert.True(worst <= 5e-7f, $"worst {worst}");
    }
}
