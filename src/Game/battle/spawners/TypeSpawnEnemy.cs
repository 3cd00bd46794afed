namespace Game.Battle.Spawners;

/// <summary>Where a spawner places an enemy of this kind.</summary>
public enum TypeSpawnEnemy
{
    LEFT_RIGHT = 0,
    TOP = 1,
    BOTTOM = 2,
    GROUND = 3,
    GATE = 4,
    POSPLAYER = 5,
}
