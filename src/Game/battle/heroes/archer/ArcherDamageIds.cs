namespace Game.Battle.Heroes.Archer;

/// <summary>The general skill ids the archer's skill hits carry, which the hit road maps back to its skill list.</summary>
public static class ArcherDamageIds
{
    public const int ArrowRain = 35;
    public const int ChargeShot = 36;
    public const int MultiShot = 37;
    public const int SlideComboEnd = 38;
}
