using Engine.Hosting;
using Game.Economy;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Economy.Days;

namespace Game.App;

/// <summary>
/// The running game's composition root: one per host, made on first use and gone with the host, so each
/// new host is a new game and nothing needs resetting. It makes the record storage, the saver, the wallet
/// and the counters, holds the player's loaded records and the run's random numbers, and keeps the per-run
/// state of the game's static facades (<see cref="Part{T}"/>). Records asked to be saved are written
/// together after the frame's LateUpdate, with one write of the preference file.
/// </summary>
public sealed class GameManager : IFrameSystem
{
    public const string UsePvpTestServerKey = "UsePvpTestServer";

    // The facades ask on every draw and look-up; the root of the host that asked last is checked against the
    // running host each time, so a new host never sees the old game.
    private static GameManager? _last;

    private readonly GameHost _host;
    private readonly Dictionary<Type, object> _parts = [];
    private readonly RecordSaver _saver;
    private readonly FocusReload _focus;

    private GameManager(GameHost host, IPreferenceStore prefs)
    {
        _host = host;
        Prefs = prefs;
        Random = new System.Random(host.Seed);
        Records = new PlayerRecordStorage(prefs);
        Records.Store.SaveFailed += SaveFailureToast.Show;
        _saver = new RecordSaver(Records, this, host);
        Settings = new ManagerSettings(prefs);
        AutoPlay = new AutoPlaySwitches(prefs);
        _focus = new FocusReload(host);
        Slots = new SlotRecords(this);
        Ownership = new HeroOwnership(this, _saver.SaveSlot);
        Action<EventID, object?> post = static (id, payload) => EventDispatcher.Instance.PostEvent(id, null, payload);
        questManager = new Quests.QuestManager(this);
        Achievements = new Quests.AchievementManager(this);
        questManager.SetSink(Quests.MissionSink.Rookie, new Events.Rookie.RookieMissionSink(this));
        questManager.SetSink(Quests.MissionSink.Bingo, new Events.Bingo.BingoMissionSink(this));
        questManager.SetSink(Quests.MissionSink.Jigsaw, new Events.Missions.JigsawMissionSink(this));
        questManager.SetSink(Quests.MissionSink.SevenChallengeDays, new Events.Missions.SevenDaysMissionSink(this));
        Wallet = new ResourcesUtil(post, _saver,
            new WalletObservers(Services.Analytics.WalletAnalytics.Instance, new Quests.QuestWalletObserver(() => Game.Quests.QuestProgress.Current),
                new Events.Sale.AmazingWalletObserver(this), new Events.Missions.DynamicWalletObserver(this), new Ui.Framework.Badges.NewItemBadges()));
        Wallet.NewPetOwned = Ownership.MarkNewPet;
        Counter = new GameCounter(prefs, post, _saver, questManager, () => dataPlayerCreated);
        Stats = new HeroStatSummary(new DesignHeroStats(), CharacterStatReport.Log);
        Progress = new HeroProgress(this, prefs, _saver.SaveSlot);
        AutoTime = new AutoPlayTime(this);
        Premium = new PremiumLevels(this);
        Ratios = new RewardRatios(this, prefs, DeviceClock.Now);
        Lifecycle = new ManagerLifecycle(this, prefs);
        Stamina = new StaminaClock(this, prefs, DeviceClock.Now);
        Pvp = new PvpBot(this, prefs, new DesignBotData());
        LevelUp = new LevelUpRewards(this);
        LevelUp.RatingOpened += () => Ui.Rating.RatingPrompt.Open(this);
        Funds = new InvestmentFunds(this);
        controlUpdatePlayerData = new ProfilePush(this, prefs);
        SkillTree = new SkillTree(this);
        SkillRepair = new SkillTreeRepair(this, SkillTree);
        managerFeatureMain = new ManagerFeatureMain(this, prefs, _saver.SaveSlot);
        managerFeatureMain.Seams.NewQuest = questManager.NewDay;
        managerFeatureMain.Seams.AddLoginMission = questManager.AddLoginMission;
        Events.Sale.AmazingEarnings.Hook(this, managerFeatureMain.Seams);
        // The online rewards count play time from the first schedule of the run on.
        managerFeatureMain.Seams.CheckTimeOnlineEvents += () => Counter.countTimeInGame?.CheckTimeEventViral(() => dataAccount);
        managerFeatureMain.Seams.NewDay7ChallengeDays = () => Events.Missions.SevenDaysEvent.NewDay(this);
    }

