namespace Game.Battle.Ai.Actions;

/// <summary>The kinds of bot action, as the hero tables name them.</summary>
public enum ActionAITypes : byte
{
    None = 0,
    MovingCloserTarget = 1,
    MovingAwayTarget = 2,
    DashingCloserTarget = 3,
    DashingAwayTarget = 4,
    NormalAttack = 5,
    AirAttack = 6,
    Skill = 7,
    JumpInPlace = 8,
    Idle = 9,
    MoveToBonusItem = 10,
    MoveRight = 11,
}
