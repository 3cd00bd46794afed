using Engine.Rendering;

namespace Game.Battle.Maps;

/// <summary>
/// Parallax by depth: each child drifts with the camera by its local depth over <see cref="farClipPlane"/>, and
/// shrinks or grows about the camera's centre as the camera zooms away from <see cref="startOthorsize"/>.
/// </summary>
public sealed class QKParallaxBackground : Behaviour
{
    public float farClipPlane = 10f;
    public float startOthorsize = 5f;
    public Vector3 startCamPos = new(0f, 1f, -10f);
    public Camera2D? mainCamera;

    protected override void Start() => mainCamera ??= Camera2D.Main;

    // After the camera has moved this frame.
    protected override void LateUpdate()
    {
        if (mainCamera is not null)
        {
            Place(mainCamera.Transform.Position, mainCamera.OrthographicSize);
        }
    }

    /// <summary>Lays out every child for a camera at <paramref name="camera"/> with the given orthographic size.</summary>
    public void Place(Vector3 camera, float orthographicSize)
    {
        // A zero far plane would divide by zero: then nothing drifts or scales.
        var depthScale = farClipPlane == 0f ? 0f : 1f / farClipPlane;
        var zoom = startOthorsize == 0f ? 0f : 1f - (orthographicSize / startOthorsize);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            var z = child.LocalPosition.Z;
            var drift = z * depthScale;
            child.LocalPosition = new Vector3((camera.X - startCamPos.X) * drift, (camera.Y - startCamPos.Y) * drift, z);
            var s = 1f - (zoom * drift);
            child.LocalScale = new Vector3(s, s, s);
            var world = child.Position;
            child.Position = new Vector3(camera.X + ((world.X - camera.X) * s), camera.Y + ((world.Y - camera.Y) * s), world.Z);
        }
    }
}
