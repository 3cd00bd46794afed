/*
 * Exercises the rookie event panel as a player would: choosing day tabs, claiming missions,
 * opening chests and picking an item from the last chest. Each test starts a RookieGame, calls the
 * panel's handlers directly, runs frames so the view catches up, then compares the view, the saved
 * record and the wallet. Rewards are observed through ReceiveItemData events collected in a list,
 * whose count also shows whether something was paid twice. Coins act as a threshold throughout:
 * opening a chest leaves the balance alone.
 */
using Game.App;
using Game.Economy;
using Game.Events.Rookie;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Rookie;
using Xunit;

namespace Game.Tests.Ui.Rookie;

[Collection(SceneCollection.Name)]
public sealed class RookiePanelTests
{
    private static UserDataRookieProcess Record => RookieGame.Manager.dataAccount!.dataRookieProcess!;

    [Fact]
    public void TheFourthDayOpensWithTodaysTabTomorrowCountingDownAndLaterDaysLocked()
    {
        using var device = new RookieGame();
        var panel = RookieGame.Panel;
        var tabs = panel.View.Tabs;

        Assert.True(panel.Root.Visible);
        Assert.Equal(RookieScenes.SeededDay, panel.currentSelectedTab);
        // SeededDay is a zero-based index, so the first SeededDay + 1 tabs are today and the days
        // before it; the rest must be disabled.
        Assert.All(tabs.Take(RookieScenes.SeededDay + 1), t => Assert.True(t.toggle.Enabled));
        Assert.All(tabs.Skip(RookieScenes.SeededDay + 1), t => Assert.False(t.toggle.Enabled));
        // Only tomorrow's tab is checked for a countdown; the day after it shows a lock instead.
        Assert.True(tabs[RookieScenes.SeededDay + 1].unlockTime.Visible);
        Assert.False(tabs[RookieScenes.SeededDay + 2].unlockTime.Visible);
        Assert.True(tabs[RookieScenes.SeededDay + 2].lockIcon.Visible);
        // The day's second number is its own mission count.
        var day0 = Record.dataRookieDay[0].listMission.Count;
        Assert.EndsWith("/" + day0, tabs[0].dayProgress.Text, StringComparison.Ordinal);
        Assert.Equal(0, GamePrefs.Store.GetInt(RecordKeys.RookieProcessNewDayTab));
    }

    [Fact]
    public void ALockedDayShowsNoMissionsAndADayOfFewerThanSixHidesTheRestOfTheCells()
    {
        using var device = new RookieGame();
        var panel = RookieGame.Panel;

        panel.OnSelectTab(0);
        device.Game.RunFrames(2);
        // CellFor may give null for an index without a cell, and the pattern counts that as
        // hidden, the same as an invisible cell.
        var shown = Enumerable.Range(0, QKPRookieProcess.Cells).Count(i => panel.View.List.CellFor(i) is { Visible: true });
        Assert.Equal(Record.dataRookieDay[0].listMission.Count, shown);

        // Tab 6 lies beyond the seeded day. Selecting it must clear the day data and the rows left
        // from day 0, not keep showing them.
        panel.OnSelectTab(6);
        device.Game.RunFrames(2);
        Assert.Null(panel.selectedDayData);
        Assert.Equal(0, Enumerable.Range(0, QKPRookieProcess.Cells).Count(i => panel.View.List.CellFor(i) is { Visible: true }));
    }

