/*
 * Reads and writes a list of PointHeroAIData by naming its three fields for the base class, whose
 * ReadRows and Write handle the array and the objects. ReadField returns false for an unknown
 * name, which makes ReadRows skip that value, and a field missing from an object stays 0.
 */
using System.Text.Json;
using Game.Battle.Ai.Data;

namespace Game.Data;

/// <summary>A hero bot's scored cells.</summary>
internal sealed class PointRowsJsonConverter : ValueRowsJsonConverter<PointHeroAIData>
{
    public override List<PointHeroAIData> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadRows(ref reader);

    protected override bool ReadField(ref Utf8JsonReader reader, ref PointHeroAIData row)
    {
        if (reader.ValueTextEquals("XColumn"u8))
        {
            row.XColumn = ReadInt(ref reader);
        }
        else if (reader.ValueTextEquals("YRow"u8))
        {
            row.YRow = ReadInt(ref reader);
        }
        else if (reader.ValueTextEquals("Point"u8))
        {
            // JsonFloat.Read takes the value the reader stands on, so the step off the name is
            // made here; ReadInt makes that step itself.
            reader.Read();
            row.Point = JsonFloat.Read(ref reader);
        }
        else
        {
            return false;
        }
        return true;
    }

    protected override void WriteFields(Utf8JsonWriter writer, PointHeroAIData row)
    {
        writer.WriteNumber("XColumn", row.XColumn);
        writer.WriteNumber("YRow", row.YRow);
        JsonFloat.Write(writer, "Point", row.Point);
    }
}
