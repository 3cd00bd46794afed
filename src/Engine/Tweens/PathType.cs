namespace Engine.Tweens;

public enum PathType
{
    /// <summary>Straight lines between the points.</summary>
    Linear,
    /// <summary>A smooth curve through every point (Catmull-Rom).</summary>
    Smooth,
}
