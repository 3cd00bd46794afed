namespace Game.Battle.Ai.Data;

/// <summary>An action or a condition as a table stores it: its type number and its parameters.</summary>
public sealed class AiCellData
{
    public int type;
    public List<float> parameters = [];
}
