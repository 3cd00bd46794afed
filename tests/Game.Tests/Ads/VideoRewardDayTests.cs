using Engine.Storage;
using Engine.Timing;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Ads;
using Game.Ui.Framework.Goto;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>
/// The day's video panel against the server clock: the wait after a reward survives closing the panel, the last
/// cell ends the day's videos, the VIP level that skips the wait, and the panel closing itself at server midnight.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class VideoRewardDayTests
{
    private static readonly DateTime _morning = new(2026, 12, 18, 9, 0, 0, DateTimeKind.Utc);

    private static void ServerAt(DateTime server)
    {
        UtilityGame.CurrentTimeServerTimeZoneZero = server;
        UtilityGame.timeGetServerTimeSinceLevelLoad = Time.RealtimeSinceStartup;
        UtilityGame.haveTimeServer = true;
    }

    private static QKPVideoReward Open(AdsGame ads)
    {
        var panel = (QKPVideoReward)FeaturePanels.Open(WatchAdsFeature.Panel, isKeepParent: true)!;
        ads.Game.RunFrames(30);
        return panel;
    }

    private static void RunSeconds(AdsGame ads, float seconds)
    {
        var end = Time.RealtimeSinceStartup + seconds;
        ads.Game.RunUntil(() => Time.RealtimeSinceStartup >= end, (int)(seconds * 200) + 100, "real seconds to pass");
    }

    [Fact]
    public void ReopeningThirtySecondsAfterARewardShowsTheNinetyLeft()
    {
        using var ads = new AdsGame();
        ServerAt(_morning);
        var panel = Open(ads);
        panel.View.WatchAds.Click();
        ads.Game.RunFrames(5);
        panel.Close();

        RunSeconds(ads, 30f);
        panel = Open(ads);

        Assert.InRange(panel.timeEnd, QKPVideoReward.TIME_DELAY - 31, QKPVideoReward.TIME_DELAY - 29);
        Assert.True(panel.View.DelayAds.Visible);
        Assert.False(panel.View.WatchAds.Enabled);
    }

    public static TheoryData<int, bool, bool> LastCells => new()
    {   // VIP level (-1: none), the button after the day's last video; waits after a reward before the last
        { -1, false, true },
        { 3, false, true },
        { 4, true, false },
        { 7, true, false },
    };

    [Theory]
    [MemberData(nameof(LastCells))]
    public void TheDaysLastVideoEndsTheVideosAndOnlyPlayersBelowTheInstantLevelWait(int vipLevel, bool enabledAtEnd, bool waits)
    {
        using var ads = new AdsGame();
        ServerAt(_morning);
        var manager = AdsGame.Manager;
        if (vipLevel >= 0)
        {
            manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, manager.Premium.Rows[vipLevel].vipPoint, "test", "vip");
        }
        var record = manager.dataAccount!.rewardAdsMain;
        var panel = Open(ads);
        Assert.Equal(4, panel.levelVipRemoveAds);
        var cells = panel.Cells.Count;
        record.countVideoMainInDay = cells - 2;
        panel.RefreshAdsButton();

        panel.View.WatchAds.Click();
        ads.Game.RunFrames(5);
        Assert.Equal(waits, panel.View.DelayAds.Visible);
        if (waits)
        {
            Prefs.SetString(QKPVideoReward.TimeRewardVideoKey, "");
            panel.EnableAdsButton();
        }
        panel.View.WatchAds.Click();
        ads.Game.RunFrames(5);

        Assert.Equal(cells, record.countVideoMainInDay);
        Assert.Equal(enabledAtEnd, panel.View.WatchAds.Enabled);
        Assert.All(panel.View.Cells, c => Assert.False(c.Indicator.Visible));
        // A press past the last cell watches nothing and grants nothing.
        var watched = AdsGame.Watched;
        panel.OnClickWatchAds();
        ads.Game.RunFrames(5);
        Assert.Equal((cells, watched), (record.countVideoMainInDay, AdsGame.Watched));
    }

    [Fact]
    public void AtServerMidnightTheOpenPanelClosesWithoutShowingAFullDay()
    {
        using var ads = new AdsGame();
        ServerAt(new DateTime(2026, 12, 18, 23, 59, 57, DateTimeKind.Utc));
        var panel = Open(ads);
        Assert.InRange(panel.timeNewDay, 2, 3);
        var shown = new List<string>();
        for (var i = 0; i < 1000 && panel.Root.Enabled; i++)
        {
            ads.Game.RunFrames(1);
            shown.Add(panel.View.Cooldown.Text);
        }

        Assert.False(panel.Root.Enabled);
        Assert.DoesNotContain(shown, t => t.Contains("24:00:00", StringComparison.Ordinal) || t.Contains("00:00:00", StringComparison.Ordinal));
        // The label draws only colours it can read: a named one would show as its tag.
        Assert.DoesNotContain(shown, t => t.Contains("color=green", StringComparison.Ordinal));
    }
}
