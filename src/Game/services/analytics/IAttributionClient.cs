namespace Game.Services.Analytics;

/// <summary>The install-attribution service: started once, then events with text maps, its device id and the uninstall token.</summary>
public interface IAttributionClient
{
    void SetIsDebug(bool debug);

    void InitSdk(string developerKey, string appId);

    void StartSdk();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    string GetDeviceId();

    void UpdateUninstallToken(string token);
}
