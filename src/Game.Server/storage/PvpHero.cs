using Game.Server.Rules;

namespace Game.Server.Storage;

/// <summary>A stored PvP hero: its id and player, name, level and fight copy, and its arena record in the season asked about (null: no battle there).</summary>
public sealed record PvpHero(string PvpId, string SocialId, string Name, int Level, string FightCopy, ArenaRecord? Record)
{
    /// <summary>The weekly elo the season sees: its record's, or the start value before the hero's first battle.</summary>
    public int WeekElo => Record?.WeekElo ?? ArenaRecord.SeasonStartElo;

    /// <summary>Won battles over all battles, 0 before the first, as the game counts it.</summary>
    public float WinRating => Record is { Battles: > 0 } r ? (float)r.Wins / r.Battles : 0f;
}
