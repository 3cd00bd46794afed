/*
 * Checks the autoplay brains: which one a hero gets, and how it picks a target, jumps, and chooses
 * and casts skills. AutoPlayerController.GetInstance picks the controller and its brain from the
 * hero's attack type and the static ModeManager.currentModePlay, so both must be set first. The
 * later tests build a SlashAttackEnemyAI directly and call its steps one at a time, reading the
 * orders it leaves in its fields. The static mode is one reason these tests must not run in
 * parallel with other scene tests.
 */
using System.Numerics;
using Game.Battle.Ai.Autoplay;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Ai;

[Collection(SceneCollection.Name)]
public sealed class AutoplayBrainTests
{
    /// <summary>
    /// The mode decides whether the brain fights enemies or players, or is missing, and the attack
    /// type picks shooter or slash. Normal is treated like Slash.
    /// </summary>
    public static TheoryData<TypeMode, TypeAttack, Type?> Brains => new()
    {   // mode, the hero's attack type, the brain it gets
        { TypeMode.PVEMode, TypeAttack.Slash, typeof(SlashAttackEnemyAI) },
        { TypeMode.SurvivalMode, TypeAttack.Normal, typeof(SlashAttackEnemyAI) },
        { TypeMode.TrickMode, TypeAttack.Shoot, typeof(ShooterAttackEnemyAI) },
        { TypeMode.Ladder, TypeAttack.Shoot, typeof(ShooterAttackPlayerAI) },
        { TypeMode.PVPMode, TypeAttack.Slash, typeof(SlashAttackPlayerAI) },
        { TypeMode.AutoFullTeamBattle, TypeAttack.Slash, typeof(SlashAttackPlayerAI) },
        { TypeMode.TrainingMode, TypeAttack.Slash, null },
        { TypeMode.RaidMode, TypeAttack.Shoot, null },
        { TypeMode.TryingHero, TypeAttack.Slash, null },
    };

