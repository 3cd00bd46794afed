namespace Game.Data;

/// <summary>The name pools the random player names are drawn from.</summary>
public sealed class DataName
{
    public string[] lastName = [];
    public string[] firstName = [];
}
