using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>
/// The root of the downloaded dynamic data: its format version, the limited-event rows and the remote
/// values. All three must be in the file: a root without them is some other file, not one with no events.
/// </summary>
public sealed class DynamicData
{
    [JsonRequired]
    public int formatVersion = DynamicDataFile.FormatVersion;

    [JsonRequired]
    public LimitedEventData limitedEventData = new();

    [JsonRequired]
    public RemoteConfigDynamicValue remoteConfig = new();
}
