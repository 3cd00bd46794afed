using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Resources;
using Game.Services;

namespace Game.Developer;

/// <summary>
/// A build with the developer tools is a test build: the shipped build settings are served with their test flag
/// on, everything else in them as shipped. Missing or unreadable settings are left for the game to report.
/// </summary>
public static class TestBuildSettings
{
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Load<TextAsset>(BuildSettings.Path) is not { } shipped || Read(shipped) is not { } settings)
        {
            return;
        }
        settings["isTest"] = true;
        var bytes = Encoding.UTF8.GetBytes(settings.ToJsonString());
        registry.Register(BuildSettings.Path, () => new TextAsset(BuildSettings.Path, bytes));
    }

    private static JsonObject? Read(TextAsset shipped)
    {
        try
        {
            return JsonNode.Parse(shipped.Text) as JsonObject;
        }
        catch (JsonException)
        {
            // The game loads the same file and reports it as unreadable.
            return null;
        }
    }
}
