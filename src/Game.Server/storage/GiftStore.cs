using Game.Server.Rules;

namespace Game.Server.Storage;

/// <summary>The gift-code claims: what a player holds of a code, a new claim, and a code opened again.</summary>
public static class GiftStore
{
    /// <summary>The code's current opening and what <paramref name="socialId"/> holds of it and its group.</summary>
    public static async Task<(long Opening, GiftClaimState State)> StateAsync(SqlSession session, GiftCodeEntry entry, string socialId)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(entry);
        var opening = SqlSession.ToLong(await session.ScalarAsync(
            "SELECT COALESCE(MAX(opening), 0) FROM gift_openings WHERE code = @code", ("@code", entry.Code)));
        var claimed = SqlSession.ToLong(await session.ScalarAsync(
            "SELECT COUNT(*) FROM gift_claims WHERE code = @code AND social_id = @id", ("@code", entry.Code), ("@id", socialId))) > 0;
        var groupTaken = entry.Group.Length > 0 && SqlSession.ToLong(await session.ScalarAsync(
            "SELECT COUNT(*) FROM gift_claims WHERE group_name = @group AND social_id = @id AND code <> @code",
            ("@group", entry.Group), ("@id", socialId), ("@code", entry.Code))) > 0;
        var used = entry.Uses == 0 ? 0 : SqlSession.ToLong(await session.ScalarAsync(
            "SELECT COUNT(*) FROM gift_claims WHERE code = @code AND opening = @opening", ("@code", entry.Code), ("@opening", opening)));
        return (opening, new GiftClaimState(claimed, groupTaken, (int)Math.Min(used, int.MaxValue)));
    }

    /// <summary>Inside a write, after the rule allowed it: the player's claim under the code's current opening.</summary>
    public static Task<int> ClaimAsync(SqlSession session, GiftCodeEntry entry, string socialId, long opening, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(entry);
        return session.ExecuteAsync(
            """
            INSERT INTO gift_claims (code, social_id, group_name, opening, claimed_at)
            VALUES (@code, @id, @group, @opening, @at)
            """,
            ("@code", entry.Code), ("@id", socialId), ("@group", entry.Group), ("@opening", opening), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>Inside a write: opens the code again, so its uses count from 0; who claimed it stays claimed.</summary>
    public static Task<int> ReopenAsync(SqlSession session, string code, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.ExecuteAsync(
            """
            INSERT INTO gift_openings (code, opening, opened_at) VALUES (@code, 1, @at)
            ON CONFLICT (code) DO UPDATE SET opening = gift_openings.opening + 1, opened_at = excluded.opened_at
            """,
            ("@code", code), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>
    /// Inside a write: the season's elo of every PvP hero of <paramref name="socialId"/> set where given (0 keeps it).
    /// A hero with no record this season gets one from the season's start when the gift names its lifetime elo (a
    /// record needs both values).
    /// </summary>
    public static async Task SetEloAsync(SqlSession session, string socialId, int season, int weekElo, int lifeElo, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        (string, object?)[] values =
        [
            ("@id", socialId), ("@season", (long)season), ("@week", (long)weekElo), ("@life", (long)lifeElo),
            ("@start", (long)ArenaRecord.SeasonStartElo), ("@at", now.ToUnixTimeSeconds()),
        ];
        await session.LaterAsync(
            """
            UPDATE arena_records SET
                week_elo = CASE WHEN @week > 0 THEN @week ELSE week_elo END,
                life_elo = CASE WHEN @life > 0 THEN @life ELSE life_elo END,
                updated_at = @at
            WHERE season = @season AND pvp_id IN (SELECT pvp_id FROM pvp_heroes WHERE social_id = @id)
            """, values);
        await session.LaterAsync(
            """
            INSERT INTO arena_records (pvp_id, season, battles, wins, quits, week_elo, life_elo, updated_at)
            SELECT pvp_id, @season, 0, 0, 0, CASE WHEN @week > 0 THEN @week ELSE @start END, @life, @at FROM pvp_heroes
            WHERE social_id = @id AND @life > 0
            ON CONFLICT (pvp_id, season) DO NOTHING
            """, values);
    }
}
