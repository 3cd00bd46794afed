using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

/// <summary>A reward whose amount is drawn from a range or grows with a multiplier: "Kind:id:first:second".</summary>
public sealed class ItemRange : ItemBase
{
    public ValueDuo valueRange;

    public ItemRange()
    {
        valueRange = new ValueDuo();
    }

    public ItemRange(TypeResources type, int id, int first, int second)
        : base(type, id)
    {
        valueRange = new ValueDuo(first, second);
    }

    /// <summary>Reads "Kind:id:first:second"; throws <see cref="FormatException"/> naming the text.</summary>
    public ItemRange(string text)
    {
        if (!TryParse(text, out var parsed, out var error))
        {
            throw new FormatException(error);
        }
        type = parsed.type;
        id = parsed.id;
        valueRange = parsed.valueRange;
    }

    /// <summary>The id is an integer or, failing that, a currency name, for any kind.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out ItemRange? range, out string error)
    {
        range = null;
        var parts = (text ?? "").Split(ItemText.PartSeparator);
        if (!ItemText.TryParseKind(parts[0], out var kind))
        {
            error = $"unknown reward kind in '{text}'";
            return false;
        }
        if (parts.Length < 2 || !ItemText.TryParseId(parts[1], allowCurrencyName: true, out var id))
        {
            error = $"missing or bad id in '{text}'";
            return false;
        }
        if (!ItemText.TryParseInt(parts, 2, out var first) || !ItemText.TryParseInt(parts, 3, out var second))
        {
            error = $"missing or bad range in '{text}'";
            return false;
        }
        range = new ItemRange(kind, id, first, second);
        error = "";
        return true;
    }

    /// <summary>An item with a uniform amount in [first, second].</summary>
    public Item GetValueRange(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var low = Math.Min(valueRange.firstValue, valueRange.secondValue);
        var high = Math.Max(valueRange.firstValue, valueRange.secondValue);
        return new Item(type, id, random.NextInt64(low, (long)high + 1));
    }

    /// <summary>An item worth first + multiplier x second.</summary>
    public Item GetValueGrowUp(int multiplier) =>
        new(type, id, valueRange.firstValue + ((long)multiplier * valueRange.secondValue));

    public string ToText() =>
        string.Create(CultureInfo.InvariantCulture, $"{type}:{id}:{valueRange.firstValue}:{valueRange.secondValue}");
}
