using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Services.Platform;

/// <summary>
/// Where the social links lead (content/Settings/Social.json, empty as shipped): the social network's app-link
/// scheme and web site, the game's page and default group, the share link, and the four follow accounts.
/// </summary>
public sealed class SocialLinks
{
    public const string Path = "Settings/Social";

    public string appScheme = "";
    public string webSite = "";
    public string fanpageId = "";
    public string groupId = "";
    public string shareLink = "";
    public string instagramApp = "";
    public string instagramLink = "";
    public string twitterApp = "";
    public string twitterLink = "";
    public string redditApp = "";
    public string redditLink = "";
    public string youtubeApp = "";
    public string youtubeLink = "";

    public string FanpageOnApp => Join(appScheme, "page/", fanpageId);

    public string FanpageUrl => Join(webSite, "/", fanpageId);

    public string GroupOnApp(string group) => Join(appScheme, "group/", group);

    public string GroupUrl(string group) => Join(webSite, "/groups/", group);

    public static SocialLinks Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Load<TextAsset>(Path) is not { } text)
        {
            Log.Warning("social", $"The social links '{Path}' are missing: no link opens.");
            return new SocialLinks();
        }
        try
        {
            return JsonSerializer.Deserialize(text.Utf8, SocialLinksJson.Default.SocialLinks) ?? new SocialLinks();
        }
        catch (JsonException e)
        {
            Log.Warning("social", $"The social links '{Path}' do not read ({e.Message}): no link opens.");
            return new SocialLinks();
        }
    }

    // A link with a missing part leads nowhere, so it stays empty; the id is escaped so it stays one path piece.
    private static string Join(string root, string path, string id) =>
        root.Length == 0 || id.Length == 0 ? "" : root + path + Uri.EscapeDataString(id);
}

[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(SocialLinks))]
internal sealed partial class SocialLinksJson : JsonSerializerContext;
