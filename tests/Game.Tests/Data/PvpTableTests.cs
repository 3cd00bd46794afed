/*
 * Tests the PvP design tables as the build reads them and as the game ships them. Refusal cases
 * change one piece of text in a temporary copy of the sources and expect the build to fail at a
 * stated place, while the positive test builds the unedited copy through Built and compares the
 * asset with the rows. The weighted-cell parser is called directly on small tables, and the last
 * test walks the shipped bot tables by hero and level. xUnit creates a new instance for each case,
 * so an edit made to _content cannot reach another case.
 */
using System.Globalization;
using DataBuild;
using Engine.Serialization;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The PvP tables: rules, elo and prices, bet limits, season rank rewards and the bots' accessory tables.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpTableTests : IDisposable
{
    private readonly TempFolder _content = DesignSources.Copy();

    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "pvp/Rules", "0.05,10", "0.05,ten", 2, "timeStepLostHp", "'ten'" },
        { "pvp/Rules", "0.03,10,0.1", "0.03,10,1.5", 3, "valueLostHpStep", "0 to 1" },
        { "pvp/Rules", "0.05,10", "0.05,0", 2, "timeStepLostHp", "once a second" },
        { "pvp/Rules", "\n0.03,10,0.1", "", 0, "", "two rules" },
        { "pvp/Elo", "\n20,", "\n2O,", 2, "eloWin", "'2O'" },
        { "pvp/Elo", "Resources:ArenaTicket:1~Resources:Stamina:5", "Resources:Stamina:5~Resources:ArenaTicket:1", 2, "resource_require", "arena tickets, then stamina" },
        { "pvp/Elo", "Resources:Soul:10,", "Gems:1:10,", 2, "ticketPrice", "Gems" },
        { "pvp/Elo", "10,1,120", "10,99,120", 2, "resources_win_streak", "no currency" },
        { "pvp/Elo", "120,2", "80,2", 2, "ads_buff_%_all_stat", "100 or more" },
        { "pvp/Elo", "~Resources:ArenaTicket:1\n", "\n", 2, "ads_buff_lose", "two rewards" },
        { "pvp/Elo", "Resources:Gold:2000~Resources:ArenaTicket:1\n", "Resources:Gold:2000~Resources:ArenaTicket:1\n21,10,15,2,5,5,,,,,,,,,\n", 3, "", "only one row" },
        { "pvp/BetPrize", "50000,", "-5,", 2, "goldMax", "negative" },
        { "pvp/RankRewards", "4~5,", "4-5,", 5, "rank", "'4-5'" },
        { "pvp/RankRewards", "6~10,", "7~10,", 6, "rank", "run on from 6" },
        { "pvp/RankRewards", "KeyItem:1:3", "KeyItem:1:x", 4, "reward_1", "'x'" },
        { "pvp/RankRewards", "\n-1~-1,,", "", 0, "rank", "14 rank rows" },
        { "pvp/RankRewards", "2001~5000,Resources:Soul:20~Resources:Gold:5000,\n-1~-1,,", "-1~-1,,\n2001~5000,,", 15, "rank", "must be the last" },
        { "pvp/accessories/Hero0", "10~25,", "12~25,", 3, "level", "run on from 10" },
        { "pvp/accessories/Hero2", "0:1~1:1~2:1,", "0:1~1:0~2:0,", 2, "idAccessories", "two different" },
        { "pvp/accessories/Hero3", "0:1~1:1~2:1,", "0:1~1~2:1,", 2, "idAccessories", "'1'" },
        { "pvp/accessories/Hero1", "0:3~1:1,0:3", "12:3~1:1,0:3", 2, "tierSlot1", "Item level wrong" },
        { "pvp/accessories/Hero4", "0:3~1:1\n", "0:0~1:0\n", 2, "tierSlot2", "add up to nothing" },
        { "pvp/accessories/Hero5", "0:1~1:1~2:1,", "0:1~1:1~999:1,", 2, "idAccessories", "not in the accessory table" },
        { "pvp/accessories/Hero1", "~16:2~19:1,", "~16:2~18:1,", 7, "idAccessories", "accessory 18 is for other heroes" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesABadCellNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem) =>
        DesignSources.AssertBuildRefuses(_content, table, find, replace, line, column, problem);

    [Fact]
    public void BuiltAssetHoldsWhatTheRowsSay()
    {
        var pvp = Built();

        Assert.Equal(10, pvp.timeSpawnBonusItem);
        // Exact float comparison works here because the expected literals and the parsed cells
        // round to the same float values.
        Assert.Equal([(0.05f, 10, 0.1f), (0.03f, 10, 0.1f)], pvp.listRulesPvpData.Select(r => (r.valueLostHpFirst, r.timeStepLostHp, r.valueLostHpStep)));
        Assert.Equal((20, 10, 15, 2), (pvp.eloWin, pvp.eloLose, pvp.eloQuit, pvp.eloFindNext));
        Assert.Equal([0, 0, 5], pvp.listSoulNextFind);
        // ToKey writes a resource by its number, so the cell Resources:ArenaTicket:1 comes back as
        // Resources:14:1 and Stamina as 3.
        Assert.Equal(["Resources:14:1", "Resources:3:5"], pvp.resourceRequires.Select(i => i.ToKey()));
        Assert.Equal("Resources:1:10", pvp.ticketPrice.ToKey());
        Assert.Equal((10, 5, 10, (int)TypeResourcesValue.Soul), (pvp.baseNumberWinStreak, pvp.stepWinStreak, pvp.maxWinStreak, pvp.resourcesWinStreak));
        Assert.Equal((120, 2), (pvp.adsBuffStat, pvp.adsBuffEloWin));
        Assert.Equal(["Resources:0:2000", "Resources:14:1"], pvp.adsBuffLose.Select(i => i.ToKey()));
        Assert.Equal((50000, 100, 10000, 20, 500, 2, 10), (pvp.goldMax, pvp.soulMax, pvp.goldDefault, pvp.soulDefault, pvp.stepGold, pvp.stepSoul, pvp.stepElo));

        Assert.Equal(ManagerPVPData.RankRewardRows, pvp.listPrizeRankWeekData.Count);
        Assert.Equal((4, 5), (pvp.listPrizeRankWeekData[3].minRank, pvp.listPrizeRankWeekData[3].maxRank));
        Assert.Equal(["Resources:1:500", "Resources:0:200000", "KeyItem:1:5"], pvp.listPrizeRankWeekData[0].listPrizeResources.Select(i => i.ToKey()));
        // The -1~-1 row keeps -1 at both ends instead of real ranks, so code that searches by
        // range has to treat it separately.
        var open = pvp.listPrizeRankWeekData[^1];
        Assert.Equal((-1, -1), (open.minRank, open.maxRank));

        Assert.Equal(UtilityGame.MAX_HERO, pvp.listDataRandomAccessories.Count);
        // The last row holds the highest level range; its upper end, 500, is exclusive in the way
        // the shipped-table test reads ranges.
        var top = pvp.listDataRandomAccessories[0].listDataRandomAccessories[^1];
        Assert.Equal((200, 500), (top.level.x, top.level.y));
        // 12:1~13:1~14:1~15:2~18:1 as running shares of 6
        Assert.Equal([(12f, 1 / 6f), (13f, 2 / 6f), (14f, 3 / 6f), (15f, 5 / 6f), (18f, 1f)], top.listAccessories.Select(p => (p.X, p.Y)), new PairComparer());
    }

    /// <summary>
    /// Each weight is added to those before it and divided by the total. For 1:1~2:1~3:2 the total
    /// is 4, giving 1/4, 2/4 and 4/4. Entries stay in the order written, not sorted by id, as the
    /// 7.5 then 2 case shows, and blanks around the parts are ignored.
    /// </summary>
    [Theory]
    [InlineData("1:1~2:1~3:2", false, "1:0.25 2:0.5 3:1")]
    [InlineData("4:3", true, "4:1")]
    [InlineData(" 0:0 ~ 9:5 ", true, "0:0 9:1")] // a weightless entry is kept but never drawn
    [InlineData("7.5:1~2:3", false, "7.5:0.25 2:1")]
    public void WeightedCellsBecomeRunningSharesEndingAtOne(string cell, bool check, string expected)
    {
        var row = DesignTable.Read(TableText.Of("Weights", "cell", cell)).Rows[0];

        var pairs = ManagerPVPData.GetListVector2FromString(row, "cell", check);

        // Rounding and the invariant culture keep the text the same whatever the machine's decimal
        // separator.
        Assert.Equal(expected, string.Join(' ', pairs.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.X}:{MathF.Round(p.Y, 4)}"))));
    }

    [Fact]
    public void ShippedBotTablesGiveEveryHeroLevelTwoDifferentAccessoriesItCanWear()
    {
        using var shipped = new ShippedData();
        var pvp = shipped.Registry.managerPvpData!;
        var accessories = shipped.Registry.accessoriesData!;

        for (var hero = 0; hero < UtilityGame.MAX_HERO; hero++)
        {
            var rows = pvp.listDataRandomAccessories[hero].listDataRandomAccessories;
            // The highest level is included, so the last row has to reach beyond MAX_HERO_LEVEL.
            for (var level = 0; level <= UtilityGame.MAX_HERO_LEVEL; level++)
            {
                // The lower end belongs to the row and the upper end to the next one: level 10 is
                // in 10~25, not in the row ending at 10. Single throws when no row or more than
                // one matches, so gaps and overlaps fail here too.
                var row = rows.Single(r => r.level.x <= level && level < r.level.y);
                var ids = row.listAccessories.Select(p => (int)p.X).Distinct().ToList();
                Assert.True(ids.Count >= 2, $"hero {hero} level {level}");
                // The requirement is held against the row's lowest level, because a bot at that
                // level can draw any entry of the row. A row starting at level 0 is judged as
                // level 1. An id absent from the accessory table throws at the index.
                Assert.All(ids, id => Assert.True(accessories.AccessoriesDataDict[id].levelRequired <= Math.Max(row.level.x, 1), $"hero {hero} level {level} accessory {id}"));
            }
        }
        // The loader must hand out the registry's own object, not a second copy of the table.
        Assert.Same(pvp, LoadResourceController.Instance.LoadManagerPVP());
    }

    public void Dispose() => _content.Dispose();

    private ManagerPVPData Built()
    {
        // The whole content folder is built, and Single also fails if the build yields no PvP
        // asset or more than one.
        var asset = DataBuilder.Build(_content.Path).Single(a => a.RecordType == typeof(ManagerPVPData));
        Assert.True(Json.TryDeserialize<ManagerPVPData>(asset.Text, out var data, out var error), error);
        return data;
    }

    private sealed class PairComparer : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Shares such as 1/6 + 1/6 may differ from 2/6 in the last bits, so a gap below 0.00001
        /// counts as equal.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-5f && MathF.Abs(a.Item2 - b.Item2) < 1e-5f;

        /// <summary>
        /// Equality by tolerance has no matching hash, so a constant keeps the rule that equal
        /// pairs have equal hashes.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
