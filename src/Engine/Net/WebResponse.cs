using System.Text;

namespace Engine.Net;

/// <summary>
/// How a web request ended. <see cref="StatusCode"/> is 0 when no reply arrived (no connection,
/// time-out); then <see cref="Error"/> says why. An HTTP error status (400 and up) also sets
/// <see cref="Error"/>, and its body is still readable.
/// </summary>
public sealed class WebResponse
{
    private static readonly IReadOnlyDictionary<string, string> _noHeaders = new Dictionary<string, string>();
    private readonly string? _charset;
    private readonly IReadOnlyDictionary<string, string> _headers;
    private string? _text;

    private WebResponse(int statusCode, byte[] bytes, string? error, bool timedOut, IReadOnlyDictionary<string, string> headers, string? charset)
    {
        StatusCode = statusCode;
        Bytes = bytes;
        Error = error;
        TimedOut = timedOut;
        _headers = headers;
        _charset = charset;
    }

    public int StatusCode { get; }

    /// <summary>The body as received; empty when there was none.</summary>
    public byte[] Bytes { get; }

    /// <summary>The body as text, in the reply's charset (UTF-8 when it names none or one we lack).</summary>
    public string Text => _text ??= Decode();

    /// <summary>Null when the request succeeded; otherwise a short reason that holds no address.</summary>
    public string? Error { get; }

    public bool TimedOut { get; }

    public bool Succeeded => Error is null;

    /// <summary>True when no reply arrived at all.</summary>
    public bool IsNetworkError => StatusCode == 0;

    public bool IsHttpError => StatusCode >= 400;

    /// <summary>A reply header (such as "Date"), matched without regard to case; null when absent.</summary>
    public string? GetHeader(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _headers.TryGetValue(name, out var value) ? value : null;
    }

    internal static WebResponse Reply(int statusCode, string? reason, byte[] bytes, IReadOnlyDictionary<string, string> headers, string? charset)
    {
        var error = statusCode >= 400 ? $"HTTP {statusCode} {reason}".TrimEnd() : null;
        return new WebResponse(statusCode, bytes, error, false, headers, charset);
    }

    internal static WebResponse NoReply(string error, bool timedOut) => new(0, [], error, timedOut, _noHeaders, null);

    private string Decode()
    {
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(_charset))
        {
            try
            {
                encoding = Encoding.GetEncoding(_charset.Trim('"', ' '));
            }
            catch (ArgumentException)
            {
                // An unknown charset name: servers that send one mostly mean UTF-8 anyway.
            }
        }
        return encoding.GetString(Bytes);
    }
}
