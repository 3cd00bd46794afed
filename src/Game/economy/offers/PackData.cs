using System.Text.Json.Serialization;
using Game.App;
using Game.Data;
using Game.Services;

namespace Game.Economy.Offers;

/// <summary>
/// One thing an offer popup sells for money: its rewards (gold grows with the hero's level), its prices, its store ids
/// and the key its purchases are counted under.
/// </summary>
public sealed class PackData
{
    public int id;
    public string idExchange = "";
    public List<Item> rewards = [];
    public int goldMultiplier;
    public float price;
    public float originalPrice;
    public int vipPoint;
    public string idStoreAndroid = "";
    public string idStoreIos = "";

    public PackData()
    {
    }

    /// <summary>
    /// Reads one design row. A reward piece of four parts is gold-like: its second and third parts give the currency and
    /// amount, its fourth the amount added per hero level.
    /// </summary>
    public PackData(DesignRow row)
    {
        id = OfferCell.Int(row, "id");
        vipPoint = OfferCell.Int(row, "vipPoint");
        originalPrice = OfferCell.Float(row, "originalPrice");
        price = OfferCell.Float(row, "price");
        idExchange = row.Text("idExchange").Trim();
        idStoreAndroid = row.Text("idStoreAndroid").Trim();
        idStoreIos = row.Text("idStoreIos").Trim();
        foreach (var piece in row.Text("rewards").Split('~'))
        {
            var text = piece.Trim();
            if (text.Length == 0)
            {
                continue;
            }
            var parts = text.Split(':');
            if (parts.Length > 3)
            {
                if (!int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var currency)
                    || !long.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)
                    || !int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out goldMultiplier))
                {
                    throw row.Fail("rewards", $"'{text}' needs a whole currency id, amount and multiplier");
                }
                rewards.Add(new Item(TypeResources.Resources, currency, amount));
            }
            else if (Item.TryParse(text, out var item, out var error))
            {
                rewards.Add(item);
            }
            else
            {
                throw row.Fail("rewards", error);
            }
        }
    }

    [JsonIgnore] public string IdExchange => idExchange;
    [JsonIgnore] public float Price => price;
    [JsonIgnore] public float OriginalPrice => originalPrice;
    [JsonIgnore] public int VipPoint => vipPoint;

    public bool IsBought(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return (game.dataAccount?.dataExchange.GetCount(idExchange) ?? 0) != 0;
    }

    public string GetIdStore() => StoreIds.Pick(idStoreAndroid, idStoreIos);

    /// <summary>The rewards with the gold scaled by the selected hero's shown level; nothing converted.</summary>
    public List<Item> GetReward(GameManager game)
    {
        var level = HeroUiLevel(game);
        var list = new List<Item>(rewards.Count);
        foreach (var reward in rewards)
        {
            list.Add(Scaled(reward, level));
        }
        return list;
    }

    /// <summary>What the popups show and a purchase grants: gold scaled, and unique things already owned replaced.</summary>
    public List<Item> GetRewardConverted(GameManager game)
    {
        var level = HeroUiLevel(game);
        var converting = game.Designs?.UniqueItemConverting;
        var profile = game.dataPlayerCreated;
        var list = new List<Item>(rewards.Count);
        foreach (var reward in rewards)
        {
            var shown = Scaled(reward, level);
            if (converting is not null && converting.DicItemConvert.TryGetValue(shown.ToKey(), out var group) && OwnedUniqueItems.IsOwned(profile, shown))
            {
                list.AddRange(group.allItem.Select(static i => new Item(i)));
            }
            else
            {
                list.Add(shown);
            }
        }
        return list;
    }

    public float GetLocalPrice(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var local = (float)game.Part<IAPManager>().GetPriceById(GetIdStore());
        return local > 0f ? local : price;
    }

    /// <summary>The whole percent saved against the crossed-out price; 0 (no discount) when there is none.</summary>
    public float GetDiscount() => OfferCell.Discount(price, originalPrice);

    /// <summary>Buys the row through the store; a row without a price or a store id cannot be bought.</summary>
    public void OnBuy(GameManager game)
    {
        if (GetLocalPrice(game) != 0f && GetIdStore().Length > 0)
        {
            game.Part<IAPManager>().BuyIAP(this);
        }
    }

    public bool CheckIsUniqueItem(GameManager game) =>
        rewards.Count > 1 || (rewards.Count == 1 && game.Designs?.UniqueItemConverting?.DicItemConvert.ContainsKey(rewards[0].ToKey()) == true);

    private Item Scaled(Item reward, int level) =>
        reward is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Gold }
            ? new Item(reward.type, reward.id, reward.value + ((long)goldMultiplier * level))
            : reward;

    private static int HeroUiLevel(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.HeroLv?.UILevel ?? 1;
    }
}
