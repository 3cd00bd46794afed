/*
 * Holds a reward whose amount is a base plus a fixed step per multiplier. TryParse builds it from
 * design text through ItemText, and GetValueGrowUp then computes the amount without changing the
 * stored pair.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

/// <summary>A reward that grows with a multiplier: "Kind:id:first[:second]".</summary>
public sealed class ItemValueGrowup : ItemBase
{
    public ValueDuo valueGrowup;

    public ItemValueGrowup()
    {
        valueGrowup = new ValueDuo();
    }

    public ItemValueGrowup(TypeResources type, int id, int first, int second)
        : base(type, id)
    {
        valueGrowup = new ValueDuo(first, second);
    }

    public int BaseValue => valueGrowup.firstValue;

    public static bool TryParse(string? text, [NotNullWhen(true)] out ItemValueGrowup? result, out string error)
    {
        result = null;
        var parts = (text ?? "").Split(ItemText.PartSeparator);
        if (!ItemText.TryParseKind(parts[0], out var kind))
        {
            error = $"unknown reward kind in '{text}'";
            return false;
        }
        if (parts.Length < 2 || !ItemText.TryParseId(parts[1], kind == TypeResources.Resources, out var id)
            || !ItemText.TryParseInt(parts, 2, out var first))
        {
            error = $"missing or bad id or value in '{text}'";
            return false;
        }
        // Growth is optional: three parts leave it 0, so the amount stays at the base. A fourth
        // part that is present but empty, as after a trailing ":", fails the parse.
        var second = 0;
        if (parts.Length > 3 && !ItemText.TryParseInt(parts, 3, out second))
        {
            error = $"bad growth in '{text}'";
            return false;
        }
        result = new ItemValueGrowup(kind, id, first, second);
        error = "";
        return true;
    }

    /// <summary>
    /// With first 10, second 3 and multiplier 4 this gives 10 + 12 = 22. The cast makes the product
    /// a long, so it cannot overflow int.
    /// </summary>
    public long GetValueGrowUp(int multiplier) => valueGrowup.firstValue + ((long)multiplier * valueGrowup.secondValue);
}
