/*
 * Starts a test server and a headless game, loads an event scene and lets it settle, so that tests
 * can work on a ready panel. The constructor's order matters: scenes and resources are registered
 * and the client is pointed at the server before the scene loads. The static members read the
 * current GameManager and panel, so they are only useful while an instance is alive.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Rookie;
using TestSupport;

namespace Game.Tests.Ui.Rookie;

/// <summary>A headless game on the seeded event scene: the fourth day, kills done, one mission claimed, coins for the first chest.</summary>
internal sealed class RookieGame : IDisposable
{
    public const int SettleFrames = 40;

    private readonly TestServer _server;

    public RookieGame(string scene = RookieScenes.RookieName)
    {
        _server = TestServer.Start(clock: new ManualClock(TimeProvider.System.GetUtcNow()));
        Game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        Net.ServerClient.Start(Game, _server.BaseAddress);
        // The language is fixed before the scene loads, because tests compare English text.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(scene);
        Game.RunFrames(SettleFrames);
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => GameManager.Instance!;

    public static QKPRookieProcess Panel => QKPanel.Get<QKPRookieProcess>();

    public static long Coins => Manager.Wallet.GetResource(TypeResourcesValue.RookieProcessCoin);

    public static void SetCoins(long coins)
    {
        var wallet = Manager.Wallet;
        // The wallet is changed by a difference, not set: going from 30 to 50 adds 20, from 50 to
        // 30 subtracts 20, and an equal balance makes no wallet call.
        var coin = MissionPanelHandler.Coins(Math.Abs(coins - Coins));
        if (coins > Coins)
        {
            wallet.AddResource(coin, "test", "", isSave: false);
        }
        else if (coins < Coins)
        {
            wallet.SubResource(coin, "test", "", isSave: false);
        }
    }

    public void Dispose()
    {
        // The game goes first, as its client was started against the server's address.
        Game.Dispose();
        _server.Dispose();
    }
}
