namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The sudden-death rule of a one-against-one fight: both heroes lose health in steps from the start, the
/// stronger one by rule row 0 and the weaker by row 1, never below a floor and never to death.
/// </summary>
public static class PvpDrain
{
    public const int StrongerRow = 0;
    public const int WeakerRow = 1;

    /// <summary>A hero's strength: its maximum health, its physical damage times 40 and its defence times 20.</summary>
    public static float Points(float maxHealth, float physicalDamage, float physicalDefence) =>
        maxHealth + (physicalDamage * 40f) + (physicalDefence * 20f);

    /// <summary>The player's hero counts as the stronger unless its points are smaller; a tie is the player's.</summary>
    public static bool PlayerIsStronger(float playerPoints, float rivalPoints) => !(playerPoints < rivalPoints);

    /// <summary>
    /// The fraction of maximum health one step takes: none from a hero in invincibility time, with 1 hit point or
    /// less, or at or below the floor; otherwise <paramref name="first"/>, cut so the hero stops at the floor.
    /// <paramref name="fraction"/> is the health fraction in hundredths, rounded up.
    /// </summary>
    public static float StepFraction(float fraction, float hp, bool invincible, float first, float floor)
    {
        if (invincible || hp <= 1f || fraction <= floor)
        {
            return 0f;
        }
        return MathF.Min(first, fraction - floor);
    }

    /// <summary>When the clock runs out the larger health fraction wins; equal fractions lose for the player.</summary>
    public static bool PlayerWinsOnTime(float playerFraction, float rivalFraction) => playerFraction > rivalFraction;
}
