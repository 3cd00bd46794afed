using Engine.Diagnostics;
using Game.Data;
using Game.Economy;

namespace Game.Foundation;

// Icons of rewards and the tiers of currencies.
public static partial class UtilityGame
{
    private static Dictionary<TypeResourcesValue, RarityCurrencyType>? _moneyTierDict;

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
                return GetItemSprite(((TypeResourcesValue)item.id).ToString());
            case TypeResources.Skin:
                // The skin reward carries the hero as id and the skin as value.
                return GetSprite(SpriteItemSkinPath, "Skin_Character" + Id(item.id) + "Skin" + item.value.ToString(System.Globalization.CultureInfo.InvariantCulture));
            case TypeResources.EventCoin:
                return GetItemSprite("eventcoin_" + Id(item.id));
            case TypeResources.Recipes:
                var recipe = AccessoriesHelper.GetRecipesData(item.id);
                return GetItemSprite(AccessoriesHelper.GetAccessoryData(recipe.idAccessory).spriteName);
            case TypeResources.Hero:
                return GetSprite(SpriteItemSkinPath, "Skin_Character" + Id(item.id) + "Skin9999");
            case TypeResources.FragmentAccessory:
                var fragment = AccessoriesHelper.GetFragmentAccessoryData(item.id);
                return GetItemSprite(AccessoriesHelper.GetAccessoryData(fragment.idAccessory).spriteName);
            case TypeResources.FragmentRarityAccessory:
                return GetItemSprite("fragment_" + Id(item.id));
            case TypeResources.PetSupport:
                var pet = ObjectDataManager.Instance?.GetPetSuportData(item.id);
                return GetItemSprite(Format("Skin_Pet{0}Skin0", pet?.id ?? item.id));
            default:
                var data = AccessoriesHelper.GetItemData(item.type, item.id);
                if (data is null)
                {
                    Log.Error("data", "Khong co type Resource " + item.type);
                    return GetItemSprite("type_" + item.type);
                }
                return GetItemSprite(data.spriteName);
        }
    }

    /// <summary>The sprite name of a pile of a currency, by amount; empty for currencies without one.</summary>
    public static string GetSpriteNameResources(int id, int value) => id switch
    {
        0 => value switch
        {
            <= 10_000 => "small_gold",
            <= 100_000 => "huge_gold",
            <= 1_000_000 => "nightmare_gold",
            _ => "bigchest_gold",
        },
        1 => value switch
        {
            <= 100 => "gem_1",
            <= 1_000 => "gem_2",
            <= 5_000 => "gem_3",
            <= 10_000 => "gem_4",
            _ => "gem_5",
        },
        2 => "normal_skip",
        3 => "nomal_stamina",
        4 => "ladder_point",
        5 => "coin_normal",
        6 => "coin_vip",
        7 => "icon_socks",
        8 => "bonusexp",
        9 => "coin_gray_gacha",
        10 => "lantern",
        11 => "pumpkin",
        _ => "",
    };

    /// <summary>The frame tier of a currency; one without a tier logs and takes gold's.</summary>
    public static RarityCurrencyType GetRarityCurrency(TypeResourcesValue type)
    {
        _moneyTierDict ??= MoneyTiers();
        if (_moneyTierDict.TryGetValue(type, out var tier))
        {
            return tier;
        }
        Log.Error("data", "Thieu RarityCurrencyType: " + type);
        return _moneyTierDict[TypeResourcesValue.Gold];
    }

    private static Dictionary<TypeResourcesValue, RarityCurrencyType> MoneyTiers()
    {
        var tiers = new Dictionary<TypeResourcesValue, RarityCurrencyType>();
        foreach (var type in (TypeResourcesValue[])[TypeResourcesValue.Gold, TypeResourcesValue.EXP, TypeResourcesValue.ArenaTicket, TypeResourcesValue.SurvivalTicket, TypeResourcesValue.CoinNormal])
        {
            tiers[type] = RarityCurrencyType.TIER1;
        }
        tiers[TypeResourcesValue.Stamina] = RarityCurrencyType.TIER2;
        foreach (var type in (TypeResourcesValue[])[
            TypeResourcesValue.Soul, TypeResourcesValue.Skip, TypeResourcesValue.VipPoint, TypeResourcesValue.CoinVip, TypeResourcesValue.GoldenWeekCoin,
            TypeResourcesValue.TokenGachaNew, TypeResourcesValue.TokenPumpkin, TypeResourcesValue.TokenStar, TypeResourcesValue.TokenFireCracker,
            TypeResourcesValue.TokenHeart, TypeResourcesValue.TokenEgg, TypeResourcesValue.TokenIceSceam, TypeResourcesValue.TokenZ,
            TypeResourcesValue.SevenDaysTokenChallenge, TypeResourcesValue.RookieProcessCoin])
        {
            tiers[type] = RarityCurrencyType.TIER3;
        }
        return tiers;
    }
}
