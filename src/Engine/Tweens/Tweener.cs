using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tweens.Channels;

namespace Engine.Tweens;

/// <summary>
/// A tween of one value: a position, scale, rotation, colour, alpha, a number handed to a setter, or a
/// position along a path. Start values are read when the delay is over, not when it is made.
/// </summary>
public sealed class Tweener : Tween
{
    private TweenPath? _path;
    private bool _isPath;

    internal Tweener(TweenSystem system) : base(system) { }

    internal override bool IsOrphaned => base.IsOrphaned || Subject is EngineObject { IsDestroyed: true };

    internal TweenChannel Channel { get; private set; } = FloatSetterChannel.Instance;
    internal object? Subject { get; private set; }
    internal Delegate? Setter { get; private set; }
    internal Axes Axes { get; private set; } = Axes.All;
    internal Vector4 From { get; private set; }
    internal Vector4 To { get; private set; }
    internal Vector4 EndValue { get; private set; }
    internal bool HasExplicitFrom { get; private set; }

    /// <summary>The end value is an amount added to the start value.</summary>
    public bool IsRelative { get; private set; }

    /// <summary>The duration given was a speed in units per second.</summary>
    public bool IsSpeedBased { get; private set; }

    /// <summary>A path tween turns its transform so that local +X points along the path.</summary>
    public bool OrientsToPath { get; private set; }

    internal void Configure(TweenChannel channel, object? subject, Delegate? setter, Axes axes, Vector4 endValue)
    {
        Channel = channel;
        Subject = subject;
        Setter = setter;
        Axes = axes;
        EndValue = endValue;
        Target = subject;
    }

    internal void SetFrom(Vector4 from)
    {
        From = from;
        HasExplicitFrom = true;
    }

    internal void SetPath(ReadOnlySpan<Vector3> waypoints, PathType type)
    {
        (_path ??= new TweenPath()).SetWaypoints(waypoints, type);
        _isPath = true;
    }

    internal void ApplyRelative(bool relative)
    {
        ThrowIfLocked();
        IsRelative = relative;
    }

    internal void ApplySpeedBased(bool speedBased)
    {
        ThrowIfLocked();
        if (speedBased && Duration <= 0f)
        {
            throw new InvalidOperationException("A speed-based tween needs a positive speed.");
        }
        IsSpeedBased = speedBased;
    }

    internal void ApplyOrientToPath(bool orient)
    {
        ThrowIfGone();
        if (orient && !_isPath)
        {
            throw new InvalidOperationException("Only a path tween can face along its path.");
        }
        OrientsToPath = orient;
    }

    private protected override void Startup()
    {
        if (!HasExplicitFrom)
        {
            From = Channel.Read(this);
        }
        float distance;
        if (_isPath)
        {
            _path!.Build(new Vector3(From.X, From.Y, From.Z), IsRelative);
            To = new Vector4(_path.End, 0f);
            distance = _path.Length;
        }
        else
        {
            To = IsRelative ? From + EndValue : EndValue;
            distance = MaskedLength(To - From);
        }
        if (IsSpeedBased)
        {
            // The duration given was the speed.
            Duration = distance / Duration;
        }
    }

    private protected override void Render(int cycle, double fraction)
    {
        if (IsOrphaned)
        {
            return; // a nested tween whose object is gone: its sequence goes on without it
        }
        var t = (float)(IsBackward(cycle) ? 1 - fraction : fraction);
        var e = Easing.Evaluate(Ease, t);
        Vector4 value;
        var direction = Vector2.Zero;
        if (_isPath)
        {
            value = new Vector4(_path!.Evaluate(e, out direction), 0f);
        }
        else
        {
            // Written as a blend of both ends so that 0 and 1 give the ends exactly.
            value = From * (1f - e) + To * e;
        }
        if (LoopType == LoopType.Incremental && cycle > 0)
        {
            value += (To - From) * cycle;
        }
        Channel.Write(this, value);
        if (OrientsToPath && direction != Vector2.Zero)
        {
            var transform = (Transform)Subject!;
            var angles = transform.EulerAngles;
            transform.EulerAngles = angles with { Z = MathF.Atan2(direction.Y, direction.X) * MathUtil.Rad2Deg };
        }
    }

    private float MaskedLength(Vector4 change)
    {
        var x = (Axes & Axes.X) != 0 ? change.X : 0f;
        var y = (Axes & Axes.Y) != 0 ? change.Y : 0f;
        var z = (Axes & Axes.Z) != 0 ? change.Z : 0f;
        var w = (Axes & Axes.W) != 0 ? change.W : 0f;
        return MathF.Sqrt(x * x + y * y + z * z + w * w);
    }

    internal override void Reset()
    {
        base.Reset();
        Channel = FloatSetterChannel.Instance;
        Subject = null;
        Setter = null;
        Axes = Axes.All;
        From = To = EndValue = Vector4.Zero;
        HasExplicitFrom = false;
        IsRelative = false;
        IsSpeedBased = false;
        OrientsToPath = false;
        _isPath = false;
    }
}
