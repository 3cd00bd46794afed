/*
 * Follows a summoned fire dragon from its appearance until it deactivates its own object, which is
 * the signal both tests wait for. The first test spawns it from the pool, hands it a hero through
 * Init and counts the shots that name this hero as their owner. The second calls it up through the
 * hero's skill slot and checks its place, its facing, the hero's freedom to act and the harm done
 * to a dummy. In both, the hero's attackMagic is the source of the breath's damage.
 */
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
        // The same shot is met in many frames, and the set counts it once. Four volleys over three
        // lanes must leave 12 shots in it.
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSwordsFireDragonRisesBehindItsHeroWhoIsFreeAtOnceAndBreathesOnWhatTheHeroFaces(bool faceLeft)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.FlipPlayer(faceLeft);
        var ahead = faceLeft ? -1f : 1f;
        var dummy = arena.Dummy(x: 5f * ahead);
        var designs = Game.Data.ObjectDataManager.Instance!;
        // The skill's place in the hero's tree is looked up by type, so the test does not depend
        // on the tree's order. SetSkill is then given place times 100, for example 200 for place
        // 2; First throws if the hero has no such skill.
        var place = Enumerable.Range(0, UtilityGame.MAX_SKILL)
            .First(i => designs.GetSkill<Game.Data.Skill>(hero.id, i)?.TypeName == Game.Battle.Heroes.SkillTypeName.FireDragon);
        hero.SkillController.SetSkill([place * 100, 0]);
        var before = dummy.stat!.health!.Hp;

        Assert.True(hero.SkillController.UseSkillIndex(0));

        // The hero may move and strike again in the same frame; the skill still counts down.
        Assert.False(hero.isSkill);
        Assert.False(hero.isAttack);
        Assert.False(hero.rootCollider!.ActiveSelf);
        Assert.False(hero.SkillController.IsCanUseSkill());
        // Single also fails when more than one dragon is active, so one use of the skill must
        // raise exactly one.
        var dragon = Assert.Single(ObjectLifetime.FindObjectsOfType<SkillFireDragon>(), d => d.GameObject.ActiveSelf);
        var runner = Assert.IsAssignableFrom<Game.Battle.Skills.SlashSkillController>(hero.SkillController);
        // Behind means against the facing: offX is subtracted when ahead is 1 and added when it is
        // -1.
        Assert.Equal(hero.Transform.Position.X - (runner.offX * ahead), dragon.Transform.Position.X, 3);
        Assert.Equal(hero.flipChar, dragon.Transform.LocalEulerAngles.Y > 90f);
        Assert.Same(hero, dragon.damageControl!.characterController);
        Assert.True(hero.attackMagic > 0f);
        Assert.Equal(hero.attackMagic, dragon.damageControl.DamageMagic);

        arena.Game.RunUntil(() => !dragon.GameObject.ActiveSelf, 200, "the dragon to fold away");
        Assert.True(dummy.stat.health.Hp < before, "the breath reaches the dummy the hero faces");
    }
}
