namespace Game.Server.Hosting;

/// <summary>The largest request bodies the server reads, in bytes.</summary>
public sealed class ServerCaps
{
    public long backupBytes = 4 * 1024 * 1024;

    /// <summary>
    /// The most a backup's package may inflate to: a full account of six heroes inflates to about 120 KB, so this
    /// leaves eight times that. Checked against the package's own announced length before anything is inflated.
    /// </summary>
    public int backupInflatedBytes = 1024 * 1024;
    public long logBytes = 64 * 1024;
    public long otherBytes = 256 * 1024;
}
