/*
 * Counts purchases through a real test server and a headless game, and compares the player's own
 * numberBuy with the shared count the server keeps. Start puts the player's records in place,
 * connects the game's event module to the server and returns it. After each purchase the test
 * waits for the answer, and Fetch loads the schedule again so that the count comes from the server
 * and not from the game's memory. A refused or unsent request must leave both numbers alone.
 */
using System.Security.Cryptography;
using Game.App;
using Game.Data;
using Game.Events.BuyTogether;
using Game.Net;
using Game.Save;
using Game.Server.Hosting;
using Game.Services;
using Game.Services.Store;
using Game.Tests.App;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Events;

/// <summary>A purchase against the real server: the shared counter and the player's own count rise together, or neither.</summary>
[Collection(SceneCollection.Name)]
public sealed class BuyTogetherServerTests : IDisposable
{
    private const LimitedEventType Kind = LimitedEventType.EventBuyTogether;
    private const string SocialId = "local-b7a2";

    /// <summary>
    /// The test plays the store: it signs receipts with this key, and the server is started with
    /// the public half to check them.
    /// </summary>
    private static readonly ECDsa _storeKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    /// <summary>
    /// Field initialisers run in the order they are written, so the server is up before the game
    /// starts.
    /// </summary>
    private readonly TestServer _server = TestServer.Start(settings: new ServerSettings { storePublicKey = StoreSigningKey.PublicKeyText(_storeKey) });
    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// The game goes first because it talks to the server. The finally block stops the server even
    /// when disposing the game throws.
    /// </summary>
    public void Dispose()
    {
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    [Fact]
    public void APurchaseTheServerCountsRaisesBothCounts()
    {
        var module = Start();
        var record = GameManager.Current.dataAccount!.dataEventBuyTogether;
        // The server counts only a purchase it saw: the game reports it before it grants, so before it counts.
        var receipt = new StoreReceipt { product = "shop.soul.1", transactionId = "tx-together", time = 1, token = "ab" }.Sign(_storeKey);
        ServerManager.Instance!.ModuleLog.LogIAP(1, SocialId, "tx-together", receipt, """{"isoCurrencyCode":"USD"}""", """{"id":"shop.soul.1"}""");
        // The report has to be answered before the count is asked for, since the server refuses to
        // count a purchase it has not seen.
        ServerClient.Settle(_game, "the purchase report");

        BuyTogetherTiers.CountPurchase(GameManager.Current);
        _game.RunUntilAnswered(() => record.numberBuy > 0, "the counted purchase");

        Assert.Equal(1, record.numberBuy);
        // Checked before and after Fetch: first the value the game took from the answer, then the
        // one the server stored.
        Assert.Equal(1, module.GetEventCount(Kind, 0));
        Fetch(module);
        Assert.Equal(1, module.GetEventCount(Kind, 0));
    }

    [Fact]
    public void APurchasePastTheMaximumAsksNothing()
    {
        var module = Start();
        var record = GameManager.Current.dataAccount!.dataEventBuyTogether;
        // The player already stands at count_max, the point where purchases stop being counted.
        record.numberBuy = BuyTogetherTiers.Pack(GameManager.Current, DynamicDataLoader.EventData)!.rule.count_max;

        BuyTogetherTiers.CountPurchase(GameManager.Current);
        // There is no change to wait for, so the test lets any outstanding request finish;
        // otherwise a late one could slip past the checks.
        ServerClient.Settle(_game, "any counter request");

        Fetch(module);
        Assert.Equal(0, module.GetEventCount(Kind, 0));
        Assert.Equal(BuyTogetherTiers.Pack(GameManager.Current, DynamicDataLoader.EventData)!.rule.count_max, record.numberBuy);
    }

    [Fact]
    public void APurchaseTheServerRefusesCountsNothing()
    {
        // Without a sign-in the player has no social id, and no purchase was reported either.
        var module = Start(signedIn: false);
        var record = GameManager.Current.dataAccount!.dataEventBuyTogether;

        BuyTogetherTiers.CountPurchase(GameManager.Current);
        ServerClient.Settle(_game, "the refused counter request");

        Assert.Equal(0, record.numberBuy);
        Fetch(module);
        Assert.Equal(0, module.GetEventCount(Kind, 0));
    }

    [Fact]
    public void ATestRaiseByFiveWithoutTheCredentialIsRefused()
    {
        var module = Start();
        var heard = new List<int>();

        BuyTogetherTiers.Cheat(GameManager.Current, 5, heard.Add);
        _game.RunUntilAnswered(() => heard.Count > 0, "the raise's answer");

        // The answer itself must be an error, and the checks below make sure the raise by five
        // reached neither count.
        Assert.NotEqual(ErrorCode.Success, heard[0]);
        Fetch(module);
        Assert.Equal(0, module.GetEventCount(Kind, 0));
        Assert.Equal(0, GameManager.Current.dataAccount!.dataEventBuyTogether.numberBuy);
    }

    private ServerModuleEvent Start(bool signedIn = true)
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = signedIn, idGoogle = signedIn ? SocialId : "" };
        _ = new PlayerRecordsFixture(_game.Host, profile, new DataAccount(), new DataPlayer { namePlayer = "Hero" });
        var module = ServerClient.StartEvents(_game, _server);
        Assert.True(module.IsEnable(Kind));
        return module;
    }

    /// <summary>
    /// Asks the server for the schedule and waits for the callback. Comparing with [200] also
    /// checks that it was called exactly once.
    /// </summary>
    private void Fetch(ServerModuleEvent module)
    {
        var heard = new List<int>();
        module.GetCurrentEvent((code, _) => heard.Add(code));
        _game.RunUntilAnswered(() => heard.Count > 0, "the schedule again");
        Assert.Equal([200], heard);
    }
}
