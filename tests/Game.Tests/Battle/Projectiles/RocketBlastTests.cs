/*
 * Drops a mega rocket near a dummy and checks that its landing blast shakes the view, carries the
 * right owner and damage, and hurts only what is near. The rocket itself is given the damage; on
 * landing it creates bulletEffect, whose own damage controller does the hurting.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Modes;
using Game.Battle.Projectiles;
using Game.Foundation;
using Game.Tests.Battle.Heroes.Gunner;
using Xunit;

namespace Game.Tests.Battle.Projectiles;

[Collection(SceneCollection.Name)]
public sealed class RocketBlastTests
{
    // (how far from the bystander the rocket lands) -> whether its blast reaches it.
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(-1f, true)]
    [InlineData(4f, false)]
    public void AFallingRocketsBlastHurtsWhatStandsNearAndShakesTheView(float offset, bool hurt)
    {
        using var g = new GunnerArena(x: -8f);
        var bystander = g.Arena.Dummy(x: 2f);
        var hp = bystander.stat!.health!.Hp;
        var shake = ObjectLifetime.FindObjectsOfType<CameraShake2D>().Single();
        // Stops a shake that may already be running, so the later check can only be met by one
        // started since.
        shake.StopShake();
        var ground = ManagerModeBase.Instance!.groundY;
        var x = 2f + offset;
        var rocket = SmartPool.Instance.Spawn(Resources.LoadPrefab(GunnerTemplates.MegaRocketPath)!, new Vector3(x, ground + 6f, 0f), Vector3.Zero)
            .GetComponent<RocketTargetMovement>()!;
        rocket.timeDelay = 0f;
        rocket.enemyPos = new Vector3(x, ground, 0f);
        rocket.StartFall();
        rocket.SetController(g.Gunner);
        rocket.damageController!.SetDamage(90f, 1f, 3, true, false, 1f, false, new CharacterDamageInfo(CharacterAttackType.Skill, GunnerDamageIds.MegaBomb));

        g.Arena.Game.RunUntil(() => rocket.bulletEffect is not null, 100, "the rocket to land");
        var blast = rocket.bulletEffect!.GetComponent<ShooterDamageController>()!;
        Assert.Same(g.Gunner, blast.characterController);
        var hit = blast.GetDamage()!;
        // The blast takes over the amount and the skill flag, but the MegaBomb damage info given
        // to the rocket must not travel with it.
        Assert.Equal((90f, true, false, (CharacterDamageInfo?)null), (hit.damage, hit.isSkill, hit.isCrit, hit.DamageInfo));
        Assert.True(shake.IsShaking);

        // The blast needs a few frames to touch what stands around it.
        g.Arena.Game.RunFrames(5);
        Assert.Equal(hurt, bystander.stat.health.Hp < hp);
    }
}
