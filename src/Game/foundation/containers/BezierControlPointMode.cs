namespace Game.Foundation;

/// <summary>How the two handles of a spline joint are kept: free, on one line, or mirrored exactly.</summary>
public enum BezierControlPointMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}
