namespace Game.Net;

/// <summary>The reply of first contact: the player's token, sent back as the bearer of every later write.</summary>
public sealed class FirstContactData
{
    public int er;
    public string tk = "";
}
