using Engine.Scenes;
using Game.Foundation.Scenes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderMainMenuSceneTests
{
    [Fact]
    public void TheMenuLoadsByItsNameAndPublishesItsRootOnlyWhileItLives()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var menu = OlderMainMenuGame.Menu;
        Assert.Equal(nameof(NameScene.mainMenu), SceneLoader.ActiveScene.Name);
        Assert.Equal(TypeWindowInMainMenu.None, menu.controlsUI.controllerPanel.currentWindow);
        Assert.True(menu.controlsUI.IsAllPopupClose);
        SceneLoader.LoadScene(nameof(NameScene.loadingScene));
        game.Game.RunFrames(2);
        Assert.Null(SceneMainMenu.controls);
    }

    [Fact]
    public void TheHeroStandsIdleInTheWorldUnderTheHeroBox()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        game.Settle();

        var hero = OlderMainMenuGame.Menu.Hero;
        Assert.NotNull(hero);
        Assert.True(hero!.ActiveInHierarchy, "hero inactive");
        var spot = OlderMainMenuGame.Menu.controlsUI.posShowPlayer!.Position;
        Assert.True(System.Numerics.Vector3.Distance(spot, hero.Transform.Position) < 0.01f, $"hero at {hero.Transform.Position}, spot {spot}");
        // Seen whole on screen, not left at the corner the screen had before its first layout.
        var view = Engine.Rendering.Camera2D.Main!.ViewBounds;
        var body = hero.GetComponentInChildren<Engine.Animation.SkeletonRenderer>()!.WorldBounds;
        Assert.True(view.Contains(body.Min) && view.Contains(body.Max), $"hero drawn at {body}, view {view}");
    }
}
