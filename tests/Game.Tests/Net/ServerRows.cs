using Game.Server.Storage;
using TestSupport;

namespace Game.Tests.Net;

/// <summary>A look into a running server's store, for what the game's own screens never show (a kept key, a bound id).</summary>
internal static class ServerRows
{
    /// <summary>The first column of each row of a query.</summary>
    public static List<string> Column(TestServer server, string sql, params (string, object?)[] parameters)
    {
        ArgumentNullException.ThrowIfNull(server);
        return Task.Run(async () =>
        {
            await using var database = await Database.OpenAsync(server.Store, CancellationToken.None);
            return await database.ReadAsync(session => session.RowsAsync(sql, row => row.GetString(0), parameters), CancellationToken.None);
        }).GetAwaiter().GetResult();
    }
}
