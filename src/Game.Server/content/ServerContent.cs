using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Game.Server.Content;

/// <summary>
/// The files the server serves or rules by, shipped under content/ beside the program (the game's own build does
/// the same). A file that is missing or does not read is the operator's error: the route family that needs it
/// does not start.
/// </summary>
public static class ServerContent
{
    public static string PathOf(string relative)
    {
        ArgumentNullException.ThrowIfNull(relative);
        return Path.Combine(AppContext.BaseDirectory, "content", relative);
    }

    public static byte[] ReadBytes(string relative)
    {
        var path = PathOf(relative);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException($"The server content '{path}' could not be read: {e.Message}", e);
        }
    }

    /// <summary>The file as UTF-8 text; bytes that are no UTF-8 are the operator's error, named by file and line, never replacement marks.</summary>
    public static string ReadText(string relative)
    {
        if (!Engine.Resources.TextAsset.TryDecode(ReadBytes(relative), out var text, out var line))
        {
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture,
                $"The server content '{PathOf(relative)}' is not UTF-8: line {line} holds bytes that are no character."));
        }
        return text;
    }

    public static T Read<T>(string relative, JsonTypeInfo<T> info) where T : class
    {
        ArgumentNullException.ThrowIfNull(info);
        var text = ReadText(relative);
        try
        {
            return JsonSerializer.Deserialize(text, info) ?? throw new InvalidOperationException($"The server content '{relative}' is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidOperationException($"The server content '{relative}' does not read: {e.Message}", e);
        }
    }
}
