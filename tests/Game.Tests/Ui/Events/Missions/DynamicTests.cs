/*
 * Plays the dynamic missions from the tab's cards through the mission window to the final reward,
 * checking the wallet and the account's record after the presses. DynamicGame supplies the pack
 * and opens the windows; a test sets doMission before opening the tab, so the views are built from
 * that state. A mission pays when its action is done and its percentage is 100, while the final
 * reward depends on the missions being done and may pass through the random box chooser. Claims
 * are often repeated by a direct call, so paying once is checked apart from the button's state.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Ui.Events.Missions;
using Game.Ui.Framework;
using Game.Ui.Older.RandomBox;
using Xunit;
using static Game.Tests.Ui.Events.Missions.DynamicGame;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>The dynamic missions played through their tab in the events window and their mission window.</summary>
[Collection(SceneCollection.Name)]
public sealed class DynamicTests
{
    [Fact]
    public void AMissionAt100WhoseActionWasNeverDoneWarnsAndTheFinalRewardAnswersWithANotice()
    {
        using var game = new DynamicGame();
        var tab = game.Open();
        Assert.Equal("100%", tab.View.listItemDynamicEvent[0].txtPercent.Text);
        // The pack has two missions, so the third card of the view must be hidden.
        Assert.False(tab.View.listItemDynamicEvent[2].Root.Visible);

        var detail = game.Tap(tab, 0);
        Assert.True(detail.View.txtWarning.Visible);
        Assert.False(detail.View.btnClaim.Enabled);
        // The 4 is the mission's own parameter. The progress reads full because the percentage is
        // 100, even though the action was never done.
        Assert.Equal("4/4", detail.View.txtProcess.Text);
        Assert.Equal((int)ControlUIEventDynamicMissionDetail.BarLength, (int)detail.View.processBar.SizeDelta.X);
        // The events window gives way to the mission window, which is why the latter is closed
        // before the tab's claim is pressed.
        Assert.False(EventHubGame.Hub.IsOpened);
        detail.Close();
        game.Hub.Menu.Settle();

        var gold = Wallet.GetResourceGold();
        // The press is answered although no mission is done: it brings the notice and leaves gold
        // and record as they were.
        tab.View.btnClaim.Click();
        Assert.True(PopupManager.Instance.IsNotificationOpening);
        Assert.Equal(Localize.GetLocalizedString(ControlUITabLimitedEventDynamic.WarningKey), PopupManager.Instance.controlNotification!.txtDes.Text);
        Assert.Equal(gold, Wallet.GetResourceGold());
        Assert.False(Dynamic.recvFinalReward);
    }

    [Theory]
    [InlineData("done and at 100: paid once", 500f, true, 10)]
    [InlineData("done but a pace of 50 stays under 50: never", 50f, true, 0)]
    [InlineData("at 100 but not done: never", 500f, false, 0)]
    public void AMissionPaysOnceWhenItsActionIsDoneAndItsPercentageIs100(string what, float pace, bool done, long paid)
    {
        using var game = new DynamicGame([pace, 500f]);
        Dynamic.doMission[0] = done;
        var tab = game.Open();
        var gold = Wallet.GetResourceGold();

        var detail = game.Tap(tab, 0);
        Assert.True((paid > 0) == detail.View.btnClaim.Enabled, what);
        // Called directly, past the button's enabled state, so the claim has to check the
        // conditions itself. The second call must add nothing: mission 0 pays 10 gold in total.
        detail.claimClick();
        detail.claimClick();

        Assert.True(gold + paid == Wallet.GetResourceGold(), what);
        Assert.Equal(paid > 0, Dynamic.recvReward[0]);
        Assert.False(detail.View.btnClaim.Enabled);
    }

    [Theory]
    [InlineData("no mission done: dimmed", false, false, false, false)]
    [InlineData("one of two done: dimmed", true, false, false, false)]
    [InlineData("every mission done: ready", true, true, false, true)]
    [InlineData("every mission done, already taken: dimmed", true, true, true, false)]
    public void TheFinalClaimLooksReadyOnlyWhenAPressPays(string what, bool first, bool second, bool taken, bool ready)
    {
        using var game = new DynamicGame();
        Dynamic.doMission[0] = first;
        Dynamic.doMission[1] = second;
        Dynamic.recvFinalReward = taken;

        var tab = game.Open();

        var claim = tab.View.btnClaim;
        Assert.True(ready == claim.Enabled, what);
        Assert.True((ready ? Engine.Ui.Widgets.ButtonState.Normal : Engine.Ui.Widgets.ButtonState.Disabled) == claim.State, what);
        // A dimmed claim still answers a press, with the notice only while missions are left.
        Assert.True(claim.AnswersWhenOff, what);
        // The default pack has no box, so a ready claim pays on this press without a chooser.
        claim.Click();
        game.Hub.Menu.Settle();
        // An undone mission brings the notice. A reward already taken with both missions done
        // leaves the press without one.
        Assert.True((!first || !second) == PopupManager.Instance.IsNotificationOpening, what);
        Assert.Equal(taken || ready, Dynamic.recvFinalReward);
    }

    /// <summary>
    /// In the second row the pick at index 2 is 9 gold, which replaces the Box item; the 200 soul
    /// beside it is granted unchanged.
    /// </summary>
    public static TheoryData<string, Item[], Item[], int, long, long> FinalRewards => new()
    {
        // what, final reward, box, cell picked (-1 none), gold, soul received
        { "no box: granted as it stands", [Gold(100), Soul(3)], [], -1, 100, 3 },
        { "the box's pick stands in for the placeholder", [Soul(200), Box], [Gold(7), Soul(5), Gold(9)], 2, 9, 200 },
    };

    [Theory]
    [MemberData(nameof(FinalRewards))]
    public void TheFinalRewardOnceEveryMissionIsDoneWithItsPick(string what, Item[] final, Item[] box, int pick, long gold, long soul)
    {
        using var game = new DynamicGame(final: [.. final], box: [.. box]);
        Dynamic.doMission[0] = Dynamic.doMission[1] = true;
        var tab = game.Open();
        var before = (Wallet.GetResourceGold(), Wallet.GetResourceSoul());

        tab.View.btnClaim.Click();
        game.Hub.Menu.Settle();
        // The chooser exists even when there is nothing to pick, so the test looks at IsOpened and
        // not at null.
        var chooser = ChooseItemRandomBox.Current!;
        Assert.True((pick >= 0) == chooser.IsOpened, what);
        if (pick >= 0)
        {
            // The click only marks the cell; Confirm completes the pick and lets the reward be
            // granted.
            chooser.WhenClick(pick);
            chooser.Confirm();
        }

        Assert.True(Dynamic.recvFinalReward, what);
        Assert.Equal((before.Item1 + gold, before.Item2 + soul), (Wallet.GetResourceGold(), Wallet.GetResourceSoul()));
        Assert.False(tab.View.btnClaim.Enabled);
        // A second claim with the items passed in directly must be stopped by recvFinalReward, so
        // the gold stays at the first payment.
        tab.ClaimFinalReward(new ItemGroup(final));
        Assert.Equal(before.Item1 + gold, Wallet.GetResourceGold());
    }

    [Fact]
    public void TheChooserClosedWithoutAPickGrantsNothingAndTheFinalStaysClaimable()
    {
        using var game = new DynamicGame(final: [Soul(200), Box], box: [Gold(7), Gold(9)]);
        Dynamic.doMission[0] = Dynamic.doMission[1] = true;
        var tab = game.Open();
        var soul = Wallet.GetResourceSoul();

        tab.View.btnClaim.Click();
        game.Hub.Menu.Settle();
        // Closing without Confirm must leave the record untouched, since the reward is marked as
        // received only together with its grant.
        ChooseItemRandomBox.Current!.Close();
        game.Hub.Menu.Settle();

        Assert.False(Dynamic.recvFinalReward);
        Assert.Equal(soul, Wallet.GetResourceSoul());
        Assert.True(tab.View.btnClaim.Enabled);
    }

    [Theory]
    [InlineData(1, 103f)]
    [InlineData(0, -106f)]
    [InlineData(2, -106f)]
    public void ThePercentageSitsUnderThePictureOnlyForArtSet1(int typeArt, float height)
    {
        using var game = new DynamicGame(typeArt: typeArt);
        var tab = game.Open();
        // The card and the mission window place the text separately, so both are checked; the
        // height is 103 for set 1 and -106 for 0 and 2.
        Assert.Equal(height, tab.View.listItemDynamicEvent[0].txtPercent.AnchoredPosition.Y);
        Assert.Equal(height, game.Tap(tab, 1).View.txtPercent.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData("while the event runs a spend marks the mission", true, true)]
    [InlineData("once it closed, nothing", false, false)]
    public void SpendingMarksTheSpendMissionsOfTheScheduledPeriod(string what, bool running, bool done)
    {
        using var game = new DynamicGame();
        // Replaces the second video mission before anything is spent. The later spend of 5 gold is
        // enough to mark it, although its first parameter is 1000.
        game.Pack.listMission[1] = new EventDynamicMission
        {
            id = 1,
            missionType = EventDynamicMissionType.SpendResources,
            missionParams = [1000, (long)TypeResources.Resources, (long)TypeResourcesValue.Gold],
            fakeData = 500f,
        };
        if (!running)
        {
            EventHubGame.Schedule();
        }
        // The gold is added first so that the spend succeeds whatever the wallet held.
        Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 5, "test", "");

        Assert.True(Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 5, "test", "").Success);

        Assert.True(done == Dynamic.doMission[1], what);
        // OpenMissions is null once the event is closed, so a spend then has no mission list to
        // mark.
        Assert.Equal(running, DynamicEventMissions.For(GameManager.Current).OpenMissions is not null);
    }
}
