/*
 * Holds an account's saved state as one tree of records and rebuilds that tree from its compact
 * backup form. Field initialisers give a new account its fresh records first; the backup
 * constructor then replaces a record only where the backup has that part, passing it to the part's
 * own constructor. No block reads what another block has set, so the parts restore independently.
 * Features work directly on these public fields: QuestManager, for one, keeps the two daily quest
 * sets in questData and inside dataEventNoel.
 */
namespace Game.Save;

/// <summary>The account-wide record: one sub-record per feature and per limited-event kind.</summary>
public sealed class DataAccount
{
    public bool isSkipAllTut;
    public bool isRenamed;
    /// <summary>
    /// Starts as an empty list rather than null, and the backup constructor leaves it so when the
    /// backup has no list.
    /// </summary>
    public List<string> listNotiChecked = [];
    public UserTrackingData userTrackingData = new();
    public UserDataAutoSystemShop dataAutoSystemShop = new();
    public UserVipData premiumData = new();
    public UserDataBuy boughtData = new();
    public UserDataRentShop dataRentShop = new();
    public UserAdsRewardData rewardAdsMain = new();
    public UserDataStaminaShop staminaShop = new();
    public UserStarterPackData starterPackData = new();
    public UserFirstPurchaseData firstpurchaseData = new();
    public UserAchievementData achievementData = new();
    /// <summary>
    /// The normal daily set. The number of its states also sets the goal of complete-all quests,
    /// that number minus 2, in both sets: with 10 states here the goal is 8. Changing how many
    /// states it holds therefore moves that goal.
    /// </summary>
    public UserQuestData questData = new();
    public DataBlackMarketUser dataBlackMarket = new();
    public ShopPackageDataUser dataShopPackage = new();
    public UserDataOnlineGift dataOnlineGift = new();
    public UserPlayGiftData playGiftData = new();
    public UserLimitedOffer limitedOffer = new();
    public UserAdvancePackData advancePackData = new();
    public UserDuelMode duelMode = new();
    public UserDataQKSurvival dataQKSurvival = new();
    public DataMightySquadtUser dataMightySquad = new();
    public UserDataPackQK dataPack = new();
    public UserDataExchange dataExchange = new();
    /// <summary>
    /// Null on a new account, unlike the records around it, so code that reads it must handle null.
    /// The backup constructor keeps that null when the backup has no such part.
    /// </summary>
    public UserDataRookieProcess? dataRookieProcess;
    public UserDataEventContinuousSpend dataEventContinuousSpend = new();
    public UserDataEventLadder dataEventLadder = new();
    public UserDataEventWheel dataEventWheel = new();
    public UserDataEventSuperWheel dataEventSuperWheel = new();
    public UserDataEventAlmightyKey dataEventAlmightyKey = new();
    /// <summary>
    /// This record and dataEventViral1 share one type but are separate instances, so progress
    /// written to one does not show in the other.
    /// </summary>
    public UserDataEventViral dataEventViral = new();
    public UserDataEventViral dataEventViral1 = new();
    /// <summary>
    /// Shares its type with dataEventLoginLogic2, yet each has its own instance and its own backup
    /// part. The later dataEventLogin2 is of a different type.
    /// </summary>
    public UserDataEventLogin dataEventLogin = new();
    public UserDataEventLogin dataEventLoginLogic2 = new();
    public UserDataEventStage dataEventStage = new();
    public UserDataEventExchange dataEventExchange = new();
    public UserDataEventLevelChallenges dataEventLevelChallenges = new();
    public UserDataEventSale dataEventSale = new();
    public UserDataEventSpend dataEventSpend = new();
    public UserDataEventRaidBot dataEventRaidBot = new();
    public UserDataEventWeekendOffer dataEventWeekendOffer = new();
    public UserDataEventGrayGacha dataEventGrayGacha = new();
    public UserDataEventAmazing dataEventAmazing = new();
    public UserDataEventSpecial dataEventSpecial = new();
    public UserDataEvent7ChallengeDays dataEvent7ChallengeDays = new();
    public UserDataEventLimitedSale dataEventLimitedSale = new();
    public UserDataEventBuyTogether dataEventBuyTogether = new();
    public UserDataEventDynamic dataEventDynamic = new();
    public UserDataEventBingo dataEventBingo = new();
    public UserDataEventLogin2 dataEventLogin2 = new();
    /// <summary>
    /// Declared nullable although it starts with a fresh record, so null has to be assigned by
    /// other code; the constructors here do not produce it.
    /// </summary>
    public UserDataEventPuzzle? dataEventPuzzle = new();
    public UserDataEventVipContribute dataEventVipContribute = new();
    public UserDataEventSaleBundle dataEventSaleBundle = new();
    public UserDataEventGachaNew dataEventGachaNew = new();
    public UserDataEventExchangeNew dataExchangeNew = new();
    public UserDataAlmightyChest dataAlmightyChest = new();
    public UserDataEventHalloween dataEventHalloween = new();
    /// <summary>
    /// Carries the second daily quest set in its own questData. QuestManager reads it through a
    /// null check and creates this record when it stores a set and finds none.
    /// </summary>
    public UserDataEventNoel dataEventNoel = new();
    public UserDataEventGoldenWeek dataEventGoldenWeek = new();

