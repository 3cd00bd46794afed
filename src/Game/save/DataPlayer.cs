/*
 * Keeps everything saved about one hero slot in public fields, with a few properties and methods
 * on top that hold the rules for changing them. A record comes to life fresh, from JSON, or from
 * its short backup form, and the last two ways both mend the skin list. Fields can be written
 * directly, which skips the floors and the name event of the properties. Season prizes have an
 * older single-prize form beside the list, and PendingSeasonPrizes() folds it in, so readers
 * should go through that method rather than the field.
 */
using System.Text.Json.Serialization;

namespace Game.Save;

/// <summary>The record of one hero slot: level, equipment, skills, skins and fight history.</summary>
public sealed class DataPlayer : IJsonOnDeserialized
{
    public string namePlayer = "";
    public string namePVP = "";
    public int _lvPlayer;
    public long _expPlayer;
    public long _stamina;
    public int rebirthLevel;
    public DataItemEUEquip itemWeapon = new();
    public DataItemEUEquip itemArmor = new();
    public DataItemEUEquip itemRing = new();
    public DataItemEUEquip itemVong = new();
    public List<SkillDataPlayer> skillData = [];
    public List<DataPowerUp> dataPowerUp = [];
    public List<int> ownedSkinsId = [];
    public int activeSkinId = -1;
    /// <summary>
    /// In both mix fields -1 stands for no look mix, the value ResetMixWeapon puts back.
    /// </summary>
    public int weaponId = -1;
    public int armorId = -1;
    public int activePetSupportId;
    public List<MapDataLevel> listDataMap = [];
    public int stageIdLose = -1;
    public int eloWeek = 1000;
    public int eloLifeTime = 1000;
    public int battleWin;
    public int battleLose;
    public int battleQuit;
    public int battleStreak;
    public int sessionPVP;
    public bool isPlayingBattlePVP;
    public bool isFindMatchingPVP;
    public int unnoticeLoseBattlePoint;
    public long goldBet;
    public long soulBet;
    public int numArenaBattleInSeason;
    public TimeInGame? timeLastFindNext;
    public int numFindNextToday;
    public int numberWatchLose;
    public bool isPlayedPVP;
    /// <summary>
    /// Starts as fourteen zeros. A backup replaces the whole list, so its length then follows the
    /// backup.
    /// </summary>
    public List<int> rankHistoryRecord = [.. new int[14]];

    /// <summary>Every season prize that waits to be granted, oldest first.</summary>
    public List<PendingSeasonPrize> pendingSeasonPrizes = [];

    /// <summary>The single waiting arena prize of older records (1-based place, 0 for none); see <see cref="PendingSeasonPrizes"/>.</summary>
    public int pendingSeasonPlace;

    /// <summary>The season elo of that older waiting prize.</summary>
    public int pendingSeasonElo;
    public int totalPvpBattleCount;
    public int totalWinBattleCount;
    public float highestWinrate;
    public int _soulStreak;
    public int numTurnBattleLadder;
    public int numTurnBattleLadderBuyOnSeason;
    public int numTurnBattleLadderBuyLiveTime;
    public int lastSeasonLadder;
    public List<int> countDataBuyShopLadder = [];
    public bool isPlayedLadder;
    public bool isPlayedDuel;
    public bool isRequireChangeName;
    public int numberRequireChangeName;
    public int countPlayTrickMode;
    public TimeInGame? timePlayTrickMode;
    public bool isPlayedTrickMode;
    public int roundBestTrickMode;
    public int skipRoundTrickMode;
    public int skipTimeTrickMode;
    public long skipGoldTrickMode;
    public int skipSoulTrickMode;
    public long skipExpTrickMode;
    public int skipTime;
    public int exitSurTrickTimeOrRound;
    public long exitSurTrickGold;
    public int exitSurTrickSoul;
    public long exitSurTrickExp;
    public bool isBoughtGrowUpPackage;
    public bool isBoughtGrowUpPackageSkip;
    public List<int> claimedGrowUpPackageId = [];
    public List<int> claimedGrowUpPackageSkipId = [];
    public int _bonusLevelUp;

