namespace Game.Data;

/// <summary>One pack of buy together: its tiers and its rule.</summary>
public sealed class EventBuyTogetherPackData
{
    public List<EventBuyTogetherData> packList = [];
    public EventBuyTogetherRuleData rule = new();
}
