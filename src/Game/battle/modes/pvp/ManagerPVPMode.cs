using System.Collections;
using Engine.Audio;
using Engine.Reactive;
using Engine.Routines;
using Engine.Timing;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Maps;
using Game.Data;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud.Pvp;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The battle manager of a one-against-one arena fight, and the base of the ladder and automatic fights. The
/// player's hero meets a rival built from its fight record and played by its bot; from the start both lose
/// health in steps, and after 180 s the larger health fraction wins. The result moves elo, streak and stakes
/// and is reported to the PvP service. A season that ends during the fight ends it without a result.
/// </summary>
public class ManagerPVPMode : ManagerModeBase
{
    public const int BattleSeconds = 180;
    public const int MapCount = 4;

    /// <summary>The season watch fires this long before the season's last second.</summary>
    public const float SeasonMargin = 3f;
    public const int SeasonCountdownSeconds = 5;

    /// <summary>The map number of the current match: 0 plain, 1 fruit traps, 2 ice traps, 3 wind.</summary>
    public static int mapId
    {
        get => GameManager.Current.Part<MapHolder>().id;
        set => GameManager.Current.Part<MapHolder>().id = value;
    }

    public ControlUIPVP? controlUIPVP;
    public AudioClip? bgAudio;
    public Button? surrenderBtn;
    public PlayerController? eController;
    public GameObject? eTransform;
    public DataPlayerInGamePlay? dataEnemy;
    public string namePlayer = "";
    public int goldBet;
    public int soulBet;
    public string nameEnemy = "";
    public int levelEnemy;
    public int stepWeaker;
    public int stepStronger;
    public int stepTimeWeaker;
    public float lostFirstWeaker;
    public float lostStepWeaker;
    public int stepTimeStronger;
    public float lostFirstStronger;
    public float lostStepStronger;
    public PlayerController? stronger;
    public PlayerController? weaker;

    /// <summary>The result is reached; while set the clock, the drain and the end steps do nothing.</summary>
    public bool isGameFinished;

    private float _maintenanceTime;
    private bool _seasonTimeIsUp;
    private DataGameDifficult? _difficulty;

    /// <summary>Real time, seconds since start, 3 s before the arena season ends; 0 or less when no season end is known.</summary>
    public float MaintenanceTime => _maintenanceTime;

    /// <summary>The arena season ended during this battle: it ends with no result and no report.</summary>
    public bool SeasonTimeIsUp => _seasonTimeIsUp;

    /// <summary>What the settlement moved, once the battle has one.</summary>
    public PvpOutcome? outcome { get; private set; }

    protected static ManagerMapPVP? mapController => ManagerMapBase.Instance as ManagerMapPVP;

    protected override void Awake() => BaseAwake();

    /// <summary>The set-up and the season watch; the variants call it from their own creation step.</summary>
    protected void BaseAwake()
    {
        base.Awake();
        ArmSeasonWatch(ArenaWindow.Current.cooldownTime);
    }

    // Only a known, running season is watched: an unknown or spent window (-1 or 0) never voids a fight.
    private void ArmSeasonWatch(int cooldownTime)
    {
        if (cooldownTime <= 0)
        {
            _maintenanceTime = 0f;
            return;
        }
        _maintenanceTime = Time.RealtimeSinceStartup + cooldownTime - SeasonMargin;
        CheckMaintenanceTime();
        Own(FrameStreams.Timer(cooldownTime, realtime: true).Subscribe(_ => CheckMaintenanceTime()));
    }

    protected override void OnApplicationFocus(bool hasFocus) => CheckMaintenanceTime();

    protected override void LoadSceneData()
    {
        var handOff = DataSceneManager.Instance;
        handOff.SetDataPlayer();
        dataHero = handOff.dataPlayer ?? throw new InvalidOperationException("The arena fight was handed no hero.");
        dataEnemy = handOff.dataEnemy ?? throw new InvalidOperationException("The arena fight was handed no rival.");
        nameEnemy = handOff.nameEnemy;
        levelEnemy = handOff.levelEnemy;
        namePlayer = handOff.namePlayer;
        mapId = Math.Clamp(handOff.mapId, 0, MapCount - 1);
        goldBet = Math.Max(0, handOff.goldBet);
        soulBet = Math.Max(0, handOff.soulBet);
    }

    protected override void InitBattleTime() => TotalTimePlay = 0;

    protected override void InitMap()
    {
        typeGround = mapId == 3 ? TypeGround.Wind : TypeGround.Normal;
        typeGameOver = TypeGameOver.HealthOver;
        countSpawn = 0;
        isFinishGame = false;
        if (mapController is { } map)
        {
            groundY = map.groundY;
        }
    }

