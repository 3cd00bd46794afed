namespace Engine.Ui;

/// <summary>
/// The one rule every wrap-around list follows: a cell that strays more than half the cells' span from
/// the window's centre comes round by whole spans to the other side; a cell's row is its place along the
/// scroll axis in item sizes, rounded half to even; a move is allowed inside the row limits (equal limits
/// mean none).
/// </summary>
public static class WrapContentStep
{
    /// <summary>
    /// Whole spans (2 x <paramref name="extents"/>) to add to <paramref name="position"/> so that it lies within
    /// <paramref name="extents"/> of <paramref name="centre"/>: positive forwards, negative back, 0 to stay.
    /// </summary>
    public static int SpansToWrap(float position, float centre, float extents)
    {
        if (!(extents > 0f))
        {
            return 0;
        }
        var distance = position - centre;
        var span = 2f * extents;
        if (distance < -extents)
        {
            return (int)MathF.Ceiling((-extents - distance) / span);
        }
        return distance > extents ? -(int)MathF.Ceiling((distance - extents) / span) : 0;
    }

    public static int RealIndex(float position, float itemSize) => (int)MathF.Round(position / itemSize, MidpointRounding.ToEven);

    public static bool InRange(int realIndex, int minIndex, int maxIndex) =>
        minIndex == maxIndex || (realIndex >= minIndex && realIndex <= maxIndex);

    /// <summary>Whether a cell at <paramref name="position"/> is inside the open window from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public static bool IsInside(float position, float low, float high) => low < position && position < high;
}
