using Game.Server.Rules;
using Game.Server.Storage;
using TestSupport;

namespace Game.Tests.Net;

/// <summary>
/// A backup put straight into a running server's store, as one kept before the server checked what it keeps: the
/// server takes no package the game cannot read, so this is how a test meets such a stored backup.
/// </summary>
internal static class StoredBackups
{
    public static void Put(TestServer server, string socialId, string package)
    {
        ArgumentNullException.ThrowIfNull(server);
        Task.Run(async () =>
        {
            await using var database = await Database.OpenAsync(server.Store, CancellationToken.None);
            await using var connection = await database.OpenAsync(CancellationToken.None);
            await using var transaction = await connection.BeginTransactionAsync();
            var kept = await BackupStore.TrySaveAsync(new SqlSession(connection, transaction), socialId, package, 0, BackupVersions.TestVersion, "test",
                server.Clock.GetUtcNow());
            await transaction.CommitAsync();
            if (kept.er != Game.Net.ErrorCode.Success)
            {
                throw new InvalidOperationException($"The store did not take the backup: {kept.er}.");
            }
        }).GetAwaiter().GetResult();
    }
}
