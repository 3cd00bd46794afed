/*
 * Turns the tables under "offers/" into assets of the data folder. Most blocks load one table into
 * one record and register it; the grow-up fund and the Christmas event combine several tables in
 * one record. The blocks share no data, so a new offer can be added as another block without
 * regard to its place.
 */
using Game.Data;

namespace DataBuild;

/// <summary>The spend ladder, packs, limited offers, funds, exchange rates, gifts, the Christmas event and the social rewards.</summary>
public static class OfferTables
{
    /// <summary>
    /// Each record is registered only after its load returns, so an exception while reading a table
    /// keeps that asset and the ones after it out of the set.
    /// </summary>
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        const string data = ResourcesFolderPath.FORDER_DATA;

        var spend = new DataAccumulateSpend();
        spend.LoadDataAccumulateSpend(tables.Table("offers/AccumulateSpend"));
        assets.Add(data, "AccumulateSpendData", spend);

        var advance = new DataAdvancePack();
        advance.LoadAdvancePackageData(tables.Table("offers/AdvancePack"));
        assets.Add(data, "AdvancePackData", advance);

        var first = new DataFirstPurchase();
        first.LoadFirstPurchaseData(tables.Table("offers/FirstPurchase"));
        assets.Add(data, "FirstPurchaseData", first);

        var starter = new DataStarterPackage();
        starter.LoadStarterPackage(tables.Table("offers/StarterPackage"));
        assets.Add(data, "StarterPackagesData", starter);

        var limited = new DataLimitedOffer();
        limited.LoadDataLimitedOffer(tables.Table("offers/LimitedOffer"));
        assets.Add(data, "LimitedOfferData", limited);

        var growUp = new DataGrowUp();
        // The fund takes two tables in one call, the main rows first and the skip rows second.
        // Both arguments come from the same Table method, so the compiler would not notice a swap.
        growUp.LoadGrowUpPackage(tables.Table("offers/GrowUp"), tables.Table("offers/GrowUpSkip"));
        assets.Add(data, "GrowUpData", growUp);

        var investment = new DataInvestment();
        investment.LoadInvestmentData(tables.Table("offers/Investment"));
        assets.Add(data, "InvestmentsData", investment);

        var rates = new DataExchangeRate();
        rates.LoadExchangeRate(tables.Table("offers/ExchangeRate"));
        assets.Add(data, "ExchangeRateData", rates);

        var daily = new DataItemDaily();
        daily.LoadDataDailyGift(tables.Table("offers/DailyGift"));
        assets.Add(data, "ItemDailyData", daily);

        var newPlayer = new DataNewPlayGift();
        newPlayer.LoadNewPlayGiftData(tables.Table("offers/NewPlayGift"));
        assets.Add(data, "NewPlayGiftData", newPlayer);

        var online = new DataOnlineGifts();
        online.LoadDataOnlinegift(tables.Table("offers/OnlineGift"));
        assets.Add(data, "OnlineGiftData", online);

        // Five loads fill this one record: bank, shop, spending, spin and quests. They all have to
        // run before the Add below, and a new part of the event belongs in this record rather than
        // in an asset of its own.
        var noel = new NoelEventData();
        noel.LoadDataBank(tables.Table("offers/NoelBank"));
        noel.LoadEventShopData(tables.Table("offers/NoelShop"));
        noel.LoadAccumualteSpendData(tables.Table("offers/NoelSpend"));
        noel.LoadSpinData(tables.Table("offers/NoelSpin"));
        noel.LoadQuestData(tables.Table("offers/NoelQuests"));
        assets.Add(data, "NoelEventData", noel);

        // The Halloween shop has a record of its own, although its loader carries the same name as
        // the Christmas shop's.
        var pumpkins = new HalloweenShopData();
        pumpkins.LoadEventShopData(tables.Table("offers/HalloweenShop"));
        assets.Add(data, "HalloweenShopData", pumpkins);

        var facebook = new DataFacebook();
        facebook.LoadDataFacebook(tables.Table("offers/Facebook"));
        assets.Add(data, "FacebookData", facebook);

        // The group ids are registered apart from the Facebook rewards above, from their own
        // table.
        var groups = new DataAllFbGroupId();
        groups.LoadDataFacebookGroupId(tables.Table("offers/FacebookGroups"));
        assets.Add(data, "AllFbGroupIdData", groups);
    }
}
