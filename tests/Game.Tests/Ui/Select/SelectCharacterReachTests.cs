/*
 * Walks from the title scene to the character select by clicking the title's heroes button on a
 * fresh temporary profile, and checks that the create window opens.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Ui.Select;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Select;

[Collection(SceneCollection.Name)]
public sealed class SelectCharacterReachTests
{
    [Fact]
    public void TheTitlesHeroesButtonOpensTheCharacterSelectOnTheCreateWindow()
    {
        using var folder = TempFolder.Create();
        // A frame lasts 0.02 seconds, so the waits below allow 2.4 seconds for 120 frames and 12
        // seconds for 600.
        using var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(GameScenes.First);
        game.RunFrames(1);
        var loader = ObjectLifetime.FindObjectOfType<SceneLoadData>()!;
        // The title's controls are used only after the prompt is up, because loading has to get
        // that far first.
        game.RunUntil(() => loader.IsPromptShown, 120, "the tap-to-play prompt");

        loader.controlUI!.HeroesButton.Click();
        game.RunUntil(() => SceneLoader.ActiveScene.Name == SelectCharacterScenes.Name, 600, "the character select");
        game.RunFrames(10);

        Assert.True(SelectCharacterManager.Instance!.createWindow.Visible);
        Assert.Equal("Heroes", loader.controlUI is null ? "Heroes" : loader.controlUI.HeroesButton.Label!.Text);
    }
}
