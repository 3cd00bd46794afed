using Engine.Hosting;

namespace Engine.Timing;

/// <summary>The running host's time. Game time follows <see cref="TimeScale"/>; unscaled and real time do not.</summary>
public static class Time
{
    private static FrameTime Clock => GameHost.Require().Time;

    /// <summary>Game seconds of this frame; inside FixedUpdate, the fixed step.</summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Game seconds since the host started (scaled).</summary>
    public static float Elapsed => (float)Clock.Elapsed;

    public static double ElapsedPrecise => Clock.Elapsed;

    public static float UnscaledElapsed => (float)Clock.UnscaledElapsed;

    /// <summary>Real seconds since start; in a headless run, the sum of its fixed frame steps.</summary>
    public static float RealtimeSinceStartup => (float)Clock.Realtime;

    public static double RealtimePrecise => Clock.Realtime;

    public static float FixedTime => (float)Clock.FixedElapsed;

    public static int FrameCount => Clock.FrameCount;

    public static int TargetFrameRate
    {
        get => GameHost.Require().Platform.TargetFrameRate;
        set => GameHost.Require().Platform.TargetFrameRate = value;
    }
}
