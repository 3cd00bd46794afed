using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Reactive;
using Engine.Resources;
using Engine.Routines;
using Engine.Scenes;
using Engine.Timing;
using Game.App;
using Game.Battle.Actions;
using Game.Battle.Ai.Autoplay;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Enemies;
using Game.Battle.Pets;
using Game.Battle.Pets.Summons;
using Game.Battle.Pickups;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Save;

namespace Game.Battle.Modes;

/// <summary>
/// The battle manager of a gameplay scene. Creation runs the set-up in a fixed order (scene data, clock,
/// battle data, map, hero), each step a hook for the mode; from then on it drives every combatant (each
/// frame enemies, then heroes, then pets; each physics step the heroes), keeps the registries current from
/// the bus, holds the ledger of what was picked up and ends the battle.
/// </summary>
public abstract class ManagerModeBase : Behaviour, IRewardDropper
{
    public const string Channel = "battle";

    /// <summary>More coins than this on the map and each drop becomes one coin.</summary>
    public const int MAX_COIN_IN_MAP = BattleDrops.MAX_COIN_IN_MAP;

    public const float SaveEverySeconds = 30f;

    /// <summary>The battle manager of the running scene; none outside battles.</summary>
    public static ManagerModeBase? Instance
    {
        get
        {
            if (Engine.Hosting.GameHost.Current is null)
            {
                return null;
            }
            var current = Battle.Current?.Manager;
            if (EngineObject.IsEmpty(current))
            {
                current = ObjectLifetime.FindObjectOfType<ManagerModeBase>();
            }
            return EngineObject.IsEmpty(current) ? null : current;
        }
    }

    /// <summary>The press counters of the running battle, which the stage-end reports read; outside battles a set nothing keeps.</summary>
    public static InputPressCounts PressCounts => Battle.Current?.PressCounts ?? new InputPressCounts();

    private Battle? _battle;

    /// <summary>This battle's state; made with the scene's first battle object and gone with the scene.</summary>
    public Battle battle => _battle ??= Battle.Of(GameObject.Scene);

    private IBattleHud? _hud;
    private Skills.SkillController? _ultimateRunner;
    private IDisposable? _saveTimer;

    /// <summary>The scene's HUD, or one that shows nothing while the scene has none.</summary>
    public IBattleHud controlUI
    {
        get
        {
            if (_hud is null or NoBattleHud)
            {
                _hud = ObjectLifetime.FindObjectOfType<IBattleHud>() ?? (IBattleHud)NoBattleHud.Instance;
            }
            return _hud;
        }
        set => _hud = value;
    }

    /// <summary>The player's own hero.</summary>
    public PlayerController? mController
    {
        get => battle.Roster.Hero;
        set => battle.Roster.Hero = value;
    }

    public GameObject? mTransform
    {
        get => battle.Roster.HeroObject;
        set => battle.Roster.HeroObject = value;
    }

    public List<EnemyController> listEnemies
    {
        get => battle.Roster.Enemies;
        set => battle.Roster.Enemies = value;
    }

    public List<PlayerController> listPlayers
    {
        get => battle.Roster.Players;
        set => battle.Roster.Players = value;
    }

    public List<PetController> listPets
    {
        get => battle.Roster.Pets;
        set => battle.Roster.Pets = value;
    }

    public float groundY
    {
        get => battle.Roster.GroundY;
        set => battle.Roster.GroundY = value;
    }

    /// <summary>The fight record the hero is built from; the mode fills it.</summary>
    public DataPlayerInGamePlay? dataHero;

    /// <summary>The map to create; the mode fills it.</summary>
    public Prefab? objMap;
    public GameObject? mapInstance;

    /// <summary>The pre-battle power-up ids of this battle (0 damage, 1 health, 2 attack speed, 3 defence), or none.</summary>
    public List<int>? dataPowerUp;

    /// <summary>The power-up strengths by id; the second component is the fraction a power-up adds.</summary>
    public List<Vector2> buffPricePercent = [];

    public float ratioGold = 1f;
    public float ratioExp = 1f;
    public float rateDropEventCoin
    {
        get => battle.Drops.RateDropEventCoin;
        set => battle.Drops.RateDropEventCoin = value;
    }
    public bool isEarnBoost;
    public float BuffMultiStatsEnemy;

    /// <summary>Scales every enemy's coins and experience in this battle.</summary>
    public float ratioRewardEnemy = 1f;

    public int bonusGold;
    public int bonusSoul;
    public int bonusEXP;

    /// <summary>The stage's best clear time in seconds, where the mode has one.</summary>
    public int bestTime;

    public int lengthSpawnPoint
    {
        get => battle.Roster.SpawnPoints;
        set => battle.Roster.SpawnPoints = value;
    }

    public int countSpawn
    {
        get => battle.Roster.SpawnPointsDone;
        set => battle.Roster.SpawnPointsDone = value;
    }

    public int timeToFinish;
    private int _totalTimePlay;

    /// <summary>Whole seconds played; charged against the auto-play time.</summary>
    public int totalTimeInGame
    {
        get => battle.End.TotalTimeInGame;
        set => battle.End.TotalTimeInGame = value;
    }

