using Engine.Diagnostics;
using Engine.Hosting;

namespace TestSupport;

/// <summary>
/// Runs a real host in a desktop window for a few frames and saves what it showed. The screenshots go
/// to a folder printed in the test output, so a person can open them.
/// </summary>
public static class WindowGame
{
    public static string ScreenshotFolder { get; } =
        Environment.GetEnvironmentVariable("SCREENSHOT_DIR") is { Length: > 0 } dir ? dir : Path.Combine(Path.GetTempPath(), "actionrpg-screens");

    /// <summary>
    /// Opens a window of the given size on the platform <paramref name="open"/> makes, builds the scene
    /// with <paramref name="setUp"/>, runs <paramref name="frames"/> frames, then saves a PNG and returns its path.
    /// </summary>
    public static string Shoot(Func<int, int, IPlatform?> open, int width, int height, string name, int frames, Action<GameHost> setUp)
    {
        ArgumentNullException.ThrowIfNull(open);
        ArgumentNullException.ThrowIfNull(setUp);
        Directory.CreateDirectory(ScreenshotFolder);
        var path = Path.Combine(ScreenshotFolder, $"{name}-{width}x{height}.png");
        File.Delete(path);
        var errors = new List<string>();
        void OnLog(LogEntry e)
        {
            if (e.Level >= LogLevel.Error)
            {
                errors.Add(e.Message);
            }
        }
        Log.Written += OnLog;
        using var folder = TempFolder.Create();
        try
        {
            var platform = new FocusedWindow(open(width, height) ?? throw new Xunit.Sdk.XunitException("The window could not be opened."));
            Game.Tutorial.TutorialSwitch.SkipByDefault = true;
            using var host = new GameHost(platform, new HostOptions { UserDataFolder = folder.Path, MaxFrames = frames, ScreenshotPath = path });
            setUp(host);
            host.Run();
        }
        finally
        {
            Log.Written -= OnLog;
        }
        if (errors.Count > 0)
        {
            throw new Xunit.Sdk.XunitException("Errors were logged: " + string.Join(Environment.NewLine, errors));
        }
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
        {
            throw new Xunit.Sdk.XunitException($"No screenshot was written to {path}.");
        }
        return path;
    }
}
