namespace Game.App;

/// <summary>One stage by difficulty, map and stage id.</summary>
public sealed class StageData
{
    public TypeLevelMap typeLevelMap;
    public int mapId;
    public int stageId;

    public bool IsEqual(TypeLevelMap typeLevelMap, int mapId, int stageId) =>
        this.typeLevelMap == typeLevelMap && this.mapId == mapId && this.stageId == stageId;
}
