using Game.Foundation;

namespace Game.Services.Platform;

/// <summary>
/// The switch of the local stand-ins for the server and the platform: with "StandInServerFails" set to 1
/// in the preferences, the server time, the arena window and the maintenance time all answer as failed.
/// </summary>
public static class PlatformStandIns
{
    public const string KeyServerFails = "StandInServerFails";

    public static bool ServerFails
    {
        get => GamePrefs.Store.GetInt(KeyServerFails, 0) == 1;
        set => GamePrefs.Store.SetInt(KeyServerFails, value ? 1 : 0);
    }
}
