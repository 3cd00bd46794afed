namespace Game.Server.Storage;

/// <summary>A hero as its last ladder push made it: player, name, level, battle point and the snapshot's plain JSON.</summary>
public sealed record LadderHero(string PvpId, string SocialId, string Name, int Level, int BattlePoint, string Snapshot);
