using Game.Data;
using Game.Foundation;
using Game.Ui.Older.Costume;
using Game.Economy;

namespace Game.Tests.LongPlay;

/// <summary>The seasons' end prizes and the costume worn: each asks the rule its screen asks, and holds the answer to the model's.</summary>
internal sealed partial class LongPlayHistory
{
    // The ladder points a season's end may give, by the rank the server answers.
    private static long LadderPoints(int rank) => 50L + (rank * 7L);

    private void SeasonEnds(SeasonEnds end)
    {
        if (Game.currentDataPlayer is not { } hero)
        {
            return;
        }
        if (end.Ladder)
        {
            LadderSeasonEnds(end, hero);
            return;
        }
        var rank = end.Rank;
        // A record with no season takes the server's over with no prize, as the first visit to the arena does; a
        // later season pays last season's rank once.
        if (_model.ArenaSeason == 0)
        {
            if (_rules.ArenaSeasonHeard(1, rank) is not null)
            {
                Fail("paid an arena season's prize to a record that held no season");
            }
            LongPlayTally.Count("arena season taken over");
            Apply(static m => m.ArenaSeason = 1);
        }
        var local = _model.ArenaSeason;
        var session = local + end.Ahead;
        var rows = (Game.Designs?.managerPvpData ?? new ManagerPVPData()).listPrizeRankWeekData;
        var place = rank + 1;
        var row = rows.FirstOrDefault(r => r.minRank >= 0 && r.maxRank >= 0 && r.minRank <= place && place <= r.maxRank);
        var takesPrize = local != 0 && session > local && hero.rankHistoryRecord?.Count == rows.Count;
        List<Item> listed = takesPrize && row is not null ? [.. row.listPrizeResources] : [];
        var prize = _rules.ArenaSeasonHeard(session, rank);
        if ((prize is not null) != (listed.Count > 0))
        {
            Fail(prize is not null
                ? $"paid an arena season's prize for season {session} on a record of season {local}"
                : $"refused the arena prize of place {place} for the new season {session} (the record was of {local})");
        }
        if (prize is not null && !prize.Items.Select(Text).SequenceEqual(listed.Select(Text)))
        {
            Fail($"the arena prize of place {place} lists {string.Join(", ", listed.Select(Text))} and paid {string.Join(", ", prize.Items.Select(Text))}");
        }
        LongPlayTally.Count(prize is not null ? "arena season prize paid" : session > local ? "arena season new, no prize row" : "arena season heard again");
        if (session > local)
        {
            Apply(m =>
            {
                m.AddAll(listed);
                m.ArenaSeason = session;
            });
        }
    }

    // The server gives a ladder season's prize once: for a season the record has not taken, the rank and points; for
    // the one it holds, none.
    private void LadderSeasonEnds(SeasonEnds end, Game.Save.DataPlayer hero)
    {
        var season = _model.LadderSeason + end.Ahead;
        var points = LadderPoints(end.Rank);
        var due = season > _model.LadderSeason;
        var paid = _rules.LadderSeasonHeard(hero, season, due ? points : null, end.Rank);
        if (paid != due)
        {
            Fail(paid ? $"paid the ladder prize of season {season} to a record that took it" : $"refused the ladder prize of the new season {season}");
        }
        LongPlayTally.Count(paid ? "ladder season prize paid" : "ladder season heard again");
        if (paid)
        {
            Apply(m =>
            {
                m.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.LadderPoint, points));
                m.LadderSeasonTurns = 0;
                m.LadderSeason = season;
            });
        }
    }

    // An owned costume of the selected hero is worn, the worn one taken off; one not owned cannot be worn.
    private void WearCostume(WearCostume wear)
    {
        if (Game.currentDataPlayer is null)
        {
            return;
        }
        var costumes = LegacySkins.OfHero(Game.selectedHeroId).Where(static s => s.id != 0).ToList();
        if (costumes.Count == 0)
        {
            return;
        }
        var costume = Preferred<SkinData>(wear.Costume, [.. costumes.Where(c => _model.Costumes.Contains((c.playerId, c.id)))], costumes);
        var owned = _model.Costumes.Contains((costume.playerId, costume.id));
        var off = owned && _model.Worn == costume.id;
        var worn = _rules.WearCostume(costume, _device.Menu);
        var expected = !owned ? _model.Worn : off ? -1 : costume.id;
        if (worn != expected)
        {
            Fail(!owned ? $"wore costume {costume.playerId}:{costume.id}, which the player does not own" : $"the {_device.Menu} menu's costume screen left costume {worn} on for {expected}");
        }
        LongPlayTally.Count(!owned ? "costume not owned, not worn" : off ? $"costume taken off ({_device.Menu})" : $"costume worn ({_device.Menu})");
        if (owned)
        {
            Apply(m => m.Worn = expected);
        }
    }
}
