using System.Text.Json.Serialization;

namespace Game.Ui.Menu.Settings.Panel;

[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(CommunityLinks))]
internal sealed partial class CommunityLinksJson : JsonSerializerContext;
