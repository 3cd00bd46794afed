using System.Text.Json;

namespace Game.Services.Ads;

/// <summary>
/// The ads network's settings (content/Settings/Ads.json): the app keys, kept out of the log, and how the stand-in
/// network answers (<see cref="StandInAds"/>, overridden by the environment variable of that name).
/// </summary>
public sealed class AdsSettings
{
    public const string Path = "Settings/Ads";
    public const string AnswerVariable = "StandInAds";

    public string androidAppKey = "";
    public string iosAppKey = "";

    /// <summary>"watch", "skip", "fail", "none", "late" or "double"; see <see cref="AdsAnswer"/>.</summary>
    public string StandInAds = "watch";

    /// <summary>Real seconds the stand-in takes to load a video or an interstitial.</summary>
    public float loadSeconds = 1f;

    public float videoSeconds = 5f;
    public float interstitialSeconds = 3f;

    /// <summary>The key of the platform the game runs on: the iOS key there, the Android key elsewhere.</summary>
    public string AppKey => OperatingSystem.IsIOS() ? iosAppKey : androidAppKey;

    public static AdsSettings Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var settings = Read(registry) ?? new AdsSettings();
        if (Environment.GetEnvironmentVariable(AnswerVariable) is { Length: > 0 } answer)
        {
            settings.StandInAds = answer;
        }
        foreach (var key in (string[])[settings.androidAppKey, settings.iosAppKey])
        {
            if (key.Length > 0)
            {
                Log.AddSecret(key);
            }
        }
        return settings;
    }

    private static AdsSettings? Read(ResourceRegistry registry)
    {
        if (registry.Load<TextAsset>(Path) is not { } text)
        {
            Log.Warning("ads", $"The ads settings '{Path}' are missing: no app key, and every video is watched.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize(text.Utf8, AdsJsonContext.Default.AdsSettings);
        }
        catch (JsonException e)
        {
            Log.Warning("ads", $"The ads settings '{Path}' do not read ({e.Message}): no app key, and every video is watched.");
            return null;
        }
    }
}
