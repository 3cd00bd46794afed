namespace Game.Ui.Menu.Settings;

/// <summary>One language the language popup offers: the language and the name on its flag button.</summary>
public sealed class LanguageDataUI(LanguageType language, string text)
{
    public readonly LanguageType language = language;
    public readonly string text = text;
}
