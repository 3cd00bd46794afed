namespace Game.Net;

/// <summary>A restore's reply: the stored backup's version number and its compressed package text.</summary>
public sealed class BackupData
{
    public int er;
    public int vd;
    public string dt = "";
}
