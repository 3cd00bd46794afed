using Game.App;

namespace Game.Battle.Actions;

/// <summary>A hero's dash cooldown: its class's seconds, shortened by the dash god passive its rebirth grants.</summary>
public static class DashCooldown
{
    /// <summary>The god passive that shortens the dash cooldown.</summary>
    public const int DashCooldownPassive = 3;

    /// <summary>Dash cooldown in seconds by hero id: sword, archer, gunner, hammer, warmaniac, mage.</summary>
    public static readonly float[] timeToNextDash = [3f, 4f, 2f, 2.5f, 3f, 3f];

    public static float Seconds(int heroId, int rebirthLevel, IHeroStatDesign design)
    {
        ArgumentNullException.ThrowIfNull(design);
        var seconds = timeToNextDash[Math.Clamp(heroId, 0, timeToNextDash.Length - 1)];
        if (rebirthLevel <= 0)
        {
            return seconds;
        }
        var level = design.GetGodPassiveLevel(rebirthLevel, DashCooldownPassive);
        return level > 0 ? seconds * (1f - design.GetGodPassiveValue(DashCooldownPassive, level)) : seconds;
    }
}
