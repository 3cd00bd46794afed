using System.Collections;
using Engine.Reactive;
using Engine.Timing;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Maps;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Services.Analytics;
using Game.Services.Ranking;
using Game.Stage;
using Game.Ui.Rankings;

namespace Game.Battle.Modes;

/// <summary>
/// The battle manager of a campaign stage: it builds the stage's spawn layout, hands each spawn point's
/// turns to the map's spawners, runs the clock, counts the enemies down to victory, offers one revive
/// after a death and one after a time-out, and on victory works out stars, bonus and best time and
/// records the stage.
/// </summary>
public class ManagerPVEMode : ManagerModeBase
{
    public const int RankCampaign = 2;

    public TypeLevelMap typeMap;
    public int mapId;
    public int stageId;
    public int timeTo3Star;
    public int timeTo2Star;
    public CampaignStageRow? dataStage;
    public List<DataSpawnEnemy> listSpawnPoint = [];
    public StateDataInMap DataEnemyState = new();
    public ManagerMapPVE? managerMapBase;
    public int reviveGemTime;
    public int reviveGemOver;
    public bool isTutorial;
    private int _totalEnemy;
    private DataGameDifficult? _difficulty;
    private IDisposable? _clock;

    /// <summary>The stage's items rolled before the fight, released by kill counts.</summary>
    public StageItemDrops itemDrops { get; } = new();

    public int TotalEnemyRemaining => _totalEnemy;

    /// <summary>The stage this battle plays.</summary>
    public StageKey Stage => new(typeMap, mapId, stageId);

    public override int FullIdStage => Stage.FullId;

    public override TypeLevelMap LevelMap => typeMap;

    public bool canReviveGemTime => reviveGemTime == 0;

    public bool canReviveGemOver => reviveGemOver == 0;

    /// <summary>The first stage's guided battle: on Normal map 0 stage 0, while it holds no star, a battle cannot be lost.</summary>
    public virtual bool IsTutorialStage => typeMap == TypeLevelMap.Normal && mapId == 0 && stageId == 0
        && CampaignBattleData.Current.GetStarStage(TypeLevelMap.Normal, 0, 0) == 0;

    /// <summary>A cleared wave walks the hero on to the next by itself: the guided first stage leads a new player through.</summary>
    public bool LeadsToNextWave => IsTutorialStage;

    protected override TypeMode PlayedMode => TypeMode.PVEMode;

    /// <summary>Whether the battle runs the stage's clock; a hero trial has none.</summary>
    protected virtual bool HasClock => true;

    /// <summary>Whether the battle counts as a start of its stage for the records and reports.</summary>
    protected virtual bool ReportsStageStart => true;

    protected override void Awake()
    {
        base.Awake();
        if (!ReportsStageStart)
        {
            return;
        }
        var profile = GameManager.Current.dataPlayerCreated;
        var firstPlay = profile is not null && !profile.IsStageStarted(FullIdStage);
        if (firstPlay)
        {
            profile!.AddStageStart(FullIdStage);
        }
        GameManager.Current.dataAccount?.userTrackingData.SetStageLast(FullIdStage);
        CampaignReports.StageStart(FullIdStage, firstPlay);
    }

