using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Game.Save;

namespace Game.Data;

/// <summary>
/// Writes a level table by columns rather than row objects: {"rows":N,"HpMax":[...],"Speed":1.6,...}.
/// A column that holds one value on every row is that one number, and the power column is left out
/// when every row's power is the one its stats give. Level tables are most of the design data's bytes,
/// and this form is several times smaller and quicker to read than one keyed object a row. A list of
/// row objects, as a hand-written file has it, still reads.
/// </summary>
public sealed class LevelRowsJsonConverter : JsonConverter<List<DataLevel>>
{
    private const string RowsName = "rows";

    // The columns in the order they are written; the index is the column's slot when reading.
    private static readonly string[] _columns =
        ["NextExp", "HpMax", "Attack", "Def", "Speed", "SpeedAttack", "Crit", "CritRate", "coinDropX", "coinDropY", "reduceMagic", "power"];

    private const int PowerColumn = 11;

    private static readonly Func<DataLevel, float>[] _getters =
    [
        r => r.NextExp, r => r.HpMax, r => r.Attack, r => r.Def, r => r.Speed, r => r.SpeedAttack,
        r => r.Crit, r => r.CritRate, r => r.coinDrop.X, r => r.coinDrop.Y, r => r.reduceMagic, r => r.power,
    ];

    public override List<DataLevel> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            return ReadRowObjects(ref reader, (JsonTypeInfo<DataLevel>)options.GetTypeInfo(typeof(DataLevel)));
        }
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A level table is an object of columns or a list of rows.");
        }
        var rows = -1;
        var columns = new float[_columns.Length][];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals(RowsName))
            {
                reader.Read();
                if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out rows) || rows < 0)
                {
                    throw new JsonException("A level table's \"rows\" is a whole number from 0.");
                }
                continue;
            }
            var column = ColumnOf(ref reader);
            if (rows < 0)
            {
                throw new JsonException("A level table gives its \"rows\" before its columns.");
            }
            if (columns[column] is not null)
            {
                throw new JsonException($"A level table has two \"{_columns[column]}\" columns.");
            }
            reader.Read();
            columns[column] = ReadColumn(ref reader, _columns[column], rows);
        }
        if (reader.TokenType != JsonTokenType.EndObject)
        {
            throw new JsonException("A level table is an object of columns or a list of rows.");
        }
        if (rows < 0)
        {
            throw new JsonException("A level table lacks its \"rows\".");
        }
        for (var c = 0; c < PowerColumn; c++)
        {
            if (columns[c] is null)
            {
                throw new JsonException($"A level table lacks its \"{_columns[c]}\" column.");
            }
        }
        var levels = new List<DataLevel>(rows);
        for (var i = 0; i < rows; i++)
        {
            var level = Build(columns, i);
            if (columns[PowerColumn] is { } power)
            {
                level.power = power[i];
            }
            levels.Add(level);
        }
        return levels;
    }

    public override void Write(Utf8JsonWriter writer, List<DataLevel> value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteStartObject();
        writer.WriteNumber(RowsName, value.Count);
        for (var c = 0; c < _columns.Length; c++)
        {
            if (c == PowerColumn && PowerFollowsStats(value))
            {
                continue;
            }
            var get = _getters[c];
            writer.WritePropertyName(_columns[c]);
            if (value.Count > 0 && value.TrueForAll(r => Same(get(r), get(value[0]))))
            {
                writer.WriteNumberValue(get(value[0]));
                continue;
            }
            writer.WriteStartArray();
            foreach (var row in value)
            {
                writer.WriteNumberValue(get(row));
            }
            writer.WriteEndArray();
        }
        writer.WriteEndObject();
    }

    // Built through the constructor that every table row goes through, so its power is the stats' own.
    private static DataLevel Build(float[][] columns, int i) => new(
        columns[0][i], columns[2][i], columns[3][i], columns[1][i], columns[6][i], columns[7][i],
        columns[5][i], columns[4][i], columns[8][i], columns[9][i], columns[10][i]);

    private static bool PowerFollowsStats(List<DataLevel> rows) => rows.TrueForAll(r => Same(r.power, new DataLevel(
        r.NextExp, r.Attack, r.Def, r.HpMax, r.Crit, r.CritRate, r.SpeedAttack, r.Speed, r.coinDrop.X, r.coinDrop.Y, r.reduceMagic).power));

    // Bit for bit, so a column folded to one value or a power left out reads back exactly.
    private static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private static List<DataLevel> ReadRowObjects(ref Utf8JsonReader reader, JsonTypeInfo<DataLevel> row)
    {
        var levels = new List<DataLevel>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            levels.Add(JsonSerializer.Deserialize(ref reader, row) ?? throw new JsonException($"Level {Count(levels.Count)} of a level table is null."));
        }
        return levels;
    }

    private static int ColumnOf(ref Utf8JsonReader reader)
    {
        for (var c = 0; c < _columns.Length; c++)
        {
            if (reader.ValueTextEquals(_columns[c]))
            {
                return c;
            }
        }
        throw new JsonException($"A level table has the unknown column \"{reader.GetString()}\".");
    }

    private static float[] ReadColumn(ref Utf8JsonReader reader, string name, int rows)
    {
        var values = new float[rows];
        if (reader.TokenType == JsonTokenType.Number)
        {
            Array.Fill(values, reader.GetSingle());
            return values;
        }
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException($"A level table's \"{name}\" column is a number or an array of numbers.");
        }
        var count = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.Number)
        {
            if (count == rows)
            {
                throw new JsonException($"A level table's \"{name}\" column has more than its {Count(rows)} rows.");
            }
            values[count++] = reader.GetSingle();
        }
        if (reader.TokenType != JsonTokenType.EndArray)
        {
            throw new JsonException($"A level table's \"{name}\" column holds something other than a number.");
        }
        if (count != rows)
        {
            throw new JsonException($"A level table's \"{name}\" column has {Count(count)} of its {Count(rows)} rows.");
        }
        return values;
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
