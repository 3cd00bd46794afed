using System.Numerics;
using System.Text.Json;

namespace Game.Data;

/// <summary>A list of vectors, such as the PvP accessory tiers.</summary>
internal sealed class Vector2RowsJsonConverter : ValueRowsJsonConverter<Vector2>
{
    public override List<Vector2> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadRows(ref reader);

    protected override bool ReadField(ref Utf8JsonReader reader, ref Vector2 row)
    {
        if (reader.ValueTextEquals("X"u8))
        {
            reader.Read();
            row.X = JsonFloat.Read(ref reader);
        }
        else if (reader.ValueTextEquals("Y"u8))
        {
            reader.Read();
            row.Y = JsonFloat.Read(ref reader);
        }
        else
        {
            return false;
        }
        return true;
    }

    protected override void WriteFields(Utf8JsonWriter writer, Vector2 row)
    {
        JsonFloat.Write(writer, "X", row.X);
        JsonFloat.Write(writer, "Y", row.Y);
    }
}
