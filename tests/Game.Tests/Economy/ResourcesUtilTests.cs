/*
 * Exercises the wallet, ResourcesUtil: grants, spends, whole bundles, items given away, pending
 * amounts and the balance readers. Each test makes its own WalletFixture, which ties a wallet to
 * profile, hero and account records and collects the events, saves and earned and spent log lines
 * that a call leaves behind. The fixture starts with 1,000 gold and 50 souls, and many expected
 * numbers build on that. Some tests clear the collected lists after their setup, so that the
 * assertions see just the step under test. Refusals are proved by unchanged balances or records
 * and by empty lists.
 */
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Economy;

public sealed class ResourcesUtilTests
{
    /// <summary>
    /// The expected arrays are compared in order: an event specific to the kind or currency comes
    /// first, then ChangeResources. Rows listing ChangeResources alone cover rewards without an
    /// event of their own, such as materials and power-ups.
    /// </summary>
    public static TheoryData<string, EventID[]> GrantEvents => new()
    {
        { "Resources:Gold:5", [EventID.ChangeGold, EventID.ChangeResources] },
        { "Resources:Soul:5", [EventID.ChangeSoul, EventID.ChangeResources] },
        { "Resources:Stamina:5", [EventID.ChangeStamina, EventID.ChangeResources] },
        { "Resources:VipPoint:5", [EventID.EarnVipPoint, EventID.ChangeResources] },
        { "Resources:CoinRed:5", [EventID.ChangeGrayGacha, EventID.ChangeResources] },
        { "Resources:ArenaTicket:5", [EventID.ChangeArenaTicket, EventID.ChangeResources] },
        { "Resources:LadderPoint:5", [EventID.ChangeLadderPoint, EventID.ChangeResources] },
        { "Resources:EXP:5", [EventID.ChangeEXP, EventID.ChangeResources] },
        { "Resources:SurvivalTicket:5", [EventID.ChangeResources] },
        { "Skin:1:3", [EventID.OwnSkin, EventID.ChangeResources] },
        { "PetSupport:4:1", [EventID.OwnPetSupport, EventID.ChangeResources] },
        { "Hero:5:1", [EventID.OwnHero, EventID.ChangeResources] },
        { "PowerUp:2:3", [EventID.ChangeResources] },
        { "Accessory:12:0", [EventID.ChangeResources] },
        { "Materials:7:40", [EventID.ChangeResources] },
    };

    [Theory, MemberData(nameof(GrantEvents))]
    public void EachKindIsGrantedCheckedAndPostsItsEvents(string reward, EventID[] expected)
    {
        var f = new WalletFixture();
        var item = new Item(reward);
        // The fixture may already hold some of the item, so the later checks add the gain to this
        // reading.
        var before = f.Wallet.Held(item.type, item.id);

        var result = f.Wallet.AddResource(item, "quest", "7", isSave: true);

        Assert.True(result.Success, result.Error);
        Assert.Equal(expected, f.EventIds);
        // For these four kinds the third field is not a quantity, and one grant counts as one.
        // "Accessory:12:0" raises the held count by 1 although its value is 0, whereas
        // "Materials:7:40" raises it by 40.
        var gained = item.type is TypeResources.Skin or TypeResources.PetSupport or TypeResources.Hero or TypeResources.Accessory ? 1 : item.value;
        if (item.type == TypeResources.Skin)
        {
            // In a skin text the id is the hero and the value is the skin, so "Skin:1:3" must put
            // skin 3 in the owned list of hero 1.
            Assert.Contains(3, f.Profile.dataSkinHeroes.GetDataSkinHero(1).ownedSkinsId);
        }
        else
        {
            Assert.Equal(before + gained, f.Wallet.Held(item.type, item.id));
            // These two lines fix the exact limit: after 5 gold on top of 1,000, a price of 1,005
            // is affordable and 1,006 is not.
            Assert.True(f.Wallet.CheckResource(item.type, item.id, before + gained));
            Assert.False(f.Wallet.CheckResource(item.type, item.id, before + gained + 1));
        }
        // A log line reads source/detail/bought flag:item. The flag is False here and True when
        // ReceiveItem is called with isBuy.
        Assert.Equal([$"quest/7/False:{item.ToKey()}"], f.Earned);
        // One grant saves the three records once each, in this order.
        Assert.Equal(["hero", "profile", "account"], f.Saves);
    }

