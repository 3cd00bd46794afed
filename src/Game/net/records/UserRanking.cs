namespace Game.Net;

/// <summary>The posted result; the short field names are the server's keys, in this order.</summary>
public sealed class UserRanking
{
    public int tr;
    public string id = "";
    public string na = "";
    public int rk;
    public int hi;
    public int lv;
    public int rp;
    public int lr;
    public int mp;
}
