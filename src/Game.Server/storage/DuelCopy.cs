namespace Game.Server.Storage;

/// <summary>A hero as the duel meets it: its PvP id, its player and its stored fight copy.</summary>
public sealed record DuelCopy(string PvpId, string SocialId, string FightCopy);
