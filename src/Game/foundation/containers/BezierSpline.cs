/*
 * Holds a chain of cubic curves and evaluates position, velocity and direction for one parameter
 * over the whole chain. Edits through SetControlPoint, SetControlPointMode and AddCurve finish in
 * EnforceMode, which brings the handles around the touched joint into line with its mode. Reads go
 * through Locate, which picks the curve and its local parameter, and then through ToWorld. Points,
 * modes and the loop flag depend on each other: there is one mode per joint, and closing the loop
 * makes the last joint repeat the first in place and mode.
 */
namespace Game.Foundation;

/// <summary>
/// A chain of cubic curves in its object's local space (3n + 1 points, consecutive curves share an end
/// point) that curved projectiles follow. Each joint keeps its handles by its mode.
/// </summary>
public sealed class BezierSpline : Component
{
    private Vector3[] _points = [];
    private BezierControlPointMode[] _modes = [];
    private bool _loop;

    public BezierSpline() => Reset();

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (value)
            {
                // Setting point 0 to its own value moves nothing by delta, but copies it onto the
                // last point and enforces the shared joint's mode.
                _modes[^1] = _modes[0];
                SetControlPoint(0, _points[0]);
            }
        }
    }

    public int ControlPointCount => _points.Length;

    public int CurveCount => (_points.Length - 1) / 3;

    public Vector3 GetControlPoint(int index) => _points[index];

    /// <summary>Moves a point; a joint carries its two handles along, then the joint's mode is enforced.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        // Joints sit at 0, 3, 6 and so on; the other indexes are handles.
        if (index % 3 == 0)
        {
            // Taken before any point is written, since the old position is lost afterwards.
            var delta = point - _points[index];
            var last = _points.Length - 1;
            if (_loop)
            {
                if (index == 0)
                {
                    // On a loop the first and last points are one joint, so its handles are point
                    // 1 and the last but one.
                    _points[1] += delta;
                    _points[last - 1] += delta;
                    _points[last] = point;
                }
                else if (index == last)
                {
                    _points[0] = point;
                    _points[1] += delta;
                    _points[index - 1] += delta;
                }
                else
                {
                    _points[index - 1] += delta;
                    _points[index + 1] += delta;
                }
            }
            else
            {
                // The end joints of an open spline have only one handle.
                if (index > 0)
                {
                    _points[index - 1] += delta;
                }
                if (index + 1 < _points.Length)
                {
                    _points[index + 1] += delta;
                }
            }
        }
        _points[index] = point;
        EnforceMode(index);
    }

    /// <summary>
    /// Maps a joint and its two handles to one mode: points 2, 3 and 4 all give 1.
    /// </summary>
    public BezierControlPointMode GetControlPointMode(int index) => _modes[(index + 1) / 3];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        var modeIndex = (index + 1) / 3;
        _modes[modeIndex] = mode;
        if (_loop)
        {
            if (modeIndex == 0)
            {
                _modes[^1] = mode;
            }
            else if (modeIndex == _modes.Length - 1)
            {
                _modes[0] = mode;
            }
        }
        EnforceMode(index);
    }

    /// <summary>The world point at <paramref name="t"/> in [0, 1] along the whole spline.</summary>
    public Vector3 GetPoint(float t)
    {
        var i = Locate(ref t);
        return ToWorld(Point(_points[i], _points[i + 1], _points[i + 2], _points[i + 3], t));
    }

    /// <summary>The first derivative at <paramref name="t"/>, turned into world space.</summary>
    public Vector3 GetVelocity(float t)
    {
        var i = Locate(ref t);
        var local = FirstDerivative(_points[i], _points[i + 1], _points[i + 2], _points[i + 3], t);
        // ToWorld adds the object's position, which a derivative must not carry, so it is taken
        // off again.
        return ToWorld(local) - Transform.Position;
    }

    public Vector3 GetDirection(float t)
    {
        var velocity = GetVelocity(t);
        // A vanishing velocity has no direction, and normalising it would divide by almost zero.
        return velocity.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(velocity);
    }

    public void AddCurve()
    {
        var point = _points[^1];
        var count = _points.Length;
        Array.Resize(ref _points, count + 3);
        _points[count] = point + new Vector3(1f, 0f, 0f);
        _points[count + 1] = point + new Vector3(2f, 0f, 0f);
        _points[count + 2] = point + new Vector3(3f, 0f, 0f);
        Array.Resize(ref _modes, _modes.Length + 1);
        _modes[^1] = _modes[^2];
        // This is the old end point, now an inner joint: going from 4 points to 7 gives index 3.
        // Its earlier handle stays and the new one is adjusted.
        EnforceMode(_points.Length - 4);
        if (_loop)
        {
            // The new end must again coincide with the first joint, whose handles are then
            // enforced across the seam.
            _points[^1] = _points[0];
            _modes[^1] = _modes[0];
            EnforceMode(0);
        }
    }

    public void Reset()
    {
        _points = [new(1f, 0f, 0f), new(2f, 0f, 0f), new(3f, 0f, 0f), new(4f, 0f, 0f)];
        _modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
    }

    // The index of the curve's first point; t becomes the parameter within that curve.
    private int Locate(ref float t)
    {
        // Without this case, t = 1 would select a curve past the last one.
        if (t >= 1f)
        {
            t = 1f;
            return _points.Length - 4;
        }
        // With 7 points, 0.75 becomes 1.5: curve 1, local parameter 0.5, first point 3.
        t = Math.Clamp(t, 0f, 1f) * CurveCount;
        var curve = (int)t;
        t -= curve;
        return curve * 3;
    }

    private void EnforceMode(int index)
    {
        var modeIndex = (index + 1) / 3;
        var mode = _modes[modeIndex];
        // Ends of an open spline have no opposite handle to keep in line.
        if (mode == BezierControlPointMode.Free || !_loop && (modeIndex == 0 || modeIndex == _modes.Length - 1))
        {
            return;
        }
        var middle = modeIndex * 3;
        int fixedIndex, enforcedIndex;
        // The handle just edited stays put and the opposite one follows; when the joint itself was
        // edited, the handle before it stays.
        if (index <= middle)
        {
            fixedIndex = middle - 1;
            if (fixedIndex < 0)
            {
                // The last point duplicates point 0, so the handle before the seam is one further
                // back.
                fixedIndex = _points.Length - 2;
            }
            enforcedIndex = middle + 1;
            if (enforcedIndex >= _points.Length)
            {
                enforcedIndex = 1;
            }
        }
        else
        {
            fixedIndex = middle + 1;
            if (fixedIndex >= _points.Length)
            {
                fixedIndex = 1;
            }
            enforcedIndex = middle - 1;
            if (enforcedIndex < 0)
            {
                enforcedIndex = _points.Length - 2;
            }
        }
        var middlePoint = _points[middle];
        var tangent = middlePoint - _points[fixedIndex];
        if (mode == BezierControlPointMode.Aligned)
        {
            var length = tangent.Length();
            // Aligned keeps the opposite handle's own distance and changes only its direction;
            // Mirrored uses the tangent's length as well.
            tangent = length <= 0.00001f ? Vector3.Zero : tangent / length * Vector3.Distance(middlePoint, _points[enforcedIndex]);
        }
        _points[enforcedIndex] = middlePoint + tangent;
    }

    private Vector3 ToWorld(Vector3 local)
    {
        // Only x and y pass through the transform; z is merely offset.
        var world = Transform.TransformPoint(new Vector2(local.X, local.Y));
        return new Vector3(world, local.Z + Transform.Position.Z);
    }

    private static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        var s = 1f - u;
        // The four weights sum to 1, giving p0 at u = 0 and p3 at u = 1.
        return s * s * s * p0 + 3f * s * s * u * p1 + 3f * s * u * u * p2 + u * u * u * p3;
    }

    private static Vector3 FirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        var s = 1f - u;
        return 3f * s * s * (p1 - p0) + 6f * s * u * (p2 - p1) + 3f * u * u * (p3 - p2);
    }
}
