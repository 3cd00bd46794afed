using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>
/// Reads and writes <see cref="PreferenceFile"/> strictly: exactly the three maps the store writes, each
/// key once, nothing else at the top level, at most <see cref="PreferenceStore.MaxFileBytes"/>. Anything
/// else is a file this store did not write, and reading it as empty would lose it at the next save.
/// </summary>
internal static class PreferenceFileFormat
{
    public static bool TryRead(Stream stream, [NotNullWhen(true)] out PreferenceFile? file, out string error)
    {
        file = null;
        if (stream.Length > PreferenceStore.MaxFileBytes)
        {
            error = $"it is {stream.Length} bytes, over the limit of {PreferenceStore.MaxFileBytes}";
            return false;
        }
        try
        {
            file = JsonSerializer.Deserialize(stream, PreferenceJsonContext.Default.PreferenceFile);
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
        error = file is null ? "it holds null" : FindProblem(file) ?? "";
        return error.Length == 0;
    }

    /// <summary>Writes the file; past the size limit it throws <see cref="IOException"/>, so nothing unreadable replaces the old file.</summary>
    public static void Write(Stream stream, PreferenceFile file)
    {
        using var capped = new CappedStream(stream, PreferenceStore.MaxFileBytes);
        JsonSerializer.Serialize(capped, file, PreferenceJsonContext.Default.PreferenceFile);
    }

    private static string? FindProblem(PreferenceFile file)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in file.ints.Keys.Concat(file.floats.Keys).Concat(file.strings.Keys))
        {
            if (!seen.Add(key))
            {
                return $"the key '{key}' is stored as two kinds";
            }
        }
        foreach (var (key, value) in file.strings)
        {
            if (value is null)
            {
                return $"the string '{key}' is null";
            }
        }
        return null;
    }
}

/// <summary>The file's JSON metadata, made at build time: the first read of a run skips building it by reflection.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceJsonContext : JsonSerializerContext;
