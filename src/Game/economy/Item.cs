using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

/// <summary>
/// One reward or price. For a currency <see cref="ItemBase.id"/> is the <see cref="TypeResourcesValue"/>;
/// for a skin the id is the hero and <see cref="value"/> the skin id. Open for <see cref="ItemRate"/>, so a
/// drop with its rate goes wherever an item does.
/// </summary>
public class Item : ItemBase
{
    public long value;

    /// <summary>The empty item {None, -1, 0}: a free price.</summary>
    public Item()
    {
    }

    public Item(TypeResources type, int id, long value)
        : base(type, id)
    {
        this.value = value;
    }

    public Item(Item other)
        : base(other?.type ?? TypeResources.None, other?.id ?? -1)
    {
        ArgumentNullException.ThrowIfNull(other);
        value = other.value;
    }

    /// <summary>Reads "Kind:id:value"; throws <see cref="FormatException"/> on a bad kind or id.</summary>
    public Item(string text)
    {
        if (!TryParse(text, out var parsed, out var error))
        {
            throw new FormatException(error);
        }
        type = parsed.type;
        id = parsed.id;
        value = parsed.value;
    }

    /// <summary>
    /// Reads "Kind:id:value". The kind is a <see cref="TypeResources"/> name (case counts; "Accessories" is
    /// Accessory); the id an integer or, for currencies, a currency name; a missing or bad value reads 0;
    /// further parts are ignored.
    /// </summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Item? item, out string error)
    {
        item = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "empty reward text";
            return false;
        }
        var parts = text.Split(ItemText.PartSeparator);
        if (!ItemText.TryParseKind(parts[0], out var kind))
        {
            error = $"unknown reward kind '{parts[0]}' in '{text}'";
            return false;
        }
        if (parts.Length < 2 || !ItemText.TryParseId(parts[1], kind == TypeResources.Resources, out var id))
        {
            error = $"missing or bad id in '{text}'";
            return false;
        }
        item = new Item(kind, id, ItemText.ParseValueOrZero(parts, 2));
        error = "";
        return true;
    }

    /// <summary>The text form: kind name, id and value joined by ":".</summary>
    public string ToKey() => ItemText.Format(type, id, value);

    public override string ToString() => ToKey();

    /// <summary>The order of reward lists: currencies first; then by kind, id and value.</summary>
    public static IComparer<Item> Order { get; } = Comparer<Item>.Create((a, b) => a.CompareTo(b));

    /// <summary>Currencies first; then by kind, id and value.</summary>
    public int CompareTo(Item? other)
    {
        if (other is null)
        {
            return 1;
        }
        var thisCurrency = type == TypeResources.Resources;
        var otherCurrency = other.type == TypeResources.Resources;
        if (thisCurrency != otherCurrency)
        {
            return thisCurrency ? -1 : 1;
        }
        var byKind = type.CompareTo(other.type);
        if (byKind != 0)
        {
            return byKind;
        }
        var byId = id.CompareTo(other.id);
        return byId != 0 ? byId : value.CompareTo(other.value);
    }

    public bool SameAs(Item other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return type == other.type && id == other.id && value == other.value;
    }

    /// <summary>Scales the amount; kind and id stay.</summary>
    public static Item operator *(Item item, int factor)
    {
        ArgumentNullException.ThrowIfNull(item);
        return new Item(item.type, item.id, SaturatingMath.Multiply(item.value, factor));
    }

    public static Item Multiply(Item item, int factor) => item * factor;
}
