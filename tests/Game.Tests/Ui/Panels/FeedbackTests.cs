/*
 * Drives the toast and the loading screen frame by frame and reads scale, alpha and visibility at
 * chosen points of their animations. The toast is reached through the static QKToast, which keeps
 * one instance across scenes, while BuildLoadingScreen makes a new loading screen inside the
 * running test scene. Each test starts a PanelStackGame first, because its frames move the
 * animations on.
 */
using Engine.Scenes;
using Engine.Timing;
using Engine.Ui;
using Game.Foundation;
using Game.Ui.Framework.Loading;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Panels;

/// <summary>The toast, the loading overlay and the loading scene's screen.</summary>
[Collection(SceneCollection.Name)]
public sealed class FeedbackTests : IDisposable
{
    // 0.75 s at 60 frames a second.
    private const int UnfoldFrames = 45;

    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    [Fact]
    public void ANewToastMessageRestartsTheAnimationAndTheToastOutlivesTheScene()
    {
        using var stack = new PanelStackGame(_userData);
        QKToast.Show("one");
        var toast = QKToast.instance!;
        // The box is fully unfolded after 45 frames, so ten more put it on the way back.
        stack.Game.RunFrames(UnfoldFrames + 10);
        Assert.True(toast.Box.Scale.Y < 1f, "folding back");

        QKToast.Show("two");
        // One frame after the second message the box is below half size, which shows that it
        // restarts from zero and does not go on from where it was. The 44 frames that follow
        // complete the 45 it needs to unfold.
        stack.Game.RunFrames(1);
        Assert.Equal("two", toast.txtMessage.Text);
        Assert.True(toast.Box.Scale.Y < 0.5f, "unfolding again from nothing");
        stack.Game.RunFrames(UnfoldFrames - 1);
        Assert.Equal(1f, toast.Box.Scale.Y, precision: 2);

        // The scene is replaced while the toast is fully open. The same instance must survive and
        // go on folding, reaching zero within the next 47 frames.
        SceneLoader.LoadScene(PanelStackGame.SceneName);
        stack.Game.RunFrames(UnfoldFrames + 2);
        Assert.Same(toast, QKToast.instance);
        Assert.Equal(0f, toast.Box.Scale.Y, precision: 2);
    }

    [Fact]
    public void TheToastStandsStillWhileTheGameIsPaused()
    {
        using var stack = new PanelStackGame(_userData);
        // The toast runs on scaled time, so at scale zero it stays at its starting size of zero
        // however many frames pass.
        Time.TimeScale = 0f;

        QKToast.Show("paused");
        stack.Game.RunFrames(UnfoldFrames);

        Assert.Equal(0f, QKToast.instance!.Box.Scale.Y);
    }

    /// <summary>
    /// In the second row the overlay is switched off two frames into its five-frame fade. The eight
    /// frames after that are enough for either fade to end, so a leftover fade-in would show as
    /// alpha above zero or as a visible backdrop.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(false, 0f, false)]
    public void TheOverlayFadesOverFiveFramesAndOffRightAfterOnEndsHidden(bool leaveOn, float alpha, bool backdrop)
    {
        using var stack = new PanelStackGame(_userData);
        var screen = BuildLoadingScreen();
        stack.Game.RunFrames(1);

        screen.TurnOnLoading();
        stack.Game.RunFrames(2);
        if (!leaveOn)
        {
            screen.TurnOffLoading();
        }
        stack.Game.RunFrames(8);

        var overlay = screen.controlUILoading;
        Assert.Equal(alpha, overlay.View.Root.Alpha, precision: 3);
        Assert.Equal(backdrop, overlay.View.Backdrop.Visible);
        Assert.Equal(leaveOn, overlay.IsSpinning);
        stack.Game.AssertNoErrors();
    }

    [Fact]
    public void TheLoadingScreenShowsProgressThenTapToPlay()
    {
        using var stack = new PanelStackGame(_userData);
        var screen = BuildLoadingScreen();
        var taps = 0;
        screen.TappedToPlay += () => taps++;
        screen.TurnOffTabToPlay();
        screen.TurnOnLoadingSlider();
        // Progress above 1 is held at 1, so the bar cannot be overfilled.
        screen.SetValueLoadingSlider(1.5f);
        Assert.Equal(1f, screen.View.Loading.Value);

        screen.TurnOffLoadingSlider();
        screen.TurnOnTabToPlay();
        stack.Game.RunFrames(1);
        stack.Game.Click("ControlUILoadingScene/PanelTab");

        Assert.Equal(1, taps);
        Assert.False(stack.Game.IsShown("ControlUILoadingScene/Bar"));
        Assert.Equal("Tap to play", screen.View.Texts[0].Label.Text);
        Assert.NotEqual("", screen.controlUILoading.GetRandomTip());
    }

    /// <summary>
    /// The builder makes the view under the canvas, and Bind hands it to the component. Bind has to
    /// come before a test turns anything on, since those calls act on the bound view.
    /// </summary>
    private static ControlUILoadingScene BuildLoadingScreen()
    {
        var go = new GameObject("Loading");
        var canvas = go.AddComponent<UiCanvas>();
        var screen = go.AddComponent<ControlUILoadingScene>();
        screen.Bind(ControlUILoadingSceneBuilder.Build(canvas.Root, Localize.GetLocalizedString));
        return screen;
    }
}
