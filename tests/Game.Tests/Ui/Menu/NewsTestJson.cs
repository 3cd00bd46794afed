using System.Text.Json.Serialization;
using Game.Ui.Menu.Settings.News;

namespace Game.Tests.Ui.Menu;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(QkDynamicNews))]
internal sealed partial class NewsTestJson : JsonSerializerContext;
