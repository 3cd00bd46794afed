/*
 * Pins the rules that save records apply to their own data: starting values, slot ids, mending of
 * older texts, rounding and limits in setters, quest order and bag capacity. Most tests work on a
 * record in memory, and only the older texts go through RecordJson. Several of them set a
 * capitalised property and read the lowercase field behind it, or the other way round, because the
 * field is what gets saved while the property applies the rule.
 */
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

public sealed class RecordRuleTests
{
    [Fact]
    public void FreshRecordsStartWithTheirInitialValues()
    {
        var profile = new DataCreatePlayer();
        Assert.Empty(profile.listPlayerCreated);
        Assert.Equal([0, 0], profile.chestFreeOnday);
        Assert.Empty(profile.lastTimeOpenChest);
        Assert.Equal(1, profile.playDay);
        Assert.Null(profile.timeBackupData);
        Assert.Equal(200, profile.totalLimitStamina);

        var hero = new DataPlayer();
        Assert.Equal((1000, 1000, -1, -1, -1, -1), (hero.eloWeek, hero.eloLifeTime, hero.activeSkinId, hero.weaponId, hero.armorId, hero.stageIdLose));
        Assert.Equal(14, hero.rankHistoryRecord.Count);

        var account = new DataAccount();
        Assert.True(account.boughtData.isFirstBuyGem && account.boughtData.isFirstBuySkip);
        Assert.Equal(360, account.achievementData.allTimeCounterData.winBetTimes);
        // This part starts as null while dataEventPuzzle is created along with the account, so
        // code reading it on a fresh account must expect null.
        Assert.Null(account.dataRookieProcess);
        Assert.NotNull(account.dataEventPuzzle);
        Assert.Equal(-1, account.dataEventContinuousSpend.indexPackReward);
        Assert.True(account.dataEventContinuousSpend.isEnable);
        Assert.Equal(-1, account.dataEventWeekendOffer.idBundleSpin);
    }

    [Fact]
    public void SlotsTakeTheNextIdAndAreFoundByIt()
    {
        var profile = new DataCreatePlayer();
        var first = profile.AddSlot(3, "Ari");
        var second = profile.AddSlot(1, "Bo");
        // Removing slot 0 before the third is added shows that ids are not reused: the new slot
        // gets 2, not the freed 0 and not the current list length of 1.
        profile.RemoveSlot(first.indexCreate);
        var third = profile.AddSlot(4, "Cy");
        Assert.Equal((0, 1, 2), (first.indexCreate, second.indexCreate, third.indexCreate));
        Assert.Equal((-1, -1, -1), (third.activeSkinId, third._lvWeaponMix, third._lvArmorMix));
        Assert.Equal([-1, -1], third.IdAccessory);
        // The lookup takes the hero id passed to AddSlot and returns a list position. After the
        // removal the list holds heroes 1 and 4, so hero 4 is at position 1 and hero 3 gives -1.
        Assert.Equal(1, profile.IndexOfHero(4));
        Assert.Equal(-1, profile.IndexOfHero(3));
    }

    /// <summary>
    /// Lists of fixed length are cut or padded: [5,6,7] becomes [5,6], [9] becomes [9,-1], and
    /// turnRaid [5] is filled up with 2s. A slotInventoryPurchase of 4 raises the accessory count
    /// from 1 and also sets the material count. Skin 10 turns into 7 beside 3, but stays when 7 is
    /// already owned. In MapDataState, _goOb and _exOb take over the plain gold and exp values when
    /// they are -1 or absent.
    /// </summary>
    public static TheoryData<Type, string, string> OlderTexts => new()
    {
        // record, saved text, what the loaded record saves again
        { typeof(DataCreatePlayerInfo), "{\"idAccessory\":[5,6,7]}", "\"idAccessory\":[5,6]" },
        { typeof(DataCreatePlayerInfo), "{\"idAccessory\":[9]}", "\"idAccessory\":[9,-1]" },
        { typeof(DataCreatePlayerInfo), "{\"idAccessory\":null}", "\"idAccessory\":[-1,-1]" },
        { typeof(DataCreatePlayer), "{\"turnRaid\":[5],\"turnRaidBuy\":null}", "\"turnRaid\":[5,2,2],\"turnRaidBuy\":[0,0,0]" },
        { typeof(DataCreatePlayer), "{\"slotInventoryPurchase\":4,\"slotAccessoryPurchase\":1}", "\"slotAccessoryPurchase\":4,\"slotMaterialPurchase\":4" },
        { typeof(DataCreatePlayer), "{\"inventoryNew\":null,\"listBestTimeGold\":null}", "\"listBestTimeGold\":[]" },
        { typeof(DataPlayer), "{\"ownedSkinsId\":[3,10]}", "\"ownedSkinsId\":[3,7]" },
        { typeof(DataPlayer), "{\"ownedSkinsId\":[7,10]}", "\"ownedSkinsId\":[7,10]" },
        { typeof(MapDataState), "{\"gold\":40,\"_goOb\":-1,\"exp\":7}", "\"gold\":40,\"_goOb\":40,\"exp\":7,\"_exOb\":7" },
    };

