using Game.Net;
using Game.Services;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>What the home screen asks of the game server as it starts: the event schedule again, and the profile push.</summary>
[Collection(SceneCollection.Name)]
public sealed class MenuServerCallsTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheHomeScreenFetchesTheScheduleOnlyWithTheDynamicDataReady(bool ready, int fetches)
    {
        using var folder = TempFolder.Create();
        using var server = LoopbackServer.Start();
        server.Reply(Config.RouterTime, 200, """{"er":200,"ti":"20260310120000"}""");
        server.Reply(Config.RouterGetEventCurrent, 200, """{"er":200,"dt":"","count":"","rk":""}""");
        using var menu = new MainMenuGame(folder.Path, _ =>
        {
            if (ready)
            {
                // The built file read in place of the server's copy, so the data is in before the scene starts.
                DynamicDataLoader.Instance.Sources = new Game.Data.DynamicDataSources();
                DynamicDataLoader.Instance.LoadServerData();
                Assert.True(DynamicDataLoader.Instance.IsReady);
            }
            ServerManager.Instance!.Init(new NetSettings { serverAddress = server.BaseUrl, passwordCrypt = ServerClient.Cipher });
        });

        menu.Game.RunUntilAnswered(() => Fetches(server) >= fetches, fetches + " schedule fetches");
        menu.RunSeconds(1f);

        Assert.Equal(fetches, Fetches(server));
    }

    [Fact]
    public void TheHomeScreenStartsTheProfilePushWhichSendsANamedSignedInHeroAtOnce()
    {
        using var folder = TempFolder.Create();
        using var server = LoopbackServer.Start();
        ServerClient.AnswerFirstContact(server);
        server.Reply(Config.RouterUpdatePlayerData, 200, """{"er":200,"dt":""}""");
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            // The device's own account is signed in already; a PvP name makes the hero worth pushing.
            game.currentDataPlayer!.namePVP = "Ash";
            ServerManager.Instance!.Init(new NetSettings { serverAddress = server.BaseUrl, password = "pw", passwordCrypt = ServerClient.Cipher });
        });

        menu.Game.RunUntilAnswered(() => server.Requests.Any(r => r.Path == Config.RouterUpdatePlayerData), "the push");

        var push = server.Requests.Single(r => r.Path == Config.RouterUpdatePlayerData);
        Assert.Equal(["pa", "dt"], push.Form.Select(f => f.Key));
        Assert.Equal("Bearer " + ServerClient.Token, push.Headers["Authorization"]);
        Assert.True(Game.App.GameManager.Current.controlUpdatePlayerData.IsRunning);
    }

    private static int Fetches(LoopbackServer server) => server.Requests.Count(r => r.Path == Config.RouterGetEventCurrent);
}
