using Engine.Rendering;

using Game.App;

namespace Game.Foundation;

/// <summary>Sprites by folder and name, each looked up once; every host starts with an empty cache.</summary>
public static class SpriteCache
{
    public const string SpriteItemPath = "QKSprites/Item/";
    public const string SpriteItemCurrencyPath = "QKSprites/Item/Currency";
    public const string SpriteItemShopPath = "QKSprites/ShopIconIterm/";
    public const string SpriteItemSkinPath = "QKSprites/PVP/Avatar/";
    public const string SpriteItemVipPath = "QKSprites/UI/VIP/";
    public const string SpriteFramePath = "QKSprites/FrameItem/";

    /// <summary>The sprites looked up so far in this run.</summary>
    public static Dictionary<string, RewardSprite> SpritesCached => GameManager.Current.Part<Cache>().Sprites;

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

    private sealed class Cache
    {
        public readonly Dictionary<string, RewardSprite> Sprites = new(StringComparer.Ordinal);
    }
}
