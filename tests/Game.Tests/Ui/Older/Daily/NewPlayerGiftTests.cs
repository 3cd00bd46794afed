/*
 * Checks the new-player gifts at two levels: the rule that says when a gift is due, and the window
 * that pays it. The window tests set the static server clock and the account's currentGift before
 * opening, because the claim button depends on both. A claim pays the wallet, posts the reward as
 * an event and moves currentGift on by one, which starts the wait for the next row. The last tests
 * check the layout and what a press on the dimmed button says.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Data;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.MainMenu;
using Game.Ui.Older.Daily;
using Xunit;

namespace Game.Tests.Ui.Older.Daily;

/// <summary>The new-player gifts: the first at once, each next one its row's time after the last claim, on the server clock.</summary>
[Collection(SceneCollection.Name)]
public sealed class NewPlayerGiftTests
{
    /// <summary>
    /// A fixed UTC moment that stands for the server's present, so the waits don't depend on the
    /// machine's clock.
    /// </summary>
    private static readonly DateTime _now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The row at the current index sets the wait. For gift 1 that is 900 seconds, so 899 is too
    /// early and 900 is enough. An unknown server time blocks a later gift however long ago the
    /// claim was, while gift 0 needs neither a clock nor an earlier claim. Index 3 is past the
    /// three rows, so nothing is due.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false, true)]
    [InlineData(1, 899, true, false)]
    [InlineData(1, 900, true, true)]
    [InlineData(1, 5000, false, false)]
    [InlineData(3, 5000, true, false)]
    public void AGiftIsDueOnceItsTimeHasPassedSinceTheLastClaim(int current, int secondsSince, bool known, bool due)
    {
        var rows = new List<NewPlayGiftData> { new() { timeRequired = 300 }, new() { timeRequired = 900 }, new() { timeRequired = 1800 } };
        // A negative number stands for no claim yet and gives an empty time.
        var last = secondsSince < 0 ? new TimeInGame() : new TimeInGame(_now.AddSeconds(-secondsSince));
        Assert.Equal(due, NewPlayerGiftRules.IsClaimable(current, rows, last, known, _now));
    }

    [Fact]
    public void ThreeGiftsAreClaimedInTurnAndTheThirdClosesTheWindowWithItsRewardShown()
    {
        using var shop = new ShopGame();
        UtilityGame.CurrentTimeServerTimeZoneZero = _now;
        UtilityGame.haveTimeServer = true;
        var account = ShopGame.Manager.dataAccount!;
        account.playGiftData.currentGift = 0;
        var posts = new List<ItemDataPost>();
        // Registered before the first claim so that no reward is missed; the length of the list
        // then counts the gifts paid.
        EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, data) => posts.Add((ItemDataPost)data!));
        var root = new GameObject("NewPlayer");
        var window = GiftWindowsBuilder.CreateNewPlayerGift(root.AddComponent<UiCanvas>().Root, root.Transform);
        window.Open();
        shop.Settle();
        var gold = ShopGame.Wallet.GetResourceGold();
        // The window features an accessory beside each gift: the claim pays it too.
        var featured = ObjectDataManager.Instance!.newplaygiftData!.newPlayGiftData.ConvertAll(static g => g.idAccessorySpecial);
        // ConvertAll runs at once, so these are the amounts held before any claim.
        var held = featured.ConvertAll(static id => ShopGame.Wallet.Held(TypeResources.Accessory, id));

        window.Claim();
        // The second call comes before the next gift's wait is over and must do nothing: the index
        // stops at 1 and the gold rises by 3000 once.
        window.Claim();
        Assert.Equal(1, account.playGiftData.currentGift);
        Assert.Equal(gold + 3000, ShopGame.Wallet.GetResourceGold());
        Assert.Equal(held[0] + 1, ShopGame.Wallet.Held(TypeResources.Accessory, featured[0]));
        Assert.False(window.View.ButtonClaim.Enabled);

        for (var gift = 1; gift < 3; gift++)
        {
            // Moves the server clock on by an hour, past the next gift's wait, and then has the
            // window look at it again. Without CheckButton the button would be judged on its
            // earlier state.
            UtilityGame.CurrentTimeServerTimeZoneZero = UtilityGame.CurrentTimeServerTimeZoneZero.AddHours(1);
            window.CheckButton();
            Assert.True(window.View.ButtonClaim.Enabled);
            window.Claim();
            Assert.Equal(held[gift] + 1, ShopGame.Wallet.Held(TypeResources.Accessory, featured[gift]));
        }
        shop.Settle();

        Assert.Equal(3, account.playGiftData.currentGift);
        Assert.Equal(3, posts.Count);
        Assert.Equal(Localize.GetLocalizedString("play_gift_title"), posts[^1].title);
        Assert.False(window.View.ButtonClaim.Enabled);
        Assert.True(window.View.LabelTime.Visible);
        // With all three gifts taken, another claim must neither fail on a missing row nor post a
        // fourth reward.
        window.Claim();
        Assert.Equal(3, posts.Count);
    }

    [Fact]
    public void TheGiftsRewardNamesShowWholeInsideTheirRow()
    {
        using var shop = new ShopGame();
        UtilityGame.CurrentTimeServerTimeZoneZero = _now;
        UtilityGame.haveTimeServer = true;
        ShopGame.Manager.dataAccount!.playGiftData.currentGift = 0;
        var root = new GameObject("NewPlayer");
        var window = GiftWindowsBuilder.CreateNewPlayerGift(root.AddComponent<UiCanvas>().Root, root.Transform);
        window.Open();
        shop.Settle();

        // Rectangles are valid after a layout pass, so one is forced before any are measured.
        UiSystem.Require().LayoutAll();
        var row = window.View.ScrollItem.WorldRect;
        var names = window.View.Grid.Children.Where(c => c.IsVisibleInTree).Select(c => c.Find<Engine.Ui.Widgets.Label>("Name")!).ToList();
        // Assert.All passes on an empty list, so the names must first be shown to exist.
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            Assert.False(string.IsNullOrEmpty(name.Text));
            // Just the vertical edges are compared, since the row may cut a name off at the top or
            // bottom.
            Assert.True(name.WorldRect.YMax <= row.YMax && name.WorldRect.Y >= row.Y, $"{name.Text} reaches past its row");
        });
    }

    // While the next gift waits, its wait is written beside the dimmed claim, not over it, and a press on the claim says it.
    [Fact]
    public void TheWaitForTheNextGiftReadsBesideTheDimmedClaimAndAPressSaysIt()
    {
        using var shop = new ShopGame();
        UtilityGame.CurrentTimeServerTimeZoneZero = _now;
        UtilityGame.haveTimeServer = true;
        ShopGame.Manager.dataAccount!.playGiftData.currentGift = 0;
        var root = new GameObject("NewPlayer");
        var window = GiftWindowsBuilder.CreateNewPlayerGift(root.AddComponent<UiCanvas>().Root, root.Transform);
        window.Open();
        shop.Settle();
        // Taking the first gift puts the window into its waiting state, with the claim dimmed and
        // the time label shown.
        window.Claim();
        shop.Settle();

        var claim = window.View.ButtonClaim;
        var wait = window.View.LabelTime;
        Assert.False(claim.Enabled);
        Assert.True(wait.IsVisibleInTree);
        Assert.False(wait.WorldRect.Overlaps(claim.WorldRect), $"'{wait.Text}' at {wait.WorldRect} is drawn over the claim at {claim.WorldRect}");

        // A real tap on the screen is used because the button is disabled: the press must still be
        // answered, with a toast that repeats the label's text.
        shop.Game.Tap(claim.WorldRect.Center);

        Assert.Equal(wait.Text, Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text);
    }
}
