namespace Game.Data;

/// <summary>
/// Where the resource version text comes from (the game-server client). The callback runs once on the
/// main thread: 200 with the server's text, or 999 with no text when the request failed.
/// </summary>
public interface IRemoteVersionSource
{
    void LoadRemoteConfigs(Action<int, string?> onConfigs);
}
