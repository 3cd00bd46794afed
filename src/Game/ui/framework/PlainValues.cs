namespace Game.Ui.Framework;

/// <summary>Values the player may not have yet: a missing one reads as a dash, never as a zero that looks earned.</summary>
public static class PlainValues
{
    public const string None = "-";

    /// <summary>A time on the game's clock, or the dash while there is none (a stage never won has no best time).</summary>
    public static string Clock(int seconds) => seconds > 0 ? TimeFormats.Clock(seconds) : None;

    /// <summary>Experience towards the next level, "current / needed"; the dash for a level the table does not price.</summary>
    public static string Experience(long current, long needed) => needed > 0 ? UtilityGame.Format("{0} / {1}", Math.Max(0L, current), needed) : None;
}
