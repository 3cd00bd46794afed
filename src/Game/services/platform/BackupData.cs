namespace Game.Services.Platform;

/// <summary>A stored backup as a restore answers it: the result code, the backup's version and its package text.</summary>
public sealed class BackupData
{
    public int er = 200;

    public int vd;

    public string dt = "";
}
