/*
 * Checks the exchange event from its rules up to its screen: paying a price, ordering the rows,
 * filling price cells through the picker, and the confirmed exchange. Accessory prices are met by
 * pieces picked beforehand, which ExchangePicks keeps in static state by exchange id and price
 * slot, while currencies are read straight from the wallet. A test therefore starts a game first,
 * then gives pieces and coins and sets picks, and only then opens the hub, whose tab builds its
 * rows from all of that. The scene collection keeps tests that share this state from running at
 * the same time.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Exchange;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Tests.Ui.Older;
using Game.Ui.Events.Exchange;
using Game.Ui.Older.Accessories.Chooser;
using Game.Ui.Older.Registry;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events;

/// <summary>The exchange event: rows' order, prices met by picks and the wallet, stale picks dropped, and the exchange itself.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventExchangeTests
{
    private const int AccessoryId = 5;
    /// <summary>
    /// Deliberately out of order, so the sorting test can't pass by keeping the input as it came.
    /// </summary>
    private static readonly int[] _ids = [5, 2, 9];

    /// <summary>
    /// Looked up on each use, because every test starts its own game; it is only meaningful once
    /// Game has run.
    /// </summary>
    private static ResourcesUtil Wallet => GameManager.Current.Wallet;

    // Two accessories of id 5 in slot 0, 100 event coins in slot 1; a soul reward.
    private static EventExchangeData Exchange(int id = 1, int maxClaim = 3) => new()
    {
        id = id,
        maxClaim = maxClaim,
        prices = [new Item(TypeResources.Accessory, AccessoryId, 2), new Item(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, 100)],
        rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 77)],
        numberItemRequired = 2,
    };

    /// <summary>
    /// Starts a game in which the exchange event is running with the given rows. Keep the result in
    /// a using, and call this before Own, Coins or Set, which work on the current game's wallet.
    /// </summary>
    private static EventHubGame Game(params EventExchangeData[] rows)
    {
        // Picks are static and would otherwise carry over from the previous test, where the same
        // exchange id 1 is used.
        ExchangePicks.Clear();
        var game = new EventHubGame();
        EventHubGame.Schedule(K.EventExchange);
        // EventData is filled in by starting the game, so the rows can only be put in afterwards.
        DynamicDataLoader.EventData!.allDataEventExchange = [new EventExchangeGroupData { allDataExchange = [.. rows] }];
        return game;
    }

    /// <summary>
    /// Adds separate pieces of one design, each with its own idOnInventory, so that tests can tell
    /// them apart. The list is built at once; a lazy sequence would add pieces again on every pass.
    /// </summary>
    private static List<ItemAccessories> Own(int count, int idItem = AccessoryId) =>
        [.. Enumerable.Range(0, count).Select(_ => (ItemAccessories)Wallet.Inventory.AddDistinct(TypeResources.Accessory, idItem, 0))];

    private static void Coins(long amount) => Set(TypeResourcesValue.EventCoin, amount);

    private static void Set(TypeResourcesValue kind, long amount)
    {
        // Taking out the whole balance first makes the result exactly the amount, whatever the new
        // game started with.
        Wallet.SubResource(TypeResources.Resources, (int)kind, Wallet.GetResource(kind), "test", "");
        Wallet.AddResource(TypeResources.Resources, (int)kind, amount, "test", "");
    }

    /// <summary>
    /// The picker is a window of the main menu, so read this after the click that opens it and a
    /// Settle.
    /// </summary>
    private static ControlUIChooseItem Chooser =>
        OlderMainMenuGame.Menu.controlsUI.Window<ControlUIChooseItem>(TypeWindowInMainMenu.ChooseItem)!;

    // Every shown cell tapped once, as a player ticking down the list.
    private static void ClickEveryCell(ControlUIChooseItem chooser)
    {
        // The list is copied before clicking, because a click may change which cells are visible
        // while the loop is running.
        foreach (var cell in chooser.listItemViews.Where(static c => c.View.Root.Visible).ToList())
        {
            cell.View.Root.Click();
        }
    }

    // Pieces picked for slot 0, coins held; whether the exchange can be paid.
    [Theory]
    [InlineData(2, 100, true)]
    [InlineData(1, 100, false)]
    [InlineData(2, 99, false)]
    public void APriceIsMetByTwoPickedPiecesAndTheCoinsInTheWallet(int picked, long coins, bool payable)
    {
        using var game = Game(Exchange());
        var pieces = Own(3);
        Coins(coins);
        // The picks are stored under exchange 1, slot 0. CanPay is then given a newly built
        // Exchange(), which finds them because its id is the same.
        ExchangePicks.SetCurrentChoose(1, 0, pieces.Take(picked).ToList());

        Assert.Equal(payable, ExchangeRules.CanPay(Wallet, Exchange()));
    }

    /// <summary>
    /// 150 coins cover either slot of 100 alone but not the 200 of both, so checking the slots one
    /// by one would wrongly accept it.
    /// </summary>
    [Fact]
    public void TwoSlotsOfOneCurrencyAreCountedTogether()
    {
        using var game = Game();
        Coins(150);
        var exchange = new EventExchangeData
        {
            prices = [new Item(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, 100), new Item(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, 100)],
        };

        Assert.False(ExchangeRules.CanPay(Wallet, exchange));
    }

    [Fact]
    public void OpenExchangesComeFirstThenTheFinishedEachById()
    {
        var record = new UserDataEventExchange();
        // With maxClaim 1, a single claim finishes exchange 2, which moves it behind 5 and 9
        // although its id is the lowest.
        record.ClaimExchange(2);
        var rows = _ids.Select(id => new EventExchangeData { id = id, maxClaim = 1 });

        Assert.Equal([5, 9, 2], ExchangeRules.Sort(rows, record).Select(e => e.id));
    }

    [Fact]
    public void APickThenWornOrGoneIsDroppedAtTheNextShowing()
    {
        using var game = Game(Exchange());
        var pieces = Own(3);
        ExchangePicks.SetCurrentChoose(1, 0, [pieces[0], pieces[1], pieces[2]]);
        // The first piece is now worn by a hero and the second leaves the inventory, both after
        // being picked, so only the third is still a valid pick.
        GameManager.Current.dataPlayerCreated!.listPlayerCreated[0].idAccessory[0] = pieces[0].idOnInventory;
        Wallet.Inventory.RemoveByIdOnInventory(TypeResources.Accessory, pieces[1].idOnInventory, 1);

        var hub = game.Open();
        // Showing the tab is what removes the stale picks; the changes above don't touch
        // ExchangePicks themselves.
        hub.OnClickTab(K.EventExchange);

        Assert.Equal([pieces[2].idOnInventory], ExchangePicks.CurrentChoose(1, 0).Select(p => p.idOnInventory));
    }

    [Fact]
    public void TheTabShowsTimesUsedAndHidesTheClaimOfAnOwnedSkin()
    {
        // The reward is skin 0 with 1 as its last value, the same pair that is marked as owned
        // below.
        var skin = new EventExchangeData { id = 4, maxClaim = 1, rewards = [new Item(TypeResources.Skin, 0, 1)] };
        using var game = Game(Exchange(maxClaim: 3), skin);
        GameManager.Current.Ownership.SetSkinOwned(0, 1);
        EventHubGame.Account.dataEventExchange.ClaimExchange(1);
        EventHubGame.Account.dataEventExchange.ClaimExchange(1);

        var hub = game.Open();
        var tab = Assert.IsType<ControlTabLimitedEventExchange>(hub.Tabs[K.EventExchange]);

        Assert.Equal("2/3", tab.allRowLadderEvent[0].numberRewarded.Text);
        Assert.True(tab.allRowLadderEvent[0].buttonClaim.Visible);
        // The skin is owned but the row was never exchanged, so it shows neither the button nor
        // the tick that stands for a used-up row.
        Assert.False(tab.allRowLadderEvent[1].buttonClaim.Visible);
        Assert.False(tab.allRowLadderEvent[1].tick.Visible);
    }

    /// <summary>
    /// Follows one row from unpaid to payable: the picker settles the accessory price, then the
    /// wallet is raised to settle the coin price.
    /// </summary>
    [Fact]
    public void PriceCellsShowWhatIsPickedOrHeldAndThePickerFillsThem()
    {
        using var game = Game(Exchange());
        var pieces = Own(3);
        Coins(40);
        var hub = game.Open();
        var tab = Assert.IsType<ControlTabLimitedEventExchange>(hub.Tabs[K.EventExchange]);
        var row = tab.allRowLadderEvent[0];
        var (accessory, coins) = (row.controlShowPriceData.Cells[0], row.controlShowPriceData.Cells[1]);

        Assert.Equal("0/2", accessory.View.Value.Text);
        // The hint shows because enough pieces are held, three against two, while none is picked
        // yet.
        Assert.True(accessory.notiChoseItem.Visible);
        Assert.Equal("40/100", coins.View.Value.Text);
        // The cover marks a currency that falls short, here 40 of 100.
        Assert.True(coins.fade.Visible);
        accessory.OnClick();
        // Opening and closing the picker take effect as the menu runs on, so each is followed by a
        // Settle before anything is read.
        game.Menu.Settle();
        var chooser = Chooser;
        Assert.True(chooser.IsOpened);
        Assert.Equal(3, chooser.allItem.Count);
        Assert.Equal("0/2", chooser.NumberSelected.Text);
        ClickEveryCell(chooser);
        // Three cells were clicked, but the price takes two pieces, so the third click adds
        // nothing.
        Assert.Equal("2/2", chooser.NumberSelected.Text);
        // Confirming is the step that hands the selection over to ExchangePicks and refreshes the
        // price cell.
        chooser.ConfirmOnClick();
        game.Menu.Settle();

        Assert.False(chooser.IsOpened);
        Assert.Equal("2/2", accessory.View.Value.Text);
        Assert.False(accessory.notiChoseItem.Visible);
        Assert.Equal(2, ExchangePicks.CurrentChoose(1, 0).Count);
        // The pieces are complete, but 40 coins still fall short of 100, and a row needs every
        // price met.
        Assert.False(row.buttonClaim.Enabled);
        Coins(100);
        // The wallet was changed from outside the row, so the row has to be told to look again
        // before its button can change.
        row.CheckData();
        Assert.True(row.buttonClaim.Enabled);
        Assert.All(ExchangePicks.CurrentChoose(1, 0), p => Assert.Contains(pieces, o => o.idOnInventory == p.idOnInventory));
    }

    // Pieces held and picked against 3 accessories, gold held against 500, the row used up or not.
    [Theory]
    [InlineData(5, 1, 200, false, true, "1/3", true, "200/500")]
    [InlineData(5, 3, 200, false, false, "3/3", true, "200/500")]
    [InlineData(2, 1, 600, false, false, "1/3", false, "600/500")]
    [InlineData(5, 1, 200, true, false, "3", false, "500")]
    public void APriceCellShowsThePickedOrHeldCountItsHintAndItsCover(int held, int picked, long gold, bool usedUp, bool hint, string pieces, bool cover,
        string goldText)
    {
        // The cases differ in three ways. The hint needs enough pieces held but too few picked, so
        // 5 held with 1 picked shows it and 2 held does not. Held gold isn't cut off at the price,
        // hence 600/500. A used-up row shows the bare prices 3 and 500, with no hint or cover even
        // though 200 gold would not be enough.
        var exchange = new EventExchangeData
        {
            id = 1,
            maxClaim = 1,
            prices = [new Item(TypeResources.Accessory, AccessoryId, 3), new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500)],
            rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 77)],
        };
        using var game = Game(exchange);
        var owned = Own(held);
        Set(TypeResourcesValue.Gold, gold);
        ExchangePicks.SetCurrentChoose(1, 0, owned.Take(picked).ToList());
        if (usedUp)
        {
            // One claim uses the row up because maxClaim is 1.
            EventHubGame.Account.dataEventExchange.ClaimExchange(1);
        }

        var hub = game.Open();
        var cells = Assert.IsType<ControlTabLimitedEventExchange>(hub.Tabs[K.EventExchange]).allRowLadderEvent[0].controlShowPriceData.Cells;

        // The accessory cell never gets the cover in these cases, and the gold cell never gets the
        // hint: each kind of price has its own sign.
        Assert.Equal((hint, pieces, false), (cells[0].notiChoseItem.Visible, cells[0].View.Value.Text, cells[0].fade.Visible));
        Assert.Equal((false, goldText, cover), (cells[1].notiChoseItem.Visible, cells[1].View.Value.Text, cells[1].fade.Visible));
    }

    [Fact]
    public void PiecesPickedForAnotherPriceOfTheRowAreBlockedInThePicker()
    {
        // Both slots ask for the same design, so without blocking, one piece could be counted
        // towards two prices.
        var exchange = new EventExchangeData
        {
            id = 1,
            maxClaim = 3,
            prices = [new Item(TypeResources.Accessory, AccessoryId, 2), new Item(TypeResources.Accessory, AccessoryId, 2)],
            rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 77)],
        };
        using var game = Game(exchange);
        var owned = Own(4);
        ExchangePicks.SetCurrentChoose(1, 0, [owned[0], owned[1]]);
        var hub = game.Open();
        var tab = Assert.IsType<ControlTabLimitedEventExchange>(hub.Tabs[K.EventExchange]);
        var cells = tab.allRowLadderEvent[0].controlShowPriceData.Cells;

        cells[1].OnClick();
        game.Menu.Settle();
        var chooser = Chooser;
        // Read before any cell is clicked, so the blocked pieces come from slot 0's picks and not
        // from choices made in this picker. They stay in the list but can't be chosen.
        var blocked = chooser.allItem.Where(p => !chooser.IsCanChoose(p)).Select(p => p.idOnInventory).Order().ToList();
        ClickEveryCell(chooser);
        chooser.ConfirmOnClick();
        game.Menu.Settle();

        Assert.Equal(owned.Take(2).Select(p => p.idOnInventory).Order(), blocked);
        // Every cell was clicked, yet only the two free pieces went to slot 1. Sorting the ids
        // makes the order of picking irrelevant.
        Assert.Equal([owned[2].idOnInventory, owned[3].idOnInventory], ExchangePicks.CurrentChoose(1, 1).Select(p => p.idOnInventory).Order());
        Assert.Equal("2/2", cells[1].View.Value.Text);
        Assert.True(tab.allRowLadderEvent[0].buttonClaim.Enabled);
    }

    [Fact]
    public void ARarityPriceIsPaidWithHeldAccessoriesOfItsRarity()
    {
        // Rarity item 2 stands for any accessory of rarity 2: designs 6, 7 and 8 are, 5 (rarity 1) is not.
        var exchange = new EventExchangeData
        {
            id = 1,
            maxClaim = 1,
            prices = [new Item(TypeResources.RarityItem, 2, 2)],
            rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 77)],
            numberItemRequired = 2,
        };
        using var game = Game(exchange);
        // Two pieces of the wrong rarity are held as well; they must neither count towards the
        // price nor be offered or taken.
        Own(2, idItem: AccessoryId);
        var advanced = Own(1, idItem: 6).Concat(Own(1, idItem: 8)).ToList();
        var soul = Wallet.GetResourceSoul();
        var hub = game.Open();
        var tab = Assert.IsType<ControlTabLimitedEventExchange>(hub.Tabs[K.EventExchange]);
        var row = tab.allRowLadderEvent[0];
        var cell = row.controlShowPriceData.Cells[0];
        Assert.Equal("0/2", cell.View.Value.Text);
        Assert.True(cell.notiChoseItem.Visible);

        cell.OnClick();
        game.Menu.Settle();
        var chooser = Chooser;
        // The picker offers pieces of different designs, 6 and 8, side by side, since only the
        // rarity has to match.
        Assert.Equal(advanced.Select(p => p.idOnInventory).Order(), chooser.allItem.Select(p => p.idOnInventory).Order());
        ClickEveryCell(chooser);
        chooser.ConfirmOnClick();
        game.Menu.Settle();
        Assert.True(row.buttonClaim.Enabled);
        tab.ConfirmClaim(row);

        Assert.Equal(soul + 77, Wallet.GetResourceSoul());
        // Exactly the picked pieces were paid: none of rarity 2 is left, while both pieces of
        // design 5 remain.
        Assert.Empty(Wallet.GetItemsByRarityItem(TypeResources.Accessory, 2));
        Assert.Equal(2, Wallet.GetItemsByIdItem(TypeResources.Accessory, AccessoryId).Count);
    }

    [Fact]
    public void TheYesTakesPiecesAndCoinsTogetherAndGrantsOnce()
    {
        using var game = Game(Exchange(maxClaim: 1));
        var pieces = Own(2);
        Coins(100);
        ExchangePicks.SetCurrentChoose(1, 0, [.. pieces]);
        var soul = Wallet.GetResourceSoul();
        var hub = game.Open();
        var tab = Assert.IsType<ControlTabLimitedEventExchange>(hub.Tabs[K.EventExchange]);
        var row = tab.allRowLadderEvent[0];

        tab.ConfirmClaim(row);
        // The second yes meets a row already at its maxClaim of 1, so it neither pays nor grants:
        // one claim is recorded and 77 soul arrive once.
        tab.ConfirmClaim(row);

        Assert.Equal(1, EventHubGame.Account.dataEventExchange.NumberTimesClaim(1));
        Assert.Equal(soul + 77, Wallet.GetResourceSoul());
        Assert.Equal(0, Wallet.GetResource(TypeResourcesValue.EventCoin));
        Assert.Empty(Wallet.GetItemsByIdItem(TypeResources.Accessory, AccessoryId));
        // The tick appears because the single permitted exchange has been used.
        Assert.True(row.tick.Visible);
    }

    /// <summary>
    /// The button's state can be out of date by the time the player says yes, so ConfirmClaim has
    /// to check the price again.
    /// </summary>
    [Fact]
    public void AWalletThatChangedBeforeTheYesPaysAndGrantsNothing()
    {
        using var game = Game(Exchange());
        var pieces = Own(2);
        Coins(100);
        ExchangePicks.SetCurrentChoose(1, 0, [.. pieces]);
        var soul = Wallet.GetResourceSoul();
        var hub = game.Open();
        var tab = Assert.IsType<ControlTabLimitedEventExchange>(hub.Tabs[K.EventExchange]);
        var row = tab.allRowLadderEvent[0];
        Assert.True(row.buttonClaim.Enabled);

        // No CheckData follows, so the row still looks payable when it is confirmed.
        Coins(60);
        tab.ConfirmClaim(row);

        Assert.Equal(0, EventHubGame.Account.dataEventExchange.NumberTimesClaim(1));
        Assert.Equal(soul, Wallet.GetResourceSoul());
        // Payment is all or nothing: the picked pieces would have been enough, but they stay
        // because the coins are short.
        Assert.Equal(2, Wallet.GetItemsByIdItem(TypeResources.Accessory, AccessoryId).Count);
        Assert.Equal(60, Wallet.GetResource(TypeResourcesValue.EventCoin));
        // The refused yes also refreshes the row, which now shows that it can't be paid.
        Assert.False(row.buttonClaim.Enabled);
    }

    /// <summary>
    /// Level 0 gives the bare question; level 3 puts a warning on a line before it; level 10 also
    /// brings in the word for the maximum.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(3, true, false)]
    [InlineData(10, true, true)]
    public void TheQuestionWarnsOfUpgradedPieces(int level, bool warned, bool max)
    {
        using var game = Game();
        var text = ControlTabLimitedEventExchange.AskText(level);

        Assert.EndsWith(Localize.GetLocalizedString("exchange_item_ask"), text, StringComparison.Ordinal);
        Assert.Equal(warned, text.Contains('\n', StringComparison.Ordinal));
        Assert.Equal(max, text.Contains(Localize.GetLocalizedString("max"), StringComparison.Ordinal));
    }
}
