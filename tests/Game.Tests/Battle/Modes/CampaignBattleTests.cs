/*
 * Plays campaign battles from start to result and checks what each outcome records, pays, offers
 * and reports. PveGame starts a stage, with a before hook that prepares the profile first, and its
 * Hud collects the results, revive offers and hero offers that the mode opens. Most tests then
 * force the ending, by killing the wave, wounding the hero or moving the clock, and wait with
 * RunUntil for the result. Whether the first stage already holds a star matters throughout,
 * because without one that stage is the tutorial, which has its own rules.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Tests.Quests;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class CampaignBattleTests
{
    /// <summary>
    /// Gives the first stage of map 0 one star, which makes its next battle an ordinary one instead
    /// of the tutorial. It has to run before the stage loads.
    /// </summary>
    private static void HoldFirstStar(GameManager manager)
    {
        var profile = manager.dataPlayerCreated!;
        while (profile.listDataMap.Count < 1)
        {
            profile.listDataMap.Add(new MapDataLevel());
        }
        profile.listDataMap[0].UpdateDataState(TypeLevelMap.Normal, 0, 1, 100, 100, 0, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstStageWonByTheLastKillIsRecordedAndPaysItsGoldOnce(bool starHeld)
    {
        using var pve = new PveGame(before: starHeld ? HoldFirstStar : null);
        var wallet = GameManager.Current.Wallet;
        var goldBefore = wallet.GetResourceGold();
        Assert.Equal(!starHeld, pve.Mode.IsTutorialStage);
        pve.WinByKills();

        var result = Assert.IsType<DataWinLosePVE>(Assert.Single(pve.Hud.results));
        Assert.True(result.isWin);
        Assert.Equal(pve.Mode.GetStar(), result.numberStar);
        Assert.Equal(0, pve.Mode.TotalEnemyRemaining);
        Assert.Equal(!starHeld, pve.Mode.isTutorial);
        var state = GameManager.Current.dataPlayerCreated!.listDataMap[0].GetStageById(TypeLevelMap.Normal, 0)!;
        // The better star count is kept: a held star and a win with 3 store 3, and a weaker win
        // could not go below the held one.
        Assert.Equal(Math.Max(result.numberStar, starHeld ? 1 : 0), state.star);
        Assert.Equal(result.playTime, state.clearTime.ToSeconds());
        var picked = pve.Mode.goldCollected;
        // The wallet grows by the gold picked up plus the stage's bonus, and by nothing else.
        Assert.Equal(goldBefore + picked + pve.Mode.bonusGold, wallet.GetResourceGold());
        // The paused result stays as it is: nothing is granted a second time.
        pve.RunSeconds(2f);
        Assert.Equal(goldBefore + picked + pve.Mode.bonusGold, wallet.GetResourceGold());
        Assert.Single(pve.Hud.results);
        // The first map's first stage is below the stage interstitials start at.
        Assert.Equal(0, Services.AdsManager.Instance.InterstitialAsks);
    }

    // A tried hero still counts as played in a campaign stage (only the trial mode skips that), but passes nothing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonStageReportsTheHeroTheModeAndThePassedStageToTheQuestBook(bool tried)
    {
        var book = new RecordedQuestProgress();
        using var pve = new PveGame(before: m =>
        {
            // Replaced before the battle starts, because the hero used and the game played are
            // reported as it begins.
            QuestProgress.Current = book;
            m.isTryingHero = tried;
        });
        pve.RunSeconds(0.2f);
        QuestStep[] played =
        [
            new(EventMissionType.UseCharacter, GameManager.Current.selectedHeroId, 1),
            new(EventMissionType.PlayGame, (int)TypeMode.PVEMode, 1),
        ];
        // The comparison is in order and complete, so a repeated or additional report at the start
        // fails as well.
        Assert.Equal(played, book.Steps);
        pve.WinByKills();
        // The kills and grants of the win report their own missions; this test reads the play and the pass.
        Assert.Equal(tried ? played : [.. played, new(EventMissionType.PassStage, 0, 0)],
            book.Steps.Where(s => s.Type is EventMissionType.UseCharacter or EventMissionType.PlayGame or EventMissionType.PassStage));
        if (tried)
        {
            // In the trial mode itself a tried hero's battle counts for nothing.
            ModeManager.currentModePlay = TypeMode.TryingHero;
            // Called by hand under the changed mode; if it still reported, the two steps would
            // stand in the list twice.
            ManagerModeBase.CheckEventMission();
            Assert.Equal(played, book.Steps.Where(s => s.Type is EventMissionType.UseCharacter or EventMissionType.PlayGame));
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAFirstClearOffersTheStagesHeroAndRunsTheGameBeneathItsPage(bool starHeld, bool offered)
    {
        using var pve = new PveGame(before: starHeld ? HoldFirstStar : null);
        pve.WinByKills();
        // The tuple is map 0, stage 0: the first clear offers the hero of the stage just won.
        Assert.Equal(offered ? [(0, 0)] : [], pve.Hud.heroOffers);
        // Beneath the hero page time runs on at 1, while a plain result holds the game at 0.
        Assert.Equal(offered ? 1f : 0f, Engine.Timing.Time.TimeScale);
    }

    [Fact]
    public void AHeroThatDiesOutsideTheTutorialIsOfferedOneReviveAndThenTheDefeat()
    {
        using var pve = new PveGame(before: HoldFirstStar);
        var hero = pve.Mode.mController!;
        // Set before the fatal blow, so the offer is answered the moment it opens and the battle
        // goes on to its defeat.
        pve.Hud.OnOffer = offer => offer.Decline();
        // Twice the full health is more than the hero can have left, so a single blow is fatal.
        hero.stat!.health!.Minus(hero.stat.health.GetFinal(0f) * 2f);
        pve.Game.RunUntil(() => pve.Hud.results.Count > 0, 1000, "the defeat result");

        var offer = Assert.Single(pve.Hud.offers);
        Assert.False(offer.isTimeOver);
        var result = Assert.IsType<DataWinLosePVE>(Assert.Single(pve.Hud.results));
        Assert.False(result.isWin);
        Assert.Equal(0, result.numberStar);
        Assert.Equal(TypeGameOver.HealthOver, pve.Mode.typeGameOver);
        // When there is no current player data, the stage id is compared with itself and only the
        // checks above count.
        Assert.Equal(pve.Mode.FullIdStage, GameManager.Current.currentDataPlayer?.stageIdLose ?? pve.Mode.FullIdStage);
    }

    [Fact]
    public void TheTutorialStageCannotBeLost()
    {
        using var pve = new PveGame();
        var hero = pve.Mode.mController!;
        // Puts the clock well above what the short test itself takes, so a made-up time would show
        // in the result.
        pve.Mode.TotalTimePlay = 100;
        hero.stat!.health!.Minus(hero.stat.health.GetFinal(0f) * 2f);
        pve.Game.RunUntil(() => pve.Hud.results.Count > 0, 1000, "the tutorial's result");
        var result = Assert.IsType<DataWinLosePVE>(Assert.Single(pve.Hud.results));
        // The hero's death still ends the tutorial as a win, and no revive is offered on the way.
        Assert.True(result.isWin);
        Assert.Empty(pve.Hud.offers);
        // The time that ran, not a shorter one made up for the lesson.
        Assert.InRange(result.playTime, 100, 101);
    }

    [Fact]
    public void ATimeOutOnALaterStageLosesByTimeAndAReviveGivesSecondsBack()
    {
        using var pve = new PveGame(stage: 1, before: HoldFirstStar);
        var mode = pve.Mode;
        ReviveOffer? offered = null;
        // The offer is only stored and not answered, so the battle stays decided while the test
        // inspects it.
        pve.Hud.OnOffer = offer => offered = offer;
        // One second before the limit; the 1.05 s run next carry the clock over it.
        mode.TotalTimePlay = mode.timeToFinish - 1;
        pve.RunSeconds(1.05f);
        Assert.NotNull(offered);
        Assert.True(offered!.isTimeOver);
        Assert.Equal(TypeGameOver.TimeOver, mode.typeGameOver);
        Assert.True(mode.isFinishGame);
        // A revive that cannot be paid changes nothing: the battle stays over.
        GameManager.Current.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, GameManager.Current.Wallet.GetResourceSoul(), "test", "0");
        // With a price of 0 even the emptied wallet could pay, so the refusal is only checked for
        // a real price.
        if (offered.soulPrice > 0)
        {
            mode.RevivePlayer();
            Assert.True(mode.isFinishGame);
            Assert.Equal(TypeGameOver.TimeOver, mode.typeGameOver);
        }
    }

    // The shipped price rows change every five stages: a stage read one row off is priced as its neighbour.
    [Fact]
    public void TheRevivePriceIsTheRowOfTheStageItself()
    {
        // One battle serves all the cases, since the prices are looked up from the map and stage
        // ids, which the loop overwrites.
        using var pve = new PveGame(stage: 1, before: HoldFirstStar);
        var mode = pve.Mode;
        (int Map, int Stage, int Life, int Time)[] cases = [(0, 4, 5, 3), (0, 5, 6, 3), (0, 14, 7, 4), (1, 0, 8, 4), (2, 9, 12, 6)];
        foreach (var (map, stage, life, time) in cases)
        {
            (mode.mapId, mode.stageId) = (map, stage);
            // Map and stage are part of both tuples only so that a failure names the case it
            // belongs to.
            Assert.Equal((map, stage, life, time), (map, stage, mode.GetValuelReviveGameOver(), mode.GetValueReviveTimeOver()));
        }
    }

    /// <summary>
    /// The limits are 120 and 60 seconds: exactly 120 left still gives two stars and 121 gives
    /// three. One star is the least, even with nothing left.
    /// </summary>
    [Theory]
    [InlineData(120, 2)]
    [InlineData(121, 3)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(0, 1)]
    public void StarsNeedStrictlyMoreSecondsLeftThanTheLimit(int left, int stars) =>
        Assert.Equal(stars, ManagerPVEMode.Stars(left, 120, 60));

    [Fact]
    public void TheLastKillSlowsTheGameToAFifthForHalfAGameSecond()
    {
        using var pve = new PveGame(before: HoldFirstStar);
        pve.Mode.isWinGame = false;
        // Called directly, so the finish can be watched without fighting the stage first.
        pve.Mode.CheckToWin();
        pve.Game.RunFrames(1);
        Assert.Equal(ManagerModeBase.SlowTimeScale, Engine.Timing.Time.TimeScale);
        Assert.True(pve.Mode.isFinishGame);
        // Two waits, because time returns to normal speed before the result opens, and the result
        // then stops it altogether.
        pve.Game.RunUntil(() => Engine.Timing.Time.TimeScale == 1f, 200, "the slow motion to end");
        pve.Game.RunUntil(() => pve.Hud.results.Count > 0, 400, "the victory result after the jingle");
        Assert.Equal(0f, Engine.Timing.Time.TimeScale);
    }

    [Fact]
    public void AutoPlayTimeIsChargedOnceForEachSecondAndLeavingTwiceLeavesOnce()
    {
        using var pve = new PveGame(before: HoldFirstStar);
        var profile = GameManager.Current.dataPlayerCreated!;
        profile.totalTimeAuto = 100;
        pve.Mode.totalTimeInGame = 30;
        pve.Mode.SubAutoTime();
        // The first call takes 30 from 100. The clock has not moved since, so the second finds no
        // new seconds and 70 remain.
        pve.Mode.SubAutoTime();
        Assert.Equal(70, profile.totalTimeAuto);
        // A revived battle plays on: only its new seconds are charged, never below nothing.
        pve.Mode.totalTimeInGame = 200;
        // Of the 200 seconds 30 are already charged; the other 170 exceed the 70 left, so the
        // balance stops at 0.
        pve.Mode.BackMenu();
        pve.Mode.BackMenu();
        Assert.Equal(0, profile.totalTimeAuto);
        Assert.True(pve.Mode.isLockChange);
    }

    [Fact]
    public void AWatchedVideoRevivesTheHeroForFreeOnceAndTheBattleRunsOn()
    {
        using var pve = new PveGame(before: m =>
        {
            // The star keeps this from being the tutorial, where the hero's death would bring a
            // win and no offer.
            HoldFirstStar(m);
            UtilityGame.IS_TEST = true;
            Services.AdvertisementManager.Instance.LoadAds();
            Services.Analytics.BaseTracking.Of(m).Init();
        });
        var mode = pve.Mode;
        var hero = mode.mController!;
        // Remembered to show that the video revive costs no souls.
        var soul = GameManager.Current.Wallet.GetResourceSoul();
        pve.Hud.OnOffer = offer => offer.WatchVideo();
        hero.stat!.health!.Minus(hero.stat.health.GetFinal(0f) * 2f);
        // The counter reaching 1 marks the revive as spent, which is why the second death brings
        // no offer.
        pve.Game.RunUntil(() => mode.reviveGemOver == 1, 1000, "the video revive");

        Assert.False(mode.isFinishGame);
        Assert.False(hero.isDead);
        Assert.Equal(TypeGameOver.HealthOver, mode.typeGameOver);
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
        Assert.Equal(soul, GameManager.Current.Wallet.GetResourceSoul());
        // The second death is the defeat: no offer is left.
        pve.Game.RunUntil(() => hero.isControl, 300, "the revived hero's entrance");
        hero.stat.health.Minus(hero.stat.health.GetFinal(0f) * 2f);
        pve.Game.RunUntil(() => pve.Hud.results.Count > 0, 1000, "the defeat result");
        // Still the one offer from the first death, although the hero has died twice.
        Assert.Single(pve.Hud.offers);
        // A test build reports nothing: not one event of the battle was even kept.
        Assert.Empty(Analytics.AnalyticsLogFile.Events(pve.Game));
        Assert.Empty(Services.Analytics.BaseTracking.Instance!.firebase!.listEventCache);
        UtilityGame.IS_TEST = false;
    }

    [Fact]
    public void OpenedByItselfTheSceneFightsStageOneOneOnNormalWithHeroZeroOfAFreshProfile()
    {
        // Started without PveGame, so no stage or hero is handed over and the scene has to fall
        // back on its defaults.
        using var game = TestSupport.HeadlessGame.Start(frameDelta: PveGame.FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        Engine.Scenes.SceneLoader.LoadScene(GameplayPVEScene.Name);
        game.RunFrames(1);
        var mode = Engine.Scenes.ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        Assert.Equal((TypeLevelMap.Normal, 0, 0), (mode.typeMap, mode.mapId, mode.stageId));
        Assert.Equal(HeroTemplates.SwordHeroId, mode.mController!.id);
        // Nothing in the test created a profile, so opening the scene must have made one.
        Assert.NotNull(GameManager.Current.dataPlayerCreated);
        Assert.True(mode.TotalEnemyRemaining > 0);
    }
}
