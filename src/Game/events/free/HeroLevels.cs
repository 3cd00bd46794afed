using Game.App;

namespace Game.Events.Free;

/// <summary>The strongest hero's level as the player reads it (the saved level plus one).</summary>
public static class HeroLevels
{
    public static int Highest(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.GetLevelMaxSlot() + 1;
    }
}
