using System.Collections;
using Engine.Reactive;
using Engine.Timing;
using Game.App;
using Game.Battle.Actions;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Enemies;
using Game.Battle.Pets;
using Game.Battle.Pets.Summons;
using Game.Battle.Pickups;
using Game.Data;
using Game.Economy;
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
    private readonly List<Skills.SkillController> _ultimateRunners = [];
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
    public PlayerController? mController { get => battle.Roster.Hero; set => battle.Roster.Hero = value; }
    public GameObject? mTransform { get => battle.Roster.HeroObject; set => battle.Roster.HeroObject = value; }
    public List<EnemyController> listEnemies { get => battle.Roster.Enemies; set => battle.Roster.Enemies = value; }
    public List<PlayerController> listPlayers { get => battle.Roster.Players; set => battle.Roster.Players = value; }
    public List<PetController> listPets { get => battle.Roster.Pets; set => battle.Roster.Pets = value; }
    public float groundY { get => battle.Roster.GroundY; set => battle.Roster.GroundY = value; }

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
    public float rateDropEventCoin { get => battle.Drops.RateDropEventCoin; set => battle.Drops.RateDropEventCoin = value; }
    public bool isEarnBoost;
    public float BuffMultiStatsEnemy;

    /// <summary>Scales every enemy's coins and experience in this battle.</summary>
    public float ratioRewardEnemy = 1f;
    public int bonusGold;
    public int bonusSoul;
    public int bonusEXP;

    /// <summary>The stage's best clear time in seconds, where the mode has one.</summary>
    public int bestTime;

    public int lengthSpawnPoint { get => battle.Roster.SpawnPoints; set => battle.Roster.SpawnPoints = value; }
    public int countSpawn { get => battle.Roster.SpawnPointsDone; set => battle.Roster.SpawnPointsDone = value; }
    public int timeToFinish;
    private int _totalTimePlay;

    // Where the battle stands towards its end; see BattleEnd.
    public int totalTimeInGame { get => battle.End.TotalTimeInGame; set => battle.End.TotalTimeInGame = value; }
    public bool isFinishGame { get => battle.End.IsFinishGame; set => battle.End.IsFinishGame = value; }
    public bool canBackToMenu { get => battle.End.CanBackToMenu; set => battle.End.CanBackToMenu = value; }
    public bool isLockChange { get => battle.End.IsLockChange; set => battle.End.IsLockChange = value; }
    public bool isWinGame { get => battle.End.IsWinGame; set => battle.End.IsWinGame = value; }
    public bool isClaimGift { get => battle.End.IsClaimGift; set => battle.End.IsClaimGift = value; }
    public bool isClaimSpin { get => battle.End.IsClaimSpin; set => battle.End.IsClaimSpin = value; }
    public TypeGameOver typeGameOver { get => battle.End.TypeGameOver; set => battle.End.TypeGameOver = value; }
    public TypeGround typeGround { get => battle.Roster.Ground; set => battle.Roster.Ground = value; }

    /// <summary>Experience given to the hero since the last report.</summary>
    public int expTracking { get => battle.Experience.Tracking; set => battle.Experience.Tracking = value; }

    public PetSupportController? petSupport { get => battle.Roster.PetSupport; set => battle.Roster.PetSupport = value; }
    public List<CoinInGame> listCoinInGame => battle.Drops.Coins;
    public BattleLedger ledger => battle.Drops.Ledger;
    public Dictionary<int, SpawnEnemy> listSpawnEnemy { get => battle.Roster.EnemyPools; set => battle.Roster.EnemyPools = value; }

    /// <summary>The mode's battle clock in whole seconds; never below 0.</summary>
    public int TotalTimePlay { get => _totalTimePlay; set => _totalTimePlay = Math.Max(0, value); }
    public int totalTimePlay { get => TotalTimePlay; set => TotalTimePlay = value; }
    public int CountEnemiesInMap { get => battle.Roster.CountEnemiesInMap; set => battle.Roster.CountEnemiesInMap = value; }

    /// <summary>The gold picked up in this battle.</summary>
    public long goldCollected => ledger.GetValueResourcesCommon(TypeResourcesValue.Gold);
    public float getEXP => ledger.getEXP;

    /// <summary>The full stage id of a campaign battle: the source id of grants and reports.</summary>
    public virtual int FullIdStage => 0;
    public virtual TypeLevelMap LevelMap => TypeLevelMap.Normal;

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
        // The registries follow the bus, so every combatant is driven from its spawn to its death.
        OwnAll(battle.Roster.Follow(this));
        LoadSceneData();
        InitBattleTime();
        InitBattleData();
        ledger.InitResouceAccessory();
        InitMap();
        InitPlayer();
        this.StartDelayMethod(0.1f, InitPoolEnemy);
        this.StartDelayMethod(0.1f, CheckEventMission);
        this.StartDelayMethod(0.3f, BattleDrops.Preload);
        this.StartDelayMethod(0.5f, InitAds);
        UpdateUI();
        OwnAll(BattlePlayed.CountKills(this));
        CoinInGame.count = 0;
    }

    private void OwnAll(IDisposable[] subscriptions)
    {
        foreach (var subscription in subscriptions)
        {
            Own(subscription);
        }
    }

    public static void CheckEventMission() => BattlePlayed.Count();

    protected override void Start()
    {
        if (mController is not null && ManagerStateCamera.Instance is { } camera)
        {
            camera.playerTarget = mController.Transform;
            camera.SetPlayerTarget();
        }
        InputButtons.InputGameController.controls?.LoadSkills();
        Own(this.RegisterListener(EventID.KillEnemy, (_, e) => { if (e is EnemyController enemy) { OnEnemyDie(enemy); } }));
        _saveTimer = FrameStreams.Interval(SaveEverySeconds).Subscribe(_ => SaveDataPlayerInGamePlay());
        Own(_saveTimer);
    }

    protected override void OnDestroy()
    {
        // Heroes are pooled: the next battle's hero must not call this battle's spawner.
        foreach (var runner in _ultimateRunners)
        {
            runner.UltimateFired -= OnUltimateFired;
        }
        _ultimateRunners.Clear();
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

    // Each frame enemies, then heroes (their autoplay first), then pets; each physics step the heroes.
    protected override void Update() => battle.Roster.Update(Time.DeltaTime);
    protected override void FixedUpdate() => battle.Roster.FixedUpdate(Time.FixedDeltaTime);
    protected static void SetAutoStateMode() => BattlePlayed.SetAutoStateMode();

    /// <summary>Reads the hand-off record: the hero, and the map, ratios and bonuses the mode has.</summary>
    protected abstract void LoadSceneData();

    /// <summary>Fills the HUD for this mode.</summary>
    public abstract void UpdateUI();
    protected virtual void InitBattleTime() { }
    protected virtual void InitBattleData() { }
    protected virtual void InitMap() { }

    /// <summary>Prepares the enemy sources of the stage, 0.1 s after creation.</summary>
    protected virtual void InitPoolEnemy() { }

    /// <summary>Creates the player's hero from <see cref="dataHero"/> and registers it.</summary>
    protected virtual void InitPlayer()
    {
        var data = dataHero ?? throw new InvalidOperationException($"{GetType().Name} filled no hero record.");
        var hero = battle.Roster.CreateHero(data);
        controlUI.SetValueEXPProcess(hero.GetPercentEXP, false);
        // Its bot starts as the mode's saved auto switches say; the auto buttons switch it after.
        Ai.AutoplayBot.AttachToPlayer(hero, ModeManager.currentModePlay);
        battle.Pets.InitPetSupport(data.ps, hero);
        BattleRoster.AddPotionBuffs(hero.GameObject);
        ListenToUltimate(hero);
        this.PostEvent(EventID.SpawnPlayer, hero);
    }

    public static GameObject? InitHero(DataPlayerInGamePlay data) => BattleRoster.InitHero(data);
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
    public GameObject InstanceEnemy(int idEnemy) => battle.Roster.InstanceEnemy(idEnemy, EnemyTemplateOf);
    public void InitPoolEnemy(StateDataInMap layout) => battle.Roster.InitPoolEnemy(layout, EnemyTemplateOf);
    public EnemyController SpawnEnemy(DataEnemyInfo info, Vector3 position) => battle.Roster.SpawnEnemy(info, position, EnemyTemplateOf);
    private Func<int, Prefab?> EnemyTemplateOf => _enemyTemplateOf ??= GetEnemyTemplate;
    private Func<int, Prefab?>? _enemyTemplateOf;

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
    public void DropGold(int value, Vector2 rangeCoin, Vector3 position) => battle.Drops.DropGold(value, rangeCoin, position);
    public void SpawnCoinInMap(int valueCoin, Vector3 position) => battle.Drops.SpawnCoinInMap(valueCoin, position);
    public virtual SoulInGame? DropSoul(EnemyController enemy) => BattleDrops.DropSoul(enemy);
    public Dictionary<TypeBonusInMap, List<GameObject>> bonusItems => battle.Drops.BonusItems;

    /// <summary>A kill's potion; the developer's chosen one in the battles its switch serves (see <see cref="BattleDrops.DropBonusOrChosen"/>).</summary>
    public virtual GameObject? DropBonus(Vector3 position, bool isPVP) => battle.Drops.DropBonusOrChosen(position, isPVP, this is Pvp.ManagerPVPMode);
    public static int PickPotionRow(float draw) => BattleDrops.PickPotionRow(draw);
    public static TypeBonusInMap GetTypeBonus(CSVDataPotionInGame? row) => BattleDrops.GetTypeBonus(row);
    public GameObject? CreateBonus(int bonusId, Vector3 position) => battle.Drops.CreateBonus(bonusId, position);
    public void ThrowEventCoin(EnemyController enemy) => battle.Drops.ThrowEventCoin(enemy);
    public void ThrowEventCoin(Vector3 position, int quantity) => battle.Drops.ThrowEventCoin(position, quantity);
    public void DestroyItemBonus(TypeBonusInMap type, GameObject bonusObj) => battle.Drops.DestroyItemBonus(type, bonusObj);
    public static bool IsDropInGame => BattleDrops.IsDropInGame;
    public virtual void DropAccessory(EnemyController enemy) => battle.Drops.DropAccessory(enemy, LevelMap);

    /// <summary>Besides the ordinary drops, the developer's chosen material and recipe (see <see cref="BattleDrops.DropChosenAccessories"/>).</summary>
    protected void DropChosenAccessories(EnemyController enemy) => battle.Drops.DropChosenAccessories(enemy, LevelMap);
    public AccessoryInGame? CreateAccessory(TypeResources type, DropItemRange itemData, Vector3 position) => battle.Drops.CreateAccessory(type, itemData, position);
    public AccessoryInGame? CreateAccessory(Item itemData, Vector3 position, int group = -1) => battle.Drops.CreateAccessory(itemData, position, group);

    /// <summary>An item pickup was taken: it counts in the ledger, paid with the rest at the end.</summary>
    public virtual void CollectAccessory(AccessoryInGame pickup) => battle.Drops.Collect(pickup ?? throw new ArgumentNullException(nameof(pickup)), controlUI);
    public void AddExpToPlayer(float valueExp, bool growExp) => battle.Experience.Add(valueExp, growExp, controlUI);
    public long GetValueResourcesCommon(TypeResourcesValue type) => ledger.GetValueResourcesCommon(type);
    public void AddValueResourcesCommon(TypeResourcesValue type, long value) => battle.Drops.Collect(type, value, controlUI);
    public void AddAccessory(TypeResources typeResource, int itemId, int quantity) => ledger.AddAccessory(typeResource, itemId, quantity);

    /// <summary>A coin was taken: its gold counts in this battle's ledger.</summary>
    public virtual void CollectGold(int value, CoinInGame coin) => battle.Drops.CollectGold(value, coin, controlUI);

    /// <summary>The end grant, once with the end bonuses, after that what was picked up since; see <see cref="BattleEnd.GrantEnd"/>.</summary>
    public virtual void SaveBonusPlayer() => battle.End.GrantEnd(bonusEXP, bonusGold, bonusSoul, FullIdStage, controlUI);

    /// <summary>The periodic save: the hero's level and experience reach its record. Never in fighting modes or trials.</summary>
    public void SaveDataPlayerInGamePlay()
    {
        var manager = GameManager.Current;
        if (manager.isTryingHero || ModeManager.IsFightingMode)
        {
            _saveTimer?.Dispose();
            return;
        }
        manager.LevelUp.wonInBattle |= battle.Experience.WriteToRecord();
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

    /// <summary>The finishing effect, then the mode's win or lose step; see <see cref="BattleEnd.FinishEffect"/>.</summary>
    public virtual IEnumerator EffectFinishGame(bool isWin, bool slowEffectTime) =>
        battle.End.FinishEffect(isWin, slowEffectTime, isWin ? WinGame : LoseGame, mController, controlUI);

    public const float SlowTimeScale = BattleEnd.SlowTimeScale;
    public virtual void WinGame() => SubAutoTime();
    public virtual void LoseGame() => SubAutoTime();
    public void SubAutoTime() => battle.End.SubAutoTime();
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
    public virtual void RevivePlayer() { }

    /// <summary>A revive paid by a video; no mode gives it anything to do.</summary>
    public virtual void ReviveVideo() { }

    /// <summary>The get-stronger advice's hook; no mode gives it anything to do.</summary>
    public virtual void OpenStronger() { }

    /// <summary>Counts a finished spawn point; true once none is left.</summary>
    public virtual bool CheckHaveTurn() => true;
    public bool CheckIsFinishTurn() => countSpawn >= lengthSpawnPoint;

    /// <summary>Called by the map after each counted enemy death.</summary>
    public virtual void CheckTotalEnemy() { }
    public virtual void SpawnPointStarted(int indexSpawn) { }
    public virtual void SpawnPointEnded(int indexSpawn) { }
    public void SetGoNext(bool value) => controlUI.SetGoNext(value);
    public void SetCheckPointPlayer(int indexPoint) => controlUI.SetCheckPointPlayer(indexPoint);

    /// <summary>The mode's reaction to the player's hero being hurt.</summary>
    public virtual void GetHurtPlayer() { }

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
    public virtual void DropGoldAccessory(PlayerController hero, Vector3 position) => battle.Drops.DropGoldOnHit(hero, position);
    public GameObject? DropReward() => battle.Drops.DropReward();
    void IRewardDropper.DropReward() => DropReward();
    /// <summary>The ultimate plays no animation of its own: it calls the hero's pet in, whichever side the hero fights on.</summary>
    protected void ListenToUltimate(PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        var runner = hero.SkillController;
        if (!_ultimateRunners.Contains(runner))
        {
            _ultimateRunners.Add(runner);
            runner.UltimateFired += OnUltimateFired;
        }
    }

    // The companion's hits are the ultimate's skill damage.
    private void OnUltimateFired(PlayerController owner, int skillId)
    {
        if (SpawnPet(owner) is { } pet)
        {
            pet.damageInfo.attackType = CharacterAttackType.Skill;
            pet.damageInfo.id = skillId;
        }
    }

    /// <summary>Calls in the owner's pet beside it, bound to it with a fresh brain; the spawn event lists it.</summary>
    public PetController? SpawnPet(PlayerController owner) => SpawnSummon(owner, PetTemplates.PathOf((owner ?? throw new ArgumentNullException(nameof(owner))).id));

    /// <summary>The summoner pet of one side, beside that side's hero; nothing when the side has no hero.</summary>
    public virtual PetController? SpawnSummoner(bool isEnemy)
    {
        var owner = isEnemy ? GetEnemy() : mController;
        return owner is null ? null : SpawnSummon(owner, SummonTemplates.SummonerPath);
    }

    /// <summary>Calls in the pet of a template path beside the owner; nothing when no template is there.</summary>
    public PetController? SpawnSummon(PlayerController owner, string path) => BattlePets.CallIn(this, owner, path);
    public void InitPetSupport(int petId, PlayerController hero) => battle.Pets.InitPetSupport(petId, hero);
    protected static void Warn(string message) => Log.Warning(Channel, message);
}
