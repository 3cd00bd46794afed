/*
 * Drives whole raids through RaidGame, which starts the battle, plays it to a win or a loss and
 * waits for the result. A test prepares the profile in the before hook, since the battle reads it
 * as it starts, and afterwards compares the profile, the wallet and the result panel. Profile,
 * wallet and DataSceneManager are reached through statics, so starting values are read only once
 * the RaidGame exists.
 */
using Game.App;
using Game.Battle.Pickups;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.Raid;
using Game.Ui.Result;
using Xunit;

namespace Game.Tests.Battle.Modes.Raid;

/// <summary>The raid battle through the real loop: chances, rewards, best times, no coin, the tutorial rule and the way back.</summary>
[Collection(SceneCollection.Name)]
public sealed class RaidBattleTests
{
    /// <summary>
    /// The last row wins with no chance left: the count stays at 0 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 2, 2)]
    [InlineData(true, 0, 0)]
    public void AWinUsesOneChanceOfItsModeAndADefeatNone(bool win, int before, int after)
    {
        using var raid = new RaidGame(mode: 1, before: _ => RaidGame.Profile.TurnRaid[1] = before);
        if (win)
        {
            raid.WinByKills();
        }
        else
        {
            raid.Lose();
        }

        Assert.Equal(after, RaidGame.Profile.TurnRaid[1]);
        // Mode 0 keeps its two chances, so the cost falls on the mode played and not on both.
        Assert.Equal(2, RaidGame.Profile.TurnRaid[0]);
        Assert.Equal(win, raid.Mode.raidResult!.isWin);
        Assert.Equal(win, DataSceneManager.Instance.isWinRaid);
        Assert.False(DataSceneManager.Instance.isPlayingRaid);
        raid.Game.AssertNoErrors();
    }

    [Fact]
    public void EachRewardIsPaidAsWhatItIsSoulAsSoulAndMaterialsIntoTheBag()
    {
        // For the Resources type the second argument names the currency; for Materials it is the
        // item's id.
        List<Item> reward =
        [
            new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500),
            new(TypeResources.Resources, (int)TypeResourcesValue.EXP, 300),
            new(TypeResources.Resources, (int)TypeResourcesValue.Soul, 5),
            new(TypeResources.Materials, 7, 3),
        ];
        using var raid = new RaidGame(reward: reward);
        var wallet = GameManager.Current.Wallet;
        var gold = wallet.GetResourceGold();
        var soul = wallet.GetResourceSoul();
        var material = wallet.Held(TypeResources.Materials, 7);

        raid.WinByKills();

