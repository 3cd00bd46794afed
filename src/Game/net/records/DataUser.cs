using System.Text.Json.Serialization;
using Game.Save;

namespace Game.Net;

/// <summary>One member of a ladder group: the fight snapshot played against, and its standing.</summary>
public sealed class DataUser : IJsonOnDeserialized
{
    public DataPlayerInGamePlay dt = new();
    public DataLadder dtl = new();

    void IJsonOnDeserialized.OnDeserialized()
    {
        dt ??= new DataPlayerInGamePlay();
        dtl ??= new DataLadder();
        dt.sl ??= [];
        dt.al ??= [];
        dt.lh ??= [];
        dt.ls ??= [];
    }
}
