/*
 * Checks how a server's exchange rate changes local prices, and what the callback of a rank post
 * is told. Each test gets a fresh scene with a two-country rate table, a scripted loopback server
 * and a client started against it. The rate tests script a reply, ask for the rate, wait until the
 * request has arrived and settled, and then read the price through ObjectDataHelper. The rank
 * tests script a status and a body, or use a port with no server, and collect the callback's
 * answers.
 */
using Engine.Serialization;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The exchange rate of the player's country, and what a rank post's callback hears.</summary>
[Collection(SceneCollection.Name)]
public sealed class RankingRequestsTests : IDisposable
{
    private readonly DataScene _scene = new();
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly ServerManager _client;

    public RankingRequestsTests()
    {
        // The table has to be written before Registry is called. VN comes first because the rate
        // test reads the table's row by index 0.
        _scene.Write("Data/ExchangeRateData.json", Json.Serialize(new DataExchangeRate
        {
            listExchangeRate =
            [
                new ExchangeRate { countryCode = "VN", country = "Vietnam", currency = "VND", exchangeRate = 1000f },
                new ExchangeRate { countryCode = "JP", country = "Japan", currency = "JPY", exchangeRate = 150f },
            ],
        }));
        _scene.Registry();
        _client = ServerClient.Start(_scene.Game, _server.BaseUrl);
        ServerClient.AnswerFirstContact(_server);
    }

