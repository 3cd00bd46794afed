/*
 * Gives callers one entry point for sprite and skeleton lookups, while the work and the
 * dictionaries belong to SpriteCache and SkeletonCache. Arguments and results pass through
 * unchanged, so a rule about names, missing entries or caching has to be changed in those two
 * classes.
 */
namespace Game.Foundation;

public static partial class UtilityGame
{
    /// <summary>
    /// The paths are constant aliases, so the cache class must keep its own as compile-time
    /// constants, and an assembly that uses one has the value built in until it is recompiled.
    /// </summary>
    public const string SpriteItemPath = SpriteCache.SpriteItemPath;
    public const string SpriteItemCurrencyPath = SpriteCache.SpriteItemCurrencyPath;
    public const string SpriteItemShopPath = SpriteCache.SpriteItemShopPath;
    public const string SpriteItemSkinPath = SpriteCache.SpriteItemSkinPath;
    public const string SpriteItemVipPath = SpriteCache.SpriteItemVipPath;
    public const string SpriteFramePath = SpriteCache.SpriteFramePath;
    public static Dictionary<string, RewardSprite> SpritesCached => SpriteCache.SpritesCached;
    public static RewardSprite GetSprite(string folder, string name) => SpriteCache.GetSprite(folder, name);
    public static void ClearAllSpritesCached() => SpriteCache.ClearAllSpritesCached();
    public static RewardSprite GetItemSprite(string itemName) => SpriteCache.GetItemSprite(itemName);
    public static RewardSprite GetItemAvatarSprite(string itemName) => SpriteCache.GetItemAvatarSprite(itemName);
    public static RewardSprite GetFrameSprite(string itemName) => SpriteCache.GetFrameSprite(itemName);
    public static RewardSprite GetItemShopSprite(string itemName) => SpriteCache.GetItemShopSprite(itemName);
    public static RewardSprite GetItemVipSprite(string itemName) => SpriteCache.GetItemVipSprite(itemName);

    public const string SkeletonDataHeroPath = SkeletonCache.SkeletonDataHeroPath;
    public const string SkeletonDataPetPath = SkeletonCache.SkeletonDataPetPath;
    public static Dictionary<string, SkeletonDataRef> SkeletonDataCached => SkeletonCache.SkeletonDataCached;
    /// <summary>
    /// Keyed by number, unlike the hero dictionary above, which is keyed by text.
    /// </summary>
    public static Dictionary<int, SkeletonDataRef> PetSkeletonDataCached => SkeletonCache.PetSkeletonDataCached;
    public static string GetSpriteNameCharacter(int id) => SkeletonCache.GetSpriteNameCharacter(id);
    public static SkeletonDataRef GetSkeletonDataAssetHero(int heroId, int activeSkinId) => SkeletonCache.GetSkeletonDataAssetHero(heroId, activeSkinId);
    public static SkeletonDataRef GetSkeletonDataAssetPet(int id) => SkeletonCache.GetSkeletonDataAssetPet(id);
    /// <summary>
    /// Takes the skin before the hero, the reverse of GetSkeletonDataAssetHero; both are int, so
    /// swapped arguments still compile.
    /// </summary>
    public static string GetFullAnimationName(int skinId, int heroId) => SkeletonCache.GetFullAnimationName(skinId, heroId);
}
