using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scenes;

namespace TestSupport;

/// <summary>
/// Drives a real host headless, frame by frame. Any error logged while it runs, by the test that started
/// it (on its thread or in work it started), fails the test when the game is disposed (or at once,
/// through <see cref="AssertNoErrors"/>).
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    // Which test's flow of control a log entry comes from: tests running side by side each collect their own.
    private static readonly AsyncLocal<object?> _testFlow = new();
    private readonly List<LogEntry> _errors = [];
    private readonly Action<LogEntry> _onLog;
    private readonly object _flow;
    private readonly TempFolder? _ownFolder;

    private HeadlessGame(float frameDelta, string? userData, string? contentRoot, int? seed = null)
    {
        SerialTests.RequireAlone();
        // Every frame drawn, so that a fault in a draw fails the test that reaches it.
        Platform = new HeadlessPlatform(frameDelta) { DrawsEveryFrame = true };
        _flow = _testFlow.Value ??= new object();
        _onLog = entry =>
        {
            if (entry.Level >= LogLevel.Error && ReferenceEquals(_testFlow.Value, _flow))
            {
                _errors.Add(entry);
            }
        };
        Log.Written += _onLog;
        if (userData is null)
        {
            _ownFolder = TempFolder.Create();
        }
        // A test's scene stands for that screen, not a new player's road: a test of the tutorial or the tap turns them on for its run.
        Game.Tutorial.TutorialSwitch.SkipByDefault = true;
        Host = new GameHost(Platform, new HostOptions
        {
            UserDataFolder = userData ?? _ownFolder!.Path,
            ContentRoot = contentRoot ?? HostOptions.FindContentRoot(),
            Seed = seed ?? DefaultSeed,
        });
    }

    /// <summary>The run's seed when a test names none, so that a failing test fails the same way again.</summary>
    public const int DefaultSeed = 1;

    /// <summary>A minute of play at 60 frames a second: room for the game's own retries and pauses around its requests.</summary>
    public const int DefaultAnsweredFrames = 3600;

    public GameHost Host { get; }
    public HeadlessPlatform Platform { get; }

    /// <summary>Errors logged so far; a test that expects one reads and clears them.</summary>
    public List<LogEntry> Errors => _errors;

    /// <summary>Starts an empty host. Scenes can be registered and loaded afterwards.</summary>
    public static HeadlessGame Start(float frameDelta = 1f / 60f, string? userData = null, string? contentRoot = null, int? seed = null) =>
        new(frameDelta, userData, contentRoot, seed);

    /// <summary>Starts a host, registers the given scene builder and loads it (one frame runs).</summary>
    public static HeadlessGame StartScene(string name, Action<Scene> build, float frameDelta = 1f / 60f, string? userData = null)
    {
        var game = new HeadlessGame(frameDelta, userData, null);
        SceneLoader.Register(name, build);
        SceneLoader.LoadScene(name);
        game.RunFrames(1);
        return game;
    }

    /// <summary>Web requests sent and not ended yet; a routine waiting on one goes on in the frame after it ends.</summary>
    public int RequestsInFlight => Host.GetSystem<Engine.Net.WebRequestPump>().Count;

    /// <summary>The web requests sent and not ended yet, themselves.</summary>
    public IReadOnlyList<Engine.Net.WebRequest> InFlightRequests => Host.GetSystem<Engine.Net.WebRequestPump>().InFlight;

    /// <summary>Raised after each frame the game runs, with the frame's number: a test may end the run there.</summary>
    public event Action<int>? FrameEnded;

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
        }
    }

    private void RunFrame()
    {
        Host.RunFrame();
        FrameEnded?.Invoke(Host.Time.FrameCount);
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/> saying what it waited for.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames, string? what = null)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
            {
                return frame;
            }
            RunFrame();
        }
        if (condition())
        {
            return maxFrames;
        }
        throw new Xunit.Sdk.XunitException($"Waited {maxFrames} frames for {what ?? "a condition"}, which never held.");
    }

    /// <summary>
    /// As <see cref="RunUntil"/>, for a condition that waits on a server: before each frame, when requests are in
    /// flight and none can end yet, it waits for the first one's reply, which that frame then hands on. Frames
    /// count only the game's own waits.
    /// </summary>
    public int RunUntilAnswered(Func<bool> condition, string what, int maxFrames = DefaultAnsweredFrames)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var pump = Host.GetSystem<Engine.Net.WebRequestPump>();
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
            {
                return frame;
            }
            ReplyWait.ForNextEnd(pump, what);
            RunFrame();
        }
        if (condition())
        {
            return maxFrames;
        }
        throw new Xunit.Sdk.XunitException($"Waited {maxFrames} frames for {what}, which never held.");
    }

    /// <summary>True while a request to <paramref name="path"/> is in flight.</summary>
    public bool IsAsking(string path) => Host.GetSystem<Engine.Net.WebRequestPump>().InFlight.Any(r => r.Url.AbsolutePath == path);

    /// <summary>Waits until every request in flight has its reply, running no frame: the game has not handled them yet.</summary>
    public void AwaitReplies(string what) => ReplyWait.ForAllEnds(Host.GetSystem<Engine.Net.WebRequestPump>(), what);

    /// <summary>A pointer press and release at a design-pixel position, over two frames.</summary>
    public void Tap(Vector2 position)
    {
        Host.InputState.SetPointer(position, true);
        RunFrames(1);
        Host.InputState.SetPointer(position, false);
        RunFrames(1);
    }

    public void AssertNoErrors()
    {
        if (_errors.Count > 0)
        {
            var text = string.Join(Environment.NewLine, _errors.Select(e => $"{e.Channel}: {e.Message}"));
            _errors.Clear();
            throw new Xunit.Sdk.XunitException("Errors were logged:" + Environment.NewLine + text);
        }
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            Log.Written -= _onLog;
            _ownFolder?.Dispose();
        }
        AssertNoErrors();
    }
}
