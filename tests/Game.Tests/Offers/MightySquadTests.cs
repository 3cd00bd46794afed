/*
 * Checks the mighty squad offer from its table rows to its popups. Row builds small packs for the
 * rules on discount, buying out and the popular pack, while other tests use the loaded table
 * through QKPMightySquad. Heroes are owned through the live list behind Owned, so a test sets up
 * ownership and reads results in the same place. Panels are driven by their own handlers, followed
 * by game.Settle before the outcome is read.
 */
using Game.App;
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers.Squad;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>The mighty squad: its rows' discounts and fill rule, the free hero earned by ads, the one automatic opening and the hero choice.</summary>
[Collection(SceneCollection.Name)]
public sealed class MightySquadTests
{
    private static MightyPackData Row(int id, int numHero, params int[] heroes) => new()
    {
        id = id,
        numHero = numHero,
        price = 4.99f,
        originPrice = 9.99f,
        androidIdStore = "test.squad." + id,
        rewards = new ItemGroup(heroes.Select(static h => new Item(TypeResources.Hero, h, 1))),
    };

    /// <summary>
    /// Returns the player's own list, not a copy: adding to it unlocks a hero for the code under
    /// test. It needs a running OfferGame.
    /// </summary>
    private static List<int> Owned => OfferGame.Manager.dataPlayerCreated!.characterUnlocks;

    /// <summary>
    /// The discount is the percentage taken off, rounded to a whole number. 8.75 of 10 leaves 12.5,
    /// which goes down to 12, and 6.25 of 10 leaves 37.5, which goes up to 38; both halves land on
    /// the even neighbour. An original price of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 50f)]
    [InlineData(7f, 10f, 30f)]
    [InlineData(8.75f, 10f, 12f)]
    [InlineData(6.25f, 10f, 38f)]
    [InlineData(5f, 0f, 0f)]
    public void TheDiscountRoundsHalvesToEvenAndNoOriginalPriceGivesNone(float price, float original, float discount) =>
        Assert.Equal(discount, new MightyPackData { price = price, originPrice = original }.GetDiscount());

    /// <summary>
    /// The pack offers heroes 1 to 5 and the player owns 1 to 3, so two are left. A pack of three
    /// cannot be filled and counts as bought; a pack of two still can.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void APackIsBoughtOutWhenTooFewHeroesAreLeftToFillIt(int numHero, bool boughtOut)
    {
        using var game = new OfferGame();
        Owned.AddRange([1, 2, 3]);
        Assert.Equal(boughtOut, Row(1, numHero, 1, 2, 3, 4, 5).IsBought(GameManager.Current));
    }

    [Fact]
    public void WithEveryPaidPackBoughtOutThePopularPackIsFour()
    {
        using var game = new OfferGame();
        Owned.AddRange([1, 2]);
        // Row 0 is the free one and is not picked, although its hero 4 is unowned. Rows 1 and 3
        // offer only owned heroes, so row 2 wins through hero 3. Once hero 3 is owned too, no paid
        // row is left and the answer is 4, which is no row's id.
        var table = new QKMightySquadPackageData { listData = [Row(0, 0, 4), Row(1, 1, 1), Row(2, 1, 1, 2, 3), Row(3, 2, 2)] };
        Assert.Equal(2, table.PickPopular(GameManager.Current));
        Owned.Add(3);
        Assert.Equal(4, table.PickPopular(GameManager.Current));
    }

    [Fact]
    public void ThreeWatchedAdsPutTheClaimInPlaceOfTheWatchButtonAndTheClaimGivesTheHeroOnce()
    {
        using var game = new OfferGame();
        global::Game.Services.AdvertisementManager.Instance.LoadAds();
        var panel = QKPanel.Get<QKPMightySquad>();
        panel.Open(true);
        game.Settle();
        var free = QKPMightySquad.dataFreePack!;
        Assert.Equal(3, free.turnViewAds);
        var hero = panel.freeHero!.id;

        // Three ads are needed, but the loop makes a fourth pass: by then the watch button must be
        // hidden, and calling the handler anyway must not raise the count above 3.
        for (var i = 0; i < 4; i++)
        {
            Assert.True(i < 3 == panel.View.WatchAd.Visible, $"after {QKPMightySquad.dataUser!.numAdsWatched} ads");
            panel.OnWatchAds();
            game.Settle();
        }

        Assert.Equal(3, QKPMightySquad.dataUser!.numAdsWatched);
        Assert.True(panel.View.Claim.Visible && panel.View.Claim.Enabled);
        Assert.False(panel.IsFreeLocked);
        panel.OnClaim();
        game.Settle();
        // A second claim must change nothing; the hero is counted below to catch a duplicate
        // unlock.
        panel.OnClaim();
        Assert.Equal(1, Owned.Count(h => h == hero));
        Assert.True(panel.IsFreeLocked);
        Assert.False(panel.View.Claim.Enabled);
    }

    [Theory]
    [InlineData("two of three videos", 2, false)]
    [InlineData("the hero owned", 3, true)]
    public void TheFreeHeroIsRefusedShortOfItsVideosOrWhenOwned(string why, int watched, bool owned)
    {
        using var game = new OfferGame();
        var table = QKPMightySquad.Table!;
        var record = QKPMightySquad.dataUser!;
        var hero = table.FreeHero!.id;
        record.numAdsWatched = watched;
        // Start from a known state: the hero is absent in the first case and present exactly once
        // in the second, so the count below shows whether the refused claim added one.
        Owned.Remove(hero);
        if (owned)
        {
            Owned.Add(hero);
        }
        var posted = 0;
        EventDispatcher.Instance.RegisterListener(EventID.BuyHeroSuccess, (_, _) => posted++);

        Assert.False(new MightySquadFreeHero(OfferGame.Manager, table, record).Claim().Success, why);

        Assert.Equal(owned ? 1 : 0, Owned.Count(h => h == hero));
        Assert.Equal(0, posted);
    }

