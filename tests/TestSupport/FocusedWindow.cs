using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;

namespace TestSupport;

/// <summary>
/// A test's window that always counts as focused. The test processes open their windows side by side on one
/// display, where a newer window takes the focus from the others; a game that lost it would pause its battle.
/// And it never waits for the clock: each frame is drawn as soon as the last is done but counts as one frame of
/// the rate the game asks for, so a test's frames play the same game time as a player's at that rate, however
/// busy the machine, without spending that time in real seconds.
/// </summary>
public sealed class FocusedWindow : IPlatform
{
    private const int DefaultFrameRate = 60;

    private readonly IPlatform _inner;
    private int _frameRate = DefaultFrameRate;

    public FocusedWindow(IPlatform inner)
    {
        ArgumentNullException.ThrowIfNull(inner);
        _inner = inner;
        inner.TargetFrameRate = 0;
    }

    public bool IsHeadless => _inner.IsHeadless;

    public IAudioBackend Audio => _inner.Audio;

    public bool QuitRequested => _inner.QuitRequested;

    public bool HasFocus => true;

    public Vector2 WindowSize => _inner.WindowSize;

    /// <summary>The rate the game asked for: it sets each frame's length, while the window itself runs unthrottled.</summary>
    public int TargetFrameRate
    {
        get => _frameRate;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _frameRate = value;
        }
    }

    public float BeginFrame()
    {
        _inner.BeginFrame();
        return 1f / (_frameRate > 0 ? _frameRate : DefaultFrameRate);
    }

    public void PollInput(InputState input) => _inner.PollInput(input);

    public void Render(DrawList drawList) => _inner.Render(drawList);

    public bool SaveScreenshot(string path) => _inner.SaveScreenshot(path);

    public Vector2 MeasureText(string text, float fontSize, int fontId) => _inner.MeasureText(text, fontSize, fontId);

    public void Dispose() => _inner.Dispose();
}
