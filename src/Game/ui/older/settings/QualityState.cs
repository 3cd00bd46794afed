namespace Game.Ui.Older.Settings;

/// <summary>The graphics levels; each number is the frame rate the level selects.</summary>
public enum QualityState
{
    VeryLow = 20,
    Low = 30,
    Medium = 40,
    High = 50,
    Ultra = 60,
}
