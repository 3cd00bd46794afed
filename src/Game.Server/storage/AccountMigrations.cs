namespace Game.Server.Storage;

/// <summary>
/// What lets a player who lost the token bind a new one: the games-service account key with the stamp of its last
/// proof (a proof is taken once, with a later stamp), and the recovery code's hash.
/// </summary>
public static class AccountMigrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(21, "games-service keys and recovery codes",
        [
            "ALTER TABLE players ADD COLUMN games_key TEXT NOT NULL DEFAULT ''",
            "ALTER TABLE players ADD COLUMN games_stamp BIGINT NOT NULL DEFAULT 0",
            "ALTER TABLE players ADD COLUMN recovery_hash TEXT NOT NULL DEFAULT ''",
        ]),
    ];
}