    /// <summary>Seconds already charged against the auto-play time, so a revived battle is not charged twice.</summary>
    public int autoTimeCharged
    {
        get => battle.End.AutoTimeCharged;
        set => battle.End.AutoTimeCharged = value;
    }

    public bool isFinishGame
    {
        get => battle.End.IsFinishGame;
        set => battle.End.IsFinishGame = value;
    }

    public bool canBackToMenu
    {
        get => battle.End.CanBackToMenu;
        set => battle.End.CanBackToMenu = value;
    }

    public bool isLockChange
    {
        get => battle.End.IsLockChange;
        set => battle.End.IsLockChange = value;
    }

    public bool isWinGame
    {
        get => battle.End.IsWinGame;
        set => battle.End.IsWinGame = value;
    }

    public bool isClaimGift
    {
        get => battle.End.IsClaimGift;
        set => battle.End.IsClaimGift = value;
    }

    public bool isClaimSpin
    {
        get => battle.End.IsClaimSpin;
        set => battle.End.IsClaimSpin = value;
    }

    public bool isAddPetGem;

    public TypeGameOver typeGameOver
    {
        get => battle.End.TypeGameOver;
        set => battle.End.TypeGameOver = value;
    }

    public TypeGround typeGround
    {
        get => battle.Roster.Ground;
        set => battle.Roster.Ground = value;
    }

    /// <summary>Experience given to the hero since the last report.</summary>
    public int expTracking;

    /// <summary>The hero's support pet in this battle, or none; it gathers the coins.</summary>
    public PetSupportController? petSupport
    {
        get => battle.Roster.PetSupport;
        set => battle.Roster.PetSupport = value;
    }

    /// <summary>Coins lying on the field.</summary>
    public List<CoinInGame> listCoinInGame => battle.Drops.Coins;

    /// <summary>What was picked up in this battle; granted at the end.</summary>
    public BattleLedger ledger => battle.Drops.Ledger;

    /// <summary>The enemy sources of this battle by enemy id.</summary>
    public Dictionary<int, SpawnEnemy> listSpawnEnemy
    {
        get => battle.Roster.EnemyPools;
        set => battle.Roster.EnemyPools = value;
    }

    /// <summary>The mode's battle clock in whole seconds; never below 0.</summary>
    public int TotalTimePlay
    {
        get => _totalTimePlay;
        set => _totalTimePlay = Math.Max(0, value);
    }

    public int totalTimePlay
    {
        get => TotalTimePlay;
        set => TotalTimePlay = value;
    }

    public int CountEnemiesInMap
    {
        get => battle.Roster.CountEnemiesInMap;
        set => battle.Roster.CountEnemiesInMap = value;
    }

    public float RewardMultiEnemy
    {
        get => ratioRewardEnemy;
        set => ratioRewardEnemy = value;
    }

    /// <summary>The gold picked up in this battle.</summary>
    public long goldCollected => ledger.GetValueResourcesCommon(TypeResourcesValue.Gold);

    public float getEXP => ledger.getEXP;

    /// <summary>The full stage id of a campaign battle: the source id of grants and reports.</summary>
    public virtual int FullIdStage => 0;

    public virtual TypeLevelMap LevelMap => TypeLevelMap.Normal;

    public static bool IsCanShowAds => !GameManager.Current.Lifecycle.removeAds;

    /// <summary>The mode this manager plays; the battle takes it when the manager wakes.</summary>
    protected virtual TypeMode PlayedMode => ModeManager.currentModePlay;

    // Creation: the fixed set-up order; every step is a mode's hook.
    protected override void Awake()
    {
        battle.Manager = this;
        battle.Mode = PlayedMode;
        isClaimGift = false;
        isClaimSpin = false;
        isWinGame = false;
        InitListPlayers();
        LoadSceneData();
        InitBattleTime();
        InitBattleData();
        ledger.InitResouceAccessory();
        InitMap();
        InitPlayer();
        this.StartDelayMethod(0.1f, InitPoolEnemy);
        this.StartDelayMethod(0.1f, CheckEventMission);
        this.StartDelayMethod(0.3f, InitItems);
        this.StartDelayMethod(0.5f, InitAds);
        UpdateUI();
        RegisterPlayCounters();
        CoinInGame.count = 0;
    }

    // The play counters count this battle's kills and sightings by enemy id while the battle lasts.
    private void RegisterPlayCounters()
    {
        var (kills, sightings) = GameManager.Current.Counter.RegisterListener(EventDispatcher.Instance, static e => e is EnemyController enemy ? enemy.id : null);
        Own(kills);
        Own(sightings);
        Own(this.RegisterListener(EventID.KillEnemy, (_, e) => { if (e is EnemyController enemy) { Game.Quests.QuestKills.Count(enemy.id, enemy.isBoss, enemy.dontCountDie); } }));
    }

