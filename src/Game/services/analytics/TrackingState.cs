namespace Game.Services.Analytics;

/// <summary>Where the analytics root is: made, waiting for the client's dependency check, ready, or failed for the run.</summary>
public enum TrackingState
{
    Created,
    Waiting,
    Ready,
    Failed,
}
