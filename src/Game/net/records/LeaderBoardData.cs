using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>The ten best players and the asking player's own rank.</summary>
public sealed class LeaderBoardData : IJsonOnDeserialized
{
    public int er;
    public Top10UserLeaderBoard l10 = new();
    public int rk;

    // A reply may send null where the board belongs; callers read it without testing.
    void IJsonOnDeserialized.OnDeserialized() => l10 ??= new Top10UserLeaderBoard();
}
