using System.Numerics;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop window: a resizable 1280x720 window with the design resolution letter-boxed into it.
/// The only place that talks to raylib; everything above it speaks design pixels.
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly TextAtlases _text;
    private readonly DrawListPainter _painter;
    private DrawList? _lastFrame;
    private Letterbox _box;
    private bool _firstFrame = true;
    private int _targetFrameRate;
    private bool _disposed;

    private RaylibPlatform(FontAtlas.Prepared[] fonts)
    {
        Rl.SetExitKey(KeyboardKey.Null); // Escape belongs to the game, not to closing the window.
        TargetFrameRate = 60;
        _text = new TextAtlases(fonts);
        _painter = new DrawListPainter(_text);
        Audio = RaylibAudio.Open();
        _box = Letterbox.Fit(WindowSize);
    }

    /// <summary>Opens the window, or logs why not and gives null (no display, no GL).</summary>
    public static RaylibPlatform? Open(string title, string contentRoot, int width = DefaultWidth, int height = DefaultHeight)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(contentRoot);
        if (!DisplayProbe.CanOpenWindow(out var reason))
        {
            Log.Error("platform", $"No window can be opened: {reason}. Run with --headless, or under xvfb-run.");
            return null;
        }
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // The glyphs are drawn on workers while the window and its graphics context come up.
        var folder = Path.Combine(contentRoot, "fonts");
        var fonts = TextAtlases.PrepareFonts([Path.Combine(folder, "DejaVuSans.ttf"), Path.Combine(folder, "DejaVuSans-Bold.ttf")]);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow(width, height, title);
        if (!Rl.IsWindowReady())
        {
            Log.Error("platform", "raylib could not open a window. Run with --headless, or under xvfb-run.");
            Array.ForEach(fonts, f => f.Discard());
            return null;
        }
        return new RaylibPlatform(fonts);
    }

    public bool IsHeadless => false;

    public IAudioBackend Audio { get; }

    public bool QuitRequested => Rl.WindowShouldClose();

    public bool HasFocus => Rl.IsWindowFocused();

    public Vector2 WindowSize => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    /// <summary>How the design area sits in the window this frame.</summary>
    public Letterbox Letterbox => _box;

    /// <summary>Frames a second; 0 runs as fast as the machine can.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _targetFrameRate = value;
            Rl.SetTargetFPS(value);
        }
    }

    public float BeginFrame()
    {
        _box = Letterbox.Fit(WindowSize);
        if (_firstFrame)
        {
            _firstFrame = false;
            return 1f / 60f;
        }
        return Rl.GetFrameTime();
    }

    public void PollInput(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        RaylibInput.Poll(input, _box);
    }

    public void Render(DrawList drawList)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        _lastFrame = drawList;
        Rl.BeginDrawing();
        _painter.Paint(drawList, _box, WindowSize);
        Rl.EndDrawing();
    }

    public bool SaveScreenshot(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (_lastFrame is null)
        {
            return false;
        }
        // The shown frame has been swapped away; paint it again into the back buffer and read that.
        _painter.Paint(_lastFrame, _box, WindowSize);
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            if (!Rl.ExportImage(image, path))
            {
                Log.Error("platform", $"The screenshot could not be written to {path}.");
                return false;
            }
            return true;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public Vector2 MeasureText(string text, float fontSize, int fontId) => TextMetrics.Measure(text, fontSize, fontId);

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        (Audio as IDisposable)?.Dispose();
        _painter.Dispose();
        _text.Dispose();
        Rl.CloseWindow();
    }
}
