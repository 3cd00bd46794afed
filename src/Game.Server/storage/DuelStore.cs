using System.Data.Common;
using System.Globalization;
using System.Text;
using Game.Server.Rules;

namespace Game.Server.Storage;

/// <summary>The SQL of the duel: other heroes' copies found by name and id, open fights, scores per pair and season, hides.</summary>
public static class DuelStore
{
    // Sorts after every character a name key holds, in SQLite's byte order and in PostgreSQL's collations alike.
    private const char AfterEveryName = '\uFFFF';

    private const string Searched =
        """
        FROM pvp_heroes
        WHERE name_key >= @low AND name_key < @high AND substr(name_key, 1, @length) = @low
            AND fight_copy <> '' AND social_id <> @social
        """;

    /// <summary>
    /// The heroes with a copy whose names begin with <paramref name="prefix"/> ignoring case, other players' only:
    /// how many there are, and the <paramref name="count"/> after the first <paramref name="skip"/> in name order.
    /// </summary>
    public static async Task<(int Total, List<DuelCopy> Page)> SearchAsync(SqlSession session, string prefix, string socialId, int skip, int count)
    {
        ArgumentNullException.ThrowIfNull(session);
        var low = PvpNames.Key(prefix);
        (string, object?)[] bounds = [("@low", low), ("@high", low + AfterEveryName), ("@length", low.Length), ("@social", socialId)];
        var total = (int)SqlSession.ToLong(await session.ScalarAsync("SELECT COUNT(*) " + Searched, bounds));
        if (total <= skip)
        {
            return (total, []);
        }
        // The page's ids come from the index alone, in its order; only then are their copies read.
        var ids = await session.RowsAsync($"SELECT pvp_id {Searched} ORDER BY name_key, pvp_id LIMIT @count OFFSET @skip",
            row => row.GetString(0), [.. bounds, ("@count", (long)count), ("@skip", (long)skip)]);
        var copies = await CopiesAsync(session, ids);
        var page = new List<DuelCopy>(copies.Count);
        foreach (var id in ids)
        {
            if (copies.Find(copy => copy.PvpId == id) is { } copy)
            {
                page.Add(copy);
            }
        }
        return (total, page);
    }

