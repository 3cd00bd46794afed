namespace Game.Server.Storage;

/// <summary>
/// What bounds a player's reach over what all share (how often each raised an event's counter on a day, and which of
/// their spends backed a raise), and the first answer to each Request-Id, given again to a retry.
/// </summary>
public static class LimitMigrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(19, "event counter raises per player and day",
        [
            """
            CREATE TABLE event_raises (
                event_id BIGINT NOT NULL,
                window_id BIGINT NOT NULL,
                counter_id BIGINT NOT NULL,
                social_id TEXT NOT NULL,
                day BIGINT NOT NULL,
                raises BIGINT NOT NULL,
                PRIMARY KEY (event_id, window_id, counter_id, social_id, day))
            """,
        ]),
        new(20, "the first answer to each request id",
        [
            "ALTER TABLE request_ids ADD COLUMN answer_status BIGINT",
            "ALTER TABLE request_ids ADD COLUMN answer_type TEXT",
            "ALTER TABLE request_ids ADD COLUMN answer TEXT",
        ]),
    ];

    /// <summary>After the accounts' step.</summary>
    public static readonly IReadOnlyList<Migration> Backings =
    [
        new(22, "the spends that backed shared counter raises",
        [
            // A spend (a store purchase, a gift code counted as spent money) backs one raise of each event kind.
            """
            CREATE TABLE raise_backings (
                backing TEXT NOT NULL,
                event_id BIGINT NOT NULL,
                raised_at BIGINT NOT NULL,
                PRIMARY KEY (backing, event_id))
            """,
        ]),
    ];
}
