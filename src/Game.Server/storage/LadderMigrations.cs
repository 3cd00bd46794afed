/*
 * Creates the tables that LadderStore reads and writes, as numbered steps of SQL texts. A hero has
 * one row in ladder_heroes whatever the season, while its standing, the opponents it has beaten
 * and the reward it took are rows per season, and its report counts are rows per day. The tables
 * are tied together only by pvp_id and group_id values. No foreign key checks them, so the writes
 * have to keep them in step.
 */
namespace Game.Server.Storage;

/// <summary>The ladder's schema steps: heroes as the ladder last heard of them, groups and standings per season, battles and rewards.</summary>
public static class LadderMigrations
{
    /// <summary>
    /// Within a step the order matters, as an index needs its table created first. The primary keys
    /// are part of the store's logic. ON CONFLICT in SaveHeroAsync and AddReportAsync names the
    /// keys of ladder_heroes and ladder_days and needs them to exist, and the key of ladder_rewards
    /// refuses a second reward for the same hero and season. The numbers 12 to 14 share no value
    /// with the gift steps 8 and 9.
    /// </summary>
    public static readonly IReadOnlyList<Migration> All =
    [
        new(12, "ladder heroes, groups and standings",
        [
            // The hero as its last push made it: the snapshot is the server's own plain JSON of the checked copy.
            """
            CREATE TABLE ladder_heroes (
                pvp_id TEXT NOT NULL PRIMARY KEY,
                social_id TEXT NOT NULL,
                name TEXT NOT NULL,
                level BIGINT NOT NULL,
                battle_point BIGINT NOT NULL,
                snapshot TEXT NOT NULL,
                updated_at BIGINT NOT NULL)
            """,
            "CREATE INDEX ladder_heroes_social_id ON ladder_heroes (social_id, updated_at)",
            """
            CREATE TABLE ladder_groups (
                group_id TEXT NOT NULL PRIMARY KEY,
                season BIGINT NOT NULL,
                founder_point BIGINT NOT NULL,
                members BIGINT NOT NULL,
                created_at BIGINT NOT NULL)
            """,
            "CREATE INDEX ladder_groups_open ON ladder_groups (season, founder_point)",
            """
            CREATE TABLE ladder_standings (
                pvp_id TEXT NOT NULL,
                season BIGINT NOT NULL,
                group_id TEXT NOT NULL,
                seat BIGINT NOT NULL,
                rank BIGINT NOT NULL,
                wins BIGINT NOT NULL,
                losses BIGINT NOT NULL,
                start_point BIGINT NOT NULL,
                joined_at BIGINT NOT NULL,
                PRIMARY KEY (pvp_id, season))
            """,
            "CREATE INDEX ladder_standings_group ON ladder_standings (group_id, seat)",
            "CREATE INDEX ladder_standings_season ON ladder_standings (season, rank)",
        ]),
        new(13, "ladder battles: who beat whom, reports a day",
        [
            """
            CREATE TABLE ladder_beaten (
                pvp_id TEXT NOT NULL,
                season BIGINT NOT NULL,
                beaten_id TEXT NOT NULL,
                nth BIGINT NOT NULL,
                beaten_at BIGINT NOT NULL,
                PRIMARY KEY (pvp_id, season, beaten_id))
            """,
            """
            CREATE TABLE ladder_days (
                pvp_id TEXT NOT NULL,
                day BIGINT NOT NULL,
                reports BIGINT NOT NULL,
                losses BIGINT NOT NULL,
                PRIMARY KEY (pvp_id, day))
            """,
        ]),
        new(14, "ladder season rewards taken",
        [
            """
            CREATE TABLE ladder_rewards (
                pvp_id TEXT NOT NULL,
                season BIGINT NOT NULL,
                taken_at BIGINT NOT NULL,
                PRIMARY KEY (pvp_id, season))
            """,
        ]),
    ];
}
