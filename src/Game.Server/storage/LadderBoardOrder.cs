namespace Game.Server.Storage;

/// <summary>The orders of the ladder board's tabs.</summary>
public enum LadderBoardOrder
{
    BattlePoint,
    Wins,
    BattlePointChange,
}
