using System.Numerics;
using Engine.Scenes;

namespace Engine.Cameras;

/// <summary>
/// One thing the camera follows. Influence weighs it against other targets, per axis (0 ignores it on
/// that axis); a transition fades its influence in over that many seconds.
/// </summary>
public sealed class CameraTarget
{
    internal CameraTarget(Transform transform, float influenceX, float influenceY, float transitionTime, Vector2 offset)
    {
        Transform = transform;
        InfluenceX = influenceX;
        InfluenceY = influenceY;
        TransitionTime = transitionTime;
        Offset = offset;
        Weight = transitionTime > 0f ? 0f : 1f;
    }

    public Transform Transform { get; }
    public float InfluenceX { get; set; }
    public float InfluenceY { get; set; }
    public float TransitionTime { get; }

    /// <summary>Added to the target's position, world units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How far the transition has come, 0 to 1.</summary>
    internal float Weight { get; set; }
}
