using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Save;

/// <summary>
/// The one place that turns saved records into JSON and back: public fields only, keyed by their names,
/// in declaration order (base class first), compact. Fields a newer version saved that this one does not know
/// are kept with the record object that held them, nested ones too (a map state, an item, a slot), and written
/// back after its own fields, so an older game never drops what a newer one stored.
/// A text past <see cref="MaxTextLength"/> characters or <see cref="MaxEntries"/> entries, or nested deeper than
/// <see cref="MaxDepth"/>, is refused both ways:
/// read whole it could take gigabytes, and a save the game cannot load back would lose the record.
/// </summary>
internal static class RecordJson
{
    /// <summary>The longest record text; a full profile (six heroes, 500 items) is some 42 thousand characters.</summary>
    public const int MaxTextLength = 8 * 1024 * 1024;

    /// <summary>The most list items and fields a record text may hold, counted by their separators.</summary>
    public const int MaxEntries = 1_000_000;

    /// <summary>How deep lists and objects may nest in a record text; the deepest record the game writes nests some ten.</summary>
    public const int MaxDepth = 64;

    // Weak: a record's newer fields live exactly as long as the record does.
    private static readonly ConditionalWeakTable<object, Dictionary<string, JsonElement>> _newerFields = new();

    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = null,
        WriteIndented = false,
        MaxDepth = MaxDepth,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        // Generated metadata only: the published game cannot build any by reflection.
        TypeInfoResolver = RecordJsonContext.Default.WithAddedModifier(FieldsOnly).WithAddedModifier(KeepNewerFields),
    };

    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, InfoOf<T>());

    /// <summary>
    /// Reads a record, refusing one that could not be saved again: a lone surrogate (which the library reads in
    /// a field it does not know but cannot write) is replaced by U+FFFD first, with a warning, and what is left
    /// must write back within the limits.
    /// </summary>
    public static bool TryDeserialize<T>(string? json, [NotNullWhen(true)] out T? record, out string error)
        where T : class => TryRead(json, typeof(T).Name, out record, out error);

    /// <summary>As <see cref="TryDeserialize{T}"/>, with the warnings naming the record <paramref name="name"/>.</summary>
    public static bool TryRead<T>(string? json, string name, [NotNullWhen(true)] out T? record, out string error)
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
        var text = LoneSurrogates.Replace(json, out var replaced);
        try
        {
            record = JsonSerializer.Deserialize(text, InfoOf<T>());
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            error = e.Message;
            return false;
        }
        if (record is null)
        {
            error = "the text holds no record";
            return false;
        }
        if (!WritesBack(record, out error))
        {
            record = null;
            return false;
        }
        if (replaced > 0)
        {
            Log.Warning("save", $"The saved record {name} held {replaced} lone surrogate(s), which cannot be saved again; each is replaced by U+FFFD.");
        }
        return true;
    }

    private static bool WritesBack<T>(T record, out string error)
    {
        string text;
        try
        {
            text = Serialize(record);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            error = "it reads but could not be saved again: " + e.Message;
            return false;
        }
        if (!FitsLimits(text, out var why))
        {
            error = "it reads but could not be saved again: " + why;
            return false;
        }
        error = "";
        return true;
    }

    // A type outside the context throws NotSupportedException, as the library does for one it cannot serve.
    private static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)_options.GetTypeInfo(typeof(T));

    /// <summary>The metadata records of <paramref name="type"/> are read and written with.</summary>
    internal static JsonTypeInfo MetadataOf(Type type) => _options.GetTypeInfo(type);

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
            // Asked only to tell fields from properties: kept, each field's reflection object would hold its class's
            // member caches for the whole run.
            field.AttributeProvider = null;
            info.Properties.Add(field);
        }
    }

    // Each record class gets one catch-all for keys it does not know, held beside the object rather than in a
    // field of every class. Value types have no identity to hold them by; none is saved with fields of its own.
    private static void KeepNewerFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.IsValueType || info.Properties.Any(p => p.IsExtensionData))
        {
            return;
        }
        // The trimming-safe form the generated metadata itself uses; the dictionary's metadata is in the context.
        var newer = JsonMetadataServices.CreatePropertyInfo(info.Options, new JsonPropertyInfoValues<Dictionary<string, JsonElement>>
        {
            IsProperty = false,
            IsPublic = false,
            DeclaringType = info.Type,
            PropertyName = "_newerFields",
            IsExtensionData = true,
            Getter = record => _newerFields.TryGetValue(record, out var fields) ? fields : null!,
            Setter = (record, fields) => _newerFields.AddOrUpdate(record, fields ?? []),
        });
        info.Properties.Add(newer);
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
