/*
 * Exercises the ranking and exchange-rate endpoints of a test server, with posts that must be
 * listed and requests that must be refused. Most cases sit in theory tables, and each test starts
 * a fresh server. PostAsync and PostAllAsync send posts that must be accepted, TopAsync reads a
 * list back, and RefusesPost checks a refusal and that the table stayed empty. PostAllAsync moves
 * the server's clock between posts, which the order of ties depends on. Some static initialisers
 * read fields set above them, so the order of the fields matters too.
 */
using System.Net;
using System.Text.Json;
using Game.Campaign;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Server.Content;
using Game.Server.Hosting;
using Game.Services.Ranking;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The rankings: best first (the fastest clear, the longest survival, the highest trick point), one entry per player
/// per ranking and map (their best), `minPoint` the last point of a full list; only the token's player's own posts,
/// within what an honest run reaches; and the exchange rates.
/// </summary>
public sealed class RankingRoutesTests
{
    /// <summary>
    /// The rankings travel as plain numbers in the forms and the JSON, hence the casts here and
    /// below.
    /// </summary>
    private const int Survival = (int)RankType.Survival;
    private const int Trick = (int)RankType.TrickMode;
    private const int Campaign = (int)RankType.Campaign;

    /// <summary>Normal, map 0, stage 0: the first stage's ranking key.</summary>
    private static readonly int _firstStage = new StageKey(TypeLevelMap.Normal, 0, 0).RankingKey;

    /// <summary>The first stage's time limit, as the shipped campaign table holds it.</summary>
    private static readonly int _firstStageLimit = ShippedStages().listAllMap[0].listMapState[0].timeInMap;

    // A ranking and map; each post (a player by letter, the point); the order expected, best first.
    public static TheoryData<int, int, string[], string> Orders => new()
    {
        { Campaign, _firstStage, ["A:120", "B:90", "C:130", "A:100", "A:110"], "B:90 A:100 C:130" }, // the fastest first, a slower retry kept out
        { Survival, 0, ["A:300", "B:500", "C:100", "B:400"], "B:500 A:300 C:100" }, // the longest first
        { Trick, 0, ["A:3000500", "B:3099000", "C:12000000", "A:2000000"], "C:12000000 B:3099000 A:3000500" },
        { Campaign, _firstStage, ["A:50", "B:50", "C:50"], "A:50 B:50 C:50" }, // a tie goes to who reached it first
    };

    /// <summary>
    /// A row is replayed on a new server. A letter stands for an account, so a repeated letter is a
    /// retry by the same player: A's 120, 100 and 110 must leave one entry, at 100.
    /// </summary>
    [Theory, MemberData(nameof(Orders))]
    public Task ListsTheBestFirstWithOneEntryPerPlayer(int type, int map, string[] posts, string expected) => RanksAsync(StoreKind.Sqlite, type, map, posts, expected);

    [PostgresTheory, MemberData(nameof(Orders))]
    public Task ListsTheBestFirstWithOneEntryPerPlayerOnPostgres(int type, int map, string[] posts, string expected) => RanksAsync(StoreKind.Postgres, type, map, posts, expected);

    // The list's size asked, the entries and minPoint expected, over three campaign clears of 90, 100 and 130 s.
    public static TheoryData<int, int, int> Sizes => new()
    {
        { 3, 3, 130 }, // full: the last one's point
        { 2, 2, 100 },
        { 1, 1, 90 },
        { 10, 3, 0 }, // not full: any time enters
    };

    [Theory, MemberData(nameof(Sizes))]
    public async Task MinPointIsTheLastPointOfAFullList(int size, int entries, int minPoint)
    {
        using var server = TestServer.Start();
        // The posts arrive out of order, so the last point has to come from the ranking: a list of
        // 2 ends at 100, where arrival order would end it at 90.
        await PostAllAsync(server, Campaign, _firstStage, ["A:100", "B:90", "C:130"]);
        var top = await TopAsync(server, Campaign, size, _firstStage);
        Assert.Equal((entries, minPoint), (top.users.Count, top.minPoint));
        // Ranks count from 0 and have no gaps.
        Assert.Equal(Enumerable.Range(0, entries), top.users.Select(user => user.Rank));
    }

