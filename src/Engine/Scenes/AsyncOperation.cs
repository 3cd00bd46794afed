using Engine.Routines;

namespace Engine.Scenes;

/// <summary>
/// A scene load that takes a few frames. Progress climbs to 0.9 while loading; with
/// <see cref="AllowSceneActivation"/> off it waits there, and the last step brings it to 1.
/// A routine can yield it to wait until it is done.
/// </summary>
public sealed class AsyncOperation : IYieldInstruction
{
    internal AsyncOperation(string sceneName, LoadSceneMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }
    public LoadSceneMode Mode { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once, on the frame the scene is in place.</summary>
    public event Action<AsyncOperation>? Completed;

    internal int FramesLeft
    {
        get => _framesLeft;
        set
        {
            _framesLeft = value;
            FramesTotal = Math.Max(FramesTotal, value);
        }
    }

    internal int FramesTotal { get; private set; }

    private int _framesLeft;

    bool IYieldInstruction.KeepWaiting => !IsDone;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
