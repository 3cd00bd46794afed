using Game.Foundation;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Arena;
using Xunit;

namespace Game.Tests.Ui.Arena;

/// <summary>The home's countdown to the arena's reopening, when the arena closes for its break.</summary>
[Collection(SceneCollection.Name)]
public sealed class HomeArenaBreakTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBreaksCountdownStartsOnlyOnAHomeStillShown(bool leftMeanwhile)
    {
        using var arena = new ArenaGame();
        var home = MainMenuGame.Home;

        EventDispatcher.Instance.PostEvent(EventID.MaintenanceArena, null, null);
        if (leftMeanwhile)
        {
            // Another screen took the home's place while the break's length was on its way.
            home.GameObject.SetActive(false);
        }
        arena.Menu.SettleRequests();
        arena.Menu.Settle();

        Assert.Equal(!leftMeanwhile, home.GameObject.GetComponent<QKSimpleCountTime>() is not null);
        arena.Menu.Game.AssertNoErrors();
    }
}
