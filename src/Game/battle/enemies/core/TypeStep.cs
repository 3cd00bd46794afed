namespace Game.Battle.Enemies;

/// <summary>What one step of an attack pattern does; the values are stored in the authored patterns.</summary>
public enum TypeStep
{
    Attack = 0,
    Wait = 1,
    MoveBackPlayer = 2,
    MoveFar = 3,
    MoveToPoint = 4,
    RunThrowPlayer = 5,
    AttackToPlayerPosGround = 6,
    RunThrowDamage = 7,
    TelepostToTarget = 8,
    SetPosZ = 9,
    TelepostBack = 10,
}
