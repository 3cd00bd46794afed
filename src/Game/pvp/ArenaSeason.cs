using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Pvp;

/// <summary>The season roll-over's rules: what a season number from the server means for the stored record, and the rank reward.</summary>
public static class ArenaSeason
{
    public const string RewardSource = "pvp_season_reward";

    public enum Step
    {
        /// <summary>No season held yet, or the server's is older: take it over without a reward.</summary>
        Reset,

        /// <summary>The same season: only the board.</summary>
        Same,

        /// <summary>A new season began: ask for last season's rank.</summary>
        New,
    }

    /// <summary>The season this record belongs to; a record that holds none reads the slot's stored number.</summary>
    public static int LocalSession(DataPlayer hero, IPreferenceStore prefs, int slotId)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(prefs);
        if (hero.sessionPVP != 0)
        {
            return hero.sessionPVP;
        }
        var key = RecordKeys.Session + slotId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return prefs.HasKey(key) ? prefs.GetInt(key) : 0;
    }

    public static Step Compare(int local, int gotSession) =>
        local == 0 || gotSession < local ? Step.Reset : gotSession == local ? Step.Same : Step.New;

    /// <summary>A granted season prize: the 0-based rank, the season elo it was won with, and the items.</summary>
    public sealed record Prize(int Rank, int Elo, List<Item> Items);

    /// <summary>
    /// Grants the prize row's items for 0-based <paramref name="rank"/> with the hero's current season elo, then counts
    /// the season in the history and saves; none when no row covers it. A prize the bag cannot take is kept waiting
    /// on the record (see <see cref="TakePending"/>). A history of the wrong size is reset instead, with nothing granted.
    /// </summary>
    public static Prize? TakeReward(DataPlayer hero, ManagerPVPData design, int rank, ResourcesUtil wallet, IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return Grant(hero, design, rank + 1, hero.eloWeek, wallet, saver);
    }

    /// <summary>Grants the prize a full bag refused before, if one waits; it keeps waiting while the bag still refuses.</summary>
    public static Prize? TakePending(DataPlayer hero, ManagerPVPData design, ResourcesUtil wallet, IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return hero.pendingSeasonPlace > 0 ? Grant(hero, design, hero.pendingSeasonPlace, hero.pendingSeasonElo, wallet, saver) : null;
    }

    private static Prize? Grant(DataPlayer hero, ManagerPVPData design, int place, int elo, ResourcesUtil wallet, IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(design);
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(saver);
        hero.pendingSeasonPlace = 0;
        hero.pendingSeasonElo = 0;
        var rows = design.listPrizeRankWeekData;
        if (hero.rankHistoryRecord is null || hero.rankHistoryRecord.Count != rows.Count)
        {
            hero.rankHistoryRecord = [.. new int[14]];
            return null;
        }
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.minRank >= 0 && row.maxRank >= 0 && row.minRank <= place && place <= row.maxRank)
            {
                List<Item> items = [.. row.listPrizeResources];
                var granted = wallet.Exchange([], items, RewardSource, place.ToString(System.Globalization.CultureInfo.InvariantCulture), isSave: false);
                if (!granted.Success)
                {
                    // The season rolls over regardless, so the prize waits on the record until the bag has room.
                    Engine.Diagnostics.Log.Warning("pvp", $"The season prize for place {place} waits: {granted.Error}.");
                    hero.pendingSeasonPlace = place;
                    hero.pendingSeasonElo = elo;
                    saver.SaveDataPlayer();
                    return null;
                }
                hero.rankHistoryRecord[i] += 1;
                saver.SaveDataPlayer();
                saver.SaveDataPlayerCreated();
                saver.SaveDataAccount();
                return new Prize(place - 1, elo, items);
            }
        }
        return null;
    }
}
