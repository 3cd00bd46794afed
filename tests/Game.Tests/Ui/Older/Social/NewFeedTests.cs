/*
 * Drives the older news window inside a running menu, with settings supplied by the test in place
 * of the window's own. Open shows the window, swaps in the settings and refreshes the buttons; a
 * test then calls a handler or clicks a tab and reads the popup, the wallet and the stored reward
 * state. That state lives in the game's preferences and the "news handled" flag is static, so both
 * are set before the window opens. Store links are caught by a replaced OpenLink delegate.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.News;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Settings;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Social;

/// <summary>
/// The older news window, opened from the settings' news button: its tabs and version, and the one-time soul reward
/// for the promoted game, which pays only when the game is installed and asks to install it otherwise.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class NewFeedTests
{
    private const string Promoted = "com.example.holvarn";
    private const string Details = "https://store.example/details";
    private const string Developer = "https://store.example/developer";

    private static ControlUINewFeed Open(OlderMainMenuGame menu, string bundleId, params string[] installed)
    {
        ControlUISetting.OpenNewsFeed();
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.controllerPanel.GetPanelControl<ControlUINewFeed>(TypeWindowInMainMenu.NewFeed)
            ?? throw new InvalidOperationException("The news window did not open.");
        // Replaced only after the window is open, so the refresh below has to run again for the
        // buttons to match the new package list.
        window.Settings = new NewFeedSettings
        {
            androidBundleId = bundleId,
            installedPackages = [.. installed],
            detailsAddress = Details,
            developerPage = Developer,
        };
        window.CheckHideButon();
        return window;
    }

    /// <summary>
    /// State 0 is unclaimed and 2 is claimed. A claim pays only from state 0 with a package id that
    /// is among the installed ones: the first row goes from 0 to 2 and pays 50, while the third
    /// pays nothing because its id is empty, even though the promoted package is installed.
    /// </summary>
    [Theory]
    [InlineData("installed", Promoted, true, 0, 50, 2)]
    [InlineData("not installed", Promoted, false, 0, 0, 0)]
    [InlineData("no package id", "", true, 0, 0, 0)]
    [InlineData("claimed before", Promoted, true, 2, 0, 2)]
    public void TheClaimPaysOnceOnlyWithThePromotedGameInstalled(string what, string bundleId, bool installed, int stored, long paid, int storedAfter)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ => GamePrefs.Store.SetInt(ControlUINewFeed.RewardKey, stored));
        var window = Open(menu, bundleId, installed ? [Promoted] : []);
        // The payment is measured as a difference, so the souls a new profile starts with do not
        // matter.
        var before = GameManager.Current.Wallet.GetResourceSoul();
        var popups = PopupManager.Instance!;

        // Once claimed, the claim button is hidden; the handler still answers.
        Assert.Equal(stored != 2, window.View.Claim.Visible && window.View.GroupInstallReward.Visible);
        window.ClaimTDInstall();
        menu.Settle();

        Assert.Equal(paid, GameManager.Current.Wallet.GetResourceSoul() - before);
        Assert.Equal(storedAfter, ControlUINewFeed.RewardState);
        // Three answers are possible: the reward text when something was paid, the "already
        // claimed" text for state 2, and otherwise the question about installing.
        var expected = paid > 0 ? UtilityGame.NotificationRecieved + " 50 " + Game.Ui.Heroes.ShownText.Icon(TypeResourcesValue.Soul)
            : stored == 2 ? ControlUINewFeed.AlreadyClaimed : ControlUINewFeed.InstallFirst;
        Assert.True(popups.IsNotificationOpening, what);
        Assert.Equal(expected, popups.controlNotification!.txtDes.Text);
        // The reward group and the install button swap places once the state is 2, which also
        // covers the row that began as claimed.
        Assert.Equal(storedAfter != 2, window.View.GroupInstallReward.Visible);
        Assert.Equal(storedAfter == 2, window.View.InstallAppBtn.Visible);
    }

    [Theory]
    [InlineData(Promoted, Details + "?id=" + Promoted)]
    [InlineData("", Developer)]
    public void AnsweringYesToTheInstallQuestionOpensTheGamesStorePage(string bundleId, string link)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = Open(menu, bundleId);
        var opened = new List<string>();
        // Catches the address in place of opening it, and returns true to report the link as
        // opened.
        window.OpenLink = url =>
        {
            opened.Add(url);
            return true;
        };

        // No package is listed as installed, so the claim brings up the install question that
        // ClickBtnYes then answers.
        window.ClaimTDInstall();
        menu.Settle();
        PopupManager.Instance!.controlNotification!.ClickBtnYes();
        menu.Settle();

        // With a package id the link is the details address plus "?id=" and the id; with an empty
        // id it is the developer page. Comparing the whole list also proves that one link was
        // opened.
        Assert.Equal([link], opened);
        // Going to the store is not a claim: the reward stays unclaimed.
        Assert.Equal(0, ControlUINewFeed.RewardState);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheChangeLogShowsUntilTheNewsWereHandledThenTheMoreGamesTab(bool handled, bool changelog)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        // Set before opening, because the window picks its first tab from this flag and sets it to
        // true as it opens.
        UtilityGame.IsClickNewFeed = handled;
        var window = Open(menu, "");

        Assert.Equal(changelog, window.IsChangelogShown);
        Assert.Equal(!changelog, window.View.MoreGame.Visible);
        // The button of the tab on show is disabled and the other one is enabled.
        Assert.Equal(!changelog, window.View.BtnChangelog.Enabled);
        Assert.Equal(changelog, window.View.BtnMoreGame.Enabled);
        Assert.True(UtilityGame.IsClickNewFeed);
        Assert.Equal("v" + UtilityGame.GetVersion(), window.View.LabelVersion.Text);

        window.View.BtnChangelog.Click();
        Assert.True(window.IsChangelogShown);
        window.View.BtnMoreGame.Click();
        Assert.False(window.IsChangelogShown);
    }

    [Fact]
    public void TheRightBarsNewsButtonOpensTheNewsWindow()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);

        Game.Ui.Older.MainMenu.ControlUIPanelRight.NewfeedOnClick();
        menu.Settle();

        Assert.Equal(TypeWindowInMainMenu.NewFeed, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
    }

    [Fact]
    public void SetShowedMarksThisVersionsNewsSeen()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);

        ControlUINewFeed.SetShowed();

        // The key ends in the version, so each version has its own mark. The fallback 0 makes a
        // missing entry fail the test.
        Assert.Equal(1, GamePrefs.Store.GetInt(ControlUINewFeed.SeenKeyPrefix + UtilityGame.GetVersion(), 0));
    }
}
