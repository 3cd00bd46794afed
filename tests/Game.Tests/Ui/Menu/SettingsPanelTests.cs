/*
 * Drives the settings panel through a running main menu. Each test starts a MainMenuGame on a
 * temporary folder, clicks the home screen's setting button through OpenFromHome, then works the
 * panel by clicking, dragging or calling it directly. Panels are looked up by type through
 * QKPanel.Get, and results are read from shared static state such as the sound manager, the
 * preferences and the toast. That sharing needs the scene collection, because tests of one xUnit
 * collection do not run in parallel. Settle runs after clicks that open or close something, before
 * the outcome is read.
 */
using Game.Foundation;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Menu.Settings.Panel;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The settings panel from the home screen's gear: its volumes, its popups, the language and the community pages,
/// and the badge the first social-page visit clears.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SettingsPanelTests
{
    /// <summary>
    /// Looked up again at each use, so it follows the menu of the running test; use it after
    /// OpenFromHome has run.
    /// </summary>
    private static QKPSetting Panel => QKPanel.Get<QKPSetting>();

    /// <summary>
    /// Gives back a menu with the settings already open; the caller owns and disposes it. The first
    /// Settle comes before the home button's path is read, the second lets the click take effect.
    /// </summary>
    private static MainMenuGame OpenFromHome(TempFolder folder)
    {
        var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        menu.Game.Click(MainMenuGame.Home.View.Buttons[nameof(HomeButtons.OnSettingClick)].Path);
        menu.Settle();
        return menu;
    }

    [Fact]
    public void TheGearOpensThePanelWithTheVolumesTheSoundHolds()
    {
        using var folder = TempFolder.Create();
        // Using declarations are disposed in reverse order, so the menu goes before the folder it
        // was started on.
        using var menu = OpenFromHome(folder);

        Assert.IsType<QKPSetting>(MainMenuGame.Top);
        Assert.Empty(ComingSoon.AskedFor);
        var manager = SoundManager.Instance!;
        Assert.Equal(manager.GetValueSliderBGM(), Panel.View.Music.Value, 4);
        menu.Game.DragSlider(Panel.View.Music.Path, 0.25f);
        menu.Game.DragSlider(Panel.View.Sfx.Path, 0.5f);
        // Precision 1 rounds both sides to one decimal before comparing, so a drag has to land
        // near its target, not exactly on it.
        Assert.Equal(0.25f, manager.GetValueSliderBGM(), 1);
        Assert.Equal(0.5f, manager.GetValueSliderSE(), 1);
    }

    /// <summary>
    /// The button names must match the switch in the test below. The keys are localized there, so
    /// the rows hold for whichever language is current.
    /// </summary>
    public static TheoryData<string, string, string> Popups => new()
    {
        // button, header key, message key
        { "News", QKPPopup.HeaderKey, QKPSetting.NewfeedKey },
        { "Collection", QKPSetting.CollectionHeader, ComingSoon.TextKey },
        { "Credits", QKPSetting.CreditsHeaderKey, QKPSetting.CreditsTextKey },
    };

    [Theory, MemberData(nameof(Popups))]
    public void ThePopupButtonsShowTheirTexts(string button, string header, string message)
    {
        using var folder = TempFolder.Create();
        using var menu = OpenFromHome(folder);

        var view = Panel.View;
        // The discard arm means a row with an unknown name would click Credits rather than fail
        // here.
        menu.Game.Click((button switch { "News" => view.News, "Collection" => view.Collection, _ => view.Credits }).Path);
        menu.Settle();

        Assert.Equal(Localize.GetLocalizedString(header), MainMenuGame.MessagePopup.txtHeader.Text);
        Assert.Equal(Localize.GetLocalizedString(message), MainMenuGame.PopupMessage);
        menu.ClosePopup();
        // Whatever alignment this message took, the next one through the same popup starts centred.
        MainMenuGame.MessagePopup.InitAndOpen("", "next");
        menu.Settle();
        Assert.Equal(Engine.Ui.Alignment.Center, MainMenuGame.MessagePopup.txtMessage.Alignment);
    }

    [Fact]
    public void TheLanguageButtonOpensTheLanguagePanelOverTheHiddenSettings()
    {
        using var folder = TempFolder.Create();
        using var menu = OpenFromHome(folder);

        menu.Game.Click(Panel.View.Language.Path);
        menu.Settle();

        Assert.IsType<QKPLanguage>(MainMenuGame.Top);
        // The settings panel can still be looked up while the language panel is on top; just its
        // root is hidden.
        Assert.False(Panel.Root.Visible);
    }

    [Fact]
    public void TheFirstSocialPageVisitClearsTheGearsBadgeAndPagesWithoutALinkAreComingSoon()
    {
        using var folder = TempFolder.Create();
        using var menu = OpenFromHome(folder);
        var badge = MainMenuGame.Home.View.Badges.Single(n => n.GameObject.Name == "OnSettingClickNoti");
        // Checked before the visit, so the later check proves that the badge changed.
        Assert.True(badge.IsShown);
        menu.Game.Click(Panel.View.Community.Path);
        menu.Settle();
        var community = QKPanel.Get<QKPCommunity>();
        var opened = new List<string>();
        // Records the address in place of opening it and answers true, which counts as a link that
        // opened.
        community.OpenLink = url => { opened.Add(url); return true; };
        // Videos gets no link, so its click must add nothing to the list and raise the coming soon
        // toast instead.
        community.Links = new CommunityLinks { social = "https://example.org/page" };

        menu.Game.Click(community.View.Social.Path);
        menu.Game.Click(community.View.Videos.Path);
        menu.Settle();

        Assert.Equal(["https://example.org/page"], opened);
        // The fallback is 0, so reading 1 proves that the visit was stored.
        Assert.Equal(1, GamePrefs.Store.GetInt(BadgeChecks.FirstClickFacebookKey, 0));
        Assert.False(badge.IsShown);
        Assert.Equal(Localize.GetLocalizedString(ComingSoon.TextKey), QKToast.instance!.txtMessage.Text);
    }

    /// <summary>
    /// Columns are leaveApp, opens, fails. With leaveApp true the opener is not called and no toast
    /// shows; with fails true it is called once, answers false, and the toast shows.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    public void ALinkOpensUnlessLeavingIsOffAndOneThatFailsIsComingSoon(bool leaveApp, bool opens, bool fails)
    {
        using var folder = TempFolder.Create();
        using var menu = OpenFromHome(folder);
        var community = QKPanel.Get<QKPCommunity>();
        var opened = 0;
        community.OpenLink = _ => { opened++; return !fails; };
        community.isLeaveApp = leaveApp;

        community.OnJoin("https://example.org/chat");
        menu.Settle();

        Assert.Equal(opens || fails ? 1 : 0, opened);
        // A toast that was never created counts as not shown, so a null instance gives false.
        Assert.Equal(fails, QKToast.instance is { } toast && toast.Box.Visible);
    }
}
