/*
 * Drives the gate panel through closing and opening by running game frames, and checks the camera
 * fit as plain arithmetic. CloseGate(false) shuts the gate, reports GateClose and leaves it on the
 * panel stack until OnOpenGate is called; CloseGate(true) shuts and reopens in one go, without the
 * report, and ends in onCompleteOpenGate. The tests watch three things along the way: whether the
 * gate blocks touches, its place on the stack, and how often each callback ran.
 */
using Game.Foundation;
using Game.Tests.Ui.Lobby;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.ModeSelect;
using Game.Ui.Older.Gate;
using Xunit;

namespace Game.Tests.Ui.Older.Gate;

/// <summary>The gate curtain over the panel stack, and the camera fitted to the screen's shape.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderModesGateTests
{
    /// <summary>
    /// An upper limit for one movement of the gate, not its length: each wait ends as soon as its
    /// condition holds.
    /// </summary>
    private const int GateFrames = 120;

    [Fact]
    public void AClosedGateReportsOnceAndPassesTouchesAgain()
    {
        using var lobby = new LobbyGame();
        var closed = 0;
        EventDispatcher.Instance.RegisterListener(EventID.GateClose, (_, _) => closed++);
        var gate = QKPanel.Get<QKGateSkeletonGraphic>();

        gate.CloseGate(false);
        lobby.Game.RunFrames(2);
        Assert.True(gate.IsBlocking);
        Assert.Equal(0, closed);
        lobby.Game.RunUntil(() => closed > 0, GateFrames, "the gate to shut");
        // Shut and blocking are separate states: the gate stops taking touches once it has
        // reported, yet stays last on the stack.
        Assert.False(gate.IsBlocking);
        Assert.True(QKPanel.IsLast(gate));
        // Thirty more frames give a repeated report the time to show up in the count.
        lobby.Game.RunFrames(30);
        Assert.Equal(1, closed);

        gate.OnOpenGate();
        Assert.True(gate.IsBlocking);
        lobby.Game.RunUntil(() => !QKPanel.stackPanel.Contains(typeof(QKGateSkeletonGraphic)), GateFrames, "the gate to open and hide");
        Assert.False(gate.IsBlocking);
        lobby.Game.RunFrames(30);
        Assert.False(gate.Root.Visible);
    }

    [Fact]
    public void OnTheWayBackToAMatchTheGateReopensAtOnceWithoutReportingAndRunsTheLobbysAction()
    {
        using var lobby = new LobbyGame();
        var closed = 0;
        var opened = 0;
        EventDispatcher.Instance.RegisterListener(EventID.GateClose, (_, _) => closed++);
        var gate = QKPanel.Get<QKGateSkeletonGraphic>();
        // Set before the gate starts to close, since this path runs on to the opening with no
        // further call from the test.
        gate.onCompleteOpenGate = () => opened++;

        gate.CloseGate(true);
        // Closing and opening happen in one wait, hence twice the limit.
        lobby.Game.RunUntil(() => opened > 0, 2 * GateFrames, "the gate to shut and open again");
        Assert.Equal(0, closed);
        Assert.Equal(1, opened);
        Assert.DoesNotContain(typeof(QKGateSkeletonGraphic), QKPanel.stackPanel);
    }

    [Fact]
    public void TheGateLeavesThePanelBelowAloneAndAnOpenOnTopOnlyReplaysTheOpening()
    {
        using var lobby = new LobbyGame();
        var below = QKPanel.Get<QKPModeSelecting>();
        below.Open(isKeepParent: true);
        // Lets the lower panel finish its own opening, so that its alpha of 1 below tells about
        // the gate and not about a fade still running.
        lobby.Game.RunFrames(30);
        var gate = QKPanel.Get<QKGateSkeletonGraphic>();

        gate.CloseGate(false);
        lobby.Game.RunFrames(30);
        Assert.Equal(1f, below.Root.Alpha);
        Assert.True(below.Root.Visible);
        // A copy, because the live stack is compared with it after the next call. Opening a gate
        // already on top must neither add a second entry nor reorder the others.
        var stack = QKPanel.stackPanel.ToList();
        Assert.Equal(typeof(QKGateSkeletonGraphic), stack[^1]);

        gate.OnOpenGate();
        Assert.Equal(stack, QKPanel.stackPanel);
        Assert.Equal(gate.animationOpen, gate.animator.State!.GetCurrent(QKGateSkeletonGraphic.Track)!.AnimationName);
        lobby.Game.RunUntil(() => !QKPanel.stackPanel.Contains(typeof(QKGateSkeletonGraphic)), GateFrames, "the gate to open");
        lobby.Game.RunFrames(30);
        Assert.True(QKPanel.IsLast(below));
        Assert.Equal(1f, below.Root.Alpha);
    }

    /// <summary>
    /// The size is scaled by the reference aspect over the screen's aspect. For 1600 by 720 that is
    /// 1.7778 / 2.2222 = 0.8, so 5 becomes 4; for 960 by 720 it is 1.7778 / 1.3333 = 1.3333, so 5
    /// becomes 6.6667. A screen width of 0 returns the size unchanged.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 5f)] // the reference shape keeps its size
    [InlineData(2560f, 1440f, 5f)]
    [InlineData(1600f, 720f, 4f)] // wider: the same width, less height
    [InlineData(960f, 720f, 6.6667f)] // narrower: more height
    [InlineData(0f, 720f, 5f)] // no screen yet: nothing to fit
    public void TheCameraKeepsTheReferenceWidth(float screenWidth, float screenHeight, float size) =>
        Assert.Equal(size, CameraRatioFitter.Fit(5f, screenWidth, screenHeight, 1280f, 720f), 3);
}
