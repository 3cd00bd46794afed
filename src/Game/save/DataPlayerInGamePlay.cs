namespace Game.Save;

/// <summary>The compact fight record of one hero, also sent to the server: its keys are already short.</summary>
public sealed class DataPlayerInGamePlay
{
    public string id = "";
    public int h;
    public int l;
    public int w;
    public int a;
    public int r;
    public int v;
    public int el;
    public int sn = -1;
    public int po;
    public int lr;
    public int ps;
    public float e;
    public string n = "";
    public List<int> sl = [];
    public List<int> al = [];
    public List<int> lh = [];
    public List<int> ls = [];
    public int ms;

    public DataPlayerInGamePlay()
    {
    }

    /// <summary>A copy of the fields; the lists are shared.</summary>
    public DataPlayerInGamePlay ShallowCopy() => (DataPlayerInGamePlay)MemberwiseClone();
}
