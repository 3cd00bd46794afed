/*
 * Tests a prize wheel paid in souls, from the bare drawing rules up to the animated panel. A paid
 * spin is settled at the click: price, rewards and spin count are booked first, and the pointer,
 * the reward list and the popups only show the result afterwards. The spin count in the record
 * then opens chests at fixed points, each claimable once. Open sets up tables, schedule and
 * balance for the panel tests; the rule tests call GachaNewRules directly and need no scene.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Foundation;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events;
using Game.Ui.Events.GachaNew;
using Game.Ui.Framework.Panels;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Gacha;

/// <summary>The new gacha: the weighted slot, the pointer's way, the paid spins with their grants, and the chests.</summary>
[Collection(SceneCollection.Name)]
public sealed class GachaNewTests
{
    private const int Token = (int)TypeResourcesValue.TokenGachaNew;

    /// <summary>
    /// Builds one row per rate, with gold rising by 100 per slot, so slot 0 pays 100 and slot 11
    /// pays 1200.
    /// </summary>
    private static List<EventGachaNewRewardData> Rates(params int[] rates) =>
        [.. rates.Select((r, i) => new EventGachaNewRewardData { id = i, rate = r, reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100 * (i + 1)) })];

    /// <summary>
    /// The draw is a position among the summed rates. Total 6: draws 0 to 4 fall within the first
    /// slot's 5, draw 5 passes it and the ten zeros and lands on slot 11. Slots with rate 0 can't
    /// be hit.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 11)]
    public void RatesFiveThenTenZerosThenOneGiveOnlyTheFirstAndLastSlots(int draw, int slot)
    {
        var rows = Rates(5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1);

        Assert.Equal(6, GachaNewRules.Total(rows));
        Assert.Equal(slot, GachaNewRules.CalculateReward(rows, draw));
    }

    /// <summary>
    /// The end is an unwrapped position on a ring of 12, at least one full turn ahead. From 9 to 2:
    /// one turn gives 21, five more steps give 26, and 26 % 12 is 2. From 2 to 2 it is just one
    /// turn, 14.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 26)]
    [InlineData(2, 2, 14)]
    [InlineData(0, 11, 23)]
    public void ThePointerRunsAFullTurnAndOnToItsTarget(int current, int target, int end)
    {
        Assert.Equal(end, GachaNewRules.AnimationEnd(current, target));
        Assert.Equal(target, end % GachaNewRules.RewardNumber);
    }

    /// <summary>
    /// Prepares the tables before scheduling and the balance before opening, since the panel shows
    /// both. Prices are 30 for one spin and 270 for ten; the chests open at 10 and 25 spins.
    /// </summary>
    private static PanelEventGachaNew Open(EventHubGame game, long soul)
    {
        var rows = DynamicDataLoader.Instance.Events!;
        var rewards = Rates(1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1);
        // Slot 1 pays a token instead of gold, so a batch can mix currencies and gold has to be
        // summed apart.
        rewards[1].reward = new Item(TypeResources.Resources, Token, 1);
        rows.eventGachaNewData = new EventGachaNewData
        {
            listDataReward = rewards,
            listDataSpecialReward =
            [
                new EventGachaNewSpecialRewardData { id = 0, point = 10, reward = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 60)] },
                new EventGachaNewSpecialRewardData { id = 1, point = 25, reward = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 120)] },
            ],
            firstPrice = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 30),
            secondPrice = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 270),
            firstSpinOption = 1,
            secondSpinOption = 10,
            tokenType = Token,
        };
        EventHubGame.Schedule(K.EventGachaNew, K.EventExchangeNew);
        var wallet = GameManager.Current.Wallet;
        // Empties the balance first, so the test holds exactly the souls it asked for and can
        // compare absolute amounts.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, wallet.GetResourceSoul(), "test", "");
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul, "test", "");
        QKPanel.Get<QKPLimitedEvent>().OpenTab(K.EventGachaNew, isKeepParent: true);
        game.Menu.Settle();
        return (PanelEventGachaNew)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventGachaNew].Content;
    }

    private static long Soul => GameManager.Current.Wallet.GetResourceSoul();

    [Fact]
    public void TenSpinsArePaidGrantedAndCountedBeforeThePointerMovesAndTheChestOpensOnce()
    {
        using var game = new EventHubGame();
        var panel = Open(game, soul: 300);
        var record = EventHubGame.Account.dataEventGachaNew;
        var gold = GameManager.Current.Wallet.GetResourceGold();

        panel.View.SpinSecond.Click();

        // No frame has run since the click, so everything checked from here was settled before the
        // animation began.
        Assert.True(panel.isSpinning);
        Assert.Equal(10, record.currentSpinTime);
        Assert.Equal(10, panel.LastSlots.Count);
        // The record keeps the slot of the batch's last draw, which is where the pointer has to
        // stop in the end.
        Assert.Equal(panel.LastSlots[^1], record.currentRewardIndex);
        // Token wins are left out, as only gold is compared with the wallet.
        var goldWon = panel.LastRewards.Where(r => r.id == (int)TypeResourcesValue.Gold).Sum(r => r.value);
        Assert.Equal(gold + goldWon, GameManager.Current.Wallet.GetResourceGold());
        // 300 minus the 270 for ten spins.
        Assert.Equal(30, Soul);
        // The spin buttons slide away for the list of the ten rewards, each hidden until its landing.
        var list = panel.View.RewardList;
        Assert.True(list.IsShown);
        // The list shows the rewards in the order they were drawn, by type, id and amount.
        Assert.Equal(panel.LastRewards.Select(r => (r.type, r.id, r.value)), list.listRectItem.Select(c => (c.ItemData!.type, c.ItemData.id, c.ItemData.value)));
        Assert.All(list.listRectItem, c => Assert.False(c.View.Root.Visible));
        // Runs just the time of the slide, after which the spin buttons are gone but the wheel
        // still turns.
        game.Menu.RunSeconds(PanelEventGachaNew.FuncSeconds);
        Assert.False(panel.View.FuncContainer.Visible);
        // A second request while it turns is ignored.
        panel.View.SpinFirst.Click();
        // An accepted click would have made it 11.
        Assert.Equal(10, record.currentSpinTime);
        // Delay plus one spin, with 0.2 seconds to spare, is enough for the first landing but not
        // for the second: one reward is uncovered and the next still hidden.
        game.Menu.RunSeconds(panel.delayTime + panel.spinTime + 0.2f);
        Assert.Equal(1, list.currentIndex);
        Assert.True(list.listRectItem[0].View.Root.Visible);
        Assert.Equal(1f, list.listRectItem[0].View.Root.Alpha, 2);
        Assert.False(list.listRectItem[1].View.Root.Visible);

        // Skipping only ends the show: the hidden rewards appear at once and nothing is drawn or
        // paid again.
        panel.View.Skip.Click();
        Assert.All(list.listRectItem, c => Assert.True(c.View.Root.Visible));
        game.Menu.Settle();
        Assert.False(panel.isSpinning);
        Assert.False(list.IsShown);
        Assert.True(panel.View.FuncContainer.Visible);
        Assert.Equal(1f, panel.View.FuncContainer.Alpha, 2);
        // Even when skipped, the pointer must rest on the recorded slot.
        Assert.Equal(record.currentRewardIndex, panel.PointerAt);
        Assert.Contains(typeof(QKPRewardPopup), QKPanel.stackPanel);
        // The reward popup has to be off the stack before the chests are tried.
        QKPanel.Get<QKPRewardPopup>().Close();
        game.Menu.Settle();

        var chest = panel.View.Specials[0];
        // Ten spins meet the first chest's 10 points exactly, so it shows the state of a chest
        // ready to open.
        Assert.Equal(EventGachaSpecialRewardUI.BoxZoom, chest.State);
        chest.btnSelect.Click();
        game.Menu.Settle();
        Assert.Equal([0], record.listClaimedSpecialReward);
        // 30 left after the spins plus the chest's 60.
        Assert.Equal(90, Soul);
        Assert.Equal(EventGachaSpecialRewardUI.BoxOpen, chest.State);
        // Clicking the opened chest again must pay nothing, so the balance stays at 90.
        chest.btnSelect.Click();
        Assert.Equal(90, Soul);
        Assert.Equal(EventGachaSpecialRewardUI.BoxIdle, panel.View.Specials[1].State);
        // The next chest needs 25 points and 10 are made, which leaves 15.
        Assert.Equal(Localize.GetFormatedLocalizedString("spin_more_time", "15"), panel.View.TimeRemain.Text);
    }

    [Fact]
    public void ASpinThatCannotBePaidSpendsNothingAndOffersSouls()
    {
        using var game = new EventHubGame();
        // Twenty souls are 10 short of a single spin.
        var panel = Open(game, soul: 20);
        var record = EventHubGame.Account.dataEventGachaNew;

        panel.View.SpinFirst.Click();
        game.Menu.Settle();

        Assert.False(panel.isSpinning);
        Assert.Equal(0, record.currentSpinTime);
        Assert.Equal(20, Soul);
        // The refusal leads to an offer popup; no spin is booked for it.
        Assert.Contains(typeof(global::Game.Ui.Shop.QKPopupFlashPlatiumOffer), QKPanel.stackPanel);
    }

    [Fact]
    public void OneSpinEndsOnItsSlotAndShowsItsReward()
    {
        using var game = new EventHubGame();
        // Exactly one spin's price, so a balance equal to the cost must be accepted.
        var panel = Open(game, soul: 30);

        panel.View.SpinFirst.Click();
        // Lets the animation run to its own end without the skip button.
        game.Menu.RunUntil(() => !panel.isSpinning, "the spin's end");

        var record = EventHubGame.Account.dataEventGachaNew;
        Assert.Equal(1, record.currentSpinTime);
        Assert.Equal(record.currentRewardIndex, panel.PointerAt);
        game.Menu.Settle();
        // A single spin has its own popup, other than the one after ten.
        Assert.Contains(typeof(QKPopupReceiveSingleReward), QKPanel.stackPanel);
    }

    [Fact]
    public void SpinsWhoseRewardsDoNotFitTheBagSpendNothingAndCountNothing()
    {
        using var game = new EventHubGame();
        var panel = Open(game, soul: 300);
        // Every slot now pays the same kind of material, so no random draw can produce a reward
        // that would still fit. The rows are changed after the panel opened, so the spin has to
        // read them at the click.
        foreach (var row in DynamicDataLoader.Instance.Events!.eventGachaNewData!.listDataReward)
        {
            row.reward = new Item(TypeResources.Materials, 1, 1);
        }
        global::Game.Tests.Economy.Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);

        panel.View.SpinSecond.Click();

        // The room is checked before anything is booked: no animation starts, no spin counts and
        // all 300 souls remain.
        Assert.False(panel.isSpinning);
        Assert.Equal(0, EventHubGame.Account.dataEventGachaNew.currentSpinTime);
        Assert.Equal(300, Soul);
    }

    [Fact]
    public void ASkinWonTwiceInOneBatchGivesItsStandInTheSecondTime()
    {
        var skin = new Item(TypeResources.Skin, 0, 3);
        var stand = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500);
        var data = new EventGachaNewData { listDataReward = [new EventGachaNewRewardData { id = 0, rate = 1, reward = skin, overridedReward = stand }] };
        var slots = new List<int>();
        var rewards = new List<Item>();

        // The player is new and owns no skin, and with a single row the seed can't change the
        // result. The three draws therefore differ only by what the same batch gave before them.
        GachaNewRules.Draw(data, new global::Game.Save.DataCreatePlayer(), new Random(1), 3, slots, rewards);

        Assert.Equal([0, 0, 0], slots);
        Assert.Equal([skin, stand, stand], rewards);
    }

    /// <summary>
    /// The chest asks for 10 spins: 9 misses by one, while the other two rows have enough and fail
    /// on the earlier claim or the full bag alone.
    /// </summary>
    public static TheoryData<string, int, int[], bool> ChestRefusals => new()
    {   // what, spins made, chests claimed, a bag too full for the chest
        { "out of reach", 9, [], false },
        { "already claimed", 10, [0], false },
        { "the chest does not fit the bag", 10, [], true },
    };

    [Theory, MemberData(nameof(ChestRefusals))]
    public void ARefusedChestGrantsNothingAndStaysAsItWas(string what, int spins, int[] claimed, bool fullBag)
    {
        using var game = new EventHubGame();
        // Opened for its tables and record only. With no souls held, anything the chest paid would
        // show as a balance above zero.
        Open(game, soul: 0);
        var record = EventHubGame.Account.dataEventGachaNew;
        (record.currentSpinTime, record.listClaimedSpecialReward) = (spins, [.. claimed]);
        var chest = DynamicDataLoader.Instance.Events!.eventGachaNewData!.listDataSpecialReward[0];
        if (fullBag)
        {
            // Only this case swaps the chest's souls for a material and fills that bag, so the
            // lack of room is the sole reason to refuse.
            chest.reward = [new Item(TypeResources.Materials, 1, 1)];
            global::Game.Tests.Economy.Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);
        }

        // The claim goes past the panel to the rule itself, and the case's name becomes the
        // failure message.
        Assert.False(new GachaNewPlay(GameManager.Current).Claim(chest, record, out var granted).Success, what);

        Assert.Empty(granted.allItem);
        // A refused claim must not mark the chest: the list stays empty, or keeps just the one
        // earlier entry.
        Assert.Equal(claimed, record.listClaimedSpecialReward);
        Assert.Equal(0, Soul);
    }
}
