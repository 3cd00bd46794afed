using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Battle.Combat;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// The survival battle: one field, enemies that keep coming by time stage, a clock that is the score, a cap on
/// the live enemies, one revive for a video, the 5-s snapshot that lets an unfinished run be paid later, and at
/// the end the grant, the best time, the ranking post and the result.
/// </summary>
public sealed class ManagerSurvivalMode : WaveArenaMode<ManagerMapSurvival>
{
    public const float SnapshotSeconds = 5f;
    public const string ReviveAdsSource = "battle_revive_survival";

    public int curIdxTimeStage;
    public bool isReviveByAds;
    public int killsCount;
    public bool isSurrender;

    /// <summary>The map of this run.</summary>
    public ManagerMapSurvival? managerMap => Arena;

    private readonly List<RoutineHandle> _spawnRoutines = [];
    private IDisposable? _snapshot;
    private bool _ended;
    private bool _reported;
    private bool _resultShown;

    public static new ManagerSurvivalMode? Instance => ManagerModeBase.Instance as ManagerSurvivalMode;

    public static DataQKSurvial dataQKSurvial =>
        ObjectDataManager.Instance?.QKSurvialData ?? throw new InvalidOperationException("The survival table is not loaded; the run is not built.");

    public static ManagerSurvivalSpawnEnemy spawnManager => (ManagerSurvivalSpawnEnemy)(Spawners.ManagerSpawnEnemyBase.controls
        ?? throw new InvalidOperationException("The survival map has no spawner."));

    /// <summary>The stage the clock is in.</summary>
    public DataQKSurvial.DataTimeStage? currentStage { get; private set; }

    /// <summary>Whether the snapshot timer still runs; it stops when the run ends.</summary>
    public bool IsSnapshotRunning => _snapshot is not null;

    private ISurvivalHud? SurvivalHud => controlUI as ISurvivalHud;

    protected override TypeMode PlayedMode => TypeMode.SurvivalMode;

    protected override string MapPath => SurvivalMapTemplate.Path;

    protected override void RegisterMap(ResourceRegistry registry) => SurvivalMapTemplate.Register(registry);

    // The survival hero keeps the switches the straight start or the HUD gives it.
    protected override bool ChecksAutoOnStart => false;

    protected override void Awake()
    {
        base.Awake();
        isReviveByAds = false;
    }

    protected override void LoadSceneData()
    {
        ReadTicket();
        buffPricePercent = [.. dataQKSurvial.buffPricePercent];
        LoadMap();
    }

    protected override void InitBattleTime()
    {
        curIdxTimeStage = 0;
        timeToFinish = 0;
        bestTime = GameManager.Current.dataAccount?.dataQKSurvival.timeBest ?? 0;
        TotalTimePlay = (int)dataQKSurvial.TimeStartTimeStage(0);
    }

    /// <summary>Survival drops no items.</summary>
    public override void DropAccessory(EnemyController enemy)
    {
    }

    protected override void Start()
    {
        base.Start();
        Own(this.RegisterListener(EventID.LevelUp, static (_, _) => Economy.Offers.PopupPackageManager.CheckReachLv(GameManager.Current)));
        Economy.Offers.PopupPackageManager.CheckPlaySurvival(GameManager.Current);
        Own(this.RegisterListener(EventID.SpawnEnemy, (_, e) =>
        {
            if (e is EnemyController enemy)
            {
                IncreaseCountEnemies(enemy);
            }
        }));
        Own(this.RegisterListener(EventID.KillEnemy, (_, e) =>
        {
            if (e is EnemyController enemy)
            {
                DecreaseCountEnemies(enemy);
            }
        }));
        StartRoutine(TimeCountOver());
        _snapshot = Engine.Reactive.FrameStreams.Interval(SnapshotSeconds).Subscribe(_ => SaveBonus());
        Own(_snapshot);
        SurvivalStarted();
        killsCount = 0;
    }

    protected override void OnDestroy()
    {
        StopSnapshot();
        base.OnDestroy();
    }

