/*
 * Turns the condition numbers stored in a hero's bot table into condition objects.
 * CalculationChooseActionAI calls the number overload for each stored condition while it builds
 * its rows, then fills in the parameters, and sets both fighters before it scores. A null result
 * makes it refuse the whole table, so the bot chooses nothing.
 */
using Game.Battle.Ai.Conditions;

namespace Game.Battle.Ai;

/// <summary>Makes a bot condition of a type: a fixed table from type number to constructor.</summary>
public static class ConditionAIFactory
{
    /// <summary>
    /// The position is the stored type number, so inserting or reordering entries changes what
    /// existing tables mean; 14 gives TargetOutDistance. Each entry constructs anew because scorers
    /// write their own fighters and parameters into the instance.
    /// </summary>
    private static readonly Func<ConditionAI>?[] _makers =
    [
        null,
        static () => new TargetInDistance(),
        static () => new TargetInGround(),
        static () => new TargetInAir(),
        static () => new TargetIdle(),
        static () => new SelfInGround(),
        static () => new SelfInAir(),
        static () => new SelfIdle(),
        static () => new NormalAttackHitTarget(),
        static () => new NormalAttackMissTarget(),
        static () => new SkillHitTarget(),
        static () => new SkillMissTarget(),
        static () => new CurrentSelfPercentHealth(),
        static () => new CurrentEnemyPercentHealth(),
        static () => new TargetOutDistance(),
        static () => new TargetHeroID(),
        static () => new TargetUsingNormalAttack(),
        static () => new TargetUsingAirAttack(),
        static () => new TargetUsingSkill(),
        static () => new TargetUsingJump(),
        static () => new TargetUsingDash(),
        static () => new TargetLookAtSelf(),
        static () => new TargetLookReverseSelf(),
        static () => new TargetCannotAction(),
        static () => new BonusItemSpawn(),
        static () => new SelfHitByNormalAttack(),
        static () => new SelfHitBySkill(),
        static () => new SelfHitByAirAttack(),
        static () => new SelfSkillReady(),
        static () => new SelfUsingSkill(),
    ];

    /// <summary>A new condition of the type; none for <see cref="ConditionAITypes.None"/> or a number with no class.</summary>
    public static ConditionAI? GetConditionAI(int type) => type > 0 && type < _makers.Length ? _makers[type]!() : null;

    /// <summary>
    /// The cast uses the enum's value as the slot, so both must stay aligned.
    /// </summary>
    public static ConditionAI? GetConditionAI(ConditionAITypes type) => GetConditionAI((int)type);
}
