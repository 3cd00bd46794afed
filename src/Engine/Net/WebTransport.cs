using System.Globalization;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Engine.Net;

/// <summary>
/// The one HttpClient of the game and the exchange itself, run off the main thread. Every outcome
/// becomes a <see cref="WebResponse"/>; nothing here touches the game.
/// </summary>
internal static class WebTransport
{
    // No client-wide time-out: a request waits as long as its own setting says.
    private static readonly HttpClient _client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static async Task<WebResponse> SendAsync(HttpRequestMessage message, float timeoutSeconds, long maxReplyBytes, CancellationToken abandon)
    {
        using var owned = message;
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(abandon);
        cancel.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            // Headers first, so that a reply over the limit is refused before its body is buffered.
            using var reply = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            var bytes = await ReadBody(reply.Content, maxReplyBytes, cancel.Token);
            if (bytes is null)
            {
                return WebResponse.NoReply(string.Create(CultureInfo.InvariantCulture, $"the reply is larger than the limit of {maxReplyBytes} bytes"), timedOut: false);
            }
            return WebResponse.Reply((int)reply.StatusCode, reply.ReasonPhrase, bytes, HeadersOf(reply), reply.Content.Headers.ContentType?.CharSet);
        }
        catch (OperationCanceledException) when (!abandon.IsCancellationRequested)
        {
            return WebResponse.NoReply(string.Create(CultureInfo.InvariantCulture, $"timed out after {timeoutSeconds} s"), timedOut: true);
        }
        catch (OperationCanceledException)
        {
            return WebResponse.NoReply("abandoned", timedOut: false);
        }
        catch (HttpRequestException e)
        {
            return WebResponse.NoReply(Describe(e), timedOut: false);
        }
        catch (IOException e)
        {
            return WebResponse.NoReply("the connection broke" + SocketReason(e), timedOut: false);
        }
    }

    // Null when the body is over the limit, whether its length was announced or only found while reading.
    private static async Task<byte[]?> ReadBody(HttpContent content, long maxBytes, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > maxBytes)
        {
            return null;
        }
        await using var body = await content.ReadAsStreamAsync(cancel);
        using var buffer = new MemoryStream(content.Headers.ContentLength is { } length ? (int)length : 0);
        var chunk = new byte[81920];
        int read;
        while ((read = await body.ReadAsync(chunk, cancel)) > 0)
        {
            if (buffer.Length + read > maxBytes)
            {
                return null;
            }
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    // Exception messages name the host and port; server addresses stay out of errors and logs.
    private static string Describe(HttpRequestException e)
    {
        var what = e.HttpRequestError switch
        {
            HttpRequestError.ConnectionError => "could not connect",
            HttpRequestError.NameResolutionError => "the host name was not found",
            HttpRequestError.SecureConnectionError => "the secure connection failed",
            HttpRequestError.ResponseEnded => "the server closed the connection",
            HttpRequestError.InvalidResponse => "the reply was not valid HTTP",
            HttpRequestError.ProxyTunnelError => "the proxy refused the connection",
            _ => "the request failed (" + e.HttpRequestError + ")",
        };
        return what + SocketReason(e);
    }

    private static string SocketReason(Exception e)
    {
        for (var inner = e.InnerException; inner is not null; inner = inner.InnerException)
        {
            if (inner is SocketException socket)
            {
                return " (" + socket.SocketErrorCode + ")";
            }
        }
        return "";
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage reply)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        Copy(reply.Headers, headers);
        Copy(reply.Content.Headers, headers);
        return headers;
    }

    private static void Copy(HttpHeaders from, Dictionary<string, string> to)
    {
        foreach (var (name, values) in from)
        {
            to[name] = string.Join(", ", values);
        }
    }
}