    protected override void LoadSceneData()
    {
        var handOff = DataSceneManager.Instance;
        handOff.SetDataPlayer();
        var ticket = battle.Issue(BattleTicket.Read(handOff, TypeMode.PVEMode));
        var lost = GameManager.Current.currentDataPlayer?.stageIdLose ?? -1;
        // A stage replayed right after its defeat meets enemies a tenth weaker.
        BuffMultiStatsEnemy = lost == ticket.Stage.FullId ? -0.1f : 0f;
        (typeMap, mapId, stageId) = ticket.Stage;
        ratioExp = ticket.RatioExp > 0f ? ticket.RatioExp : 1f;
        ratioGold = ticket.RatioGold > 0f ? ticket.RatioGold : 1f;
        isEarnBoost = Ui.AutoShop.RentBoost.IsRunning();
        rateDropEventCoin = ticket.RateDropEventCoin;
        var data = CampaignBattleData.Current;
        // The battle's one look at its stage: a stage the campaign does not hold builds no battle.
        dataStage = data.GetStage(mapId, stageId)
            ?? throw new InvalidOperationException($"Stage {stageId} of map {mapId} is not in the campaign; the battle is not built.");
        SoundManager.bgmAudio = CampaignMusic.Clip(dataStage.bgAudio);
        SoundManager.bgmAudioBoss = CampaignMusic.Clip(dataStage.bgAudioBoss);
        PlayStageMusic();
        MapTemplates.Register(Resources.Registry);
        objMap = ticket.Map ?? Resources.LoadPrefab(MapTemplates.PathOf(mapId))
            ?? throw new InvalidOperationException($"Map {mapId} has no template.");
        dataHero = ticket.Hero ?? GameManager.Current.GetDataPlayerInGamePlay();
        listSpawnPoint = dataStage.listDataSpawnEnemy;
        dataPowerUp = ticket.PowerUps;
        var difficulty = GetGameDifficult();
        bonusGold = (int)(difficulty.gold * dataStage.rwGold);
        bonusEXP = (int)(difficulty.exp * dataStage.rwExp);
        timeToFinish = dataStage.timeInMap;
        timeTo2Star = dataStage.time2Star;
        timeTo3Star = dataStage.time3Star;
        bestTime = data.GetBestTime(typeMap, mapId, stageId);
        reviveGemOver = 0;
        reviveGemTime = 0;
    }

    // A stage whose clip is missing plays in silence rather than the music of the scene before.
    private static void PlayStageMusic()
    {
        if (SoundManager.bgmAudio is null)
        {
            SoundManager.Instance?.StopAudioBGM();
            return;
        }
        SoundManager.Instance?.PlayAudioBGM();
    }

    protected override void InitBattleData()
    {
        DataEnemyState = new StateDataInMap();
        DataEnemyState.SetSpawnPointEnemy(listSpawnPoint, dataStage?.goldDrop ?? 0, dataStage?.expDrop ?? 0, isRaid: false);
        listSpawnEnemy = [];
    }

    // A kill in a campaign battle, a boss that does not count excepted, marks the dynamic event's missions on this map.
    private void KillForDynamicEvent(EnemyController? enemy)
    {
        if (enemy is { dontCountDie: false } && ModeManager.currentModePlay == TypeMode.PVEMode
            && Quests.DynamicEventMissions.For(GameManager.Current).OpenMissions is { } missions && GameManager.Current.dataAccount is { } account)
        {
            account.dataEventDynamic.KillCreeps(mapId + 1, missions);
        }
    }

    protected override void InitMap()
    {
        mapInstance = objMap!.Instantiate();
        Own(this.RegisterListener(EventID.LevelUp, static (_, _) => Economy.Offers.PopupPackageManager.CheckReachLv(GameManager.Current)));
        Own(this.RegisterListener(EventID.KillEnemy, (_, e) => KillForDynamicEvent(e as EnemyController)));
        Economy.Offers.PopupPackageManager.CheckStageCampaign(GameManager.Current, Stage.FullId);
        managerMapBase = mapInstance.GetComponent<ManagerMapPVE>()
            ?? throw new InvalidOperationException($"Map {mapId}'s template has no campaign map manager.");
        var spawners = managerMapBase.SpawnPoint;
        lengthSpawnPoint = Math.Min(spawners.Count, DataEnemyState.spawnPoinEnemy.Count);
        _totalEnemy = 0;
        countSpawn = 0;
        // Spawners past the stage's spawn points get no turns and never start.
        for (var i = 0; i < lengthSpawnPoint; i++)
        {
            spawners[i].listTurnEnemy = DataEnemyState.spawnPoinEnemy[i];
            spawners[i].stage = Stage;
            _totalEnemy += DataEnemyState.spawnPoinEnemy[i].CountEnemy();
        }
        InitItemDropOnPVE();
        typeGround = managerMapBase.typeGround;
        groundY = managerMapBase.groundY;
        isFinishGame = false;
        typeGameOver = TypeGameOver.HealthOver;
        bonusSoul = 0;
        SetGoNext(true);
    }

    protected override void InitPoolEnemy() => InitPoolEnemy(DataEnemyState);

    private void InitItemDropOnPVE()
    {
        var manager = GameManager.Current;
        itemDrops.InitItemDropOnPVE(manager.Counter.allTimeCounterData.allGroupDroppedItemMap,
            ObjectDataManager.Instance?.accessoriesData?.allMapDropData, typeMap, mapId, stageId, _totalEnemy, manager.Random);
    }

