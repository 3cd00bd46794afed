/*
 * Drives the load run from arguments to exit code: 0 when the rate, latency, failure, memory and
 * hostile-backup checks pass, otherwise 1. The public Run starts the servers and disposes them;
 * the private one registers the players, starts a PlayAsync loop for each, waits for them and has
 * Report judge the figures. The loops share one HttpClient and one dictionary of RouteStats, while
 * each player belongs to its own loop. Hostile backups follow the measured load, to stay out of
 * its figures, and precede the reading of peak memory, to count in it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json;
using Game.Net;

namespace Bench.Server;

/// <summary>
/// `--server-load`: the server as one child (or several on one PostgreSQL database) on 127.0.0.1, a thousand players
/// each sending two requests a second (a quarter writes) for a minute after a short warm-up; prints each route's rate,
/// p50, p99 and failures, then eight players' hostile backups (small packages that would inflate to 60 MiB), each
/// server's peak memory, and whether the budget held (2,000 requests/s, none failing, reads' p99 under 20 ms, writes'
/// under 30 ms on SQLite and 50 ms on PostgreSQL, each server under 300 MiB).
/// </summary>
public static class ServerLoad
{
    /// <summary>
    /// On one server the eight together inflate to 480 MiB of text, more than the 300 MiB budget.
    /// Each comes from a different player, so the run needs at least eight.
    /// </summary>
    private const int HostileBackups = 8;
    private const int HostileInflatedChars = 60 * 1024 * 1024;

    public static int Run(IReadOnlyList<string> args)
    {
        var options = LoadOptions.Parse(args);
        var servers = new List<ServerChild>();
        try
        {
            for (var i = 0; i < options.Processes; i++)
            {
                // Servers join the list one at a time, so if a later one fails to start, the
                // finally block still disposes those already running.
                servers.Add(ServerChild.Start(options.Postgres));
            }
            return Run(options, servers);
        }
        finally
        {
            foreach (var server in servers)
            {
                server.Dispose();
            }
        }
    }

    private static int Run(LoadOptions options, List<ServerChild> servers)
    {
        // A player has at most one request in flight, so up to 1,024 players do not queue for a
        // connection. A request that takes 30 seconds is cancelled, which PlayAsync counts as a
        // failure.
        using var client = new HttpClient(new SocketsHttpHandler
        {
            MaxConnectionsPerServer = 1024,
            PooledConnectionIdleTimeout = TimeSpan.FromMinutes(5),
            UseProxy = false,
        })
        { Timeout = TimeSpan.FromSeconds(30) };
        // The first server takes all first contacts; the others know these players through the
        // PostgreSQL database they share.
        var players = ContactAsync(client, servers[0].BaseAddress, options.Players).GetAwaiter().GetResult();
        // Each player's requests go to one server, as a proxy that keeps a player on one process would send them.
        var mixes = servers.Select(server => LoadMix.Requests(server.BaseAddress)).ToList();
        var mix = mixes[0];
        // The mixes differ only in their addresses, so the first supplies the keys and each
        // route's figures cover all servers. The dictionary is complete before the players start
        // and only read afterwards, so it needs no lock.
        var stats = mix.ToDictionary(request => request.Route, request => new RouteStats(request.Route));
        var writes = mix.Where(request => request.IsWrite).Select(request => request.Route).ToHashSet();
        Console.WriteLine($"{options.StoreName}: {players.Count} players, {LoadOptions.RequestsPerPlayerSecond} requests a second each, "
            + $"{options.Seconds} s after {LoadOptions.WarmUpSeconds} s of warm-up");
        var start = Stopwatch.GetTimestamp();
        var measureFrom = start + LoadOptions.WarmUpSeconds * Stopwatch.Frequency;
        var end = measureFrom + options.Seconds * Stopwatch.Frequency;
        // Select is lazy: ToArray is what starts the players, before the sleep below.
        var plays = players.Select((player, i) => PlayAsync(client, player, mixes[i % mixes.Count], stats, start, measureFrom, end)).ToArray();
        // Waiting out the warm-up here puts the processor time of start-up and warm-up into
        // cpuBefore, so the difference leaves it out.
        Thread.Sleep(TimeSpan.FromSeconds(LoadOptions.WarmUpSeconds));
        var cpuBefore = servers.Sum(server => server.ProcessorTime.Ticks);
        Task.WaitAll(plays);
        var cpu = TimeSpan.FromTicks(servers.Sum(server => server.ProcessorTime.Ticks) - cpuBefore);
        var held = Report(options, [.. stats.Values], writes);
        var requests = stats.Values.Sum(route => route.Count);
        // 90 s of processor time over a 60 s run is 1.50 cores, and over 120,000 requests 750 us
        // each.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"server processor: {cpu.TotalSeconds / options.Seconds:F2} cores, {cpu.TotalMicroseconds / Math.Max(1, requests):F0} us a request"));
        var hostile = SendHostileBackupsAsync(client, servers, players).GetAwaiter().GetResult();
        Console.WriteLine($"hostile backups ({HostileBackups}, each inflating to {HostileInflatedChars} characters): answered {string.Join(", ", hostile)}");
        var peaks = servers.Select(server => server.PeakMemoryBytes).ToList();
        var memoryHeld = peaks.All(peak => peak < LoadOptions.MemoryBudgetBytes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"server peak memory: {string.Join(", ", peaks.Select(peak => $"{peak / (1024.0 * 1024):F0} MiB"))} (under {LoadOptions.MemoryBudgetBytes / (1024 * 1024)} MiB: {(memoryHeld ? "held" : "MISSED")})"));
        return held == 0 && memoryHeld && hostile.All(status => status != 200) ? 0 : 1;
    }

    // Small packages that announce and hold 60 MiB of text, all at once, one player each, through every server.
    private static async Task<int[]> SendHostileBackupsAsync(HttpClient client, List<ServerChild> servers, List<LoadPlayer> players)
    {
        var package = Game.Foundation.StringCompressor.CompressString(new string('a', HostileInflatedChars));
        // Each request starts without waiting for the one before, so they overlap on the servers;
        // WhenAll returns the statuses in player order.
        return await Task.WhenAll(Enumerable.Range(0, HostileBackups).Select(async i =>
        {
            var player = players[i];
            using var request = new HttpRequestMessage(HttpMethod.Post, servers[i % servers.Count].BaseAddress + Config.RouterBackupData)
            {
                Content = new FormUrlEncodedContent([KeyValuePair.Create("id", player.SocialId), KeyValuePair.Create("dt", package),
                    KeyValuePair.Create("bv", "0"), KeyValuePair.Create("vd", player.BackupVersion.ToString(CultureInfo.InvariantCulture)), KeyValuePair.Create("dv", "bench")]),
            };
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + player.Token);
            request.Headers.TryAddWithoutValidation("Request-Id", Guid.NewGuid().ToString("N"));
            using var reply = await client.SendAsync(request);
            return (int)reply.StatusCode;
        }));
    }

    private static async Task<List<LoadPlayer>> ContactAsync(HttpClient client, string baseAddress, int count)
    {
        var players = new LoadPlayer[count];
        // Eight hex digits tell this run's players from those an earlier run left in a PostgreSQL
        // database.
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
            // Each index writes only its own slot, so the parallel calls need no lock; the index
            // is also the player's random seed.
            players[i] = new LoadPlayer(id, JsonSerializer.Deserialize(text, NetJsonContext.Default.FirstContactData)!.tk, i);
        });
        return [.. players];
    }

    // A player sends on its own beat, every half second from a random offset; one that falls behind catches up at once.
    private static async Task PlayAsync(HttpClient client, LoadPlayer player, IReadOnlyList<LoadRequest> mix, Dictionary<string, RouteStats> stats,
        long start, long measureFrom, long end)
    {
        var period = Stopwatch.Frequency / LoadOptions.RequestsPerPlayerSecond;
        // The random offset spreads the players over the first half second, where they would
        // otherwise all send at once.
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
            // Stays true unless a reply arrives with status 200, so both caught exceptions leave
            // the request counted as failed.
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
            // Warm-up requests are judged by when they were sent: one answered after measureFrom
            // but sent before it is left out.
            if (sent >= measureFrom)
            {
                stats[request.Route].Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds, failed);
            }
            // Counted from the last due time, not from now, so the beat does not drift. After a
            // reply that took 1.2 s, the beats at 0.5 and 1.0 s are overdue and go out without a
            // wait.
            due += period;
        }
    }

    /// <summary>
    /// Expects a roll from 0 to the weights' total less one. A roll of 37 falls to 17, then 2, then
    /// -18, so the third entry is taken, as it is for rolls 35 to 54. The last line serves only a
    /// roll beyond the total.
    /// </summary>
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

    private static int Report(LoadOptions options, List<RouteStats> routes, HashSet<string> writes)
    {
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(culture, $"{"route",-40} {"requests/s",11} {"p50 ms",8} {"p99 ms",8} {"failures",9}"));
        foreach (var route in routes)
        {
            Console.WriteLine(string.Create(culture,
                $"{route.Route,-40} {route.Count / (double)options.Seconds,11:F1} {route.Percentile(0.50),8:F2} {route.Percentile(0.99),8:F2} {route.Failures,9}"));
        }
        // The routes' latencies are pooled because percentiles cannot be averaged: of 120,000, the
        // p99 is the 118,800th smallest.
        var all = routes.SelectMany(route => route.Latencies()).ToList();
        var rate = all.Count / (double)options.Seconds;
        var failures = routes.Sum(route => route.Failures);
        Console.WriteLine(string.Create(culture,
            $"{"all",-40} {rate,11:F1} {RouteStats.PercentileOf(all, 0.50),8:F2} {RouteStats.PercentileOf(all, 0.99),8:F2} {failures,9}"));
        var written = routes.Where(route => writes.Contains(route.Route)).SelectMany(route => route.Latencies()).ToList();
        var read = routes.Where(route => !writes.Contains(route.Route)).SelectMany(route => route.Latencies()).ToList();
        var writeP99 = RouteStats.PercentileOf(written, 0.99);
        var readP99 = RouteStats.PercentileOf(read, 0.99);
        Console.WriteLine(string.Create(culture, $"{"reads",-40} {read.Count / (double)options.Seconds,11:F1} {RouteStats.PercentileOf(read, 0.50),8:F2} {readP99,8:F2}"));
        Console.WriteLine(string.Create(culture, $"{"writes",-40} {written.Count / (double)options.Seconds,11:F1} {RouteStats.PercentileOf(written, 0.50),8:F2} {writeP99,8:F2}"));
        // A thousand players offer 2,000 requests a second, so at least 1,980 must be counted; a
        // single failed request misses the budget.
        var offered = options.Players * LoadOptions.RequestsPerPlayerSecond;
        // The players keep their beat, so a server that keeps up is asked for exactly the offered rate.
        var held = rate >= offered * 0.99 && readP99 < LoadOptions.ReadP99BudgetMs && writeP99 < options.WriteP99BudgetMs && failures == 0;
        Console.WriteLine(string.Create(culture,
            $"budget ({offered} requests/s offered, reads' p99 under {LoadOptions.ReadP99BudgetMs} ms, writes' under {options.WriteP99BudgetMs} ms, none failing): {(held ? "held" : "MISSED")}"));
        return held ? 0 : 1;
    }
}
