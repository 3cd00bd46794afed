/*
 * Drives the older mode window in a headless menu and checks which entry is chosen, what keeps an
 * entry locked, how raid turns are counted and where play leads. Most tests get the window from
 * Open, while the arena, ladder and duel cases take their entries from the PVP window. Progress is
 * written straight to the shared managers and the player's data, so a test either does that before
 * opening the window or opens it again afterwards to see the effect.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Modes;

/// <summary>The older mode window and its entries: selection, locks, raid turns and the way on to a mode's request.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderModesWindowTests
{
    /// <summary>
    /// The stage is named before the level: survival with the level reached but the stage not
    /// cleared still asks for stage 1-15, and hero level 10 is mentioned only once that stage is
    /// done.
    /// </summary>
    public static TheoryData<string, bool, bool, string?> Entries => new()
    {
        // entry, stage cleared, level reached, status shown (null: hidden, play shown)
        { "survival", false, false, "Clear stage 1-15 to unlock" },
        { "survival", false, true, "Clear stage 1-15 to unlock" },
        { "survival", true, false, "Opens at hero level 10" },
        { "survival", true, true, null },
        { "raid", false, false, "Clear stage 2-9 to unlock" },
        { "raid", true, false, "Raids open at hero level 16" },
        { "raid", true, true, null },
        { "trick", true, false, "Opens at hero level 22" },
    };

    [Theory, MemberData(nameof(Entries))]
    public void AnEntryNamesTheStageFirstThenTheLevelInRed(string entry, bool cleared, bool levelReached, string? status)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = Open(menu);
        var mode = entry switch { "raid" => window.raidMode, "trick" => window.trickMode, _ => window.survivalMode };
        if (cleared)
        {
            // The stage to clear is read from the entry's own unlock row, so only the expected
            // texts in Entries depend on particular stage numbers. One star is enough to count as
            // a clear.
            var row = mode.dataUnlock;
            MapLevelManager.Instance!.DoneLevelStateGame(TypeLevelMap.Normal, row.mapId, row.stageRequired, 1, 60, 60, 0, 0);
        }
        // Level 200 is above, and level 0 below, the levels 10, 16 and 22 that the cases name.
        GameManager.Current.currentDataPlayer!._lvPlayer = levelReached ? 200 : 0;
        // The window was already open when the progress changed, so it is opened again to make the
        // entries look at their locks with the new values.
        window.OpenPanel();

        Assert.Equal(status is not null, mode.view.LbStatus.Visible);
        Assert.Equal(status is not null, mode.view.SprLock.Visible);
        if (status is not null)
        {
            Assert.Equal(status, mode.view.LbStatus.Text);
            Assert.Equal(ControlUnlockMode.LockedColor, mode.view.LbStatus.Color);
        }
        // An entry without a play button of its own is judged by the raid buttons instead, which
        // must be enabled exactly when no status is shown.
        if (mode.view.BtnPlay is { } play)
        {
            Assert.Equal(status is null, play.Visible);
            Assert.Equal(status is null, play.Enabled);
        }
        else
        {
            Assert.All(window.raidMode.raidButtons, b => Assert.Equal(status is null, b.Enabled));
        }
    }

    [Fact]
    public void SurvivalIsChosenFirstAndASecondOpeningKeepsTheChoiceAndLooksAtTheLocksAgain()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = Open(menu);
        Assert.True(window.survivalMode.view.Content.Visible);
        // The chosen entry's own button is disabled; choosing raid below has to enable survival's
        // again.
        Assert.False(window.survivalMode.view.Button.Enabled);
        Assert.False(window.raidMode.view.Content.Visible);

        window.raidMode.view.Button.Click();
        Assert.True(window.raidMode.view.Focus.Visible);
        Assert.False(window.survivalMode.view.Focus.Visible);
        Assert.True(window.survivalMode.view.Button.Enabled);
        // Raid can be chosen while it is still locked, so its status line shows together with its
        // focus.
        Assert.True(window.raidMode.view.LbStatus.Visible);
        window.Close();
        menu.Settle();

        var row = ModeManager.dataUnlockRaid;
        // Stage and level are both met while the window is closed, so only the second opening can
        // bring the new lock state to the view.
        MapLevelManager.Instance!.DoneLevelStateGame(TypeLevelMap.Normal, row.mapId, row.stageRequired, 1, 60, 60, 0, 0);
        GameManager.Current.currentDataPlayer!._lvPlayer = 200;
        var again = Open(menu);
        // The registry hands back the same window object, which is how the raid choice outlives
        // the closing.
        Assert.Same(window, again);
        Assert.True(again.raidMode.view.Content.Visible);
        Assert.False(again.survivalMode.view.Content.Visible);
        Assert.False(again.raidMode.view.LbStatus.Visible);
        Assert.All(again.raidMode.raidButtons, b => Assert.True(b.Enabled));
    }

    [Fact]
    public void ARaidShowsItsTurnsLeftOfTheFreeAndBoughtOnes()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var profile = GameManager.Current.dataPlayerCreated!;
        // The first number is the turns left and the second the free turns plus the bought ones.
        // Raid 1 has 2 left of 2 free and 1 bought, giving 2/3; raid 2 has none left and none
        // bought here, giving 0/2.
        profile.turnRaid[1] = 2;
        profile.turnRaidBuy[1] = 1;
        profile.turnRaid[2] = 0;
        var window = Open(menu);

        Assert.Equal("2/3", ControlUnlockRaidMode.GetTurnMode(profile, 1));
        Assert.Equal("2/3", window.raidMode.turnLabels[1].Text);
        Assert.Equal("0/2", window.raidMode.turnLabels[2].Text);
    }

    [Fact]
    public void PlayOpensTheModesRequestOrAnswersComingSoonAndABadgeLessEntryIgnoresItsBadge()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = Open(menu);
        window.ButtonPlayOnClick();
        menu.Settle();
        Assert.Equal(TypeMode.SurvivalMode, ModeManager.currentModePlay);
        var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;
        // The expected outcome depends on whether a survival window is registered. Without one,
        // the request is recorded by ComingSoon and the mode window stays current.
        if (OlderMainMenuGame.Menu.controlsUI.HasWindow(TypeWindowInMainMenu.Survival))
        {
            Assert.Equal(TypeWindowInMainMenu.Survival, registry.currentWindow);
        }
        else
        {
            Assert.Contains(nameof(TypeWindowInMainMenu.Survival), ComingSoon.AskedFor);
            Assert.Equal(TypeWindowInMainMenu.Mode, registry.currentWindow);
        }

        window.survivalMode.SetNoti(true);
        Assert.True(window.survivalMode.view.Noti!.Visible);
        // A second controller is bound to the trick entry's view with the badge taken out. SetNoti
        // must get through the null badge, and the real trick badge must stay hidden.
        var bare = new Engine.Scenes.GameObject("Bare").AddComponent<ControlUnlockMode>();
        bare.Bind(window.trickMode.view with { Noti = null }, UnlockModeRule.TrickMode);
        bare.SetNoti(true);
        Assert.False(window.trickMode.view.Noti!.Visible);
    }

    // A fresh player meets every entry locked: its lock is drawn as a lock and stands clear of the line saying what opens it.
    [Theory]
    [InlineData("survival")]
    [InlineData("trick")]
    [InlineData("raid")]
    [InlineData("arena")]
    [InlineData("ladder")]
    [InlineData("duel")]
    public void ALockedEntrysLockIsDrawnBesideItsLine(string entry)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        ControlUnlockMode mode;
        if (entry is "arena" or "ladder" or "duel")
        {
            ControlUIPanelBottom.PVPOnClick();
            menu.Settle();
            var pvp = Game.Ui.Older.Pvp.ControlUIPVPMode.Window!;
            mode = entry switch { "arena" => pvp.arenaMode, "ladder" => pvp.ladderMode, _ => pvp.friendMode };
        }
        else
        {
            var window = Open(menu);
            mode = entry switch { "raid" => window.raidMode, "trick" => window.trickMode, _ => window.survivalMode };
        }
        // Choosing the entry brings up its content; otherwise the lock could be visible by its own
        // flag and still be hidden by a parent, which IsVisibleInTree below would report.
        mode.view.Button.Click();
        menu.Settle();

        Assert.True(mode.view.LbStatus.Visible);
        Assert.IsType<Engine.Ui.Widgets.Icon>(mode.view.SprLock);
        Assert.True(mode.view.SprLock.IsVisibleInTree);
        // The rectangles are compared straight afterwards, so the layout is brought up to date
        // first.
        Engine.Ui.UiSystem.Require().LayoutAll();
        Assert.False(mode.view.SprLock.WorldRect.Overlaps(mode.view.LbStatus.WorldRect));
    }

    /// <summary>
    /// Goes in by the bottom panel's survival button, as a player would, and checks the current
    /// window so that a failed opening is reported here and not later in a test.
    /// </summary>
    private static ControlUIMode Open(OlderMainMenuGame menu)
    {
        ControlUIPanelBottom.SurvivalOnClick();
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.Mode, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        return (ControlUIMode)OlderMainMenuGame.Menu.controlsUI.controllerPanel.GetControllerUI(TypeWindowInMainMenu.Mode)!;
    }
}
