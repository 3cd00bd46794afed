/*
 * Draws on the prize wheel in a headless game that talks to a local test server, and checks when
 * the wallet is charged. Each case starts the server, then the game, then the wheel scene; the
 * offline cases stop the server just before the draw. The draw finishes over several frames, so
 * the test waits for isCheckingServer to fall and then compares coins and rolls with the values
 * read beforehand.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.LuckyWheel;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.LuckyWheel;

/// <summary>The Peasant wheel asks the real local game server for its time before a draw spends any coin.</summary>
[Collection(SceneCollection.Name)]
public sealed class LuckyWheelServerTests
{
    private static long Coins => GameManager.Current.Wallet.GetResource(TypeResourcesValue.CoinNormal);

    private static int Rolls => GameManager.Current.dataAccount!.dataEventWheel.roll;

    public static TheoryData<bool, int> Draws => new()
    {   // the server answers, draws asked
        { true, 1 },
        { true, 10 },
        { false, 1 },
        { false, 10 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void ADrawPaysOnlyOnceTheServerHasAnsweredAndElseSaysTheInternetIsNeeded(bool serverUp, int draws)
    {
        var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        try
        {
            using var game = HeadlessGame.Start();
            GameScenes.RegisterAll();
            GameResources.RegisterAll(game.Host.Resources);
            global::Game.Tests.Net.ServerClient.Start(game, server.BaseAddress);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            SceneLoader.LoadScene(LuckyWheelScenes.PeasantName);
            game.RunFrames(40);
            var wheel = ObjectLifetime.FindObjectOfType<ControlUILuckyPrizeWheel>()!;
            if (!serverUp)
            {
                // Stopped only once the scene is up, so it is the draw's own request that gets no
                // answer.
                server.Dispose();
            }
            var coins = Coins;
            var rolls = Rolls;
            // The price and the roll count move apart: ten draws add 10 to the rolls but cost
            // coinMultiCost coins, while one draw is 1 and 1.
            var cost = draws == 1 ? 1 : ControlUILuckyPrizeWheel.Data.coinMultiCost;

            if (draws == 1)
            {
                wheel.DrawOne();
            }
            else
            {
                wheel.DrawTen();
            }
            // Must hold right after the call, or the wait below would end at once without any
            // answer.
            Assert.True(wheel.isCheckingServer);
            game.RunUntilAnswered(() => !wheel.isCheckingServer, "the server's answer");

            if (serverUp)
            {
                Assert.Equal(coins - cost, Coins);
                Assert.Equal(rolls + draws, Rolls);
                Assert.True(wheel.IsSpinning);
            }
            else
            {
                Assert.True(PopupManager.Instance.IsNotificationOpening);
                Assert.Equal(Localize.GetLocalizedString("internet_required"), PopupManager.Instance.controlNotification!.txtDes.Text);
                Assert.Equal(coins, Coins);
                Assert.Equal(rolls, Rolls);
                Assert.False(wheel.IsSpinning);
            }
        }
        finally
        {
            // The offline cases reach this after an earlier Dispose, so the server has to accept a
            // second one.
            server.Dispose();
        }
    }
}
