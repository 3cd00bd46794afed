/*
 * Checks which run-out offers the day check starts again, with the play day held at 5. A row is
 * first opened so that it has a start, the clock is moved on, and CheckByDay either clears that
 * start or leaves it. CanOpen then tells whether the offer is back.
 */
using Game.App;
using Game.Economy.Offers;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>The day roll-over's check: on the play day a row names, a run-out offer starts again unless a one-time pack was bought.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferDayTests
{
    /// <summary>
    /// The 60 second row has run out after two hours in these cases. A purchase does not hold back
    /// a daily row, but for a one-time row buying "a" is enough, even with "b" still unbought.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, true, false, true)]
    [InlineData(new[] { 4 }, true, false, false)]
    [InlineData(new[] { 4, 5, 6 }, true, false, true)]
    [InlineData(new int[0], true, false, false)]
    [InlineData(new[] { 5 }, true, true, true)]
    [InlineData(new[] { 5 }, false, true, false)]
    [InlineData(new[] { 5 }, false, false, true)]
    public void OnDayFiveOnlyRowsNamingItRestart(int[] days, bool daily, bool bought, bool restarts)
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(1, PackageType.FlashSale, 60, daily: daily);
        row.day = [.. days];
        OfferGame.UseRows([row], (1, "a"), (1, "b"));
        OfferGame.Manager.dataPlayerCreated!.playDay = 5;
        Assert.True(row.CanOpen(GameManager.Current));
        if (bought)
        {
            OfferGame.Buy("a");
        }
        OfferGame.SetClock(OfferGame.Now.AddHours(2));

        PopupPackageManager.CheckByDay(GameManager.Current);

        // Asked before CanOpen, which stores a new start and would turn this answer false.
        Assert.Equal(restarts, row.IsTheFirstTimeOpen(GameManager.Current));
        Assert.Equal(restarts, row.CanOpen(GameManager.Current));
    }

    [Fact]
    public void ARowStillRunningIsLeftAsItIs()
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(1, PackageType.FlashSale, 3600);
        row.day = [5];
        OfferGame.UseRows([row], (1, "a"));
        OfferGame.Manager.dataPlayerCreated!.playDay = 5;
        Assert.True(row.CanOpen(GameManager.Current));
        // Half of the 3600 seconds is left, so the matching day must not move the start or give
        // the player extra time.
        OfferGame.SetClock(OfferGame.Now.AddMinutes(30));

        PopupPackageManager.CheckByDay(GameManager.Current);

        Assert.Equal(OfferGame.Now, row.StartTime(GameManager.Current).DateTime);
        Assert.True(row.CanOpen(GameManager.Current));
    }
}
