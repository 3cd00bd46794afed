/*
 * Adds and multiplies counters after raising a negative start to zero, with integer results held
 * at the type's maximum instead of wrapping.
 */
namespace Game.Foundation;

/// <summary>Counter and reward sums that stop at the type's maximum; a negative start counts as zero.</summary>
public static class ValueChecking
{
    /// <summary>
    /// The sum is made in long, so it cannot wrap before the clamp: -5 and 3 go in as 0 + 3.
    /// </summary>
    public static int CheckedAdd(int origin, int add) => SaturatingMath.ClampToInt((long)Math.Max(origin, 0) + add);

    public static long CheckedAdd(long origin, int add) => CheckedAdd(origin, (long)add);

    public static long CheckedAdd(long origin, long add) => SaturatingMath.Add(Math.Max(origin, 0L), add);

    public static float CheckedAdd(float origin, float add) => Math.Max(origin, 0f) + add;

    public static long CheckedMulti(long origin, int multi)
    {
        var start = Math.Max(origin, 0L);
        try
        {
            return checked(start * multi);
        }
        catch (OverflowException)
        {
            return long.MaxValue;
        }
    }

    public static float CheckedMulti(float origin, float multi) => Math.Max(origin, 0f) * multi;
}
