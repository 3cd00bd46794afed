using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Tests.Net;
using Game.Ui.MainMenu;
using Game.Ui.Menu.Settings;
using TestSupport;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// The first start on a system language the game does not have asks for a language; however the player
/// closes that chooser, the next start uses what it showed and does not ask again.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FirstStartLanguageTests
{
    private const string TitleChooser = ControlUISelectLanguageBuilder.RootName;
    private const string HomeChooser = "Panels/" + QKPLanguageBuilder.RootName;

    // Past the chooser's half-second delay at 60 frames a second, with its opening animation.
    private const int AskedFrames = 90;

    public static TheoryData<string, string, string[], LanguageType> Closings => new()
    {
        // where the game starts, the chooser, what the player taps in it, the language kept
        { LoadingMenuScene.Name, TitleChooser, ["Panel/Close"], LanguageType.English },
        { LoadingMenuScene.Name, TitleChooser, ["Panel/Flags/Russian", "Panel/Close"], LanguageType.Russian },
        { LoadingMenuScene.Name, TitleChooser, ["Panel/Flags/English"], LanguageType.English },
        { QKMainMenuScene.Name, HomeChooser, ["Content/Window/Close"], LanguageType.English },
        { QKMainMenuScene.Name, HomeChooser, ["Content/Background"], LanguageType.English },
        { QKMainMenuScene.Name, HomeChooser, ["Content/Window/Flags/Finnish"], LanguageType.Finnish },
        { QKMainMenuScene.Name, HomeChooser, ["Content/Window/Flags/English"], LanguageType.English },
    };

    [Theory, MemberData(nameof(Closings))]
    public void TheLanguageTheChooserClosesOnIsKeptForTheNextStart(string scene, string chooser, string[] taps, LanguageType kept)
    {
        using var folder = TempFolder.Create();
        // The home's start-up asks the game server; without one, its failure notice could cover the chooser.
        using var server = TestServer.Start();
        using (var game = Start(folder, scene, server))
        {
            Assert.True(game.IsShown(chooser), "the chooser is asked for");
            Assert.Equal(LanguageType.English, Localize.CurrentLanguage);
            foreach (var tapped in taps)
            {
                if (tapped.EndsWith("Background", StringComparison.Ordinal))
                {
                    // The window covers the middle; the dimmed edge around it closes too.
                    var edge = game.Node(chooser + "/" + tapped).WorldRect;
                    game.Tap(new System.Numerics.Vector2(edge.X + 20f, edge.Y + 20f));
                }
                else
                {
                    game.Click(chooser + "/" + tapped);
                }
                game.RunFrames(AskedFrames);
            }
            Assert.False(game.IsShown(chooser));
            Assert.Equal(kept, Localize.CurrentLanguage);
        }

        using var again = Start(folder, scene, server);
        Assert.False(again.IsShown(chooser), "asked again");
        Assert.Equal(kept, Localize.CurrentLanguage);
        Assert.True(LanguageManager.IsSelectedLanguage());
    }

    private static HeadlessGame Start(TempFolder folder, string scene, TestServer server)
    {
        var game = HeadlessGame.Start(userData: folder.Path);
        try
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(game.Host.Resources);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("fr-FR");
            ServerClient.Start(game, server.BaseAddress);
            SceneLoader.LoadScene(scene);
            game.RunFrames(AskedFrames);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
