namespace Game.Server.Storage;

/// <summary>The gift-code steps: the claims players made, and each code's opening (raised when an operator re-opens it).</summary>
public static class GiftMigrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(8, "gift-code claims",
        [
            // One claim per code and player; the group and the code's opening as they were when it was made.
            """
            CREATE TABLE gift_claims (
                code TEXT NOT NULL,
                social_id TEXT NOT NULL,
                group_name TEXT NOT NULL,
                opening BIGINT NOT NULL,
                claimed_at BIGINT NOT NULL,
                PRIMARY KEY (code, social_id))
            """,
            "CREATE INDEX gift_claims_group ON gift_claims (group_name, social_id)",
            "CREATE INDEX gift_claims_opening ON gift_claims (code, opening)",
        ]),
        new(9, "gift-code openings",
        [
            // No row: the code's first opening, 0. A re-opened code counts its uses afresh; its claimers stay claimed.
            """
            CREATE TABLE gift_openings (
                code TEXT NOT NULL PRIMARY KEY,
                opening BIGINT NOT NULL,
                opened_at BIGINT NOT NULL)
            """,
        ]),
    ];
}
