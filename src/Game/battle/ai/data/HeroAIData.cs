namespace Game.Battle.Ai.Data;

/// <summary>A hero bot table: action columns, condition rows and the non-zero cells, row by row.</summary>
public sealed partial class HeroAIData
{
    public List<AiCellData> ActionAIs = [];
    public List<ConditionAIElementData> ConditionAIs = [];
    public List<PointHeroAIData> Points = [];
}
