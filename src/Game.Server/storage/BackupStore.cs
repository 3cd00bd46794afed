using Game.Net;
using Game.Server.Rules;

namespace Game.Server.Storage;

/// <summary>The players' cloud saves: one row each, with the version, time and device of the save it holds.</summary>
public static class BackupStore
{
    /// <summary>
    /// Inside a write: stores the package when <see cref="BackupVersions"/> takes it; the reply either way (the new
    /// version, or on a refusal the stored save's version, time and device).
    /// </summary>
    public static async Task<BackupResult> TrySaveAsync(SqlSession session, string socialId, string package, int buyVersion, int sentVersion, string device, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        var stored = await session.RowsAsync(
            "SELECT version, saved_at, device_model FROM backups WHERE social_id = @id",
            row => (Version: (int)SqlSession.ToLong(row.GetValue(0)), SavedAt: SqlSession.ToLong(row.GetValue(1)), Device: row.GetString(2)),
            ("@id", socialId));
        var current = stored.Count == 0 ? (int?)null : stored[0].Version;
        if (BackupVersions.Next(sentVersion, current) is not { } next)
        {
            var held = stored[0];
            return new BackupResult { er = ErrorCode.Normal_Error, vd = held.Version, ti = WireTime.Write(DateTimeOffset.FromUnixTimeSeconds(held.SavedAt)), dv = held.Device };
        }
        await session.ExecuteAsync(
            """
            INSERT INTO backups (social_id, version, package, buy_version, device_model, saved_at)
            VALUES (@id, @version, @package, @bv, @device, @at)
            ON CONFLICT (social_id) DO UPDATE SET version = excluded.version, package = excluded.package,
                buy_version = excluded.buy_version, device_model = excluded.device_model, saved_at = excluded.saved_at
            """,
            ("@id", socialId), ("@version", (long)next), ("@package", package), ("@bv", (long)buyVersion), ("@device", device), ("@at", now.ToUnixTimeSeconds()));
        return new BackupResult { er = ErrorCode.Success, vd = next, ti = WireTime.Write(now), dv = device };
    }

    /// <summary>The player's stored save as the restore answers it; null when there is none.</summary>
    public static async Task<BackupData?> FindAsync(SqlSession session, string socialId)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync(
            "SELECT version, package FROM backups WHERE social_id = @id",
            row => new BackupData { er = ErrorCode.Success, vd = (int)SqlSession.ToLong(row.GetValue(0)), dt = row.GetString(1) },
            ("@id", socialId));
        return rows.Count == 0 ? null : rows[0];
    }
}
