/*
 * Reads one accessory shop row into an offer and refuses it unless its reward kind is known and
 * its price suits how it is sold.
 */
using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>One offer of the accessory shop: a reward for a currency price or for money.</summary>
public sealed class ItemShopAccessoriesData
{
    public int id;
    public Item reward = new();
    public Item price = new();
    public Item vipPoint = new();
    public float money_price;
    public string idStoreAndroid = "";
    public string idStoreIOS = "";

    public ItemShopAccessoriesData()
    {
    }

    public ItemShopAccessoriesData(DesignRow row)
    {
        id = row.Int("id");
        var kind = row.Text("type").Trim();
        // Enum.TryParse also accepts numbers, so a cell such as "1" could pass as a kind; the last
        // test refuses it, leaving names in exact case.
        if (!Enum.TryParse<TypeResources>(kind, ignoreCase: false, out var type) || !Enum.IsDefined(type) || int.TryParse(kind, out _))
        {
            throw row.Fail("type", $"'{kind}' is not a reward kind");
        }
        reward = new Item(type, row.Int("idItem"), row.Int("count"));
        if (row.Text("point").Trim().Length > 0)
        {
            vipPoint = ModeCells.VipPoint(row, "point");
        }
        price = ItemCells.ReadItem(row, "price") ?? new Item();
        money_price = row.Float("moneyPrice");
        idStoreAndroid = row.Text("idStoreAndroid").Trim();
        idStoreIOS = row.Text("idStoreIOS").Trim();
        // The Android id alone decides which price is required: with it, a moneyPrice of 0 fails;
        // without it, a price of kind None fails, even when an iOS id is set.
        if (idStoreAndroid.Length > 0 ? money_price <= 0f : price.type == TypeResources.None)
        {
            throw row.Fail(idStoreAndroid.Length > 0 ? "moneyPrice" : "price", "a store offer needs a dollar price, any other a currency price");
        }
    }

    /// <summary>The Android id on every platform: the accessory shop sells through one product list.</summary>
    [JsonIgnore]
    public string StoreID => idStoreAndroid;
}