    protected override void InitPlayer()
    {
        if (!GameManager.Current.isTryingHero)
        {
            dataHero!.h = Math.Clamp(dataHero.h, 0, UtilityGame.MAX_HERO_ID);
            dataEnemy!.h = Math.Clamp(dataEnemy.h, 0, UtilityGame.MAX_HERO_ID);
        }
        BaseInitPlayer();
        var hero = mController!;
        hero.GameObject.Name = "Player";
        hero.isEnemy = false;
        hero.isControl = false;
        if (mapController?.posStartPlayer is { } start)
        {
            hero.Transform.Position = start.Transform.Position;
        }
        hero.GamePlayStart();
        InitRival(dataEnemy!);
    }

    /// <summary>The base hero set-up alone: the hero made from <see cref="ManagerModeBase.dataHero"/> and registered.</summary>
    protected void BaseInitPlayer() => base.InitPlayer();

    // The rival: a hero of its record on the other side, played by its bot from the moment it is made.
    private void InitRival(DataPlayerInGamePlay record)
    {
        var rival = BattleRoster.LoadHero(record, isEnemy: true);
        ListenToUltimate(rival);
        var go = rival.GameObject;
        (eController, eTransform) = (rival, go);
        rival.isControl = false;
        go.Name = "Enemy";
        if (mapController?.posStartEnemy is { } start)
        {
            go.Transform.Position = start.Transform.Position;
        }
        AddPotionBuffs(go);
        rival.GamePlayStart();
        AutoplayBot.AttachToRival(rival, record.el, isTraining: false);
        this.PostEvent(EventID.SpawnEnemy, rival);
    }

    protected static void AddPotionBuffs(GameObject go) => BattleRoster.AddPotionBuffs(go);

    // Replaces the base start: no hero camera, no periodic save; the fight starts 2 s later.
    protected override void Start()
    {
        Own(this.RegisterListener(EventID.LevelUp, static (_, _) => Economy.Offers.PopupPackageManager.CheckReachLv(GameManager.Current)));
        Economy.Offers.PopupPackageManager.CheckPlayArena(GameManager.Current);
        InputButtons.InputGameController.controls?.LoadSkills();
        mapController?.UpdateMap(mapId);
        isGameFinished = false;
        isLockChange = false;
        if (bgAudio is not null)
        {
            SoundManager.bgmAudio = bgAudio;
            SoundManager.Instance?.PlayAudioBGM();
        }
        this.StartDelayMethod(1f, () => Invoke(nameof(StartBattle), 1f));
    }

    protected override void Update() => UpdateMode(Time.DeltaTime);

    protected override void FixedUpdate() => FixedUpdateCharacter(Time.FixedDeltaTime);

    /// <summary>The drain and the clock run: <see cref="StartBattle"/> was called.</summary>
    public bool isBattleStarted { get; private set; }

    /// <summary>Every combatant of the base, then the rival, which no registry holds; nobody moves before the fight starts.</summary>
    public virtual void UpdateMode(float time)
    {
        // The entrance hands control back on its own; the heroes still wait for the start.
        if (!isBattleStarted)
        {
            return;
        }
        base.Update();
        if (eController is { } rival && !EngineObject.IsEmpty(rival))
        {
            rival.UpdateCharacter(time);
        }
    }

    public virtual void FixedUpdateCharacter(float time)
    {
        base.FixedUpdate();
        if (eController is { } rival && !EngineObject.IsEmpty(rival))
        {
            rival.FixedUpdateCharacter(time);
        }
    }

    /// <summary>The fight begins: drain rules by strength, both heroes in control, the drain and the clock running.</summary>
    public virtual void StartBattle()
    {
        isBattleStarted = true;
        InitRulesPvp();
        StrengthOfHeroes();
        stepWeaker = 0;
        stepStronger = 0;
        if (mController is { } hero)
        {
            hero.isControl = true;
        }
        if (eController is { } rival)
        {
            rival.isControl = true;
        }
        // A rule without a step length drains nothing rather than every frame.
        if (stepTimeWeaker > 0)
        {
            InvokeRepeating(nameof(UpdateHpWeaker), stepTimeWeaker, stepTimeWeaker);
        }
        if (stepTimeStronger > 0)
        {
            InvokeRepeating(nameof(UpdateHpStronger), stepTimeStronger, stepTimeStronger);
        }
        InvokeRepeating(nameof(TimeCountOver), 1f, 1f);
    }