    [Theory, MemberData(nameof(OlderTexts))]
    public void AnOlderTextIsMendedOnceWhenLoadedAndReadingTheRecordChangesNothing(Type type, string saved, string mended)
    {
        // The record type is known only at run time, so the generic method has to be closed over
        // it by reflection.
        var load = typeof(RecordJson).GetMethod(nameof(RecordJson.TryDeserialize))!.MakeGenericMethod(type);
        // Invoke writes the out values back into this array: the record lands at index 1 and the
        // error at index 2.
        object?[] args = [saved, null, null];
        Assert.True((bool)load.Invoke(null, args)!, (string?)args[2]);
        var record = args[1]!;
        // Taken before any property is read, so this text shows what loading alone has mended.
        var loaded = RecordJson.Serialize<object>(record);

        // Indexers are left out because GetValue without index arguments would throw on them.
        foreach (var property in type.GetProperties().Where(p => p.GetIndexParameters().Length == 0))
        {
            property.GetValue(record); // every view a screen may read
        }

        Assert.Contains(mended, loaded, StringComparison.Ordinal);
        // A getter that repaired or filled in a stored field when read would make this second text
        // differ from the first.
        Assert.Equal(loaded, RecordJson.Serialize<object>(record));
    }

    [Fact]
    public void AccessoryPlacesSetInCodeAreFittedToo()
    {
        // The setter applies the same fitting as loading does: one id given, the second place
        // padded with -1.
        var slot = new DataCreatePlayerInfo { IdAccessory = [4] };
        Assert.Equal([4, -1], slot.idAccessory);
    }

    /// <summary>
    /// As a float, 0.53 lies slightly below its written value, so cutting off the fraction of the
    /// percentage would store 52 instead of 53. Infinity stops at one billion, which still fits an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(0.53f, 53)]
    [InlineData(1.1f, 110)]
    [InlineData(0.015f, 2)]   // half a percent rounds up
    [InlineData(float.PositiveInfinity, 1_000_000_000)]
    public void BetRatiosAreStoredAsTheNearestWholePercentage(float ratio, int stored)
    {
        var profile = new DataCreatePlayer { RatioBetLimit = ratio, RatioBetLose = ratio };
        Assert.Equal((stored, stored), (profile.ratioBetLimit, profile.ratioBetLose));
    }

    [Theory]
    [InlineData(TypeLevelMap.Normal, 0, 4, 3)]   // normal, last record of the stage counts
    [InlineData(TypeLevelMap.Hard, 0, 4, 1)]   // hard
    [InlineData((TypeLevelMap)1, 0, 4, 3)]   // an unknown difficulty reads the normal list
    [InlineData(TypeLevelMap.Normal, 0, 5, 0)]   // stage without a record
    [InlineData(TypeLevelMap.Normal, 1, 4, 0)]   // map outside the profile
    [InlineData(TypeLevelMap.Normal, -1, 4, 0)]
    public void StarsOfAStageComeFromItsDifficulty(TypeLevelMap typeMap, int map, int stage, int stars)
    {
        var profile = new DataCreatePlayer();
        // Stage 4 is in both lists with different stars, so the result tells which record was
        // read: 3 or 2 from the normal list, 1 from the hard one. The profile has only the map at
        // index 0, so 1 and -1 must give 0 stars without throwing.
        var level = new MapDataLevel();
        level.listDataState.Add(new MapDataState { mapLevel = 4, star = 2 });
        level.listDataState.Add(new MapDataState { mapLevel = 4, star = 3 });
        level.listDataStateHard.Add(new MapDataState { mapLevel = 4, star = 1 });
        profile.listDataMap.Add(level);
        Assert.Equal(stars, profile.GetStarStage(typeMap, map, stage));
    }

