/*
 * Checks how QKPanel stacks panels: the order of the types on the stack, which panels stay
 * visible, and how they animate when covered, revealed or closed. Small panels from TestPanels
 * stand for the usual cases, such as a home panel, one that refuses to close and one with its own
 * back key. Tests run one frame to catch an animation at its start and Settle to see where it
 * ends. The stack holds types while listPanelInScene holds instances, so several panels of one
 * type can exist with a single stack entry.
 */
using System.Numerics;
using Engine.Timing;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;
using static Game.Tests.Ui.Panels.TestPanels;

namespace Game.Tests.Ui.Panels;

[Collection(SceneCollection.Name)]
public sealed class PanelStackTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    [Fact]
    public void BOverAShrinksAAwayAndClosingBBringsABack()
    {
        using var stack = new PanelStackGame(_userData);
        stack.Open<Home>();
        var a = stack.Open<PanelA>();
        var b = QKPanel.Get<PanelB>();
        b.Open();
        // A single frame, because the scale above 1 can be seen only while the panel is still
        // settling.
        stack.Game.RunFrames(1);
        Assert.True(b.Frame.Scale.X > 1f, "a new panel settles from large");
        stack.Settle();

        Assert.Equal([typeof(Home), typeof(PanelA), typeof(PanelB)], PanelStackGame.Stack);
        Assert.False(PanelStackGame.IsOn(a));
        // The covered panel ends at scale zero but keeps its place on the stack, so closing B can
        // grow it back from nothing.
        Assert.Equal(Vector2.Zero, a.Frame.Scale);
        Assert.Equal(Vector2.One, b.Frame.Scale);

        b.Close();
        stack.Game.RunFrames(1);
        Assert.True(a.Frame.Scale.X < 1f, "the revealed panel grows from nothing");
        stack.Settle();

        Assert.Equal([typeof(Home), typeof(PanelA)], PanelStackGame.Stack);
        Assert.True(PanelStackGame.IsOn(a));
        Assert.Equal(Vector2.One, a.Frame.Scale);
        Assert.Equal(1, a.Refocused);
        // The closed panel is put back to its enter scale, ready to settle from large when it is
        // opened again.
        Assert.Equal(new Vector2(QKBasePanel.EnterScale), b.Frame.Scale);
        Assert.False(b.GameObject.ActiveSelf);
        stack.Game.AssertNoErrors();
    }

    public static TheoryData<bool, bool, bool> OverTheHomePanel => new()
    {   // a panel of two children, keep parent, home panel still shown
        { false, false, true },
        { true, false, false },
        { true, true, true },
    };

    /// <summary>
    /// Home stays visible under the one-child PanelA even without keepParent. Under the wide panel
    /// it hides unless keepParent is set. In each case both panels are on the stack.
    /// </summary>
    [Theory, MemberData(nameof(OverTheHomePanel))]
    public void AOneChildPanelOverTheHomePanelAloneLeavesItShowing(bool wide, bool keepParent, bool homeShown)
    {
        using var stack = new PanelStackGame(_userData);
        var home = stack.Open<Home>();

        if (wide)
        {
            stack.Open<Wide>(keepParent);
        }
        else
        {
            stack.Open<PanelA>(keepParent);
        }

        Assert.Equal(homeShown, PanelStackGame.IsOn(home));
        Assert.Equal(2, PanelStackGame.Stack.Count);
    }

    /// <summary>
    /// A lies below B, so closing A reveals nothing. B is told that it has focus, but one frame
    /// later it is still at full size and alpha, where a restarted animation would show a
    /// difference.
    /// </summary>
    [Fact]
    public void ClosingAMidStackPanelRefocusesTheTopWithoutAnimatingIt()
    {
        using var stack = new PanelStackGame(_userData);
        stack.Open<Home>();
        var a = stack.Open<PanelA>();
        var b = stack.Open<PanelB>();

        a.ExecuteClose();
        stack.Game.RunFrames(1);

        Assert.Equal([typeof(Home), typeof(PanelB)], PanelStackGame.Stack);
        Assert.Equal(1f, b.Root.Alpha);
        Assert.Equal(Vector2.One, b.Frame.Scale);
        Assert.Equal(1, b.Refocused);
    }

    [Fact]
    public void OpeningTheTopTypeAgainChangesNothing()
    {
        using var stack = new PanelStackGame(_userData);
        stack.Open<Home>();
        var a = stack.Open<PanelA>();

        a.Open();
        // One frame is enough: an opening animation started by mistake would already have moved
        // alpha or scale.
        stack.Game.RunFrames(1);

        Assert.Equal([typeof(Home), typeof(PanelA)], PanelStackGame.Stack);
        Assert.Equal(1f, a.Root.Alpha);
        Assert.Equal(Vector2.One, a.Frame.Scale);
    }

    [Fact]
    public void CloseAllClosesDownToTheBottomAndStopsAtAPanelThatRefuses()
    {
        using var stack = new PanelStackGame(_userData);
        stack.Open<Home>();
        var a = stack.Open<PanelA>();
        var b = stack.Open<PanelB>();

        // Closing runs from the top down and leaves the bottom panel, Home.
        QKPanel.CloseAll();
        stack.Settle();

        Assert.Equal([typeof(Home)], PanelStackGame.Stack);
        Assert.False(a.GameObject.ActiveSelf);
        Assert.False(b.GameObject.ActiveSelf);

        stack.Open<PanelA>();
        stack.Open<Stubborn>();
        // Stubborn is on top and refuses, so closing stops there at once and PanelA below it stays
        // open as well.
        QKPanel.CloseAll();

        Assert.Equal([typeof(Home), typeof(PanelA), typeof(Stubborn)], PanelStackGame.Stack);
    }

    [Fact]
    public void CloseAllButMainMenuLeavesTheHomePanelWhereItIs()
    {
        using var stack = new PanelStackGame(_userData);
        // The home panel is found by this type and not by its position. The stack is then PanelA,
        // Home, Stubborn, with Home in the middle.
        QKPanel.State.HomePanel = typeof(Home);
        stack.Open<PanelA>();
        stack.Open<Home>();
        stack.Open<Stubborn>();

        QKPanel.CloseAllButMainMenu();

        // Panels both above and below Home are gone. Stubborn goes too, although it holds out
        // against CloseAll.
        Assert.Equal([typeof(Home)], PanelStackGame.Stack);
    }

    [Fact]
    public void PopupInstancesSitBesideTheSinglePanelAndAreReusedOnceClosed()
    {
        using var stack = new PanelStackGame(_userData);
        stack.Open<Home>();
        var single = stack.Open<PanelA>();

        // Asking with a priority gives a separate instance from the single panel, and a new one
        // while the earlier is still in use.
        var high = QKPanel.Get<PanelA>(PopupPriority.High);
        var low = QKPanel.Get<PanelA>(PopupPriority.Low);

        Assert.NotSame(single, high);
        Assert.NotSame(high, low);
        Assert.Same(QKPanel.Control!.popupParent, high.Root.Parent);
        // Low is made after High yet is placed beneath it, so the priority decides the drawing
        // order and not the order of the calls.
        Assert.Equal(0, low.Root.SiblingIndex);
        Assert.Equal(1, high.Root.SiblingIndex);
        // Its own type is on top, so opening it neither animates nor stacks it.
        high.Open();
        Assert.Equal([typeof(Home), typeof(PanelA)], PanelStackGame.Stack);

        low.ExecuteClose();
        stack.Settle();
        // Once closed, the low instance is free and is handed out again, even for a request with
        // another priority.
        Assert.Same(low, QKPanel.Get<PanelA>(PopupPriority.High));
        // The four are Home, the single PanelA and the two popup instances. Using one again adds
        // no entry.
        Assert.Equal(4, QKPanel.Control.listPanelInScene.Count);
    }

    [Fact]
    public void ThePanelsAnimateWhileTheGameIsPaused()
    {
        using var stack = new PanelStackGame(_userData);
        // At scale zero only unscaled time moves on, so a panel that reaches full alpha and size
        // must animate on unscaled time. The toast, by contrast, stands still when paused.
        Time.TimeScale = 0f;

        var a = stack.Open<PanelA>();

        Assert.Equal(1f, a.Root.Alpha);
        Assert.Equal(Vector2.One, a.Frame.Scale);
    }

    [Fact]
    public void TheBackKeyClosesTheTopPanelOrRunsItsOverrideAndDoesNothingOnAnEmptyStack()
    {
        using var stack = new PanelStackGame(_userData);
        // With nothing on the stack the key press must pass without an error.
        stack.PressBack();
        stack.Game.AssertNoErrors();

        stack.Open<Home>();
        stack.Open<PanelA>();
        stack.PressBack();
        Assert.Equal([typeof(Home)], PanelStackGame.Stack);

        // This panel handles the key itself: its counter goes up once and it stays on the stack.
        var own = stack.Open<OwnBackKey>();
        stack.PressBack();
        Assert.Equal(1, own.Escapes);
        Assert.Equal([typeof(Home), typeof(OwnBackKey)], PanelStackGame.Stack);
    }

    [Fact]
    public void APanelTypeWithoutAResourceFailsAndIsNotListed()
    {
        using var stack = new PanelStackGame(_userData);

        var error = Assert.Throws<InvalidOperationException>(() => QKPanel.Get<Missing>());

        // The message names the resource path that was looked for, "QKUI/" followed by the type
        // name.
        Assert.Contains("QKUI/Missing", error.Message, StringComparison.Ordinal);
        // No panel was opened before, so an empty list shows that the failed request left no entry
        // behind.
        Assert.Empty(QKPanel.Control!.listPanelInScene);
    }
}
