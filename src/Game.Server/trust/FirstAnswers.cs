using System.Text;
using Game.Server.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Trust;

/// <summary>
/// The first answer to each applied Request-Id, kept with the id: a retry whose first reply was lost hears it again
/// rather than a refusal. Kept before the reply leaves, in a write after the request's own, so only a retry after a
/// crash between the two is told no more than that the id was applied. A route whose answer holds a secret keeps none.
/// </summary>
public static class FirstAnswers
{
    /// <summary>Marks a route whose answer must not be kept (a new token).</summary>
    public sealed class NotKept
    {
        public static readonly NotKept Marker = new();
    }

    /// <summary>Set by the guard once the request's write was applied under its id.</summary>
    public sealed record Applied(string RequestId);

    public static async Task KeepAsync(HttpContext http, RequestDelegate next)
    {
        ArgumentNullException.ThrowIfNull(http);
        ArgumentNullException.ThrowIfNull(next);
        var endpoint = http.GetEndpoint();
        if (endpoint?.Metadata.GetMetadata<RequireRequestIdMarker>() is null || endpoint.Metadata.GetMetadata<NotKept>() is not null)
        {
            await next(http);
            return;
        }
        var sent = http.Response.Body;
        using var buffer = new MemoryStream();
        http.Response.Body = buffer;
        try
        {
            await next(http);
        }
        finally
        {
            http.Response.Body = sent;
        }
        if (http.Features.Get<Applied>() is { } applied)
        {
            var status = (long)http.Response.StatusCode;
            var type = http.Response.ContentType ?? "";
            var answer = Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
            try
            {
                await http.RequestServices.GetRequiredService<WriteQueue>().ExecuteAloneAsync(
                    "UPDATE request_ids SET answer_status = @status, answer_type = @type, answer = @answer WHERE request_id = @id",
                    ("@status", status), ("@type", type), ("@answer", answer), ("@id", applied.RequestId));
            }
            catch (StoreBusyException)
            {
                // The post itself is stored: it is answered, and a retry of it hears only that it was applied.
                Engine.Diagnostics.Log.Warning("server", $"the answer to {http.Request.Path} was not kept: the store stayed busy");
            }
        }
        buffer.Position = 0;
        await buffer.CopyToAsync(sent, http.RequestAborted);
    }

    /// <summary>The answer first given to this request's id; null when none was kept.</summary>
    public static async Task<IResult?> FindAsync(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        if (http.Features.Get<RequestId>() is not { } id)
        {
            return null;
        }
        var rows = await http.RequestServices.GetRequiredService<Database>().ReadAsync(session => session.RowsAsync(
            "SELECT answer_status, answer_type, answer FROM request_ids WHERE request_id = @id AND answer IS NOT NULL",
            row => (Status: (int)SqlSession.ToLong(row.GetValue(0)), Type: row.GetString(1), Answer: row.GetString(2)),
            ("@id", id.Value.ToLowerInvariant())), http.RequestAborted);
        if (rows.Count == 0)
        {
            return null;
        }
        var (status, type, answer) = rows[0];
        // A bare status (the older gift page's answers) had no body and no type: it is given back bare.
        return type.Length == 0 && answer.Length == 0 ? Results.StatusCode(status) : Results.Text(answer, type.Length > 0 ? type : null, Encoding.UTF8, status);
    }
}

/// <summary>The metadata <see cref="TrustRoutes.RequireRequestId"/> leaves on its route.</summary>
public sealed class RequireRequestIdMarker
{
    public static readonly RequireRequestIdMarker Marker = new();
}
