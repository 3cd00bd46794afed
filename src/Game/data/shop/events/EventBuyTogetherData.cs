using Game.Economy;

namespace Game.Data;

/// <summary>A tier of buy together: the purchases all players made that unlock it.</summary>
public sealed class EventBuyTogetherData
{
    public int id;
    public int count;
    public List<Item> bundle = [];
}
