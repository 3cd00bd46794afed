namespace Game.Data;

/// <summary>What a campaign stage drops when won, by difficulty.</summary>
public sealed class MapItemDropData
{
    public int mapId;
    public int stageId;
    public List<MapItemDropTypeMapData> dataDrop = [];
}
