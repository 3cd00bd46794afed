using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Maps;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Services.Analytics;
using Game.Services.Ranking;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// The trick-mode battle: an endless run of rounds in one field. The hero strikes the lever, two wheels draw the
/// round's enemy and reward difficulty, a campaign stage chosen by the round table is fought with enemies strengthened
/// by the round, and the run ends only in a loss, after which a lucky wheel may multiply or forfeit what it earned.
/// </summary>
public sealed class ManagerTrickMode : WaveArenaMode<ManagerMapTrickMode>
{
    public const float StepSeconds = 2f;
    public const string SpinSource = "spin_trick_mode";
    public const string GiftSource = "ads_end_play_trickmode";

    public ManagerMapTrickMode? managerMapBase => Arena;
    public ControlSpinDifficultMap? spinMap;
    public ControlSpinDifficultReward? spinReward;
    public SetupSpinTrickMode? boxSpinMap;
    public DorTrickModeController? dorTrickModeController;
    public NumberRoundController? numberRoundController;
    public TvTrickModeController? tvTrickModeController;

    public List<DataSpawnEnemy> listSpawnPoint = [];
    public int mapId;
    public StateDataInMap DataEnemyState = new();
    public TypeLevelMap difficult = TypeLevelMap.Normal;
    public TypeLevelMap difficultGold = TypeLevelMap.Normal;
    public int timeTrickMode;
    public int round = 1;
    public bool isAddBonus = true;

    private DataGameDifficult? _difficulty;
    private RoutineHandle? _clock;
    private RoutineHandle? _step;
    private bool _lost;
    private (int Gold, int Exp) _stageDrops;

    public static new ManagerTrickMode? Instance => ManagerModeBase.Instance as ManagerTrickMode;

    public int Round => round;

    public int stageId => TrickRounds.StageIdOf(round);

    public bool IsAddBonus
    {
        get => isAddBonus;
        set => isAddBonus = value;
    }

    /// <summary>The run has ended in its loss.</summary>
    public bool IsLost => _lost;

    /// <summary>A round is being fought: its clock runs against the stage's limit.</summary>
    public bool IsFighting => timeToFinish > 0;

    public long GoldEarned => GetValueResourcesCommon(TypeResourcesValue.Gold);

    public int SoulEarned => (int)Math.Min(GetValueResourcesCommon(TypeResourcesValue.Soul), int.MaxValue);

    public ManagerTrickModeSpawnEnemy? Spawner => managerMapBase?.SpawnPoint;

    public override TypeLevelMap LevelMap => difficult;

    protected override TypeMode PlayedMode => TypeMode.TrickMode;

    protected override string MapPath => TrickMapTemplate.Path;

    protected override void RegisterMap(ResourceRegistry registry) => TrickMapTemplate.Register(registry);

    private ITrickHud? TrickHud => controlUI as ITrickHud;

    protected override void Awake()
    {
        ModeManager.currentModePlay = TypeMode.TrickMode;
        base.Awake();
        if (managerMapBase is not null)
        {
            managerMapBase.finishRound += FinishRound;
        }
        if (boxSpinMap is not null)
        {
            boxSpinMap.setupSpin += StartSpin;
        }
        isAddBonus = true;
        TrickHud?.ResetUiMapReward();
    }

    protected override void LoadSceneData()
    {
        ReadTicket();
        LoadMap();
    }

    // Besides the field, its props: the wheels, the lever, the door, the round counter and the TV.
    protected override void InitMap()
    {
        base.InitMap();
        var field = mapInstance!;
        spinMap = field.GetComponentInChildren<ControlSpinDifficultMap>(true);
        spinReward = field.GetComponentInChildren<ControlSpinDifficultReward>(true);
        boxSpinMap = field.GetComponentInChildren<SetupSpinTrickMode>(true);
        dorTrickModeController = field.GetComponentInChildren<DorTrickModeController>(true);
        numberRoundController = field.GetComponentInChildren<NumberRoundController>(true);
        tvTrickModeController = field.GetComponentInChildren<TvTrickModeController>(true);
        if (Arena!.SpawnPoint is { } spawner)
        {
            spawner.managerTrickMode = this;
        }
        if (boxSpinMap is not null)
        {
            battle.AutoTarget = boxSpinMap;
        }
    }

