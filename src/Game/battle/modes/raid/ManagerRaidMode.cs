using Game.App;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Maps;
using Game.Campaign;
using Game.Foundation.Scenes;
using Game.Ui.Lobby.Raid;

namespace Game.Battle.Modes.Raid;

/// <summary>
/// The battle of a raid stage: fought like a campaign stage on the map of its raid mode, but its kills throw no
/// coin or item, it pays the stage's fixed rewards and the bonus rewards that drop, a win uses one raid chance,
/// a defeat costs nothing more than the stamina already spent, and there is no revive.
/// </summary>
public sealed class ManagerRaidMode : ManagerPVEMode
{
    public const string AdsSource = "ads_end_RaidMode";

    private int _raidStars;

    /// <summary>The raid stage's design row.</summary>
    public RaidLevel? raidStage { get; private set; }

    /// <summary>The raid mode (0 gold, 1 experience, 2 materials) this battle uses a chance of.</summary>
    public static int idModeRaid => DataSceneManager.Instance.idModeRaid;

    private bool _lost;

    /// <summary>The result shown by the last win or defeat.</summary>
    public DataWinLosePVE? raidResult { get; private set; }

    // Map 0, stage 0 of a raid is not the campaign's first stage: the guided-battle rule stays out.
    public override bool IsTutorialStage => false;

    protected override TypeMode PlayedMode => TypeMode.RaidMode;

    protected override IReadOnlyList<Action> RecordWinSteps => [RaidBestTime, UseChance, RaidStars, GetReward, DropBonusReward, RaidGrant];

    protected override void Awake()
    {
        // Set first, so the auto switches and the enemies read the raid's mode from the start.
        ModeManager.currentModePlay = TypeMode.RaidMode;
        base.Awake();
        ModeManager.currentModePlay = TypeMode.RaidMode;
    }

    /// <summary>The raid was opened straight into its scene: its hero fights by itself.</summary>
    public bool isStartedStraight { get; private set; }

    public override void UpdateUI()
    {
        SetAutoStateMode();
        if (isStartedStraight)
        {
            var auto = GameManager.Current.AutoPlay;
            auto.SetAutoAttack((int)TypeMode.RaidMode, true);
            auto.SetAutoSkill((int)TypeMode.RaidMode, true);
        }
        controlUI.UpdateUI();
        this.StartDelayMethod(0.1f, TryEnableAuto);
    }

    protected override void LoadSceneData()
    {
        isStartedStraight = Engine.Scenes.ObjectLifetime.FindObjectOfType<RaidStraightStart>() is not null;
        var handOff = DataSceneManager.Instance;
        handOff.SetDataPlayer();
        var ticket = battle.Issue(BattleTicket.Read(handOff, TypeMode.RaidMode));
        (typeMap, mapId, stageId) = ticket.Stage;
        ratioExp = ticket.RatioExp > 0f ? ticket.RatioExp : 1f;
        ratioGold = ticket.RatioGold > 0f ? ticket.RatioGold : 1f;
        rateDropEventCoin = ticket.RateDropEventCoin;
        raidStage = RaidStages.Find(mapId, stageId)
            ?? throw new InvalidOperationException($"Raid {mapId} stage {stageId} is not in the registry; the battle is not built.");
        SoundManager.bgmAudio = CampaignMusic.Clip(raidStage.bgAudio);
        // A raid row has no boss track: a boss keeps the stage's own music.
        SoundManager.bgmAudioBoss = SoundManager.bgmAudio;
        if (SoundManager.bgmAudio is not null)
        {
            SoundManager.Instance?.PlayAudioBGM();
        }
        MapTemplates.Register(Engine.Resources.Resources.Registry);
        objMap = ticket.Map ?? Engine.Resources.Resources.LoadPrefab(MapTemplates.PathOf(mapId))
            ?? throw new InvalidOperationException($"Map {mapId} has no template.");
        dataHero = ticket.Hero ?? GameManager.Current.GetDataPlayerInGamePlay();
        listSpawnPoint = raidStage.listDataSpawnEnemy;
        dataPowerUp = ticket.PowerUps;
        bonusEXP = 0;
        bonusGold = 0;
        bonusSoul = 0;
        timeToFinish = raidStage.timeInMap;
        timeTo2Star = raidStage.time2Star;
        timeTo3Star = raidStage.time3Star;
        // No revive is offered in a raid.
        reviveGemOver = 1;
        reviveGemTime = 1;
        bestTime = StoredBestTime();
    }

    protected override void InitBattleData()
    {
        DataEnemyState = new StateDataInMap();
        DataEnemyState.SetSpawnPointEnemy(listSpawnPoint, 0, 0, isRaid: true);
        listSpawnEnemy = [];
    }

    /// <summary>A raid kill throws no coin and drops no item; its experience and potion stay.</summary>
    public override void ThrowItemInMap(EnemyController enemy)
    {
    }

    public override void DropAccessory(EnemyController enemy)
    {
    }

