/*
 * Keeps the ladder's heroes, groups, standings, battles and rewards through SQL run on a session
 * the caller passes in, and holds no state of its own. A hero is saved first, then seated in an
 * open or newly founded group. Battles then add to its day's reports and to its standing's wins or
 * losses, and a season's reward is recorded once. Reads that join standings to heroes need both
 * rows, so a standing whose hero was never saved is missing from groups and boards. Integers go in
 * as long to fit the BIGINT columns and come back through Int.
 */
using System.Data.Common;

namespace Game.Server.Storage;

/// <summary>The SQL of the ladder; reads take any session, the writes only a write's.</summary>
public static class LadderStore
{
    /// <summary>
    /// ReadStanding reads these by position, so the order here and the indexes there must change
    /// together.
    /// </summary>
    private const string StandingColumns = "pvp_id, season, group_id, rank, wins, losses, start_point";

    /// <summary>Inside a write: the hero as this push has it.</summary>
    public static Task SaveHeroAsync(SqlSession session, LadderHero hero, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(hero);
        // On a repeated push social_id is not among the updated columns, so a hero stays with the
        // player it was first stored under. The new updated_at is what LatestHeroInSeasonAsync
        // sorts by.
        return session.ExecuteAsync(
            """
            INSERT INTO ladder_heroes (pvp_id, social_id, name, level, battle_point, snapshot, updated_at)
            VALUES (@id, @social, @name, @level, @point, @snapshot, @at)
            ON CONFLICT (pvp_id) DO UPDATE SET name = excluded.name, level = excluded.level, battle_point = excluded.battle_point,
                snapshot = excluded.snapshot, updated_at = excluded.updated_at
            """,
            ("@id", hero.PvpId), ("@social", hero.SocialId), ("@name", hero.Name), ("@level", (long)hero.Level),
            ("@point", (long)hero.BattlePoint), ("@snapshot", hero.Snapshot), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>The hero as the ladder last heard of it; null before its first push.</summary>
    public static async Task<LadderHero?> FindHeroAsync(SqlSession session, string pvpId)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync(
            "SELECT pvp_id, social_id, name, level, battle_point, snapshot FROM ladder_heroes WHERE pvp_id = @id",
            static row => new LadderHero(row.GetString(0), row.GetString(1), row.GetString(2), Int(row, 3), Int(row, 4), row.GetString(5)),
            ("@id", pvpId));
        // pvp_id is the primary key, so there is at most one row.
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>The player's hero on the ladder in <paramref name="season"/> it pushed last; null when none of its heroes stands there.</summary>
    public static async Task<string?> LatestHeroInSeasonAsync(SqlSession session, string socialId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        // The join drops heroes without a standing in this season, even if one of them was pushed
        // more recently. Heroes pushed in the same second are ordered by id, which keeps the
        // answer stable.
        var id = await session.ScalarAsync(
            """
            SELECT h.pvp_id FROM ladder_heroes h JOIN ladder_standings s ON s.pvp_id = h.pvp_id AND s.season = @season
            WHERE h.social_id = @social ORDER BY h.updated_at DESC, h.pvp_id LIMIT 1
            """,
            ("@social", socialId), ("@season", (long)season));
        // The cast turns anything that is not a string, including no result, into null.
        return id as string;
    }

    /// <summary>
    /// The hero's standing in exactly this season, at most one by the table's key; null before
    /// JoinAsync has seated it.
    /// </summary>
    public static async Task<LadderStanding?> FindStandingAsync(SqlSession session, string pvpId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync(
            $"SELECT {StandingColumns} FROM ladder_standings WHERE pvp_id = @id AND season = @season",
            ReadStanding, ("@id", pvpId), ("@season", (long)season));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>The hero's standing in the latest season before <paramref name="season"/> it played; null when it never did.</summary>
    public static async Task<LadderStanding?> LastStandingBeforeAsync(SqlSession session, string pvpId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        // Seasons may have gaps: with standings in 3 and 5, asking for season 7 gives 5, and
        // asking for season 5 gives 3.
        var rows = await session.RowsAsync(
            $"SELECT {StandingColumns} FROM ladder_standings WHERE pvp_id = @id AND season < @season ORDER BY season DESC LIMIT 1",
            ReadStanding, ("@id", pvpId), ("@season", (long)season));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>Open groups of the season whose founder's battle point lies in [<paramref name="low"/>, <paramref name="high"/>], nearest first.</summary>
    public static Task<List<(string Group, int Founder, int Members)>> OpenGroupsAsync(SqlSession session, int season, int seats, long low, long high, int point)
    {
        ArgumentNullException.ThrowIfNull(session);
        // A group is open while it has fewer members than seats. Nearness is the distance between
        // the founder's point and the given one: for point 1000, a group founded at 990 (distance
        // 10) comes before one at 1020 (distance 20), and equal distances go by group id. At most
        // 8 groups come back, so a caller may see only part of a crowded range.
        return session.RowsAsync(
            """
            SELECT group_id, founder_point, members FROM ladder_groups
            WHERE season = @season AND members < @seats AND founder_point >= @low AND founder_point <= @high
            ORDER BY ABS(founder_point - @point), group_id LIMIT 8
            """,
            static row => (row.GetString(0), Int(row, 1), Int(row, 2)),
            ("@season", (long)season), ("@seats", (long)seats), ("@low", low), ("@high", high), ("@point", (long)point));
    }

    /// <summary>Inside a write: a new group of the season founded at <paramref name="point"/>; its name.</summary>
    public static async Task<string> FoundGroupAsync(SqlSession session, int season, int point, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        // The new group's number is the season's group count plus one: 1 for the first group, 5
        // when four exist. Count and insert belong in the same write, because two foundings that
        // read the same count would build the same name, and the primary key on group_id would
        // refuse the second.
        var count = SqlSession.ToLong(await session.ScalarAsync("SELECT COUNT(*) FROM ladder_groups WHERE season = @season", ("@season", (long)season)));
        var group = Rules.LadderGroups.Name(season, (int)count + 1);
        // The group starts with 0 members. Its founder is not seated here and has to go through
        // JoinAsync like everyone else.
        await session.ExecuteAsync(
            "INSERT INTO ladder_groups (group_id, season, founder_point, members, created_at) VALUES (@group, @season, @point, 0, @at)",
            ("@group", group), ("@season", (long)season), ("@point", (long)point), ("@at", now.ToUnixTimeSeconds()));
        return group;
    }

    /// <summary>Inside a write: the hero takes a seat of <paramref name="standing"/>'s group.</summary>
    public static async Task JoinAsync(SqlSession session, LadderStanding standing, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(standing);
        // The seat is the member count before this hero is added, so it must be read before the
        // update below raises it: in a group of 3 the new hero gets seat 3 and members becomes 4.
        // An unknown group gives a null seat, which the NOT NULL column refuses, as the key
        // refuses a second seat in the same season. Wins and losses start at 0 whatever the passed
        // standing holds.
        await session.LaterAsync(
            """
            INSERT INTO ladder_standings (pvp_id, season, group_id, seat, rank, wins, losses, start_point, joined_at)
            VALUES (@id, @season, @group, (SELECT members FROM ladder_groups WHERE group_id = @group), @rank, 0, 0, @point, @at)
            """,
            ("@id", standing.PvpId), ("@season", (long)standing.Season), ("@group", standing.Group), ("@rank", (long)standing.Rank),
            ("@point", (long)standing.StartPoint), ("@at", now.ToUnixTimeSeconds()));
        // Keeps members equal to the seats taken, which OpenGroupsAsync compares with the limit
        // and the next join uses as its seat.
        await session.LaterAsync("UPDATE ladder_groups SET members = members + 1 WHERE group_id = @group", ("@group", standing.Group));
    }

    /// <summary>
    /// In one read, what the group reply needs of the hero itself: null before its first push, else the hero, its
    /// standing in <paramref name="season"/> (null before it took a seat), its wins over all seasons and its reports on
    /// <paramref name="day"/>.
    /// </summary>
    public static async Task<(LadderHero Hero, LadderStanding? Standing, int TotalWins, int Reports)?> FindSeatAsync(SqlSession session, string pvpId, int season, long day)
    {
        ArgumentNullException.ThrowIfNull(session);
        // The left join keeps the hero's row when it has no standing in the season. Columns 6 to
        // 10 are then null together, so testing group_id alone decides whether there is a
        // standing. The total in column 11 covers all seasons and is 0 without any standing, while
        // column 12 is null on a day without reports and is read as 0.
        var rows = await session.RowsAsync(
            """
            SELECT h.pvp_id, h.social_id, h.name, h.level, h.battle_point, h.snapshot,
                s.group_id, s.rank, s.wins, s.losses, s.start_point,
                (SELECT COALESCE(SUM(t.wins), 0) FROM ladder_standings t WHERE t.pvp_id = h.pvp_id),
                (SELECT d.reports FROM ladder_days d WHERE d.pvp_id = h.pvp_id AND d.day = @day)
            FROM ladder_heroes h LEFT JOIN ladder_standings s ON s.pvp_id = h.pvp_id AND s.season = @season
            WHERE h.pvp_id = @id
            """,
            row => (
                new LadderHero(row.GetString(0), row.GetString(1), row.GetString(2), Int(row, 3), Int(row, 4), row.GetString(5)),
                row.IsDBNull(6) ? null : new LadderStanding(row.GetString(0), season, row.GetString(6), Int(row, 7), Int(row, 8), Int(row, 9), Int(row, 10)),
                Int(row, 11),
                row.IsDBNull(12) ? 0 : Int(row, 12)),
            ("@id", pvpId), ("@season", (long)season), ("@day", day));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>
    /// In one read, the group's members but the hero (in the order they took their seats, with their snapshots) and
    /// the ids the hero has beaten in the season (in the order it beat them).
    /// </summary>
    public static async Task<(List<LadderMember> Members, List<string> Beaten)> GroupOfAsync(SqlSession session, LadderStanding standing)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(standing);
        // Two lists share one result. Column 1 tells them apart (0 a member, 1 a beaten id) and
        // column 7 holds the order within each, the seat or nth. ORDER BY names both by position,
        // so adding or moving a column means changing it too. Beaten rows fill the remaining
        // columns with zeros and an empty snapshot just to match the shape.
        var rows = await session.RowsAsync(
            """
            SELECT 0, s.pvp_id, s.wins, s.rank, s.losses, h.snapshot, s.seat
            FROM ladder_standings s JOIN ladder_heroes h ON h.pvp_id = s.pvp_id
            WHERE s.group_id = @group AND s.pvp_id <> @id
            UNION ALL
            SELECT 1, beaten_id, 0, 0, 0, '', nth FROM ladder_beaten WHERE pvp_id = @id AND season = @season
            ORDER BY 1, 7
            """,
            static row => (Beaten: Int(row, 0) == 1, Member: new LadderMember(row.GetString(1), Int(row, 2), Int(row, 3), Int(row, 4), row.GetString(5))),
            ("@group", standing.Group), ("@id", standing.PvpId), ("@season", (long)standing.Season));
        var members = new List<LadderMember>(rows.Count);
        var beaten = new List<string>();
        foreach (var (isBeaten, member) in rows)
        {
            // Rows arrive sorted, so appending keeps seat order in one list and beating order in
            // the other. Only the id of a beaten row means anything.
            if (isBeaten)
            {
                beaten.Add(member.PvpId);
            }
            else
            {
                members.Add(member);
            }
        }
        return (members, beaten);
    }

    /// <summary>
    /// Whether a win over this opponent is already recorded for the season. AddWinAsync can store
    /// each opponent only once a season, so this needs asking before it.
    /// </summary>
    public static async Task<bool> HasBeatenAsync(SqlSession session, string pvpId, int season, string beatenId)
    {
        ArgumentNullException.ThrowIfNull(session);
        return await session.ScalarAsync(
            "SELECT 1 FROM ladder_beaten WHERE pvp_id = @id AND season = @season AND beaten_id = @beaten",
            ("@id", pvpId), ("@season", (long)season), ("@beaten", beatenId)) is not null;
    }

    /// <summary>The hero's battle reports and counted losses on a day (days since 1970, UTC).</summary>
    public static async Task<(int Reports, int Losses)> DayAsync(SqlSession session, string pvpId, long day)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync(
            "SELECT reports, losses FROM ladder_days WHERE pvp_id = @id AND day = @day",
            static row => (Int(row, 0), Int(row, 1)), ("@id", pvpId), ("@day", day));
        // A day without a row had no reports, so it counts as zeros rather than as missing.
        return rows.Count == 0 ? (0, 0) : rows[0];
    }

    /// <summary>Inside a write: one more report on the day, a counted loss with it or not.</summary>
    public static Task AddReportAsync(SqlSession session, string pvpId, long day, bool countedLoss)
    {
        ArgumentNullException.ThrowIfNull(session);
        // The day's first report creates the row, later ones add to it; excluded.losses is the 0
        // or 1 of this report. A counted loss, then an uncounted report, then another counted loss
        // give (1, 1), (2, 1) and (3, 2).
        return session.ExecuteAsync(
            """
            INSERT INTO ladder_days (pvp_id, day, reports, losses) VALUES (@id, @day, 1, @loss)
            ON CONFLICT (pvp_id, day) DO UPDATE SET reports = ladder_days.reports + 1, losses = ladder_days.losses + excluded.losses
            """,
            ("@id", pvpId), ("@day", day), ("@loss", countedLoss ? 1L : 0L));
    }

    /// <summary>Inside a write: a win over <paramref name="beatenId"/>, who counts as beaten for the rest of the season.</summary>
    public static async Task AddWinAsync(SqlSession session, string pvpId, int season, string beatenId, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        // nth is the number of opponents beaten before this one, so the first gets 0 and the
        // second 1; GroupOfAsync sorts by it. The key on hero, season and opponent makes a second
        // win over the same opponent fail instead of counting twice.
        await session.LaterAsync(
            """
            INSERT INTO ladder_beaten (pvp_id, season, beaten_id, nth, beaten_at)
            VALUES (@id, @season, @beaten, (SELECT COUNT(*) FROM ladder_beaten WHERE pvp_id = @id AND season = @season), @at)
            """,
            ("@id", pvpId), ("@season", (long)season), ("@beaten", beatenId), ("@at", now.ToUnixTimeSeconds()));
        // Changes nothing when the hero has no standing in the season, so JoinAsync has to come
        // first.
        await session.LaterAsync(
            "UPDATE ladder_standings SET wins = wins + 1 WHERE pvp_id = @id AND season = @season", ("@id", pvpId), ("@season", (long)season));
    }

    /// <summary>
    /// Inside a write: one more loss on the season's standing, without effect if there is none. The
    /// day's losses are a separate count that AddReportAsync keeps.
    /// </summary>
    public static Task AddLossAsync(SqlSession session, string pvpId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.LaterAsync(
            "UPDATE ladder_standings SET losses = losses + 1 WHERE pvp_id = @id AND season = @season", ("@id", pvpId), ("@season", (long)season));
    }

    /// <summary>The season's best <paramref name="count"/> by <paramref name="order"/> (an ORDER BY over s, h and tw), ties in id order.</summary>
    public static Task<List<LadderBoardRow>> BoardAsync(SqlSession session, int season, LadderBoardOrder order, int count)
    {
        ArgumentNullException.ThrowIfNull(session);
        // The chosen text goes into the SQL itself, since a sort order cannot be a parameter, so
        // it must stay one of these constants. The first two tabs put the higher rank first and
        // use points or wins only within a rank: rank 3 with 10 wins stands above rank 2 with 50.
        // BattlePointChange takes the last arm, where a hero that joined at 1000 and now has 1150
        // sorts by 150; a drop gives a negative value.
        var by = order switch
        {
            LadderBoardOrder.BattlePoint => "s.rank DESC, h.battle_point DESC",
            LadderBoardOrder.Wins => "s.rank DESC, s.wins DESC",
            _ => "(h.battle_point - s.start_point) DESC",
        };
        return session.RowsAsync(
            $"""
            {BoardSelect} WHERE s.season = @season ORDER BY {by}, s.pvp_id LIMIT @count
            """,
            ReadBoardRow, ("@season", (long)season), ("@count", (long)count));
    }

    /// <summary>
    /// One hero's row with the same columns as BoardAsync, for a hero that may lie beyond the
    /// board's count; it does not tell the hero's place. Null when the hero has no standing in the
    /// season.
    /// </summary>
    public static async Task<LadderBoardRow?> BoardRowAsync(SqlSession session, string pvpId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync($"{BoardSelect} WHERE s.season = @season AND s.pvp_id = @id", ReadBoardRow, ("@season", (long)season), ("@id", pvpId));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>
    /// The row's existence is the mark; taken_at is not looked at.
    /// </summary>
    public static async Task<bool> IsRewardTakenAsync(SqlSession session, string pvpId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        return await session.ScalarAsync(
            "SELECT 1 FROM ladder_rewards WHERE pvp_id = @id AND season = @season", ("@id", pvpId), ("@season", (long)season)) is not null;
    }

    /// <summary>
    /// Inside a write: marks the season's reward as taken. There is no ON CONFLICT, so a second
    /// attempt for the same hero and season fails on the primary key instead of passing unnoticed.
    /// </summary>
    public static Task TakeRewardAsync(SqlSession session, string pvpId, int season, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.ExecuteAsync(
            "INSERT INTO ladder_rewards (pvp_id, season, taken_at) VALUES (@id, @season, @at)",
            ("@id", pvpId), ("@season", (long)season), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>Whether the hero stood on the ladder in any season before <paramref name="season"/>.</summary>
    public static async Task<bool> StoodBeforeAsync(SqlSession session, string pvpId, int season)
    {
        ArgumentNullException.ThrowIfNull(session);
        // The comparison is strict, so a standing in the given season itself does not count.
        return await session.ScalarAsync(
            "SELECT 1 FROM ladder_standings WHERE pvp_id = @id AND season < @season LIMIT 1", ("@id", pvpId), ("@season", (long)season)) is not null;
    }

    /// <summary>
    /// Ends before WHERE so that each caller adds its own filter, and the sort texts in BoardAsync
    /// depend on the aliases s and h. The battle point is the hero's latest, whichever season is
    /// asked for, while rank, start point, wins and losses belong to that season. The last column
    /// sums wins over all seasons.
    /// </summary>
    private const string BoardSelect =
        """
        SELECT s.pvp_id, h.name, h.level, s.rank, h.battle_point, s.start_point, s.wins, s.losses,
            (SELECT COALESCE(SUM(t.wins), 0) FROM ladder_standings t WHERE t.pvp_id = s.pvp_id)
        FROM ladder_standings s JOIN ladder_heroes h ON h.pvp_id = s.pvp_id
        """;

    /// <summary>
    /// Follows the column order of BoardSelect. Most values are ints, so two swapped positions
    /// would still compile and only show as wrong numbers.
    /// </summary>
    private static LadderBoardRow ReadBoardRow(DbDataReader row) =>
        new(row.GetString(0), row.GetString(1), Int(row, 2), Int(row, 3), Int(row, 4), Int(row, 5), Int(row, 6), Int(row, 7), Int(row, 8));

    /// <summary>
    /// Follows StandingColumns, with the group name at index 2 between integer columns.
    /// </summary>
    private static LadderStanding ReadStanding(DbDataReader row) =>
        new(row.GetString(0), Int(row, 1), row.GetString(2), Int(row, 3), Int(row, 4), Int(row, 5), Int(row, 6));

    /// <summary>
    /// Reads the value untyped and lets ToLong convert it, so stored columns, literals and sums
    /// take the same path. The narrowing to int suits values that were written from ints. Columns
    /// that can be null need an IsDBNull test first, as in FindSeatAsync.
    /// </summary>
    private static int Int(DbDataReader row, int column) => (int)SqlSession.ToLong(row.GetValue(column));
}