    /// <summary>The campaign drops the stage's pre-rolled items; the monsters' own rates only under the old drop rules.</summary>
    public override void DropAccessory(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (enemy.id >= 0)
        {
            DropChosenAccessories(enemy);
        }
        if (!IsDropInGame || enemy.id < 0)
        {
            return;
        }
        var remote = ObjectLifetime.FindObjectOfType<RemoteConfigValue>();
        if (remote is not null && !EngineObject.IsEmpty(remote) && remote.EnableOldDropRateOld)
        {
            base.DropAccessory(enemy);
            return;
        }
        foreach (var drop in itemDrops.GetItemDrop(_totalEnemy))
        {
            CreateAccessory(drop.rewardDrop, enemy.PosShowLostHp, drop.group);
        }
    }

    public override void CollectAccessory(Pickups.AccessoryInGame pickup)
    {
        base.CollectAccessory(pickup);
        itemDrops.NoteReceived(pickup.group);
    }

    protected override void InitPlayer()
    {
        base.InitPlayer();
        battle.Roster.StartHeroAt(managerMapBase?.posStartPlayer, checkAuto: false);
    }

    protected override void Start()
    {
        base.Start();
        UtilityGame.UnPauseGame();
        managerMapBase?.SetPosCamera();
        isLockChange = false;
        Tutorial.Feature.BattleTutorials.StartWinGame(this);
        if (HasClock)
        {
            var lived = new FightClock();
            _clock = Engine.Reactive.FrameStreams.EveryUpdate().Subscribe(_ =>
            {
                while (lived.TakeSecond())
                {
                    TimeCountOver();
                }
            });
            Own(_clock);
        }
    }

    protected override void OnDestroy()
    {
        _clock?.Dispose();
        base.OnDestroy();
    }

    public override void UpdateUI()
    {
        SetAutoStateMode();
        controlUI.UpdateUI();
        this.StartDelayMethod(0.1f, TryEnableAuto);
    }

    public void TryEnableAuto()
    {
        if (GameManager.Current.AutoPlay.IsActiveAutoMode)
        {
            controlUI.EnableAutoMode();
        }
    }

    public override int GetDifficultId() => UtilityGame.GetTypeMapId(typeMap);

    public override DataGameDifficult GetGameDifficult()
    {
        if (_difficulty is not null)
        {
            return _difficulty;
        }
        var rows = ObjectDataManager.Instance?.gamediffData?.listDataGameDifficult;
        var row = GetDifficultId();
        _difficulty = rows is not null && row < rows.Count ? rows[row] : new DataGameDifficult();
        return _difficulty;
    }

    /// <summary>The clock's tick: one second more; at the limit a loss by time, or a win on the tutorial stage.</summary>
    public void TimeCountOver()
    {
        TotalTimePlay++;
        if (TotalTimePlay >= timeToFinish && !isFinishGame)
        {
            isFinishGame = true;
            typeGameOver = TypeGameOver.TimeOver;
            if (!IsTutorialStage)
            {
                LoseGame();
            }
            else
            {
                WinGame();
            }
        }
        var remaining = Math.Max(0, timeToFinish - TotalTimePlay);
        controlUI.SetTimeOverState(remaining / 60, remaining % 60);
        totalTimeInGame++;
        controlUI.ShowAutoRemainingTime(totalTimeInGame);
    }

    /// <summary>3 stars with more than the 3-star seconds left, 2 with more than the 2-star seconds, else 1.</summary>
    public int GetStar() => Stars(timeToFinish - TotalTimePlay, timeTo3Star, timeTo2Star);

    public static int Stars(int left, int timeTo3Star, int timeTo2Star) => left > timeTo3Star ? 3 : left > timeTo2Star ? 2 : 1;

    public void UpdateBestTime()
    {
        if (bestTime == 0 || TotalTimePlay < bestTime)
        {
            bestTime = TotalTimePlay;
        }
    }

    /// <summary>One counted enemy fewer; the last one wins the battle.</summary>
    public override void CheckTotalEnemy()
    {
        _totalEnemy--;
        if (_totalEnemy <= 0 && !isWinGame)
        {
            isWinGame = true;
            CheckToWin();
        }
    }

