namespace Game.Foundation;

/// <summary>What a reward kind is: kept in the inventory or the wallet, unique per id, named by a text.</summary>
public static class ResourceKinds
{
    /// <summary>True for the kinds kept in the inventory rather than the wallet.</summary>
    public static bool IsItemInventory(TypeResources type) => type is TypeResources.Accessory or TypeResources.Materials
        or TypeResources.Recipes or TypeResources.Cards or TypeResources.Crystals or TypeResources.KeyItem
        or TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory;

    public static bool IsUnixWithSameId(TypeResources type) =>
        type is TypeResources.Accessory or TypeResources.Recipes or TypeResources.RarityItem;

    public static TypeResources GetTypeResource(string type) => XMathf.ParseEnum<TypeResources>(type);

    /// <summary>Calls <paramref name="action"/> with every declared value, in ascending order of the values.</summary>
    public static void ForEachEnum<T>(Action<T>? action) where T : struct, Enum
    {
        if (action is null)
        {
            return;
        }
        foreach (var value in Enum.GetValues<T>())
        {
            action(value);
        }
    }
}
