using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Maps;
using Game.Data;
using Game.Foundation.Scenes;
using Game.Tutorial;
using Game.Ui.Heroes;

namespace Game.Battle.Modes.Trial;

/// <summary>
/// The battle of a hero trial, and of a new player's first battle, the basic-control tutorial: the campaign's
/// set-up on a campaign map, with no clock, no rewards, no record and no defeat. However it ends, the defeat's
/// effect plays and the player goes back to the menu, through the end popup unless it was the tutorial or a
/// costume that needs no offer.
/// </summary>
public sealed class ManagerHeroTryingMode : ManagerPVEMode
{
    /// <summary>The stage of the tutorial battle: map 0, stage 10.</summary>
    public const int TutorialMap = 0;
    public const int TutorialStage = 10;
    public const float TutorialFadeSeconds = 3f;

    private bool _tutorialEndLogged;

    /// <summary>The picture faded in at the end of the tutorial battle; a scene may lack it.</summary>
    public Image? effectTryHeroTutorial;

    /// <summary>Where the trial was started from.</summary>
    public static SourceTryHero sourceTryHero => HeroTrial.Current.sourceTryHero;

    /// <summary>The skin the tried hero wears; -1 for its own.</summary>
    public static int skinId => HeroTrial.Current.skinId;

    /// <summary>This trial is the tutorial battle.</summary>
    public bool isTutorialBattle { get; private set; }

    /// <summary>How many times the way back to the menu was taken; once at most.</summary>
    public int backMenuCount { get; private set; }

    /// <summary>A costume trial whose costume is owned, or an event costume, goes straight back.</summary>
    public bool IsBackTryCostume
    {
        get
        {
            if (sourceTryHero != SourceTryHero.TryCostume || dataHero is not { } hero)
            {
                return false;
            }
            var skin = HeroTrial.Current.IdSkinTry;
            return GameManager.Current.Ownership.IsOwnedSkin(hero.h, skin)
                || ObjectDataManager.Instance?.GetSkinData(hero.h, skin) is { isEvent: true };
        }
    }

    public override bool IsTutorialStage => false;

    protected override bool HasClock => false;

    protected override bool ReportsStageStart => false;

    protected override TypeMode PlayedMode => TypeMode.TryingHero;

    protected override IReadOnlyList<Action> RecordWinSteps => [];

    protected override void Awake()
    {
        ModeManager.currentModePlay = TypeMode.TryingHero;
        base.Awake();
    }

    protected override void LoadSceneData()
    {
        var handOff = DataSceneManager.Instance;
        isTutorialBattle = handOff.isTutorialTryHero;
        typeMap = handOff.typeLevelMap;
        mapId = handOff.mapId;
        stageId = handOff.stageId;
        var data = CampaignBattleData.Current;
        MapTemplates.Register(Resources.Registry);
        if (isTutorialBattle)
        {
            dataStage = data.GetStage(TutorialMap, TutorialStage);
            objMap = Resources.LoadPrefab(MapTemplates.PathOf(TutorialTemplate()));
        }
        else
        {
            dataStage = data.GetStage(mapId, stageId);
            objMap = Resources.LoadPrefab(MapTemplates.PathOf(Math.Clamp(mapId, 0, MapTemplates.MapCount - 1)));
        }
        if (dataStage is null || objMap is null)
        {
            throw new InvalidOperationException($"The trial's stage {stageId} of map {mapId} or its map is not built.");
        }
        SoundManager.bgmAudio = CampaignMusic.Clip(dataStage.bgAudio);
        SoundManager.bgmAudioBoss = CampaignMusic.Clip(dataStage.bgAudioBoss);
        if (SoundManager.bgmAudio is not null)
        {
            SoundManager.Instance?.PlayAudioBGM();
        }
        handOff.SetDataPlayer();
        dataHero = handOff.dataPlayer ?? GameManager.Current.GetDataPlayerInGamePlay();
        if (skinId >= 0)
        {
            dataHero.sn = skinId;
        }
        if (HeroTrial.Current.petId > 0)
        {
            dataHero.ps = HeroTrial.Current.petId;
        }
        listSpawnPoint = dataStage.listDataSpawnEnemy;
        dataPowerUp = [];
        reviveGemOver = 1;
        reviveGemTime = 1;
    }

    private static int TutorialTemplate()
    {
        var remote = ObjectLifetime.FindObjectOfType<RemoteConfigValue>();
        return TutorialMapIndex(remote is null || EngineObject.IsEmpty(remote) ? 0 : remote.IndexMapTutorials);
    }

    /// <summary>The remote value names the tutorial's map; a value past the built maps takes the nearest, so it never names another template.</summary>
    public static int TutorialMapIndex(int remote) => Math.Clamp(remote, 0, MapTemplates.MapCount - 1);

    public override void UpdateUI()
    {
        var straight = ObjectLifetime.FindObjectOfType<TrialStraightStart>() is not null;
        if (straight)
        {
            var auto = GameManager.Current.AutoPlay;
            auto.SetAutoAttack((int)TypeMode.TryingHero, true);
            auto.SetAutoSkill((int)TypeMode.TryingHero, true);
        }
        controlUI.UpdateUI();
        if (straight)
        {
            controlUI.CheckAuto();
        }
    }

