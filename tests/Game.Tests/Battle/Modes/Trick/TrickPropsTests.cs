/*
 * Checks a trick-mode run's round counter, parallax layers, door, gift popup and loss advice. Most
 * tests start a whole headless run through Start, take the part from run.Run or run.Hud, call it
 * directly and read its public state; the skill and upgrade advice are plain static checks that
 * need no run. The gift tests share Offer, whose rates decide which reward a draw wins. The
 * watch-click test goes furthest: it sets the ad network's answer, taps the real button and
 * compares the analytics log, the video requests and the popups.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Modes;
using Game.Battle.Modes.Trick;
using Game.Economy;
using Game.App;
using Game.Foundation;
using Game.Services;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Tests.Analytics;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud.Trick;
using Game.Ui.Result.Trick;
using Xunit;

namespace Game.Tests.Battle.Modes.Trick;

/// <summary>The field's props, the gift popup and the get-stronger advice of a trick-mode run.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrickPropsTests
{
    /// <summary>
    /// TrickGame calls this back after the profile is set and before the scene loads, so the run is
    /// built on these stages instead of the shipped ones.
    /// </summary>
    private static TrickGame Start() => new(_ => CampaignBattleData.Current = new TrickStages(120, (0, 1, false)));

    [Theory]
    [InlineData(7, "7", true, false, false)]
    [InlineData(42, "42", true, true, false)]
    [InlineData(305, "305", true, true, true)]
    public void TheRoundCounterShowsOneToThreeDigits(int n, string shown, bool first, bool second, bool third)
    {
        using var run = Start();
        var counter = run.Run.numberRoundController!;

        counter.SetNumber(n);

        Assert.Equal(shown, counter.Shown);
        Assert.Equal((first, second, third), (counter.animNumber1.Visible, counter.animNumber2.Visible, counter.animNumber3.Visible));
    }

    [Fact]
    public void ARoundPastNineHundredNinetyNineLeavesTheCounterAsItWas()
    {
        using var run = Start();
        var counter = run.Run.numberRoundController!;
        counter.SetNumber(305);

        // The counter has three digits, so 1000 does not fit and is ignored whole; the 305 set
        // before must stay, neither cut nor cleared.
        counter.SetNumber(1000);

        Assert.Equal("305", counter.Shown);
    }

    [Fact]
    public void TheBackLayersSlideAgainstTheirTargetOnlyWhenItMoves()
    {
        using var run = Start();
        var go = new GameObject("Parallax");
        var parallax = go.AddComponent<ParallaxTrickMode>();
        var target = new GameObject("Target").Transform;
        var layer = new GameObject("Layer").Transform;
        layer.LocalPosition = new Vector3(3f, 2f, 1f);
        parallax.target = target;
        parallax.parallaxData.Add(new ParallaxTrickMode.ParallaxData(layer, 0.5f));
        run.Game.RunFrames(2);
        // The target has not moved since the component started, so this call must leave the layer
        // at its own x of 3.
        parallax.Follow();
        Assert.Equal(new Vector3(3f, 2f, 1f), layer.LocalPosition);

        target.LocalPosition = new Vector3(10f, 4f, 0f);
        parallax.Follow();

        // The new x is the target's 10 times the factor 0.5, negated: -5. The layer's starting 3
        // plays no part in it, and y and z stay although the target also rose by 4.
        Assert.Equal(new Vector3(-5f, 2f, 1f), layer.LocalPosition);
    }

    [Theory]
    [InlineData("open", "sfx_open")]
    [InlineData("close", "sfx_close")]
    [InlineData("idle_close_prize", null)]
    public void TheDoorsSoundsFollowItsAnimationEvents(string clip, string? sound)
    {
        using var run = Start();
        var door = run.Run.dorTrickModeController!;
        var heard = new List<string>();
        // Subscribed before the door moves, because the sound is checked straight after the call
        // with no frame run in between.
        door.anim.Event += heard.Add;

        switch (clip)
        {
            case "open":
                door.Open();
                break;
            case "close":
                door.Close();
                break;
            default:
                // Opening to the prize plays a clip with no sound event, so the list must stay
                // empty.
                door.OpenPrize();
                break;
        }

        Assert.Equal(sound is null ? [] : [sound], heard);
    }

    [Fact]
    public void TheDoorOpensToTheFogAndClosesBackToItsIdle()
    {
        using var run = Start();
        var door = run.Run.dorTrickModeController!;

        door.Open();
        Assert.True(door.fogOpacity);
        door.Close();
        // The fog and the idle clip are checked only after a second, 50 frames, which gives the
        // closing clip time to end.
        run.RunSeconds(1f);

        Assert.False(door.fogOpacity);
        Assert.Equal(DorTrickModeController.IdleOpenAnim, door.anim.Current);
    }

    /// <summary>
    /// The rates are running totals out of 100, not separate weights: 50, 80 and 100 give the
    /// rewards shares of 50, 30 and 20 percent. The last two ranges have equal ends, so their drawn
    /// amounts are known.
    /// </summary>
    private static List<ItemRangeAndRate> Offer() =>
    [
        new(new ItemRange(TypeResources.Resources, 0, 100, 200), 50f),
        new(new ItemRange(TypeResources.Materials, 1, 3, 3), 80f),
        new(new ItemRange(TypeResources.Resources, 1, 5, 5), 100f),
    ];

    [Fact]
    public void TwoRedrawsLeaveNoneAndDisableTheButton()
    {
        using var run = Start();
        var gift = run.Hud.controlUIBonus;
        gift.Init(Offer());

        gift.OnClickResetGift();
        gift.OnClickResetGift();
        // Two redraws are allowed; this third click must change nothing, or the text would fall
        // below 0/2.
        gift.OnClickResetGift();

        Assert.Equal("0/2", gift.resetTime.Text);
        Assert.False(gift.resetButton.Enabled);
    }

    [Fact]
    public void TheFirstOfferOfTheBattleStaysAndEachRewardKeepsItsKind()
    {
        using var run = Start();
        var gift = run.Hud.controlUIBonus;
        gift.Init(Offer());

        // The popup already holds an offer, so this second Init is ignored; otherwise a single
        // reward would replace the three.
        gift.Init([new(new ItemRange(TypeResources.Resources, 2, 9, 9), 1f)]);

        Assert.Equal([TypeResources.Resources, TypeResources.Materials, TypeResources.Resources], gift.items.Select(i => i.type));
        Assert.Equal(3, gift.items[1].value);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.7f, 1)]
    [InlineData(0.95f, 2)]
    public void TheWonRewardIsTheFirstWhoseRunningRatePassesTheDrawsShare(float draw, int won)
    {
        using var run = Start();
        var gift = run.Hud.controlUIBonus;
        gift.Init(Offer());

        // The draw is scaled to 100 and the first rate above it wins: 0.1 gives 10, under 50; 0.7
        // gives 70, past 50 but under 80; 0.95 gives 95, which only the last rate of 100 covers.
        gift.ClaimData(draw);

        Assert.Same(gift.items[won], gift.Claimed);
        Assert.True(run.Run.isClaimGift);
    }

    [Fact]
    public void AWatchedGiftVideoPaysADrawnRewardAndCountsAsABonusVideo()
    {
        using var run = Start();
        var gift = run.Hud.controlUIBonus;
        gift.Init(Offer());
        var ads = Game.App.GameManager.Current.dataAccount!.rewardAdsMain;
        var watched = ads.countVideoBonus;

        gift.OnVideoWatched();

        // The popup makes its own draw here, so the test asks only that some reward was claimed,
        // not which.
        Assert.NotNull(gift.Claimed);
        Assert.True(run.Run.isClaimGift);
        Assert.Equal(watched + 1, ads.countVideoBonus);
    }

    public static TheoryData<AdsAnswer, string, string?, bool> WatchClicks => new()
    {   // the network; the click's ready text, the video asked for afterwards, the gift still open
        { AdsAnswer.Watch, "True", null, true },
        { AdsAnswer.Fail, "True", ControlUIBonus.FailedRequest, false },
        { AdsAnswer.Skip, "True", ControlUIBonus.SkippedRequest, false },
        { AdsAnswer.None, "False", ControlUIBonus.NoAdsRequest, true },
    };

    [Theory]
    [MemberData(nameof(WatchClicks))]
    public void TheWatchClickIsLoggedWithWhetherAVideoIsReadyAndAnUnpaidVideoAsksForTheNext(AdsAnswer answer, string ready, string? asked, bool open)
    {
        using var run = Start();
        BaseTracking.Of(GameManager.Current).Init();
        // Set before LoadAds, so that loading already meets the chosen answer; with None no video
        // becomes ready and the click is logged as False.
        run.Game.RunUntil(() => BaseTracking.Instance!.IsReady, 200, "analytics ready");
        ((AdvertisementService)AdvertisementManager.Instance).Local!.Answer = answer;
        AdvertisementManager.Instance.LoadAds();
        var gift = run.Hud.controlUIBonus;
        gift.Init(Offer());
        gift.Open();
        // The tap below aims at the button's place on screen, so the popup first gets 25 frames to
        // open.
        run.RunSeconds(0.5f);
        // Requests made while loading and opening are counted here so that they can be skipped
        // when the list is compared.
        var requestsBefore = AdsManager.Instance.VideoRequests.Count;

        run.Game.Tap(gift.watchButton.WorldRect.Center);
        run.RunSeconds(0.2f);
        if (answer == AdsAnswer.Fail)
        {
            // The network's failure is told first; its confirm ends the video.
            run.Game.Tap(QKPanel.Get<QKPPopup>().buttons[0].button.WorldRect.Center);
            run.RunSeconds(0.5f);
        }

        var source = "ads_end_" + nameof(TypeMode.TrickMode);
        Assert.Contains($"button_click category={source} name={ready} id=0", AnalyticsLogFile.Events(run.Game, "button_click"));
        // The click's own request carries the source name and is dropped, leaving only a request
        // made because the video was not paid out.
        var after = AdsManager.Instance.VideoRequests.Skip(requestsBefore).Where(r => r != source).ToList();
        Assert.Equal(asked is null ? [] : [asked], after);
        Assert.Equal(open, gift.panel.IsOpen);
        Assert.Equal(answer == AdsAnswer.Watch, gift.Claimed is not null);
        // Only a missing video raises the notification; a failed one is told in the popup
        // confirmed above, and a skipped one raises none.
        Assert.Equal(answer == AdsAnswer.None, PopupManager.Instance.IsNotificationOpening);
    }

    [Fact]
    public void AnEmptyOfferGrantsNothing()
    {
        using var run = Start();
        var gift = run.Hud.controlUIBonus;
        gift.Init([]);
        var gold = Game.App.GameManager.Current.Wallet.GetResourceGold();

        gift.ClaimData(0.5f);

        // Claimed is still set after an empty offer, to a reward of kind None, so code reading it
        // meets an object and not null.
        Assert.Equal(TypeResources.None, gift.Claimed!.type);
        Assert.Equal(gold, Game.App.GameManager.Current.Wallet.GetResourceGold());
    }

    [Fact]
    public void TheGiftOfARoundGrowsWithTheRoundItIsFirstOpenedAt()
    {
        using var run = Start();
        run.Run.round = 4;

        run.Run.OnClickGift();
        run.Run.round = 9;
        run.Run.OnClickGift();

        var first = run.Hud.controlUIBonus.itemRangeAndRates[0].itemRange.valueRange;
        // Round 4 gives 500 + 400 = 900 to 1000 + 800 = 1800. The second click at round 9 would
        // give 1400 to 2800, but the first offer of the battle is kept.
        Assert.Equal((500 + (4 * 100), 1000 + (4 * 200)), (first.firstValue, first.secondValue));
    }

    /// <summary>
    /// A missing or empty list means nothing is learned yet, so the advice shows. The last two rows
    /// differ only in their final entry, 27 against 7: one skill left behind is enough to bring the
    /// advice back.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 2, 4, 6, 8, 10, 12, 14, 16, 18, 20 }, false)]
    [InlineData(new[] { 9, 11, 13, 15, 17, 19, 21, 23, 25, 27, 9, 11, 13, 15, 17, 19, 21, 23, 25, 27 }, false)]
    [InlineData(new[] { 9, 11, 13, 15, 17, 19, 21, 23, 25, 27, 9, 11, 13, 15, 17, 19, 21, 23, 25, 7 }, true)]
    public void SkillAdviceShowsWhileASkillIsLeftToLearn(int[]? skills, bool shown) => Assert.Equal(shown, ControlUIStronger.CanLearnSkill(skills));

    /// <summary>
    /// The top level is 499 for each piece, and a single piece at 498 already shows the advice. No
    /// hero record is assigned here, so the slot's own levels decide.
    /// </summary>
    [Theory]
    [InlineData(499, 499, 499, 499, false)]
    [InlineData(499, 498, 499, 499, true)]
    [InlineData(0, 0, 0, 0, true)]
    public void UpgradeAdviceHidesOnlyWithEveryPieceAtTheTop(int weapon, int armor, int ring, int necklace, bool shown) =>
        Assert.Equal(shown, ControlUIStronger.CanUpgrade(new Game.Save.DataCreatePlayerInfo { _lvWeapon = weapon, _lvArmor = armor, _lvRing = ring, _lvVong = necklace }));

    // The slot's own copies go stale once the record is loaded; the advice follows the record, as the other screens do.
    [Theory]
    [InlineData(499, false)]
    [InlineData(498, true)]
    public void UpgradeAdviceReadsThePiecesFromTheHeroRecord(int recordLevel, bool shown)
    {
        var record = new Game.Save.DataPlayer();
        foreach (var piece in new[] { record.itemWeapon, record.itemArmor, record.itemRing, record.itemVong })
        {
            piece.level = 499;
        }
        record.itemRing.level = recordLevel;
        // The slot's own levels are mostly 0 and would show the advice by themselves, so the
        // hidden result for a record at 499 can come only from the record.
        var slot = new Game.Save.DataCreatePlayerInfo { _lvWeapon = 0, _lvArmor = 0, _lvRing = 499, _lvVong = 0, dataPlayer = record };
        Assert.Equal(shown, ControlUIStronger.CanUpgrade(slot));
    }

    [Fact]
    public void AfterTheGiftWasTakenTheLossViewShowsNoGiftEvenWithAVideoReady()
    {
        using var run = new TrickGame(_ =>
        {
            CampaignBattleData.Current = new TrickStages(120, (0, 1, false));
            UtilityGame.IS_TEST = true;
        });
        // Must be set before Surrender, which opens the loss view that reads it; only the gift
        // button goes, the spin button stays.
        run.Run.isClaimGift = true;

        run.Run.Surrender();

        Assert.False(run.Hud.controlUIStronger.btnGift.Visible);
        Assert.True(run.Hud.controlUIStronger.btnSpin.Visible);
    }
}
