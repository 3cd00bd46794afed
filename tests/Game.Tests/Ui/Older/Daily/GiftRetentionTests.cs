using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Daily;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Daily;

/// <summary>The welcome-back gift: the absence from 09:00 of the last play day picks the row; a claim is paid once.</summary>
[Collection(SceneCollection.Name)]
public sealed class GiftRetentionTests
{
    private static readonly DateTime _lastPlay = new(2026, 3, 1, 18, 30, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(2, 23, -1)]
    [InlineData(3, 0, 0)]
    [InlineData(6, 23, 0)]
    [InlineData(7, 0, 1)]
    [InlineData(29, 23, 2)]
    [InlineData(30, 0, 3)]
    [InlineData(400, 0, 3)]
    public void TheDaysAwayFromNineOClockPickTheRow(int days, int hours, int id)
    {
        var now = _lastPlay.Date.AddHours(9).AddDays(days).AddHours(hours);
        Assert.Equal(id, GiftRetentionRules.PickId(GiftRetentionRules.DaysAway(_lastPlay, now)));
    }

    public static TheoryData<string, bool> Claims => new()
    {
        { "never", true },
        { "before the last play", true },
        { "after the last play", false },
        { "at the last play", false },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void AGiftTakenSinceTheLastPlayIsNotOfferedAgain(string claim, bool offered)
    {
        TimeInGame? claimed = claim switch
        {
            "never" => null,
            "before the last play" => new TimeInGame(_lastPlay.AddDays(-40)),
            "after the last play" => new TimeInGame(_lastPlay.AddMinutes(5)),
            _ => new TimeInGame(_lastPlay),
        };
        var rows = new List<RetensionGiftData> { new() { id = 1, rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 10)] } };
        Assert.Equal(offered, GiftRetentionRules.Pick(rows, _lastPlay, _lastPlay.AddDays(8), claimed) is not null);
    }

    [Fact]
    public void ARowWithoutRewardsOrAMissingRowOffersNothing()
    {
        var rows = new List<RetensionGiftData> { new() { id = 0 } };
        Assert.Null(GiftRetentionRules.Pick(rows, _lastPlay, _lastPlay.AddDays(4), null));
        Assert.Null(GiftRetentionRules.Pick(rows, _lastPlay, _lastPlay.AddDays(40), null));
    }

    [Fact]
    public void TheMenuOffersTheGiftAfterTwentyDaysAwayAndARestartCannotTakeItTwice()
    {
        using var folder = TempFolder.Create();
        long soul;
        using (var game = new Older.OlderMainMenuGame(folder.Path, AwayTwentyDays))
        {
            game.Settle();
            var panel = Older.OlderMainMenuGame.Menu.controlsUI.controllerPanel;
            Assert.Equal(TypeWindowInMainMenu.GiftRetention, panel.currentWindow);
            var window = (ControlUIGiftRetention)panel.GetControllerUI(TypeWindowInMainMenu.GiftRetention)!;
            Assert.Equal(2, window.id);
            Assert.Equal(ObjectDataManager.Instance!.listNotificationData.First(r => r.id == 2).rewards.Count, window.listItems.Count);
            var wallet = Game.App.GameManager.Current.Wallet;
            soul = wallet.GetResourceSoul();

            window.OnClickReceiveAll();
            window.OnClickReceiveAll();
            game.Settle();

            Assert.Equal(soul + 80, wallet.GetResourceSoul());
            soul = wallet.GetResourceSoul();
            Assert.NotNull(Game.App.GameManager.Current.dataPlayerCreated!.lastTimeClaimRetention);
            Assert.False(window.IsOpened);
            // Offered once a run: the next time the server's time arrives asks nothing.
            Older.OlderMainMenuGame.Menu.OnTimeArrived();
            game.Settle();
            Assert.NotEqual(TypeWindowInMainMenu.GiftRetention, panel.currentWindow);
        }

        // As if the last play had not been stored: the claim's date still keeps the gift from being paid again.
        using (var game = new Older.OlderMainMenuGame(folder.Path, AwayTwentyDays))
        {
            game.Settle();
            Assert.NotEqual(TypeWindowInMainMenu.GiftRetention, Older.OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
            Assert.Equal(soul, Game.App.GameManager.Current.Wallet.GetResourceSoul());
        }
    }

    private static void AwayTwentyDays(Game.App.GameManager game) => game.Counter.LastPlayTime = Game.App.DeviceClock.Now().AddDays(-20);

    private static ControlUIGiftRetention? Offer()
    {
        var panel = Older.OlderMainMenuGame.Menu.controlsUI.controllerPanel;
        return panel.currentWindow == TypeWindowInMainMenu.GiftRetention ? (ControlUIGiftRetention)panel.GetControllerUI(TypeWindowInMainMenu.GiftRetention)! : null;
    }

    // The claim's soul waits for the profile's next write, a few frames on; a crash before it must leave the gift to
    // take again, and one after it must neither pay nor offer it again. Either way the next start after that offers
    // nothing, as the player has played since.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillAfterClaimingTheWelcomeBackGiftNeitherLosesItNorPaysItTwice(bool profileWritten)
    {
        using var folder = TempFolder.Create();
        long soul;
        using (var first = new Older.OlderMainMenuGame(folder.Path, AwayTwentyDays))
        {
            first.Settle();
            soul = Game.App.GameManager.Current.Wallet.GetResourceSoul();
            Offer()!.OnClickReceiveAll();
            if (profileWritten)
            {
                first.Settle();
            }
            first.Kill();
        }

        using (var restarted = new Older.OlderMainMenuGame(folder.Path))
        {
            restarted.Settle();
            var wallet = Game.App.GameManager.Current.Wallet;
            if (profileWritten)
            {
                Assert.Null(Offer());
                Assert.Equal(soul + 80, wallet.GetResourceSoul());
            }
            else
            {
                Assert.Equal((2, soul), (Offer()?.id, wallet.GetResourceSoul()));
                Offer()!.OnClickReceiveAll();
                restarted.Settle();
            }
            Assert.Equal(soul + 80, wallet.GetResourceSoul());
        }

        using var later = new Older.OlderMainMenuGame(folder.Path);
        later.Settle();
        Assert.Null(Offer());
        Assert.Equal(soul + 80, Game.App.GameManager.Current.Wallet.GetResourceSoul());
    }

    // Closed without taking it, the offer is spent as a played start spends it, and a crash after the close's write
    // does not bring it back.
    [Fact]
    public void AWelcomeBackOfferClosedUntakenIsNotOfferedAgainAfterAKill()
    {
        using var folder = TempFolder.Create();
        using (var first = new Older.OlderMainMenuGame(folder.Path, AwayTwentyDays))
        {
            first.Settle();
            Offer()!.Close();
            first.Settle();
            first.Kill();
        }

        using var restarted = new Older.OlderMainMenuGame(folder.Path);
        restarted.Settle();
        Assert.Null(Offer());
    }

    // A profile from before the last play time moved into it still measures the absence from the stored preference.
    [Theory]
    [InlineData(20, 2)]
    [InlineData(1, null)]
    public void AProfileFromBeforeMeasuresTheAbsenceFromItsStoredPreference(int daysAgo, int? offered)
    {
        using var folder = TempFolder.Create();
        using var game = new Older.OlderMainMenuGame(folder.Path, _ =>
            GamePrefs.Store.SetString(Game.Save.GameCounter.LastPlayTimeKey, TimeFormats.ConvertTimeToString(Game.App.DeviceClock.Now().AddDays(-daysAgo))));
        game.Settle();
        Assert.Equal(offered, Offer()?.id);
    }
}
