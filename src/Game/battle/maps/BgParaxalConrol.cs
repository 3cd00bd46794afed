using Engine.Rendering;

namespace Game.Battle.Maps;

/// <summary>
/// The battle backdrop: layers that trail the camera, far ones almost with it and near ones less, so the
/// landscape deepens as the hero walks. It also paints the sky.
/// </summary>
public sealed class BgParaxalConrol : Behaviour
{
    public List<LayerBg> layerBG = [];
    public Color skyColor = new(0.45f, 0.66f, 0.86f);

    private Camera2D? _camera;
    private Vector3 _rootCamera;
    private Vector3 _prePosition;

    protected override void Start()
    {
        _camera = Camera2D.Main;
        if (_camera is null)
        {
            return;
        }
        _camera.Background = skyColor;
        _rootCamera = _camera.Transform.Position;
        foreach (var layer in layerBG)
        {
            layer.root = layer.layer.Transform.Position;
        }
        Place(_rootCamera);
    }

    // After the camera has followed the hero this frame.
    protected override void LateUpdate()
    {
        if (_camera is null)
        {
            return;
        }
        var now = _camera.Transform.Position;
        if (Vector3.DistanceSquared(now, _prePosition) > 0.001f)
        {
            Place(now);
        }
    }

    private void Place(Vector3 camera)
    {
        _prePosition = camera;
        foreach (var layer in layerBG)
        {
            var shift = (camera.X - _rootCamera.X) * layer.speed;
            layer.layer.Transform.Position = layer.root with { X = layer.root.X + shift, Y = layer.root.Y + ((camera.Y - _rootCamera.Y) * layer.speed) };
        }
    }

    /// <summary>One backdrop layer: its object and how much of the camera's move it follows (1 stays put on screen).</summary>
    public sealed class LayerBg(GameObject layer, float speed)
    {
        public GameObject layer { get; } = layer;
        public float speed { get; } = speed;
        public Vector3 root { get; set; }
    }
}
