using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>The ladder board's three tabs: by battle point, by wins, by battle-point change.</summary>
public sealed class DataLeaderBoardTabResult : IJsonOnDeserialized
{
    public DataLeaderBoardTab bpl = new();
    public DataLeaderBoardTab wll = new();
    public DataLeaderBoardTab bpcl = new();

    void IJsonOnDeserialized.OnDeserialized()
    {
        bpl ??= new DataLeaderBoardTab();
        wll ??= new DataLeaderBoardTab();
        bpcl ??= new DataLeaderBoardTab();
    }
}
