/*
 * Covers the first-purchase, starter and advance-pack offers and the raid-turn window in a running
 * older main menu. Account or profile data is prepared first, Open then shows the window once the
 * server time is known, and the test acts on the window or posts an event. Completed purchases are
 * simulated by calling IAPGrants directly, so no store answer is involved, and the rewards are
 * observed through the ReceiveItemData event. Listeners are registered before the grant, as they
 * would otherwise miss the post. Settling the game afterwards lets windows and buttons catch up.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Services.Store;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Offers;
using Game.Ui.Older.Raid;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>
/// The older menu's one-off offers and the raid-turn window: when the first-purchase button shows, what each window
/// shows and sells, how the advance packs page and leave, and how many raid turns the soul buys.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderOneTimeOfferTests
{
    /// <summary>
    /// Throws when no window of that type exists for the kind, so a wrong pairing fails here with
    /// the kind's name and not later as a null reference.
    /// </summary>
    private static T Open<T>(OlderMainMenuGame game, TypeWindowInMainMenu kind) where T : MainMenuBasePanel
    {
        game.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
        OlderShopGame.Registry.OpenPopupAndKeepParent(kind);
        game.Settle();
        return OlderMainMenuGame.Menu.controlsUI.Window<T>(kind) ?? throw new InvalidOperationException("No " + kind + " window.");
    }

    private static ControlUIPanelRight Right => OlderMainMenuGame.Menu.controlsUI.controlPanelRight;

    // Offer's stage cleared, money spent before, button shown.
    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(true, 0.99f, false)]
    public void TheFirstPurchaseButtonShowsOnceItsStageIsClearedUntilMoneyIsSpent(bool cleared, float spent, bool shown)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        Assert.False(Right.IsShown(ControlUIPanelRight.FirstPurchase));
        if (cleared)
        {
            OlderOfferScenes.ClearFirstPurchaseStage();
        }
        // Setting the amount alone changes nothing on screen; the SpendMoney event makes the panel
        // check the stage and the money spent again. Any amount above zero hides the button, even
        // 0.99 with the stage cleared.
        GameManager.Current.dataPlayerCreated!.accumulateSpendLocal = spent;

        EventDispatcher.Instance.PostEvent(EventID.SpendMoney);

        Assert.Equal(shown, Right.IsShown(ControlUIPanelRight.FirstPurchase));
        if (shown)
        {
            // A purchase anywhere ends it.
            GameManager.Current.dataPlayerCreated.accumulateSpendLocal = 4.99f;
            EventDispatcher.Instance.PostEvent(EventID.SpendMoney);
            Assert.False(Right.IsShown(ControlUIPanelRight.FirstPurchase));
        }
    }

    [Fact]
    public void AfterAnEarlierPurchaseTheFirstPurchaseWindowShowsItsRewardsButSellsNothing()
    {
        using var folder = TempFolder.Create();
        // The spending is set while the game is being prepared, so the menu and the window start
        // from a player who has already paid.
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataPlayerCreated!.accumulateSpendLocal = 1f);
        OlderOfferScenes.ClearFirstPurchaseStage();
        var window = Open<ControlUIFirstPurchase>(game, TypeWindowInMainMenu.FirstPurchase);
        var row = ObjectDataManager.Instance!.firstpurchaseData!.firstPurchaseData;

        Assert.False(window.buttonBuy.Visible);
        Assert.Equal(row.rewards.Count, window.grid.indexCurrent);
        Assert.Equal(AccessoriesHelper.GetAccessoryData(ControlUIFirstPurchase.DefaultAccessorySpecial).NameLocalize, window.nameItem.Text);
        Assert.NotEmpty(window.labelBuy.Text);

        // Buy is called directly although its button is hidden. It closes the window and must
        // leave no purchase pending in the store manager.
        window.Buy();
        game.Settle();

        Assert.False(window.IsOpened);
        Assert.True(Services.IAPManager.Instance.iapData.IsNone);
    }

    [Fact]
    public void TheStarterWindowShowsTheSavingAndBothPricesFromTheDollarsWithoutAStorePrice()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var window = Open<ControlUIStarterPackage>(game, TypeWindowInMainMenu.StarterPackage);
        var row = window.starterPackageData!;

        // $1.99 in place of $9.99 saves about 80.08%, shown as 80%.
        Assert.Equal(UtilityGame.SaleUpTo + " 80%", window.saleLabel.Text);
        Assert.Equal("$9.99", window.originPriceText.Text);
        Assert.Equal("$1.99", window.priceText.Text);
        Assert.Equal(row.rewardData.allItem.Count, window.itemsGrid.indexCurrent);
        Assert.False(window.itemsGrid.DragOn);
        Assert.False(window.itemSkin.View.Root.Visible);
        Assert.True(window.buyButton.Visible && window.desciptionText.Visible);
    }

    [Fact]
    public void AStarterPackBoughtHidesItsButtonEndsTheOfferAndShowsWhatCame()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var window = Open<ControlUIStarterPackage>(game, TypeWindowInMainMenu.StarterPackage);
        Right.SetStarterPackage(true);
        // Collecting the posts, and not just noting that one came, lets the test catch a reward
        // shown twice.
        var posts = new List<ItemDataPost>();
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, p) => posts.Add((ItemDataPost)p!));

        // The window is still open during the grant, so closing it and hiding its button must
        // follow from the grant, not from a click.
        IAPGrants.Starter(window.starterPackageData!, StoreTables.FromDesign(ObjectDataManager.Instance!));
        game.Settle();

        Assert.False(Right.IsShown(ControlUIPanelRight.StarterPack));
        Assert.False(GameManager.Current.dataAccount!.starterPackData.isCanBought);
        Assert.False(window.IsOpened);
        var post = Assert.Single(posts);
        Assert.Equal(Localize.GetLocalizedString("starter_bundle"), post.title);
        Assert.Equal(window.starterPackageData!.rewardData.allItem.Count, post.data.Count);
    }

    [Fact]
    public void AStarterPackBoughtWithItsWindowShutIsStillMarkedSold()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var design = ObjectDataManager.Instance!;

        // No window is open to react here, so the grant itself has to mark the pack as sold. If
        // the window did the marking, the pack could be bought again.
        Assert.True(IAPGrants.Starter(design.starterPackageData, StoreTables.FromDesign(design)).Success);
        game.Settle();

        Assert.False(GameManager.Current.dataAccount!.starterPackData.isCanBought);
    }

    /// <summary>
    /// Replaces the account's whole list before the window opens, because the window builds its
    /// pages from it. The order of the ids is the order of the pages, and no ids means an empty
    /// list.
    /// </summary>
    private static ControlUiAdvancePack OpenPacks(OlderMainMenuGame game, params int[] ids)
    {
        GameManager.Current.dataAccount!.advancePackData.advanpackList = [.. ids.Select(static id => new UserAdvancePackState { id = id })];
        return Open<ControlUiAdvancePack>(game, TypeWindowInMainMenu.AdvancePackage);
    }

    /// <summary>
    /// Returns the index of the first visible dot in the focus colour, or -1 when none is lit.
    /// Hidden dots are skipped, as they may keep that colour from an earlier page.
    /// </summary>
    private static int LitDot(ControlUiAdvancePack window) =>
        window.dotSprites.FindIndex(d => d.Visible && d.Color == ControlUILimitedOffer.FocusColor);

    [Fact]
    public void AdvancePacksOpenOnTheLastAndTheArrowsWrapBothWays()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var design = ObjectDataManager.Instance!.advancePackData!.advancePackageData;
        var ids = design.Select(static p => p.id).ToArray();
        var window = OpenPacks(game, ids);

        Assert.Equal(ids[^1], window.idCurrent);
        Assert.Equal(ids.Length - 1, LitDot(window));
        Assert.Equal(ids.Length, window.dotSprites.Count(d => d.Visible));
        Assert.True(window.nextButton.Visible && window.backButton.Visible);

        // From the last pack Next wraps to the first, and Back from the first wraps to the last
        // again. The dot has to move together with the pack id.
        window.Next();
        Assert.Equal(ids[0], window.idCurrent);
        Assert.Equal(0, LitDot(window));
        window.Back();
        Assert.Equal(ids[^1], window.idCurrent);
        Assert.Equal(UtilityGame.SaleUpTo + " 50%", window.element.saleLabel.Text);
        Assert.Equal("$" + design[^1].originPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), window.element.originPriceText.Text);
    }

    [Fact]
    public void OneAdvancePackHidesTheArrowsAndBuyingItClosesTheWindowThenShowsWhatCame()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var window = OpenPacks(game, 0);
        Assert.False(window.nextButton.Visible || window.backButton.Visible);
        Assert.Equal(1, window.dotSprites.Count(d => d.Visible));
        var posts = new List<ItemDataPost>();
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, p) =>
        {
            // This runs at the moment the rewards are announced, so it checks the order: the
            // window must already be closed. If the check fails, nothing is added to the list and
            // the count below fails too.
            Assert.False(window.IsOpened);
            posts.Add((ItemDataPost)p!);
        });

        IAPGrants.AdvancePack(window.currentAdvancePack!, StoreTables.FromDesign(ObjectDataManager.Instance!));
        game.Settle();

        Assert.Single(posts);
        var packs = GameManager.Current.dataAccount!.advancePackData;
        Assert.Empty(packs.advanpackList);
        // A bought pack leaves the active list and its id goes to idSkipped, so the account still
        // knows the pack was dealt with.
        Assert.Equal([0], packs.idSkipped);
    }

    [Fact]
    public void BuyingOneOfSeveralAdvancePacksRebuildsTheWindowOnTheLastBeforeTheRewardsShow()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var window = OpenPacks(game, 0, 1);
        // The window opens on the last pack, id 1, so Next wraps to id 0. Buying that one makes
        // the later move to id 1 visible.
        window.Next();
        Assert.Equal(0, window.idCurrent);
        // Starts as null so that a missing event fails the check, and keeps the id seen during the
        // post. Reading it only after settling would not show whether the rebuild came before the
        // rewards.
        int? shownWhenPosted = null;
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, _) => shownWhenPosted = window.idCurrent);

        IAPGrants.AdvancePack(window.currentAdvancePack!, StoreTables.FromDesign(ObjectDataManager.Instance!));
        game.Settle();

        Assert.Equal(1, shownWhenPosted);
        Assert.Equal(1, window.sizePack);
        Assert.False(window.nextButton.Visible);
    }

    [Fact]
    public void AnEmptyAdvancePackListShowsNoPack()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var window = OpenPacks(game);

        // An empty list is a valid state: the window still opens, with no pack, an id of -1 and a
        // size of 0.
        Assert.Null(window.currentAdvancePack);
        Assert.Equal(-1, window.idCurrent);
        Assert.Equal(0, window.sizePack);
    }

    // Turns bought today, presses of plus, count shown, buy button on.
    [Theory]
    [InlineData(0, 5, 3, true)]
    [InlineData(2, 5, 1, true)]
    [InlineData(3, 1, 0, false)]
    public void TheRaidTurnCountStaysWithinTheDaysAllowance(int boughtToday, int presses, int shown, bool on)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        // Index 1 is the same map that Init receives below. The amount is set first because Init
        // works out the remaining allowance from it.
        GameManager.Current.dataPlayerCreated!.TurnRaidBuy[1] = boughtToday;
        var window = Open<ControlUIBuyTurnRaid>(game, TypeWindowInMainMenu.BuyTurnRaid);
        window.Init(1, null);
        Assert.Equal(3, Game.Ui.Lobby.Raid.RaidChances.MaxBuyTurn);

        window.Dec();
        // The count starts at 1 and Dec can't go below that while turns are left. With the
        // allowance used up it is 0, and the buy button is off.
        Assert.Equal(on ? 1 : 0, window.valueBuy);
        for (var i = 0; i < presses; i++)
        {
            window.Inc();
        }

        // The ceiling is 3 minus the turns bought today: five presses reach 3 when none were
        // bought, but stay at 1 when two were.
        Assert.Equal(shown, window.valueBuy);
        Assert.Equal(on, window.btnBuy.Enabled);
        // The price follows the count shown, so it reads zero when no turn can be bought.
        Assert.Equal(Game.Ui.Icons.CurrencyAmount.Of(Game.Economy.TypeResourcesValue.Soul, (shown * Game.Ui.Lobby.Raid.RaidChances.PricePerChance).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            window.price.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BuyingTwoRaidTurnsAddsThemToThatMapOnlyAndWithoutTheSoulNothingChanges(bool enoughSoul)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var profile = GameManager.Current.dataPlayerCreated!;
        var window = Open<ControlUIBuyTurnRaid>(game, TypeWindowInMainMenu.BuyTurnRaid);
        var called = 0;
        window.Init(1, () => called++);
        // Raises the count from 1 to 2, so the price read next is the total for two turns.
        window.Inc();
        var price = window.priceResource;
        // Tests both sides of the limit: exactly the price is enough and leaves 0, while one soul
        // less must refuse the purchase.
        OlderShopGame.SetResource(TypeResourcesValue.Soul, enoughSoul ? price : price - 1);
        // Copies are needed because the purchase changes the profile's own lists, which would then
        // be compared with themselves.
        List<int> left = [.. profile.TurnRaid], bought = [.. profile.TurnRaidBuy];

        window.Buy();
        game.Settle();

        var added = enoughSoul ? 2 : 0;
        // Only map 1 gains turns, both in those left to play and in those counted against the
        // day's allowance. The neighbouring maps are checked to catch a wrong index.
        Assert.Equal([left[0], left[1] + added, left[2]], profile.TurnRaid);
        Assert.Equal([bought[0], bought[1] + added, bought[2]], profile.TurnRaidBuy);
        Assert.Equal(enoughSoul ? 0 : price - 1, GameManager.Current.Wallet.GetResourceSoul());
        // The callback runs once for the whole purchase, not once per turn, and not at all when it
        // is refused.
        Assert.Equal(enoughSoul ? 1 : 0, called);
        if (enoughSoul)
        {
            Assert.False(window.IsOpened);
        }
    }
}
