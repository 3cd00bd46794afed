using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Save;
using Game.Ui.Heroes;

namespace Game.Services.Store;

/// <summary>
/// The grant of each paid row: its items and VIP points in one wallet step (all or nothing), then the spend
/// counted in dollars and the row's event posted for the screen that sold it.
/// </summary>
internal static class IAPGrants
{
    public static WalletResult Hero(PurchaseHeroData row, StoreTables tables)
    {
        var id = row.heroId.ToString(CultureInfo.InvariantCulture);
        var granted = Paid([new Item(TypeResources.Hero, row.heroId, 1), row.vipPoint], "shop_money_hero", id, row.dola);
        if (granted.Success)
        {
            // The hero is owned now; this tells the player, posts the event and lets the choose panel close.
            HeroPurchase.Current.BuyHeroComplete(row.heroId);
        }
        return granted;
    }

    public static WalletResult ShopRow(ShopItemValue row, StoreTables tables)
    {
        var bought = GameManager.Current.dataAccount?.boughtData;
        var value = row.reward.value + row.bonus;
        var first = row.reward.type == TypeResources.Resources && bought is not null
            && (row.reward.id == (int)TypeResourcesValue.Soul ? bought.isFirstBuyGem : row.reward.id == (int)TypeResourcesValue.Skip && bought.isFirstBuySkip);
        if (first)
        {
            value *= 2;
        }
        var reward = new Item(row.reward.type, row.reward.id, value);
        var granted = Paid([reward, row.vipPoint], "shop_money_shop", "main_" + Id(row.id), row.price);
        if (!granted.Success)
        {
            return granted;
        }
        if (first)
        {
            if (row.reward.id == (int)TypeResourcesValue.Soul)
            {
                bought!.isFirstBuyGem = false;
            }
            else
            {
                bought!.isFirstBuySkip = false;
            }
        }
        // Posted once the first-purchase flag is spent, so the screens that redraw on it drop the doubled look.
        EventDispatcher.Instance.PostEvent(EventID.BuyMoneySuccess, null, reward);
        return granted;
    }

    public static WalletResult CreditOffer(FlashCreditOfferItem row, StoreTables tables)
    {
        var reward = row.GetReward();
        return Paid([reward, row.vipPoint], "shop_money_shop", "flash_credit_offer_" + Id(row.id), row.price, EventID.BuyMoneySuccess, reward);
    }

    /// <summary>The stored contents (gold not scaled) and VIP points; one more purchase counted against the weekly limit.</summary>
    public static WalletResult Package(PackageData row, StoreTables tables)
    {
        var granted = Paid([.. row.allItem, row.vipPoint], "shop_money_package", Id(row.id), row.price);
        if (granted.Success && GameManager.Current.dataAccount is { } account)
        {
            (account.dataShopPackage ??= new Save.ShopPackageDataUser()).AddNumBuy(row.id);
            GameManager.Current.SaveDataAccount();
            EventDispatcher.Instance.PostEvent(EventID.BuyPackageSuccess, null, row);
        }
        return granted;
    }

    /// <summary>
    /// The purchase day's soul and VIP points with the fund's record, a running one extended, in one step: a fund handed
    /// over again at the title, where no home screen hears of it, pays its first day all the same. The home screens
    /// show what it paid.
    /// </summary>
    public static WalletResult Investment(InvestmentData row, StoreTables tables)
    {
        var granted = Paid(InvestmentPayout.FirstDay(row), InvestmentSource, Id(row.id), row.price);
        if (granted.Success)
        {
            GameManager.Current.Funds.AddInvestment(new Save.InvestmentPlayerPrefData
            {
                id = row.id,
                claimedDay = 0,
                claimedDate = new TimeInGame(ServerClock.ServerTime),
                totalDay = row.package1TotalDay,
            });
            EventDispatcher.Instance.PostEvent(EventID.BuyInvesmentSuccess, null, row);
        }
        return granted;
    }

    public const string InvestmentSource = "shop_money_invesment";

    public static WalletResult Skin(SkinData row, StoreTables tables) =>
        Paid([new Item(TypeResources.Skin, row.playerId, row.id), row.vipPoint], "shop_money_vip_point", Id(row.id + (row.playerId * 1000)),
            IAPManager.Instance.isRestore ? 0f : row.price, EventID.BuySkinSuccess, row);

