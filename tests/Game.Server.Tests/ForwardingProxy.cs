/*
 * Puts a real HTTP hop between a test's clients and its servers. StartAsync opens a listener on a
 * free loopback port, and each request it takes goes through ForwardAsync, which rebuilds it for
 * one server, sends it over the shared upstream client and streams the answer back. That client
 * comes from ClientFrom, which binds its sockets to a chosen local address. DisposeAsync ends both
 * the listener and the client.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Game.Server.Tests;

/// <summary>
/// A reverse proxy in front of one or more game servers, as an operator runs one: it hands each request to the next
/// server in turn, connecting from its own address (<see cref="Address"/>), and appends the address the request came
/// from to X-Forwarded-For. Callers are told apart by the loopback address they connect from (<see cref="ClientFrom"/>).
/// </summary>
internal sealed class ForwardingProxy : IAsyncDisposable
{
    public static readonly IPAddress Address = IPAddress.Parse("127.0.0.2");

    /// <summary>
    /// Left out in both directions, as they belong to one connection or to how one message is
    /// framed. The body is streamed anew, so a copied length or encoding could contradict what is
    /// sent; names match in any case, as HTTP has it.
    /// </summary>
    private static readonly HashSet<string> _hopByHop = new(StringComparer.OrdinalIgnoreCase) { "Connection", "Keep-Alive", "Transfer-Encoding", "Host", "Content-Length" };
    private readonly WebApplication _app;
    private readonly HttpClient _upstream;

    private ForwardingProxy(WebApplication app, HttpClient upstream, string baseAddress)
    {
        _app = app;
        _upstream = upstream;
        BaseAddress = baseAddress;
    }

    public string BaseAddress { get; }

    public string Url(string route) => BaseAddress + route;

    public static async Task<ForwardingProxy> StartAsync(IReadOnlyList<string> servers)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var upstream = ClientFrom(Address);
        var app = builder.Build();
        var next = -1;
        // The counter starts at -1, so the first request goes to server 0; two servers are served
        // 0, 1, 0, 1. Read as uint, the counter still gives a valid index after it wraps below
        // zero. The list must hold at least one server, or the remainder throws.
        app.Run(http => ForwardAsync(http, upstream, servers[(int)((uint)Interlocked.Increment(ref next) % (uint)servers.Count)]));
        await app.StartAsync();
        // Port 0 leaves the choice to the system, so the real address is known only after the
        // start. The slash is trimmed because routes bring their own.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/');
        return new ForwardingProxy(app, upstream, address);
    }

    /// <summary>A client whose connections come from <paramref name="local"/>, a loopback address of its own.</summary>
    public static HttpClient ClientFrom(IPAddress local) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                // Until the stream owns the socket nothing else would close it, so a failed bind
                // or connect must.
                socket.Dispose();
                throw;
            }
        },
    });

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _upstream.Dispose();
    }

    private static async Task ForwardAsync(HttpContext http, HttpClient upstream, string server)
    {
        using var request = new HttpRequestMessage(new HttpMethod(http.Request.Method), server + http.Request.Path + http.Request.QueryString);
        if (http.Request.ContentLength > 0 || http.Request.Headers.TransferEncoding.Count > 0)
        {
            request.Content = new StreamContent(http.Request.Body);
        }
        foreach (var (name, values) in http.Request.Headers)
        {
            if (_hopByHop.Contains(name) || name.Equals("X-Forwarded-For", StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }
            // Content headers such as Content-Type are refused here and go to the content instead;
            // a request without a body drops them.
            if (!request.Headers.TryAddWithoutValidation(name, (IEnumerable<string?>)values))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, (IEnumerable<string?>)values);
            }
        }
        var seen = http.Connection.RemoteIpAddress!.ToString();
        var forwarded = http.Request.Headers["X-Forwarded-For"].ToString();
        request.Headers.TryAddWithoutValidation("X-Forwarded-For", forwarded.Length == 0 ? seen : forwarded + ", " + seen);
        using var reply = await upstream.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, http.RequestAborted);
        http.Response.StatusCode = (int)reply.StatusCode;
        foreach (var (name, values) in reply.Headers.Concat(reply.Content.Headers))
        {
            if (!_hopByHop.Contains(name))
            {
                http.Response.Headers[name] = values.ToArray();
            }
        }
        await reply.Content.CopyToAsync(http.Response.Body, http.RequestAborted);
    }
}