    /// <summary>The running game; null when no host runs or the host is shutting down.</summary>
    public static GameManager? Instance => GameHost.Current is { IsShuttingDown: false } ? Current : null;

    /// <summary>
    /// The running host's game if it was started already; never starts one. The local server reads records on its
    /// own threads, where starting the game would race the game's own start.
    /// </summary>
    internal static GameManager? Started => GameHost.Current is { IsShuttingDown: false } host ? host.FindSystem<GameManager>() : null;

    /// <summary>The running host's game, for the static facades; it stays reachable while the host shuts down.</summary>
    internal static GameManager Current
    {
        get
        {
            var host = GameHost.Require();
            var last = _last;
            return last is not null && ReferenceEquals(last._host, host) ? last : _last = For(host);
        }
    }

    public PlayerRecordStorage Records { get; }

    /// <summary>The preference store this game reads its switches and markers from.</summary>
    internal IPreferenceStore Prefs { get; }

    /// <summary>
    /// Starts the host's game over <paramref name="prefs"/> instead of the host's preference file; only before
    /// anything has asked for the game, as a host runs one game.
    /// </summary>
    public static GameManager Start(GameHost host, IPreferenceStore prefs)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(prefs);
        if (host.FindSystem<GameManager>() is not null)
        {
            throw new InvalidOperationException("This host already runs a game.");
        }
        var made = new GameManager(host, prefs);
        host.AddSystem(made);
        // Only now: the steps read the run's flags, which live with this manager.
        made.Created(prefs);
        return made;
    }

    /// <summary>The day roll-over, the day's seen flags, the event-period resets and the event feeds of spending.</summary>
    public ManagerFeatureMain managerFeatureMain { get; }

    /// <summary>Asks for records to be saved; they are written at the end of the frame.</summary>
    public IRecordSaver Saver => _saver;

    public ResourcesUtil Wallet { get; }

    /// <summary>The achievements: their rows, claims and steps, and the games service they are synced with.</summary>
    public Quests.AchievementManager Achievements { get; }

    /// <summary>The daily quests and the routing of event missions; every feature reports progress here.</summary>
    public Quests.QuestManager questManager { get; }

    public GameCounter Counter { get; }

    /// <summary>Whether the welcome-back gift was offered since the game started; not saved.</summary>
    public bool isCheckedRetention { get; set; }

    /// <summary>Set when the game starts; the premium window clears it when it first opens.</summary>
    public bool isNewPremiumUser { get; set; } = true;

    /// <summary>The run's random numbers, seeded with the host's seed so a run can be replayed.</summary>
    public System.Random Random { get; private set; }

    /// <summary>The profile with its hero slots; null until the records are loaded.</summary>
    public DataCreatePlayer? dataPlayerCreated { get; set; }

    /// <summary>The account record; null until the records are loaded.</summary>
    public DataAccount? dataAccount { get; set; }

    /// <summary>The key of the selected slot's saved hero record.</summary>
    public int selectedSlotId { get; set; }

    /// <summary>The selected slot's place in the profile's slot list.</summary>
    public int selectedSlotIndex { get; set; }

    /// <summary>The hero record of the selected slot; null when there is no such slot or record.</summary>
    public DataPlayer? currentDataPlayer
    {
        get
        {
            var slots = dataPlayerCreated?.listPlayerCreated;
            return slots is not null && selectedSlotIndex >= 0 && selectedSlotIndex < slots.Count
                ? slots[selectedSlotIndex].dataPlayer
                : null;
        }
    }

    /// <summary>A hero trial (also the first tutorial battle) is being played.</summary>
    public bool isTryingHero { get; set; }

    /// <summary>The Halloween popup found the season over at its first start.</summary>
    public bool isEndHaloweenEvent { get; set; }

    /// <summary>The PvP tools' administrator mode, as the last valid-join reply said.</summary>
    public bool IsAdmin { get; set; }

    /// <summary>The current VIP level, -1 for none.</summary>
    public int maxLevelPremiumUser => Premium.maxLevelPremiumUser;

    /// <summary>Loads the player's records for the start (account, profile, wallet, each slot's hero).</summary>
    public void LoadPlayerCreated()
    {
        StartRecords.Load(this);
        questManager.Init();
        // Before the home screen starts, so it can tell the player and refund the gold.
        SkillRepair.ResetListSkillData();
    }

    public void SetDataStartGame() => StartRecords.SetDataStartGame(this);

    /// <summary>
    /// The ids of the spend ladder's steps, in table order, that the start carries into the profile; the
    /// offer tables put theirs here. Until then there are no steps.
    /// </summary>
    public Func<IEnumerable<int>> AccumulateSpendStepIds { get; set; } = static () => [];

    /// <summary>Works out the VIP level again and applies its perks.</summary>
    public void TrySetPremiumUser() => Premium.TrySetPremiumUser();

    /// <summary>Starts the random numbers again from the run's seed.</summary>
    public System.Random ResetRandom() => Random = new System.Random(_host.Seed);

    /// <summary>The run's state of type <typeparamref name="T"/>, made on first use; it ends with the host.</summary>
    public T Part<T>() where T : class, new() => PartOf<T>.In(this);

    /// <summary>The profile's hero slots: look-ups, selection, adding and removing.</summary>
    public SlotRecords Slots { get; }

    /// <summary>The current scene's event bus, which the screens hear the game's changes on.</summary>
    public EventDispatcher Bus => Running(EventDispatcher.Instance);

    /// <summary>The design tables; null until their registry is built.</summary>
    public Data.ObjectDataManager? Designs => Running(Data.ObjectDataManager.Instance);

    /// <summary>The campaign's map registry; null until it is built.</summary>
    public Campaign.MapLevelManager? Maps => Running(Campaign.MapLevelManager.Instance);

    /// <summary>The game server's client; null when its template is not registered or the game is closing.</summary>
    public ServerManager? Server => Running(ServerManager.Instance);

    /// <summary>Which limited events run now; the server's client must be registered.</summary>
    public ServerModuleEvent LimitedEvents => Running(ServerModuleEvent.Instance);

    /// <summary>Skins, support pets and equipped accessories.</summary>
    public HeroOwnership Ownership { get; }

    /// <summary>The heroes still locked, in design order; filled by the start's load.</summary>
    public List<int> listLockHero { get; set; } = [];

    /// <summary>The hero id of the selected slot.</summary>
    public int selectedHeroId { get; set; }

    /// <summary>The fight snapshot of the slot at <paramref name="slotIndex"/>.</summary>
    public DataPlayerInGamePlay GetDataPlayerInGamePlay(int slotIndex) => FightSnapshot.Of(this, slotIndex);

    /// <summary>The fight snapshot of the selected slot.</summary>
    public DataPlayerInGamePlay GetDataPlayerInGamePlay() => FightSnapshot.Of(this, selectedSlotIndex);

    /// <summary>Headline stats and battle points of heroes and snapshots.</summary>
    public HeroStatSummary Stats { get; }

    /// <summary>Attack, defence and health of a fight snapshot, keyed by stat kind.</summary>
    public Dictionary<int, int> GetStatsByDataPlayerInGame(DataPlayerInGamePlay data) => Stats.GetStatsByDataPlayerInGame(data);

    public int GetBattlePoint(DataPlayerInGamePlay data) => Stats.GetBattlePoint(data);

    /// <summary>The battle point of the selected slot's snapshot.</summary>
    public int GetBattlePoint() => Stats.GetBattlePoint(GetDataPlayerInGamePlay());

    /// <summary>The selected hero's attack, defence and health with the selected slot's accessories; null without a hero record.</summary>
    public Dictionary<int, int>? GetHeroStat() => Stats.GetHeroStat(selectedHeroId, currentDataPlayer, GetCurrentAccessoryIdAndLevelEquipped());

    /// <summary>Any hero's attack, defence and health, with its own pet and the given accessory id, level pairs.</summary>
    public Dictionary<int, int>? GetHeroStat(int heroId, DataPlayer? dataPlayer, IReadOnlyList<int> listAccessories, int? atLevel = null) =>
        Stats.GetHeroStat(heroId, dataPlayer, listAccessories, atLevel);

    /// <summary>The icon of a piece of equipment at a look; the form without a hero uses the selected hero.</summary>
    public static string GetIcon(int equipmentType, int heroId, int level) => EquipmentIcons.GetIcon(equipmentType, heroId, level);

    public string GetIcon(int equipmentType, int level) => GetIcon(equipmentType, selectedHeroId, level);

    /// <summary>The selected slot's equipped accessories as design id, level pairs.</summary>
    public List<int> GetCurrentAccessoryIdAndLevelEquipped() => Ownership.GetAccessoryIdAndLevelEquipped(selectedSlotIndex);

    /// <summary>The selected hero's level holder, outside level changes and rebirth.</summary>
    public HeroProgress Progress { get; }

    /// <summary>The selected hero's level; null while no hero record is selected.</summary>
    public IHeroLevel? HeroLv => Progress.HeroLv;

    public void UpdateLevelPlayer(int level, float exp, int heroId) => Progress.UpdateLevelPlayer(level, exp, heroId);

    public bool CanRebirth => Progress.CanRebirth();

    public bool Rebirth(bool save = true) => Progress.Rebirth(save);

    /// <summary>Forgets the selected hero's level holder after a change of hero.</summary>
    public void ChangeCharacter()
    {
        Progress.ChangeCharacter();
        SkillRepair.ResetListSkillData();
    }

    /// <summary>The selected hero's skill tree in the menus.</summary>
    public SkillTree SkillTree { get; }

    /// <summary>Skill refunds and the repair of a saved tree that breaks its chosen lines.</summary>
    public SkillTreeRepair SkillRepair { get; }

    /// <summary>The ids of the selected hero's skills above level 0, in tree order.</summary>
    public List<int> GetActiveSkillsId() => SkillTree.GetActiveSkillsId();

    public int GetGoldRefundForSkill(int skillIndex) => SkillRepair.GetGoldRefundForSkill(skillIndex);

    public static bool IsNeedResetSkill(IReadOnlyList<SkillDataPlayer> list) => SkillTreeRepair.IsNeedResetSkill(list);

    public void ResetListSkillData() => SkillRepair.ResetListSkillData();

    /// <summary>The player's switches in the preference store.</summary>
    public ManagerSettings Settings { get; }

    /// <summary>The start's steps, the ad switches and the day roll-over hook.</summary>
    public ManagerLifecycle Lifecycle { get; }

    public AutoPlaySwitches AutoPlay { get; }

    /// <summary>Whether auto-play may be used, and the poll of bought auto time.</summary>
    public AutoPlayTime AutoTime { get; }

    public void CheckAutoSystem() => AutoTime.CheckAutoSystem();

    public bool IsVipFreeAutoSystem() => AutoTime.IsVipFreeAutoSystem();

    public PremiumLevels Premium { get; }

    public int GetVipLevelUser() => Premium.GetVipLevelUser();

    public int GetAutoSystemFreeVipRequire() => Premium.GetAutoSystemFreeVipRequire();

    public int GetAutoSystemFreeVipRequireText() => Premium.GetAutoSystemFreeVipRequireText();

    public bool CanConvertMoney() => Premium.CanConvertMoney();

    public void ConvertMoneyToVipPoint() => Premium.ConvertMoneyToVipPoint();

    public bool TryClaimDailyRewardVip(Game.Data.PremiumUserData premium) => Premium.TryClaimDailyRewardVip(premium);

    public int GetMaxPremiumUser() => Premium.GetMaxPremiumUser();

    public void RemoveAdInGame() => Premium.RemoveAdInGame();

    /// <summary>The experience and gold multipliers, lasting and limited.</summary>
    public RewardRatios Ratios { get; }

    public void SetRatioExp(float ratio, int expiryDay) => Ratios.SetRatioExp(ratio, expiryDay);

    public void SetRatioGold(float ratio, int expiryDay) => Ratios.SetRatioGold(ratio, expiryDay);

    public void SetTurnSurvival(int value) => Premium.SetTurnSurvival(value);

    public void SetInventoryUnlockSlot(int value) => Premium.SetInventoryUnlockSlot(value);

    public void SetLimitStamina(int value) => Premium.SetLimitStamina(value);

    public void SetMultiRewardVideo(int multi) => Premium.SetMultiRewardVideo(multi);

    /// <summary>Stamina refills, the video gift, the daily login reward and the trick-mode stamp.</summary>
    public StaminaClock Stamina { get; }

    public void UpdateStamina(int value) => Stamina.UpdateStamina(value);

    public WalletResult SubStatmina(int value, string source, string sourceId) => Stamina.SubStatmina(value, source, sourceId);

    public TimeInGame CheckStamina() => Stamina.CheckStamina();

    public bool IsFullStamina() => Stamina.IsFullStamina;

    public bool IsCollectedDailyReward() => Stamina.IsCollectedDailyReward;

    public void ClampDailyReward() => Stamina.ClampDailyReward();

    public void StartTimeSlotPlay() => Stamina.StartTimeSlotPlay();

    public void StopTimeSlotPlay() => Stamina.StopTimeSlotPlay();

    public void RemoveAdsDailyBonus(bool isRemoveAds) => Lifecycle.RemoveAdsDailyBonus(isRemoveAds);

    /// <summary>Level and experience write-back and the account-wide level-up reward.</summary>
    public LevelUpRewards LevelUp { get; }

    public void CheckLevelUp(Action? finish) => LevelUp.CheckLevelUp(finish);

    public void CheckPopupRating(Action? finish) => LevelUp.CheckPopupRating(finish);

    public int GetLevelMaxSlot() => LevelUp.GetLevelMaxSlot();

    /// <summary>Bought funds, their daily claims and the grow-up package claims.</summary>
    public InvestmentFunds Funds { get; }

    public void AddInvestment(InvestmentPlayerPrefData data) => Funds.AddInvestment(data);

    public bool ClaimInvestment(int investmentIndex) => Funds.ClaimInvestment(investmentIndex);

    public bool IsHaveInvestmentCanClaim() => Funds.IsHaveInvestmentCanClaim();

    public void ClaimGrowUpPackage(int idPack, int idReward) => Funds.ClaimGrowUpPackage(idPack, idReward);

    /// <summary>Keeps the server's copy of the selected hero current.</summary>
    public ProfilePush controlUpdatePlayerData { get; }

    /// <summary>Bot opponents, the PvP session of the selected hero and the bet multipliers.</summary>
    public PvpBot Pvp { get; }

    public FindMatchingData GetBotFindMatching(string name) => Pvp.GetBotFindMatching(name);

    public List<int> RandomAccessories(int levelChar, int heroId) => Pvp.RandomAccessories(levelChar, heroId);

    public void ResetDataSessionPVP(int session) => Pvp.ResetDataSessionPVP(session);

    public void UnlockBetFeature() => Pvp.UnlockBetFeature();

    public void SetRatioBetLimit(float ratio) => Pvp.SetRatioBetLimit(ratio);

    public void SetRatioBetLose(float ratio) => Pvp.SetRatioBetLose(ratio);

    /// <summary>PvP calls go to the test server; only ever in a test build.</summary>
    public bool UsePvpTestServer { get; internal set; }

    /// <summary>Saves the profile and then the account; asynchronous requests are debounced.</summary>
    public void SaveDataPlayerCreated(bool aSync = true) => _saver.SaveDataPlayerCreated(aSync);

    public void SaveDataAccount(bool aSync = true) => _saver.SaveDataAccount(aSync);

    /// <summary>While the scope lasts, the profile and the account asked for wait for the next write: for counts that pay nothing at once.</summary>
    public CountsScope CountsOnly() => _saver.CountsOnly();

    /// <summary>Saves the selected slot's hero record in this frame; nothing without one.</summary>
    public void SaveDataPlayer() => _saver.SaveDataPlayer();

    /// <summary>Marks a slot's hero record to be written in this frame.</summary>
    public void SaveSlot(int slotId, DataPlayer hero) => _saver.SaveSlot(slotId, hero);

    public void SaveDataToLocal()
    {
        SaveDataPlayerCreated();
        SaveDataPlayer();
    }

    public void Update()
    {
        // Going to the background may be the last chance to write: what waits is written now.
        if (_focus.Check())
        {
            _saver.Hurry();
        }
    }

    public void LateUpdate() => _saver.Flush();

    /// <summary>Keeps the records' writes waiting until <see cref="WriteHeldSaves"/>; see <see cref="RecordSaver.Hold"/>.</summary>
    internal void HoldSaves() => _saver.Hold();

    /// <summary>Writes the records held since <see cref="HoldSaves"/>, in one write; false when it failed.</summary>
    internal bool WriteHeldSaves() => _saver.WriteHeld();

    /// <summary>Ends the hold of <see cref="HoldSaves"/> without writing; see <see cref="RecordSaver.DropHeld"/>.</summary>
    internal void DropHeldSaves() => _saver.DropHeld();

    // Objects are destroyed before the systems shut down, so saves their OnDestroy asked for are written
    // here, and a debounced write still waiting is written rather than lost.
    public void Shutdown()
    {
        managerFeatureMain.Dispose();
        Lifecycle.Dispose();
        AutoTime.Dispose();
        LevelUp.Dispose();
        Stamina.StopTimeSlotPlay();
        controlUpdatePlayerData.Dispose();
        _saver.Hurry();
        _saver.Flush();
    }

    private void Created(IPreferenceStore prefs)
    {
        Lifecycle.Created(BuildSettings.IsTestBuild(_host.Resources));
        UsePvpTestServer = UtilityGame.IS_TEST && prefs.GetInt(UsePvpTestServerKey, UtilityGame.FALSE) == UtilityGame.TRUE;
        AutoPlay.LoadAutoSystem();
        Lifecycle.Started(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        managerFeatureMain.Wake();
    }

    private T MakePart<T>() where T : class, new()
    {
        if (!_parts.TryGetValue(typeof(T), out var part))
        {
            part = new T();
            _parts.Add(typeof(T), part);
        }
        return (T)part;
    }

    // The host's pieces belong to the game of the running host: a game kept from an earlier host must not reach the new one's.
    private T Running<T>(T part) =>
        ReferenceEquals(GameHost.Current, _host) ? part : throw new InvalidOperationException("This game's host is no longer the running one.");

    private static GameManager For(GameHost host) => host.FindSystem<GameManager>() ?? Start(host, GamePrefs.Store);

    // The last root's part of each type, as above: a look-up of a text or a draw costs no dictionary search.
    private static class PartOf<T> where T : class, new()
    {
        private static GameManager? _owner;
        private static T? _part;

        public static T In(GameManager root)
        {
            if (!ReferenceEquals(_owner, root))
            {
                _part = root.MakePart<T>();
                _owner = root;
            }
            return _part!;
        }
    }
}
