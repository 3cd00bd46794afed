using System.Diagnostics.CodeAnalysis;
using System.Globalization;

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

    /// <summary>From design cells: the reward "Kind:id:first", the rate and the increment (empty reads "0").</summary>
    public static bool TryParse(string rewardCell, string rateCell, string incrementCell,
        [NotNullWhen(true)] out ItemRangeAndRate? result, out string error)
    {
        result = null;
        var increment = string.IsNullOrWhiteSpace(incrementCell) ? "0" : incrementCell.Trim();
        if (!ItemRange.TryParse(rewardCell + ":" + increment, out var range, out error))
        {
            return false;
        }
        if (!float.TryParse(rateCell, NumberStyles.Float, CultureInfo.InvariantCulture, out var rate))
        {
            error = $"bad rate '{rateCell}'";
            return false;
        }
        result = new ItemRangeAndRate(range, rate);
        return true;
    }
}
