using Game.Economy;

namespace Game.Data;

/// <summary>A reward whose amount is drawn between two ends that grow with the level: "Type:id:min1~min2:max1~max2".</summary>
public sealed class ResourcesRewardGift : ItemBase
{
    public ValueDuo minValue = new();
    public ValueDuo maxValue = new();

    public ResourcesRewardGift()
    {
    }

    /// <summary>Reads the cell; a part that does not read leaves it and the parts after it at their defaults.</summary>
    public ResourcesRewardGift(string cell) => TryRead(cell, this);

    /// <summary>Whether the whole cell reads; the build refuses a cell that does not.</summary>
    public static bool TryParse(string cell, out ResourcesRewardGift gift)
    {
        gift = new ResourcesRewardGift();
        return TryRead(cell, gift);
    }

    public int GetRandomValue(int level) => GetRandomValue(level, RandNumber.rand);

    /// <summary>A uniform amount in [low, high), the ends at the level; equal or crossed ends give the low end.</summary>
    public int GetRandomValue(int level, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var low = minValue.firstValue + (level * minValue.secondValue);
        var high = maxValue.firstValue + (level * maxValue.secondValue);
        return high <= low ? low : random.Next(low, high);
    }

    public Item GetItemRandomValue(int level) => new(type, id, GetRandomValue(level));

    public Item GetItemRandomValue(int level, Random random) => new(type, id, GetRandomValue(level, random));

    private static bool TryRead(string? cell, ResourcesRewardGift gift)
    {
        var parts = (cell ?? "").Trim().Split(':');
        if (!Enum.TryParse<TypeResources>(parts[0], ignoreCase: false, out var type) || !Enum.IsDefined(type))
        {
            return false;
        }
        gift.type = type;
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            return false;
        }
        gift.id = id;
        if (parts.Length < 3 || !TryDuo(parts[2], out var min))
        {
            return false;
        }
        gift.minValue = min;
        if (parts.Length < 4 || !TryDuo(parts[3], out var max))
        {
            return false;
        }
        gift.maxValue = max;
        return parts.Length == 4;
    }

    private static bool TryDuo(string text, out ValueDuo duo)
    {
        duo = new ValueDuo();
        var pair = text.Split('~');
        if (pair.Length != 2
            || !int.TryParse(pair[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var first)
            || !int.TryParse(pair[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var second))
        {
            return false;
        }
        duo = new ValueDuo(first, second);
        return true;
    }
}
