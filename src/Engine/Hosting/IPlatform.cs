using System.Numerics;
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// What a backend gives the host: a frame clock, input, drawing, audio and the window's state.
/// The desktop backend is a window; the headless one has no window and a fixed step.
/// </summary>
public interface IPlatform : IDisposable
{
    bool IsHeadless { get; }

    /// <summary>Waits for the next frame as the target frame rate asks and returns the real seconds since the last one.</summary>
    float BeginFrame();

    /// <summary>Writes this frame's input (pointer already in design pixels).</summary>
    void PollInput(InputState input);

    void Render(DrawList drawList);

    /// <summary>Whether every frame is drawn even when nothing reads the picture: a window's always is.</summary>
    bool DrawsEveryFrame => !IsHeadless;

    /// <summary>Saves what the last <see cref="Render"/> showed; false where there is no picture.</summary>
    bool SaveScreenshot(string path);

    IAudioBackend Audio { get; }

    /// <summary>Text size in design pixels; the same numbers drawing uses.</summary>
    Vector2 MeasureText(string text, float fontSize, int fontId);

    bool QuitRequested { get; }
    bool HasFocus { get; }
    Vector2 WindowSize { get; }
    int TargetFrameRate { get; set; }
}
