/*
 * Turns the authored parts of a hero's state graph into action and decision objects.
 * HeroGraphs.Build calls it while wiring states and transitions, and takes a null result as an
 * unknown kind, which refuses the graph. Numbers arrive as floats looked up by name, so a setting
 * left out of the data takes a default instead of failing.
 */
namespace Game.Battle.Ai.Graph;

/// <summary>Makes the action or decision an authored part names: a fixed table from class name to constructor.</summary>
public static class GraphParts
{
    /// <summary>
    /// The kind is matched exactly, including case, so a renamed kind must change in the authored
    /// graphs too.
    /// </summary>
    public static AIAction? Action(AIPartData part)
    {
        ArgumentNullException.ThrowIfNull(part);
        // An absent value reads as 0, which for the enum settings below means the member numbered
        // 0. The int casts drop any fraction, so 2.9 becomes 2.
        float V(string name) => part.values.TryGetValue(name, out var value) ? value : 0f;
        return part.kind switch
        {
            "Attack" => new Attack(),
            "Dash" => new Dash(),
            "EatBonus" => new EatBonus(),
            "Idle" => new Idle { time = V("time") },
            "Jump" => new Jump(),
            "JumpMoveAttack" => new JumpMoveAttack { move = (JumpMoveAttack.MoveWay)(int)V("move") },
            "LookEnemy" => new LookEnemy { method = (LookEnemy.LookWay)(int)V("method") },
            "Move" => new Move
            {
                transform = (Move.Way)(int)V("transform"),
                method = (Move.Method)(int)V("method"),
                target = (Move.Target)(int)V("target"),
            },
            "MoveAttack" => new MoveAttack(),
            "MoveFarEnemy" => new MoveFarEnemy(),
            "RunToEnemy" => new RunToEnemy(),
            "UsePossibleSkill" => new UsePossibleSkill(),
            "UseSkillId" => new UseSkillId { id = (int)V("id") },
            _ => null,
        };
    }

    public static AIDecision? Decision(AIPartData part)
    {
        ArgumentNullException.ThrowIfNull(part);
        // Absent values read as 0 unless the call names another default: InMultipleRangeAttack
        // without axis and multipleValue gets 1 for both, while its minValue stays 0.
        float V(string name, float otherwise = 0f) => part.values.TryGetValue(name, out var value) ? value : otherwise;
        AIDecision? decision = part.kind switch
        {
            "CanDash" => new CanDash(),
            "CanJump" => new CanJump(),
            "CanMove" => new CanMove(),
            "CanUseSkill" => new CanUseSkill(),
            "CanUseSkillId" => new CanUseSkillId { skillId = (int)V("skillId") },
            "HasBonusItem" => new HasBonusItem(),
            "InMultipleRangeAttack" => new InMultipleRangeAttack
            {
                axis = (InMultipleRangeAttack.Axis)(int)V("axis", 1f),
                target = (InMultipleRangeAttack.Party)(int)V("target"),
                multipleValue = V("multipleValue", 1f),
                minValue = V("minValue"),
            },
            "IsAttack" => new IsAttack(),
            "IsAutoAttack" => new IsAutoAttack(),
            "IsAutoSkill" => new IsAutoSkill(),
            "IsBackEnemy" => new IsBackEnemy(),
            "IsBonusInGate" => new IsBonusInGate(),
            "IsEnemyOutOfGate" => new IsEnemyOutOfGate(),
            "IsFlying" => new IsFlying(),
            "IsHeroClass" => new IsHeroClass { heroClass = (int)V("heroClass") },
            "IsIdling" => new IsIdling(),
            "IsLeftRight" => new IsLeftRight { leftRight = (IsLeftRight.Side)(int)V("leftRight"), target = (IsLeftRight.Other)(int)V("target") },
            "IsMeleeAttack" => new IsMeleeAttack(),
            "IsNumberAttackKill" => new IsNumberAttackKill { times = V("times") },
            "IsPosition" => new IsPosition { position = (IsPosition.Place)(int)V("position"), distance = V("distance") },
            "IsPowerGreater" => new IsPowerGreater { deltaPower = (int)V("deltaPower") },
            "IsSkill" => new IsSkill(),
            "IsSkillLoop" => new IsSkillLoop(),
            "IsUseAccessory" => Accessory(part),
            "IsUsingSkillId" => new IsUsingSkillId { skillId = (int)V("skillId") },
            _ => null,
        };
        if (decision is not null)
        {
            // Set here once for all kinds, accessory decisions included. The cast does not check
            // the range, and AIDecision.ForPlayer holds only for 0, so any other number makes
            // Subject pick the target.
            decision.applyFor = (AIDecision.Type)part.applyFor;
        }
        return decision;
    }

    private static IsUseAccessory Accessory(AIPartData part)
    {
        // A missing type counts as 0, the same rule as for the other settings.
        var decision = new IsUseAccessory { type = (IsUseAccessory.Kind)(int)(part.values.TryGetValue("type", out var t) ? t : 0f) };
        // The lists are assigned only when authored; otherwise the decision keeps the value it was
        // constructed with, so an absent list and an authored empty one can differ.
        if (part.lists.TryGetValue("listAttack", out var attack))
        {
            decision.listAttack = attack;
        }
        if (part.lists.TryGetValue("listDef", out var defence))
        {
            decision.listDef = defence;
        }
        return decision;
    }
}
