using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Menu.Settings;

/// <summary>A flag button of the language popup: a tap asks the popup for its language.</summary>
public sealed class FlagLanguageObj
{
    public ControlUISelectLanguage? controlUISelectLanguage;
    public LanguageType language;
    public readonly Label text;
    public readonly UiNode tick;
    public readonly Button button;

    public FlagLanguageObj(Button button, Label text, UiNode tick)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(tick);
        this.button = button;
        this.text = text;
        this.tick = tick;
        button.Clicked += () => controlUISelectLanguage?.SetLanguage(language);
    }
}
