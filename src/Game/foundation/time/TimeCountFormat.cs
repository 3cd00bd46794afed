namespace Game.Foundation;

/// <summary>How a countdown in seconds is written.</summary>
public enum TimeCountFormat
{
    HMS = 1,
    S = 2,
    DDHHMMSS = 3,
    D = 4,
}
