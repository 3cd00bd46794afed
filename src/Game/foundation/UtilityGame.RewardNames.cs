/*
 * Forwards the lookup of sprite, skin, package and localisation names and of item symbols to
 * RewardNames. The methods are independent of one another and need no order of calls.
 */
using Game.Economy;

namespace Game.Foundation;

public static partial class UtilityGame
{
    public static string GetSpriteHeroName(int heroId) => RewardNames.GetSpriteHeroName(heroId);
    public static string GetSkinName(int heroId, int skinId) => RewardNames.GetSkinName(heroId, skinId);
    public static string GetPackageName(int heroId, int skinId) => RewardNames.GetPackageName(heroId, skinId);
    /// <summary>
    /// GetLocalizeFromType and GetLocalizeType take the same arguments but call different
    /// RewardNames methods, so a mix-up compiles without complaint.
    /// </summary>
    public static string GetLocalizeFromType(TypeResources type, int id) => RewardNames.GetLocalizeFromType(type, id);
    public static string GetLocalizeType(TypeResources type, int id) => RewardNames.GetLocalizeType(type, id);
    public static string GetDesLocalizeResources(TypeResourcesValue type) => RewardNames.GetDesLocalizeResources(type);
    public static string GetLocalizeRarity(int rarity) => RewardNames.GetLocalizeRarity(rarity);
    public static string GetLocalizeRarity(RarityAccessoryType rarity) => RewardNames.GetLocalizeRarity(rarity);
    public static string GetLocalizeTypeLevelMap(TypeLevelMap typeMap) => RewardNames.GetLocalizeTypeLevelMap(typeMap);
    public static string GetSymbolItem(int id) => RewardNames.GetSymbolItem(id);
    /// <summary>
    /// The argument type alone selects the lookup: an id held as text goes to this overload, not to
    /// the int one.
    /// </summary>
    public static string GetSymbolItem(string typeItem) => RewardNames.GetSymbolItem(typeItem);
}
