using System.Text.Json.Serialization;

namespace Game.Economy;

/// <summary>
/// The player's items. Accessories and recipes are one entry per piece; every other kind stacks by design
/// id. An id that the design tables do not know stays here untouched.
/// </summary>
public sealed class Inventory
{
    /// <summary>Display lists split a stack into piles of at most this many.</summary>
    public const int DisplayPile = 999;

    public List<ItemDistinc> accessories = [];
    public List<ItemDistinc> recipes = [];
    public List<ItemStack> materials = [];
    public List<ItemStack> cards = [];
    public List<ItemStack> crystals = [];
    public List<ItemStack> keyItem = [];
    public List<ItemStack> fragmentAccessory = [];
    public List<ItemStack> fragmentRarity = [];
    public List<ItemStack> chestItem = [];
    public List<ItemStack> rarityItem = [];
    /// <summary>The last inventory id given out; one counter for every kind keeps ids unique within each.</summary>
    public int lastIdOnInventory;

    /// <summary>
    /// The last inventory id given out, so right after an accessory is granted it is that piece's id. Not
    /// saved: the counter above is.
    /// </summary>
    [JsonIgnore]
    public int CurrentIdOnInventory => lastIdOnInventory;

    public static bool IsDistinctKind(TypeResources kind) => kind is TypeResources.Accessory or TypeResources.Recipes;

    public static bool IsInventoryKind(TypeResources kind) => IsDistinctKind(kind) || IsStackKind(kind);

    public static bool IsStackKind(TypeResources kind) => kind is TypeResources.Materials or TypeResources.Cards
        or TypeResources.Crystals or TypeResources.KeyItem or TypeResources.FragmentAccessory
        or TypeResources.FragmentRarityAccessory or TypeResources.ChestItem or TypeResources.RarityItem;

    /// <summary>The bag whose slots an entry of this kind takes; chest and rarity items take none.</summary>
    public static InventoryBag BagOf(TypeResources kind) => kind switch
    {
        TypeResources.Accessory => InventoryBag.Accessory,
        TypeResources.Materials or TypeResources.Recipes => InventoryBag.Material,
        TypeResources.Cards or TypeResources.Crystals or TypeResources.KeyItem or TypeResources.FragmentAccessory
            or TypeResources.FragmentRarityAccessory => InventoryBag.Other,
        _ => InventoryBag.None,
    };

    public int UsedSlots(InventoryBag bag) => bag switch
    {
        InventoryBag.Accessory => Count(accessories),
        InventoryBag.Material => Count(materials) + Count(recipes),
        InventoryBag.Other => Count(cards) + Count(crystals) + Count(keyItem) + Count(fragmentAccessory) + Count(fragmentRarity),
        _ => 0,
    };

    public static int Capacity(InventoryBag bag, IInventoryCapacity capacity)
    {
        ArgumentNullException.ThrowIfNull(capacity);
        return bag switch
        {
            InventoryBag.Accessory => capacity.totalSlotAccessoryUnlock,
            InventoryBag.Material => capacity.totalSlotMaterialUnlock,
            InventoryBag.Other => capacity.totalSlotOtherUnlock,
            _ => int.MaxValue,
        };
    }

    /// <summary>Free slots of a bag; a bag without a limit has every slot free.</summary>
    public int FreeSlots(InventoryBag bag, IInventoryCapacity capacity) =>
        bag == InventoryBag.None ? int.MaxValue : Math.Max(0, Capacity(bag, capacity) - UsedSlots(bag));

    public bool IsFullSlot(TypeResources kind, IInventoryCapacity capacity)
    {
        var bag = BagOf(kind);
        return bag != InventoryBag.None && UsedSlots(bag) >= Capacity(bag, capacity);
    }

    public bool isFullMaterial(IInventoryCapacity capacity) => IsFullSlot(TypeResources.Materials, capacity);

    public bool isFullCard(IInventoryCapacity capacity) => IsFullSlot(TypeResources.Cards, capacity);

    /// <summary>Slots that adding this much of one item would take: a new piece or a new stack.</summary>
    public int SlotsNeededFor(TypeResources kind, int idItem, long amount)
    {
        if (IsDistinctKind(kind))
        {
            return 1;
        }
        return IsStackKind(kind) && amount > 0 && StacksOf(kind).Find(s => s.idItem == idItem) is null ? 1 : 0;
    }

    /// <summary>Adds one piece of an accessory or recipe with the next inventory id.</summary>
    public ItemDistinc AddDistinct(TypeResources kind, int idItem, int level)
    {
        var piece = new ItemDistinc(kind, idItem, ++lastIdOnInventory, level);
        DistinctOf(kind).Add(piece);
        return piece;
    }

    /// <summary>Adds to the first stack of the design id or starts one; a count stops at the 32-bit limit.</summary>
    public ItemStack AddStack(TypeResources kind, int idItem, long amount)
    {
        var stacks = StacksOf(kind);
        var stack = stacks.Find(s => s.idItem == idItem);
        if (stack is null)
        {
            stack = new ItemStack(kind, idItem, ++lastIdOnInventory, 0);
            stacks.Add(stack);
        }
        stack.count = SaturatingMath.ClampToInt(Math.Max(0, SaturatingMath.Add(stack.count, amount)));
        return stack;
    }

