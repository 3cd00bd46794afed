namespace Game.Server.Content;

/// <summary>content/server/RemoteConfig.json: the remote resource versions ("type:version;..."; empty: none).</summary>
public sealed class RemoteConfigFile
{
    public const string Path = "server/RemoteConfig.json";

    public string resourceVersions = "";
}
