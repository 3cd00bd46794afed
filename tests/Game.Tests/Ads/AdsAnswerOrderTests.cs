/*
 * Drives the ads facade through a scripted network whose reports are sent by hand, to prove which
 * of the caller's callbacks runs when they come in an awkward order. Start puts that network into
 * the running service and then loads the ads, which hands over the listener. A test shows a video,
 * sends reports through Report and runs frames so that the outcome can be delivered. The network
 * has to be swapped in before the ads load, since the reports go through the listener received
 * there.
 */
using Game.Services;
using Game.Services.Ads;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>
/// What a real network may do that the stand-in does not: report a video's end in any order, twice, or frames
/// apart, refuse a placement's name, or be shown a second video before the first has answered. Each video still ends
/// in exactly one of the caller's outcomes, and an answer after it finds nothing to run.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AdsAnswerOrderTests
{
    /// <summary>A network that shows what it is asked and reports only what the test tells it to.</summary>
    private sealed class ScriptedNetwork : IAdsNetworkClient
    {
        public IAdsListener? Listener { get; private set; }

        public List<string?> Shown { get; } = [];

        public bool RefusesPlacements { get; set; }

        public bool DebugOutput { get; set; }

        public bool IsRewardedVideoAvailable { get; set; } = true;

        public bool IsInterstitialReady => false;

        /// <summary>
        /// Keeps the first listener and ignores later ones. Until this has run Listener is null,
        /// and ShowRewardedVideo relies on it being set.
        /// </summary>
        public void Start(string appKey, string adUnit, IAdsListener listener) => Listener ??= listener;

        public void ShowRewardedVideo(string? placement)
        {
            // Throws before the placement is recorded, so a refused name leaves no trace in Shown
            // and only a call with null gets through.
            if (RefusesPlacements && placement is not null)
            {
                throw new ArgumentException("unknown placement", nameof(placement));
            }
            Shown.Add(placement);
            Listener!.OnRewardedVideoOpened();
        }

        public void LoadInterstitial()
        {
        }

        public void ShowInterstitial()
        {
        }

        public void OnApplicationPause(bool paused)
        {
        }
    }

    /// <summary>
    /// Passes start: false so that nothing is loaded before the network is replaced. The caller
    /// owns the returned game and must dispose it.
    /// </summary>
    private static (AdsGame Ads, ScriptedNetwork Network) Start()
    {
        var ads = new AdsGame(start: false);
        var network = new ScriptedNetwork();
        AdsGame.Service.Network = network;
        AdvertisementManager.Instance.LoadAds();
        return (ads, network);
    }

    private static void Report(IAdsListener listener, char step)
    {
        switch (step)
        {
            case 'r':
                listener.OnRewardedVideoRewarded(AdvertisementManager.ADS_PLACE[0]);
                break;
            case 'c':
                listener.OnRewardedVideoClosed();
                break;
            case 'f':
                listener.OnRewardedVideoShowFailed("show failed");
                break;
            case '.':
                break; // a frame passes
            default:
                throw new ArgumentOutOfRangeException(nameof(step), step, "r, c, f or .");
        }
    }

    /// <summary>
    /// The first deciding report wins: in "cr" the close settles the video as skipped and the
    /// reward behind it is ignored, while in "r.c" the reward has already settled it as finished.
    /// Repeats such as "rr.c" or "cc" must not add a second outcome.
    /// </summary>
    public static TheoryData<string, string> Orders => new()
    {   // the network's reports (r rewarded, c closed, f show failed; "." a frame between); the one outcome
        { "rc", "finished" },
        { "r.c", "finished" },
        { "c", "skipped" },
        { "cr", "skipped" },
        { "c..r", "skipped" },
        { "rr.c", "finished" },
        { "fc", "failed" },
        { "f.r", "failed" },
        { "cc", "skipped" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void EveryOrderOfReportsEndsTheVideoOnceAFrameLater(string reports, string outcome)
    {
        var (ads, network) = Start();
        using (ads)
        {
            var heard = new List<string>();
            AdsGame.Ads.ShowAds(AdsPlacement.ADS_REVIVE, "order", () => heard.Add("finished"), () => heard.Add("failed"), () => heard.Add("skipped"));
            Assert.Equal(["ads_revive"], network.Shown);

            foreach (var step in reports)
            {
                Report(network.Listener!, step);
                if (step == '.')
                {
                    ads.Game.RunFrames(1);
                }
                else if (!reports.Contains('.', StringComparison.Ordinal))
                {
                    // Checked only for orders without a dot: once a frame has run, as in "c..r",
                    // the outcome may rightly have arrived before the last report.
                    Assert.Empty(heard); // never from inside the network's report
                }
            }
            ads.Game.RunFrames(3);
            // A failure opens the popup first, and the failed callback waits for the click on its
            // button.
            if (outcome == "failed")
            {
                Assert.True(AdsGame.PopupOpen);
                Assert.Equal(Game.Foundation.Localize.GetLocalizedString(AdsManager.NoVideoKey), AdsGame.Popup.txtMessage.Text);
                AdsGame.Popup.buttons[0].button.Click();
            }
            // Whatever the network says later belongs to no video.
            Report(network.Listener!, 'r');
            Report(network.Listener!, 'c');
            ads.Game.RunFrames(30);

            Assert.Equal([outcome], heard);
            // Both counters start at zero in a fresh game, so a finished video leaves each at 1,
            // even for "rr.c", and the other outcomes leave 0.
            var counted = outcome == "finished" ? 1 : 0;
            Assert.Equal((counted, counted), (AdsGame.Watched, AdsGame.NumberAds));
            Assert.False(AdsGame.Ads.IsWaiting);
        }
    }

    [Fact]
    public void ASecondVideoBeforeTheFirstAnsweredTakesItsPlace()
    {
        var (ads, network) = Start();
        using (ads)
        {
            var heard = new List<string>();
            AdsGame.Ads.ShowAds(AdsPlacement.ADS_MAIN, "first", () => heard.Add("first"), () => heard.Add("first failed"), () => heard.Add("first skipped"));
            AdsGame.Ads.ShowAds(AdsPlacement.ADS_ENDGAME, "second", () => heard.Add("second"), () => heard.Add("second failed"), () => heard.Add("second skipped"));
            // One reward and one close arrive for two shown videos. They count for the second, and
            // none of the first video's three callbacks runs.
            Report(network.Listener!, 'r');
            Report(network.Listener!, 'c');
            ads.Game.RunFrames(5);

            Assert.Equal(["second"], heard);
            Assert.Equal(1, AdsGame.Watched);
            Assert.Equal("second", AdsGame.Ads.lastSource);
        }
    }

    [Fact]
    public void APlacementTheNetworkRefusesIsShownWithoutAName()
    {
        var (ads, network) = Start();
        using (ads)
        {
            network.RefusesPlacements = true;
            var finished = 0;
            AdsGame.Ads.ShowAds(AdsPlacement.ADS_POWERUP, "unnamed", () => finished++);
            Report(network.Listener!, 'r');
            ads.Game.RunFrames(3);

            // The only recorded show is the nameless one, and its reward is enough to finish the
            // video without a close.
            Assert.Equal([null], network.Shown);
            Assert.Equal(1, finished);
        }
    }

    [Fact]
    public void ANetworkThatNeverStartedHasNoVideoAndTheFailureWaitsForThePopup()
    {
        using var ads = new AdsGame(start: false);
        var failed = 0;
        AdsGame.Ads.ShowAds(AdsPlacement.ADS_MAIN, "offline", null, () => failed++);
        ads.Game.RunFrames(3);

        Assert.Equal(0, failed);
        Assert.True(AdsGame.PopupOpen);
        // NoAdsKey is the text when no video is available; NoVideoKey follows a show that failed.
        Assert.Equal(Game.Foundation.Localize.GetLocalizedString(AdsManager.NoAdsKey), AdsGame.Popup.txtMessage.Text);
        AdsGame.Popup.buttons[0].button.Click();
        ads.Game.RunFrames(30);
        Assert.Equal((1, 0), (failed, AdsGame.Watched));
    }
}
