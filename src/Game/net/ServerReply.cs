namespace Game.Net;

/// <summary>
/// How a request to the game server ended, handed to its callback once, on the main thread.
/// <see cref="Record"/> is the reply read as the asked record: null when nothing usable came (the no-record
/// outcome: not sent, no reply, an HTTP status other than 2xx and 4xx, an empty body, a body that is not the
/// record's JSON). A post that needed the player's token and had none was not sent and reads as the server's
/// own refusal, a record with <c>er</c> 408.
/// </summary>
public sealed class ServerReply<T> where T : class
{
    internal ServerReply(T? record, int statusCode, bool isRequestError, string? error)
    {
        Record = record;
        StatusCode = statusCode;
        IsRequestError = isRequestError;
        Error = error;
    }

    public T? Record { get; }

    /// <summary>The HTTP status of the reply; 0 when none came.</summary>
    public int StatusCode { get; }

    /// <summary>True when no HTTP reply came at all: nothing was sent (no server), no connection, a time-out, a reply over the size cap.</summary>
    public bool IsRequestError { get; }

    /// <summary>Why there is no record, in words without addresses or secrets; null when there is one.</summary>
    public string? Error { get; }
}
