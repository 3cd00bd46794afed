/*
 * Drives the limited-event panel inside a running EventHubGame and checks what its buttons,
 * contents and stack entry show afterwards. A test typically schedules the kinds that run, opens a
 * tab or goes through LimitedEventOpening, lets the menu settle, and then reads the panel through
 * QKPanel. Register puts a CountingContent in place of a kind's real content, so loads can be
 * counted and the claim rule chosen by the test; it has to run before the panel builds that kind.
 * The account, the schedule and the panel stack are reached through statics, so the game is
 * created first in a test and disposed at its end.
 */
using Engine.Ui;
using Game.App;
using Game.Events.Hub;
using Game.Foundation;
using Game.Ui.Events;
using Game.Ui.Framework.Panels;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Ui.Events;

/// <summary>The newer limited-event panel: its selection, its dots by notice marker and claim rule, and the home's way in.</summary>
[Collection(SceneCollection.Name)]
public sealed class LimitedEventPanelTests
{
    private static QKPLimitedEvent Panel => QKPanel.Get<QKPLimitedEvent>();

    /// <summary>
    /// Asks the stack for the panel's type instead of looking at an instance, so it can tell that
    /// the panel is closed.
    /// </summary>
    private static bool IsOpen => QKPanel.stackPanel.Contains(typeof(QKPLimitedEvent));

    /// <summary>
    /// Single throws when the column has no button for the kind or more than one, so a lookup also
    /// checks that the kind is there once.
    /// </summary>
    private static ButtonLimitedEvent Button(K kind) => Panel.tabContainer.Single(t => t.eventType == kind);

    [Fact]
    public void AClosedBingoOpensTheFirstRunningKindInTheColumn()
    {
        using var game = new EventHubGame();
        // The gacha is named first, yet the login is expected to be selected: the fallback goes by
        // the column's order and not by the order given here.
        EventHubGame.Schedule(K.EventGachaNew, K.EventLogin2);

        Panel.OpenTab(K.EventBingo, isKeepParent: true);
        game.Menu.Settle();

        Assert.Equal(K.EventLogin2, Panel.currentTabEvent);
        Assert.True(Panel.panelEvent[K.EventLogin2].Root.Visible);
        Assert.False(Button(K.EventBingo).IsShown);
        // A running kind that is not selected keeps its button, under the mask; the selected one
        // has its button disabled instead.
        Assert.True(Button(K.EventGachaNew).IsShown && Button(K.EventGachaNew).mask.Visible);
        Assert.False(Button(K.EventLogin2).btn.Enabled);
        Assert.True(Button(K.EventLogin2).countTimeEvent.txtTime.Visible);
    }

    [Fact]
    public void AMarkerStaysWhileSomethingIsClaimableAndGoesAtTheNextSelectionAfter()
    {
        using var game = new EventHubGame();
        var claimable = true;
        // The rule reads the captured variable whenever it is asked, so changing claimable later
        // changes its answer without registering again.
        var content = Register(game, K.EventSaleBundle, _ => claimable);
        EventHubGame.Schedule(K.EventSaleBundle, K.EventGachaNew);
        // The marker must stand before the opening, or the first selection would have nothing to
        // keep.
        EventHubGame.Account.listNotiChecked.Add(nameof(K.EventSaleBundle));

        Panel.OpenTab(K.EventSaleBundle, isKeepParent: true);
        game.Menu.Settle();
        Assert.Contains(nameof(K.EventSaleBundle), EventHubGame.Account.listNotiChecked);
        Assert.True(Button(K.EventSaleBundle).objNoti.Visible);

        claimable = false;
        // The marker is dropped by a selection and not by the claim itself, so the test leaves for
        // another kind and comes back to select this one anew.
        Panel.ClickTab(K.EventGachaNew);
        Panel.ClickTab(K.EventSaleBundle);

        Assert.DoesNotContain(nameof(K.EventSaleBundle), EventHubGame.Account.listNotiChecked);
        Assert.False(Button(K.EventSaleBundle).objNoti.Visible);
        // One load comes from the opening and one from the return, so at least two are due.
        Assert.True(content.Loads >= 2);
    }

    [Fact]
    public void OnePostOfTheJigsawUpdateHidesItsDotAndRecomputesTheAlmightyChests()
    {
        using var game = new EventHubGame();
        Register(game, K.EventAlmightyNew, _ => true);
        EventHubGame.Schedule(K.EventJigsaw, K.EventAlmightyNew);
        Panel.OpenTab(K.EventJigsaw, isKeepParent: true);
        game.Menu.Settle();
        // Both dots are set to the opposite of what is expected, so the test passes only if the
        // post changes both of them.
        Button(K.EventJigsaw).objNoti.Visible = true;
        Button(K.EventAlmightyNew).objNoti.Visible = false;

        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiJigsaw);

