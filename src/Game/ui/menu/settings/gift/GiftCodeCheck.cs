/*
 * Turns the JSON reply to a claimed gift code into a GiftPlan, or into an error text with no plan.
 * TryRead works through its checks in order and returns at the first fault: parsing, negative
 * amounts, the spent money, fields with no grant, then the items. TryCollectItems flattens the
 * reply's differently encoded fields into one Item list, which GrantCheck tests against the wallet
 * and the loaded profile. The tables Amounts, UnsoldFields and Numbered decide which reply fields
 * each check or conversion looks at. The resulting plan is plain data, and GiftCodeGrant.Apply
 * carries it out.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using Game.App;
using Game.Economy;
using Game.Foundation;

namespace Game.Ui.Menu.Settings.Gift;

/// <summary>
/// Reads a claimed code's reply whole before anything is granted: it must parse, hold no negative amount, name only
/// what this build can grant, and its items must all be grantable. Any fault refuses the whole reply.
/// </summary>
public static class GiftCodeCheck
{
    /// <summary>
    /// Splits the skin text into id and amount, so "12:3" is 3 of skin 12.
    /// </summary>
    public const char SkinSeparator = ':';
    public const char ItemListSeparator = ';';

    /// <summary>The inventory-item encoding: id times this plus the amount.</summary>
    public const int ItemIdFactor = 10000;

    /// <summary>
    /// On true, plan is set and error is empty; on false, plan is null and error says which check
    /// stopped it. A null typedCode throws instead, since that is a caller's mistake and not a bad
    /// reply. The negative check has to stay ahead of the item collection, because AddCurrency and
    /// the numbered fields skip values of 0 or less and would drop a negative amount without an
    /// error.
    /// </summary>
    public static bool TryRead(string? data, string typedCode, bool isTestBuild, [NotNullWhen(true)] out GiftPlan? plan, out string error)
    {
        ArgumentNullException.ThrowIfNull(typedCode);
        plan = null;
        GiftCode? reply;
        try
        {
            // A null reply is read as empty text, which is not valid JSON, so it takes the
            // JsonException path below.
            reply = JsonSerializer.Deserialize(data ?? "", GiftJsonContext.Default.GiftCode);
        }
        catch (JsonException e)
        {
            error = "the reply does not read: " + e.Message;
            return false;
        }
        // The JSON literal null parses without an exception but yields no object, so it needs its
        // own test.
        if (reply is null)
        {
            error = "the reply is empty";
            return false;
        }
        if (FirstNegative(reply) is { } negative)
        {
            error = $"'{negative}' is below 0";
            return false;
        }
        // NaN compares false with 0 and positive infinity is above it, so both get past the
        // negative check and are stopped here.
        if (!float.IsFinite(reply.spent_money))
        {
            error = "'spent_money' is not a number";
            return false;
        }
        if (Unsold(reply) is { } unsold)
        {
            error = $"'{unsold}' names a shop product or power-ups this build does not grant";
            return false;
        }
        // TryCollectItems may have added some items before it fails; the list is local and is
        // dropped with the refusal.
        var items = new List<Item>();
        if (!TryCollectItems(reply, items, out error))
        {
            return false;
        }
        var game = GameManager.Current;
        // A reply with direct effects and no items skips this block, so it can pass with no
        // profile loaded.
        if (items.Count > 0)
        {
            if (game.dataPlayerCreated is not { } profile)
            {
                error = "no profile is loaded";
                return false;
            }
            // The whole list is tested together, before the plan exists, so one item that cannot
            // be granted refuses the others and the direct effects too.
            if (GrantCheck.FindProblem(items, game.Wallet, profile, game.currentDataPlayer) is { } problem)
            {
                error = problem;
                return false;
            }
        }
        // The level, streak, elo and day values are copied as they came, where 0 means the reply
        // asks for no change. The sale, bundle and name switches are on from 1 up; they are not in
        // Amounts, so a negative value there counts as off and is no error.
        plan = new GiftPlan
        {
            Code = typedCode.Trim(),
            SpentMoney = reply.spent_money,
            // The developer switches mean nothing in a player's build.
            Uncheat = isTestBuild && reply.uncheat > 0,
            CheatAdmin = isTestBuild && reply.cheatadmin > 0,
            Level = reply.level,
            SoulStreak = reply.soulStreak,
            EloLifeTime = reply.elo_life_time,
            EloWeek = reply.elo_week,
            ContinuousSpendDays = reply.attendance_continuous_spend,
            SaleReset = reply.sale_reset > 0,
            SaleBundleReset = reply.sale_bundle_reset > 0,
            PremiumReset = reply.premium_reset,
            ChangeName = reply.change_name >= 1,
            Items = items,
        };
        error = "";
        return true;
    }

    /// <summary>A numbered inventory field's value as an item: 30025 is 25 of item 3.</summary>
    public static Item GetItemInventory(TypeResources type, int data) => new(type, data / ItemIdFactor, data % ItemIdFactor);

    /// <summary>
    /// Adds the items in a fixed order: currencies, skin, pet, single resource, resource list,
    /// hero, numbered fields. Text that does not read stops it with an error naming the field,
    /// while an empty text or a 0 means that the field grants nothing. The same item named by two
    /// fields gives two entries, as nothing is merged here.
    /// </summary>
    private static bool TryCollectItems(GiftCode reply, List<Item> items, out string error)
    {
        error = "";
        AddCurrency(items, TypeResourcesValue.EventCoin, reply.event_coin);
        AddCurrency(items, TypeResourcesValue.Gold, reply.gold);
        AddCurrency(items, TypeResourcesValue.Soul, reply.soul);
        AddCurrency(items, TypeResourcesValue.Skip, reply.skip);
        AddCurrency(items, TypeResourcesValue.CoinNormal, reply.coin_normal);
        AddCurrency(items, TypeResourcesValue.CoinVip, reply.coin_vip);
        AddCurrency(items, TypeResourcesValue.Stamina, reply.stamina);
        if (reply.skin.Length > 0)
        {
            // "12:3" adds 3 of skin 12, "12:x" refuses the reply, and "12" or "1:2:3" adds nothing
            // and goes on to the next field.
            var parts = reply.skin.Split(SkinSeparator);
            // A text that is not an id and an amount names no skin; one whose numbers do not read is a bad reply.
            if (parts.Length == 2)
            {
                if (!TryWhole(parts[0], out var id) || !TryWhole(parts[1], out var amount))
                {
                    error = $"'skin' is not an id and an amount: '{reply.skin}'";
                    return false;
                }
                items.Add(new Item(TypeResources.Skin, id, amount));
            }
        }
        if (reply.pet_support.Length > 0)
        {
            if (!TryWhole(reply.pet_support, out var pet))
            {
                error = $"'pet_support' is not an id: '{reply.pet_support}'";
                return false;
            }
            // The text holds an id alone, so the amount is fixed at 1.
            items.Add(new Item(TypeResources.PetSupport, pet, 1));
        }
        if (reply.resource.Length > 0)
        {
            if (!Item.TryParse(reply.resource, out var item, out var why))
            {
                error = "'resource': " + why;
                return false;
            }
            items.Add(item);
        }
        if (reply.any_resource.Length > 0)
        {
            // Empty pieces are dropped and the rest trimmed, so a trailing separator or spaces
            // around an entry do no harm. One entry that does not parse still refuses the whole
            // reply.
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
        var heroes = Data.ObjectDataManager.Instance?.heroCollection?.ListHero.Length ?? 0;
        // Hero 0 cannot be given, as 0 also stands for a missing field. With 5 heroes in the
        // collection, 1 to 4 are added and 5 is left out; with no collection loaded the count is 0
        // and no hero is added.
        if (reply.hero > 0 && reply.hero < heroes)
        {
            items.Add(new Item(TypeResources.Hero, reply.hero, 1));
        }
        foreach (var (type, value) in Numbered(reply))
        {
            // A value from 1 to 9999 is not skipped: it divides to id 0, so 25 means 25 of item 0.
            // The remainder also limits one field to an amount of 9999.
            if (value > 0)
            {
                items.Add(GetItemInventory(type, value));
            }
        }
        return true;
    }

    /// <summary>
    /// Pairs each packed field with its resource type. The suffixes _1 to _3 are separate slots of
    /// one type, and the item id comes from the value, not from the slot. A new packed field
    /// belongs here to be granted and in Amounts to be checked for a negative value.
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
    /// Lists the fields that must not be below 0, by the name the error shows; the order decides
    /// which one is reported when several are negative. The spent money is a float, so it is
    /// reduced to -1 or 0: a cast to int would turn -0.5 into 0 and let it through.
    /// </summary>
    private static IEnumerable<(string Name, int Value)> Amounts(GiftCode r) =>
    [
        (nameof(r.uncheat), r.uncheat), (nameof(r.event_coin), r.event_coin), (nameof(r.gold), r.gold), (nameof(r.soul), r.soul),
        (nameof(r.skip), r.skip), (nameof(r.coin_normal), r.coin_normal), (nameof(r.coin_vip), r.coin_vip), (nameof(r.pu_full), r.pu_full),
        (nameof(r.stamina), r.stamina), (nameof(r.level), r.level), (nameof(r.hero), r.hero), (nameof(r.soulStreak), r.soulStreak),
        (nameof(r.elo_life_time), r.elo_life_time), (nameof(r.elo_week), r.elo_week),
        (nameof(r.attendance_continuous_spend), r.attendance_continuous_spend), (nameof(r.premium_reset), r.premium_reset),
        (nameof(r.spent_money), r.spent_money < 0 ? -1 : 0),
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

    // The shop's funds, packs and rentals and the mode power-ups have no grant in this build yet.
    private static IEnumerable<(string Name, int Value)> UnsoldFields(GiftCode r) =>
    [
        (nameof(r.pu_full), r.pu_full),
        (nameof(r.investment_0_7), r.investment_0_7), (nameof(r.investment_0_30), r.investment_0_30),
        (nameof(r.investment_1_7), r.investment_1_7), (nameof(r.investment_1_30), r.investment_1_30),
        (nameof(r.investment_2_7), r.investment_2_7), (nameof(r.investment_2_30), r.investment_2_30),
        (nameof(r.investment_3_7), r.investment_3_7), (nameof(r.investment_3_30), r.investment_3_30),
        (nameof(r.investment_4_7), r.investment_4_7), (nameof(r.investment_4_30), r.investment_4_30),
        (nameof(r.investment_5_7), r.investment_5_7), (nameof(r.investment_5_30), r.investment_5_30),
        (nameof(r.pk), r.pk), (nameof(r.grow_up_package), r.grow_up_package), (nameof(r.grow_up_package2), r.grow_up_package2),
        (nameof(r.starter_package), r.starter_package), (nameof(r.rent_iap), r.rent_iap),
    ];

    /// <summary>
    /// Returns null when no listed amount is negative, which is what lets TryRead go on.
    /// </summary>
    private static string? FirstNegative(GiftCode reply) => Amounts(reply).Where(a => a.Value < 0).Select(a => a.Name).FirstOrDefault();

    /// <summary>
    /// Tests for anything but 0, so a negative investment or package value is refused here even
    /// though Amounts does not list it.
    /// </summary>
    private static string? Unsold(GiftCode reply) => UnsoldFields(reply).Where(a => a.Value != 0).Select(a => a.Name).FirstOrDefault();

    /// <summary>
    /// The currency's enum value becomes the item id under the shared Resources type. An amount of
    /// 0 adds no entry.
    /// </summary>
    private static void AddCurrency(List<Item> items, TypeResourcesValue currency, int amount)
    {
        if (amount > 0)
        {
            items.Add(new Item(TypeResources.Resources, (int)currency, amount));
        }
    }

    /// <summary>
    /// Reads digits only: a sign, a decimal point, a thousands separator or a value beyond int
    /// fails. Spaces around the digits are trimmed first, so " 7 " reads as 7 and "-7" does not
    /// read.
    /// </summary>
    private static bool TryWhole(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
