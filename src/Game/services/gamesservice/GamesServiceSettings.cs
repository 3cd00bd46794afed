using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Services.GamesService;

/// <summary>
/// The games service's settings (content/Settings/GamesService.json): the three leaderboard ids, and how the
/// stand-in answers a sign-in (<see cref="StandInGamesService"/>, overridden by the environment variable of that name).
/// </summary>
public sealed class GamesServiceSettings
{
    public const string Path = "Settings/GamesService";
    public const string AnswerVariable = "StandInGamesService";

    public string scoreRank = "";
    public string pumkinRank = "";
    public string survivalRank = "";

    /// <summary>"ok", "refuse" or "slow:N" (answers yes after N real seconds).</summary>
    public string StandInGamesService = "ok";

    /// <summary>Real seconds the stand-in takes to answer a sign-in.</summary>
    public float signInSeconds = 0.4f;

    /// <summary>Whether the stand-in lets the player in, and after how many real seconds.</summary>
    public (bool Accepts, float Seconds) Answer
    {
        get
        {
            var value = (StandInGamesService ?? "").Trim();
            if (value.Equals("refuse", StringComparison.OrdinalIgnoreCase))
            {
                return (false, signInSeconds);
            }
            if (value.StartsWith("slow:", StringComparison.OrdinalIgnoreCase)
                && float.TryParse(value.AsSpan(5), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds) && seconds >= 0)
            {
                return (true, seconds);
            }
            if (!value.Equals("ok", StringComparison.OrdinalIgnoreCase))
            {
                Log.Warning("games", $"The games-service answer '{value}' is not ok, refuse or slow:N: it counts as ok.");
            }
            return (true, signInSeconds);
        }
    }

    public static GamesServiceSettings Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var settings = Read(registry) ?? new GamesServiceSettings();
        if (Environment.GetEnvironmentVariable(AnswerVariable) is { Length: > 0 } answer)
        {
            settings.StandInGamesService = answer;
        }
        return settings;
    }

    private static GamesServiceSettings? Read(ResourceRegistry registry)
    {
        if (registry.Load<TextAsset>(Path) is not { } text)
        {
            Log.Warning("games", $"The games-service settings '{Path}' are missing: no leaderboard ids, and sign-in is let in.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize(text.Utf8, GamesServiceJsonContext.Default.GamesServiceSettings);
        }
        catch (JsonException e)
        {
            Log.Warning("games", $"The games-service settings '{Path}' do not read ({e.Message}): no leaderboard ids, and sign-in is let in.");
            return null;
        }
    }
}

/// <summary>The games service's settings and the stand-in's file, with generated metadata.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(GamesServiceSettings))]
[JsonSerializable(typeof(LocalGamesServiceFile))]
public sealed partial class GamesServiceJsonContext : JsonSerializerContext;
