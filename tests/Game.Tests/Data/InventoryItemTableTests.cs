/*
 * Checks the item tables in three ways. Most cases spoil one cell in a private copy of the design
 * sources and expect the build to stop at a given table, line and column. Others build that copy
 * in memory, read the AccessoriesData asset back from its JSON and compare fields with cells. The
 * last loads ShippedData and asks the static AccessoriesHelper for ids beyond each table. Sharing
 * a collection with the other scene tests keeps xUnit from running them at the same time, which
 * matters as ObjectDataManager.Instance is shared.
 */
using DataBuild;
using Engine.Serialization;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The scroll, crystal, key, rarity-item, fragment and market-refresh tables, from cells to look-ups.</summary>
[Collection(SceneCollection.Name)]
public sealed class InventoryItemTableTests : IDisposable
{
    private readonly TempFolder _content = DesignSources.Copy();

    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "Cards", "Resources:Gold:450,2", "Resources:Gold:450,two", 4, "rarity", "'two'" },
        { "Crystals", "\n1,", "\n0,", 3, "id", "already on line 2" },
        { "KeyItems", "key_2,,", "key_2,Resources:Gold:1O,", 4, "priceSell", "'1O'" },
        { "RarityItems", "rarityAccessory3,,3", "rarityAccessory3,Gems:1:1,3", 5, "priceSell", "Gems" },
        { "FragmentRarity", "6,200", "7,200", 8, "id", "0 to 6" },
        { "FragmentRarity", "3,50", "3,0", 5, "fragmentNeed", "at least one" },
        { "ResetMarket", "Resources:Soul:72", "Resources:Soul:7.2", 3, "resetPrices", "'7.2'" },
        { "ResetMarket", "\n4,", "\n11,", 6, "levelMember", "0 to 10" },
        { "ResetMarket", "\n2,", "\n1,", 4, "levelMember", "already on line 3" },
        { "Crystals", "4,0.1", "4,1.5", 6, "value", "0 to 1" },
        { "Upgrades", "\n3,2,", "\n3,3,", 34, "level", "expects level 2" }, // a skipped level would shift every later price
        { "Upgrades", "0,1,1000,10,0.8", "0,1,1000,10,80", 3, "combineRate", "0 to 1" },
        { "Upgrades", "0,1,1000,10", "0,1,-1000,10", 3, "goldPrice", "negative" },
        { "FragmentAccessory", "9,50", "9,0", 2, "fragmentNeed", "at least one" },
        { "MonsterDrops", "\n7,0.5,0.8", "\n7,0.9,0.8", 9, "recipeDrop", "from the material chance" },
        { "MonsterDrops", "\n7,0.5,0.8", "\n7,half,0.8", 9, "materialDrop", "'half'" },
        { "MonsterDrops", "\n8,", "\n7,", 10, "monsterId", "already on line 9" },
        { "BlackMarket", "\n13,2,", "\n13,4,", 11, "type", "type 1" },
        { "BlackMarket", "Materials:8:1:0", "Materials:8:1", 11, "reward", "needs an id, a value and a growth" },
        { "BlackMarket", "Resources:Soul:40,,3", "Resources:Soul:40,,", 11, "rate", "a weight" },
        { "BlackMarket", "Resources:Soul:40,,3", "Resources:Soul:40,,3:-1", 11, "rate", "negative" },
        { "BlackMarket", ",4.99,", ",,", 7, "money_price", "a store offer needs a dollar price" },
        { "BlackMarket", "Resources:Soul:30,,8:4,,,\n21", ",,8:4,,,\n21", 12, "price", "any other a currency price" },
        { "BlackMarket", "Accessory:10:1:0", "Accessory:99:1:0", 0, "reward", "accessory table lacks" },
        { "FragmentAccessory", "20,200,6", "999,200,6", 0, "idAccessory", "lacks" },
        { "FragmentAccessory", "10,50,3", "10,50,4", 0, "rarity", "its accessory 3" },
        { "crates/Crates", "\n1,crate_name_1", "\n2,crate_name_1", 3, "id", "expected 1" }, // the id is also the key's and the free-turn slot's
        { "crates/Crates", "28800,2", "28800,-1", 2, "freePerDay", "negative" },
        { "crates/Crates", "3,crate_name_3,0,0", "3,crate_name_3,60,1", 5, "freePerDay", "free turns for 2 chests" }, // a chest past the profile's slots has no free turn
        { "crates/Crates", "Resources:Soul:120,", "KeyItem:1:1,", 3, "priceSingle", "currency" },
        { "crates/Rewards0", "Accessory:0:1:1,8", "Accessory:0:1:1,eight", 2, "rate", "'eight'" },
        { "crates/Rewards0", "Accessory:0:1:1,8", "Accessory:0:1,8", 2, "reward", "bad range" },
        { "crates/Rewards1", "Materials:4:1:3", "Materials:4:3:1", 11, "reward", "lowest amount" },
        { "crates/Rewards0", "Recipes:3:1:1", "Recipes:99:1:1", 15, "reward", "recipe 99" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesABadCellNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem) =>
        DesignSources.AssertBuildRefuses(_content, table, find, replace, line, column, problem);

    [Fact]
    public void BuiltAssetHoldsWhatTheRowsSay()
    {
        // Name, sprite, price and rarity change together, so the assertions can only pass if the
        // cells themselves reach the record.
        DesignSources.Replace(_content, "Cards", "Master Scroll,card_name_3,des_item_card_keep,card_3,Resources:Gold:800,3", "Sage Scroll,card_name_3,des_item_card_keep,card_9,Resources:Soul:8,2");
        DesignSources.Replace(_content, "ResetMarket", "6,Resources:Soul:10~Resources:Soul:15", "6,Resources:Gold:500~Resources:Soul:15");

        // Building has to come after both replacements, since it reads the folder as it stands.
        var data = Built();

        var card = data.CardsDataDict[3];
        // Resource names in cells become numeric ids in keys: Soul is 1 and Gold is 0, so
        // Resources:Soul:8 reads back as Resources:1:8.
        Assert.Equal(("Sage Scroll", "card_9", "Resources:1:8", 2), (card._name, card.spriteName, card.priceSell.ToKey(), card.rarity));
        // Prices keep the order of the ~ list, and each keeps its own currency: only the first was
        // changed to gold, and the rest stay in souls.
        Assert.Equal(["Resources:0:500", "Resources:1:15", "Resources:1:30", "Resources:1:60"], data.DataResetMarket[6].resetPrices.Select(p => p.ToKey()));
        Assert.Equal(200, data.DataFragmentRarityDict[6].fragmentNeed);
        Assert.Equal("Legend Key", data.DataKeyItemDataDict[4]._name);
        Assert.Equal(Enumerable.Range(0, 7), data.listRarityItemData.Select(r => r.rarity));
        Assert.Equal(0.1f, data.CrystalsDataDict[4].value);
        var unique = data.DataUpgradeAccessoryDict[4];
        // Ten levels, each 2500 dearer than the one before: level 0 costs 2500 and level 9 costs
        // 25000.
        Assert.Equal([2500, 5000, 7500, 10000, 12500, 15000, 17500, 20000, 22500, 25000], unique.goldPrices.Select(p => p.value));
        // Price cells in Upgrades are bare numbers, so the currency comes from the build and not
        // from the table.
        Assert.All(unique.soulPrices, p => Assert.Equal((int)TypeResourcesValue.Soul, p.id));
        // idItem holds the level a rate belongs to, counted from 0, so it must match the position
        // in the list.
        Assert.Equal(Enumerable.Range(0, 10), unique.combineRate.Select(r => r.idItem));
        Assert.Equal(0.5f, unique.combineRate[2].rate, precision: 4);
        Assert.Equal(80, data.DataFragmentAccessoryDict[13].fragmentNeed);
        Assert.Equal((0.5f, 0.8f), (data.MonsterDropDict[15].materialDrop, data.MonsterDropDict[15].recipeDrop));
        // One BlackMarket table is split by type into separate dictionaries, each keyed by the ids
        // of its own rows; an id of one shelf is not found in another.
        Assert.Equal([0, 1, 2, 3, 4, 5], data.BlackMarketDataDict.Keys);
        Assert.Equal([10, 11, 12, 13], data.MaterialBlackMarketDataDict.Keys);
        var key = data.SpecialBlackMarketDataDict[24];
        Assert.Equal(("KeyItem:4:1", 2.99f, "Resources:13:30", "black_market_legend_key"), (key.reward.GetReward(0).ToKey(), key.money_price, key.vipPoint.ToKey(), key.idStoreAndroid));
        Assert.Equal("Materials:2:15", data.MaterialBlackMarketDataDict[10].reward.GetReward(10).ToKey()); // 5 and 1 more per level
        // One rate cell can hold several weights parted by colons, like the 8:4 in the refusals,
        // and they keep their order.
        Assert.Equal([10f, 6f, 3f], data.MaterialBlackMarketDataDict[10].rate);
    }

    [Fact]
    public void ChestsKeepTheirPricesAndTheRunningSumOfTheirWeights()
    {
        // This reward is the last of its table, so raising its weight from 10 to 30 moves only the
        // final running sum.
        DesignSources.Replace(_content, "crates/Rewards0", "Resources:Gold:500:2000,10", "Resources:Gold:500:2000,30");

        var data = Built();

        var chest = data.CratesDataDict[0];
        Assert.Equal(("crate_name_0", 28800, 2), (chest.name, chest.freeTime, chest.freePerDay));
        Assert.Equal(("Resources:1:30", "Resources:1:270"), (chest.priceSingle.ToKey(), chest.priceMulti.ToKey()));
        // Each rate is the sum of the weights so far, not the weight itself: the first three
        // rewards weigh 8 each and give 8, 16 and 24.
        Assert.Equal([8f, 16f, 24f], chest.listItemRangeRate.Take(3).Select(r => r.rate));
        // The other rewards add up to 90, and the raised 30 brings the end to 120. The last entry
        // is thus also the total of the weights.
        Assert.Equal(120f, chest.listItemRangeRate[^1].rate);
        Assert.Equal((500, 2000), (chest.listItemRangeRate[^1].itemRange.valueRange.firstValue, chest.listItemRangeRate[^1].itemRange.valueRange.secondValue));
        Assert.Equal([0, 1, 2, 3], data.CratesDataDict.Keys);
        Assert.All(data.listCrateData, c => Assert.True(data.DataKeyItemDataDict.ContainsKey(c.id)));
    }

    [Fact]
    public void LookUpsPastTheEndGiveFreshEmptyRecords()
    {
        // The helper takes no data argument, so the shipped data must stay loaded until the last
        // look-up of this test.
        using var shipped = new ShippedData();

        Assert.Equal("Grandmaster Scroll", AccessoriesHelper.GetCardData(4)._name);
        // Scroll 4 is the last one, so 5 is one past the end: it gives an empty record, not null
        // and not an exception.
        var missing = AccessoriesHelper.GetCardData(5);
        Assert.Equal(("", 0), (missing._name, missing.rarity));
        // Each miss makes a new record, so a caller that writes to one does not alter what the
        // next caller gets.
        Assert.NotSame(missing, AccessoriesHelper.GetCardData(5));
        Assert.Empty(AccessoriesHelper.GetResetMarketData(11).resetPrices);
        Assert.Equal(0, AccessoriesHelper.GetFragmentRarityData(7).fragmentNeed);
        Assert.Equal(0f, AccessoriesHelper.GetMonsterDropData(80).recipeDrop);
        // Rarities run from 0 to 6; for 7 the price and rate lists are empty but not null, so they
        // can be looped over but not indexed.
        var noUpgrade = AccessoriesHelper.GetUpgradeAccessoryData(7);
        Assert.Empty(noUpgrade.goldPrices);
        Assert.Empty(noUpgrade.combineRate);
        Assert.Equal(0, AccessoriesHelper.GetFragmentAccessoryData(0).fragmentNeed); // a common accessory has no fragments
        // The item type picks the table, and a miss within a known type is again an empty record.
        Assert.Equal("", AccessoriesHelper.GetItemData(TypeResources.KeyItem, 5)!._name);
        var data = ObjectDataManager.Instance!.accessoriesData!;
        Assert.Equal(TypeResources.None, AccessoriesHelper.GetBlackmarketData(10, data.BlackMarketDataDict).price.type); // a material id in the accessory shelf
        Assert.Equal("Any Ultimate Accessory", AccessoriesHelper.GetItemData(TypeResources.RarityItem, 6)!._name);
    }

    public void Dispose() => _content.Dispose();

    private AccessoriesData Built()
    {
        // Single fails both when the asset is missing and when two carry this record type.
        var asset = DataBuilder.Build(_content.Path).Single(a => a.RecordType == typeof(AccessoriesData));
        // Going through the JSON text also proves that the fields survive being written and read;
        // the reader's error becomes the failure message.
        Assert.True(Json.TryDeserialize<AccessoriesData>(asset.Text, out var data, out var error), error);
        return data;
    }
}
