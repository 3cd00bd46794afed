namespace Game.Battle.Heroes.Gunner;

/// <summary>The general skill ids the gunner's skill hits carry.</summary>
public static class GunnerDamageIds
{
    public const int BigBang = 28;
    public const int ComboShoot = 29;
    public const int Laser = 30;
    public const int MegaBomb = 31;
    public const int FlameThrower = 32;
}