    protected override void Start()
    {
        base.Start();
        var hand = DataSceneManager.Instance;
        var record = GameManager.Current.currentDataPlayer;
        if (hand.isSkipTrickMode && record is not null)
        {
            round = Math.Max(1, record.skipRoundTrickMode);
            timeTrickMode = Math.Max(0, record.skipTimeTrickMode);
            AddValueResourcesCommon(TypeResourcesValue.Gold, Math.Max(0, record.skipGoldTrickMode));
            InitAddExpToPlayer(Math.Max(0, record.skipExpTrickMode), round);
            // The skip is used by this run; its saved soul is not carried.
            hand.isSkipTrickMode = false;
        }
        else
        {
            timeTrickMode = 0;
            round = 1;
        }
        numberRoundController?.SetNumber(round);
        Own(this.RegisterListener(EventID.KillEnemy, (_, e) =>
        {
            if (e is EnemyController enemy)
            {
                DropSoul(enemy);
            }
        }));
        _clock ??= StartRoutine(TimeCountOver());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (managerMapBase is not null)
        {
            managerMapBase.finishRound -= FinishRound;
        }
        if (boxSpinMap is not null)
        {
            boxSpinMap.setupSpin -= StartSpin;
        }
    }

    /// <summary>A tick a lived second: the run's time always, the round's clock only while a round is fought.</summary>
    public IEnumerator TimeCountOver()
    {
        var lived = new FightClock();
        while (true)
        {
            yield return lived.NextSecond();
            timeTrickMode++;
            totalTimeInGame++;
            if (timeToFinish < 1)
            {
                TrickHud?.HideTime();
            }
            else
            {
                TotalTimePlay++;
                var left = Math.Max(0, timeToFinish - TotalTimePlay);
                controlUI.SetTimeOverState(left / 60, left % 60);
                if (TotalTimePlay >= timeToFinish)
                {
                    EndRun();
                    yield break;
                }
            }
            controlUI.ShowAutoRemainingTime(totalTimeInGame);
        }
    }

    // The time limit and the surrender end the run as the hero's death does, without the slow motion.
    private void EndRun()
    {
        if (_lost)
        {
            return;
        }
        isFinishGame = true;
        LoseGame();
        if (mController is { } hero)
        {
            hero.isDead = true;
            hero.FinishGamePlay();
        }
        spinMap?.StopSpin();
        spinReward?.StopSpin();
    }

    private void After(Action step)
    {
        StopRoutine(_step);
        _step = this.StartDelayMethod(StepSeconds, step);
    }

    /// <summary>The lever was struck: the door opens and, 2 s later, the enemy wheel turns.</summary>
    public void StartSpin()
    {
        if (_lost)
        {
            return;
        }
        dorTrickModeController?.Open();
        spinReward?.SetShown(false);
        spinMap?.SetShown(true);
        SoundManager.bgmAudio = TrickSounds.Spin;
        SoundManager.Instance?.PlayAudioBGM();
        After(SpinMap);
    }

    public void SpinMap()
    {
        numberRoundController?.SetShown(false);
        dorTrickModeController?.OpenDifficult();
        spinMap?.SetShown(true);
        spinMap?.Rotate(() =>
        {
            difficult = spinMap!.TypeLevelMap;
            _difficulty = null;
            TrickHud?.SetUiLevelMap(TrickRounds.LevelName(difficult));
            tvTrickModeController?.ActiveEffect();
            After(SpinReward);
        });
    }

    public void SpinReward()
    {
        dorTrickModeController?.OpenPrize();
        spinMap?.SetShown(false);
        spinReward?.SetShown(true);
        spinReward?.Rotate(() =>
        {
            difficultGold = spinReward!.TypeLevelMap;
            TrickHud?.SetUiLevelReward(TrickRounds.LevelName(difficultGold));
            tvTrickModeController?.ActiveEffect();
            After(FinishSpin);
        });
    }

    public void FinishSpin()
    {
        SoundManager.bgmAudio = CampaignMusic.Clip(CampaignMusic.Canyon);
        SoundManager.Instance?.PlayAudioBGM();
        dorTrickModeController?.Close();
        spinReward?.SetShown(false);
        numberRoundController?.SetShown(true);
        numberRoundController?.SetNumber(round);
        PlayRound();
    }

