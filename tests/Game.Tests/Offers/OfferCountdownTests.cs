/*
 * Follows the countdown label from stored start times to the text it shows. A test writes the
 * starts straight into the account, builds a clock on a bare game object, lets InitTimePack choose
 * what to follow and calls UpdateTimeEnd to refresh the label. InitTimePack takes either an offer
 * kind as a number or a timed pack's id. For a kind, a row set in _selectedExchange goes before
 * the soonest ending one. CompleteTimePack handles the end of a countdown and may start it again
 * through onInit.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Data;
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Ui.Framework.Countdown;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>An offer's countdown label: which row or timed pack it follows, where it ends, and when it shows no time.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferCountdownTests
{
    /// <summary>
    /// Needs a running OfferGame, since the clock is bound to the current GameManager. The canvas
    /// comes first because its root supplies the label that Bind takes.
    /// </summary>
    private static QKCountTime Clock()
    {
        var go = new GameObject("Countdown");
        var canvas = go.AddComponent<UiCanvas>();
        var clock = go.AddComponent<QKCountTime>();
        clock.Bind(canvas.Root.AddLabel("Time", ""), Game.App.GameManager.Current);
        clock.isOverrideColor = false;
        return clock;
    }

    /// <summary>
    /// Stores the start without asking CanOpen, so a test can place it in the past. The key must be
    /// the one the clock looks up: PackageIdFull for an offer row.
    /// </summary>
    private static void Started(string key, DateTime at) => OfferGame.Account.dataPack.SetStartTime(key, new TimeInGame(at));

    /// <summary>
    /// With both rows started 600 s ago, 3600 leaves 3000 s, shown as 00:50:00, while the 7200 row
    /// would show 01:50:00. The endless case hides the text but keeps the object active.
    /// </summary>
    [Theory]
    [InlineData(3600, false, true, "00:50:00")]
    [InlineData(-1, true, false, null)]
    public void AKindsClockCountsToTheSoonestRowsEndAndHidesTheTimeOfAnEndlessRow(int duration, bool longerBought, bool timeShown, string? text)
    {
        using var game = new OfferGame();
        var longer = OfferGame.Row(1, PackageType.FlashSale, duration: 7200);
        var sooner = OfferGame.Row(2, PackageType.FlashSale, duration: duration);
        OfferGame.UseRows([longer, sooner], (1, "long"), (2, "soon"));
        Started(longer.PackageIdFull, OfferGame.Now.AddSeconds(-600));
        Started(sooner.PackageIdFull, OfferGame.Now.AddSeconds(-600));
        // Buying the sole pack row of the longer offer closes it, which leaves the endless row as
        // the one to follow.
        if (longerBought)
        {
            OfferGame.Buy("long");
        }
        var clock = Clock();
        // Set to a value other than 0 beforehand, so the later check proves that the offer clock
        // resets it.
        clock.warningTime = 30;

        clock.InitTimePack((int)PackageType.FlashSale);
        clock.UpdateTimeEnd();

        Assert.True(clock.GameObject.ActiveSelf);
        Assert.Equal(timeShown, clock.txtTime.Visible);
        Assert.Equal(0, clock.warningTime);
        if (text is not null)
        {
            Assert.Equal(text, clock.txtTime.Text);
        }
    }

    [Fact]
    public void TheChosenRowWinsAnUnstartedOneLeavesTheClockAndNoRowSwitchesItOff()
    {
        using var game = new OfferGame();
        var sooner = OfferGame.Row(1, PackageType.SpecialDeal, duration: 600);
        var chosen = OfferGame.Row(2, PackageType.SpecialDeal, duration: 7200);
        OfferGame.UseRows([sooner, chosen], (1, "a"), (2, "b"));
        Started(sooner.PackageIdFull, OfferGame.Now);
        Started(chosen.PackageIdFull, OfferGame.Now);
        var clock = Clock();

        // The chosen row has 7200 s and the other 600 s, so 02:00:00 rather than 00:10:00 shows
        // that the choice beats the soonest end.
        clock._selectedExchange = chosen;
        clock.InitTimePack((int)PackageType.SpecialDeal);
        clock.UpdateTimeEnd();
        Assert.Equal("02:00:00", clock.txtTime.Text);

        // This row has no stored start, so there is no end to count to: the label keeps the
        // previous 02:00:00 and the object stays on.
        clock._selectedExchange = OfferGame.Row(3, PackageType.SpecialDeal);
        clock.InitTimePack((int)PackageType.SpecialDeal);
        clock.UpdateTimeEnd();
        Assert.Equal("02:00:00", clock.txtTime.Text);
        Assert.True(clock.GameObject.ActiveSelf);

        clock._selectedExchange = null;
        // With no choice made and no row of this kind in the table, nothing is left to follow and
        // the whole object goes off.
        clock.InitTimePack((int)PackageType.OneTimeOffer);
        Assert.False(clock.GameObject.ActiveSelf);
    }

    [Fact]
    public void AtItsEndARowThatCanStillOpenStartsTheClockAgainAndARunOutOneSwitchesNothingOn()
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(1, PackageType.StarterPack, duration: 3600);
        OfferGame.UseRows([row], (1, "a"));
        Started(row.PackageIdFull, OfferGame.Now.AddSeconds(-100));
        var clock = Clock();
        var inits = 0;
        // CompleteTimePack restarts the clock through this callback, which has to call
        // InitTimePack itself. The counter shows whether a restart was asked for.
        clock.onInit = c =>
        {
            inits++;
            c.InitTimePack((int)PackageType.StarterPack);
        };

        clock.CompleteTimePack((int)PackageType.StarterPack);
        Assert.Equal(1, inits);
        Assert.True(clock.IsRunning);

        // The row started 100 s before Now, so 3700 s of its 3600 have passed. It can no longer
        // open and the count must stay at 1.
        OfferGame.SetClock(OfferGame.Now.AddSeconds(3600));
        clock.CompleteTimePack((int)PackageType.StarterPack);
        Assert.Equal(1, inits);
    }

    /// <summary>
    /// With no exchange durations the pack's own 3600 s from Now gives 01:00:00 and its warning of
    /// 120. In the second case "a" has 1800 - 600 = 1200 s left, which beats the 7200 of "b", so
    /// the clock shows 00:20:00 with the exchange's warning of 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "01:00:00", 120)]
    [InlineData(1800, 7200, "00:20:00", 60)]
    public void ATimedPacksClockFollowsThePackOrItsSoonestExchange(int firstDuration, int secondDuration, string text, int warning)
    {
        using var game = new OfferGame();
        var pack = new QKPackData { id = "clocked", levelrequire = 1, stagerequire = 0, duration = 3600, durationWarning = 120 };
        foreach (var (id, duration) in (ReadOnlySpan<(string, int)>)[("a", firstDuration), ("b", secondDuration)])
        {
            pack.listExchange.Add(new Exchange
            {
                id = id,
                duration = duration,
                durationWarning = 60,
                levelRequire = 1,
                rewards = new ItemGroup([new Item(TypeResources.Resources, 1, 10)]),
            });
        }
        // The clock finds the pack by id in this list, which belongs to the game's loaded data.
        // The finally block takes the pack out again even when a check fails.
        var packs = ObjectDataManager.Instance!.remoteData!.QKPacks;
        packs.Add(pack);
        try
        {
            // A pack's start is stored under its id alone, an exchange's under pack id, underscore
            // and exchange id.
            Started("clocked", OfferGame.Now);
            Started("clocked_a", OfferGame.Now.AddSeconds(-600));
            Started("clocked_b", OfferGame.Now);
            var clock = Clock();

            clock.InitTimePack("clocked");
            clock.UpdateTimeEnd();

            Assert.Equal(text, clock.txtTime.Text);
            Assert.Equal(warning, clock.warningTime);
            Assert.True(clock.txtTime.Visible);
        }
        finally
        {
            packs.Remove(pack);
        }
    }
}
