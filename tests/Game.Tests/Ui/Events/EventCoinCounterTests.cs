/*
 * Drives the event-coin counter of the battle HUD on a bare canvas in a headless game. UpdateCoin
 * sets the number at once and starts a pulse only if none is running, so frames must pass between
 * calls for a new pulse to count.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Hud;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Events;

/// <summary>The battle HUD's event-coin counter: the number and the one pulse of its coin.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventCoinCounterTests
{
    private static EventCoinUIController Counter()
    {
        var canvas = new GameObject("Hud").AddComponent<UiCanvas>();
        return EventCoinUIBuilder.Add(canvas.Root, canvas.Transform, System.Numerics.Vector2.Zero);
    }

    [Fact]
    public void TwoPickupsWithinAPulseShowTheSecondTotalAndPulseOnce()
    {
        using var game = HeadlessGame.Start();
        var counter = Counter();

        counter.UpdateCoin(3);
        game.RunFrames(24);
        Assert.True(counter.sprCoin.Scale.X > 0.5f, "mid-pulse the coin is larger than at rest");
        // This arrives while the first pulse still runs: the text must change to 7, but the pulse
        // count stays at 1.
        counter.UpdateCoin(7);

        Assert.Equal("7", counter.lbEventCoin.Text);
        Assert.Equal(1, counter.Pulses);
        game.RunUntil(() => !counter.isAnimation, 120, "the pulse's end");
        Assert.Equal(0.5f, counter.sprCoin.Scale.X, 3);

        counter.UpdateCoin(8);
        Assert.Equal(2, counter.Pulses);
    }

    [Fact]
    public void NoCoinsShowZeroWithoutAPulseAndTheCounterStaysHiddenUntilAsked()
    {
        using var game = HeadlessGame.Start();
        var counter = Counter();
        // The label's parent is what hides the whole counter; the first UpdateCoin shows it, even
        // with 0 coins.
        var node = counter.lbEventCoin.Parent!;
        Assert.False(node.Visible);

        counter.UpdateCoin(0);

        Assert.True(node.Visible);
        Assert.Equal("0", counter.lbEventCoin.Text);
        Assert.False(counter.isAnimation);
        Assert.Equal(0, counter.Pulses);
    }
}
