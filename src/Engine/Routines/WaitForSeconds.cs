namespace Engine.Routines;

/// <summary>
/// Waits game seconds: slower under a small time scale, forever at time scale 0. The length is read when
/// the wait is yielded, so one instance can be set and yielded again.
/// </summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}
