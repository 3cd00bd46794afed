using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;

namespace TestSupport;

/// <summary>
/// A test's window that always counts as focused. The test processes open their windows side by side on one
/// display, where a newer window takes the focus from the others; a game that lost it would pause its battle.
/// </summary>
public sealed class FocusedWindow(IPlatform inner) : IPlatform
{
    public bool IsHeadless => inner.IsHeadless;

    public IAudioBackend Audio => inner.Audio;

    public bool QuitRequested => inner.QuitRequested;

    public bool HasFocus => true;

    public Vector2 WindowSize => inner.WindowSize;

    public int TargetFrameRate { get => inner.TargetFrameRate; set => inner.TargetFrameRate = value; }

    public float BeginFrame() => inner.BeginFrame();

    public void PollInput(InputState input) => inner.PollInput(input);

    public void Render(DrawList drawList) => inner.Render(drawList);

    public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);

    public Vector2 MeasureText(string text, float fontSize, int fontId) => inner.MeasureText(text, fontSize, fontId);

    public void Dispose() => inner.Dispose();
}
