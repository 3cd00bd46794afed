namespace Game.Battle.Projectiles;

/// <summary>What a bullet of the common kind is: combo bullets pierce every body and end only at the ground.</summary>
public enum TypeNormalBullet
{
    Normal = 0,
    ArrowRain = 1,
    Combo = 2,
}
