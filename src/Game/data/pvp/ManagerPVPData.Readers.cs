/*
 * Turns the PvP design tables into the state of ManagerPVPData: fight rules, elo, bets, season
 * rank rewards and bot accessories. LoadAllPVPData runs the five loaders in turn, and none reads
 * what another stored. The rules, rank and accessory loaders build a local list and assign it only
 * once every row has passed, so a failed load keeps the earlier list. The elo and bet loaders
 * assign as they read, so a bad cell leaves the columns before it already replaced. The private
 * helpers at the end read and check single cells.
 */
using Game.Economy;

namespace Game.Data;

// The build's readers of the five PvP tables; a bad cell stops them naming table, line and column.
public sealed partial class ManagerPVPData
{
    /// <summary>The season reward code keeps one counter per rank row.</summary>
    public const int RankRewardRows = 14;

    /// <summary>
    /// The bound is inclusive: with the tier check on, 9 passes and 10 stops the load.
    /// </summary>
    public const int MaxAccessoryTier = 9;

    /// <summary>
    /// A loader that throws stops the ones after it, while tables loaded before it stay in place.
    /// </summary>
    public void LoadAllPVPData(TextAsset rulesPvpDataAsset, TextAsset eloDataAsset, TextAsset betPrizeDataAsset,
        TextAsset prizeRewardedAsset, IReadOnlyList<TextAsset> listRandomAccessoriesTextAssets)
    {
        LoadRulesPvpData(rulesPvpDataAsset);
        LoadEloPvpData(eloDataAsset);
        LoadBetPrize(betPrizeDataAsset);
        LoadPrizeRewardedAsset(prizeRewardedAsset);
        LoadRandomAccessories(listRandomAccessoriesTextAssets);
    }

