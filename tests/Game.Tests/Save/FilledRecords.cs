/*
 * Builds save records by reflection, giving their public fields distinct values that a round trip
 * can be checked against. Fill starts the walk, FillObject visits the fields of one object, and
 * MakeValue picks a value by type and calls back into FillObject for nested classes. A Counter
 * passed along the walk supplies rising numbers, so the same call gives the same record each time.
 * Profile then replaces the parts that must fit together, such as hero slots and the inventory,
 * after the generic fill.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>
/// Records with every public field set to a value unlike its fresh one, so that a round trip that drops or
/// mixes up a field shows. Shared with the benchmarks.
/// </summary>
public static class FilledRecords
{
    public static DataCreatePlayer Profile(int heroes = 6, int inventoryItems = 500)
    {
        var profile = Fill(new DataCreatePlayer(), new Counter());
        // The generically filled slots are dropped, since slots need matching indexes and are
        // added one by one below.
        profile.listPlayerCreated = [];
        for (var i = 0; i < heroes; i++)
        {
            var slot = profile.AddSlot(i, "Hero" + i.ToString(CultureInfo.InvariantCulture));
            // Starts are 100 apart, slot 0 at 100 and slot 1 at 200, so that heroes differ from
            // each other.
            Fill(slot, new Counter(100 * (i + 1)));
            // Set after the fill, which would otherwise overwrite the index with a counter number.
            slot.indexCreate = i;
            slot.idAccessory = [i, i + 10];
        }
        profile.inventoryNew = Inventory(inventoryItems);
        // One raid entry per raid mode, as a loaded profile holds.
        profile.turnRaid.Add(-3);
        // Negative numbers cannot coincide with the counter's, which begins at 1 and rises.
        profile.turnRaidBuy.Add(-4);
        profile.turnRaidBuyAds.Add(-5);
        return profile;
    }

    public static DataAccount Account() => Fill(new DataAccount(), new Counter(5000));

    /// <summary>
    /// Slot 0 counts from 9000 and slot 1 from 9300, so records for different slots do not hold the
    /// same values.
    /// </summary>
    public static DataPlayer Hero(int slot) => Fill(new DataPlayer(), new Counter(9000 + (slot * 300)));

    /// <summary>An inventory of the given size spread over every kind, stacks and pieces alike.</summary>
    public static Inventory Inventory(int items)
    {
        var inventory = new Inventory();
        TypeResources[] kinds =
        [
            TypeResources.Accessory, TypeResources.Recipes, TypeResources.Materials, TypeResources.Cards, TypeResources.Crystals,
            TypeResources.KeyItem, TypeResources.FragmentAccessory, TypeResources.FragmentRarityAccessory, TypeResources.ChestItem,
            TypeResources.RarityItem,
        ];
        for (var i = 0; i < items; i++)
        {
            // Kinds take turns: item 13 falls on index 3, a card with id 1013.
            var kind = kinds[i % kinds.Length];
            // The full name is needed because the method called Inventory hides the type in this
            // expression.
            if (global::Game.Economy.Inventory.IsDistinctKind(kind))
            {
                inventory.AddDistinct(kind, 1000 + i, i % 12);
            }
            else
            {
                // The added 1 keeps a stack from being empty; item 499 gets a count of 500.
                inventory.AddStack(kind, 1000 + i, 1 + (i % 1500));
            }
        }
        return inventory;
    }

    private sealed class Counter(int start = 1)
    {
        private int _next = start;

        public int Next() => _next++;
    }

    /// <summary>
    /// Limited to classes because the fields are set through an object reference; a struct would be
    /// boxed and its changes lost.
    /// </summary>
    private static T Fill<T>(T target, Counter counter)
        where T : class
    {
        FillObject(target, counter, 0);
        return target;
    }

    private static void FillObject(object target, Counter counter, int depth)
    {
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Read-only fields keep what their constructor gave them. Inventories are left alone
            // and come from the Inventory method instead.
            if (field.IsInitOnly || field.FieldType == typeof(Inventory))
            {
                continue;
            }
            field.SetValue(target, MakeValue(field.FieldType, field.GetValue(target), counter, depth + 1));
        }
    }

    private static object? MakeValue(Type type, object? current, Counter counter, int depth)
    {
        // An optional value is filled as its plain type, so it never stays null when that type is
        // handled below.
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (plain == typeof(int)) return counter.Next();
        // From the counter value 3 on, the product exceeds the int range (3,000,000,021), so a
        // long cut down to an int would show.
        if (plain == typeof(long)) return counter.Next() * 1_000_000_007L;
        if (plain == typeof(float)) return counter.Next() + 0.5f;
        // The opposite of the fresh value: true becomes false, while false or a missing value
        // becomes true.
        if (plain == typeof(bool)) return current is not true;
        if (plain == typeof(string)) return "t" + counter.Next().ToString(CultureInfo.InvariantCulture);
        // Takes the second defined value, so an enum needs at least two or this throws.
        if (plain.IsEnum) return Enum.GetValues(plain).GetValue(1);
        if (plain == typeof(TimeInGame))
        {
            var n = counter.Next();
            // The remainders keep each part in range, and days stop at 28 to suit every month. For
            // 100 this gives 17 May, 04:40:40.
            return new TimeInGame(2026, 1 + (n % 12), 1 + (n % 28), n % 24, n % 60, (n * 7) % 60);
        }
        if (plain == typeof(TimeEvent))
        {
            var n = counter.Next() % 28;
            // Starts fall on 1 to 28 January, before the fixed end in March.
            return new TimeEvent("202601" + (1 + n).ToString("D2", CultureInfo.InvariantCulture) + "000000", "20260301120000");
        }
        if (plain.IsArray)
        {
            var element = plain.GetElementType()!;
            // An array that is already sized keeps its length, as code may index it by fixed
            // positions; an empty or missing one gets two elements.
            var length = current is Array { Length: > 0 } existing ? existing.Length : 2;
            var array = Array.CreateInstance(element, length);
            for (var i = 0; i < length; i++)
            {
                array.SetValue(MakeValue(element, null, counter, depth), i);
            }
            return array;
        }
        if (plain.IsGenericType && plain.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = plain.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(plain)!;
            // From depth 6 on lists stay empty, which ends the walk for types that contain
            // themselves.
            if (depth < 6)
            {
                for (var i = 0; i < 2; i++)
                {
                    list.Add(MakeValue(element, null, counter, depth));
                }
            }
            return list;
        }
        if (plain.IsGenericType && plain.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var args = plain.GetGenericArguments();
            var map = (IDictionary)Activator.CreateInstance(plain)!;
            map[MakeValue(args[0], null, counter, depth)!] = MakeValue(args[1], null, counter, depth);
            return map;
        }
        if (plain.IsClass && depth < 6)
        {
            var made = Activator.CreateInstance(plain)!;
            FillObject(made, counter, depth);
            return made;
        }
        // Types not handled above, and classes at the depth limit, keep their current value;
        // inside a collection that is null.
        return current;
    }
}
