namespace Game.Net;

/// <summary>Reply of the first contact: the player's bearer token, sent once.</summary>
public sealed class FirstContactData
{
    public int er;
    public string tk = "";
}
