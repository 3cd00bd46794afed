using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>
/// The few settings read before the first frame, apart from the design context: finding a type in that one
/// compares it with every type it lists (a few hundred, each loaded on first compare), a cost the first frame
/// need not pay. Same options as the design context.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(Game.Services.BuildSettings))]
[JsonSerializable(typeof(Game.Net.NetSettings))]
[JsonSerializable(typeof(DynamicDataSources))]
internal sealed partial class StartUpSettingsJsonContext : JsonSerializerContext
{
    static StartUpSettingsJsonContext() => Reading = new(DesignJson.ReadingOptions(Default.GeneratedSerializerOptions));

    /// <summary>The context the game reads with (see <see cref="DesignJson.ReadingOptions"/>).</summary>
    public static StartUpSettingsJsonContext Reading { get; }
}
