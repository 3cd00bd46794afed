using System.Globalization;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services.Store;
using Game.Ui.Heroes;

namespace Game.Tests.LongPlay;

/// <summary>
/// One row a screen sells: whether the screen offers it to the player the model describes, and what buying it
/// gives as the row lists it. <see cref="Bought"/> changes the model as the purchase should.
/// </summary>
internal sealed record LongPlayOffer(string Name, object Row, Func<OwnedModel, bool> Offered, Action<OwnedModel, LongPlayClock> Bought, Item? SoulPrice = null)
{
    public override string ToString() => Name;
}

/// <summary>The days a purchase or a claim is stamped with: the server's own, and the one the game fetched last.</summary>
internal readonly record struct LongPlayClock(DateTime Today, DateTime Fetched);

/// <summary>The rows sold for money through the store and the rows sold for soul, each as its screen lists it.</summary>
internal static class LongPlayOffers
{
    private static ObjectDataManager Design => ObjectDataManager.Instance ?? throw new InvalidOperationException("no design data");

    public static IReadOnlyList<LongPlayOffer> Store()
    {
        var design = Design;
        var offers = new List<LongPlayOffer>();
        foreach (var row in design.listItemShopTabSoul.Concat(design.listItemShopTabSkip).Concat(design.listItemShopTabStamina).Where(static r => r.IsIAP))
        {
            offers.Add(new($"{((TypeResourcesValue)row.reward.id).ToString().ToLowerInvariant()} row {row.idStore}", row, static _ => true, (m, _) => BoughtShopRow(m, row)));
        }
        foreach (var row in design.shopData?.listItemShopTabCredit ?? [])
        {
            // The gold grows with the hero's level: the amount the offer shows when it is bought.
            var gold = row.GetReward();
            offers.Add(new($"gold offer {row.idStore}", row, static _ => true, (m, _) => m.AddAll([gold, row.vipPoint])));
        }
        foreach (var row in design.packageData?.listPackageData ?? [])
        {
            offers.Add(new($"package {row.idStore}", row, _ => PackageOnSale(row), (m, _) => m.AddAll([.. row.allItem, row.vipPoint])));
        }
        foreach (var level in design.premiumUserDatas)
        {
            var pack = PremiumPackageData.From(level);
            offers.Add(new($"VIP {level.id + 1} pack", pack, m => VipLevel(m) >= level.id && !m.VipPacks.Contains(level.id), (m, _) =>
            {
                m.AddAll(pack.allItem);
                m.VipPacks.Add(level.id);
            }));
        }
        foreach (var row in design.inAppPurchaseHero?.purchaseHeroDatas.Where(HeroStore.CanBuyInStore) ?? [])
        {
            var hero = new Item(TypeResources.Hero, row.heroId, 1);
            offers.Add(new($"hero {row.heroId} for money", row, m => !m.Owns(hero), (m, _) => m.AddAll([hero, row.vipPoint])));
        }
        foreach (var row in design.listPetSupportData.Where(static p => p.price > 0f && p.IdStore.Length > 0))
        {
            var pet = new Item(TypeResources.PetSupport, row.id, 1);
            offers.Add(new($"pet {row.id} for money", row, m => !m.Owns(pet), (m, _) => m.AddAll([pet, row.vipPoint])));
        }
        foreach (var row in Costumes().Where(static s => s.price > 0f && s.IdStore.Length > 0))
        {
            var costume = new Item(TypeResources.Skin, row.playerId, row.id);
            offers.Add(new($"costume {row.playerId}:{row.id} for money", row, m => !m.Owns(costume), (m, _) => m.AddAll([costume, row.vipPoint])));
        }
        foreach (var row in design.investmentData?.listInvestmentData ?? [])
        {
            offers.Add(new($"fund {row.id}", row, static _ => true, (m, clock) => BoughtFund(m, row, clock)));
        }
        foreach (var row in design.growupData?.growUpDatas.Where(static g => g.id is 0 or 1) ?? [])
        {
            offers.Add(new($"growth pass {row.id}", row, m => row.id == 0 ? !m.GrowthPass : !m.GrowthSkipPass, (m, _) =>
            {
                m.Add(row.vipPoint);
                if (row.id == 0)
                {
                    m.GrowthPass = true;
                }
                else
                {
                    m.GrowthSkipPass = true;
                }
            }));
        }
        if (design.starterPackData?.starterPackageData is { } starter)
        {
            offers.Add(new("starter pack", starter, static m => !m.StarterBought, (m, _) =>
            {
                m.AddAll(starter.rewardData.allItem);
                m.StarterBought = true;
            }));
        }
        foreach (var row in design.itemshopaccessoriesData?.listItemShopAccessories.Where(static r => r.money_price > 0f) ?? [])
        {
            offers.Add(new($"keys {row.idStoreAndroid}", row, static _ => true, (m, _) => m.AddAll([row.reward, row.vipPoint])));
        }
        return offers;
    }

