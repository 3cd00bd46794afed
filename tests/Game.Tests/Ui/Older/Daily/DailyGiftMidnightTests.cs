using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Ui.Older.Daily;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Daily;

/// <summary>
/// The older Daily across the server's midnight in one session: the next day opens in the window left open, and a
/// day claimed after midnight is counted as that day's, so it pays once.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class DailyGiftMidnightTests
{
    private static ControlTabStarterGift OpenDaily(OlderMainMenuGame menu)
    {
        ControlUIDailyReward.CheckToOpen();
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUIDailyReward>(TypeWindowInMainMenu.Event)!;
        Assert.True(window.IsOpened);
        return (ControlTabStarterGift)window.View.TabOf(EventTab.StarterGift).content!.Content;
    }

    // The reward window over the Daily, then the Daily.
    private static void CloseAll(OlderMainMenuGame menu)
    {
        OlderMainMenuGame.Menu.controlsUI.controllerPanel.CloseToNonePopup();
        menu.Settle();
        Assert.False(OlderMainMenuGame.Menu.controlsUI.Window<ControlUIDailyReward>(TypeWindowInMainMenu.Event)!.IsOpened);
    }

    private static (long Gold, long Soul, long Stamina, int Days) Held()
    {
        var game = GameManager.Current;
        return (game.Wallet.GetResourceGold(), game.Wallet.GetResourceSoul(), game.Wallet.GetResourceStamina(), game.dataPlayerCreated!.dayCollectR);
    }

    // With the day's check armed, a window left open takes the new day as midnight passes and one shut then takes it
    // as it opens again. Without the check (it comes later, as after a fetch of the server time) the window opened
    // after midnight offers the day, and the claim is counted on the running clock's day.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheNextDayIsClaimedOnceAfterMidnightInTheSameSession(bool checkArmed, bool leftOpen)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, clock: ManualClock.FollowingTheDevicesNoon());
        menu.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
        var page = OpenDaily(menu);
        page.listItems[0].OnClickButton();
        menu.Settle();
        Assert.Equal(1, Held().Days);

        if (!leftOpen)
        {
            CloseAll(menu);
        }
        ServerClockWriter.Store(ServerClock.Now.Date.AddDays(1).AddSeconds(-2), hasServerTime: true);
        if (checkArmed)
        {
            GameManager.Current.managerFeatureMain.CheckNewDay();
        }
        menu.RunSeconds(3f);
        if (!leftOpen)
        {
            page = OpenDaily(menu);
        }
        Assert.NotNull(page.listItems[1].objEffect);
        var before = Held();
        page.listItems[1].OnClickButton();
        menu.Settle();
        var claimed = Held();
        Assert.Equal(2, claimed.Days);
        Assert.NotEqual(before, claimed);

        CloseAll(menu);
        page = OpenDaily(menu);
        Assert.Null(page.listItems[2].objEffect);
        page.listItems[2].OnClickButton();
        menu.Settle();
        Assert.Equal(claimed, Held());
    }
}
