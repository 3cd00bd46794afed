using Game.Net;
using Game.Server.Rules;
using Game.Services.Ranking;

namespace Game.Server.Storage;

/// <summary>
/// The rank lists: one entry per player for each ranking and map, the player's best. Entries are ordered by their
/// sort key (<see cref="RankOrder"/>), then by who reached it first.
/// </summary>
public static class RankStore
{
    /// <summary>Inside a write: keeps the post when the player has no entry yet or it beats the one kept.</summary>
    public static Task<int> KeepBetterAsync(SqlSession session, string socialId, UserRanking post, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(post);
        return session.ExecuteAsync(
            """
            INSERT INTO rank_entries (rank_type, map_id, social_id, user_id, name, hero_id, level, point, rebirth_level, sort_key, updated_at)
            VALUES (@type, @map, @social, @user, @name, @hero, @level, @point, @rebirth, @sort, @at)
            ON CONFLICT (rank_type, map_id, social_id) DO UPDATE SET user_id = excluded.user_id, name = excluded.name,
                hero_id = excluded.hero_id, level = excluded.level, point = excluded.point, rebirth_level = excluded.rebirth_level,
                sort_key = excluded.sort_key, updated_at = excluded.updated_at
            WHERE excluded.sort_key < rank_entries.sort_key
            """,
            ("@type", (long)post.tr), ("@map", (long)post.mp), ("@social", socialId), ("@user", post.id), ("@name", post.na),
            ("@hero", (long)post.hi), ("@level", (long)post.lv), ("@point", (long)post.rp), ("@rebirth", (long)post.lr),
            ("@sort", RankOrder.SortKey(post.tr, post.rp)), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>The best <paramref name="size"/> entries of a ranking's map, best first, ranked from 0.</summary>
    public static async Task<RankResultData> TopAsync(SqlSession session, int type, int mapId, int size)
    {
        ArgumentNullException.ThrowIfNull(session);
        var users = await session.RowsAsync(
            """
            SELECT user_id, name, hero_id, level, point, map_id, updated_at, rebirth_level FROM rank_entries
            WHERE rank_type = @type AND map_id = @map
            ORDER BY sort_key, updated_at, social_id
            LIMIT @size
            """,
            row => new RankMapData
            {
                UserId = row.GetString(0),
                Name = row.GetString(1),
                HeroId = (int)SqlSession.ToLong(row.GetValue(2)),
                Level = (int)SqlSession.ToLong(row.GetValue(3)),
                Point = (int)SqlSession.ToLong(row.GetValue(4)),
                MapId = (int)SqlSession.ToLong(row.GetValue(5)),
                TimeUpdate = (int)SqlSession.ToLong(row.GetValue(6)),
                LevelRebirth = (int)SqlSession.ToLong(row.GetValue(7)),
            },
            ("@type", (long)type), ("@map", (long)mapId), ("@size", (long)size));
        var points = new int[users.Count];
        for (var i = 0; i < users.Count; i++)
        {
            users[i].Rank = i;
            points[i] = users[i].Point;
        }
        return new RankResultData { minPoint = RankOrder.MinPoint(points, size), users = users };
    }
}