    public static WalletResult Pet(PetSupportData row, StoreTables tables) =>
        Paid([new Item(TypeResources.PetSupport, row.id, 1), row.vipPoint], "pet_supportvip_point", Id(row.id),
            IAPManager.Instance.isRestore ? 0f : row.price, EventID.BuyPetSupportSuccess, row.id);

    public static WalletResult LimitedOffer(LimitedOfferData row, StoreTables tables)
    {
        var pack = tables.limitedOffer?.listLimitedOfferData.Find(p => p.listBundle.Contains(row));
        return Paid(row.bundleBuy.allItem, "shop_money_limited_offer", Id(row.id), row.price, EventID.BuyLimitedOfferSuccess, row,
            account =>
            {
                if (pack is not null)
                {
                    account.limitedOffer.BuyComplete(pack.id, row.id);
                }
            });
    }

    public static WalletResult Starter(StarterPackageData row, StoreTables tables)
    {
        var granted = Paid(row.rewardData.allItem, "shop_money_starter_package", "0", row.price, EventID.BuyStartedPackageSuccess, row,
            static account => account.starterPackData.isCanBought = false);
        if (granted.Success)
        {
            GameManager.Current.Prefs.SetInt(RecordKeys.KeyIsBoughtStarterPackage, 1);
        }
        return granted;
    }

    public static WalletResult FirstPurchase(FirstPurchaseData row, StoreTables tables) =>
        Paid(row.rewards, "shop_money_test", "0", row.price, EventID.BuyFirstPurchasePackageSuccess, row);

    public static WalletResult AdvancePack(AdvancePackData row, StoreTables tables) =>
        Paid(row.rewardData.allItem, "shop_money_advance_package", Id(row.id), row.price, EventID.BuyAdvancePackageSuccess, row,
            account => account.advancePackData.RemoveBoughtPack(row.id));

    public static WalletResult BlackMarket(BlackMarketData row, StoreTables tables)
    {
        var manager = GameManager.Current;
        var level = (manager.currentDataPlayer?.Level ?? 0) + 1;
        var granted = Paid([row.reward.GetReward(level), row.vipPoint], "shop_money_black_market", Id(row.id), row.money_price);
        if (!granted.Success)
        {
            return granted;
        }
        // The cell is marked here, not by the open shelf: a purchase delivered with the shelf closed stays sold.
        var offer = new ItemBlackMarket { dataItem = row, isBought = true };
        if (manager.dataAccount is { } account && tables.accessories is { } market)
        {
            offer.indexOnShop = BlackMarketShelf.MarkSold(BlackMarketReset.Record(account), market, row);
            manager.SaveDataAccount();
        }
        EventDispatcher.Instance.PostEvent(EventID.BuyBlackMarketSuccess, null, offer);
        return granted;
    }

    public static WalletResult ShopAccessory(ItemShopAccessoriesData row, StoreTables tables) =>
        Paid([row.reward, row.vipPoint], "shop_money_accessories", Id(row.id), row.money_price, EventID.BuyItemShopAccessoriesSuccess, row);

    // The time is added here, not by a shop that hears the event: a purchase delivered with no shop open keeps it.
    public static WalletResult Rent(RentShopData row, StoreTables tables)
    {
        var granted = Paid([row.vipPoint], "shop_money_vip_point", Id(row.id), row.PriceDola);
        if (granted.Success)
        {
            Economy.Boosts.BoughtTimePurchases.Add(GameManager.Current, Economy.Boosts.BoughtTimeShop.Rent, TypeBuyBoost.Purchase, row.boostTime);
            EventDispatcher.Instance.PostEvent(EventID.BuyBoostIAPSuccess, null, row);
        }
        return granted;
    }

    public static WalletResult AutoPlay(AutoSystemShopData row, StoreTables tables)
    {
        var granted = Paid([row.vipPoint], "shop_money_vip_point", Id(row.id), row.PriceDola);
        if (granted.Success)
        {
            Economy.Boosts.BoughtTimePurchases.Add(GameManager.Current, Economy.Boosts.BoughtTimeShop.Auto, TypeBuyBoost.Purchase, row.activeTime);
            EventDispatcher.Instance.PostEvent(EventID.BuyAutoIAPSuccess, null, row);
        }
        return granted;
    }

