namespace Game.Data;

/// <summary>
/// This game's remote service: it fetches nothing and answers fixed values, so every switch is on, every
/// id list empty and every number 0. It counts as fetched at once, so readers that wait for remote data
/// go on instead of waiting for ever.
/// </summary>
public sealed class RemoteConfigServices : RemoteConfig
{
    /// <summary>Registers the template that the remote service is built from.</summary>
    public static void RegisterTemplate(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(TemplatePath, go => go.AddComponent<RemoteConfigServices>());
    }

    public override void InitializeRemoteService() => isFetched = true;

    public override void FetchData() => isFetched = true;

    public override string GetStringValue(string key) => "true";

    public override double GetDoubleValue(string key) => 0d;

    public override long GetLongValue(string key) => 0L;

    public override bool GetBooleanValue(string key) => true;

    public override byte[]? GetByteArrayValue(string key) => null;
}
