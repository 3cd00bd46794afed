/*
 * Drives a tutorial stage to its result panel and checks the panel's time text in two cases: a
 * fixed message when the clock runs out, and the recorded play time when the waves are cleared.
 * Each test builds its own CampaignHudGame, brings the mode to a win in its own way, then hands
 * over to ResultAfter, which runs frames until the panel can be read.
 */
using Game.Foundation;
using Game.Tests.Ui.Hud;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using Xunit;

namespace Game.Tests.Ui.Result;

[Collection(SceneCollection.Name)]
public sealed class TutorialTimeOverTests
{
    [Fact]
    public void ATutorialStageWhoseTimeRunsOutSaysSoInsteadOfATime()
    {
        using var game = new CampaignHudGame();
        Assert.True(game.Mode.IsTutorialStage);
        // Starting 2 short of timeToFinish lets the mode cross its limit by itself within the 300
        // frames allowed below, with no wave cleared.
        game.Mode.TotalTimePlay = game.Mode.timeToFinish - 2;
        var panel = ResultAfter(game, 300);
        Assert.True(panel.IsOpen);
        Assert.Equal(Localize.GetLocalizedString("victory"), panel.txtTitle.Text);
        Assert.Equal(Localize.GetLocalizedString("tutorial_time_over"), panel.txtTimeConsuming.Text);
        Assert.DoesNotContain("59", panel.txtTimeConsuming.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ATutorialStageWonByItsFightsShowsTheTimeItTook()
    {
        using var game = new CampaignHudGame();
        for (var wave = 0; wave < game.Mode.lengthSpawnPoint; wave++)
        {
            game.StartNextWave();
            game.ClearWave();
        }
        var panel = ResultAfter(game, 600);
        // The time recorded when the last wave fell, not the clock that runs on through the victory effect.
        Assert.Equal(Localize.GetLocalizedString("time") + " " + TimeFormats.Clock(game.Mode.winRecord!.playTime), panel.txtTimeConsuming.Text);
    }

    private static QKControlUIPVEWinLose ResultAfter(CampaignHudGame game, int maxFrames)
    {
        // The win flag alone is not enough: the dialog must be open too before its texts are read.
        game.Game.RunUntil(() => game.Mode.isWinGame && game.Hud.dialogWinLose is { IsOpen: true }, maxFrames, "the result panel");
        return QKPanel.Get<QKControlUIPVEWinLose>();
    }
}
