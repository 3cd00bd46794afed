using Game.Foundation.Scenes;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>
/// The language choice of the home screen: another language is applied and the menu reloads in it; closing
/// it keeps the language shown, so a first start that asked does not ask again.
/// </summary>
public sealed class QKPLanguage : QKBasePanel
{
    private QKPLanguageView _view = null!;

    public QKPLanguageView View => _view;

    public void Bind(QKPLanguageView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Background.Clicked += Close;
        view.Close.Clicked += Close;
        foreach (var (language, button, _) in view.Flags)
        {
            button.Clicked += () => OnClickLanguage(language);
        }
    }

    protected override void Start() => LocalizedLabels.Bind(Transform, _view.Keyed);

    protected override void OnOpen()
    {
        var current = LanguageManager.Instance?.selectedLanguage;
        foreach (var (language, _, tick) in _view.Flags)
        {
            tick.Visible = language == current;
        }
    }

    protected override void OnClose() => LanguageManager.Instance?.KeepShownLanguage();

    public void OnClickLanguage(LanguageType language)
    {
        if (LanguageManager.Instance is not { } languages)
        {
            return;
        }
        // The ticked language answers the question as the close button does: it keeps that language.
        Close();
        if (language == languages.selectedLanguage)
        {
            return;
        }
        languages.SetLanguage(language);
        SceneManager.Instance?.LoadScence(NameScene.QKMainMenu, true);
    }
}
