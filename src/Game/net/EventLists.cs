using System.Text.Json;

namespace Game.Net;

/// <summary>
/// The lists of the event service's texts, read whole before anything is kept: a null entry or a list of the
/// wrong shape refuses the text; missing inner lists read as empty ones. A text that holds nothing gives null.
/// </summary>
internal static class EventLists
{
    public static string Decompress(string? text) => string.IsNullOrEmpty(text) ? "" : StringCompressor.DecompressString(text);

    public static bool IsUnreadable(Exception e) => e is JsonException or FormatException or InvalidDataException;

    public static List<EventData>? Schedule(string text)
    {
        var list = Read(text, NetJsonContext.Default.ListEventData);
        foreach (var entry in list ?? [])
        {
            Require(entry);
            entry.dt ??= [];
            entry.dt.ForEach(Require);
            foreach (var window in entry.dt)
            {
                window.ts ??= "";
                window.te ??= "";
            }
        }
        return list;
    }

    public static List<EventCount>? Counts(string text)
    {
        var list = Read(text, NetJsonContext.Default.ListEventCount);
        foreach (var entry in list ?? [])
        {
            Require(entry);
            entry.dt ??= [];
        }
        return list;
    }

    public static List<EventRank>? Ranks(string text)
    {
        var list = Read(text, NetJsonContext.Default.ListEventRank);
        foreach (var entry in list ?? [])
        {
            Require(entry);
            entry.list ??= [];
            entry.list.ForEach(Require);
        }
        return list;
    }

    private static List<T>? Read<T>(string text, System.Text.Json.Serialization.Metadata.JsonTypeInfo<List<T>> type) =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, type);

    private static void Require<T>(T? entry) where T : class
    {
        if (entry is null)
        {
            throw new InvalidDataException($"a {typeof(T).Name} entry is null");
        }
    }
}
