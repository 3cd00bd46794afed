namespace Game.Battle.Ai.Graph;

/// <summary>An action or a decision as authored: its class name, the side it looks at and its fields by name.</summary>
public sealed class AIPartData
{
    public string kind = "";
    public int applyFor;
    public Dictionary<string, float> values = [];
    public Dictionary<string, int[]> lists = [];
}
