using System.Net;
using System.Text;
using System.Text.Json;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// Servers behind a proxy count each caller by the address the proxy saw, once the operator names the proxy: one
/// caller's flood of first contacts or wrong operator credentials holds off that caller alone, on every server, while
/// an X-Forwarded-For that no named proxy wrote names no one. With no proxy named, everyone behind it is one caller.
/// </summary>
public sealed class ForwardedAddressTests
{
    private const int Burst = 3;

    private static readonly IPAddress _flooder = IPAddress.Parse("127.0.0.10");
    private static readonly IPAddress _newcomer = IPAddress.Parse("127.0.0.11");
    private static readonly IPAddress _forger = IPAddress.Parse("127.0.0.12");
    private static readonly IPAddress _operator = IPAddress.Parse("127.0.0.30");

    [Theory, InlineData(true), InlineData(false)]
    public Task OneCallersFloodOfFirstContactsHoldsOffThatCallerAlone(bool proxyNamed) => FirstContactsAsync(StoreKind.Sqlite, 1, proxyNamed);

    [PostgresTheory, InlineData(true), InlineData(false)]
    public Task OneCallersFloodOfFirstContactsHoldsOffThatCallerAloneOnTwoServers(bool proxyNamed) => FirstContactsAsync(StoreKind.Postgres, 2, proxyNamed);

    [Theory, InlineData(true), InlineData(false)]
    public Task TheOperatorsCredentialWorksFromTheirAddressAfterOthersGuessedWrong(bool proxyNamed) => OperatorAsync(StoreKind.Sqlite, 1, proxyNamed);

    [PostgresTheory, InlineData(true), InlineData(false)]
    public Task TheOperatorsCredentialWorksFromTheirAddressAfterOthersGuessedWrongOnTwoServers(bool proxyNamed) => OperatorAsync(StoreKind.Postgres, 2, proxyNamed);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AForwardedAddressNoNamedProxyWroteNamesNoOne(StoreKind kind) => ForgedAsync(kind);

    [PostgresFact]
    public Task AForwardedAddressNoNamedProxyWroteNamesNoOneOnPostgres() => ForgedAsync(StoreKind.Postgres);

    [Theory]
    [InlineData("proxy.example")]
    [InlineData("10.0.0.0/33")]
    [InlineData("")]
    public void AKnownProxyThatIsNoAddressOrNetworkStopsTheStart(string entry)
    {
        var refused = Assert.Throws<InvalidOperationException>(() => TestServer.Start(settings: new ServerSettings { knownProxies = [entry] }));
        Assert.Contains("knownProxies", refused.Message, StringComparison.Ordinal);
    }

    private static async Task FirstContactsAsync(StoreKind kind, int processes, bool proxyNamed)
    {
        await using var behind = await Behind.StartAsync(kind, processes, Settings(proxyNamed));
        using var flooder = ForwardingProxy.ClientFrom(_flooder);
        using var newcomer = ForwardingProxy.ClientFrom(_newcomer);

        var flood = new List<int>();
        for (var i = 0; i < Burst * processes + 2; i++)
        {
            flood.Add(await FirstContactAsync(flooder, behind.Proxy.Url(Config.RouterFirstContact)));
        }
        // One after another, the proxy hands them to each server in turn.
        var welcome = new List<int>();
        for (var i = 0; i < processes; i++)
        {
            welcome.Add(await FirstContactAsync(newcomer, behind.Proxy.Url(Config.RouterFirstContact)));
        }

        Assert.Equal([.. Enumerable.Repeat(200, Burst * processes), 429, 429], flood);
        Assert.Equal(Enumerable.Repeat(proxyNamed ? 200 : 429, processes), welcome);
        Assert.Equal(proxyNamed ? _newcomer.ToString() : ForwardingProxy.Address.ToString(), await RegionIpAsync(newcomer, behind.Proxy.Url(Config.RouterRegion)));
    }

    private static async Task OperatorAsync(StoreKind kind, int processes, bool proxyNamed)
    {
        await using var behind = await Behind.StartAsync(kind, processes, Settings(proxyNamed));
        using var guesser = ForwardingProxy.ClientFrom(_flooder);
        using var operatorClient = ForwardingProxy.ClientFrom(_operator);
        var route = behind.Proxy.Url(Config.RouterForceUpdateRanking);

        var guesses = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            guesses.Add(await OperatorPostAsync(guesser, route, "guess-" + i));
        }
        var proven = new List<int>();
        for (var i = 0; i < processes; i++)
        {
            proven.Add(await OperatorPostAsync(operatorClient, route, AdminCalls.Credential));
        }

