namespace Game.Net;

/// <summary>The reply of the ladder group request: the group (compressed), and the player's free ladder turns left today.</summary>
public sealed class DataLadderResult
{
    public int er;
    public string dt = "";
    public int tr;
}
