namespace Game.Foundation;

/// <summary>The kind of font a label uses for the current language.</summary>
public enum TypeFont
{
    None = 0,
    /// <summary>The engine's own font, for the languages the toolkit's atlas font cannot show.</summary>
    EngineFont = 1,
    /// <summary>The UI toolkit's atlas font.</summary>
    ToolkitFont = 2,
}
