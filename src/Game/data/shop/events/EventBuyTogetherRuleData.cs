using Game.Economy;

namespace Game.Data;

/// <summary>The rule of buy together: the purchase counts it runs between and its reward.</summary>
public sealed class EventBuyTogetherRuleData
{
    public int count_max;
    public int count_min;
    public List<Item> bundle = [];
}
