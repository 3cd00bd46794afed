namespace Game.Server.Storage;

/// <summary>Another member of a group as the group reply shows it: its standing and its snapshot's plain JSON.</summary>
public readonly record struct LadderMember(string PvpId, int Wins, int Rank, int Losses, string Snapshot);
