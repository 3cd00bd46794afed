using Game.App;
using Game.Data;

namespace Game.Ui.MainMenu;

/// <summary>The selected hero's experience on its level and what the level needs, read from the hero's record and its level table.</summary>
public static class MenuExperience
{
    /// <summary>(0, 0) without a hero or tables; the menu's level holder keeps no experience of its own, the record does.</summary>
    public static (long Current, long Needed) Of(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.currentDataPlayer is not { } hero || ObjectDataManager.Instance is not { heroCollection: not null } design)
        {
            return (0L, 0L);
        }
        return (hero._expPlayer, (long)design.GetHeroDataLevel(game.selectedHeroId, hero._lvPlayer).NextExp);
    }
}
