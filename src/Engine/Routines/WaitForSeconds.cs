namespace Engine.Routines;

/// <summary>Waits game seconds: slower under a small time scale, forever at time scale 0.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
