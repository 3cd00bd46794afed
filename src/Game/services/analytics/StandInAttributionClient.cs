namespace Game.Services.Analytics;

/// <summary>
/// The attribution client until a real one is wired in: calls go to the analytics log. Its device id is a GUID made
/// on the first run and kept; the id, like the developer key and the uninstall token, never reaches a log.
/// </summary>
public sealed class StandInAttributionClient(AnalyticsLog log, IPreferenceStore prefs) : IAttributionClient
{
    public const string Client = "attribution";
    public const string DeviceIdKey = "TrackingDeviceId";

    private string? _deviceId;

    public void SetIsDebug(bool debug) => log.Write(Client, "debug", debug ? "on" : "off");

    public void InitSdk(string developerKey, string appId) =>
        log.Write(Client, "init", developerKey.Length > 0 && appId.Length > 0 ? "configured" : "unconfigured");

    public void StartSdk() => log.Write(Client, "start", "tracking");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => log.Write(Client, "send", name, values);

    public string GetDeviceId()
    {
        if (_deviceId is null)
        {
            var id = prefs.GetString(DeviceIdKey, "");
            if (!Guid.TryParse(id, out _))
            {
                id = Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture);
                prefs.SetString(DeviceIdKey, id);
            }
            log.Hide(id);
            _deviceId = id;
        }
        log.Write(Client, "device_id", "asked");
        return _deviceId;
    }

    public void UpdateUninstallToken(string token) => log.Write(Client, "uninstall_token", "updated");
}
