namespace Game.Battle.Ai.Data;

/// <summary>One non-zero cell of a hero bot table: the points a condition row gives an action column.</summary>
public struct PointHeroAIData
{
    public int XColumn;
    public int YRow;
    public float Point;
}
