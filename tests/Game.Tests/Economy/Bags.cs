using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace Game.Tests.Economy;

internal static class Bags
{
    /// <summary>Fills the bag <paramref name="kind"/> goes in, two slots in all, with stacks of ids no table names.</summary>
    public static void Fill(DataCreatePlayer profile, TypeResources kind)
    {
        profile.slotInventoryUnlockFree = 2;
        var bag = kind is TypeResources.Materials or TypeResources.Recipes ? InventoryBag.Material : InventoryBag.Other;
        while (!profile.IsFullSlot(kind))
        {
            profile.inventoryNew.AddStack(kind, profile.inventoryNew.FreeSlots(bag, profile) + 100, 1);
        }
    }
}
