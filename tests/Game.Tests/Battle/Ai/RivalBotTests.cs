using System.Numerics;
using Game.Battle.Ai;
using Game.Battle.Arena;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Ai;

[Collection(SceneCollection.Name)]
public sealed class RivalBotTests
{
    [Fact]
    public void ARivalOnItsBotClosesInOnThePlayersHeroAndSwingsAtIt()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: -3f);
        var rival = arena.Mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Rival" }, new Vector3(3f, TestArenaScene.GroundTop, 0f));
        // The arena's set-up makes every hero the player's; this one is the other side.
        arena.Mode.mController = hero;
        rival.isEnemy = true;
        var bot = AutoplayBot.AttachToRival(rival, elo: 1500, isTraining: true);
        Assert.True(bot.IsRunning);
        Assert.Equal(1, bot.Calculation!.AiLevelData!.level);
        arena.Game.RunUntil(() => rival.isControl, 60, "the rival's entrance");
        // The arena's layers keep heroes' hit boxes off heroes, so the fight is seen in what the rival does.
        arena.Game.RunUntil(() => rival.isAttack && MathF.Abs(rival.Transform.Position.X - hero.Transform.Position.X) < 2.5f, 1500,
            "the rival to close in and swing");
        Assert.Equal(hero.Transform.Position.X < rival.Transform.Position.X, rival.flipChar);
    }
}
