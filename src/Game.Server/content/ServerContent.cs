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

    public static T Read<T>(string relative, JsonTypeInfo<T> info) where T : class
    {
        ArgumentNullException.ThrowIfNull(info);
        var bytes = ReadBytes(relative);
        try
        {
            return JsonSerializer.Deserialize(bytes, info) ?? throw new InvalidOperationException($"The server content '{relative}' is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidOperationException($"The server content '{relative}' does not read: {e.Message}", e);
        }
    }
}
