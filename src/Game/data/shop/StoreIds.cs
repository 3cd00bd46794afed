namespace Game.Data;

/// <summary>The store product id of the running platform: the iOS one on iOS, the Android one everywhere else.</summary>
internal static class StoreIds
{
    public static string Pick(string androidId, string iosId) => OperatingSystem.IsIOS() ? iosId : androidId;
}
