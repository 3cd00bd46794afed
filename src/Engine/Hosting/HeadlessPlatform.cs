using System.Numerics;
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// No window, no GPU, no sound card: each frame is exactly <see cref="FrameDelta"/> seconds long, so a
/// run is the same every time. Tests write input into the host's input state between frames.
/// A frame is drawn only once the host's draw list was read, unless <see cref="DrawsEveryFrame"/>.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    public HeadlessPlatform(float frameDelta = 1f / 60f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(frameDelta, 0f);
        FrameDelta = frameDelta;
    }

    public float FrameDelta { get; set; }

    public bool IsHeadless => true;

    /// <summary>Every frame drawn as a window's is (the tests' games: a fault in a draw fails them).</summary>
    public bool DrawsEveryFrame { get; set; }

    public HeadlessAudio Audio { get; } = new();

    IAudioBackend IPlatform.Audio => Audio;

    public bool QuitRequested { get; set; }

    public bool HasFocus { get; set; } = true;

    public Vector2 WindowSize { get; set; } = new(1280, 720);

    public int TargetFrameRate { get; set; } = 60;

    public float BeginFrame() => FrameDelta;

    public void PollInput(InputState input) { }

    public void Render(DrawList drawList) => ArgumentNullException.ThrowIfNull(drawList);

    public bool SaveScreenshot(string path) => false;

    public Vector2 MeasureText(string text, float fontSize, int fontId) => TextMetrics.Measure(text, fontSize, fontId);

    public void Dispose() { }
}
