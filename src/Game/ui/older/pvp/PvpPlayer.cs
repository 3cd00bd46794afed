using Game.App;
using Game.Pvp;
using Game.Save;

namespace Game.Ui.Older.Pvp;

/// <summary>The selected hero slot as the PvP windows name it: its PvP id, and its hero name following an accepted PvP name.</summary>
public static class PvpPlayer
{
    // The last id made and what it was made from: lists read it for every row they fill.
    private static string? _socialOf;
    private static int _slotOf;
    private static string _pvpId = "";

    /// <summary>The profile's games-service id and the slot id; empty when nobody is signed in.</summary>
    public static string PvpId
    {
        get
        {
            var game = GameManager.Current;
            if (game.dataPlayerCreated is not { isLoggedGoogle: true } profile)
            {
                return "";
            }
            var social = profile.GetSocialId(false);
            if (!string.Equals(social, _socialOf, StringComparison.Ordinal) || game.selectedSlotId != _slotOf)
            {
                _pvpId = DataPlayer.GetPVPId(profile, game.selectedSlotId, false);
                _socialOf = social;
                _slotOf = game.selectedSlotId;
            }
            return _pvpId;
        }
    }

    /// <summary>After the server accepted the PvP name: the hero and its profile slot carry it too, saved at once when it changed.</summary>
    public static void TakePvpName(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.currentDataPlayer is not { } hero || hero.IsNamePVPEqualNamePlayer)
        {
            return;
        }
        PvpHeroRecord.SetName(game, hero, hero.namePVP);
    }

    /// <summary>The hero's 0-based level reaches the one a feature asks (1-based); everything is reached when the level is unlocked.</summary>
    public static bool Reaches(GameManager game, int required)
    {
        ArgumentNullException.ThrowIfNull(game);
        var level = game.HeroLv;
        return level is null || level.UnlockAll || level.level >= required - 1;
    }
}
