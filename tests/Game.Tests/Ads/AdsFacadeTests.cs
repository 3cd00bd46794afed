using Game.Foundation;
using Game.Services;
using Game.Services.Ads;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>
/// A rewarded video through the ads facade over the stand-in network: exactly one of the caller's outcomes, a frame
/// after the network answers (at once for the VIP perk and the test flag), the popup it shows, the counts and events.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AdsFacadeTests
{
    /// <summary>
    /// With DailyBonus or TestFlag a Skip answer ends as finished, yet neither helps against None,
    /// where there is no video to grant.
    /// </summary>
    public enum Flag
    {
        Plain,
        DailyBonus,
        TestFlag,
    }

    public static TheoryData<AdsAnswer, Flag, string, string?> Outcomes => new()
    {   // switch, flag; outcome, popup
        { AdsAnswer.Watch, Flag.Plain, "finished", null },
        { AdsAnswer.Skip, Flag.Plain, "skipped", null },
        { AdsAnswer.Fail, Flag.Plain, "failed", AdsManager.NoVideoKey },
        { AdsAnswer.None, Flag.Plain, "failed", AdsManager.NoAdsKey },
        { AdsAnswer.Late, Flag.Plain, "skipped", null },
        { AdsAnswer.Double, Flag.Plain, "finished", null },
        { AdsAnswer.Skip, Flag.DailyBonus, "finished", null },
        { AdsAnswer.Fail, Flag.DailyBonus, "finished", null },
        { AdsAnswer.None, Flag.DailyBonus, "failed", AdsManager.NoAdsKey },
        { AdsAnswer.Skip, Flag.TestFlag, "finished", null },
        { AdsAnswer.None, Flag.TestFlag, "failed", AdsManager.NoAdsKey },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void AVideoEndsInExactlyOneOutcome(AdsAnswer answer, Flag flag, string outcome, string? popupKey)
    {
        using var ads = new AdsGame(answer);
        AdsGame.Manager.Lifecycle.RemoveAdsDailyBonus(flag == Flag.DailyBonus);
        UtilityGame.IS_TEST = flag == Flag.TestFlag;
        try
        {
            var heard = new List<string>();
            AdsGame.Ads.ShowAds(AdsPlacement.ADS_MAIN, "test_place", () => heard.Add("finished"), () => heard.Add("failed"), () => heard.Add("skipped"));
            // With a flag set and a video available the callback may run inside ShowAds itself, so
            // the empty check is left out. For None the flags change nothing, and the popup branch
            // makes the check instead.
            var atOnce = flag != Flag.Plain && answer != AdsAnswer.None;
            if (!atOnce && popupKey is null)
            {
                Assert.Empty(heard);
            }
            ads.Game.RunFrames(3);
            if (popupKey is not null)
            {
                Assert.Empty(heard);
                Assert.True(AdsGame.PopupOpen);
                Assert.Equal(Localize.GetLocalizedString(popupKey), AdsGame.Popup.txtMessage.Text);
                // With the background button off, a tap beside the popup does not close it.
                Assert.False(AdsGame.Popup.btnBG.Enabled);
                AdsGame.Popup.buttons[0].button.Click();
                ads.Game.RunFrames(30);
            }
            ads.Game.RunFrames(5);

            Assert.Equal([outcome], heard);
            var counted = outcome == "finished" ? 1 : 0;
            Assert.Equal((counted, counted), (AdsGame.Watched, AdsGame.NumberAds));
            Assert.False(AdsGame.Ads.IsWaiting);
            if (flag != Flag.TestFlag)
            {
                var events = ads.AdEvents();
                // Counting from the end passes over whatever was logged earlier. A finished video
                // logs its request and then its impression, so the request is at ^2; any other
                // outcome has no impression and the request is last, at ^1.
                Assert.Equal("ads_request ad_type=reward ad_location=test_place", events[^(1 + counted)]);
                Assert.Equal(counted, events.Count(e => e == "ads_impression ad_type=Rewarded ad_location=test_place"));
                Assert.Equal(counted == 1 ? ["Rewarded"] : [], ads.AdViews());
            }
        }
        finally
        {
            // In a finally because the flag is static and would leak into later tests if an
            // assertion threw.
            UtilityGame.IS_TEST = false;
        }
    }

    [Fact]
    public void AVideoWithNoActionsStillCounts()
    {
        using var ads = new AdsGame();
        // The finished action is null and the other two are left out, so counting must not depend
        // on having a callback to run.
        AdsGame.Ads.ShowAds(AdsPlacement.ADS_ENDGAME, "quiet", null);
        ads.Game.RunFrames(3);
        Assert.Equal((1, 1), (AdsGame.Watched, AdsGame.NumberAds));
    }

    [Fact]
    public void TheBackKeyEndsTheNoAdsPopupAsAFailure()
    {
        using var none = new AdsGame(AdsAnswer.None);
        var failed = 0;
        AdsGame.Ads.ShowAds(AdsPlacement.ADS_MAIN, "back", null, () => failed++);
        none.Game.RunFrames(3);
        AdsGame.Popup.EscapeClick();
        none.Game.RunFrames(30);
        Assert.Equal(1, failed);
    }

    /// <summary>
    /// Case does not matter, as DOUBLE shows, and an unknown word gives None rather than an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("skip", AdsAnswer.Skip)]
    [InlineData("DOUBLE", AdsAnswer.Double)]
    [InlineData("", AdsAnswer.Watch)]
    [InlineData("sometimes", AdsAnswer.None)]
    public void TheSwitchReadsItsValuesAndAnUnknownOneAsNoAds(string text, AdsAnswer answer) =>
        Assert.Equal(answer, AdsAnswers.Parse(text));

    /// <summary>
    /// Removed ads stop the load as well as the show, so no request is logged. With None the load
    /// is asked for and logged, but nothing becomes ready and the show returns false.
    /// </summary>
    public static TheoryData<bool, AdsAnswer, bool, bool> Interstitials => new()
    {   // removeAds, switch; shown, a load asked
        { true, AdsAnswer.Watch, false, false },
        { false, AdsAnswer.Watch, true, true },
        { false, AdsAnswer.None, false, true },
    };

    [Theory]
    [MemberData(nameof(Interstitials))]
    public void AnInterstitialShowsOnlyWithAdsOnAndOneReady(bool removeAds, AdsAnswer answer, bool shown, bool loadAsked)
    {
        using var ads = new AdsGame(answer);
        if (removeAds)
        {
            AdsGame.Manager.Lifecycle.RemoveAdInGame();
        }
        // The impression's location is the current mode's name, hence PVEMode below, while the
        // request carries the text given to Init.
        Game.Battle.Modes.ModeManager.currentModePlay = Game.Battle.Modes.TypeMode.PVEMode;
        AdsGame.Ads.Init("battle_start");
        ads.Game.RunFrames(2);

        Assert.Equal(shown, AdsGame.Ads.ShowInterstitialAds());
        ads.Game.RunFrames(3);

        var events = ads.AdEvents();
        Assert.Equal(loadAsked, events.Contains("ads_request ad_type=interstitial ad_location=battle_start"));
        Assert.Equal(shown, events.Contains("ads_impression ad_type=Intersititial ad_location=PVEMode"));
        Assert.Equal(shown ? ["Intersititial"] : [], ads.AdViews());
        if (!removeAds)
        {
            // The shown one is gone and the next one loaded.
            Assert.Equal(answer != AdsAnswer.None, AdvertisementManager.Instance.IsLoadedInterstitial);
        }
    }

    [Theory]
    [InlineData(AdsAnswer.Watch, 5, 1)]
    [InlineData(AdsAnswer.None, 0, 0)]
    public void ABattlesInterstitialPaysItsSoulAndCountsOnlyWhenShown(AdsAnswer answer, int soul, int counted)
    {
        using var ads = new AdsGame(answer);
        AdsGame.Ads.Init("battle_start");
        ads.Game.RunFrames(2);
        var tracking = AdsGame.Manager.dataAccount!.userTrackingData;
        var (soulBefore, countBefore) = (AdsGame.Manager.Wallet.GetResourceSoul(), tracking.interstititialAdsCount);

        // The wallet and the count are read straight after this call with no frame between, so
        // both must be booked before it returns.
        Game.Battle.Modes.BattleEnd.ShowInterstitialAds(10101);

        Assert.Equal(soulBefore + soul, AdsGame.Manager.Wallet.GetResourceSoul());
        Assert.Equal(countBefore + counted, tracking.interstititialAdsCount);
    }

    [Fact]
    public void TheNetworkLayerAloneHasNoVideoAndAShowPaysAtOnce()
    {
        // The base manager on its own, not the service that Instance holds: it reports no ready
        // video, yet its ShowVideo runs the finished action before returning.
        var alone = new AdvertisementManager();
        var finished = 0;
        alone.ShowVideo(AdsPlacement.ADS_MAIN, () => finished++, null, null);
        Assert.False(alone.IsReadyVideo);
        Assert.Equal(1, finished);
    }
}