    /// <summary>A draw from 1 to 100 picks the round's map by its row of the round table, so a map with no share never wins.</summary>
    public int RandomMap()
    {
        var draw = RandNumber.Random(1, 101);
        mapId = TrickRounds.PickMap(ObjectDataManager.Instance?.roundMapTrickModeData, round, draw, mapId);
        return mapId;
    }

    /// <summary>The drawn map's stage of this round: its spawn rows and its time limit.</summary>
    public void SetMap()
    {
        var hand = DataSceneManager.Instance;
        hand.typeLevelMap = difficult;
        var maps = Campaign.MapLevelManager.Instance?.NumberMap ?? 1;
        mapId = Math.Clamp(mapId, 0, Math.Max(0, maps - 1));
        var stage = CampaignBattleData.Current.GetStage(mapId, stageId);
        listSpawnPoint = stage?.listDataSpawnEnemy ?? [];
        _stageDrops = (stage?.goldDrop ?? 0, stage?.expDrop ?? 0);
        timeToFinish = stage?.timeInMap ?? 0;
        TotalTimePlay = 0;
    }

    /// <summary>The round's map and stage, its layout, the traded kinds, a fresh enemy pool, and the release.</summary>
    public void PlayRound()
    {
        RandomMap();
        SetMap();
        DataEnemyState = new StateDataInMap();
        // The stage's gold and experience are shared over the round's enemies, as in the campaign.
        DataEnemyState.SetSpawnPointEnemy(listSpawnPoint, _stageDrops.Gold, _stageDrops.Exp, isRaid: false);
        var bosses = ObjectDataManager.Instance?.enemycollectionData?.listBossCollection ?? [];
        var map = TrickRounds.Substitute(DataEnemyState.listIdEnemy, bosses, count => RandNumber.Random(0, count));
        if (Spawner is { } spawner)
        {
            spawner.randomIdEnemy = map;
        }
        listSpawnEnemy = [];
        managerMapBase?.SpawnEnemyMap(DataEnemyState.spawnPoinEnemy);
    }

    /// <summary>The round's last counted enemy fell: the progress is saved and, 2 s later, the lever is armed again.</summary>
    public void FinishRound()
    {
        if (_lost)
        {
            return;
        }
        timeToFinish = 0;
        TotalTimePlay = 0;
        round++;
        var manager = GameManager.Current;
        if (manager.currentDataPlayer is { } record)
        {
            record.roundBestTrickMode = Math.Max(record.roundBestTrickMode, round);
            record.exitSurTrickTimeOrRound = 1 - round;
            record.exitSurTrickGold = GoldEarned;
            record.exitSurTrickSoul = SoulEarned;
            record.exitSurTrickExp = Math.Max(0L, (long)getEXP);
        }
        if (manager.dataAccount?.dataEventHalloween is { } halloween && round > halloween.roundTrickModeHighest)
        {
            halloween.roundTrickModeHighest = round;
            manager.SaveDataAccount(true);
        }
        if (manager.dataPlayerCreated is not null)
        {
            manager.SaveDataPlayer();
        }
        Engine.Diagnostics.Log.Info(Channel, $"trick round {round - 1} won after {timeTrickMode} s");
        After(NextRound);
    }

    public void NextRound()
    {
        TrickHud?.ResetUiMapReward();
        numberRoundController?.SetNumber(round);
        boxSpinMap?.SetupSpin();
    }

    public override DataGameDifficult GetGameDifficult() => _difficulty ??= DifficultyRow(difficult);

    public override DataGameDifficult GetGameDifficultReward() => DifficultyRow(difficultGold);

    private static DataGameDifficult DifficultyRow(TypeLevelMap type)
    {
        var rows = ObjectDataManager.Instance?.gamediffData?.listDataGameDifficult;
        var index = (int)type - 1;
        return rows is not null && index >= 0 && index < rows.Count ? rows[index] : new DataGameDifficult();
    }

    public override int GetDifficultId() => (int)difficult;

    /// <summary>The potion rows of the five pickups in the order of the drop thresholds; the field has no poison pickup.</summary>
    private static readonly int[] _potionRows = [1, 2, 0, 3, -1];

