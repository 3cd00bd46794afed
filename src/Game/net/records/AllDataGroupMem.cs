using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>A ladder group: the other members, the player's own standing, the members beaten this season and the seats bots take.</summary>
public sealed class AllDataGroupMem : IJsonOnDeserialized
{
    public List<DataUser> ldtu = [];
    public DataLadderOfPlayer pdt = new();
    public List<string> ldid = [];
    public List<string> lbid = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        ldtu ??= [];
        pdt ??= new DataLadderOfPlayer();
        ldid ??= [];
        lbid ??= [];
        ldtu.RemoveAll(static member => member is null);
        ldid.RemoveAll(static id => id is null);
        lbid.RemoveAll(static id => id is null);
    }
}
