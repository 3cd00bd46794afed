using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Cameras;

/// <summary>
/// Moves its camera towards the weighted centre of its targets, smoothly, and keeps the camera's view
/// inside the bounds that are switched on. Runs in LateUpdate, after the targets have moved. A view
/// wider than the space between two bounds is centred between them.
/// </summary>
public sealed class CameraFollow2D : Behaviour
{
    private readonly List<CameraTarget> _targets = [];
    private Camera2D? _camera;

    /// <summary>Seconds for the camera to close about two thirds of the gap to its goal; 0 follows rigidly.</summary>
    public float SmoothTime { get; set; } = 0.15f;

    public bool UseLeftBound { get; set; }
    public bool UseRightBound { get; set; }
    public bool UseBottomBound { get; set; }
    public bool UseTopBound { get; set; }

    /// <summary>World x the left edge of the view may not pass.</summary>
    public float LeftBound { get; set; }
    public float RightBound { get; set; }
    public float BottomBound { get; set; }
    public float TopBound { get; set; }

    public IReadOnlyList<CameraTarget> Targets => _targets;

    /// <summary>Keeps the view inside <paramref name="world"/> on all four sides.</summary>
    public void SetBounds(Rect world)
    {
        LeftBound = world.X;
        RightBound = world.XMax;
        BottomBound = world.Y;
        TopBound = world.YMax;
        UseLeftBound = UseRightBound = UseBottomBound = UseTopBound = true;
    }

    /// <summary>Follows this one target only.</summary>
    public CameraTarget Follow(Transform target, Vector2 offset = default)
    {
        RemoveAllTargets();
        return AddTarget(target, offset: offset);
    }

    public CameraTarget AddTarget(Transform target, float influenceX = 1f, float influenceY = 1f, float transitionTime = 0f, Vector2 offset = default)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentOutOfRangeException.ThrowIfNegative(influenceX);
        ArgumentOutOfRangeException.ThrowIfNegative(influenceY);
        ArgumentOutOfRangeException.ThrowIfNegative(transitionTime);
        var entry = new CameraTarget(target, influenceX, influenceY, transitionTime, offset);
        _targets.Add(entry);
        return entry;
    }

    public void RemoveTarget(Transform target) => _targets.RemoveAll(t => ReferenceEquals(t.Transform, target));

    public void RemoveAllTargets() => _targets.Clear();

    /// <summary>Jumps to the goal at once (within bounds), as on a scene's first frame.</summary>
    public void SnapToTargets()
    {
        var here = Here();
        Place(Focus(here));
    }

    protected override void Awake() => _camera = GetComponent<Camera2D>();

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        for (var i = 0; i < _targets.Count; i++)
        {
            var target = _targets[i];
            if (EngineObject.IsEmpty(target.Transform))
            {
                _targets.RemoveAt(i--);
                continue;
            }
            if (target.Weight < 1f)
            {
                target.Weight = MathF.Min(1f, target.Weight + dt / target.TransitionTime);
            }
        }
        var here = Here();
        var goal = Focus(here);
        var share = SmoothTime <= 0f ? 1f : 1f - MathF.Exp(-dt / SmoothTime);
        Place(here + (goal - here) * share);
    }

    private Vector2 Here()
    {
        var p = Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The weighted centre of the targets per axis; an axis nobody pulls on stays where it is.</summary>
    private Vector2 Focus(Vector2 here)
    {
        var sum = Vector2.Zero;
        var weights = Vector2.Zero;
        foreach (var target in _targets)
        {
            if (EngineObject.IsEmpty(target.Transform))
            {
                continue;
            }
            var p = target.Transform.Position;
            var point = new Vector2(p.X, p.Y) + target.Offset;
            var w = new Vector2(target.InfluenceX, target.InfluenceY) * target.Weight;
            sum += point * w;
            weights += w;
        }
        return new Vector2(
            weights.X > 0f ? sum.X / weights.X : here.X,
            weights.Y > 0f ? sum.Y / weights.Y : here.Y);
    }

    private void Place(Vector2 center)
    {
        _camera ??= GetComponent<Camera2D>();
        var half = _camera is null ? Vector2.Zero : _camera.HalfExtents;
        center.X = Clamp(center.X, half.X, UseLeftBound, LeftBound, UseRightBound, RightBound);
        center.Y = Clamp(center.Y, half.Y, UseBottomBound, BottomBound, UseTopBound, TopBound);
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(center, z);
    }

    private static float Clamp(float value, float half, bool useLow, float low, bool useHigh, float high)
    {
        if (useLow && useHigh && high - low < half * 2f)
        {
            return (low + high) * 0.5f;
        }
        if (useLow)
        {
            value = MathF.Max(value, low + half);
        }
        if (useHigh)
        {
            value = MathF.Min(value, high - half);
        }
        return value;
    }
}
