namespace Game.Battle.Enemies;

/// <summary>The skill objects an enemy can cast from its patterns, in the order its cast steps name them.</summary>
public enum EnemySkill
{
    Missile = 0,
    VenomSpit = 1,
    FrostBolt = 2,
    GustBolt = 3,
    SnipeShot = 4,
    IcicleRain = 5,
    Lightning = 6,
    Summon = 7,
    AttackAura = 8,
    SpeedAura = 9,
}
