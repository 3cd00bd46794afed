using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json;
using Game.Net;

namespace Bench.Server;

/// <summary>
/// `--server-load`: the server as a child on 127.0.0.1, a thousand players each sending two requests a second (a
/// quarter writes) for a minute after a short warm-up; prints each route's rate, p50, p99 and failures, and whether
/// the budget held (2,000 requests/s, p99 under 20 ms on SQLite and 15 ms on PostgreSQL, none failing).
/// </summary>
public static class ServerLoad
{
    public static int Run(IReadOnlyList<string> args)
    {
        var options = LoadOptions.Parse(args);
        using var server = ServerChild.Start(options.Postgres);
        using var client = new HttpClient(new SocketsHttpHandler
        {
            MaxConnectionsPerServer = 1024,
            PooledConnectionIdleTimeout = TimeSpan.FromMinutes(5),
            UseProxy = false,
        })
        { Timeout = TimeSpan.FromSeconds(30) };
        var players = ContactAsync(client, server.BaseAddress, options.Players).GetAwaiter().GetResult();
        var mix = LoadMix.Requests(server.BaseAddress);
        var stats = mix.ToDictionary(request => request.Route, request => new RouteStats(request.Route));
        Console.WriteLine($"{options.StoreName}: {players.Count} players, {LoadOptions.RequestsPerPlayerSecond} requests a second each, "
            + $"{options.Seconds} s after {LoadOptions.WarmUpSeconds} s of warm-up");
        var start = Stopwatch.GetTimestamp();
        var measureFrom = start + LoadOptions.WarmUpSeconds * Stopwatch.Frequency;
        var end = measureFrom + options.Seconds * Stopwatch.Frequency;
        var plays = players.Select(player => PlayAsync(client, player, mix, stats, start, measureFrom, end)).ToArray();
        Thread.Sleep(TimeSpan.FromSeconds(LoadOptions.WarmUpSeconds));
        var cpuBefore = server.ProcessorTime;
        Task.WaitAll(plays);
        var cpu = server.ProcessorTime - cpuBefore;
        var held = Report(options, [.. stats.Values]);
        var requests = stats.Values.Sum(route => route.Count);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"server processor: {cpu.TotalSeconds / options.Seconds:F2} cores, {cpu.TotalMicroseconds / Math.Max(1, requests):F0} us a request"));
        return held;
    }

    private static async Task<List<LoadPlayer>> ContactAsync(HttpClient client, string baseAddress, int count)
    {
        var players = new LoadPlayer[count];
        var run = Guid.NewGuid().ToString("N")[..8];
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (i, cancel) =>
        {
            var id = $"bench-{run}-{i}";
            using var request = new HttpRequestMessage(HttpMethod.Post, baseAddress + Config.RouterFirstContact)
            {
                Content = new FormUrlEncodedContent([KeyValuePair.Create("id", id)]),
            };
            request.Headers.TryAddWithoutValidation("Request-Id", Guid.NewGuid().ToString("N"));
            using var reply = await client.SendAsync(request, cancel);
            var text = await reply.Content.ReadAsStringAsync(cancel);
            if (reply.StatusCode != HttpStatusCode.OK)
            {
                throw new InvalidOperationException($"First contact of {id} answered {(int)reply.StatusCode}: {text}");
            }
            players[i] = new LoadPlayer(id, JsonSerializer.Deserialize(text, NetJsonContext.Default.FirstContactData)!.tk, i);
        });
        return [.. players];
    }

    // A player sends on its own beat, every half second from a random offset; one that falls behind catches up at once.
    private static async Task PlayAsync(HttpClient client, LoadPlayer player, IReadOnlyList<LoadRequest> mix, Dictionary<string, RouteStats> stats,
        long start, long measureFrom, long end)
    {
        var period = Stopwatch.Frequency / LoadOptions.RequestsPerPlayerSecond;
        var due = start + (long)(player.Random.NextDouble() * period);
        var total = mix.Sum(request => request.Weight);
        while (due < end)
        {
            var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
            if (wait > TimeSpan.Zero)
            {
                await Task.Delay(wait);
            }
            var request = Pick(mix, player.Random.Next(total));
            var sent = Stopwatch.GetTimestamp();
            var failed = true;
            try
            {
                using var message = request.Build(player);
                using var reply = await client.SendAsync(message);
                var text = await reply.Content.ReadAsStringAsync();
                failed = reply.StatusCode != HttpStatusCode.OK;
                if (!failed)
                {
                    request.OnReply?.Invoke(player, text);
                }
            }
            catch (HttpRequestException)
            {
                // Counted as a failure below.
            }
            catch (TaskCanceledException)
            {
                // The client's time-out: counted as a failure below.
            }
            if (sent >= measureFrom)
            {
                stats[request.Route].Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds, failed);
            }
            due += period;
        }
    }

    private static LoadRequest Pick(IReadOnlyList<LoadRequest> mix, int roll)
    {
        foreach (var request in mix)
        {
            roll -= request.Weight;
            if (roll < 0)
            {
                return request;
            }
        }
        return mix[^1];
    }

    private static int Report(LoadOptions options, List<RouteStats> routes)
    {
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(culture, $"{"route",-40} {"requests/s",11} {"p50 ms",8} {"p99 ms",8} {"failures",9}"));
        foreach (var route in routes)
        {
            Console.WriteLine(string.Create(culture,
                $"{route.Route,-40} {route.Count / (double)options.Seconds,11:F1} {route.Percentile(0.50),8:F2} {route.Percentile(0.99),8:F2} {route.Failures,9}"));
        }
        var all = routes.SelectMany(route => route.Latencies()).ToList();
        var rate = all.Count / (double)options.Seconds;
        var p99 = RouteStats.PercentileOf(all, 0.99);
        var failures = routes.Sum(route => route.Failures);
        Console.WriteLine(string.Create(culture,
            $"{"all",-40} {rate,11:F1} {RouteStats.PercentileOf(all, 0.50),8:F2} {p99,8:F2} {failures,9}"));
        var offered = options.Players * LoadOptions.RequestsPerPlayerSecond;
        // The players keep their beat, so a server that keeps up is asked for exactly the offered rate.
        var held = rate >= offered * 0.99 && p99 < options.P99BudgetMs && failures == 0;
        Console.WriteLine(string.Create(culture,
            $"budget ({offered} requests/s offered, p99 under {options.P99BudgetMs} ms, none failing): {(held ? "held" : "MISSED")}"));
        return held ? 0 : 1;
    }
}
