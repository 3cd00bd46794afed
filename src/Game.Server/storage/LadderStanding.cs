namespace Game.Server.Storage;

/// <summary>A hero's place on the ladder in one season: its group, rank, wins, losses and battle point when it joined.</summary>
public sealed record LadderStanding(string PvpId, int Season, string Group, int Rank, int Wins, int Losses, int StartPoint);
