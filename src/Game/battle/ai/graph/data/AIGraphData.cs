namespace Game.Battle.Ai.Graph;

/// <summary>A hero's authored state graph: its states by name and the start states of the wave and duel brains.</summary>
public sealed class AIGraphData
{
    public string startStatePVE = "";
    public List<string> startStatePVPs = [];
    public List<AIStateData> states = [];
}
