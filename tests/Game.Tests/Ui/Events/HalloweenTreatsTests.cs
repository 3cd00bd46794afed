/*
 * Checks the Halloween spin and pumpkin shop at two levels: the bare rules for drawing and naming
 * a prize, run on fixed rows, and whole windows driven by clicks inside a test game. A window test
 * creates an EventHubGame, lets Open schedule the event, set the balance and bring the window up,
 * then acts and reads the outcome from the wallet, the profile, the window or the reward events.
 * Wallet, profile and dispatcher are reached through statics, so the collection attribute matters:
 * xUnit does not run tests of one collection in parallel.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Halloween;
using Game.Events.Spin;
using Game.Foundation;
using Game.Tests.Ui.Older;
using Game.Ui.Events.Halloween;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Ui.Events;

/// <summary>The trick-or-treat spin and the pumpkin shop, opened over the Halloween window from its popup.</summary>
[Collection(SceneCollection.Name)]
public sealed class HalloweenTreatsTests
{
    /// <summary>
    /// The weights add up to 100, giving running sums of 30, 50 and 100. The last row is also used
    /// by the owned-costume test, which relies on it naming hero 0 and skin 2.
    /// </summary>
    private static readonly List<ItemSpinHalloweenData> _rows =
    [
        new(30f, "Gold", "500", 20),
        new(20f, "Soul", "5", 0),
        new(50f, "Costume", "0_2", 0),
    ];

    /// <summary>
    /// Pumpkins are held as the wallet's event coin; the property reads the wallet again at each
    /// use, so it can be compared before and after a click.
    /// </summary>
    private static long Pumpkins => GameManager.Current.Wallet.GetResourceEventCoin();

    private static void SetPumpkins(long pumpkins) => EventHubGame.SetEventCoins(pumpkins);

    /// <summary>
    /// Schedule and balance are set before the popup opens, so the windows come up on that state.
    /// The popup goes first and the wanted window is opened over it, with a settle after each step.
    /// T has to be the panel type registered for the kind, as the null-forgiving mark checks
    /// nothing.
    /// </summary>
    private static T Open<T>(EventHubGame game, TypeWindowInMainMenu kind, long pumpkins) where T : AnimatorPanel
    {
        EventHubGame.Schedule(K.Halloween);
        UtilityGame.haveTimeServer = true;
        SetPumpkins(pumpkins);
        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();
        OlderMenuClicks.Keep(kind);
        game.Menu.Settle();
        return OlderMainMenuGame.Menu.controlsUI.Window<T>(kind)!;
    }

    /// <summary>
    /// Returns a list that is empty at first and fills as rewards are announced, so call it before
    /// the spin whose rewards are to be counted.
    /// </summary>
    private static List<ItemDataPost> Granted()
    {
        var granted = new List<ItemDataPost>();
        EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, post) =>
        {
            if (post is ItemDataPost shown)
            {
                granted.Add(shown);
            }
        });
        return granted;
    }

    /// <summary>
    /// A row owns the range from the sum before it up to, but not including, its own sum: 29.99 is
    /// still row 0, while 30 starts row 1 and 50 starts row 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(29.99f, 0)]
    [InlineData(30f, 1)]
    [InlineData(49.99f, 1)]
    [InlineData(50f, 2)]
    [InlineData(100f, 2)] // past the total: the last row
    public void TheSpinDrawsByEachRowsShareOfTheWeights(float roll, int drawn) => Assert.Equal(drawn, HalloweenSpin.Draw(_rows, roll));

    // Amounts grow once per hero level counted from 1; a costume is its hero and skin; a kind no prize names is no prize.
    [Theory]
    [InlineData("Gold", "500", 20, 2, TypeResources.Resources, (int)TypeResourcesValue.Gold, 560)]
    [InlineData("Pumpkin", "10", 1, 0, TypeResources.Resources, (int)TypeResourcesValue.Pumpkin, 11)]
    [InlineData("Costume", "4_2", 0, 9, TypeResources.Skin, 4, 2)]
    [InlineData("Candy", "5", 0, 0, TypeResources.None, 0, 0)]
    public void ASpinRowNamesItsPrize(string type, string value, int increase, int level, TypeResources kind, int id, long amount)
    {
        // Level 2 applies the increase three times, 500 + 20 × 3 = 560, and level 0 still applies
        // it once, 10 + 1 = 11. In "4_2" the part before the underscore becomes the id and the
        // part after it the value.
        var prize = HalloweenSpin.Prize(new ItemSpinHalloweenData(1f, type, value, increase), level);

        // An unknown kind has to give null rather than a prize of kind None, so this case returns
        // before the prize is read.
        if (kind == TypeResources.None)
        {
            Assert.Null(prize);
            return;
        }
        Assert.Equal((kind, id, amount), (prize!.type, prize.id, prize.value));
    }

    [Fact]
    public void ASpinIsPaidBeforeTheLightRunsKeepsTheWindowOpenAndGrantsTheDrawnCellOnce()
    {
        using var game = new EventHubGame();
        var spin = Open<ControlUIHaloweenTrickOrTreat>(game, TypeWindowInMainMenu.HaloweenTrickOrTreat, 120);
        var profile = GameManager.Current.dataPlayerCreated!;
        // A costume already owned would be paid out as pumpkins, without the reward event counted
        // below. Taking the ring's costumes out of the profile lets any drawn cell give its normal
        // reward.
        foreach (var row in spin.dataSpin.Where(r => r.type == HalloweenSpin.Costume))
        {
            profile.dataSkinHeroes.GetDataSkinHero(row.GetHeroId()).ownedSkinsId.Remove(row.GetSkinId());
        }
        var granted = Granted();
        Assert.Equal(spin.dataSpin.Count, spin.items.Length);
        Assert.True(spin.btnRotate.Enabled);

        spin.btnRotate.Click();

        Assert.Equal(120 - HalloweenSpin.Price, Pumpkins);
        Assert.False(spin.CanClose);
        Assert.False(spin.btnRotate.Enabled);
        // The price is gone but the prize has not been shown yet, so this close has to be refused.
        spin.Close();
        Assert.True(spin.IsOpened);
        game.Menu.RunUntil(() => !spin.spin.spinning, "the ring's stop");
        Assert.Equal(spin.indexRandom, spin.spin.currentIndex);
        // The ring's stop alone announces nothing; the reward event follows only after
        // RewardDelay, and the extra 0.2 seconds keep the test off the exact frame.
        Assert.Empty(granted);
        game.Menu.RunSeconds(ControlUIHaloweenTrickOrTreat.RewardDelay + 0.2f);

        var prize = Assert.Single(granted).data[0];
        var drawn = spin.items[spin.indexRandom].dataResource.allItem[0];
        Assert.Equal((drawn.type, drawn.id, drawn.value), (prize.type, prize.id, prize.value));
        Assert.True(spin.CanClose);
        // 70 pumpkins left: one more spin, then the button waits for more.
        Assert.True(spin.btnRotate.Enabled);
        spin.btnRotate.Click();
        // CanClose turns true only once the reward has been announced, so waiting for it covers
        // both the ring and the delay.
        game.Menu.RunUntil(() => spin.CanClose, "the second spin's prize");
        Assert.Equal(2, granted.Count);
        Assert.Equal(Pumpkins >= HalloweenSpin.Price, spin.btnRotate.Enabled);
    }

    [Fact]
    public void ASpinsPrizeIsInTheWalletWhenItIsDrawnNotWhenTheRingStops()
    {
        using var game = new EventHubGame();
        var spin = Open<ControlUIHaloweenTrickOrTreat>(game, TypeWindowInMainMenu.HaloweenTrickOrTreat, 120);
        var profile = GameManager.Current.dataPlayerCreated!;
        foreach (var row in spin.dataSpin.Where(r => r.type == HalloweenSpin.Costume))
        {
            profile.dataSkinHeroes.GetDataSkinHero(row.GetHeroId()).ownedSkinsId.Remove(row.GetSkinId());
        }
        // The prize is unknown until the click, so the balance of each currency is noted
        // beforehand. ToDictionary throws on a repeated key, so two enum names with the same
        // number would break this step.
        var held = Enum.GetValues<TypeResourcesValue>().ToDictionary(c => c, c => GameManager.Current.Wallet.GetResource(c));

        spin.btnRotate.Click();

        // The ring is still turning here, which proves that whatever the checks below find was
        // paid at the click.
        Assert.True(spin.spin.spinning);
        var drawn = spin.items[spin.indexRandom].dataResource.allItem[0];
        if (drawn.type == TypeResources.Skin)
        {
            Assert.Contains((int)drawn.value, profile.dataSkinHeroes.GetDataSkinHero(drawn.id).ownedSkinsId);
            return;
        }
        var currency = (TypeResourcesValue)drawn.id;
        // If the prize is itself the event coin, price and prize meet in one balance, so the price
        // is taken off; any other currency only grows by the prize.
        var price = currency == TypeResourcesValue.EventCoin ? HalloweenSpin.Price : 0;
        Assert.Equal(held[currency] + drawn.value - price, GameManager.Current.Wallet.GetResource(currency));
    }

    [Fact]
    public void ASpinShortOfPumpkinsSaysSoAndSpendsNothing()
    {
        using var game = new EventHubGame();
        var spin = Open<ControlUIHaloweenTrickOrTreat>(game, TypeWindowInMainMenu.HaloweenTrickOrTreat, HalloweenSpin.Price - 1);

        // The handler is called directly because the button is disabled at one pumpkin below the
        // price; the refusal has to hold in the handler too.
        spin.OnClickSpin();

        Assert.False(spin.btnRotate.Enabled);
        Assert.Equal(HalloweenSpin.Price - 1, Pumpkins);
        Assert.False(spin.spin.spinning);
        Assert.Equal(UtilityGame.NotiNotEnoughtPumkin, PopupManager.Instance.controlNotification!.txtDes.Text);
    }

    // A costume already owned is never lost: it pays pumpkins with a notice instead of the reward window.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADrawnCostumeAlreadyOwnedPaysPumpkinsInstead(bool owned)
    {
        using var game = new EventHubGame();
        Open<ControlUIHaloweenTrickOrTreat>(game, TypeWindowInMainMenu.HaloweenTrickOrTreat, 0);
        var skins = GameManager.Current.dataPlayerCreated!.dataSkinHeroes.GetDataSkinHero(0).ownedSkinsId;
        // Removing the skin first makes both cases start from a known state, whatever the new
        // profile owns.
        skins.Remove(2);
        if (owned)
        {
            skins.Add(2);
        }
        // The balance is exactly one price, so paying leaves 0 and anything found afterwards is
        // the refund: 10000 for an owned costume, 0 for a new one.
        SetPumpkins(HalloweenSpin.Price);

        var paid = CoinSpin.Pay(GameManager.Current, HalloweenSpin.Price, new ItemGroup([HalloweenSpin.Prize(_rows[2], 0)!]), HalloweenSpin.SpendSource, "",
            HalloweenSpin.RewardSource, out var refund);

        Assert.True(paid.Success);
        Assert.Equal(owned ? 10000 : 0, Pumpkins);
        Assert.Equal(owned ? 10000 : 0, refund);
        Assert.Contains(2, skins);
    }

    [Fact]
    public void TheShopSellsALimitedRowUntilSoldOutAndACostumeOnceAndANewSeasonRestocks()
    {
        using var game = new EventHubGame();
        var shop = Open<ControlUIHaloweenPumkinShop>(game, TypeWindowInMainMenu.HaloweenPumkinShop, 100_000);
        var rows = ControlUIHaloweenPumkinShop.Rows;
        // Cells stand in the same order as Rows, so an index found in one is used on the other.
        // FindIndex gives -1 if no row fits, and the indexer then throws.
        var limited = shop.cells[rows.FindIndex(r => r.reward.type == TypeResources.Resources && r.maxBuyTimes > 1)];
        var costume = shop.cells[rows.FindIndex(r => r.reward.type == TypeResources.Skin)];
        var skins = GameManager.Current.dataPlayerCreated!.dataSkinHeroes.GetDataSkinHero(costume.Reward.id).ownedSkinsId;
        skins.Remove((int)costume.Reward.value);
        GameManager.Current.dataPlayerCreated.characterUnlocks.Add(costume.Reward.id);
        // The cell was filled when the shop opened, so it is refreshed after the skin and hero
        // unlock have been changed underneath it.
        costume.Refresh();
        var winter = GameManager.Current.dataPlayerCreated.listNoelShopItemBuyTimes.ToList();
        var held = GameManager.Current.Wallet.GetResource((TypeResourcesValue)limited.Reward.id);

        // One click more than the limit: with a limit of 5, six clicks must sell five times, and
        // the sixth must neither charge nor pay.
        for (var i = 0; i < limited.data.maxBuyTimes + 1; i++)
        {
            limited.OnClickBuyItem();
        }
        costume.OnClickBuyItem();

        Assert.Equal("0/" + limited.data.maxBuyTimes, limited.txtBuyCount.Text);
        Assert.True(limited.tickObj.Visible);
        Assert.Equal(held + (limited.Reward.value * limited.data.maxBuyTimes), GameManager.Current.Wallet.GetResource((TypeResourcesValue)limited.Reward.id));
        Assert.Contains((int)costume.Reward.value, skins);
        Assert.True(costume.tickObj.Visible);
        // This and the reward check above can both hold only while the limited row pays something
        // other than pumpkins.
        Assert.Equal(100_000 - (limited.data.price.value * limited.data.maxBuyTimes) - costume.data.price.value, Pumpkins);
        Assert.Equal(shop.txtPumkinCount.Text, Pumpkins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(winter, GameManager.Current.dataPlayerCreated.listNoelShopItemBuyTimes); // the winter shop's counts are its own

        // Purchase counts live in the Halloween event data, so clearing it stands for a new season
        // and the sold-out row can be bought again after a refresh.
        EventHubGame.Account.dataEventHalloween.ClearData();
        limited.Refresh();
        Assert.True(limited.buyButton.Visible);
    }

    [Fact]
    public void AShopRowShortOfPumpkinsSaysSoAndSellsNothing()
    {
        using var game = new EventHubGame();
        var shop = Open<ControlUIHaloweenPumkinShop>(game, TypeWindowInMainMenu.HaloweenPumkinShop, 1);
        var cell = shop.cells[0];
        var held = GameManager.Current.Wallet.GetResource((TypeResourcesValue)cell.Reward.id);

        cell.buyButton.Click();

        Assert.Equal(1, Pumpkins);
        Assert.Equal(held, GameManager.Current.Wallet.GetResource((TypeResourcesValue)cell.Reward.id));
        Assert.Equal(UtilityGame.NotiNotEnoughtPumkin, PopupManager.Instance.controlNotification!.txtDes.Text);
        // A refused purchase must not leave a count behind, or it would use up part of the row's
        // limit.
        Assert.Empty(EventHubGame.Account.dataEventHalloween.listPumkinShopBuyTimes);
    }
}
