/*
 * Drives the friends window and the share window inside a running older main menu, with a fake
 * network giving the answers. A test builds the menu in a temporary folder, sets up the fake
 * through Network, opens the window through Open and clicks the sign-in; it then checks the
 * labels, the rows and the fake's counters. Friends' pictures come over HTTP instead, from a
 * loopback server whose recorded requests are counted. The menu, the popups and the last shown
 * score are reached through statics, so the tests share one xUnit collection and do not run in
 * parallel with each other.
 */
using Game.App;
using Game.Services.Platform.Social;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Social.Friends;
using Game.Ui.Older.Social.Share;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Social;

/// <summary>
/// The friends window from the right bar's friends button: the sign-in, the player's name, picture and score, the
/// numbered rows with their pictures (asked for at most twice); and the share window.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FriendsLeaderboardTests
{
    /// <summary>
    /// The same bytes serve as the stored file, the network's answer and the downloaded body, so a
    /// test can compare what was kept with what was supplied.
    /// </summary>
    private static readonly byte[] _png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 2, 0, 0, 0, 3, 8, 6, 0, 0, 0];

    private static ControlUIFriendsLeaderBoard Open(OlderMainMenuGame menu)
    {
        OlderMainMenuGame.Menu.controlsUI.controlPanelRight.ButtonOf(ControlUIPanelRight.Friends)!.Click();
        // The window is looked up only after the menu has settled. The assertion on currentWindow
        // makes a click that opened something else fail here and not later in a test.
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.FriendsLeaderboard, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        return OlderMainMenuGame.Menu.controlsUI.controllerPanel.GetPanelControl<ControlUIFriendsLeaderBoard>(TypeWindowInMainMenu.FriendsLeaderboard)!;
    }

    private static FakeSocialNetwork Network(bool signedIn = false, params (string, string)[] friends)
    {
        var (_, network) = SocialRewardTests.Social(signedIn);
        network.Friends.AddRange(friends);
        // The total is kept apart from the number of rows: with three friends it is 3 + 7 = 10, so
        // a label that mixed up the two counts would be caught.
        network.FriendCount = friends.Length + 7;
        return network;
    }

    [Fact]
    public void NeverSignedInTheWindowOffersTheSignIn()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        Network();

        var window = Open(menu);

        Assert.True(window.View.BtnLogin.Enabled);
        Assert.True(window.View.Empty.Visible);
        Assert.Empty(window.listUserFriends);
    }

    [Fact]
    public void SigningInShowsThePlayerAndTheFriendsNumberedInTheNetworksOrder()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        GameManager.Current.Counter.allTimeCounterData.score = 4321;
        var network = Network(false, ("Ana", "11"), ("Bo", "22"), ("Cy", "33"));
        // The last shown score is static and outlives a test. An equal score leaves the label
        // alone, so a leftover 4321 would keep the label from being written; 0 makes sure the two
        // differ.
        ControlUIFriendsLeaderBoard.myScore = 0;
        var window = Open(menu);

        window.View.BtnLogin.Click();

        Assert.Equal("Mira", window.View.LbName.Text);
        Assert.Equal("4321", window.View.LbScore.Text);
        Assert.True(GameManager.Current.dataPlayerCreated!.isLoggedFacebook);
        // Each row is compared as id, name and number. The numbers start at 1 and follow the order
        // in which the fake lists the friends.
        Assert.Equal([("11", "Ana", "1"), ("22", "Bo", "2"), ("33", "Cy", "3")],
            window.listUserFriends.Select(static r => (r.fId, r.txtName.Text, r.txtId.Text)));
        // Three rows were returned, while the fake reports a total of ten.
        Assert.Equal("Playing: 3", window.View.CountInstalledFriends.Text);
        Assert.Equal("Friends: 10", window.View.CountFriends.Text);
        Assert.False(window.View.BtnLogin.Enabled);
        Assert.False(window.View.Empty.Visible);
        // The fake's Picture is empty by default, and empty bytes leave the placeholder in place.
        Assert.Same(PlaceholderAvatar.Texture, window.View.Avatar.Texture);

        // Opened again, it keeps what it shows and asks for nothing.
        window.Close();
        menu.Settle();
        Open(menu);
        // Still the one request made by the sign-in, although the window has been opened twice.
        Assert.Equal(1, network.FriendRequests);
        Assert.False(window.View.BtnLogin.Enabled);
        Assert.False(window.View.Empty.Visible);
        Assert.Equal(3, window.listUserFriends.Count);
    }

    // The game's own social stand-in knows no other name for the player than the one the game shows them.
    [Fact]
    public void SignedInWithTheGamesOwnNetworkTheWindowNamesThePlayerAsTheGameDoes()
    {
        using var folder = TempFolder.Create();
        // Network is not called here, so the game's own network answers and not the fake, which
        // would give "Mira".
        using var menu = new OlderMainMenuGame(folder.Path, game => game.currentDataPlayer!.namePlayer = "Kestrel");
        var window = Open(menu);

        window.View.BtnLogin.Click();
        menu.Settle();

        Assert.Equal("Kestrel", window.View.LbName.Text);
    }

    [Fact]
    public void AFailedSignInSaysSoAndLeavesTheWindowAsItWas()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var network = Network();
        // The fake then calls onError and leaves IsLogin false, so the button and the empty notice
        // must stay as they were before the click.
        network.LoginSucceeds = false;
        var window = Open(menu);

        window.View.BtnLogin.Click();

        Assert.Equal(ControlUIFriendsLeaderBoard.LoginFailed, PopupManager.Instance!.controlNotification!.txtDes.Text);
        Assert.True(window.View.BtnLogin.Enabled);
        Assert.True(window.View.Empty.Visible);
        Assert.False(GameManager.Current.dataPlayerCreated!.isLoggedFacebook);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoredPictureIsShownInsteadOfAskingTheNetworkAndAReadableOneIsKept(bool stored)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var network = Network(signedIn: true);
        // One path is used for both cases. The stored case writes the file before the window
        // opens; the other expects the window to write it from the network's bytes.
        var path = ControlUIFriendsLeaderBoard.GetPath(ControlUIFriendsLeaderBoard.FILE_NAME);
        if (stored)
        {
            File.WriteAllBytes(path, _png);
        }
        else
        {
            network.Picture = _png;
        }
        var window = Open(menu);

        window.View.BtnLogin.Click();

        // A stored file means 0 requests; without one the network is asked once. Both cases must
        // end with the same file contents and a texture loaded from that path.
        Assert.Equal(stored ? 0 : 1, network.PictureRequests);
        Assert.Equal(path, window.View.Avatar.Texture!.Path);
        Assert.Equal(_png, File.ReadAllBytes(path));
        Assert.True(window.isLoaded);
    }

    [Fact]
    public void AScoreEqualToTheOneShownLeavesTheLabel()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        GameManager.Current.Counter.allTimeCounterData.score = 77;
        Network(signedIn: true);
        var window = Open(menu);
        ControlUIFriendsLeaderBoard.myScore = 77;
        // Written after opening, so it replaces whatever the window put there. If UpdateUIItem
        // rewrote the label despite the equal score, it would read "77".
        window.View.LbScore.Text = "shown before";

        window.UpdateUIItem();

        Assert.Equal("shown before", window.View.LbScore.Text);
    }

    [Theory]
    [InlineData("png", 1, true)]
    [InlineData("404", ControlUIFriendsLeaderBoard.MaxPictureDownloads, false)] // asked twice, then the placeholder stays
    [InlineData("big", ControlUIFriendsLeaderBoard.MaxPictureDownloads, false)] // over 1 MiB: refused
    [InlineData("http://example.invalid/a.png", 0, false)] // plain http off this machine is never fetched
    public void AFriendsPictureIsDownloadedAtMostTwice(string reply, int requests, bool shown)
    {
        using var folder = TempFolder.Create();
        using var site = LoopbackServer.Start();
        using var menu = new OlderMainMenuGame(folder.Path);
        var network = Network(true, ("Ana", "11"));
        switch (reply)
        {
            case "png":
                site.Reply("/ana.png", 200, _png);
                break;
            case "big":
                // The filler alone is MaxPictureBytes long, so with the picture's bytes in front
                // the body is over the limit by the length of _png.
                site.Reply("/ana.png", 200, [.. _png, .. new byte[ControlUIFriendsLeaderBoard.MaxPictureBytes]]);
                break;
            default:
                // The plain http case lands here as well. Its address points elsewhere, so this
                // reply goes unused and the server must count 0 requests.
                site.Reply("/ana.png", 404);
                break;
        }
        network.AvatarUrl = reply.StartsWith("http", StringComparison.Ordinal) ? reply : site.Url("/ana.png");
        var window = Open(menu);

        window.View.BtnLogin.Click();
        // Downloads go on after the click returns. Counting requests before none is outstanding
        // could miss the second attempt.
        menu.RunUntil(() => window.PictureDownloads == 0, "the friends' pictures");
        menu.Settle();

        Assert.Equal(requests, site.Requests.Count);
        Assert.Equal(shown, window.listUserFriends[0].imgPic.Texture != PlaceholderAvatar.Texture);
    }

    [Fact]
    public void TheShareWindowSharesThePictureWithTheMessage()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var network = Network(signedIn: true);
        var picture = Engine.Rendering.Texture.FromPixels(1, 1, [1, 2, 3, 4]);
        // Set before the window opens, because the window is expected to show this very texture
        // object.
        FBManager.Instance!.screenshotTexture = picture;

        Assert.True(OlderMenuClicks.Keep(TypeWindowInMainMenu.ShareScreenShot));
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.controllerPanel.GetPanelControl<ControlUIShareScreen>(TypeWindowInMainMenu.ShareScreenShot)!;
        window.View.Message.Text = "Look at this";
        window.View.Share.Click();

        Assert.Same(picture, window.View.TextureScreen.Texture);
        // The fake adds one entry per call, so this also proves that a single click shares once.
        Assert.Equal(["Look at this"], network.SharedMessages);
    }
}
