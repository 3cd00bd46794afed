/*
 * Checks which control receives a tap or the Escape key when several lie over one another. The
 * tests build overlapping controls, run a frame, then tap through the screen helper or set the
 * host's InputState by hand and compare a log of what was raised. Most overlaps are centred on
 * (640, 360), the middle of the screen. The log holds names in order, so a control that wrongly
 * answered as well would show up next to the right one.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class HitTestingTests
{
    public static TheoryData<string, string> FrontStates => new()
    {   // how the front button is made, which button a tap on the overlap clicks
        { "shown", "Front" },
        { "disabled", "Back" },
        { "hidden", "Back" },
        { "transparent", "Back" },
        { "parentDisabled", "Back" },
    };

    /// <summary>
    /// Both buttons are centred, so the tap falls on the two of them. Holder is added after Back,
    /// which puts Front on top, and every state but "shown" must open the way to Back.
    /// </summary>
    [Theory, MemberData(nameof(FrontStates))]
    public void TapGoesToTheTopMostButtonThatTakesThePointer(string front, string expected)
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        var back = screen.Root.AddButton("Back", "Back", Anchor.Center, new Vector2(300, 100));
        var holder = screen.Root.AddNode("Holder");
        var top = holder.AddButton("Front", "Front", Anchor.Center, new Vector2(200, 80));
        back.Clicked += () => clicks.Add("Back");
        top.Clicked += () => clicks.Add("Front");
        // "shown" has no case: the button stays as it was made.
        switch (front)
        {
            case "disabled": top.Enabled = false; break;
            case "hidden": top.Visible = false; break;
            case "transparent": top.Alpha = 0f; break;
            case "parentDisabled": holder.Enabled = false; break;
        }
        screen.Frame();
        screen.Tap(new Vector2(640, 360));
        Assert.Equal([expected], clicks);
    }

    public static TheoryData<bool, bool, string> RefusalStates => new()
    {   // front switched off itself, its holder switched off, what a tap on the overlap gives
        { true, false, "Front refused" },
        { false, true, "Back" },  // a screen shut to touches says nothing and lets the tap through
        { true, true, "Back" },
    };

    [Theory, MemberData(nameof(RefusalStates))]
    public void ASwitchedOffButtonThatAnswersTakesTheTapAndRefusesIt(bool frontOff, bool holderOff, string expected)
    {
        using var screen = UiTestScreen.Start();
        var heard = new List<string>();
        var back = screen.Root.AddButton("Back", "Back", Anchor.Center, new Vector2(300, 100));
        var holder = screen.Root.AddNode("Holder");
        var front = holder.AddButton("Front", "Front", Anchor.Center, new Vector2(200, 80));
        back.Clicked += () => heard.Add("Back");
        front.Clicked += () => heard.Add("Front");
        // Listening to Refused is what makes the difference. In the test above a disabled Front
        // without a listener lets the tap through to Back; here it takes the tap and refuses it,
        // unless its holder is off too.
        front.Refused += () => heard.Add("Front refused");
        front.Enabled = !frontOff;
        holder.Enabled = !holderOff;
        screen.Frame();
        screen.Tap(new Vector2(640, 360));
        Assert.Equal([expected], heard);
        // The button reports Disabled whether it was switched off itself or through its holder.
        Assert.Equal(frontOff || holderOff ? ButtonState.Disabled : ButtonState.Normal, front.State);
    }

    [Fact]
    public void LabelOnAButtonDoesNotStealTheClick()
    {
        using var screen = UiTestScreen.Start();
        var clicks = 0;
        var button = screen.Root.AddButton("Ok", "A long caption on top", Anchor.Center, new Vector2(300, 80));
        button.Clicked += () => clicks++;
        screen.Frame();
        // Aimed at the label, not the button, so the point surely lies on the caption that covers
        // it.
        screen.Tap(button.Label!.WorldRect.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TapInsideTheClippedAwayPartOfAListDoesNothing()
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        var behind = screen.Root.AddButton("Behind", "", Anchor.TopLeft, new Vector2(600, 600));
        behind.Clicked += () => clicks.Add("Behind");
        // The mask spans 100..300 on both axes, and Behind lies under all of it.
        var mask = screen.Root.AddMask("Mask", Anchor.TopLeft, new Vector2(200, 200), new Vector2(100, 100));
        // Sticks out of its mask: the part at y 300..400 is cut away.
        var inner = mask.AddButton("Inner", "", Anchor.TopLeft, new Vector2(200, 300));
        inner.Clicked += () => clicks.Add("Inner");
        screen.Frame();

        // y = 350 is inside Inner's own rectangle but below the mask's edge at 300, so the tap
        // goes to Behind. The next tap, at y = 250, is within the mask and Inner takes it, which
        // shows that Inner does work where it can be seen.
        screen.Tap(new Vector2(200, 350));
        Assert.Equal(["Behind"], clicks);
        screen.Tap(new Vector2(200, 250));
        Assert.Equal(["Behind", "Inner"], clicks);
    }

    [Fact]
    public void CanvasWithTheHigherSortOrderIsOnTopWhateverTheCreationOrder()
    {
        using var screen = UiTestScreen.Start();
        // The higher canvas is made first, so if creation order decided, Low would take the first
        // tap.
        var popup = UiCanvas.Create("Popup", sortOrder: 10);
        var clicks = new List<string>();
        popup.Root.AddButton("Top", "", Anchor.Center).Clicked += () => clicks.Add("Top");
        var low = UiCanvas.Create("Hud", sortOrder: -5);
        low.Root.AddButton("Low", "", Anchor.Center).Clicked += () => clicks.Add("Low");
        screen.Frame();
        screen.Tap(new Vector2(640, 360));
        // With Top hidden the same tap reaches Low, so the lower button was there to be hit all
        // along.
        popup.Root.Find("Top")!.Visible = false;
        screen.Frame();
        screen.Tap(new Vector2(640, 360));
        Assert.Equal(["Top", "Low"], clicks);
    }

    [Fact]
    public void ReleaseOutsideThePressedButtonIsNoClick()
    {
        using var screen = UiTestScreen.Start();
        var clicks = 0;
        var button = screen.Root.AddButton("Ok", "Ok", Anchor.Center, new Vector2(200, 60));
        button.Clicked += () => clicks++;
        screen.Frame();
        // The pointer is driven by hand because press and release must happen at different places,
        // with a frame for each so that both are seen.
        var input = screen.Game.Host.InputState;
        input.SetPointer(new Vector2(640, 360), true);
        screen.Frame();
        Assert.Equal(ButtonState.Pressed, button.State);
        // The button covers y 330..390, so a release at 600 is well outside. The press ends
        // without a click and the state goes back to Normal.
        input.SetPointer(new Vector2(640, 600), false);
        screen.Frame();
        Assert.Equal(0, clicks);
        Assert.Equal(ButtonState.Normal, button.State);
    }

    [Fact]
    public void ModalBlockerKeepsTapsFromTheScreenBehind()
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        screen.Root.AddButton("Menu", "Menu", Anchor.Center).Clicked += () => clicks.Add("Menu");
        var blocker = screen.Root.AddModalBlocker();
        // The blocker's own click shows that it took the tap, which an empty log for Menu alone
        // would not prove.
        blocker.Clicked += () => clicks.Add("Blocker");
        screen.Frame();
        screen.Tap(new Vector2(640, 360));
        Assert.Equal(["Blocker"], clicks);
    }

    /// <summary>
    /// Writes down that it was asked and answers with a fixed verdict: true ends the search, false
    /// hands the Escape on to the next panel below.
    /// </summary>
    private sealed class Panel(List<string> log, string name, bool takes) : IEscapeHandler
    {
        public bool OnEscape()
        {
            log.Add(name);
            return takes;
        }
    }

    [Fact]
    public void EscapeReachesTheTopPanelFirstAndFallsThroughWhenRefused()
    {
        using var screen = UiTestScreen.Start();
        var log = new List<string>();
        var menu = screen.Root.AddPanel("Menu", Anchor.Stretch);
        menu.EscapeHandler = new Panel(log, "Menu", true);
        var shop = screen.Root.AddPanel("Shop", Anchor.Center, new Vector2(400, 300));
        shop.EscapeHandler = new Panel(log, "Shop", false);
        // Added last, so it would be asked first and would take the key if it were visible. Its
        // absence from the log shows that hidden panels are passed over.
        var hidden = screen.Root.AddPanel("Hidden", Anchor.Center);
        hidden.EscapeHandler = new Panel(log, "Hidden", true);
        hidden.Visible = false;
        screen.Frame();

        // Down for one frame and up for another. Each panel appears once in the log, so the
        // release does not ask them a second time.
        screen.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, true);
        screen.Frame();
        screen.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, false);
        screen.Frame();

        Assert.Equal(["Shop", "Menu"], log);
    }
}