    public DataPlayer()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataPlayer(ShortDataPlayer s)
        : this()
    {
        // The field initialisers and the empty constructor have already run here, so a list or
        // item the backup lacks keeps its fresh value. Plain numbers, flags and names are copied
        // without such a test.
        ArgumentNullException.ThrowIfNull(s);
        namePlayer = s.np;
        namePVP = s.npv;
        _lvPlayer = s.lp;
        _expPlayer = s.ep;
        _stamina = s.s;
        rebirthLevel = s.rl;
        if (s.iw is not null)
        {
            itemWeapon = new DataItemEUEquip(s.iw);
        }
        if (s.ia is not null)
        {
            itemArmor = new DataItemEUEquip(s.ia);
        }
        if (s.ir is not null)
        {
            itemRing = new DataItemEUEquip(s.ir);
        }
        if (s.iv is not null)
        {
            itemVong = new DataItemEUEquip(s.iv);
        }
        if (s.sd is not null)
        {
            skillData = s.sd.Select(e => new SkillDataPlayer(e)).ToList();
        }
        if (s.dpu is not null)
        {
            dataPowerUp = s.dpu.Select(e => new DataPowerUp(e)).ToList();
        }
        if (s.osi is not null)
        {
            // The spread makes a new list first, so mending changes this record and leaves the
            // backup's own list as it was.
            ownedSkinsId = Mended([.. s.osi]);
        }
        activeSkinId = s.asi;
        weaponId = s.wi;
        armorId = s.ai;
        activePetSupportId = s.apsi;
        if (s.lm is not null)
        {
            listDataMap = s.lm.Select(e => new MapDataLevel(e)).ToList();
        }
        stageIdLose = s.sil;
        eloWeek = s.ew;
        eloLifeTime = s.elt;
        battleWin = s.bw;
        battleLose = s.bl;
        battleQuit = s.bq;
        battleStreak = s.bs;
        sessionPVP = s.sp;
        isPlayingBattlePVP = s.ipbp;
        isFindMatchingPVP = s.ifmp;
        unnoticeLoseBattlePoint = s.ulbp;
        goldBet = s.gb;
        soulBet = s.sb;
        numArenaBattleInSeason = s.nabis;
        // Null is carried over as null, so a missing time does not turn into a made-up moment.
        timeLastFindNext = s.tlfn is null ? null : new TimeInGame(s.tlfn);
        numFindNextToday = s.nfnt;
        numberWatchLose = s.nwl;
        isPlayedPVP = s.ipp;
        if (s.rhr is not null)
        {
            rankHistoryRecord = [.. s.rhr];
        }
        // The older single prize is copied as it stands, next to the list. It joins the list only
        // when PendingSeasonPrizes() is called.
        pendingSeasonPlace = s.psp;
        pendingSeasonElo = s.pse;
        pendingSeasonPrizes = s.pspz?.Select(e => new PendingSeasonPrize(e)).ToList() ?? [];
        totalPvpBattleCount = s.tpbc;
        totalWinBattleCount = s.twbc;
        highestWinrate = s.hw;
        _soulStreak = s.ss;
        numTurnBattleLadder = s.ntbl;
        numTurnBattleLadderBuyOnSeason = s.ntblbos;
        numTurnBattleLadderBuyLiveTime = s.ntblblt;
        lastSeasonLadder = s.lsl;
        if (s.cdbsl is not null)
        {
            countDataBuyShopLadder = [.. s.cdbsl];
        }
        isPlayedLadder = s.ipl;
        isPlayedDuel = s.ipd;
        isRequireChangeName = s.ircn;
        numberRequireChangeName = s.nrcn;
        countPlayTrickMode = s.cptm;
        timePlayTrickMode = s.tptm is null ? null : new TimeInGame(s.tptm);
        isPlayedTrickMode = s.iptm;
        roundBestTrickMode = s.rbtm;
        skipRoundTrickMode = s.srtm;
        skipTimeTrickMode = s.sttm;
        skipGoldTrickMode = s.sgtm;
        skipSoulTrickMode = s.sstm;
        skipExpTrickMode = s.setm;
        skipTime = s.st;
        exitSurTrickTimeOrRound = s.esttor;
        exitSurTrickGold = s.estg;
        exitSurTrickSoul = s.ests;
        exitSurTrickExp = s.este;
        isBoughtGrowUpPackage = s.ibgup;
        isBoughtGrowUpPackageSkip = s.ibgups;
        if (s.cgupi is not null)
        {
            claimedGrowUpPackageId = [.. s.cgupi];
        }
        if (s.cgupsi is not null)
        {
            claimedGrowUpPackageSkipId = [.. s.cgupsi];
        }
        _bonusLevelUp = s.blu;
    }

    private const int MaxLadderTurns = 9999;

    /// <summary>Raised with the new name when <see cref="Name"/> changes it.</summary>
    public event Action<string>? onNameChange;

    public string Name
    {
        get => namePlayer;
        set
        {
            // Setting the same name again does nothing, so listeners hear real changes only. The
            // field is written before the event is raised, so a listener that reads Name sees the
            // new value. Loading writes namePlayer directly and raises nothing.
            if (namePlayer == value)
            {
                return;
            }
            namePlayer = value;
            onNameChange?.Invoke(value);
        }
    }

    public int Level
    {
        get => _lvPlayer;
        set => _lvPlayer = value;
    }

    public int EloWeek
    {
        get => eloWeek;
        // Elo has a floor of 0: a player on 20 who loses 35 is stored as 0, not -15.
        set => eloWeek = Math.Max(0, value);
    }

    public int EloLifeTime
    {
        get => eloLifeTime;
        set => eloLifeTime = Math.Max(0, value);
    }

    public int SoulStreak
    {
        get => _soulStreak;
        set => _soulStreak = value;
    }

    public int NumberWatchLose
    {
        get => numberWatchLose;
        set => numberWatchLose = Math.Max(0, value);
    }

    /// <summary>
    /// Battles that were quit count too, so quitting lowers WinRating just as a loss does.
    /// </summary>
    public int BattleCount => battleWin + battleLose + battleQuit;

