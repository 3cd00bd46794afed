/*
 * Fires single magic bullets at a dummy and follows each until it is back in its pool. The bullet
 * is spawned, armed with damage and only then given its target, and its end callback is counted.
 * Health is measured at the landing and again later, so a second hit from the same bullet is
 * caught.
 */
using System.Numerics;
using Engine.Resources;
using Game.Battle.Heroes.Mage;
using Game.Battle.Pets.Summons;
using Game.Battle.Projectiles;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class MagicBulletTests
{
    public static TheoryData<string, TypeBulletMage, float> Flights => new()
    {   // template, how it flies, height it starts above the ground
        { MageTemplates.BulletPath, TypeBulletMage.Curve, 1.4f },
        { MageTemplates.BulletGodPath, TypeBulletMage.Curve, 1.4f },
        { MageTemplates.BulletPath, TypeBulletMage.Target, 1.4f },
        // The Gazer's volley drops from high above onto its foe.
        { SummonTemplates.HomingPath, TypeBulletMage.Target, 10f },
    };

    [Theory, MemberData(nameof(Flights))]
    public void AMagicBulletLandsOnItsFoeOnceAndGoesBackToItsPool(string path, TypeBulletMage type, float height)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        // The homing template belongs to the summons, so it has to be registered before its path
        // can be loaded.
        SummonTemplates.Register(Resources.Registry);
        var dummy = arena.Mode.SpawnDummy(0, 0f);
        var full = dummy.stat!.health!.Hp;
        var go = SmartPool.Instance.Spawn(Resources.LoadPrefab(path)!, mage.Transform.Position + new Vector3(0.5f, height, 0f), Vector3.Zero);
        var bullet = go.GetComponent<MageBulletController>()!;
        Combatants.ArmMagic(bullet.damageController!, mage, 40f);
        var ended = 0;
        if (type == TypeBulletMage.Curve)
        {
            // A curved flight gets a fixed point, taken from the foe's position now; the other
            // flight gets the foe itself.
            bullet.SetTarget(mage, dummy.PosTargetAttack, () => ended++, type);
        }
        else
        {
            bullet.SetTarget(mage, dummy, () => ended++, type);
        }

        arena.Arena.Game.RunUntil(() => !go.ActiveSelf, 200, "the bullet to land and go back to its pool");

        Assert.Equal(1, ended);
        var hurt = full - dummy.stat.health.Hp;
        Assert.True(hurt > 0f, "the foe was not hurt");
        // Thirty more frames give a late second hit the time to show.
        arena.Arena.Game.RunFrames(30);
        Assert.Equal(hurt, full - dummy.stat.health.Hp);
    }
}
