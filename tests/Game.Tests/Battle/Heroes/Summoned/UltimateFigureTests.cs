/*
 * Checks the two figures that a hero's ultimate brings in, each spawned through SpawnSummon and
 * then left to run for some frames. Both take their look from the owner only after the spawn, so
 * the tests watch the frames before and after that change. The god of war is kept at another depth
 * until it is dressed. The void creature also answers animation events by throwing an effect,
 * which the tests trigger by calling HandleEvent directly.
 */
using Engine.Animation;
using Game.Battle.Combat;
using Game.Battle.Heroes.Mage;
using Game.Battle.Heroes.Summoned;
using Game.Battle.Heroes.Warmaniac;
using Game.Tests.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes.Summoned;

[Collection(SceneCollection.Name)]
public sealed class UltimateFigureTests
{
    [Theory]
    [InlineData(2, "skin_hitech_hason")]
    [InlineData(3, "set_0")]
    [InlineData(-1, "set_0")]
    public void TheGodOfWarIsHeldForwardUntilItWearsItsOwnersCostume(int skin, string expected)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<WarmaniacController>(UltimateFigureShowcase.WarmaniacHeroId, skin: skin);
        var pet = arena.Mode.SpawnSummon(hero, UltimateFigureTemplates.GodOfWarPath)!;
        var skeleton = pet.GetComponent<SkeletonAnimator>()!;
        Assert.Same(pet, pet.GetComponent<SkillUltiGodOfWar>()!.petController);

        var held = 0;
        arena.Arena.Game.RunFrames(1);
        string? skinWhenShown = null;
        arena.Arena.Game.RunUntil(() =>
        {
            // The exact comparison works because the held figure sits at the constant itself. The
            // skin is read in the first frame seen at any other depth, so a figure that came
            // forward before it was dressed would show the wrong name here.
            if (pet.Transform.Position.Z == SkillUltiGodOfWar.HeldDepth)
            {
                held++;
                return false;
            }
            skinWhenShown = skeleton.Skeleton?.Skin?.Name;
            return true;
        }, 10, "the figure to come back to depth 0");

        // Placed beside its hero after it was enabled, it is still held for the first frames.
        Assert.InRange(held, 1, 2);
        Assert.Equal(0f, pet.Transform.Position.Z);
        Assert.Equal(expected, skinWhenShown);
    }

    [Theory]
    [InlineData(MageController.IdSkinGod, false)]
    [InlineData(MageController.IdSkinGod, true)]
    [InlineData(-1, false)]
    [InlineData(3, true)]
    public void TheVoidCreatureTakesItsMagesLookAndThrowsItsBurstAheadAsItsOwnHit(int skin, bool faceLeft)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId, skin: skin);
        var pet = arena.Mode.SpawnSummon(mage, UltimateFigureTemplates.VoidCreaturePath)!;
        var creature = pet.GetComponent<SkillUltiVoidCreature>()!;
        var skeleton = pet.GetComponent<SkeletonAnimator>()!;
        // The look arrives late: after 2 frames the creature must not wear it yet, and after 10
        // more it must.
        arena.Arena.Game.RunFrames(2);
        Assert.NotEqual(mage.SkinName, skeleton.Skeleton?.Skin?.Name);

        arena.Arena.Game.RunFrames(10);
        Assert.Equal(mage.SkinName, skeleton.Skeleton!.Skin!.Name);

        if (faceLeft)
        {
            pet.FlipCharLeft();
        }
        // An event with another name must leave LastEffect null, which proves that the effect
        // found below came from the second event. The track entry may be null here, as HandleEvent
        // is expected to go by the event alone.
        creature.HandleEvent(null!, new AnimationEvent("footstep", 0f));
        Assert.Null(creature.LastEffect);
        creature.HandleEvent(null!, new AnimationEvent(creature.e_EffectAttackD, 0f));

        var effect = creature.LastEffect!;
        var ahead = faceLeft ? -SkillUltiVoidCreature.EffectReach : SkillUltiVoidCreature.EffectReach;
        Assert.Equal(pet.Transform.Position.X + ahead, effect.Transform.Position.X, precision: 3);
        Assert.Equal(mage.SkinName, effect.GetComponent<SkeletonAnimator>()!.Skeleton!.Skin!.Name);
        // The hit belongs to the creature and not to its mage, although the effect wears the
        // mage's skin.
        Assert.Same(pet, effect.GetComponentInChildren<DamageController>()!.characterController);
    }

    [Fact]
    public void TheVoidCreaturesBurstHurtsAFoeAhead()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var pet = arena.Mode.SpawnSummon(mage, UltimateFigureTemplates.VoidCreaturePath)!;
        arena.Arena.Game.RunFrames(10);
        // The dummy stands exactly where the effect appears when the creature faces right, so the
        // burst has to reach it without travelling.
        var dummy = arena.Mode.SpawnDummy(300, pet.Transform.Position.X + SkillUltiVoidCreature.EffectReach);
        var full = dummy.stat!.health!.Hp;

        pet.GetComponent<SkillUltiVoidCreature>()!.HandleEvent(null!, new AnimationEvent("attack_d", 0f));
        arena.Arena.Game.RunUntil(() => dummy.stat.health.Hp < full, 30, "the burst to land");
    }
}
