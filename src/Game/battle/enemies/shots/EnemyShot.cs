namespace Game.Battle.Enemies;

/// <summary>What a shooting kind looses at its shoot event; none for a kind that fights up close or casts.</summary>
public enum EnemyShot
{
    None = 0,
    Arrow = 1,
    FrostArrow = 2,
    Bolt = 3,
}
