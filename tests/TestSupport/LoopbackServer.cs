using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TestSupport;

/// <summary>
/// A small HTTP server on a free 127.0.0.1 port for tests of server calls. The test scripts a reply
/// per path (status, body, headers); an unscripted path answers 404. Every request received is
/// recorded, before its reply is sent. A path can be held: its replies wait until the test releases it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly Dictionary<string, LoopbackReply> _replies = new(StringComparer.Ordinal);
    private readonly List<LoopbackRequest> _received = [];
    private readonly Dictionary<string, TaskCompletionSource> _holds = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    // Held addresses of every server, so a frame driver knows which replies are not coming yet on purpose.
    private static readonly ConcurrentDictionary<string, byte> _held = new(StringComparer.Ordinal);

    private LoopbackServer(HttpListener listener, int port)
    {
        _listener = listener;
        Port = port;
        _ = Task.Run(AcceptLoop);
    }

    public int Port { get; }

    public string BaseUrl => $"http://127.0.0.1:{Port}";

    public static LoopbackServer Start()
    {
        for (var attempt = 0; ; attempt++)
        {
            var port = FindUnusedPort();
            var listener = new HttpListener();
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                listener.Start();
                return new LoopbackServer(listener, port);
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                // Another process took the port between the probe and the start; try another.
                listener.Close();
            }
        }
    }

    /// <summary>A 127.0.0.1 port with nothing listening on it (for connection-refused cases).</summary>
    public static int FindUnusedPort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public string Url(string path) => BaseUrl + path;

    public void Reply(string path, int status, string body = "", IReadOnlyDictionary<string, string>? headers = null) =>
        Reply(path, status, Encoding.UTF8.GetBytes(body), headers);

    public void Reply(string path, int status, byte[] body, IReadOnlyDictionary<string, string>? headers = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        Script(path, new LoopbackReply(status, body, false, headers ?? new Dictionary<string, string>()));
    }

    /// <summary>A path that takes the request and never answers.</summary>
    public void NeverReply(string path) => Script(path, new LoopbackReply(200, [], true, new Dictionary<string, string>()));

    /// <summary>Holds the replies on <paramref name="path"/> until <see cref="Release"/>; the requests are still recorded at once.</summary>
    public void Hold(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        lock (_gate)
        {
            _holds.TryAdd(path, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
            _held[Url(path)] = 0;
        }
    }

    /// <summary>Sends the replies held on <paramref name="path"/>, and answers it at once from now on.</summary>
    public void Release(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        lock (_gate)
        {
            _held.TryRemove(Url(path), out _);
            if (_holds.Remove(path, out var hold))
            {
                hold.SetResult();
            }
        }
    }

    /// <summary>True while a test holds the replies to <paramref name="address"/> on some loopback server.</summary>
    public static bool IsHeld(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        return _held.ContainsKey(address.GetLeftPart(UriPartial.Path));
    }

    private void Script(string path, LoopbackReply reply)
    {
        ArgumentNullException.ThrowIfNull(path);
        lock (_gate)
        {
            _replies[path] = reply;
        }
    }

    public IReadOnlyList<LoopbackRequest> Requests
    {
        get
        {
            lock (_gate)
            {
                return [.. _received];
            }
        }
    }

    /// <summary>Forgets the requests received so far, so a test sees only its own.</summary>
    public void ClearRequests()
    {
        lock (_gate)
        {
            _received.Clear();
        }
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return; // the listener was stopped
            }
            _ = Task.Run(() => AnswerOrDrop(context));
        }
    }

    private async Task AnswerOrDrop(HttpListenerContext context)
    {
        try
        {
            await Answer(context);
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or IOException or ObjectDisposedException)
        {
            // The server is stopping or the client went away: nobody is left to answer.
            context.Response.Abort();
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var request = context.Request;
        string body;
        using (var reader = new StreamReader(request.InputStream, Encoding.UTF8))
        {
            body = await reader.ReadToEndAsync();
        }
        var path = request.Url?.AbsolutePath ?? "";
        var headers = request.Headers.AllKeys.OfType<string>().ToDictionary(k => k, k => request.Headers[k] ?? "", StringComparer.OrdinalIgnoreCase);
        var isForm = request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) == true;
        Task? hold;
        lock (_gate)
        {
            _received.Add(new LoopbackRequest(request.HttpMethod, path, headers, body, isForm ? ParseForm(body) : []));
            hold = _holds.TryGetValue(path, out var held) ? held.Task : null;
        }
        if (hold is not null)
        {
            await hold.WaitAsync(_stop.Token);
        }
        LoopbackReply? reply;
        lock (_gate)
        {
            _replies.TryGetValue(path, out reply);
        }
        reply ??= new LoopbackReply(404, Encoding.UTF8.GetBytes("no reply scripted for " + path), false, new Dictionary<string, string>());
        if (reply.Silent)
        {
            await Task.Delay(Timeout.InfiniteTimeSpan, _stop.Token);
        }
        var response = context.Response;
        response.StatusCode = reply.Status;
        foreach (var (name, value) in reply.Headers)
        {
            if (name.Equals("Transfer-Encoding", StringComparison.OrdinalIgnoreCase))
            {
                response.SendChunked = true; // the listener writes this header itself, and then announces no length
                continue;
            }
            response.Headers[name] = value;
        }
        if (!response.SendChunked)
        {
            response.ContentLength64 = reply.Body.Length;
        }
        await response.OutputStream.WriteAsync(reply.Body, _stop.Token);
        response.Close();
    }

    private static List<KeyValuePair<string, string>> ParseForm(string body)
    {
        var fields = new List<KeyValuePair<string, string>>();
        foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = pair.IndexOf('=', StringComparison.Ordinal);
            var name = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? "" : pair[(equals + 1)..];
            fields.Add(new(WebUtility.UrlDecode(name), WebUtility.UrlDecode(value)));
        }
        return fields;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var path in _holds.Keys)
            {
                _held.TryRemove(Url(path), out _);
            }
        }
        _stop.Cancel();
        _listener.Close();
        _stop.Dispose();
    }
}
