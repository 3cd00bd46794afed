/*
 * Takes pictures of the campaign map, the stage panel and a sweep result in a real window, at two
 * sizes each.
 */
using Game.Ui.Lobby.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Lobby;

[Collection(SceneCollection.Name)]
public sealed class LobbyWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheMapTheStagePanelAndASweepResultInTheWindow()
    {
        SceneShots.AtTwoSizes("Campaign lobby", output, LobbyScene.MapName, LobbyScene.PanelName, LobbyScene.SweepName);
    }
}
