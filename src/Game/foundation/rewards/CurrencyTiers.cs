/*
 * Answers which frame tier a currency has, from a table that the first lookup builds and later
 * lookups share. A currency missing from the table is logged on each request and answered with
 * gold's tier.
 */
using Engine.Diagnostics;
using Game.Economy;

namespace Game.Foundation;

/// <summary>The frame tier of each currency.</summary>
public static class CurrencyTiers
{
    /// <summary>
    /// Null until the first GetRarityCurrency call; nothing here changes the table once MoneyTiers
    /// has filled it.
    /// </summary>
    private static Dictionary<TypeResourcesValue, RarityCurrencyType>? _moneyTierDict;

    /// <summary>The frame tier of a currency; one without a tier logs and takes gold's.</summary>
    public static RarityCurrencyType GetRarityCurrency(TypeResourcesValue type)
    {
        _moneyTierDict ??= MoneyTiers();
        if (_moneyTierDict.TryGetValue(type, out var tier))
        {
            return tier;
        }
        Log.Error("data", "Thieu RarityCurrencyType: " + type);
        // This indexer throws if Gold has no entry, so Gold must stay in a group of MoneyTiers; as
        // listed there, the fallback is TIER1.
        return _moneyTierDict[TypeResourcesValue.Gold];
    }

    private static Dictionary<TypeResourcesValue, RarityCurrencyType> MoneyTiers()
    {
        var tiers = new Dictionary<TypeResourcesValue, RarityCurrencyType>();
        // Entries are set by indexer, so a currency listed in two groups silently takes the later
        // tier, where Add would throw.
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
