namespace Game.Ui.Heroes;

/// <summary>
/// The turning of the skill wheel, in a y-up plane around the wheel's centre: the icons sit evenly on a
/// circle, the first at the bottom, and a positive turn is anticlockwise. Icons never turn themselves, so
/// they stay upright whatever the wheel's angle.
/// </summary>
public sealed class SkillWheel
{
    /// <summary>Closer than this to the bottom the wheel stops.</summary>
    public const float StopDegrees = 2f;

    private const float CentreTolerance = 1e-3f;

    private readonly int _count;
    private int _target = -1;
    private float _sense;

    public SkillWheel(int count, float radius)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        _count = count;
        Radius = radius;
    }

    public float Radius { get; }

    /// <summary>The wheel's turn in degrees.</summary>
    public float Angle { get; set; }

    /// <summary>The share of the remaining angle turned each frame.</summary>
    public float timeRotate { get; set; } = 0.1f;

    public bool IsTurning => _target >= 0;

    /// <summary>Icon <paramref name="index"/>'s place relative to the centre, y up.</summary>
    public Vector2 PositionOf(int index)
    {
        var radians = (Angle + index * 360f / _count) * MathF.PI / 180f;
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * Radius;
    }

    /// <summary>Starts turning towards icon <paramref name="index"/>; the sense is fixed now, from the icon's side.</summary>
    public void Begin(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _count);
        _target = index;
        var s = PositionOf(index);
        // An icon straight above or below the centre turns clockwise; the tolerance absorbs rounding of the circle.
        _sense = s.X < -CentreTolerance ? 1f : -1f;
    }

    /// <summary>
    /// One frame of turning; false once the icon is within <see cref="StopDegrees"/> of the bottom, when
    /// the wheel stops where it is and the turn is over.
    /// </summary>
    public bool Step()
    {
        if (_target < 0)
        {
            return false;
        }
        var angle = AngleToBottom(PositionOf(_target)) * _sense;
        if (MathF.Abs(angle) <= StopDegrees)
        {
            _target = -1;
            return false;
        }
        Angle += angle * Math.Clamp(timeRotate, 0f, 1f);
        return true;
    }

    public void Stop() => _target = -1;

    /// <summary>The unsigned angle in degrees between the centre-to-icon direction and straight down.</summary>
    public static float AngleToBottom(Vector2 fromCentre)
    {
        var length = fromCentre.Length();
        if (length < 1e-15f)
        {
            return 0f;
        }
        var cos = Math.Clamp(-fromCentre.Y / length, -1f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }
}
