using Game.Save;

namespace Game.Economy;

/// <summary>
/// Whether a reward is a one-of-a-kind thing the player already has, so events hand out their
/// replacement instead of a second copy.
/// </summary>
public static class OwnedUniqueItems
{
    /// <summary>True for an owned pet, hero or skin (hero <c>id</c>, skin <c>value</c>); false with no profile loaded.</summary>
    public static bool IsOwned(DataCreatePlayer? profile, Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (profile is null)
        {
            return false;
        }
        return item.type switch
        {
            TypeResources.PetSupport => profile.ownedPetSupport.Contains(item.id),
            TypeResources.Hero => profile.characterUnlocks.Contains(item.id),
            TypeResources.Skin => profile.dataSkinHeroes?.dataSkinHero?.Find(h => h.heroId == item.id)?.ownedSkinsId?.Contains((int)item.value) == true,
            _ => false,
        };
    }
}
