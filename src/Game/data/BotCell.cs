namespace Game.Data;

/// <summary>
/// One cell of a bot table, "Type/p1/p2/...": the exact name of an action or condition kind and its
/// numeric parameters in order. The battle AI turns it into its action or condition object.
/// </summary>
public sealed class BotCell
{
    public BotCell(string typeName, List<float> parameters)
    {
        TypeName = typeName;
        Params = parameters;
    }

    public string TypeName { get; }

    public List<float> Params { get; }
}
