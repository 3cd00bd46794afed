/*
 * Tests how the costume lists are ordered and cached, using small tables in memory and no running
 * game. The helpers build rows named after their hero and id, so a whole order can be compared as
 * one string. `ModuleUILatest` sorts the full table by category and rarity, while `ModuleUIOwned`
 * lists what was gained. Both keep their result until `BuyCostumeSuccess` is called.
 */
using Game.Data;
using Game.Ui.Skins;
using Xunit;

namespace Game.Tests.Ui.Skins;

/// <summary>The costume lists' order: new, then old, then owned; suggested first in each; rarity groups by first appearance; hero last.</summary>
public sealed class SkinSortTests
{
    private static SkinData Row(int hero, int id, int rarity = 0, bool isNew = false, bool isHot = false, bool free = false) =>
        new() { playerId = hero, id = id, rarity = rarity, isNew = isNew, isHot = isHot, isFreeInPaidVersion = free, skinName = $"h{hero}s{id}" };

    private static string Names(IEnumerable<SkinData> rows) => string.Join(" ", rows.Select(static r => r.skinName));

    /// <summary>
    /// The module gets functions, not copies, so a skin added to the owned set later is seen the
    /// next time the list is rebuilt.
    /// </summary>
    private static ModuleUILatest Latest(List<ListSkinData> table, HashSet<(int, int)> owned) =>
        new(() => table, (h, s) => owned.Contains((h, s)));

    /// <summary>
    /// The position in the outer list is the hero id. Heroes without rows get empty lists up to the
    /// highest id, and rows of one hero keep the order in which they were passed.
    /// </summary>
    private static List<ListSkinData> Table(params SkinData[] rows)
    {
        var table = new List<ListSkinData>();
        foreach (var row in rows)
        {
            while (table.Count <= row.playerId)
            {
                table.Add(new ListSkinData());
            }
            table[row.playerId].Add(row);
        }
        return table;
    }

    [Fact]
    public void RaritiesGroupInTheOrderTheyFirstAppearEachByHero()
    {
        var module = Latest([], []);
        // Rare, Common, Rare: the Rare group first, then Common, each ordered by hero.
        var sorted = module.SortByGroup([Row(3, 0, rarity: 2), Row(1, 0, rarity: 0), Row(0, 1, rarity: 2), Row(0, 0, rarity: 0)]);
        Assert.Equal("h0s1 h3s0 h0s0 h1s0", Names(sorted));
    }

    [Fact]
    public void NewBeforeOldAndOwnedLastWithTheSuggestedFirstInEachPart()
    {
        var owned = new HashSet<(int, int)> { (0, 9) };
        var module = Latest([], owned);
        // Traced: 9 is new and suggested but owned, so it goes last. Of the new ones the suggested
        // 3 precedes 2, and of the old ones the suggested 4 precedes 1.
        var sorted = module.SortByCategory([Row(0, 1), Row(0, 2, isNew: true), Row(0, 9, isNew: true, isHot: true), Row(0, 3, isNew: true, isHot: true), Row(0, 4, isHot: true)]);
        Assert.Equal("h0s3 h0s2 h0s4 h0s1 h0s9", Names(sorted));
        // Guards against a row that fits two groups, such as new and suggested, being listed
        // twice.
        Assert.Equal(5, sorted.Distinct().Count());
    }

    [Fact]
    public void ASkinFreeInThePaidEditionIsOwnedForTheListButNotForTheSort()
    {
        var free = Row(0, 5, isNew: true, free: true);
        // The first argument says whether the skin was really gained. It is false both times, so
        // the edition alone decides the result.
        Assert.True(free.CountsAsOwned(false, paidEdition: true));
        Assert.False(free.CountsAsOwned(false, paidEdition: false));
        var module = Latest(Table(Row(0, 0), Row(0, 1, isNew: true)), []);
        Assert.Equal("h0s1 h0s0", Names(module.LoadDataAllSkin()));
        // Not in the owned list: the category sort puts it with the new ones.
        Assert.Equal("h0s1 h0s5 h0s0", Names(module.SortByCategory([Row(0, 0), Row(0, 1, isNew: true), free])));
    }

    [Fact]
    public void OneHeroListsFollowTheCachedOrderAndThePurchaseOrder()
    {
        var table = Table(Row(0, 0), Row(0, 1, isNew: true), Row(1, 0, isNew: true), Row(1, 1));
        var owned = new HashSet<(int, int)> { (0, 1) };
        var latest = Latest(table, owned);
        // h1s0 is the only new skin not owned, so it leads. The old ones follow by hero, and h0s1
        // is last because it is owned, although it is also new. The call for hero 0 filters this
        // same order.
        Assert.Equal("h1s0 h0s0 h1s1 h0s1", Names(latest.GetDataCostume()));
        Assert.Equal("h0s0 h0s1", Names(latest.GetDataCostume(0)));

        // The list for hero 0 is in order of purchase, so 1 must come before 0.
        var gained = new Dictionary<int, List<int>> { [0] = [1, 7, 0], [1] = [] };
        var ownedModule = new ModuleUIOwned(() => table, h => gained[h], (h, s) => gained[h].Contains(s));
        // Skin 7 has no row: skipped.
        Assert.Equal("h0s1 h0s0", Names(ownedModule.GetDataCostume(0)));
        // Hero 4 is in neither the table nor the dictionary, whose indexer would throw, so the
        // module has to answer with an empty list before asking for that hero's skins.
        Assert.Empty(ownedModule.GetDataCostume(4));
    }

    [Fact]
    public void APurchaseDropsBothCachesSoTheNextRequestRebuilds()
    {
        var table = Table(Row(0, 0), Row(0, 1));
        var owned = new HashSet<(int, int)>();
        var gained = new Dictionary<int, List<int>> { [0] = [] };
        var latest = Latest(table, owned);
        var ownedModule = new ModuleUIOwned(() => table, h => gained[h], (h, s) => owned.Contains((h, s)));
        // These first requests fill both caches. Without them the later checks would not show
        // whether a stale result is kept.
        Assert.Equal("h0s0 h0s1", Names(latest.GetDataCostume()));
        Assert.Empty(ownedModule.GetDataCostume());

        owned.Add((0, 0));
        gained[0].Add(0);
        // The purchase is already in the data, but the cached list is still served, even though
        // that list is empty. Code that changes ownership must therefore call `BuyCostumeSuccess`.
        Assert.Empty(ownedModule.GetDataCostume());
        latest.BuyCostumeSuccess();
        ownedModule.BuyCostumeSuccess();

        Assert.Null(latest.allSkinDataCharacter);
        Assert.Equal("h0s1 h0s0", Names(latest.GetDataCostume()));
        Assert.Equal("h0s0", Names(ownedModule.GetDataCostume()));
    }
}
