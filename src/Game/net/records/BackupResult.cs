namespace Game.Net;

/// <summary>A backup's reply: the version number now stored; on a refusal, the time and device model of the save the server holds.</summary>
public sealed class BackupResult
{
    public int er;
    public int vd;
    public string ti = "";
    public string dv = "";
}