    /// <summary>How many times this battle has put off a spawn point's start report for want of the hero's stats.</summary>
    public int logBlockedCount => _logBlockedCount;

    /// <summary>Most times the start report is put off in one battle; the one after that is dropped.</summary>
    public const int MaxLogBlocked = 100;

    /// <summary>Seconds before a put-off start report is tried again.</summary>
    public const float LogRetrySeconds = 0.2f;

    private int _logBlockedCount;

    public override void SpawnPointStarted(int indexSpawn)
    {
        if (mController?.stat is { physicalDamage: { } attack, physicalDefense: { } defence, health: { } health })
        {
            CampaignReports.SpawnPointStart(FullIdStage, indexSpawn, (int)attack.FinalValue, (int)defence.FinalValue, (int)health.GetFinal(0f));
            return;
        }
        if (_logBlockedCount > MaxLogBlocked)
        {
            return;
        }
        _logBlockedCount++;
        // A one-shot timer of its own, in real time: the report is tried again even while the battle is paused.
        FrameStreams.Timer(LogRetrySeconds, realtime: true).Subscribe(_ => SpawnPointStarted(indexSpawn));
    }

    public override void SpawnPointEnded(int indexSpawn) =>
        CampaignReports.SpawnPointEnd(FullIdStage, indexSpawn, mController is { isDead: false }, PressCounts,
            timeToFinish - TotalTimePlay, (int)(mController?.stat?.health?.GetFinal(0f) ?? 0f));

    public override bool CheckHaveTurn()
    {
        countSpawn++;
        return countSpawn >= lengthSpawnPoint;
    }

    public override void GameOver(bool isEnemy)
    {
        // A battle decided as won stays won: its clear, grant and experience were written together at the decision.
        if (winRecord is not null)
        {
            return;
        }
        SaveDataPlayerInGamePlay();
        typeGameOver = TypeGameOver.HealthOver;
        mController?.FinishGamePlay();
        StopAllRoutines();
        StartRoutine(EffectFinishGame(false, true));
    }

    public override IEnumerator EffectFinishGame(bool isWin, bool slowEffectTime)
    {
        if (IsTutorialStage)
        {
            isWin = true;
        }
        if (isWin)
        {
            RecordWin();
        }
        return base.EffectFinishGame(isWin, slowEffectTime);
    }

    /// <summary>The last enemy fell: the win is recorded now, then the victory effect plays.</summary>
    public override void CheckToWin()
    {
        RecordWin();
        base.CheckToWin();
    }

    /// <summary>The result of the win as it was recorded when the battle was decided; none before.</summary>
    public DataWinLosePVE? winRecord { get; private set; }

    private int _winStars;
    private bool _firstClear;

    /// <summary>
    /// The steps of a won stage that record it, in order: stars, best time, ranking, the stage's clear, reports,
    /// quests and the grant, which saves. A later mode lists the ones it keeps and adds its own.
    /// </summary>
    protected virtual IReadOnlyList<Action> RecordWinSteps => [WinStars, WinBestTime, WinRanking, WinClear, WinReport, WinQuests, WinGrant];

    /// <summary>
    /// Records the win once, the moment the battle is decided and before the victory effect plays, so the game
    /// stopping during the effect loses nothing.
    /// </summary>
    public void RecordWin()
    {
        if (winRecord is not null)
        {
            return;
        }
        foreach (var step in RecordWinSteps)
        {
            step();
        }
        winRecord = new DataWinLosePVE(true, _winStars, TotalTimePlay, bestTime, mapId, stageId, typeMap)
        {
            isTutorialTimeOver = isTutorial && typeGameOver == TypeGameOver.TimeOver,
        };
    }

    /// <summary>The won battle's end after its effect: the result panel shows what was recorded.</summary>
    public override void WinGame()
    {
        RecordWin();
        WinResultPanel();
    }

    protected void WinStars()
    {
        isWinGame = true;
        isTutorial = IsTutorialStage;
        _winStars = GetStar();
        bonusEXP = (int)(bonusEXP / (4f - _winStars));
        bonusGold = (int)(bonusGold / (4f - _winStars));
    }

    protected void WinBestTime() => UpdateBestTime();

