/*
 * Plays battles and sweeps in headless games and checks what they report to the day's quests, the
 * event missions or both. NewDay installs a table whose row order gives the index later passed to
 * QuestGame.Value, and RecordedMissions.Join captures the mission steps. Both must be in place
 * before the play that is to be counted. Several tables also hold a kind that must not move,
 * expected to stay 0, and several tests count kills through their own event listener to have an
 * independent figure to compare with.
 */
using Game.App;
using Game.Battle.Combat;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Tests.Battle.Modes;
using Xunit;
using static Game.Quests.QuestType;

namespace Game.Tests.Quests;

/// <summary>What the battles report to the day's quests and the event missions, each played headless in its real scene.</summary>
[Collection(SceneCollection.Name)]
public sealed class QuestBattleTests
{
    /// <summary>
    /// A goal well above the counts asserted here, so no quest reaches its goal while its value is
    /// being compared.
    /// </summary>
    private const int Far = 10_000;

    /// <summary>
    /// Pads the profile's map list until index 0 exists, since the update below indexes it directly
    /// and a profile may have no map yet.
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

    [Fact]
    public void TheLastStageOfTheFirstMapCountsItsBossForTheMissionsButNotForTheKillQuests()
    {
        using var pve = new PveGame(stage: 14, before: HoldFirstStar);
        QuestGame.NewDay(QuestGame.Table(Far, KillMonster, KillMonsterById, KillMonsterById));
        var boss = StageEnemy(pve.Mode, boss: true);
        var minion = StageEnemy(pve.Mode, boss: false);
        var day = QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!;
        // The table gives both KillMonsterById rows no target, so each is aimed here, after NewDay
        // has created the day's records and before any kill.
        day.GetQuest(1)!.target = boss;
        day.GetQuest(2)!.target = minion;
        var missions = RecordedMissions.Join();
        var killed = new List<EnemyController>();
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.KillEnemy, (_, e) => killed.Add((EnemyController)e!));

        pve.WinByKills(maxFrames: 60 * 300);

