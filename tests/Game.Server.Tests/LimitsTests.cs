/*
 * Sends a running test server one request more than a configured limit allows, or moves its manual
 * clock past a time window, then checks both the status codes and what the database kept. The
 * limits come in through `ServerSettings`, so small numbers suffice and the outcome does not hang
 * on real time. Log messages are gathered through the static `Log.Written` event, which the
 * constructor joins and `Dispose` leaves. Since other tests in the process can raise that event
 * too, assertions on the log pick out their own lines.
 */
using System.Net;
using System.Text;
using Engine.Diagnostics;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// What one caller may cost the server: requests per token, first contacts and exception reports per address, wrong
/// operator credentials per address and minute (logged once), and exception reports kept only so many days.
/// </summary>
public sealed class LimitsTests : IDisposable
{
    /// <summary>
    /// Appended to by whichever thread writes a log line, so reads and writes both take its lock.
    /// </summary>
    private readonly List<string> _logged = [];

    public LimitsTests() => Log.Written += OnLog;

    /// <summary>
    /// The event is static: without this it would hold on to the finished test's instance and go on
    /// filling its list.
    /// </summary>
    public void Dispose() => Log.Written -= OnLog;

    // What is sent again and again from one address; how many pass before the next is 429.
    public static TheoryData<string, int> Floods => new()
    {
        { "posts with one token", 6 },
        { "first contacts", 4 },
        { "exception reports", 3 },
    };

    [Theory, MemberData(nameof(Floods))]
    public async Task OnePastTheLimitIs429AndStoresNothing(string flood, int limit)
    {
        // One back a minute: none while the test runs.
        var limits = new ServerLimits
        {
            tokenBurst = 6,
            tokenPerMinute = 1,
            firstContactBurst = 4,
            firstContactsPerMinute = 1,
            exceptionReportBurst = 3,
            exceptionReportsPerMinute = 1,
        };
        using var limited = TestServer.Start(settings: new ServerSettings { limits = limits }, extraRoutes: Probe.Map);
        // The set-up call itself spends one first contact of the burst and adds one row to
        // `players`.
        var (id, token) = await ServerCalls.FirstContactAsync(limited);
        // Counts the set-up call as already sent in the first-contact case, so that loop starts at
        // 1.
        var sent = flood == "first contacts" ? 1 : 0;
        var statuses = new List<int>();
        // The bound is inclusive, so the last round is the one past the limit. With a limit of 6,
        // i runs 0 to 6: six posts pass and the seventh is refused. First contacts run 1 to 4:
        // three pass, as the set-up call was the first of the four.
        for (var i = sent; i <= limit; i++)
        {
            using var reply = flood switch
            {
                "posts with one token" => await ServerCalls.PostAsync(limited, Probe.Write, $"id={id}&n=1&t=a", token),
                "first contacts" => await ServerCalls.PostAsync(limited, Config.RouterFirstContact, "id=" + ServerCalls.NewSocialId()),
                _ => await TestServer.Client.SendAsync(ExceptionReport(limited)),
            };
            statuses.Add((int)reply.StatusCode);
        }
        // The order matters as well as the count: a 429 before the last request fails the test.
        Assert.Equal([.. Enumerable.Repeat(200, limit - sent), 429], statuses);
        var stored = flood switch
        {
            "posts with one token" => await ServerCalls.ProbeCountAsync(limited, id),
            "first contacts" => long.Parse(Assert.Single(await ProgressCalls.ColumnAsync(limited, "SELECT COUNT(*) FROM players")), System.Globalization.CultureInfo.InvariantCulture),
            _ => long.Parse(Assert.Single(await ProgressCalls.ColumnAsync(limited, "SELECT COUNT(*) FROM exception_reports")), System.Globalization.CultureInfo.InvariantCulture),
        };
        // The refused request left no row. For first contacts the count of 4 includes the player
        // made in set-up, which is why the whole limit is expected and not `limit - sent`.
        Assert.Equal(limit, stored);
    }

