namespace Game.Data;

/// <summary>
/// The prices of a skill at one level: raising it to the next level costs the gold or the soul, and
/// resetting it at this level costs <see cref="resetPrice"/> soul.
/// </summary>
public sealed class Tier
{
    public int goldUpgrade;
    public int soulUpgrade;
    public int resetPrice;

    public Tier()
    {
    }

    public Tier(int goldUpgrade, int soulUpgrade, int resetPrice)
    {
        this.goldUpgrade = goldUpgrade;
        this.soulUpgrade = soulUpgrade;
        this.resetPrice = resetPrice;
    }
}