    /// <summary>Paid purchases not yet confirmed to the store and the server, in arrival order.</summary>
    public List<PendingPurchase> pendingPurchases = [];

    /// <summary>
    /// Empty because the field initialisers do the work. The backup constructor chains to this one,
    /// so they have run before it restores anything.
    /// </summary>
    public DataAccount()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataAccount(ShortDataAccount s)
        : this()
    {
        // A null backup throws here instead of quietly producing a blank account that could be
        // taken for a restored one.
        ArgumentNullException.ThrowIfNull(s);
        // The two flags are copied without a null test, so the backup's value replaces the fresh
        // false whatever it is.
        isSkipAllTut = s.isat;
        isRenamed = s.ir;
        if (s.ln is not null)
        {
            // The spread builds a new list, so later additions to the account's list do not change
            // the backup object it was read from.
            listNotiChecked = [.. s.ln];
        }
        // The pattern for the nested parts below: test for null, then build the record from its
        // short form. Without the test, a backup lacking the part would pass null to the nested
        // constructor instead of keeping the fresh record. A new part needs a field with an
        // initialiser and a block like this one; with the field alone, its progress would be fresh
        // after each restore.
        if (s.utd is not null)
        {
            userTrackingData = new UserTrackingData(s.utd);
        }
        if (s.ass is not null)
        {
            dataAutoSystemShop = new UserDataAutoSystemShop(s.ass);
        }
        if (s.pd is not null)
        {
            premiumData = new UserVipData(s.pd);
        }
        if (s.bd is not null)
        {
            boughtData = new UserDataBuy(s.bd);
        }
        if (s.rs is not null)
        {
            dataRentShop = new UserDataRentShop(s.rs);
        }
        if (s.ram is not null)
        {
            rewardAdsMain = new UserAdsRewardData(s.ram);
        }
        if (s.ss is not null)
        {
            staminaShop = new UserDataStaminaShop(s.ss);
        }
        if (s.spd is not null)
        {
            starterPackData = new UserStarterPackData(s.spd);
        }
        if (s.fd is not null)
        {
            firstpurchaseData = new UserFirstPurchaseData(s.fd);
        }
        if (s.ad is not null)
        {
            achievementData = new UserAchievementData(s.ad);
        }
        // If the backup has no quest part, the fresh record stays. QuestManager.Init then builds
        // the day's quests for a set whose state list is missing or empty, which is why it has to
        // run after this restore.
        if (s.qd is not null)
        {
            questData = new UserQuestData(s.qd);
        }
        if (s.dbm is not null)
        {
            dataBlackMarket = new DataBlackMarketUser(s.dbm);
        }
        if (s.spu is not null)
        {
            dataShopPackage = new ShopPackageDataUser(s.spu);
        }
        if (s.dog is not null)
        {
            dataOnlineGift = new UserDataOnlineGift(s.dog);
        }
        if (s.pgd is not null)
        {
            playGiftData = new UserPlayGiftData(s.pgd);
        }
        if (s.lo is not null)
        {
            limitedOffer = new UserLimitedOffer(s.lo);
        }
        if (s.apd is not null)
        {
            advancePackData = new UserAdvancePackData(s.apd);
        }
        if (s.dm is not null)
        {
            duelMode = new UserDuelMode(s.dm);
        }
        if (s.dqs is not null)
        {
            dataQKSurvival = new UserDataQKSurvival(s.dqs);
        }
        if (s.dms is not null)
        {
            dataMightySquad = new DataMightySquadtUser(s.dms);
        }
        if (s.dp is not null)
        {
            dataPack = new UserDataPackQK(s.dp);
        }
        if (s.ec is not null)
        {
            dataExchange = new UserDataExchange(s.ec);
        }
        // Assigned in both cases because null is a meaningful state for this field: an absent part
        // gives null, not a fresh record. Wrapping it in the usual null test would give the same
        // result only while the field has no initialiser.
        dataRookieProcess = s.rp is null ? null : new UserDataRookieProcess(s.rp);
        if (s.decs is not null)
        {
            dataEventContinuousSpend = new UserDataEventContinuousSpend(s.decs);
        }
        if (s.del is not null)
        {
            dataEventLadder = new UserDataEventLadder(s.del);
        }
        if (s.dew is not null)
        {
            dataEventWheel = new UserDataEventWheel(s.dew);
        }
        if (s.desw is not null)
        {
            dataEventSuperWheel = new UserDataEventSuperWheel(s.desw);
        }
        if (s.eak is not null)
        {
            dataEventAlmightyKey = new UserDataEventAlmightyKey(s.eak);
        }
        if (s.dev is not null)
        {
            dataEventViral = new UserDataEventViral(s.dev);
        }
        // Both viral records are built by the same type from the parts dev and devi, so swapping
        // the two sources would still compile and would exchange their progress.
        if (s.devi is not null)
        {
            dataEventViral1 = new UserDataEventViral(s.devi);
        }
        if (s.delo is not null)
        {
            dataEventLogin = new UserDataEventLogin(s.delo);
        }
        // Three login parts have similar keys: delo fills dataEventLogin, dell fills
        // dataEventLoginLogic2 and delog fills dataEventLogin2. The first two produce the same
        // type, so the compiler would not catch a mix-up between them.
        if (s.dell is not null)
        {
            dataEventLoginLogic2 = new UserDataEventLogin(s.dell);
        }
        if (s.des is not null)
        {
            dataEventStage = new UserDataEventStage(s.des);
        }
        if (s.dee is not null)
        {
            dataEventExchange = new UserDataEventExchange(s.dee);
        }
        if (s.delc is not null)
        {
            dataEventLevelChallenges = new UserDataEventLevelChallenges(s.delc);
        }
        // The keys desa, desp and despe differ by a letter or two and fill the sale, spend and
        // special records in turn; check the whole key when editing here.
        if (s.desa is not null)
        {
            dataEventSale = new UserDataEventSale(s.desa);
        }
        if (s.desp is not null)
        {
            dataEventSpend = new UserDataEventSpend(s.desp);
        }
        if (s.derb is not null)
        {
            dataEventRaidBot = new UserDataEventRaidBot(s.derb);
        }
        if (s.dewo is not null)
        {
            dataEventWeekendOffer = new UserDataEventWeekendOffer(s.dewo);
        }
        if (s.egc is not null)
        {
            dataEventGrayGacha = new UserDataEventGrayGacha(s.egc);
        }
        if (s.dea is not null)
        {
            dataEventAmazing = new UserDataEventAmazing(s.dea);
        }
        if (s.despe is not null)
        {
            dataEventSpecial = new UserDataEventSpecial(s.despe);
        }
        if (s.e7d is not null)
        {
            dataEvent7ChallengeDays = new UserDataEvent7ChallengeDays(s.e7d);
        }
        if (s.dels is not null)
        {
            dataEventLimitedSale = new UserDataEventLimitedSale(s.dels);
        }
        if (s.debt is not null)
        {
            dataEventBuyTogether = new UserDataEventBuyTogether(s.debt);
        }
        if (s.ded is not null)
        {
            dataEventDynamic = new UserDataEventDynamic(s.ded);
        }
        if (s.ebg is not null)
        {
            dataEventBingo = new UserDataEventBingo(s.ebg);
        }
        if (s.delog is not null)
        {
            dataEventLogin2 = new UserDataEventLogin2(s.delog);
        }
        // Despite the nullable field, an absent part leaves the fresh record in place, unlike
        // dataRookieProcess, which becomes null.
        if (s.dep is not null)
        {
            dataEventPuzzle = new UserDataEventPuzzle(s.dep);
        }
        if (s.devc is not null)
        {
            dataEventVipContribute = new UserDataEventVipContribute(s.devc);
        }
        if (s.desb is not null)
        {
            dataEventSaleBundle = new UserDataEventSaleBundle(s.desb);
        }
        if (s.egn is not null)
        {
            dataEventGachaNew = new UserDataEventGachaNew(s.egn);
        }
        if (s.en is not null)
        {
            dataExchangeNew = new UserDataEventExchangeNew(s.en);
        }
        if (s.ac is not null)
        {
            dataAlmightyChest = new UserDataAlmightyChest(s.ac);
        }
        if (s.deh is not null)
        {
            dataEventHalloween = new UserDataEventHalloween(s.deh);
        }
        // Replaces the whole event record, including the daily set nested in it, so that set is
        // restored through UserDataEventNoel's constructor and not by the questData block above.
        if (s.den is not null)
        {
            dataEventNoel = new UserDataEventNoel(s.den);
        }
        if (s.degw is not null)
        {
            dataEventGoldenWeek = new UserDataEventGoldenWeek(s.degw);
        }
    }
}