    /// <summary>A kill may drop one of the buff potions by the trick-mode rates.</summary>
    public override Engine.Scenes.GameObject? DropBonus(System.Numerics.Vector3 position, bool isPVP)
    {
        var rates = ObjectDataManager.Instance?.rateDropTrickMode;
        if (rates is null || rates.rate <= RandNumber.Random01())
        {
            return null;
        }
        var kind = PickPotion(rates.data, RandNumber.Random01());
        return kind is { } row ? CreateBonus(row, position) : null;
    }

    /// <summary>The potion row of the first threshold above the draw; none past them all or for the poison pickup.</summary>
    public static int? PickPotion(IReadOnlyList<float> thresholds, float draw)
    {
        ArgumentNullException.ThrowIfNull(thresholds);
        for (var k = 0; k < thresholds.Count && k < _potionRows.Length; k++)
        {
            if (draw < thresholds[k])
            {
                return _potionRows[k] < 0 ? null : _potionRows[k];
            }
        }
        return null;
    }

    public override Pickups.SoulInGame? DropSoul(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        var condition = ObjectDataManager.Instance?.trickmodeplayconditionData?.trickModePlayCondition;
        return condition is not null && condition.DropsSoul(RandNumber.Random01()) ? base.DropSoul(enemy) : null;
    }

    /// <summary>
    /// The run is lost: its best round, its leaderboard point, its skip record, then the loss view. Every way of losing
    /// comes here once.
    /// </summary>
    public override void LoseGame()
    {
        if (_lost)
        {
            return;
        }
        _lost = true;
        base.LoseGame();
        StopRoutine(_step);
        canBackToMenu = true;
        isAddBonus = true;
        isWinGame = false;
        SoundManager.Instance?.StopAudioBGM();
        var manager = GameManager.Current;
        var record = manager.currentDataPlayer;
        if (record is not null)
        {
            record.roundBestTrickMode = Math.Max(record.roundBestTrickMode, round);
        }
        var point = TrickRounds.RankPoint(round, timeTrickMode);
        if (point > TrickRanking.Current.MinPoint)
        {
            RankHelper.SentRankPointToServer((int)RankType.TrickMode, point, 0);
        }
        // The pet's Soul share counts before the run is recorded, so the skip record and the spin pay it too.
        battle.Drops.CheckResourceChangeByPet();
        if (record is not null)
        {
            record.skipRoundTrickMode = round;
            record.skipTimeTrickMode = timeTrickMode;
            record.skipGoldTrickMode = GoldEarned;
            record.skipSoulTrickMode = SoulEarned;
            record.skipExpTrickMode = Math.Max(0L, (long)getEXP);
            record.exitSurTrickTimeOrRound = 0;
        }
        if (manager.dataPlayerCreated is not null)
        {
            manager.SaveDataPlayer();
        }
        var best = record?.roundBestTrickMode ?? round;
        Engine.Diagnostics.Log.Info(Channel, $"trick run lost in round {round} after {timeTrickMode} s; best round {best}, skip record round {round}");
        controlUI.OpenResult(new DataWinLoseTrickMode(round, best));
        Spawner?.StopSpawn();
        manager.CheckLevelUp(null);
        this.StartDelayMethodRealTime(1f, ShowInterstitialAds);
    }

    /// <summary>The loss view's spin button: the lucky wheel, once.</summary>
    public void OpenSpin()
    {
        if (_lost && !isClaimSpin)
        {
            TrickHud?.OpenPanelSpin();
        }
    }

