namespace Game.Ui.Upgrade;

/// <summary>The stat label of each equipment piece, by <c>EquipmentType</c> - 1.</summary>
public enum Metric
{
    ATK = 0,
    DEF = 1,
    HP = 2,
    CRIT = 3,
}