    private int StoredBestTime()
    {
        var times = GameManager.Current.dataPlayerCreated?.GetBestTimeRaid(mapId);
        return times is not null && stageId >= 0 && stageId < times.Count ? Math.Max(0, times[stageId]) : 0;
    }

    // The stage's time only falls: a slower win keeps the stored one.
    private void RaidBestTime()
    {
        if (bestTime != 0 && TotalTimePlay >= bestTime)
        {
            return;
        }
        bestTime = TotalTimePlay;
        if (GameManager.Current.dataPlayerCreated?.GetBestTimeRaid(mapId) is { } times && stageId >= 0)
        {
            while (times.Count <= stageId)
            {
                times.Add(0);
            }
            times[stageId] = bestTime;
        }
    }

    private void UseChance()
    {
        var turns = GameManager.Current.dataPlayerCreated?.TurnRaid;
        var mode = idModeRaid;
        if (turns is not null && mode >= 0 && mode < turns.Count && turns[mode] > 0)
        {
            turns[mode]--;
        }
    }

    private void RaidStars()
    {
        isWinGame = true;
        DataSceneManager.Instance.isPlayingRaid = false;
        _raidStars = GetStar();
    }

    /// <summary>The stage's fixed rewards into the end bonuses and the item ledger.</summary>
    public void GetReward()
    {
        foreach (var reward in raidStage?.reward ?? [])
        {
            RaidRewards.Add(this, reward);
        }
    }

    /// <summary>Each bonus reward by its own chance.</summary>
    public void DropBonusReward()
    {
        if (raidStage is null)
        {
            return;
        }
        var random = GameManager.Current.Random;
        foreach (var reward in RaidRewards.Draw(raidStage.bonusReward, raidStage.dropChance, random.Next))
        {
            RaidRewards.Add(this, reward);
        }
    }

    private void RaidGrant()
    {
        SaveBonusPlayer();
        SaveRecords();
    }

    public override void WinGame()
    {
        RecordWin();
        Quests.QuestProgress.Current.AddValueToQuest(Quests.QuestType.PlayRaid, 1, 0);
        SubAutoTime();
        UtilityGame.PauseGame();
        var handOff = DataSceneManager.Instance;
        raidResult = new DataWinLosePVE(true, _raidStars, TotalTimePlay, bestTime) { mapId = idModeRaid, stageId = stageId };
        handOff.isClickedAdsBtn = false;
        handOff.isWinRaid = true;
        controlUI.OpenResult(raidResult);
        GameManager.Current.CheckLevelUp(null);
    }

    /// <summary>The hero fell: the raid is lost, whatever falls after.</summary>
    public override void GameOver(bool isEnemy)
    {
        if (winRecord is null)
        {
            _lost = true;
        }
        base.GameOver(isEnemy);
    }

    // A raid lost first (the hero fell, the time ran out) stays lost: its last enemy falling later wins nothing.
    public override void CheckTotalEnemy()
    {
        if (_lost)
        {
            return;
        }
        base.CheckTotalEnemy();
    }

    public override void LoseGame()
    {
        _lost = true;
        if (raidResult is not null)
        {
            return;
        }
        SubAutoTime();
        UtilityGame.PauseGame();
        Quests.QuestProgress.Current.AddValueToQuest(Quests.QuestType.PlayRaid, 1, 0);
        OpenLosePanel();
        DataSceneManager.Instance.isWinRaid = false;
        GameManager.Current.CheckLevelUp(null);
    }

    /// <summary>The defeat result: what was picked up is granted, the stage's rewards are not, and no chance is used.</summary>
    public new void OpenLosePanel()
    {
        raidResult = new DataWinLosePVE(false, 0, TotalTimePlay, bestTime, mapId, stageId, typeMap);
        isWinGame = false;
        DataSceneManager.Instance.isPlayingRaid = false;
        bonusGold = 0;
        bonusEXP = 0;
        bonusSoul = 0;
        SaveBonusPlayer();
        controlUI.OpenResult(raidResult);
        GameManager.Current.Counter.AddPassBattle(1, (int)TypeMode.RaidMode, 0, 0);
        SaveRecords();
    }

    public override void BackMenu()
    {
        DataSceneManager.Instance.isPlayingRaid = false;
        base.BackMenu();
    }

    /// <summary>The replay leads back to the raid lobby, spending nothing here.</summary>
    public override void ReplayGame()
    {
        DataSceneManager.Instance.isPlayingRaid = false;
        if (Foundation.Scenes.SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenRaid;
        }
        base.BackMenu();
    }

    /// <summary>The double-reward offer of this battle's rewards, shining.</summary>
    public void OnClickGift()
    {
        QKPAdsOfferRaidMode.Open(RaidRewards.OfBattle(this), shining: true);
        DataSceneManager.Instance.isClickedAdsBtn = true;
    }

    private static void SaveRecords()
    {
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is not null)
        {
            manager.SaveDataPlayerCreated();
            manager.SaveDataPlayer();
        }
    }
}
