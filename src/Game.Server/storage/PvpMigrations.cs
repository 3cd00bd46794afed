namespace Game.Server.Storage;

/// <summary>The PvP schema steps, numbered on from the foundation's: heroes with their names and fight copies, and their arena records per season.</summary>
public static class PvpMigrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(3, "pvp heroes and their arena records",
        [
            // One row per PvP id: its player, its name (name_key: the name in upper case, one holder per key) and
            // the fight copy other players meet, '' until the first one arrives.
            """
            CREATE TABLE pvp_heroes (
                pvp_id TEXT NOT NULL PRIMARY KEY,
                social_id TEXT NOT NULL,
                name TEXT NOT NULL,
                name_key TEXT NOT NULL,
                level BIGINT NOT NULL,
                fight_copy TEXT NOT NULL,
                updated_at BIGINT NOT NULL)
            """,
            "CREATE INDEX pvp_heroes_name_key ON pvp_heroes (name_key)",
            "CREATE INDEX pvp_heroes_social_id ON pvp_heroes (social_id)",
            """
            CREATE TABLE arena_records (
                pvp_id TEXT NOT NULL,
                season BIGINT NOT NULL,
                battles BIGINT NOT NULL,
                wins BIGINT NOT NULL,
                quits BIGINT NOT NULL,
                week_elo BIGINT NOT NULL,
                life_elo BIGINT NOT NULL,
                updated_at BIGINT NOT NULL,
                PRIMARY KEY (pvp_id, season))
            """,
            "CREATE INDEX arena_records_board ON arena_records (season, week_elo)",
        ]),
    ];
}
