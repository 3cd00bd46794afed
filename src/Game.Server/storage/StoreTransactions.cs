namespace Game.Server.Storage;

/// <summary>
/// Binds each store transaction to the first player who reports it and judges every report of it: grant until
/// that player confirms, then granted for good; another player's report is never theirs.
/// </summary>
public static class StoreTransactions
{
    public static async Task<StoreJudgement> JudgeAsync(SqlSession session, string socialId, string transactionId, string productId, bool confirmed, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync(
            "SELECT social_id, product_id, confirmed_at FROM store_transactions WHERE transaction_id = @id",
            static row => (Social: row.GetString(0), Product: row.GetString(1), ConfirmedAt: SqlSession.ToLong(row.GetValue(2))),
            ("@id", transactionId));
        if (rows.Count == 0)
        {
            await session.ExecuteAsync(
                "INSERT INTO store_transactions (transaction_id, social_id, product_id, first_at, confirmed_at) VALUES (@id, @social, @product, @at, 0)",
                ("@id", transactionId), ("@social", socialId), ("@product", productId), ("@at", now.ToUnixTimeSeconds()));
            return StoreJudgement.Grant;
        }
        var kept = rows[0];
        if (kept.Social != socialId || kept.Product != productId)
        {
            return StoreJudgement.NotTheirs;
        }
        if (kept.ConfirmedAt > 0)
        {
            return StoreJudgement.AlreadyGranted;
        }
        if (!confirmed)
        {
            return StoreJudgement.Grant;
        }
        await session.ExecuteAsync(
            "UPDATE store_transactions SET confirmed_at = @at WHERE transaction_id = @id",
            ("@id", transactionId), ("@at", Math.Max(1, now.ToUnixTimeSeconds())));
        return StoreJudgement.Confirmed;
    }
}
