/*
 * Loads the showcase scene in a headless game and clicks through it by node path, from the tab bar
 * to the paged view's Next button. Scenes and resources are registered and the language is fixed
 * before the scene is loaded.
 */
using System.Globalization;
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Older.Showcase;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderWidgetShowcaseTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so user data starts in a fresh
    /// folder. The game is disposed at the end of the test method, before Dispose removes the
    /// folder.
    /// </summary>
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    [Fact]
    public void TappingATabShowsItsPageAloneAndThePagedViewSteps()
    {
        using var game = HeadlessGame.Start(userData: _userData.Path);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(OlderWidgetsScene.Name);
        game.RunFrames(3);
        const string root = OlderWidgetsBuilder.RootName;
        Assert.True(game.IsShown(root + "/RewardsPage/Grid/Reward0"));

        game.Click(root + "/TabBar/Pages");
        game.Click(root + "/PagesPage/Next");
        game.Click(root + "/PagesPage/Next");

        Assert.False(game.IsShown(root + "/RewardsPage"));
        Assert.True(game.IsShown(root + "/PagesPage/Back"));
        // Two clicks on Next lead from page 0 to page 2.
        Assert.Equal(2, ObjectLifetime.FindObjectOfType<Game.Ui.Older.Widgets.ControlUIPage>()!.indexCurrentChild);
    }
}
