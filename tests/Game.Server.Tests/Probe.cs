using Game.Net;
using Game.Server.Forms;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Tests;

/// <summary>
/// A write route of the shape the game's families have (token, Request-Id, form, the writer), mapped on the real
/// server beside them, so the trust rules can be driven before any family uses them; and a read of what it stored.
/// </summary>
internal static class Probe
{
    public const string Write = "/probe/write";
    public const string Count = "/probe/count";

    /// <summary>Adds one to a row every post shares; `conflicts` of its runs meet another connection's update of it first.</summary>
    public const string Hot = "/probe/hot";

    public static void Map(IEndpointRouteBuilder routes)
    {
        // The store is migrated before routes are mapped: the probe's own table goes beside the game's.
        routes.ServiceProvider.GetRequiredService<Database>()
            .ReadAsync(session => session.ExecuteAsync("CREATE TABLE IF NOT EXISTS probe_writes (social_id TEXT NOT NULL, n BIGINT NOT NULL, t TEXT NOT NULL)"), CancellationToken.None)
            .GetAwaiter().GetResult();
        routes.ServiceProvider.GetRequiredService<Database>()
            .ReadAsync(async session =>
            {
                await session.ExecuteAsync("CREATE TABLE IF NOT EXISTS probe_hot (id BIGINT NOT NULL PRIMARY KEY, n BIGINT NOT NULL)");
                return await session.ExecuteAsync("INSERT INTO probe_hot (id, n) VALUES (1, 0) ON CONFLICT (id) DO NOTHING");
            }, CancellationToken.None)
            .GetAwaiter().GetResult();
        routes.MapPost(Write, WriteAsync).RequireToken().RequireRequestId();
        routes.MapGet(Count, CountAsync);
        routes.MapPost(Hot, HotAsync).RequireToken().RequireRequestId();
    }

    private static async Task<IResult> WriteAsync(HttpContext http, RequestIdGuard guard)
    {
        var (form, refused) = await StrictForm.ReadAsync(http);
        if (form is null)
        {
            return refused!;
        }
        if (!form.TryText("id", 1, 64, out var id, out refused)
            || !form.TryInt("n", 0, 100, out var n, out refused)
            || !form.TryText("t", 0, 8, out var t, out refused))
        {
            return refused;
        }
        if (!Caller.Of(http).Owns(id))
        {
            return Refusal.Forbidden(http, "id", "not the token's player");
        }
        var written = await guard.WriteOnceAsync(http, session =>
            session.ExecuteAsync("INSERT INTO probe_writes (social_id, n, t) VALUES (@id, @n, @t)", ("@id", id), ("@n", (long)n), ("@t", t)));
        return written.Replayed ? Refusal.Replayed(http) : Results.Text($"{{\"er\":{ErrorCode.Success}}}", "application/json");
    }

    // Each run reads the row (taking its snapshot); while conflicts are left, another connection then updates and
    // commits the row, so the run's own update meets a real serialization failure on PostgreSQL.
    private static async Task<IResult> HotAsync(HttpContext http, RequestIdGuard guard, Database database)
    {
        var (form, refused) = await StrictForm.ReadAsync(http);
        if (form is null)
        {
            return refused!;
        }
        if (!form.TryInt("conflicts", 0, int.MaxValue, out var conflicts, out refused))
        {
            return refused;
        }
        var runs = 0;
        var written = await guard.WriteOnceAsync(http, async session =>
        {
            runs++;
            var n = SqlSession.ToLong(await session.ScalarAsync("SELECT n FROM probe_hot WHERE id = 1"));
            if (runs <= conflicts)
            {
                await database.ReadAsync(other => other.ExecuteAsync("UPDATE probe_hot SET n = n + 1000 WHERE id = 1"), CancellationToken.None);
            }
            await session.ExecuteAsync("UPDATE probe_hot SET n = @n WHERE id = 1", ("@n", n + 1));
            return runs;
        });
        return written.Replayed ? Refusal.Replayed(http) : Results.Text($"{{\"er\":{ErrorCode.Success},\"runs\":{written.Value}}}", "application/json");
    }

    private static async Task<IResult> CountAsync(string id, Database database, HttpContext http)
    {
        var count = await database.ReadAsync(
            async session => SqlSession.ToLong(await session.ScalarAsync("SELECT COUNT(*) FROM probe_writes WHERE social_id = @id", ("@id", id))),
            http.RequestAborted);
        return Results.Text(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
