/*
 * Drives the limited-offer window inside a running older main menu, from the account's pack list
 * to the pages built from it. Most tests empty that list while the game is being set up, so that
 * the packs they arm are the only ones with pages. Open then waits for the server time, arms the
 * packs and opens the popup, and settling the game lets the window finish its work before anything
 * is read. Purchases are simulated by posting the success event, which open pages answer by
 * updating themselves.
 */
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Ui.Older.Offers;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The older limited-offer window: a page per active pack, which page it opens on, the wrap of its arrows, prices and purchases.</summary>
[Collection(SceneCollection.Name)]
public sealed class LimitedOfferWindowTests
{
    /// <summary>
    /// The server time has to be known before packs are armed, since an offer's running time is
    /// judged by it. Calling this without ids keeps packs armed earlier, which the paging test
    /// relies on.
    /// </summary>
    private static ControlUILimitedOffer Open(OlderMainMenuGame game, params int[] packs)
    {
        game.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
        OlderOfferScenes.Arm(packs);
        OlderShopGame.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.LimitedOffer);
        game.Settle();
        return OlderShopGame.Offers;
    }

    private static int PackOf(LimitedOfferTab page) => page.limitedOfferPack!.id;

    [Fact]
    public void WithoutAnActivePackThereIsNoPageNorArrowsNorDots()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var window = Open(game);
        // The list is emptied only after the window has opened, so Init must be run again to
        // rebuild the pages from the empty list.
        GameManager.Current.dataAccount!.limitedOffer.dataPackList.Clear();
        window.Init();
        game.Settle();

        Assert.Empty(window.listObjectActive);
        Assert.False(window.buttonNextBack.Visible);
        Assert.False(window.gridPoint.Visible);
    }

    [Fact]
    public void OnePageIsViewedAtOnceAndShowsNoArrows()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataAccount!.limitedOffer.dataPackList.Clear());
        var window = Open(game, OlderOfferScenes.SinglePack);
        game.Settle();

        var offers = GameManager.Current.dataAccount!.limitedOffer;
        // Opening the window is enough to mark its page as viewed; no arrow press or other input
        // comes first.
        Assert.Equal([OlderOfferScenes.SinglePack], window.listObjectActive.Select(PackOf));
        Assert.True(offers.IsViewed(OlderOfferScenes.SinglePack));
        Assert.False(window.buttonNextBack.Visible);
        var single = Assert.IsType<LimitedOfferTabSingle>(window.listObjectActive[0]);
        Assert.Equal(single.limitedOfferData!.bundleBuy.allItem.Count, single.heroesView.Count(v => v.Root.Visible));
        // The plus signs stand between neighbouring items, so there is one fewer than the items
        // shown: three items would need two.
        Assert.Equal(single.heroesView.Count(v => v.Root.Visible) - 1, single.addImages.Count(p => p.Visible));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", single.lbTime.Text);
    }

    [Fact]
    public void TheFocusedPackWinsThenTheFirstUnseenAndTheArrowsWrap()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataAccount!.limitedOffer.dataPackList.Clear());
        game.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
        OlderOfferScenes.Arm(OlderOfferScenes.MultiPack, OlderOfferScenes.SinglePack);
        var offers = GameManager.Current.dataAccount!.limitedOffer;
        // With the multi pack already seen, the single pack is the first unseen one. It sits at
        // index 1, so the choice can't be confused with simply opening on the first page.
        offers.Viewed(OlderOfferScenes.MultiPack);

        var window = Open(game);
        Assert.Equal(2, window.listObjectActive.Count);
        Assert.Equal(OlderOfferScenes.SinglePack, PackOf(window.listObjectActive[window.currentShow]));
        Assert.True(window.buttonNextBack.Visible);

        // With two pages the index goes from 1 to 0 on Next, back to 1 on Back, and two more Nexts
        // pass through 0 and end on 1.
        window.Next();
        Assert.Equal(0, window.currentShow);
        window.Back();
        Assert.Equal(1, window.currentShow);
        window.Next();
        window.Next();
        Assert.Equal(1, window.currentShow);

        window.Close();
        game.Settle();
        // The focus is a static field read at opening, so it is set while the window is closed. It
        // must be reset to -1 afterwards, or it would also decide the page of the next opening.
        ControlUILimitedOffer.packFocus = OlderOfferScenes.MultiPack;
        OlderShopGame.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.LimitedOffer);
        game.Settle();
        Assert.Equal(OlderOfferScenes.MultiPack, PackOf(window.listObjectActive[window.currentShow]));
        Assert.Equal(-1, ControlUILimitedOffer.packFocus);
    }

    /// <summary>
    /// 3 of 8 is 62.5% off and becomes 62, while 1 of 8 is 87.5% off and becomes 88. Rounding
    /// halves upward would give 63 for the first.
    /// </summary>
    [Theory]
    [InlineData(3f, 8f, 62)]
    [InlineData(1f, 8f, 88)]
    [InlineData(10f, 20f, 50)]
    [InlineData(2.5f, 7f, 64)]
    public void TheDiscountRoundsHalvesToTheEvenNeighbour(float price, float original, int shown)
    {
        Assert.Equal(shown, LimitedOfferPrices.OffPercent(price, original));
        Assert.Equal("-" + shown + "%", LimitedOfferPrices.OffText(price, original));
    }

    [Fact]
    public void BuyingTheLastBundleOfAMultiPackTicksItsRowAndEndsThePack()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataAccount!.limitedOffer.dataPackList.Clear());
        var window = Open(game, OlderOfferScenes.MultiPack);
        var page = Assert.IsType<LimitedOfferTabMulti>(window.listObjectActive[0]);
        var pack = ObjectDataHelper.GetLimitedOfferDataPack(OlderOfferScenes.MultiPack)!;
        var offers = GameManager.Current.dataAccount!.limitedOffer;

        foreach (var bundle in pack.listBundle)
        {
            // The purchase is recorded before the event goes out, so a page that reads the account
            // while handling the event already finds the bundle bought.
            offers.BuyComplete(pack.id, bundle.id);
            EventDispatcher.Instance.PostEvent(EventID.BuyLimitedOfferSuccess, null, bundle);
        }
        game.Settle();

        // Rows are filtered by visibility because the page can hold more row views than the pack
        // has bundles.
        Assert.All(page.packViews.Where(r => r.Root.Visible), r => Assert.True(r.tickObj.Visible));
        Assert.All(page.packViews.Where(r => r.Root.Visible), r => Assert.False(r.btnBuy.Visible));
        Assert.False(offers.IsActive(pack, UtilityGame.CurrentTimeServerTimeZoneZero));
    }

    [Fact]
    public void ASinglePageBoughtLeavesAndTakesItsCountdownWithIt()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataAccount!.limitedOffer.dataPackList.Clear());
        var window = Open(game, OlderOfferScenes.SinglePack);
        var page = Assert.IsType<LimitedOfferTabSingle>(window.listObjectActive[0]);
        var timers = OlderMainMenuGame.Menu.controlsTimes;
        // Finding the countdown first gives the later null check its meaning: the timer existed
        // under this pack id and went away with the page.
        Assert.NotNull(timers.Find(Game.Ui.Framework.Timers.KeyCountTime.LimitedOffer, OlderOfferScenes.SinglePack));

        EventDispatcher.Instance.PostEvent(EventID.BuyLimitedOfferSuccess, null, page.limitedOfferData!);
        game.Settle();

        Assert.False(page.Root.Visible);
        Assert.Null(timers.Find(Game.Ui.Framework.Timers.KeyCountTime.LimitedOffer, OlderOfferScenes.SinglePack));
    }

    [Fact]
    public void APackNotInTheDesignListIsSkipped()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataAccount!.limitedOffer.dataPackList.Clear());
        game.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
        // The start lies one hour back in server time, so the unknown id, rather than a start in
        // the future, is what keeps this pack from getting a page.
        GameManager.Current.dataAccount!.limitedOffer.dataPackList.Add(new Game.Save.UserDataPack
        {
            id = 999,
            timeStart = new TimeInGame(UtilityGame.CurrentTimeServerTimeZoneZero.AddHours(-1)),
        });

        var window = Open(game, OlderOfferScenes.SinglePack);

        Assert.Equal([OlderOfferScenes.SinglePack], window.listObjectActive.Select(PackOf));
    }
}