    // The pause panel must not open over the revive offer when the window loses the game.
    protected override void OnApplicationPause(bool paused)
    {
        if (IsOfferOpen)
        {
            return;
        }
        base.OnApplicationPause(paused);
    }

    /// <summary>The revive offer is on screen, waiting for the player.</summary>
    public bool IsOfferOpen { get; private set; }

    /// <summary>The clock: a tick a lived second, a stage left when its last minute is over, the stage's spawners running.</summary>
    public IEnumerator TimeCountOver()
    {
        var lived = new FightClock();
        var table = dataQKSurvial;
        var stage = table.GetDataTimeStage(curIdxTimeStage);
        table.SetGoldAndExpGetDataTimeStage(stage, TotalTimePlay, curIdxTimeStage);
        currentStage = stage;
        StartSpawners(stage);
        while (true)
        {
            TotalTimePlay++;
            controlUI.SetTimeOverState(TotalTimePlay / 60, TotalTimePlay % 60);
            totalTimeInGame++;
            controlUI.ShowAutoRemainingTime(totalTimeInGame);
            if (totalTimeInGame % 60 == 0)
            {
                AddValueQuest(1);
            }
            if (TotalTimePlay > stage.minute * 60)
            {
                SurvivalHud?.ShowStagePassed(stage.minute);
                curIdxTimeStage++;
                stage = table.GetDataTimeStage(curIdxTimeStage);
                table.SetGoldAndExpGetDataTimeStage(stage, TotalTimePlay, curIdxTimeStage);
                currentStage = stage;
                StopSpawners();
                StartSpawners(stage);
                MarkMilestone();
            }
            yield return lived.NextSecond();
        }
    }

    private void StartSpawners(DataQKSurvial.DataTimeStage stage)
    {
        for (var i = 0; i < stage.enemies.Count; i++)
        {
            var delay = i < stage.firstDelayTimes.Length ? stage.firstDelayTimes[i] : 0f;
            _spawnRoutines.Add(StartRoutine(SpawnEnemy(stage.enemies[i], delay)));
        }
    }

    private void StopSpawners()
    {
        foreach (var routine in _spawnRoutines)
        {
            StopRoutine(routine);
        }
        _spawnRoutines.Clear();
    }

