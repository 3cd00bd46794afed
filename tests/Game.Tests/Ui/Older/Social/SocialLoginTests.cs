/*
 * Drives the older login window over a running menu, from what it offers to the sign-in, the
 * follow-on to a lobby and the avatar. Start builds a menu with a chosen sign-in state and
 * OpenWindow opens the window over it. Sign-in tests then initialise the social service and set
 * the local service's Answer before they trigger the sign-in, and run the menu until the result
 * shows. Avatar tests serve pictures from a loopback server. Profile, popups, language and test
 * mode are reached through statics, so the tests share one xUnit collection and run one at a time.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Services;
using Game.Services.GamesService;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Social;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Social;

/// <summary>
/// The older login window over the older menu: what it offers signed in and out, the sign-in through the games service
/// and the lobby it goes on to, and the avatar, which is taken only from an allowed address and only as a picture.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SocialLoginTests
{
    /// <summary>
    /// The cast gives the tests access to Init and to the local service whose Answer they set.
    /// </summary>
    private static SocialService Social => (SocialService)SocialManager.Instance;

    // The older menu past start-up, where only the games service signs in; its own try at the start is held back
    // by a refusal on record.
    private static OlderMainMenuGame Start(TempFolder folder, bool signedIn = false, Action<GameManager>? setUp = null) =>
        new(folder.Path, game =>
        {
            MenuProfile.MarkStartUp();
            LoginGameService.isLoginFall = true;
            SocialManager.Instance.Logout();
            game.dataPlayerCreated!.isLoggedGoogle = signedIn;
            game.dataPlayerCreated.nameGoogle = signedIn ? "Kestrel" : "";
            setUp?.Invoke(game);
        });

    private static ControlSocial OpenWindow(OlderMainMenuGame menu, bool pvp = false, bool ladder = false)
    {
        var window = ControlSocial.OpenLogin(pvp, ladder) ?? throw new InvalidOperationException("The login window did not open.");
        menu.Settle();
        return window;
    }

    /// <summary>
    /// The buttons are enabled when the player is signed in or test mode is on. Restore is hidden
    /// in one row only: signed in, already restored here (1) and not in test mode. The last row
    /// differs from that one just by test mode, which brings Restore back.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, false, true, false)]
    [InlineData(false, 0, true, true, true, true)]
    [InlineData(true, 0, false, true, true, true)]
    [InlineData(true, 1, false, true, false, true)]
    [InlineData(true, 1, true, true, true, true)]
    public void TheWindowOffersBackupAndRestoreOnlyWhenTheyCanBeMade(bool signedIn, int restoredHere, bool isTest, bool enabled, bool restoreShown, bool cardShown)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, signedIn, _ =>
        {
            GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, restoredHere);
            UtilityGame.IS_TEST = isTest;
        });
        try
        {
            var view = OpenWindow(menu).View;

            Assert.True(view.BackUp.Visible);
            Assert.Equal(enabled, view.BackUp.Enabled);
            Assert.Equal(enabled, view.Restore.Enabled);
            Assert.Equal(restoreShown, view.Restore.Visible);
            Assert.Equal(signedIn, view.ObjUserInfo.Visible);
            Assert.Equal(!signedIn, view.ObjLogin.Visible);
            Assert.Equal(signedIn ? "Kestrel" : "", view.Name.Text);
            Assert.Equal(cardShown || !signedIn, view.BackUp.Visible);
        }
        finally
        {
            // Test mode is static, so a failed assertion must not leave it on for the tests that
            // follow.
            UtilityGame.IS_TEST = false;
        }
    }

    /// <summary>
    /// Built from the supported languages, so a language added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<LanguageType> EveryLanguage => [.. LanguageManager.LanguagesSupported];

    [Theory, MemberData(nameof(EveryLanguage))]
    public void BackUpAsksInTheWordsOfBackingUpNotOfRestoring(LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, signedIn: true, _ =>
        {
            // The choice is stored first and then applied, before the window is opened and its
            // texts are read.
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
        });
        UtilityGame.haveTimeServer = true;
        var view = OpenWindow(menu).View;

        menu.Game.Click(view.BackUp.Path);
        menu.Settle();

        var asked = PopupManager.Instance!.controlNotification!.txtDes.Text;
        // The key is named after restoring, but its text is the question asked for a backup. The
        // two checks below hold each translation to that: it must contain the backup button's
        // label and must not contain the restore button's, ignoring case.
        Assert.Equal(Localize.GetLocalizedString(LoginGameService.RestoreRuleKey), asked);
        Assert.Contains(view.BackUp.Label!.Text, asked, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(view.Restore.Label!.Text, asked, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void AMenuStartedAloneIsSignedInUnderTheStandInsNameForThisAccount()
    {
        using var folder = TempFolder.Create();
        // Built without Start, so no refusal is on record and the menu's own sign-in at the start
        // goes through.
        using var menu = new OlderMainMenuGame(folder.Path);
        var view = OpenWindow(menu).View;

        Assert.True(view.ObjUserInfo.Visible);
        Assert.Equal(LocalGamesService.NameOf(Game.Services.Platform.LocalSignIn.AccountId), view.Name.Text);
        Assert.StartsWith(LocalGamesService.NamePrefix, view.Name.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheVersionReadsVThenTheVersionAndTheFreeEdition()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);

        Assert.Equal("v" + UtilityGame.GetVersion() + "f", OpenWindow(menu).View.Version.Text);
    }

    [Fact]
    public void TheLeftBarsSaveButtonOpensTheLoginWindow()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);

        ControlUIPanelLeft.OpenLogin();
        menu.Settle();

        Assert.Equal(TypeWindowInMainMenu.Login, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
    }

    /// <summary>
    /// The first row asks for the arena and keeps the window open, so the sign-in goes on there.
    /// The second closes the window first, and the third names no lobby; neither goes on anywhere.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, false, false, false)] // closed by hand first: a later sign-in stays put
    [InlineData(false, false, true, false)]
    public void ASignInFromTheWindowGoesOnToTheLobbyThatOpenedIt(bool pvp, bool ladder, bool keepOpen, bool entered)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var window = OpenWindow(menu, pvp, ladder);
        if (!keepOpen)
        {
            window.Close();
            menu.Settle();
        }
        Social.Init();
        // Local is read only after Init, and the answer has to be in place before the sign-in
        // starts.
        Social.Local!.Answer = (true, 0.05f);
        var profile = GameManager.Current.dataPlayerCreated!;

        // A closed window's button cannot be pressed: the sign-in then comes from elsewhere in the menu.
        if (keepOpen)
        {
            window.View.SignIn.Click();
        }
        else
        {
            ControlSocial.LoginGame();
        }
        menu.RunUntil(() => profile.isLoggedGoogle, "the sign-in");
        // Signing in and going on are separate steps with a wait between them. Running half a
        // second past that wait lets the first row go on, and gives the other two time to fail if
        // they wrongly did.
        menu.RunSeconds(LoginGameService.ContinueSeconds + 0.5f);

        // Checked for the closed window too: the sign-in still updates the view the test holds.
        Assert.True(window.View.ObjUserInfo.Visible);
        Assert.Equal(LocalGamesService.NameOf(profile.idGoogle), window.View.Name.Text);
        var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;
        // The login window is current only in the third row. In the first the menu has moved on,
        // and in the second the window was closed by hand.
        Assert.Equal(!entered && keepOpen, registry.currentWindow == TypeWindowInMainMenu.Login);
        if (entered)
        {
            // The arena's entry runs its checks: this hero is below the arena's level.
            Assert.Equal(UtilityGame.Format(UtilityGame.TryPlayPVPMode, ModeManager.RequireLevelToUnlockPVP),
                PopupManager.Instance.controlNotification?.txtDes.Text);
        }
    }

    [Fact]
    public void ARefusedSignInFromTheWindowIsToldAndLeavesItSignedOut()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var window = OpenWindow(menu);
        Social.Init();
        Social.Local!.Answer = (false, 0.05f);

        window.View.SignIn.Click();
        // A refusal changes nothing in the profile to wait for, so the popup is the sign that the
        // answer has come.
        menu.RunUntil(() => PopupManager.Instance!.IsNotificationOpening, "the refusal");

        Assert.Equal(Localize.GetLocalizedString(LoginGameService.LoginFailKey), PopupManager.Instance!.controlNotification!.txtDes.Text);
        Assert.True(window.View.ObjLogin.Visible);
        Assert.False(window.View.BackUp.Enabled);
    }

    // A PNG's signature and header: enough for the size; the renderer reads the rest.
    private static readonly byte[] _png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 2, 0, 0, 0, 3, 8, 6, 0, 0, 0];

    [Theory]
    [InlineData("", null, false)]
    [InlineData("/avatar.png", "png", true)]
    [InlineData("/avatar.png", "html", false)] // not a picture: black
    [InlineData("/missing.png", "404", false)]
    [InlineData("http://example.invalid/a.png", null, false)] // plain http off this machine is never fetched
    public void TheAvatarIsAPictureFromAnAllowedAddressOrBlack(string path, string? reply, bool picture)
    {
        using var folder = TempFolder.Create();
        using var site = LoopbackServer.Start();
        switch (reply)
        {
            case "png":
                site.Reply(path, 200, _png);
                break;
            case "html":
                site.Reply(path, 200, "<html>not a picture</html>");
                break;
            case "404":
                site.Reply(path, 404);
                break;
        }
        // A path starting with a slash is served by the loopback server; anything else, the empty
        // address included, goes into the profile unchanged.
        var url = path.StartsWith('/') ? site.Url(path) : path;
        using var menu = Start(folder, signedIn: true, game => game.dataPlayerCreated!.urlAvatar = url);
        // Put up before the window opens, so the check further down proves that the waiting popup
        // is taken away whether or not a picture arrives.
        PopupManager.Instance!.OpenWaiting("wait");

        var window = OpenWindow(menu);
        if (reply is not null)
        {
            // Both conditions are needed: before the request goes out the window may not be
            // loading yet, and once it has arrived the reply still has to be handled.
            menu.RunUntil(() => site.Requests.Count > 0 && !window.IsLoadingAvatar, "the avatar");
        }

        Assert.False(PopupManager.Instance!.controlUIWaiting.IsShown);
        Assert.Equal(picture, window.AvatarTexture != AvatarPicture.Black);
        if (picture)
        {
            // The size comes from the picture's header, which shows that the served bytes were
            // read.
            Assert.Equal((2, 3), (window.AvatarTexture!.Width, window.AvatarTexture.Height));
        }
        // A picture is drawn in its own colours; the black that stands for none carries a figure, not a bare square.
        Assert.Equal(Engine.Mathematics.Color.White, window.View.Avatar.ShownColor);
        Assert.Equal(!picture, window.View.AvatarFigure.IsVisibleInTree);
        // The figure stands inside the frame: no part of it is drawn over the frame's outline.
        var avatar = window.View.Avatar;
        var inner = avatar.WorldRect;
        var edge = avatar.OutlineThickness;
        // The outline takes its thickness from both sides. A frame at X 10, 100 wide with an
        // outline of 2, leaves an inside at X 12 that is 96 wide.
        inner = new Engine.Mathematics.Rect(inner.X + edge, inner.Y + edge, inner.Width - (2 * edge), inner.Height - (2 * edge));
        foreach (var part in window.View.AvatarFigure.Children)
        {
            var drawn = DrawnArea(part);
            // The 0.01 allows for floating-point rounding in the layout.
            Assert.True(drawn.X >= inner.X - 0.01f && drawn.Y >= inner.Y - 0.01f && drawn.XMax <= inner.XMax + 0.01f && drawn.YMax <= inner.YMax + 0.01f,
                $"{part.Name} is drawn at {drawn}, over the frame's outline (inside it: {inner})");
        }
        // Only the plain http address gets this check: no request may have reached the server.
        if (reply is null && path.Length > 0)
        {
            Assert.Empty(site.Requests);
        }
    }

    // A node's rect as far as the masks above it let it be drawn.
    private static Engine.Mathematics.Rect DrawnArea(Engine.Ui.UiNode node)
    {
        var rect = node.WorldRect;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            // Only ancestors that clip narrow the area. A part reaching from 0 to 10 under a mask
            // from 0 to 8 counts as drawn from 0 to 8, so it may be larger than the frame as long
            // as a mask cuts it off.
            if (above.ClipChildren)
            {
                rect = rect.Intersect(above.WorldRect);
            }
        }
        return rect;
    }
}
