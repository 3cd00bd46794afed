using System.Text.Json.Serialization;

namespace Game.Ui.Menu.Settings.News;

/// <summary>The news document's metadata: keys are the field names, a missing key reads as 0 or empty.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(QkDynamicNews))]
internal sealed partial class NewsJsonContext : JsonSerializerContext;
