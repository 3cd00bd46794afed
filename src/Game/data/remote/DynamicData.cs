namespace Game.Data;

/// <summary>The root of the downloaded dynamic data: the limited-event rows and the remote values.</summary>
public sealed class DynamicData
{
    public LimitedEventData limitedEventData = new();
    public RemoteConfigDynamicValue remoteConfig = new();
}
