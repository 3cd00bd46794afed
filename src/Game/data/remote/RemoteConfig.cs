namespace Game.Data;

/// <summary>
/// The face of the remote key-value service: typed values by key, and whether values have arrived (or
/// the service refused to fetch for now).
/// </summary>
public abstract class RemoteConfig : SingletonMonoDontDestroy<RemoteConfig>
{
    public const string TemplatePath = "Managers/RemoteConfig";

    public bool isFetched;
    public bool isThrottled;

    /// <summary>True once values are present or the service refused to fetch for now; readers wait for it.</summary>
    public bool IsHasData => isFetched || isThrottled;

    public void Init() => InitializeRemoteService();

    public abstract void InitializeRemoteService();

    public abstract void FetchData();

    public abstract string GetStringValue(string key);

    public abstract double GetDoubleValue(string key);

    public abstract long GetLongValue(string key);

    public abstract bool GetBooleanValue(string key);

    public abstract byte[]? GetByteArrayValue(string key);
}
