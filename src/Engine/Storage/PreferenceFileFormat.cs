using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Unicode;

namespace Engine.Storage;

/// <summary>
/// Reads and writes <see cref="PreferenceFile"/> strictly: exactly the three maps the store writes, each
/// key once, nothing else at the top level, all of it UTF-8 text whose escapes name whole characters, at
/// most <see cref="PreferenceStore.MaxFileBytes"/>. Anything else is a file this store did not write, and
/// reading it as empty would lose it at the next save.
/// Written by hand over the JSON reader and writer: the serializer's number dictionaries are compiled at
/// run time on first use, which the first frame would pay.
/// </summary>
internal static class PreferenceFileFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    public static bool TryRead(Stream stream, [NotNullWhen(true)] out PreferenceFile? file, out string error)
    {
        file = null;
        if (stream.Length > PreferenceStore.MaxFileBytes)
        {
            error = $"it is {stream.Length} bytes, over the limit of {PreferenceStore.MaxFileBytes}";
            return false;
        }
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        try
        {
            error = Parse(bytes, out file) ?? "";
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
        if (file is null)
        {
            return false; // error says why
        }
        error = FindProblem(file) ?? "";
        return error.Length == 0;
    }

    /// <summary>Writes the file; past the size limit it throws <see cref="IOException"/>, so nothing unreadable replaces the old file.</summary>
    public static void Write(Stream stream, PreferenceFile file)
    {
        using var capped = new CappedStream(stream, PreferenceStore.MaxFileBytes);
        using var writer = new Utf8JsonWriter(capped);
        writer.WriteStartObject();
        writer.WriteStartObject(Ints);
        foreach (var (key, value) in file.ints)
        {
            writer.WriteNumber(key, value);
        }
        writer.WriteEndObject();
        writer.WriteStartObject(Floats);
        foreach (var (key, value) in file.floats)
        {
            WriteFloat(writer, key, value);
        }
        writer.WriteEndObject();
        writer.WriteStartObject(Strings);
        foreach (var (key, value) in file.strings)
        {
            writer.WriteString(key, value);
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    // JSON has no number for these, so they are stored by name.
    private static void WriteFloat(Utf8JsonWriter writer, string key, float value)
    {
        if (float.IsNaN(value))
        {
            writer.WriteString(key, "NaN");
        }
        else if (float.IsPositiveInfinity(value))
        {
            writer.WriteString(key, "Infinity");
        }
        else if (float.IsNegativeInfinity(value))
        {
            writer.WriteString(key, "-Infinity");
        }
        else
        {
            writer.WriteNumber(key, value);
        }
    }

    private static string? Parse(ReadOnlySpan<byte> bytes, out PreferenceFile? file)
    {
        file = null;
        if (bytes.StartsWith("\uFEFF"u8))
        {
            bytes = bytes[3..];
        }
        // The JSON reader leaves bad bytes inside strings to the first read of the string, which throws.
        if (!Utf8.IsValid(bytes))
        {
            return "it holds bytes that are not UTF-8 text";
        }
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read())
        {
            return "it is empty";
        }
        if (reader.TokenType == JsonTokenType.Null)
        {
            return "it holds null";
        }
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            return $"it holds a {reader.TokenType}, not an object";
        }
        Dictionary<string, int>? ints = null;
        Dictionary<string, float>? floats = null;
        Dictionary<string, string?>? strings = null;
        while (NextKey(ref reader, out var name, out var badName))
        {
            if (badName is not null)
            {
                return "a key at its top " + badName;
            }
            var problem = name switch
            {
                Ints when ints is null => ReadMap(ref reader, name, out ints, ReadInt),
                Floats when floats is null => ReadMap(ref reader, name, out floats, ReadFloat),
                Strings when strings is null => ReadMap(ref reader, name, out strings, ReadString),
                Ints or Floats or Strings => $"the map '{name}' is given twice",
                _ => $"it has '{name}', which is not one of its maps",
            };
            if (problem is not null)
            {
                return problem;
            }
        }
        if (reader.Read())
        {
            return "it holds more after its object";
        }
        if (ints is null || floats is null || strings is null)
        {
            return $"the map '{(ints is null ? Ints : floats is null ? Floats : Strings)}' is missing";
        }
        file = new PreferenceFile { ints = ints, floats = floats, strings = strings };
        return null;
    }

    private delegate string? ValueReader<T>(ref Utf8JsonReader reader, out T value);

    private static string? ReadMap<T>(ref Utf8JsonReader reader, string map, out Dictionary<string, T>? values, ValueReader<T> readValue)
    {
        values = null;
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            return $"the map '{map}' holds a {reader.TokenType}, not an object";
        }
        var read = new Dictionary<string, T>(StringComparer.Ordinal);
        while (NextKey(ref reader, out var key, out var badKey))
        {
            if (badKey is not null)
            {
                return $"a key in '{map}' {badKey}";
            }
            reader.Read();
            if (readValue(ref reader, out var value) is { } problem)
            {
                return $"the value of '{key}' in '{map}' {problem}";
            }
            if (!read.TryAdd(key, value))
            {
                return $"the key '{key}' is given twice in '{map}'";
            }
        }
        values = read;
        return null;
    }

    // Moves to the next property of the current object; false at its end. A key that is no text says why in problem.
    private static bool NextKey(ref Utf8JsonReader reader, out string key, out string? problem)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.EndObject)
        {
            key = "";
            problem = null;
            return false;
        }
        problem = ReadText(ref reader, out key);
        return true;
    }

    // An escape of half a surrogate pair passes the JSON reader and throws only when the string is read.
    private static string? ReadText(ref Utf8JsonReader reader, out string text)
    {
        try
        {
            text = reader.GetString()!;
            return null;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return "holds an escape of half a character";
        }
    }

    private static string? ReadInt(ref Utf8JsonReader reader, out int value)
    {
        value = 0;
        return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out value) ? null : "is not a whole number in range";
    }

    private static string? ReadFloat(ref Utf8JsonReader reader, out float value)
    {
        value = 0;
        if (reader.TokenType == JsonTokenType.Number)
        {
            return reader.TryGetSingle(out value) ? null : "is not a number in range";
        }
        if (reader.TokenType == JsonTokenType.String)
        {
            if (ReadText(ref reader, out var name) is { } problem)
            {
                return problem;
            }
            switch (name)
            {
                case "NaN":
                    value = float.NaN;
                    return null;
                case "Infinity":
                    value = float.PositiveInfinity;
                    return null;
                case "-Infinity":
                    value = float.NegativeInfinity;
                    return null;
                default:
                    return "is text, not a number";
            }
        }
        return "is not a number";
    }

    private static string? ReadString(ref Utf8JsonReader reader, out string? value)
    {
        value = null;
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                var problem = ReadText(ref reader, out var text);
                value = text;
                return problem;
            case JsonTokenType.Null:
                return null; // named below with the file's other problems
            default:
                return "is not text";
        }
    }

    // Plain loops over the maps: a query over their key collections would be compiled at run time.
    private static string? FindProblem(PreferenceFile file)
    {
        foreach (var (key, _) in file.floats)
        {
            if (file.ints.ContainsKey(key))
            {
                return TwoKinds(key);
            }
        }
        foreach (var (key, value) in file.strings)
        {
            if (file.ints.ContainsKey(key) || file.floats.ContainsKey(key))
            {
                return TwoKinds(key);
            }
            if (value is null)
            {
                return $"the string '{key}' is null";
            }
        }
        return null;
    }

    private static string TwoKinds(string key) => $"the key '{key}' is stored as two kinds";
}