    /// <summary>
    /// The pack's items; its level is recorded as bought here, whether or not the VIP panel is open, so a pack
    /// delivered later or replayed at a start can never be sold twice.
    /// </summary>
    public static WalletResult Premium(PremiumPackageData row, StoreTables tables)
    {
        var granted = Paid(row.allItem, PremiumSource, Id(row.id), row.price);
        if (granted.Success && GameManager.Current.dataAccount is { } account)
        {
            if (!account.premiumData.listPackVipReward.Contains(row.id))
            {
                account.premiumData.listPackVipReward.Add(row.id);
            }
            GameManager.Current.SaveDataAccount();
            EventDispatcher.Instance.PostEvent(EventID.BuyPremiumPackage, null, row);
        }
        return granted;
    }

    public const string PremiumSource = "premium_user";

    /// <summary>The fund bought for the current hero slot, with its VIP points; ids other than the two funds grant nothing.</summary>
    public static WalletResult GrowUp(GrowUpData row, StoreTables tables)
    {
        var manager = GameManager.Current;
        if (row.id is not (0 or 1) || manager.currentDataPlayer is not { } hero)
        {
            return WalletResult.Fail("no fund " + Id(row.id) + " for a hero slot");
        }
        var granted = manager.Wallet.ReceiveItem(new ItemGroup([row.vipPoint]), "growthFunding", Id(row.id), isBuy: true);
        if (!granted.Success)
        {
            return granted;
        }
        if (row.id == 0)
        {
            hero.isBoughtGrowUpPackage = true;
        }
        else
        {
            hero.isBoughtGrowUpPackageSkip = true;
        }
        manager.SaveDataPlayer();
        manager.Counter.AddSpendMoney(row.price);
        EventDispatcher.Instance.PostEvent(EventID.BuyGrowUpSuccess, null, row.id);
        return granted;
    }

    /// <summary>A sale offer, counted here by row: with the tab never opened, or after a restart, it counts once and not past its limit.</summary>
    public static WalletResult EventSale(EventSaleItemData row, StoreTables tables)
    {
        if (GameManager.Current.dataAccount is not { } account)
        {
            return WalletResult.Fail("no account to count the sale in");
        }
        var record = account.dataEventSale;
        if (record.GetNumberBuy(row.id) >= row.maxBuy)
        {
            return WalletResult.Fail("sale offer " + Id(row.id) + " is at its limit");
        }
        var granted = Paid(row.rewards, "shop_money_event_sale", Events.Sale.SaleBundles.SourceId(record.idpack, row.id), row.price);
        if (granted.Success)
        {
            record.AddBuyComplete(row.id);
            EventDispatcher.Instance.PostEvent(EventID.BuyEventSaleSuccess, null, row);
        }
        return granted;
    }

    /// <summary>A sale bundle with its VIP points, counted here by row, once and never past its limit.</summary>
    public static WalletResult EventSaleBundle(EventSaleBundleItemData row, StoreTables tables)
    {
        if (GameManager.Current.dataAccount is not { } account)
        {
            return WalletResult.Fail("no account to count the bundle in");
        }
        if (Events.Sale.SaleBundles.AtLimit(GameManager.Current, row))
        {
            return WalletResult.Fail("bundle " + Id(row.id) + " is at its limit");
        }
        var sourceId = Events.Sale.SaleBundles.SourceId(account.dataEventSaleBundle.idpack, row.id);
        var granted = Paid(Events.Sale.SaleBundles.GetItemGroupReward(GameManager.Current, row).allItem, Events.Sale.SaleBundles.Source, sourceId, row.price);
        if (granted.Success)
        {
            if (row.vipPoint is { type: not TypeResources.None, value: > 0 } vip)
            {
                GameManager.Current.Wallet.AddResource(vip, Events.Sale.SaleBundles.VipSource, Id(row.id), isSave: false, isBuy: true);
            }
            Events.Sale.SaleBundles.Counted(GameManager.Current, row);
        }
        return granted;
    }

    /// <summary>A limited-sale item bought for money: granted and counted here, then the shared counter raised.</summary>
    public static WalletResult EventLimitedSale(EventLimitedSaleItemData row, StoreTables tables)
    {
        if (GameManager.Current.dataAccount is not { } account)
        {
            return WalletResult.Fail("no account to count the item in");
        }
        if (Events.Sale.LimitedSales.Bought(account.dataEventLimitedSale, row.id) >= row.maxBuy)
        {
            return WalletResult.Fail("limited-sale item " + Id(row.id) + " is at the player's limit");
        }
        var granted = Paid(row.rewards, Events.Sale.LimitedSales.Source, Id(row.id), row.price);
        if (granted.Success)
        {
            Events.Sale.LimitedSales.Counted(GameManager.Current, row, null);
        }
        return granted;
    }

