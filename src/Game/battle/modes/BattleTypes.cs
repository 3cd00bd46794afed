namespace Game.Battle.Modes;

/// <summary>How a battle ended.</summary>
public enum TypeGameOver
{
    TimeOver = 0,
    HealthOver = 1,
    EnemiesOver = 2,
}

/// <summary>The ground of a map: ice slides, wind pushes.</summary>
public enum TypeGround
{
    Normal = 0,
    Ice = 1,
    Wind = 2,
}

/// <summary>The potion kinds picked up in a map.</summary>
public enum TypeBonusInMap
{
    HP = 0,
    Def = 1,
    Speed = 2,
    Atk = 3,
}
