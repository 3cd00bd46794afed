/*
 * Checks the wave bot in two ways: the sword hero on autoplay has to clear a whole wave alive
 * under several random seeds, and WaveTarget.Choose has to pick the right enemy when one of them
 * flies. The first runs the full scene headless, and the second calls the choice directly in a
 * BotArena.
 */
using Engine.Scenes;
using Game.Battle.Actions;
using Game.Battle.Ai;
using Game.Battle.Arena;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Ai;

[Collection(SceneCollection.Name)]
public sealed class AutoplayWaveTests(Xunit.Abstractions.ITestOutputHelper output)
{
    // Seed 1 draws a flyer hovering over the hero while a ground enemy it left at 1 health fights on.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void TheSwordHeroOnAutoplayClearsTheWaveWithinTwoMinutesOfGameTime(int seed)
    {
        // At 0.02 s a frame, the 6000-frame limit below is 120 s, the two minutes of the test's
        // name.
        using var game = HeadlessGame.Start(frameDelta: 0.02f, seed: seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.WavesAutoName);
        game.RunFrames(2);
        var mode = Engine.Scenes.ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var hero = mode.mController!;
        var bot = hero.GetComponent<PlayerAIController>()!;
        Assert.True(bot.IsRunning);
        Assert.Equal(Game.Battle.Ai.AiMode.Pve, bot.AiMode);
        Assert.NotEmpty(mode.listEnemies);
        // The hero's death also ends the run, so the checks after it tell a win from a loss.
        var frames = game.RunUntil(() => mode.listEnemies.Count == 0 || hero.isDead, 6000, "the wave to fall");
        output.WriteLine($"wave cleared in {frames * 0.02f:0.0} s of game time");
        Assert.False(hero.isDead);
        Assert.Equal(0, mode.gameOvers);
    }

    // The battle's first enemy is a flyer at this height above the hero's feet; a second enemy stands on the ground.
    [Theory]
    [InlineData(0.5f, true, false)]
    [InlineData(1.5f, true, false)]
    [InlineData(2.5f, true, true)]
    [InlineData(4f, true, true)]
    [InlineData(4f, false, false)]
    public void TheWaveBotLeavesAFlyerAboveItsReachForAnEnemyOnTheGround(float height, bool groundEnemy, bool fightsTheGround)
    {
        using var arena = new BotArena(null);
        var (hero, _) = arena.Hero();
        // The flyer spawns first and much nearer, at 0.5 against 6, so picking the walker shows
        // that height decided. At 1.5 up the flyer is still chosen, at 2.5 the walker is, and with
        // no walker the flyer is taken even at 4.
        var flyer = arena.Mode.SpawnDummy(0, 0.5f);
        var walker = groundEnemy ? arena.Mode.SpawnDummy(0, 6f) : null;
        flyer.isFly = true;
        flyer.InAir = true;
        flyer.Transform.Position = flyer.Transform.Position with { Y = hero.Transform.Position.Y + height };
        var target = WaveTarget.Choose(arena.Mode, hero);
        Assert.Same(fightsTheGround ? walker : flyer, target);
    }
}