    [Fact]
    public void GuardedSettersKeepTheirRules()
    {
        var profile = new DataCreatePlayer();
        profile.RatioExp = -2f;
        profile.RatioBetLimit = 0.5f;
        profile.MultiRewardVideo = 40;
        profile.LuckyPointVip = -5;
        profile.slotInventoryPurchase = 6;
        // The inventory purchase of 6 acts as a floor for the material count, so setting 2 still
        // reads back as 6.
        profile.SlotMaterialPurchase = 2;
        Assert.Equal(1f, profile.RatioExp);
        Assert.Equal(1f, profile.RatioBetLimit);   // stored 50, read back at least 1
        Assert.Equal(10, profile.MultiRewardVideo);
        Assert.Equal(0, profile.LuckyPointVip);
        Assert.Equal(6, profile.SlotMaterialPurchase);

        var hero = new DataPlayer { numTurnBattleLadder = 0, numTurnBattleLadderBuyOnSeason = 1 };
        hero.EloWeek = -30;
        // With no regular turn left, the first call uses up the bought one (1 to 0). The second
        // finds both at 0 and must not push either below it.
        hero.SubTurnLadder();
        hero.SubTurnLadder();
        Assert.Equal((0, 0, 0), (hero.eloWeek, hero.numTurnBattleLadder, hero.numTurnBattleLadderBuyOnSeason));
        // For a hero without results the two ratings have different starting points, 0 and 0.5, so
        // they cannot be swapped for one another.
        Assert.Equal(0f, hero.WinRating);
        Assert.Equal(0.5f, hero.LifeTimeWinRating);
    }

    [Fact]
    public void RenamingAnnouncesOnlyAChange()
    {
        // The name is first set through the field, so setting Name to the same text is no change
        // and raises nothing; only the step to Bo is heard.
        var hero = new DataPlayer { namePlayer = "Ari" };
        var heard = new List<string>();
        hero.onNameChange += heard.Add;
        hero.Name = "Ari";
        hero.Name = "Bo";
        Assert.Equal(["Bo"], heard);
    }

    [Fact]
    public void QuestOrderPutsOpenCompleteQuestsFirst()
    {
        var states = new List<UserQuestState>
        {
            new() { id = 1, wasClaim = true }, new() { id = 4, value = 0, target = 5 },
            new() { id = 3, value = 5, target = 5 }, new() { id = 2, value = 1, target = 5 }, new() { id = 0, wasClaim = true },
        };
        // The caller supplies the test for completeness. Quest 3 is complete and unclaimed, so it
        // leads; 2 and 4 are still open and go by id; the claimed 0 and 1 come last, also by id.
        states.Sort(UserQuestState.Order(q => q.value >= q.target));
        Assert.Equal([3, 2, 4, 0, 1], states.Select(s => s.id));
    }

    [Fact]
    public void InventorySlotLimitsFollowTheProfile()
    {
        // Two free slots give each bag checked here a limit of two. Distinct items take a slot
        // each even with the same id, so the second accessory fills its bag.
        var profile = new DataCreatePlayer { slotInventoryUnlockFree = 2 };
        var bag = profile.inventoryNew;
        bag.AddDistinct(TypeResources.Accessory, 10, 0);
        Assert.False(profile.IsFullSlot(TypeResources.Accessory));
        bag.AddDistinct(TypeResources.Accessory, 10, 0);
        Assert.True(profile.IsFullSlot(TypeResources.Accessory));
        // A stack takes one slot whatever its amount, so 50 materials and one recipe make two used
        // slots.
        bag.AddStack(TypeResources.Materials, 1, 50);
        bag.AddDistinct(TypeResources.Recipes, 8, 0);             // recipes share the material bag
        Assert.True(profile.IsFullSlot(TypeResources.Materials));
        Assert.False(profile.IsFullSlot(TypeResources.Cards));
        bag.AddStack(TypeResources.ChestItem, 1, 3);               // chest items take no slot
        bag.AddStack(TypeResources.ChestItem, 2, 3);
        bag.AddStack(TypeResources.ChestItem, 3, 3);
        Assert.False(profile.IsFullSlot(TypeResources.ChestItem));
        // One VIP slot raises the limit to three, so the two slots used by materials no longer
        // fill the bag.
        profile.slotVipUnlock = 1;
        Assert.False(profile.IsFullSlot(TypeResources.Materials));
    }
}
