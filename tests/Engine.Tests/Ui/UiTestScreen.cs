using System.Numerics;
using Engine.Ui;
using TestSupport;

namespace Engine.Tests.Ui;

/// <summary>A headless game with one empty canvas, laid out and ready for widgets.</summary>
internal sealed class UiTestScreen : IDisposable
{
    private UiTestScreen(HeadlessGame game, UiCanvas canvas)
    {
        Game = game;
        Canvas = canvas;
    }

    public HeadlessGame Game { get; }
    public UiCanvas Canvas { get; }
    public UiNode Root => Canvas.Root;

    /// <summary>Without a match factor the canvas expands; with one it matches width (0) to height (1).</summary>
    public static UiTestScreen Start(Vector2? window = null, float? match = null)
    {
        var game = HeadlessGame.Start();
        if (window is { } size)
        {
            game.Platform.WindowSize = size;
        }
        var canvas = UiCanvas.Create("Screen");
        if (match is { } factor)
        {
            canvas.ScaleMode = CanvasScaleMode.MatchWidthOrHeight;
            canvas.MatchWidthOrHeight = factor;
        }
        return new UiTestScreen(game, canvas);
    }

    /// <summary>Runs one frame so that layout and drawing have happened.</summary>
    public void Frame(int frames = 1) => Game.RunFrames(frames);

    public void Tap(Vector2 position) => Game.Tap(position);

    public void Tap(UiNode node) => Game.Tap(node.WorldRect.Center);

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in even steps, one per frame, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        var input = Game.Host.InputState;
        input.SetPointer(from, true);
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            input.SetPointer(Vector2.Lerp(from, to, i / (float)steps), true);
            Frame();
        }
        if (release)
        {
            input.SetPointer(to, false);
            Frame();
        }
    }

    public void Dispose() => Game.Dispose();
}