    // The client decides the result, so only a won battle's time within the stage's limit is posted, and only
    // when it can enter the stage's list.
    protected void WinRanking()
    {
        if (TotalTimePlay >= 1 && TotalTimePlay <= timeToFinish && RankingPVEOut.ShouldPost(TotalTimePlay))
        {
            RankHelper.SentRankPointToServer(RankCampaign, TotalTimePlay, RankingPVEOut.key);
        }
    }

    protected void WinClear()
    {
        _firstClear = !GameManager.Current.isTryingHero
            && CampaignBattleData.Current.DoneLevelStateGame(typeMap, mapId, stageId, _winStars, TotalTimePlay, bestTime, GetValueResourcesCommon(TypeResourcesValue.Gold), (int)getEXP);
        if (!GameManager.Current.isTryingHero)
        {
            GameManager.Current.managerFeatureMain.CheckEventStage(typeMap, mapId, stageId);
        }
    }

    protected void WinReport()
    {
        if (!GameManager.Current.isTryingHero)
        {
            CampaignReports.StageEnd(FullIdStage, true, _winStars, PressCounts);
            if (_firstClear)
            {
                CampaignReports.FirstWinStage("first_win_stage", FullIdStage);
            }
        }
        if (FullIdStage is 10105 or 10110 or 10115 or 10305)
        {
            CampaignReports.FirstWinStage("complete_stage_" + FullIdStage.ToString(System.Globalization.CultureInfo.InvariantCulture), FullIdStage);
        }
    }

    protected void WinQuests()
    {
        if (!GameManager.Current.isTryingHero)
        {
            Quests.QuestProgress.Current.AddvalueToMissionEvent(Quests.EventMissionType.PassStage, mapId, stageId);
            // A won stage counts for the Halloween campaign as a sweep of it does.
            GameManager.Current.managerFeatureMain.CheckEventHalloween(typeMap, mapId, stageId);
        }
    }

    /// <summary>The win counted, then the ledger and the stage's bonus to the wallet, whose save writes every record of the win.</summary>
    protected void WinGrant()
    {
        var manager = GameManager.Current;
        manager.Counter.AddPassBattle(1, (int)TypeMode.PVEMode, 0, 0);
        manager.Counter.AddWinBattle(1, (int)TypeMode.PVEMode, 0, 0);
        if (manager.currentDataPlayer is { } hero)
        {
            hero.stageIdLose = -1;
        }
        SaveBonusPlayer();
        // A tried hero is paid nothing, so the grant writes nothing: the counters are written here.
        if (manager.isTryingHero)
        {
            SaveAll(manager);
        }
    }

    /// <summary>The result panel of the recorded win; what was picked up during the effect is granted too.</summary>
    protected void WinResultPanel()
    {
        UtilityGame.PauseGame();
        controlUI.OpenResult(winRecord!);
        // The hero page runs over the result, so the game runs again beneath it.
        if (_firstClear && controlUI.OpenHeroOffer(mapId, stageId))
        {
            UtilityGame.UnPauseGame();
        }
        SaveBonusPlayer();
        CampaignRating.AfterWin(FullIdStage);
        this.StartDelayMethodRealTime(1f, ShowInterstitialAds);
        // Wins charge the auto-play time too; a revived battle is charged only for its new seconds.
        SubAutoTime();
        SaveAll(GameManager.Current);
    }

    public override void LoseGame()
    {
        UtilityGame.PauseGame();
        SubAutoTime();
        if (!GameManager.Current.isTryingHero)
        {
            CampaignReports.StageEnd(FullIdStage, false, 0, PressCounts);
        }
        if (ObjectDataManager.Instance?.conditionInterstitialData?.dataConditionInterstial is not { isVictory: true })
        {
            this.StartDelayMethodRealTime(1f, ShowInterstitialAds);
        }
        if (typeGameOver != TypeGameOver.TimeOver)
        {
            if (reviveGemOver != 0)
            {
                OpenLosePanel();
            }
            else
            {
                ShowContinue();
            }
        }
        else if (reviveGemTime != 0)
        {
            OpenLosePanel();
        }
        else
        {
            ShowContinue();
        }
    }

