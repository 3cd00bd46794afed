using System.Data.Common;
using Game.Server.Rules;

namespace Game.Server.Storage;

/// <summary>The SQL of the PvP heroes and their arena records; reads take any session, the saves only a write's.</summary>
public static class PvpStore
{
    private const string HeroColumns =
        "h.pvp_id, h.social_id, h.name, h.level, h.fight_copy, r.battles, r.wins, r.quits, r.week_elo, r.life_elo";

    private const string HeroWithRecord =
        $"SELECT {HeroColumns} FROM pvp_heroes h LEFT JOIN arena_records r ON r.pvp_id = h.pvp_id AND r.season = @season";

    /// <summary>The hero with its record in <paramref name="season"/>; null when the server has never heard of it.</summary>
    public static async Task<PvpHero?> FindAsync(SqlSession session, string pvpId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync($"{HeroWithRecord} WHERE h.pvp_id = @id", ReadHero, ("@season", (long)season), ("@id", pvpId));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>The hero without a record (season 0, before the first, holds none); null when the server has never heard of it.</summary>
    public static Task<PvpHero?> FindHeroAsync(SqlSession session, string pvpId) => FindAsync(session, pvpId, 0);

    /// <summary>Whether a player other than <paramref name="socialId"/> holds the name, ignoring case.</summary>
    public static async Task<bool> IsNameHeldByAnotherAsync(SqlSession session, string name, string socialId)
    {
        ArgumentNullException.ThrowIfNull(session);
        var held = await session.ScalarAsync(
            "SELECT 1 FROM pvp_heroes WHERE name_key = @key AND social_id <> @social LIMIT 1",
            ("@key", PvpNames.Key(name)), ("@social", socialId));
        return held is not null;
    }

    /// <summary>Whether anyone holds the name, ignoring case.</summary>
    public static async Task<bool> IsNameHeldAsync(SqlSession session, string name)
    {
        ArgumentNullException.ThrowIfNull(session);
        return await session.ScalarAsync("SELECT 1 FROM pvp_heroes WHERE name_key = @key LIMIT 1", ("@key", PvpNames.Key(name))) is not null;
    }

    /// <summary>Inside a write: the hero's name, level and fight copy as they are now.</summary>
    public static async Task SaveHeroAsync(SqlSession session, PvpHero hero, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(hero);
        await session.LaterAsync(
            """
            INSERT INTO pvp_heroes (pvp_id, social_id, name, name_key, level, fight_copy, updated_at)
            VALUES (@id, @social, @name, @key, @level, @copy, @at)
            ON CONFLICT (pvp_id) DO UPDATE SET name = excluded.name, name_key = excluded.name_key, level = excluded.level,
                fight_copy = excluded.fight_copy, updated_at = excluded.updated_at
            """,
            ("@id", hero.PvpId), ("@social", hero.SocialId), ("@name", hero.Name), ("@key", PvpNames.Key(hero.Name)),
            ("@level", (long)hero.Level), ("@copy", hero.FightCopy), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>Inside a write: the hero's arena record in <paramref name="season"/>.</summary>
    public static async Task SaveRecordAsync(SqlSession session, string pvpId, int season, ArenaRecord record, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        await session.LaterAsync(
            """
            INSERT INTO arena_records (pvp_id, season, battles, wins, quits, week_elo, life_elo, updated_at)
            VALUES (@id, @season, @battles, @wins, @quits, @week, @life, @at)
            ON CONFLICT (pvp_id, season) DO UPDATE SET battles = excluded.battles, wins = excluded.wins, quits = excluded.quits,
                week_elo = excluded.week_elo, life_elo = excluded.life_elo, updated_at = excluded.updated_at
            """,
            ("@id", pvpId), ("@season", (long)season), ("@battles", (long)record.Battles), ("@wins", (long)record.Wins),
            ("@quits", (long)record.Quits), ("@week", (long)record.WeekElo), ("@life", (long)record.LifeElo), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>The season's best <paramref name="count"/> by weekly elo, best first; equal elo in id order.</summary>
    public static Task<List<PvpHero>> TopAsync(SqlSession session, int season, int count)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.RowsAsync(
            $"SELECT {HeroColumns} FROM arena_records r JOIN pvp_heroes h ON h.pvp_id = r.pvp_id WHERE r.season = @season ORDER BY r.week_elo DESC, r.pvp_id LIMIT @count",
            ReadHero, ("@season", (long)season), ("@count", (long)count));
    }

    /// <summary>The hero's place in the season's order of <see cref="TopAsync"/>, counted from 0; -1 when it fought no battle there.</summary>
    public static async Task<int> RankAsync(SqlSession session, string pvpId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        var elo = await session.ScalarAsync(
            "SELECT week_elo FROM arena_records WHERE pvp_id = @id AND season = @season", ("@id", pvpId), ("@season", (long)season));
        if (elo is null)
        {
            return -1;
        }
        var ahead = await session.ScalarAsync(
            """
            SELECT COUNT(*) FROM arena_records
            WHERE season = @season AND (week_elo > @elo OR (week_elo = @elo AND pvp_id < @id))
            """,
            ("@season", (long)season), ("@elo", SqlSession.ToLong(elo)), ("@id", pvpId));
        return (int)SqlSession.ToLong(ahead);
    }

    /// <summary>
    /// Other players' heroes that have a fight copy, nearest in the season's weekly elo to <paramref name="elo"/>
    /// first; at most <paramref name="count"/>.
    /// </summary>
    public static Task<List<PvpHero>> NearestAsync(SqlSession session, string socialId, int season, int elo, int count)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.RowsAsync(
            $"""
            {HeroWithRecord}
            WHERE h.social_id <> @social AND h.fight_copy <> ''
            ORDER BY ABS(COALESCE(r.week_elo, {ArenaRecord.SeasonStartElo}) - @elo), h.pvp_id LIMIT @count
            """,
            ReadHero, ("@season", (long)season), ("@social", socialId), ("@elo", (long)elo), ("@count", (long)count));
    }

    private static PvpHero ReadHero(DbDataReader row)
    {
        ArenaRecord? record = row.IsDBNull(5)
            ? null
            : new ArenaRecord(Int(row, 5), Int(row, 6), Int(row, 7), Int(row, 8), Int(row, 9));
        return new PvpHero(row.GetString(0), row.GetString(1), row.GetString(2), Int(row, 3), row.GetString(4), record);
    }

    private static int Int(DbDataReader row, int column) => (int)SqlSession.ToLong(row.GetValue(column));
}
