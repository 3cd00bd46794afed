using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Events.Noel;

/// <summary>
/// The winter shop's rules: costumes, pets and heroes sell once (owned is sold out); every other row has a limit
/// counted per row index in the shop's stock, a count the season's reset clears.
/// </summary>
public static class NoelShop
{
    public const string Source = "noel_shop";
    public const string HeroSource = "noel_shop_hero";

    public static bool IsOnceOnly(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        return reward.type is TypeResources.Skin or TypeResources.PetSupport or TypeResources.Hero;
    }

    public static bool Owns(DataCreatePlayer profile, Item reward)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(reward);
        return reward.type switch
        {
            TypeResources.Skin => profile.dataSkinHeroes.GetDataSkinHero(reward.id).ownedSkinsId.Contains((int)reward.value),
            TypeResources.PetSupport => profile.ownedPetSupport.Contains(reward.id),
            TypeResources.Hero => profile.characterUnlocks.Contains(reward.id),
            _ => false,
        };
    }

    /// <summary>Purchases of the row at that index; an index past the list was never bought.</summary>
    public static int Bought(IReadOnlyList<int> counts, int index)
    {
        ArgumentNullException.ThrowIfNull(counts);
        return index >= 0 && index < counts.Count ? counts[index] : 0;
    }

    public static int Left(IReadOnlyList<int> counts, EventShopData row, int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.maxBuyTimes - Bought(counts, index);
    }

    public static bool IsBuyable(DataCreatePlayer profile, IReadOnlyList<int> counts, EventShopData row, int index, Item reward)
    {
        ArgumentNullException.ThrowIfNull(row);
        return IsOnceOnly(reward) ? !Owns(profile, reward) : Bought(counts, index) < row.maxBuyTimes;
    }

    public static void AddBuyTime(List<int> counts, int index)
    {
        ArgumentNullException.ThrowIfNull(counts);
        while (counts.Count <= index)
        {
            counts.Add(0);
        }
        counts[index]++;
    }

    /// <summary>
    /// Pays the row's coins and grants its reward as one step, under the shop's sources; false, with nothing spent,
    /// when short of coins or the row is sold out.
    /// </summary>
    public static bool Buy(ResourcesUtil wallet, DataCreatePlayer profile, EventShopStock stock, EventShopData row, int index, Item reward)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(stock);
        ArgumentNullException.ThrowIfNull(row);
        if (wallet.GetResourceEventCoin() < row.price.value || !IsBuyable(profile, stock.Counts(), row, index, reward))
        {
            return false;
        }
        var source = reward.type == TypeResources.Hero ? stock.HeroSource : stock.Source;
        var sourceId = reward.type == TypeResources.Hero ? reward.id.ToString(CultureInfo.InvariantCulture) : index.ToString(CultureInfo.InvariantCulture);
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, row.price.value, source, sourceId);
        wallet.ReceiveItem(new ItemGroup([reward]), source, sourceId);
        return true;
    }
}
