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

    /// <summary>A granted season prize: the 0-based rank, the season elo it was won with, the season it was announced for, and the items.</summary>
    public sealed record Prize(int Rank, int Elo, int Season, List<Item> Items);

    /// <summary>
    /// Grants the prize row's items for 0-based <paramref name="rank"/> with the hero's current season elo, then counts
    /// the season in the history and saves; none when no row covers it. A prize the bag cannot take joins the prizes
    /// waiting on the record (see <see cref="TakePending"/>). A history of the wrong size is reset instead, with nothing granted.
    /// </summary>
    public static Prize? TakeReward(DataPlayer hero, ManagerPVPData design, int rank, int season, ResourcesUtil wallet, IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(saver);
        var waiting = new PendingSeasonPrize { kind = PendingSeasonPrize.Arena, season = season, place = rank + 1, elo = hero.eloWeek };
        var prize = Grant(hero, design, waiting, wallet, saver, out var refused);
        if (refused)
        {
            hero.PendingSeasonPrizes().Add(waiting);
            saver.SaveDataPlayer();
        }
        return prize;
    }

    /// <summary>
    /// Grants, oldest first, every arena prize a full bag refused before; those the bag still refuses keep waiting, and
    /// so do the ladder's.
    /// </summary>
    public static List<Prize> TakePending(DataPlayer hero, ManagerPVPData design, ResourcesUtil wallet, IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(hero);
        List<Prize> granted = [];
        var list = hero.PendingSeasonPrizes();
        foreach (var waiting in list.Where(p => p.kind == PendingSeasonPrize.Arena).ToList())
        {
            // Off the list before the grant saves the record, so a granted prize is never stored as still waiting.
            var at = list.IndexOf(waiting);
            list.RemoveAt(at);
            var prize = Grant(hero, design, waiting, wallet, saver, out var refused);
            if (refused)
            {
                list.Insert(at, waiting);
                continue;
            }
            if (prize is null)
            {
                ArgumentNullException.ThrowIfNull(saver);
                saver.SaveDataPlayer();
                continue;
            }
            granted.Add(prize);
        }
        return granted;
    }

    private static Prize? Grant(DataPlayer hero, ManagerPVPData design, PendingSeasonPrize waiting, ResourcesUtil wallet, IRecordSaver saver, out bool refused)
    {
        ArgumentNullException.ThrowIfNull(design);
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(saver);
        refused = false;
        var place = waiting.place;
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
                    refused = true;
                    return null;
                }
                hero.rankHistoryRecord[i] += 1;
                saver.SaveDataPlayer();
                saver.SaveDataPlayerCreated();
                saver.SaveDataAccount();
                return new Prize(place - 1, waiting.elo, waiting.season, items);
            }
        }
        return null;
    }
}