    public void Dispose()
    {
        // The game is closed first, while the server its requests go to is still up.
        _scene.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// The number is the total of rate requests the server has seen since it started. A request's
    /// arrival does not mean that its reply was handled, so the game is settled afterwards.
    /// </summary>
    private void Settle(int requests)
    {
        _scene.Game.RunUntilAnswered(() => _server.Requests.Count(r => r.Path == Config.RouterGetExchangeRate) >= requests, "the rate's request");
        ServerClient.Settle(_scene.Game, "the rate's reply");
    }

    /// <summary>
    /// With 24500 accepted, one dollar is 1 x 24500, shown with a no-break space between the
    /// thousands. A refused reply leaves the table's 1000 in use, which gives 1 000. FR has no row
    /// in the table, so the price stays in dollars even though its reply is well formed. The last
    /// column stays 1000 in the accepted row too: the server's rate does not overwrite the table.
    /// </summary>
    public static TheoryData<string, string, string, string> Rates => new()
    {
        // the player's country, the reply, a dollar's price then, the table's own rate then
        { "VN", """{"er":200,"cd":"VN","ex":24500}""", "VND 24\u00A0500", "1000" },
        { "VN", """{"er":200,"cd":"vn","ex":24500}""", "VND 1\u00A0000", "1000" },      // not the very code asked for
        { "VN", """{"er":404,"cd":"VN","ex":24500}""", "VND 1\u00A0000", "1000" },
        { "VN", """{"er":200,"cd":"VN","ex":0}""", "VND 1\u00A0000", "1000" },
        { "VN", "not json", "VND 1\u00A0000", "1000" },
        { "FR", """{"er":200,"cd":"FR","ex":0.92}""", "$1.00", "1000" },           // no currency to show it in
    };

    [Theory, MemberData(nameof(Rates))]
    public void TheServersRatePricesThePlayersCountryWhenItIsForThatCountry(string country, string reply, string price, string tableRate)
    {
        UtilityGame.country_code = country;
        _server.Reply(Config.RouterGetExchangeRate, 200, reply);

        _client.GetExchangeRate();
        Settle(1);
        // Only the accepted reply changes the price, so only that row has something to wait for.
        // In the other rows the price is the same before and after.
        if (price == "VND 24\u00A0500")
        {
            _scene.Game.RunUntilAnswered(() => ObjectDataHelper.GetLocalPrice(1f, "") == price, "the rate applied");
        }

        Assert.Equal(price, ObjectDataHelper.GetLocalPrice(1f, ""));
        var sent = Assert.Single(_server.Requests, r => r.Path == Config.RouterGetExchangeRate);
        // The country code is the whole form, and the request goes out without a token.
        Assert.Equal([new("cd", country)], sent.Form);
        Assert.False(sent.Headers.ContainsKey("Authorization"));
        Assert.Equal(tableRate, ObjectDataManager.Instance!.exchangerateData!.listExchangeRate[0].exchangeRate.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void AnotherCountrysCachedRowKeepsItsRate()
    {
        // A named country is priced by its own row, 1 x 150, whereas an empty one stands for the
        // player's country. Read before and after the reply, the same price shows that VN's new
        // rate did not spill over.
        Assert.Equal("JPY 150", ObjectDataHelper.GetLocalPrice(1f, "JP"));
        UtilityGame.country_code = "VN";
        _server.Reply(Config.RouterGetExchangeRate, 200, """{"er":200,"cd":"VN","ex":24500}""");

        _client.GetExchangeRate();
        Settle(1);
        _scene.Game.RunUntilAnswered(() => ObjectDataHelper.GetLocalPrice(1f, "") == "VND 24\u00A0500", "the rate applied");

        Assert.Equal("JPY 150", ObjectDataHelper.GetLocalPrice(1f, "JP"));
    }

    [Fact]
    public void TheSetUpAsksTheRateOfTheStoredCountry()
    {
        // Stored before the client below starts, because the test never calls GetExchangeRate
        // itself: the set-up has to read the country and ask.
        GamePrefs.Store.SetString(RecordKeys.country_code_key, "VN");
        _server.Reply(Config.RouterGetExchangeRate, 200, """{"er":200,"cd":"VN","ex":24500}""");

        ServerClient.Start(_scene.Game, _server.BaseUrl);
        Settle(1);

        Assert.Equal("VND 24\u00A0500", ObjectDataHelper.GetLocalPrice(1f, ""));
    }

    [Fact]
    public void AnUnknownCountryAsksNothing()
    {
        UtilityGame.country_code = "";

        _client.GetExchangeRate();
        // There is no answer to wait for, so a fixed run of frames gives an unwanted request time
        // to reach the server.
        _scene.Game.RunFrames(30);

        // The set-up's own requests (clock, region, event schedule) may arrive meanwhile; the rate is not asked.
        Assert.DoesNotContain(_server.Requests, r => r.Path == Config.RouterGetExchangeRate);
    }

    /// <summary>
    /// Only a record with code 200 counts as kept. An empty body is a failure even under HTTP
    /// status 200, and the text "no server" is no reply at all but selects the unused port in the
    /// test.
    /// </summary>
    public static TheoryData<string, bool> RankPosts => new()
    {
        { """{"er":200}""", true },
        { """{"er":404,"error":"rp: over the stage's time"}""", false },
        { "", false },
        { "no server", false },
    };

    [Theory, MemberData(nameof(RankPosts))]
    public void ARankPostsCallbackHearsOnceWhetherTheServerKeptIt(string reply, bool kept)
    {
        // A profile must be signed in, since a post that needs the token is otherwise answered
        // without being sent.
        GameManagerProfile();
        // The status is picked by looking for 404 in the body: the refusal goes out as 422, the
        // other rows as 200. A new row with those digits anywhere in its text would get 422 too.
        _server.Reply(Config.RouterUpdateRankingData, reply.Contains("404", StringComparison.Ordinal) ? 422 : 200, reply);
        var client = reply == "no server" ? ServerClient.Start(_scene.Game, $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}") : _client;
        var answers = new List<bool>();

        client.UpdateRanking("""{"tr":0,"id":"g-10","na":"Ace","rk":0,"hi":2,"lv":17,"rp":95,"lr":1,"mp":0}""", answers.Add);
        _scene.Game.RunUntilAnswered(() => answers.Count > 0, "the post's answer");
        ServerClient.Settle(_scene.Game, "the post");

        Assert.Equal([kept], answers);
    }

    private static void GameManagerProfile() =>
        global::Game.App.GameManager.Current.dataPlayerCreated = new global::Game.Save.DataCreatePlayer { isLoggedGoogle = true, idGoogle = "g-1" };
}