    /// <summary>
    /// A battle played counts for the dynamic event by its mode group, and for the hero used and the mode played
    /// unless it is a hero on trial.
    /// </summary>
    public static void CheckEventMission()
    {
        var manager = GameManager.Current;
        if (PlayGameGroup() is { } group && Quests.DynamicEventMissions.Current.OpenMissions is { } missions)
        {
            manager.dataAccount?.dataEventDynamic.PlayGame(group, missions);
        }
        if (!(ModeManager.currentModePlay == TypeMode.TryingHero && manager.isTryingHero))
        {
            var book = Quests.QuestProgress.Current;
            book.AddvalueToMissionEvent(Quests.EventMissionType.UseCharacter, manager.selectedHeroId, 1);
            book.AddvalueToMissionEvent(Quests.EventMissionType.PlayGame, (int)ModeManager.currentModePlay, 1);
        }
        manager.SaveDataAccount(true);
    }

    /// <summary>The dynamic event's group of the mode played: 0 for survival, trick and raid, 1 for the fighting modes; other modes count for none.</summary>
    private static int? PlayGameGroup() =>
        ModeManager.currentModePlay is TypeMode.SurvivalMode or TypeMode.TrickMode or TypeMode.RaidMode ? 0
        : ModeManager.IsFightingMode ? 1
        : null;

    protected override void Start()
    {
        if (mController is not null && ManagerStateCamera.Instance is { } camera)
        {
            camera.playerTarget = mController.Transform;
            camera.SetPlayerTarget();
        }
        InputButtons.InputGameController.controls?.LoadSkills();
        Own(this.RegisterListener(EventID.KillEnemy, (_, enemy) =>
        {
            if (enemy is EnemyController e)
            {
                OnEnemyDie(e);
            }
        }));
        _saveTimer = FrameStreams.Interval(SaveEverySeconds).Subscribe(_ => SaveDataPlayerInGamePlay());
        Own(_saveTimer);
    }

