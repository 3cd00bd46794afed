using Game.Data;
using Game.Economy;

namespace Game.Foundation;

/// <summary>The icons of rewards, of currency piles and the frame tiers of currencies.</summary>
public static class RewardIcons
{
    /// <summary>
    /// The icon of a reward. A kind that is no reward item logs an error and gets a stand-in named
    /// after the kind, so the cell still shows something.
    /// </summary>
    public static RewardSprite GetIconFromType(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        switch (item.type)
        {
            case TypeResources.Resources:
                return SpriteCache.GetItemSprite(((TypeResourcesValue)item.id).ToString());
            case TypeResources.Skin:
                // The skin reward carries the hero as id and the skin as value.
                return SpriteCache.GetSprite(SpriteCache.SpriteItemSkinPath, "Skin_Character" + NumberFormats.Invariant(item.id) + "Skin" + item.value.ToString(System.Globalization.CultureInfo.InvariantCulture));
            case TypeResources.PowerUp:
                return SpriteCache.GetItemSprite("power_up_" + NumberFormats.Invariant(item.id));
            case TypeResources.EventCoin:
                return SpriteCache.GetItemSprite("eventcoin_" + NumberFormats.Invariant(item.id));
            case TypeResources.Recipes:
                var recipe = AccessoriesHelper.GetRecipesData(item.id);
                return SpriteCache.GetItemSprite(AccessoriesHelper.GetAccessoryData(recipe.idAccessory).spriteName);
            case TypeResources.Hero:
                return SpriteCache.GetSprite(SpriteCache.SpriteItemSkinPath, "Skin_Character" + NumberFormats.Invariant(item.id) + "Skin9999");
            case TypeResources.FragmentAccessory:
                var fragment = AccessoriesHelper.GetFragmentAccessoryData(item.id);
                return SpriteCache.GetItemSprite(AccessoriesHelper.GetAccessoryData(fragment.idAccessory).spriteName);
            case TypeResources.FragmentRarityAccessory:
                return SpriteCache.GetItemSprite("fragment_" + NumberFormats.Invariant(item.id));
            case TypeResources.PetSupport:
                var pet = ObjectDataManager.Instance?.GetPetSuportData(item.id);
                return SpriteCache.GetItemSprite(TextFormats.Format("Skin_Pet{0}Skin0", pet?.id ?? item.id));
            default:
                var data = AccessoriesHelper.GetItemData(item.type, item.id);
                if (data is null)
                {
                    Log.Error("data", "Khong co type Resource " + item.type);
                    return SpriteCache.GetItemSprite("type_" + item.type);
                }
                return SpriteCache.GetItemSprite(data.spriteName);
        }
    }

    /// <summary>The sprite name of a pile of a currency, by amount; empty for currencies without one.</summary>
    public static string GetSpriteNameResources(int id, int value) => CurrencyFacts.Of(id)?.PileSprite(value) ?? "";

    /// <summary>The frame tier of a currency; one without a tier logs and takes gold's.</summary>
    public static RarityCurrencyType GetRarityCurrency(TypeResourcesValue type)
    {
        if (CurrencyFacts.Of(type)?.Tier is { } tier)
        {
            return tier;
        }
        Log.Error("data", "Thieu RarityCurrencyType: " + type);
        return CurrencyFacts.Of(TypeResourcesValue.Gold)!.Tier!.Value;
    }
}
