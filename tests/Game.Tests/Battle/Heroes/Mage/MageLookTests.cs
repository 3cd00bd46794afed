/*
 * Checks that the mage's skin number decides both the look of a spawned skill effect and the
 * bullet of an attack. Skin 7 gives the god look, while 3 and -1 both fall back to set_0. The shot
 * is fired by handing the animation event straight to the mage, so no attack animation has to
 * play.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Resources;
using Game.Battle.Heroes.Mage;
using Game.Battle.Projectiles;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class MageLookTests
{
    [Theory]
    [InlineData(7, "skin_god", true)]
    [InlineData(3, "set_0", false)]
    [InlineData(-1, "set_0", false)]
    public void TheGodSkinDressesEveryEffectAndSwapsTheBullet(int skin, string effectSkin, bool god)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId, skin: skin);
        Assert.Equal(god, mage.IsSkinGod);
        var hole = SmartPool.Instance.Spawn(Resources.LoadPrefab(MageTemplates.AttackEffectPath)!, Vector3.Zero, Vector3.Zero);

        MageController.SetSkin(hole, mage);

        Assert.Equal(effectSkin, hole.GetComponent<SkeletonAnimator>()!.Skeleton!.Skin!.Name);
        arena.Arena.Game.RunFrames(1);
        var dummy = arena.Mode.SpawnDummy(0, -2f);
        mage.HandleEvent(null!, new AnimationEvent("shot_1", 0f));
        // Single also fails on a second live bullet; the filter leaves out pooled ones, which are
        // inactive.
        var bullet = Engine.Scenes.ObjectLifetime.FindObjectsOfType<MageBulletController>().Single(b => b.GameObject.ActiveInHierarchy);
        var glow = bullet.bullet!.Find("Glow")!.GameObject.GetComponent<Engine.Rendering.SpriteRenderer>()!;
        // Only a glow high in both red and green counts as the god bullet's.
        Assert.Equal(god, glow.Color.R > 0.9f && glow.Color.G > 0.7f);
        var end = bullet.spline!.GetPoint(1f);
        Assert.Equal(dummy.PosTargetAttack.X, end.X, 3);
        Assert.Equal(dummy.PosTargetAttack.Y, end.Y, 3);
    }
}
