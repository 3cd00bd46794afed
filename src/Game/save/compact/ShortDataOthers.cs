namespace Game.Save;

/// <summary>
/// The loose values of a backup, saved under "SESSION": per-slot session counts, spend and purchase flags,
/// social-network flags. Filling it from and writing it back to the running game is the backup screen's job.
/// </summary>
public sealed class ShortDataOthers
{
    public List<int>? ls;
    public List<int>? la;
    public List<int>? lac;
    public List<ShortAllTimeCounterData>? tc;
    public float mo;
    public bool ft;
    public int lfb;
    public int jfb;
    public int cr;
    public bool ad;
    public int ub;
    public bool ip;
    public List<int>? bip;
    public string? ewi;
    public string? ro;
    public string? ic;
}
