namespace Game.Data;

/// <summary>The kinds of dynamic-event mission.</summary>
public enum EventDynamicMissionType
{
    KillCreeps = 0,
    SpendResources = 1,
    PlayGame = 2,
    WatchADS = 3,
}
