using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

public sealed class ItemRangeAndRate
{
    public ItemRange itemRange;
    public float rate;

    public ItemRangeAndRate()
    {
        itemRange = new ItemRange();
    }

    public ItemRangeAndRate(ItemRange itemRange, float rate)
    {
        ArgumentNullException.ThrowIfNull(itemRange);
        this.itemRange = itemRange;
        this.rate = rate;
    }

    /// <summary>From design cells; throws <see cref="FormatException"/> naming the bad cell.</summary>
    public ItemRangeAndRate(string rewardCell, string rateCell, string incrementCell)
    {
        if (!TryParse(rewardCell, rateCell, incrementCell, out var parsed, out var error))
        {
            throw new FormatException(error);
        }
        itemRange = parsed.itemRange;
        rate = parsed.rate;
    }

    /// <summary>From design cells: the reward "Kind:id:first", the rate and the increment (empty reads "0").</summary>
    public static bool TryParse(string? rewardCell, string? rateCell, string? incrementCell,
        [NotNullWhen(true)] out ItemRangeAndRate? result, out string error)
    {
        result = null;
        var increment = string.IsNullOrWhiteSpace(incrementCell) ? "0" : incrementCell.Trim();
        if (!ItemRange.TryParse(rewardCell + ":" + increment, out var range, out error))
        {
            return false;
        }
        // "NaN" and "Infinity" parse as floats but would poison every running total they join.
        if (!float.TryParse(rateCell, NumberStyles.Float, CultureInfo.InvariantCulture, out var rate) || !float.IsFinite(rate))
        {
            error = $"bad rate '{rateCell}' for '{rewardCell}'";
            return false;
        }
        result = new ItemRangeAndRate(range, rate);
        return true;
    }
}
