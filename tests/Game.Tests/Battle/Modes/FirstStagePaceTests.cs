using Engine.Input;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection(SceneCollection.Name)]
public sealed class FirstStagePaceTests
{
    // How near a foe must come to be struck: the sword's reach, world units.
    private const float Reach = 2.5f;

    /// <summary>
    /// A new player who only fights what comes to them: each cleared wave walks the hero on to the next, so the
    /// stage is won by its last kill in about a minute, not by the clock.
    /// </summary>
    [Fact]
    public void TheGuidedFirstStageIsWonByFightingWithEachWaveAfterTheLast()
    {
        using var pve = new PveGame();
        var mode = pve.Mode;
        var hero = mode.mController!;
        // The player walks into the first wave, then only fights.
        pve.Game.Host.InputState.SetKey(Key.D, true);
        pve.Game.RunUntil(() => mode.managerMapBase!.SpawnPoint[0].isInSpawn, 500, "the first wave to start");
        pve.Game.Host.InputState.SetKey(Key.D, false);
        pve.Game.RunUntil(() =>
        {
            StrikeWithinReach(mode, hero, Reach);
            return mode.winRecord is not null;
        }, 50 * 90, "the stage to be won by fighting");
        var record = mode.winRecord!;
        Assert.True(record.isWin);
        Assert.NotEqual(TypeGameOver.TimeOver, mode.typeGameOver);
        Assert.All(mode.managerMapBase!.SpawnPoint.Take(mode.lengthSpawnPoint), spawner => Assert.True(spawner.isInSpawn, "every wave was fought"));
        Assert.InRange(record.playTime, 1, 70);
        Assert.False(record.isTutorialTimeOver);
    }

    [Fact]
    public void ALaterStageLeavesTheWalkToThePlayer()
    {
        using var pve = new PveGame(stage: 1);
        var map = pve.Mode.managerMapBase!;
        var hero = pve.Mode.mController!;
        pve.Game.Host.InputState.SetKey(Key.D, true);
        pve.Game.RunUntil(() => map.SpawnPoint[0].isInSpawn, 500, "the first wave to start");
        pve.Game.Host.InputState.SetKey(Key.D, false);
        pve.Game.RunUntil(() =>
        {
            StrikeWithinReach(pve.Mode, hero, float.PositiveInfinity);
            return map.SpawnPoint[0].isFinish;
        }, 3000, "the first wave to be cleared");
        var stood = hero.Transform.Position.X;
        pve.RunSeconds(5f);
        Assert.False(map.SpawnPoint[1].isInSpawn);
        Assert.Equal(stood, hero.Transform.Position.X, 2);
    }

    private static void StrikeWithinReach(ManagerModeBase mode, PlayerController hero, float reach)
    {
        foreach (var enemy in mode.listEnemies.ToList())
        {
            if (enemy.CanHurt && !enemy.isDead && MathF.Abs(enemy.Transform.Position.X - hero.Transform.Position.X) <= reach)
            {
                var hit = hero.GetDamage(0f).Clone();
                hit.damage = 1e7f;
                hit.canHurt = true;
                hit.isFall = false;
                enemy.takeDamage!.Execute(hit);
            }
        }
    }
}
