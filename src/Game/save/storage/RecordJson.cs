using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Save;

/// <summary>
/// The one place that turns saved records into JSON and back: public fields only, keyed by their names,
/// in declaration order (base class first), compact; unknown keys are skipped so older games read newer saves
/// (the profile, the account and the hero records keep them, and write them back).
/// A text past <see cref="MaxTextLength"/> characters or <see cref="MaxEntries"/> entries is refused both ways:
/// read whole it could take gigabytes, and a save the game cannot load back would lose the record.
/// </summary>
internal static class RecordJson
{
    /// <summary>The longest record text; a full profile (six heroes, 500 items) is some 42 thousand characters.</summary>
    public const int MaxTextLength = 8 * 1024 * 1024;

    /// <summary>The most list items and fields a record text may hold, counted by their separators.</summary>
    public const int MaxEntries = 1_000_000;

    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = null,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        // Generated metadata only: the published game cannot build any by reflection.
        TypeInfoResolver = RecordJsonContext.Default.WithAddedModifier(FieldsOnly),
    };

    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, InfoOf<T>());

    public static bool TryDeserialize<T>(string? json, [NotNullWhen(true)] out T? record, out string error)
        where T : class
    {
        record = null;
        if (string.IsNullOrWhiteSpace(json))
        {
            error = "empty text";
            return false;
        }
        if (!FitsLimits(json, out error))
        {
            return false;
        }
        try
        {
            record = JsonSerializer.Deserialize(json, InfoOf<T>());
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
        catch (NotSupportedException e)
        {
            error = e.Message;
            return false;
        }
        error = record is null ? "the text holds no record" : "";
        return record is not null;
    }

    // A type outside the context throws NotSupportedException, as the library does for one it cannot serve.
    private static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)_options.GetTypeInfo(typeof(T));

    /// <summary>False, with the reason, when <paramref name="text"/> is past either limit.</summary>
    public static bool FitsLimits(string text, out string error)
    {
        ArgumentNullException.ThrowIfNull(text);
        error = "";
        if (text.Length > MaxTextLength)
        {
            error = $"the text is {text.Length} characters, over the limit of {MaxTextLength}";
        }
        else if (text.AsSpan().Count(',') >= MaxEntries)
        {
            error = $"the text holds more than {MaxEntries} entries";
        }
        return error.Length == 0;
    }

    // Properties are views over fields (guards, look-ups); only the fields are the record. The metadata lists a
    // type's own fields in declaration order, and the stable sort keeps that order within each class.
    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }
        var fields = info.Properties
            .Where(p => p.AttributeProvider is FieldInfo)
            .OrderBy(p => Depth(((FieldInfo)p.AttributeProvider!).DeclaringType))
            .ToList();
        info.Properties.Clear();
        foreach (var field in fields)
        {
            info.Properties.Add(field);
        }
    }

    private static int Depth(Type? type)
    {
        var depth = 0;
        for (var t = type?.BaseType; t is not null; t = t.BaseType)
        {
            depth++;
        }
        return depth;
    }
}
