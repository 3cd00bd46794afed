using System.Numerics;

namespace Engine.Ui;

public static class AlignmentExtensions
{
    /// <summary>The alignment as a fraction of the box: (0, 0) top-left, (1, 1) bottom-right.</summary>
    public static Vector2 ToFraction(this Alignment alignment)
    {
        var index = (int)alignment;
        return new Vector2(index % 3 * 0.5f, index / 3 * 0.5f);
    }
}
