/*
 * Plays a real campaign stage through PveGame, puts the hero where the first wave is triggered,
 * and waits first for a blow and then for the recorded defeat.
 */
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Tests.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The second stage of the campaign (the first always ends as a win) with a hero who only stands in the first wave.</summary>
[Collection(SceneCollection.Name)]
public sealed class CampaignFightTests
{
    [Fact]
    public void TheFirstWaveHurtsAStandingHeroAndAtLastKillsHimSoTheStageIsLost()
    {
        using var pve = new PveGame(stage: 1);
        var hero = pve.Mode.mController!;
        pve.Hud.OnOffer = offer => offer.Decline();
        var map = pve.Mode.managerMapBase!;
        var area = map.SpawnPoint[0].triggerBoundaries!.Transform.Position;
        // Only X changes, which puts the hero at the first wave's trigger at his present height.
        hero.Transform.Position = hero.Transform.Position with { X = area.X };
        var health = hero.stat!.health!;
        pve.Game.RunUntil(() => health.GetPercent() < 1f, 60 * 50, "the first enemy blow");
        Assert.True(ManagerMapBase.numEnemy > 0);

        // Leaves exactly 12 hit points so that the defeat comes within the frame limit, while the
        // last blow still has to come from the enemies.
        health.Minus(health.Hp - 12f);
        pve.Game.RunUntil(() => pve.Hud.results.Count > 0, 60 * 50, "the enemies to finish the hero");
        Assert.True(health.Hp <= 0f, $"hp {health.Hp}");
        var result = Assert.IsType<DataWinLosePVE>(Assert.Single(pve.Hud.results));
        Assert.False(result.isWin);
        Assert.Equal(TypeGameOver.HealthOver, pve.Mode.typeGameOver);
    }
}
