namespace Game.Battle.Heroes.Mage;

/// <summary>How a magic bullet flies: bending towards its point, or straight at it.</summary>
public enum TypeBulletMage
{
    Curve = 0,
    Target = 1,
}