    [Fact]
    public void AClaimPaysTheCoinsFirstThenTheRowAndShowsThemTogether()
    {
        using var device = new RookieGame();
        var panel = RookieGame.Panel;
        panel.OnSelectTab(0);
        device.Game.RunFrames(2);
        var posted = new List<ItemDataPost>();
        // Registered before the claim, so the list holds each post the claim causes and
        // Assert.Single can reject a second one.
        EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, p) => posted.Add((ItemDataPost)p!));
        // Takes the first cell whose mission is complete but unclaimed. A null cell, or one
        // without dayData, fails the pattern and is skipped.
        var cell = Enumerable.Range(0, QKPRookieProcess.Cells).Select(panel.CellAt).First(c => c is { dayData: { rewardClaimed: false } m } && m.IsCompleteMission())!;
        var mission = cell.dayData!;
        var coins = RookieGame.Coins;

        Assert.True(cell.View.Claim.Visible);
        cell.OnClaim();
        // The list drew again; a claim of the same mission a second time pays nothing.
        cell.SetData(mission);
        // Claims through the redrawn cell. The single post and single coin increase asserted below
        // show that this call did nothing.
        cell.OnClaim();

        Assert.True(mission.rewardClaimed);
        Assert.Equal(coins + mission.questPoint, RookieGame.Coins);
        var post = Assert.Single(posted);
        Assert.Equal(MissionPanelHandler.Coins(mission.questPoint).ToKey(), post.data[0].ToKey());
        // Entry 0 is the coins, checked above, so the remainder must match the mission's reward
        // row in order.
        Assert.Equal(RookieDesign.MissionReward(GameManager.Current, mission.questRewardId)!.rewards.Select(r => r.ToKey()), post.data.Skip(1).Select(r => r.ToKey()));
        // The flag travels with the post, so whoever handles the items receives it along with
        // them.
        Assert.True(post.isKeepParent);
        Assert.True(cell.View.ClaimedText.Visible);
        Assert.False(cell.View.Claim.Visible);
    }

    public static TheoryData<int, bool> Thresholds => new()
    {   // coins below (-1), at (0) or above (+1) the first chest, opens
        { -1, false },
        { 0, true },
        { 1, true },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void AChestOpensAtItsExactThresholdWithoutSpendingAndAShortOneShowsItsHint(int offset, bool opens)
    {
        using var device = new RookieGame();
        var panel = RookieGame.Panel;
        var chest = RookieDesign.Chests(GameManager.Current)[0];
        // For a chest that needs 100, the three cases hold 99, 100 and 101 coins; only the first
        // must be refused.
        RookieGame.SetCoins(chest.rewardId + offset);
        var posted = new List<ItemDataPost>();
        EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, p) => posted.Add((ItemDataPost)p!));
        var gold = RookieGame.Manager.Wallet.GetResourceGold();

        panel.OnClickChest(0);
        // A short chest posts nothing, so its condition is true from the start. An opening chest
        // posts later and gets up to 600 frames.
        device.Game.RunUntil(() => !opens || posted.Count > 0, 600, "the chest opened");

        Assert.Equal(opens, Record.giftsExchanged![0]);
        // The balance is the same whether or not the chest opened, since rewardId is a requirement
        // and not a price.
        Assert.Equal(chest.rewardId + offset, RookieGame.Coins);
        Assert.Equal(!opens, panel.View.Hint.Visible);
        if (opens)
        {
            // One post carries the chest's whole reward list, in design order.
            Assert.Equal(chest.rewards.Select(r => r.ToKey()), Assert.Single(posted).data.Select(r => r.ToKey()));
            Assert.True(RookieGame.Manager.Wallet.GetResourceGold() > gold);
            // A second tap on an opened chest only hides the hint.
            panel.ShowHint(1);
            panel.OnClickChest(0);
            Assert.False(panel.View.Hint.Visible);
            // Still a single post after the second tap, so the opened chest was not paid again.
            Assert.Single(posted);
        }
    }

    [Fact]
    public void ThePickShowsWhatIsMissingThenTakesTheSelectedItemOnceAndOpensTheLastChest()
    {
        using var device = new RookieGame();
        var panel = RookieGame.Panel;
        var last = RookieDesign.Chests(GameManager.Current)[^1];
        // One coin short gives the hint its number: the requirement minus the balance is 1, hence
        // "Still 1 rookie coin to go".
        RookieGame.SetCoins(last.rewardId - 1);
        panel.OnClickChest(RookieDesign.Chests(GameManager.Current).Count - 1);
        device.Game.RunFrames(30);
        var pick = QKPanel.Get<QKPRookieExchange>();
        Assert.True(pick.Root.Visible);
        Assert.True(pick.View.RemainZCoinRequire.Visible);
        Assert.Equal("Still 1 rookie coin to go", pick.View.RemainZCoinRequire.Text);
        // An item can be selected while coins are short, but Confirm stays hidden. The selection
        // matters later, because index 1 is expected to survive closing and reopening.
        pick.OnClickItem(1);
        Assert.False(pick.View.Confirm.Visible);
        pick.Close();
        device.Game.RunFrames(30);

        RookieGame.SetCoins(last.rewardId);
        var posted = new List<ItemDataPost>();
        // Registered only after the short attempt, so the list holds just the posts of the
        // successful claim.
        EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, p) => posted.Add((ItemDataPost)p!));
        panel.OnClickChest(RookieDesign.Chests(GameManager.Current).Count - 1);
        device.Game.RunFrames(30);
        // Reopened: the selection is kept, its frame hidden until a tap.
        Assert.Equal(1, pick.selectedRewardIndex);
        Assert.True(pick.View.ItemDetailPanel.Visible);
        Assert.False(pick.View.SelectedObject.Visible);
        Assert.True(pick.View.Confirm.Visible);
        pick.OnClickItem(1);
        Assert.True(pick.View.SelectedObject.Visible);

        pick.OnClaimSelected();
        // The second call comes before any frame has run, so it must be refused while the first
        // opening is still in progress.
        pick.OnClaimSelected();
        device.Game.RunUntil(() => posted.Count > 0, 600, "the last chest opened");

        Assert.True(Record.giftsExchanged![^1]);
        // The inner Single checks that only the chosen item is paid, not the whole list of
        // choices; index 1 matches the item tapped above.
        Assert.Equal(last.rewards[1].ToKey(), Assert.Single(Assert.Single(posted).data).ToKey());
        Assert.Equal(last.rewardId, RookieGame.Coins);
    }

    /// <summary>
    /// The material row expects -1, meaning any rarity, while the recipe row expects the rarity of
    /// its accessory instead of its own id, 15.
    /// </summary>
    public static TheoryData<TypeResources, int, int> Rarities => new()
    {   // kind, id, rarity shown
        { TypeResources.FragmentRarityAccessory, 5, 5 },
        { TypeResources.Recipes, 15, 5 },
        { TypeResources.Accessory, 57, 5 },
        { TypeResources.Materials, 0, -1 },
    };

    [Theory]
    [MemberData(nameof(Rarities))]
    public void TheDetailShowsARecipesAccessoryRarityAndAnyForAMaterial(TypeResources kind, int id, int rarity)
    {
        using var device = new RookieGame();
        Assert.Equal(rarity, QKPItemInfo2.RarityOf(new Item(kind, id, 1)));
    }
}
