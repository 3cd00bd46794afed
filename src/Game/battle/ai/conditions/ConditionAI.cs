using Game.Battle.Combat;
using Game.Battle.Skills;

namespace Game.Battle.Ai.Conditions;

/// <summary>A yes-or-no test of the fight seen from the bot's hero (self) and its target.</summary>
public abstract class ConditionAI
{
    private static readonly List<float> _noParams = [];

    private readonly ConditionAITypes _conditionAIType;

    protected ConditionAI(ConditionAITypes type) => _conditionAIType = type;

    public BaseCharacterController? SelfController { get; set; }

    public BaseCharacterController? TargetController { get; set; }

    public ConditionAITypes ConditionAIType => _conditionAIType;

    /// <summary>The table's parameters, in order; shared with the table.</summary>
    public IReadOnlyList<float> Params { get; set; } = _noParams;

    /// <summary>How many parameters the condition reads; a table cell must give exactly these.</summary>
    public virtual int ParamCount => 0;

    public virtual bool CheckCondition() => false;

    protected BaseCharacterController Self => SelfController!;

    protected BaseCharacterController Target => TargetController!;

    /// <summary>The horizontal distance from self to the target.</summary>
    protected float Distance => MathF.Abs(Target.GetPosition().X - Self.Transform.Position.X);

    protected float Param(int index) => index < Params.Count ? Params[index] : 0f;

    /// <summary>The skill list index of the skill number in p0; -1 outside 1 to 6.</summary>
    protected int SkillListIndex => SkillIdTables.Convert1To6SkillIdToPlayerSkillListIndex((int)Param(0));

    protected static float HealthFraction(BaseCharacterController character) => character.stat?.health?.GetPercent() ?? 0f;

    protected static bool PlaysIdle(BaseCharacterController character) => character switch
    {
        PlayerController { Skeleton.State: not null } hero => hero.SpineController.IsAnimIdle(),
        _ => character.Skeleton?.State?.GetCurrent(0)?.Animation.Name == character.a_idle,
    };
}
