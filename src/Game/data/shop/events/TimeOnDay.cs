namespace Game.Data;

/// <summary>A time of day.</summary>
public sealed class TimeOnDay
{
    public int hours;
    public int minutes;
    public int second;
}
