namespace Game.Server.Storage;

/// <summary>The operator's schema steps: the values set while the server runs, the banned accounts and the administrators.</summary>
public static class AdminMigrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(15, "operator values",
        [
            // One row per value the operator set (the names are OperatorStore's); a value never set is the settings'.
            """
            CREATE TABLE operator_values (
                name TEXT NOT NULL PRIMARY KEY,
                value TEXT NOT NULL,
                updated_at BIGINT NOT NULL)
            """,
        ]),
        new(16, "banned accounts",
        [
            """
            CREATE TABLE banned_players (
                social_id TEXT NOT NULL PRIMARY KEY,
                banned_at BIGINT NOT NULL)
            """,
        ]),
    ];

    /// <summary>Later than the store's own steps, so listed after them.</summary>
    public static readonly IReadOnlyList<Migration> Marks =
    [
        new(18, "administrator accounts",
        [
            // The accounts the operator marked: their valid-join replies carry `iad`.
            """
            CREATE TABLE admin_players (
                social_id TEXT NOT NULL PRIMARY KEY,
                marked_at BIGINT NOT NULL)
            """,
        ]),
    ];
}
