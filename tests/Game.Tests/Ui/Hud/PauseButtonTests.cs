/*
 * Checks that the HUD's pause button opens the right panel, stops time, and works again after
 * resuming. A click is followed by Settle, so the panel's animation is over before the stack is
 * read. QKPanel.IsLast tells which panel is on top, and Time.TimeScale is 0 while paused and 1
 * after the resume.
 */
using Engine.Timing;
using Engine.Ui;
using Game.Battle.Modes;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class PauseButtonTests
{
    private const string Pause = "Touch/Pause";

    [Theory]
    [InlineData(TypeMode.PVEMode, false, false)]
    [InlineData(TypeMode.PVEMode, true, true)] // inside an auto run it asks, as the back key does
    [InlineData(TypeMode.SurvivalMode, true, false)]
    public void ThePauseButtonDoesWhatTheBackKeyDoes(TypeMode mode, bool autoRun, bool asks)
    {
        using var game = new HudGame(mode);
        HudGame.Auto.SetAutoMode(autoRun);
        HudGame.Auto.SetAutoRepeat(autoRun);
        game.Game.Click(Pause);
        game.Settle();
        Assert.Equal(asks, QKPanel.IsLast(QKPanel.Get<QKPPopup>()));
        Assert.Equal(!asks, QKPanel.IsLast(QKPanel.Get<QKPPauseController>()));
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void ThePausedGameResumesFromThePanelAndTheButtonPausesAgain()
    {
        using var game = new HudGame();
        // The second round shows that resuming leaves the button and the panel usable.
        for (var i = 0; i < 2; i++)
        {
            game.Game.Click(Pause);
            game.Settle();
            Assert.Equal(0f, Time.TimeScale);
            // The panel's cover takes a tap on the button: the panel stays and the game stays paused.
            var button = game.Game.Node(Pause);
            var hit = UiSystem.Require().HitTest(button.WorldRect.Center);
            // The topmost node at the button's centre must be neither the button nor one of its
            // children; hitting nothing at all would pass too.
            Assert.False(hit is not null && (ReferenceEquals(hit, button) || hit.IsDescendantOf(button)));
            game.Game.Tap(button.WorldRect.Center);
            game.Settle();
            Assert.True(QKPanel.IsLast(QKPanel.Get<QKPPauseController>()));
            Assert.Equal(0f, Time.TimeScale);
            game.Game.Click(QKPanel.Get<QKPPauseController>().btnResume.Path);
            game.Settle();
            Assert.Equal(1f, Time.TimeScale);
            Assert.True(QKPanel.IsLast(QKPanel.Get<QKPHUD>()));
        }
    }
}
