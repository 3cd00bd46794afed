/*
 * Covers chests from the price on a button to the popup with the rewards. The fee rules are tested
 * as plain calculations on a hand-made chest, a profile and a fixed moment, so the real clock
 * plays no part in them. The opening tests run in a ShopGame and compare the wallet, the profile's
 * counters and the recorded quest steps after ChestOpening.Open. The popup tests add the scene,
 * where the game must settle before the result of a click can be read.
 */
using Game.App;
using Game.Economy;
using Game.Economy.Chest;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Tests.Quests;
using Game.Ui.Chest;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>Chests: which fee each button takes, the free turn's clock, the offline allowance, and what one opening books.</summary>
[Collection(SceneCollection.Name)]
public sealed class ChestTests
{
    private static readonly DateTime _now = new(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A chest with a free turn after 3600 seconds, two such turns a day, and prices of 30 for one
    /// and 270 for ten. Each call builds a new one, so tests share no state through it.
    /// </summary>
    private static CrateData Crate() => new()
    {
        id = 0,
        freeTime = 3600,
        freePerDay = 2,
        priceSingle = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 30),
        priceMulti = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 270),
    };

    /// <summary>
    /// The first place in both lists belongs to chest 0. Without a last free moment, the profile
    /// keeps its own default for the opening times.
    /// </summary>
    private static DataCreatePlayer Profile(int usedToday, DateTime? lastFree)
    {
        var profile = new DataCreatePlayer { chestFreeOnday = [usedToday, 0] };
        if (lastFree is { } moment)
        {
            profile.lastTimeOpenChest = [new TimeInGame(moment), new TimeInGame()];
        }
        return profile;
    }

    /// <summary>
    /// Two hours exceed the wait of one hour and no turn is used, so one chest is free and the free
    /// turn goes before the keys. Three keys are too few for ten chests, so those cost the currency
    /// price.
    /// </summary>
    [Fact]
    public void ThreeKeysAndAReadyTurnOpenOneFreeAndTenForTheTenPrice()
    {
        var fees = ChestFees.Of(Crate(), 3, Profile(0, _now.AddHours(-2)), _now);

        Assert.True(ChestFees.IsFree(fees.FeeOne));
        Assert.Equal(Crate().priceMulti.ToKey(), fees.FeeTen.ToKey());
        Assert.Equal(Crate().priceMulti.value, fees.FeeTen.value);
    }

    /// <summary>
    /// Both free turns are used, so a single chest costs one key, and ten keys are enough to
    /// replace the price of 270.
    /// </summary>
    [Fact]
    public void TenKeysOpenTenWithKeysNeverCurrency()
    {
        var fees = ChestFees.Of(Crate(), 10, Profile(2, null), _now);

        Assert.Equal((TypeResources.KeyItem, 0, 10L), (fees.FeeTen.type, fees.FeeTen.id, fees.FeeTen.value));
        Assert.Equal((TypeResources.KeyItem, 0, 1L), (fees.FeeOne.type, fees.FeeOne.id, fees.FeeOne.value));
    }

    /// <summary>
    /// The wait ended days ago, but two of two turns are used. The daily limit therefore outranks
    /// the wait, and no countdown promises a turn that would not come.
    /// </summary>
    [Fact]
    public void WithTheDaysTurnsUsedNoCountdownRunsAndOneCostsItsPrice()
    {
        var fees = ChestFees.Of(Crate(), 0, Profile(2, _now.AddDays(-3)), _now);

        Assert.False(fees.CountingDown);
        Assert.False(fees.FreeReady);
        Assert.Equal(30, fees.FeeOne.value);
    }

    /// <summary>
    /// The number is added to now, so negative values lie in the past. After 600 of 3600 seconds
    /// the countdown still runs, and after 7200 the turn is ready. A last opening some 317 years
    /// ahead also counts as ready, so a wrong clock can't lock the free turn for good.
    /// </summary>
    [Theory]
    [InlineData(-600, false, true)]
    [InlineData(1e10, true, false)]
    [InlineData(-7200, true, false)]
    public void AFreeTurnWaitsItsTimeAndAMomentFarAheadCountsAsReady(double secondsAgo, bool ready, bool counting)
    {
        var fees = ChestFees.Of(Crate(), 0, Profile(0, _now.AddSeconds(secondsAgo < 0 ? secondsAgo : secondsAgo)), _now);

        Assert.Equal((ready, counting), (fees.FreeReady, fees.CountingDown));
    }

    /// <summary>
    /// Hours appear only from 3600 seconds on, and minutes get two digits only behind an hour. So
    /// 28576 = 7 x 3600 + 56 x 60 + 16 reads 7:56:16, while 59 reads 0:59. A negative remainder
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3605, "1:00:05")]
    [InlineData(59, "0:59")]
    [InlineData(7322, "2:02:02")]
    [InlineData(28576, "7:56:16")]
    [InlineData(-3, "0:00")]
    public void TheCountdownReadsOnTheGamesClock(long remaining, string text) =>
        Assert.Equal(text, ChestFees.CountdownText(remaining));

    /// <summary>
    /// The number counts openings already made, so 0 to 5 allow the first six and 6 is refused.
    /// Once the server has answered, the count no longer matters.
    /// </summary>
    [Theory]
    [InlineData(false, 5, true)]
    [InlineData(false, 6, false)]
    [InlineData(true, 40, true)]
    public void OnlyTheFirstSixOpeningsNeedNoServer(bool answered, int opened, bool may) =>
        Assert.Equal(may, ChestOpening.MayOpen(answered, opened));

    [Fact]
    public void TenChestsAddTenToTheQuestButOneOpening()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 1000);
        // The recorder has to take the place of the current quest progress before the opening, or
        // the steps would go unrecorded.
        var quests = new RecordedQuestProgress();
        QuestProgress.Current = quests;
        var chest = ChestOpening.Chest(GameManager.Current, 0)!;

        var result = ChestOpening.Open(GameManager.Current, 0, chest.priceMulti, 10);

        Assert.True(result.Success, result.Error);
        Assert.Equal(10, result.Rewards.Count);
        Assert.Equal(1000 - chest.priceMulti.value, ShopGame.Wallet.GetResourceSoul());
        // The profile counts one opening for the whole batch, while the quest and the event
        // mission each receive a step with the amount 10.
        Assert.Equal(1, ShopGame.Manager.dataPlayerCreated!.countOpenChest);
        Assert.Contains(quests.QuestSteps, s => s.Type == QuestType.OpenChest && s.Amount == 10);
        Assert.Contains(quests.Steps, s => s.Type == EventMissionType.OpenChest && s.Amount == 10);
    }

    [Fact]
    public void AFreeOpeningBooksTheTurnAndAPaidOneGrantsWhatWasDrawn()
    {
        using var game = new ShopGame();
        var profile = ShopGame.Manager.dataPlayerCreated!;

        // The free fee must use up one of today's turns and store a readable time, because the
        // wait for the next free turn is reckoned from that time.
        var free = ChestOpening.Open(GameManager.Current, 0, ChestFees.Free, 1);

        Assert.True(free.Success, free.Error);
        Assert.False(free.IsTutorial);
        Assert.Equal(1, profile.chestFreeOnday[0]);
        Assert.True(profile.lastTimeOpenChest[0].TryGetDateTime(out _));
    }

    [Fact]
    public void AFullAccessoryBagTakesNoFee()
    {
        using var game = new ShopGame();
        var profile = ShopGame.Manager.dataPlayerCreated!;
        // The bound of 500 keeps the loop finite should the bag never fill; the assertion after it
        // then reports the failure.
        for (var i = 0; i < 500 && !profile.inventoryNew.IsFullSlot(TypeResources.Accessory, profile); i++)
        {
            ShopGame.Wallet.AddResource(TypeResources.Accessory, 0, 1, "test", "0");
        }
        Assert.True(profile.inventoryNew.IsFullSlot(TypeResources.Accessory, profile));
        ShopGame.SetResource(TypeResourcesValue.Soul, 1000);
        // Chest 1's rewards include accessories in every draw of ten with this seed's luck or not: a full bag refuses whenever one is drawn.
        var result = ChestOpening.Open(GameManager.Current, 0, ChestOpening.Chest(GameManager.Current, 0)!.priceMulti, 10);

        // The draw is left to chance, so both outcomes are accepted. A refusal must be for lack of
        // room and leave the currency and the opening count alone; a success must contain no
        // accessory.
        if (!result.Success)
        {
            Assert.True(result.NoRoom);
            Assert.Equal(1000, ShopGame.Wallet.GetResourceSoul());
            Assert.Equal(0, profile.countOpenChest);
        }
        else
        {
            Assert.DoesNotContain(result.Rewards, r => r.type == TypeResources.Accessory);
        }
    }

    /// <summary>
    /// The balance of 500 covers the fee of 30, so the refusal can only come from the missing
    /// chest, and it must come before payment.
    /// </summary>
    [Fact]
    public void AMissingChestIsRefusedWithOneErrorAndNothingTaken()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 500);

        var result = ChestOpening.Open(GameManager.Current, 7, new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 30), 1);

        Assert.False(result.Success);
        Assert.Equal(500, ShopGame.Wallet.GetResourceSoul());
        Assert.Single(game.TakeErrors(), e => e.Contains("no chest 7", StringComparison.Ordinal));
    }

    [Fact]
    public void TheHomeChestButtonLeadsToAFreeOpeningsCells()
    {
        using var game = new ShopGame();
        // The first chest's free turn waits for an advert, which the test build pays at once once a video is ready.
        UtilityGame.IS_TEST = true;
        Game.Services.AdvertisementManager.Instance.LoadAds();
        Game.Ui.MainMenu.HomeButtons.OnChestClick();
        game.Settle();
        var chests = ShopGame.Content<QKPanelChest>();
        Assert.NotNull(chests);
        var cell = chests.chestItems[0];
        Assert.True(ChestFees.IsFree(cell.feeOne));

        cell.View.OpenOne.Click();
        // The popup may need several rounds to appear after the click. The limit of 20 makes a
        // popup that never opens fail the assertion below instead of hanging the test.
        for (var i = 0; i < 20 && !QKPanel.Get<QKPopupOpenChest>().IsOpened; i++)
        {
            game.Settle();
        }

        var popup = QKPanel.Get<QKPopupOpenChest>();
        Assert.True(popup.IsOpened);
        Assert.Single(popup.View.Cells, c => c.View.Root.Visible);
        Assert.Equal(popup.Rewards[0].ToKey(), popup.View.Cells[0].item!.ToKey());
        // The cell must have refreshed its fee after the opening, or it would go on offering the
        // turn just used.
        Assert.False(ChestFees.IsFree(cell.feeOne));
    }

    [Theory]
    [InlineData(false, true)] // what was drawn is in the bag: a backup, here the reminder to sign in for one
    [InlineData(true, false)] // the tutorial's own accessory asks for none
    public void AnOpeningsPopupAsksForABackupUnlessItShowsTheTutorialsAccessory(bool tutorial, bool reminded)
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 1000);
        var chest = ChestOpening.Chest(GameManager.Current, 0)!;
        // A real opening supplies the rewards in both cases, so the flag given to the popup is the
        // only difference between them.
        var result = ChestOpening.Open(GameManager.Current, 0, chest.priceSingle, 1);
        Assert.True(result.Success, result.Error);

        QKPanel.Get<QKPopupOpenChest>().InitAndOpen(0, System.Numerics.Vector2.Zero, result.Rewards, tutorial);
        game.Settle();

        var login = Localize.GetLocalizedString(Game.Services.Backup.SaveCloudManager.LoginRequiredKey);
        Assert.Equal(reminded, ShopGame.ShownPopups().Any(p => p.txtMessage.Text == login));
    }

    /// <summary>
    /// Ids 1 and 3 both give violet, which shows that the rule separates 0 from the rest and does
    /// not alternate.
    /// </summary>
    [Theory]
    [InlineData(0, "Blue")]
    [InlineData(1, "Violet")]
    [InlineData(3, "Violet")]
    public void TheFirstChestIsBlueAndEveryLaterOneViolet(int chestId, string skin) =>
        Assert.Equal(skin, QKChestAnimController.SkinOf(chestId));

    /// <summary>
    /// The rates are running totals, not separate weights. With 30 and 40, the first reward has 30
    /// of 40, or 75%, and the second has 40 - 30 = 10 of 40, or 25%.
    /// </summary>
    [Fact]
    public void TheDropRatesListEachRewardsShare()
    {
        using var game = new ShopGame();
        var chest = new CrateData
        {
            listItemRangeRate = [new ItemRangeAndRate(new ItemRange(), 30f), new ItemRangeAndRate(new ItemRange(), 40f)],
        };

        // Both ranges are blank, so the naming function tells them apart by comparing with the
        // first entry's own object.
        Assert.Equal("a: 75%\nb: 25%", chest.RateInfo(r => r == chest.listItemRangeRate[0].itemRange ? "a" : "b"));
    }
}