        // The mode's bonus figures and the wallet are checked separately, because a reward could
        // be tallied for the result without being paid. Experience is checked only in the tally.
        Assert.Equal(500, raid.Mode.bonusGold);
        Assert.Equal(300, raid.Mode.bonusEXP);
        Assert.Equal(5, raid.Mode.bonusSoul);
        Assert.Equal(gold + 500, wallet.GetResourceGold());
        Assert.Equal(soul + 5, wallet.GetResourceSoul());
        Assert.Equal(material + 3, wallet.Held(TypeResources.Materials, 7));
        // The result shows what was paid, one cell each.
        Assert.Equal(4, RaidGame.Result.RewardCount);
        raid.Game.AssertNoErrors();
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(0, 0)]
    public void ABonusDropsByItsChanceAlwaysAtAHundredNeverAtNought(int chance, int dropped)
    {
        // The ordinary reward is empty, so any gold in the tally comes from the bonus. Each chance
        // belongs to the bonus at the same index.
        using var raid = new RaidGame(reward: [], bonus: [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 250)], chances: [chance]);

        raid.WinByKills();

        Assert.Equal(250 * dropped, raid.Mode.bonusGold);
    }

    /// <summary>
    /// A stored 0 means no time yet, so 40 replaces it; a plain minimum would keep the 0. Otherwise
    /// the lower time stays: 30 against 40 keeps 30, 50 against 40 becomes 40.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 40)]
    [InlineData(30, 40, 30)]
    [InlineData(50, 40, 40)]
    public void TheStagesBestTimeStartsFromTheStoredOneAndOnlyFalls(int stored, int played, int kept)
    {
        using var raid = new RaidGame(stage: 1, before: _ => RaidGame.Profile.listBestTimeGold = [0, stored, 0]);

        // The clock is set just before the deciding kill, so the time recorded does not depend on
        // how long the simulated fight took.
        raid.WinByKills(beforeLastKill: () => raid.Mode.TotalTimePlay = played);

        Assert.Equal(kept, RaidGame.Profile.GetBestTimeRaid(0)[1]);
        Assert.Equal(kept, raid.Mode.raidResult!.bestTime);
    }

    public enum Loss
    {
        Death,
        TimeOut,
    }

    /// <summary>
    /// Only a won stage has a time to keep: a lost one leaves the stored time as it was, so it opens no skip, also when
    /// its last enemy falls after the hero fell or the time ran out. Such a raid stays lost and uses no chance.
    /// </summary>
    [Theory]
    [InlineData(Loss.Death, 0, false)]
    [InlineData(Loss.TimeOut, 0, false)]
    [InlineData(Loss.Death, 55, false)]
    [InlineData(Loss.TimeOut, 55, false)]
    [InlineData(Loss.Death, 0, true)]
    [InlineData(Loss.TimeOut, 0, true)]
    [InlineData(Loss.Death, 55, true)]
    [InlineData(Loss.TimeOut, 55, true)]
    public void ALostRaidRecordsNoBestTime(Loss loss, int stored, bool lastEnemyFallsAfter)
    {
        using var raid = new RaidGame(stage: 1, before: _ => RaidGame.Profile.listBestTimeGold = [0, stored, 0]);
        var chances = RaidGame.Profile.TurnRaid[0];
        // Twenty seconds would beat the stored 55 and fill an empty 0, so a death that recorded
        // its time would show up in either case.
        raid.Mode.TotalTimePlay = 20;
        void Lost()
        {
            if (loss == Loss.Death)
            {
                raid.Mode.GameOver(false);
                return;
            }
            // The time-out is forced here by a direct call, so that the loss is settled before the
            // last enemy is struck.
            raid.Mode.TotalTimePlay = raid.Mode.timeToFinish - 1;
            raid.Mode.TimeCountOver();
        }
        if (lastEnemyFallsAfter)
        {
            raid.WinByKills(beforeLastKill: () =>
            {
                // Lost acts only while the raid is undecided and the hero alive, so a further call
                // of this hook cannot lose the raid twice.
                if (!raid.Mode.isFinishGame && raid.Mode.raidResult is null && raid.Mode.mController is { isDead: false })
                {
                    Lost();
                }
            });
            raid.Game.RunUntil(() => raid.ResultShown, 2000, "the defeat's result");
        }
        else if (loss == Loss.Death)
        {
            raid.Lose();
        }
        else
        {
            // One second before the limit, the running clock reaches the time-out by itself within
            // the 500 frames.
            raid.Mode.TotalTimePlay = raid.Mode.timeToFinish - 1;
            raid.Game.RunUntil(() => raid.ResultShown, 500, "the time-out's result");
        }

        Assert.False(raid.Mode.raidResult!.isWin);
        Assert.Equal(stored, RaidGame.Profile.GetBestTimeRaid(0)[1]);
        Assert.Equal(stored, raid.Mode.raidResult.bestTime);
        // Skipping a stage depends on a stored time, so a loss must neither open the skip at 0 nor
        // take it away at 55.
        Assert.Equal(stored != 0, RaidChances.CanSkip(0, raid.Mode.raidStage));
        Assert.Equal(chances, RaidGame.Profile.TurnRaid[0]);
    }

    [Fact]
    public void ARaidKillThrowsNoCoinAndNoItem()
    {
        using var raid = new RaidGame();

        raid.WinByKills();

        Assert.Empty(raid.Mode.listCoinInGame);
        // Pickups may remain in the scene as inactive objects, so only active ones count as
        // thrown.
        Assert.DoesNotContain(Engine.Scenes.ObjectLifetime.FindObjectsOfType<AccessoryInGame>(), a => a.GameObject.ActiveInHierarchy);
        Assert.Equal(0, raid.Mode.goldCollected);
    }

    // Raid 0 stage 0 on Normal is where the campaign's guided first stage would be; a raid there is lost by time all the same.
    [Fact]
    public void TheCampaignsGuidedStageRuleNeverReachesARaid()
    {
        using var raid = new RaidGame(mode: 0, stage: 0);
        Assert.False(raid.Mode.IsTutorialStage);
        raid.Mode.TotalTimePlay = raid.Mode.timeToFinish - 1;

        raid.Game.RunUntil(() => raid.ResultShown, 500, "the time-out's result");

        Assert.False(raid.Mode.raidResult!.isWin);
        Assert.Equal(2, RaidGame.Profile.TurnRaid[0]);
    }

    [Fact]
    public void TheReplayLeadsBackToTheLobbyAndSpendsNothing()
    {
        using var raid = new RaidGame();
        raid.Lose();
        // Read after the defeat, so the comparison below measures the replay click alone.
        var stamina = GameManager.Current.Wallet.GetResourceStamina();

        RaidGame.Result.Button(QKControlUIPVEWinLose.ButtonReplay).Click();

        // The click only sets the event for the scene change; the lobby acts on it to open the
        // raid panel, and no new battle is charged.
        Assert.Equal(TypeEventScene.OpenRaid, SceneManager.Instance!.eventChangeScene);
        Assert.Equal(stamina, GameManager.Current.Wallet.GetResourceStamina());
        Assert.False(DataSceneManager.Instance.isPlayingRaid);
    }

    [Fact]
    public void ALostRaidHidesTheDoublingAndSaysItPaysNothing()
    {
        using var raid = new RaidGame();
        raid.Lose();

        var result = RaidGame.Result;
        Assert.False(result.Button(QKControlUIPVEWinLose.ButtonDoubleGold).Visible);
        Assert.False(result.Button(QKControlUIPVEWinLose.ButtonNextStage).Visible);
        Assert.True(result.NoRewardShown);
        // No empty reward cell stands over the notice.
        Assert.All(result.cells, c => Assert.False(c.View.Root.Visible));
    }

    [Fact]
    public void TheWinsDoublingOpensTheOfferWhoseVideoPaysTheRewardsAgainAndShowsThemDoubled()
    {
        // The ad is prepared before the scene loads, so the offer opened after the win has a video
        // to play.
        using var raid = new RaidGame(reward: [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 400)], before: _ =>
        {
            UtilityGame.IS_TEST = true;
            Services.AdvertisementManager.Instance.LoadAds();
        });
        raid.WinByKills();
        var wallet = GameManager.Current.Wallet;
        // Taken after the win, when the first 400 is already in the wallet; the video must add
        // exactly one more 400, while the cell shows the sum of both, 800.
        var gold = wallet.GetResourceGold();

        RaidGame.Result.Button(QKControlUIPVEWinLose.ButtonDoubleGold).Click();
        Assert.True(DataSceneManager.Instance.isClickedAdsBtn);
        var offer = QKPanel.Get<QKPAdsOfferRaidMode>();
        offer.OnClickWatchAds();
        // The reward arrives through the running loop, so a few frames pass before the wallet is
        // checked.
        raid.Game.RunFrames(5);

        Assert.Equal(gold + 400, wallet.GetResourceGold());
        Assert.Equal(800, RaidGame.Result.cells[0].item!.value);
        // The button is switched off once the doubling is paid, so one win cannot be doubled
        // twice.
        Assert.False(RaidGame.Result.Button(QKControlUIPVEWinLose.ButtonDoubleGold).Enabled);
    }
}
