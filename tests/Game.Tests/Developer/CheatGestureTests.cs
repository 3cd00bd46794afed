/*
 * Drives the two gesture buttons of CheatController and checks its press counters, the test mode
 * flag and the visibility of the level-up button. The first tests attach the gesture to a bare
 * canvas and call its click handlers directly. The later ones load the older main menu to see that
 * the controller is wired there and that its button neither covers the menu nor stays above an
 * open window. Test mode is static, so its value is read once the game has started and compared
 * with the value after the presses.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Developer.Cheats;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The menu's hidden gesture: ten presses on each button within ten seconds flip test mode, in a test build only.</summary>
[Collection(SceneCollection.Name)]
public sealed class CheatGestureTests
{
    // Presses on button 1 then button 2 (or the reverse), the build, whether test mode ends up flipped.
    [Theory]
    [InlineData(10, 9, false, true, false)]
    [InlineData(10, 10, false, true, true)]
    [InlineData(10, 10, true, true, true)]
    [InlineData(10, 10, false, false, false)]
    public void TheGestureFlipsTestModeOnlyWhenCompleteInATestBuild(int first, int second, bool secondFirst, bool testBuild, bool flipped)
    {
        using var game = new DeveloperGame(testBuild);
        var gesture = Gesture(game);
        var before = UtilityGame.IS_TEST;

        if (secondFirst)
        {
            Press(gesture.OnClickButton2, second);
            Press(gesture.OnClickButton1, first);
        }
        else
        {
            Press(gesture.OnClickButton1, first);
            Press(gesture.OnClickButton2, second);
        }

        // The inequality acts as an exclusive or: with a flip expected the flag must be the
        // opposite of before, otherwise it must equal before.
        Assert.Equal(before != flipped, UtilityGame.IS_TEST);
        var complete = first >= 10 && second >= 10;
        // A completed gesture sets both counters back to 0, while an incomplete one such as 10 and
        // 9 keeps its presses.
        Assert.Equal(complete ? (0, 0) : (first, second), (gesture.counter1, gesture.counter2));
        Assert.Equal(UtilityGame.IS_TEST, gesture.levelUpButton.Visible);
    }

    [Fact]
    public void PressesSpreadOverMoreThanTenSecondsAreLost()
    {
        using var game = new DeveloperGame();
        var gesture = Gesture(game);
        Press(gesture.OnClickButton1, 10);
        Press(gesture.OnClickButton2, 5);
        // The test relies on 510 frames lasting longer than the ten seconds allowed.
        game.Game.RunFrames(510);

        Assert.Equal((0, 0), (gesture.counter1, gesture.counter2));
        // Had the old presses been kept, these five would make 10 and 10 and flip test mode. The
        // flag stays on and the counter holds just the new five.
        Press(gesture.OnClickButton2, 5);
        Assert.True(UtilityGame.IS_TEST);
        Assert.Equal(5, gesture.counter2);
    }

    [Fact]
    public void TheOlderMenuCarriesTheGestureButtons()
    {
        using var game = new DeveloperGame();
        SceneLoader.LoadScene(Game.Ui.Older.MainMenu.OlderMainMenuScene.Name);
        game.Game.RunFrames(2);

        var gesture = ObjectLifetime.FindObjectOfType<CheatController>();
        Assert.NotNull(gesture);
        Assert.NotNull(gesture.button1);
        Assert.NotNull(gesture.button2);
        Assert.True(gesture.levelUpButton.Visible);
    }

    // The test build's cheat button covers none of the menu's buttons, and a window opened over the menu covers it.
    [Fact]
    public void TheOlderMenusCheatButtonStandsClearOfTheMenuAndUnderItsWindows()
    {
        using var game = new DeveloperGame();
        // A language already chosen: the chooser opens over nothing.
        GamePrefs.Store.SetInt(LanguageManager.KeyIsSelectedLanguage, 1);
        SceneLoader.LoadScene(Game.Ui.Older.MainMenu.OlderMainMenuScene.Name);
        game.Game.RunFrames(60);
        var cheat = ObjectLifetime.FindObjectOfType<CheatController>()!.levelUpButton;
        var menu = ObjectLifetime.FindObjectOfType<Game.Ui.Older.MainMenu.SceneMainMenu>()!.controlsUI;
        // The rectangles compared below come from the layout, so it is brought up to date first.
        UiSystem.Require().LayoutAll();

        // Nor does the panel of test tools.
        var tools = menu.View!.TestTools;
        // Buttons inside the test tools panel are left out, since they would overlap their own
        // panel.
        var bars = menu.View.Buttons.Values.Where(b => b.IsVisibleInTree && (tools is null || !b.IsDescendantOf(tools))).ToList();
        // "&&" binds before "||": a button counts as covered if it meets the cheat button, or if
        // the tools panel is visible and meets it. Paths are collected so that a failure names the
        // buttons.
        var covered = bars.Where(b => b.WorldRect.Overlaps(cheat.WorldRect) || tools is { IsVisibleInTree: true } && b.WorldRect.Overlaps(tools.WorldRect))
            .Select(static b => b.Path).ToList();
        Assert.Empty(covered);
        Assert.Same(cheat, UiSystem.Require().HitTest(cheat.WorldRect.Center));

        Game.Ui.Older.MainMenu.ControlUIPanelBottom.ShopOnClick();
        game.Game.RunFrames(60);
        Assert.NotSame(cheat, UiSystem.Require().HitTest(cheat.WorldRect.Center));
        // The point must now hit something in the windows layer; a mere change of the node hit
        // would not prove that the shop covers the button.
        Assert.True(UiSystem.Require().HitTest(cheat.WorldRect.Center)!.IsDescendantOf(menu.View.Windows));
    }

    private static CheatController Gesture(DeveloperGame game)
    {
        var canvas = new GameObject("Menu").AddComponent<UiCanvas>();
        var gesture = Game.Devtools.Cheats.DeveloperParts.Attach(canvas.Transform, Game.Devtools.Cheats.DeveloperParts.GesturePath)!.GetComponent<CheatController>()!;
        game.Game.RunFrames(1);
        return gesture;
    }

    /// <summary>
    /// No frame runs between the presses, so they fall well within the time limit.
    /// </summary>
    private static void Press(Action press, int times)
    {
        for (var i = 0; i < times; i++)
        {
            press();
        }
    }
}
