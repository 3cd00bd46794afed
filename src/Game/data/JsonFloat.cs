using System.Text.Json;

namespace Game.Data;

/// <summary>A float as the design JSON holds one: a number, or "NaN", "Infinity" or "-Infinity" as text.</summary>
internal static class JsonFloat
{
    public static float Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            return reader.GetSingle();
        }
        if (reader.TokenType == JsonTokenType.String)
        {
            if (reader.ValueTextEquals("NaN"u8))
            {
                return float.NaN;
            }
            if (reader.ValueTextEquals("Infinity"u8))
            {
                return float.PositiveInfinity;
            }
            if (reader.ValueTextEquals("-Infinity"u8))
            {
                return float.NegativeInfinity;
            }
        }
        throw new JsonException($"Expected a number, not {reader.TokenType}.");
    }

    public static void Write(Utf8JsonWriter writer, string name, float value)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumber(name, value);
        }
        else
        {
            writer.WriteString(name, float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }

    /// <summary>Moves past the value of a property the reader does not know.</summary>
    public static void SkipValue(ref Utf8JsonReader reader)
    {
        reader.Read();
        reader.Skip();
    }
}
