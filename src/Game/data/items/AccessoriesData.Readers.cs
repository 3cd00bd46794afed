/*
 * Turns the item, chest, market, upgrade and drop tables into the lists of this class, checking
 * cells on the way. Flat tables go through ReadRows, which builds an item per row with a delegate
 * and refuses a repeated key. Tables whose rows belong together, such as upgrades and stage drops,
 * find or create a parent entry by key and append to it. A refused row throws through row.Fail,
 * which is given the column at fault. The readers can run in any order, as none uses a list that
 * another fills.
 */
using Game.Economy;

namespace Game.Data;

// The build's table readers: each replaces its row list whole; a bad cell or a repeated id stops it.
public sealed partial class AccessoriesData
{
    /// <summary>
    /// The field is assigned only once ReadRows has returned, so a table that fails leaves the
    /// earlier list in place.
    /// </summary>
    public void ReadDataMaterials(TextAsset table) => listMaterialsData = ReadRows(table, MaterialData.Read, static d => d.id);
    public void ReadDataRecipes(TextAsset table) => listRecipesData = ReadRows(table, RecipeData.Read, static d => d.id);
    public void ReadDataProperties(TextAsset table) => listPropertiesData = ReadRows(table, PropertyData.Read, static d => d.id);
    /// <summary>
    /// The rates are made cumulative in place, once per fresh read. A second pass over the same
    /// list would sum the running percents again and spoil them.
    /// </summary>
    public void ReadDataAccessories(TextAsset table)
    {
        listAccessoriesData = ReadRows(table, AccessoryData.Read, static d => d.id);
        MakeFragmentRatesCumulative(listAccessoriesData);
    }

