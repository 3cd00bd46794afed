using Game.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Trust;

/// <summary>
/// Every post carries a random Request-Id; one seen in the last 24 hours is not applied again. The id is claimed in
/// the same transaction as the write it guards, so a post is applied exactly once even when its reply was lost and
/// the client sent it again, and a restart forgets nothing. The retry hears the first answer (<see cref="FirstAnswers"/>).
/// </summary>
public sealed class RequestIdGuard(WriteQueue writes, TimeProvider clock)
{
    public const string Header = "Request-Id";
    public const int Length = 32;
    public static readonly TimeSpan Window = TimeSpan.FromHours(24);

    /// <summary>Queues <paramref name="write"/> under the request's id: it runs only when the id is new.</summary>
    public Task<WriteOnce<T>> WriteOnceAsync<T>(HttpContext http, Func<SqlSession, Task<T>> write)
    {
        ArgumentNullException.ThrowIfNull(http);
        ArgumentNullException.ThrowIfNull(write);
        var id = http.Features.Get<RequestId>()
            ?? throw new InvalidOperationException($"The route has no request id: map it with {nameof(TrustRoutes.RequireRequestId)}().");
        var now = clock.GetUtcNow();
        return AppliedAsync(http, id, writes.EnqueueAsync(async session =>
            await ClaimAsync(session, id.Value, now)
                ? new WriteOnce<T>(false, await write(session))
                : new WriteOnce<T>(true, default!)));
    }

    // An applied write's answer is kept with its id as it leaves (FirstAnswers).
    private static async Task<WriteOnce<T>> AppliedAsync<T>(HttpContext http, RequestId id, Task<WriteOnce<T>> written)
    {
        var result = await written;
        if (!result.Replayed)
        {
            http.Features.Set(new FirstAnswers.Applied(id.Value.ToLowerInvariant()));
        }
        return result;
    }

    /// <summary>Forgets ids older than the window; they would be taken again anyway.</summary>
    public Task<int> PruneAsync()
    {
        var cutoff = (clock.GetUtcNow() - Window).ToUnixTimeSeconds();
        return writes.EnqueueAsync(session => session.ExecuteAsync("DELETE FROM request_ids WHERE seen_at < @cutoff", ("@cutoff", cutoff)));
    }

    /// <summary>Whether a header value has the shape clients send: 32 hex digits.</summary>
    public static bool IsWellFormed(string? value) => value is { Length: Length } && value.AsSpan().ContainsAnyExcept(HexDigits.Both) is false;

    private static async Task<bool> ClaimAsync(SqlSession session, string id, DateTimeOffset now)
    {
        var claimed = await session.ExecuteAsync(
            """
            INSERT INTO request_ids (request_id, seen_at) VALUES (@id, @at)
            ON CONFLICT (request_id) DO UPDATE SET seen_at = excluded.seen_at WHERE request_ids.seen_at < @cutoff
            """,
            ("@id", id.ToLowerInvariant()), ("@at", now.ToUnixTimeSeconds()), ("@cutoff", (now - Window).ToUnixTimeSeconds()));
        return claimed == 1;
    }
}
