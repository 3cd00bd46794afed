namespace Game.Events.Free;

/// <summary>Where a time window of the day stands for the player.</summary>
public enum ViralWindowState
{
    NotYet,
    Open,
    Over,
    Claimed,
}
