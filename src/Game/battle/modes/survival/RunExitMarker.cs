using Game.App;
using Game.Save;

namespace Game.Battle.Modes.Survival;

/// <summary>A survival or trick run cut off by leaving the game: its window shows it once, then the marker is cleared and kept cleared.</summary>
public static class RunExitMarker
{
    public static void Clear(DataPlayer hero, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(game);
        hero.exitSurTrickTimeOrRound = 0;
        game.SaveDataPlayer();
    }
}
