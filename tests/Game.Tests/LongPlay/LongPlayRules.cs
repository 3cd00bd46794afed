using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Skins;
using Game.Economy.Gifts;
using Game.Economy.Pets;
using Game.Economy.Shop;
using Game.Events.GoldenWeek;
using Game.Events.Rookie;
using Game.Save;
using Game.Foundation;
using Game.Quests;
using Game.Services;
using Game.Ui.Heroes;
using Game.Ui.Ladder;
using Game.Ui.Lobby.Raid;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Costume;
using Game.Ui.Older.Investment;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Shop;
using Game.Ui.Shop;
using Game.Ui.Skins;

namespace Game.Tests.LongPlay;

/// <summary>
/// The calls the two menus' screens make when the player buys or claims, and what each screen lists for the
/// row it shows. A test may put a misbehaving rule in their place to see that the history catches it.
/// </summary>
internal class LongPlayRules
{
    public const string PetShopSource = "shop_gem_pet";

    public static IReadOnlyList<ShopItemValue> Rows(TypeTabShop tab) => [.. ControlUIBuyItems.RowsOf(tab).Where(static r => !r.IsIAP)];

    public static IReadOnlyList<ItemDaily> DailyRows => ObjectDataManager.Instance?.itemdailyData?.listItemDaily ?? [];

    /// <summary>What the menu's shop row lists as bought: the older shop adds the row's bonus, the newer its VIP points.</summary>
    public static IReadOnlyList<Item> Listed(ShopItemValue row, MenuGeneration menu)
    {
        ArgumentNullException.ThrowIfNull(row);
        return menu == MenuGeneration.Older
            ? [new Item(row.reward.type, row.reward.id, row.reward.value + row.bonus)]
            : [.. new[] { row.reward, row.vipPoint }.Where(static i => i is { type: not TypeResources.None, value: not 0 })];
    }

    /// <summary>What the menu's daily screen lists for the day at <paramref name="index"/>.</summary>
    public static IReadOnlyList<Item> ListedDaily(int index, MenuGeneration menu)
    {
        var row = DailyRows[index];
        var ratio = Game.Save.DataCreatePlayer.RatioDailyGift;
        return menu == MenuGeneration.Older
            ? DailyGiftDay.Of(index, row.reward, ratio).Grant is { } grant ? [grant] : []
            : [new Item(row.reward.type, row.reward.id, row.reward.value * ratio)];
    }

    /// <summary>A new player's history starts: a rule that keeps anything of its own forgets it.</summary>
    public virtual void BeginHistory()
    {
    }

    public virtual bool Buy(ShopItemValue row, TypeTabShop tab, MenuGeneration menu)
    {
        ArgumentNullException.ThrowIfNull(row);
        var game = GameManager.Current;
        if (menu == MenuGeneration.Newer)
        {
            return ShopWalletPurchase.TryBuy(game, row.cost, [row.reward, row.vipPoint], row.id);
        }
        if (!game.Wallet.CheckResource(row.cost))
        {
            return false;
        }
        var staminaRow = tab == TypeTabShop.Stamina ? ControlUIBuyItems.RowsOf(TypeTabShop.Stamina).ToList().IndexOf(row) : -1;
        return new ShopPurchase(game).Buy(row.cost, Listed(row, menu), ItemUIShop.Source, row.id, staminaRow).Success;
    }

    public virtual bool ClaimDaily(IReadOnlyList<Item> listed) => new DailyGiftClaim(GameManager.Current).Claim(listed).Success;