        Assert.True(pve.Mode.isWinGame);
        // Kills flagged dontCountDie are left out of the expected figures, so the quests and
        // missions must ignore them too.
        var counted = killed.Where(e => !e.dontCountDie).ToList();
        Assert.Contains(counted, e => e.isBoss);
        Assert.Equal(counted.Count(e => !e.isBoss), QuestGame.Value(0));
        // The quest aimed at the boss never hears of it.
        Assert.Equal(0, QuestGame.Value(1));
        // Only kills of the targeted id count; the next check keeps this from passing as 0 equal
        // to 0.
        Assert.Equal(counted.Count(e => e.id == minion), QuestGame.Value(2));
        Assert.True(QuestGame.Value(2) > 0);
        // Both sides are sorted because only the set of reports matters, not their order: one step
        // per counted kill, bosses included.
        Assert.Equal(counted.Select(e => e.id).Order(), missions.Added.Where(s => s.Type == EventMissionType.KillEnemy).Select(s => s.Target).Order());
        Assert.Contains(missions.Added, s => s.Type == EventMissionType.KillEnemyById && s.Target == boss);
    }

    [Fact]
    public void AHeroTrialCountsNoKillNoPlayAndNoHero()
    {
        RecordedMissions? missions = null;
        // The day and the recording start in the before callback rather than after construction,
        // so a play or hero use reported while the trial starts up would be caught as well.
        using var trial = new Battle.Modes.Trial.TrialGame(before: _ =>
        {
            QuestGame.NewDay(QuestGame.Table(Far, KillMonster, KillMonsterById));
            missions = RecordedMissions.Join();
        });
        // The quest aims at an enemy the trial brings.
        QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(1)!.target = StageEnemy(trial.Mode, boss: false);
        var killed = 0;
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.KillEnemy, (_, _) => killed++);

        // Strikes enemies down until the listener has seen three kills; the zeros below therefore
        // mean that kills were not counted, not that none happened.
        trial.Game.RunUntil(() =>
        {
            PveGame.StrikeDown(trial.Mode);
            return killed >= 3;
        }, 60 * 60, "three kills in the trial");

        Assert.Equal([0, 0], new[] { QuestGame.Value(0), QuestGame.Value(1) });
        Assert.DoesNotContain(missions!.Added, s => s.Type is EventMissionType.KillEnemy or EventMissionType.KillEnemyById
            or EventMissionType.UseCharacter or EventMissionType.PlayGame);
    }

    [Fact]
    public void AWatchedReviveVideoCountsOneVideoForTheQuestAndTheMissions()
    {
        RecordedMissions? missions = null;
        // The ads and tracking are prepared in this callback so that they are ready when the
        // revive offer appears.
        using var pve = new PveGame(before: m =>
        {
            HoldFirstStar(m);
            UtilityGame.IS_TEST = true;
            Services.AdvertisementManager.Instance.LoadAds();
            Services.Analytics.BaseTracking.Of(m).Init();
            QuestGame.NewDay(QuestGame.Table(Far, WatchAds, KillMonster));
            missions = RecordedMissions.Join();
        });
        var hero = pve.Mode.mController!;
        // Must be set before the hero falls, as it answers the offer by choosing the video.
        pve.Hud.OnOffer = offer => offer.WatchVideo();

        // Takes twice the final health, so one blow is enough to bring the hero down.
        hero.stat!.health!.Minus(hero.stat.health.GetFinal(0f) * 2f);
        pve.Game.RunUntil(() => pve.Mode.reviveGemOver == 1, 1000, "the video revive");
        // Runs on for half a second after the revive, so a video counted twice would show up as 2
        // below.
        pve.RunSeconds(0.5f);

        Assert.Equal((1, 0), (QuestGame.Value(0), QuestGame.Value(1)));
        Assert.Equal(1, missions!.Total(EventMissionType.WatchAds));
    }

    [Fact]
    public void TenSweepsByThePanelsButtonCountTheirTicketsTheirStaminaAndTheHeroTenTimes()
    {
        using var game = new Ui.Lobby.LobbyGame();
        Ui.Lobby.LobbyGame.WinUpTo(0, 3);
        Ui.Lobby.LobbyGame.Maps.GetDataStageRaw(0, 2).skip = 10;
        // Holds 12 tickets for 10 sweeps, so the expected 10 can come only from tickets used, not
        // from the balance. Ten sweeps cost ten times the stage's stamina, which the 100 set next
        // covers only while a stage costs 10 or less.
        Ui.Lobby.LobbyGame.SetResource(TypeResourcesValue.Skip, 12);
        Ui.Lobby.LobbyGame.SetResource(TypeResourcesValue.Stamina, 100);
        QuestGame.NewDay(QuestGame.Table(Far, UseSkip, UseStamina, KillMonster));
        var missions = RecordedMissions.Join();
        var stamina = Ui.Lobby.LobbyGame.Maps.GetDataStageRaw(0, 2).stamina;
        var panel = Game.Ui.Framework.Panels.QKPanel.Get<Game.Ui.Lobby.QKPSkipCampaign>();
        panel.Open(TypeLevelMap.Normal, 0, 2);
        game.Settle();

        panel.View.BtnSkip10.Click();
        game.Settle();
        // The popup puts the cancel first and the going on second.
        Ui.Lobby.LobbyGame.ShownPopup().buttons[1].button.Click();
        game.Settle();

        Assert.Equal((10, 10 * stamina, 0), (QuestGame.Value(0), QuestGame.Value(1), QuestGame.Value(2)));
        // The hero's use must arrive as one step with amount 10, not as ten steps of 1.
        Assert.Equal([new QuestStep(EventMissionType.UseCharacter, GameManager.Current.selectedHeroId, 10)],
            missions.Added.Where(s => s.Type == EventMissionType.UseCharacter));
    }

    [Theory]
    [InlineData(true, 1, 1, 1)]
    [InlineData(false, 0, 1, 0)]
    public void AnArenaBattleCountsAsPlayedAndAWinAlsoAsWon(bool win, int won, int played, int arenaWins)
    {
        using var pvp = new Battle.Pvp.PvpGame();
        QuestGame.NewDay(QuestGame.Table(Far, WinPVP, PlayPVPOrLadder));
        var missions = RecordedMissions.Join();

        Battle.Pvp.PvpGame.Mode.GameOver(win);
        pvp.RunToResult(1000);
        // The counts are read only once the result is shown and the requests have settled; reading
        // earlier could miss a report still under way.
        pvp.SettleRequests();

        Assert.Equal((won, played), (QuestGame.Value(0), QuestGame.Value(1)));
        Assert.Equal(arenaWins, missions.Total(EventMissionType.WinArena));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ALadderBattleCountsAsPlayedAndAWinAlsoAsWon(bool win, int won)
    {
        using var game = new Battle.Pvp.AutoGame(Game.Battle.Modes.Pvp.LadderStraightStart.SceneName);
        var ladder = game.FightingAfterServer<Game.Battle.Modes.Pvp.ManagerLadderMode>();
        QuestGame.NewDay(QuestGame.Table(Far, WinPVP, PlayPVPOrLadder));

        // Fells the side that is to lose: the opponent for a win, the player's own hero for a
        // loss.
        Battle.Pvp.AutoGame.Fell(win ? ladder.eController : ladder.mController);
        game.RunUntil(() => ladder.isResultShown, 12000, "the ladder result");
        game.WaitForServer(() => game.Game.RequestsInFlight == 0, "the battle's reports");

        Assert.Equal((won, 1), (QuestGame.Value(0), QuestGame.Value(1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARaidWonOrLostCountsOneRaidPlayedAndItsKills(bool win)
    {
        using var raid = new Battle.Modes.Raid.RaidGame();
        QuestGame.NewDay(QuestGame.Table(Far, PlayRaid, PlaySurvival, KillMonster));
        var kills = 0;
        // Applies the rule the KillMonster quest is held to: bosses and kills flagged dontCountDie
        // add nothing.
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.KillEnemy, (_, e) => kills += e is EnemyController { isBoss: false, dontCountDie: false } ? 1 : 0);

        if (win)
        {
            raid.WinByKills();
        }
        else
        {
            raid.Lose();
        }
        raid.Game.RunFrames(30);

        Assert.Equal(win, raid.Mode.isWinGame);
        Assert.Equal((1, 0, kills), (QuestGame.Value(0), QuestGame.Value(1), QuestGame.Value(2)));
        // A win must have kills and a loss none, so the winning case cannot pass by comparing 0
        // with 0.
        Assert.Equal(win, kills > 0);
    }

    [Fact]
    public void ARaidSweptByItsLobbyRowCountsOneRaidPlayedWithItsTicketsAndStamina()
    {
        using var game = new Ui.Lobby.LobbyGame(p => p.listBestTimeGold = [42]);
        var maps = Game.Campaign.MapLevelManager.Instance!;
        // Reads the raid maps from the resources only when the list is still empty, so one already
        // loaded is kept.
        if (maps.listRaidMap.Count == 0)
        {
            maps.listRaidMap = Game.Campaign.MapLevelManager.ReadData(game.Game.Host.Resources)!.listRaidMap;
        }
        GameManager.Current.HeroLv!.SetLevel(14);
        Ui.Lobby.LobbyGame.SetResource(TypeResourcesValue.Stamina, 50);
        Ui.Lobby.LobbyGame.SetResource(TypeResourcesValue.Skip, 3);
        QuestGame.NewDay(QuestGame.Table(Far, PlayRaid, UseSkip, UseStamina));
        var lobby = Game.Ui.Framework.Panels.QKPanel.Get<Game.Ui.Lobby.Raid.QKPRaidMode>();
        lobby.Open();
        game.Settle();

        lobby.RowOf(0)!.skipBtn.Click();
        game.Settle();

        // The expected costs come from RaidChances itself, so a change of price does not break the
        // test; 50 stamina and 3 tickets must still cover one sweep.
        Assert.Equal((1, Game.Ui.Lobby.Raid.RaidChances.SkipCost, Game.Ui.Lobby.Raid.RaidChances.StaminaCost),
            (QuestGame.Value(0), QuestGame.Value(1), QuestGame.Value(2)));
    }

    [Fact]
    public void ASurvivalRunOfTwoMinutesAndFiveSecondsCountsTwoFullMinutes()
    {
        using var run = new Battle.Modes.Survival.SurvivalGame(table: Battle.Modes.Survival.SurvivalGame.Quiet);
        QuestGame.NewDay(QuestGame.Table(Far, PlaySurvival, PlayRaid));

        // Just short of a minute nothing is counted. At 125 seconds two whole minutes are, and the
        // 5 left over add nothing.
        run.RunUntilClock(59);
        Assert.Equal(0, QuestGame.Value(0));
        run.RunUntilClock(125);

        Assert.Equal((2, 0), (QuestGame.Value(0), QuestGame.Value(1)));
    }

    [Fact]
    public void ACombosCountIsSetIntoTheEventRecordHitByHitUpToForty()
    {
        using var run = new Battle.Modes.Survival.SurvivalGame(table: Battle.Modes.Survival.SurvivalGame.Quiet);
        var missions = RecordedMissions.Join();
        // One million health against hits of 1 damage keeps this single enemy alive through the
        // whole combo.
        var enemy = Game.Battle.Modes.Survival.ManagerSurvivalMode.spawnManager.SpawnEnemy(
            new Game.Data.DataQKSurvial.DataEnemy { id = 0, number = 1, frequency = 5, atk = 1, def = 1, hp = 1_000_000, gold = 3, exp = 2 });
        var hero = run.Run.mController!;
        var combo = ((Game.Battle.Combat.Stats.StatPlayerController)hero.stat!).comboHit!;

        run.Game.RunUntil(() =>
        {
            if (enemy.CanHurt && !enemy.isDead && Engine.Timing.Time.FrameCount % 5 == 0)
            {
                // Works on a clone, so the overrides below shape this one hit and not the damage
                // object the hero returned.
                var hit = hero.GetDamage(0f).Clone();
                hit.damage = 1f;
                hit.isCrit = false;
                hit.isFall = false;
                hit.isSkill = false;
                hit.canHurt = true;
                hit.characterController = hero;
                enemy.takeDamage!.Execute(hit);
            }
            return combo.Total >= 40;
        }, 60 * 60, "a combo of forty");

        var set = missions.Set.Where(s => s.Type == EventMissionType.MakeCombo).Select(s => s.Amount).ToList();
        // Each hit sets the running total, so the amounts are 1, 2, 3 up to 40 in order. Adding
        // them up instead would record 820 for a combo of 40, which is why no MakeCombo step may
        // appear among the added ones.
        Assert.Equal(Enumerable.Range(1, 40), set);
        Assert.DoesNotContain(missions.Added, s => s.Type == EventMissionType.MakeCombo);
    }

    /// <summary>The first enemy of the stage's waves that is, or is not, a boss.</summary>
    private static int StageEnemy(Game.Battle.Modes.ManagerPVEMode mode, bool boss)
    {
        var bosses = Game.Data.ObjectDataManager.Instance!.enemycollectionData!.listBossCollection;
        // Walks spawn points, turns and enemies in their listed order and returns an enemy id.
        // First throws when the stage has no match, so a stage without a boss fails the test at
        // once.
        return mode.listSpawnPoint.SelectMany(p => p.dataSpawnPoint).SelectMany(t => t.dataEnemyOfTurn).Select(e => e.idE).First(id => bosses.Contains(id) == boss);
    }
}
