using Game.App;
using Game.Net;
using Game.Save;

namespace Game.Battle.Modes.Pvp;

/// <summary>The finished arena battle as the PvP service takes it, from the selected hero's stored record.</summary>
public static class PvpReport
{
    /// <summary>The report, or none when there is no hero or the player has no PvP id to report under.</summary>
    public static EndBattleData? Build(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.currentDataPlayer is not { } hero || game.dataPlayerCreated is not { } profile)
        {
            return null;
        }
        var id = DataPlayer.GetPVPId(profile, game.selectedSlotId, false);
        if (id.Length == 0)
        {
            return null;
        }
        var fight = game.GetDataPlayerInGamePlay();
        fight.h = Math.Clamp(fight.h, 0, UtilityGame.MAX_HERO_ID);
        return new EndBattleData
        {
            id = id,
            na = hero.namePVP,
            lv = hero._lvPlayer,
            lel = hero.eloLifeTime,
            wel = hero.eloWeek,
            bc = hero.BattleCount,
            bw = hero.battleWin,
            bs = hero.battleQuit,
            wr = hero.WinRating,
            dt = StringCompressor.CompressString(RecordJson.Serialize(fight)),
        };
    }
}
