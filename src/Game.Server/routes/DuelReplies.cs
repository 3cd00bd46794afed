/*
 * Shapes what the duel handlers found into JSON responses, using the serializer metadata in
 * NetJsonContext. Payloads are serialized twice: the data becomes a JSON string, which then sits
 * in the dt field of an envelope beside the er code. Between the two steps lists and scores go
 * through Compress while a single snapshot stays plain, so the reader of dt must know which reply
 * it holds. Read works the other way, parsing a stored copy before its snapshot can enter a reply.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Rules;
using Game.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>The duel's replies as the client reads them: snapshots read back from the stored copies, lists and the score compressed.</summary>
public static class DuelReplies
{
    /// <summary>
    /// No status code is passed, so the HTTP status is 200 even for an error; only er tells the
    /// outcome.
    /// </summary>
    public static IResult Code(int er) => Results.Json(new DataResult { er = er }, NetJsonContext.Default.DataResult);

    public static IResult Snapshot(DataPlayerInGamePlay snapshot) =>
        Results.Json(new DataResult { er = ErrorCode.Success, dt = JsonSerializer.Serialize(snapshot, NetJsonContext.Default.DataPlayerInGamePlay) },
            NetJsonContext.Default.DataResult);

    /// <summary>
    /// The total comes from the search, not from the page's length: copies that Read rejects are
    /// dropped from the page but not subtracted here.
    /// </summary>
    public static IResult Page(int total, List<DataPlayerInGamePlay> page) => Results.Json(
        new SearchResult { er = ErrorCode.Success, ct = total, dt = Compress(JsonSerializer.Serialize(page, NetJsonContext.Default.ListDataPlayerInGamePlay)) },
        NetJsonContext.Default.SearchResult);

    public static IResult Opponents(List<OpponentFightData> opponents) => Results.Json(
        new DataResult { er = ErrorCode.Success, dt = Compress(JsonSerializer.Serialize(opponents, NetJsonContext.Default.ListOpponentFightData)) },
        NetJsonContext.Default.DataResult);

    public static IResult Score(OpponentFightScore score) => Results.Json(
        new DataResult { er = ErrorCode.Success, dt = Compress(JsonSerializer.Serialize(score, NetJsonContext.Default.OpponentFightScore)) },
        NetJsonContext.Default.DataResult);

    public static IResult Time(int er, string time, int season) =>
        Results.Json(new TimeDuel { er = er, ti = time, ss = season }, NetJsonContext.Default.TimeDuel);

    /// <summary>The snapshot a stored copy holds; null, said in the log, for one that no longer reads.</summary>
    public static DataPlayerInGamePlay? Read(DuelCopy copy)
    {
        ArgumentNullException.ThrowIfNull(copy);
        if (FightCopy.TryRead(copy.FightCopy, out var snapshot, out var rule))
        {
            return snapshot;
        }
        // Null instead of an exception lets a list reply go on without this copy, while a lookup
        // by id answers Normal_Error.
        Log.Warning("server", $"A stored fight copy is left out of a duel reply: it {rule}.");
        return null;
    }

    private static string Compress(string json) => StringCompressor.CompressString(json);
}
