/*
 * Times one HTTP name search at a time against a server filled with generated heroes, for each
 * store and search text. Setup starts the server, writes the rows straight into its database, gets
 * a token through a first contact and prepares the form; NameSearch then only posts that form.
 * Setup and the measured method share Post, so both send the same kind of request. The server,
 * token and form are fields that Setup fills, so nothing can be posted before it has run.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Storage;
using TestSupport;

namespace Bench.Server;

/// <summary>
/// The duel's name search as a player posts it, over 100,000 stored fight copies named as the bots' pools name them:
/// a common first name (some 3,300 matches, its first page and a deep one) and one full name. One request an
/// iteration, so the P99 column is of single requests (the budget: under 5 ms).
/// </summary>
[Config(typeof(Percentiles))]
[InvocationCount(1)]
[WarmupCount(30)]
[IterationCount(400)]
public class DuelSearchBenchmarks
{
    public const int Copies = 100_000;

    /// <summary>
    /// Thirty first names by thirty last names make 900 pairs. SeedAsync divides by a literal 900
    /// for the number it appends, so that literal has to stay the product of the two lengths.
    /// </summary>
    private static readonly string[] _first =
    [
        "Mira", "Bram", "Cora", "Dax", "Elin", "Fenn", "Gale", "Hale", "Ivo", "Jora", "Kael", "Lira", "Moss", "Nyx", "Orin",
        "Pell", "Quin", "Rhea", "Sage", "Tarn", "Ulla", "Vale", "Wren", "Xan", "Yara", "Zed", "Ash", "Bryn", "Cade", "Dell",
    ];

    private static readonly string[] _last =
    [
        "Stone", "Vane", "Frost", "Marsh", "Reed", "Holt", "Crane", "Flint", "Ward", "Blake", "Thorn", "Pike", "Rook", "Vale", "Storm",
        "Hart", "Locke", "Wolfe", "Graves", "Quill", "Rowe", "Shaw", "Tate", "Voss", "Webb", "York", "Ames", "Bell", "Cole", "Drake",
    ];

    private TestServer _server = null!;
    private string _token = "";
    private string _asker = "";
    private string _form = "";

    [Params("Mira", "Mira page 100", "ZedDrake42")]
    public string Search { get; set; } = "";

    /// <summary>
    /// With GAME_TEST_POSTGRES unset or empty, SQLite runs alone, three cases for the three
    /// searches; with it set there are six.
    /// </summary>
    public static IEnumerable<StoreKind> Stores =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("GAME_TEST_POSTGRES")) ? [StoreKind.Sqlite] : [StoreKind.Sqlite, StoreKind.Postgres];

    [ParamsSource(nameof(Stores))]
    public StoreKind Store { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _server = TestServer.Start(Store);
        SeedAsync().GetAwaiter().GetResult();
        var first = Post(Config.RouterFirstContact, "id=local-asker", null);
        _token = JsonSerializer.Deserialize(first, NetJsonContext.Default.FirstContactData)!.tk;
        _asker = "local-asker0";
        // "Mira page 100" splits into two parts, the name Mira and page 100. A text without " page
        // " gives one part, misses the pattern and is searched whole on page 0.
        var (name, page) = Search.Split(" page ") is [var n, var p] ? (n, p) : (Search, "0");
        _form = $"pa=&id={_asker}&na={Uri.EscapeDataString(name)}&pg={page}";
        // One search ahead of the measurement prints er and the match count, so a run that timed
        // refusals or empty results can be recognised.
        var reply = JsonSerializer.Deserialize(Post(Config.Duel_GetListDataFightByName, _form, _token), NetJsonContext.Default.SearchResult)!;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// {Search}: {reply.er}, {reply.ct} matches"));
    }

    [GlobalCleanup]
    public void Cleanup() => _server.Dispose();

    [Benchmark]
    public string NameSearch() => Post(Config.Duel_GetListDataFightByName, _form, _token);

    private async Task SeedAsync()
    {
        await using var database = await Database.OpenAsync(_server.Store, CancellationToken.None);
        await using var connection = await database.OpenAsync(CancellationToken.None);
        await using var transaction = await connection.BeginTransactionAsync();
        var session = new SqlSession(connection, transaction);
        for (var i = 0; i < Copies; i++)
        {
            var id = "local-seed" + i.ToString(CultureInfo.InvariantCulture) + "0";
            // The first name changes with every row, the last name every 30 rows and the number
            // every 900, so no name repeats: row 38,695 is 42 * 900 + 29 * 30 + 25 and becomes
            // ZedDrake42.
            var name = _first[i % _first.Length] + _last[i / _first.Length % _last.Length] + (i / 900).ToString(CultureInfo.InvariantCulture);
            var copy = StringCompressor.CompressString(JsonSerializer.Serialize(
                new DataPlayerInGamePlay { id = id, n = name, h = i % 6, l = 1 + (i % 90), w = 3, a = 3, sl = [100, 2, 101, 3] },
                NetJsonContext.Default.DataPlayerInGamePlay));
            // The social id is the hero id without its last digit: local-seed7 owns hero
            // local-seed70.
            await session.ExecuteAsync(
                "INSERT INTO pvp_heroes (pvp_id, social_id, name, name_key, level, fight_copy, updated_at) VALUES (@id, @social, @name, @key, @level, @copy, 0)",
                ("@id", id), ("@social", id[..^1]), ("@name", name), ("@key", PvpNames.Key(name)), ("@level", (long)(1 + (i % 90))), ("@copy", copy));
        }
        // PostgreSQL refuses VACUUM inside a transaction block, so the commit comes first and the
        // session below gets no transaction.
        await transaction.CommitAsync();
        if (_server.Store.Kind == StoreKind.Postgres)
        {
            // What autovacuum does soon after a bulk of inserts: the planner's statistics and the map that lets a scan read the index alone.
            await new SqlSession(connection, null).ExecuteAsync("VACUUM ANALYZE pvp_heroes");
        }
    }

    private string Post(string route, string form, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _server.Url(route));
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(form));
        // ByteArrayContent sets no content type of its own, so the form type is added by hand.
        request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded");
        request.Headers.TryAddWithoutValidation("Request-Id", Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)));
        if (token is not null)
        {
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        }
        using var reply = TestServer.Client.Send(request);
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    private sealed class Percentiles : ManualConfig
    {
        public Percentiles() => AddColumn(new P99Column());
    }
}
