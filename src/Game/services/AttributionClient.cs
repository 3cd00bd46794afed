using System.Globalization;

namespace Game.Services;

/// <summary>The install-attribution client until a real one is wired in: it shares the analytics device id.</summary>
public static class AttributionClient
{
    public static string GetDeviceId() => BaseTracking.Instance.DeviceId;

    public static void StartSession(int sessionCount) =>
        BaseTracking.Instance.LogEvent("session_start", "count=" + sessionCount.ToString(CultureInfo.InvariantCulture));

    public static void LevelUp(int level) =>
        BaseTracking.Instance.LogEvent("attribution_level", "level=" + level.ToString(CultureInfo.InvariantCulture));

    /// <summary>The social network's level-achieved app event.</summary>
    public static void LevelAchieved(int level) =>
        BaseTracking.Instance.LogEvent("social_level_achieved", "level=" + level.ToString(CultureInfo.InvariantCulture));
}
