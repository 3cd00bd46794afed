/*
 * Builds one shop offer from a design row, choosing between money and an item cost by the store id
 * of the running platform.
 */
using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>One offer of the soul, stamina or skip tab; sold for money when it has a store id, else for <see cref="cost"/>.</summary>
public sealed class ShopItemValue
{
    public int id;
    public Item reward = new();
    public Item cost = new();
    public Item vipPoint = new();
    public int bonus;
    public int percent;
    public float price;
    public string androidIdStore = "";
    public string iosIdStore = "";
    public int priority;

    public ShopItemValue()
    {
    }

    public ShopItemValue(DesignRow row)
    {
        reward = ModeCells.Item(row, "reward");
        // A blank point cell is not parsed, so vipPoint keeps its initial new Item.
        if (row.Text("point").Trim().Length > 0)
        {
            vipPoint = ModeCells.VipPoint(row, "point");
        }
        id = row.Int("id");
        bonus = row.Int("bonusValue");
        percent = row.Int("percentBonus");
        priority = row.Int("priority");
        price = row.Float("price");
        androidIdStore = row.Text("androidIdStore").Trim();
        iosIdStore = row.Text("iosIdStore").Trim();
        // Must follow both id assignments, since idStore picks from them; on Android, a row with
        // only an iOS id still reads its cost cell.
        if (idStore.Length == 0)
        {
            cost = ModeCells.Item(row, "cost");
        }
    }

    [JsonIgnore]
    public string idStore => StoreIds.Pick(androidIdStore, iosIdStore);

    [JsonIgnore]
    public bool IsIAP => idStore.Length > 0;
}