    /// <summary>No interstitial after the tutorial's win, nor before the stage the design data names (map 2, stage 1 by default).</summary>
    public override void ShowInterstitialAds()
    {
        var condition = ObjectDataManager.Instance?.conditionInterstitialData?.dataConditionInterstial;
        var passMap = condition?.passMap ?? 2;
        var passStage = condition?.passStage ?? 1;
        if (isTutorial || mapId < passMap - 1 || (passMap == mapId + 1 && stageId < passStage - 1))
        {
            return;
        }
        base.ShowInterstitialAds();
    }

    /// <summary>The revive offer of the way the battle was lost: its price, what it gives back, pay, video or decline.</summary>
    public void ShowContinue()
    {
        var timeOver = typeGameOver == TypeGameOver.TimeOver;
        var values = ObjectDataManager.Instance?.revivevalueData?.dataReviveValue;
        var offer = new ReviveOffer(timeOver, timeOver ? GetValueReviveTimeOver() : GetValuelReviveGameOver(),
            values?.gameOverPercentHpRevive ?? 0f, timeOver ? values?.timeOverTimeRevive ?? 0 : values?.gameOverTimeRevive ?? 0,
            PayRevive, OnClickWatchAdsToRevive, OpenLosePanel);
        controlUI.OpenReviveOffer(offer);
    }

    public int GetValuelReviveGameOver() => RevivePrice()?.gameOverRevive ?? 0;

    public int GetValueReviveTimeOver() => RevivePrice()?.timeOverRevive ?? 0;

    private CSVDataRevivePrice? RevivePrice()
    {
        var rows = ObjectDataManager.Instance?.revivepriceData?.listDataRevivePrice;
        if (rows is not { Count: > 0 })
        {
            return null;
        }
        var index = Stage.RowIndex;
        return index >= 0 && index < rows.Count ? rows[index] : rows[0];
    }

