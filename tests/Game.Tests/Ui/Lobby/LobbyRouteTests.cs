/*
 * Checks that the feature router turns a target, given as text or as a MainFeature value, into the
 * right open lobby panel, with the map or hero it should show.
 */
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Lobby;
using Xunit;

namespace Game.Tests.Ui.Lobby;

[Collection(SceneCollection.Name)]
public sealed class LobbyRouteTests
{
    [Fact]
    public void TheRouterOpensTheMapOnTheMapItNamesAndTheHeroChoice()
    {
        using var game = new LobbyGame();

        QKGotoFeature.Goto("WorldMap~map2");
        game.Settle();
        // The number in "map2" is used as the zero-based index without any shift, so it means the
        // third map.
        Assert.Equal(2, QKPanel.Get<QKPSelectMap>().indexMap);

        // The scene's first opening confirms the saved hero and closes; later ones stay for a choice.
        QKGotoFeature.Goto(MainFeature.Character);
        game.Settle();
        Assert.DoesNotContain(typeof(QKPChooseCharacter), QKPanel.stackPanel);
        QKGotoFeature.Goto(MainFeature.Character);
        game.Settle();
        Assert.Contains(typeof(QKPChooseCharacter), QKPanel.stackPanel);
        Assert.Equal(0, QKPanel.Get<QKPChooseCharacter>().currentHeroID);
    }
}
