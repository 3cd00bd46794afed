using Game.Foundation;

namespace Game.Campaign;

/// <summary>The campaign's stages in the order they open.</summary>
public static class StageOrder
{
    /// <summary>The stage whose win on Normal opens (map, stage): the one before it, or for a map's first stage the last of the map before.</summary>
    public static (int Map, int Stage) Opener(int map, int stage) => stage == 0 ? (map - 1, UtilityGame.MAX_STAGE_ID) : (map, stage - 1);
}
