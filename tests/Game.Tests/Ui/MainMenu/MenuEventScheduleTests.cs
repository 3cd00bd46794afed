/*
 * Runs the home screen against a loopback server with canned replies and counts its requests on
 * the event schedule route. Two fetches are expected when the dynamic data is loaded before the
 * scene starts, one when it is not.
 */
using Game.Net;
using Game.Services;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>The home screen asks for the event schedule again once the server time came, if the downloaded data is there.</summary>
[Collection(SceneCollection.Name)]
public sealed class MenuEventScheduleTests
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
                DynamicDataLoader.Instance.LoadServerData();
                Assert.True(DynamicDataLoader.Instance.IsReady);
            }
            // The set-up action runs after the game's own client has started and before the scene
            // loads, so the home screen starts with this address in place.
            ServerManager.Instance!.Init(new NetSettings { serverAddress = server.BaseUrl, passwordCrypt = ServerClient.Cipher });
        });

        ServerClient.RunUntil(menu.Game, () => Fetches(server) >= fetches, fetches + " schedule fetches");
        // The wait above ends as soon as the count is reached; this extra second lets a surplus
        // fetch arrive and fail the equality.
        menu.RunSeconds(1f);

        Assert.Equal(fetches, Fetches(server));
    }

    private static int Fetches(LoopbackServer server) => server.Requests.Count(r => r.Path == Config.RouterGetEventCurrent);
}
