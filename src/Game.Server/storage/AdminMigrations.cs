namespace Game.Server.Storage;

/// <summary>The operator's schema steps: the values set while the server runs, and the banned accounts.</summary>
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
}
