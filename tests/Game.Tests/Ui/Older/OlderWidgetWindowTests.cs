/*
 * Checks windows that track themselves in two static lists: totalWindows for those that exist and
 * currentWindows for those open or hidden, with the top one last. Tests open, hide and close
 * windows made by NewWindow and then read the states and the order of the list. Because the lists
 * are static they are shared by all windows, and windows must leave them when their scene is
 * unloaded. The last tests cover the animation that follows a window's state and the button
 * components, running frames until the motion has finished.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The window-state list beside the registry, its animation companion, and the button components.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderWidgetWindowTests
{
    private static readonly string[] _names = ["A", "B", "C"];

    /// <summary>
    /// State 0 is open, 1 hidden and 2 closed, which is also the state of C before it is ever
    /// opened. Closing the top window reopens the hidden one just below: with A and B both hidden
    /// under C, closing C gives B0 but leaves A1. Closing a hidden window takes it out of the list
    /// without touching the top one. Opening a window that is already open moves it to the end,
    /// giving "B A".
    /// </summary>
    public static TheoryData<string, string, string> Sequences => new()
    {
        // steps on windows A, B, C (open, hide-last-and-open, close): states after, the list on top last
        { "open A,open B,close B", "A0 B2 C2", "A" },
        { "open A,openHide B,close B", "A0 B2 C2", "A" },
        { "open A,openHide B,close A", "A2 B0 C2", "B" },
        { "open A,openHide B,openHide C,close C", "A1 B0 C2", "A B" },
        { "open A,openHide B,close B,close A", "A2 B2 C2", "" },
        { "open A,open B,open A", "A0 B0 C2", "B A" },
    };

    [Theory, MemberData(nameof(Sequences))]
    public void ClosingTheTopWindowReopensTheHiddenOneBelow(string steps, string states, string order)
    {
        using var game = HeadlessGame.Start();
        var windows = _names.ToDictionary(n => n, n => NewWindow(n, 1));
        var opened = new List<string>();
        foreach (var (name, window) in windows)
        {
            window.OnOpen += () => opened.Add(name);
        }

        foreach (var step in steps.Split(','))
        {
            // A step is a verb and a window name with one space between them; the names must be
            // among those in _names or the lookup below throws.
            var (verb, name) = (step.Split(' ')[0], step.Split(' ')[1]);
            var w = windows[name];
            switch (verb)
            {
                case "open": w.Open(); break;
                case "openHide": w.OpenAndHideLastWindow(); break;
                default: w.Close(); break;
            }
        }

        Assert.Equal(states, string.Join(" ", windows.Select(p => p.Key + p.Value.state)));
        Assert.Equal(order, string.Join(" ", ControlWindow.currentWindows.Select(w => w.GameObject.Name)));
    }

    [Fact]
    public void OpenWindowOpensEveryWindowOfItsIdInTheOrderTheyWereMade()
    {
        using var game = HeadlessGame.Start();
        var first = NewWindow("first", 7);
        NewWindow("other", 8);
        var second = NewWindow("second", 7);

        ControlWindow.OpenWindow(7, closeLast: true);

        // Both windows with id 7 stay in the list despite closeLast: opening the second does not
        // close the first. The window with id 8 is left alone.
        Assert.Equal([first, second], ControlWindow.currentWindows);
    }

    [Fact]
    public void WindowsOfAnUnloadedSceneLeaveBothListsAndOpenWindowFindsOnlyTheNewOnes()
    {
        using var game = HeadlessGame.Start();
        // This scene's window is opened while the scene is built, so it stands in both lists when
        // the next scene replaces it.
        SceneLoader.Register("WindowsOne", _ => NewWindow("old", 3).Open());
        SceneLoader.Register("WindowsTwo", _ => NewWindow("new", 3));
        SceneLoader.LoadScene("WindowsOne");
        game.RunFrames(1);
        Assert.Single(ControlWindow.currentWindows);

        SceneLoader.LoadScene("WindowsTwo");
        game.RunFrames(1);
        ControlWindow.OpenWindow(3, closeLast: false);

        // The old window has the same id, so if it had stayed in totalWindows, OpenWindow(3) would
        // have found it too.
        var only = Assert.Single(ControlWindow.totalWindows);
        Assert.Equal("new", only.GameObject.Name);
        Assert.Equal([only], ControlWindow.currentWindows);
    }

    [Fact]
    public void AnAnimatedWindowPlaysItsShowAndHideWithItsState()
    {
        using var game = HeadlessGame.Start();
        var canvas = new GameObject("ui").AddComponent<UiCanvas>();
        var body = canvas.Root.AddNode("Body", Anchor.Center, new Vector2(200f));
        // The body starts hidden, so its being visible later must come from the show animation.
        body.Visible = false;
        var owner = new GameObject("animated");
        var animated = owner.AddComponent<ControlAnimationWindow>();
        animated.Bind(new UIAniamtionOnOff(new PanelAnimation(body)));

        animated.control.Open();
        game.RunFrames(30);
        Assert.True(animated.animatin!.IsOpen);
        Assert.True(body.Visible);

        animated.control.Hide();
        game.RunFrames(30);
        Assert.False(body.Visible);

        // Destroys the animation component but not its GameObject, so the window can still be
        // shown afterwards. The body staying hidden proves that the component no longer listens.
        ObjectLifetime.Destroy(animated);
        game.RunFrames(1);
        animated.control.Show();
        game.RunFrames(30);
        Assert.False(body.Visible);
    }

    [Fact]
    public void TheClickEffectReplaysFromTheStartAndABadgedButtonRunsItsAction()
    {
        using var game = HeadlessGame.Start();
        var canvas = new GameObject("ui").AddComponent<UiCanvas>();
        var button = canvas.Root.AddButton("Mail", "Mail", Anchor.Center, new Vector2(200f, 60f));
        var badge = button.AddNode("Noti");
        var effect = new GameObject("effect").AddComponent<EffectClickButton>();
        effect.Bind(button);
        var badged = new GameObject("badged").AddComponent<ButtonWithNotification>();
        badged.Bind(button, badge);
        var presses = 0;
        badged.OnClick = () =>
        {
            presses++;
            effect.PlayAnimation();
        };

        game.Click("Mail");
        game.RunFrames(3);
        // The scale is sampled in the middle of the effect, while the button is smaller than
        // normal.
        var squeezed = button.Scale.X;
        effect.PlayAnimation();
        var restarted = button.Scale.X;
        game.RunUntil(() => !effect.IsPlaying, 60, "the click effect to end");

        Assert.Equal(1, presses);
        Assert.True(squeezed < 1f);
        // Playing again puts the scale back to exactly 1 at once, without waiting for a frame, so
        // repeated clicks cannot shrink the button further and further.
        Assert.Equal(1f, restarted);
        Assert.Equal(Vector2.One, button.Scale);
    }

    /// <summary>
    /// Sets the id that OpenWindow searches by and leaves the window unopened.
    /// </summary>
    private static ControlWindow NewWindow(string name, int id)
    {
        var window = new GameObject(name).AddComponent<ControlWindow>();
        window.window = id;
        return window;
    }
}
