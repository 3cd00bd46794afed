/*
 * Tests the arithmetic behind the wrapping list as plain functions, with no screen: how many whole
 * spans move a cell back within reach, and whether a row lies within the limits.
 */
using Engine.Ui;
using Xunit;

namespace Engine.Tests.Ui;

public sealed class WrapContentStepTests
{
    public static TheoryData<float, float, float, int> Spans => new()
    {   // position, centre, extents, spans to add
        { 0f, 0f, 250f, 0 },
        { 250f, 0f, 250f, 0 },
        { 250.5f, 0f, 250f, -1 },
        { -251f, 0f, 250f, 1 },
        { -1_300f, 0f, 250f, 3 },
        { 2_600f, 0f, 250f, -5 },
        { 7f, 0f, 0f, 0 },
    };

    /// <summary>
    /// A span is twice the extents, here 500. From -1300 two spans only reach -300, so three are
    /// needed and give 200. Exactly 250 still counts as within reach. With extents of 0 there is no
    /// span to move by, so the answer is 0 and the range check is left out.
    /// </summary>
    [Theory, MemberData(nameof(Spans))]
    public void ACellComesRoundByTheWholeSpansThatBringItBackWithinReach(float position, float centre, float extents, int spans)
    {
        Assert.Equal(spans, WrapContentStep.SpansToWrap(position, centre, extents));
        if (extents > 0f)
        {
            Assert.InRange(position + spans * 2f * extents - centre, -extents, extents);
        }
    }

    /// <summary>
    /// Both limits are inclusive, and rows may be negative.
    /// </summary>
    [Theory]
    [InlineData(-9, -9, 0, true)]
    [InlineData(1, -9, 0, false)]
    [InlineData(-10, -9, 0, false)]
    [InlineData(1_000, 0, 0, true)]
    public void EqualLimitsAllowEveryRow(int real, int min, int max, bool allowed) =>
        Assert.Equal(allowed, WrapContentStep.InRange(real, min, max));
}
