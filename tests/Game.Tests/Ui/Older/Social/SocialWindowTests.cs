/*
 * Checks the community window as the player meets it, opened by the right bar's button in a
 * running menu with a fake network behind it. Open does the opening for most tests, which then
 * press the window's own buttons and read its texts, marks and enabled states. The window shows
 * what it read at its last refresh, so a changed counter needs UpdateView to be seen. The link
 * tests record the addresses handed to the manager's OpenLink and play a switch to another app by
 * taking the platform's focus away.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services.Platform;
using Game.Ui.Heroes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Social.Community;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Social;

/// <summary>
/// The social window from the right bar's community button: its reward texts, the share text by today's count,
/// the daily limits, the paid marks a moment after a change, and the follow buttons' app-then-web routine.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SocialWindowTests
{
    /// <summary>
    /// Expects a menu that is already up. The window is checked to be the current one before it is
    /// fetched, so a failed opening is reported here and not as a puzzling assert later on.
    /// </summary>
    private static ControlUIFacebook Open(OlderMainMenuGame menu)
    {
        OlderMainMenuGame.Menu.controlsUI.controlPanelRight.ButtonOf(ControlUIPanelRight.FacebookCommunity)!.Click();
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.Facebook, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        return OlderMainMenuGame.Menu.controlsUI.controllerPanel.GetPanelControl<ControlUIFacebook>(TypeWindowInMainMenu.Facebook)!;
    }

    [Theory]
    [InlineData(0, "+2000 Gold", true)]
    [InlineData(3, "+10 Soul", true)]
    [InlineData(5, "+10 Soul", false)] // the day's five shares are used up
    public void TheWindowShowsTheRewardsAndTodaysShareText(int sharedToday, string shareText, bool canShare)
    {
        using var folder = TempFolder.Create();
        // The count is set before the menu comes up, so the window finds it there when it first
        // opens.
        using var menu = new OlderMainMenuGame(folder.Path, game => game.Counter.AddShareNumber(sharedToday));
        SocialRewardTests.Social();

        var window = Open(menu);

        // The reward's currency reads as its icon after the amount.
        var soul = ShownText.Icon(TypeResourcesValue.Soul);
        Assert.Equal("Like our page: 20 " + soul, window.View.Like.Description.Text);
        Assert.Equal("Join our community: 30 " + soul, window.View.JoinGroup.Description.Text);
        Assert.Equal("Up to 50 " + soul + " for one invitation.", window.View.Invite.Note.Text);
        // There are four texts for five shares a day, so the fifth share shows the fourth text
        // again.
        Assert.Equal(4, window.shareDescriptionsTxt.Count);
        // The rows are written with plain words for readability; here the word becomes the icon
        // the window draws, so +10 Soul turns into +10 and the soul icon.
        var shown = shareText.Replace("Soul", soul, StringComparison.Ordinal).Replace("Gold", ShownText.Icon(TypeResourcesValue.Gold), StringComparison.Ordinal);
        // Only the end is compared, because a heading line for the share stands in front of the
        // reward.
        Assert.EndsWith(shown, window.View.Share.Description.Text, StringComparison.Ordinal);
        Assert.Equal(canShare, window.View.Share.Button.Enabled);
        // The invite has no part in the share limit and stays open when the shares are spent.
        Assert.True(window.View.Invite.Button.Enabled);
    }

    [Fact]
    public void TheLastShareDisablesTheButtonAndTheDayRollOverEnablesItAgain()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        SocialRewardTests.Social();
        var window = Open(menu);
        // Leaves one share for the day, whatever the limit in the design is.
        GameManager.Current.Counter.AddShareNumber(window.shareMaxTurnPerDay - 1);

        window.View.Share.Button.Click();
        Assert.False(window.View.Share.Button.Enabled);

        GameManager.Current.Counter.ResetGameCounter();
        // The reset changes the counter only. The button stays off until UpdateView reads the
        // count again, which is why both states are checked.
        Assert.False(window.View.Share.Button.Enabled);
        window.UpdateView();
        Assert.True(window.View.Share.Button.Enabled);
        Assert.StartsWith("First share today", window.View.Share.Description.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void APaidLikeIsMarkedAMomentAfterTheGrant()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = SocialRewardTests.Social();
        var window = Open(menu);
        var mark = window.View.Like.Received!;
        Assert.False(mark.Visible);

        // The click makes the like pending, CheckReceive offers it without a trip out of the game,
        // and closing the offer pays it.
        window.View.Like.Button.Click();
        manager.CheckReceive();
        Game.Ui.Framework.PopupManager.Instance!.CloseNotificationPopUp(isImidiate: true);

        Assert.True(manager.IsLike);
        // The reward is already granted at this point, yet the mark follows some frames later;
        // reading it at once would find it hidden.
        Assert.False(mark.Visible);
        menu.Game.RunUntil(() => mark.Visible, 60, "the like mark");
        Assert.False(window.View.JoinGroup.Received!.Visible);
    }

    [Fact]
    public void WithoutADesignRecordEveryActionIsOff()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = Open(menu);

        // Takes the place of a design that failed to load: the rows are switched off and the share
        // text is emptied instead of the window failing.
        window.Refresh(null);

        Assert.All([window.View.Like, window.View.JoinGroup, window.View.Share, window.View.Invite], row => Assert.False(row.Button.Enabled));
        Assert.Equal("", window.View.Share.Description.Text);
    }

    /// <summary>
    /// Each reward fills two places of the template, the amount being the odd one: {1} belongs to
    /// the first reward and {3} to the second. Heading a and the line from {1} therefore make "a
    /// +1". The result is empty when there are fewer reward lines than headings, or only three
    /// rewards.
    /// </summary>
    [Fact]
    public void ShareTextsJoinEachHeadingLineWithItsRewardLine()
    {
        var rewards = Enumerable.Range(1, 4).Select(static v => new FacebookReward(new Game.Economy.Item(TypeResources.Resources, 0, v))).ToList();

        using var game = HeadlessGame.Start();

        Assert.Equal(["a +1", "b +2"], ControlUIFacebook.ShareTexts("a\nb", "{1}\n{3}\n{5}\n{7}", rewards));
        Assert.Empty(ControlUIFacebook.ShareTexts("a\nb", "{1}", rewards));
        Assert.Empty(ControlUIFacebook.ShareTexts("a", "{1}", rewards.Take(3).ToList()));
    }

    [Theory]
    [InlineData("", false, true)] // no app link: the web page after the wait
    [InlineData("app://photos", false, true)] // the app link is refused here: the web page after the wait
    [InlineData("app://photos", true, false)] // the app took the player away: no web page
    public void FollowingOpensTheAppThenTheWebPageUnlessTheAppTookOver(string appLink, bool appTakesOver, bool webOpens)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = SocialRewardTests.Social();
        var opened = new List<string>();
        manager.OpenLink = url =>
        {
            opened.Add(url);
            // Only web addresses count as opened, which makes the app link one that the device
            // refuses.
            return url.StartsWith("https://", StringComparison.Ordinal);
        };
        var window = Open(menu);
        // The follow buttons read the window's own links, unlike the like button, which goes by
        // the manager's.
        window.Links = new SocialLinks { instagramApp = appLink, instagramLink = "https://photos.example/game" };

        window.View.Instagram.Click();
        if (appTakesOver)
        {
            // The focus is lost during the wait for the web page, as it is when another app comes
            // to the front.
            menu.Game.Platform.HasFocus = false;
            menu.Game.RunFrames(2);
            menu.Game.Platform.HasFocus = true;
        }
        menu.Game.RunFrames(30);
        // After 30 frames the web page must not be open yet, so that an app still has time to take
        // over. The 60 frames that follow are enough for the wait to end.
        Assert.DoesNotContain("https://photos.example/game", opened);
        menu.Game.RunFrames(60);

        Assert.Equal(webOpens, opened.Contains("https://photos.example/game"));
        // The app link has to be tried first. If the web page is the first entry, no app link was
        // tried, and that is compared as empty.
        Assert.Equal(appLink, opened[0] is "https://photos.example/game" ? "" : opened[0]);
    }

    [Fact]
    public void LikingOpensThePageInTheAppAndOnTheWebUnlessTheGameLostTheFocus()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var (manager, _) = SocialRewardTests.Social();
        var opened = new List<string>();
        manager.OpenLink = url =>
        {
            opened.Add(url);
            return true;
        };
        manager.Links = new SocialLinks { appScheme = "social://", webSite = "https://social.example", fanpageId = "game" };

        manager.LikeFB();
        // The focus stays with the game during this wait, so the page is opened on the web after
        // the app address.
        menu.Game.RunFrames(60);
        manager.OpenFanpageOnApp();
        // Taken away right after the app address is opened, and kept away for the length of the
        // wait, so the second round adds the app address alone.
        menu.Game.Platform.HasFocus = false;
        menu.Game.RunFrames(60);
        menu.Game.Platform.HasFocus = true;
        menu.Game.RunFrames(2);

        // One exact list covers the order, the form of both addresses and the missing fourth
        // entry.
        Assert.Equal(["social://page/game", "https://social.example/game", "social://page/game"], opened);
    }

    [Fact]
    public void OpeningTheWindowClearsTheCommunityBadge()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var bar = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;
        // Switched on first, since a badge that was never shown would pass the check without the
        // window doing anything.
        bar.SetNotiComunity(true);

        Open(menu);

        Assert.False(bar.IsBadgeShown(ControlUIPanelRight.FacebookCommunity));
    }
}
