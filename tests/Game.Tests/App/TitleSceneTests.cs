/*
 * Runs the title scene headless for two frames, then thirty more, and checks that the object named
 * Runner has changed its X and that the last draw list holds the title text.
 */
using Engine.Rendering;
using Engine.Scenes;
using Game.App;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class TitleSceneTests
{
    [Fact]
    public void TitleDrawsItsTextAndTheRunnerMoves()
    {
        using var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        SceneLoader.LoadScene(TitleScene.Name);
        game.RunFrames(2);
        var runner = GameObject.Find("Runner")!;
        var before = runner.Transform.Position.X;
        game.RunFrames(30);
        Assert.NotEqual(before, runner.Transform.Position.X);
        Assert.Contains(game.Host.LastDrawList.Commands.ToArray(), c => c.Kind == DrawKind.Text && c.Text == "Action RPG");
    }
}
