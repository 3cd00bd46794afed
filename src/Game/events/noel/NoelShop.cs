using Game.App;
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
    /// Pays the row's coins and grants its reward in one wallet step under the shop's sources, and counts a row that has
    /// a limit; false, with nothing spent and the reason logged, when short of coins, the row is sold out or the
    /// reward does not fit.
    /// </summary>
    public static bool Buy(GameManager game, EventShopStock stock, EventShopData row, int index, Item reward)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(stock);
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(reward);
        if (game.dataPlayerCreated is not { } profile)
        {
            return Refuse(stock, index, "there is no profile");
        }
        if (!IsBuyable(profile, stock.Counts(game), row, index, reward))
        {
            return Refuse(stock, index, "the row is sold out");
        }
        var source = reward.type == TypeResources.Hero ? stock.HeroSource : stock.Source;
        var sourceId = reward.type == TypeResources.Hero ? reward.id.ToString(CultureInfo.InvariantCulture) : index.ToString(CultureInfo.InvariantCulture);
        var paid = game.Wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.EventCoin, row.price.value)], [reward], source, sourceId, isSave: false);
        if (!paid.Success)
        {
            return Refuse(stock, index, paid.Error);
        }
        if (!IsOnceOnly(reward))
        {
            AddBuyTime(stock.Counts(game), index);
        }
        // The coins, the reward and the count land in one write, whichever record holds the count.
        game.SaveDataToLocal();
        return true;
    }

    private static bool Refuse(EventShopStock stock, int index, string why)
    {
        Log.Warning("event", $"{stock.Source} row {index} not bought: {why}.");
        return false;
    }
}
