/*
 * Checks the online gift from its pure rules up to its window. The rules decide how a cell looks,
 * how the time left is written and which chest entry a draw takes. The window tests write the
 * account's record, which holds the current gift's index and the seconds played since the last
 * claim, then open the window and call Tick by hand to refresh the cells. A claim moves the index
 * on and sets the seconds back to zero.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.MainMenu;
using Game.Ui.Older.Daily;
using Xunit;

namespace Game.Tests.Ui.Older.Daily;

/// <summary>The online gift: each gift in turn once its seconds of play are in, drawn from the first chest-rate row.</summary>
[Collection(SceneCollection.Name)]
public sealed class OnlineGiftTests
{
    /// <summary>
    /// Place is judged before time. A cell below the current index is claimed and one above it is
    /// hidden, even with 900 of 300 seconds played; the current cell alone compares the two, and
    /// reaching the requirement exactly is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 300, OnlineGiftLook.Claimed)]
    [InlineData(1, 1, 299, 300, OnlineGiftLook.Waiting)]
    [InlineData(1, 1, 300, 300, OnlineGiftLook.Ready)]
    [InlineData(2, 1, 900, 300, OnlineGiftLook.Hidden)]
    public void EachCellShowsByItsPlaceAndThePlayedTime(int index, int current, int played, int required, OnlineGiftLook look) =>
        Assert.Equal(look, OnlineGiftRules.Look(index, current, played, required));

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, with every part padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    public void TheTimeLeftReadsHoursMinutesSeconds(int seconds, string text) => Assert.Equal(text, OnlineGiftRules.TimeLeft(seconds));

    // Running rates 0.3 and 0.8: a draw at or below a rate takes that entry; above the last the last one still pays.
    [Theory]
    [InlineData(0.1f, 100)]
    [InlineData(0.3f, 100)]
    [InlineData(0.5f, 200)]
    [InlineData(0.95f, 200)]
    public void TheDrawTakesTheFirstEntryReachingItAndNeverComesBackEmpty(float r, long gold)
    {
        var row = new ChestItemRate
        {
            itemAndRate =
            [
                new ItemRangeAndRate(new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100, 10), 0.3f),
                new ItemRangeAndRate(new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 200, 10), 0.8f),
            ],
        };
        // The amount is the entry's base plus its step times the last argument: 100 + 10 × 2 = 120
        // for the first entry, 220 for the second. A row with no entries gives null instead.
        Assert.Equal(gold + 20, OnlineGiftRules.Draw(row, r, 2)!.value);
        Assert.Null(OnlineGiftRules.Draw(new ChestItemRate(), r, 2));
    }

    /// <summary>
    /// Opens the window on a canvas of its own. Tests fill in the record first, so the cells are
    /// already right when it settles.
    /// </summary>
    private static ControlUIOnlineGift Window(ShopGame shop)
    {
        var root = new GameObject("Online");
        var canvas = root.AddComponent<UiCanvas>();
        var window = GiftWindowsBuilder.CreateOnlineGift(canvas.Root, root.Transform);
        window.Open();
        shop.Settle();
        return window;
    }

    [Fact]
    public void ADueGiftIsClaimedOnceAndTheCountStartsAgainForTheNext()
    {
        using var shop = new ShopGame();
        var record = ShopGame.Manager.dataAccount!.dataOnlineGift;
        record.idOnlineGiftCurent = 0;
        // Exactly the first gift's requirement, so its claim button shows as soon as the window
        // opens.
        record.timeInGameFromLastReceive = 300;
        var posts = new List<ItemDataPost>();
        EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, data) => posts.Add((ItemDataPost)data!));
        var window = Window(shop);
        Assert.True(window.allListItem[0].buttonClaim.Visible);

        window.allListItem[0].buttonClaim.Click();
        // The second click must not pay again or run on into the next gift; the index of 1 and the
        // single post below prove it.
        window.allListItem[0].buttonClaim.Click();
        window.Tick();

        Assert.Equal(1, record.idOnlineGiftCurent);
        Assert.Equal(0, record.timeInGameFromLastReceive);
        var post = Assert.Single(posts);
        Assert.Single(post.data);
        Assert.True(window.allListItem[0].tick.Visible);
        Assert.False(window.allListItem[1].buttonClaim.Visible);
        // The count began again at zero, so the second gift shows its full 900 seconds, 15
        // minutes.
        Assert.Equal("00:15:00", window.allListItem[1].description.Text);
    }

    [Fact]
    public void AChestWithoutEntriesOpensNothingAndLeavesTheGiftAndItsTimeAsTheyWere()
    {
        using var shop = new ShopGame();
        var record = ShopGame.Manager.dataAccount!.dataOnlineGift;
        record.idOnlineGiftCurent = 0;
        record.timeInGameFromLastReceive = 300;
        var rows = Game.Data.ObjectDataManager.Instance!.onlinegiftData!.listDataOnlineGift;

        // Claims directly, without the window, from a chest that has no entries. Nothing can be
        // drawn, so the index and the 300 seconds must stay and the player can still claim later.
        var drawn = new Game.Economy.Gifts.OnlineGiftClaim(ShopGame.Manager, rows, new ChestItemRate()).Claim(0, 0.5f);

        Assert.Null(drawn);
        Assert.Equal(0, record.idOnlineGiftCurent);
        Assert.Equal(300, record.timeInGameFromLastReceive);
    }

    [Fact]
    public void AGiftWhoseTimeIsInShowsItsClaimOnTheNextTick()
    {
        using var shop = new ShopGame();
        var record = ShopGame.Manager.dataAccount!.dataOnlineGift;
        record.idOnlineGiftCurent = 1;
        // One second short of the second gift's 900, so the label reads 00:00:01.
        record.timeInGameFromLastReceive = 899;
        var window = Window(shop);
        window.Tick();
        Assert.Equal("00:00:01", window.allListItem[1].description.Text);

        record.timeInGameFromLastReceive = 900;
        window.Tick();
        // On reaching 900 the label counts down to zero; the button is expected after the
        // following tick, when the label gives way to it.
        Assert.Equal("00:00:00", window.allListItem[1].description.Text);
        record.timeInGameFromLastReceive = 901;
        window.Tick();

        Assert.True(window.allListItem[1].buttonClaim.Visible);
        Assert.False(window.allListItem[1].description.Visible);
    }

    [Fact]
    public void AfterTheLastGiftEveryCellIsTickedAndTheTickSaysNothing()
    {
        using var shop = new ShopGame();
        var record = ShopGame.Manager.dataAccount!.dataOnlineGift;
        // Past the last gift, so no cell is current and Tick has no time left to write.
        record.idOnlineGiftCurent = 4;
        var window = Window(shop);

        window.Tick();

        // Checks all three parts in each cell, since a leftover button or countdown beside the
        // tick would suggest one more gift.
        Assert.All(window.allListItem, c => Assert.True(c.tick.Visible && !c.buttonClaim.Visible && !c.description.Visible));
    }
}
