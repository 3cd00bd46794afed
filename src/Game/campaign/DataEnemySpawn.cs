using System.Numerics;

namespace Game.Campaign;

/// <summary>One enemy entry of a turn: who comes, how many, at which level and how fast.</summary>
public sealed class DataEnemySpawn
{
    /// <summary>Level range, lowest first.</summary>
    public Vector2 randomLevel;
    public Vector2 randNumEnemy;
    /// <summary>A mini-boss entry.</summary>
    public bool isSpecial;
    /// <summary>Kills that open the next turn.</summary>
    public int numEnemyToNext;
    public int idE;
    /// <summary>Seconds between two spawns of this entry.</summary>
    public float intervalSpawn;
}