    [Theory, MemberData(nameof(Brains))]
    public void TheBrainFollowsTheModeAndTheAttackType(TypeMode mode, TypeAttack attack, Type? brain)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.typeAttack = attack;
        ModeManager.currentModePlay = mode;
        var controller = AutoPlayerController.GetInstance(hero);
        // The controller class follows the attack type alone: in RaidMode a shooter still gets
        // ShooterAutoController, though its brain is null.
        Assert.Equal(attack == TypeAttack.Shoot, controller is ShooterAutoController);
        Assert.Equal(brain, controller.aiBase?.GetType());
        // With no brain, switching autoplay on and updating must neither throw nor order a skill.
        if (brain is null)
        {
            controller.SetAutoPlayer(true);
            controller.Update(0.02f);
            Assert.Equal(0, controller.SkillInput);
        }
    }

    [Fact]
    public void TheMoveReadsReversedWhileTheControlsAreSwappedAndNothingRunsAfterTheBrainIsDropped()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        ModeManager.currentModePlay = TypeMode.PVEMode;
        var controller = AutoPlayerController.GetInstance(hero);
        controller.aiBase!.Run(isLeft: false);
        Assert.Equal(1f, controller.MoveInput);
        // The brain is not run again here, so the sign changes when MoveInput is read, not when
        // the move is ordered.
        controller.IsMoveReversed = true;
        Assert.Equal(-1f, controller.MoveInput);
        controller.RemoveAI();
        controller.SetAutoPlayer(true);
        controller.Update(0.02f);
        // The reversal is still on, but with the brain removed there is no move to reverse, and
        // every input reads as idle.
        Assert.Equal((0f, 0, false), (controller.MoveInput, controller.SkillInput, controller.IsAttack));
    }

    /// <summary>
    /// With enemies at 3 and -3 the distances tie and the earlier one wins. At 0.2 and -0.3 both
    /// are within the inner range, so the first ordinary enemy is taken: index 0, or index 1 when
    /// the first is a special boss, or none when both are. The enemy at 30 lies outside the gates,
    /// so the one at 4 is found.
    /// </summary>
    public static TheoryData<float[], bool[], int?> Searches => new()
    {   // enemy x (hero at 0), which are special bosses, the index of the target found
        { [3f, -3f, 5f], [false, false, false], 0 },
        { [0.2f, -0.3f], [false, false], 0 },
        { [0.2f, -0.3f], [true, false], 1 },
        { [0.2f, 0.3f], [true, true], null },
        { [30f, 4f], [false, false], 1 },
    };

    [Theory, MemberData(nameof(Searches))]
    public void TheSearchTakesTheNearestBeyondTheInnerRangeInsideTheGatesThenTheFirstOrdinaryOne(float[] xs, bool[] special, int? found)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var enemies = new List<EnemyController>();
        for (var i = 0; i < xs.Length; i++)
        {
            var enemy = arena.Mode.SpawnDummy(0, xs[i]);
            // Both flags are set together, as the rows only tell special bosses from ordinary
            // enemies.
            enemy.isBoss = enemy.isSpecial = special[i];
            enemies.Add(enemy);
        }
        var brain = new SlashAttackEnemyAI(hero);
        brain.FindEnemy();
        Assert.Same(found is { } index ? enemies[index] : null, brain.eController);
        // The nonEnemy flag must agree with the target: true exactly when none was found.
        Assert.Equal(found is null, brain.nonEnemy);
    }

    [Fact]
    public void AJumpIsFollowedByAnAttackOnItsTenthCountedFrame()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var brain = new SlashAttackEnemyAI(hero) { eController = arena.Mode.SpawnDummy(0, 3f) };
        brain.Jump();
        Assert.True(brain.isJump);
        for (var frame = 1; frame <= 10; frame++)
        {
            // Each pass plays one frame by hand, clearing the last frame's orders before the
            // updates give new ones.
            brain.Reset();
            brain.UpdateRuning();
            brain.UpdateJumping();
            // Checks both directions: no attack on counted frames 1 to 9, and an attack on the
            // tenth.
            Assert.Equal(frame == 10, brain.isAttack);
        }
    }

    /// <summary>
    /// The ready slot is cast at 1.5, but at 2.5 the brain closes in first. A slot of -1 means none
    /// is ready, and then it orders nothing.
    /// </summary>
    public static TheoryData<float, int, string> Casts => new()
    {   // target x (hero at 0), slot found ready, what the brain orders
        { 2.5f, 3, "approach" },
        { 1.5f, 3, "cast" },
        { 9f, -1, "nothing" },
    };

    [Theory, MemberData(nameof(Casts))]
    public void TheUltimateIsCastOnlyWithinTwo(float targetX, int slot, string order)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var brain = new SlashAttackEnemyAI(hero) { eController = arena.Mode.SpawnDummy(0, targetX), numSkills = 4 };
        // Sets the ready slot by reflection, so UseSkill is tested without the search in
        // CanUseSkill that normally fills it.
        typeof(PlayerAI).GetProperty(nameof(PlayerAI.SkillIndexCanUse))!.SetValue(brain, slot);
        brain.UseSkill();
        // The check for slot >= 0 keeps an input that merely equals -1 from counting as a cast. A
        // walk or skill input 4 both count as an approach.
        var given = brain.skillInput == slot && slot >= 0 ? "cast" : brain.moveInput != 0f || brain.skillInput == 4 ? "approach" : "nothing";
        Assert.Equal(order, given);
    }

    [Fact]
    public void TheReadySlotIsTheHighestAndTheHealthCostSkillsWaitAboveATenth()
    {
        using var arena = new ArenaGame();
        var hero = arena.Mode.SetUpHero(ActionTests.Snapshot(), new Vector3(0f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunUntil(() => hero.isControl, 60, "the entrance");
        var brain = new SlashAttackEnemyAI(hero);
        Assert.True(brain.numSkills > 0);
        Assert.True(brain.CanUseSkill());
        // All slots are fresh, so the search must settle on the last index, numSkills - 1.
        Assert.Equal(brain.numSkills - 1, brain.SkillIndexCanUse);
        var skill = hero.SkillController.GetSkill(brain.numSkills - 1)!;
        // Turns the top slot into a health-cost skill. If GetFinal(0f) were 1000, 85 health would
        // refuse it and 500 would allow it.
        skill.SkillId = 51;
        hero.stat!.health!.Hp = hero.stat.health.GetFinal(0f) * 0.085f;
        Assert.False(brain.CanUseSkill(brain.numSkills - 1));
        hero.stat.health.Hp = hero.stat.health.GetFinal(0f) * 0.5f;
        Assert.True(brain.CanUseSkill(brain.numSkills - 1));
    }
}
