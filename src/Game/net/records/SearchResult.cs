namespace Game.Net;

/// <summary>The reply of the duel's name search: one page of fight snapshots, compressed, and how many match in all.</summary>
public sealed class SearchResult
{
    public int er;
    public string dt = "";
    public int ct;
}