    /// <summary>
    /// The cast comes before the division, which would otherwise be done in whole numbers and give
    /// 0 for nearly every record. With 6 wins, 3 losses and 1 quit the result is 0.6; without
    /// battles it is 0.
    /// </summary>
    public float WinRating => BattleCount < 1 ? 0f : (float)battleWin / BattleCount;

    /// <summary>
    /// Built from the two total counters, not from the win, lose and quit counts. A player without
    /// battles gets an even 0.5 here, where WinRating gives 0.
    /// </summary>
    public float LifeTimeWinRating => totalPvpBattleCount < 1 ? 0.5f : (float)totalWinBattleCount / totalPvpBattleCount;

    public bool IsNamePVPEqualNamePlayer => namePVP == namePlayer;

    public int NumberTurnLadderAvailable => numTurnBattleLadder + numTurnBattleLadderBuyOnSeason;

    /// <summary>Uses a free ladder turn when there is one, else a bought one; both stay within 0..9999.</summary>
    public void SubTurnLadder()
    {
        // With 0 free and 3 bought turns, the bought count drops to 2. With neither left, the
        // bought count goes to -1 and the clamp below lifts it back to 0, so the call reports
        // nothing; NumberTurnLadderAvailable tells beforehand whether a turn exists.
        if (numTurnBattleLadder > 0)
        {
            numTurnBattleLadder -= 1;
        }
        else
        {
            numTurnBattleLadderBuyOnSeason -= 1;
        }
        // Both counts are clamped whichever one was used, so a free count of 12000 comes out as
        // 9999 after one turn.
        numTurnBattleLadder = Math.Clamp(numTurnBattleLadder, 0, MaxLadderTurns);
        numTurnBattleLadderBuyOnSeason = Math.Clamp(numTurnBattleLadderBuyOnSeason, 0, MaxLadderTurns);
    }

    /// <summary>The older per-slot skin list; skin 10 was renumbered 7, so a list with 10 and no 7 is mended when loaded.</summary>
    public List<int> OwnedSkinsId => ownedSkinsId;

    /// <summary>
    /// Runs once the JSON members are filled in. A null in the text replaces a field's initial
    /// list, so both lists are made non-null here. The backup constructor does not pass through
    /// this step and therefore calls Mended itself.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        ownedSkinsId = Mended(ownedSkinsId ?? []);
        pendingSeasonPrizes ??= [];
    }

    /// <summary>The waiting prizes, the older records' single arena prize moved to the head of the list first.</summary>
    public List<PendingSeasonPrize> PendingSeasonPrizes()
    {
        pendingSeasonPrizes ??= [];
        if (pendingSeasonPlace > 0)
        {
            // The head of the list keeps the oldest prize first. The older fields hold no season,
            // so it is taken from sessionPVP as it stands at the time of the call.
            pendingSeasonPrizes.Insert(0, new PendingSeasonPrize { kind = PendingSeasonPrize.Arena, season = sessionPVP, place = pendingSeasonPlace, elo = pendingSeasonElo });
        }
        // Clearing the place stops a second call from adding the same prize again.
        pendingSeasonPlace = 0;
        pendingSeasonElo = 0;
        // This is the record's own list, not a copy, so removing an entry from it removes the
        // waiting prize.
        return pendingSeasonPrizes;
    }

    /// <summary>
    /// Changes the given list in place and returns it. [3, 10] becomes [3, 7], while [7, 10] stays
    /// as it is, because renumbering would list skin 7 twice. Running it again on a mended list
    /// changes nothing.
    /// </summary>
    private static List<int> Mended(List<int> skins)
    {
        var old = skins.IndexOf(10);
        if (old >= 0 && !skins.Contains(7))
        {
            skins[old] = 7;
        }
        return skins;
    }

    /// <summary>
    /// Sorts the stored list itself by indexSkill and does nothing when it is null. The sort is not
    /// stable, so entries with equal indexes may change places.
    /// </summary>
    public void SortSkillData() => skillData?.Sort((a, b) => a.indexSkill.CompareTo(b.indexSkill));

    /// <summary>Takes off the look mix on this record and on its profile slot.</summary>
    public void ResetMixWeapon(DataCreatePlayerInfo slot)
    {
        // Checked before anything is written, so a null slot cannot leave the record reset on one
        // side only.
        ArgumentNullException.ThrowIfNull(slot);
        weaponId = -1;
        armorId = -1;
        slot._lvWeaponMix = -1;
        slot._lvArmorMix = -1;
    }

    /// <summary>The PvP id: the profile's social id and the slot id; empty while not signed in.</summary>
    public static string GetPVPId(DataCreatePlayer profile, int selectedSlotId, bool isBuyVersion)
    {
        // The slot number is appended with no separator: social id "abc" and slot 2 give "abc2".
        // The invariant culture keeps the id the same under every device language.
        ArgumentNullException.ThrowIfNull(profile);
        return profile.isLoggedGoogle
            ? profile.GetSocialId(isBuyVersion) + selectedSlotId.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "";
    }
}
