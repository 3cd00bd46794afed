namespace Game.Server.Storage;

/// <summary>One hero on a ladder board: standing this season, battle point now and when it joined, wins over all seasons.</summary>
public readonly record struct LadderBoardRow(string PvpId, string Name, int Level, int Rank, int BattlePoint, int StartPoint, int Wins, int Losses, int TotalWins);
