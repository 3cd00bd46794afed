namespace Game.Data;

// Accessories and inventory items.
public sealed partial class ObjectDataManager
{
    public AccessoriesData? accessoriesData => Load<AccessoriesData>(ResourcesFolderPath.FORDER_ACCESSORIES, "AccessoriesData");
    public CollectionAccessoryData? collectionAccessoryDataByMap => Load<CollectionAccessoryData>(ResourcesFolderPath.FORDER_ACCESSORIES, "CollectionAccessoryDataByMap");
    public CollectionAccessoryData? collectionAccessoryDataByMonster => Load<CollectionAccessoryData>(ResourcesFolderPath.FORDER_ACCESSORIES, "CollectionAccessoryDataByMonster");

    /// <summary>
    /// Where items are found, by the drop rules in force: by monster while the remote switch for the old
    /// drop rates is on, by stage drops otherwise (also without the remote service).
    /// </summary>
    public CollectionAccessoryData? CollectionAccessoryData
    {
        get
        {
            var remote = ObjectLifetime.FindObjectOfType<RemoteConfigValue>();
            return !EngineObject.IsEmpty(remote) && remote!.EnableOldDropRateOld ? collectionAccessoryDataByMonster : collectionAccessoryDataByMap;
        }
    }
}
