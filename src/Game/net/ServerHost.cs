namespace Game.Net;

/// <summary>A service's base address (no trailing slash), and whether it is the in-process server.</summary>
public readonly record struct ServerHost(string BaseAddress, bool IsLocal)
{
    /// <summary>What the player's token is kept under: the in-process server keeps its store in the user-data
    /// folder across runs while its port changes, so it is one server whatever its address.</summary>
    public string TokenKey => IsLocal ? "local" : BaseAddress;
}
