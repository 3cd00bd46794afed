namespace Game.Ui.Older.Cells;

/// <summary>The gradient of a daily gift's amount.</summary>
public enum DailyGiftColor
{
    White,
    Gold,
    Gem,
    Skip,
}
