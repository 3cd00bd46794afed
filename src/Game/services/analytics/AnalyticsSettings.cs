using System.Text.Json;

namespace Game.Services.Analytics;

/// <summary>
/// The analytics accounts and the stand-in clients' behaviour (content/Settings/Analytics.json). The attribution
/// key is a secret: it is masked in the game log as it loads and never written anywhere.
/// </summary>
public sealed class AnalyticsSettings
{
    public const string Path = "Settings/Analytics";

    /// <summary>The environment variable that overrides <see cref="StandInAnalytics"/>.</summary>
    public const string AnswerVariable = "StandInAnalytics";

    /// <summary>The attribution account's developer key.</summary>
    public string attributionKey = "";

    /// <summary>The product's app-store identifier, given to the attribution client at start.</summary>
    public string appId = "";

    /// <summary>How the stand-in analytics client answers its dependency check: "ready", "late:N" (after N real seconds) or "fail".</summary>
    public string StandInAnalytics = "ready";

    public StandInAnswer Answer => StandInAnswer.Parse(StandInAnalytics);

    /// <summary>The settings shipped in content, the answer overridden by the environment; defaults when missing (warned).</summary>
    public static AnalyticsSettings Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var settings = Read(registry) ?? new AnalyticsSettings();
        if (Environment.GetEnvironmentVariable(AnswerVariable) is { Length: > 0 } answer)
        {
            settings.StandInAnalytics = answer;
        }
        if (settings.attributionKey.Length > 0)
        {
            Log.AddSecret(settings.attributionKey);
        }
        return settings;
    }

    private static AnalyticsSettings? Read(ResourceRegistry registry)
    {
        if (registry.Load<TextAsset>(Path) is not { } text)
        {
            Log.Warning("analytics", $"The analytics settings '{Path}' are missing: no accounts, and the stand-in answers ready.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize(text.Utf8, AnalyticsJsonContext.Default.AnalyticsSettings);
        }
        catch (JsonException e)
        {
            Log.Warning("analytics", $"The analytics settings '{Path}' do not read ({e.Message}): no accounts, and the stand-in answers ready.");
            return null;
        }
    }
}
