/*
 * Checks that the play clock counts each second of game time once, in the older menu, the newer
 * menu and a battle. The tests open a menu without a window, note the clock's steps and the
 * account's counts, run frames and compare the differences. Small wrappers give both menus the
 * same shape, so one theory can cover them at several frame lengths.
 */
using Engine.Timing;
using Game.App;
using Game.Data;
using Game.Save;
using Game.Tests.Road;
using Game.Tests.Ui.MainMenu;
using Game.Tests.Ui.Older;
using Game.Ui.Older.Daily;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Save;

/// <summary>
/// The play clock under either menu opened on its own, as the desktop's --scene opens it: a stay counts each of its
/// seconds of game time once towards every play-time count, at any frame rate the engine runs whole.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class PlayClockTests
{
    /// <summary>
    /// Public because it is a parameter type of a public test method.
    /// </summary>
    public enum Menu
    {
        Older,
        Newer,
    }

    [Fact]
    public void TheOlderMenuOpenedAloneCountsAStayTowardsTheOnlineGiftUntilItsClaimIsOffered()
    {
        using var folder = TempFolder.Create();
        var required = 0;
        // The callback changes the account to leave 10 seconds before the first gift is due.
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            required = ObjectDataManager.Instance!.onlinegiftData!.listDataOnlineGift[0].TimeRequired;
            game.dataAccount!.dataOnlineGift.idOnlineGiftCurent = 0;
            game.dataAccount.dataOnlineGift.timeInGameFromLastReceive = required - 10;
        });
        var record = GameManager.Current.dataAccount!.dataOnlineGift;
        // Read once the menu is open, so seconds counted while opening do not disturb the
        // comparison.
        var played = record.timeInGameFromLastReceive;
        var controls = OlderMainMenuGame.Menu.controlsUI;
        controls.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.OnlineGift);
        menu.Settle();
        var window = controls.Window<ControlUIOnlineGift>(TypeWindowInMainMenu.OnlineGift)!;
        var cell = window.allListItem[0];
        Assert.False(cell.buttonClaim.Visible);
        // Under a minute is left, so the hours and minutes show zero and no claim is offered yet.
        Assert.StartsWith("00:00:", cell.description.Text);

        // Twelve seconds cover the remaining ten, so the button must appear while the window stays
        // open.
        menu.RunSeconds(12);

        Assert.Equal(played + 12, record.timeInGameFromLastReceive);
        Assert.True(cell.buttonClaim.Visible);
        cell.buttonClaim.Click();
        // Claiming moves on to the next gift and starts its waiting time from 0.
        Assert.Equal((1, 0), (record.idOnlineGiftCurent, record.timeInGameFromLastReceive));
    }

    // Frame lengths that do not divide a second (0.07 s, 0.3 s) as well as the steady and the idle ones; a third of a
    // second is the longest frame the engine takes whole.
    [Theory]
    [InlineData(Menu.Older, 1f / 60f)]
    [InlineData(Menu.Older, 0.3f)]
    [InlineData(Menu.Newer, 1f / 20f)]
    [InlineData(Menu.Newer, 0.07f)]
    [InlineData(Menu.Newer, 1f / 3f)]
    public void AStayOfAMinuteCountsSixtySecondsAndItsMinuteWhateverTheFrameLength(Menu opened, float frameSeconds)
    {
        using var folder = TempFolder.Create();
        using var menu = Open(opened, folder.Path);
        var game = GameManager.Current;
        var clock = game.Counter.countTimeInGame;
        Assert.NotNull(clock);
        var account = game.dataAccount!;
        var (steps, gift, online) = (clock.Steps, account.dataOnlineGift.timeInGameFromLastReceive, account.userTrackingData.onlineTime);

        var platform = menu.Game.Platform;
        platform.FrameDelta = frameSeconds;
        // Rounded to whole frames: 0.3 s gives 200 frames, and 0.07 s gives 857, which is 59.99 s.
        // Sixty steps are expected all the same.
        menu.Game.RunFrames((int)MathF.Round(60f / frameSeconds));

        Assert.Equal(60, clock.Steps - steps);
        Assert.Equal(60, account.dataOnlineGift.timeInGameFromLastReceive - gift);
        Assert.Equal(CountTimeOnlineGame.OnlineTimeSeconds, account.userTrackingData.onlineTime - online);
    }

    [Fact]
    public void TheClockStartedInTheMenuCountsOnThroughABattleSecondForSecondOfItsGameTime()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, withPanels: false);
        var clock = GameManager.Current.Counter.countTimeInGame!;
        var account = GameManager.Current.dataAccount!;
        FirstStageRoad.Fight(menu.Game);
        // Taken after the battle has begun, so the time spent getting there is left out.
        var (steps, gift, since) = (clock.Steps, account.dataOnlineGift.timeInGameFromLastReceive, Time.ElapsedPrecise);

        menu.Game.RunFrames(30 * 60);

        var played = Time.ElapsedPrecise - since;
        // Guards against a battle that hardly ran, for which the comparison below would prove
        // little.
        Assert.True(played > 20d, $"{played:0.00} s of game time in the battle");
        // The clock may be partway through a second at either end, so 27.4 s played may give 27 or
        // 28 steps.
        Assert.InRange(clock.Steps - steps, Math.Floor(played), Math.Ceiling(played));
        // The gift's time must match the steps exactly, as both advance together.
        Assert.Equal(clock.Steps - steps, account.dataOnlineGift.timeInGameFromLastReceive - gift);
    }

    /// <summary>
    /// The caller owns the returned menu and must dispose it, which closes the game behind it.
    /// </summary>
    private static IMenu Open(Menu opened, string folder) => opened == Menu.Older
        ? new OlderMenu(new OlderMainMenuGame(folder))
        : new NewerMenu(new MainMenuGame(folder));

    private interface IMenu : IDisposable
    {
        HeadlessGame Game { get; }
    }

    private sealed class OlderMenu(OlderMainMenuGame menu) : IMenu
    {
        public HeadlessGame Game => menu.Game;

        public void Dispose() => menu.Dispose();
    }

    private sealed class NewerMenu(MainMenuGame menu) : IMenu
    {
        public HeadlessGame Game => menu.Game;

        public void Dispose() => menu.Dispose();
    }
}
