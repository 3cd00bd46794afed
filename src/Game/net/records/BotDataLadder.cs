using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>The ladder bots of one hero slot for the current season.</summary>
public sealed class BotDataLadder : IJsonOnDeserialized
{
    public List<DataUser> botOnthisSeason = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        botOnthisSeason ??= [];
        botOnthisSeason.RemoveAll(static bot => bot is null);
    }
}
