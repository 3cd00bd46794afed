/*
 * Reads values out of parsed JSON and checks their kind on the way. A property that is absent or
 * JSON null counts as not given and yields null, zero or the caller's fallback, except in
 * RequiredString, which throws. A value of the wrong kind raises SkeletonFormatException, with the
 * caller's 'where' text naming the place. Time and Pair build on Number; RequiredString, Color and
 * Curve build on OptionalString. Parents must be JSON objects, since TryGetProperty throws its own
 * exception on other kinds; Object makes that check.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>Typed reads of a skeleton file's values, failing with the place and the reason.</summary>
internal static class JsonFields
{
    public static JsonElement Object(JsonElement element, string where)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new SkeletonFormatException($"{where}: expected an object.");
        }
        return element;
    }

    public static JsonElement? OptionalObject(JsonElement parent, string name, string where)
    {
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }
        // The name is added to the path, so an error inside "a" at "root" reads "root.a".
        return Object(value, $"{where}.{name}");
    }

    public static JsonElement? OptionalArray(JsonElement parent, string name, string where)
    {
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }
        if (value.ValueKind != JsonValueKind.Array)
        {
            throw new SkeletonFormatException($"{where}: '{name}' must be a list.");
        }
        return value;
    }

    public static string RequiredString(JsonElement parent, string name, string where) =>
        OptionalString(parent, name, where) ?? throw new SkeletonFormatException($"{where}: '{name}' is missing.");

    public static string? OptionalString(JsonElement parent, string name, string where)
    {
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }
        if (value.ValueKind != JsonValueKind.String)
        {
            throw new SkeletonFormatException($"{where}: '{name}' must be a text.");
        }
        var text = value.GetString()!;
        // An empty text is an error and not a missing value, so callers get either null or at
        // least one character.
        return text.Length == 0 ? throw new SkeletonFormatException($"{where}: '{name}' is empty.") : text;
    }

    public static float Number(JsonElement parent, string name, float fallback, string where)
    {
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }
        // The kind is tested first because TryGetSingle throws on anything but a number. The
        // finite test catches values too large for a float, such as 1e39, which can parse to
        // infinity.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out var number) || !float.IsFinite(number))
        {
            throw new SkeletonFormatException($"{where}: '{name}' must be a number.");
        }
        return number;
    }

    public static int Integer(JsonElement parent, string name, string where)
    {
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return 0;
        }
        // TryGetInt32 refuses fractions and values outside the int range, so 1.5 and 3000000000
        // both end in the exception.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
        {
            throw new SkeletonFormatException($"{where}: '{name}' must be a whole number.");
        }
        return number;
    }

    public static float Time(JsonElement key, string where)
    {
        // A key without a time sits at 0. Only the sign is checked here, not whether keys are in
        // ascending order.
        var time = Number(key, "time", 0f, where);
        return time < 0f ? throw new SkeletonFormatException($"{where}: 'time' is negative.") : time;
    }

    public static Color Color(JsonElement parent, string name, Color fallback, string where)
    {
        var text = OptionalString(parent, name, where);
        if (text is null)
        {
            return fallback;
        }
        // The type needs its namespace here, because inside this class the plain name Color means
        // this method.
        return Mathematics.Color.TryParseHex(text, out var color)
            ? color
            : throw new SkeletonFormatException($"{where}: '{name}' must be a colour as \"rrggbb\" or \"rrggbbaa\", not \"{text}\".");
    }

    /// <summary>
    /// Each component falls back by itself: with only x given as 3 and a fallback of (1, 1), the
    /// result is (3, 1).
    /// </summary>
    public static Vector2 Pair(JsonElement parent, string x, string y, Vector2 fallback, string where) =>
        new(Number(parent, x, fallback.X, where), Number(parent, y, fallback.Y, where));

    public static CurveKind Curve(JsonElement parent, CurveKind fallback, string where)
    {
        var text = OptionalString(parent, "curve", where);
        // Names match by exact case, so "Ease" is refused.
        return text switch
        {
            null => fallback,
            "linear" => CurveKind.Linear,
            "stepped" => CurveKind.Stepped,
            "ease" => CurveKind.Ease,
            _ => throw new SkeletonFormatException($"{where}: curve \"{text}\" is not one of linear, stepped, ease."),
        };
    }
}
