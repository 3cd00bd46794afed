/*
 * Starts the home screen with no server that answers and checks what the player is told. The
 * start-up fetch already raises one disconnect popup, so the tests wait for it and, before sending
 * a request of their own, close it. The table-driven test then sends one request through
 * ServerManager and compares the popup with its row. The last test points the game at a listener
 * that stays silent, so giving up depends on the reply time limit.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Game.Foundation;
using Game.Net;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>The home screen with its game server stopped: which requests tell the player, and which stay quiet.</summary>
[Collection(SceneCollection.Name)]
public sealed class ServerDownTests
{
    [Fact]
    public void TheHomeScreenSaysTheServerCannotBeReachedAndKeepsTheDeviceClock()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, serverRunning: false);

        // The arena window's fetch as the home panel starts is what tells the player.
        menu.WaitForPopup();
        Assert.Equal(Localize.GetLocalizedString("disconnect_server"), MainMenuGame.PopupMessage);
        Assert.False(ServerClock.HasServerTime);
        // The failed fetch leaves the cooldown at -1, which keeps "no answer" apart from a
        // cooldown of zero.
        Assert.Equal(-1, ArenaWindow.Current.cooldownTime);
    }

    /// <summary>
    /// Each name must have an arm in the switch of the test below; a row without one throws
    /// ArgumentOutOfRangeException before anything is sent.
    /// </summary>
    public static TheoryData<string, bool> Requests => new()
    {
        // operation | the disconnect message shown
        { "GetTimeArena", true },
        { "GetTimeEnd", true },
        { "GetMaintainTime", true },
        { "GetVersion", true },
        { "GetSession", true },
        { "GetRewarded", true },
        { "GetTime", false },
        { "SendGetVersion", false },
        { "GetLockIos", false },
        { "LoadRemoteConfigs", false },
        { "LoadCurrentNews", false },
    };

    [Theory, MemberData(nameof(Requests))]
    public void EachRequestShowsTheDisconnectMessageOnlyIfItsTableSaysSo(string operation, bool shown)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, serverRunning: false);
        menu.WaitForPopup();
        // Left open, the start-up message would satisfy the wait of a loud row at once and make a
        // quiet row fail.
        menu.ClosePopup();
        Assert.IsType<QKPMainMenu>(MainMenuGame.Top);
        var client = ServerManager.Instance!;

        Action send = operation switch
        {
            "GetTimeArena" => client.GetTimeArena,
            "GetTimeEnd" => () => client.GetTimeEnd((_, _, _, _) => { }),
            "GetMaintainTime" => client.GetMaintainTime,
            "GetVersion" => () => client.GetVersion((_, _) => { }),
            "GetSession" => () => client.GetSession((_, _) => { }),
            "GetRewarded" => () => client.GetRewarded((_, _) => { }),
            "GetTime" => () => client.GetTime(_ => { }),
            "SendGetVersion" => () => client.SendGetVersion(_ => { }),
            "GetLockIos" => () => client.GetLockIos(_ => { }),
            "LoadRemoteConfigs" => () => client.LoadRemoteConfigs((_, _) => { }),
            "LoadCurrentNews" => () => client.LoadCurrentNews((_, _) => { }),
            _ => throw new ArgumentOutOfRangeException(nameof(operation), operation, "not a request of the family"),
        };
        send();
        if (shown)
        {
            menu.WaitForPopup();
        }
        else
        {
            // A quiet failure gives no popup to wait for, so the request is run to its end first;
            // checking sooner would pass before the failure had arrived.
            menu.SettleRequests();
            menu.Settle();
        }

        Assert.Equal(shown, MainMenuGame.PopupShown);
        if (shown)
        {
            Assert.Equal(Localize.GetLocalizedString("disconnect_server"), MainMenuGame.PopupMessage);
            // One failure must queue one message, with no second copy waiting behind the popup on
            // show.
            Assert.Equal(0, MainMenuGame.MessagePopup.WaitingCount);
        }
    }

    [Fact]
    public void OnAServerThatNeverAnswersTheHomeGivesUpWithinSecondsSaysSoAndLetsThePlayerOn()
    {
        using var folder = TempFolder.Create();
        // It takes connections and never answers, as a hung server does.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port, and LocalEndpoint holds the real number only
        // once the listener has started.
        silent.Start();
        try
        {
            var address = "http://127.0.0.1:" + ((IPEndPoint)silent.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture);
            using var menu = new MainMenuGame(folder.Path, serverRunning: false, net: s => s.serverAddress = address);
            menu.WaitForPopup();
            Assert.Equal(Localize.GetLocalizedString("disconnect_server"), MainMenuGame.PopupMessage);
            menu.ClosePopup();
            Assert.IsType<QKPMainMenu>(MainMenuGame.Top);

            ServerManager.Instance!.GetTimeArena();
            menu.Game.RunFrames(2);
            var waiting = menu.Game.InFlightRequests;
            // Assert.All passes on an empty collection, so this line keeps the timeout check from
            // passing with nothing in flight.
            Assert.NotEmpty(waiting);
            Assert.All(waiting, r => Assert.Equal(ServerRequest.ReplySeconds, r.TimeoutSeconds));
            menu.WaitForPopup();
            Assert.Equal(Localize.GetLocalizedString("disconnect_server"), MainMenuGame.PopupMessage);
        }
        finally
        {
            // The menu is declared inside the try block, so it is disposed before the listener
            // stops.
            silent.Stop();
        }
    }
}
