/*
 * Reads and writes a list of vectors by passing the fields to Vector2JsonConverter's static
 * methods, so a vector in a list has the same form as a single one.
 */
using System.Text.Json;

namespace Game.Data;

/// <summary>A list of vectors, such as the PvP accessory tiers.</summary>
internal sealed class Vector2RowsJsonConverter : ValueRowsJsonConverter<Vector2>
{
    public override List<Vector2> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadRows(ref reader);

    protected override bool ReadField(ref Utf8JsonReader reader, ref Vector2 row) => Vector2JsonConverter.ReadField(ref reader, ref row);

    protected override void WriteFields(Utf8JsonWriter writer, Vector2 row) => Vector2JsonConverter.WriteFields(writer, row);
}