    private void InitRulesPvp()
    {
        var rules = ObjectDataManager.Instance?.managerPvpData?.listRulesPvpData ?? [];
        var strong = rules.Count > PvpDrain.StrongerRow ? rules[PvpDrain.StrongerRow] : new RulesPVPData();
        var weak = rules.Count > PvpDrain.WeakerRow ? rules[PvpDrain.WeakerRow] : strong;
        (stepTimeStronger, lostFirstStronger, lostStepStronger) = (strong.timeStepLostHp, strong.valueLostHpFirst, strong.valueLostHpStep);
        (stepTimeWeaker, lostFirstWeaker, lostStepWeaker) = (weak.timeStepLostHp, weak.valueLostHpFirst, weak.valueLostHpStep);
        if (ModeManager.IsAutoMode)
        {
            (stepTimeWeaker, lostFirstWeaker, lostStepWeaker) = (stepTimeStronger, lostFirstStronger, lostStepStronger);
        }
    }

    /// <summary>Sets <see cref="stronger"/> and <see cref="weaker"/> from the two heroes' strength points.</summary>
    protected void StrengthOfHeroes()
    {
        var playerIsStronger = PvpDrain.PlayerIsStronger(Points(mController), Points(eController));
        (stronger, weaker) = playerIsStronger ? (mController, eController) : (eController, mController);
    }

    public static float Points(PlayerController? hero)
    {
        if (hero?.stat is not StatPlayerController stat)
        {
            return 0f;
        }
        return PvpDrain.Points(stat.health?.GetFinal(0f) ?? 0f, stat.physicalDamage?.GetFinal() ?? 0f, stat.physicalDefense?.GetFinal() ?? 0f);
    }

    public void UpdateHpWeaker()
    {
        if (isGameFinished)
        {
            return;
        }
        MinusHealth(weaker, lostFirstWeaker, lostStepWeaker);
        stepWeaker++;
    }

    public void UpdateHpStronger()
    {
        if (isGameFinished)
        {
            return;
        }
        MinusHealth(stronger, lostFirstStronger, lostStepStronger);
        stepStronger++;
    }

    /// <summary>One drain step on a hero: <paramref name="firstPercent"/> of its maximum, never below <paramref name="stepPercent"/>.</summary>
    public static void MinusHealth(PlayerController? hero, float firstPercent, float stepPercent)
    {
        if (hero?.stat?.health is not { } health)
        {
            return;
        }
        var take = PvpDrain.StepFraction(health.GetPercent(), health.Hp, hero.IsInvincialTime, firstPercent, stepPercent);
        if (take > 0f)
        {
            health.MinusPercent(take);
        }
    }

    /// <summary>One second of the battle clock; at 180 s the timers and routines stop and the time decides.</summary>
    public virtual void TimeCountOver()
    {
        if (isGameFinished)
        {
            return;
        }
        TotalTimePlay++;
        var left = Math.Max(0, BattleSeconds - TotalTimePlay);
        controlUI.SetTimeOverState(left / 60, left % 60);
        if (TotalTimePlay >= BattleSeconds)
        {
            CancelInvoke();
            StopAllRoutines();
            TimeOver();
        }
    }

    public virtual void TimeOver()
    {
        if (isGameFinished)
        {
            return;
        }
        GameOver(PvpDrain.PlayerWinsOnTime(Fraction(mController), Fraction(eController)));
    }

    private static float Fraction(PlayerController? hero) => hero?.stat?.health?.GetPercent() ?? 0f;

    /// <summary>Ends the fight; <paramref name="isEnemy"/> true means the rival lost. A second call while one ends does nothing.</summary>
    public override void GameOver(bool isEnemy)
    {
        // Both heroes may fall in the same slowed moment: the first end is the result, settled once.
        if (isGameFinished || isFinishGame)
        {
            return;
        }
        CancelInvoke();
        mController?.FinishGamePlay();
        mController?.DisableTag();
        eController?.FinishGamePlay();
        eController?.DisableTag();
        StopAllRoutines();
        StartRoutine(EffectFinishGame(isEnemy, true));
    }

    public override IEnumerator EffectFinishGame(bool isWin, bool slowEffectTime)
    {
        eController?.playerAI?.StartAi(false);
        StartRoutine(BaseEffectFinishGame(isWin, slowEffectTime));
        yield return new WaitForSeconds(isWin ? 3.8f : 2.3f);
        eController = null;
    }

    private IEnumerator BaseEffectFinishGame(bool isWin, bool slowEffectTime) => base.EffectFinishGame(isWin, slowEffectTime);

    public override void WinGame()
    {
        UtilityGame.PauseGame();
        UpdateWinLose(true);
        var counters = GameManager.Current.Counter;
        counters.allTimeCounterData.winBetTimes = Math.Min(counters.allTimeCounterData.winBetTimes, totalTimePlay);
        counters.SaveAllTimeCounterData();
    }

    public override void LoseGame()
    {
        UtilityGame.PauseGame();
        if (mController is { } hero)
        {
            Ai.Autoplay.AutoPlayerController.Of(hero).RemoveAI();
        }
        UpdateWinLose(false);
    }

