/*
 * Covers two separate sources of drops without starting a scene. AccessoryDropRoll decides from
 * two draws what a single monster leaves. StageItemDrops rolls a stage's groups ahead of the
 * fight, ties each drop to a count of monsters still standing, and hands it out through
 * GetItemDrop as that count falls. The caller's list of received groups, passed to
 * InitItemDropOnPVE and filled by NoteReceived, decides which groups are rolled again.
 */
using Game.Battle.Modes;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Modes;

public sealed class ItemDropTests
{
    private static DropRateData Table(params (int id, float rate)[] rows) =>
        new() { dropRate = rows.Select(r => new DropItemRange { idItem = r.id, rate = r.rate, minNumber = 1, maxNumber = 1 }).ToList() };

    /// <summary>
    /// The first draw is compared with the material rate, then with the recipe total: 0.05 is a
    /// material, 0.11 a recipe, and 0.12 nothing because the bound is exclusive. The second draw
    /// picks the row: 0.01 falls under row 7's 0.05, 0.07 passes it and takes row 8, and 0.5 passes
    /// both.
    /// </summary>
    public static TheoryData<float, float, float[], string> Kills => new()
    {
        // materialDrop, recipeDrop (a running total above it), the draws, what drops
        { 0.1f, 0.12f, [0.05f, 0.01f], "Materials:7" },
        { 0.1f, 0.12f, [0.05f, 0.07f], "Materials:8" },
        { 0.1f, 0.12f, [0.05f, 0.5f], "" },
        { 0.1f, 0.12f, [0.11f, 0.01f], "Recipes:20" },
        { 0.1f, 0.12f, [0.12f, 0.01f], "" },
        // A recipe rate under the material's never drops a recipe.
        { 0.3f, 0.2f, [0.25f, 0.01f], "Materials:7" },
        { 0.3f, 0.2f, [0.31f, 0.01f], "" },
    };

    [Theory, MemberData(nameof(Kills))]
    public void OneDrawDecidesMaterialOrRecipeAndASecondTheRow(float material, float recipe, float[] draws, string drops)
    {
        // Dequeue throws on an empty queue, so a roll that took a third draw would fail the test.
        var queue = new Queue<float>(draws);
        var roll = AccessoryDropRoll.Roll(new MonsterDropData { materialDrop = material, recipeDrop = recipe },
            Table((7, 0.05f), (8, 0.1f)), Table((20, 0.3f)), queue.Dequeue);
        Assert.Equal(drops, roll is var (kind, row) ? $"{kind}:{row.idItem}" : "");
    }

    /// <summary>
    /// A draw of 0 against a certain row would drop something if the missing monster data were
    /// ignored.
    /// </summary>
    [Fact]
    public void AMonsterWithoutDropRowsDropsNothing() =>
        Assert.Null(AccessoryDropRoll.Roll(null, Table((7, 1f)), null, () => 0f));

    private static List<MapItemDropData> StageTable(int stages, params MapItemDropGroupData[] groups)
    {
        var table = new List<MapItemDropData>();
        for (var i = 0; i < stages; i++)
        {
            table.Add(new MapItemDropData { dataDrop = [new() { typeMap = TypeLevelMap.Normal, dropGroup = [.. groups] }] });
        }
        return table;
    }

    private static MapItemDropGroupData Group(int group, float totalRate, int itemId) =>
        new() { group = group, totalRate = totalRate, reward = [new ItemRate { type = TypeResources.Materials, id = itemId, value = 1, rate = 100f }] };

    /// <summary>
    /// Stages lie in one flat table at map * 15 + stage. Map 1 stage 0 is row 15 of 20 and rolls
    /// both groups; stage 20 is one past the last row, 19, and rolls none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(0, 20, 0)]
    public void OnlyStagesInTheTableBeyondTheFirstRollTheirGroups(int map, int stage, int rolled)
    {
        var drops = new StageItemDrops();
        var dropped = new List<List<int>>();
        drops.InitItemDropOnPVE(dropped, StageTable(20, Group(0, 100f, 5), Group(1, 100f, 6)), TypeLevelMap.Normal, map, stage, 10, new Random(1));
        Assert.Equal(rolled, drops.listDrop.Count);
        Assert.True(dropped.Count > (map * 15) + stage);
        Assert.All(drops.listDrop, d => Assert.InRange(d.indexMonster, 1, 9));
    }

    [Fact]
    public void ADropIsReleasedOnceByTheKillThatLeavesItsCountStanding()
    {
        // Each entry waits for the count in its first argument.
        var drops = new StageItemDrops();
        drops.listDrop.Add(new MonsterDropTempData(3, new Item(TypeResources.Materials, 5, 1), 0));
        drops.listDrop.Add(new MonsterDropTempData(1, new Item(TypeResources.Materials, 6, 1), -1));
        Assert.Empty(drops.GetItemDrop(4));
        Assert.Equal([5], drops.GetItemDrop(3).Select(d => d.rewardDrop.id));
        // Item 5 went out at three and item 6 waits for one, so a count of two finds nothing.
        Assert.Empty(drops.GetItemDrop(2));
        // The last kill leaves none standing and releases whatever is left.
        Assert.Equal([6], drops.GetItemDrop(0).Select(d => d.rewardDrop.id));
        Assert.Empty(drops.GetItemDrop(0));
    }

    [Fact]
    public void AGuaranteedGroupComesAgainUntilItsItemIsTakenAndNeverAfter()
    {
        var dropped = new List<List<int>>();
        var table = StageTable(3, Group(4, 100f, 5), Group(5, 50f, 6));
        var drops = new StageItemDrops();
        drops.InitItemDropOnPVE(dropped, table, TypeLevelMap.Normal, 0, 2, 6, new Random(3));
        var guaranteed = Assert.Single(drops.listDrop, d => d.group == 4);
        Assert.Equal(4, Assert.Single(drops.GetItemDrop(0), d => d.group == 4).group);
        // Releasing the drop did not count as receiving it, so the group is rolled again.
        drops.InitItemDropOnPVE(dropped, table, TypeLevelMap.Normal, 0, 2, 6, new Random(3));
        Assert.Contains(drops.listDrop, d => d.group == 4);
        // Noting the same group twice must leave one entry; it lands in dropped[2] because the
        // last roll was for map 0, stage 2.
        drops.NoteReceived(guaranteed.group);
        drops.NoteReceived(guaranteed.group);
        Assert.Equal([4], dropped[2]);
        // The previous roll's group 4 was never released, so its absence now also shows that a new
        // roll clears the waiting list.
        drops.InitItemDropOnPVE(dropped, table, TypeLevelMap.Normal, 0, 2, 6, new Random(3));
        Assert.DoesNotContain(drops.listDrop, d => d.group == 4);
    }
}
