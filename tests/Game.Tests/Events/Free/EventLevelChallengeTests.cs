/*
 * Checks the level challenges from accepting one with a hero, through level-ups that raise its
 * best level, to the payment of its goals. Game sets the hero's level and gives each of three
 * classes the goals 5, 10 and 20, paying 100, 200 and 300 gold; Open brings up the tab. A
 * challenge record names both a hero id and the create index of a character slot, so the tests
 * build theirs with Slot. Stored levels are one below the level the goals use, which matters
 * whenever a test writes a level by hand.
 */
using Game.App;
using Game.Battle.Combat;
using Game.Data;
using Game.Economy;
using Game.Events;
using Game.Events.Free;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Free;
using Game.Ui.Framework;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The level challenges: one class's hero raised from a low level, each class once, goals paid once each.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventLevelChallengeTests
{
    private static long Gold => GameManager.Current.Wallet.GetResourceGold();

    private static UserDataEventLevelChallenges Record => EventHubGame.Account.dataEventLevelChallenges;

    /// <summary>
    /// Challenge records are tied to the character's indexCreate, not to the position of the
    /// selected slot. The selected slot must hold a created character, or this fails on null.
    /// </summary>
    private static int Slot => GameManager.Current.Slots.GetDataCreatePlayerInfo(GameManager.Current.selectedSlotIndex)!.indexCreate;

    /// <summary>
    /// The challenge is started for hero 0, and the button must stay disabled for each class shown,
    /// that hero's own included.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void WhileAChallengeRunsWithItsHeroNoClassCanBeAccepted(int shown)
    {
        using var game = Game(level: 3);
        Record.ChallengesLevel(0, Slot);

        var tab = Open(game);
        tab.SelectHero(shown);

        Assert.False(tab.buttonChallenges.Enabled);
        // With the daily flag already set, the badge depends on a goal ready to claim. At level 3
        // the first goal, level 5, is still out of reach, so it stays off.
        Assert.False(LimitedEventBadges.Holds(K.EventLevelChallenges, GameManager.Current, EventHubGame.Account, new DataDailyLocal { wasNotiLimitedEventLevelChallenges = true }, EventHubGame.Now));
    }

    [Fact]
    public void AcceptingWithALowHeroRecordsTheChallengeAndLevelUpsRaiseItsBestWithTheTabClosed()
    {
        using var game = Game(level: 3);
        var tab = Open(game);
        tab.SelectHero(GameManager.Current.selectedHeroId);
        Assert.True(tab.buttonChallenges.Enabled);

        tab.ChallengesOnClick();
        // Pressing the button only asks. The challenge is recorded after the popup's yes handler
        // runs, so the test has to call it before reading the record.
        Assert.Equal(Localize.GetLocalizedString("event_level_up_challenge_asking"), PopupManager.Instance.controlNotification!.txtDes.Text);
        PopupManager.Instance.controlNotification.ClickYes!();
        // The hub is closed here so that the level-up below can reach the record only through the
        // LevelUp service, not through a refresh of the tab.
        game.Close();

        // This is the live record, not a copy: the level change further down is read back through
        // the same reference.
        var running = Assert.IsType<ChallengesEventSelected>(Record.GetCurrentData());
        Assert.Equal(GameManager.Current.selectedHeroId, running.heroId);
        // Both the saved character and the current player data get the stored level 11, which
        // counts as level 12 for the challenge, before the change is announced.
        GameManager.Current.dataPlayerCreated!.listPlayerCreated[0]._lvPlayer = 11;
        GameManager.Current.currentDataPlayer!.Level = 11;
        GameManager.Current.LevelUp.LevelChange(new LevelChangeEventArgs(11, 2));
        Assert.Equal(12, running.levelMaxReach);
        Assert.True(LimitedEventBadges.Holds(K.EventLevelChallenges, GameManager.Current, EventHubGame.Account, new DataDailyLocal { wasNotiLimitedEventLevelChallenges = true }, EventHubGame.Now));

        var before = Gold;
        // Best level 12 meets the goal at 10, which pays 200 once. The repeat is refused as
        // already paid, and the next goal fails because 12 is below 20, so gold rises by 200 in
        // all.
        Assert.True(LevelChallengeClaims.Claim(GameManager.Current, running.heroId, LevelChallengeClaims.Goals(running.heroId)[1]));
        Assert.False(LevelChallengeClaims.Claim(GameManager.Current, running.heroId, LevelChallengeClaims.Goals(running.heroId)[1]));
        Assert.False(LevelChallengeClaims.Claim(GameManager.Current, running.heroId, LevelChallengeClaims.Goals(running.heroId)[2]));
        Assert.Equal(before + 200, Gold);
    }

    [Fact]
    public void AHeroAlreadyPastTheFirstGoalIsSentToChooseAnother()
    {
        // Level 20 is beyond the first goal of 5, so the press must end in a message and leave no
        // running challenge.
        using var game = Game(level: 20);
        var tab = Open(game);
        tab.SelectHero(GameManager.Current.selectedHeroId);

        tab.ChallengesOnClick();

        // Only the first six characters are compared, so the rest of the shown text may differ
        // from the raw localized string.
        Assert.StartsWith(Localize.GetLocalizedString("challenge_need_character")[..6], PopupManager.Instance.controlNotification!.txtDes.Text, StringComparison.Ordinal);
        Assert.Null(Record.GetCurrentData());
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(12, false)]
    public void AnEndedChallengeShowsItsMarksAndNeverOpensAgain(int best, bool won)
    {
        using var game = Game(level: 3);
        // Goal 0 is marked as paid, so its row sinks to the end and the rows become 10, 20, 5.
        // Best 500 clears the last goal and counts as won; best 12 misses 20 and counts as failed.
        Record.historyChallenges = [new ChallengesEventSelected { heroId = 1, createIndexSlot = Slot, levelMaxReach = best, isEnd = true, rewarded = [0] }];

        var tab = Open(game);
        tab.SelectHero(1);

        Assert.Equal(won, tab.allButtonSelectHero[1].tick.Visible);
        Assert.Equal(!won, tab.allButtonSelectHero[1].failed.Visible);
        Assert.False(tab.buttonChallenges.Enabled);
        // Once ended, the progress text reads 0 and the claim button stays hidden, although both
        // bests are above 10.
        Assert.Equal("0/10", tab.allRow[0].progressText!.Text);
        Assert.True(tab.allRow[2].tick.Visible);
        Assert.Equal(!won, tab.allRow[1].cannotClaim!.Visible);
        Assert.False(tab.allRow[0].buttonClaim.Visible);
    }

    /// <summary>
    /// The stored best is 2 and the hero is level 3. Opening the tab lifts a running record to 3
    /// and leaves an ended one at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void ShowingAChallengeRaisesItsBestToItsHerosLevelUnlessItEnded(bool ended, int best)
    {
        using var game = Game(level: 3);
        Record.historyChallenges = [new ChallengesEventSelected { heroId = 1, createIndexSlot = Slot, levelMaxReach = 2, isEnd = ended }];

        var tab = Open(game);
        tab.SelectHero(1);

        Assert.Equal(best, Record.GetEventData(1)!.levelMaxReach);
        // Raise reports whether it changed the record. A new record with best 0 is used because
        // the stored one was already lifted when the tab opened.
        Assert.Equal(!ended, LevelChallengeClaims.Raise(GameManager.Current, new ChallengesEventSelected { heroId = 1, createIndexSlot = Slot, isEnd = ended }));
    }

    /// <summary>
    /// Hero 0 already owns skin 3, so the goal offers the 9 gold of overrideSkin instead. Once the
    /// record lists the goal in rewardedSkinIds, the skin itself is shown again; that list holds
    /// goal ids (7), not skin ids (3).
    /// </summary>
    [Fact]
    public void AnOwnedSkinGoalPaysTheStandInUntilItsSkinWasGrantedOnce()
    {
        using var game = Game(level: 3);
        var goal = new EventLevelChallengesRewardData { id = 7, levelRequired = 1, rewards = [new Item(TypeResources.Skin, 0, 3)], overrideSkin = GoldItem(9) };
        var profile = GameManager.Current.dataPlayerCreated!;
        profile.dataSkinHeroes ??= new();
        profile.dataSkinHeroes.dataSkinHero ??= [];
        profile.dataSkinHeroes.dataSkinHero.Add(new DataSkinHero { heroId = 0, ownedSkinsId = [3] });

        Assert.Equal(TypeResources.Resources, Assert.Single(LevelChallengeClaims.Rewards(goal, null).allItem).type);
        Assert.Equal(TypeResources.Skin, Assert.Single(LevelChallengeClaims.Rewards(goal, new ChallengesEventSelected { rewardedSkinIds = [7] }).allItem).type);
    }

    private static EventHubGame Game(int level)
    {
        var game = new EventHubGame();
        DynamicDataLoader.EventData!.allDataEventLevelChallenges =
        [
            .. Enumerable.Range(0, 3).Select(_ => new EventLevelChallengesData
            {
                dataEvent = [Goal(0, 5, 100), Goal(1, 10, 200), Goal(2, 20, 300)],
            }),
        ];
        // Levels are stored from zero, so level 3 is written as 2, in the saved character and in
        // the current player data alike.
        GameManager.Current.dataPlayerCreated!.listPlayerCreated[0]._lvPlayer = level - 1;
        GameManager.Current.currentDataPlayer!.Level = level - 1;
        EventHubGame.Schedule(K.EventLevelChallenges);
        return game;
    }

    private static EventLevelChallengesRewardData Goal(int id, int level, long gold) => new() { id = id, levelRequired = level, rewards = [GoldItem(gold)] };

    private static Item GoldItem(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount);

    private static ControlTabLimitedEventLevel Open(EventHubGame game)
    {
        // The preference is written before the hub opens, so the tab finds it already set when it
        // is first shown.
        GamePrefs.Store.SetInt(ControlTabLimitedEventLevel.KeyRule, 1);
        var hub = game.Open();
        hub.OnClickTab(K.EventLevelChallenges);
        return (ControlTabLimitedEventLevel)hub.Tabs[K.EventLevelChallenges];
    }
}
