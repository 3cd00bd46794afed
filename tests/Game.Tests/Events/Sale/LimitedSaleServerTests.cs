/*
 * Runs the limited sale's client code in a headless game against a test server and compares the
 * player's own purchase record with the shared count read through ServerModuleEvent. Start must
 * come first in a test, since it creates the server, the player records and the event module in
 * that order. Answers arrive while frames run, so a test collects the answer codes in a list and
 * runs frames until one is there. Fetch then asks for the schedule again, so the final count is
 * checked against a fresh answer.
 */
using System.Text;
using Engine.Resources;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Sale;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Hosting;
using Game.Tests.App;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Events.Sale;

/// <summary>
/// The limited sale against the real server: a purchase raises the shared counter, a refused post keeps the player's
/// own count and rewards, and the tester's raise by more than one needs the operator's credential.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LimitedSaleServerTests : IDisposable
{
    private const LimitedEventType Kind = LimitedEventType.EventLimitedSale;
    private const string Credential = "op-limited";
    private const int CurrencyItem = 2;

    private readonly HeadlessGame _game = HeadlessGame.Start();
    private TestServer? _server;

    /// <summary>
    /// The finally block shuts the server down even when disposing the game throws. The server is
    /// still null if a test failed before Start created it.
    /// </summary>
    public void Dispose()
    {
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server?.Dispose();
        }
    }

    // Signed in, the server counts the sale; signed out, it refuses the post and only the player's side stands.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ACurrencyPurchaseIsGrantedAndCountedOnceAndARefusedPostKeepsTheOwnCount(bool signedIn, int sold)
    {
        var module = Start(signedIn);
        var row = LimitedSales.Pack(GameManager.Current).Single(r => r.id == CurrencyItem);
        var wallet = GameManager.Current.Wallet;
        // The grant comes before the balance is read, so the later comparison measures the price
        // alone.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 1000, "test", "");
        var soul = wallet.GetResourceSoul();
        var heard = new List<int>();

        Assert.True(LimitedSales.BuyWithCurrency(GameManager.Current, row, heard.Add).Success);
        _game.RunUntilAnswered(() => heard.Count > 0, "the counter's answer");

        // Comparing two booleans covers both cases: signed in must give Success, signed out must
        // give some other code.
        Assert.Equal(signedIn, heard[0] == ErrorCode.Success);
        Assert.Equal(1, GameManager.Current.dataAccount!.dataEventLimitedSale.listBuyQuantity[CurrencyItem]);
        Assert.Equal(soul - row.cost!.value, wallet.GetResourceSoul());
        // The count is checked before and after a new fetch: a purchase counted twice, by the
        // answer and again by the schedule, would show 2 instead of 1.
        Assert.Equal(sold, module.GetEventCount(Kind, CurrencyItem));
        Fetch(module);
        Assert.Equal(sold, module.GetEventCount(Kind, CurrencyItem));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void TheTestersRaiseByFiveCountsOnlyWithTheCredential(bool withCredential, int counted)
    {
        var module = Start(signedIn: true, withCredential ? Credential : null);
        UtilityGame.IS_TEST = true;
        var row = LimitedSales.Pack(GameManager.Current).Single(r => r.id == CurrencyItem);
        var heard = new List<int>();

        LimitedSales.CheatServerCount(GameManager.Current, row, 5, heard.Add);
        _game.RunUntilAnswered(() => heard.Count > 0, "the raise's answer");

        Assert.Equal(withCredential, heard[0] == ErrorCode.Success);
        Fetch(module);
        Assert.Equal(counted, module.GetEventCount(Kind, CurrencyItem));
        // The raise moves the shared count alone, so the player's own purchases stay at 0 even
        // when the server counted 5.
        Assert.Equal(0, LimitedSales.Bought(GameManager.Current.dataAccount!.dataEventLimitedSale, CurrencyItem));
    }

    [Fact]
    public void OutsideATestBuildTheTestersRaiseAsksNothing()
    {
        var module = Start(signedIn: true, Credential);
        var row = LimitedSales.Pack(GameManager.Current).Single(r => r.id == CurrencyItem);
        var heard = new List<int>();

        LimitedSales.CheatServerCount(GameManager.Current, row, 5, heard.Add);
        // No answer is expected, so there is nothing to wait for; settling gives a wrongly sent
        // request time to show up before the list is checked.
        ServerClient.Settle(_game, "any counter request");

        Assert.Empty(heard);
        Fetch(module);
        Assert.Equal(0, module.GetEventCount(Kind, CurrencyItem));
    }

    /// <summary>
    /// A given credential goes to both sides: into the server's settings and into the developer
    /// settings resource that the game reads. With null that resource is not registered here.
    /// </summary>
    private ServerModuleEvent Start(bool signedIn, string? credential = null)
    {
        _server = TestServer.Start(settings: new ServerSettings { operatorCredential = credential ?? "" });
        if (credential is not null)
        {
            _game.Host.Resources.Register(DeveloperSettings.Path,
                () => new TextAsset(DeveloperSettings.Path, Encoding.UTF8.GetBytes($$"""{"operatorCredential":"{{credential}}"}""")));
        }
        var profile = new DataCreatePlayer { isLoggedGoogle = signedIn, idGoogle = signedIn ? "local-5ale" : "" };
        _ = new PlayerRecordsFixture(_game.Host, profile, new DataAccount(), new DataPlayer { namePlayer = "Hero" });
        var module = ServerClient.StartEvents(_game, _server!);
        // Stops at once if the sale is not running, because a count of 0 would otherwise look like
        // a valid result.
        Assert.True(module.IsEnable(Kind));
        return module;
    }

    /// <summary>
    /// Passes when exactly one answer came and its code is 200.
    /// </summary>
    private void Fetch(ServerModuleEvent module)
    {
        var heard = new List<int>();
        module.GetCurrentEvent((code, _) => heard.Add(code));
        _game.RunUntilAnswered(() => heard.Count > 0, "the schedule again");
        Assert.Equal([200], heard);
    }
}
