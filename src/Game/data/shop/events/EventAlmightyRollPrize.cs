using Game.Economy;

namespace Game.Data;

/// <summary>An almighty-key milestone: the turns it needs, its prize and the chest it opens on.</summary>
public sealed class EventAlmightyRollPrize
{
    public int roll;
    public List<Item> listItems = [];
    public int type;
}
