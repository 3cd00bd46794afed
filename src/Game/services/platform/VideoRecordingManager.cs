namespace Game.Services.Platform;

/// <summary>Screen-video recording: the device cannot record, so the facade says so.</summary>
public class VideoRecordingManager : PlatformSingleton<VideoRecordingManager>
{
    public static VideoRecordingManager? Instance => Find<VideoRecordingService>("VideoRecordingManager");

    public virtual void ShowRecordVideo() => Log.Info("platform", "VideoRecordingManager");

    public virtual bool CheckCapabilities() => false;
}

/// <summary>The recording facade's implementation, which adds nothing.</summary>
public sealed class VideoRecordingService : VideoRecordingManager;
