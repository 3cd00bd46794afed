/*
 * Drives the social manager inside a whole older main menu that runs on a temporary save folder,
 * with a fake network and a fake link opener standing in for the outside services. Most tests
 * start the menu, plug in the fakes through Social, act, and compare the wallet, the day's
 * counters and the stored flags with values read beforehand. A like or join is paid only when its
 * offer popup closes, while a share or an invite is checked straight after the call. The manager,
 * popups, game and prefs are reached through statics, so the menu has to be running before they
 * are used. Restart tests end one menu and start another on the same folder.
 */
using System.Text;
using Engine.Resources;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services.Platform.Social;
using Game.Ui.Framework;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Social;

/// <summary>
/// The social manager's rewards in the older menu: the like and join rewards wait until the player comes back and
/// are paid once, also across a restart; shares and invites pay at once by today's count; the country's group.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SocialRewardTests
{
    // The shipped design: like 20 soul, join 30 soul; shares 2000 gold, 3000 gold, 5 soul, 10 soul; invite 5 soul a friend, at most 50.
    private const long LikeSoul = 20;
    /// <summary>
    /// Differs from LikeSoul on purpose of the sums: a gain of 30 can only be the join, 20 only the
    /// like, and 50 would mean both were paid.
    /// </summary>
    private const long JoinSoul = 30;

    /// <summary>The manager on a fake network; with <paramref name="linksOpen"/> false no page or group opens, as with no links set.</summary>
    internal static (FBManager Manager, FakeSocialNetwork Network) Social(bool signedIn = true, bool linksOpen = true)
    {
        // Throws when no manager exists yet, so a test has to start the menu before it calls this.
        var manager = FBManager.Instance ?? throw new InvalidOperationException("The social manager is missing.");
        // The sign-in state decides the path of a share or an invite: signed in it goes straight
        // on, otherwise the manager logs in through this network first.
        var network = new FakeSocialNetwork { IsLogin = signedIn };
        manager.Facade = network;
        // The returned bool is how the manager learns whether a page opened. With false a like or
        // join leaves nothing pending, so no reward can follow.
        manager.OpenLink = _ => linksOpen;
        return (manager, network);
    }

    /// <summary>
    /// Looked up on each use instead of being held, so a test that starts a second menu reads the
    /// instance of that moment.
    /// </summary>
    private static PopupManager Popups => PopupManager.Instance!;

    /// <summary>
    /// Plays the trip to the browser and back that brings up a pending reward. It fails if no offer
    /// appears within the limit, so it suits only tests that expect one.
    /// </summary>
    private static void LeaveAndComeBack(OlderMainMenuGame menu)
    {
        menu.Game.Platform.HasFocus = false;
        // Frames have to run while the focus is gone, so that the game has updates in which it is
        // away before it is given back.
        menu.Game.RunFrames(2);
        menu.Game.Platform.HasFocus = true;
        menu.Game.RunUntil(() => Popups.IsNotificationOpening, 120, "the pending reward's offer");
    }

    /// <summary>
    /// Follows one reward through its three states: pending after the click, offered on return,
    /// paid on closing. For a like with a purse of S soul the balance reads S while the offer is
    /// open and S + 20 once it is closed.
    /// </summary>
    [Theory]
    [InlineData(TypeFacebookAction.Like, LikeSoul)]
    [InlineData(TypeFacebookAction.JoinGroup, JoinSoul)]
    public void ALikeOrJoinIsOfferedOnComingBackAndPaidOnce(TypeFacebookAction action, long soul)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = Social();
        var wallet = GameManager.Current.Wallet;
        var before = wallet.GetResourceSoul();
        // Kept as a delegate because the same click is made twice, once before the payment and
        // once after it.
        Action click = action == TypeFacebookAction.Like ? manager.LikeFB : manager.JoinGroupFB;

        click();
        Assert.True(manager.IsCanReceive);
        // The flag is held in the prefs as well as in memory; the stored copy is what a later run
        // can find.
        Assert.Equal(1, GamePrefs.Store.GetInt(FBManager.KeyCanReceive, 0));
        LeaveAndComeBack(menu);
        Assert.Contains(soul.ToString(System.Globalization.CultureInfo.InvariantCulture), Popups.controlNotification!.txtDes.Text, StringComparison.Ordinal);
        // Showing the offer must not pay. The balance moves only when the popup closes, so a
        // change here would mean a second payment on closing.
        Assert.Equal(before, wallet.GetResourceSoul());
        Popups.CloseNotificationPopUp(isImidiate: true);

        Assert.Equal(before + soul, wallet.GetResourceSoul());
        Assert.False(manager.IsCanReceive);
        Assert.True(action == TypeFacebookAction.Like ? manager.IsLike : manager.IsJoinGroup);
        // The paid mark is stored under a key of its own for each action, so that having liked
        // does not count as having joined.
        Assert.Equal(1, GamePrefs.Store.GetInt(action == TypeFacebookAction.Like ? FBManager.KeyLike : FBManager.KeyJoinGroup, 0));

        // Once paid, the page only opens.
        click();
        // LeaveAndComeBack cannot be used here, as it waits for an offer and this time none may
        // come. The 60 frames after the return give a late one time to show up.
        menu.Game.Platform.HasFocus = false;
        menu.Game.RunFrames(2);
        menu.Game.Platform.HasFocus = true;
        menu.Game.RunFrames(60);
        Assert.False(Popups.IsNotificationOpening);
        Assert.Equal(before + soul, wallet.GetResourceSoul());
    }

    // The window's buttons, as the player presses them; nothing opens, so nothing waits to be paid, now or after a restart.
    [Theory]
    [InlineData(TypeFacebookAction.Like)]
    [InlineData(TypeFacebookAction.JoinGroup)]
    public void ALikeOrJoinWhosePageNeverOpenedSaysComingSoonAndPaysNothingThenOrAfterARestart(TypeFacebookAction action)
    {
        using var folder = TempFolder.Create();
        long before;
        // The block ends the first menu before another is started on the same folder, which is
        // what makes the second half a restart.
        using (var menu = new OlderMainMenuGame(folder.Path))
        {
            // With the links closed the click still reaches the manager, but the page counts as
            // not opened.
            var (manager, _) = Social(linksOpen: false);
            before = GameManager.Current.Wallet.GetResourceSoul();
            Assert.True(Game.Ui.Older.MainMenu.OlderMenuClicks.Keep(Game.Ui.Older.Registry.TypeWindowInMainMenu.Facebook));
            // The window needs time to come up before it can be looked up and its button pressed.
            menu.Settle();
            var window = OlderMainMenuGame.Menu.controlsUI.Window<Game.Ui.Older.Social.Community.ControlUIFacebook>(Game.Ui.Older.Registry.TypeWindowInMainMenu.Facebook)!;
            (action == TypeFacebookAction.Like ? window.View.Like : window.View.JoinGroup).Button.Click();
            menu.RunSeconds(1f);

            Assert.Equal(Localize.GetLocalizedString(Game.Ui.Framework.Panels.ComingSoon.TextKey), Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text);
            Assert.False(manager.IsCanReceive);
            // Leaves and returns as a player would, since that is the moment at which a wrongly
            // kept pending reward would be offered.
            menu.Game.Platform.HasFocus = false;
            menu.Game.RunFrames(2);
            menu.Game.Platform.HasFocus = true;
            menu.Game.RunFrames(60);
            Assert.False(Popups.IsNotificationOpening);
            Assert.Equal(before, GameManager.Current.Wallet.GetResourceSoul());
        }

        // A second start on the same save would bring out a pending flag that had been written to
        // disk although nothing showed in the first run.
        using var again = new OlderMainMenuGame(folder.Path);
        again.Settle();
        Assert.False(Popups.IsNotificationOpening);
        Assert.Equal(before, GameManager.Current.Wallet.GetResourceSoul());
        Assert.False(FBManager.Instance!.IsLike || FBManager.Instance.IsJoinGroup);
    }

    /// <summary>
    /// There is one place for a pending reward, and a later click replaces what it holds. Like
    /// followed by join therefore pays 30, not 20 or 50, and the like stays open to be earned.
    /// </summary>
    [Fact]
    public void LikingThenJoiningLeavesOnlyTheJoinPending()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = Social();
        var before = GameManager.Current.Wallet.GetResourceSoul();

        manager.LikeFB();
        manager.JoinGroupFB();
        LeaveAndComeBack(menu);
        Popups.CloseNotificationPopUp(isImidiate: true);

        Assert.Equal(before + JoinSoul, GameManager.Current.Wallet.GetResourceSoul());
        Assert.True(manager.IsJoinGroup);
        Assert.False(manager.IsLike);
    }

    [Fact]
    public void APendingRewardSurvivesARestartAndIsOfferedWhenTheMenuLoads()
    {
        using var folder = TempFolder.Create();
        // The first menu is closed with the like still pending and its popup never shown, so only
        // what was stored can carry the reward over.
        using (var first = new OlderMainMenuGame(folder.Path))
        {
            Social().Manager.LikeFB();
        }
        using var menu = new OlderMainMenuGame(folder.Path);
        // Read in the second run and before the offer is closed, so the difference measured below
        // is the pending reward alone.
        var before = GameManager.Current.Wallet.GetResourceSoul();
        menu.Game.RunUntil(() => Popups.IsNotificationOpening, 120, "the stored reward's offer");

        Popups.CloseNotificationPopUp(isImidiate: true);

        Assert.Equal(before + LikeSoul, GameManager.Current.Wallet.GetResourceSoul());
        Assert.True(FBManager.Instance!.IsLike);
    }

    /// <summary>
    /// The flag says that something is pending and the text says what. In these rows
    /// storedFlagAfter is the saved flag expected when no offer is made; for the offered row it is
    /// replaced further down, because paying clears the flag.
    /// </summary>
    [Theory]
    // Edited to another item: only the action counts, and the design pays.
    [InlineData("{\"notification\":\"{1} {0}\",\"facebookReward\":{\"reward\":{\"type\":1,\"id\":0,\"value\":999999}},\"typeFacebookAction\":0}", true, 1)]
    [InlineData("", false, 1)] // nothing stored: cleared for this run only
    [InlineData("not json", false, 0)] // unreadable: dropped
    [InlineData("{\"typeFacebookAction\":1}", false, 0)] // a share is never pending
    public void AStoredPendingRewardIsTrustedOnlyForItsAction(string stored, bool offered, int storedFlagAfter)
    {
        using var folder = TempFolder.Create();
        // The callback plants the prefs before the menu comes up, since the manager looks at them
        // during the start. Set afterwards, they would not test the loading.
        using var menu = new OlderMainMenuGame(folder.Path, _ =>
        {
            GamePrefs.Store.SetInt(FBManager.KeyCanReceive, 1);
            GamePrefs.Store.SetString(FBManager.KeyReceivedData, stored);
        });
        var wallet = GameManager.Current.Wallet;
        // Gold is watched too because the edited record names 999999 of resource 0, which is gold.
        // Unchanged gold and 20 more soul show that the amount came from the design.
        var (gold, soul) = (wallet.GetResourceGold(), wallet.GetResourceSoul());
        menu.Settle();

        Assert.Equal(offered, Popups.IsNotificationOpening);
        if (offered)
        {
            Popups.CloseNotificationPopUp(isImidiate: true);
            Assert.Equal((gold, soul + LikeSoul), (wallet.GetResourceGold(), wallet.GetResourceSoul()));
            // Closing the offer pays it and resets the saved flag, so from here the offered row
            // expects the same cleared state as a dropped one.
            storedFlagAfter = 0;
        }
        Assert.False(FBManager.Instance!.IsCanReceive);
        Assert.Equal(storedFlagAfter, GamePrefs.Store.GetInt(FBManager.KeyCanReceive, 0));
        Assert.Equal((gold, offered ? soul + LikeSoul : soul), (wallet.GetResourceGold(), wallet.GetResourceSoul()));
    }

    /// <summary>
    /// The number of shares already made picks the entry: 0 gives the first, 2000 gold, and 3 the
    /// fourth, 10 soul. With four entries, 5 would run past the end and is held at the last.
    /// </summary>
    [Theory]
    [InlineData(0, TypeResourcesValue.Gold, 2000)]
    [InlineData(1, TypeResourcesValue.Gold, 3000)]
    [InlineData(3, TypeResourcesValue.Soul, 10)]
    [InlineData(5, TypeResourcesValue.Soul, 10)] // past the list: the last entry
    public void AShareIsPaidByTodaysCount(int sharedToday, TypeResourcesValue currency, long paid)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = Social();
        var counter = GameManager.Current.Counter;
        counter.AddShareNumber(sharedToday);
        var wallet = GameManager.Current.Wallet;
        // Read in the currency the row expects, since the early shares pay gold and the later ones
        // soul.
        var before = wallet.GetResource(currency);
        var changes = 0;
        // Subscribed after the counter is seeded, so the single change counted is the one raised
        // by the share itself.
        manager.OnChange += () => changes++;

        manager.ShareFB();

        Assert.Equal(before + paid, wallet.GetResource(currency));
        Assert.Equal(sharedToday + 1, counter.allSlotDailyCounterData.shareNumber);
        Assert.Equal(1, changes);
        // The notice must name the amount really paid, so it is built here from the row's own
        // currency and sum and not from the manager's reward.
        Assert.Equal(UtilityGame.Format(UtilityGame.NotiShareFacebookSuccess, UtilityGame.GetSymbolItem((int)currency), paid),
            Popups.controlNotification!.txtDes.Text);
    }

    /// <summary>
    /// Each friend is worth 5 soul: 3 friends give 15, while 20 would give 100 and are cut to the
    /// cap of 50.
    /// </summary>
    [Theory]
    [InlineData(3, 15)]
    [InlineData(20, 50)] // capped
    [InlineData(0, 0)] // pays nothing, still counts
    public void AnInviteIsPaidPerFriendUpToTheCap(int friends, long paid)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, network) = Social();
        network.InvitedFriends = friends;
        var before = GameManager.Current.Wallet.GetResourceSoul();

        manager.InviteFB();

        Assert.Equal(before + paid, GameManager.Current.Wallet.GetResourceSoul());
        // The counter goes up by one for each invitation sent, whatever the number of friends in
        // it; even an invitation to nobody adds one.
        Assert.Equal(1, GameManager.Current.Counter.allSlotDailyCounterData.inviteNumber);
        // The amount can be asked for without inviting anybody, and it has to agree with what was
        // paid.
        Assert.Equal(paid, FBManager.GetInviteReward(friends).reward.value);
        // The design record is a copy's source, never changed by it.
        Assert.Equal(5, ObjectDataManager.Instance!.facebookData.inviteReward.reward.value);
    }

    /// <summary>
    /// Payment does not depend on the notice being seen: the reward goes to the wallet at once, and
    /// its notice queues behind the popup already open.
    /// </summary>
    [Theory]
    [InlineData("share")]
    [InlineData("invite")]
    public void AnOpenPopupNoLongerCostsTheRewardItsNoticeWaits(string action)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = Social();
        Popups.OpenNotification("Something else", isYesNo: false);
        // Gold and soul are added together because the first share pays gold and an invite pays
        // soul; either way the sum has to grow.
        var before = GameManager.Current.Wallet.GetResourceSoul() + GameManager.Current.Wallet.GetResourceGold();

        (action == "share" ? (Action)manager.ShareFB : manager.InviteFB)();

        Assert.True(GameManager.Current.Wallet.GetResourceSoul() + GameManager.Current.Wallet.GetResourceGold() > before);
        Assert.Equal(1, Popups.WaitingNotificationCount);
        // The open popup keeps its text, so the waiting notice neither replaces it nor writes into
        // it.
        Assert.Equal("Something else", Popups.controlNotification!.txtDes.Text);
    }

    [Theory]
    [InlineData("share", "cancel")]
    [InlineData("share", "error")]
    [InlineData("invite", "cancel")]
    [InlineData("invite", "error")]
    public void ACanceledOrFailedActionSaysSoAndCountsNothing(string action, string outcome)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, network) = Social();
        // Set after Social has made the network and before the action, which reads it to decide
        // how the dialog ends.
        network.Outcome = outcome;
        var counts = GameManager.Current.Counter.allSlotDailyCounterData;

        (action == "share" ? (Action)manager.ShareFB : manager.InviteFB)();

        // The discards stand for the remaining rows: a share that is not canceled has failed, and
        // an action that is not a share is an invite.
        var expected = (action, outcome) switch
        {
            ("share", "cancel") => UtilityGame.NotiShareFacebookCancel,
            ("share", _) => UtilityGame.NotiShareFacebookError,
            (_, "cancel") => UtilityGame.NotiInviteFacebookCancel,
            _ => UtilityGame.NotiInviteFacebookError,
        };
        Assert.Equal(expected, Popups.controlNotification!.txtDes.Text);
        // A canceled or failed try must leave both counters alone, or the player would lose a paid
        // turn without having shared.
        Assert.Equal((0, 0), (counts.shareNumber, counts.inviteNumber));
    }

    /// <summary>
    /// One call is enough: the manager logs in and then carries on with the action that asked for
    /// it, so the player need not press again.
    /// </summary>
    [Theory]
    [InlineData("share")]
    [InlineData("invite")]
    public void NotSignedInTheActionSignsInFirstThenGoesOn(string action)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, network) = Social(signedIn: false);

        (action == "share" ? (Action)manager.ShareFB : manager.InviteFB)();

        Assert.Equal(1, network.Logins);
        var counts = GameManager.Current.Counter.allSlotDailyCounterData;
        Assert.Equal(1, action == "share" ? counts.shareNumber : counts.inviteNumber);
    }

    /// <summary>
    /// The reward waits for the profile's next write, a few frames on; a crash before it must not keep the day's turn
    /// used without its reward, and the next start pays the turn as if it had not been taken.
    /// </summary>
    [Theory]
    [InlineData("share")]
    [InlineData("invite")]
    public void AKillRightAfterAShareOrInviteKeepsItsRewardAndItsTurnTogether(string action)
    {
        using var folder = TempFolder.Create();
        long before;
        FacebookReward reward;
        using (var first = new OlderMainMenuGame(folder.Path))
        {
            first.Settle();
            var (manager, network) = Social();
            // Worked out before the action because a share's reward depends on today's count,
            // which the share itself raises. Asked for afterwards, it would be the next share's
            // reward.
            reward = action == "share" ? FBManager.GetShareReward() : FBManager.GetInviteReward(network.InvitedFriends);
            before = GameManager.Current.Wallet.GetResource((TypeResourcesValue)reward.reward.id);
            // A quiet spell, then a profile write, so the reward's own write is put off by the debounce.
            first.RunSeconds(1.5f);
            GameManager.Current.SaveDataPlayerCreated();
            first.Game.RunFrames(1);

            (action == "share" ? (Action)manager.ShareFB : manager.InviteFB)();
            // Confirms that the reward is in the running game's wallet before the kill, so what
            // the second run shows is a matter of saving alone.
            Assert.Equal(before + reward.reward.value, GameManager.Current.Wallet.GetResource((TypeResourcesValue)reward.reward.id));
            // No frame runs between the action and the kill, so the write that was put off gets no
            // chance to happen in the normal way.
            first.Kill();
        }

        using var menu = new OlderMainMenuGame(folder.Path);
        menu.Settle();
        var counts = GameManager.Current.Counter.allSlotDailyCounterData;
        var taken = action == "share" ? counts.shareNumber : counts.inviteNumber;
        var held = GameManager.Current.Wallet.GetResource((TypeResourcesValue)reward.reward.id);
        // Two outcomes are accepted, both saved or neither. With a first share of 2000 gold on a
        // purse of G, (0, G) and (1, G + 2000) pass, while (1, G) is a turn used up for nothing
        // and (0, G + 2000) is a reward that could be taken twice.
        Assert.Contains((taken, held), new[] { (0, before), (1, before + reward.reward.value) });
    }

    [Fact]
    public void TheLastShareOfTheDayIsFollowedByTheRunOutNotice()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = Social();
        // Leaves exactly one turn, so the share below brings the count to the day's limit.
        GameManager.Current.Counter.AddShareNumber(ObjectDataManager.Instance!.facebookData.shareMaxTurnPerDay - 1);

        manager.ShareFB();
        // The success notice is on top; closing it lets the run-out notice behind it come up.
        Popups.CloseNotificationPopUp(isImidiate: true);

        Assert.Equal(UtilityGame.NotiShareRunOutTurn, Popups.controlNotification!.txtDes.Text);
    }

    /// <summary>
    /// The second login must not call the waiter again. A waiter kept after its first run would
    /// repeat the share or invite that had asked for the sign-in.
    /// </summary>
    [Fact]
    public void TheLoginRunsItsWaitersOnceAndTracksTheSignIn()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = Social(signedIn: false);
        var runs = 0;
        manager.finishLogin += () => runs++;

        manager.Login();
        manager.Login();

        Assert.Equal(1, runs);
    }

    /// <summary>
    /// The first two rows find their group although one code is in small and one in capital
    /// letters. A code without a row falls back to the default group from the links.
    /// </summary>
    [Theory]
    [InlineData("us", "community-en")]
    [InlineData("BR", "community-pt")]
    [InlineData("zz", "default-group")]
    [InlineData("", "default-group")]
    public void TheCountrysGroupMatchesItsCodeInAnyCase(string country, string group)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = Social();
        manager.Links = new Game.Services.Platform.SocialLinks { groupId = "default-group" };
        UtilityGame.country_code = country;
        try
        {
            Assert.Equal(group, manager.GroupFacebookId());
            // Without a table the default is returned for each of these countries, including those
            // that would have had a group.
            Assert.Equal("default-group", SocialRewards.GroupOf(null, country, "default-group"));
        }
        finally
        {
            // The code is static and outlasts this test, so it is put back even when an assert
            // fails; otherwise later tests would run with this country.
            UtilityGame.country_code = "";
        }
    }

    [Fact]
    public void AGroupRowWithoutItsIdIsLeftOut()
    {
        // Both rows are for the same country and the one without an id comes first. If it were
        // kept, a search from the top would stop there and miss community-en.
        var table = new TextAsset("offers/FacebookGroups", Encoding.UTF8.GetBytes("countryCode,fbGroupId,fbGroupLink\nUS,,x\nUS,community-en,y\n"));
        var groups = new DataAllFbGroupId();

        groups.LoadDataFacebookGroupId(table);

        Assert.Equal("community-en", SocialRewards.GroupOf(groups.allFacebookGroupId, "us", "default"));
        Assert.Single(groups.allFacebookGroupId);
    }

    /// <summary>
    /// A missing design record gives an empty reward, not an exception, for these actions. The last
    /// line checks the short text of a reward: 25000 of resource 0 reads as 25K with the gold mark.
    /// </summary>
    [Fact]
    public void WithoutADesignRecordEveryRewardIsEmpty()
    {
        Assert.True(SocialRewards.Like(null).IsEmpty);
        Assert.True(SocialRewards.Share(null, 2).IsEmpty);
        Assert.True(SocialRewards.Invite(null, 3).IsEmpty);
        Assert.True(SocialRewards.ForPending(null, TypeFacebookAction.JoinGroup).IsEmpty);
        Assert.Equal("25K :gold:", new FacebookReward(new Item(TypeResources.Resources, 0, 25_000)).ToString());
    }
}
