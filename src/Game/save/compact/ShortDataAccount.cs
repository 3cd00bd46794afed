/*
 * Gathers the account's shop, quest, offer and event records into one tree of short records for
 * the backup. The constructor walks the full account once and hands each section to the
 * constructor of its own short type, which does the copying for that section. A section that is
 * null in the account stays null here, so absence survives the conversion. The field names serve
 * as the backup's keys, and several differ by one letter, so check a name against its source line
 * in the constructor before using or changing it.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="DataAccount"/> under short keys.</summary>
public sealed class ShortDataAccount
{
    /// <summary>
    /// The two flags and ln are the only values copied here directly; utd and the fields below it
    /// are sections with short types of their own.
    /// </summary>
    public bool isat;
    public bool ir;
    public List<string>? ln;
    public ShortUserTrackingData? utd;
    public ShortUserAutoSystemShop? ass;
    /// <summary>
    /// Filled from premiumData. The same two letters mean playDay in ShortDataCreatePlayer, so a
    /// key has meaning only together with the record that holds it.
    /// </summary>
    public ShortUserVipData? pd;
    public ShortUserDataBuy? bd;
    public ShortUserRentShop? rs;
    public ShortUserAdsRewardData? ram;
    /// <summary>
    /// Holds the stamina shop section here, while ss in ShortAllTimeCounterData is a plain number.
    /// </summary>
    public ShortUserDataStaminaShop? ss;
    public ShortUserStarterPackData? spd;
    public ShortUserFirstPurchaseData? fd;
    public ShortUserAchievementData? ad;
    public ShortUserQuestData? qd;
    public ShortDataBlackMarketUser? dbm;
    public ShortShopPackageUser? spu;
    public ShortUserDataOnlineGift? dog;
    public ShortUserPlayGiftData? pgd;
    public ShortUserLimitedOffer? lo;
    public ShortUserAdvancePackData? apd;
    public ShortUserDuelMode? dm;
    public ShortUserDataQKSurvival? dqs;
    public ShortDataMightySquadtUser? dms;
    public ShortUserDataPackQK? dp;
    /// <summary>
    /// Three exchange sections sit side by side: ec comes from dataExchange, dee from
    /// dataEventExchange and en from dataExchangeNew. Each has its own short type, so the compiler
    /// rejects a mix-up between them.
    /// </summary>
    public ShortUserDataExchange? ec;
    public ShortUserDataRookieProcess? rp;
    public ShortUserDataEventContinuousSpend? decs;
    public ShortUserDataEventLadder? del;
    public ShortUserDataEventWheel? dew;
    public ShortUserDataEventSuperWheel? desw;
    public ShortUserDataEventAlmightyKey? eak;
    /// <summary>
    /// dev and devi share one type, so swapping them would compile and silently exchange the data
    /// of dataEventViral and dataEventViral1.
    /// </summary>
    public ShortUserDataEventViral? dev;
    public ShortUserDataEventViral? devi;
    /// <summary>
    /// delo and dell also share a type: delo takes dataEventLogin and dell takes
    /// dataEventLoginLogic2. The similar delog is a separate section with its own type, filled from
    /// dataEventLogin2.
    /// </summary>
    public ShortUserDataEventLogin? delo;
    public ShortUserDataEventLogin? dell;
    public ShortUserDataEventStage? des;
    public ShortUserDataEventExchange? dee;
    public ShortUserDataEventLevelChallenges? delc;
    /// <summary>
    /// Close neighbours by name: desa is the sale, desb the sale bundle, desp the spend event,
    /// despe the special event, des the stage event and desw the super wheel.
    /// </summary>
    public ShortUserDataEventSale? desa;
    public ShortUserDataEventSpend? desp;
    public ShortUserDataEventRaidBot? derb;
    public ShortUserDataEventWeekendOffer? dewo;
    public ShortUserDataEventGrayGacha? egc;
    public ShortUserDataEventAmazing? dea;
    public ShortUserDataEventSpecial? despe;
    public ShortUserDataEvent7ChallengeDays? e7d;
    public ShortUserDataEventLimitedSale? dels;
    public ShortUserDataEventBuyTogether? debt;
    public ShortUserDataEventDynamic? ded;
    public ShortDataUserEventBingo? ebg;
    public ShortUserDataEventLogin2? delog;
    public ShortUserDataEventPuzzle? dep;
    public ShortUserDataEventVipContribute? devc;
    public ShortUserDataEventSaleBundle? desb;
    public ShortUserDataEventGachaNew? egn;
    public ShortUserDataEventExchangeNew? en;
    public ShortUserDataAlmightyChest? ac;
    public ShortUserDataEventHalloween? deh;
    public ShortUserDataEventNoel? den;
    public ShortUserDataEventGoldenWeek? degw;

    /// <summary>
    /// Leaves both flags false and every other field null, which reads the same as an account with
    /// no sections.
    /// </summary>
    public ShortDataAccount()
    {
    }

    /// <summary>
    /// Builds the whole tree at once. An exception from any section's constructor leaves the caller
    /// with no object at all, not a half-filled one.
    /// </summary>
    public ShortDataAccount(DataAccount full)
    {
        ArgumentNullException.ThrowIfNull(full);
        isat = full.isSkipAllTut;
        ir = full.isRenamed;
        // The spread makes a new list, so notices checked after this point don't change the backup
        // object.
        ln = full.listNotiChecked is null ? null : [.. full.listNotiChecked];
        // The null test has to come before the constructor call, because the short constructors
        // shown here throw on a null argument. A new section needs the same test, or an account
        // without that section could not be converted.
        utd = full.userTrackingData is null ? null : new ShortUserTrackingData(full.userTrackingData);
        ass = full.dataAutoSystemShop is null ? null : new ShortUserAutoSystemShop(full.dataAutoSystemShop);
        pd = full.premiumData is null ? null : new ShortUserVipData(full.premiumData);
        bd = full.boughtData is null ? null : new ShortUserDataBuy(full.boughtData);
        rs = full.dataRentShop is null ? null : new ShortUserRentShop(full.dataRentShop);
        ram = full.rewardAdsMain is null ? null : new ShortUserAdsRewardData(full.rewardAdsMain);
        ss = full.staminaShop is null ? null : new ShortUserDataStaminaShop(full.staminaShop);
        spd = full.starterPackData is null ? null : new ShortUserStarterPackData(full.starterPackData);
        fd = full.firstpurchaseData is null ? null : new ShortUserFirstPurchaseData(full.firstpurchaseData);
        ad = full.achievementData is null ? null : new ShortUserAchievementData(full.achievementData);
        qd = full.questData is null ? null : new ShortUserQuestData(full.questData);
        // Turns into a ShortDataBlackMarketUser, which copies its id lists, so later changes to
        // the live lists don't show up in it.
        dbm = full.dataBlackMarket is null ? null : new ShortDataBlackMarketUser(full.dataBlackMarket);
        spu = full.dataShopPackage is null ? null : new ShortShopPackageUser(full.dataShopPackage);
        dog = full.dataOnlineGift is null ? null : new ShortUserDataOnlineGift(full.dataOnlineGift);
        pgd = full.playGiftData is null ? null : new ShortUserPlayGiftData(full.playGiftData);
        lo = full.limitedOffer is null ? null : new ShortUserLimitedOffer(full.limitedOffer);
        apd = full.advancePackData is null ? null : new ShortUserAdvancePackData(full.advancePackData);
        dm = full.duelMode is null ? null : new ShortUserDuelMode(full.duelMode);
        dqs = full.dataQKSurvival is null ? null : new ShortUserDataQKSurvival(full.dataQKSurvival);
        // The short type copies the list of bought packs and keeps a null list null, so a present
        // section can still hold a null list.
        dms = full.dataMightySquad is null ? null : new ShortDataMightySquadtUser(full.dataMightySquad);
        dp = full.dataPack is null ? null : new ShortUserDataPackQK(full.dataPack);
        ec = full.dataExchange is null ? null : new ShortUserDataExchange(full.dataExchange);
        rp = full.dataRookieProcess is null ? null : new ShortUserDataRookieProcess(full.dataRookieProcess);
        decs = full.dataEventContinuousSpend is null ? null : new ShortUserDataEventContinuousSpend(full.dataEventContinuousSpend);
        del = full.dataEventLadder is null ? null : new ShortUserDataEventLadder(full.dataEventLadder);
        dew = full.dataEventWheel is null ? null : new ShortUserDataEventWheel(full.dataEventWheel);
        desw = full.dataEventSuperWheel is null ? null : new ShortUserDataEventSuperWheel(full.dataEventSuperWheel);
        eak = full.dataEventAlmightyKey is null ? null : new ShortUserDataEventAlmightyKey(full.dataEventAlmightyKey);
        dev = full.dataEventViral is null ? null : new ShortUserDataEventViral(full.dataEventViral);
        // Reads the member ending in 1; the line above reads the one without it. Both go through
        // the same short type, so only the member name tells them apart.
        devi = full.dataEventViral1 is null ? null : new ShortUserDataEventViral(full.dataEventViral1);
        delo = full.dataEventLogin is null ? null : new ShortUserDataEventLogin(full.dataEventLogin);
        dell = full.dataEventLoginLogic2 is null ? null : new ShortUserDataEventLogin(full.dataEventLoginLogic2);
        des = full.dataEventStage is null ? null : new ShortUserDataEventStage(full.dataEventStage);
        dee = full.dataEventExchange is null ? null : new ShortUserDataEventExchange(full.dataEventExchange);
        delc = full.dataEventLevelChallenges is null ? null : new ShortUserDataEventLevelChallenges(full.dataEventLevelChallenges);
        desa = full.dataEventSale is null ? null : new ShortUserDataEventSale(full.dataEventSale);
        desp = full.dataEventSpend is null ? null : new ShortUserDataEventSpend(full.dataEventSpend);
        derb = full.dataEventRaidBot is null ? null : new ShortUserDataEventRaidBot(full.dataEventRaidBot);
        dewo = full.dataEventWeekendOffer is null ? null : new ShortUserDataEventWeekendOffer(full.dataEventWeekendOffer);
        egc = full.dataEventGrayGacha is null ? null : new ShortUserDataEventGrayGacha(full.dataEventGrayGacha);
        dea = full.dataEventAmazing is null ? null : new ShortUserDataEventAmazing(full.dataEventAmazing);
        despe = full.dataEventSpecial is null ? null : new ShortUserDataEventSpecial(full.dataEventSpecial);
        e7d = full.dataEvent7ChallengeDays is null ? null : new ShortUserDataEvent7ChallengeDays(full.dataEvent7ChallengeDays);
        dels = full.dataEventLimitedSale is null ? null : new ShortUserDataEventLimitedSale(full.dataEventLimitedSale);
        debt = full.dataEventBuyTogether is null ? null : new ShortUserDataEventBuyTogether(full.dataEventBuyTogether);
        ded = full.dataEventDynamic is null ? null : new ShortUserDataEventDynamic(full.dataEventDynamic);
        // A null bingo section stays null, but a present one with a null or empty board list is
        // sent with fresh boards. A list that has boards is passed on by reference, not copied, so
        // changing those boards before the backup is written changes the backup too.
        ebg = full.dataEventBingo is null ? null : new ShortDataUserEventBingo(full.dataEventBingo);
        delog = full.dataEventLogin2 is null ? null : new ShortUserDataEventLogin2(full.dataEventLogin2);
        dep = full.dataEventPuzzle is null ? null : new ShortUserDataEventPuzzle(full.dataEventPuzzle);
        devc = full.dataEventVipContribute is null ? null : new ShortUserDataEventVipContribute(full.dataEventVipContribute);
        desb = full.dataEventSaleBundle is null ? null : new ShortUserDataEventSaleBundle(full.dataEventSaleBundle);
        egn = full.dataEventGachaNew is null ? null : new ShortUserDataEventGachaNew(full.dataEventGachaNew);
        // The source member lacks the word Event that the short type carries, so a search for
        // dataEventExchangeNew finds nothing here.
        en = full.dataExchangeNew is null ? null : new ShortUserDataEventExchangeNew(full.dataExchangeNew);
        ac = full.dataAlmightyChest is null ? null : new ShortUserDataAlmightyChest(full.dataAlmightyChest);
        deh = full.dataEventHalloween is null ? null : new ShortUserDataEventHalloween(full.dataEventHalloween);
        den = full.dataEventNoel is null ? null : new ShortUserDataEventNoel(full.dataEventNoel);
        degw = full.dataEventGoldenWeek is null ? null : new ShortUserDataEventGoldenWeek(full.dataEventGoldenWeek);
    }
}
