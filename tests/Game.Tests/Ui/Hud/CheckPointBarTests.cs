/*
 * Checks the check point bar alone, on a hand-built layout inside a running HUD. Bar makes two
 * groups of hidden markers with target values between 0 and 1; Init picks the group, and SetPoint
 * names a marker within it for the bar to grow towards as frames run.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Hud;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class CheckPointBarTests
{
    private static ControlUICheckPoint Bar(UiNode parent)
    {
        var bar = new GameObject("CheckPointBar").AddComponent<ControlUICheckPoint>();
        bar.sdCheckPoint = parent.AddProgressBar("Bar");
        CheckPoint Point(string name, float value)
        {
            var marker = parent.AddNode(name);
            // Starts hidden, so a visible marker later proves that Init showed it.
            marker.Visible = false;
            return new CheckPoint(marker, value);
        }
        bar.checkPoint =
        [
            new CheckPointGroup([Point("A0", 0.5f), Point("A1", 1f)]),
            new CheckPointGroup([Point("B0", 0.3f), Point("B1", 0.6f), Point("B2", 1f)]),
        ];
        return bar;
    }

    [Fact]
    public void InitShowsTheLayoutsMarkersAndGrowsTowardsAPoint()
    {
        using var game = new HudGame();
        var bar = Bar(game.Hud.lockMoveTouch);
        bar.Init(1);
        Assert.All(bar.checkPoint[1].perPoint, p => Assert.True(p.posPoint.Visible));
        Assert.All(bar.checkPoint[0].perPoint, p => Assert.False(p.posPoint.Visible));
        // Index 1 of group 1 is B1 at 0.6; the same index in group 0 would lead to 1.
        bar.SetPoint(1);
        game.Game.RunFrames(200);
        Assert.InRange(bar.sdCheckPoint.Value, 0.6f, 0.62f); // it stops on the step that reaches the point
    }

    [Fact]
    public void TheBarNeverMovesBack()
    {
        using var game = new HudGame();
        var bar = Bar(game.Hud.lockMoveTouch);
        bar.Init(1);
        bar.sdCheckPoint.Value = 0.8f;
        // B0 lies at 0.3, below the 0.8 already filled, so the bar has to keep its value.
        bar.SetPoint(0);
        game.Game.RunFrames(20);
        Assert.Equal(0.8f, bar.sdCheckPoint.Value);
    }
}
