using Game.Data;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>Whether an inventory entry's design id is still in its table; an entry without one is shown empty and can be neither sold nor worn.</summary>
public static class LegacyItemRecords
{
    public static bool Exists(TypeResources kind, int id)
    {
        if (ObjectDataManager.Instance?.accessoriesData is not { } data)
        {
            return false;
        }
        return kind switch
        {
            TypeResources.Accessory => data.AccessoriesDataDict.ContainsKey(id),
            TypeResources.Recipes => data.RecipesDataDict.ContainsKey(id),
            TypeResources.Materials => data.MaterialsDataDict.ContainsKey(id),
            TypeResources.Cards => data.CardsDataDict.ContainsKey(id),
            TypeResources.Crystals => data.CrystalsDataDict.ContainsKey(id),
            TypeResources.KeyItem => data.DataKeyItemDataDict.ContainsKey(id),
            TypeResources.ChestItem => data.DataChestItemDict.ContainsKey(id),
            TypeResources.FragmentAccessory => data.DataFragmentAccessoryDict.ContainsKey(id),
            TypeResources.FragmentRarityAccessory => data.DataFragmentRarityDict.ContainsKey(id),
            _ => false,
        };
    }
}
