using Game.Campaign;

namespace Game.Ui.Lobby;

/// <summary>Which of a stage's five difficulties can be chosen, Normal first, from the player's stars.</summary>
public static class StageToggles
{
    public const int Count = 5;

    public static int IndexOf(TypeLevelMap difficulty) => (int)difficulty - (int)TypeLevelMap.Normal;

    public static TypeLevelMap DifficultyOf(int index) => (TypeLevelMap)(index + (int)TypeLevelMap.Normal);

    /// <summary>
    /// Walked from Hell down: a difficulty with a star is open, and three stars open the next harder one
    /// while it has none; Normal without stars is open on the first stage or once the stage before is won.
    /// </summary>
    public static bool[] Interactable(MapLevelManager maps, int mapIndex, int stageId)
    {
        ArgumentNullException.ThrowIfNull(maps);
        var open = new bool[Count];
        for (var i = Count - 1; i >= 0; i--)
        {
            var stars = maps.GetMapStar(mapIndex, stageId, DifficultyOf(i));
            if (stars >= 1)
            {
                open[i] = true;
                if (stars == 3 && i + 1 < Count && maps.GetMapStar(mapIndex, stageId, DifficultyOf(i + 1)) == 0)
                {
                    open[i + 1] = true;
                }
            }
            else if (i > 0)
            {
                open[i] = false;
            }
            else if (mapIndex == 0 && stageId == 0)
            {
                open[i] = true;
            }
            else
            {
                var previous = new StageKey(TypeLevelMap.Normal, mapIndex, stageId).Previous!.Value;
                open[i] = maps.IsCompletedStage(TypeLevelMap.Normal, previous.Map, previous.Stage);
            }
        }
        return open;
    }
}