    /// <summary>The heroes of <paramref name="ids"/> that have a copy, in no particular order.</summary>
    public static Task<List<DuelCopy>> CopiesAsync(SqlSession session, IReadOnlyList<string> ids)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(ids);
        if (ids.Count == 0)
        {
            return Task.FromResult(new List<DuelCopy>());
        }
        var names = new StringBuilder();
        var parameters = new (string, object?)[ids.Count];
        for (var i = 0; i < ids.Count; i++)
        {
            var name = "@i" + i.ToString(CultureInfo.InvariantCulture);
            names.Append(i == 0 ? name : ", " + name);
            parameters[i] = (name, ids[i]);
        }
        return session.RowsAsync($"SELECT pvp_id, social_id, fight_copy FROM pvp_heroes WHERE pvp_id IN ({names}) AND fight_copy <> ''", ReadCopy, parameters);
    }

    /// <summary>Inside a write: opens the attacker's fight against the defender, or opens it again.</summary>
    public static Task OpenFightAsync(SqlSession session, string attacker, string defender, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.ExecuteAsync(
            """
            INSERT INTO duel_fights (attacker, defender, opened_at) VALUES (@attacker, @defender, @at)
            ON CONFLICT (attacker, defender) DO UPDATE SET opened_at = excluded.opened_at
            """,
            ("@attacker", attacker), ("@defender", defender), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>Inside a write: closes the attacker's open fight against the defender; false when none is open.</summary>
    public static async Task<bool> CloseFightAsync(SqlSession session, string attacker, string defender)
    {
        ArgumentNullException.ThrowIfNull(session);
        return await session.ExecuteAsync("DELETE FROM duel_fights WHERE attacker = @attacker AND defender = @defender",
            ("@attacker", attacker), ("@defender", defender)) == 1;
    }

    /// <summary>The pair's score in <paramref name="season"/>; nought to nought before their first duel.</summary>
    public static async Task<DuelScore> ScoreAsync(SqlSession session, int season, string a, string b)
    {
        ArgumentNullException.ThrowIfNull(session);
        var (low, high) = DuelScore.Order(a, b);
        var rows = await session.RowsAsync(
            "SELECT season, id_low, id_high, wins_low, wins_high FROM duel_scores WHERE season = @season AND id_low = @low AND id_high = @high",
            ReadScore, ("@season", (long)season), ("@low", low), ("@high", high));
        return rows.Count == 0 ? DuelScore.None(season, a, b) : rows[0];
    }

    /// <summary>Every score of <paramref name="pvpId"/> in <paramref name="season"/>, the latest duel first.</summary>
    public static Task<List<DuelScore>> ScoresOfAsync(SqlSession session, int season, string pvpId)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.RowsAsync(
            """
            SELECT season, id_low, id_high, wins_low, wins_high FROM duel_scores
            WHERE season = @season AND (id_low = @id OR id_high = @id) ORDER BY last_at DESC, id_low, id_high
            """,
            ReadScore, ("@season", (long)season), ("@id", pvpId));
    }

    /// <summary>Inside a write: one more win for <paramref name="winner"/>, and the defender's last duel is now.</summary>
    public static async Task CountAsync(SqlSession session, int season, string attacker, string defender, string winner, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        var (low, high) = DuelScore.Order(attacker, defender);
        var at = now.ToUnixTimeSeconds();
        await session.LaterAsync(
            """
            INSERT INTO duel_scores (season, id_low, id_high, wins_low, wins_high, last_at) VALUES (@season, @low, @high, @wl, @wh, @at)
            ON CONFLICT (season, id_low, id_high) DO UPDATE SET wins_low = duel_scores.wins_low + excluded.wins_low,
                wins_high = duel_scores.wins_high + excluded.wins_high, last_at = excluded.last_at
            """,
            ("@season", (long)season), ("@low", low), ("@high", high), ("@wl", winner == low ? 1L : 0L), ("@wh", winner == low ? 0L : 1L), ("@at", at));
        await session.LaterAsync(
            """
            INSERT INTO duel_defences (pvp_id, last_at) VALUES (@id, @at)
            ON CONFLICT (pvp_id) DO UPDATE SET last_at = excluded.last_at
            """,
            ("@id", defender), ("@at", at));
    }

    /// <summary>When the last duel against the hero's copy ended; null when none ever did.</summary>
    public static async Task<DateTimeOffset?> LastDefendedAsync(SqlSession session, string pvpId)
    {
        ArgumentNullException.ThrowIfNull(session);
        var at = await session.ScalarAsync("SELECT last_at FROM duel_defences WHERE pvp_id = @id", ("@id", pvpId));
        return at is null ? null : DateTimeOffset.FromUnixTimeSeconds(SqlSession.ToLong(at));
    }

    /// <summary>Inside a write: the viewer no longer sees <paramref name="hidden"/> among this season's results.</summary>
    public static Task HideAsync(SqlSession session, string viewer, int season, string hidden)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.ExecuteAsync(
            "INSERT INTO duel_hides (viewer, season, hidden) VALUES (@viewer, @season, @hidden) ON CONFLICT (viewer, season, hidden) DO NOTHING",
            ("@viewer", viewer), ("@season", (long)season), ("@hidden", hidden));
    }

    public static async Task<HashSet<string>> HiddenAsync(SqlSession session, string viewer, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync("SELECT hidden FROM duel_hides WHERE viewer = @viewer AND season = @season",
            row => row.GetString(0), ("@viewer", viewer), ("@season", (long)season));
        return new HashSet<string>(rows, StringComparer.Ordinal);
    }

    private static DuelCopy ReadCopy(DbDataReader row) => new(row.GetString(0), row.GetString(1), row.GetString(2));

    private static DuelScore ReadScore(DbDataReader row) =>
        new((int)SqlSession.ToLong(row.GetValue(0)), row.GetString(1), row.GetString(2), (int)SqlSession.ToLong(row.GetValue(3)), (int)SqlSession.ToLong(row.GetValue(4)));
}
