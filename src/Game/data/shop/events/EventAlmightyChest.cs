using Game.Economy;

namespace Game.Data;

/// <summary>An almighty-chest milestone: the chests to open and its rewards.</summary>
public sealed class EventAlmightyChest
{
    public int id;
    public int turnRequire;
    public ItemGroup itemGroup = new();
}
