using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Accessories.Inventory;

/// <summary>The items picked in the inventory tab's sell mode, by section, and the elite ones among them (the sale's warning).</summary>
public sealed class InventorySellSelection
{
    /// <summary>The lowest rarity that counts as elite.</summary>
    public const int CheckRarity = (int)RarityAccessoryType.ADVANCE;

    public List<ItemAccessories> itemSellAccessory { get; } = [];

    public List<ItemAccessories> itemSellRecipe { get; } = [];

    public List<ItemAccessories> itemSellMaterial { get; } = [];

    /// <summary>Other items by kind; a kind's list is made at its first pick.</summary>
    public SortedDictionary<TypeResources, List<ItemAccessories>> itemSellOther { get; } = [];

    public List<ItemAccessories> itemSellRarity { get; } = [];

    public int countItemOther => itemSellOther.Values.Sum(l => l.Count);

    public int countItemSell => itemSellAccessory.Count + itemSellRecipe.Count + itemSellMaterial.Count + countItemOther;

    public IEnumerable<ItemAccessories> All => itemSellAccessory.Concat(itemSellRecipe).Concat(itemSellMaterial).Concat(itemSellOther.Values.SelectMany(l => l));

    public List<ItemAccessories> ListOf(TypeResources kind) => kind switch
    {
        TypeResources.Accessory => itemSellAccessory,
        TypeResources.Recipes => itemSellRecipe,
        TypeResources.Materials => itemSellMaterial,
        _ => OtherOf(kind),
    };

    public bool Contains(TypeResources kind, ItemAccessories entry) =>
        kind is TypeResources.Accessory or TypeResources.Recipes or TypeResources.Materials || itemSellOther.ContainsKey(kind)
            ? ListOf(kind).Contains(entry)
            : false;

    /// <summary>Picks or drops an entry; true when it is picked afterwards.</summary>
    public bool Toggle(TypeResources kind, ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var list = ListOf(kind);
        var elite = IsElite(kind, entry);
        if (list.Remove(entry))
        {
            if (elite)
            {
                itemSellRarity.Remove(entry);
            }
            return false;
        }
        list.Add(entry);
        if (elite)
        {
            itemSellRarity.Add(entry);
        }
        return true;
    }

    /// <summary>Picks an entry not picked yet (the chooser only adds).</summary>
    public void Add(TypeResources kind, ItemAccessories entry)
    {
        if (!ListOf(kind).Contains(entry))
        {
            Toggle(kind, entry);
        }
    }

    /// <summary>Accessories and recipes of elite rarity, and rarity fragments of rarity 2 or more; nothing else.</summary>
    public static bool IsElite(TypeResources kind, ItemAccessories entry) => kind switch
    {
        TypeResources.Accessory => AccessoriesHelper.GetAccessoryData(entry.idItem).rarity >= CheckRarity,
        TypeResources.Recipes => AccessoriesHelper.GetAccessoryData(AccessoriesHelper.GetRecipesData(entry.idItem).idAccessory).rarity >= CheckRarity,
        TypeResources.FragmentRarityAccessory => entry.idItem >= CheckRarity,
        _ => false,
    };

    private List<ItemAccessories> OtherOf(TypeResources kind)
    {
        if (!itemSellOther.TryGetValue(kind, out var list))
        {
            list = [];
            itemSellOther[kind] = list;
        }
        return list;
    }
}