    /// <summary>The slot offers: how many slots each adds and its price.</summary>
    public void ReadDataSlotPurchase(TextAsset table)
    {
        slotPurchaseData = [];
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var slot = row.Int("numberSlot");
            var price = ItemCells.ReadItem(row, "priceSlot");
            if (slot < 1)
            {
                throw row.Fail("numberSlot", "an offer adds at least one slot");
            }
            // The negated pattern also catches a null price, so the price stored below is a
            // currency with an amount above 0.
            if (price is not { type: TypeResources.Resources, value: > 0 })
            {
                throw row.Fail("priceSlot", "slots are sold for a currency");
            }
            slotPurchaseData.Add(new SlotPurchaseData { slot = slot, price = price });
        }
    }

    // Each rarity's shares become running percents scaled to end at 100; a share of 0 repeats the rate before it.
    private static void MakeFragmentRatesCumulative(List<AccessoryData> accessories)
    {
        // The totals need a pass of their own, because a rate can be scaled only when its rarity's
        // whole sum is known. Keying by rarity lets rows of different rarities be mixed in the
        // table.
        var totals = new Dictionary<int, float>();
        foreach (var accessory in accessories)
        {
            totals[accessory.rarity] = totals.GetValueOrDefault(accessory.rarity) + accessory.fragmentRate;
        }
        var running = new Dictionary<int, float>();
        foreach (var accessory in accessories)
        {
            var total = totals[accessory.rarity];
            // The raw share is read here before the field is overwritten below. The unscaled sum
            // stays in the dictionary, so rounding errors do not build up from row to row.
            var sum = running.GetValueOrDefault(accessory.rarity) + accessory.fragmentRate;
            running[accessory.rarity] = sum;
            // Shares of 1, 1 and 2 in one rarity total 4 and become 25, 50 and 100. Shares of 1, 1
            // and 1 become about 33.3333, 66.6667 and 100. A rarity whose shares total 0 gets 0
            // throughout, which avoids a division by zero.
            accessory.fragmentRate = total > 0f ? MathF.Round(sum * 100f / total, 4) : 0f;
        }
    }
    public void ReadDataChestItem(TextAsset table) => listChestItemData = ReadRows(table, ChestItemData.Read, static d => d.id);
    /// <summary>
    /// This table is keyed by monsterId, so the column name is passed along for the error about a
    /// repeated key.
    /// </summary>
    public void ReadDataMonsterDrop(TextAsset table) => listMonsterDropData = ReadRows(table, MonsterDropData.Read, static d => d.monsterId, "monsterId");
    public void ReadDataCards(TextAsset table) => listCardsData = ReadRows(table, CardData.Read, static d => d.id);
    public void ReadDataCrystals(TextAsset table) => listCrystalsData = ReadRows(table, CrystalData.Read, static d => d.id);
    public void ReadKeyItemData(TextAsset table) => listKeyItemData = ReadRows(table, KeyItemData.Read, static d => d.id);
    public void ReadDataRarityItemData(TextAsset table) => listRarityItemData = ReadRows(table, ItemRarityData.Read, static d => d.id);

    /// <summary>The refresh prices of each membership level, the n-th price for the n-th refresh of a day.</summary>
    public void ReadDataResetMarket(TextAsset table) => listResetMarket = ReadRows(table, static row =>
    {
        var level = row.Int("levelMember");
        // Only the range is checked here and uniqueness in ReadRows, so the levels may stand in
        // any order.
        if (level < (int)TypePremiumUser.None || level > Economy.DataResetMarket.MaxLevelMember)
        {
            throw row.Fail("levelMember", "a membership level runs from 0 to " + Economy.DataResetMarket.MaxLevelMember.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        var prices = ItemCells.ReadItems(row, "resetPrices");
        return prices.Count == 0 ? throw row.Fail("resetPrices", "a level needs at least one refresh price") : new DataResetMarket { levelMember = level, resetPrices = prices };
    }, static d => d.levelMember, "levelMember");

    /// <summary>
    /// The black-market offers: 1 accessories, 2 materials, 3 specials. An offer with a store product is
    /// sold for money and needs a dollar price; any other needs a currency price.
    /// </summary>
    public void ReadBlackMarketData(TextAsset table) => listBlackMarketData = ReadRows(table, static row =>
    {
        var offer = new BlackMarketData { id = row.Int("id"), type = row.Int("type") };
        if (offer.type is < 1 or > 3)
        {
            throw row.Fail("type", "an offer is of type 1 (accessory), 2 (material) or 3 (special)");
        }
        offer.reward = BlackMarketReward.TryParse(row.Text("reward").Trim(), out var reward, out var error) ? reward : throw row.Fail("reward", error);
        // A missing price becomes a default Item, not null, so that the check at the end can read
        // its type and a store offer can do without a currency price.
        offer.price = ItemCells.ReadItem(row, "price") ?? new Item();
        offer.money_price = row.OptionalFloat("money_price", 0f);
        offer.rate = ItemCells.ReadFloats(row, "rate");
        // A weight of 0 is accepted; an empty list or a negative weight is not.
        if (offer.rate.Count == 0 || offer.rate.Exists(static r => r < 0f))
        {
            throw row.Fail("rate", "an offer needs a weight, none of them negative, for each copy on the shelf");
        }
        offer.idStoreAndroid = row.Text("idStoreAndroid").Trim();
        offer.idStoreIOS = row.Text("idStoreIOS").Trim();
        offer.vipPoint = new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, row.OptionalInt("vipPoint", 0));
        // The Android product id decides which rule applies. With one, money_price must be above 0
        // and the currency price is not looked at; without one, the price must have a type and
        // money_price is not looked at. The same condition picks the column named in the error.
        if (offer.idStoreAndroid.Length > 0 ? offer.money_price <= 0f : offer.price.type == TypeResources.None)
        {
            throw row.Fail(offer.idStoreAndroid.Length > 0 ? "money_price" : "price", "a store offer needs a dollar price, any other a currency price");
        }
        return offer;
    }, static d => d.id);

    /// <summary>
    /// The chests of the shop's chest tab and, the n-th for the n-th chest, their reward tables. A chest's
    /// id is also the id of the key that opens it and its place in the profile's free-turn records, so
    /// the ids run 0, 1... in order.
    /// </summary>
    public void ReadDataCrates(TextAsset table, IReadOnlyList<TextAsset> rateTables)
    {
        ArgumentNullException.ThrowIfNull(rateTables);
        // Chests gather in a local list that replaces listCrateData only after the final count
        // check, so a failure leaves the earlier chests untouched.
        var crates = new List<CrateData>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var id = row.Int("id");
            // The number of chests read so far is the id expected next: after chests 0 and 1 only
            // 2 passes, so a gap, a repeat or a swapped row stops the load. It also makes the id
            // equal to the chest's index in the list.
            if (id != crates.Count)
            {
                throw row.Fail("id", $"chest ids run 0, 1... in order: expected {crates.Count.ToString(CultureInfo.InvariantCulture)}");
            }
            // Must come before rateTables[id] is read below, which would otherwise run past the
            // end of the list.
            if (id >= rateTables.Count)
            {
                throw row.Fail("id", $"chest {id.ToString(CultureInfo.InvariantCulture)} has no reward table");
            }
            var freePerDay = row.Int("freePerDay");
            var freeTime = row.Int("freeTime");
            if (freePerDay < 0 || freeTime < 0)
            {
                throw row.Fail(freePerDay < 0 ? "freePerDay" : "freeTime", "free turns cannot be negative");
            }
            crates.Add(new CrateData
            {
                id = id,
                name = row.Text("name").Trim(),
                freeTime = freeTime,
                freePerDay = freePerDay,
                priceSingle = CratePrice(row, "priceSingle"),
                priceMulti = CratePrice(row, "priceMulti"),
                listItemRangeRate = ReadCrateRewards(rateTables[id]),
            });
        }
        // The loop already stops at a chest without a reward table; this catches the opposite,
        // such as 3 chests for 4 tables, where the last table would go unused.
        if (crates.Count != rateTables.Count)
        {
            throw new DesignTableException(table.Path, 0, "id", $"{crates.Count.ToString(CultureInfo.InvariantCulture)} chests for {rateTables.Count.ToString(CultureInfo.InvariantCulture)} reward tables");
        }
        listCrateData = crates;
    }

    /// <summary>How many fragments of one accessory make it whole.</summary>
    public void ReadDataFragmentAccessory(TextAsset table) => listFragmentAccessoryData = ReadRows(table, static row =>
    {
        var need = row.Int("fragmentNeed");
        return need < 1
            ? throw row.Fail("fragmentNeed", "at least one fragment makes an accessory")
            : new FragmentAccessoryData { idAccessory = row.Int("idAccessory"), fragmentNeed = need, rarity = row.Int("rarity") };
    }, static d => d.idAccessory, "idAccessory");

    /// <summary>
    /// Upgrade prices and combine rates, one row per rarity and accessory level; a rarity's rows are its
    /// entries in table order, so their levels must count up from 0.
    /// </summary>
    public void ReadDataUpgradeAccessories(TextAsset table)
    {
        var upgrades = new List<UpgradeAccessoryData>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var rarity = row.Int("rarity");
            // Rows of different rarities may be mixed, since each finds its own entry; only the
            // order within a rarity matters.
            var upgrade = upgrades.Find(u => u.rarity == rarity);
            if (upgrade is null)
            {
                upgrade = new UpgradeAccessoryData { rarity = rarity };
                upgrades.Add(upgrade);
            }
            var level = row.Int("level");
            // The number of prices held is the next level expected. After levels 0 and 1 the count
            // is 2, so a row with level 1 or 3 fails and level 2 passes. This is what lets a level
            // serve as the index into the entry's lists.
            if (level != upgrade.goldPrices.Count)
            {
                throw row.Fail("level", $"rarity {rarity.ToString(CultureInfo.InvariantCulture)} expects level {upgrade.goldPrices.Count.ToString(CultureInfo.InvariantCulture)} here");
            }
            var rate = row.Float("combineRate");
            // A fraction, unlike the chance of the stage drops, which is in percent: 0.25 here
            // means one in four.
            if (rate is < 0f or > 1f)
            {
                throw row.Fail("combineRate", "a combine succeeds with a fraction from 0 to 1");
            }
            // The three lists must grow together, one entry per row. Skipping an entry in one of
            // them would shift its later levels against the others, and the level check watches
            // goldPrices alone.
            upgrade.goldPrices.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, NonNegativeInt(row, "goldPrice")));
            upgrade.soulPrices.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, NonNegativeInt(row, "soulPrice")));
            upgrade.combineRate.Add(new RateItem { idItem = level, rate = rate });
        }
        listUpgradeAccessoryData = upgrades;
    }

    /// <summary>How many fragments of a rarity make one accessory of it; the id is the rarity.</summary>
    public void ReadDataFragmentRarity(TextAsset table) => listFragmentRarityData = ReadRows(table, static row =>
    {
        var rarity = row.Int("id");
        // The bounds come from the enum while the message spells out 0 to 6, so a change to either
        // end of the enum needs the text changed too.
        if (rarity < (int)RarityAccessoryType.PUNK || rarity > (int)RarityAccessoryType.ULTIMATE)
        {
            throw row.Fail("id", "a fragment's id is its rarity, 0 to 6");
        }
        var need = row.Int("fragmentNeed");
        return need < 1 ? throw row.Fail("fragmentNeed", "at least one fragment makes an accessory") : new FragmentRarityData { id = rarity, fragmentNeed = need };
    }, static d => d.id);

    /// <summary>
    /// Keeps the rows as they stand in the table, with no check for order or for a repeated level.
    /// </summary>
    public void ReadSlotInventoryUnlock(TextAsset table)
    {
        slotInventoryData = [];
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            slotInventoryData.Add(new SlotInventoryData { level = row.Int("level"), slotUnlock = row.Int("slotUnlock") });
        }
    }

    /// <summary>
    /// Materials and recipes have one table per difficulty, all of the same shape. ReadDropRates
    /// builds a new list for each call, so the difficulties share no entries.
    /// </summary>
    public void ReadEasyDataDropRateMaterialsData(TextAsset table) => dropRateMaterialsEasy = ReadDropRates(table);
    public void ReadNormalDataDropRateMaterialsData(TextAsset table) => dropRateMaterialsNormal = ReadDropRates(table);
    public void ReadHardDataDropRateMaterialsData(TextAsset table) => dropRateMaterialsHard = ReadDropRates(table);
    public void ReadExtremeDataDropRateMaterialsData(TextAsset table) => dropRateMaterialsExtreme = ReadDropRates(table);
    public void ReadNightmareDataDropRateMaterialsData(TextAsset table) => dropRateMaterialsNightmare = ReadDropRates(table);
    public void ReadHellDataDropRateMaterialsData(TextAsset table) => dropRateMaterialsHell = ReadDropRates(table);
    public void ReadEasyDataDropRateRecipesData(TextAsset table) => dropRateRecipesEasy = ReadDropRates(table);
    public void ReadNormalDataDropRateRecipesData(TextAsset table) => dropRateRecipesNormal = ReadDropRates(table);
    public void ReadHardDataDropRateRecipesData(TextAsset table) => dropRateRecipesHard = ReadDropRates(table);
    public void ReadExtremeDataDropRateRecipesData(TextAsset table) => dropRateRecipesExtreme = ReadDropRates(table);
    public void ReadNightmareDataDropRateRecipesData(TextAsset table) => dropRateRecipesNightmare = ReadDropRates(table);
    public void ReadHellDataDropRateRecipesData(TextAsset table) => dropRateRecipesHell = ReadDropRates(table);

    /// <summary>
    /// The stage drops: one row per reward, grouped by map, stage, difficulty and group. A group drops
    /// with its chance in percent (every row of the group gives the same), then picks one reward by weight.
    /// </summary>
    public void ReadDataMapDropRateItemsData(TextAsset table)
    {
        // Builds a tree of stage, difficulty, group and reward. Each row walks down it, creating
        // the levels that are missing, so the rows of a group need not be adjacent and entries
        // keep the order of first appearance.
        var stages = new List<MapItemDropData>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var mapId = row.Int("mapId");
            var stageId = row.Int("stageId");
            var typeMap = ReadTypeMap(row);
            var groupId = row.Int("group");
            var stage = stages.Find(s => s.mapId == mapId && s.stageId == stageId);
            if (stage is null)
            {
                stage = new MapItemDropData { mapId = mapId, stageId = stageId };
                stages.Add(stage);
            }
            var byType = stage.dataDrop.Find(d => d.typeMap == typeMap);
            if (byType is null)
            {
                byType = new MapItemDropTypeMapData { typeMap = typeMap };
                stage.dataDrop.Add(byType);
            }
            var chance = row.Float("chance");
            if (chance is < 0f or > 100f)
            {
                throw row.Fail("chance", "a drop chance runs from 0 to 100 percent");
            }
            var group = byType.dropGroup.Find(g => g.group == groupId);
            if (group is null)
            {
                group = new MapItemDropGroupData { group = groupId, totalRate = chance };
                byType.dropGroup.Add(group);
            }
            else if (group.totalRate != chance)
            {
                // The exact float comparison works because equal numbers in the table parse to the
                // same float. The group's first row sets the chance and later rows must repeat it.
                throw row.Fail("chance", "every row of a drop group gives the group's one chance");
            }
            var reward = ItemCells.ReadItem(row, "reward") ?? throw row.Fail("reward", "a drop needs a reward");
            // The weight is passed on as read, not as a running sum. In a group with chance 20 and
            // weights 1 and 3, the first reward comes up in 5 percent of cases and the second in
            // 15.
            group.reward.Add(new ItemRate(reward, NonNegative(row, "rate")));
        }
        allMapDropData = stages;
    }

    /// <summary>What each chest gives: one row per reward and amount, weights turned into running fractions of 1.</summary>
    public void ReadDataChestItemRate(TextAsset table)
    {
        var chests = new List<ChestItemRate>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var idChest = row.Int("idChest");
            var chest = chests.Find(c => c.id == idChest);
            if (chest is null)
            {
                chest = new ChestItemRate { id = idChest };
                chests.Add(chest);
            }
            // Called only for its check; the result is dropped because TryParse below takes the
            // rate as text.
            NonNegative(row, "rate");
            // The increment column is optional, and a table without it passes an empty text.
            if (!ItemRangeAndRate.TryParse(row.Text("reward"), row.Text("rate"), row.Has("increment") ? row.Text("increment") : "", out var entry, out var error))
            {
                throw row.Fail("reward", error);
            }
            chest.itemAndRate.Add(entry);
        }
        // Has to wait until the last row is read, as a chest's rows may be scattered over the
        // table and its total is unknown before then.
        chests.ForEach(static c => c.MakeRatesCumulative());
        chestItemRateData = chests;
    }

    // Rewards "Kind:id:lowest:highest" with weights; a chest keeps the running sum of the weights.
    private static List<ItemRangeAndRate> ReadCrateRewards(TextAsset table)
    {
        var rewards = new List<ItemRangeAndRate>();
        var running = 0f;
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            if (!ItemRange.TryParse(row.Text("reward").Trim(), out var range, out var error))
            {
                throw row.Fail("reward", error);
            }
            // Equal bounds are allowed and give a fixed amount.
            if (range.valueRange.firstValue < 1 || range.valueRange.secondValue < range.valueRange.firstValue)
            {
                throw row.Fail("reward", $"'{row.Text("reward").Trim()}' needs a lowest amount of 1 or more and a highest no lower");
            }
            // Weights 5, 3 and 2 are stored as 5, 8 and 10. The last entry thus holds the total,
            // the sums are not scaled to 1 or 100, and a weight of 0 repeats the sum before it,
            // leaving its reward no share. Rows must keep their order for the sums to stay
            // ascending.
            running += NonNegative(row, "rate");
            rewards.Add(new ItemRangeAndRate(range, running));
        }
        // With negative weights already refused, the sum is 0 only for a table without rows or
        // with nothing but zero weights.
        return running > 0f ? rewards : throw new DesignTableException(table.Path, 0, "rate", "the weights add up to nothing, so the chest could give nothing");
    }

    private static Item CratePrice(DesignRow row, string column)
    {
        var price = ItemCells.ReadItem(row, column);
        // A null price fails the pattern too, so the caller gets an Item with an amount of at
        // least 1.
        return price is { type: TypeResources.Resources, value: > 0 } ? price : throw row.Fail(column, "a chest is also sold for a currency");
    }

    /// <summary>
    /// Zero passes, so an upgrade can cost nothing in gold or soul.
    /// </summary>
    private static int NonNegativeInt(DesignRow row, string column)
    {
        var value = row.Int(column);
        return value < 0 ? throw row.Fail(column, "a price cannot be negative") : value;
    }

    /// <summary>
    /// Returns the checked value so that a caller can test and use it in one expression.
    /// </summary>
    private static float NonNegative(DesignRow row, string column)
    {
        var value = row.Float(column);
        return value < 0f ? throw row.Fail(column, "a rate cannot be negative") : value;
    }

    private static TypeLevelMap ReadTypeMap(DesignRow row)
    {
        var cell = row.Text("typeMap").Trim();
        var typeMap = UtilityGame.GetTypeLevelMap(cell);
        // None is the answer for an unknown name, so it is refused here and cannot become a
        // difficulty of its own in the drop tree.
        return typeMap == TypeLevelMap.None ? throw row.Fail("typeMap", $"'{cell}' is not normal, hard, extreme, nightmare or hell") : typeMap;
    }

    // One row per item a monster drops; a monster's rows join its entry, in order of first appearance.
    private static List<DropRateData> ReadDropRates(TextAsset table)
    {
        var monsters = new List<DropRateData>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            // The header is spelled monsterID in these tables, but monsterId in the one
            // ReadDataMonsterDrop reads.
            var monsterId = row.Int("monsterID");
            var monster = monsters.Find(m => m.monsterID == monsterId);
            if (monster is null)
            {
                monster = new DropRateData { monsterID = monsterId };
                monsters.Add(monster);
            }
            var drop = new DropItemRange
            {
                idItem = row.Int("idItem"),
                rate = row.Float("rate"),
                minNumber = row.Int("minNumber"),
                maxNumber = row.Int("maxNumber"),
            };
            // A fraction of 1, not a percent: a cell of 5 meant as 5 percent is refused and has to
            // be 0.05.
            if (drop.rate is < 0f or > 1f)
            {
                throw row.Fail("rate", "a drop chance runs from 0 to 1");
            }
            // Equal numbers pass and stand for a fixed amount.
            if (drop.minNumber > drop.maxNumber)
            {
                throw row.Fail("maxNumber", "the most dropped is below the fewest");
            }
            monster.dropRate.Add(drop);
        }
        return monsters;
    }

    /// <summary>
    /// Shared by the flat tables: read builds and checks one item, key gives the number that must
    /// be unique, and keyColumn is the header that the error names. Items keep the table's order.
    /// </summary>
    private static List<T> ReadRows<T>(TextAsset table, Func<DesignRow, T> read, Func<T, int> key, string keyColumn = "id")
    {
        var rows = new List<T>();
        var seen = new Dictionary<int, int>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var item = read(row);
            var id = key(item);
            if (!seen.TryAdd(id, row.Line))
            {
                throw row.Fail(keyColumn, $"{keyColumn} {id.ToString(CultureInfo.InvariantCulture)} is already on line {seen[id].ToString(CultureInfo.InvariantCulture)}");
            }
            rows.Add(item);
        }
        return rows;
    }
}
