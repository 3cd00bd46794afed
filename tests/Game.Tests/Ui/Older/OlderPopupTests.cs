/*
 * Checks the shared popups of the older screens: waiting overlay, notifications, buy-items and
 * quantity popups, level-up bonus, and the back key that closes them. Each test builds an
 * OlderGame, takes the popup manager from OlderGame.Popups, opens something through it, and then
 * presses buttons by node path or calls their handlers. Callbacks write words into a list, so what
 * ran and in which order can be compared in one assertion. The tests that go through animation or
 * input run frames before they look.
 */
using Engine.Diagnostics;
using Engine.Timing;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>
/// Tests in one collection do not run beside each other, which these need because the popups, the
/// event dispatcher and the clock are reached through static members.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderPopupTests
{
    /// <summary>
    /// Seconds per frame in the overlay test, and so also the most by which the overlay may be late
    /// there.
    /// </summary>
    private const float Frame = 0.05f;

    // Seconds after opening: a close (-1 for none), a second close (-1 for none), a new overlay opened (-1 for none);
    // then when the last overlay went away and which callbacks ran.
    [Theory]
    [InlineData(0.2f, -1f, -1f, 1.0f, "first")]
    [InlineData(0.2f, 0.5f, -1f, 0.5f, "second")]
    [InlineData(-1f, -1f, -1f, 45.0f, "")]
    [InlineData(5f, -1f, 30f, 75.0f, "first")]
    [InlineData(-1f, -1f, 30f, 75.0f, "")]
    public void TheWaitingOverlayStaysASecondAndGoesAwayByItselfAfterFortyFive(float closeAt, float againAt, float reopenAt, float goneAt, string ran)
    {
        using var game = new OlderGame(Frame);
        var popups = OlderGame.Popups;
        var callbacks = new List<string>();
        // The clock need not stand at zero when the test begins, so all times are measured from
        // here.
        var start = Time.Elapsed;
        popups.OpenWaiting("wait");
        (float At, Action Act)[] steps =
        [
            (closeAt, () => popups.CloseWaiting(() => callbacks.Add("first"))),
            (againAt, () => popups.CloseWaiting(() => callbacks.Add("second"))),
            (reopenAt, () => popups.OpenWaiting("again")),
        ];
        // Steps with a negative time are left out and the rest run in time order. For (5, -1, 30)
        // the overlay is closed at 5 s, already past its first second, so "first" runs; it is
        // opened again at 30 s and its own 45 s bring it to 75.
        foreach (var (at, act) in steps.Where(s => s.At >= 0f).OrderBy(s => s.At))
        {
            game.RunTo(start + at);
            act();
        }

        var waiting = popups.controlUIWaiting;
        // Starts only after the last step, so an overlay that went away and was opened again is
        // timed by its last disappearance.
        game.Game.RunUntil(() => !waiting.IsShown, 2000, "the overlay to go away");

        // Closed at 0.2 s, the overlay still stays until a full second has passed, so it may go
        // between 0.99 and 1.06. A second close at 0.5 s does not wait, and its callback takes the
        // place of the first.
        Assert.InRange(Time.Elapsed - start, goneAt - 0.01f, goneAt + Frame + 0.01f);
        Assert.Equal(ran, string.Join(' ', callbacks));
    }

    [Fact]
    public void AClosedNeverOpenedOverlayOnlyStoresItsCallback()
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        var ran = new List<string>();

        // There is nothing to close, so the callback is kept and not run. The next close replaces
        // it with its own and runs that one, so "early" never appears in the list.
        popups.CloseWaiting(() => ran.Add("early"));
        Assert.False(popups.controlUIWaiting.IsShown);
        popups.CloseWaiting(() => ran.Add("late"));

        Assert.Equal(["late"], ran);
    }

    [Fact]
    public void TwoMessagesInARowAreShownInTurnEachWithItsOwnActions()
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        var seen = new List<string>();
        popups.OpenNotification("first", () => seen.Add("yes1"), close: () => seen.Add("close1"), no: () => seen.Add("no1"));
        popups.OpenNotification("second", () => seen.Add("yes2"), close: () => seen.Add("close2"), no: () => seen.Add("no2"));
        // An immediate message does not queue: it takes over the open notification at once, and
        // only "second" is left waiting. It brings no actions of its own, so the press on No below
        // still runs the first message's.
        popups.OpenNotification("first again", isImidiate: true);

        Assert.Equal("first again", popups.controlNotification!.txtDes.Text);
        Assert.Equal(1, popups.WaitingNotificationCount);
        popups.controlNotification.ClickBtnNo();
        Assert.Equal("second", popups.controlNotification.txtDes.Text);
        Assert.True(popups.IsNotificationOpening);
        popups.controlNotification.ClickBtnYes();

        // For each answer the close action comes before the yes or no action. The second message
        // runs only its own pair, so nothing is carried over from the first.
        Assert.Equal(["close1", "no1", "close2", "yes2"], seen);
        Assert.False(popups.IsNotificationOpening);
        Assert.Equal(PopupType.None, popups.currentPopup);
    }

    [Fact]
    public void YesClosesFirstAndRunsAfterTheCloseActionWithNoPopupCurrent()
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        var seen = new List<string>();
        // Both callbacks write down the popup state at the moment they run, which is what shows
        // the order of closing and calling.
        popups.OpenNotification("?", () => seen.Add("yes " + popups.currentPopup), close: () => seen.Add("close " + popups.IsNotificationOpening));

        game.Game.Click(ControlUINotificationBuilder.RootName + "/Content/Window/YesNo/Yes");

        // By the time the close action runs, the notification no longer counts as open, and when
        // yes runs there is no current popup. A yes action can therefore open another popup
        // without having it closed behind it.
        Assert.Equal(["close False", "yes None"], seen);
    }

    [Fact]
    public void TheBackKeyOnAChoiceRunsOnlyTheCloseActionAndTheNextMessageStartsWithoutTheOldNo()
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        var seen = new List<string>();
        popups.OpenNotification("?", () => seen.Add("yes"), close: () => seen.Add("close"), no: () => seen.Add("no"));

        // Leaving by the back key is not an answer: neither yes nor no may run, only the close
        // action.
        popups.EscapeButtonClick();
        game.Settle();
        Assert.Equal(["close"], seen);
        Assert.False(game.Game.IsShown(ControlUINotificationBuilder.RootName));

        popups.OpenNotification("only ok");
        Assert.True(popups.controlNotification!.btnNormal.Visible);
        Assert.False(popups.controlNotification.btnYesNo.Visible);
        // The second message was given no actions. Pressing No on it would add "no" to the list if
        // the first message's action had been left in place.
        popups.controlNotification.ClickBtnNo();
        Assert.Equal(["close"], seen);
    }

    [Theory]
    [InlineData(true, "YesNo")]
    [InlineData(false, "YesNoCancel")]
    public void AChoiceShowsTheRowItAskedFor(bool isYesNo, string row)
    {
        using var game = new OlderGame();
        // The flag chooses between the two rows of a choice. The Normal row, with its single
        // button, is for messages without a yes action, so it must be hidden in both cases.
        OlderGame.Popups.OpenNotification("?", () => { }, isYesNo);
        var root = ControlUINotificationBuilder.RootName + "/Content/Window/";

        Assert.Equal(row == "YesNo", game.Game.IsShown(root + "YesNo"));
        Assert.Equal(row == "YesNoCancel", game.Game.IsShown(root + "YesNoCancel"));
        Assert.False(game.Game.IsShown(root + "Normal"));
    }

    /// <summary>
    /// Kind and id of what is missing, the shop tab expected, and what the notice names. A null tab
    /// means that the buy-items popup stays closed. "gold" only marks the case handled by the
    /// menu's own offer, and "stamina" is looked up as a localized word below. The last row has the
    /// same id as soul but another kind, so it must offer nothing.
    /// </summary>
    public static TheoryData<TypeResources, int, TypeTabShop?, string> Lacks => new()
    {
        // Gold goes to the menu's own offer; the shop currencies to the buy-items popup on their tab.
        { TypeResources.Resources, 0, null, "gold" },
        { TypeResources.Resources, 1, TypeTabShop.Soul, "<sprite=1>" },
        { TypeResources.Resources, 2, TypeTabShop.Skip, "<sprite=2>" },
        { TypeResources.Resources, 3, TypeTabShop.Stamina, "stamina" },
        { TypeResources.Resources, 4, null, "" },
        { TypeResources.PowerUp, 1, null, "" },
    };

    [Theory, MemberData(nameof(Lacks))]
    public void TheCurrencyFormOffersTheShopRowsOfWhatIsMissingAndRunsItsCloseActionOnce(TypeResources kind, int id, TypeTabShop? tab, string offered)
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        object? goldPayload = null;
        // Listens beside the game's own listener to catch the payload, and is removed again when
        // the test ends because the dispatcher is shared.
        using var gold = EventDispatcher.Instance.RegisterListener(EventID.SuggestBuyGold, (_, payload) => goldPayload = payload);
        var closed = 0;
        Action close = () => closed++;

        popups.OpenBuyItems(kind, id, 250, close);
        game.Settle();

        // For gold the caller's close action itself travels as the event's payload; for the rest
        // no event may be posted.
        Assert.Equal(offered == "gold" ? close : null, goldPayload);
        var buy = popups.popupBuyItem!;
        Assert.Equal(tab is not null, buy.IsOpen);
        Assert.Equal(tab is not null ? PopupType.BuyItem : popups.currentPopup, popups.currentPopup);
        // Rows without a tab end here, as no popup was opened whose contents could be checked.
        if (tab is not { } shown)
        {
            return;
        }
        var notice = offered == "stamina" ? Localize.GetFormatedLocalizedString("warning_not_enough_resource", Localize.GetLocalizedString("stamina_symbol"))
            : Localize.GetFormatedLocalizedString("warning_not_enough_resource", offered);
        // The label holds the text in its shown form, so the expected notice goes through the same
        // conversion before the two are compared.
        Assert.Equal(Game.Ui.Heroes.ShownText.Of(notice), buy.lbNotification.Text);
        Assert.Equal(shown, buy.typeTabShop);
        Assert.Equal(250, buy.requireValue);
        Assert.Contains(buy.listItems, cell => cell.Root.Visible);

        popups.ClosePopup(PopupType.BuyItem);
        game.Settle();
        Assert.False(buy.IsOpen);
        // Exactly one call: the action must neither be lost nor run a second time while the popup
        // finishes closing.
        Assert.Equal(1, closed);
        Assert.Equal(PopupType.None, popups.currentPopup);
    }

    [Theory]
    [InlineData("dec", 1, 1)]
    [InlineData("inc inc inc inc", 1, 3)]
    [InlineData("inc dec", 1, 1)]
    [InlineData("inc", 3, 3)]
    public void TheQuantityPickerKeepsItsCountWithinItsBoundsAndPricesIt(string presses, int minimum, int expected)
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        // Each turn costs 50 and the upper bound is 3, while the lower bound is also the starting
        // count. Four presses on Inc from 1 give 2, 3, 3, 3 and a price of 150; starting from 3
        // with the bound at 3, one press changes nothing.
        popups.OpenBuyTurn(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50, minimum, 3, null, "play_ladder");
        var picker = popups.popupBuyTurn!;

        foreach (var press in presses.Split(' '))
        {
            game.Game.Click("BuyTurn/Content/Window/Count/" + (press == "inc" ? "Inc" : "Dec"));
        }

        Assert.Equal(expected, picker.valueBuy);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), picker.numberBuy.Text);
        // Only the number and the space after it are compared, in invariant form; the currency
        // that follows is left open.
        Assert.StartsWith((expected * 50).ToString(System.Globalization.CultureInfo.InvariantCulture) + " ", picker.price.Text, StringComparison.Ordinal);
        Assert.Equal(PopupType.BuyTurn, popups.currentPopup);
    }

    [Theory]
    [InlineData(149, false)]
    [InlineData(150, true)]
    public void BuyingTurnsSpendsTheWholePriceOnceOrOffersTheMissingSoul(long held, bool bought)
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        var wallet = GameManager.Current.Wallet;
        // Takes away all the soul the save starts with before adding the amount under test, so the
        // balance is exactly that amount.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, wallet.GetResourceSoul(), "test", "0");
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, held, "test", "0");
        var counts = new List<int>();
        popups.OpenBuyTurn(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50, 1, 9999, counts.Add, "play_ladder");
        var picker = popups.popupBuyTurn!;
        // Two presses raise the count from 1 to 3, so the price is 150: one more than the first
        // case holds and just what the second holds.
        picker.Inc();
        picker.Inc();

        picker.Buy();

        // The callback gets the number of turns, not the price, and gets it once. A refused
        // purchase must not call it, and must leave the balance whole and the picker open.
        Assert.Equal(bought ? [3] : [], counts);
        Assert.Equal(bought ? 0 : held, wallet.GetResourceSoul());
        Assert.Equal(!bought, picker.IsOpen);
        // Short by one soul: the buy-items popup offers the soul rows for what is missing.
        Assert.Equal(!bought, popups.popupBuyItem!.IsOpen);
        // What is asked for is the shortfall and not the full price: 150 less the 149 held is 1.
        Assert.Equal(bought ? popups.popupBuyItem.requireValue : 150 - held, popups.popupBuyItem.requireValue);
    }

    [Theory]
    [InlineData(-1, 1, 3)]
    [InlineData(50, 4, 3)]
    [InlineData(50, -2, 3)]
    public void AnOfferWithoutAValidCountOrPriceIsRefusedAndNotOpened(int price, int minimum, int maximum)
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;

        // The cases are a negative price, a minimum of 4 above the maximum of 3, and a negative
        // minimum. The popup object exists even after a refusal, so the test looks at whether it
        // is open and at the current popup.
        popups.OpenBuyTurn(TypeResources.Resources, 1, price, minimum, maximum, _ => { }, "play_raid");

        Assert.False(popups.popupBuyTurn!.IsOpen);
        Assert.Equal(PopupType.None, popups.currentPopup);
    }

    [Fact]
    public void TheLevelUpBonusIsShownFromTheLevelRowsAndTheBackKeyClosesIt()
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        var rows = Game.Data.ObjectDataManager.Instance!;
        var hero = GameManager.Current.selectedHeroId;

        popups.OpenBonusLevelUp(1, 2, 0, 0);
        var popup = popups.controlUIBonusLevelUp!;
        // The title appears only when the banner's animation reaches its event, so the test waits
        // for that and not for a fixed time.
        game.Game.RunUntil(() => popup.title.Visible, 120, "the banner's show_text event");

        Assert.Equal(PopupType.BonusLevelUp, popups.currentPopup);
        Assert.True(game.Game.IsShown("BonusLevelUp/Content/Window"));
        // The last two arguments were zero, so there is no reward to show.
        Assert.False(popup.reward.Visible);
        // Level rows count from zero: going from level 1 to 2 takes the values before from row 0
        // and those after from row 1. The labels show at most two decimals.
        Assert.Equal(rows.GetHeroDataLevel(hero, 0).HpMax.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture), popup.hp.before.Text);
        Assert.Equal(rows.GetHeroDataLevel(hero, 1).Attack.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture), popup.atk.after.Text);
        Assert.Equal("1", popup.levelBefore.Text);
        Assert.Equal("2", popup.levelAfter.Text);

        popups.EscapeButtonClick();
        game.Settle();
        Assert.Equal(PopupType.None, popups.currentPopup);
        Assert.False(game.Game.IsShown("BonusLevelUp"));
    }

    [Theory]
    [InlineData(PopupType.BuyTurn, true)]
    [InlineData(PopupType.Info, true)]
    [InlineData(PopupType.ScreenShot, false)]
    public void ClosingByTypeClosesThatPopupOnly(PopupType type, bool closes)
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        popups.UpdateInfo("title", "text");
        popups.OpenInfo();
        // Two popups are open at the same time, so closing by type has a second one that it must
        // leave alone.
        popups.OpenBuyTurn(TypeResources.Resources, 1, 50, 1, 3, null, "play_raid");
        var open = new BasePopup[] { popups.popupInfo!, popups.popupBuyTurn! };

        popups.ClosePopup(type);

        // Closing the info or the quantity popup leaves one of the two open. The screenshot popup
        // was never opened, so asking to close it leaves both.
        Assert.Equal(closes ? 1 : 2, open.Count(p => p.IsOpen));
    }

    [Fact]
    public void APopupWithoutATemplateGivesNoneAndOneLogLine()
    {
        using var game = new OlderGame();
        // A value outside the enum's named members, so no template can be registered for it.
        const PopupType unknown = (PopupType)99;
        var lines = new List<string>();
        void Listen(LogEntry entry) => lines.Add(entry.Message);
        // The log event is static, so the listener is taken off in the finally block even when the
        // assertion fails; otherwise it would go on collecting lines from later tests.
        Log.Written += Listen;
        try
        {
            Assert.Null(OlderGame.Popups.GetPoup<BasePopup>(unknown));
        }
        finally
        {
            Log.Written -= Listen;
        }

        // The line must name the unknown type by its number, and there may be only one such line.
        Assert.Single(lines, l => l.Contains("99", StringComparison.Ordinal));
    }

    [Fact]
    public void AGoldOfferWithAWrongPayloadIsLoggedAndTheListenerKept()
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;

        // A string is not a close action, so no offer is opened. The second post carries null,
        // which is accepted as an offer without a close action, and it can open the notification
        // only if the listener is still registered after the wrong payload.
        EventDispatcher.Instance.PostEvent(EventID.SuggestBuyGold, null, "not an action");
        Assert.False(popups.IsNotificationOpening);
        EventDispatcher.Instance.PostEvent(EventID.SuggestBuyGold, null, null);

        Assert.True(popups.IsNotificationOpening);
    }

    [Fact]
    public void ClosingTheNotificationShowsTheWindowHiddenForIt()
    {
        using var game = new OlderGame();
        var registry = game.Registry;
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        // Hides the window without closing it, the state a window is in while a message stands in
        // its place.
        registry.HideCurrentPanel();

        OlderGame.Popups.OpenNotification("?");
        // No yes action was given, so the press only closes the notification; showing the hidden
        // window again has to come from the closing itself.
        OlderGame.Popups.controlNotification!.ClickBtnYes();

        Assert.True(registry.GetControllerUI(TypeWindowInMainMenu.Mode)!.IsOpened);
    }

    [Fact]
    public void TheSharedPopupsOutliveASceneChange()
    {
        using var game = new OlderGame();
        var popups = OlderGame.Popups;
        // Creates the info popup before the scene changes, so there is a built popup that could be
        // lost.
        popups.UpdateInfo("t", "x");

        Engine.Scenes.SceneLoader.LoadScene(OlderGame.SceneName);
        game.Game.RunFrames(2);

        // Must be the same object and not a new one: callers may keep a reference, and popups
        // already built belong to it.
        Assert.Same(popups, OlderGame.Popups);
        Assert.NotNull(popups.popupInfo);
    }
    [Fact]
    public void TheBackKeyClosesTheQuantityPickerAndLeavesTheWindowUnderIt()
    {
        using var game = new OlderGame();
        game.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        OlderGame.Popups.OpenBuyTurn(TypeResources.Resources, 1, 50, 1, 3, null, "play_raid");

        // The key is held for one frame and then released for one, which the input sees as a
        // single press.
        game.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, true);
        game.Game.RunFrames(1);
        game.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, false);
        game.Game.RunFrames(1);

        Assert.False(OlderGame.Popups.popupBuyTurn!.IsOpen);
        // One press closes one layer: the picker goes, and the window under it stays both current
        // and open.
        Assert.Equal(TypeWindowInMainMenu.Mode, game.Registry.currentWindow);
        Assert.True(game.Registry.GetControllerUI(TypeWindowInMainMenu.Mode)!.IsOpened);
    }
    [Fact]
    public void TheScenesBackKeyClosesThePopupFirstThenWalksBackTheWindows()
    {
        using var game = new OlderGame();
        var registry = game.Registry;
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Shop);
        OlderGame.Popups.OpenNotification("?");
        var seen = new List<string>();

        // Three presses, each released before the next so that it counts as new. The first closes
        // the notification over Shop, the second goes back from Shop to Mode, and the third leaves
        // no window.
        for (var i = 0; i < 3; i++)
        {
            game.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, true);
            game.Game.RunFrames(1);
            game.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, false);
            game.Game.RunFrames(1);
            // Popup state and current window are recorded together after each press, so a press
            // that closed both at once would show up in the list.
            seen.Add($"{OlderGame.Popups.IsNotificationOpening} {registry.currentWindow}");
        }

        Assert.Equal(["False Shop", "False Mode", "False None"], seen);
    }
}
