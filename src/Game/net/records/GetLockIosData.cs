namespace Game.Net;

/// <summary>The lock flag.</summary>
public sealed class GetLockIosData
{
    public int er;
    public bool lo;
}