    /// <summary>A gray gacha roll bought: drawn, granted and recorded here, then shown by the tab if it is open.</summary>
    public static WalletResult GrayGachaRoll(EventGrayGachaDataRoll row, StoreTables tables)
    {
        if (GameManager.Current.dataAccount is not { } account)
        {
            return WalletResult.Fail("no account to roll in");
        }
        var record = account.dataEventGrayGacha;
        if (!Events.Gacha.GrayGachaRules.CanRoll(Events.Gacha.GrayGachaRules.Slots(GameManager.Current, tables.events), Events.Gacha.GrayGachaRules.Rolls(GameManager.Current, tables.events), record))
        {
            return WalletResult.Fail("gray gacha roll " + Id(row.id) + " has no slot left to win");
        }
        var index = Events.Gacha.GrayGachaRules.Roll(GameManager.Current, tables.events, record, RandNumber.Random01(), isBuy: true);
        if (index < 0)
        {
            return WalletResult.Fail("gray gacha roll " + Id(row.id) + " was not granted");
        }
        return Counted(WalletResult.Ok, row.money_price, EventID.BuyEventGrayGachaRoll, index);
    }

    /// <summary>A gray gacha reset bought: paid for, so it applies at once without asking.</summary>
    public static WalletResult GrayGachaReset(EventGrayGachaDataReset row, StoreTables tables)
    {
        if (GameManager.Current.dataAccount is not { } account)
        {
            return WalletResult.Fail("no account to reset");
        }
        Events.Gacha.GrayGachaRules.ApplyReset(GameManager.Current, tables.events, account.dataEventGrayGacha);
        return Counted(WalletResult.Ok, row.money_price, EventID.BuyEventGrayGachaReset, row);
    }

    public static WalletResult GrayGachaShop(EventGrayGachaDataShop row, StoreTables tables) =>
        Paid([row.reward], Events.Gacha.GrayGachaRules.RollSource, Id(row.id), row.money_price, EventID.BuyEventGrayGachaShop, row);

    /// <summary>The weekend bundle bought: granted, its dollars counted, and the window's purchase recorded once.</summary>
    public static WalletResult WeekendOffer(EventWeekendOfferData row, StoreTables tables)
    {
        if (GameManager.Current.dataAccount is not { } account)
        {
            return WalletResult.Fail("no account to record the weekend bundle in");
        }
        var granted = Paid(row.bundleBuy, Events.Weekend.WeekendOfferRules.BuySource, Id(row.id), row.price);
        if (granted.Success)
        {
            Events.Weekend.WeekendOfferRules.Bought(row, tables.events, account.dataEventWeekendOffer);
            GameManager.Current.SaveDataAccount();
            EventDispatcher.Instance.PostEvent(EventID.BuyEventWeenkendOffer, null, row);
        }
        return granted;
    }

    /// <summary>
    /// Grants a bought row; <paramref name="sold"/> writes the sale into the account before the row's event is posted, so
    /// every screen that hears of it, in either menu, finds the record already moved on and saved.
    /// </summary>
    private static WalletResult Paid(IEnumerable<Item?> items, string source, string sourceId, float dollars, EventID? done = null, object? payload = null,
        Action<DataAccount>? sold = null)
    {
        var manager = GameManager.Current;
        var granted = manager.Wallet.ReceiveItem(new ItemGroup(items.Where(static i => i is { type: not TypeResources.None }).Select(static i => i!)), source, sourceId, isBuy: true);
        if (granted.Success && sold is not null && manager.dataAccount is { } account)
        {
            sold(account);
            manager.SaveDataAccount();
        }
        return Counted(granted, dollars, done, payload);
    }

    // The dollars spent and the purchase quest counted for a granted row, then its event posted.
    private static WalletResult Counted(WalletResult granted, float dollars, EventID? done, object? payload)
    {
        var manager = GameManager.Current;
        if (!granted.Success)
        {
            return granted;
        }
        if (dollars > 0f)
        {
            manager.Counter.AddSpendMoney(dollars);
        }
        Game.Quests.QuestProgress.Current.AddvalueToMissionEvent(Game.Quests.EventMissionType.IAP, 0, 1);
        if (done is { } posted)
        {
            EventDispatcher.Instance.PostEvent(posted, null, payload);
        }
        return granted;
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
