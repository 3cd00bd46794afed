/*
 * Runs the migrations that bring older saved records into the present profile: worn accessories,
 * stage progress, skins and claimed spend rewards. Slot and Map build the records, and each test
 * calls one RecordMigrations method directly on a profile in memory. Several tests also check that
 * a migration which has done its work changes nothing more.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.App;

public sealed class RecordMigrationsTests
{
    private static DataCreatePlayerInfo Slot(int id, int hero, DataPlayer? record = null) => new(id, hero, "h" + id) { dataPlayer = record ?? new DataPlayer() };

    private static MapDataLevel Map(params (int Level, int Star)[] stages)
    {
        var map = new MapDataLevel();
        map.listDataState.AddRange(stages.Select(s => new MapDataState { mapLevel = s.Level, star = s.Star }));
        return map;
    }

    /// <summary>
    /// In the first row the first 5 stays, the second 5 is a repeat, -3 is no accessory and 7 is
    /// not in the inventory, so the last three places become -1. The 9 that is held but not worn is
    /// not put on.
    /// </summary>
    public static TheoryData<int[], int[], int[]> Wear => new()
    {
        // inventory ids, equipped before, equipped after
        { [5, 9], [5, 5, -3, 7], [5, -1, -1, -1] },
        { [], [1, 2, 3, 4], [-1, -1, -1, -1] },
        { [1, 2, 3, 4], [4, 3, 2, 1], [4, 3, 2, 1] },
    };

    [Theory, MemberData(nameof(Wear))]
    public void EquippedPlacesKeepOnlyAccessoriesTheInventoryHoldsOnce(int[] inventory, int[] before, int[] after)
    {
        var profile = new DataCreatePlayer();
        profile.inventoryNew.accessories.AddRange(inventory.Select(id => new ItemDistinc(TypeResources.Accessory, 1, id, 0)));
        var slot = Slot(0, 0);
        // Spread into a new collection, so that the check changes the slot's places and not the
        // array of the test row.
        slot.idAccessory = [.. before];
        profile.listPlayerCreated.Add(slot);

        RecordMigrations.CheckWearInventory(profile);

        Assert.Equal(after, slot.idAccessory);
    }

    [Fact]
    public void TwoSlotsStagesMergeIntoTheProfileTheFirstSlotWinningAndBothAreSavedEmpty()
    {
        var profile = new DataCreatePlayer();
        profile.listPlayerCreated.Add(Slot(0, 0, new DataPlayer { listDataMap = [Map((1, 3), (2, 1))] }));
        profile.listPlayerCreated.Add(Slot(1, 1, new DataPlayer { listDataMap = [Map((2, 3), (3, 2))] }));
        var saved = new List<int>();

        // The callback stands in for the save of a slot's hero. Its stages must be gone by then,
        // or the saved record would still hold them and they would be merged again later.
        RecordMigrations.CheckMergerPVE(profile, (id, hero) =>
        {
            Assert.Empty(hero.listDataMap);
            saved.Add(id);
        });

        // Both slots hold stage 2. The first slot's single star stays even though the second slot
        // has three.
        Assert.Equal([(1, 3), (2, 1), (3, 2)], profile.listDataMap[0].listDataState.Select(s => (s.mapLevel, s.star)));
        Assert.Equal([0, 1], saved);
        saved.Clear();
        // The slots have no stages left, so a second run has nothing to merge and must not save.
        RecordMigrations.CheckMergerPVE(profile, (id, _) => saved.Add(id));
        Assert.Empty(saved);
    }

    [Fact]
    public void SlotSkinsMoveIntoTheProfileOnceWithoutRepeats()
    {
        var profile = new DataCreatePlayer();
        profile.listPlayerCreated.Add(Slot(0, 2, new DataPlayer { ownedSkinsId = [4, 5] }));
        profile.listPlayerCreated.Add(Slot(1, 2, new DataPlayer { ownedSkinsId = [5, 6] }));

        RecordMigrations.CheckMergerSkin(profile);
        // Skin 9 joins the slot after the first run. It must stay out of the profile, which shows
        // that the move happens once and is not a repeated sync.
        profile.listPlayerCreated[0].dataPlayer!.ownedSkinsId.Add(9);
        RecordMigrations.CheckMergerSkin(profile);

        Assert.Equal([4, 5, 6], profile.dataSkinHeroes.GetDataSkinHero(2).ownedSkinsId);
    }

    [Theory]
    [InlineData(new int[0], new[] { 2, 5 })]
    [InlineData(new[] { 9 }, new[] { 9 })]
    public void ClaimedSpendStepsMoveFromThePreferencesIntoAProfileThatListsNone(int[] listed, int[] after)
    {
        // Steps 2 and 5 move. Step 3 is stored as 0, step 1 has no entry, and 7 is flagged but
        // missing from the steps passed in. A profile that already lists 9 takes none of them, and
        // the old preference keeps its value.
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("AccumulateSpendRewarded2", 1);
        prefs.SetInt("AccumulateSpendRewarded3", 0);
        prefs.SetInt("AccumulateSpendRewarded5", 1);
        prefs.SetInt("AccumulateSpendRewarded7", 1);
        var profile = new DataCreatePlayer { rewardedListSpend = [.. listed] };

        RecordMigrations.CheckAccumulateSpend(profile, prefs, [1, 2, 3, 5]);

        Assert.Equal(after, profile.rewardedListSpend);
        Assert.Equal(1, prefs.GetInt("AccumulateSpendRewarded5"));
    }
}
