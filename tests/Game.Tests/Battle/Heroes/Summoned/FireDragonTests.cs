using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Heroes.Summoned;
using Game.Battle.Projectiles;
using Game.Foundation;
using Game.Tests.Battle.Heroes.Archer;
using Xunit;

namespace Game.Tests.Battle.Heroes.Summoned;

[Collection(SceneCollection.Name)]
public sealed class FireDragonTests
{
    [Fact]
    public void TheDragonBreathesFourVolleysDownItsThreeLanesThenFoldsAway()
    {
        using var f = new ArcherArena();
        var hero = f.Archer;
        hero.attackMagic = 80f;
        var go = SmartPool.Instance.Spawn(Resources.LoadPrefab(FireDragonTemplates.DragonPath)!, hero.Transform.Position, System.Numerics.Vector3.Zero);
        var dragon = go.GetComponent<SkillFireDragon>()!;
        dragon.Init(hero);
        var seen = new HashSet<NormalBulletMovement>();
        var lanes = dragon.posStart.Length;

        f.Arena.Game.RunUntil(() =>
        {
            foreach (var b in ObjectLifetime.FindObjectsOfType<NormalBulletMovement>())
            {
                // The archer stands idle: every shot it owns is the dragon's.
                if (b.GameObject.ActiveInHierarchy && ReferenceEquals(b.damageController?.characterController, hero))
                {
                    seen.Add(b);
                }
            }
            return !go.ActiveSelf;
        }, 200, "the dragon to fold away");

        Assert.Equal(3, lanes);
        // Breath marks 0.35 s apart: volleys at 0, 0.1, 0.2 and 0.3 s.
        Assert.Equal(4 * lanes, seen.Count);
        Assert.All(seen, b => Assert.Equal(80f * SkillFireDragon.BreathShare, b.damageController!.GetDamage()!.damage, precision: 3));
        Assert.Same(hero, dragon.damageControl!.characterController);
        Assert.Equal(80f, dragon.damageControl.DamageMagic);
    }
}
