using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>A legacy package offer; its position in the list is its id.</summary>
public sealed class PackageData
{
    public int id;
    public string androidIdStore = "";
    public string iosIdStore = "";

    /// <summary>Whether purchase counts reset weekly; the first row decides for the whole package shop.</summary>
    public bool isReset;

    /// <summary>The weekday of that reset.</summary>
    public DayOfWeek dayReset;

    [JsonIgnore]
    public string idStore => StoreIds.Pick(androidIdStore, iosIdStore);
}
