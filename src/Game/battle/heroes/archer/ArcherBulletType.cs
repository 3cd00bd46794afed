namespace Game.Battle.Heroes.Archer;

/// <summary>Which arrow template a single shot takes.</summary>
public enum ArcherBulletType
{
    Normal = 0,
    AttackC = 1,
}
