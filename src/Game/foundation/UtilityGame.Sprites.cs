using Engine.Hosting;
using Engine.Rendering;
using Engine.Resources;

namespace Game.Foundation;

// Sprites and skeletons by path, each looked up once.
public static partial class UtilityGame
{
    public const string SpriteItemPath = "QKSprites/Item/";
    public const string SpriteItemCurrencyPath = "QKSprites/Item/Currency";
    public const string SpriteItemShopPath = "QKSprites/ShopIconIterm/";
    public const string SpriteItemSkinPath = "QKSprites/PVP/Avatar/";
    public const string SpriteItemVipPath = "QKSprites/UI/VIP/";
    public const string SpriteFramePath = "QKSprites/FrameItem/";
    public const string SkeletonDataHeroPath = "Spine/Player/Player{0}/{1}";
    public const string SkeletonDataPetPath = "Spine/Pet/0{0}/pet{0}_SkeletonData";

    public static readonly Dictionary<string, RewardSprite> SpritesCached = new(StringComparer.Ordinal);
    public static readonly Dictionary<string, SkeletonDataRef> SkeletonDataCached = new(StringComparer.Ordinal);
    public static readonly Dictionary<int, SkeletonDataRef> PetSkeletonDataCached = [];

    private static readonly string[] _characterNames = ["Brandon", "Hachi", "Czerno_21", "Inferno", "Nala", "SnowWhite"];

    // Each host starts with empty caches, like a fresh run.
    private static readonly bool _spriteCachesReset = ResetCachesWithEachHost();

    /// <summary>The sprite at folder + name, or its stand-in when there is no art there; kept until the cache is emptied.</summary>
    public static RewardSprite GetSprite(string folder, string name)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(name);
        var key = folder + name;
        if (!SpritesCached.TryGetValue(key, out var sprite))
        {
            sprite = RewardSpriteStandIns.Make(folder, name, Resources.Load<Texture>(key));
            SpritesCached.Add(key, sprite);
        }
        return sprite;
    }

    /// <summary>The loading scene empties the sprite cache as it starts.</summary>
    public static void ClearAllSpritesCached() => SpritesCached.Clear();

    public static RewardSprite GetItemSprite(string itemName) => GetSprite(SpriteItemPath, itemName);
    public static RewardSprite GetItemAvatarSprite(string itemName) => GetSprite(SpriteItemSkinPath, itemName);
    public static RewardSprite GetFrameSprite(string itemName) => GetSprite(SpriteFramePath, itemName);
    public static RewardSprite GetItemShopSprite(string itemName) => GetSprite(SpriteItemShopPath, itemName);
    public static RewardSprite GetItemVipSprite(string itemName) => GetSprite(SpriteItemVipPath, itemName);

    public static string GetSpriteNameCharacter(int id) => id >= 0 && id < _characterNames.Length ? _characterNames[id] : "icon_loading";

    /// <summary>A hero's skeleton; the skin is chosen on it afterwards, so every skin shares one entry.</summary>
    public static SkeletonDataRef GetSkeletonDataAssetHero(int heroId, int activeSkinId)
    {
        var key = "Player" + heroId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "1";
        if (!SkeletonDataCached.TryGetValue(key, out var data))
        {
            var asset = Format("C{0}_{1}_SkeletonData", heroId + 1, GetSpriteNameCharacter(heroId));
            data = Skeleton(Format(SkeletonDataHeroPath, heroId + 1, asset));
            SkeletonDataCached.Add(key, data);
        }
        return data;
    }

    public static SkeletonDataRef GetSkeletonDataAssetPet(int id)
    {
        if (!PetSkeletonDataCached.TryGetValue(id, out var data))
        {
            data = Skeleton(Format(SkeletonDataPetPath, id));
            PetSkeletonDataCached.Add(id, data);
        }
        return data;
    }

    /// <summary>The whole-body skin of a hero skeleton; note the order, skin first.</summary>
    public static string GetFullAnimationName(int skinId, int heroId) => "full_set/" + Format("Skin_Character{0}Skin{1}", heroId, skinId);

    private static bool ResetCachesWithEachHost()
    {
        GameHost.Started += _ =>
        {
            SpritesCached.Clear();
            SkeletonDataCached.Clear();
            PetSkeletonDataCached.Clear();
        };
        return true;
    }

    private static SkeletonDataRef Skeleton(string path) =>
        new(path, Resources.Registry.Exists(path) ? path : SkeletonDataRef.StandInSource);
}
