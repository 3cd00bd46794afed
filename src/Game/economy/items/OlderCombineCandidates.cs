using Game.Data;
using Game.Save;

namespace Game.Economy.Items;

/// <summary>
/// What the older combine window offers: as main any accessory that still has a level to gain in one of its
/// properties (worn ones too); as sacrifice an unworn copy of the main's design at its level or below.
/// </summary>
public static class OlderCombineCandidates
{
    /// <summary>True when some property of the accessory has a level past <paramref name="level"/>.</summary>
    public static bool CanGainLevel(AccessoriesData? data, int idItem, int level)
    {
        if (data is null || !data.AccessoriesDataDict.TryGetValue(idItem, out var row))
        {
            return false;
        }
        foreach (var id in row.listIdsPropertype)
        {
            if (AccessoriesHelper.TryGetPropertyData(id, out var property) && property.valuePerLevel.Count > 0 && level < property.valuePerLevel.Count - 1)
            {
                return true;
            }
        }
        return false;
    }

    public static List<ItemDistinc> Mains(ResourcesUtil wallet, AccessoriesData? tables)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        var mains = new List<ItemDistinc>();
        foreach (var accessory in wallet.GetResourceAccessory())
        {
            if (CanGainLevel(tables, accessory.idItem, accessory.level))
            {
                mains.Add(accessory);
            }
        }
        return mains;
    }

    /// <summary>Copies of the main's design at its level or below, neither the main nor <paramref name="chosen"/>, worn by nobody.</summary>
    public static List<ItemDistinc> Sacrifices(ResourcesUtil wallet, DataCreatePlayer? profile, ItemAccessories main, ItemAccessories? chosen)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(main);
        var list = new List<ItemDistinc>();
        foreach (var accessory in wallet.GetResourceAccessory())
        {
            if (accessory.idItem == main.idItem && accessory.level <= main.level && accessory.idOnInventory != main.idOnInventory
                && accessory.idOnInventory != chosen?.idOnInventory && (profile is null || !AccessoryEquipment.IsWorn(profile, accessory.idOnInventory)))
            {
                list.Add(accessory);
            }
        }
        return list;
    }
}
