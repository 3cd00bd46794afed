/*
 * Opens the video panel in a running AdsGame and checks what its view, the wallet and the saved
 * day counter hold. What the panel reads when it opens, such as the stored time, has to be written
 * before FeaturePanels.Open is called. Frames are run after opening and after each click, because
 * the view is checked only once the game has had time to react.
 */
using Engine.Storage;
using Game.Ui.Ads;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>The day's video panel: a watched video grants the shown cell's item and starts the wait; a stored time that does not read is no wait.</summary>
[Collection(SceneCollection.Name)]
public sealed class VideoRewardTests
{
    [Fact]
    public void AWatchedVideoGrantsTheNextCellsItemAndStartsTheTwoMinuteWait()
    {
        using var ads = new AdsGame();
        var panel = (QKPVideoReward)FeaturePanels.Open(WatchAdsFeature.Panel, isKeepParent: true)!;
        ads.Game.RunFrames(30);
        Assert.True(panel.View.WatchAds.Enabled);
        Assert.True(panel.View.Cells[0].Select.Visible);
        var item = panel.Items[0];
        // The balance is taken before the click because the grant is checked as a difference, so
        // what the account already holds does not matter.
        var before = AdsGame.Manager.Wallet.Held(item.type, item.id);

        panel.View.WatchAds.Click();
        ads.Game.RunFrames(5);

        Assert.Equal(before + item.value, AdsGame.Manager.Wallet.Held(item.type, item.id));
        Assert.Equal(1, AdsGame.Manager.dataAccount!.rewardAdsMain.countVideoMainInDay);
        Assert.True(panel.View.Cells[0].Disable.Visible);
        Assert.True(panel.View.Cells[1].Indicator.Visible);
        Assert.False(panel.View.WatchAds.Enabled);
        Assert.True(panel.View.DelayAds.Visible);
        // The range is one wide because the countdown may already have moved in the frames run
        // since the click.
        Assert.InRange(panel.timeEnd, QKPVideoReward.TIME_DELAY - 1, QKPVideoReward.TIME_DELAY);
        Assert.True(QKPanel.IsLast(QKPanel.Get<QKPPopup>()));

        // A second click while waiting does nothing.
        panel.View.WatchAds.Click();
        ads.Game.RunFrames(5);
        Assert.Equal(1, AdsGame.Manager.dataAccount!.rewardAdsMain.countVideoMainInDay);
    }

    [Fact]
    public void AStoredTimeThatDoesNotReadIsNoWait()
    {
        using var ads = new AdsGame();
        Prefs.SetString(QKPVideoReward.TimeRewardVideoKey, "not a time");
        var panel = (QKPVideoReward)FeaturePanels.Open(WatchAdsFeature.Panel, isKeepParent: true)!;
        ads.Game.RunFrames(30);

        Assert.False(panel.View.DelayAds.Visible);
        Assert.True(panel.View.WatchAds.Enabled);
        // The text names the level one above levelVipRemoveAds, so a value of 3 must read as "VIP
        // 4".
        Assert.Contains("VIP " + (panel.levelVipRemoveAds + 1), panel.View.Suggest.Text, StringComparison.Ordinal);
    }
}
