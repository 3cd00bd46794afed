/*
 * Runs the gift-code page against a test server started for each case, with the game's client
 * pointed at its address. Send types a code, presses Check and waits until both the check and any
 * claim that follows are over, so tests can read the result at once. They look at the gold gained,
 * the page's count of claims and the reward payloads caught by a listener. Claim replies can be
 * dropped on purpose through _lostClaims, whose routes are built into the server when it starts.
 */
using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Net;
using Game.Tests.Ui.Older.Daily;
using Game.Tests.Ui.Shop;
using Game.Ui.Framework;
using Game.Ui.Menu.Settings.Gift;
using Game.Ui.Older.GiftCode;
using Game.Ui.Older.Widgets;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.GiftCode;

/// <summary>
/// The daily window's gift-code page against the real server and its shipped codes: what each code grants, what
/// it says, and that a code the game cannot grant whole is never claimed.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class GiftCodePageTests : IDisposable
{
    /// <summary>
    /// Must exist before the server, which takes its MapOn while starting.
    /// </summary>
    private readonly LostReplies _lostClaims = new(GiftCodeForm.ClaimRoute);
    private readonly TestServer _server;
    private readonly ShopGame _shop = new();
    private readonly List<object?> _rewards = [];
    private readonly IDisposable _listener;
    private readonly ControlUIGiftCode _page;

    public GiftCodePageTests()
    {
        // The order matters: the server gives the address the client needs, and the set-up's own
        // requests are settled before the player signs in and the page is opened.
        _server = TestServer.Start(extraRoutes: _lostClaims.MapOn);
        new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        ServerClient.Start(_shop.Game, _server.BaseAddress);
        ServerClient.Settle(_shop.Game, "the set-up's requests");
        SignIn("alice");
        UtilityGame.haveTimeServer = true;
        var window = EventTabTests.Window(_shop);
        window.buttonGiftCode.Click();
        _shop.Settle();
        _page = (ControlUIGiftCode)window.View.TabOf(EventTab.GiftCode).content!.Content;
        // Registered last, so _rewards holds only what arrives after the page is open.
        _listener = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, payload) => _rewards.Add(payload));
    }

    public void Dispose()
    {
        _listener.Dispose();
        // The game closes before the server it talks to, and the finally releases the server even
        // if closing the game throws.
        try
        {
            _shop.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    /// <summary>
    /// Claims and windows are separate numbers: POWERPACK is claimed but opens no reward window,
    /// while the codes with 0 claims stop after the check. The second row shows that case and outer
    /// spaces do not matter.
    /// </summary>
    public static TheoryData<string, long, int, int> Codes => new()
    {
        // code as typed, gold gained, claims sent, reward windows
        { "WELCOMEHERO", 5000, 1, 1 },
        { "  welcomehero ", 5000, 1, 1 },
        { "EVENTMAIN", 1000, 1, 1 },
        { "POWERPACK", 0, 1, 0 },
        { "NOSUCHCODE", 0, 0, 0 },
        { "NEWNAME", 0, 0, 0 },
        { "BADPACK", 0, 0, 0 },
        { "BADITEM", 0, 0, 0 },
    };

    [Theory, MemberData(nameof(Codes))]
    public void EachCodeGrantsWhatItHoldsOrNothing(string typed, long gold, int claims, int windows)
    {
        var before = ShopGame.Wallet.GetResourceGold();

        Send(typed);

        Assert.Equal((gold, claims, windows), (ShopGame.Wallet.GetResourceGold() - before, _page.ClaimsSent, _rewards.Count));
    }

    public static TheoryData<string, string> Answers => new()
    {
        // code, what the page says once it has been sent (the second time for a claimed one)
        { "NOSUCHCODE", "skill_noti_gift_code_not_valid" },
        { "WELCOMEHERO", "skill_noti_gift_code_used" },
        { "SPRINGSOUL", "skill_noti_gift_code_used" },
    };

    [Theory, MemberData(nameof(Answers))]
    public void AFailedCheckSaysWhyAndFreesTheCheckButton(string code, string key)
    {
        // SPRINGSOUL is refused as used although it was never sent itself: claiming SPRINGGOLD is
        // enough to block it. WELCOMEHERO has to be claimed once by its own code first.
        if (code == "SPRINGSOUL")
        {
            Send("SPRINGGOLD");
        }
        else if (code == "WELCOMEHERO")
        {
            Send(code);
        }

        Send(code);

        Assert.True(_page.View.Notification.Visible);
        Assert.Equal(Localize.GetLocalizedString(key), _page.View.Notification.Text);
        Assert.True(_page.View.Check.Enabled);
    }

    [Theory]
    [InlineData("BADPACK")]
    [InlineData("BADITEM")]
    [InlineData("NEWNAME")]
    public void ACodeThatIsNotGrantedIsNotClaimedAndStaysUnused(string code)
    {
        Send(code);
        SignIn("alice");

        Assert.Equal(0, _page.ClaimsSent);
        var checkedAgain = 0;
        // Asks the server directly, past the page. Post hands the status to the callback, so the
        // value is read only after Settle; 200 means the code would still be accepted for this
        // player.
        Assert.True(GiftCodeForm.Post(ShopGame.Manager, GiftCodeForm.CheckRoute, code, (status, _) => checkedAgain = status));
        ServerClient.Settle(_shop.Game, "the second check");
        Assert.Equal(200, checkedAgain);
    }

    [Fact]
    public void ANameCodeOpensTheNameWindowAndGrantsNothing()
    {
        Send("NEWNAME");

        Assert.Equal(0, _page.ClaimsSent);
        Assert.Null(_page.giftCodeData);
    }

    [Fact]
    public void AnEventCodeIsClaimedRightAfterItsMainCode()
    {
        Send("EVENTMAIN");

        // EVENTBONUS has not been sent before in this test, so the answer "used" shows that
        // sending EVENTMAIN took it as well.
        Send("EVENTBONUS");
        Assert.Equal(Localize.GetLocalizedString("skill_noti_gift_code_used"), _page.View.Notification.Text);
    }

    [Fact]
    public void AGiftOfDirectEffectsOnlySaysSoWithoutARewardWindow()
    {
        Send("POWERPACK");

        Assert.Equal(GiftCodeNotices.PageSuccess, PopupManager.Instance!.controlNotification!.txtDes.Text);
        Assert.Empty(_rewards);
        Assert.Equal(3, ShopGame.Manager.Wallet.Held(TypeResources.PowerUp, 0));
    }

    [Fact]
    public void APlayerSignedOutClaimsByThisDevicesId()
    {
        // Undoes the constructor's sign-in, so the identity falls back to the id kept in the
        // preferences under DeviceIdKey.
        ShopGame.Manager.dataPlayerCreated!.isLoggedGoogle = false;
        var before = ShopGame.Wallet.GetResourceGold();

        Send("WELCOMEHERO");

        Assert.Equal(5000, ShopGame.Wallet.GetResourceGold() - before);
        Assert.Equal((false, GiftCodeForm.Identity(ShopGame.Manager).UserId), (GiftCodeForm.Identity(ShopGame.Manager).SignedIn, ShopGame.Manager.Prefs.GetString(GiftCodeForm.DeviceIdKey, "")));
    }

    // The service takes the claim and the network loses its answer: sent again as it was, the press grants the gift once.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AClaimWhoseAnswerWasLostIsGrantedOnceInTheSamePress(int lostAnswers)
    {
        var before = ShopGame.Wallet.GetResourceGold();
        // The first replies to the claim are dropped, as many as given here. With 2 lost, only a
        // third sending can bring an answer.
        _lostClaims.Lose(lostAnswers);

        Send("WELCOMEHERO");

        Assert.Equal(lostAnswers, _lostClaims.Lost);
        // ClaimsSent stays at 1 however often the claim is sent again, so it counts claims and not
        // requests.
        Assert.Equal((5000L, 1, 1), (ShopGame.Wallet.GetResourceGold() - before, _page.ClaimsSent, _rewards.Count));
        Send("WELCOMEHERO");
        Assert.Equal(Localize.GetLocalizedString("skill_noti_gift_code_used"), _page.View.Notification.Text);
        Assert.Equal(5000, ShopGame.Wallet.GetResourceGold() - before);
    }

    [Fact]
    public void ADoublePressSendsOneClaim()
    {
        // Send is not used here because it waits for the claim to finish, and the second press has
        // to fall while it is still running.
        _page.View.Code.Text = "WELCOMEHERO";
        _page.View.Check.Click();
        _shop.Game.RunUntilAnswered(() => _page.isWaitData, "the claim to start");

        // Both ways to a claim are tried while isWaitData is set: the receive action and the Check
        // button.
        _page.ClickReceive();
        _page.View.Check.Click();
        ServerClient.Settle(_shop.Game, "the claim");

        Assert.Equal(1, _page.ClaimsSent);
        Assert.Single(_rewards);
    }

    [Fact]
    public void TheSampleGiftPreviewsACellPerThingItGives()
    {
        // The 14 cells are four currencies, four power-ups, four single things (hero, level, fund,
        // pack) and two items.
        _page.CreateItems(GiftCodeScenes.Sample());

        // Gold, soul, stamina, fate coins, four power-ups, the hero, the level, one fund, the starter pack, two items.
        Assert.Equal(14, _page.listItemsShow.Count);
        _page.ResetUIData();
        Assert.Empty(_page.listItemsShow);
    }

    /// <summary>
    /// Changes only the local profile and sends nothing; the identity is taken from it at the next
    /// request.
    /// </summary>
    private static void SignIn(string player)
    {
        var profile = ShopGame.Manager.dataPlayerCreated!;
        profile.isLoggedGoogle = true;
        profile.idGoogle = "local-" + player;
    }

    private void Send(string typed)
    {
        _page.View.Code.Text = typed;
        _page.View.Check.Click();
        ServerClient.Settle(_shop.Game, "the check and the claim of " + typed);
        // When the check leads to no claim the flag is already down and this wait ends at once.
        _shop.Game.RunUntilAnswered(() => !_page.isWaitData, "the claim of " + typed);
    }
}
