using System.Text.Json;

namespace Game.Ui.Menu.Settings.Panel;

/// <summary>The community pages this build links to; an empty link answers "coming soon".</summary>
public sealed class CommunityLinks
{
    public const string Path = "Settings/Community";

    public string social = "";
    public string photos = "";
    public string chat = "";
    public string videos = "";
    public string support = "";

    /// <summary>The shipped links; none (logged) when the file is missing or does not read.</summary>
    public static CommunityLinks Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Load<Engine.Resources.TextAsset>(Path) is not { } text)
        {
            Log.Warning("settings", $"The community links '{Path}' are missing.");
            return new CommunityLinks();
        }
        try
        {
            return JsonSerializer.Deserialize(text.Utf8, CommunityLinksJson.Default.CommunityLinks) ?? new CommunityLinks();
        }
        catch (JsonException e)
        {
            Log.Warning("settings", $"The community links '{Path}' do not read: {e.Message}");
            return new CommunityLinks();
        }
    }

    /// <summary>Opens <paramref name="url"/> through <paramref name="openLink"/>; a page without a link, or one that does not open, answers "coming soon".</summary>
    public static void Open(string url, Func<string, bool> openLink)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(openLink);
        if (url.Length == 0 || !openLink(url))
        {
            Game.Ui.Framework.Panels.QKToast.Show(Game.Foundation.Localize.GetLocalizedString(Game.Ui.Framework.Panels.ComingSoon.TextKey));
        }
    }
}
