namespace Game.Battle.Ai.Conditions;

/// <summary>
/// For p0 of -1 or less, any bonus kind has dropped in this battle (taken or not); otherwise a bonus of the
/// kind of bonus id p0 lies on the field.
/// </summary>
public sealed class BonusItemSpawn : ConditionAI
{
    public BonusItemSpawn() : base(ConditionAITypes.BonusItemSpawn)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckCondition()
    {
        if (BattleBonusItems.Current is not { } table)
        {
            return false;
        }
        var id = (int)Param(0);
        return id <= -1 ? table.Count > 0 : table.HasItemOf(BattleBonusItems.GetTypeBonusById(id));
    }
}
