/*
 * Checks the conditions of the hero tables one at a time, without a table or the scorer. A test
 * sets the fight's state by hand on a hero and a dummy, builds a condition with Make and asks
 * CheckCondition for the answer. No frames are run between set-up and check, so the game's own
 * updates do not overwrite the fields that were set.
 */
using Engine.Scenes;
using Game.Battle.Ai;
using Game.Battle.Ai.Conditions;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Ai;

/// <summary>
/// The arena and statics such as BattleBonusItems.Current are shared ground, so these tests must
/// not run beside other scene tests.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ConditionTests
{
    /// <summary>
    /// A target exactly 2 away is still inside 0 to 2, and -2.01 shows that distance is measured
    /// without regard to side. TargetOutDistance is also a band between its two parameters: with 3
    /// to 100, a distance of 2 fails and 5 holds.
    /// </summary>
    public static TheoryData<ConditionAITypes, float[], float, bool> Distances => new()
    {   // condition, parameters, target x (self at 0), holds
        { ConditionAITypes.TargetInDistance, [0f, 2f], 2f, true },
        { ConditionAITypes.TargetInDistance, [0f, 2f], -2.01f, false },
        { ConditionAITypes.TargetOutDistance, [3f, 100f], 2f, false },
        { ConditionAITypes.TargetOutDistance, [3f, 100f], 5f, true },
    };

    [Theory, MemberData(nameof(Distances))]
    public void DistanceBandsIncludeBothEnds(ConditionAITypes type, float[] parameters, float targetX, bool holds)
    {
        using var arena = new BotArena(null);
        var (hero, _) = arena.Hero();
        Assert.Equal(holds, Make(type, hero, arena.Mode.SpawnDummy(0, targetX), parameters).CheckCondition());
    }

    /// <summary>
    /// The first string selects a case in the switch below. "target id 0" matches none of them, so
    /// those rows test the dummy just as it was spawned. A parameter of -1 for TargetHeroID accepts
    /// any hero.
    /// </summary>
    public static TheoryData<string, ConditionAITypes, float[], bool> States => new()
    {   // set-up, condition, parameters, holds
        { "target id 3", ConditionAITypes.TargetHeroID, [-1f], true },
        { "target id 3", ConditionAITypes.TargetHeroID, [3f], true },
        { "target id 0", ConditionAITypes.TargetHeroID, [3f], false },
        { "target at self facing right", ConditionAITypes.TargetLookAtSelf, [], true },
        { "target at self facing right", ConditionAITypes.TargetLookReverseSelf, [], false },
        { "self at 30.2 %", ConditionAITypes.CurrentSelfPercentHealth, [0f, 0.3f], false },
        { "self at 30.2 %", ConditionAITypes.CurrentSelfPercentHealth, [0f, 0.31f], true },
        { "target stunned", ConditionAITypes.TargetCannotAction, [], true },
        { "target id 0", ConditionAITypes.TargetCannotAction, [], false },
        { "self attack hit", ConditionAITypes.NormalAttackHitTarget, [], true },
        { "target id 0", ConditionAITypes.NormalAttackHitTarget, [], false },
        { "self in skill 2 missed", ConditionAITypes.SkillMissTarget, [2f], false },
        { "self skill 2 missed", ConditionAITypes.SkillMissTarget, [2f], true },
        { "self skill 2 missed", ConditionAITypes.SkillMissTarget, [7f], false },
    };

    [Theory, MemberData(nameof(States))]
    public void ConditionsReadTheFight(string setUp, ConditionAITypes type, float[] parameters, bool holds)
    {
        using var arena = new BotArena(null);
        var (hero, _) = arena.Hero();
        var dummy = arena.Mode.SpawnDummy(0, 1f);
        BaseCharacterController target = dummy;
        switch (setUp)
        {
            case "target id 3": dummy.id = 3; break;
            case "target at self facing right":
                // With both at the same x neither side is in front; the rows expect a target
                // facing right to count as looking at self in that tie.
                dummy.Transform.Position = hero.Transform.Position;
                dummy.FlipPlayer(false);
                break;
            // The 30.2 % lies between the two upper limits tested: 0.3 fails and 0.31 holds, so
            // the share may not be rounded to a whole percent before it is compared.
            case "self at 30.2 %": hero.stat!.health!.Hp = hero.stat.health.GetFinal(0f) * 0.302f; break;
            case "target stunned": dummy.isStun = true; break;
            case "self attack hit":
                hero.isAttack = true;
                hero.DoesNormalAttackHit = true;
                break;
            case "self in skill 2 missed":
            case "self skill 2 missed":
                // Both cases record the same miss and differ in whether the skill is still going
                // on. The miss may count only once isSkill is false, so the "in skill" row fails.
                hero.isSkill = setUp.Contains("in skill", StringComparison.Ordinal);
                // The used id 5 answers to parameter 2 and not to 7 in the rows above, so the
                // parameter is not compared with this id directly.
                hero.skillIdUsed = 5;
                hero.DoesSkillMiss = true;
                break;
            default: break;
        }
        Assert.Equal(holds, Make(type, hero, target, parameters).CheckCondition());
    }

    [Fact]
    public void SkillReadinessFollowsTheCooldowns()
    {
        using var arena = new BotArena(null);
        var hero = arena.Mode.SetUpHero(ActionTests.Snapshot(), new System.Numerics.Vector3(0f, Game.Battle.Arena.TestArenaScene.GroundTop, 0f));
        var dummy = arena.Mode.SpawnDummy(0, 1f);
        var any = Make(ConditionAITypes.SelfSkillReady, hero, dummy, [-1f]);
        Assert.True(any.CheckCondition());
        // Stamping each active skill as used at the current time puts it on cooldown, so the "any
        // skill" test with -1 has nothing left to find.
        foreach (var skill in hero.SkillController.ListSkillActive)
        {
            skill.UsedTime = Engine.Timing.Time.Elapsed;
        }
        Assert.False(any.CheckCondition());
        Assert.False(Make(ConditionAITypes.SelfSkillReady, hero, dummy, [9f]).CheckCondition());
    }

    [Fact]
    public void ABonusKindCountsOnceDroppedButItsOwnTestNeedsOneLying()
    {
        using var arena = new BotArena(null);
        var (hero, _) = arena.Hero();
        var dummy = arena.Mode.SpawnDummy(0, 1f);
        // With -1 the condition asks whether a bonus of any kind has dropped; with a kind number,
        // 2 for attack here, it asks whether one of that kind is lying there now.
        var any = Make(ConditionAITypes.BonusItemSpawn, hero, dummy, [-1f]);
        var attack = Make(ConditionAITypes.BonusItemSpawn, hero, dummy, [2f]);
        Assert.False(any.CheckCondition());
        var bonus = new GameObject("AttackBonus").Transform;
        BattleBonusItems.Current!.Drop(TypeBonusInMap.Atk, bonus);
        Assert.True(attack.CheckCondition());
        // Taking the bonus separates the two meanings: the attack test turns false, while the -1
        // test stays true because a drop did happen.
        BattleBonusItems.Current.Take(TypeBonusInMap.Atk, bonus);
        Assert.False(attack.CheckCondition());
        Assert.True(any.CheckCondition());
        Assert.False(Make(ConditionAITypes.BonusItemSpawn, hero, dummy, [0f]).CheckCondition());
    }

    /// <summary>
    /// Params and both controllers must be set before CheckCondition is called. The null-forgiving
    /// mark does no check at run time, so a type for which the factory returns null fails on the
    /// next line.
    /// </summary>
    private static ConditionAI Make(ConditionAITypes type, BaseCharacterController self, BaseCharacterController target, float[] parameters)
    {
        var condition = ConditionAIFactory.GetConditionAI(type)!;
        condition.Params = parameters;
        condition.SelfController = self;
        condition.TargetController = target;
        return condition;
    }
}
