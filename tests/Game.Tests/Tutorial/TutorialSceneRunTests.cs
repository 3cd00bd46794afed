/*
 * Loads each listed scene directly, with tutorials left at the headless game's default, runs it
 * for 400 frames and checks that no guided step lies on top and that game time still flows.
 */
using Engine.Scenes;
using Engine.Timing;
using Game.Tutorial;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>The scenes CI plays alone run as they did before the guided tutorial: no step, no error, the clock running.</summary>
[Collection(SceneCollection.Name)]
public sealed class TutorialSceneRunTests
{
    [Theory]
    [InlineData("QKMainMenu")]
    [InlineData("gameplayPVEMode")]
    [InlineData("gameplayPVPMode")]
    [InlineData("BattleArenaWavesAuto")]
    [InlineData("RivalShowcase")]
    [InlineData("HudShowcaseVictory")]
    public void ASceneStartedAloneShowsNoStepAndKeepsTheClockRunning(string scene)
    {
        using var server = Net.InProcessServer.Start();
        using var game = HeadlessGame.Start(seed: 7);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(scene);
        game.RunFrames(400);
        Assert.True(QKPTutorial.SkipTutorials);
        // The stack is asked about the panel only when a panel control exists, and having no
        // tutorial panel at all passes too.
        Assert.False(QKPTutorial.tutControl is { } panel && QKPanel.Control is not null && QKPanel.IsLast(panel));
        Assert.NotEqual(0f, Time.TimeScale);
        game.AssertNoErrors();
    }
}
