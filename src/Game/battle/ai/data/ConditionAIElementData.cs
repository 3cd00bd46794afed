namespace Game.Battle.Ai.Data;

/// <summary>One condition row of a hero bot table; it holds when every condition holds.</summary>
public sealed class ConditionAIElementData
{
    public List<AiCellData> AnyConditionAIs = [];
}
