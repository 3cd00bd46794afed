namespace Game.Economy;

/// <summary>A stage that drops an item; map and stage count from 0.</summary>
public sealed class InfoMapContainItem
{
    public TypeLevelMap typeMap;
    public int mapId;
    public int stageId;

    public InfoMapContainItem()
    {
    }
}
