namespace Game.Ui.Older.Widgets;

/// <summary>The marks the older screens put before a hero's attack, defence and health, so a bare number reads as its stat in every language.</summary>
public static class StatMarks
{
    public const string Attack = "⚔ ";
    public const string Defence = "▣ ";
    public const string Health = "♥ ";
}
