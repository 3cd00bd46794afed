/*
 * Keeps the drop groups of one difficulty; MapItemDropData finds them by typeMap.
 */
namespace Game.Economy;

public sealed class MapItemDropTypeMapData
{
    public TypeLevelMap typeMap = TypeLevelMap.Normal;
    public List<MapItemDropGroupData> dropGroup = [];

    public MapItemDropTypeMapData()
    {
    }
}
