namespace Game.Economy;

/// <summary>Where an item can be found: chests, stages, shop, black market.</summary>
public sealed class AccessoryCollection
{
    public int id;
    public List<int> cratesSingle = [];
    public List<int> cratesMulti = [];
    public List<InfoMapContainItem> dropAccessoryCollectionMap = [];
    public bool onShop;
    public bool onBlackMarket;

    public AccessoryCollection()
    {
    }

    public void Sort() => dropAccessoryCollectionMap = [.. (dropAccessoryCollectionMap ?? [])
        .OrderBy(p => p.mapId).ThenBy(p => p.stageId).ThenBy(p => p.typeMap)];

    /// <summary>The drop places in list order, keeping only the first place of each stage.</summary>
    public List<InfoMapContainItem> GetMapDropItem()
    {
        var seen = new HashSet<(int, int)>();
        return [.. (dropAccessoryCollectionMap ?? []).Where(p => seen.Add((p.mapId, p.stageId)))];
    }
}
