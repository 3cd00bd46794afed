using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>The ten rows of a leaderboard, first place in <see cref="l0"/>; a row the reply left out is an empty row.</summary>
public sealed class Top10UserLeaderBoard : IJsonOnDeserialized
{
    public BaseUserLeaderBoard l0 = new();
    public BaseUserLeaderBoard l1 = new();
    public BaseUserLeaderBoard l2 = new();
    public BaseUserLeaderBoard l3 = new();
    public BaseUserLeaderBoard l4 = new();
    public BaseUserLeaderBoard l5 = new();
    public BaseUserLeaderBoard l6 = new();
    public BaseUserLeaderBoard l7 = new();
    public BaseUserLeaderBoard l8 = new();
    public BaseUserLeaderBoard l9 = new();

    /// <summary>A new list of the ten rows, <see cref="l0"/> first.</summary>
    public List<BaseUserLeaderBoard> GetListLeaderboardData() => [l0, l1, l2, l3, l4, l5, l6, l7, l8, l9];

    void IJsonOnDeserialized.OnDeserialized()
    {
        l0 ??= new BaseUserLeaderBoard();
        l1 ??= new BaseUserLeaderBoard();
        l2 ??= new BaseUserLeaderBoard();
        l3 ??= new BaseUserLeaderBoard();
        l4 ??= new BaseUserLeaderBoard();
        l5 ??= new BaseUserLeaderBoard();
        l6 ??= new BaseUserLeaderBoard();
        l7 ??= new BaseUserLeaderBoard();
        l8 ??= new BaseUserLeaderBoard();
        l9 ??= new BaseUserLeaderBoard();
    }
}
