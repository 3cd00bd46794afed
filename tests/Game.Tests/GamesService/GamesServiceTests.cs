/*
 * Each test builds the home screen through Start, which signs out, initialises the service again
 * and fixes its answer. It then sets up the profile, calls Login and runs frames until a recorded
 * flag or a raised event shows that the answer has come. The service, preferences, popups and
 * login flag are reached through statics, so the class joins the scene collection, whose tests do
 * not run in parallel with one another.
 */
using Game.App;
using Game.Foundation;
using Game.Services;
using Game.Services.Backup;
using Game.Services.GamesService;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework;
using TestSupport;
using Xunit;

namespace Game.Tests.GamesService;

/// <summary>
/// The home screen's games-service sign-in over the local stand-in: when it is tried, what the player sees, the user
/// bound to the profile, the score posted; the once-a-day manual backup rule; and the stand-in's own file.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class GamesServiceTests
{
    private static SocialService Social => (SocialService)SocialManager.Instance;

    private static LoginGameService Login => LoginGameService.Instance!;

    // The home screen with nobody signed in and the stand-in answering as told.
    private static MainMenuGame Start(TempFolder folder, bool accepts, Action<GameManager>? setUp = null)
    {
        var menu = new MainMenuGame(folder.Path, setUp);
        // Signing out comes first, so no earlier user is left, and the answer is set last, on the
        // Local that is there after Init.
        Social.Logout();
        Social.Init();
        Social.Local!.Answer = (accepts, 0.05f);
        return menu;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASignInThePlayerAsksForShowsTheWaitAndARefusalIsToldWhenItComes(bool accepts)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, accepts);
        var popups = PopupManager.Instance!;
        var profile = GameManager.Current.dataPlayerCreated!;
        // Cleared first, so that a true value afterwards can only come from this sign-in.
        profile.isLoggedGoogle = false;

        Login.Login();
        Assert.True(popups.controlUIWaiting.IsShown);
        // The flag is static and may already hold the awaited value, so the wait also asks for the
        // stored key. An accepted sign-in is awaited as false, a refused one as true.
        menu.Game.RunUntilAnswered(() => LoginGameService.isLoginFall != accepts && GamePrefs.Store.HasKey(LoginGameService.KEY_LOGIN_FALL), "the answer");
        menu.RunSeconds(1.2f);

        Assert.False(popups.controlUIWaiting.IsShown);
        Assert.Equal(accepts, profile.isLoggedGoogle);
        Assert.Equal(!accepts, popups.IsNotificationOpening);
        if (!accepts)
        {
            Assert.Equal(Localize.GetLocalizedString(LoginGameService.LoginFailKey), popups.controlNotification!.txtDes.Text);
        }
    }

    [Fact]
    public void AnotherAccountsSavesStayThatAccountsAfterASignIn()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, accepts: true);
        var profile = GameManager.Current.dataPlayerCreated!;
        // The profile already belongs to another id. The accepted sign-in must leave that id in
        // place, and OwnSocialId must then give null because the signed-in user is not the
        // profile's owner.
        profile.idGoogle = "local-someone-else";

        Login.Login();
        menu.Game.RunUntilAnswered(() => GamePrefs.Store.HasKey(LoginGameService.KEY_LOGIN_FALL), "the sign-in");

        Assert.Equal("local-someone-else", profile.idGoogle);
        Assert.Null(Game.Services.Backup.SaveCloudManager.OwnSocialId());
    }

    [Fact]
    public void AfterARefusalTheStartDoesNotTryAgainForTheSameAccount()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, accepts: true);
        // Set before the second component exists, because its start reads the flag. The service
        // would accept, so a sign-in that was tried would show in IsLogin.
        LoginGameService.isLoginFall = true;
        var service = new Engine.Scenes.GameObject("Second").AddComponent<LoginGameService>();
        menu.Settle();

        Assert.False(Social.IsLogin);
        Assert.False(PopupManager.Instance!.controlUIWaiting.IsShown);
        // Proves that the start did run, so the missing sign-in above was a decision and not a
        // component that never began.
        Assert.True(service.isStart);
    }

    [Fact]
    public void ASignInBindsTheUserToAProfileWithoutOneAndPostsTheScore()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, accepts: true);
        var profile = GameManager.Current.dataPlayerCreated!;
        profile.isLoggedGoogle = false;
        profile.idGoogle = "";
        GameManager.Current.Counter.allTimeCounterData.score = 4321;
        var raised = 0;
        // A named local function, so that the finally block removes the same delegate. The event
        // is static and would otherwise keep calling this handler in later tests.
        void OnBound() => raised++;
        LoginGameService.loginSucceededEvent += OnBound;
        try
        {
            // Hooked up before Login, so the post is in place when the sign-in succeeds; the score
            // it sends was put in the counter above.
            Social.LoginSucces += LeaderboardManager.Post;
            Login.Login();
            menu.Game.RunUntilAnswered(() => raised > 0, "the sign-in");
        }
        finally
        {
            LoginGameService.loginSucceededEvent -= OnBound;
        }

        Assert.Equal(Social.AccountId, profile.idGoogle);
        Assert.Equal(LocalGamesService.NameOf(profile.idGoogle), profile.nameGoogle);
        Assert.Equal(4321, Social.Local!.BestScore(LeaderboardIdMagager.Instance.ScoreRank));
    }

    /// <summary>
    /// The rule compares calendar dates, not elapsed time: two minutes across midnight allow a new
    /// backup, eight hours within one day do not. The year counts too, and a test build lifts the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData("23:59 then 00:01", "2026-03-01T23:59:00", "2026-03-02T00:01:00", false, true)]
    [InlineData("10:00 then 18:00", "2026-03-01T10:00:00", "2026-03-01T18:00:00", false, false)]
    [InlineData("the same day in a test build", "2026-03-01T10:00:00", "2026-03-01T18:00:00", true, true)]
    [InlineData("the same day of another year", "2025-03-01T10:00:00", "2026-03-01T18:00:00", false, true)]
    [InlineData("never by hand, whatever the automatic copy did", null, "2026-03-01T18:00:00", false, true)]
    public void TheManualBackupIsOnceAServerDay(string what, string? last, string now, bool isTest, bool allowed)
    {
        // With no earlier date the mark stays null, which means no backup by hand yet and is
        // allowed. The invariant culture keeps parsing independent of the machine's settings.
        int? mark = last is null ? null : DailyBackupRule.Mark(DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(allowed == DailyBackupRule.MayBackUpByHand(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture), mark, isTest), what);
    }

    [Fact]
    public void AnUnreadableStandInFileIsKeptAsideAndTheServiceStartsEmpty()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, accepts: true);
        // The damaged text must be on disk before the new service is made, so that this service is
        // the one to meet it.
        File.WriteAllText(LocalGamesService.FilePath, "{ not json");
        var service = new LocalGamesService(new GamesServiceSettings()) { Answer = (true, 0f) };
        var signedIn = false;
        service.Authenticate(ok => signedIn = ok);
        menu.Game.RunUntilAnswered(() => signedIn, "the sign-in");
        // Null until the callback runs, which tells "never answered" from "refused". No frame runs
        // between the report and the check, so the callback has to come within the call.
        bool? taken = null;

        service.ReportScore("board", 7, ok => taken = ok);

        Assert.True(taken);
        // The unreadable text is kept whole under the suffixed name, while the normal path now
        // holds the new score.
        Assert.Equal("{ not json", File.ReadAllText(LocalGamesService.FilePath + LocalGamesService.AsideSuffix));
        Assert.Equal(7, service.BestScore("board"));
        // Unix modes cannot be read on Windows. Elsewhere the file must be readable and writable
        // by its owner alone.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(LocalGamesService.FilePath));
        }
    }
}
