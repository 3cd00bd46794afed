using System.Security.Cryptography;

namespace Game.Server.Storage;

/// <summary>
/// The game's exception reports and purchase reports, kept for the operator to read. They are stored as sent and
/// never written to the log: a report may carry a player's words, and a receipt is proof of a purchase.
/// </summary>
public static class ReportStore
{
    public static Task<int> AddExceptionAsync(SqlSession session, ExceptionReport report, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(report);
        return session.ExecuteAsync(
            """
            INSERT INTO exception_reports (report_id, received_at, game_version, device_model, kind, auth_provider, auth_token, report)
            VALUES (@id, @at, @version, @device, @kind, @provider, @token, @report)
            """,
            ("@id", NewId()), ("@at", now.ToUnixTimeSeconds()), ("@version", report.GameVersion), ("@device", report.DeviceModel),
            ("@kind", report.Kind), ("@provider", (long)report.AuthProvider), ("@token", report.AuthToken), ("@report", report.Text));
    }

    /// <summary>Inside a write: forgets the exception reports received before <paramref name="cutoff"/>.</summary>
    public static Task<int> PruneExceptionsAsync(SqlSession session, DateTimeOffset cutoff)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.ExecuteAsync("DELETE FROM exception_reports WHERE received_at < @cutoff", ("@cutoff", cutoff.ToUnixTimeSeconds()));
    }

    public static Task<int> AddTransactionAsync(SqlSession session, string socialId, TransactionReport report, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(report);
        return session.ExecuteAsync(
            """
            INSERT INTO transaction_reports (report_id, received_at, social_id, transaction_id, product_metadata, product_definition,
                game_version, device_model, auth_provider, auth_token, receipt)
            VALUES (@id, @at, @social, @transaction, @metadata, @definition, @version, @device, @provider, @token, @receipt)
            """,
            ("@id", NewId()), ("@at", now.ToUnixTimeSeconds()), ("@social", socialId), ("@transaction", report.TransactionId),
            ("@metadata", report.ProductMetadata), ("@definition", report.ProductDefinition), ("@version", report.GameVersion),
            ("@device", report.DeviceModel), ("@provider", (long)report.AuthProvider), ("@token", report.AuthToken), ("@receipt", report.Receipt));
    }

    private static string NewId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
}