    public static TheoryData<TypeResourcesValue, EventID> SpendEvents => new()
    {
        { TypeResourcesValue.Gold, EventID.ChangeGold },
        { TypeResourcesValue.Soul, EventID.ChangeSoul },
        { TypeResourcesValue.Stamina, EventID.ChangeStamina },
    };

    [Theory, MemberData(nameof(SpendEvents))]
    public void SpendingACurrencyPostsItsChangeAndCountsForAnalytics(TypeResourcesValue currency, EventID changed)
    {
        var f = new WalletFixture();
        var before = f.Wallet.GetResource(currency);

        var result = f.Wallet.SubResource(TypeResources.Resources, (int)currency, 10, "shop_gem_skin", "2_5");

        Assert.True(result.Success, result.Error);
        Assert.Equal(before - 10, f.Wallet.GetResource(currency));
        Assert.Equal([changed, EventID.ChangeResources], f.EventIds);
        Assert.Equal([$"shop_gem_skin/2_5:Resources:{(int)currency}:10"], f.Spent);
        // The soul and gold counters each follow their own currency, so the Stamina row must leave
        // both at 0.
        Assert.Equal(currency == TypeResourcesValue.Soul ? 10 : 0, f.Account.achievementData.allTimeCounterData.spenedSoul);
        Assert.Equal(currency == TypeResourcesValue.Gold ? 10 : 0, f.Account.userTrackingData.goldSpent);
    }

