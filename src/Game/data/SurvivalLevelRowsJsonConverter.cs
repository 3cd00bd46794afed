/*
 * Reads and writes survival map rows as typeMap and time, both whole numbers, with ReadRows and
 * Write of the base class handling the list around them.
 */
using System.Text.Json;

namespace Game.Data;

/// <summary>The survival mode's map by time.</summary>
internal sealed class SurvivalLevelRowsJsonConverter : ValueRowsJsonConverter<DifficultSurvivalLevel>
{
    public override List<DifficultSurvivalLevel> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadRows(ref reader);

    protected override bool ReadField(ref Utf8JsonReader reader, ref DifficultSurvivalLevel row)
    {
        if (reader.ValueTextEquals("typeMap"u8))
        {
            // The enum travels as its number, so renumbering TypeLevelMap changes what existing
            // data means. The cast accepts a number that has no named member.
            row.typeMap = (TypeLevelMap)ReadInt(ref reader);
        }
        else if (reader.ValueTextEquals("time"u8))
        {
            row.time = ReadInt(ref reader);
        }
        else
        {
            return false;
        }
        return true;
    }

    protected override void WriteFields(Utf8JsonWriter writer, DifficultSurvivalLevel row)
    {
        writer.WriteNumber("typeMap", (int)row.typeMap);
        writer.WriteNumber("time", row.time);
    }
}
