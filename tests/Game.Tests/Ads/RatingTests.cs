/*
 * Checks what sending a rating does for a low, a top and a missing choice, and when the prompt
 * appears. Stars are chosen by index from 0, so index 4 means five stars. The store is replaced by
 * a counter, and frames run after opening and after sending so that the panels can react before
 * they are read.
 */
using Engine.Storage;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Rating;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>The rating panel: the chosen stars light up to the choice; five send to the store and stop the prompt, fewer apologise; no choice is one star.</summary>
[Collection(SceneCollection.Name)]
public sealed class RatingTests
{
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(4, 4, false)]
    [InlineData(-1, 0, true)]
    public void SendingTracksTheStarAndFiveStarsGoToTheStore(int chosen, int tracked, bool sorry)
    {
        using var ads = new AdsGame();
        var opened = 0;
        AppControl.OpenMarket = () => opened++;
        var rating = QKPanel.Get<QKPRating>();
        rating.InitAndOpen();
        ads.Game.RunFrames(20);
        if (chosen >= 0)
        {
            rating.View.Stars[chosen].Click();
        }
        // Index 2 lights stars 0, 1 and 2 and leaves 3 and 4 dark; -1 lights none, and sending
        // then tracks star=0.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => chosen >= 0 && i <= chosen), rating.ratings.Select(s => s.IsOn));

        rating.View.Send.Click();
        ads.Game.RunFrames(20);

        Assert.Contains($"rating_game star={tracked}", Analytics.AnalyticsLogFile.Events(ads.Game));
        Assert.Equal(sorry, QKPanel.IsLast(AdsGame.Popup) && AdsGame.Popup.txtMessage.Text == Localize.GetLocalizedString(QKPRating.SorryKey));
        Assert.Equal(sorry ? 0 : 1, opened);
        // Only the top choice stores 1 here; after an apology the value is 0 and isShowRate is
        // true.
        Assert.Equal(sorry ? 0 : 1, Prefs.GetInt(RecordKeys.RatedGame));
        Assert.Equal(sorry, AdsGame.Manager.LevelUp.isShowRate);
    }

    [Fact]
    public void TheRatingCheckOpensThePanelAfterItsWait()
    {
        using var ads = new AdsGame();
        var rating = QKPanel.Get<QKPRating>();
        AdsGame.Manager.CheckPopupRating(null);
        // Ten frames are too few for the wait, which proves that the panel does not open at once.
        ads.Game.RunFrames(10);
        Assert.False(QKPanel.IsLast(rating));
        ads.Game.RunUntil(() => QKPanel.IsLast(rating), 200, "the rating panel");
        Assert.Equal(Localize.GetLocalizedString(QKPRating.TitleKey), rating.View.Header.Text);
    }
}
