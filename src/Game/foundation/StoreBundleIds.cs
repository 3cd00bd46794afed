using System.Reflection;

namespace Game.Foundation;

/// <summary>
/// The application's ids in the two stores. They are set per deployment in the game's project file
/// (<c>-p:FreeBundleId=...</c>), so a build for another store account needs no code change.
/// </summary>
public static class StoreBundleIds
{
    public static string FreeBundleId { get; } = Setting(nameof(FreeBundleId));

    public static string IosFreeBundleId { get; } = Setting(nameof(IosFreeBundleId));

    private static string Setting(string key) =>
        typeof(StoreBundleIds).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == key)?.Value ?? "";
}
