/*
 * Turns an angle into a unit vector; the degree forms scale by pi/180 and call the radian forms,
 * so 90 degrees gives about (0, 1), or (1, 0) inverse.
 */
namespace Game.Foundation;

/// <summary>Unit vectors of angles, in both axis orders.</summary>
public static class AngleVectors
{
    public static Vector2 RadianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));
    public static Vector2 RadianToVector2Inverse(float radian) => new(MathF.Sin(radian), MathF.Cos(radian));
    public static Vector2 DegreeToVector2(float degree) => RadianToVector2(degree * 0.017453292f);
    public static Vector2 DegreeToVector2Inverse(float degree) => RadianToVector2Inverse(degree * 0.017453292f);
}
