namespace Game.Server.Storage;

/// <summary>The purchase steps: each store transaction, bound to the player who first reported it, until and after its confirmation.</summary>
public static class StoreMigrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(17, "store transactions",
        [
            // confirmed_at 0: the client is told to grant it; after it, every report answers that it is granted.
            """
            CREATE TABLE store_transactions (
                transaction_id TEXT NOT NULL PRIMARY KEY,
                social_id TEXT NOT NULL,
                product_id TEXT NOT NULL,
                first_at BIGINT NOT NULL,
                confirmed_at BIGINT NOT NULL)
            """,
            "CREATE INDEX store_transactions_player ON store_transactions (social_id)",
        ]),
    ];
}