    // The lobby's idle chest fills at the rate of the stages a run has reached.
    private static void MarkMilestone()
    {
        var manager = GameManager.Current;
        if (manager.dataAccount?.dataQKSurvival is { } record)
        {
            record.timeMilestoneIdle.Add(new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero));
            manager.SaveDataAccount(true);
        }
    }

    /// <summary>One entry's rhythm: after its first delay, its number of enemies at once, then again after its frequency.</summary>
    public static IEnumerator SpawnEnemy(DataQKSurvial.DataEnemy entry, float firstDelayTime)
    {
        ArgumentNullException.ThrowIfNull(entry);
        yield return new WaitForSeconds(firstDelayTime);
        while (true)
        {
            for (var i = 0; i < entry.number; i++)
            {
                spawnManager.SpawnEnemy(entry);
            }
            yield return new WaitForSeconds(Math.Max(1, entry.frequency));
        }
    }

    /// <summary>One more live enemy; at the cap the run is over, unless the revive is still to come.</summary>
    public void IncreaseCountEnemies(EnemyController enemy)
    {
        CountEnemiesInMap++;
        if (CountEnemiesInMap >= dataQKSurvial.maxEnemy)
        {
            typeGameOver = TypeGameOver.EnemiesOver;
            GameOver(false);
        }
    }

    public void DecreaseCountEnemies(EnemyController enemy)
    {
        CountEnemiesInMap = Math.Max(0, CountEnemiesInMap - 1);
        killsCount++;
    }

    /// <summary>The hero fell or the field is full: the revive offer the first time, the end after the revive or a surrender.</summary>
    public override void GameOver(bool isEnemy)
    {
        if (_resultShown)
        {
            return;
        }
        if (isSurrender || isReviveByAds)
        {
            StopSnapshot();
            base.GameOver(isEnemy);
            return;
        }
        UtilityGame.PauseGame();
        IsOfferOpen = true;
        if (SurvivalHud is { } hud)
        {
            hud.OpenReviveOffer(OnWatchAdsConfirm, OnClickResultConfirm);
        }
        else
        {
            // Without a HUD nobody can take the offer: the run ends.
            OnClickResultConfirm();
        }
    }

    /// <summary>The offer's watch button: the video, and when it was watched, the revive's bonuses.</summary>
    // Not watched: the offer stays open over the paused run.
    public void OnWatchAdsConfirm() => Services.AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_REVIVE, ReviveAdsSource, OnSuccessVideo);

    public void OnSuccessVideo()
    {
        SurvivalHud?.CloseReviveOffer();
        if (SurvivalHud is { } hud)
        {
            hud.OpenReviveBonus(Revive);
        }
        else
        {
            Revive();
        }
    }

    /// <summary>The revive: every live enemy dies as a kill, the hero comes back stronger, the run goes on.</summary>
    public void Revive()
    {
        if (isReviveByAds)
        {
            return;
        }
        controlUI.CheckAuto();
        SurvivalReports.AdReward(GameManager.Current.dataAccount?.userTrackingData.numberAds ?? 0);
        var count = listEnemies.Count;
        for (var i = 0; i < count && listEnemies.Count > 0; i++)
        {
            var enemy = listEnemies[0];
            enemy.OnDead();
            // An enemy that stays listed after its death would be struck again for ever.
            listEnemies.Remove(enemy);
        }
        mController?.ReviveSurvival();
        InputButtons.InputGameController.controls?.ClearsAllNormalSkillCooldown();
        SurvivalHud?.ShowPowerUpVideo();
        isReviveByAds = true;
        IsOfferOpen = false;
        typeGameOver = TypeGameOver.HealthOver;
        UtilityGame.UnPauseGame();
        SurvivalHud?.CloseReviveBonus();
    }

    /// <summary>The offer's result button: the run ends here.</summary>
    public void OnClickResultConfirm()
    {
        SurvivalHud?.CloseReviveOffer();
        IsOfferOpen = false;
        StopSnapshot();
        base.GameOver(false);
    }

    /// <summary>The pause panel's leave: no offer, no slow motion; the run is paid and its result shown.</summary>
    public void OnClickBackToMainMenu()
    {
        SurvivalHud?.ClosePause();
        isSurrender = true;
        GameOver(false);
        isSurrender = false;
    }

    public override IEnumerator EffectFinishGame(bool isWin, bool slowEffectTime)
    {
        SurvivalEnded();
        return base.EffectFinishGame(isWin, slowEffectTime && !isSurrender);
    }

    /// <summary>Every run ends here: the grant, the best time and its post, the result, and the snapshot cleared.</summary>
    public override void LoseGame()
    {
        if (_resultShown)
        {
            return;
        }
        _resultShown = true;
        base.LoseGame();
        PauseArena();
        SaveBonusPlayer();
        UpdateBestTime(TotalTimePlay);
        SurvivalRanking.Current.SentTimeSurvivalServer(TotalTimePlay);
        controlUI.OpenResult(new DataWinLoseSurvival(TotalTimePlay, bestTime));
        var manager = GameManager.Current;
        manager.CheckLevelUp(null);
        if (manager.dataPlayerCreated is not null)
        {
            manager.SaveDataPlayerCreated();
            manager.SaveDataPlayer();
        }
        if (manager.dataAccount?.dataQKSurvival is { } record)
        {
            record.lastSessionNotFinish = false;
        }
        manager.SaveDataAccount(true);
    }

    /// <summary>
    /// A longer run raises the best time and the day's best; a tie changes nothing. Every run's whole minutes count
    /// for the new-player event and the jigsaw, best or not. The caller saves.
    /// </summary>
    public void UpdateBestTime(int totalTime)
    {
        var manager = GameManager.Current;
        if (totalTime > bestTime)
        {
            bestTime = totalTime;
            if (manager.dataAccount?.dataQKSurvival is { } record)
            {
                record.timeBest = totalTime;
            }
        }
        manager.questManager.AddSurvivalReachMinutes(totalTime / 60);
        manager.Counter.TrySaveDailyBestSurvivalTime(totalTime);
    }

    /// <summary>
    /// The snapshot of the running run, so a run the game never finishes can still be paid. Not after the end:
    /// the run is paid there. The items are copied, so the grant at the end cannot change what was saved.
    /// </summary>
    public void SaveBonus()
    {
        if (_ended || isFinishGame)
        {
            return;
        }
        var manager = GameManager.Current;
        if (manager.dataAccount?.dataQKSurvival is not { } record)
        {
            return;
        }
        record.lastSessionActivePetSupportId = manager.currentDataPlayer?.activePetSupportId ?? -1;
        record.lastSessionTrackingExp = expTracking;
        record.lastSessionCollectedGold = GetValueResourcesCommon(TypeResourcesValue.Gold);
        record.lastSessionCollectedSoul = GetValueResourcesCommon(TypeResourcesValue.Soul);
        record.lastSessionHeroId = dataHero?.h ?? -1;
        if (mController is { } hero)
        {
            record.lastSessionHeroLevel = hero.Level.Lv;
            record.lastSessionHeroExp = hero.Level.ExpCurrent;
        }
        record.lastSessionCollectedResourceAccessory = CopyItems(ledger.resourceAccessory);
        record.lastSessionNotFinish = true;
        record.lastSessionTimePlayed = TotalTimePlay;
        manager.SaveDataAccount(true);
    }

    private static Dictionary<TypeResources, Dictionary<int, int>> CopyItems(Dictionary<TypeResources, Dictionary<int, int>> items)
    {
        var copy = new Dictionary<TypeResources, Dictionary<int, int>>(items.Count);
        foreach (var (kind, byId) in items)
        {
            copy[kind] = new Dictionary<int, int>(byId);
        }
        return copy;
    }

    private void StopSnapshot()
    {
        _ended = true;
        _snapshot?.Dispose();
        _snapshot = null;
    }

    /// <summary>A full minute of play counts for the survival quests; the hero record is saved with it.</summary>
    public static void AddValueQuest(int value)
    {
        Quests.QuestProgress.Current.AddValueToQuest(Quests.QuestType.PlaySurvival, value, 0);
        if (GameManager.Current.dataPlayerCreated is not null)
        {
            GameManager.Current.SaveDataPlayer();
        }
    }

    /// <summary>Developer hook: two minutes more on the clock, in test builds only.</summary>
    public void CheatTime()
    {
        if (!UtilityGame.IS_TEST)
        {
            return;
        }
        TotalTimePlay += 120;
        AddValueQuest(2);
    }

    public void SurvivalStarted()
    {
        var manager = GameManager.Current;
        var stat = mController?.stat;
        var powers = dataPowerUp ?? [];
        var equipment = dataHero?.al ?? [];
        SurvivalReports.Start(manager.dataAccount?.userTrackingData.sessionPlay ?? 0, (int)manager.Wallet.GetResourceSurvivalTicket(),
            (int)(stat?.physicalDamage?.FinalValue ?? 0f), (int)(stat?.physicalDefense?.FinalValue ?? 0f), (int)(stat?.health?.GetFinal(0f) ?? 0f),
            powers.Contains(0), powers.Contains(1), powers.Contains(3), powers.Contains(2),
            equipment.Count >= 1 ? equipment[0] : -1, equipment.Count >= 4 ? equipment[2] : -1);
    }

    /// <summary>The end line, once a run however many times the end is asked for.</summary>
    public void SurvivalEnded()
    {
        if (_reported)
        {
            return;
        }
        _reported = true;
        SurvivalReports.End(GameManager.Current.dataAccount?.userTrackingData.sessionPlay ?? 0, PressCounts, TotalTimePlay, killsCount);
    }

    /// <summary>Another run starts from the survival lobby.</summary>
    public override void ReplayGame()
    {
        if (Foundation.Scenes.SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenSurvival;
        }
        BackMenu();
    }

    /// <summary>Leaves while the run goes on (the pause panel), else back to the menu.</summary>
    public void Leave()
    {
        if (!isFinishGame && !_ended)
        {
            OnClickBackToMainMenu();
            return;
        }
        BackMenu();
    }
}