    /// <summary>
    /// Rows keep table order because position carries the meaning: entry 0 is the stronger
    /// combatant's rule and entry 1 the weaker's. Rows past the second are kept too.
    /// </summary>
    public void LoadRulesPvpData(TextAsset table)
    {
        var rules = new List<RulesPVPData>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var first = Share(row, "valueLostHpFirst");
            var floor = Share(row, "valueLostHpStep");
            var step = row.Int("timeStepLostHp");
            if (step < 1)
            {
                throw row.Fail("timeStepLostHp", "health drains at most once a second");
            }
            // The constructor takes the step between the two shares, unlike the order in which
            // they are read above.
            rules.Add(new RulesPVPData(first, step, floor));
        }
        if (rules.Count < 2)
        {
            // No single row is at fault here, so the failure carries 0 and an empty column instead
            // of a row's position.
            throw new DesignTableException(table.Path, 0, "", "a fight needs two rules: the stronger combatant's, then the weaker's");
        }
        listRulesPvpData = rules;
    }

    public void LoadEloPvpData(TextAsset table)
    {
        var row = OnlyRow(table);
        eloWin = NonNegative(row, "eloWin");
        eloLose = NonNegative(row, "eloLose");
        eloQuit = NonNegative(row, "eloQuit");
        eloFindNext = NonNegative(row, "eloFindNext");
        var third = NonNegative(row, "findNext3rd");
        row.Int("stepFindNext"); // must hold a whole number, though no rule reads it
        resourceRequires = ItemCells.ReadItems(row, "resource_require");
        // The count is tested first so that the two indexings cannot run past the end. Order
        // matters: stamina listed before tickets is refused. Entries past the second are kept
        // unchecked.
        if (resourceRequires.Count < 2
            || !IsCurrency(resourceRequires[0], TypeResourcesValue.ArenaTicket)
            || !IsCurrency(resourceRequires[1], TypeResourcesValue.Stamina))
        {
            throw row.Fail("resource_require", "a fight costs arena tickets, then stamina");
        }
        ticketPrice = ItemCells.ReadItem(row, "ticketPrice") ?? throw row.Fail("ticketPrice", "an arena ticket needs a price");
        baseNumberWinStreak = NonNegative(row, "base_number_win_streak");
        stepWinStreak = NonNegative(row, "step_win_streak");
        maxWinStreak = NonNegative(row, "max_win_streak");
        resourcesWinStreak = row.Int("resources_win_streak");
        // Casting an int to an enum accepts any number, so Enum.IsDefined does the real check. The
        // value itself stays stored as an int.
        if (resourcesWinStreak < 0 || !Enum.IsDefined((TypeResourcesValue)resourcesWinStreak))
        {
            throw row.Fail("resources_win_streak", $"'{row.Text("resources_win_streak")}' is no currency id");
        }
        adsBuffStat = row.Int("ads_buff_%_all_stat");
        // The percent is of the whole stat, so 100 changes nothing, 120 adds a fifth, and a bare
        // 20 is refused.
        if (adsBuffStat < 100)
        {
            throw row.Fail("ads_buff_%_all_stat", "the advert buff is a percent of the stats, 100 or more");
        }
        adsBuffEloWin = row.Int("ads_buff_elo_win");
        if (adsBuffEloWin < 1)
        {
            throw row.Fail("ads_buff_elo_win", "the victory advert multiplies the elo won by 1 or more");
        }
        adsBuffLose = ItemCells.ReadItems(row, "ads_buff_lose");
        if (adsBuffLose.Count < 2)
        {
            throw row.Fail("ads_buff_lose", "the defeat advert shows two rewards");
        }
        // Only the third entry comes from the table: with findNext3rd at 50 the list is 0, 0, 50.
        listSoulNextFind = [0, 0, third];
    }

    public void LoadBetPrize(TextAsset table)
    {
        var row = OnlyRow(table);
        goldMax = NonNegative(row, "goldMax");
        soulMax = NonNegative(row, "soulMax");
        goldDefault = NonNegative(row, "goldDefault");
        soulDefault = NonNegative(row, "soulDefault");
        stepGold = NonNegative(row, "stepGold");
        stepSoul = NonNegative(row, "stepSoul");
        stepElo = NonNegative(row, "stepElo");
    }

    /// <summary>Rank ranges counting up from 1 without a gap, the last row open-ended (-1).</summary>
    public void LoadPrizeRewardedAsset(TextAsset table)
    {
        var prizes = new List<PrizeRankWeekData>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            // This must come before the next range is worked out: an open-ended row ends at -1,
            // which would make 0 the next expected rank.
            if (prizes.Count > 0 && prizes[^1].minRank == -1)
            {
                throw row.Fail("rank", "the open-ended rank row (-1) must be the last");
            }
            // The first row must start at 1; after a row that ends at rank 3, the next must start
            // at 4.
            var prize = ReadRankRange(row, prizes.Count == 0 ? 1 : prizes[^1].maxRank + 1);
            // A column the row does not have is skipped and does not end the loop, so the reward
            // numbers may have gaps.
            for (var i = 0; i < AccessoriesHelper.RewardColumnCount; i++)
            {
                var column = "reward_" + i.ToString(CultureInfo.InvariantCulture);
                if (row.Has(column))
                {
                    ItemCells.ReadItems(row, column).ForEach(prize.AddResource);
                }
            }
            prizes.Add(prize);
        }
        // The count is tested first, so prizes[^1] is read only when rows exist. With the check
        // inside the loop, this leaves thirteen closed ranges followed by one open-ended row.
        if (prizes.Count != RankRewardRows || prizes[^1].minRank != -1)
        {
            throw new DesignTableException(table.Path, 0, "rank", $"the season rewards need {RankRewardRows} rank rows, the last open-ended (-1); found {prizes.Count}");
        }
        listPrizeRankWeekData = prizes;
    }

    /// <summary>One table per hero, in hero order.</summary>
    public void LoadRandomAccessories(IReadOnlyList<TextAsset> tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        var heroes = new List<ListDataRandomAccessories>(tables.Count);
        foreach (var table in tables)
        {
            heroes.Add(ReadRandomAccessories(table));
        }
        listDataRandomAccessories = heroes;
    }

    /// <summary>
    /// "value:weight~value:weight" as (value, running share) pairs, the last share exactly 1. With
    /// <paramref name="check"/> the values are accessory tiers, 0 to <see cref="MaxAccessoryTier"/>.
    /// </summary>
    public static List<Vector2> GetListVector2FromString(DesignRow item, string content, bool check)
    {
        // The first pass stores raw weights in Y and sums them; the second replaces each with its
        // running share. For "7:1~8:3" the total is 4, so the pairs become (7, 0.25) and (8, 1).
        var pairs = new List<Vector2>();
        var total = 0f;
        foreach (var part in item.Text(content).Split('~', StringSplitOptions.TrimEntries))
        {
            var pieces = part.Split(':', StringSplitOptions.TrimEntries);
            if (pieces.Length != 2 || !TryReal(pieces[0], out var value) || !TryReal(pieces[1], out var weight))
            {
                throw item.Fail(content, $"'{part}' is not a value and a weight joined by ':'");
            }
            if (weight < 0f)
            {
                throw item.Fail(content, $"the weight of '{part}' is negative");
            }
            if (check && (value < 0f || value > MaxAccessoryTier))
            {
                throw item.Fail(content, $"Item level wrong: '{item.Text(content)}' (tiers run 0 to {MaxAccessoryTier})");
            }
            pairs.Add(new Vector2(value, weight));
            total += weight;
        }
        // This also keeps the division below from dividing by zero. Single weights of 0 are
        // allowed as long as another is positive.
        if (total <= 0f)
        {
            throw item.Fail(content, "the weights add up to nothing, so nothing could be drawn");
        }
        var running = 0f;
        for (var i = 0; i < pairs.Count; i++)
        {
            running += pairs[i].Y;
            // The last share is set to 1 outright, so the end of the list does not depend on float
            // division.
            pairs[i] = new Vector2(pairs[i].X, i == pairs.Count - 1 ? 1f : running / total);
        }
        return pairs;
    }

    // Level ranges follow one another from 0, so every hero level finds its row.
    private static ListDataRandomAccessories ReadRandomAccessories(TextAsset table)
    {
        var hero = new ListDataRandomAccessories();
        var from = 0;
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var level = ReadIntPair(row, "level");
            // The upper end is exclusive, so a row 0~10 must be followed by one starting at 10,
            // not 11.
            if (level.x != from || level.y <= level.x)
            {
                throw row.Fail("level", $"the levels must run on from {from.ToString(CultureInfo.InvariantCulture)} to a higher level, as from~to");
            }
            from = level.y;
            // Accessory ids are read with the check off because the tier limit does not apply to
            // them; both tier lists turn it on.
            var entry = new DataRandomAccessory
            {
                level = level,
                listAccessories = GetListVector2FromString(row, "idAccessories", false),
                listTierSlot1 = GetListVector2FromString(row, "tierSlot1", true),
                listTierSlot2 = GetListVector2FromString(row, "tierSlot2", true),
            };
            if (DrawableIds(entry.listAccessories) < 2)
            {
                throw row.Fail("idAccessories", "a bot wears two different accessories, so two need a weight");
            }
            hero.listDataRandomAccessories.Add(entry);
        }
        return hero;
    }

    /// <summary>
    /// Counts the distinct ids that a draw can reach, which are those whose running share rises
    /// above the one before. For "5:1~6:0~5:1" the shares are 0.5, 0.5 and 1: 6 adds nothing and 5
    /// counts once, so the result is 1 and the caller refuses the row.
    /// </summary>
    private static int DrawableIds(List<Vector2> running)
    {
        var ids = new HashSet<int>();
        var before = 0f;
        foreach (var pair in running)
        {
            if (pair.Y > before)
            {
                ids.Add((int)pair.X);
            }
            before = pair.Y;
        }
        return ids.Count;
    }

    private static PrizeRankWeekData ReadRankRange(DesignRow row, int expectedMin)
    {
        var cell = row.Text("rank").Trim();
        // Tested before the pair is parsed, because a bare -1 has no '~' and would be refused
        // there. The expected start is not compared for this row.
        if (cell.Contains("-1", StringComparison.Ordinal))
        {
            return new PrizeRankWeekData(-1, -1);
        }
        var range = ReadIntPair(row, "rank");
        // Equal ends are allowed, so a single rank is written with both, as 4~4.
        if (range.x != expectedMin || range.y < range.x)
        {
            throw row.Fail("rank", $"the ranks must run on from {expectedMin.ToString(CultureInfo.InvariantCulture)}, as first~last");
        }
        return new PrizeRankWeekData(range.x, range.y);
    }

    /// <summary>
    /// Checks only the form of the cell; order, sign and continuity are left to the callers.
    /// </summary>
    private static Vector2Int ReadIntPair(DesignRow row, string column)
    {
        var parts = row.Text(column).Split('~', StringSplitOptions.TrimEntries);
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y)
            ? new Vector2Int(x, y)
            : throw row.Fail(column, $"'{row.Text(column)}' is not two whole numbers joined by '~'");
    }

    // Only the first row is read, so a second one would be a value the designer thinks counts.
    private static DesignRow OnlyRow(TextAsset table)
    {
        var rows = DesignTable.Read(table).RequireRows();
        // Failing on rows[1] points the designer at the surplus line. The indexing relies on
        // RequireRows not handing back an empty list.
        return rows.Count == 1 ? rows[0] : throw rows[1].Fail("", "only one row of values is read");
    }

    private static int NonNegative(DesignRow row, string column)
    {
        var value = row.Int(column);
        return value < 0 ? throw row.Fail(column, "the value cannot be negative") : value;
    }

    /// <summary>
    /// Both ends are allowed, so 0 and 1 pass.
    /// </summary>
    private static float Share(DesignRow row, string column)
    {
        var value = row.Float(column);
        return value is < 0f or > 1f ? throw row.Fail(column, "a share of health runs from 0 to 1") : value;
    }

    /// <summary>
    /// Type and id must both match, since the id alone does not tell which kind of item it belongs
    /// to.
    /// </summary>
    private static bool IsCurrency(Item item, TypeResourcesValue currency) =>
        item.type == TypeResources.Resources && item.id == (int)currency;

    /// <summary>
    /// float.TryParse also accepts NaN and infinity, so IsFinite is needed: a NaN weight would pass
    /// the negative test, as comparisons with NaN are false, and then spoil the total.
    /// </summary>
    private static bool TryReal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