    /// <summary>
    /// Takes an amount from the entry with that inventory id: a piece leaves whole, a stack leaves at 0.
    /// Returns the amount actually taken (never more than held).
    /// </summary>
    public long RemoveByIdOnInventory(TypeResources kind, int idOnInventory, long amount)
    {
        if (IsDistinctKind(kind))
        {
            var list = DistinctOf(kind);
            var index = list.FindIndex(p => p.idOnInventory == idOnInventory);
            if (index < 0 || amount <= 0)
            {
                return 0;
            }
            list.RemoveAt(index);
            return 1;
        }
        var stacks = StacksOf(kind);
        var at = stacks.FindIndex(s => s.idOnInventory == idOnInventory);
        if (at < 0 || amount <= 0)
        {
            return 0;
        }
        var stack = stacks[at];
        var taken = Math.Min(amount, stack.count);
        stack.count -= (int)taken;
        if (stack.count <= 0)
        {
            stacks.RemoveAt(at);
        }
        return taken;
    }

    public ItemAccessories? GetItemByIdOnInventory(TypeResources kind, int idOnInventory) =>
        Entries(kind).FirstOrDefault(e => e.idOnInventory == idOnInventory);

    public int GetIdOnInventoryOfItemStackByIdItem(TypeResources kind, int idItem) =>
        Entries(kind).FirstOrDefault(e => e.idItem == idItem)?.idOnInventory ?? -1;

    public List<ItemAccessories> GetItemsByIdItem(TypeResources kind, int idItem) =>
        Entries(kind).Where(e => e.idItem == idItem).ToList();

    public long GetCountItemByIdItem(TypeResources kind, int idItem)
    {
        long total = 0;
        foreach (var entry in Entries(kind))
        {
            if (entry.idItem == idItem)
            {
                total = SaturatingMath.Add(total, entry.count);
            }
        }
        return total;
    }

    /// <summary>Copies of the stacks of a kind in piles of at most <see cref="DisplayPile"/>, the rest last.</summary>
    public List<ItemStack> GetDisplayStacks(TypeResources kind)
    {
        var piles = new List<ItemStack>();
        foreach (var stack in StacksOf(kind))
        {
            var left = stack.count;
            while (left > DisplayPile)
            {
                piles.Add(stack.Copy(DisplayPile));
                left -= DisplayPile;
            }
            if (left > 0)
            {
                piles.Add(stack.Copy(left));
            }
        }
        return piles;
    }

    public IEnumerable<ItemAccessories> Entries(TypeResources kind)
    {
        if (IsDistinctKind(kind))
        {
            return DistinctOf(kind);
        }
        return IsStackKind(kind) ? StacksOf(kind) : [];
    }

    public List<ItemDistinc> DistinctOf(TypeResources kind) => kind switch
    {
        TypeResources.Accessory => accessories ??= [],
        TypeResources.Recipes => recipes ??= [],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a distinct-item kind"),
    };

    public List<ItemStack> StacksOf(TypeResources kind) => kind switch
    {
        TypeResources.Materials => materials ??= [],
        TypeResources.Cards => cards ??= [],
        TypeResources.Crystals => crystals ??= [],
        TypeResources.KeyItem => keyItem ??= [],
        TypeResources.FragmentAccessory => fragmentAccessory ??= [],
        TypeResources.FragmentRarityAccessory => fragmentRarity ??= [],
        TypeResources.ChestItem => chestItem ??= [],
        TypeResources.RarityItem => rarityItem ??= [],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a stackable kind"),
    };

    /// <summary>
    /// Puts a kind in the order the bags show: accessories by rarity, design id and level, highest first;
    /// recipes by the rarity they make and design id, highest first; rarity fragments by id, highest first;
    /// the other stacks by id, lowest first; chest items keep their order.
    /// </summary>
    public void Sort(TypeResources kind, Func<int, int> rarityOfDesignId)
    {
        ArgumentNullException.ThrowIfNull(rarityOfDesignId);
        switch (kind)
        {
            case TypeResources.Accessory:
                accessories = [.. DistinctOf(kind).OrderByDescending(a => rarityOfDesignId(a.idItem))
                    .ThenByDescending(a => a.idItem).ThenByDescending(a => a.level)];
                break;
            case TypeResources.Recipes:
                recipes = [.. DistinctOf(kind).OrderByDescending(r => rarityOfDesignId(r.idItem)).ThenByDescending(r => r.idItem)];
                break;
            case TypeResources.FragmentRarityAccessory:
                fragmentRarity = [.. StacksOf(kind).OrderByDescending(s => s.idItem)];
                break;
            case TypeResources.Materials or TypeResources.Cards or TypeResources.Crystals or TypeResources.KeyItem:
                StacksOf(kind).Sort((a, b) => a.idItem.CompareTo(b.idItem));
                break;
            default:
                break;
        }
    }

    private static int Count<T>(List<T>? list) => list?.Count ?? 0;
}
