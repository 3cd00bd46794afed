/*
 * Checks the countdown on the older menu's video button and its guard against double presses. View
 * builds the button with a fixed clock and replaceable switches. CountDownTime shows it and starts
 * a wait when one is due, isStart stays true until that wait ends, and Labels records the texts on
 * the way. Since the clock handed to the view never moves, the seconds tick by as frames run.
 */
using Engine.Ui.Widgets;
using Game.Foundation;
using Game.Ui.Older.Ads;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>The older menu's video button: hidden until asked, the ten-second wait since the last video, the wait for a video, the press guard.</summary>
[Collection(SceneCollection.Name)]
public sealed class RewardAdsMainViewTests
{
    private static readonly DateTime _now = new(2026, 5, 1, 10, 0, 0, DateTimeKind.Utc);

    private static RewardAdsMainView View(bool wait, DateTime? last, Func<bool>? ready = null)
    {
        if (last is { } stamp)
        {
            AdsGame.Manager.dataAccount!.rewardAdsMain.lastTimeWatchVideo = new TimeInGame(stamp);
        }
        return new RewardAdsMainView(new Button("Video"), new Label("Caption"), Game.Battle.Combat.CombatDelay.Host, AdsGame.Manager)
        {
            Now = () => _now,
            WaitSwitch = () => wait,
            VideoReady = ready ?? (static () => false),
        };
    }

    /// <summary>The label's texts as they change, until the wait ends.</summary>
    private static List<string> Labels(AdsGame ads, RewardAdsMainView view)
    {
        var seen = new List<string> { view.buttonLabel.Text };
        ads.Game.RunUntil(() =>
        {
            // Adds a text only when it differs from the last one, so the list holds the steps of
            // the countdown and not an entry per frame.
            if (seen[^1] != view.buttonLabel.Text)
            {
                seen.Add(view.buttonLabel.Text);
            }
            return !view.isStart;
        }, 60 * 20, "the wait to end");
        return seen;
    }

    [Fact]
    public void TheButtonIsHiddenUntilAskedForItsState()
    {
        using var ads = new AdsGame(start: false);
        // Thirty seconds is past the ten-second wait, so no countdown starts. VideoReady is false
        // here, yet the label reads Watch because the wait switch is on.
        var view = View(wait: true, _now.AddSeconds(-30));

        Assert.False(view.button.Visible || view.button.Enabled);
        view.CountDownTime();
        Assert.True(view.button.Visible && view.button.Enabled);
        Assert.Equal("Watch", view.buttonLabel.Text);
        Assert.False(view.isStart);
    }

    [Fact]
    public void FourSecondsAfterTheLastVideoTheLabelCountsFiveToZeroThenReadsWatch()
    {
        using var ads = new AdsGame(start: false);
        var view = View(wait: true, _now.AddSeconds(-4));

        view.CountDownTime();
        // Six of the ten seconds are left and the label runs one behind, so it starts at 5s. This
        // second call must not disturb the running wait.
        view.CountDownTime();

        Assert.True(view.isStart && view.button.Visible);
        Assert.Equal(["5s", "4s", "3s", "2s", "1s", "0s", "Watch"], Labels(ads, view));
    }

    [Fact]
    public void ALastVideoAheadOfTheClockIsMovedToNowAndWaitsTheFullTenSeconds()
    {
        using var ads = new AdsGame(start: false);
        // Taken as it is, a stamp three hours ahead would hold the button far longer than ten
        // seconds.
        var view = View(wait: true, _now.AddHours(3));

        view.CountDownTime();

        Assert.Equal(_now, AdsGame.Manager.dataAccount!.rewardAdsMain.lastTimeWatchVideo.DateTime);
        Assert.Equal("9s", view.buttonLabel.Text);
        // The texts 9s down to 0s make ten; Watch is not counted.
        Assert.Equal(10, Labels(ads, view).Count(static t => t.EndsWith('s') && t != "Watch" && char.IsDigit(t[0])));
    }

    [Fact]
    public void WithTheWaitSwitchOffTheButtonShowsWhileItWaitsForAVideo()
    {
        using var ads = new AdsGame(start: false);
        var ready = false;
        var view = View(wait: false, null, () => ready);

        view.CountDownTime();
        // Waiting for a video has no countdown: it goes on until VideoReady returns true.
        ads.Game.RunFrames(150);
        Assert.True(view.isStart && view.button.Visible);

        ready = true;
        ads.Game.RunUntil(() => !view.isStart, 120, "the video ready");
        Assert.Equal("Watch", view.buttonLabel.Text);
    }

    [Fact]
    public void ASecondPressWithinASecondDoesNothing()
    {
        using var ads = new AdsGame(start: false);
        var view = View(wait: true, null);

        Assert.True(view.WatchNow());
        Assert.False(view.WatchNow());
        // The guard lifts only as frames run, so the third press waits for canClick.
        ads.Game.RunUntil(() => view.canClick, 120, "the guard to lift");
        Assert.True(view.WatchNow());
    }
}
