using Game.App;
using Game.Save;

namespace Game.Pvp;

/// <summary>The PvP modes the hero has visited: marks of the hero record that put out their tile's badge.</summary>
public enum PvpVisit
{
    Arena,
    Ladder,
    Duel,
}

/// <summary>
/// Marks a PvP mode visited, saved with the hero record as it is set, so a tile's badge once gone stays gone after a
/// restart.
/// </summary>
public static class PvpVisitMarks
{
    public static void Mark(GameManager game, PvpVisit visit)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.currentDataPlayer is not { } hero || IsMarked(hero, visit))
        {
            return;
        }
        switch (visit)
        {
            case PvpVisit.Arena:
                hero.isPlayedPVP = true;
                break;
            case PvpVisit.Ladder:
                hero.isPlayedLadder = true;
                break;
            case PvpVisit.Duel:
                hero.isPlayedDuel = true;
                break;
        }
        game.SaveDataPlayer();
    }

    public static bool IsMarked(DataPlayer hero, PvpVisit visit)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return visit switch
        {
            PvpVisit.Arena => hero.isPlayedPVP,
            PvpVisit.Ladder => hero.isPlayedLadder,
            _ => hero.isPlayedDuel,
        };
    }
}
