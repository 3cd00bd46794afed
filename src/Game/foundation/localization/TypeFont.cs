namespace Game.Foundation;

/// <summary>The kind of font a label uses for the current language.</summary>
public enum TypeFont
{
    None = 0,
    /// <summary>The engine's own font, for the languages the toolkit's atlas font cannot show: their own typeface (<see cref="LanguageFonts"/>).</summary>
    EngineFont = 1,
    /// <summary>The UI toolkit's atlas font: the game's own face.</summary>
    ToolkitFont = 2,
}
