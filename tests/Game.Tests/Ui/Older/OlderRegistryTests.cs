/*
 * Checks the older menu's window registry: which window is current, which are open, and which
 * origins each window remembers. Opening a window over another records the other as its origin;
 * the back step closes the current window, makes that origin current and drops the link, while
 * closing the whole chain leaves the links in place. The tests open windows by kind through
 * OlderGame's registry and read back its state, some of them settling the game after each step and
 * others relying on the registry changing at once. Return callbacks, refusing windows, missing
 * templates and the notification are covered as special cases of the same path.
 */
using Engine.Scenes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Showcase;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>
/// In the same collection as the other scene tests, because the popups and the log used here are
/// static and would mix between tests running side by side.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderRegistryTests
{
    // Steps: keep:X over the current window, instead:X of it, alone:X, only:X, back (the current window's back
    // step), key (the menu's back key), none (close the whole chain), to:X. Kinds by their names.
    [Theory]
    [InlineData("keep:Mode", "Mode", "Mode", "")]
    [InlineData("keep:Mode keep:Mode", "Mode", "Mode", "")]
    [InlineData("keep:Mode instead:Mode alone:Mode", "Mode", "Mode", "")]
    [InlineData("keep:Mode keep:Shop", "Shop", "Mode Shop", "Shop<Mode")]
    [InlineData("keep:Mode keep:Shop back", "Mode", "Mode", "")]
    [InlineData("keep:Mode keep:Shop instead:Setting", "Setting", "Mode Setting", "Setting<Shop Shop<Mode")]
    [InlineData("keep:Mode keep:Shop instead:Setting back", "Shop", "Mode Shop", "Shop<Mode")]
    [InlineData("keep:Mode keep:Shop instead:Setting back back", "Mode", "Mode", "")]
    [InlineData("keep:Mode alone:Shop", "Shop", "Shop", "Shop<Mode")]
    [InlineData("keep:Mode alone:Shop back", "Mode", "Mode", "")]
    [InlineData("keep:Mode keep:Shop none", "None", "", "Shop<Mode")]
    [InlineData("keep:Mode keep:Shop none keep:Shop", "Shop", "Shop", "")]
    [InlineData("keep:Mode keep:Shop none to:Setting", "Setting", "Setting", "Shop<Mode")]
    [InlineData("keep:Mode keep:Credit", "Credit", "Credit Mode", "Credit<Mode")]
    [InlineData("keep:Mode keep:Credit back", "Mode", "Mode", "")]
    [InlineData("keep:Mode keep:Credit key key", "None", "", "")]
    [InlineData("keep:Mode instead:Skill back", "Skill", "Skill", "Skill<Mode")]
    [InlineData("keep:Mode keep:Shop keep:Setting keep:Mode none", "None", "", "Mode<Setting Setting<Shop Shop<Mode")]
    [InlineData("keep:Mode keep:Shop keep:Setting keep:Mode back back back back", "None", "", "")]
    public void OpeningAndClosingFollowTheOriginChains(string steps, string current, string open, string chains)
    {
        // Traced for "keep:Mode keep:Shop instead:Setting": Mode opens without an origin, Shop
        // opens over it and records Mode, then Setting closes Shop and records it. Open are Mode
        // and Setting, and the chains read "Setting<Shop Shop<Mode". One more back closes Setting,
        // empties its origins and opens Shop again.
        using var game = new OlderGame();
        var registry = game.Registry;
        foreach (var step in steps.Split(' '))
        {
            // Cuts at the first colon, so "keep:Shop" gives the verb "keep" and the kind Shop; a
            // kind that the enum lacks throws. A step without a colon carries None, which its verb
            // ignores.
            var (verb, kind) = step.Contains(':', StringComparison.Ordinal)
                ? (step[..step.IndexOf(':', StringComparison.Ordinal)], Enum.Parse<TypeWindowInMainMenu>(step[(step.IndexOf(':', StringComparison.Ordinal) + 1)..]))
                : (step, TypeWindowInMainMenu.None);
            switch (verb)
            {
                case "keep": registry.OpenPopupAndKeepParent(kind); break;
                case "instead": registry.OpenPopupAndCloseParent(kind); break;
                case "alone": registry.OpenPopupAndCloseAllParentBefore(kind); break;
                case "to": registry.CloseToPopup(kind); break;
                // Goes through the window's own Close, so the way from a window back into the
                // registry is covered as well as the registry's own back key below.
                case "back": registry.GetPanelPopup(registry.currentWindow)!.Close(); break;
                case "key": registry.BackGlobalWindow(); break;
                case "none": registry.CloseToNonePopup(); break;
                // A misspelt verb fails the case instead of passing as a step that did nothing.
                default: throw new ArgumentException(step);
            }
            // Each step is left to finish before the next one, so a step acts on a settled current
            // window.
            game.Settle();
        }

        Assert.Equal(current, registry.currentWindow.ToString());
        // Sorted by name, not by opening order: Credit opened over Mode reads "Credit Mode".
        Assert.Equal(open, string.Join(' ', registry.allController.Values.Where(w => w.IsOpened).Select(w => w.windowType.ToString()).Order()));
        // Closed windows are listed too while they hold an origin. That is how "none" shows
        // "Shop<Mode" with nothing open, and how opening Shop again from no window shows the old
        // link cleared.
        Assert.Equal(chains, string.Join(' ', registry.allController.Values.Where(w => w.originPanelTypes.Count > 0).OrderBy(w => w.windowType.ToString())
            .Select(w => w.windowType + "<" + string.Join(',', w.originPanelTypes))));
    }

    [Fact]
    public void TheBackStepReturnsToTheOriginOpenAndRunsItsReturnCallbackOnceAfterIt()
    {
        using var game = new OlderGame();
        var registry = game.Registry;
        var seen = new List<string>();
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        // The callback notes the state at the moment it runs; "Mode True" means Mode was already
        // current and open by then.
        registry.OpenPopupAndCloseParent(TypeWindowInMainMenu.Shop, () => seen.Add($"{registry.currentWindow} {registry.GetControllerUI(TypeWindowInMainMenu.Mode)!.IsOpened}"));
        var mode = (ShowcaseWindow)registry.GetControllerUI(TypeWindowInMainMenu.Mode)!;
        // Read while Mode is closed, since Shop was opened in its place. The first back step adds
        // one opening; Shop then opens over a Mode that stays open, so the second adds none.
        var opened = mode.opened;

        registry.CloseCurrentPopupAndOpenOrigin();
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Shop);
        registry.CloseCurrentPopupAndOpenOrigin();

        // Two back steps but one entry: the callback belonged to the first opening of Shop and was
        // not kept for the second, which passed none.
        Assert.Equal(["Mode True"], seen);
        Assert.Equal(opened + 1, mode.opened); // reopened once: over an open origin the back step only makes it current
        Assert.Equal(TypeWindowInMainMenu.None, registry.originWindow);
    }

    [Fact]
    public void AThrowingReturnCallbackIsLoggedAndTheBackStepGoesOn()
    {
        using var game = new OlderGame();
        var registry = game.Registry;
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Shop, () => throw new InvalidOperationException("broken return"));

        registry.CloseCurrentPopupAndOpenOrigin();

        Assert.Equal(TypeWindowInMainMenu.Mode, registry.currentWindow);
        // The list is emptied even though its callback threw, so the same callback can't run again
        // on a later back step.
        Assert.Empty(registry.GetControllerUI(TypeWindowInMainMenu.Shop)!.listActionCallBackOpenParentAgain);
        var error = Assert.Single(game.Game.Errors);
        Assert.Contains("broken return", error.Message, StringComparison.Ordinal);
        game.Game.Errors.Clear();
    }

    [Fact]
    public void ARefusingWindowStaysCurrentHearsTheBackKeyAndStillRunsItsClose()
    {
        using var game = new OlderGame();
        var registry = game.Registry;
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        registry.OpenPopupAndKeepParent(OlderGame.Refusing);
        var window = (OlderGame.RefusingWindow)registry.GetControllerUI(OlderGame.Refusing)!;

        // Two ways to close are tried on a window that refuses, its own Close and the menu's back
        // key. Each one counts a back press and a close, hence 2 and 2, yet the window stays open
        // and current.
        window.Close();
        registry.BackGlobalWindow();

        Assert.Equal(OlderGame.Refusing, registry.currentWindow);
        Assert.True(window.IsOpened);
        Assert.Equal(2, window.backPresses);
        Assert.Equal(2, window.closes);

        // Once closing is allowed, the same key completes the back step to Mode.
        window.allowClose = true;
        registry.BackGlobalWindow();
        Assert.Equal(TypeWindowInMainMenu.Mode, registry.currentWindow);
        Assert.False(window.IsOpened);
    }

    [Fact]
    public void AWindowLoadsHiddenIsReusedAndIsBuiltAgainAfterItWasCleared()
    {
        using var game = new OlderGame();
        var registry = game.Registry;

        // Asking for a window builds it without opening it: IsOpened is false and its body is
        // hidden. Asking again returns the same instance.
        var first = (AnimatorPanel)registry.GetPanelPopup(TypeWindowInMainMenu.Mode)!;
        Assert.False(first.IsOpened);
        Assert.False(first.panel.animOn.Body.Visible);
        Assert.Same(first, registry.GetPanelPopup(TypeWindowInMainMenu.Mode));
        Assert.Same(first.GameObject, registry.controlResource!.alllUIMainMenu[0]);

        registry.OpenPopupOnly(TypeWindowInMainMenu.Mode);
        registry.CloseToNonePopup();
        // Closing without the animation leaves the body at the hidden scale at once, with no frame
        // run in between.
        first.CloseNotPlayAnimation();
        Assert.Equal(PanelAnimation.HiddenScale, first.panel.animOn.Body.Scale.X);
        // The flag is set before ClearObject, and a frame is run before the window is asked for
        // again; the next request then has to build a new one.
        first.isCanDestroyOnClose = true;
        first.ClearObject();
        game.Game.RunFrames(1);

        var again = registry.GetPanelPopup(TypeWindowInMainMenu.Mode);
        Assert.NotNull(again);
        Assert.NotSame(first, again);
        // The variable still holds a reference, so a null check would say nothing; the engine's
        // own test tells that the object behind it is gone.
        Assert.True(EngineObject.IsEmpty(first));
    }

    [Fact]
    public void AKindWithoutATemplateGivesNoWindowChangesNothingAndLogsOnce()
    {
        using var game = new OlderGame();
        var registry = game.Registry;
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        var warnings = new List<string>();
        void Listen(Engine.Diagnostics.LogEntry entry)
        {
            if (entry.Level == Engine.Diagnostics.LogLevel.Warning)
            {
                warnings.Add(entry.Message);
            }
        }
        // The log event is static, so the finally block below must unsubscribe. Otherwise the
        // handler would outlive the test and go on collecting later warnings.
        Engine.Diagnostics.Log.Written += Listen;
        try
        {
            registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mail);
            // The variant that closes its parent is the telling one: with no window to show, Mode
            // must stay open and current.
            registry.OpenPopupAndCloseParent(TypeWindowInMainMenu.Mail);
        }
        finally
        {
            Engine.Diagnostics.Log.Written -= Listen;
        }

        Assert.Equal(TypeWindowInMainMenu.Mode, registry.currentWindow);
        Assert.True(registry.GetControllerUI(TypeWindowInMainMenu.Mode)!.IsOpened);
        Assert.False(registry.IsExistInScene(TypeWindowInMainMenu.Mail));
        // Two requests were made, so the count of 2 means one warning for each request.
        Assert.Equal(2, warnings.Count(w => w.Contains("Mail", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheMenuBackKeyWithTheNotificationUpClosesOnlyTheNotification()
    {
        using var game = new OlderGame();
        var registry = game.Registry;
        registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        OlderGame.Popups.OpenNotification("?");

        // One press is used up by the notification; Mode under it stays open and would need
        // another.
        registry.BackGlobalWindow();

        Assert.False(OlderGame.Popups.IsNotificationOpening);
        Assert.Equal(TypeWindowInMainMenu.Mode, registry.currentWindow);
        Assert.True(registry.GetControllerUI(TypeWindowInMainMenu.Mode)!.IsOpened);
    }
}
