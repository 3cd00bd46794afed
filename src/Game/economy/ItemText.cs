/*
 * Splits the work of reading design text between callers and stateless helpers: Item, ItemRange
 * and ItemValueGrowup cut the text at ":" and pass the pieces here. The kind goes first, because
 * it can decide whether a currency name is accepted as the id. Pieces are trimmed and bad ones are
 * reported by the return value, not thrown.
 */
namespace Game.Economy;

/// <summary>Reads the parts of the design-text forms ("Kind:id:value", joined by "~").</summary>
internal static class ItemText
{
    public const char PartSeparator = ':';
    public const char ListSeparator = '~';

    public static bool TryParseKind(string text, out TypeResources kind)
    {
        kind = TypeResources.None;
        var name = text.Trim();
        // Older tables write the accessory kind in the plural.
        if (name == "Accessories")
        {
            kind = TypeResources.Accessory;
            return true;
        }
        // Names only: Enum.TryParse would also take "4" or "Gold, Soul".
        if (name.Length == 0 || !char.IsLetter(name[0]) || name.Contains(','))
        {
            return false;
        }
        return Enum.TryParse(name, ignoreCase: false, out kind) && Enum.IsDefined(kind);
    }

    /// <summary>An id is an integer or, failing that, a currency name.</summary>
    public static bool TryParseId(string text, bool allowCurrencyName, out int id)
    {
        var part = text.Trim();
        if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out id))
        {
            return true;
        }
        // Reached only when the integer parse failed, so a numeric id is taken even if no currency
        // has that number.
        if (allowCurrencyName && part.Length > 0 && char.IsLetter(part[0]) && !part.Contains(',')
            && Enum.TryParse(part, ignoreCase: false, out TypeResourcesValue currency) && Enum.IsDefined(currency))
        {
            id = (int)currency;
            return true;
        }
        return false;
    }

    public static long ParseValueOrZero(string[] parts, int index)
    {
        if (index >= parts.Length)
        {
            return 0;
        }
        // Text that is not a whole number, or overflows a long, also gives 0, so callers cannot
        // tell it from a real 0; TryParseInt reports the failure instead.
        return long.TryParse(parts[index].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public static bool TryParseInt(string[] parts, int index, out int value)
    {
        value = 0;
        return index < parts.Length
            && int.TryParse(parts[index].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>
    /// A currency id is written as its number, which TryParseId reads back through its integer
    /// branch.
    /// </summary>
    public static string Format(TypeResources kind, int id, long value) =>
        string.Create(CultureInfo.InvariantCulture, $"{kind}{PartSeparator}{id}{PartSeparator}{value}");
}
