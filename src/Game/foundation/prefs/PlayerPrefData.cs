namespace Game.Foundation;

/// <summary>One registered preference entry with its value as text at the time it was added.</summary>
public sealed class PlayerPrefData
{
    public string key = "";
    public int id;
    public bool isSave;
    public TypeValue type;
    public string data = "";
}
