using Game.Economy;

namespace Game.Data;

/// <summary>The price of every hero that can be bought or tried.</summary>
public sealed class InAppPurchaseHero
{
    public List<PurchaseHeroData> purchaseHeroDatas = [];

    /// <summary>The first row of that hero, or nothing.</summary>
    public PurchaseHeroData? GetPurchaseHeroData(int heroId) => purchaseHeroDatas.Find(p => p.heroId == heroId);

    /// <summary>Replaces the rows from the hero price table; "unlockStage" is "map~stage", both from 0.</summary>
    public void LoadInAppPurchaseHero(TextAsset table)
    {
        var rows = new List<PurchaseHeroData>();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var unlock = row.Text("unlockStage").Split('~');
            if (unlock.Length != 2
                || !int.TryParse(unlock[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var map)
                || !int.TryParse(unlock[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var stage))
            {
                throw row.Fail("unlockStage", $"'{row.Text("unlockStage")}' is not map~stage");
            }
            rows.Add(new PurchaseHeroData
            {
                heroId = row.Int("id"),
                dola = row.Float("priceUsd"),
                tryPrice = row.Int("priceTry"),
                gem = row.Int("priceSoul"),
                beforeSalePrice = row.Float("beforeSalePrice"),
                keyAndroid = row.Text("androidIdStore"),
                keyIos = row.Text("iosIdStore"),
                idMapUnlock = map,
                idStageUnlock = stage,
                vipPoint = row.Text("point").Trim().Length == 0 ? null : VipPoints(row.Int("point")),
            });
        }
        purchaseHeroDatas = rows;
    }

    /// <summary>The reward item of <paramref name="amount"/> VIP points.</summary>
    public static Item VipPoints(int amount) => new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, amount);
}
