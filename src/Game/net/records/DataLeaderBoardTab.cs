using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>One tab of the ladder board: its rows, best first, and the asking player's own row.</summary>
public sealed class DataLeaderBoardTab : IJsonOnDeserialized
{
    public List<LadderDataJsonLadder> dt = [];
    public LadderDataJsonLadder dtl = new();

    void IJsonOnDeserialized.OnDeserialized()
    {
        dt ??= [];
        dtl ??= new LadderDataJsonLadder();
        dt.RemoveAll(static row => row is null);
    }
}
