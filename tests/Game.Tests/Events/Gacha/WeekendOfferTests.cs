/*
 * Drives the weekend event page and its rules against a small hand-made pack, so the rates, prices
 * and rewards checked come from Row and Open. Open puts the pack and one override row into the
 * shared event data, schedules the event and, by default, opens the hub on its tab. Tests that
 * need a known row skip that opening, write idBundleSpin into the saved record and then open the
 * hub themselves. Purchases go through the weekend store kind by product key, after which the
 * wallet, the record and the offer row are compared.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Weekend;
using Game.Foundation;
using Game.Services;
using Game.Services.Store;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Weekend;
using Xunit;

namespace Game.Tests.Events.Gacha;

/// <summary>The weekend offer: the free spin over the pack, the override of owned bundles, the price row and the purchase by row.</summary>
[Collection(SceneCollection.Name)]
public sealed class WeekendOfferTests
{
    private const int OwnedPet = 2;

    /// <summary>
    /// Builds one pack row. The rate is a running total, not a weight, so rows belong in rising
    /// order. With no bundle given the row pays gold by its id, 2000 for id 1, and idOverride stays
    /// -1 unless a replacement is named.
    /// </summary>
    private static EventWeekendOfferData Row(int id, float runningRate, float price = 4.99f, float original = 9.99f, int idOverride = -1, params Item[] bundle) => new()
    {
        id = id,
        idOverride = idOverride,
        rate = runningRate,
        price = price,
        originalPrice = original,
        keyAndroid = "event.weekend.test." + id,
        bundleBuy = bundle.Length > 0 ? [.. bundle] : [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1000 * (id + 1))],
    };

    private static Item Pet => new(TypeResources.PetSupport, OwnedPet, 1);

    /// <summary>
    /// The expected slots agree with a draw scaled by the last total, 75: 0.5 gives 37.5, past 30
    /// but within 55, so slot 1, and 0.99 gives 74.25, so slot 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.99f, 2)]
    public void TheSpinLandsOnTheFirstRowWhoseRunningTotalReachesTheDraw(float uniform, int slot)
    {
        // Weights 30, 25, 20 stored as running totals.
        EventWeekendOfferData[] pack = [Row(0, 30f), Row(1, 55f), Row(2, 75f)];

        Assert.Equal(slot, WeekendOfferRules.Draw(pack, uniform));
    }

    /// <summary>
    /// Sets the data and any pet ownership before the page is built, because the page picks its
    /// offer from them. With openHub false the returned tab is null, and the caller opens the hub
    /// and fetches the tab after preparing the record.
    /// </summary>
    private static (EventHubGame Game, ControlUITabLimitedEventWeekendOffer Tab) Open(bool ownPet = false, bool openHub = true)
    {
        var game = new EventHubGame();
        var rows = DynamicDataLoader.Instance.Events!;
        rows.listEventWeekendPackOffer = [new EventWeekendOfferPackData
        {
            // Tests depend on these positions: row 0 holds the pet and names override 0, row 1 has
            // equal prices, and row 2 keeps the default discount.
            packList = [Row(0, 30f, idOverride: 0, bundle: [Pet, new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50)]), Row(1, 55f, 2.99f, 2.99f), Row(2, 75f)],
        }];
        var stand = Row(0, 50f, 1.99f, 3.99f, bundle: [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 500)]);
        // Row would give this the same key as pack row 0, since both have id 0; a key of its own
        // lets the store lookup tell the two apart.
        stand.keyAndroid = "event.weekend.test.override.0";
        rows.eventWeenkendPackOfferOverride = new EventWeekendOfferPackData { packList = [stand] };
        if (ownPet)
        {
            GameManager.Current.dataPlayerCreated!.ownedPetSupport.Add(OwnedPet);
        }
        EventHubGame.Schedule(LimitedEventType.EventWeekendOffer);
        if (!openHub)
        {
            return (game, null!);
        }
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.EventWeekendOffer);
        game.Menu.Settle();
        return (game, (ControlUITabLimitedEventWeekendOffer)hub.Tabs[LimitedEventType.EventWeekendOffer]);
    }

    private static global::Game.Save.UserDataEventWeekendOffer Record => EventHubGame.Account.dataEventWeekendOffer;

    /// <summary>
    /// Clicks and checks at once that the hub is locked and the blocker is up, then runs frames
    /// until the spin ends and the hub can be closed again.
    /// </summary>
    private static void Spin(EventHubGame game, ControlUITabLimitedEventWeekendOffer tab)
    {
        tab.spin.btnRotate.Click();
        Assert.True(tab.spin.isSpinning);
        Assert.False(EventHubGame.Hub.isCanClose);
        Assert.True(tab.spin.block.Visible);
        game.Menu.RunUntil(() => !tab.spin.isSpinning, "the spin's offer");
        Assert.True(EventHubGame.Hub.isCanClose);
    }

    [Fact]
    public void EverySlotsLitFrameStandsClearOfTheSpinButton()
    {
        var (game, tab) = Open();
        using var _ = game;
        var button = tab.spin.btnRotate.WorldRect;
        const float Gap = 10f;

        Assert.All(tab.spin.items, cell =>
        {
            var frame = cell.View.Root.Find("Effect")!.WorldRect;
            // An empty frame could pass the overlap check without proving anything, so its width
            // is checked first.
            Assert.True(frame.Width > 0f);
            // The button is grown by 10 on each side, hence twice the gap in width and height.
            Assert.False(frame.Overlaps(new Engine.Mathematics.Rect(button.X - Gap, button.Y - Gap, button.Width + (2f * Gap), button.Height + (2f * Gap))),
                $"{cell.View.Root.Path}: frame {frame} against the button {button}");
        });
    }

    [Fact]
    public void TheSpinIsRecordedWhenDrawnSoAWheelLeftTurningIsNotSpunAgain()
    {
        var (game, tab) = Open();
        using var _ = game;
        // The counter is static, so the test compares it with its starting value instead of a
        // fixed number.
        var spins = global::Game.Events.Noel.NoelSpin.NumberSpin;

        tab.spin.btnRotate.Click();

        Assert.True(tab.spin.isSpinning);
        Assert.Equal(tab.spin.indexRandom, Record.idBundleSpin);
        Assert.Equal(spins + 1, global::Game.Events.Noel.NoelSpin.NumberSpin);
        // With a row already in the record, a second spin returns -1 and leaves the counter alone,
        // even though the wheel is still turning.
        Assert.Equal(-1, WeekendOfferRules.Spin(GameManager.Current, Record, tab.spin.dataWeenkendOffers, tab.spin.items.Length, 0.5f));
        Assert.Equal(spins + 1, global::Game.Events.Noel.NoelSpin.NumberSpin);
    }

    [Fact]
    public void OneFreeSpinRevealsItsBundleForSaleAndAReopeningShowsItStraightAway()
    {
        var (game, tab) = Open();
        using var _ = game;
        var soul = GameManager.Current.Wallet.GetResourceSoul();
        Assert.True(tab.spin.Root.Visible);
        Assert.False(tab.itemRow.Root.Visible);

        Spin(game, tab);

        var landed = tab.spin.indexRandom;
        Assert.Equal(landed, Record.idBundleSpin);
        // The spin only picks the offer: idBundle stays at -1 until a purchase, and the soul
        // balance checked below must not move.
        Assert.Equal(-1, Record.idBundle);
        Assert.False(tab.spin.Root.Visible);
        Assert.True(tab.itemRow.Root.Visible);
        Assert.Same(DynamicDataLoader.EventData!.listEventWeekendPackOffer![0].packList[landed], tab.eventWeenkendBuyAlready);
        Assert.True(tab.itemRow.objPrice.Visible);
        Assert.False(tab.itemRow.tick.Visible);
        Assert.Equal(soul, GameManager.Current.Wallet.GetResourceSoul());

        game.Close();
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.EventWeekendOffer);
        game.Menu.Settle();
        Assert.False(tab.spin.Root.Visible);
        Assert.True(tab.itemRow.Root.Visible);
        Assert.Equal(landed, tab.itemRow.idItem);
    }

    /// <summary>
    /// Row 1 sells at 2.99 against 2.99, so there is no discount to show and the old price is
    /// hidden. Row 2 sells at 4.99 against 9.99, about half, which gives the 50% label.
    /// </summary>
    [Theory]
    [InlineData(1, "HOT", false)]
    [InlineData(2, "50% Off", true)]
    public void TheOfferRowShowsItsDiscountOrHot(int spun, string percent, bool originShown)
    {
        var (game, tab) = Open(openHub: false);
        using var _ = game;
        Record.idBundleSpin = spun;
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.EventWeekendOffer);
        game.Menu.Settle();
        tab = (ControlUITabLimitedEventWeekendOffer)hub.Tabs[LimitedEventType.EventWeekendOffer];

        Assert.Equal(percent, tab.itemRow.salePercent.Text);
        Assert.Equal(originShown, tab.itemRow.originPrice.Visible);
    }

    [Fact]
    public void ABundleHoldingAnOwnedPetIsSpunOfferedAndSoldAsItsOverride()
    {
        var (game, tab) = Open(ownPet: true, openHub: false);
        using var _ = game;
        // Row 0 is recorded as spun before the hub first opens, so the page goes to the offer,
        // where the owned pet makes it swap in the override.
        Record.idBundleSpin = 0;
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.EventWeekendOffer);
        game.Menu.Settle();
        tab = (ControlUITabLimitedEventWeekendOffer)hub.Tabs[LimitedEventType.EventWeekendOffer];
        var stand = DynamicDataLoader.EventData!.eventWeenkendPackOfferOverride!.packList[0];

        Assert.True(tab.isOverride);
        Assert.Same(stand, tab.eventWeenkendBuyAlready);
        var soul = GameManager.Current.Wallet.GetResourceSoul();
        Assert.True(IAPKinds.WeekendOffer.Grant(IAPKinds.WeekendOffer.Find(IAPManager.Instance.Tables, stand.keyAndroid)!, IAPManager.Instance.Tables).Success);
        game.Menu.Settle();

        Assert.Equal(soul + 500, GameManager.Current.Wallet.GetResourceSoul());
        // The override and pack row 0 share id 0, so idBundle alone cannot say which was bought;
        // isBuyOrigin does.
        Assert.False(Record.isBuyOrigin);
        Assert.Equal(stand.id, Record.idBundle);
        Assert.True(tab.itemRow.tick.Visible);
        Assert.False(tab.itemRow.objPrice.Visible);
    }

    [Fact]
    public void ABundleBoughtWithTheHubClosedIsRecordedOnceAndKeepsShowingItselfAfterItsPetIsOwned()
    {
        var (game, _) = Open(openHub: false);
        using var __ = game;
        Record.idBundleSpin = 0;
        var row = DynamicDataLoader.EventData!.listEventWeekendPackOffer![0].packList[0];
        var soul = GameManager.Current.Wallet.GetResourceSoul();

        // No page exists yet, so the reward of 50 souls and the record must come from the grant
        // itself.
        Assert.True(IAPKinds.WeekendOffer.Grant(IAPKinds.WeekendOffer.Find(IAPManager.Instance.Tables, row.keyAndroid)!, IAPManager.Instance.Tables).Success);

        Assert.Equal(soul + 50, GameManager.Current.Wallet.GetResourceSoul());
        // Ownership is set after the purchase and before the hub opens, the state in which an
        // unbought row 0 would be replaced by its override.
        GameManager.Current.dataPlayerCreated!.ownedPetSupport.Add(OwnedPet);
        Assert.True(Record.isBuyOrigin);
        Assert.Equal(row.id, Record.idBundle);
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.EventWeekendOffer);
        game.Menu.Settle();
        var tab = (ControlUITabLimitedEventWeekendOffer)hub.Tabs[LimitedEventType.EventWeekendOffer];
        // The pet is owned now, yet the bundle bought as itself stays on show.
        Assert.Same(row, tab.eventWeenkendBuyAlready);
        Assert.False(tab.isOverride);
        Assert.True(tab.itemRow.tick.Visible);
    }
}
