namespace Game.Battle.Ai.Graph;

/// <summary>A transition as authored; "EndState" ends the branch.</summary>
public sealed class AITransitionData
{
    public AIPartData? decision;
    public string trueState = "";
    public string falseState = "";
}