    [Fact]
    public void TheSquadOpensByItselfOnlyOnceAndStartsItsTimer()
    {
        using var game = new OfferGame();
        OfferGame.Manager.HeroLv!.SetLevel(9);
        OfferGame.Manager.dataPlayerCreated!.listStageStarted.Add(10103);
        var panel = QKPanel.Get<QKPMightySquad>();

        QKPMightySquad.TryOpenInMain(panel);
        game.Settle();
        Assert.True(OfferGame.IsShown(panel));
        // Opening by itself is what starts the pack's timer, at the game's current time.
        Assert.Equal(OfferGame.Now, OfferGame.Account.dataPack.GetStartTime(QKPMightySquad.IdPack).DateTime);
        panel.Close();
        game.Settle();

        QKPMightySquad.TryOpenInMain(panel);
        game.Settle();
        Assert.False(OfferGame.IsShown(panel));
        // The pack could still open at this point, so the popup stayed shut because it had already
        // opened by itself once, not because its conditions failed.
        Assert.True(QKPMightySquad.packData!.CanOpen(GameManager.Current, true));
    }

    [Fact]
    public void ATableWithFewerPaidRowsShowsFewerPacks()
    {
        using var game = new OfferGame();
        var table = QKPMightySquad.Table!;
        // Keeps the free row and one paid row, and does so before the panel opens. Paid packs
        // start at index 1 of the table, so the first pack view shows listData[1] and the other
        // two views hide.
        table.listData = [.. table.listData.Take(2)];
        var panel = QKPanel.Get<QKPMightySquad>();
        panel.Open(true);
        game.Settle();

        Assert.Equal([true, false, false], panel.listPack.Select(static p => p.View.Root.Visible));
        Assert.Equal(table.listData[1], panel.listPack[0].data);
    }

    [Fact]
    public void TheChoiceTakesExactlyThePacksNumberOfDifferentHeroes()
    {
        using var game = new OfferGame();
        Owned.AddRange([1, 2]);
        var select = QKPanel.Get<QKPMightySquadSelect>();
        // Heroes 1 and 2 are owned and get no card. Hero 0 is a real id and must get one.
        select.OpenAndInit(Row(9, 2, 1, 2, 3, 4, 5, 0));
        game.Settle();

        var cards = select.Cards.Where(static c => c.View.Root.Visible).ToList();
        Assert.Equal([3, 4, 5, 0], cards.Select(static c => c.id));
        // The same id cannot be chosen twice. Unselect then clears it, so the card clicks start
        // from an empty choice.
        Assert.False(select.SetSelect(9) && select.SetSelect(9));
        select.Unselect(9);
        cards[0].OnClickSelect();
        cards[1].OnClickSelect();
        // Two places are already taken, so this third click is refused and the card stays
        // unselected.
        cards[2].OnClickSelect();
        Assert.Equal([3, 4], select.selectedID);
        Assert.False(cards[2].isSelected);
        Assert.False(select.SetSelect(3));
        // Clicking a chosen card gives it up. That frees a place for hero 5, which joins after 4.
        cards[0].OnClickSelect();
        cards[2].OnClickSelect();
        Assert.Equal([4, 5], select.selectedID);
        // Four cards count 200 each and the three steps between them 60 each: 800 + 180 = 980, and
        // half of that is 490.
        Assert.Equal(((200f * 4) + (3 * 60f)) * 0.5f, select.halfWidth);

        // A smaller pack afterwards hides the cards it does not use.
        select.Init(Row(9, 1, 3, 4));
        Assert.Equal(2, select.Cards.Count(static c => c.View.Root.Visible));
        Assert.Empty(select.selectedID);
    }

    [Fact]
    public void ABoughtPackGivesTheChosenHeroesAndItsVipPointsAndIsRememberedAsBought()
    {
        using var game = new OfferGame();
        var row = Row(9, 2, 3, 4, 5);
        row.point = 30;
        // The grant follows this choice, not the pack's reward list: hero 3 is offered but must
        // not be given. The choice is emptied afterwards.
        row.idSelected = [4, 5];
        var vip = OfferGame.Manager.Wallet.GetResourceVipPoint();

        Assert.True(MightySquadGrant.Grant(GameManager.Current, row, new Game.Services.Store.StoreTables()).Success);

        Assert.Equal((true, true, false), (Owned.Contains(4), Owned.Contains(5), Owned.Contains(3)));
        Assert.Equal(vip + 30, OfferGame.Manager.Wallet.GetResourceVipPoint());
        Assert.Contains(9, OfferGame.Manager.dataAccount!.dataMightySquad.idPackBought);
        Assert.Empty(row.idSelected);
    }

    [Fact]
    public void BuyingWithTooFewHeroesChosenSaysHowManyAreMissingAndBuysNothing()
    {
        using var game = new OfferGame();
        var select = QKPanel.Get<QKPMightySquadSelect>();
        var row = Row(9, 2, 3, 4, 5);
        select.OpenAndInit(row);
        game.Settle();
        select.SetSelect(3);

        select.OnClickBuy();
        game.Settle();

        var popup = QKPanel.Get<QKPPopup>();
        Assert.Contains("1</color>", popup.txtMessage.Text, StringComparison.Ordinal);
        Assert.Contains("Choose 1 more", popup.txtMessage.Text, StringComparison.Ordinal);
        // The panel holds a choice of one hero, but a refused purchase must not copy it into the
        // row, whose idSelected is what the grant reads.
        Assert.Empty(row.idSelected);
    }
}
