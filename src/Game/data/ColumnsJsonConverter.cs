using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Data;

/// <summary>
/// Writes a level table by columns rather than row objects: {"rows":N,"HpMax":[...],"Speed":1.6,...}.
/// A column that holds one value on every row is that one number. Level tables are most of the design
/// data's bytes, and this form is several times smaller and quicker to read than one keyed object a
/// row. A list of row objects, as a hand-written file has it, still reads.
/// </summary>
public abstract class ColumnsJsonConverter<TRow> : JsonConverter<List<TRow>> where TRow : class
{
    private const string RowsName = "rows";

    /// <summary>The column names in the order they are written; a column's index is its place here.</summary>
    protected abstract IReadOnlyList<string> Columns { get; }

    /// <summary>The value of <paramref name="column"/> on <paramref name="row"/>.</summary>
    protected abstract float Get(TRow row, int column);

    /// <summary>Row <paramref name="i"/> from the columns read; an optional column not written is null.</summary>
    protected abstract TRow Build(float[]?[] columns, int i);

    /// <summary>Whether a table may leave the column out.</summary>
    protected virtual bool IsOptional(int column) => false;

    /// <summary>Whether the writer may leave the column out of these rows: <see cref="Build"/> gives it back without.</summary>
    protected virtual bool CanLeaveOut(List<TRow> rows, int column) => false;

    public override List<TRow> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            return ReadRowObjects(ref reader, (JsonTypeInfo<TRow>)options.GetTypeInfo(typeof(TRow)));
        }
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A level table is an object of columns or a list of rows.");
        }
        var names = Columns;
        var rows = -1;
        var columns = new float[]?[names.Count];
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
            var column = ColumnOf(ref reader, names);
            if (rows < 0)
            {
                throw new JsonException("A level table gives its \"rows\" before its columns.");
            }
            if (columns[column] is not null)
            {
                throw new JsonException($"A level table has two \"{names[column]}\" columns.");
            }
            reader.Read();
            columns[column] = ReadColumn(ref reader, names[column], rows);
        }
        if (reader.TokenType != JsonTokenType.EndObject)
        {
            throw new JsonException("A level table is an object of columns or a list of rows.");
        }
        if (rows < 0)
        {
            throw new JsonException("A level table lacks its \"rows\".");
        }
        for (var c = 0; c < names.Count; c++)
        {
            if (columns[c] is null && !IsOptional(c))
            {
                throw new JsonException($"A level table lacks its \"{names[c]}\" column.");
            }
        }
        var levels = new List<TRow>(rows);
        for (var i = 0; i < rows; i++)
        {
            levels.Add(Build(columns, i));
        }
        return levels;
    }

    public override void Write(Utf8JsonWriter writer, List<TRow> value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(value);
        var names = Columns;
        writer.WriteStartObject();
        writer.WriteNumber(RowsName, value.Count);
        for (var c = 0; c < names.Count; c++)
        {
            if (CanLeaveOut(value, c))
            {
                continue;
            }
            writer.WritePropertyName(names[c]);
            var first = value.Count > 0 ? Get(value[0], c) : 0f;
            if (value.Count > 0 && value.TrueForAll(r => Same(Get(r, c), first)))
            {
                writer.WriteNumberValue(first);
                continue;
            }
            writer.WriteStartArray();
            foreach (var row in value)
            {
                writer.WriteNumberValue(Get(row, c));
            }
            writer.WriteEndArray();
        }
        writer.WriteEndObject();
    }

    /// <summary>Bit for bit, so a column folded to one value or left out reads back exactly.</summary>
    protected static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private static List<TRow> ReadRowObjects(ref Utf8JsonReader reader, JsonTypeInfo<TRow> row)
    {
        var levels = new List<TRow>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            levels.Add(JsonSerializer.Deserialize(ref reader, row) ?? throw new JsonException($"Level {Count(levels.Count)} of a level table is null."));
        }
        return levels;
    }

    private static int ColumnOf(ref Utf8JsonReader reader, IReadOnlyList<string> names)
    {
        for (var c = 0; c < names.Count; c++)
        {
            if (reader.ValueTextEquals(names[c]))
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