    [Fact]
    public async Task AnEntryCarriesThePostedHeroAndItsTime()
    {
        // A clock with a known start makes the stored time predictable. PostAsync does not advance
        // it, so the entry must carry exactly this second.
        using var server = TestServer.Start(clock: new ManualClock(new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero)));
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // A PvP id is the social id with the slot number appended, here slot 3. The other members
        // hold values that differ from one another, so two that were swapped on the way would
        // show.
        await PostAsync(server, token, new UserRanking { tr = Campaign, id = id + "3", na = "Mira", hi = 4, lv = 37, rp = 77, lr = 2, mp = _firstStage });
        var entry = Assert.Single((await TopAsync(server, Campaign, 10, _firstStage)).users);
        Assert.Equal((id + "3", "Mira", 0, 4, 37, 77, _firstStage, 2), (entry.UserId, entry.Name, entry.Rank, entry.HeroId, entry.Level, entry.Point, entry.MapId, entry.LevelRebirth));
        Assert.Equal((int)server.Clock.GetUtcNow().ToUnixTimeSeconds(), entry.TimeUpdate);
        // The post must appear neither under the next map of its own ranking nor, below, in
        // another ranking.
        Assert.Empty((await TopAsync(server, Campaign, 10, _firstStage + 1)).users);
        Assert.Empty((await TopAsync(server, Survival, 10, 0)).users);
    }

    // A post (JSON with {id} for the caller's PvP id); the status and the error named. None of them enters a list.
    private sealed record BadPost(string Data, int Status, string Error);

    /// <summary>
    /// The status tells the kind of fault: 400 for a post that cannot be read or has a bad or
    /// missing member, 403 for an id that is not the token's player's, 422 for a readable post
    /// outside its ranking's bounds. Errors are matched as prefixes, so a text may stop before the
    /// limit. Bounds are tried one step past: 10_801 against 10800, and 3_100_001 for a time part
    /// of 100_001. The initialiser reads _firstStage and _firstStageLimit and must stay below them,
    /// or it would see zeros.
    /// </summary>
    private static readonly Dictionary<string, BadPost> _badPosts = new()
    {
        ["a clear in 0 s"] = Post(Campaign, 0, _firstStage, 422, "rp: outside 1 to"),
        ["a clear slower than the stage's limit"] = Post(Campaign, _firstStageLimit + 1, _firstStage, 422, $"rp: outside 1 to {_firstStageLimit}"),
        ["a clear of a stage that is not there"] = Post(Campaign, 10, new StageKey(TypeLevelMap.Normal, 0, 15).RankingKey, 422, "mp: not a campaign stage"),
        ["a clear at no difficulty"] = Post(Campaign, 10, 0, 422, "mp: not a campaign stage"),
        ["a clear of a map past the campaign"] = Post(Campaign, 10, new StageKey(TypeLevelMap.Hell, 40, 0).RankingKey, 422, "mp: not a campaign stage"),
        ["survival past the design's ceiling"] = Post(Survival, 10_801, 0, 422, "rp: outside 1 to 10800"),
        ["survival of 0 s"] = Post(Survival, 0, 0, 422, "rp: outside 1 to 10800"),
        ["survival on a map"] = Post(Survival, 60, 3, 422, "mp: not 0 for this ranking"),
        ["a trick point whose time part passes 100000"] = Post(Trick, 3_100_001, 0, 422, "rp: its time part is over 100000"),
        ["a trick point of too many rounds"] = Post(Trick, 501_000_000, 0, 422, "rp: outside 1 to 500999999"),
        ["a ranking that is not there"] = Post(3, 10, 0, 400, "data.tr: not a ranking"),
        ["a hero that is not there"] = new("{\"tr\":0,\"id\":\"{id}\",\"na\":\"N\",\"hi\":6,\"lv\":1,\"rp\":10,\"lr\":0,\"mp\":0}", 400, "data.hi: not a hero"),
        ["a level below 0"] = new("{\"tr\":0,\"id\":\"{id}\",\"na\":\"N\",\"hi\":0,\"lv\":-1,\"rp\":10,\"lr\":0,\"mp\":0}", 400, "data.lv: not a hero level"),
        ["no name"] = new("{\"tr\":0,\"id\":\"{id}\",\"na\":\"\",\"hi\":0,\"lv\":1,\"rp\":10,\"lr\":0,\"mp\":0}", 400, "data.na: not 1 to 32 characters long"),
        ["no time"] = new("{\"tr\":0,\"id\":\"{id}\",\"na\":\"N\",\"hi\":0,\"lv\":1,\"lr\":0,\"mp\":0}", 400, "data.rp: missing"),
        ["no map"] = new("{\"tr\":2,\"id\":\"{id}\",\"na\":\"N\",\"hi\":0,\"lv\":1,\"rp\":10,\"lr\":0}", 400, "data.mp: missing"),
        ["not JSON"] = new("tr=0&rp=10", 400, "data: not a ranking post"),
        ["a name given twice"] = new("{\"tr\":0,\"id\":\"{id}\",\"na\":\"N\",\"na\":\"M\",\"hi\":0,\"lv\":1,\"rp\":10,\"lr\":0,\"mp\":0}", 400, "data: not a ranking post"),
        ["an id given twice, the second another's"] = new("{\"tr\":0,\"id\":\"{id}\",\"na\":\"N\",\"hi\":0,\"lv\":1,\"rp\":10,\"lr\":0,\"mp\":0,\"id\":\"{other}0\"}", 400,
            "data: not a ranking post"),
        ["a number as text"] = new("{\"tr\":0,\"id\":\"{id}\",\"na\":\"N\",\"hi\":0,\"lv\":1,\"rp\":\"10\",\"lr\":0,\"mp\":0}", 400, "data: not a ranking post"),
        ["another player's PvP id"] = new("{\"tr\":0,\"id\":\"{other}0\",\"na\":\"N\",\"hi\":0,\"lv\":1,\"rp\":10,\"lr\":0,\"mp\":0}", 403, "id: not a PvP id of the token's player"),
        ["the social id without a slot"] = new("{\"tr\":0,\"id\":\"{social}\",\"na\":\"N\",\"hi\":0,\"lv\":1,\"rp\":10,\"lr\":0,\"mp\":0}", 403, "id: not a PvP id of the token's player"),
        ["a slot with a leading zero"] = new("{\"tr\":0,\"id\":\"{social}07\",\"na\":\"N\",\"hi\":0,\"lv\":1,\"rp\":10,\"lr\":0,\"mp\":0}", 403, "id: not a PvP id of the token's player"),
    };

    /// <summary>
    /// The theories are given names alone, because BadPost is private and a public member cannot
    /// expose it; the tests look the row up again by its name.
    /// </summary>
    public static TheoryData<string> BadPostNames => [.. _badPosts.Keys];

    [Theory, MemberData(nameof(BadPostNames))]
    public Task RefusesAPostNoHonestRunMakes(string name) => RefusesPost(StoreKind.Sqlite, _badPosts[name]);

    [PostgresTheory, MemberData(nameof(BadPostNames))]
    public Task RefusesAPostNoHonestRunMakesOnPostgres(string name) => RefusesPost(StoreKind.Postgres, _badPosts[name]);

    [Fact]
    public async Task APostNeedsAToken()
    {
        using var server = TestServer.Start();
        // The point is within survival's 1 to 10800, and the answer is 401 rather than the 403
        // given for another player's id, so it is the token that is missed.
        var data = JsonSerializer.Serialize(new UserRanking { tr = Survival, id = "someone0", na = "N", rp = 60 }, NetJsonContext.Default.UserRanking);
        using var reply = await ServerCalls.PostAsync(server, Config.RouterUpdateRankingData, "pa=&data=" + Uri.EscapeDataString(data));
        Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
        // A list can be read without a token, so it can show here that nothing was stored.
        Assert.Empty((await TopAsync(server, Survival, 10, 0)).users);
    }

    // A list asked for; the error named.
    public static TheoryData<string, string> BadLists => new()
    {
        { "tr=2&sl=0&mp=1", "sl: outside 1 to 100" },
        { "tr=2&sl=101&mp=1", "sl: outside 1 to 100" },
        { "tr=3&sl=10&mp=1", "tr: outside 0 to 2" },
        { "tr=2&sl=10&mp=-1", "mp: outside 0 to" },
        { "tr=2&sl=10", "mp: missing" },
    };

    /// <summary>
    /// No post has to come first, as the bounds are checked on the form itself. The answer is 400
    /// here, where a ranking post out of its bounds gets 422.
    /// </summary>
    [Theory, MemberData(nameof(BadLists))]
    public async Task RefusesABadListRequest(string form, string error)
    {
        using var server = TestServer.Start();
        using var reply = await ServerCalls.PostAsync(server, Config.RouterGetRankingData, form);
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        // Matched as a prefix, since the row with a negative map names no upper bound.
        Assert.StartsWith(error, (await ServerCalls.RefusalAsync(reply)).Error, StringComparison.Ordinal);
    }

    // The code asked; the HTTP status, `er`, the code answered and its rate.
    public static TheoryData<string, int, int, string, float> Rates => new()
    {
        { "US", 200, 200, "US", 1f },
        { "us", 200, 200, "us", 1f }, // answered as asked: the game takes a rate only for the text it sent
        { "GB", 200, 200, "GB", 0.79f },
        { "ZZ", 200, 404, "ZZ", 0f },
        { "USA", 400, 404, "", 0f },
        { "1A", 400, 404, "", 0f },
    };

    /// <summary>
    /// Two levels of answer are told apart: ZZ is well formed but has no rate, so HTTP says 200 and
    /// the 404 is inside the body, while USA and 1A are not two letters and get HTTP 400 as well.
    /// </summary>
    [Theory, MemberData(nameof(Rates))]
    public async Task AnswersTheRateOfACountryFromTheServersTable(string code, int status, int er, string answered, float rate)
    {
        using var server = TestServer.Start();
        using var reply = await ServerCalls.PostAsync(server, Config.RouterGetExchangeRate, "cd=" + code);
        Assert.Equal(status, (int)reply.StatusCode);
        // The body is read whatever the status, because a 400 carries an ExchangeRateResult too,
        // with an empty code and a rate of 0.
        var result = JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.ExchangeRateResult)!;
        Assert.Equal((er, answered, rate), (result.er, result.cd, result.ex));
    }

    /// <summary>
    /// Turns the list into text such as "B:90 A:100 C:130", so that one comparison covers the
    /// order, the points and the single entry per player.
    /// </summary>
    private static async Task RanksAsync(StoreKind kind, int type, int map, string[] posts, string expected)
    {
        using var server = TestServer.Start(kind);
        var names = await PostAllAsync(server, type, map, posts);
        // Ten is more than the three players of a row, so nothing is cut off and a second entry of
        // one player would show.
        var top = await TopAsync(server, type, 10, map);
        Assert.Equal(expected, string.Join(' ', top.users.Select(user => $"{names[user.UserId]}:{user.Point}")));
    }

    // Posts each "letter:point" as that letter's player (one account each), a second apart; the PvP id to letter.
    private static async Task<Dictionary<string, string>> PostAllAsync(TestServer server, int type, int map, string[] posts)
    {
        var players = new Dictionary<string, (string Id, string Token)>();
        foreach (var post in posts)
        {
            // "A:120" splits into the letter A and the point 120.
            var (letter, point) = (post.Split(':')[0], int.Parse(post.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture));
            // A letter's first post makes the account and later ones reuse it. With a new account
            // per post, A's three clears would be listed as three players.
            if (!players.TryGetValue(letter, out var player))
            {
                players[letter] = player = await ServerCalls.FirstContactAsync(server);
            }
            await PostAsync(server, player.Token, new UserRanking { tr = type, id = player.Id + "0", na = "Hero " + letter, hi = 1, lv = 10, rp = point, mp = map });
            // A tie goes to who reached the point first, so the posts need distinct times: without
            // this step A:50, B:50 and C:50 would share one instant.
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        // Keyed by the PvP id posted above, the social id with slot 0, because that is what an
        // entry's UserId holds.
        return players.ToDictionary(pair => pair.Value.Id + "0", pair => pair.Key);
    }

    /// <summary>
    /// Asserts that the post was accepted, so a refused set-up post fails here and not later as a
    /// wrong list.
    /// </summary>
    private static async Task PostAsync(TestServer server, string token, UserRanking post)
    {
        var data = JsonSerializer.Serialize(post, NetJsonContext.Default.UserRanking);
        // The JSON is a single form value and has to be escaped; an ampersand or a plus sign in it
        // would otherwise be read as part of the form.
        var (status, reply) = await ProgressCalls.PostAsync(server, Config.RouterUpdateRankingData, "data=" + Uri.EscapeDataString(data) + "&pa=", token, NetJsonContext.Default.Error);
        Assert.Equal((200, ErrorCode.Success), (status, reply!.er));
    }

    /// <summary>
    /// Sends null for the token, as a list needs no account to be read.
    /// </summary>
    private static async Task<RankResultData> TopAsync(TestServer server, int type, int size, int map)
    {
        var (status, reply) = await ProgressCalls.PostAsync(server, Config.RouterGetRankingData, $"tr={type}&sl={size}&mp={map}", null, NetJsonContext.Default.ResultRequestData);
        Assert.Equal((200, ErrorCode.Success), (status, reply!.er));
        // The list is JSON text inside the JSON reply, so it takes a second deserialisation, once
        // the outer error code has been checked.
        return JsonSerializer.Deserialize(reply.data, NetJsonContext.Default.RankResultData)!;
    }

    private static async Task RefusesPost(StoreKind kind, BadPost row)
    {
        using var server = TestServer.Start(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // The second account makes {other} the id of a real player, so the 403 is about whose id
        // it is and not about an id no one has.
        var (other, _) = await ServerCalls.FirstContactAsync(server);
        // {id} becomes the caller's slot 0, while {other} and {social} become bare social ids to
        // which a row adds its own ending: {social}07 is the caller's id with slot 07, {other}0
        // the other player's slot 0.
        var data = row.Data.Replace("{id}", id + "0", StringComparison.Ordinal).Replace("{other}", other, StringComparison.Ordinal).Replace("{social}", id, StringComparison.Ordinal);
        using var reply = await ServerCalls.PostAsync(server, Config.RouterUpdateRankingData, "data=" + Uri.EscapeDataString(data) + "&pa=", token);
        Assert.Equal(row.Status, (int)reply.StatusCode);
        var (er, error) = await ServerCalls.RefusalAsync(reply);
        Assert.Equal(row.Status == 403 ? ErrorCode.Login_Required : ErrorCode.Normal_Error, er);
        Assert.StartsWith(row.Error, error, StringComparison.Ordinal);
        var stored = await ProgressCalls.ColumnAsync(server, "SELECT COUNT(*) FROM rank_entries");
        // The count covers the whole table, so a bad post stored under another player or ranking
        // would show as well.
        Assert.Equal("0", Assert.Single(stored));
    }

    /// <summary>
    /// Doubled braces are literal in an interpolated string, so {{id}} leaves the marker {id} for
    /// RefusesPost to fill in. It builds raw JSON like the hand-written rows, which need a missing,
    /// doubled or mistyped member that a serialised UserRanking could not give.
    /// </summary>
    private static BadPost Post(int type, int point, int map, int status, string error) =>
        new($"{{\"tr\":{type},\"id\":\"{{id}}\",\"na\":\"N\",\"hi\":0,\"lv\":1,\"rp\":{point},\"lr\":0,\"mp\":{map}}}", status, error);

    private static MapLevelData ShippedStages()
    {
        // This runs inside a static initialiser, so an unreadable table surfaces as a type
        // initialisation error that wraps this assertion and its message.
        Assert.True(DesignJson.TryRead<MapLevelData>(File.ReadAllBytes(ServerContent.PathOf("Data/MapLevelData.json")), out var stages, out var error), error);
        return stages;
    }
}