    /// <summary>A lucky result: the run's gold and soul paid <paramref name="bonus"/> − 1 times now, once more when it is saved.</summary>
    public void RewardSpin(int bonus)
    {
        if (isClaimSpin)
        {
            return;
        }
        isAddBonus = true;
        isClaimSpin = true;
        var gold = GoldEarned;
        var soul = SoulEarned;
        var wallet = GameManager.Current.Wallet;
        var sourceId = round.ToString(CultureInfo.InvariantCulture);
        for (var i = 1; i < bonus; i++)
        {
            if (gold + bonusGold > 0)
            {
                wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold + bonusGold, SpinSource, sourceId, isSave: true);
            }
            if (soul + bonusSoul > 0)
            {
                wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul + bonusSoul, SpinSource, sourceId, isSave: true);
            }
        }
        if (bonus > 1)
        {
            GrantCollectedItems(bonus - 1);
        }
        TrickHud?.ShowSpinReward(gold, soul, bonus, lucky: true);
    }

    // Every material collected, and every recipe, paid again the given number of times.
    private void GrantCollectedItems(int times)
    {
        var items = new List<Item>();
        foreach (var kind in new[] { TypeResources.Recipes, TypeResources.Materials })
        {
            if (!ledger.resourceAccessory.TryGetValue(kind, out var byId))
            {
                continue;
            }
            foreach (var (id, count) in byId)
            {
                // The inventory keeps each recipe copy as its own item, so every extra copy is granted alone.
                if (kind == TypeResources.Recipes)
                {
                    for (var i = 0; i < times * count; i++)
                    {
                        items.Add(new Item(kind, id, 1));
                    }
                }
                else if (count >= 1)
                {
                    items.Add(new Item(kind, id, (long)times * count));
                }
            }
        }
        if (items.Count > 0)
        {
            GameManager.Current.Wallet.ReceiveItem(new ItemGroup(items), "spin_play_trickmode", "");
        }
    }

    /// <summary>Bad luck: leaving saves nothing of the run.</summary>
    public void UnLuckySpin()
    {
        if (isClaimSpin)
        {
            return;
        }
        isAddBonus = false;
        isClaimSpin = true;
        TrickHud?.ShowSpinReward(0, 0, 0, lucky: false);
    }

    /// <summary>The run's gold, soul, experience and items reach the wallet, once.</summary>
    public void CheckAddBonus()
    {
        if (!isAddBonus)
        {
            return;
        }
        isAddBonus = false;
        SaveBonusPlayer();
    }

    /// <summary>
    /// Back to the menu. After the loss every way out pays the run first (once; nothing after bad luck); a run left
    /// before its loss is paid by the menu from its exit record.
    /// </summary>
    public override void BackMenu()
    {
        if (_lost)
        {
            CheckAddBonus();
        }
        base.BackMenu();
    }

    public void BackMainMenu() => BackMenu();

    /// <summary>Another run starts from the trick-mode lobby.</summary>
    public override void ReplayGame()
    {
        if (Foundation.Scenes.SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenTrickMode;
        }
        BackMenu();
    }

    /// <summary>The gift of the round: the video-reward rows grown by the round at which it is first opened.</summary>
    public void OnClickGift()
    {
        if (isLockChange)
        {
            return;
        }
        var rows = ObjectDataManager.Instance?.trickmodevideorewardData;
        TrickHud?.OpenBonus(rows?.RoundGifts(round) ?? []);
    }

    /// <summary>The surrender asks first; yes ends the run as a death does.</summary>
    public void OnClickGetLost()
    {
        if (_lost)
        {
            return;
        }
        UtilityGame.PauseGame();
        if (TrickHud is { } hud)
        {
            hud.AskSurrender(Surrender, UtilityGame.UnPauseGame);
        }
        else
        {
            Surrender();
        }
    }

    public void Surrender()
    {
        managerMapBase?.DebugTrickMode();
        StopRoutine(_clock);
        StopRoutine(_step);
        UtilityGame.UnPauseGame();
        EndRun();
    }

    /// <summary>The developer entry's round, in test builds only.</summary>
    public void CheatRound(string text)
    {
        if (!UtilityGame.IS_TEST || TrickRounds.CheatRound(text) is not { } value)
        {
            return;
        }
        round = value;
        numberRoundController?.SetNumber(round);
    }

    /// <summary>A skip run's saved experience reaches the hero at once and counts as earned.</summary>
    public void InitAddExpToPlayer(long valueExp, int skipRound)
    {
        if (mController is not { } hero || valueExp <= 0)
        {
            return;
        }
        hero.Level.ModifyExp(valueExp);
        controlUI.SetValueEXPProcess(hero.GetPercentEXP, false);
        ledger.GrowEXPGet(valueExp);
        BaseTracking.Instance?.firebase?.EarnItem(TypeResources.Resources, (int)TypeResourcesValue.EXP, valueExp, ItemSources.SkipTrickMode,
            skipRound.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>While the lucky wheel is on screen nobody moves.</summary>
    protected override void Update()
    {
        if (TrickHud is { IsSpinOpen: true })
        {
            return;
        }
        base.Update();
    }
}
