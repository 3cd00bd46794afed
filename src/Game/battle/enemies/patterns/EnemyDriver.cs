namespace Game.Battle.Enemies;

/// <summary>Which driver plays an enemy's patterns.</summary>
public enum EnemyDriver
{
    General = 0,
    Sumo = 1,
}
