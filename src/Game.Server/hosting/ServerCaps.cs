namespace Game.Server.Hosting;

/// <summary>The largest request bodies the server reads, in bytes.</summary>
public sealed class ServerCaps
{
    public long backupBytes = 4 * 1024 * 1024;
    public long logBytes = 64 * 1024;
    public long otherBytes = 256 * 1024;
}
