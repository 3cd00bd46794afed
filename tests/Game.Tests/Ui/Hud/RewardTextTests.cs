/*
 * Checks the reward lines that ReceivedGold adds to the HUD: their stacking, their fading, their
 * stop during a pause and their reuse from a pool. The live lines are in listTexts, oldest first,
 * and leave it when faded out. The frame counts rest on HudGame's 0.02 s frames and a fade step
 * every 0.2 s.
 */
using Game.Foundation;
using Game.Ui.Hud;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class RewardTextTests
{
    [Fact]
    public void SixInARowLeaveFiveEachAQuarterUnitAboveTheNext()
    {
        using var game = new HudGame();
        var texts = game.Hud.textRewards;
        for (var i = 1; i <= 6; i++)
        {
            game.Hud.ReceivedGold("Gold", i);
        }
        Assert.Equal(ControlUITextRewards.MaxLive, texts.listTexts.Count);
        // The sixth line pushes out the oldest, so the list runs from +2 to +6.
        Assert.Equal("Gold (+2)", texts.listTexts[0].textValue.Text);
        Assert.Equal("Gold (+6)", texts.listTexts[^1].textValue.Text);
        for (var i = 1; i < texts.listTexts.Count; i++)
        {
            // Y grows downwards, so a positive gap means that the older line stands higher.
            var gap = texts.listTexts[i].textValue.AnchoredPosition.Y - texts.listTexts[i - 1].textValue.AnchoredPosition.Y;
            Assert.Equal(ControlUITextRewards.MoveUpPixels, gap, 3);
        }
        Assert.Equal(ControlUITextRewards.MoveUpUnits * ControlUITextRewards.PixelsPerUnit, ControlUITextRewards.MoveUpPixels);
    }

    [Fact]
    public void ATextIsGoneAfterSevenFadeSteps()
    {
        using var game = new HudGame();
        game.Hud.ReceivedGold("Gold", 3);
        var element = game.Hud.textRewards.listTexts[0];
        // 56 frames are 1.12 s. The first step comes at once and the sixth at 1.0 s, so the
        // seventh, due at 1.2 s, falls into the 20 frames run below.
        game.Game.RunFrames(56); // six waits of 0.2 s: six steps taken, the seventh to come
        Assert.Single(game.Hud.textRewards.listTexts);
        Assert.Equal(1f - (6 * RewardsTextElement.FadeStep), element.canvasGroup, 3);
        game.Game.RunFrames(20);
        Assert.Empty(game.Hud.textRewards.listTexts);
        Assert.False(element.textValue.Visible);
    }

    [Fact]
    public void TextsStayWhileTheGameIsPaused()
    {
        using var game = new HudGame();
        game.Hud.ReceivedGold("Gold", 3);
        UtilityGame.PauseGame();
        // 200 frames are 4 s, far more than a fade takes, so only the pause can have kept the
        // line.
        game.Game.RunFrames(200);
        Assert.Single(game.Hud.textRewards.listTexts);
        UtilityGame.UnPauseGame();
        game.Game.RunFrames(80);
        Assert.Empty(game.Hud.textRewards.listTexts);
    }

    [Fact]
    public void PooledTextsAreReusedFresh()
    {
        using var game = new HudGame();
        game.Hud.ReceivedGold("Gold", 1);
        game.Game.RunFrames(80);
        game.Hud.ReceivedGold("Potion", 3);
        var element = Assert.Single(game.Hud.textRewards.listTexts);
        Assert.Equal("Potion (+3)", element.textValue.Text);
        Assert.Equal(1f - RewardsTextElement.FadeStep, element.canvasGroup, 3); // full, then its first step at once
        Assert.Equal(0f, element.textValue.AnchoredPosition.Y);
        // A single child after two rewards shows that the second used the first one's node again.
        Assert.Equal(1, game.Hud.textRewards.Transform.ChildCount);
    }
}
