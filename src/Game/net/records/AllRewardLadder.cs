using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>The ladder's season rewards, one row per rank.</summary>
public sealed class AllRewardLadder : IJsonOnDeserialized
{
    public List<RewardLadder> dt = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        dt ??= [];
        dt.RemoveAll(static row => row is null);
    }
}
