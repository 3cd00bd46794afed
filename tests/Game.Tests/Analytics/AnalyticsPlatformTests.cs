/*
 * Checks the trackers beside the analytics client, namely attribution and the social tracker, and
 * the facades over platform services. The tracker tests start a game, call Init on BaseTracking,
 * trigger an event and read the resulting line from the shared analytics log, where the client
 * name tells the senders apart. The social tracker sends only if TrustSource names its own client,
 * and otherwise writes the event with the status "not sent". The facade tests call the facades'
 * Instance directly and check answers and lifetime.
 */
using Game.App;
using Game.Foundation;
using Game.Services.Analytics;
using Game.Services.Platform;
using TestSupport;
using Xunit;

namespace Game.Tests.Analytics;

[Collection(SceneCollection.Name)]
public sealed class AnalyticsPlatformTests
{
    /// <summary>
    /// The rows fit a share of 0.65: 1.99 gives 1.2935 and 0.99 gives 0.6435. Prices are given as
    /// text because a decimal cannot be an attribute argument.
    /// </summary>
    [Theory]
    [InlineData("1.99", "1.2935")]
    [InlineData("0.99", "0.6435")]
    [InlineData("0", "0")]
    public void ThePurchaseRevenueIsTheLocalPriceTimesTheShareInSinglePrecision(string price, string revenue)
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        tracking.Init();

        tracking.appsflyer!.Purchase("tx-9", "com.game.pack1", decimal.Parse(price, System.Globalization.CultureInfo.InvariantCulture), "EUR");

