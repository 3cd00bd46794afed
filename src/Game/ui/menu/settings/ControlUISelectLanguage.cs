using Engine.Ui.Widgets;
using Game.Foundation.Scenes;
using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings;

/// <summary>
/// The language popup: one flag button per offered language, the current one ticked; pressing it closes the popup.
/// Outside the older main menu a choice applies at once; inside it the player confirms, and the menu is
/// loaded again in the new language.
/// </summary>
public sealed class ControlUISelectLanguage : Behaviour
{
    public const string NotiReloadLanguageKey = "noti_reload_language";

    public List<FlagLanguageObj> flagLanguageObj = [];
    /// <summary>Entry i describes flag button i.</summary>
    public List<LanguageDataUI> languageDataUIs = [];
    public Label? lbLanguage;

    private ControlUISelectLanguageView _view = null!;
    private PopupManager _popups = null!;
    private bool _bound;

    private static LanguageManager Manager =>
        LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.");

    public void Bind(ControlUISelectLanguageView view, IReadOnlyList<LanguageDataUI> languages, PopupManager popups)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(languages);
        ArgumentNullException.ThrowIfNull(popups);
        if (view.Flags.Count != languages.Count)
        {
            throw new ArgumentException($"{view.Flags.Count} flag buttons for {languages.Count} languages.", nameof(languages));
        }
        _view = view;
        _popups = popups;
        flagLanguageObj = [.. view.Flags];
        languageDataUIs = [.. languages];
        lbLanguage = view.Title;
        LocalizedLabels.Bind(Transform, view.Texts);
        view.Close.Clicked += () => _popups.ClosePopup(PopupType.Language);
        // Bound before its first frame is drawn, so the popup never shows unnamed flags.
        Init();
        _bound = true;
    }

    /// <summary>Ties each flag button to its language and name in the current language's font kind, then highlights the current language.</summary>
    public void Init()
    {
        for (var i = 0; i < flagLanguageObj.Count; i++)
        {
            var flag = flagLanguageObj[i];
            flag.controlUISelectLanguage = this;
            flag.language = languageDataUIs[i].language;
            flag.text.Text = languageDataUIs[i].text;
            flag.tick.Visible = false;
        }
        ApplyFontKind();
        SetHightLight(Manager.selectedLanguage);
    }

    // The names follow the font kind of the language shown, also after a choice made with the popup open.
    private void ApplyFontKind()
    {
        foreach (var flag in flagLanguageObj)
        {
            LanguageFonts.Apply(flag.text, Manager.typeFont);
        }
    }

    public void SetHightLight(LanguageType language)
    {
        for (var i = 0; i < flagLanguageObj.Count; i++)
        {
            var current = languageDataUIs[i].language == language;
            flagLanguageObj[i].tick.Visible = current;
        }
    }

    public void SetDefaultLanguage(LanguageType language)
    {
        Manager.SetLanguage(language);
        ApplyFontKind();
        SetHightLight(language);
    }

    /// <summary>A flag's choice.</summary>
    public void SetLanguage(LanguageType language)
    {
        // The ticked flag answers as the close button does, keeping that language.
        if (language == Manager.selectedLanguage)
        {
            _popups.ClosePopup(PopupType.Language);
            return;
        }
        if (!OlderMainMenu.IsLoadedSceneMainMenu)
        {
            SetHightLight(language);
            Manager.SetLanguage(language);
            ApplyFontKind();
            return;
        }
        // The older menu's screens were built in the old language: it is loaded again, after the player agrees.
        _popups.OpenNotification(Localize.GetLocalizedString(NotiReloadLanguageKey), () => ReloadIn(language), no: ShowListAgain);
        _popups.ClosePopup(PopupType.Language);
    }

    public bool IsShown => _view.Root.Visible;

    public void Show()
    {
        GameObject.SetActive(true);
        _view.Root.Visible = true;
        _view.Root.SetAsLastSibling();
    }

    public void Hide()
    {
        _view.Root.Visible = false;
        GameObject.SetActive(false);
    }

    // A choice made elsewhere while the popup was closed shows when it opens again.
    protected override void OnEnable()
    {
        if (_bound)
        {
            ApplyFontKind();
            SetHightLight(Manager.selectedLanguage);
        }
    }

    private void ReloadIn(LanguageType language)
    {
        Manager.SetLanguage(language);
        SetHightLight(language);
        OlderMainMenu.TurnOnLoading();
        var scenes = SceneManager.Instance ?? throw new InvalidOperationException("No scene manager: its template is not registered.");
        scenes.LoadScence(NameScene.mainMenu, true);
    }

    private void ShowListAgain()
    {
        _popups.CloseNotificationPopUp();
        _popups.OpenSelectLanguagePopup(null);
    }
}
