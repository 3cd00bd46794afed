/*
 * Checks the premium window's pages, the flag its opening clears and its countdown. Window builds
 * it on a new canvas inside a running ShopGame, and each test then calls FillPages, Open, or
 * SetTime and TickOnce itself. The countdown starts from the static server time in UtilityGame,
 * which the test moves by hand.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Funds;
using Xunit;

namespace Game.Tests.Ui.Funds;

/// <summary>The premium window: a page per tier from the level table's second row, and the count to the server's midnight.</summary>
[Collection(SceneCollection.Name)]
public sealed class PremiumUserWindowTests
{
    private static ControlUIPremiumUser Window()
    {
        var root = new GameObject("Premium");
        var canvas = root.AddComponent<UiCanvas>();
        return ControlUIPremiumUserBuilder.Create(canvas.Root, root.Transform);
    }

    [Fact]
    public void TenRowsFillNinePagesEachWithItsTiersDailyRewards()
    {
        using var game = new ShopGame();
        var window = Window();

        window.FillPages();

        var rows = ShopGame.Manager.Premium.Rows;
        Assert.Equal(Enumerable.Range(1, 9), window.allPremiumUser.Select(p => p.id));
        // Row 0 has no page, so the page at index 8 has id 9 and shows rows[9]; its title counts
        // one higher, "VIP 10".
        var last = window.allPremiumUser[8];
        // Only active cells are counted, since a page may hold spare ones that are switched off.
        Assert.Equal(rows[9].dailyRewards.Count, last.Cells.Count(c => c.GameObject.ActiveSelf));
        Assert.Equal("100K", last.Cells[0].txtValue.Text);
        Assert.Equal("Daily rewards of VIP 10", last.Title.Text);
        Assert.True(last.btnBuy.Visible);
    }

    [Fact]
    public void TheGameStartsWithANewPremiumUserThatTheWindowsOpeningClears()
    {
        using var game = new ShopGame();
        var window = Window();
        Assert.True(ShopGame.Manager.isNewPremiumUser);

        window.Open();
        game.Settle();

        Assert.False(ShopGame.Manager.isNewPremiumUser);
    }

    [Fact]
    public void TheCountRunsToMidnightIsNotRestartedWhileRunningAndRestartsOnceOut()
    {
        using var game = new ShopGame();
        var window = Window();
        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2026, 5, 6, 23, 0, 30, DateTimeKind.Utc);
        UtilityGame.haveTimeServer = true;

        window.SetTime();
        // From 23:00:30 to midnight is 59 minutes 30 seconds, or 3570 seconds.
        Assert.Equal(3570, window.timeCountDown);
        window.TickOnce();
        // The clock has not moved, so a restart would give 3570 again; 3569 shows that the running
        // count was left alone.
        window.SetTime();
        Assert.Equal(3569, window.timeCountDown);

        // 4000 ticks exceed the 3569 left, so the surplus shows that the count stops at 0 and does
        // not go negative.
        for (var i = 0; i < 4000; i++)
        {
            window.TickOnce();
        }
        Assert.Equal(0, window.timeCountDown);
        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2026, 5, 7, 0, 0, 10, DateTimeKind.Utc);
        window.SetTime();
        // Ten seconds into the new day leaves 86400 - 10 = 86390.
        Assert.Equal(86390, window.timeCountDown);
    }
}