    protected override void OnDestroy()
    {
        // Heroes are pooled: the next battle's hero must not call this battle's spawner.
        if (_ultimateRunner is not null)
        {
            _ultimateRunner.UltimateFired -= OnUltimateFired;
            _ultimateRunner = null;
        }
        if (mapInstance is not null && !EngineObject.IsEmpty(mapInstance))
        {
            ObjectLifetime.Destroy(mapInstance);
        }
        _saveTimer?.Dispose();
        StopAllRoutines();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !isFinishGame && !ModeManager.IsFightingMode && !Tutorial.QKPTutorial.IsTutorialPause())
        {
            controlUI.OpenPause();
        }
    }

    protected override void Update()
    {
        var delta = Time.DeltaTime;
        // Indexed loops that re-read the count: a death may remove a combatant while the lists are walked.
        for (var i = 0; i < listEnemies.Count; i++)
        {
            listEnemies[i].UpdateCharacter(delta);
        }
        for (var i = 0; i < listPlayers.Count; i++)
        {
            RunAutoplay(listPlayers[i], delta);
            listPlayers[i].UpdateCharacter(delta);
        }
        // The frame's last move of the hero, before the camera follows it: the view keeps the hero on screen.
        if (mController is { isEnemy: false } hero && ManagerStateCamera.Instance is { } camera)
        {
            camera.KeepInView(hero.Transform);
        }
        for (var i = 0; i < listPets.Count; i++)
        {
            listPets[i].UpdateCharacter(delta);
        }
    }

    // The classic autoplay runs its brain each frame the hero could act, before the hero reads its input: the
    // brain keeps its target and turns the hero; its input frame is left unread, the utility bot steers.
    private static void RunAutoplay(PlayerController hero, float delta)
    {
        if (hero.isPlaying && hero.isControl && !hero.isDead && !hero.isOutOfGate && !hero.isStun && !hero.isFreeze)
        {
            AutoPlayerController.Of(hero).Update(delta);
        }
    }

    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        for (var i = 0; i < listPlayers.Count; i++)
        {
            listPlayers[i].FixedUpdateCharacter(step);
        }
    }

    // The registries follow the bus, so every combatant is driven from its spawn to its death.
    private void InitListPlayers()
    {
        listEnemies = [];
        listPlayers = [];
        listPets = [];
        Own(this.RegisterListener(EventID.SpawnEnemy, (_, e) => { if (e is EnemyController enemy) { listEnemies.Add(enemy); } }));
        Own(this.RegisterListener(EventID.KillEnemy, (_, e) => { if (e is EnemyController enemy) { listEnemies.Remove(enemy); } }));
        Own(this.RegisterListener(EventID.SpawnPlayer, (_, e) => { if (e is PlayerController hero) { listPlayers.Add(hero); } }));
        Own(this.RegisterListener(EventID.KillPlayer, (_, e) => { if (e is PlayerController hero) { listPlayers.Remove(hero); } }));
        Own(this.RegisterListener(EventID.SpawnPet, (_, e) => { if (e is PetController pet) { listPets.Add(pet); } }));
        Own(this.RegisterListener(EventID.KillPet, (_, e) => { if (e is PetController pet) { listPets.Remove(pet); } }));
    }

    /// <summary>Out of an auto-play period the auto switches of this mode are off, and so are repeat and next stage.</summary>
    protected static void SetAutoStateMode()
    {
        var auto = GameManager.Current.AutoPlay;
        if (auto.IsActiveAutoMode)
        {
            return;
        }
        var mode = (int)ModeManager.currentModePlay;
        auto.SetAutoAttack(mode, false);
        auto.SetAutoSkill(mode, false);
        auto.SetAutoRepeat(false);
        auto.SetAutoNextStage(false);
    }

    /// <summary>Reads the hand-off record: the hero, and the map, ratios and bonuses the mode has.</summary>
    protected abstract void LoadSceneData();

    /// <summary>Fills the HUD for this mode.</summary>
    public abstract void UpdateUI();

    protected virtual void InitBattleTime()
    {
    }

    protected virtual void InitBattleData()
    {
    }

    protected virtual void InitMap()
    {
    }

    /// <summary>Prepares the enemy sources of the stage, 0.1 s after creation.</summary>
    protected virtual void InitPoolEnemy()
    {
    }

    /// <summary>Creates the player's hero from <see cref="dataHero"/> and registers it.</summary>
    protected virtual void InitPlayer()
    {
        var data = dataHero ?? throw new InvalidOperationException($"{GetType().Name} filled no hero record.");
        var go = InitHero(data) ?? throw new InvalidOperationException($"Hero {data.h} has no fighting template.");
        mTransform = go;
        var hero = go.GetComponent<PlayerController>() ?? throw new InvalidOperationException($"Hero {data.h}'s template has no controller.");
        mController = hero;
        hero.id = data.h;
        hero.isEnemy = false;
        go.SetActive(true);
        hero.LoadDataHero(data, false);
        hero.UpdateInfo();
        hero.RecoveryFullHP();
        controlUI.SetValueEXPProcess(hero.GetPercentEXP, false);
        // Its bot starts as the mode's saved auto switches say; the auto buttons switch it after.
        Ai.AutoplayBot.AttachToPlayer(hero, ModeManager.currentModePlay);
        InitPetSupport(data.ps, hero);
        AddPotionBuffs(hero);
        // The ultimate plays no animation of its own: it calls the hero's pet in.
        _ultimateRunner = hero.SkillController;
        _ultimateRunner.UltimateFired += OnUltimateFired;
        this.PostEvent(EventID.SpawnPlayer, hero);
    }

    // The potions' buffs live on the hero's object, made once and reused by every potion of the battle.
    private static void AddPotionBuffs(PlayerController hero)
    {
        var go = hero.GameObject;
        _ = go.GetComponent<PlayerBuffHealth>() ?? go.AddComponent<PlayerBuffHealth>();
        _ = go.GetComponent<PlayerBuffDefend>() ?? go.AddComponent<PlayerBuffDefend>();
        _ = go.GetComponent<PlayerBuffSpeed>() ?? go.AddComponent<PlayerBuffSpeed>();
        _ = go.GetComponent<PlayerBuffAttack>() ?? go.AddComponent<PlayerBuffAttack>();
    }

    /// <summary>The hero's equipped support pet comes along and gathers what the battle drops; none below id 1.</summary>
    public void InitPetSupport(int petId, PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (petId <= 0 || Resources.LoadPrefab(EnemyTemplates.SupportPetPath) is not { } template)
        {
            return;
        }
        var go = SmartPool.Instance.Spawn(template, hero.Transform.Position + new Vector3(-1f, 1.6f, 0f), Vector3.Zero);
        var pet = go.GetComponent<PetSupportController>()!;
        pet.id = petId;
        pet.SetOwner(hero.Transform);
        go.SetActive(true);
        petSupport = pet;
    }

    /// <summary>A hero object of the record's hero, from the pool, inactive.</summary>
    public static GameObject? InitHero(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return HeroObjects.InstanceHero(data.h);
    }

    private void InitItems()
    {
        if (Resources.LoadPrefab(CoinInGame.TemplatePath) is { } coin)
        {
            SmartPool.Instance.Preload(coin, 10);
        }
        if (Resources.LoadPrefab(AccessoryInGame.TemplatePath) is { } item)
        {
            SmartPool.Instance.Preload(item, 3);
        }
    }

    private void InitAds() => Services.AdsManager.Instance.Init("battle_start");

    /// <summary>The rival hero of a fighting battle, or none.</summary>
    public virtual PlayerController? GetEnemy() => null;

    /// <summary>The row of the difficulty table that scores kills.</summary>
    public abstract int GetDifficultId();

    /// <summary>The battle's difficulty row.</summary>
    public abstract DataGameDifficult GetGameDifficult();

    /// <summary>The difficulty rewards are paid by; the battle's own unless a mode pays by another.</summary>
    public virtual DataGameDifficult GetGameDifficultReward() => GetGameDifficult();

    /// <summary>A kill's score through the difficulty's factor, truncated.</summary>
    public int GetScoreEnemy(int score) => (int)(score * GetGameDifficult().score);

    /// <summary>The first enemy on the field, or none.</summary>
    public virtual EnemyController? GetNearestMonster() => listEnemies.Count > 0 ? listEnemies[0] : null;

    public PlayerController? GetPlayer() => mController;

    /// <summary>An enemy left the field (died or ran off): it is no longer driven.</summary>
    public virtual void RemoveEnemy(EnemyController enemy) => listEnemies.Remove(enemy);

    /// <summary>The template of an enemy id; modes with enemy tables name theirs.</summary>
    public virtual Prefab? GetEnemyTemplate(int idEnemy) => Resources.LoadPrefab(EnemyTemplates.PathOf(idEnemy));

    /// <summary>An enemy of that id: a fresh copy for a boss, a pooled one otherwise; one source per id.</summary>
    public GameObject InstanceEnemy(int idEnemy)
    {
        if (!listSpawnEnemy.TryGetValue(idEnemy, out var source))
        {
            var template = GetEnemyTemplate(idEnemy) ?? throw new InvalidOperationException($"No enemy template for id {idEnemy}.");
            source = new SpawnEnemy(idEnemy, template);
            listSpawnEnemy[idEnemy] = source;
        }
        return source.isBoss ? source.GetNewObject() : source.GetObject();
    }

    /// <summary>Makes the source of every enemy id of a stage before the fight; an id without a template refuses the whole stage.</summary>
    public void InitPoolEnemy(StateDataInMap layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        foreach (var id in layout.listIdEnemy)
        {
            if (GetEnemyTemplate(id) is null)
            {
                throw new InvalidOperationException($"The stage names enemy id {id}, which has no template; the stage is not built.");
            }
        }
        foreach (var id in layout.listIdEnemy)
        {
            if (!listSpawnEnemy.ContainsKey(id))
            {
                listSpawnEnemy[id] = new SpawnEnemy(id, GetEnemyTemplate(id)!);
            }
        }
    }

    /// <summary>
    /// Takes an enemy from its source and readies it for the record: level rows, reset, spawn record. The
    /// caller places it; it is driven from then on.
    /// </summary>
    public EnemyController SpawnEnemy(DataEnemyInfo info, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(info);
        var go = InstanceEnemy(info.id);
        var enemy = go.GetComponent<EnemyController>() ?? throw new InvalidOperationException($"Enemy {info.id}'s template has no enemy controller.");
        go.Transform.Position = position;
        if (ObjectDataManager.Instance?.dataEnemyPVE is not null && ObjectDataManager.Instance.dataLevelConfigPVE.TryGetValue(info.id, out var config))
        {
            enemy.dataLevelConfig = config;
        }
        enemy.OnSpawn();
        enemy.UpdateInfoSpawn(info);
        // The spawn event registers it; an enemy that posts none is listed here.
        if (!listEnemies.Contains(enemy))
        {
            listEnemies.Add(enemy);
        }
        return enemy;
    }

    /// <summary>A kill pays: its experience to the hero at once, its gold as coins into the ledger's reach.</summary>
    public virtual void OnEnemyDie(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (enemy.isBoss && enemy.dontCountDie)
        {
            return;
        }
        AddExpToPlayer(enemy.Level.ExpCurrent, growExp: true);
        // With the developer's interface hidden, a kill leaves the field clear for a clean picture.
        if (Training.CheatManager.Existing is { isHideUI: true })
        {
            return;
        }
        DropBonus(enemy.Transform.Position, isPVP: false);
        ThrowItemInMap(enemy);
    }

    public virtual void ThrowItemInMap(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (enemy.cantDropGold)
        {
            return;
        }
        ThrowCoinInMap(enemy);
        DropAccessory(enemy);
    }

    public void ThrowCoinInMap(EnemyController enemy) => battle.Drops.ThrowCoinInMap(enemy);

    /// <summary>Splits gold over coins; see <see cref="BattleDrops.DropGold"/>.</summary>
    public void DropGold(int value, Vector2 rangeCoin, Vector3 position) => battle.Drops.DropGold(value, rangeCoin, position);

    public void SpawnCoinInMap(int valueCoin, Vector3 position) => battle.Drops.SpawnCoinInMap(valueCoin, position);

    /// <summary>A Soul thrown from the enemy's text point, carrying one Soul.</summary>
    public virtual SoulInGame? DropSoul(EnemyController enemy) => BattleDrops.DropSoul(enemy);

    /// <summary>The potions lying on the field by kind; a kind's list is made with its first drop.</summary>
    public Dictionary<TypeBonusInMap, List<GameObject>> bonusItems => battle.Drops.BonusItems;

    /// <summary>
    /// A kill drops a potion by the settings' chance (always in a duel); with the developer's bonus switch on,
    /// campaign, arena and training battles drop the chosen potion instead.
    /// </summary>
    public virtual GameObject? DropBonus(Vector3 position, bool isPVP) =>
        Training.CheatManager.Existing is { isDropBonus: true } cheats && (this is Pvp.ManagerPVPMode || PlayedMode is TypeMode.PVEMode or TypeMode.TrainingMode)
            ? battle.Drops.CreateBonus(cheats.bonusID, position)
            : battle.Drops.DropBonus(position, isPVP);

    public static int PickPotionRow(float draw) => BattleDrops.PickPotionRow(draw);

    public static TypeBonusInMap GetTypeBonus(CSVDataPotionInGame? row) => BattleDrops.GetTypeBonus(row);

    public GameObject? CreateBonus(int bonusId, Vector3 position) => battle.Drops.CreateBonus(bonusId, position);

    public void ThrowEventCoin(EnemyController enemy) => battle.Drops.ThrowEventCoin(enemy);

    public void ThrowEventCoin(Vector3 position, int quantity) => battle.Drops.ThrowEventCoin(position, quantity);

    public void DestroyItemBonus(TypeBonusInMap type, GameObject bonusObj) => battle.Drops.DestroyItemBonus(type, bonusObj);

    public static bool IsDropInGame => BattleDrops.IsDropInGame;

    /// <summary>The material or recipe a kill may drop by the monster's own rates; a missing table row drops nothing.</summary>
    public virtual void DropAccessory(EnemyController enemy) => battle.Drops.DropAccessory(enemy, LevelMap);

    /// <summary>
    /// Besides the ordinary drops, the developer's chosen material and recipe, when their switches are on and the
    /// monster's tables for this difficulty hold them: in training, and in the campaign of a test build.
    /// </summary>
    protected void DropChosenAccessories(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (Training.CheatManager.Existing is not { } cheats || !(PlayedMode == TypeMode.TrainingMode || (PlayedMode == TypeMode.PVEMode && UtilityGame.IS_TEST)))
        {
            return;
        }
        if (cheats.isDropMaterial)
        {
            DropChosen(enemy, TypeResources.Materials, AccessoriesHelper.GetDropRateMaterialData(LevelMap, enemy.id).dropRate, cheats.materialID);
        }
        if (cheats.isDropRecipe)
        {
            DropChosen(enemy, TypeResources.Recipes, AccessoriesHelper.GetDropRateRecipeData(LevelMap, enemy.id).dropRate, cheats.recipeID);
        }
    }

    private void DropChosen(EnemyController enemy, TypeResources kind, List<DropItemRange> rows, int itemId)
    {
        if (rows.Find(r => r.idItem == itemId) is { } row)
        {
            battle.Drops.CreateAccessory(kind, row, enemy.PosShowLostHp);
        }
    }

    public AccessoryInGame? CreateAccessory(TypeResources type, DropItemRange itemData, Vector3 position) => battle.Drops.CreateAccessory(type, itemData, position);

    public AccessoryInGame? CreateAccessory(Item itemData, Vector3 position, int group = -1) => battle.Drops.CreateAccessory(itemData, position, group);

    /// <summary>An item pickup was taken: it counts in the ledger, paid with the rest at the end.</summary>
    public virtual void CollectAccessory(AccessoryInGame pickup)
    {
        ArgumentNullException.ThrowIfNull(pickup);
        AddAccessory(pickup.type, pickup.id, pickup.quantity);
    }

    /// <summary>Experience reaches the hero at once; kills also count towards the battle's earned experience.</summary>
    public void AddExpToPlayer(float valueExp, bool growExp)
    {
        if (mController is not { } hero)
        {
            return;
        }
        var factor = hero.stat is StatPlayerController { addExpRecieve: { } gain } ? 1f + gain.FinalValue : 1f;
        var add = valueExp * factor;
        expTracking = (int)Math.Min((long)expTracking + (long)add, int.MaxValue);
        hero.Level.ModifyExp((long)add);
        controlUI.SetValueEXPProcess(hero.GetPercentEXP, false);
        if (growExp)
        {
            ledger.GrowEXPGet(add);
        }
    }

    public long GetValueResourcesCommon(TypeResourcesValue type) => ledger.GetValueResourcesCommon(type);

    public void AddValueResourcesCommon(TypeResourcesValue type, long value)
    {
        var now = ledger.AddValueResourcesCommon(type, value);
        if (type == TypeResourcesValue.EventCoin)
        {
            controlUI.SetEventCoin((int)Math.Min(now, int.MaxValue));
        }
    }

    public void AddAccessory(TypeResources typeResource, int itemId, int quantity) => ledger.AddAccessory(typeResource, itemId, quantity);

    /// <summary>A coin was taken: its gold counts in this battle's ledger.</summary>
    public virtual void CollectGold(int value, CoinInGame coin)
    {
        listCoinInGame.Remove(coin);
        AddValueResourcesCommon(TypeResourcesValue.Gold, value);
    }

    private bool _bonusGranted;

    /// <summary>
    /// The end grant: the ledger plus the mode's end bonuses, into the wallet in one go. A later call grants only
    /// what was picked up since (the end bonuses and their experience once). Nothing while a hero is tried.
    /// </summary>
    public virtual void SaveBonusPlayer()
    {
        var manager = GameManager.Current;
        if (manager.isTryingHero)
        {
            return;
        }
        var first = !_bonusGranted;
        _bonusGranted = true;
        if (first)
        {
            AddExpToPlayer(bonusEXP, growExp: false);
        }
        expTracking = 0;
        if (mController is { } hero)
        {
            manager.UpdateLevelPlayer(hero.Level.Lv, hero.Level.ExpCurrent, -1);
        }
        var wallet = manager.Wallet;
        if (!wallet.IsInitedDataPlayer)
        {
            return;
        }
        var source = Services.Analytics.ItemSources.EndGame + Services.Analytics.ItemSources.GetItemSourceByMode(ModeManager.currentModePlay);
        var sourceId = FullIdStage.ToString(CultureInfo.InvariantCulture);
        var items = ledger.TakeUngrantedItems();
        if (items.allItem.Count > 0)
        {
            wallet.ReceiveItem(items, "end_pve", sourceId);
        }
        var gold = BattleLedger.SaturatingAdd(ledger.TakeUngranted(TypeResourcesValue.Gold), first ? bonusGold : 0);
        if (gold > 0)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold, source, sourceId, isSave: false);
        }
        var soul = BattleLedger.SaturatingAdd(ledger.TakeUngranted(TypeResourcesValue.Soul), first ? bonusSoul : 0);
        if (soul > 0)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul, source, sourceId, isSave: false);
        }
    }

    /// <summary>The periodic save: the hero's level and experience reach its record. Never in fighting modes or trials.</summary>
    public void SaveDataPlayerInGamePlay()
    {
        var manager = GameManager.Current;
        if (manager.isTryingHero || ModeManager.IsFightingMode)
        {
            _saveTimer?.Dispose();
            return;
        }
        expTracking = 0;
        if (mController is { } hero && manager.currentDataPlayer is not null)
        {
            var before = manager.HeroLv?.level;
            manager.UpdateLevelPlayer(hero.Level.Lv, hero.Level.ExpCurrent, -1);
            manager.LevelUp.wonInBattle |= manager.HeroLv?.level > before;
        }
    }

    /// <summary>Declares a win: the manager's routines stop, then the victory effect starts.</summary>
    public virtual void CheckToWin()
    {
        StopAllRoutines();
        StartRoutine(EffectFinishGame(true, true));
    }

    /// <summary>The battle is lost: the hero stops, the manager's routines end, the defeat effect starts.</summary>
    public virtual void GameOver(bool isEnemy)
    {
        mController?.FinishGamePlay();
        StopAllRoutines();
        StartRoutine(EffectFinishGame(false, true));
    }

    /// <summary>
    /// The finishing effect: slowed to a fifth for half a second of game time, the jingle, a pause to let
    /// it play, then the mode's win or lose step.
    /// </summary>
    public virtual IEnumerator EffectFinishGame(bool isWin, bool slowEffectTime)
    {
        isFinishGame = true;
        if (slowEffectTime)
        {
            Time.TimeScale = SlowTimeScale;
            yield return new WaitForSeconds(0.5f);
            Time.TimeScale = 1f;
        }
        SoundManager.Instance?.StopAudioBGM();
        SoundManager.Instance?.PlayAudioSE(isWin ? TypeSoundSE.Victory : TypeSoundSE.Defeat);
        if (slowEffectTime)
        {
            yield return new WaitForSeconds(isWin ? 4f : 2f);
        }
        if (isWin)
        {
            WinGame();
        }
        else
        {
            LoseGame();
        }
        mController?.FinishGamePlay();
        canBackToMenu = true;
    }

    public const float SlowTimeScale = 0.2f;

    public virtual void WinGame() => SubAutoTime();

    public virtual void LoseGame() => SubAutoTime();

    /// <summary>Charges the seconds played and not yet charged against the player's auto-play time, never below 0.</summary>
    public void SubAutoTime() => battle.End.SubAutoTime();

    /// <summary>An interstitial with its small Soul reward, unless the player removed ads; a failed one gives nothing.</summary>
    public virtual void ShowInterstitialAds() => BattleEnd.ShowInterstitialAds(FullIdStage);

    /// <summary>Restarts the battle; each mode knows how.</summary>
    public abstract void ReplayGame();

    /// <summary>Back to the main menu, once: a second tap does nothing.</summary>
    public virtual void BackMenu()
    {
        if (isLockChange)
        {
            return;
        }
        isLockChange = true;
        if (!isFinishGame)
        {
            SubAutoTime();
        }
        Time.TimeScale = 1f;
        SaveDataPlayerInGamePlay();
        Foundation.Scenes.SceneManager.Instance?.LoadScence(MenuScene, true);
        controlUI.TurnOnLoading();
    }

    /// <summary>The menu a battle goes back to: the one it was started from.</summary>
    protected virtual NameScene MenuScene => Foundation.Scenes.SceneManager.Instance?.LastMenu ?? NameScene.QKMainMenu;

    /// <summary>Spends Soul (checked by the caller) and revives the hero after a death.</summary>
    public void RevivePlayerGameOver(int gemUsed)
    {
        SpendRevive(gemUsed, "revive_pve_life");
        mController?.ReviveGameOver();
    }

    public void RevivePlayerTimeOver(int gemUsed)
    {
        SpendRevive(gemUsed, "revive_pve_time");
        mController?.ReviveTimeOver();
    }

    private void SpendRevive(int gemUsed, string source) => BattleEnd.SpendRevive(gemUsed, source, FullIdStage);

    public virtual void RevivePlayer()
    {
    }

    /// <summary>A revive paid by a video; no mode gives it anything to do.</summary>
    public virtual void ReviveVideo()
    {
    }

    /// <summary>The get-stronger advice's hook; no mode gives it anything to do.</summary>
    public virtual void OpenStronger()
    {
    }

    /// <summary>Counts a finished spawn point; true once none is left.</summary>
    public virtual bool CheckHaveTurn() => true;

    public bool CheckIsFinishTurn() => countSpawn >= lengthSpawnPoint;

    /// <summary>Called by the map after each counted enemy death.</summary>
    public virtual void CheckTotalEnemy()
    {
    }

    public virtual void SpawnPointStarted(int indexSpawn)
    {
    }

    public virtual void SpawnPointEnded(int indexSpawn)
    {
    }

    public void SetGoNext(bool value) => controlUI.SetGoNext(value);

    public void SetCheckPointPlayer(int indexPoint) => controlUI.SetCheckPointPlayer(indexPoint);

    /// <summary>The mode's reaction to the player's hero being hurt.</summary>
    public virtual void GetHurtPlayer()
    {
    }

    /// <summary>The hero reached a new level in battle.</summary>
    public virtual void OnLevelUp()
    {
        if (mController is { } hero)
        {
            controlUI.SetTextLevel(hero.Level.Lv + 1, hero.isEnemy);
        }
    }

    public virtual void SetLevelPlayer(int level, bool isEnemy) => controlUI.SetTextLevel(level + 1, isEnemy);

    public void SetEXPPlayer(float persent, bool isEnemy) => controlUI.SetValueEXPProcess(persent, isEnemy);

    public void OnOffBonusUI(TypeBonusInMap typeBonus, bool value, bool isEnemy) => controlUI.OnOffBonusUI(typeBonus, value, isEnemy);

    public static void SetCoolDownSkill(int indexSkill, float timeCoolDown) => InputButtons.InputGameController.controls?.SetCoolDownSkill(indexSkill, timeCoolDown);

    public static void SetCoolDownInputDash(float timeCoolDown) => InputButtons.InputGameController.controls?.SetCoolDownDash(timeCoolDown);

    public virtual void SetHpLostInMap(Vector3 position, float damage, bool isCrit) =>
        CombatText.CombatTexts.Spawn(position)?.ShowHP(Math.Round(damage, MidpointRounding.ToEven), isCrit);

    public virtual void SetHpGainInMap(Vector3 position, float value) =>
        CombatText.CombatTexts.Spawn(position)?.ShowHPGain((int)MathF.Ceiling(value));

    public virtual void SetDodgeInMap(Vector3 position) => CombatText.CombatTexts.Spawn(position)?.ShowDodge();

    /// <summary>The gold the hero's gold-on-hit effect throws, as 3 to 5 coins; never in a duel.</summary>
    public virtual void DropGoldAccessory(PlayerController hero, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (hero.stat is StatPlayerController { dropGold: { Enable: true } gold } && !ModeManager.IsFightingMode)
        {
            DropGold((int)gold.GetFinal(0f), new Vector2(3f, 5f), position);
        }
    }

    /// <summary>A potion dropped on the ground near the middle of the camera's gates, for the timed reward effect.</summary>
    public GameObject? DropReward() => battle.Drops.DropReward();

    void IRewardDropper.DropReward() => DropReward();

    private void OnUltimateFired(PlayerController owner, int skillId) => SpawnPet(owner);

    /// <summary>A pooled pet of the hero's id; the pool keeps one source per path.</summary>
    public static PetController? InstancePet(int heroId) => InstancePet(PetTemplates.PathOf(heroId));

    private static PetController? InstancePet(string path) =>
        Resources.LoadPrefab(path) is { } template
            ? SmartPool.Instance.Spawn(template, Vector3.Zero, Vector3.Zero).GetComponent<PetController>()
            : null;

    /// <summary>Calls in the owner's pet beside it, bound to it with a fresh brain; the spawn event lists it.</summary>
    public PetController? SpawnPet(PlayerController owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return CallIn(owner, InstancePet(owner.id));
    }

    /// <summary>The summoner pet of one side, beside that side's hero; nothing when the side has no hero.</summary>
    public virtual PetController? SpawnSummoner(bool isEnemy)
    {
        var owner = isEnemy ? GetEnemy() : mController;
        return owner is null ? null : SpawnSummon(owner, SummonTemplates.SummonerPath);
    }

    /// <summary>Calls in the pet of a template path beside the owner; nothing when no template is there.</summary>
    public PetController? SpawnSummon(PlayerController owner, string path)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return CallIn(owner, InstancePet(path));
    }

    private PetController? CallIn(PlayerController owner, PetController? pet)
    {
        if (pet is null)
        {
            return null;
        }
        var side = owner.flipChar ? -1f : 1f;
        pet.Transform.Position = owner.Transform.Position + new Vector3(side * 0.8f, 0f, 0f);
        pet.playerController = owner;
        pet.autoController = AutoPetController.GetInstance(pet);
        pet.autoController.brain.mController = owner;
        pet.InitUpdateInfo();
        pet.autoController.brain.EnableAI();
        this.PostEvent(EventID.SpawnPet, pet);
        return pet;
    }

    protected static void Warn(string message) => Log.Warning(Channel, message);
}
