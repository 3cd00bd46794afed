namespace Game.Stage;

/// <summary>The panels the auto-stop message leads to.</summary>
public enum AutoStopPanel
{
    AutoResult,
    AutoSystemShop,
    PopupStamina,
}
