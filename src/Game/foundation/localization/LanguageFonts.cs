using Engine.Rendering;
using Engine.Ui.Widgets;

namespace Game.Foundation;

/// <summary>
/// What the font kinds mean on a label: the engine font sets a text in its language's own typeface (the shipped
/// font for that script, digits and punctuation included); the toolkit font is the game's own face, which takes
/// only the letters it lacks from the script fonts. Bold labels keep the bold face: the script fonts have no bold.
/// </summary>
public static class LanguageFonts
{
    /// <summary>The shipped typeface of each language that has one of its own (a file under fonts/fallback/).</summary>
    public static string? Typeface(LanguageType language) => language switch
    {
        LanguageType.Thai => "Thai-Loma.ttf",
        LanguageType.Korean => "Korean-NanumGothic.ttf",
        LanguageType.Japanese => "Japanese-IPAPGothic.ttf",
        _ => null,
    };

    /// <summary>The regular font id for <paramref name="kind"/> in <paramref name="language"/>.</summary>
    public static int FontId(TypeFont kind, LanguageType language)
    {
        if (kind != TypeFont.EngineFont || Typeface(language) is not { } file)
        {
            return 0;
        }
        var index = TextMetrics.FallbackIndex(file);
        return index >= 0 ? TextMetrics.LedBy(index) : 0;
    }

    /// <summary>Gives <paramref name="label"/> the font of <paramref name="kind"/> for the language shown now.</summary>
    public static void Apply(Label label, TypeFont kind)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (label.FontId != 1)
        {
            label.FontId = FontId(kind, Localize.CurrentLanguage);
        }
    }
}