    /// <summary>Starts a purchase through the store as the row's buy button does; the store's road grants it later.</summary>
    public virtual void StartStorePurchase(object row)
    {
        var store = IAPManager.Instance;
        switch (row)
        {
            case PurchaseHeroData hero:
                HeroStore.BuyIAP(hero);
                break;
            case ShopItemValue shop:
                store.BuyIAP(shop);
                break;
            case FlashCreditOfferItem gold:
                store.BuyIAP(gold);
                break;
            case PackageData package:
                store.BuyIAP(package);
                break;
            case InvestmentData fund:
                store.BuyIAP(fund);
                break;
            case SkinData costume:
                store.BuyIAP(costume);
                break;
            case PetSupportData pet:
                store.BuyIAP(pet);
                break;
            case PremiumPackageData vip:
                store.BuyIAP(vip);
                break;
            case GrowUpData pass:
                store.BuyIAP(pass);
                break;
            case StarterPackageData starter:
                store.BuyIAP(starter);
                break;
            case ItemShopAccessoriesData keys:
                store.BuyIAP(keys);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(row), row, "not a row the store sells");
        }
    }

    /// <summary>Buys a hero, a pet or a costume for its soul price, as its shop's button does.</summary>
    public virtual bool BuyForSoul(object row)
    {
        var game = GameManager.Current;
        return row switch
        {
            PurchaseHeroData hero => HeroStore.BuyBySoul(game, hero),
            PetSupportData pet => new PetPurchase(game).Buy(pet, PetShopSource, null).Success,
            SkinData costume => SkinPurchase.BuyWithSoul(GameManager.Current, costume),
            _ => throw new ArgumentOutOfRangeException(nameof(row), row, "not a row sold for soul"),
        };
    }

    /// <summary>Claims the day of the fund at <paramref name="index"/> from the older claim list; the amount is the one the list shows.</summary>
    public virtual bool ClaimFund(InvestmentData fund, int index, int amount) => FundClaimValues.Claim(GameManager.Current, fund, index, 0, amount, null);

    /// <summary>The golden week window's free coins of the day, and a milestone's reward.</summary>
    public virtual bool ClaimGoldenWeekFree() => GoldenWeekClaims.ClaimDaily(GameManager.Current);

    public virtual bool ClaimGoldenWeekMilestone(GoldenWeekReward milestone) => GoldenWeekClaims.ClaimMilestone(GameManager.Current, milestone);

    /// <summary>Opens an online gift's chest from the online gift window: the item drawn, or none when refused.</summary>
    public virtual Item? ClaimOnlineGift(int index, float roll)
    {
        var chest = ObjectDataManager.Instance?.accessoriesData?.chestItemRateData is [var first, ..] ? first : null;
        return new OnlineGiftClaim(GameManager.Current, ObjectDataManager.Instance?.onlinegiftData?.listDataOnlineGift ?? [], chest).Claim(index, roll);
    }

    /// <summary>The new-player event's window: a finished mission's claim, and a chest the coins reach; the items paid, or none.</summary>
    public virtual IReadOnlyList<Item>? ClaimRookieMission(RookieDayMissionData mission) => new RookieClaims(GameManager.Current).ClaimMission(mission);

    public virtual IReadOnlyList<Item>? OpenRookieChest(int index) => new RookieClaims(GameManager.Current).OpenChest(index);

    /// <summary>Claims a finished daily quest from the quest panel: the items granted.</summary>
    public virtual IReadOnlyList<Item> ClaimQuest(int id) => QuestClaims.Claim(GameManager.Current, DailyQuestType.Normal, id);

    /// <summary>Claims a day of the spending-days event from its tab.</summary>
    public virtual bool ClaimSpendingDay(int day)
    {
        var game = GameManager.Current;
        return game.dataAccount?.dataEventContinuousSpend is { } record
            && global::Game.Events.ContinuousSpend.ContinuousSpendDays.Claim(game, record, DynamicDataLoader.EventData, day);
    }

    /// <summary>The older hub's login event: a row of the plain pack at its place.</summary>
    public virtual bool ClaimLoginRow(EventLoginData row, int position) => global::Game.Events.Free.LoginClaims.ClaimPlain(GameManager.Current, row, position);

    /// <summary>The newer hub's login rewards: a day's row.</summary>
    public virtual bool ClaimLoginDay(EventLoginRewardData row) => global::Game.Events.Free.Login2Claims.Claim(GameManager.Current, row);

    /// <summary>The lobby's raid chance shop: the chances within the day's limit, for their soul, as its buy button does.</summary>
    public virtual bool BuyRaidChances(int mode, int count)
    {
        if (!RaidChances.IsAllowToBuyPlatinumChance(mode) || count > RaidChances.MaxBuyTurn - RaidChances.Bought(mode))
        {
            return false;
        }
        var cost = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, (long)RaidChances.PricePerChance * count);
        return GameManager.Current.Wallet.CheckResource(cost.type, cost.id, cost.value)
            && global::Game.Battle.Modes.Raid.RaidChancePurchase.Buy(mode, count, cost, QKPMiniShopRaidChance.BuySource, QKPMiniShopRaidChance.BuySourceId);
    }

    /// <summary>The older ladder's turn shop: the turns' soul paid, then the turns given to the selected hero.</summary>
    public virtual bool BuyLadderTurns(int count)
    {
        var game = GameManager.Current;
        var price = ControlUILadder.TurnPrice;
        if (game.currentDataPlayer is not { } hero || !game.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, (long)price * count)
            || !TurnPurchase.Pay(game, TypeResources.Resources, (int)TypeResourcesValue.Soul, price, count, ControlUILadder.TurnSource).Success)
        {
            return false;
        }
        new global::Game.Pvp.LadderRecord(game, hero).TurnsBought(count);
        return true;
    }

    /// <summary>
    /// The arena menus hearing the server's season: a season the record does not hold is taken over, a new one asks
    /// for last season's rank, whose answer pays its prize; either menu may hear the same answer.
    /// </summary>
    public virtual global::Game.Pvp.ArenaSeason.Prize? ArenaSeasonHeard(int session, int rank)
    {
        if (global::Game.Pvp.ArenaSeasonRollOver.ForCurrent(GameManager.Current) is not { } season)
        {
            return null;
        }
        season.Check(session);
        return season.RankAnswered(session, global::Game.Net.ErrorCode.Success, rank);
    }

    /// <summary>The ladder's answer to its season's reward: the points of a season not yet rewarded, or none; whether the points were paid.</summary>
    public virtual bool LadderSeasonHeard(global::Game.Save.DataPlayer hero, int season, long? points, int rank)
    {
        var record = new global::Game.Pvp.LadderRecord(GameManager.Current, hero);
        if (points is not { } given)
        {
            record.NoReward(season);
            return false;
        }
        return record.TakeReward(season, given, rank).Success;
    }

    /// <summary>
    /// The costume screen's button on a costume of the selected hero: the older shop's Equip wears it or takes the worn
    /// one off, the newer costume panel the same; a costume not owned shows no button. The costume worn after.
    /// </summary>
    public virtual int WearCostume(SkinData costume, MenuGeneration menu)
    {
        ArgumentNullException.ThrowIfNull(costume);
        var game = GameManager.Current;
        if (LegacySkins.IsOwned(game, costume))
        {
            var worn = game.currentDataPlayer?.activeSkinId == costume.id;
            if (menu == MenuGeneration.Older)
            {
                if (worn)
                {
                    LegacySkins.TakeOff(game);
                }
                else
                {
                    LegacySkins.Wear(game, costume);
                }
            }
            else
            {
                game.Ownership.SetEquipSkin(worn ? -1 : costume.id);
                SkinServerUpdate.Send(game);
            }
        }
        return game.currentDataPlayer?.activeSkinId ?? -1;
    }

    /// <summary>Takes a VIP level's free gift from the VIP window.</summary>
    public virtual bool ClaimVipGift(PremiumUserData level) => VipGiftClaim.Claim(GameManager.Current, level).Success;
}
