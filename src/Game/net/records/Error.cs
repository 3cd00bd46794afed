namespace Game.Net;

/// <summary>The reply of the posts that answer with a code only (end battle, skin, gift-code check, name check).</summary>
public sealed class Error
{
    public int er;
}
