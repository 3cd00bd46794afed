namespace Game.Data;

// The loader operations of the item collections, skill prices and PvP values.
public sealed partial class LoadResourceController
{
    public CollectionAccessoryData? LoadCollectionAccessoryByMap() => _registry.collectionAccessoryDataByMap;
    public CollectionAccessoryData? LoadCollectionAccessoryByMonster() => _registry.collectionAccessoryDataByMonster;
    public SkillPrice? LoadSkillPrice() => _registry.skillPrice;
    public ManagerPVPData? LoadManagerPVP() => _registry.managerPvpData;
}
