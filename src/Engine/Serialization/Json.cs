using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Serialization;

/// <summary>
/// JSON of plain records, with the one set of options the game uses: public fields and properties,
/// keys exactly as the members are named, enums as numbers, unknown keys skipped so older builds
/// read newer files, and NaN / Infinity written as the named literals.
/// </summary>
public static class Json
{
    private const string Reflection = "Builds the type's metadata by reflection; the game reads and writes through a generated context's metadata.";

    private static JsonSerializerOptions? _options;

    /// <summary>The options with metadata built by reflection, for tools and tests; the game passes generated metadata.</summary>
    public static JsonSerializerOptions Options
    {
        [RequiresUnreferencedCode(Reflection)]
        [RequiresDynamicCode(Reflection)]
        get => _options ??= CreateOptions();
    }

    [RequiresUnreferencedCode(Reflection)]
    [RequiresDynamicCode(Reflection)]
    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Writes <paramref name="value"/> to <paramref name="stream"/> as UTF-8, with no text copy in between.</summary>
    [RequiresUnreferencedCode(Reflection)]
    [RequiresDynamicCode(Reflection)]
    public static void Serialize<T>(Stream stream, T value) => JsonSerializer.Serialize(stream, value, Options);

    /// <summary>Reads <paramref name="json"/>; bad input throws <see cref="JsonException"/>.</summary>
    [RequiresUnreferencedCode(Reflection)]
    [RequiresDynamicCode(Reflection)]
    public static T? Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return JsonSerializer.Deserialize<T>(json, Options);
    }

    /// <summary>
    /// Reads outside input without throwing. False (with a reason in <paramref name="error"/>) for
    /// missing text, malformed JSON, values of the wrong type, and a JSON null.
    /// </summary>
    [RequiresUnreferencedCode(Reflection)]
    [RequiresDynamicCode(Reflection)]
    public static bool TryDeserialize<T>(string? json, [NotNullWhen(true)] out T? value, out string error) =>
        TryDeserialize(json, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)), out value, out error);

    /// <summary>As <see cref="TryDeserialize{T}(string?, out T, out string)"/>, through the given metadata (a generated context's, say).</summary>
    public static bool TryDeserialize<T>(string? json, JsonTypeInfo<T> info, [NotNullWhen(true)] out T? value, out string error)
    {
        var read = TryDeserialize(json, (JsonTypeInfo)info, out var asObject, out error);
        value = read ? (T)asObject! : default;
        return read;
    }

    /// <summary>Reads <paramref name="json"/> as the type <paramref name="info"/> describes, without throwing.</summary>
    public static bool TryDeserialize(string? json, JsonTypeInfo info, [NotNullWhen(true)] out object? value, out string error)
    {
        ArgumentNullException.ThrowIfNull(info);
        value = null;
        if (string.IsNullOrWhiteSpace(json))
        {
            error = "the text is empty";
            return false;
        }
        try
        {
            value = JsonSerializer.Deserialize(json, info);
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
        error = value is null ? NullWhere(info) : "";
        return value is not null;
    }

    /// <summary>As <see cref="TryDeserialize(string?, JsonTypeInfo, out object?, out string)"/>, from UTF-8 bytes with no text copy.</summary>
    public static bool TryDeserialize(ReadOnlySpan<byte> utf8, JsonTypeInfo info, [NotNullWhen(true)] out object? value, out string error)
    {
        ArgumentNullException.ThrowIfNull(info);
        value = null;
        if (utf8.Trim(" \t\r\n"u8).IsEmpty)
        {
            error = "the text is empty";
            return false;
        }
        try
        {
            value = JsonSerializer.Deserialize(utf8, info);
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
        error = value is null ? NullWhere(info) : "";
        return value is not null;
    }

    private static string NullWhere(JsonTypeInfo info) => $"the text holds null where {info.Type.Name} was expected";

    [RequiresUnreferencedCode(Reflection)]
    [RequiresDynamicCode(Reflection)]
    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            DictionaryKeyPolicy = null,
            PropertyNameCaseInsensitive = false,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.MakeReadOnly();
        return options;
    }
}