    private void PayRevive()
    {
        var price = typeGameOver == TypeGameOver.TimeOver ? GetValueReviveTimeOver() : GetValuelReviveGameOver();
        if (GameManager.Current.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price))
        {
            RevivePlayer();
            return;
        }
        // Not enough Soul: the player is told, and the same offer comes back.
        controlUI.TellShortage(Foundation.MessageTexts.NotificationNotEnoughSoul, ShowContinue);
    }

    /// <summary>A revive for a rewarded video: watched, the hero comes back for free; failed, the offer is made again; closed early, the result.</summary>
    public void OnClickWatchAdsToRevive() =>
        Services.AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_REVIVE, "battle_revive_pve", RevivePlayerByWatchAds, ReshowWatchAdsToRevive, OpenLosePanel);

    public void RevivePlayerByWatchAds()
    {
        controlUI.CheckAuto();
        UtilityGame.UnPauseGame();
        var values = ObjectDataManager.Instance?.revivevalueData?.dataReviveValue;
        if (typeGameOver != TypeGameOver.TimeOver)
        {
            TotalTimePlay -= values?.gameOverTimeRevive ?? 0;
            MoveHeroToStartHeight();
            RevivePlayerGameOver(0);
            reviveGemOver++;
        }
        else
        {
            TotalTimePlay -= values?.timeOverTimeRevive ?? 0;
            RevivePlayerTimeOver(0);
            reviveGemTime++;
        }
        isFinishGame = false;
        typeGameOver = TypeGameOver.HealthOver;
    }

    // A revived hero comes back at the start point's height, where it fell.
    private void MoveHeroToStartHeight()
    {
        if (mController is { } hero && managerMapBase?.posStartPlayer is { } start)
        {
            var at = start.Transform.Position;
            hero.Transform.Position = new Vector3(hero.positionX, at.Y, at.Z);
        }
    }

    public void ReshowWatchAdsToRevive()
    {
        if ((typeGameOver != TypeGameOver.TimeOver && reviveGemOver == 0) || (typeGameOver == TypeGameOver.TimeOver && reviveGemTime == 0))
        {
            ShowContinue();
            return;
        }
        OpenLosePanel();
    }

    /// <summary>A revive paid with Soul; the battle runs on only when it happened.</summary>
    public override void RevivePlayer()
    {
        controlUI.CheckAuto();
        var wallet = GameManager.Current.Wallet;
        var values = ObjectDataManager.Instance?.revivevalueData?.dataReviveValue;
        var revived = false;
        if (typeGameOver != TypeGameOver.TimeOver)
        {
            var price = GetValuelReviveGameOver();
            if (wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price))
            {
                UtilityGame.UnPauseGame();
                TotalTimePlay -= values?.gameOverTimeRevive ?? 0;
                MoveHeroToStartHeight();
                RevivePlayerGameOver(price);
                reviveGemOver++;
                revived = true;
            }
        }
        else
        {
            var price = GetValueReviveTimeOver();
            if (wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price))
            {
                UtilityGame.UnPauseGame();
                TotalTimePlay -= values?.timeOverTimeRevive ?? 0;
                RevivePlayerTimeOver(price);
                reviveGemTime++;
                revived = true;
            }
        }
        if (revived)
        {
            isFinishGame = false;
            typeGameOver = TypeGameOver.HealthOver;
        }
    }

    /// <summary>The defeat result: what was picked up is granted, the end bonus is not.</summary>
    public void OpenLosePanel()
    {
        var record = new DataWinLosePVE(false, 0, TotalTimePlay, bestTime, mapId, stageId, typeMap);
        bonusEXP = 0;
        bonusGold = 0;
        isWinGame = false;
        SaveBonusPlayer();
        controlUI.OpenResult(record);
        var manager = GameManager.Current;
        manager.Counter.AddPassBattle(1, (int)TypeMode.PVEMode, 0, 0);
        if (manager.currentDataPlayer is { } hero)
        {
            hero.stageIdLose = FullIdStage;
        }
        SaveAll(manager);
    }

    private static void SaveAll(GameManager manager)
    {
        if (manager.dataPlayerCreated is not null)
        {
            manager.SaveDataPlayerCreated();
            manager.SaveDataPlayer();
        }
    }

    /// <summary>Back to the campaign map in the menu the battle was started from, once.</summary>
    public void NextToMap()
    {
        if (isLockChange)
        {
            return;
        }
        isLockChange = true;
        if (Foundation.Scenes.SceneManager.Instance is { } scenes)
        {
            // The menu lands on the map; after a win with the next stage's panel open.
            scenes.eventChangeScene = isWinGame ? TypeEventScene.OpenStage : TypeEventScene.OpenMap;
        }
        Leave(MenuScene);
    }

    /// <summary>
    /// The same stage again, paying its stamina. Short of stamina the player is told and the result stays; with a
    /// full material bag the player is warned first and may fight on.
    /// </summary>
    public override void ReplayGame()
    {
        if (isLockChange)
        {
            return;
        }
        var manager = GameManager.Current;
        if (!manager.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, dataStage?.stamina ?? 0))
        {
            Ui.Framework.Panels.QKPanel.Get<Ui.Framework.Panels.QKPPopup>().InitAndOpen("", Foundation.MessageTexts.NotificationNotEnoughStamina);
            return;
        }
        if (manager.dataPlayerCreated?.IsFullSlot(TypeResources.Materials) == true)
        {
            Ui.Framework.Panels.QKPanel.Get<Ui.Framework.Panels.QKPPopup>().InitAndOpen("", "full_inventory_pve",
                new Ui.Framework.Panels.ButtonData(Foundation.Localize.GetLocalizedString("fight"), PayAndReplay));
            return;
        }
        PayAndReplay();
    }

    private void PayAndReplay()
    {
        if (isLockChange)
        {
            return;
        }
        var stamina = dataStage?.stamina ?? 0;
        var spent = GameManager.Current.SubStatmina(stamina, StageStart.Source, FullIdStage.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!spent.Success)
        {
            Warn($"No replay of stage {FullIdStage}: {spent.Error}.");
            return;
        }
        GameManager.Current.AutoPlay.CountStageStamina(stamina);
        Replay();
        SaveDataPlayerInGamePlay();
    }

    public void Replay()
    {
        isLockChange = true;
        var handOff = DataSceneManager.Instance;
        handOff.dataPowerUp.Clear();
        handOff.dataPlayer = GameManager.Current.GetDataPlayerInGamePlay();
        Leave(NameScene.gameplayPVEMode);
        BaseTracking.Instance?.firebase?.ButtonClick("PVE", "Replay", FullIdStage);
    }

    private void Leave(NameScene scene)
    {
        Time.TimeScale = 1f;
        Foundation.Scenes.SceneManager.Instance?.LoadScence(scene, true);
        controlUI.TurnOnLoading();
    }
}
