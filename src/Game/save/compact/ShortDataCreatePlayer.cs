/*
 * Converts the main player record, with its heroes, inventory, skins, maps, limits, timers and
 * login details, into short fields for the backup. The constructor makes one pass and uses four
 * patterns: plain values are assigned, lists of numbers are copied into new lists, times go
 * through CompactTime, and nested records go to their own short types. Null lists, times and
 * nested records stay null. Only the inventory's short type shown here, ShortInventory, also has a
 * method for the way back.
 */
using Game.Foundation;

namespace Game.Save;

/// <summary>The backup form of <see cref="DataCreatePlayer"/> under short keys.</summary>
public sealed class ShortDataCreatePlayer
{
    public List<ShortDataCreatePlayerInfo>? lpc;
    public List<int>? cu;
    public int chp;
    public ShortInventory? inv;
    public int siuf;
    public int sip;
    public int sap;
    public int smp;
    public int sop;
    public int svu;
    public ShortDataSkinHeroManager? ds;
    public List<int>? ops;
    public List<ShortMapDataLevel>? mdl;
    public List<int>? lss;
    public List<int>? lbtg;
    public List<int>? lbte;
    public List<int>? lbti;
    public List<int>? tr;
    public List<int>? trb;
    public List<int>? trba;
    public List<int>? tp;
    public float re;
    public float rg;
    public float lre;
    public float lrg;
    public int rbl;
    public int rblo;
    public int mrv;
    public int ls;
    /// <summary>
    /// Times are nullable so that one that was not set stays apart from a real time.
    /// </summary>
    public ShortTimeInGame? tss;
    public int ts;
    public int tta;
    public ShortTimeInGame? tg;
    public ShortTimeInGame? tc;
    public int dcr;
    public ShortTimeInGame? tgdrv;
    public ShortTimeInGame? ltcpg;
    public ShortTimeInGame? ltl;
    public ShortTimeInGame? fteg;
    public int pd;
    public bool inslid;
    public List<int>? cfo;
    /// <summary>
    /// The one array among these fields; the other collections are lists.
    /// </summary>
    public ShortTimeInGame[]? to;
    public int coc;
    public int blu;
    public int lpn;
    public int lpv;
    public int isn;
    public int isv;
    public List<int>? arlr;
    public int cls;
    public List<int>? wl;
    public float asl;
    public List<int>? rls;
    public List<ShortInvestmentPlayerPrefData>? lip;
    public int plt;
    public int lpu;
    public List<int>? snl;
    /// <summary>
    /// Means isCheated here, while ic in ShortDataCreatePlayerInfo means indexCreate.
    /// </summary>
    public bool ic;
    public bool ilg;
    /// <summary>
    /// These four texts start empty for the parameterless constructor. The converting constructor
    /// overwrites them with the record's values and adds no fallback of its own.
    /// </summary>
    public string ig = "";
    public string eg = "";
    public string ng = "";
    public string ua = "";
    public bool ilf;
    public ShortTimeInGame? tbd;

    public ShortDataCreatePlayer()
    {
    }