        Assert.Equal(429, guesses[^1]);
        Assert.Equal(Enumerable.Repeat(proxyNamed ? 200 : 429, processes), proven);
    }

    private static async Task ForgedAsync(StoreKind kind)
    {
        await using var behind = await Behind.StartAsync(kind, 1, Settings(proxyNamed: true));
        using var forger = ForwardingProxy.ClientFrom(_forger);
        using var newcomer = ForwardingProxy.ClientFrom(_newcomer);
        var server = behind.Servers[0];

        // Straight to the server, and through the proxy, which appends the address it saw after the forged one.
        var direct = new List<int>();
        var through = new List<int>();
        for (var i = 0; i < Burst + 1; i++)
        {
            direct.Add(await FirstContactAsync(forger, server.Url(Config.RouterFirstContact), forwardedFor: _newcomer.ToString()));
        }
        for (var i = 0; i < Burst + 1; i++)
        {
            through.Add(await FirstContactAsync(forger, behind.Proxy.Url(Config.RouterFirstContact), forwardedFor: _newcomer.ToString()));
        }

        // Both ways the forger is the one caller it is, whose burst the direct ones spent.
        Assert.Equal([.. Enumerable.Repeat(200, Burst), 429], direct);
        Assert.Equal(Enumerable.Repeat(429, Burst + 1), through);
        Assert.Equal(200, await FirstContactAsync(newcomer, behind.Proxy.Url(Config.RouterFirstContact)));
        Assert.Equal(_forger.ToString(), await RegionIpAsync(forger, server.Url(Config.RouterRegion), forwardedFor: _newcomer.ToString()));
        Assert.Equal(_forger.ToString(), await RegionIpAsync(forger, behind.Proxy.Url(Config.RouterRegion), forwardedFor: _newcomer.ToString()));
    }

    // One back a minute: none while the test runs.
    private static ServerSettings Settings(bool proxyNamed) => new()
    {
        operatorCredential = AdminCalls.Credential,
        knownProxies = proxyNamed ? [ForwardingProxy.Address.ToString()] : [],
        limits = new ServerLimits { firstContactBurst = Burst, firstContactsPerMinute = 1, operatorFailuresPerMinute = 5 },
        postgresConnections = 4,
    };

    private static async Task<int> FirstContactAsync(HttpClient client, string url, string? forwardedFor = null)
    {
        using var request = Form(url, "id=" + ServerCalls.NewSocialId(), forwardedFor);
        request.Headers.TryAddWithoutValidation("Request-Id", ServerCalls.NewRequestId());
        using var reply = await client.SendAsync(request);
        return (int)reply.StatusCode;
    }

    private static async Task<int> OperatorPostAsync(HttpClient client, string url, string credential)
    {
        using var request = Form(url, "pa=" + Uri.EscapeDataString(credential), null);
        using var reply = await client.SendAsync(request);
        return (int)reply.StatusCode;
    }

    private static async Task<string> RegionIpAsync(HttpClient client, string url, string? forwardedFor = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (forwardedFor is not null)
        {
            request.Headers.TryAddWithoutValidation("X-Forwarded-For", forwardedFor);
        }
        using var reply = await client.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.IpInfo)!.ip;
    }

    private static HttpRequestMessage Form(string url, string body, string? forwardedFor)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
        };
        request.Content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        if (forwardedFor is not null)
        {
            request.Headers.TryAddWithoutValidation("X-Forwarded-For", forwardedFor);
        }
        return request;
    }

    /// <summary>Servers on one store (one on SQLite, which serves one process) behind one proxy.</summary>
    private sealed class Behind : IAsyncDisposable
    {
        private readonly TestStore _store;

        private Behind(TestStore store, List<TestServer> servers, ForwardingProxy proxy)
        {
            _store = store;
            Servers = servers;
            Proxy = proxy;
        }

        public List<TestServer> Servers { get; }

        public ForwardingProxy Proxy { get; }

        public static async Task<Behind> StartAsync(StoreKind kind, int processes, ServerSettings settings)
        {
            var store = TestStore.Create(kind);
            var servers = new List<TestServer>();
            try
            {
                for (var i = 0; i < processes; i++)
                {
                    servers.Add(TestServer.Start(store: store, settings: settings));
                }
                return new Behind(store, servers, await ForwardingProxy.StartAsync([.. servers.Select(server => server.BaseAddress)]));
            }
            catch
            {
                servers.ForEach(server => server.Dispose());
                store.Dispose();
                throw;
            }
        }

        public async ValueTask DisposeAsync()
        {
            await Proxy.DisposeAsync();
            Servers.ForEach(server => server.Dispose());
            _store.Dispose();
        }
    }
}
