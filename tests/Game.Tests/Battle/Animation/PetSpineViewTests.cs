/*
 * Checks how a pet's view data drives the pet: named animation events that move or fire it, and
 * the list of attacks it may use. Pet builds a pet on a tiny rig whose "cue" clip raises a single
 * event, and CountingPet counts shots in place of firing them. The event tests bind that event to
 * one of the view's names, play the clip and compare shots, position and speed. A real Gazer
 * summon then confirms the shot count on authored data, and the last tests cover attack lookup and
 * a pet with no attacks.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Pets;
using Game.Battle.Pets.Summons;
using Xunit;

namespace Game.Tests.Battle.Animation;

[Collection(SceneCollection.Name)]
public sealed class PetSpineViewTests
{
    private static readonly SkeletonData _rig = new("fixture", [new BoneData(0, "root", null, 0f, 0f, 0f, 0f, 1f, 1f)], [], [],
    [
        new AnimationClip("idle", 1f, [], []),
        new AnimationClip("cue", 0.1f, [], [new AnimationEvent("cue_a", 0.02f)]),
    ]);

    /// <summary>A pet that counts its shots instead of firing, so a doubled shot shows.</summary>
    private sealed class CountingPet : PetController
    {
        /// <summary>
        /// A counter tells one shot from two, which a plain yes or no could not.
        /// </summary>
        public int shots;

        public override void ShootNormal() => shots++;
    }

    private static CountingPet Pet(EnemyArena arena)
    {
        var go = new GameObject("Fixture pet");
        go.Transform.Position = new Vector3(1f, 3f, 0f);
        go.AddComponent<SkeletonAnimator>().Initialize(_rig);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        var pet = go.AddComponent<CountingPet>();
        pet.a_idle = "idle";
        pet.transformPosAnim = new GameObject("PosAnim", go.Transform).Transform;
        // As a child of the pet at (1, 3), the anchor stands at world (3.5, 4), away from the pet
        // on both axes.
        pet.transformPosAnim.LocalPosition = new Vector3(2.5f, 1f, 0f);
        arena.Game.RunFrames(1);
        pet.isFinishShowTime = false;
        return pet;
    }

    public static TheoryData<string, bool> Events => new()
    {   // which of the view's names the event carries, facing (flipChar)
        { nameof(PetSpineView.e_setPos), false },
        { nameof(PetSpineView.e_shoot), false },
        { nameof(PetSpineView.e_moveFront), false },
        { nameof(PetSpineView.e_moveFront), true },
        { nameof(PetSpineView.e_moveStop), false },
        { "none", false },
    };

    [Theory, MemberData(nameof(Events))]
    public void EachAuthoredEventOfThePetsViewMovesOrFiresThePet(string named, bool flip)
    {
        using var arena = new EnemyArena();
        var pet = Pet(arena);
        var body = pet.GetComponent<Rigidbody2D>()!;
        var view = pet.View;
        // Every name is blanked first, so "cue_a" matches only the one assigned next; in the
        // "none" row it matches nothing and the pet must not react.
        view.e_shoot = view.e_setPos = view.e_moveFront = view.e_moveStop = "";
        _ = named switch
        {
            nameof(PetSpineView.e_setPos) => view.e_setPos = "cue_a",
            nameof(PetSpineView.e_shoot) => view.e_shoot = "cue_a",
            nameof(PetSpineView.e_moveFront) => view.e_moveFront = "cue_a",
            nameof(PetSpineView.e_moveStop) => view.e_moveStop = "cue_a",
            _ => "",
        };
        pet.flipChar = flip;
        // Only the push rows drift, so a moved pet stays where the event put it.
        var drift = named is nameof(PetSpineView.e_moveFront) or nameof(PetSpineView.e_moveStop) ? new Vector2(-2f, 0f) : Vector2.Zero;
        body.Velocity = drift;
        // Read before the event because the anchor is the pet's child: once the pet jumps to X
        // 3.5, the anchor has moved on with it.
        var anchorX = pet.transformPosAnim!.Position.X;

        pet.spineController.SetAnimation(PetSpineController.TrackAttack, "cue", false, 1f);
        arena.Game.RunFrames(3);

        // Exactly one shot is expected for the shoot event, so handling it twice fails as surely
        // as not handling it.
        Assert.Equal(named == nameof(PetSpineView.e_shoot) ? 1 : 0, pet.shots);
        var expectedX = named switch
        {
            nameof(PetSpineView.e_setPos) => anchorX,
            _ => pet.Transform.Position.X,
        };
        Assert.Equal(expectedX, pet.Transform.Position.X, 3);
        // The anchor is one unit higher than the pet, yet the height stays 3: the position event
        // takes over X only.
        Assert.Equal(3f, pet.Transform.Position.Y, 3);
        // Unlike a force spread over a frame, this push is an impulse, changing the speed by 50 /
        // Mass at once. Unflipped it goes towards negative X; flipped, the drift of -2 becomes -2
        // + 50 / Mass.
        var push = 50f / body.Mass * (flip ? 1f : -1f);
        var expectedVx = named switch
        {
            nameof(PetSpineView.e_moveFront) => drift.X + push,
            nameof(PetSpineView.e_moveStop) => 0f,
            _ => drift.X,
        };
        Assert.Equal(expectedVx, body.Velocity.X, 2);
    }

    [Fact]
    public void TheGazersShotEventFiresOneBarrelNotTwo()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var gazer = (GazerSummonerController)arena.Mode.SpawnSummon(hero, SummonTemplates.GazerPath)!;
        gazer.timeLife = 30f;
        // The summon's show has to end first, so that its own animations don't mix with the attack
        // started below.
        arena.Game.RunUntil(() => gazer.isFinishShowTime, 200, "the summon's show to end");

        gazer.spineController.SetAnimation(PetSpineController.TrackAttack, gazer.animationAttackA, false, 1f);
        // Barrels go round six at a time, so the shots are added up frame by frame.
        var fired = 0;
        var last = gazer.countShoot;
        arena.Game.RunUntil(() =>
        {
            // Adding BarrelCount before the remainder keeps the step positive when the index
            // wraps: with six barrels, going from 5 to 0 gives (0 - 5 + 6) % 6 = 1. A full round
            // within one frame would read as 0, hence the tally on every frame.
            fired += (gazer.countShoot - last + GazerSummonerController.BarrelCount) % GazerSummonerController.BarrelCount;
            last = gazer.countShoot;
            // The condition is tested after the tally, so shots from the frame in which the clip
            // ends are still counted.
            return gazer.spineController.GetCurrentAnimation(PetSpineController.TrackAttack) == "";
        }, 200, "the shot to end");

        var shots = 0;
        // The expected number is taken from the clip's own events, so re-authoring the animation
        // with more or fewer shots needs no change here.
        foreach (var e in gazer.Skeleton!.Skeleton!.Data.FindAnimation(gazer.animationAttackA)!.Events)
        {
            shots += e.Name == gazer.View.e_shoot ? 1 : 0;
        }
        // Without this check, a clip that has no shot events would let the comparison pass as 0
        // equals 0.
        Assert.True(shots > 0);
        Assert.Equal(shots, fired);
    }

    public static TheoryData<int, int, int> Lookups => new()
    {   // attacks authored, index asked, which comes back (-1 none)
        { 0, 0, -1 },
        { 2, 0, 0 },
        { 2, 1, 1 },
        { 2, 2, -1 },
        { 2, -1, -1 },
    };

    /// <summary>
    /// Valid indices run from 0 to one below the count; with two attacks, 2 and -1 both give null
    /// instead of throwing.
    /// </summary>
    [Theory, MemberData(nameof(Lookups))]
    public void TheAttacksAreCountedAndLookedUpOnTheViewAndNoneComesBackPastTheList(int authored, int index, int expected)
    {
        using var arena = new EnemyArena();
        var pet = Pet(arena);
        var attacks = Enumerable.Range(0, authored).Select(i => new PetAttack { stepAttack = ["attack_" + i] }).ToList();
        pet.listAttack = attacks;

        // The view exposes the very list given to the pet, not a copy, so later changes to one are
        // seen through the other.
        Assert.Same(attacks, pet.View.list_a_attack);
        // Despite its name, IndexAttack returns the number of attacks and not a position in the
        // list.
        Assert.Equal(authored, pet.spineController.IndexAttack());
        Assert.Same(expected < 0 ? null : attacks[expected], pet.spineController.GetAttack(index));
    }

    [Fact]
    public void APetWithoutAttacksIsNeverSentIntoOne()
    {
        using var arena = new EnemyArena();
        var pet = Pet(arena);
        var brain = pet.autoController.brain;
        // Both a hero and an enemy are supplied, so the lack of attacks is what must hold the pet
        // back.
        brain.mController = arena.Hero(x: -2f);
        brain.eController = arena.Enemy(x: 2f);

        brain.AttackEnemy();

        Assert.False(pet.isAttack);
        // The brain must not remember a chosen attack either, beyond leaving the pet's isAttack
        // flag down.
        Assert.Null(brain.attackAnimE);
    }
}
