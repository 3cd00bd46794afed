namespace Engine.Timing;

/// <summary>The host's clock. Times are kept in double so that long runs do not drift.</summary>
public sealed class FrameTime
{
    public const float DefaultFixedDelta = 0.02f;
    /// <summary>A frame longer than this is cut down, so a stall cannot start a spiral of catch-up steps.</summary>
    public const float DefaultMaximumDelta = 1f / 3f;

    public double Elapsed { get; internal set; }
    public double UnscaledElapsed { get; internal set; }
    public double Realtime { get; internal set; }
    public double FixedElapsed { get; internal set; }
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    public float TimeScale { get; set; } = 1f;
    public float FixedDeltaTime { get; set; } = DefaultFixedDelta;
    public float MaximumDeltaTime { get; set; } = DefaultMaximumDelta;
    public int FrameCount { get; internal set; }
    public bool InFixedStep { get; internal set; }
    public int FixedStepsThisFrame { get; internal set; }
    internal double Accumulator;
}
