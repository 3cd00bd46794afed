namespace Game.Net;

/// <summary>The generic reply of the event, ladder, duel and remote-value services: a code and a payload text, often compressed.</summary>
public sealed class DataResult
{
    public int er;
    public string dt = "";
}
