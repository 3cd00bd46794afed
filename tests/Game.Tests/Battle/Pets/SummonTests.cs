/*
 * Exercises summoned pets in a battle arena: how they are called and listed, how the gazer shoots
 * and aims, where the czerno's rockets fall and when its blast goes off, and how the inferno is
 * pushed. One helper spawns a summon by template path and waits out its show; another finds live
 * shots by owner and damage id, so a test can count what was fired. Effects that take time are
 * checked by running the arena for frames or seconds, while the rocket's landing formula is a
 * plain static call that needs no arena.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;
using Game.Battle.Pets;
using Game.Battle.Pets.Summons;
using Game.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle.Pets;

[Collection("Scenes")]
public sealed class SummonTests
{
    /// <summary>
    /// The cast makes a path that yields another controller type fail right here, and the life of
    /// 30 seconds keeps the summon from expiring while a test is still measuring.
    /// </summary>
    private static T Summon<T>(EnemyArena arena, PlayerController owner, string path) where T : PetController
    {
        var pet = (T)arena.Mode.SpawnSummon(owner, path)!;
        pet.timeLife = 30f;
        arena.Game.RunUntil(() => pet.isFinishShowTime, 200, "the summon's show to end");
        return pet;
    }

    /// <summary>
    /// Pooled shots that are inactive are left out. The owner to pass depends on the shot: rockets
    /// and blasts are looked up under the hero, the homing volley under the gazer itself.
    /// </summary>
    private static ShooterDamageController[] ShotsOf(BaseCharacterController owner, int id) =>
        ObjectLifetime.FindObjectsOfType<ShooterDamageController>()
            .Where(s => s.characterController == owner && s.damageInfo is { } info && info.id == id && s.GameObject.ActiveSelf).ToArray();

    [Fact]
    public void TheSummonerStatCallsItsPetBesideTheHeroAndListsIt()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var pet = arena.Mode.SpawnSummoner(isEnemy: false);
        Assert.IsType<SummonerController>(pet);
        Assert.Same(hero, pet!.playerController);
        Assert.Contains(pet, arena.Mode.listPets);
        // Either side of the hero passes, since only the gap is checked: with the hero at -2 the
        // pet may stand from -3.2 to -2.5 or from -1.5 to -0.8.
        Assert.InRange(MathF.Abs(pet.Transform.Position.X - hero.Transform.Position.X), 0.5f, 1.2f);
        // A side with no hero calls nothing.
        Assert.Null(arena.Mode.SpawnSummoner(isEnemy: true));
    }

    [Fact]
    public void SevenBarrelShotsUseTheSixBarrelsInTurnAndStartOverAtTheFirst()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var gazer = Summon<GazerSummonerController>(arena, hero, SummonTemplates.GazerPath);
        var used = new List<int>();
        for (var shot = 0; shot < 7; shot++)
        {
            // Earlier bullets may still be flying, so the new one is found as the active bullet
            // missing from this snapshot. A bullet reused from the pool still counts as new,
            // because it was inactive when the snapshot was taken.
            var before = ObjectLifetime.FindObjectsOfType<NormalBulletMovement>().Where(b => b.GameObject.ActiveSelf).ToHashSet();
            gazer.ShootNormal();
            var bullet = Assert.Single(ObjectLifetime.FindObjectsOfType<NormalBulletMovement>(), b => b.GameObject.ActiveSelf && !before.Contains(b));
            var at = bullet.Transform.Position;
            // The barrel is matched on X and Y alone, because the bullet's depth is checked apart
            // against MuzzleDepth. No frame has run since the shot, so the bullet is still at its
            // barrel; one that started elsewhere would give -1 and fail the order check.
            used.Add(Array.FindIndex(gazer.transformsShootStart, s => Vector2.Distance(new Vector2(s.Position.X, s.Position.Y), new Vector2(at.X, at.Y)) < 1e-3f));
            Assert.Equal(GazerSummonerController.MuzzleDepth, at.Z);
            // The hero is credited with the shot, yet the damage record is the gazer's own object.
            Assert.Same(hero, bullet.damageController!.characterController);
            Assert.Same(gazer.damageInfo, bullet.damageController.damageInfo);
        }
        Assert.Equal([0, 1, 2, 3, 4, 5, 0], used);
    }

    [Theory]
    [InlineData("attack_a", RigidbodyType2D.Kinematic)]
    [InlineData("attack_c", RigidbodyType2D.Dynamic)]
    [InlineData("run", RigidbodyType2D.Dynamic)]
    public void AnAttackStepLeavesTheBodyKinematicOnlyAfterTheAim(string step, RigidbodyType2D expected)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var gazer = Summon<GazerSummonerController>(arena, hero, SummonTemplates.GazerPath);
        gazer.listAttack = [new PetAttack { stepAttack = [step] }];
        // The step list holds one entry, so attack 0, step 0 is the step under test. The body type
        // is read with no frame run, so the switch has to happen as the step starts.
        gazer.AttackTarget(0, 0, false);
        // If the step were refused, the body could already be Dynamic and those cases would pass
        // without testing anything, so the start is checked first.
        Assert.True(gazer.isAttack, "the step plays");
        Assert.Equal(expected, gazer.rb!.BodyType);
    }

    /// <summary>
    /// The expected tilt is minus the angle of the height difference over the horizontal gap, both
    /// taken without sign. For (-4, 2) that is -atan(2 / 4) = -26.565, and a foe below at (2, -2)
    /// gives the same -45 as one above.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 0f)]
    [InlineData(2f, 2f, -45f)]
    [InlineData(-2f, 2f, -45f)]
    [InlineData(2f, -2f, -45f)]
    [InlineData(0f, 3f, -90f)]
    [InlineData(-4f, 2f, -26.565f)]
    public void TheAimTurnsTheBodyTowardsTheTarget(float dx, float dy, float expectedZ)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var enemy = arena.Enemy(x: 4f);
        var gazer = Summon<GazerSummonerController>(arena, hero, SummonTemplates.GazerPath);
        gazer.autoController.brain.eController = enemy;
        // Placing the gazer relative to the foe makes dx and dy exactly the way from the pet to
        // its target.
        gazer.Transform.Position = enemy.Transform.Position - new Vector3(dx, dy, 0f);
        var before = gazer.Transform.EulerAngles;
        gazer.Aim();
        Assert.Equal(expectedZ, gazer.Transform.EulerAngles.Z, 2);
        // Aiming must leave the turn about Y as it was, hence the exact comparison.
        Assert.Equal(before.Y, gazer.Transform.EulerAngles.Y);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 12)]
    public void TheHomingVolleyDrawsAnyGatheredFoeAndFiresNothingAtNone(int foes, int bullets)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        // Foes stand 4 apart starting at x = 1, so two of them are at 1 and 5.
        var targets = Enumerable.Range(0, foes).Select(i => arena.Enemy(x: 1f + (4f * i))).ToList();
        var gazer = Summon<GazerSummonerController>(arena, hero, SummonTemplates.GazerPath);
        gazer.numberBulletTarget = bullets;
        gazer.listAttack = [new PetAttack { stepAttack = [gazer.animationAttackC] }];
        gazer.AttackTarget(0, 0, false);
        // The volley leaves only after VolleyDelay, so the arena runs a little past it before the
        // bullets are counted.
        arena.RunSeconds(GazerSummonerController.VolleyDelay + 0.1f);
        Assert.Equal(bullets, gazer.LastVolley.Count);
        // The last gathered foe is drawn too, so both are aimed at over twelve draws.
        var aimed = gazer.LastVolley.Select(b => targets.FindIndex(t => ReferenceEquals(t, b.enemy))).Distinct().Order();
        // With two foes the distinct indices must be 0 and 1. A bullet aimed at anything else
        // would add -1 and fail.
        Assert.Equal(Enumerable.Range(0, foes), aimed);
        Assert.All(ShotsOf(gazer, gazer.damageInfo.id), s => Assert.Same(gazer, s.characterController));
    }

    /// <summary>
    /// The landing point is 5 + 0.8 × offset from the start: offset 3 gives 7.4 and offset -4 gives
    /// 1.8. Facing left mirrors the whole sum, so offset 3 is still the farther one, at -7.4.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 5f)]
    [InlineData(false, 3, 7.4f)]
    [InlineData(false, -4, 1.8f)]
    [InlineData(true, 0, -5f)]
    [InlineData(true, 3, -7.4f)]
    [InlineData(true, -4, -1.8f)]
    public void RocketsLandAheadOfThePetSpreadByTheStepAroundTheDistance(bool facingLeft, int offset, float expected)
    {
        var stats = new StatsSkillArrowRain { DistanceHero = 5f, StepDistance = 0.8f };
        Assert.Equal(expected, CzernoSummonerController.RocketX(0f, stats, offset, facingLeft), 4);
    }

    [Theory]
    [InlineData(3, 2f)]
    [InlineData(0, 5f)]
    public void TheSummonerPetTakesItsLevelAndLifetimeFromTheSummonerStat(int level, float duration)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var summoner = hero.statPlayer.summoner!;
        // Its period is long enough that the stat itself calls no pet during the test.
        summoner.Init(level, 1000f, duration);
        summoner.Run();
        var pet = arena.Mode.SpawnSummoner(isEnemy: false)!;
        // One tuple compares the stat's level and duration together with the two rates, and the
        // level 0 case shows that a pet is called at that level too.
        Assert.Equal((level, duration, 0f, 1f), (pet.Level.Lv, pet.timeLife, pet.timeChangeRate, pet.percentRate));
        // Stops 0.3 seconds short of the end: for a duration of 2 that is 1.7 seconds of frames,
        // after which the pet must still be listed. The wait that follows then limits how late it
        // may leave.
        arena.Game.RunFrames((int)((duration - 0.3f) / arena.FrameDelta));
        Assert.Contains(pet, arena.Mode.listPets);
        arena.Game.RunUntil(() => !arena.Mode.listPets.Contains(pet), 120, "the pet's life to end");
    }

    [Fact]
    public void ARainFacingLeftDropsTwentyRocketsOneAFrameOnTheNegativeSide()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var czerno = Summon<CzernoSummonerController>(arena, hero, SummonTemplates.SummonerPath);
        // For this summon FlipCharRight gives the rain that falls towards negative X, unlike the
        // inferno, which lunges towards positive X after the same call.
        czerno.FlipCharRight();
        // With no delay, frames are the only spacing between rockets, which the frame-by-frame
        // counts below rely on.
        czerno.rocketDelay = 0f;
        var baseX = czerno.posToShoot!.Position.X;
        var stats = ArcherStats.ArrowRain;
        czerno.MegaRocket();
        var counts = new List<int>();
        for (var frame = 0; frame < 25; frame++)
        {
            arena.Game.RunFrames(1);
            counts.Add(ShotsOf(hero, CzernoSummonerController.SkillDamageId).Length);
        }
        var rockets = ShotsOf(hero, CzernoSummonerController.SkillDamageId);
        // The highest count is used and not the last one, since some rockets may have ended by the
        // final frame.
        Assert.Equal(CzernoSummonerController.RocketCount, counts.Max());
        // Each count is paired with the next, and only a rise of more than one fails: 3, 4, 4, 3
        // passes, while 3, 5 does not.
        Assert.True(counts.Zip(counts.Skip(1)).All(p => p.Second - p.First <= 1), "one rocket a frame");
        // The rain is centred DistanceHero to the left of the muzzle and may spread SkillArea - 1
        // steps to either side; the 0.01 absorbs rounding.
        var lowest = baseX - stats.DistanceHero - (stats.StepDistance * (stats.SkillArea - 1)) - 0.01f;
        Assert.All(rockets, r => Assert.InRange(r.Transform.Position.X, lowest, baseX - stats.DistanceHero + (stats.StepDistance * (stats.SkillArea - 1)) + 0.01f));
        Assert.All(rockets, r => Assert.True(r.GetComponent<Rigidbody2D>()!.Velocity.Y < 0f, "each rocket falls"));
    }

    /// <summary>
    /// Owner and damage id are also those used to find the rockets, so the source prefab is what
    /// tells the blast apart.
    /// </summary>
    private static int Blasts(PlayerController owner) =>
        ShotsOf(owner, CzernoSummonerController.SkillDamageId).Count(s => s.GameObject.SourcePrefab == Resources.LoadPrefab(SummonTemplates.BlastPath));

    [Fact]
    public void TheBlastGoesOffAfterThePetIsBackInThePool()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var czerno = Summon<CzernoSummonerController>(arena, hero, SummonTemplates.SummonerPath);
        // Half a second leaves time to put the pet away first, so the blast cannot depend on the
        // pet's object still being active.
        czerno.selfDestructDelay = 0.5f;
        // The end of its life marks it dead; it then goes back to the pool at once.
        czerno.isDead = true;
        // This frame gives the summon the chance to notice its death before it is deactivated.
        arena.Game.RunFrames(1);
        czerno.SetDeactive();
        Assert.False(czerno.GameObject.ActiveSelf);
        Assert.Equal(0, Blasts(hero));
        arena.Game.RunUntil(() => Blasts(hero) == 1, 100, "the blast");
        arena.Game.RunUntil(() => Blasts(hero) == 0, 100, "the blast to end");
    }

    [Fact]
    public void AnInfernoPushStopsAfterATenthOfASecond()
    {
        using var arena = new EnemyArena(frameDelta: 0.01f);
        var hero = arena.Hero(x: -2f);
        var inferno = Summon<InfernoSumonnerController>(arena, hero, SummonTemplates.InfernoPath);
        var body = inferno.GetComponent<Rigidbody2D>()!;
        inferno.isDead = true;
        inferno.MoveBack(false, 4f, 0f);
        // At 0.01 seconds a frame, 5 frames are 0.05 seconds, still inside the push; 7 more make
        // 0.12, just past its tenth of a second.
        arena.Game.RunFrames(5);
        Assert.NotEqual(0f, body.Velocity.X);
        arena.Game.RunFrames(7);
        Assert.Equal(0f, body.Velocity.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInfernoLungesOnceTheWayItAttacksAtItsMoveFrontEventForATenthOfASecond(bool facingRight)
    {
        using var arena = new EnemyArena(frameDelta: 0.01f);
        var hero = arena.Hero(x: -2f);
        var inferno = Summon<InfernoSumonnerController>(arena, hero, SummonTemplates.InfernoPath);
        var body = inferno.GetComponent<Rigidbody2D>()!;
        // Marked dead so its brain leaves it alone; its animation still runs.
        inferno.isDead = true;
        if (facingRight)
        {
            inferno.FlipCharRight();
        }
        else
        {
            inferno.FlipCharLeft();
        }

        // The clip is set directly on the attack track and not through AttackTarget, so the lunge
        // has to come from playing the animation itself.
        inferno.spineController.SetAnimation(PetSpineController.TrackAttack, "attack", false, 1f);
        var pushedFrames = 0;
        var peak = 0f;
        arena.Game.RunUntil(() =>
        {
            var vx = body.Velocity.X;
            if (MathF.Abs(vx) > 0.5f)
            {
                pushedFrames++;
                // The fastest speed is kept with its sign, so one value later gives both the
                // direction and the strength of the lunge.
                peak = MathF.Abs(vx) > MathF.Abs(peak) ? vx : peak;
            }
            // An empty name means the track has finished its clip. The sampling above runs each
            // time this condition is asked.
            return inferno.spineController.GetCurrentAnimation(PetSpineController.TrackAttack) == "";
        }, 200, "the attack to end");

        Assert.Equal(facingRight ? 1f : -1f, MathF.Sign(peak));
        // The expected speed is 50 divided by the body's mass, compared after rounding to whole
        // numbers.
        Assert.Equal(50f / body.Mass, MathF.Abs(peak), 0);
        // A tenth of a second is 10 frames of 0.01, with two allowed either way; a second lunge
        // would bring the count to about 20.
        Assert.InRange(pushedFrames, 8, 12);
        Assert.Equal(0f, body.Velocity.X, 3);
    }
}
