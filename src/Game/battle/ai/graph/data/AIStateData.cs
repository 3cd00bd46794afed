namespace Game.Battle.Ai.Graph;

/// <summary>One state as authored: its name, its action and its transitions naming the states they lead to.</summary>
public sealed class AIStateData
{
    public string name = "";
    public AIPartData? action;
    public List<AITransitionData> transitions = [];
}
