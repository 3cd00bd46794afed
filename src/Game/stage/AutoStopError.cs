namespace Game.Stage;

/// <summary>Why automatic play stopped.</summary>
public enum AutoStopError
{
    TimeOut = 0,
    StaminaOut = 1,
    InventoryFull = 2,
    Defeat = 3,
}
