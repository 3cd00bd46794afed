using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Cameras;

/// <summary>
/// Shakes the camera on its object through <see cref="Camera2D.Offset"/>, dying away over the shake's
/// duration. A shake asked for while another runs replaces it only if it is stronger than what is
/// left of the first. Runs on real time, so a shake started just before a pause still settles.
/// </summary>
public sealed class CameraShake2D : Behaviour
{
    private Camera2D? _camera;
    private Vector2 _applied;
    private Vector2 _others;
    private Vector2 _written;
    private float _amplitude;
    private float _duration;
    private float _remaining;
    private Random? _random;

    /// <summary>The shakes <see cref="Shake(int)"/> picks from, by index; scene data.</summary>
    public List<ShakePreset> Presets { get; } = [];

    /// <summary>Seed of the jitter; unset, one drawn from the run's seed (<see cref="GameHost.Seed"/>).</summary>
    public int? Seed { get; set; }

    public bool IsShaking => _remaining > 0f;

    /// <summary>The largest offset the shake can give now, world units.</summary>
    public float Strength
    {
        get
        {
            if (_remaining <= 0f || _duration <= 0f)
            {
                return 0f;
            }
            var left = _remaining / _duration;
            return _amplitude * left * left;
        }
    }

    public void Shake(float amplitude, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amplitude);
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        if (duration <= 0f || amplitude < Strength)
        {
            return;
        }
        _amplitude = amplitude;
        _duration = duration;
        _remaining = duration;
    }

    /// <summary>Shakes with preset <paramref name="preset"/>; an index with no preset is reported and ignored.</summary>
    public void Shake(int preset)
    {
        if (preset < 0 || preset >= Presets.Count)
        {
            Log.Warning("camera", $"No shake preset {preset} ({Presets.Count} defined); no shake.");
            return;
        }
        Shake(Presets[preset].Amplitude, Presets[preset].Duration);
    }

    /// <summary>Ends the shake at once and puts the camera back.</summary>
    public void StopShake()
    {
        _remaining = 0f;
        Apply(Vector2.Zero);
    }

    protected override void Awake() => _camera = GetComponent<Camera2D>();

    protected override void LateUpdate()
    {
        if (_remaining <= 0f)
        {
            Apply(Vector2.Zero);
            return;
        }
        _remaining -= Time.UnscaledDeltaTime;
        if (_remaining < 1e-5f)
        {
            _remaining = 0f; // what float steps leave over is not another frame of shake
        }
        var strength = Strength;
        if (strength <= 0f)
        {
            Apply(Vector2.Zero);
            return;
        }
        var random = _random ??= new Random(Seed ?? GameHost.Require().NextDerivedSeed());
        var angle = random.NextSingle() * MathF.Tau;
        Apply(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength);
    }

    protected override void OnDisable() => StopShake();

    /// <summary>Swaps the shake's share of the offset, leaving whatever else set it alone.</summary>
    private void Apply(Vector2 offset)
    {
        _camera ??= GetComponent<Camera2D>();
        if (_camera is null || offset == _applied)
        {
            return;
        }
        // Unless someone moved it since our last write, the rest of the offset is the one kept then: taking the
        // shake back out by subtraction would leave a float's rounding behind after every shake.
        _others = _camera.Offset == _written ? _others : _camera.Offset - _applied;
        _written = _others + offset;
        _camera.Offset = _written;
        _applied = offset;
    }

}