    /// <summary>Heroes, pets and costumes sold for soul, each once.</summary>
    public static IReadOnlyList<LongPlayOffer> ForSoul()
    {
        var design = Design;
        var offers = new List<LongPlayOffer>();
        foreach (var row in design.inAppPurchaseHero?.purchaseHeroDatas.Where(static h => h.gem > 0) ?? [])
        {
            var hero = new Item(TypeResources.Hero, row.heroId, 1);
            offers.Add(new($"hero {row.heroId} for {row.gem} soul", row, m => !m.Owns(hero), (m, _) => m.Add(hero), Soul(row.gem)));
        }
        foreach (var row in design.listPetSupportData.Where(static p => p.cost is { type: TypeResources.Resources, value: > 0 }))
        {
            var pet = new Item(TypeResources.PetSupport, row.id, 1);
            offers.Add(new($"pet {row.id} for {row.cost!.value} {(TypeResourcesValue)row.cost.id}", row, m => !m.Owns(pet), (m, _) => m.Add(pet), row.cost));
        }
        foreach (var row in Costumes().Where(static s => (long)s.soul > 0))
        {
            var costume = new Item(TypeResources.Skin, row.playerId, row.id);
            var price = Game.Economy.Skins.SkinPurchase.SoulPrice(row);
            offers.Add(new($"costume {row.playerId}:{row.id} for {price.value} soul", row, m => !m.Owns(costume), (m, _) => m.Add(costume), price));
        }
        return offers;
    }

    /// <summary>
    /// The dollars the game's money counter takes for a row the store hands over at a start: its price, but none for
    /// costumes and pets, which count as restored then.
    /// </summary>
    public static float DollarsAtStart(object row) =>
        row is SkinData or PetSupportData ? 0f : IAPKinds.All.First(k => k.Holds(row)).Dollars(row);

    /// <summary>The VIP level the model's points reach: the last row whose points are held, −1 below the first.</summary>
    public static int VipLevel(OwnedModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        var points = model[TypeResourcesValue.VipPoint];
        return Design.premiumUserDatas.LastOrDefault(r => points >= r.vipPoint)?.id ?? -1;
    }

    /// <summary>The soul row and the skip row are doubled on their first purchase, which clears the mark.</summary>
    private static void BoughtShopRow(OwnedModel model, ShopItemValue row)
    {
        var value = row.reward.value + row.bonus;
        var soul = row.reward is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Soul };
        var skip = row.reward is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Skip };
        if ((soul && model.FirstSoulPurchase) || (skip && model.FirstSkipPurchase))
        {
            value *= 2;
        }
        model.FirstSoulPurchase &= !soul;
        model.FirstSkipPurchase &= !skip;
        model.AddAll([new Item(row.reward.type, row.reward.id, value), row.vipPoint]);
    }

    /// <summary>
    /// A fund pays its at-once soul and its VIP points; a running one is extended by its length, a new one starts
    /// with the purchase day claimed.
    /// </summary>
    private static void BoughtFund(OwnedModel model, InvestmentData row, LongPlayClock clock)
    {
        model.AddAll([Soul(row.package1FirstDayValue), row.VipPoint]);
        var at = model.Funds.FindIndex(f => f.Id == row.id);
        if (at >= 0)
        {
            model.Funds[at] = model.Funds[at] with { TotalDay = model.Funds[at].TotalDay + row.package1TotalDay };
            return;
        }
        model.Funds.Add(new FundModel(row.id, 0, row.package1TotalDay, clock.Fetched));
    }

    // The shop stops selling a package once its purchases in the current week reach its limit.
    private static bool PackageOnSale(PackageData row)
    {
        var bought = GameManager.Current.dataAccount?.dataShopPackage?.shopPackageData.Find(p => p.id == row.id)?.buyTime ?? 0;
        return row.limitedTimeBuy <= 0 || bought < row.limitedTimeBuy;
    }

    private static IEnumerable<SkinData> Costumes() => Design.listSkinsData.SelectMany(static s => s.listSkinsData).Where(static s => s.id != 0);

    public static Item Soul(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Soul, value);

    public static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
