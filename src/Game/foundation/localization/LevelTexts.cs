namespace Game.Foundation;

/// <summary>A level as a cell or a name beside it shows it: "Lv.5" in English, the language's own short form elsewhere.</summary>
public static class LevelTexts
{
    public static string Tag(int level) => Localize.GetFormatedLocalizedString("level_tag", level);

    /// <summary>The tag around a level already written, such as a digit in its own colour.</summary>
    public static string Tag(string level) => Localize.GetFormatedLocalizedString("level_tag", level);

    /// <summary>The tag's word alone ("Lv", "Ур"), for a layout that draws the word small beside a large number.</summary>
    public static string Word() => Localize.GetLocalizedString("level_tag").Replace("{0}", "", StringComparison.Ordinal).Trim().TrimEnd('.');

    /// <summary>A locked cell's "Unlock" over the level that opens it.</summary>
    public static string SlotUnlock(int level) => Localize.GetFormatedLocalizedString("slot_unlock_level", Tag(level));
}