    /// <summary>The arena result on the selected hero's record, the grants, the saves, the panel and the report.</summary>
    protected virtual void UpdateWinLose(bool isWin)
    {
        var game = GameManager.Current;
        if (game.isTryingHero || game.currentDataPlayer is not { } hero)
        {
            return;
        }
        var design = ObjectDataManager.Instance?.managerPvpData ?? new ManagerPVPData();
        var wallet = game.Wallet;
        var ratio = game.dataPlayerCreated?.RatioBetLose ?? 0f;
        var result = PvpSettlement.Settle(hero, design, isWin, ratio, goldBet, soulBet, wallet.GetResourceGold(), wallet.GetResourceSoul());
        outcome = result;
        if (isWin)
        {
            var quests = Quests.QuestProgress.Current;
            quests.AddvalueToMissionEvent(Quests.EventMissionType.WinArena, 0, 1);
            quests.SetValueToMissionEvent(Quests.EventMissionType.WinStreakArena, 0, hero.battleStreak);
        }
        var eventCoins = GetValueResourcesCommon(Economy.TypeResourcesValue.EventCoin);
        controlUIPVP?.UpdateWinLose(isWin, result.RewardElo, result.CurrentElo, result.WinRating, result.NumWinStreak, result.RewardStreak);
        PvpGrants.Pay(wallet, hero, design, result, eventCoins);
        game.SaveDataPlayer();
        game.SaveDataPlayerCreated(true);
        game.Counter.AddPassBattle(1, (int)TypeMode.PVPMode, soulBet, goldBet);
        if (isWin)
        {
            game.Counter.AddWinBattle(1, (int)TypeMode.PVPMode, soulBet, goldBet);
        }
        UpdateDataEndBattleToServer(isWin);
    }

    /// <summary>Reports the finished battle to the PvP service; never for a tried hero, a voided season or a player without a PvP id.</summary>
    protected virtual void UpdateDataEndBattleToServer(bool isWin)
    {
        var game = GameManager.Current;
        if (game.isTryingHero || _seasonTimeIsUp || PvpReport.Build(game) is not { } report)
        {
            return;
        }
        ServerManager.Instance?.SendEndBattle(report, null, true);
    }

    /// <summary>The season ended: the fight stops with no result, the hero record forgets it, and the arena lobby opens after a countdown.</summary>
    public void CheckMaintenanceTime()
    {
        if (_seasonTimeIsUp || _maintenanceTime <= 0f || _maintenanceTime > Time.RealtimeSinceStartup)
        {
            return;
        }
        _seasonTimeIsUp = true;
        isGameFinished = true;
        CancelInvoke();
        UtilityGame.PauseGame();
        var game = GameManager.Current;
        if (game.currentDataPlayer is { } hero)
        {
            hero.isPlayingBattlePVP = false;
            hero.isPlayedPVP = false;
            game.SaveDataPlayer();
        }
        PvpSeasonEnd.Open(SeasonCountdownSeconds);
    }

    /// <summary>Asks the player to confirm surrender; once confirmed the surrender button stays off.</summary>
    public void Surrender()
    {
        if (surrenderBtn is { Enabled: false } || isFinishGame)
        {
            return;
        }
        UtilityGame.PauseGame();
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen(QKPPopup.HeaderKey, "do_you_want_to_surrender", canClose: true,
            new ButtonData(Localize.GetLocalizedString("no"), UtilityGame.UnPauseGame),
            new ButtonData(Localize.GetLocalizedString("yes"), ConfirmSurrender));
        // Closed by the background or the back key, the fight goes on.
        popup.SetOnClose(UtilityGame.UnPauseGame, isBgInteractable: true, overrideBackKey: false);
    }

    private void ConfirmSurrender()
    {
        UtilityGame.UnPauseGame();
        if (surrenderBtn is not null)
        {
            surrenderBtn.Enabled = false;
        }
        GameOver(false);
    }

    /// <summary>The result's "next": back to the menu, which reopens the arena unless it is closed.</summary>
    public override void ReplayGame()
    {
        if (!ArenaWindow.Current.isMaintain && SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenPVP;
        }
        base.BackMenu();
    }

    public override PlayerController? GetEnemy() => eController;

    public override int GetDifficultId() => 0;

    public override DataGameDifficult GetGameDifficult()
    {
        if (_difficulty is null)
        {
            var rows = ObjectDataManager.Instance?.gamediffData?.listDataGameDifficult;
            _difficulty = rows is { Count: > 0 } ? rows[0] : new DataGameDifficult();
        }
        return _difficulty;
    }

    public override void UpdateUI() => controlUI.UpdateUI();

    private sealed class MapHolder
    {
        public int id;
    }
}