    /// <summary>
    /// Reads the record without changing it. Only a null record is refused here; the nested
    /// constructors make their own checks.
    /// </summary>
    public ShortDataCreatePlayer(DataCreatePlayer full)
    {
        ArgumentNullException.ThrowIfNull(full);
        // Each hero is converted in list order, so indexes match the source. A null hero entry
        // throws in ShortDataCreatePlayerInfo.
        lpc = full.listPlayerCreated?.Select(e => new ShortDataCreatePlayerInfo(e)).ToList();
        cu = full.characterUnlocks is null ? null : [.. full.characterUnlocks];
        chp = full.curHeroPlay;
        // The source member is inventoryNew. Inside a present inventory, a null item list turns
        // into an empty one, unlike the lists of this record, which stay null.
        inv = full.inventoryNew is null ? null : new ShortInventory(full.inventoryNew);
        siuf = full.slotInventoryUnlockFree;
        sip = full.slotInventoryPurchase;
        sap = full.slotAccessoryPurchase;
        smp = full.slotMaterialPurchase;
        sop = full.slotOtherPurchase;
        svu = full.slotVipUnlock;
        ds = full.dataSkinHeroes is null ? null : new ShortDataSkinHeroManager(full.dataSkinHeroes);
        ops = full.ownedPetSupport is null ? null : [.. full.ownedPetSupport];
        mdl = full.listDataMap?.Select(e => new ShortMapDataLevel(e)).ToList();
        lss = full.listStageStarted is null ? null : [.. full.listStageStarted];
        lbtg = full.listBestTimeGold is null ? null : [.. full.listBestTimeGold];
        lbte = full.listBestTimeExp is null ? null : [.. full.listBestTimeExp];
        lbti = full.listBestTimeItem is null ? null : [.. full.listBestTimeItem];
        // The three raid lists are copied one by one, with no check that their lengths agree.
        tr = full.turnRaid is null ? null : [.. full.turnRaid];
        trb = full.turnRaidBuy is null ? null : [.. full.turnRaidBuy];
        trba = full.turnRaidBuyAds is null ? null : [.. full.turnRaidBuyAds];
        tp = full.stepsTutorialPassed is null ? null : [.. full.stepsTutorialPassed];
        re = full.ratioExp;
        rg = full.ratioGold;
        lre = full.limitedRatioExp;
        lrg = full.limitedRatioGold;
        rbl = full.ratioBetLimit;
        rblo = full.ratioBetLose;
        mrv = full._multiRewardVideo;
        ls = full.limitStamina;
        // The null test skips the CompactTime call, so a missing time is stored as null and not as
        // some default moment.
        tss = full.timeSaveStamina is null ? null : CompactTime.ToShort(full.timeSaveStamina);
        ts = full.turnSurvival;
        tta = full.totalTimeAuto;
        tg = full.timeGift is null ? null : CompactTime.ToShort(full.timeGift);
        tc = full.timeCollect is null ? null : CompactTime.ToShort(full.timeCollect);
        dcr = full.dayCollectR;
        tgdrv = full.timeGiftDailyRewardVip is null ? null : CompactTime.ToShort(full.timeGiftDailyRewardVip);
        ltcpg = full.lastTimeClaimPlayGift is null ? null : CompactTime.ToShort(full.lastTimeClaimPlayGift);
        ltl = full.lastTimeLogin is null ? null : CompactTime.ToShort(full.lastTimeLogin);
        fteg = full.firstTimeEnterGame is null ? null : CompactTime.ToShort(full.firstTimeEnterGame);
        pd = full.playDay;
        inslid = full.isNotifySaveLoadInDay;
        cfo = full.chestFreeOnday is null ? null : [.. full.chestFreeOnday];
        // Order and length are kept, so the time at index 2 stays at index 2. A null array stays
        // null; the null test covers the array and not its elements.
        to = full.lastTimeOpenChest?.Select(CompactTime.ToShort).ToArray();
        coc = full.countOpenChest;
        blu = full.bonusLevelUp;
        lpn = full.luckyPointNormal;
        lpv = full.luckyPointVip;
        isn = full.idSpinNormal;
        isv = full.idSpinVip;
        arlr = full.allRewardLadderReceived is null ? null : [.. full.allRewardLadderReceived];
        cls = full.currentLadderSeason;
        wl = full.winLadder is null ? null : [.. full.winLadder];
        asl = full.accumulateSpendLocal;
        rls = full.rewardedListSpend is null ? null : [.. full.rewardedListSpend];
        // Rebuilds each entry in its short form, in order; an empty list stays empty and a null
        // one stays null.
        lip = full.listInvestmentPlayerPrefData?.Select(e => new ShortInvestmentPlayerPrefData(e)).ToList();
        plt = full.premiumuserLastTraking;
        lpu = full.lastPremiumUser;
        snl = full.listNoelShopItemBuyTimes is null ? null : [.. full.listNoelShopItemBuyTimes];
        ic = full.isCheated;
        ilg = full.isLoggedGoogle;
        ig = full.idGoogle;
        eg = full.emailGoogle;
        ng = full.nameGoogle;
        ua = full.urlAvatar;
        ilf = full.isLoggedFacebook;
        // Copies the backup time already in the record; this constructor does not set a new one.
        tbd = full.timeBackupData is null ? null : CompactTime.ToShort(full.timeBackupData);
    }
}
