namespace Game.Economy;

/// <summary>How many slots each bag has unlocked; the profile record holds these counts.</summary>
public interface IInventoryCapacity
{
    int totalSlotAccessoryUnlock { get; }
    int totalSlotMaterialUnlock { get; }
    int totalSlotOtherUnlock { get; }
}