    protected override void Start()
    {
        base.Start();
        QKPTutorial.Run();
        controlUI.ShowAutoRemainingTime(0);
        Own(Engine.Reactive.FrameStreams.Interval(1f).Subscribe(_ => CountSecond()));
    }

    /// <summary>
    /// A trial has no time limit, so its clock counts the time played. The auto time shown is the player's own:
    /// a trial spends none of it.
    /// </summary>
    public void CountSecond()
    {
        if (isFinishGame)
        {
            return;
        }
        TotalTimePlay++;
        controlUI.SetTimeOverState(TotalTimePlay / 60, TotalTimePlay % 60);
        controlUI.ShowAutoRemainingTime(0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ModeManager.currentModePlay = TypeMode.PVEMode;
    }

    public override int GetDifficultId() => 0;

    public override DataGameDifficult GetGameDifficult()
    {
        var rows = ObjectDataManager.Instance?.gamediffData?.listDataGameDifficult;
        var row = UtilityGame.GetTypeMapId(typeMap);
        return rows is { Count: > 0 } ? rows[row < rows.Count ? row : 0] : new DataGameDifficult();
    }

    /// <summary>Every end of a trial plays the defeat's effect, slowed.</summary>
    public override void CheckToWin()
    {
        StopAllRoutines();
        StartRoutine(EffectFinishGame(false, true));
    }

    public override void GameOver(bool isEnemy)
    {
        mController?.FinishGamePlay();
        CheckToWin();
    }

    public override void WinGame() => OpenNotiFinishTryHero();

    public override void LoseGame() => OpenNotiFinishTryHero();

    /// <summary>The end of the trial: the tutorial's closing picture, straight back for a costume that needs no offer, else the end popup.</summary>
    public void OpenNotiFinishTryHero()
    {
        var handOff = DataSceneManager.Instance;
        if (isTutorialBattle)
        {
            StartRoutine(PlayEffectFinishTutorial());
            handOff.finishTutorialTryHero = true;
            handOff.isTutorialTryHero = false;
            QKPTutorial.SetPass(TypeStepTutorial.BasicControl);
            LogTutorialEnd();
            return;
        }
        if (IsBackTryCostume)
        {
            BackMenu();
            return;
        }
        controlUI.OpenTrialEnd(dataHero!, BackMenu, BuyHero);
    }

    private void LogTutorialEnd()
    {
        if (_tutorialEndLogged)
        {
            return;
        }
        _tutorialEndLogged = true;
        var tracking = Services.Analytics.BaseTracking.Instance;
        tracking?.firebase?.FirstTutorialEnd();
        tracking?.appsflyer?.ComnpleteFirstTutorial();
        tracking?.facebook?.LogCompleteFirstTutorial();
    }

    /// <summary>The closing picture fades in over three seconds of game time, then the player leaves; without one, at once.</summary>
    public IEnumerator PlayEffectFinishTutorial()
    {
        if (effectTryHeroTutorial is not { } picture)
        {
            BackMenu();
            yield break;
        }
        var elapsed = 0f;
        picture.Alpha = 0f;
        picture.Visible = true;
        while (elapsed < TutorialFadeSeconds)
        {
            picture.Alpha = elapsed / TutorialFadeSeconds;
            elapsed += Time.DeltaTime;
            yield return new WaitForEndOfFrame();
        }
        picture.Visible = false;
        BackMenu();
    }

    public void BuyHero()
    {
        HeroTrial.Current.buyTryHero = true;
        HeroTrial.Current.buyTryCostume = true;
        BackMenu();
    }

    public override void ReplayGame() => BackMenu();

    /// <summary>Leaves the trial for the menu, once.</summary>
    public override void BackMenu()
    {
        if (isLockChange)
        {
            return;
        }
        isLockChange = true;
        backMenuCount++;
        var game = GameManager.Current;
        game.isTryingHero = false;
        UtilityGame.UnPauseGame();
        controlUI.TurnOnLoading();
        controlUI.CloseResult();
        var handOff = DataSceneManager.Instance;
        handOff.isTutorialTryHero = false;
        // The tutorial stands between the title and the menu: a player without a hero makes one in the hero choice.
        if (isTutorialBattle)
        {
            handOff.isFromTitle = true;
        }
        var trial = HeroTrial.Current;
        switch (sourceTryHero)
        {
            case SourceTryHero.Unlock:
                trial.finishTryHero = trial.buyTryHero;
                break;
            case SourceTryHero.CreateChar:
                trial.finishTryHero = true;
                break;
            case SourceTryHero.TryCostume:
                if (Foundation.Scenes.SceneManager.Instance is { } scenes)
                {
                    scenes.eventChangeScene = TypeEventScene.OpenShop;
                }
                break;
            case SourceTryHero.LimitedOffer:
            case SourceTryHero.FirstPurchase:
                trial.finishTryHero = false;
                break;
            default:
                break;
        }
        Time.TimeScale = 1f;
        Foundation.Scenes.SceneManager.Instance?.LoadScence(NameScene.QKMainMenu, true);
    }
}
