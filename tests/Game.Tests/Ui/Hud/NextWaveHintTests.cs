/*
 * Plays real campaign stages to check the hint that leads to the next wave: when it shows, which
 * side it stands on, and how a tap makes the hero walk. CampaignHudGame starts and clears the
 * first wave, which brings the hint back. GoNextSide is 1 while the wave lies to the right and -1
 * once the hero has passed it.
 */
using Engine.Input;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class NextWaveHintTests
{
    private const string Hint = "Touch/GoNext";

    [Fact]
    public void TheHintShowsBetweenWavesClearOfTheControlsAndPointsToTheNextWave()
    {
        using var game = new CampaignHudGame();
        Assert.True(game.Game.IsShown(Hint), "the first wave is ahead");
        Assert.Equal(1, game.Hud.GoNextSide);

        game.StartNextWave();
        Assert.False(game.Game.IsShown(Hint));
        game.ClearWave();
        // Gives the HUD frames to react to the cleared wave before the hint is read.
        game.Game.RunFrames(2);
        Assert.True(game.Game.IsShown(Hint));
        Assert.Equal(1, game.Hud.GoNextSide);
        var hint = game.Game.Node(Hint).WorldRect;
        Assert.True(hint.X >= 0f && hint.XMax <= 1280f && hint.Y >= 0f && hint.YMax <= 720f, $"the hint at {hint} is on screen");
        // 640 is the middle of the 1280 wide design area, so a larger X means the right half.
        Assert.True(hint.Center.X > 640f, "the hint stands on the side of the wave");
        Assert.All(game.Kit.parts, part => Assert.False(part.WorldRect.Overlaps(hint), part.Name + " covers the hint"));
        Assert.Contains("Next wave", game.Hud.goNextText!.Text, StringComparison.Ordinal);
        Assert.EndsWith("▶", game.Hud.goNextText.Text, StringComparison.Ordinal);

        // Past the next wave's area the hint turns round and moves to the other side.
        var next = game.Mode.managerMapBase!.NextWaveX!.Value;
        // Puts the hero 4 units beyond the wave's X, so the way to it now leads left.
        game.Hero.Transform.Position = game.Hero.Transform.Position with { X = next + 4f };
        game.Game.RunFrames(2);
        Assert.Equal(-1, game.Hud.GoNextSide);
        Assert.StartsWith("◀", game.Hud.goNextText.Text, StringComparison.Ordinal);
        Assert.True(game.Game.Node(Hint).WorldRect.Center.X < 640f);
    }
    [Fact]
    public void TappingTheHintWalksTheHeroIntoTheNextWaveUntilThePlayerMovesThemselves()
    {
        using var game = new CampaignHudGame(stage: 1);
        var map = game.Mode.managerMapBase!;
        game.StartNextWave();
        game.ClearWave();
        game.Game.RunFrames(2);
        // Remembered before the tap, so the check measures the walk alone and not the way to the
        // first wave.
        var stood = game.Hero.Transform.Position.X;
        game.Game.Click(Hint);
        game.Game.RunFrames(20);
        Assert.True(game.Hero.Transform.Position.X > stood + 0.5f, "the hero walks towards the next wave");

        // The player's own key takes the hero back at once.
        game.Input.SetKey(Key.A, true);
        game.Game.RunFrames(2);
        game.Input.SetKey(Key.A, false);
        Assert.False(map.Walk.IsWalking);
        var left = game.Hero.Transform.Position.X;
        game.Game.RunFrames(50);
        // Equal to one decimal after 50 frames, a full second: the hero stays put, so the
        // interrupted walk has not resumed.
        Assert.Equal(left, game.Hero.Transform.Position.X, 1);

        game.Game.Click(Hint);
        // Index 1 is the second spawn point. Its wave starting also ends the walk, as the last
        // check shows.
        game.Game.RunUntil(() => map.SpawnPoint[1].isInSpawn, 50 * 20, "the next wave to start");
        Assert.False(map.Walk.IsWalking);
    }
}
