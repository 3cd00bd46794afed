namespace Game.Data;

/// <summary>The four pre-battle power-ups.</summary>
public enum TypePowerUpInMap
{
    ATTACK = 0,
    HP = 1,
    ATK_SPEED = 2,
    DEF = 3,
}
