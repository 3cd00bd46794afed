/*
 * Declares four schema steps as data; no SQL runs here. Migrations.All places this list right
 * after the PvP step 3, and Migrations.RunAsync carries it out: a step's statements run in order
 * inside one transaction, which then adds the step's number to schema_version. A statement that
 * fails therefore undoes its whole step and leaves the store at the step before. The CREATE
 * statements have no IF NOT EXISTS, so they rely on that recorded number to run just once.
 */
namespace Game.Server.Storage;

/// <summary>
/// The tables of the players' progress services, steps 4 to 7: cloud backups, rank lists, limited-event counters and
/// ranks, and the exception and purchase reports. Same rules as every step: shipped once, never changed.
/// </summary>
public static class ProgressMigrations
{
    /// <summary>
    /// Numbers must rise in list order, because the runner skips any step not above the last one
    /// applied: a store at 5 passes over 4 and 5, then runs 6 and 7. The primary keys set what a
    /// row stands for: one backup per player, one rank entry per player in each rank type and map,
    /// and one event count with no player column, shared by all. Reports are keyed by their own id,
    /// so a player can have many. In rank_entries_best the list's two columns come first, then
    /// sort_key, with updated_at and social_id settling ties.
    /// </summary>
    public static readonly IReadOnlyList<Migration> All =
    [
        new(4, "cloud backups",
        [
            """
            CREATE TABLE backups (
                social_id TEXT NOT NULL PRIMARY KEY,
                version BIGINT NOT NULL,
                package TEXT NOT NULL,
                buy_version BIGINT NOT NULL,
                device_model TEXT NOT NULL,
                saved_at BIGINT NOT NULL)
            """,
        ]),
        new(5, "rank lists",
        [
            """
            CREATE TABLE rank_entries (
                rank_type BIGINT NOT NULL,
                map_id BIGINT NOT NULL,
                social_id TEXT NOT NULL,
                user_id TEXT NOT NULL,
                name TEXT NOT NULL,
                hero_id BIGINT NOT NULL,
                level BIGINT NOT NULL,
                point BIGINT NOT NULL,
                rebirth_level BIGINT NOT NULL,
                sort_key BIGINT NOT NULL,
                updated_at BIGINT NOT NULL,
                PRIMARY KEY (rank_type, map_id, social_id))
            """,
            "CREATE INDEX rank_entries_best ON rank_entries (rank_type, map_id, sort_key, updated_at, social_id)",
        ]),
        new(6, "limited-event counters and ranks",
        [
            """
            CREATE TABLE event_counts (
                event_id BIGINT NOT NULL,
                window_id BIGINT NOT NULL,
                counter_id BIGINT NOT NULL,
                value BIGINT NOT NULL,
                PRIMARY KEY (event_id, window_id, counter_id))
            """,
            """
            CREATE TABLE event_ranks (
                event_id BIGINT NOT NULL,
                window_id BIGINT NOT NULL,
                social_id TEXT NOT NULL,
                name TEXT NOT NULL,
                finished_at BIGINT NOT NULL,
                registered_at BIGINT NOT NULL,
                PRIMARY KEY (event_id, window_id, social_id))
            """,
            "CREATE INDEX event_ranks_order ON event_ranks (event_id, window_id, finished_at, registered_at, social_id)",
        ]),
        new(7, "exception and purchase reports",
        [
            """
            CREATE TABLE exception_reports (
                report_id TEXT NOT NULL PRIMARY KEY,
                received_at BIGINT NOT NULL,
                game_version TEXT NOT NULL,
                device_model TEXT NOT NULL,
                kind TEXT NOT NULL,
                auth_provider BIGINT NOT NULL,
                auth_token TEXT NOT NULL,
                report TEXT NOT NULL)
            """,
            "CREATE INDEX exception_reports_received ON exception_reports (received_at)",
            """
            CREATE TABLE transaction_reports (
                report_id TEXT NOT NULL PRIMARY KEY,
                received_at BIGINT NOT NULL,
                social_id TEXT NOT NULL,
                transaction_id TEXT NOT NULL,
                product_metadata TEXT NOT NULL,
                product_definition TEXT NOT NULL,
                game_version TEXT NOT NULL,
                device_model TEXT NOT NULL,
                auth_provider BIGINT NOT NULL,
                auth_token TEXT NOT NULL,
                receipt TEXT NOT NULL)
            """,
            "CREATE INDEX transaction_reports_player ON transaction_reports (social_id, received_at)",
        ]),
    ];
}
