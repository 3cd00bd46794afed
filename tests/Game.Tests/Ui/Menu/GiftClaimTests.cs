/*
 * Tests gift-code claims in the settings panel from two sides. Some tests hand a result code and a
 * reply straight to OnClaimGiftCode, which checks how replies are read and granted without sending
 * a claim. The others type a code and press the button, so the claim goes to the test server, in
 * one case with its answers dropped on the way. Most take a Before snapshot first and compare
 * wallet and profile with it afterwards. Panel.isClick is true while a claim waits for its answer,
 * and the tests use it to know when to go on.
 */
using Engine.Diagnostics;
using Game.App;
using Game.Foundation;
using Game.Net.QeltoGiftCode;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.Gift;
using Game.Ui.Menu.Settings.Panel;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The settings panel's gift-code claim on the home screen: what each reply grants, that a reply failing its check
/// grants nothing of it and says "disconnect_server", the service's refusals, the developer switches in a player's
/// build, the sign-in it needs, and a double press.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class GiftClaimTests
{
    private static QKPSetting Panel => QKPanel.Get<QKPSetting>();

    /// <summary>
    /// Given a LostReplies, its routes are mapped onto the server so that a test can drop answers;
    /// without one the server replies as usual.
    /// </summary>
    private static MainMenuGame Start(TempFolder folder, LostReplies? lost = null)
    {
        var menu = new MainMenuGame(folder.Path, serverRoutes: lost is null ? null : lost.MapOn);
        Panel.Open();
        menu.Settle();
        // What the menu and the panel sent by themselves is answered first: a test counts only what its claim sends.
        menu.SettleRequests();
        return menu;
    }

    /// <summary>
    /// A snapshot of what a gift can change. The premium list is copied, so later changes to the
    /// profile's list do not reach the snapshot. Record equality compares lists by reference, so
    /// two snapshots with equal lists still differ; tests that compare whole records put the same
    /// list into both and check its contents separately.
    /// </summary>
    private sealed record Before(long Gold, long Soul, float Spent, List<int> Premium, int Level)
    {
        public static Before Take()
        {
            var game = GameManager.Current;
            return new Before(game.Wallet.GetResourceGold(), game.Wallet.GetResourceSoul(), game.dataPlayerCreated!.accumulateSpendLocal,
                [.. game.dataPlayerCreated.rewardedListSpend], game.currentDataPlayer!._lvPlayer);
        }
    }

    /// <summary>
    /// Several rows put a good part beside the bad one, such as 500 gold with an unreadable
    /// resource. The gold must be held back too, so a reply has to be checked whole before any of
    /// it is granted.
    /// </summary>
    public static TheoryData<string, string> Bad => new()
    {
        // reply, why it fails its check
        { "not json", "does not read" },
        { "{\"gold\":-5}", "negative" },
        { "{\"gold\":\"500\"}", "a text for a number" },
        { "{\"gold\":99999999999}", "beyond 32 bits" },
        { "{\"spent_money\":10,\"skin\":\"a:b\"}", "a skin whose numbers do not read, after spending" },
        { "{\"gold\":500,\"resource\":\"bogus\"}", "an item text that does not read" },
        { "{\"gold\":500,\"pet_support\":\"x\"}", "a pet id that is not a number" },
        { "{\"premium_reset\":3,\"investment_2_30\":1}", "a fund the shop does not sell" },
        { "{\"level\":9,\"pk\":999}", "a package past the last" },
        { "null", "no record" },
    };

    [Theory, MemberData(nameof(Bad))]
    public void AReplyFailingItsCheckGrantsNothingAndSaysDisconnect(string reply, string why)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var before = Before.Take();

        Panel.OnClaimGiftCode(LogicCode.SUCCESS, reply);
        menu.Settle();

        // The list from the first snapshot is put into the second so that the record comparison
        // covers the other values; the next line compares the list item by item.
        Assert.Equal(before, Before.Take() with { Premium = before.Premium });
        Assert.Equal(before.Premium, GameManager.Current.dataPlayerCreated!.rewardedListSpend);
        Assert.True(MainMenuGame.PopupShown, why);
        Assert.Equal(Localize.GetLocalizedString(QKPSetting.DisconnectKey), MainMenuGame.PopupMessage);
        // The field is emptied on a failed reply as well, so the player types the code again.
        Assert.Empty(Panel.View.GiftCode.Text);
    }

    [Fact]
    public void CurrenciesAndItemsComeInOneGrantShownAsCells()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var before = Before.Take();
        var heard = new List<string>();
        void OnLog(LogEntry entry) => heard.Add(entry.Message);
        Log.Written += OnLog;

        // The value 30025 arrives as 25 pieces of material 3, as the wallet check below shows.
        // Hero 99 is there to show that it adds nothing to the popup.
        Panel.OnClaimGiftCode(LogicCode.SUCCESS, "{\"gold\":500,\"soul\":20,\"materials_1\":30025,\"hero\":99}");
        menu.Settle();
        Log.Written -= OnLog;

        var wallet = GameManager.Current.Wallet;
        Assert.Equal(before.Gold + 500, wallet.GetResourceGold());
        Assert.Equal(before.Soul + 20, wallet.GetResourceSoul());
        // Checked as a total and not as a difference, which relies on the new save holding none of
        // this material.
        Assert.Equal(25, wallet.GetCountItemByIdItem(TypeResources.Materials, 3));
        Assert.Equal(Localize.GetLocalizedString(GiftCodeNotices.ReceivedKey), MainMenuGame.PopupMessage);
        // Gold, soul and the material make the three visible cells; the cell list may also hold
        // hidden ones, so only visible ones are counted.
        Assert.Equal(3, MainMenuGame.MessagePopup.cells.Count(c => c.View.Root.Visible));
        // The reply's text stays out of the log; its code is there.
        Assert.DoesNotContain(heard, m => m.Contains("materials_1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The change_name row shows no popup, and its 500 gold is not granted either, since the test
    /// expects the gold to stay the same in each row.
    /// </summary>
    public static TheoryData<string, string?> Effects => new()
    {
        // reply, the popup's message key (null: none)
        { "{\"spent_money\":10}", GiftCodeNotices.SuccessKey },
        { "{\"change_name\":1,\"gold\":500}", null },
        { "{\"skin\":\"3\"}", GiftCodeNotices.SuccessKey },
        { "{\"premium_reset\":3}", GiftCodeNotices.SuccessKey },
        { "{\"level\":7}", GiftCodeNotices.SuccessKey },
        { "{\"hero\":6}", GiftCodeNotices.SuccessKey },
    };

    [Theory, MemberData(nameof(Effects))]
    public void EachReplyDoesWhatItSaysAndTellsThePlayerOnce(string reply, string? message)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var game = GameManager.Current;
        // Seeded with values the reset does not produce, so that premium_reset 3 giving 0, 1, 2
        // proves the old list was replaced and not added to.
        game.dataPlayerCreated!.rewardedListSpend = [5, 7];
        var before = Before.Take();
        // Copied to a new list, because comparing the profile's list with itself would pass
        // whatever the reply had unlocked.
        var unlocked = game.dataPlayerCreated.characterUnlocks.ToList();

        Panel.OnClaimGiftCode(LogicCode.SUCCESS, reply);
        menu.Settle();

        var after = Before.Take();
        // The expected values come from the reply's own text: a value should move only if its key
        // is in the reply. With spent_money 10 the spending rises by 10, and in the other rows it
        // must equal the snapshot.
        Assert.Equal(reply.Contains("spent_money", StringComparison.Ordinal) ? before.Spent + 10f : before.Spent, after.Spent);
        Assert.Equal(reply.Contains("premium_reset", StringComparison.Ordinal) ? [0, 1, 2] : before.Premium, after.Premium);
        Assert.Equal(reply.Contains("level", StringComparison.Ordinal) ? 7 : before.Level, after.Level);
        Assert.Equal(before.Gold, after.Gold);
        // Holds for the hero 6 row too: that reply reports success but unlocks no character.
        Assert.Equal(unlocked, game.dataPlayerCreated.characterUnlocks);
        Assert.Equal(message is not null, MainMenuGame.PopupShown);
        if (message is not null)
        {
            Assert.Equal(Localize.GetLocalizedString(message), MainMenuGame.PopupMessage);
            // No second message may wait behind the first, or the player would be told twice.
            Assert.Equal(0, MainMenuGame.MessagePopup.WaitingCount);
        }
    }

    [Fact]
    public void ASkinTextOfAnIdAndAnAmountGrantsThatSkin()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);

        // The text reads as hero 0 and skin 3. A bare "3", as in the table above, is accepted too
        // but gets only the general success message.
        Panel.OnClaimGiftCode(LogicCode.SUCCESS, "{\"skin\":\"0:3\"}");
        menu.Settle();

        Assert.Contains(3, GameManager.Current.dataPlayerCreated!.dataSkinHeroes.GetDataSkinHero(0).ownedSkinsId);
        Assert.Equal(Localize.GetLocalizedString(GiftCodeNotices.ReceivedKey), MainMenuGame.PopupMessage);
    }

    [Fact]
    public void TheDeveloperSwitchesAreIgnoredInAPlayersBuild()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var profile = GameManager.Current.dataPlayerCreated!;
        // Set to true first, so that an uncheat that worked would be visible as a change.
        profile.isCheated = true;
        // The flag is static, so its current value is remembered and not assumed.
        var testMode = UtilityGame.IS_TEST;

        Panel.OnClaimGiftCode(LogicCode.SUCCESS, "{\"uncheat\":1,\"cheatadmin\":1}");
        menu.Settle();

        Assert.True(profile.isCheated);
        Assert.Equal(testMode, UtilityGame.IS_TEST);
        Assert.Equal(Localize.GetLocalizedString(GiftCodeNotices.SuccessKey), MainMenuGame.PopupMessage);
    }

    /// <summary>
    /// Expired and failed claims share the disconnect message; only an unknown code and a used one
    /// have their own.
    /// </summary>
    [Theory]
    [InlineData(LogicCode.GIFT_CODE_NOT_FOUND, QKPSetting.NotValidKey)]
    [InlineData(LogicCode.ALREADY_CLAIMED, QKPSetting.UsedKey)]
    [InlineData(LogicCode.GIFT_CODE_IS_EXPIRED, QKPSetting.DisconnectKey)]
    [InlineData(LogicCode.FAIL, QKPSetting.DisconnectKey)]
    public void TheServicesRefusalsHaveTheirMessagesAndGrantNothing(int logicCode, string message)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var before = Before.Take();
        Panel.View.GiftCode.Text = "WINTER";

        // The reply still carries a valid gift of 500 gold, so the test proves that the result
        // code decides and the body is not read as a grant.
        Panel.OnClaimGiftCode(logicCode, "{\"gold\":500}");
        menu.Settle();

        Assert.Equal(before.Gold, GameManager.Current.Wallet.GetResourceGold());
        Assert.Equal(Localize.GetLocalizedString(message), MainMenuGame.PopupMessage);
        Assert.Empty(Panel.View.GiftCode.Text);
    }

    [Fact]
    public void WithoutTheSavesAccountTheClaimLeadsToSignInAndSendsNothing()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        // The save now names another account than the one signed in, which is enough to stop the
        // claim before it is sent.
        GamePrefs.Store.SetString(UtilityGame.KeyIdUser, "local-someone-else");
        Panel.View.GiftCode.Text = "WINTER";

        menu.Game.Click(Panel.View.Claim.Path);
        menu.Settle();

        Assert.False(Panel.isClick);
        Assert.Equal(Localize.GetLocalizedString(QKPSetting.WarningLoginKey), MainMenuGame.PopupMessage);
        // Zero is a fair expectation only because Start has already let the menu's and the panel's
        // own requests finish.
        Assert.Equal(0, menu.Game.RequestsInFlight);
    }

    [Fact]
    public void PressingClaimTwiceBeforeTheAnswerSendsOneClaim()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var sent = 0;
        // Claims are counted by this exact log text, so rewording the message in the panel would
        // make the count zero.
        void OnLog(LogEntry entry) => sent += entry.Message == "Claim gift code sent" ? 1 : 0;
        Log.Written += OnLog;
        Panel.View.GiftCode.Text = "WINTER";

        menu.Game.Click(Panel.View.Claim.Path);
        // The second press comes while isClick is still true, and that flag is what makes the
        // panel ignore it.
        menu.Game.Click(Panel.View.Claim.Path);
        Assert.True(Panel.isClick);
        menu.Game.RunUntilAnswered(() => !Panel.isClick, "the claim's answer");
        Log.Written -= OnLog;

        Assert.Equal(1, sent);
    }

    [Fact]
    public void AClaimOnTheServerGrantsItsGiftOnceAndASecondClaimIsUsed()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var before = Before.Take();

        // The spaces are trimmed but the lower case is kept in GiftCodeData. The later claim in
        // capitals is refused as used, so the service treats both spellings as one code.
        Claim(menu, " welcomehero ");

        Assert.Equal(before.Gold + 5000, GameManager.Current.Wallet.GetResourceGold());
        Assert.Equal(before.Soul + 50, GameManager.Current.Wallet.GetResourceSoul());
        Assert.Equal(Localize.GetLocalizedString(GiftCodeNotices.ReceivedKey), MainMenuGame.PopupMessage);
        Assert.Equal("welcomehero", Panel.GiftCodeData!.Code);
        menu.ClosePopup();

        Claim(menu, "WELCOMEHERO");

        Assert.Equal(before.Gold + 5000, GameManager.Current.Wallet.GetResourceGold());
        Assert.Equal(Localize.GetLocalizedString(QKPSetting.UsedKey), MainMenuGame.PopupMessage);
    }

    // The service takes the claim and its answers are lost: resent at once, the claim is paid in the same press; lost
    // past that, the press says "disconnect_server", and the next press of the same code pays it, not "already used".
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void AClaimWhoseAnswersWereLostIsPaidOnceWhenAskedAgain(int lostAnswers, bool pressAgain)
    {
        using var folder = TempFolder.Create();
        var lost = new LostReplies("/" + Route.CLAIM_ROUTE);
        using var menu = Start(folder, lost);
        var before = Before.Take();
        // The rows show three sends to a press. With 2 answers lost the third send pays within the
        // same press; with 3 lost the press gives up and the next one pays. With 5, the first
        // press loses three and the second loses two before its last send is answered.
        lost.Lose(lostAnswers);

        Claim(menu, "WELCOMEHERO");
        if (pressAgain)
        {
            // The service may have taken the claim by now, but without an answer the game must not
            // grant anything yet.
            Assert.Equal(before.Gold, GameManager.Current.Wallet.GetResourceGold());
            Assert.Equal(Localize.GetLocalizedString(QKPSetting.DisconnectKey), MainMenuGame.PopupMessage);
            menu.ClosePopup();
            Claim(menu, "WELCOMEHERO");
        }

        // Confirms that the planned number of answers was really dropped; otherwise the test could
        // pass without the loss it is about.
        Assert.Equal(lostAnswers, lost.Lost);
        Assert.Equal(before.Gold + 5000, GameManager.Current.Wallet.GetResourceGold());
        Assert.Equal(Localize.GetLocalizedString(GiftCodeNotices.ReceivedKey), MainMenuGame.PopupMessage);
        menu.ClosePopup();

        // Asking again pays only while the gift has not arrived. Once it has, the same code counts
        // as used and the gold stays at 5000 above the start.
        Claim(menu, "WELCOMEHERO");

        Assert.Equal(before.Gold + 5000, GameManager.Current.Wallet.GetResourceGold());
        Assert.Equal(Localize.GetLocalizedString(QKPSetting.UsedKey), MainMenuGame.PopupMessage);
    }

    [Fact]
    public void ACodeTheServerDoesNotKnowIsNotValid()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var before = Before.Take();

        Claim(menu, "NOSUCHCODE");

        // The whole snapshot is compared, so an unknown code may not touch level or spending any
        // more than gold.
        Assert.Equal(before, Before.Take() with { Premium = before.Premium });
        Assert.Equal(Localize.GetLocalizedString(QKPSetting.NotValidKey), MainMenuGame.PopupMessage);
        Assert.Empty(Panel.View.GiftCode.Text);
    }

    /// <summary>
    /// Types the code, presses the button and runs the game until isClick drops, which marks the
    /// answer as handled. The final settle lets the popup appear before the caller reads its
    /// message.
    /// </summary>
    private static void Claim(MainMenuGame menu, string code)
    {
        Panel.View.GiftCode.Text = code;
        menu.Game.Click(Panel.View.Claim.Path);
        menu.Game.RunUntilAnswered(() => !Panel.isClick, "the claim's answer");
        menu.Settle();
    }
}
