namespace Game.Foundation;

/// <summary>Stage ids and difficulties: the id formula stored ids depend on, and its inverse.</summary>
public static class StageIds
{
    /// <summary>
    /// The full stage id: difficulty digits (<see cref="TypeLevelMap"/> value - 1), then the map and the
    /// stage from 1 in two digits each. Normal, map 0, stage 4 is 10105. Stored ids depend on this formula.
    /// </summary>
    public static int GetStageId(TypeLevelMap dificult, int mapId, int stageId) => new StageKey(dificult, mapId, stageId).FullId;

    /// <summary>The exact inverse of <see cref="GetStageId"/>, difficulty included.</summary>
    public static void ParseStageId(int fullStageId, out TypeLevelMap dificult, out int mapId, out int stageId) =>
        (dificult, mapId, stageId) = StageKey.FromFullId(fullStageId);

    /// <summary>The difficulty number 1 to 5; Normal and anything unknown give 1.</summary>
    public static int GetTypeMapId(TypeLevelMap typeMap) => typeMap switch
    {
        TypeLevelMap.Hard or TypeLevelMap.Extreme or TypeLevelMap.Nightmare or TypeLevelMap.Hell => (int)typeMap - 1,
        _ => 1,
    };

    public static TypeLevelMap GetTypeLevelMap(int type) => type is >= 3 and <= 6 ? (TypeLevelMap)type : TypeLevelMap.Normal;

    /// <summary>The difficulty named in lower case; any other text (other letter case included) is None.</summary>
    public static TypeLevelMap GetTypeLevelMap(string type) => type switch
    {
        "normal" => TypeLevelMap.Normal,
        "hard" => TypeLevelMap.Hard,
        "extreme" => TypeLevelMap.Extreme,
        "nightmare" => TypeLevelMap.Nightmare,
        "hell" => TypeLevelMap.Hell,
        _ => TypeLevelMap.None,
    };
}
