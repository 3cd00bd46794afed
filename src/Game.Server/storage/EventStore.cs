using System.Globalization;
using System.Text;
using Game.Net;
using Game.Server.Rules;

namespace Game.Server.Storage;

/// <summary>
/// What players raise together in a limited event's window: its shared counters, and its rank list of finishing
/// times (earliest first; one entry per player, their earliest).
/// </summary>
public static class EventStore
{
    /// <summary>The longest rank list a schedule carries: the last reward band starts at place 500.</summary>
    public const int RankListSize = 500;

    /// <summary>Inside a write: adds to a counter of the window (one unless the operator raises it), never past the largest value the wire carries.</summary>
    public static Task IncrementAsync(SqlSession session, EventWindow window, int counterId, int amount = 1)
    {
        ArgumentNullException.ThrowIfNull(session);
        // Summed in 64 bits and held at the counter's top, so a large raise cannot wrap it.
        return session.LaterAsync(
            """
            INSERT INTO event_counts (event_id, window_id, counter_id, value) VALUES (@event, @window, @counter, @amount)
            ON CONFLICT (event_id, window_id, counter_id) DO UPDATE
            SET value = CASE WHEN event_counts.value + excluded.value < 2147483647 THEN event_counts.value + excluded.value ELSE 2147483647 END
            """,
            ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@counter", (long)counterId), ("@amount", (long)amount));
    }

    /// <summary>
    /// Inside a write: adds to a counter of the window only while it is below <paramref name="cap"/>, holding it at the
    /// cap (one unless the operator raises it by more); answers whether it did.
    /// </summary>
    public static async Task<bool> IncrementBelowAsync(SqlSession session, EventWindow window, int counterId, int cap, int amount = 1)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (cap <= 0 || amount <= 0)
        {
            return false;
        }
        var changed = await session.ExecuteAsync(
            """
            INSERT INTO event_counts (event_id, window_id, counter_id, value)
            VALUES (@event, @window, @counter, CASE WHEN @amount < @cap THEN @amount ELSE @cap END)
            ON CONFLICT (event_id, window_id, counter_id) DO UPDATE
            SET value = CASE WHEN event_counts.value + @amount < @cap THEN event_counts.value + @amount ELSE @cap END
            WHERE event_counts.value < @cap
            """,
            ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@counter", (long)counterId), ("@cap", (long)cap), ("@amount", (long)amount));
        return changed > 0;
    }

    /// <summary>How often <paramref name="socialId"/> raised the window's counter on the day of <paramref name="now"/>.</summary>
    public static async Task<long> RaisesAsync(SqlSession session, EventWindow window, int counterId, string socialId, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        return SqlSession.ToLong(await session.ScalarAsync(
            """
            SELECT COALESCE(MAX(raises), 0) FROM event_raises
            WHERE event_id = @event AND window_id = @window AND counter_id = @counter AND social_id = @social AND day = @day
            """,
            ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@counter", (long)counterId), ("@social", socialId), ("@day", Day(now))));
    }

    /// <summary>Inside a write: counts one more raise of the window's counter by <paramref name="socialId"/> on the day of <paramref name="now"/>.</summary>
    public static Task CountRaiseAsync(SqlSession session, EventWindow window, int counterId, string socialId, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.LaterAsync(
            """
            INSERT INTO event_raises (event_id, window_id, counter_id, social_id, day, raises) VALUES (@event, @window, @counter, @social, @day, 1)
            ON CONFLICT (event_id, window_id, counter_id, social_id, day) DO UPDATE SET raises = event_raises.raises + 1
            """,
            ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@counter", (long)counterId), ("@social", socialId), ("@day", Day(now)));
    }

    private static long Day(DateTimeOffset now) => now.ToUnixTimeSeconds() / 86_400;

    /// <summary>How often <paramref name="socialId"/> raised the window's counter in the whole window.</summary>
    public static async Task<long> WindowRaisesAsync(SqlSession session, EventWindow window, int counterId, string socialId)
    {
        ArgumentNullException.ThrowIfNull(session);
        return SqlSession.ToLong(await session.ScalarAsync(
            """
            SELECT COALESCE(SUM(raises), 0) FROM event_raises
            WHERE event_id = @event AND window_id = @window AND counter_id = @counter AND social_id = @social
            """,
            ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@counter", (long)counterId), ("@social", socialId)));
    }

    /// <summary>
    /// The earliest spend of <paramref name="socialId"/> since the window opened that no raise of the kind used yet,
    /// as a key for <see cref="UseBackingAsync"/>: a verified store purchase ("purchase:" and its transaction) of one of
    /// <paramref name="products"/> (any product when none is named), or, when <paramref name="spendCodes"/> names some,
    /// the claim of such a gift code ("gift:", the code and the player). Null when there is none.
    /// </summary>
    public static async Task<string?> FindBackingAsync(SqlSession session, EventWindow window, string socialId, IReadOnlyList<string> products,
        IReadOnlyList<string> spendCodes)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(products);
        ArgumentNullException.ThrowIfNull(spendCodes);
        var parameters = new List<(string, object?)> { ("@event", (long)window.Eid), ("@social", socialId), ("@since", window.Start.ToUnixTimeSeconds()) };
        var sql = new StringBuilder(
            """
            SELECT backing FROM (
                SELECT 'purchase:' || transaction_id AS backing, first_at AS at FROM store_transactions
                WHERE social_id = @social AND first_at >= @since
            """);
        AppendIn(sql, parameters, "product_id", "@p", products);
        if (spendCodes.Count > 0)
        {
            sql.Append(
                """

                UNION ALL
                SELECT 'gift:' || code || ':' || social_id AS backing, claimed_at AS at FROM gift_claims
                WHERE social_id = @social AND claimed_at >= @since
                """);
            AppendIn(sql, parameters, "code", "@g", spendCodes);
        }
        sql.Append(
            """

            ) spends
            WHERE NOT EXISTS (SELECT 1 FROM raise_backings used WHERE used.backing = spends.backing AND used.event_id = @event)
            ORDER BY at, backing LIMIT 1
            """);
        var rows = await session.RowsAsync(sql.ToString(), static row => row.GetString(0), [.. parameters]);
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>Inside a write: marks a spend found by <see cref="FindBackingAsync"/> as used by a raise of the kind.</summary>
    public static Task UseBackingAsync(SqlSession session, int eid, string backing, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        // Two raises that found the same spend: the database lets one have it, and the other runs again and looks anew.
        return session.LaterAsync(
            "INSERT INTO raise_backings (backing, event_id, raised_at) VALUES (@backing, @event, @at) ON CONFLICT (backing, event_id) DO NOTHING",
            ("@backing", backing), ("@event", (long)eid), ("@at", now.ToUnixTimeSeconds()));
    }

    private static void AppendIn(StringBuilder sql, List<(string, object?)> parameters, string column, string prefix, IReadOnlyList<string> values)
    {
        if (values.Count == 0)
        {
            return;
        }
        sql.Append(CultureInfo.InvariantCulture, $" AND {column} IN (");
        for (var i = 0; i < values.Count; i++)
        {
            var name = prefix + i.ToString(CultureInfo.InvariantCulture);
            sql.Append(i == 0 ? name : ", " + name);
            parameters.Add((name, values[i]));
        }
        sql.Append(')');
    }

    /// <summary>
    /// Inside a write: enters the player in the window's list (keeping their earliest finish); answers whether the list
    /// changed and their place, from 0.
    /// </summary>
    public static async Task<(bool Changed, int Place)> RegisterAsync(SqlSession session, EventWindow window, string socialId, string name, DateTimeOffset finished, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        var changed = await session.ExecuteAsync(
            """
            INSERT INTO event_ranks (event_id, window_id, social_id, name, finished_at, registered_at)
            VALUES (@event, @window, @social, @name, @finished, @at)
            ON CONFLICT (event_id, window_id, social_id) DO UPDATE
            SET name = excluded.name, finished_at = excluded.finished_at, registered_at = excluded.registered_at
            WHERE excluded.finished_at < event_ranks.finished_at
            """,
            ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@social", socialId), ("@name", name),
            ("@finished", finished.ToUnixTimeSeconds()), ("@at", now.ToUnixTimeSeconds()));
        var mine = (await session.RowsAsync(
            "SELECT finished_at, registered_at FROM event_ranks WHERE event_id = @event AND window_id = @window AND social_id = @social",
            row => (Finished: SqlSession.ToLong(row.GetValue(0)), Registered: SqlSession.ToLong(row.GetValue(1))),
            ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@social", socialId)))[0];
        // Those ahead, counted along the list's own index rather than against every entry.
        var place = await session.ScalarAsync(
            """
            SELECT COUNT(*) FROM event_ranks
            WHERE event_id = @event AND window_id = @window
              AND (finished_at, registered_at, social_id) < (@finished, @registered, @social)
            """,
            ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@finished", mine.Finished), ("@registered", mine.Registered), ("@social", socialId));
        return (changed > 0, (int)SqlSession.ToLong(place));
    }

    /// <summary>Each window's counters, one entry per window (an empty map when nothing was counted yet).</summary>
    public static async Task<List<EventCount>> CountsAsync(SqlSession session, IReadOnlyList<EventWindow> windows)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(windows);
        var counts = new List<EventCount>(windows.Count);
        foreach (var window in windows)
        {
            counts.Add(new EventCount { eid = window.Eid, tid = window.Tid });
        }
        if (windows.Count == 0)
        {
            return counts;
        }
        var sql = new StringBuilder("SELECT event_id, window_id, counter_id, value FROM event_counts WHERE ");
        var parameters = new (string, object?)[windows.Count * 2];
        for (var i = 0; i < windows.Count; i++)
        {
            sql.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? "" : " OR ")}(event_id = @e{i} AND window_id = @w{i})");
            parameters[2 * i] = ($"@e{i}", (long)windows[i].Eid);
            parameters[2 * i + 1] = ($"@w{i}", (long)windows[i].Tid);
        }
        var rows = await session.RowsAsync(sql.ToString(),
            row => (Event: SqlSession.ToLong(row.GetValue(0)), Window: SqlSession.ToLong(row.GetValue(1)), Counter: (int)SqlSession.ToLong(row.GetValue(2)), Value: (int)SqlSession.ToLong(row.GetValue(3))),
            parameters);
        foreach (var row in rows)
        {
            if (counts.Find(c => c.eid == row.Event && c.tid == row.Window) is { } entry)
            {
                entry.dt[row.Counter] = row.Value;
            }
        }
        return counts;
    }

    /// <summary>Each window's rank list, best first, at most <see cref="RankListSize"/> places.</summary>
    public static async Task<List<EventRank>> RanksAsync(SqlSession session, IReadOnlyList<EventWindow> windows)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(windows);
        var ranks = new List<EventRank>(windows.Count);
        foreach (var window in windows)
        {
            var kind = window.Eid.ToString(CultureInfo.InvariantCulture);
            var list = await session.RowsAsync(
                """
                SELECT social_id, name, finished_at FROM event_ranks WHERE event_id = @event AND window_id = @window
                ORDER BY finished_at, registered_at, social_id LIMIT @size
                """,
                row => new InfoEventRank
                {
                    eid = kind,
                    uid = row.GetString(0),
                    na = row.GetString(1),
                    ti = WireTime.Write(DateTimeOffset.FromUnixTimeSeconds(SqlSession.ToLong(row.GetValue(2)))),
                },
                ("@event", (long)window.Eid), ("@window", (long)window.Tid), ("@size", (long)RankListSize));
            ranks.Add(new EventRank { eid = window.Eid, list = list });
        }
        return ranks;
    }
}
