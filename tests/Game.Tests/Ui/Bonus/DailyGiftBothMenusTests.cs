using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Bonus;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Older.Daily;
using Game.Ui.Older.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Bonus;

/// <summary>
/// The daily gift is one record shown by two menus, the home's Bonus and the older menu's Daily: a day claimed in
/// one reads claimed in the other and pays nothing there, and the next day, rolled over while the game runs, is
/// claimable in the menu the player is in.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class DailyGiftBothMenusTests
{
    private static GameManager Game => GameManager.Current;

    private static (long, long, long, long, int) Held() =>
        (Game.Wallet.GetResourceGold(), Game.Wallet.GetResourceSoul(), Game.Wallet.GetResourceStamina(), Game.Wallet.GetResourceSkip(), Game.dataPlayerCreated!.dayCollectR);

    [Theory]
    [InlineData(true)] // claimed on the home's Bonus, then seen in the older Daily
    [InlineData(false)] // claimed in the older Daily, then seen on the home's Bonus
    public void ADayClaimedInOneMenuIsClaimedInTheOtherAndTheNextDayOpensThere(bool homeFirst)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, withPanels: false);
        menu.Settle();
        var before = Held();

        if (homeFirst)
        {
            ClaimOnTheHome(menu);
            Assert.NotEqual(before, Held());
            var claimed = Held();
            var older = OpenOlderDaily(menu);
            Assert.True(older.listItems[0].IsCollected);
            older.listItems[0].OnClickButton();
            menu.Settle();
            Assert.Equal(claimed, Held());

            NextDay(menu);
            older.LoadDataDailyReward();
            Assert.False(older.listItems[1].IsCollected);
            older.listItems[1].OnClickButton();
            menu.Settle();
            Assert.Equal(claimed.Item5 + 1, Held().Item5);
        }
        else
        {
            var older = OpenOlderDaily(menu);
            older.listItems[0].OnClickButton();
            menu.Settle();
            Assert.NotEqual(before, Held());
            var claimed = Held();
            var home = OpenHomeDaily(menu);
            Assert.True(home.isCurrDayCollected);
            Checkin(menu, home);
            Assert.Equal(claimed, Held());

            NextDay(menu);
            home.LoadData();
            Assert.False(home.isCurrDayCollected);
            Checkin(menu, home);
            Assert.Equal(claimed.Item5 + 1, Held().Item5);
        }
    }

    private static void ClaimOnTheHome(MainMenuGame menu) => Checkin(menu, OpenHomeDaily(menu));

    private static QKPDailyReward OpenHomeDaily(MainMenuGame menu)
    {
        if (ObjectLifetime.FindObjectOfType<QKMainMenuManager>() is null)
        {
            SceneLoader.LoadScene(QKMainMenuScene.Name);
            menu.Settle();
            menu.SettleRequests();
        }
        var panel = QKPanel.Get<QKPBonus>();
        panel.OpenTab(QKPBonus.TypeTab.DailyReward, isKeepParent: false);
        menu.Settle();
        return (QKPDailyReward)panel.currentObjectContent!;
    }

    private static void Checkin(MainMenuGame menu, QKPDailyReward tab)
    {
        tab.CheckinOnClick();
        menu.Game.RunUntilAnswered(() => tab.buttonCheckin.Enabled || menu.Game.RequestsInFlight == 0, "the claim's time");
        menu.SettleRequests();
        menu.Settle();
    }

    private static ControlTabStarterGift OpenOlderDaily(MainMenuGame menu)
    {
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        menu.Settle();
        menu.SettleRequests();
        ControlUIDailyReward.CheckToOpen();
        menu.Settle();
        var tab = ObjectLifetime.FindObjectOfType<ControlTabStarterGift>()!;
        tab.LoadDataDailyReward();
        return tab;
    }

    // The device clock moves past the server's next midnight, as a player's game left running overnight does.
    private static void NextDay(MainMenuGame menu)
    {
        UtilityGame.IS_TEST = true;
        var now = ServerClock.Now;
        UtilityGame.UpdateCheatTimeGap((int)Math.Ceiling((now.Date.AddDays(1).AddMinutes(1) - now).TotalSeconds));
        menu.Settle();
    }
}