        var sent = Assert.Single(AnalyticsLogFile.Read(game), l => l.Name == AppsflyerConstants.Purchase);
        // The one transaction id goes out twice, as the order id and as the receipt id.
        Assert.Equal($"af_order_id=tx-9 af_receipt_id=tx-9 af_quantity=1 af_content_id=com.game.pack1 af_revenue={revenue} af_currency=EUR", sent.Text);
    }

    /// <summary>
    /// The expected text joins client, kind, name, status and parameters with single spaces. An
    /// event that is held back has no parameters, so its text ends in a space; one that is sent has
    /// no status, which leaves two spaces before 3=Success.
    /// </summary>
    [Theory]
    [InlineData(SourceLogFacebook.AppsflyerPostback, "social event RecieveDailyReward not sent ")]
    [InlineData(SourceLogFacebook.FacebookClientSDK, "social event RecieveDailyReward  3=Success")]
    public void TheSocialTrackerSendsOnlyWhenItsClientIsTheTrustedSource(SourceLogFacebook source, string expected)
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        tracking.Init();
        tracking.facebook!.TrustSource = source;

        tracking.facebook.LogEventReceiveDailyReward(3);

        var line = Assert.Single(AnalyticsLogFile.Read(game), l => l.Client == StandInSocialClient.Client);
        Assert.Equal(expected, $"{line.Client} {line.Kind} {line.Name} {line.Status} {line.Text}");
    }

    [Fact]
    public void TheSocialTrackerHearsOfTheFirstThirdAndSeventhDailyRewardCollected()
    {
        using var game = HeadlessGame.Start();
        GameResources.RegisterAll(game.Host.Resources);
        var manager = GameManager.Current;
        // The count of collected days lives in dataPlayerCreated, so that has to be loaded before
        // the rewards are collected.
        manager.LoadPlayerCreated();
        var tracking = BaseTracking.Of(manager);
        tracking.Init();
        tracking.facebook!.TrustSource = SourceLogFacebook.FacebookClientSDK;
        ServerClock.HasServerTime = true;

        // Seven collections bring dayCollectR to 7. Only numbers 1, 3 and 7 may write a social
        // line; 2, 4, 5 and 6 must stay silent.
        for (var day = 0; day < 7; day++)
        {
            Assert.True(manager.Stamina.ClampDailyReward());
        }

        Assert.Equal(7, manager.dataPlayerCreated!.dayCollectR);
        Assert.Equal(["1=Success", "3=Success", "7=Success"],
            AnalyticsLogFile.Read(game).Where(l => l.Client == StandInSocialClient.Client && l.Name == FacebookManager.EventRecieveDailyReward).Select(l => l.Text));
    }

    [Fact]
    public void TheFirstBattlesTutorialFinishedIsToldToAttributionAndToTheSocialTracker()
    {
        // Tracking is started through the before callback, so that a tracker is there to hear the
        // tutorial end.
        using var trial = new Battle.Modes.Trial.TrialGame(tutorial: true, before: static m => BaseTracking.Of(m).Init());

        trial.End();
        trial.Game.RunUntil(() => DataSceneManager.Instance.finishTutorialTryHero, 2000, "the tutorial battle's end");

        var lines = AnalyticsLogFile.Read(trial.Game);
        Assert.Single(lines, l => l.Name == AppsflyerConstants.TutorialCompleteEvent);
        var social = Assert.Single(lines, l => l.Client == StandInSocialClient.Client && l.Name == FacebookConstants.CompleteTutorial);
        // TrustSource is left as it was set up here, so the social event is recorded but held
        // back, while attribution sends its own.
        Assert.Equal("not sent", social.Status);
    }

    [Fact]
    public void AttributionSendsWhetherOrNotAnalyticsIsReadyButNotUnderTheTestFlag()
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        // The failed check closes analytics for good in this game, which shows that attribution
        // does not depend on it.
        tracking.Settings = new AnalyticsSettings { StandInAnalytics = "fail" };
        tracking.Init();

        tracking.appsflyer!.UnlockMap(10102);
        // Raised between the two calls, so map 10102 goes out and map 10103 does not.
        UtilityGame.IS_TEST = true;
        tracking.appsflyer.UnlockMap(10103);

        Assert.Equal(["stage_id=10102"], AnalyticsLogFile.Read(game).Where(l => l.Name == AppsflyerConstants.MapUnlock).Select(l => l.Text));
    }

    [Fact]
    public void TheSocialFacadeAnswersEveryRequestGivenASuccessAction()
    {
        using var game = HeadlessGame.Start();
        var facade = FacebookManager.Instance;
        var answers = new List<string>();

        // Without a success action the login is not carried out, so IsLogin has to stay false.
        facade.Login(null, null);
        Assert.False(facade.IsLogin);
        facade.Login(() => answers.Add("login"), null);
        facade.Logout();
        facade.LoadFriends((friends, count) => answers.Add($"friends {friends.Count} {count}"), null);
        facade.LoadPlayerPicture(picture => answers.Add($"picture {picture.Length}"), null);
        facade.LoadPlayerName(name => answers.Add("name " + name), null);
        // The number passed to the success action is checked only for lying between 1 and 99, not
        // for an exact value.
        facade.InviteFriend("t", "m", n => answers.Add(n is >= 1 and < 100 ? "invited" : "invited out of range"), null, null);
        facade.ShareLink("about:blank", () => answers.Add("shared"), null, null);

        Assert.True(facade.IsLogin);
        // No frame is run between the requests and this check, so the answers must arrive during
        // the calls themselves and in call order.
        Assert.Equal(["login", "friends 0 0", "picture 0", "name " + FacebookManager.PlaceholderName, "invited", "shared"], answers);
    }

    [Fact]
    public void APlatformFacadeIsMadeOnceAndNeverOnceTheGameIsClosing()
    {
        // Not a using declaration, because the game has to be closed in mid-test to see that
        // Instance gives null afterwards.
        var game = HeadlessGame.Start();
        var first = NotificationNativeManager.Instance;
        Assert.NotNull(first);
        Assert.Same(first, NotificationNativeManager.Instance);
        Assert.Equal("NotificationManager", first!.GameObject.Name);
        // IsType asks for the exact type, so Instance has to create the service class and not
        // merely something assignable to the manager type.
        Assert.IsType<NotificationNativeService>(first);
        Assert.False(VideoRecordingManager.Instance!.CheckCapabilities());
        game.Dispose();

        Assert.Null(NotificationNativeManager.Instance);
    }
}
