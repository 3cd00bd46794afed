/*
 * Runs the start-up scene through LoadingMenuGame and checks the loading screen at three moments:
 * while loading, at the tap prompt and after a tap. The screen is looked up in the running scene,
 * so the test sees the one that start-up itself drives.
 */
using Engine.Scenes;
using Game.Save;
using Game.Tests.App;
using Game.Ui.Framework.Loading;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Panels;

/// <summary>The start-up scene on the shared loading screen: its bar, its tap panel, and its overlay while the next scene loads.</summary>
[Collection(SceneCollection.Name)]
public sealed class LoadingSceneTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    [Fact]
    public void TheStartUpFillsTheSharedBarThenSwapsItForTheTapPanelAndATapTurnsTheOverlayOnOnce()
    {
        using var start = new LoadingMenuGame(account: new DataAccount { isSkipAllTut = true }, userData: _userData);
        var screen = ObjectLifetime.FindObjectOfType<ControlUILoadingScene>()!;
        var overlay = screen.controlUILoading;
        // Ten frames in, start-up is still under way: the bar has moved off zero and the tap panel
        // is hidden.
        start.Game.RunFrames(10);
        Assert.True(screen.View.Loading.Visible);
        Assert.False(screen.View.PanelTab.Visible);
        Assert.True(screen.View.Loading.Value > 0f);

        start.RunToPrompt();
        Assert.False(screen.View.Loading.Visible);
        Assert.True(screen.View.PanelTab.Visible);
        Assert.False(overlay.IsSpinning);

        // The second tap arrives when the overlay is already on. It must neither switch it off
        // again nor cause an error.
        start.TapScreen();
        start.TapScreen();

        Assert.True(overlay.IsSpinning);
        Assert.True(overlay.View.Backdrop.Visible);
        start.Game.AssertNoErrors();
    }
}
