using Engine.Rendering;
using Engine.Timing;

namespace Game.Battle.Maps;

/// <summary>
/// While its object is active the battle camera starts close and widens back to its own size over the
/// object's <see cref="TurnOffZoomCam.time"/>; when the object goes, the camera is at its own size again.
/// </summary>
public sealed class CameraZoomIn : Behaviour
{
    public float zoomedSize = 3.6f;

    private Camera2D? _camera;
    private float _size;
    private float _elapsed;
    private float _length = 1f;

    protected override void OnEnable()
    {
        _camera = Camera2D.Main;
        if (_camera is null)
        {
            return;
        }
        _size = _camera.OrthographicSize;
        _length = GetComponent<TurnOffZoomCam>() is { time: > 0f } off ? off.time : 1f;
        _elapsed = 0f;
        _camera.OrthographicSize = zoomedSize;
    }

    protected override void Update()
    {
        if (_camera is null)
        {
            return;
        }
        _elapsed += Time.DeltaTime;
        var t = Math.Clamp(_elapsed / _length, 0f, 1f);
        _camera.OrthographicSize = MathUtil.Lerp(zoomedSize, _size, t * t * (3f - (2f * t)));
    }

    protected override void OnDisable()
    {
        if (_camera is not null)
        {
            _camera.OrthographicSize = _size;
            _camera = null;
        }
    }
}