        Assert.False(Button(K.EventJigsaw).objNoti.Visible);
        Assert.True(Button(K.EventAlmightyNew).objNoti.Visible);
    }

    // Every piece found; whether the finishing reward was taken. No notice marker stands either way.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheJigsawsDotFollowsItsRecordWhileAnotherKindIsSelected(bool claimed, bool dot)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventJigsaw, K.EventGachaNew);
        var puzzle = EventHubGame.Account.dataEventPuzzle!;
        // With the pieces complete, the finishing reward alone decides the dot: untaken shows it,
        // taken hides it.
        puzzle.currentPuzzle = global::Game.Save.UserDataEventPuzzle.Pieces;
        puzzle.isClaimRewardDone = claimed;

        // The gacha is opened so that the jigsaw's dot is worked out from the record without the
        // jigsaw being selected.
        Panel.OpenTab(K.EventGachaNew, isKeepParent: true);
        game.Menu.Settle();

        Assert.Equal(dot, Button(K.EventJigsaw).objNoti.Visible);
    }

    [Fact]
    public void TheSelectedContentLoadsAtEachOpeningAndUpdateAndThePanelClosesWhenNothingRuns()
    {
        using var game = new EventHubGame();
        var content = Register(game, K.EventBingo, null);
        EventHubGame.Schedule(K.EventBingo);
        Panel.OpenTab(K.EventBingo, isKeepParent: true);
        game.Menu.Settle();
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        // The opening gives the first load and the posted update the second; an exact count also
        // catches a double load.
        Assert.Equal(2, content.Loads);

        // Emptying the schedule does not close the panel by itself; it stays on the stack until
        // the next update event makes it look again.
        EventHubGame.Schedule();
        Assert.True(IsOpen);
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);

        Assert.False(IsOpen);
    }

    [Fact]
    public void AContentsCloseButtonClosesThePanel()
    {
        using var game = new EventHubGame();
        var content = Register(game, K.EventBingo, null);
        EventHubGame.Schedule(K.EventBingo);
        Panel.OpenTab(K.EventBingo, isKeepParent: true);
        game.Menu.Settle();

        // Close is assigned when the panel builds the content, so the click is possible only after
        // the opening above.
        content.Close.Click();

        Assert.False(IsOpen);
    }

    [Fact]
    public void AContentThatFailsToBuildIsLoggedAndShowsNothing()
    {
        using var game = new EventHubGame();
        // The factory throws when the panel builds the content, and the exception must end as one
        // logged error with no current tab instead of reaching OpenTab's caller.
        LimitedEventContentResource.Register(game.Menu.Game.Host.Resources, K.EventGachaNew, (_, _) => throw new InvalidOperationException("broken"));
        EventHubGame.Schedule(K.EventGachaNew);

        Panel.OpenTab(K.EventGachaNew, isKeepParent: true);

        Assert.Null(Panel.currentTab);
        var error = Assert.Single(game.Menu.Game.Errors);
        Assert.StartsWith("CreateContentTabShop fail on PanelEventGachaNew", error.Message, StringComparison.Ordinal);
        // The expected error is taken out so that it does not remain in the game's list when the
        // game is disposed.
        game.Menu.Game.Errors.Clear();
    }

    [Fact]
    public void WithoutTheServersTimeTheHomeButtonAsksForTheInternet()
    {
        using var game = new EventHubGame();

        // Answer is called directly with the outcome of the time request, so no server round trip
        // is needed here.
        LimitedEventOpening.Answer(hasTime: false);

        var popup = QKPanel.Get<QKPPopup>();
        Assert.Equal(Localize.GetLocalizedString("internet_required"), popup.txtMessage.Text);
        Assert.False(IsOpen);
    }

    [Theory]
    [InlineData(false, "", false)]
    [InlineData(true, "someone-else", false)]
    [InlineData(true, "", true)]
    public void TheHomeButtonOpensThePanelOnlyForTheSignedInAccount(bool signedIn, string lastAccount, bool opens)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventBingo);
        var profile = GameManager.Current.dataPlayerCreated!;
        profile.isLoggedGoogle = signedIn;
        profile.idGoogle = "local-me";
        // The stored id is compared with the profile's: "someone-else" against "local-me" gives
        // the login notice although the player is signed in.
        GamePrefs.Store.SetString(UtilityGame.KeyIdUser, lastAccount);

        LimitedEventOpening.Answer(hasTime: true);

        Assert.Equal(opens, IsOpen);
        if (!opens)
        {
            Assert.Equal(Localize.GetLocalizedString("warning_login_google"), QKPanel.Get<QKPPopup>().txtMessage.Text);
        }
    }

    [Fact]
    public void TheHomeButtonAsksTheServerForItsTimeFirst()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventBingo);
        GameManager.Current.dataPlayerCreated!.isLoggedGoogle = true;
        GamePrefs.Store.SetString(UtilityGame.KeyIdUser, "");

        LimitedEventOpening.Open();
        // Open waits for the server's answer, so the game is run until the panel appears.
        game.Menu.RunUntil(() => IsOpen, "the panel after the server's time");

        Assert.Equal(K.EventBingo, Panel.currentTabEvent);
    }

    /// <summary>
    /// Registers a counting content for the kind and returns it at once, while the factory runs
    /// later, when the panel builds the tab. The same object goes to the panel and to the test, so
    /// the test sees the loads the panel causes. A null rule registers the kind without a claim
    /// rule.
    /// </summary>
    private static CountingContent Register(EventHubGame game, K kind, Func<GameManager, bool>? rule)
    {
        var content = new CountingContent();
        LimitedEventContentResource.Register(game.Menu.Game.Host.Resources, kind, (parent, _) =>
        {
            var root = parent.AddNode("Panel" + kind);
            content.Close = root.AddButton("Close", "x");
            return new LimitedEventContent(root, content, content.Close);
        }, rule);
        return content;
    }

    /// <summary>
    /// Counts LoadItem only; the other two methods are empty because the interface requires them
    /// and no test here depends on them.
    /// </summary>
    private sealed class CountingContent : IBaseContent
    {
        public int Loads { get; private set; }

        public Engine.Ui.Widgets.Button Close { get; set; } = null!;

        public void LoadItem() => Loads++;

        public void GetDataItem() { }

        public void SetDataView() { }
    }
}
