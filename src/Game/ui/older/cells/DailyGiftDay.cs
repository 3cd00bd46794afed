using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Cells;

/// <summary>
/// What one day of the daily gift grants and how its cell looks: the grant (the reward times the
/// profile's ratio for currencies and stackable items, as it is for one-off items), the sprite by
/// kind and day, the amount's colour, and whether the ratio label shows.
/// </summary>
public sealed record DailyGiftDay(Item? Grant, string Sprite, DailyGiftColor Color, bool ShowsRatio, DailyGiftAtlas Atlas)
{
    public static DailyGiftDay Of(int day, Item reward, int ratio)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var times = Math.Max(1, ratio);
        var multiplied = new Item(reward.type, reward.id, reward.value * times);
        var unchanged = new Item(reward);
        switch (reward.type)
        {
            case TypeResources.Resources:
                return (TypeResourcesValue)reward.id switch
                {
                    TypeResourcesValue.Gold => new(multiplied, GoldSprite(day), DailyGiftColor.Gold, true, DailyGiftAtlas.Price),
                    TypeResourcesValue.Soul => new(multiplied, day < 10 ? "gem_3" : day < 20 ? "gem_4" : "big_soul", DailyGiftColor.Gem, true, DailyGiftAtlas.Price),
                    TypeResourcesValue.Skip => new(multiplied, "normal_skip", DailyGiftColor.Skip, true, DailyGiftAtlas.Price),
                    TypeResourcesValue.Stamina => new(multiplied, day < 10 ? "stamina_1" : day < 20 ? "normal_stamina" : "big_stamina", DailyGiftColor.Gold, true, DailyGiftAtlas.Price),
                    // Any other currency is still granted: a day must never be collected for nothing.
                    _ => new(multiplied, UtilityGame.GetSpriteNameResources(reward.id, (int)Math.Clamp(reward.value, 0L, int.MaxValue)), DailyGiftColor.White, true, DailyGiftAtlas.Price),
                };
            case TypeResources.Materials or TypeResources.Recipes or TypeResources.Cards or TypeResources.Crystals or TypeResources.KeyItem:
                return new(multiplied, RecordSprite(reward), DailyGiftColor.White, true, DailyGiftAtlas.Accessory);
            case TypeResources.Accessory or TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory:
                return new(unchanged, RecordSprite(reward), DailyGiftColor.White, false, DailyGiftAtlas.Accessory);
            case TypeResources.Skin:
                return new(unchanged, UtilityGame.GetSkinName(reward.id, (int)reward.value), DailyGiftColor.White, false, DailyGiftAtlas.Skin);
            case TypeResources.PetSupport:
                return new(unchanged, reward.id.ToString(CultureInfo.InvariantCulture), DailyGiftColor.White, false, DailyGiftAtlas.Pet);
            case TypeResources.PowerUp:
                return new(unchanged, "power_up", DailyGiftColor.White, false, DailyGiftAtlas.Price);
            case TypeResources.None:
                return new(null, "", DailyGiftColor.White, false, DailyGiftAtlas.Price);
            case TypeResources.Hero:
                return new(unchanged, UtilityGame.GetSpriteHeroName(reward.id), DailyGiftColor.White, false, DailyGiftAtlas.Skin);
            default:
                // Chests and rarity items: granted as they are.
                return new(unchanged, RecordSprite(reward), DailyGiftColor.White, false, DailyGiftAtlas.Accessory);
        }
    }

    private static string GoldSprite(int day) =>
        day < 5 ? "small_gold" : day < 10 ? "big_gold" : day < 15 ? "huge_gold" : day < 20 ? "nightmare_gold" : "bigchest_gold";

    private static string RecordSprite(Item reward) => AccessoriesHelper.GetItemData(reward.type, reward.id)?.spriteName ?? "";
}
