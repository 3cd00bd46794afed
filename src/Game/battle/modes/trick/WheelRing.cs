namespace Game.Battle.Modes.Trick;

/// <summary>Where a wheel's slot stands on its ring: slot i is at the pointer on top when the wheel's angle is i slots.</summary>
public static class WheelRing
{
    public static Vector2 Offset(int slot, int count, float wheelAngle, float radius)
    {
        if (count <= 0)
        {
            return Vector2.Zero;
        }
        var degrees = 90f + ((360 / count * slot) - wheelAngle);
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(radians) * radius, MathF.Sin(radians) * radius);
    }

    /// <summary>The slot standing nearest the pointer at an angle.</summary>
    public static int SlotAt(int count, float wheelAngle)
    {
        if (count <= 0)
        {
            return 0;
        }
        var per = 360 / count;
        var normalized = wheelAngle - (360f * MathF.Floor(wheelAngle / 360f));
        return (int)MathF.Round(normalized / per) % count;
    }
}
