using System.Numerics;

namespace Engine.Tweens;

/// <summary>
/// The points of a path tween, measured so that progress runs at an even speed along the path.
/// Owned by its tweener and reused with it: arrays grow, they are never made anew per play.
/// </summary>
internal sealed class TweenPath
{
    /// <summary>Samples per curve segment; enough for an even speed on short game paths.</summary>
    public const int SmoothResolution = 10;

    private Vector3[] _points = new Vector3[8];
    private Vector3[] _samples = new Vector3[16];
    private float[] _lengths = new float[16];
    private int _pointCount;
    private int _sampleCount;
    private int _resolution = 1;

    public PathType Type { get; private set; }

    public float Length { get; private set; }

    public Vector3 End => _points[_pointCount - 1];

    /// <summary>Stores the waypoints; the start point is filled in when the tween starts.</summary>
    public void SetWaypoints(ReadOnlySpan<Vector3> waypoints, PathType type)
    {
        if (waypoints.Length == 0)
        {
            throw new ArgumentException("A path needs at least one point.", nameof(waypoints));
        }
        Type = type;
        _resolution = type == PathType.Smooth ? SmoothResolution : 1;
        _pointCount = waypoints.Length + 1;
        EnsureCapacity(ref _points, _pointCount);
        waypoints.CopyTo(_points.AsSpan(1));
    }

    /// <summary>Starts the path at <paramref name="start"/>; relative waypoints are offsets from it.</summary>
    public void Build(Vector3 start, bool relative)
    {
        _points[0] = start;
        if (relative)
        {
            for (var i = 1; i < _pointCount; i++)
            {
                _points[i] += start;
            }
        }
        var segments = _pointCount - 1;
        _sampleCount = segments * _resolution + 1;
        EnsureCapacity(ref _samples, _sampleCount);
        EnsureCapacity(ref _lengths, _sampleCount);
        _samples[0] = start;
        _lengths[0] = 0f;
        for (var i = 1; i < _sampleCount; i++)
        {
            _samples[i] = PointAt(i / _resolution, i % _resolution / (float)_resolution, i);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
        Length = _lengths[_sampleCount - 1];
    }

    /// <summary>The point at a share of the path's length; also the direction of travel there.</summary>
    public Vector3 Evaluate(float progress, out Vector2 direction)
    {
        if (_sampleCount < 2 || Length <= 0f)
        {
            direction = Vector2.Zero;
            return End;
        }
        progress = Math.Clamp(progress, 0f, 1f);
        var distance = progress * Length;
        var j = FindSample(distance);
        var span = _lengths[j + 1] - _lengths[j];
        var along = span > 0f ? (distance - _lengths[j]) / span : 0f;
        var d = _samples[j + 1] - _samples[j];
        direction = new Vector2(d.X, d.Y);
        if (progress >= 1f)
        {
            return End;
        }
        if (Type == PathType.Linear)
        {
            return _samples[j] + d * along;
        }
        var position = (j + along) / _resolution;
        var segment = Math.Min((int)position, _pointCount - 2);
        return CatmullRom(segment, position - segment);
    }

    private Vector3 PointAt(int segment, float u, int sample)
    {
        if (sample == _sampleCount - 1)
        {
            return End;
        }
        return Type == PathType.Linear ? _points[segment] : CatmullRom(segment, u);
    }

    /// <summary>Last sample whose length is at most <paramref name="distance"/>, never the final one.</summary>
    private int FindSample(float distance)
    {
        var low = 0;
        var high = _sampleCount - 2;
        while (low < high)
        {
            var mid = (low + high + 1) >> 1;
            if (_lengths[mid] <= distance)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }
        return low;
    }

    private Vector3 CatmullRom(int segment, float u)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        // Past the ends the curve continues straight, so it leaves the first point and meets the last head-on.
        var p0 = segment > 0 ? _points[segment - 1] : 2f * p1 - p2;
        var p3 = segment + 2 < _pointCount ? _points[segment + 2] : 2f * p2 - p1;
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    private static void EnsureCapacity<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            Array.Resize(ref array, Math.Max(count, array.Length * 2));
        }
    }
}
