using System.Text.Json;
using Game.Services.Analytics;
using TestSupport;

namespace Game.Tests.Analytics;

/// <summary>One line of the analytics log, read back: its client, kind, name, status and parameters as text.</summary>
public sealed record AnalyticsLine(string Client, string Kind, string Name, string? Status, IReadOnlyList<(string Name, string Value, JsonValueKind Type)> Params)
{
    public string this[string name] => Params.First(p => p.Name == name).Value;

    /// <summary>The parameters as "name=value" in their order, for comparing whole events.</summary>
    public string Text => string.Join(' ', Params.Select(p => p.Name + "=" + p.Value));

    public static AnalyticsLine Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var parameters = new List<(string, string, JsonValueKind)>();
        if (root.TryGetProperty("params", out var ps))
        {
            foreach (var p in ps.EnumerateObject())
            {
                parameters.Add((p.Name, p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText(), p.Value.ValueKind));
            }
        }
        return new(root.GetProperty("client").GetString()!, root.GetProperty("kind").GetString()!, root.GetProperty("name").GetString()!,
            root.TryGetProperty("status", out var status) ? status.GetString() : null, parameters);
    }
}

/// <summary>Reads the running game's analytics log after letting the frame end, when its lines are appended.</summary>
public static class AnalyticsLogFile
{
    public static List<AnalyticsLine> Read(HeadlessGame game)
    {
        game.RunFrames(1);
        var path = BaseTracking.Instance!.Log!.Path;
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(AnalyticsLine.Parse)] : [];
    }

    /// <summary>The analytics client's events, as "name params".</summary>
    public static List<string> Events(HeadlessGame game, string? name = null) =>
        [.. Read(game).Where(l => l.Client == StandInAnalyticsClient.Client && l.Kind == "event" && (name is null || l.Name == name))
            .Select(l => (l.Name + " " + l.Text).TrimEnd())];

}