    [Fact]
    public async Task WrongOperatorCredentialsAreHeldOffAfterAFewAMinuteAndLoggedOnce()
    {
        var settings = new ServerSettings { operatorCredential = AdminCalls.Credential, limits = new ServerLimits { operatorFailuresPerMinute = 3 } };
        using var server = TestServer.Start(settings: settings);
        // The guesser's own loopback address, so that its log lines are told from other tests' and other addresses go on.
        var address = IPAddress.Parse("127.0.0." + System.Security.Cryptography.RandomNumberGenerator.GetInt32(2, 255));
        // An ordinary client would let the system choose the source address. Binding the socket
        // before it connects makes the server see the guesser's address as the caller.
        using var guesser = new HttpClient(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
                // Port 0 lets the system pick a free port, so several connections can be made from
                // the one address.
                socket.Bind(new IPEndPoint(address, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                // The stream owns the socket, so closing the connection closes the socket with it.
                return new System.Net.Sockets.NetworkStream(socket, ownsSocket: true);
            },
        });
        async Task<int> GuessAsync(string credential)
        {
            using var reply = await guesser.PostAsync(server.Url(Config.RouterUpdateRewarded),
                new StringContent(PvpCalls.Form(("pa", credential), ("rw", "x")), Encoding.UTF8, "application/x-www-form-urlencoded"));
            return (int)reply.StatusCode;
        }
        var guesses = new List<int>();
        // With three failures allowed a minute, guesses 0 to 2 are checked and answered 403, while
        // 3 and 4 are held off with 429.
        for (var i = 0; i < 5; i++)
        {
            guesses.Add(await GuessAsync("guess-" + i));
        }
        // Held off, even the right credential is not checked until the minute is over; another address still is.
        Assert.Equal([403, 403, 403, 429, 429], guesses);
        Assert.Equal(429, await GuessAsync(AdminCalls.Credential));
        await AdminCalls.DoneAsync(server, Config.RouterUpdateRewarded, ("rw", "x"));
        // Five wrong guesses and one right one held off must leave exactly one line naming this
        // address.
        lock (_logged)
        {
            // Read past "operator": a test beside this one runs its server with the credential "op", which the log masks.
            Assert.Single(_logged, line => line.Contains(" credential from " + address, StringComparison.Ordinal));
        }
        // Only the server's manual clock moves, so the minute passes without waiting and the
        // credential refused above is now accepted.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(200, await GuessAsync(AdminCalls.Credential));
    }

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ExceptionReportsAreForgottenAfterTheirDays(StoreKind kind) => AgesReports(kind);

    [PostgresFact]
    public Task ExceptionReportsAreForgottenAfterTheirDaysOnPostgres() => AgesReports(StoreKind.Postgres);

    /// <summary>
    /// With 30 days kept, the first report is 29 + 2 = 31 days old at the restart and the second is
    /// 2 days old, so one row must be left.
    /// </summary>
    private static async Task AgesReports(StoreKind kind)
    {
        using var server = TestServer.Start(kind, settings: new ServerSettings { limits = new ServerLimits { exceptionReportDays = 30 } });
        using (var old = await TestServer.Client.SendAsync(ExceptionReport(server)))
        {
            Assert.Equal(HttpStatusCode.OK, old.StatusCode);
        }
        server.Clock.Advance(TimeSpan.FromDays(29));
        using (var recent = await TestServer.Client.SendAsync(ExceptionReport(server)))
        {
            Assert.Equal(HttpStatusCode.OK, recent.StatusCode);
        }
        server.Clock.Advance(TimeSpan.FromDays(2));
        // The server forgets as it starts, then hourly.
        server.Restart();
        Assert.Equal(["1"], await ProgressCalls.ColumnAsync(server, "SELECT COUNT(*) FROM exception_reports"));
    }

    /// <summary>
    /// Builds a new message at each call, because an `HttpRequestMessage` cannot be sent twice, and
    /// gives it a new Request-Id so that it counts as a report of its own and not as a repeat.
    /// </summary>
    private static HttpRequestMessage ExceptionReport(TestServer server)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, server.Url(Config.RouterLogException))
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes("NullReferenceException\n at Battle.Update()")),
        };
        request.Headers.TryAddWithoutValidation("Request-Id", ServerCalls.NewRequestId());
        foreach (var (name, value) in new[] { ("game_version", "1.2.3"), ("device_model", "PC"), ("type", "Exception"), ("auth_provider", "1"), ("auth_token", "p") })
        {
            request.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private void OnLog(LogEntry entry)
    {
        lock (_logged)
        {
            _logged.Add(entry.Message);
        }
    }
}
