using Game.Economy;

namespace Game.Data;

/// <summary>Where each accessory and each material can be found: stages, the black market, the shop.</summary>
public sealed class CollectionAccessoryData
{
    public List<AccessoryCollection> accessoryCollection = [];
    public List<AccessoryCollection> materialCollection = [];

    public CollectionAccessoryData()
    {
    }

    public void Clear()
    {
        accessoryCollection.Clear();
        materialCollection.Clear();
    }
}
