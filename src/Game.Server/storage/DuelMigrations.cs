namespace Game.Server.Storage;

/// <summary>The duel's schema steps: open fights, scores per pair and season, the last duel fought against a hero, hides, and the name search's order.</summary>
public static class DuelMigrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(10, "duel fights and scores",
        [
            // A fight is open from the score request before a duel to the result after it, one per attacker and defender.
            """
            CREATE TABLE duel_fights (
                attacker TEXT NOT NULL,
                defender TEXT NOT NULL,
                opened_at BIGINT NOT NULL,
                PRIMARY KEY (attacker, defender))
            """,
            // One row per pair and season, the pair's ids in ordinal order.
            """
            CREATE TABLE duel_scores (
                season BIGINT NOT NULL,
                id_low TEXT NOT NULL,
                id_high TEXT NOT NULL,
                wins_low BIGINT NOT NULL,
                wins_high BIGINT NOT NULL,
                last_at BIGINT NOT NULL,
                PRIMARY KEY (season, id_low, id_high))
            """,
            "CREATE INDEX duel_scores_high ON duel_scores (season, id_high)",
            """
            CREATE TABLE duel_defences (
                pvp_id TEXT NOT NULL PRIMARY KEY,
                last_at BIGINT NOT NULL)
            """,
        ]),
        new(11, "duel hides and the name search",
        [
            """
            CREATE TABLE duel_hides (
                viewer TEXT NOT NULL,
                season BIGINT NOT NULL,
                hidden TEXT NOT NULL,
                PRIMARY KEY (viewer, season, hidden))
            """,
            // A name search counts and pages through this index alone, in its order: only heroes with a copy, and the
            // player column that leaves the asker's own out.
            "CREATE INDEX duel_name_search ON pvp_heroes (name_key, pvp_id, social_id) WHERE fight_copy <> ''",
        ]),
    ];
}
