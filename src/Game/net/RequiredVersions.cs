using Game.Save;

namespace Game.Net;

/// <summary>The forced and the recommended versions, asked of the server and kept for the update prompt across runs.</summary>
public static class RequiredVersions
{
    /// <summary>Has the online clock ask every 2 s of play until the versions came.</summary>
    public static void Watch(CountTimeOnlineGame clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        clock.CheckVersion(Ask);
    }

    /// <summary>Asks once; <paramref name="arrived"/> hears whether a reply with code 200 came and was kept.</summary>
    public static void Ask(Action<bool> arrived)
    {
        ArgumentNullException.ThrowIfNull(arrived);
        if (ServerManager.Instance is not { } server)
        {
            arrived(false);
            return;
        }
        server.SendGetVersion(record => arrived(Keep(record)));
    }

    /// <summary>Keeps the numbers of a reply with code 200; false for any other reply or none.</summary>
    public static bool Keep(VersionRequiredData? record)
    {
        if (record is not { er: ErrorCode.Success })
        {
            return false;
        }
        GamePrefs.Store.SetInt(VersionRequired.keyVersionForceUpdateData, record.fv);
        GamePrefs.Store.SetInt(VersionRequired.keyVersionShouldUpdateData, record.cv);
        return true;
    }
}
