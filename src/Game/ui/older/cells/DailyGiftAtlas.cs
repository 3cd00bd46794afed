namespace Game.Ui.Older.Cells;

/// <summary>Where a daily gift's picture comes from.</summary>
public enum DailyGiftAtlas
{
    Price,
    Accessory,
    Skin,
    Pet,
}
