/*
 * Turns the JSON reply to a gift code into a GiftPlan, or into an error text with no plan. TryRead
 * parses the reply, rejects negative amounts, collects the direct items and then the shop entries,
 * and checks both against the design tables, the wallet and the profile before it builds the plan.
 * GiftReader selects between two sets of rules: the page skips texts it cannot read, while the
 * settings panel refuses the reply. Nothing is granted here; the class keeps no state, and the
 * caller acts on the plan.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Game.App;
using Game.Services.Store;
using Game.Ui.Older.Popups;

namespace Game.Economy.Gifts;

/// <summary>
/// Reads a code's reply whole before anything is granted: it must parse, hold no negative amount, name only rows
/// that exist (items, heroes, packages, funds), and its items must all be grantable. Any fault refuses the whole reply.
/// </summary>
public static class GiftCodeCheck
{
    /// <summary>
    /// Parts the skin text into id and amount: "5:2" is amount 2 of skin 5.
    /// </summary>
    public const char SkinSeparator = ':';
    /// <summary>
    /// Parts the item texts inside any_resource; each item text is then parsed by Item.TryParse on
    /// its own.
    /// </summary>
    public const char ItemListSeparator = ';';

    /// <summary>The inventory-item encoding: id times this plus the amount.</summary>
    public const int ItemIdFactor = 10000;

    /// <summary>
    /// Shorthand for the settings panel's stricter rules; a caller that wants the page's rules must
    /// pass the reader itself.
    /// </summary>
    public static bool TryRead(GameManager game, string? data, string typedCode, bool isTestBuild, [NotNullWhen(true)] out GiftPlan? plan, out string error) =>
        TryRead(game, data, typedCode, isTestBuild, GiftReader.Settings, out plan, out error);

    /// <summary>
    /// Returns true with a plan and an empty error, or false with a null plan and the first fault
    /// found. A null game or typedCode throws instead of being reported as a fault.
    /// </summary>
    public static bool TryRead(GameManager game, string? data, string typedCode, bool isTestBuild, GiftReader reader, [NotNullWhen(true)] out GiftPlan? plan,
        out string error)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(typedCode);
        plan = null;
        GiftCode? reply;
        try
        {
            // Null data becomes an empty text, which is not valid JSON, so it ends in the catch
            // below. The JSON text null does parse and gives a null reply, which the next test
            // handles.
            reply = JsonSerializer.Deserialize(data ?? "", GiftJsonContext.Default.GiftCode);
        }
        catch (JsonException e)
        {
            error = "the reply does not read: " + e.Message;
            return false;
        }
        if (reply is null)
        {
            error = "the reply is empty";
            return false;
        }
        // Must run before the fields are used: the later code tests amounts with > 0, so a
        // negative one would pass as absent instead of refusing the reply.
        if (FirstNegative(reply) is { } negative)
        {
            error = $"'{negative}' is below 0";
            return false;
        }
        // NaN and positive infinity are not below 0, so they get past the sign test and need this
        // one.
        if (!float.IsFinite(reply.spent_money))
        {
            error = "'spent_money' is not a number";
            return false;
        }
        var design = game.Designs;
        // Hero ids run from 0 to heroes - 1. Without design data the count is 0, so no hero can be
        // collected from the reply.
        var heroes = design?.heroCollection?.ListHero.Length ?? 0;
        var items = new List<Item>();
        if (!TryCollectItems(reply, reader, heroes, items, out error))
        {
            return false;
        }
        var shop = ShopEntries(reply, reader);
        // A separate list, because contents of packages and power-ups are added for checking
        // alone. The plan's Items keeps just the direct items; the rest travels as ShopEntries and
        // PowerUps.
        var checkedItems = new List<Item>(items);
        foreach (var (tab, index, subIndex) in shop)
        {
            // Tested inside the loop so that a reply without shop entries, such as plain gold, can
            // still pass when no design data is loaded.
            if (design is null)
            {
                error = "no design data is loaded";
                return false;
            }
            // Has to come before the switch below, which indexes the package and fund rows
            // directly with the same index.
            if (ShopTabGrants.FindProblem(tab, index, subIndex, design) is { } problem)
            {
                error = problem;
                return false;
            }
            // What a package or the starter pack holds must fit as well.
            checkedItems.AddRange(tab switch
            {
                TypeTabShop.Package => design.listPackageData[index].allItem,
                TypeTabShop.StartedPackage => design.starterPackageData.rewardData.allItem,
                TypeTabShop.GrowUp => [design.growupData!.growUpDatas[index].vipPoint],
                _ => [],
            });
        }
        if (reply.pu_full > 0)
        {
            // Power-ups join the check as items, but the plan carries them as one amount in
            // PowerUps.
            checkedItems.AddRange(PowerUpItems(reply.pu_full));
        }
        // A level gift or a shop entry needs a loaded profile even when there are no items to
        // check. A reply with just resets or event scores skips this block.
        if (checkedItems.Count > 0 || reply.level > 0 || shop.Count > 0)
        {
            if (game.dataPlayerCreated is not { } profile)
            {
                error = "no profile is loaded";
                return false;
            }
            // Other gifts do without the hero's record; GrantCheck is then handed null for it.
            if (shop.Any(static s => s.Tab == TypeTabShop.GrowUp) && game.currentDataPlayer is null)
            {
                error = "a growth fund needs the current hero's record";
                return false;
            }
            var grantable = checkedItems.Where(static i => i.type != TypeResources.None).ToList();
            // The row check comes first, so GrantCheck runs just when every listed item has a
            // known row. Entries of kind None were filtered out above and take part in neither
            // check.
            if ((FindRowProblem(grantable, design, heroes) ?? GrantCheck.FindProblem(grantable, game.Wallet, profile, game.currentDataPlayer)) is { } problem)
            {
                error = problem;
                return false;
            }
        }
        // EquipmentLevel, MissingHero and CodeEvent are filled for the page alone; for the
        // settings panel they stay 0 or empty, whatever the reply holds.
        var page = reader == GiftReader.Page;
        // MissingHero reports a hero that TryCollectItems left out: with 5 heroes, hero 4 becomes
        // an item, while hero 5 gives MissingHero 5 on the page. Hero 0 means no hero in the
        // reply.
        plan = new GiftPlan
        {
            Reader = reader,
            Code = typedCode.Trim(),
            SpentMoney = reply.spent_money,
            // The developer switches mean nothing in a player's build.
            Uncheat = isTestBuild && reply.uncheat > 0,
            CheatAdmin = isTestBuild && reply.cheatadmin > 0,
            EquipmentLevel = page ? reply.item : 0,
            PowerUps = reply.pu_full,
            Level = reply.level,
            SoulStreak = reply.soulStreak,
            EloLifeTime = reply.elo_life_time,
            EloWeek = reply.elo_week,
            ContinuousSpendDays = reply.attendance_continuous_spend,
            SaleReset = reply.sale_reset > 0,
            SaleBundleReset = reply.sale_bundle_reset > 0,
            PremiumReset = reply.premium_reset,
            MissingHero = page && reply.hero > 0 && reply.hero >= heroes ? reply.hero : 0,
            CodeEvent = page ? reply.codeEvent : "",
            ChangeName = reply.change_name >= 1,
            ShopEntries = shop,
            Items = items,
        };
        error = "";
        return true;
    }

    /// <summary>Whether <paramref name="data"/> reads as a gift at all, before its contents are judged.</summary>
    public static bool Reads(string? data)
    {
        try
        {
            // Null data and the JSON text null both give false. Parse relies on that when it
            // deserializes the same text a second time without a null test or a catch.
            return JsonSerializer.Deserialize(data ?? "", GiftJsonContext.Default.GiftCode) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Reads <paramref name="data"/> as a gift; null when it does not read.</summary>
    public static GiftCode? Parse(string? data) => Reads(data) ? JsonSerializer.Deserialize(data!, GiftJsonContext.Default.GiftCode) : null;

    /// <summary>The four power-ups, each <paramref name="amount"/> more: the survival and trick modes draw on the same four.</summary>
    public static IEnumerable<Item> PowerUpItems(int amount) =>
        Enumerable.Range(0, PowerUpKinds).Select(id => new Item(TypeResources.PowerUp, id, amount));

    /// <summary>
    /// PowerUpItems counts ids from 0, so 4 kinds means ids 0 to 3.
    /// </summary>
    public const int PowerUpKinds = 4;

    /// <summary>A numbered inventory field's value as an item: 30025 is 25 of item 3.</summary>
    public static Item GetItemInventory(TypeResources type, int data) => new(type, data / ItemIdFactor, data % ItemIdFactor);

    /// <summary>
    /// Appends the direct gifts to the caller's list in a fixed order. On false the list may be
    /// partly filled, and TryRead then leaves without using it.
    /// </summary>
    private static bool TryCollectItems(GiftCode reply, GiftReader reader, int heroes, List<Item> items, out string error)
    {
        error = "";
        // The older page passes over a text it cannot read, as it always has; the settings panel refuses the reply.
        var lenient = reader == GiftReader.Page;
        AddCurrency(items, TypeResourcesValue.EventCoin, reply.event_coin);
        AddCurrency(items, TypeResourcesValue.Gold, reply.gold);
        AddCurrency(items, TypeResourcesValue.Soul, reply.soul);
        AddCurrency(items, TypeResourcesValue.Skip, reply.skip);
        AddCurrency(items, TypeResourcesValue.CoinNormal, reply.coin_normal);
        AddCurrency(items, TypeResourcesValue.CoinVip, reply.coin_vip);
        AddCurrency(items, TypeResourcesValue.Stamina, reply.stamina);
        if (reply.skin.Length > 0)
        {
            // The number of parts decides first: "5" or "1:2:3" is passed over for both readers.
            // With two parts, a non-number such as "a:2" refuses the reply for the settings panel
            // and is skipped for the page.
            var parts = reply.skin.Split(SkinSeparator);
            // A text that is not an id and an amount names no skin.
            if (parts.Length == 2)
            {
                if (TryWhole(parts[0], out var id) && TryWhole(parts[1], out var amount))
                {
                    items.Add(new Item(TypeResources.Skin, id, amount));
                }
                else if (!lenient)
                {
                    error = $"'skin' is not an id and an amount: '{reply.skin}'";
                    return false;
                }
            }
        }
        if (reply.pet_support.Length > 0)
        {
            // The text holds just an id; the amount is fixed at 1.
            if (TryWhole(reply.pet_support, out var pet))
            {
                items.Add(new Item(TypeResources.PetSupport, pet, 1));
            }
            else if (!lenient)
            {
                error = $"'pet_support' is not an id: '{reply.pet_support}'";
                return false;
            }
        }
        if (reply.resource.Length > 0)
        {
            // Holds a single item text, unlike any_resource, which holds a list.
            if (Item.TryParse(reply.resource, out var item, out var why))
            {
                items.Add(item);
            }
            else if (!lenient)
            {
                error = "'resource': " + why;
                return false;
            }
        }
        // The page skips this field entirely, readable or not. For the settings panel, blank
        // entries between separators are dropped, and one unreadable entry refuses the reply.
        if (reply.any_resource.Length > 0 && !lenient)
        {
            foreach (var text in reply.any_resource.Split(ItemListSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (!Item.TryParse(text, out var item, out var why))
                {
                    error = "'any_resource': " + why;
                    return false;
                }
                items.Add(item);
            }
        }
        // A hero outside the collection is left out; the rest still comes.
        if (reply.hero > 0 && reply.hero < heroes)
        {
            items.Add(new Item(TypeResources.Hero, reply.hero, 1));
        }
        foreach (var (type, value) in Numbered(reply))
        {
            // Zero means the field was absent. A value under ItemIdFactor divides to id 0, so 25
            // is 25 of item 0, and one field carries an amount of at most 9999.
            if (value > 0)
            {
                items.Add(GetItemInventory(type, value));
            }
        }
        return true;
    }

    // The shop entries in the reply's order: the funds ("_7" and "_30" alike), the package, the growth funds, the
    // starter pack, and for the settings panel the boost time.
    private static List<(TypeTabShop Tab, int Index, int SubIndex)> ShopEntries(GiftCode r, GiftReader reader)
    {
        var entries = new List<(TypeTabShop, int, int)>();
        // The order is load-bearing: position / 2 gives the fund and position % 2 the variant, so
        // the fields must stay in pairs with "_7" before "_30".
        int[] funds =
        [
            r.investment_0_7, r.investment_0_30, r.investment_1_7, r.investment_1_30, r.investment_2_7, r.investment_2_30,
            r.investment_3_7, r.investment_3_30, r.investment_4_7, r.investment_4_30, r.investment_5_7, r.investment_5_30,
        ];
        for (var i = 0; i < funds.Length; i++)
        {
            if (funds[i] > 0)
            {
                // investment_3_30 sits at position 7, which gives fund 3 and sub-index 1. The
                // field's size does not matter; anything above 0 adds one entry.
                entries.Add((TypeTabShop.Invesment, i / 2, i % 2));
            }
        }
        if (r.pk > 0)
        {
            // The reply counts packages from 1 so that 0 can mean none: pk 1 is row 0.
            entries.Add((TypeTabShop.Package, r.pk - 1, 0));
        }
        if (r.grow_up_package > 0)
        {
            // The two growth fields map to rows 0 and 1 of the growth funds, and an amount above 1
            // still adds a single entry.
            entries.Add((TypeTabShop.GrowUp, 0, 0));
        }
        if (r.grow_up_package2 > 0)
        {
            entries.Add((TypeTabShop.GrowUp, 1, 0));
        }
        if (r.starter_package > 0)
        {
            entries.Add((TypeTabShop.StartedPackage, 0, 0));
        }
        if (r.rent_iap > 0 && reader == GiftReader.Settings)
        {
            // Here the sub-index carries the amount from the reply rather than a variant, and the
            // row is a fixed one.
            entries.Add((TypeTabShop.RentShop, ShopTabGrants.GiftRentRow, r.rent_iap));
        }
        return entries;
    }

    // Every item must name a row of its kind's table, so nothing is granted that the game cannot show or use.
    private static string? FindRowProblem(IEnumerable<Item> items, Data.ObjectDataManager? design, int heroes)
    {
        // Stops at the first item without a row and returns its message; null means all items
        // passed.
        foreach (var item in items)
        {
            // Kinds not named here, such as currencies and skins, pass without a lookup. With no
            // design data the pet and inventory lookups come out false, so such items refuse the
            // reply.
            var known = item.type switch
            {
                TypeResources.Hero => item.id >= 0 && item.id < heroes,
                TypeResources.PetSupport => design?.petSupportData?.listPetSupportData.Exists(p => p.id == item.id) == true,
                TypeResources.Materials or TypeResources.Recipes or TypeResources.Accessory or TypeResources.Cards or TypeResources.Crystals
                    or TypeResources.KeyItem or TypeResources.ChestItem or TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory
                    => InventoryRowExists(design?.accessoriesData, item),
                _ => true,
            };
            if (!known)
            {
                return $"{item.ToKey()} names no row of its table";
            }
        }
        return null;
    }

    /// <summary>
    /// The last arm stands for FragmentRarityAccessory, the one kind the caller sends that has no
    /// arm of its own. A kind added to the caller's list needs its own arm here, or it is looked up
    /// in the fragment rarity table.
    /// </summary>
    private static bool InventoryRowExists(Data.AccessoriesData? rows, Item item) => rows is not null && item.type switch
    {
        TypeResources.Materials => rows.MaterialsDataDict.ContainsKey(item.id),
        TypeResources.Recipes => rows.RecipesDataDict.ContainsKey(item.id),
        TypeResources.Accessory => rows.AccessoriesDataDict.ContainsKey(item.id),
        TypeResources.Cards => rows.CardsDataDict.ContainsKey(item.id),
        TypeResources.Crystals => rows.CrystalsDataDict.ContainsKey(item.id),
        TypeResources.KeyItem => rows.DataKeyItemDataDict.ContainsKey(item.id),
        TypeResources.ChestItem => rows.DataChestItemDict.ContainsKey(item.id),
        TypeResources.FragmentAccessory => rows.DataFragmentAccessoryDict.ContainsKey(item.id),
        _ => rows.DataFragmentRarityDict.ContainsKey(item.id),
    };

    /// <summary>
    /// Ties the id-and-amount fields to their item kinds, some under another name: scrolls are
    /// Cards and fragmentRandom is FragmentRarityAccessory. A new field of this sort belongs in
    /// Amounts too, or a negative value would be skipped silently.
    /// </summary>
    private static IEnumerable<(TypeResources Type, int Value)> Numbered(GiftCode r) =>
    [
        (TypeResources.Materials, r.materials_1), (TypeResources.Materials, r.materials_2), (TypeResources.Materials, r.materials_3),
        (TypeResources.Recipes, r.recipes_1), (TypeResources.Recipes, r.recipes_2), (TypeResources.Recipes, r.recipes_3),
        (TypeResources.Accessory, r.accessories_1), (TypeResources.Accessory, r.accessories_2), (TypeResources.Accessory, r.accessories_3),
        (TypeResources.Cards, r.scrolls_1), (TypeResources.Cards, r.scrolls_2), (TypeResources.Cards, r.scrolls_3),
        (TypeResources.Crystals, r.crystals_1), (TypeResources.Crystals, r.crystals_2), (TypeResources.Crystals, r.crystals_3),
        (TypeResources.KeyItem, r.itemkeys_1), (TypeResources.KeyItem, r.itemkeys_2), (TypeResources.KeyItem, r.itemkeys_3),
        (TypeResources.FragmentAccessory, r.fragment_1), (TypeResources.FragmentAccessory, r.fragment_2), (TypeResources.FragmentAccessory, r.fragment_3),
        (TypeResources.FragmentRarityAccessory, r.fragmentRandom_1), (TypeResources.FragmentRarityAccessory, r.fragmentRandom_2),
        (TypeResources.FragmentRarityAccessory, r.fragmentRandom_3),
        (TypeResources.ChestItem, r.chestItem_1),
    ];

    /// <summary>
    /// The fields that refuse the reply when negative. spent_money is reduced to its sign, since a
    /// cast to int would turn -0.5 into 0. The funds, growth funds and starter pack are not listed;
    /// ShopEntries tests them with &gt; 0, so a negative one counts as absent.
    /// </summary>
    private static IEnumerable<(string Name, int Value)> Amounts(GiftCode r) =>
    [
        (nameof(r.uncheat), r.uncheat), (nameof(r.event_coin), r.event_coin), (nameof(r.gold), r.gold), (nameof(r.soul), r.soul),
        (nameof(r.skip), r.skip), (nameof(r.coin_normal), r.coin_normal), (nameof(r.coin_vip), r.coin_vip), (nameof(r.pu_full), r.pu_full),
        (nameof(r.stamina), r.stamina), (nameof(r.level), r.level), (nameof(r.hero), r.hero), (nameof(r.soulStreak), r.soulStreak),
        (nameof(r.elo_life_time), r.elo_life_time), (nameof(r.elo_week), r.elo_week),
        (nameof(r.attendance_continuous_spend), r.attendance_continuous_spend), (nameof(r.premium_reset), r.premium_reset),
        (nameof(r.spent_money), r.spent_money < 0 ? -1 : 0), (nameof(r.item), r.item), (nameof(r.pk), r.pk),
        (nameof(r.rent_iap), r.rent_iap),
        (nameof(r.materials_1), r.materials_1), (nameof(r.materials_2), r.materials_2), (nameof(r.materials_3), r.materials_3),
        (nameof(r.recipes_1), r.recipes_1), (nameof(r.recipes_2), r.recipes_2), (nameof(r.recipes_3), r.recipes_3),
        (nameof(r.accessories_1), r.accessories_1), (nameof(r.accessories_2), r.accessories_2), (nameof(r.accessories_3), r.accessories_3),
        (nameof(r.scrolls_1), r.scrolls_1), (nameof(r.scrolls_2), r.scrolls_2), (nameof(r.scrolls_3), r.scrolls_3),
        (nameof(r.crystals_1), r.crystals_1), (nameof(r.crystals_2), r.crystals_2), (nameof(r.crystals_3), r.crystals_3),
        (nameof(r.itemkeys_1), r.itemkeys_1), (nameof(r.itemkeys_2), r.itemkeys_2), (nameof(r.itemkeys_3), r.itemkeys_3),
        (nameof(r.fragment_1), r.fragment_1), (nameof(r.fragment_2), r.fragment_2), (nameof(r.fragment_3), r.fragment_3),
        (nameof(r.fragmentRandom_1), r.fragmentRandom_1), (nameof(r.fragmentRandom_2), r.fragmentRandom_2),
        (nameof(r.fragmentRandom_3), r.fragmentRandom_3), (nameof(r.chestItem_1), r.chestItem_1),
    ];

    /// <summary>
    /// Names the first negative field in the order of Amounts, or gives null when there is none.
    /// </summary>
    private static string? FirstNegative(GiftCode reply) => Amounts(reply).Where(a => a.Value < 0).Select(a => a.Name).FirstOrDefault();

    /// <summary>
    /// A currency is an item of kind Resources whose id is the enum's number. Zero adds nothing, so
    /// absent fields leave no empty items behind.
    /// </summary>
    private static void AddCurrency(List<Item> items, TypeResourcesValue currency, int amount)
    {
        if (amount > 0)
        {
            items.Add(new Item(TypeResources.Resources, (int)currency, amount));
        }
    }

    /// <summary>
    /// Takes plain digits with optional blanks around them: " 12 " reads as 12, while "-3",
    /// "1,000", an empty text and a number beyond int fail. Skin and pet ids thus cannot come out
    /// negative.
    /// </summary>
    private static bool TryWhole(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
