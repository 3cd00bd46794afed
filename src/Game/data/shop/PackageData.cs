using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>A legacy package offer; its position in the list is its id.</summary>
public sealed class PackageData
{
    public int id;
    public string androidIdStore = "";
    public string iosIdStore = "";

    [JsonIgnore]
    public string idStore => StoreIds.Pick(androidIdStore, iosIdStore);
}
