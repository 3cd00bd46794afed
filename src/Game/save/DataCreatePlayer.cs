using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Save;

/// <summary>The profile record: hero slots, unlocks, inventory, map progress, timers, social ids, ladder and raid state.</summary>
public sealed class DataCreatePlayer : IInventoryCapacity, IJsonOnDeserialized
{
    public List<DataCreatePlayerInfo> listPlayerCreated = [];
    public List<long> dataResources = [];
    public List<int> characterUnlocks = [];
    public int curHeroPlay;
    public Inventory inventoryNew = new();
    public int slotInventoryUnlockFree;
    public int slotInventoryPurchase;
    public int slotAccessoryPurchase;
    public int slotMaterialPurchase;
    public int slotOtherPurchase;
    public int slotVipUnlock;
    public DataSkinHeroManager dataSkinHeroes = new();
    public List<int> ownedPetSupport = [];
    public List<MapDataLevel> listDataMap = [];
    public List<int> listStageStarted = [];
    public List<int> listBestTimeGold = [];
    public List<int> listBestTimeExp = [];
    public List<int> listBestTimeItem = [];
    public List<int> turnRaid = [UtilityGame.FreeTurnRaid, UtilityGame.FreeTurnRaid, UtilityGame.FreeTurnRaid];
    public List<int> turnRaidBuy = [0, 0, 0];
    public List<int> turnRaidBuyAds = [0, 0, 0];
    public List<int> stepsTutorialPassed = [];
    public float ratioExp = 1f;
    public float ratioGold = 1f;
    public float limitedRatioExp = 1f;
    public float limitedRatioGold = 1f;
    public int ratioBetLimit = 100;
    public int ratioBetLose;
    public int _multiRewardVideo = 1;
    public int limitStamina;
    public TimeInGame timeSaveStamina = new();
    public int turnSurvival;
    public int totalTimeAuto;
    public TimeInGame timeGift = new();
    public TimeInGame timeCollect = new();
    public int dayCollectR;
    public TimeInGame timeGiftDailyRewardVip = new();
    public TimeInGame lastTimeClaimPlayGift = new();
    /// <summary>When the welcome-back gift was last taken; none before the first.</summary>
    public TimeInGame? lastTimeClaimRetention;
    /// <summary>
    /// The server time of the last play, kept beside the welcome-back gift it measures so the absence and its gift are
    /// written as one; null until first stored since, when a stored preference may hold it.
    /// </summary>
    public TimeInGame? lastPlayTime;
    public TimeInGame lastTimeLogin = new();
    public TimeInGame? firstTimeEnterGame;
    public int playDay = 1;
    public bool isNotifySaveLoadInDay;
    public List<int> chestFreeOnday = [0, 0];
    public TimeInGame[] lastTimeOpenChest = [];
    public int countOpenChest;
    public int bonusLevelUp;
    public int luckyPointNormal;
    public int luckyPointVip;
    public int idSpinNormal;
    public int idSpinVip;
    public List<int> allRewardLadderReceived = [];
    public int currentLadderSeason;
    public List<int> winLadder = [];
    public float accumulateSpendLocal;
    /// <summary>Real money spent in dollars, kept beside what it bought; null until the first purchase since, when a stored preference may hold it.</summary>
    public float? spentMoney;
    /// <summary>The day's shares and invites, kept beside the rewards they paid; null until first counted, when a stored preference may hold them.</summary>
    public AllSlotDailyCounterData? allSlotDailyCounterData;
    /// <summary>The old fault's pumpkins were checked, and repaired where they showed it.</summary>
    public bool pumpkinRepaired;
    public List<int> rewardedListSpend = [];
    public List<InvestmentPlayerPrefData> listInvestmentPlayerPrefData = [];
    public int premiumuserLastTraking;
    /// <summary>The highest VIP level announced, kept beside the points that reached it; null until the first, when a stored preference may hold it.</summary>
    public int? lastMaxPremiumLevel;
    public int lastPremiumUser;
    public List<int> listNoelShopItemBuyTimes = [];
    public bool isCheated;
    public bool isLoggedGoogle;
    public string idGoogle = "";
    public string emailGoogle = "";
    public string nameGoogle = "";
    public string urlAvatar = "";
    public bool isLoggedFacebook;
    public TimeInGame? timeBackupData;