    [Fact]
    public void ASpendLargerThanTheBalanceSpendsNothing()
    {
        var f = new WalletFixture();
        // One soul more than the 50 held. The spend is refused as a whole instead of taking what
        // is there, and it leaves no event, log line or save.
        var result = f.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 51, "shop", "1");
        Assert.False(result.Success);
        Assert.Contains("Soul", result.Error, StringComparison.Ordinal);
        Assert.Equal(50, f.Wallet.GetResourceSoul());
        Assert.Empty(f.Events);
        Assert.Empty(f.Spent);
        Assert.Empty(f.Saves);
    }

    /// <summary>
    /// Three are held, so the rows spend a part, exactly the whole and one too many.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void APowerUpIsSpentFromTheHeroInPlayAndNeverPastWhatIsHeld(int spend, bool spent)
    {
        var f = new WalletFixture();
        f.Wallet.AddResource(new Item("PowerUp:2:3"), "quest", "7", isSave: false);
        f.Events.Clear();

        var result = f.Wallet.SubResource(TypeResources.PowerUp, 2, spend, "power_up_1", "");

        Assert.Equal(spent, result.Success);
        Assert.Equal(spent ? 3 - spend : 3, f.Wallet.Held(TypeResources.PowerUp, 2));
        // A refused spend must not reach the spent log either.
        Assert.Equal(spent ? 1 : 0, f.Spent.Count);
    }

    [Fact]
    public void ANegativeGrantLowersTheBalanceButNeverBelowZero()
    {
        var f = new WalletFixture();
        Assert.True(f.Wallet.AddResource(TypeResources.Resources, 0, -400, "reset_event", "noel").Success);
        Assert.Equal(600, f.Wallet.GetResourceGold());
        // With 600 left, taking 601 would end at -1. The grant fails and the balance stays at 600;
        // it is not cut to 0.
        Assert.False(f.Wallet.AddResource(TypeResources.Resources, 0, -601, "reset_event", "noel").Success);
        Assert.Equal(600, f.Wallet.GetResourceGold());
    }

    /// <summary>
    /// Each row pairs a bundle with the reason it must fail. The first item could be granted by
    /// itself, so a wallet that granted as it went would leave a trace. With two free slots the
    /// third accessory has no room, and the souls would end at 50 + 10 - 70 = -10.
    /// </summary>
    public static TheoryData<string, string> BadBundles => new()
    {
        { "Resources:Gold:100~Materials:1:5~Random:0:1", "Random" },                  // a box placeholder is not a reward
        { "Resources:Gold:100~Accessory:1:0~Accessory:2:0~Accessory:3:0", "Accessory bag" },
        { "Resources:Soul:10~Resources:Soul:-70", "Soul below zero" },             // counts earlier items of the bundle
        { "Resources:Gold:1~Recipes:-3:1", "random recipe" },
        { "Resources:Gold:1~Materials:4:-2", "negative" },
    };

    [Theory, MemberData(nameof(BadBundles))]
    public void ABundleThatCannotBeGrantedWholeGrantsNothing(string bundle, string reason)
    {
        var f = new WalletFixture(freeSlots: 2);
        Assert.True(ItemGroup.TryParse(bundle, out var group, out _));
        // Whole records are compared as text, so a change in any serialized field shows, not just
        // in the balances the bundle names.
        var before = RecordJson.Serialize(f.Profile) + RecordJson.Serialize(f.Hero) + RecordJson.Serialize(f.Account);

        var result = f.Wallet.ReceiveItem(group, "gift_code", "0");

        Assert.False(result.Success);
        // Just the first word of the reason is looked for in the error, for example "Accessory"
        // from "Accessory bag"; the remaining words explain the row.
        Assert.Contains(reason.Split(' ')[0], result.Error, StringComparison.Ordinal);
        Assert.Equal(before, RecordJson.Serialize(f.Profile) + RecordJson.Serialize(f.Hero) + RecordJson.Serialize(f.Account));
        Assert.Empty(f.Events);
        Assert.Empty(f.Earned);
        Assert.Empty(f.Saves);
    }

    [Fact]
    public void AGroupIsGrantedInOrderSavedOnceAndLoggedOnce()
    {
        // Two free slots are exactly enough: the two Materials:3 items share one stack of 2 + 4 =
        // 6, and the accessory takes the other slot.
        var f = new WalletFixture(freeSlots: 2);
        Assert.True(ItemGroup.TryParse("Resources:Gold:5~Materials:3:2~Materials:3:4~Accessory:9:1", out var group, out _));

        var result = f.Wallet.ReceiveItem(group, "daily_gift", "3", isBuy: true);

        Assert.True(result.Success, result.Error);
        Assert.Equal(1005, f.Wallet.GetResourceGold());
        Assert.Equal(6, f.Wallet.GetCountItemByIdItem(TypeResources.Materials, 3));
        Assert.Single(f.Profile.inventoryNew.materials);                    // one stack, one slot
        // An accessory's value is not a quantity. The value 1 gives a single piece, expected at
        // level 1.
        Assert.Equal(1, f.Profile.inventoryNew.accessories[0].level);
        Assert.Equal(["hero", "profile", "account"], f.Saves);
        // Four items make one log line, just as they make one round of saves.
        Assert.Single(f.Earned);
        Assert.StartsWith("daily_gift/3/True:", f.Earned[0], StringComparison.Ordinal);
    }

    [Fact]
    public void TheKindIdAmountFormAlwaysSavesTheItemFormOnlyWhenAsked()
    {
        var f = new WalletFixture();
        f.Wallet.AddResource(TypeResources.Resources, 0, 1, "quest", "1", isSave: false);
        Assert.NotEmpty(f.Saves);
        // The first call has left saves behind, which would otherwise hide whether the second call
        // saves.
        f.ClearLogs();
        // Same grant and same isSave: false as above, but passed as an Item, the form that honours
        // the flag.
        f.Wallet.AddResource(new Item(TypeResources.Resources, 0, 1), "quest", "1", isSave: false);
        Assert.Empty(f.Saves);
    }

    [Fact]
    public void PaidAppGrantsAreNotLogged()
    {
        var f = new WalletFixture();
        // The source string alone decides this: the souls still rise from 50 to 55, but no earned
        // line is written.
        f.Wallet.AddResource(TypeResources.Resources, 1, 5, ResourcesUtil.PaidAppSource, "");
        Assert.Empty(f.Earned);
        Assert.Equal(55, f.Wallet.GetResourceSoul());
    }

    [Fact]
    public void BalancesPast32BitsAreKeptAndStopAtTheLimit()
    {
        var f = new WalletFixture();
        f.Wallet.AddResource(TypeResources.Resources, 0, 3_000_000_000, "cheat", "");
        // 3,000,000,000 is above the 32-bit maximum of 2,147,483,647, so an int anywhere on the
        // way would lose it.
        Assert.Equal(3_000_001_000, f.Wallet.GetResourceGold());
        // Adding long.MaxValue to a positive balance would overflow; the balance has to stop at
        // the maximum instead of turning negative.
        f.Wallet.AddResource(TypeResources.Resources, 0, long.MaxValue, "cheat", "");
        Assert.Equal(long.MaxValue, f.Wallet.GetResourceGold());
    }

    [Fact]
    public void InventorySpendsGoByInventoryIdAndPricesByDesignId()
    {
        var f = new WalletFixture();
        f.Wallet.ReceiveItem(new ItemGroup([new Item(TypeResources.Materials, 3, 10), new Item(TypeResources.Accessory, 8, 2)]), "chest", "1");
        // The piece is fetched for its idOnInventory, which the sale below needs; its design id,
        // 8, would not tell two equal pieces apart.
        var piece = f.Wallet.GetResourceAccessory()[0];

        // A price given as an Item is matched by design id: 10 - 4 leaves 6, so the next price of
        // 7 is refused and the last one of 6 empties the stack.
        Assert.True(f.Wallet.SubResource(new Item(TypeResources.Materials, 3, 4), "craft", "5").Success);
        Assert.Equal(6, f.Wallet.GetCountItemByIdItem(TypeResources.Materials, 3));
        Assert.False(f.Wallet.SubResource(new Item(TypeResources.Materials, 3, 7), "craft", "5").Success);
        // With kind, id and amount given separately, the id of an accessory is the inventory id.
        // The spent log still names the piece by its design id.
        Assert.True(f.Wallet.SubResource(TypeResources.Accessory, piece.idOnInventory, 1, "sell", "8").Success);
        Assert.Empty(f.Wallet.GetResourceAccessory());
        Assert.True(f.Wallet.SubResource(new Item(TypeResources.Materials, 3, 6), "craft", "5").Success);
        Assert.Empty(f.Profile.inventoryNew.materials);   // an emptied stack leaves
        // Three lines for four attempts, as the refused price of 7 is not logged.
        Assert.Equal(["craft/5:Materials:3:4", "sell/8:Accessory:8:1", "craft/5:Materials:3:6"], f.Spent);
    }

    [Fact]
    public void AnItemTheDesignTablesDoNotKnowStaysInTheRecord()
    {
        var f = new WalletFixture();
        f.Wallet.AddResource(TypeResources.Cards, 987654, 3, "server_gift", "x");
        // The trip through JSON stands for saving and loading: an entry with an unknown id must
        // survive it and not be dropped while reading.
        Assert.True(RecordJson.TryDeserialize<DataCreatePlayer>(RecordJson.Serialize(f.Profile), out var loaded, out _));
        Assert.Equal(3, loaded.inventoryNew.GetCountItemByIdItem(TypeResources.Cards, 987654));
    }

    [Fact]
    public void DisplayListsSplitStacksIntoPilesOfAtMost999()
    {
        var f = new WalletFixture();
        f.Wallet.AddResource(TypeResources.Materials, 1, 2100, "cheat", "");
        var piles = f.Wallet.GetResourceMaterials();
        // 2,100 splits into 999 + 999 + 102, with the remainder in the last pile.
        Assert.Equal([999, 999, 102], piles.Select(p => p.count));
        // Writing to a pile must not reach the stored stack, so the piles have to be separate
        // objects made for display.
        piles[0].count = 1;
        Assert.Equal(2100, f.Wallet.GetCountItemByIdItem(TypeResources.Materials, 1));
    }

    [Fact]
    public void PendingAmountsCountOnlyWhenAskedAndNeverGoNegative()
    {
        var f = new WalletFixture();
        f.Wallet.AddFakeResource(new Item(TypeResources.Resources, 0, 500));
        Assert.Equal(1000, f.Wallet.GetResourceGold());
        Assert.Equal(1500, f.Wallet.GetResourceGold(includeFake: true));
        // 1,400 is more than the 1,000 really held, so it passes just because the pending 500 is
        // counted in.
        Assert.True(f.Wallet.CheckResource(TypeResources.Resources, 0, 1400, includeFake: true));
        // Taking 900 from a pending 500 stops at 0; a negative rest would lower later totals that
        // include pending amounts.
        f.Wallet.SubFakeResource(new Item(TypeResources.Resources, 0, 900));
        Assert.Equal(0, f.Wallet.GetFakeResource(TypeResources.Resources, 0));
    }

    [Fact]
    public void PendingAmountsByKindIdAndValueMatchTheItemForm()
    {
        var f = new WalletFixture();
        f.Wallet.AddFakeResource(TypeResources.Materials, 4, 30);
        f.Wallet.AddFakeResource(new Item(TypeResources.Materials, 4, 5));
        // Both forms must work on one shared pending amount: 30 + 5 - 10 = 25.
        f.Wallet.SubFakeResource(TypeResources.Materials, 4, 10);

        Assert.Equal(25, f.Wallet.GetFakeResource(TypeResources.Materials, 4));
        Assert.Equal(25, f.Wallet.GetCountItemByIdItem(TypeResources.Materials, 4, includeFake: true));
        // The real count stays 0, since pending materials never entered the inventory.
        Assert.Equal(0, f.Wallet.GetCountItemByIdItem(TypeResources.Materials, 4));
        Assert.Equal(0, f.Wallet.GetFakeResource(TypeResources.Materials, 5)); // another id is untouched
        f.Wallet.SubFakeResource(TypeResources.Materials, 4, 100);
        Assert.Equal(0, f.Wallet.GetFakeResource(TypeResources.Materials, 4));
    }

    /// <summary>
    /// Ties each currency to the getter that must read it. The getters are passed as functions of a
    /// wallet because each test run creates its own.
    /// </summary>
    public static TheoryData<TypeResourcesValue, Func<ResourcesUtil, long>> NamedGetters => new()
    {
        { TypeResourcesValue.LadderPoint, static w => w.GetResourceLadderPoint() },
        { TypeResourcesValue.CoinNormal, static w => w.GetResourceCoinNormal() },
        { TypeResourcesValue.CoinVip, static w => w.GetResourceCoinVip() },
        { TypeResourcesValue.EventCoin, static w => w.GetResourceEventCoin() },
        { TypeResourcesValue.CoinRed, static w => w.GetResourceCoinRed() },
        { TypeResourcesValue.Lantern, static w => w.GetResourceLatern() },
        { TypeResourcesValue.Pumpkin, static w => w.GetResourcePumpkin() },
        { TypeResourcesValue.GoldenWeekCoin, static w => w.GetResourceGoldenWeekCoin() },
        { TypeResourcesValue.Skip, static w => w.GetResourceSkip() },
        { TypeResourcesValue.ArenaTicket, static w => w.GetResourceArenaTicket() },
    };

    [Theory, MemberData(nameof(NamedGetters))]
    public void NamedGetterReadsItsOwnCurrencyOnly(TypeResourcesValue currency, Func<ResourcesUtil, long> getter)
    {
        var f = new WalletFixture();
        // A neighbour on each side, so a getter reading the wrong slot shows.
        f.Wallet.AddResource(TypeResources.Resources, (int)currency - 1, 3, "cheat", "");
        // The two neighbours get different amounts, 3 and 5, so they can also be told from each
        // other.
        f.Wallet.AddResource(TypeResources.Resources, (int)currency + 1, 5, "cheat", "");
        // Read after the neighbours are filled. A getter on the wrong slot would not move with the
        // next grant, so the comparison below would fail.
        var before = getter(f.Wallet);

        // An amount beyond 32 bits also shows that the named getter returns the full long.
        f.Wallet.AddResource(TypeResources.Resources, (int)currency, 7_000_000_000, "cheat", "");

        Assert.Equal(before + 7_000_000_000, getter(f.Wallet));
        Assert.Equal(getter(f.Wallet), f.Wallet.GetResource(currency));
    }

    [Fact]
    public void CurrentIdOnInventoryIsTheNewestPiecesIdAndIsNotSavedTwice()
    {
        var f = new WalletFixture();
        f.Wallet.AddResource(TypeResources.Accessory, 8, 0, "chest", "1");
        f.Wallet.AddResource(TypeResources.Accessory, 9, 0, "chest", "1");

        // Taking the last element relies on the list keeping the order of grants; the check for
        // design id 9 confirms it before the ids are compared.
        var newest = f.Wallet.GetResourceAccessory()[^1];
        Assert.Equal(9, newest.idItem);
        Assert.Equal(newest.idOnInventory, f.Wallet.ResourcesAccessories.CurrentIdOnInventory);
        var saved = Engine.Serialization.Json.Serialize(f.Wallet.ResourcesAccessories);
        // The id can be read from the newest piece, so the saved text must not carry the property
        // as a second copy that could disagree.
        Assert.DoesNotContain(nameof(Inventory.CurrentIdOnInventory), saved, StringComparison.Ordinal);
    }

    [Fact]
    public void NothingIsAlwaysAffordable()
    {
        var f = new WalletFixture();
        // An empty Item works as a price of nothing: the check passes and the spend succeeds, so
        // callers need no special case for free offers.
        Assert.True(f.Wallet.CheckResource(new Item()));
        Assert.True(f.Wallet.SubResource(new Item(), "shop", "free").Success);
    }

    [Fact]
    public void GivingItemsAwayTakesAllOrNothing()
    {
        var f = new WalletFixture();
        f.Wallet.ReceiveItem(new ItemGroup([new Item(TypeResources.Materials, 3, 10), new Item(TypeResources.Accessory, 8, 2)]), "chest", "1");
        // These are the record's own objects, not display piles, so stack.count below shows what
        // the wallet did to the inventory.
        var stack = f.Profile.inventoryNew.materials[0];
        var piece = f.Profile.inventoryNew.accessories[0];
        f.ClearLogs();

        // The same stack is asked for twice. 4 and 7 would each fit into 10, but together they
        // need 11, so requests must be added up before anything is removed; otherwise the first 4
        // and the accessory would already be gone.
        var tooMuch = f.Wallet.GiveItem([new ItemStack(TypeResources.Materials, 3, stack.idOnInventory, 4), piece,
            new ItemStack(TypeResources.Materials, 3, stack.idOnInventory, 7)], "combine", "2");
        Assert.False(tooMuch.Success);
        Assert.Equal(10, stack.count);
        Assert.Single(f.Profile.inventoryNew.accessories);

        var ok = f.Wallet.GiveItem([new ItemStack(TypeResources.Materials, 3, stack.idOnInventory, 4), piece], "combine", "2");
        Assert.True(ok.Success, ok.Error);
        Assert.Equal(6, stack.count);
        Assert.Empty(f.Profile.inventoryNew.accessories);
        // Sorted before comparing, so the order in which the wallet logs the two items is left
        // open.
        Assert.Equal(["combine/2:Accessory:8:1", "combine/2:Materials:3:4"], f.Spent.Order());
        // Giving items away saves hero and profile but not the account, unlike a grant, which
        // saves all three.
        Assert.Equal(["hero", "profile"], f.Saves);
    }

    [Fact]
    public void TheChristmasResetTakesEveryEventCoinAndKeepsItsQuests()
    {
        var f = new WalletFixture();
        f.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, 70, "event", "noel");
        var noel = f.Account.dataEventNoel;
        noel.currentMoney = 9;
        noel.rewardedListSpend = [1, 2];
        noel.questData.levelRewardQuest = 4;
        // Drops the traces of the grant above, so the lists checked below belong to ClearData
        // alone.
        f.ClearLogs();

        noel.ClearData(f.Wallet, f.Profile);

        Assert.Equal(0, f.Wallet.GetResource(TypeResourcesValue.EventCoin));
        // Money and claimed rewards are emptied, while the quest level set to 4 is kept.
        Assert.Equal((0f, 0, 4), (noel.currentMoney, noel.rewardedListSpend.Count, noel.questData.levelRewardQuest));
        // The coins leave through the wallet as one logged spend of the full 70; the 7 is the
        // number of EventCoin.
        Assert.Equal(["reset_event/noel:Resources:7:70"], f.Spent);
        // ClearData does not save by itself, so storing the result is left to its caller.
        Assert.Empty(f.Saves);
    }
}
