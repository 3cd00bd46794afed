/*
 * Boots the home scene as a French device against a local test server and follows how two overlays
 * share the panel stack: the map step appears, leaves the stack when the language question opens,
 * and returns once that is answered. The cases differ only in the tap that answers it. Panels,
 * scenes and language are static state, so the shared collection keeps these tests from running
 * alongside others in it.
 */
using System.Globalization;
using Engine.Scenes;
using Game.Foundation;
using Game.Tutorial;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>A first start on a system language the game lacks: the language question comes before the home's guided step.</summary>
[Collection(SceneCollection.Name)]
public sealed class TutorialLanguageTests
{
    private const string Chooser = "Panels/" + QKPLanguageBuilder.RootName;

    /// <summary>
    /// Closing the question and tapping the ticked flag both end in English, so the Finnish row is
    /// the one that proves a pick reaches CurrentLanguage.
    /// </summary>
    [Theory]
    [InlineData("closed", "Content/Window/Close", LanguageType.English)]
    [InlineData("a flag picked", "Content/Window/Flags/Finnish", LanguageType.Finnish)]
    [InlineData("the ticked flag", "Content/Window/Flags/English", LanguageType.English)]
    public void TheMapStepGivesWayToTheChooserAndShowsAgainOnceTheLanguageIsAnswered(string what, string tap, LanguageType shown)
    {
        using var folder = TempFolder.Create();
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        using var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        Net.ServerClient.Start(game, server.BaseAddress);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("fr-FR");
        SceneLoader.LoadScene(TutorialScenes.HomeName);
        game.RunUntil(() => TutorialStage.Shows(8), 100, "the map step");
        game.RunUntil(() => LanguageChooser.IsOpen, 100, "the language question");
        game.RunFrames(30);
        Assert.IsType<QKPLanguage>(QKPanel.GetLast());
        Assert.DoesNotContain(typeof(QKPTutorial), QKPanel.stackPanel);

        game.Click(Chooser + "/" + tap);
        game.RunUntil(() => TutorialStage.Shows(8), 300, "the map step after the chooser, " + what);
        Assert.Same(TutorialCatalogue.Open<QKPMainMenu>()!.btnFight, TutorialStage.Panel.targetRectFocus);
        Assert.Equal(shown, Localize.CurrentLanguage);
        // At 0.02 s a frame this is 1.2 s more, so a step that came back only for a moment fails.
        game.RunFrames(60);
        Assert.True(TutorialStage.Shows(8));
        Assert.Equal(TutorialTexts.Get("tut_tap_to_map"), TutorialStage.Panel.txtTut.Text);
        game.AssertNoErrors();
    }
}