    public DataCreatePlayer()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataCreatePlayer(ShortDataCreatePlayer s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.lpc is not null)
        {
            listPlayerCreated = s.lpc.Select(e => new DataCreatePlayerInfo(e)).ToList();
        }
        if (s.rv is not null)
        {
            dataResources = [.. s.rv];
        }
        if (s.cu is not null)
        {
            characterUnlocks = [.. s.cu];
        }
        curHeroPlay = s.chp;
        if (s.inv is not null)
        {
            inventoryNew = s.inv.ToInventory();
        }
        slotInventoryUnlockFree = s.siuf;
        slotInventoryPurchase = s.sip;
        slotAccessoryPurchase = s.sap;
        slotMaterialPurchase = s.smp;
        slotOtherPurchase = s.sop;
        slotVipUnlock = s.svu;
        if (s.ds is not null)
        {
            dataSkinHeroes = new DataSkinHeroManager(s.ds);
        }
        if (s.ops is not null)
        {
            ownedPetSupport = [.. s.ops];
        }
        if (s.mdl is not null)
        {
            listDataMap = s.mdl.Select(e => new MapDataLevel(e)).ToList();
        }
        if (s.lss is not null)
        {
            listStageStarted = [.. s.lss];
        }
        if (s.lbtg is not null)
        {
            listBestTimeGold = [.. s.lbtg];
        }
        if (s.lbte is not null)
        {
            listBestTimeExp = [.. s.lbte];
        }
        if (s.lbti is not null)
        {
            listBestTimeItem = [.. s.lbti];
        }
        if (s.tr is not null)
        {
            turnRaid = [.. s.tr];
        }
        if (s.trb is not null)
        {
            turnRaidBuy = [.. s.trb];
        }
        if (s.trba is not null)
        {
            turnRaidBuyAds = [.. s.trba];
        }
        if (s.tp is not null)
        {
            stepsTutorialPassed = [.. s.tp];
        }
        ratioExp = s.re;
        ratioGold = s.rg;
        limitedRatioExp = s.lre;
        limitedRatioGold = s.lrg;
        ratioBetLimit = s.rbl;
        ratioBetLose = s.rblo;
        _multiRewardVideo = s.mrv;
        limitStamina = s.ls;
        if (s.tss is not null)
        {
            timeSaveStamina = new TimeInGame(s.tss);
        }
        turnSurvival = s.ts;
        totalTimeAuto = s.tta;
        if (s.tg is not null)
        {
            timeGift = new TimeInGame(s.tg);
        }
        if (s.tc is not null)
        {
            timeCollect = new TimeInGame(s.tc);
        }
        dayCollectR = s.dcr;
        if (s.tgdrv is not null)
        {
            timeGiftDailyRewardVip = new TimeInGame(s.tgdrv);
        }
        if (s.ltcpg is not null)
        {
            lastTimeClaimPlayGift = new TimeInGame(s.ltcpg);
        }
        if (s.ltl is not null)
        {
            lastTimeLogin = new TimeInGame(s.ltl);
        }
        firstTimeEnterGame = s.fteg is null ? null : new TimeInGame(s.fteg);
        lastTimeClaimRetention = s.ltcr is null ? null : new TimeInGame(s.ltcr);
        lastPlayTime = s.lpt is null ? null : new TimeInGame(s.lpt);
        playDay = s.pd;
        isNotifySaveLoadInDay = s.inslid;
        if (s.cfo is not null)
        {
            chestFreeOnday = [.. s.cfo];
        }
        if (s.to is not null)
        {
            lastTimeOpenChest = s.to.Select(e => new TimeInGame(e)).ToArray();
        }
        countOpenChest = s.coc;
        bonusLevelUp = s.blu;
        luckyPointNormal = s.lpn;
        luckyPointVip = s.lpv;
        idSpinNormal = s.isn;
        idSpinVip = s.isv;
        if (s.arlr is not null)
        {
            allRewardLadderReceived = [.. s.arlr];
        }
        currentLadderSeason = s.cls;
        if (s.wl is not null)
        {
            winLadder = [.. s.wl];
        }
        accumulateSpendLocal = s.asl;
        spentMoney = s.smo;
        pumpkinRepaired = s.prp;
        allSlotDailyCounterData = s.sic is null ? null : new AllSlotDailyCounterData { shareNumber = s.sic.shareNumber, inviteNumber = s.sic.inviteNumber };
        if (s.rls is not null)
        {
            rewardedListSpend = [.. s.rls];
        }
        if (s.lip is not null)
        {
            listInvestmentPlayerPrefData = s.lip.Select(e => new InvestmentPlayerPrefData(e)).ToList();
        }
        premiumuserLastTraking = s.plt;
        lastMaxPremiumLevel = s.lmpl;
        lastPremiumUser = s.lpu;
        if (s.snl is not null)
        {
            listNoelShopItemBuyTimes = [.. s.snl];
        }
        isCheated = s.ic;
        isLoggedGoogle = s.ilg;
        idGoogle = s.ig;
        emailGoogle = s.eg;
        nameGoogle = s.ng;
        urlAvatar = s.ua;
        isLoggedFacebook = s.ilf;
        timeBackupData = s.tbd is null ? null : new TimeInGame(s.tbd);
        Normalize();
    }

    /// <summary>Raid modes: gold 0, experience 1, items 2.</summary>
    public const int RaidModes = 3;

    public int totalLimitStamina => UtilityGame.MAX_STAMINA + limitStamina;

    // The older single count of bought slots is a floor for each bag's own count.
    public int SlotAccessoryPurchase
    {
        get => Math.Max(slotAccessoryPurchase, slotInventoryPurchase);
        set => slotAccessoryPurchase = Math.Max(value, slotInventoryPurchase);
    }

    public int SlotMaterialPurchase
    {
        get => Math.Max(slotMaterialPurchase, slotInventoryPurchase);
        set => slotMaterialPurchase = Math.Max(value, slotInventoryPurchase);
    }

    public int SlotOtherPurchase
    {
        get => Math.Max(slotOtherPurchase, slotInventoryPurchase);
        set => slotOtherPurchase = Math.Max(value, slotInventoryPurchase);
    }

    public int totalSlotAccessoryUnlock => slotInventoryUnlockFree + SlotAccessoryPurchase + slotVipUnlock;

    public int totalSlotMaterialUnlock => slotInventoryUnlockFree + SlotMaterialPurchase + slotVipUnlock;

    public int totalSlotOtherUnlock => slotInventoryUnlockFree + SlotOtherPurchase + slotVipUnlock;

    public bool IsFullSlot(TypeResources kind) => inventoryNew.IsFullSlot(kind, this);

    // The ratio setters below ignore a value of 0 or less: a ratio is a multiplier, and 0 would wipe every reward.
    public float RatioExp
    {
        get => ratioExp;
        set
        {
            if (value > 0)
            {
                ratioExp = value;
            }
        }
    }

    public float RatioGold
    {
        get => ratioGold;
        set
        {
            if (value > 0)
            {
                ratioGold = value;
            }
        }
    }

    /// <summary>Stored as a whole percentage, rounded to the nearest; never below 1.</summary>
    public float RatioBetLimit
    {
        get => Math.Max(1f, ratioBetLimit / 100f);
        set
        {
            if (value > 0)
            {
                ratioBetLimit = Percent(value);
            }
        }
    }

    public float RatioBetLose
    {
        get => ratioBetLose / 100f;
        set
        {
            if (value > 0)
            {
                ratioBetLose = Percent(value);
            }
        }
    }

    // Ignores 0 or less: at least one reward per video.
    public int MultiRewardVideo
    {
        get => Math.Clamp(_multiRewardVideo, 1, 10);
        set
        {
            if (value > 0)
            {
                _multiRewardVideo = value;
            }
        }
    }

    public static int RatioDailyGift => 1;

    // The lucky points and spin ids below ignore a negative value: they count up from 0 and index tables.
    public int LuckyPointNormal
    {
        get => luckyPointNormal;
        set => luckyPointNormal = value < 0 ? luckyPointNormal : value;
    }

    public int LuckyPointVip
    {
        get => luckyPointVip;
        set => luckyPointVip = value < 0 ? luckyPointVip : value;
    }

    public int IdSpinNormal
    {
        get => idSpinNormal;
        set => idSpinNormal = value < 0 ? idSpinNormal : value;
    }

    public int IdSpinVip
    {
        get => idSpinVip;
        set => idSpinVip = value < 0 ? idSpinVip : value;
    }

    /// <summary>Appends a slot whose id follows the last slot's (0 for the first).</summary>
    public DataCreatePlayerInfo AddSlot(int heroId, string name) => AddSlot(heroId, name, static _ => false);

    /// <summary>
    /// Appends a slot whose id is the first after the last slot's (0 for the first) that no slot has and
    /// <paramref name="isTaken"/> does not claim: a hero record stored under an id no slot lists is never
    /// written over by a new hero.
    /// </summary>
    public DataCreatePlayerInfo AddSlot(int heroId, string name, Func<int, bool> isTaken)
    {
        ArgumentNullException.ThrowIfNull(isTaken);
        listPlayerCreated ??= [];
        var id = listPlayerCreated.Count == 0 ? 0 : listPlayerCreated[^1].indexCreate + 1;
        while (GetSlot(id) is not null || isTaken(id))
        {
            id++;
        }
        var slot = new DataCreatePlayerInfo(id, heroId, name);
        listPlayerCreated.Add(slot);
        return slot;
    }

    public void RemoveSlot(int slotId)
    {
        var index = listPlayerCreated?.FindIndex(s => s.indexCreate == slotId) ?? -1;
        if (index >= 0)
        {
            listPlayerCreated!.RemoveAt(index);
        }
    }

    public DataCreatePlayerInfo? GetSlot(int slotId) => listPlayerCreated?.Find(s => s.indexCreate == slotId);

    public int IndexOfHero(int heroId) => listPlayerCreated?.FindIndex(s => s.idPlayer == heroId) ?? -1;

    /// <summary>Stars of a stage: the last record of that stage in the map's list of the difficulty; 0 when none.</summary>
    public int GetStarStage(TypeLevelMap typeMap, int mapId, int stageId)
    {
        if (listDataMap is null || mapId < 0 || mapId >= listDataMap.Count || listDataMap[mapId] is null)
        {
            return 0;
        }
        var list = listDataMap[mapId].GetDataMap(typeMap);
        var last = list.FindLast(s => s.mapLevel == stageId);
        return last?.star ?? 0;
    }

    public bool IsStageStarted(int stageId) => stageId == 0 || (listStageStarted?.Contains(stageId) ?? false);

    public void AddStageStart(int stageId) => listStageStarted.Add(stageId);

    /// <summary>Best winning time per stage of a raid mode, 0 for never won; another mode gives a new empty list.</summary>
    public List<int> GetBestTimeRaid(int mode) => mode switch
    {
        0 => listBestTimeGold,
        1 => listBestTimeExp,
        2 => listBestTimeItem,
        _ => [],
    };

    /// <summary>Raid battles left per raid mode; one entry per mode (a short saved list is grown with 2s when loaded).</summary>
    public List<int> TurnRaid => turnRaid;

    public List<int> TurnRaidBuy => turnRaidBuy;

    public List<int> TurnRaidBuyAds => turnRaidBuyAds;

    /// <summary>The id sent to the game server: "b" in the paid edition, then the games-service id.</summary>
    public string GetSocialId(bool isBuyVersion) => (isBuyVersion ? "b" : "") + (idGoogle ?? "");

    void IJsonOnDeserialized.OnDeserialized() => Normalize();

    // A saved text may lack parts (null) or come from a version with shorter lists; mended once, when loaded,
    // so that reading the record never changes it.
    private void Normalize()
    {
        listPlayerCreated ??= [];
        inventoryNew ??= new Inventory();
        listStageStarted ??= [];
        listBestTimeGold ??= [];
        listBestTimeExp ??= [];
        listBestTimeItem ??= [];
        turnRaid = Padded(turnRaid ?? [], UtilityGame.FreeTurnRaid);
        turnRaidBuy = Padded(turnRaidBuy ?? [], 0);
        turnRaidBuyAds = Padded(turnRaidBuyAds ?? [], 0);
        slotAccessoryPurchase = SlotAccessoryPurchase;
        slotMaterialPurchase = SlotMaterialPurchase;
        slotOtherPurchase = SlotOtherPurchase;
    }

    // Through decimal, so the ratio rounds as it is written (0.015 gives 2), not as its nearest float; capped
    // far past any bet so that the percentage fits.
    private static int Percent(float ratio) =>
        (int)Math.Round((decimal)Math.Min(ratio, 10_000_000f) * 100m, MidpointRounding.AwayFromZero);

    private static List<int> Padded(List<int> list, int fill)
    {
        while (list.Count < RaidModes)
        {
            list.Add(fill);
        }
        return list;
    }
}
