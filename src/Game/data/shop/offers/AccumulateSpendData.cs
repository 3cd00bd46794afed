using System.Text.Json.Serialization;
using Game.App;
using Game.Economy;
using Game.Services;
using Game.Services.Store;

namespace Game.Data;

/// <summary>
/// One step of a spend ladder: its rewards, the dollars to spend and the store product whose local price
/// gives the threshold in the player's currency, and an item that replaces rewards the player already owns.
/// </summary>
public sealed class AccumulateSpendData
{
    public List<Item> allItem = [];
    public int id;
    public Item overrideItem = new();
    public float require;
    public string idAndroid = "";
    public string idIOS = "";

    public AccumulateSpendData()
    {
    }

    public AccumulateSpendData(DesignRow row)
    {
        allItem = ModeCells.Rewards(row);
        id = row.Int("keyRewarded");
        overrideItem = row.Has("override") ? ItemCells.ReadItem(row, "override") ?? new Item() : new Item();
        require = row.Float("slot");
        if (require <= 0f)
        {
            throw row.Fail("slot", "a step needs a spend above 0 dollars");
        }
        idAndroid = row.Text("idStoreAndroid").Trim();
        idIOS = row.Text("idStoreIos").Trim();
    }

    [JsonIgnore]
    public string keyIap => StoreIds.Pick(idAndroid, idIOS);

    /// <summary>
    /// The threshold in the unit purchases are counted in: the store's local price (kept for offline starts)
    /// or, with no store price ever seen, the dollars, which is what a purchase then counts too.
    /// </summary>
    [JsonIgnore]
    public float requireLocal
    {
        get
        {
            var prefs = GamePrefs.Store;
            var price = (float)IAPManager.Instance.GetPriceById(keyIap);
            if (price > 0f)
            {
                prefs.SetFloat(keyIap, price);
                return price;
            }
            return keyIap.Length > 0 && prefs.HasKey(keyIap) ? prefs.GetFloat(keyIap, require) : require;
        }
    }

    /// <summary>The threshold as shown: the store's text, else the currency and the kept local price, else dollars.</summary>
    public string RequireStringLocal(string currency)
    {
        var text = IAPManager.Instance.GetPriceStringById(keyIap);
        if (text.Length > 0)
        {
            return text;
        }
        var prefs = GamePrefs.Store;
        return keyIap.Length > 0 && prefs.HasKey(keyIap)
            ? IAPManager.Instance.PriceIn(currency, prefs.GetFloat(keyIap, require))
            : MoneyText.Dollars(require);
    }

    /// <summary>With the flag, a copy with every hero, skin and pet replaced by the override; without, the step's own items.</summary>
    public ItemGroup GetAllReward(bool isOverride)
    {
        if (!isOverride || overrideItem.type == TypeResources.None)
        {
            return new ItemGroup { allItem = allItem };
        }
        return new ItemGroup(allItem.Select(i => IsUnique(i) ? overrideItem : i));
    }

    /// <summary>A copy with the heroes, skins and pets the player already owns replaced by the override.</summary>
    public ItemGroup GetAllReward()
    {
        if (overrideItem.type == TypeResources.None)
        {
            return new ItemGroup(allItem);
        }
        var profile = GameManager.Current.dataPlayerCreated;
        return new ItemGroup(allItem.Select(i => IsUnique(i) && OwnedUniqueItems.IsOwned(profile, i) ? overrideItem : i));
    }

    /// <summary>Whether a reward would be replaced: the override is set and the player owns one of the step's heroes, skins or pets.</summary>
    public bool IsOverride()
    {
        if (overrideItem.type == TypeResources.None)
        {
            return false;
        }
        var profile = GameManager.Current.dataPlayerCreated;
        return allItem.Exists(i => IsUnique(i) && OwnedUniqueItems.IsOwned(profile, i));
    }

    private static bool IsUnique(Item item) => item.type is TypeResources.Skin or TypeResources.Hero or TypeResources.PetSupport;
}
