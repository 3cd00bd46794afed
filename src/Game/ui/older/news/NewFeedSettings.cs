using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Ui.Older.News;

/// <summary>
/// The news window's promotion (content/Settings/NewsFeed.json): the promoted game's package id, the apps this device
/// reports installed (there is no system to ask), the reward, and the store addresses the install button opens.
/// </summary>
public sealed class NewFeedSettings
{
    public const string Path = "Settings/NewsFeed";

    public string androidBundleId = "";
    public int gem = 50;
    public int valueRewarded = 2;
    public List<string> installedPackages = [];

    /// <summary>The maker's page in the store, opened when no package id is set.</summary>
    public string developerPage = "";

    /// <summary>The store's details page of an app; the package id follows as the query's "id".</summary>
    public string detailsAddress = "";

    public static NewFeedSettings Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Load<TextAsset>(Path) is not { } text)
        {
            Log.Warning("news", $"The news settings '{Path}' are missing: no promotion.");
            return new NewFeedSettings();
        }
        try
        {
            return JsonSerializer.Deserialize(text.Utf8, NewFeedJsonContext.Default.NewFeedSettings) ?? new NewFeedSettings();
        }
        catch (JsonException e)
        {
            Log.Warning("news", $"The news settings '{Path}' do not read ({e.Message}): no promotion.");
            return new NewFeedSettings();
        }
    }

    /// <summary>The install link of <see cref="androidBundleId"/>, or the maker's page without one.</summary>
    public string InstallLink() =>
        androidBundleId.Length == 0 || detailsAddress.Length == 0 ? developerPage : detailsAddress + "?id=" + Uri.EscapeDataString(androidBundleId);
}

[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(NewFeedSettings))]
public sealed partial class NewFeedJsonContext : JsonSerializerContext;
