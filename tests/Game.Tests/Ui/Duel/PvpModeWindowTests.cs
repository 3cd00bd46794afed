/*
 * Presses the tiles of the older menu's PvP hub and reads back the outcome: the notice, the
 * current window, the badges and the saved marks. A test builds its game first, because
 * GameManager.Current and SceneMainMenu.controls are static and belong to the running game. A
 * press may ask the server, so requests and then the menu are settled before the outcome is read.
 * The restart test runs two games in turn on one folder to see what was saved.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Services.Platform;
using Game.Tests.Ui.Older;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The older menu's PvP hub against the real server: its badges, the duel's entry checks and the reset countdown.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpModeWindowTests
{
    public enum Entry
    {
        NotSignedIn,
        BelowLevel,
        NoName,
        Accepted,
    }

    [Theory]
    [InlineData(Entry.NotSignedIn)]
    [InlineData(Entry.BelowLevel)]
    [InlineData(Entry.NoName)]
    [InlineData(Entry.Accepted)]
    public void TheDuelEntryChecksSignInLevelAndName(Entry entry)
    {
        var required = ModeManager.RequireLevelToUnlockDuelMode;
        // Each case breaks one condition and leaves the other two met, so the outcome points to
        // the check under test.
        using var duel = new DuelGame(signedIn: entry != Entry.NotSignedIn, level: entry == Entry.BelowLevel ? required - 2 : OlderPvpScenes.ShownLevel,
            name: entry == Entry.NoName ? "" : "Tester");
        var hero = GameManager.Current.currentDataPlayer!;
        var hub = DuelGame.OpenHub();

        hub.PlayAutoMode();
        duel.Menu.SettleRequests();
        duel.Menu.Settle();

        var current = SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow;
        switch (entry)
        {
            case Entry.NotSignedIn:
                Assert.Equal(UtilityGame.LoginGoogle, DuelGame.Notice);
                // Sign-in is checked before the visit is marked: this refusal leaves isPlayedDuel
                // false, while the level refusal below comes after the mark and leaves it true.
                Assert.False(hero.isPlayedDuel);
                break;
            case Entry.BelowLevel:
                Assert.Equal(UtilityGame.Format(UtilityGame.TryPlayPVPMode, required), DuelGame.Notice);
                Assert.True(hero.isPlayedDuel);
                break;
            case Entry.NoName:
                Assert.Equal(TypeWindowInMainMenu.InputNamePVP, current);
                // The flag tells the name window where to go on to once a name is accepted.
                Assert.True(ControlUINamePVP.Window!.isOpenDuel);
                break;
            case Entry.Accepted:
                Assert.Equal(TypeWindowInMainMenu.DuelMode, current);
                Assert.NotNull(GameManager.Current.dataAccount!.duelMode.GetLastTimeBattle(PvpPlayer.PvpId));
                break;
        }
    }

    // The fresh profile has not cleared the duel's stage: only a waiting result lights the badge.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void TheDuelBadgeShowsForAWaitingResultAndTheResultIsThenSeen(bool played, bool resultWaits, bool badge)
    {
        using var duel = new DuelGame(setUp: game =>
        {
            game.currentDataPlayer!.isPlayedDuel = played;
            game.dataAccount!.duelMode.isNoti = resultWaits;
        });
        // Written again on the live objects after the start, so the hub opens on exactly these
        // values whatever the start did to them.
        GameManager.Current.currentDataPlayer!.isPlayedDuel = played;
        GameManager.Current.dataAccount!.duelMode.isNoti = resultWaits;

        var hub = DuelGame.OpenHub();

        Assert.Equal(badge, hub.friendMode.view.Noti!.Visible);
        // Opening the hub clears the waiting flag, yet the badge is lit in the last case, so the
        // badge must be worked out before the flag is cleared.
        Assert.False(GameManager.Current.dataAccount!.duelMode.isNoti);
    }

    [Fact]
    public void TheResetCountdownIsAskedOnceWhileItLiesAhead()
    {
        using var duel = new DuelGame();
        var hub = DuelGame.OpenHub();
        duel.Menu.RunUntil(() => hub.timeReset > UtilityGame.CurrentTimeServerNowTimeZoneZero, "the duel reset time");
        // Gives the countdown more than a full second to write its label.
        duel.Menu.RunSeconds(1.2f);
        Assert.StartsWith("Resets in ", hub.timeResetFriend.Text, StringComparison.Ordinal);

        hub.GetTimeReset(false);

        // The held reset time is still ahead, so the second call sends nothing and the count stays
        // at the request made by opening the hub.
        Assert.Equal(1, hub.resetRequests);
    }

    [Fact]
    public void AResetTimeThatArrivesAfterTheMenuWasLeftCountsNothingDown()
    {
        using var duel = new DuelGame();
        var hub = DuelGame.OpenHub();
        // The request goes out as the hub opens and is not settled yet, which leaves room to close
        // the menu before its answer.
        Assert.Equal(1, hub.resetRequests);
        // The menu is left (its windows switched off) while the reset time is still on its way.
        hub.SetSceneObjectActive(false);
        duel.Menu.SettleRequests();

        Assert.Equal(default, hub.timeReset);
        Assert.Null(SceneMainMenu.controls!.controlsTimes.Find(Game.Ui.Framework.Timers.KeyCountTime.TimeResetFriend));
    }

    public enum Tile
    {
        Arena,
        Ladder,
        Duel,
    }

    [Theory]
    [InlineData(Tile.Arena)]
    [InlineData(Tile.Ladder)]
    [InlineData(Tile.Duel)]
    public void ATilesVisitMarkHoldsAcrossARestart(Tile tile)
    {
        using var folder = TempFolder.Create();
        // This game signs in because the duel tile marks the visit only after its sign-in check.
        // The block ends before the second game starts on the same folder, so the marks read there
        // come from the save.
        using (var first = new OlderMainMenuGame(folder.Path, setUp: game => LocalSignIn.SignIn(game.dataPlayerCreated!)))
        {
            var hub = DuelGame.OpenHub();
            Action press = tile switch
            {
                Tile.Arena => hub.ButtonPlayArenaOnClick,
                Tile.Ladder => hub.ButtonPlayLadderOnClick,
                _ => hub.PlayAutoMode,
            };
            press();
            first.SettleRequests();
            first.Settle();
        }

        using var again = new OlderMainMenuGame(folder.Path);
        var hero = GameManager.Current.currentDataPlayer!;
        // All three marks are compared, so a press that also marked another tile would fail.
        Assert.Equal((tile == Tile.Arena, tile == Tile.Ladder, tile == Tile.Duel), (hero.isPlayedPVP, hero.isPlayedLadder, hero.isPlayedDuel));
    }

    [Fact]
    public void TheArenaTileRunsTheOlderArenaEntryAndMarksTheVisit()
    {
        using var duel = new DuelGame();
        var hub = DuelGame.OpenHub();

        hub.ButtonPlayArenaOnClick();

        // Level 20 is below the arena's: the entry's first check answers.
        Assert.Equal(UtilityGame.Format(UtilityGame.TryPlayPVPMode, ModeManager.RequireLevelToUnlockPVP), DuelGame.Notice);
        Assert.DoesNotContain(nameof(TypeWindowInMainMenu.PVPMainMenu), ComingSoon.AskedFor);
        // The visit counts although the entry refused, and the tile's badge goes out with it.
        Assert.True(GameManager.Current.currentDataPlayer!.isPlayedPVP);
        Assert.False(hub.arenaMode.view.Noti!.Visible);
    }
}
