using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Ui.Menu.Settings;

namespace Game.Ui.Framework;

/// <summary>
/// The older menus' shared popups, on a canvas above the scene's screens: the language popup and the
/// yes/no notification. Each is built the first time it opens, and hidden rather than destroyed when it closes.
/// </summary>
public sealed class PopupManager : SingletonMono<PopupManager>
{
    public const int CanvasSortOrder = 100;

    private readonly Action<Action?> _openLanguage;
    private UiCanvas _canvas = null!;
    private ControlUISelectLanguage? _language;
    private Action? _languageClosed;

    public PopupManager()
    {
        _openLanguage = OpenSelectLanguagePopup;
    }

    /// <summary>The open popup, or null.</summary>
    public PopupType? currentPopup { get; private set; }

    /// <summary>The notification popup once it has been opened.</summary>
    public NotificationPopup? controlNotification { get; private set; }

    public bool IsNotificationOpen => controlNotification is { IsOpen: true };

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this))
        {
            return;
        }
        _canvas = GameObject.AddComponent<UiCanvas>();
        _canvas.SortOrder = CanvasSortOrder;
        LanguageManager.OpenSelectLanguagePopup = _openLanguage;
    }

    protected override void OnDestroy()
    {
        if (LanguageManager.OpenSelectLanguagePopup == _openLanguage)
        {
            LanguageManager.OpenSelectLanguagePopup = null;
        }
    }

    /// <summary>
    /// Opens the language popup; <paramref name="closeAction"/> runs once when it closes. While it is open
    /// a second call changes nothing.
    /// </summary>
    public void OpenSelectLanguagePopup(Action? closeAction)
    {
        if (currentPopup == PopupType.Language)
        {
            return;
        }
        _language ??= BuildLanguagePopup();
        _languageClosed = closeAction;
        currentPopup = PopupType.Language;
        _language.Show();
    }

    public void ClosePopup(PopupType popup)
    {
        if (currentPopup != popup)
        {
            return;
        }
        currentPopup = null;
        _language!.Hide();
        LanguageManager.Instance?.KeepShownLanguage();
        var closed = _languageClosed;
        _languageClosed = null;
        closed?.Invoke();
    }

    /// <summary>
    /// Asks <paramref name="text"/> with yes and no; false, changing nothing, while another question is open.
    /// </summary>
    public bool OpenNotification(string text, Action yesAction, Action? noAction = null)
    {
        if (IsNotificationOpen)
        {
            return false;
        }
        controlNotification ??= BuildNotification();
        controlNotification.Show(text, yesAction, noAction);
        return true;
    }

    public void CloseNotificationPopUp()
    {
        if (IsNotificationOpen)
        {
            controlNotification!.Hide();
        }
    }

    private ControlUISelectLanguage BuildLanguagePopup()
    {
        var view = ControlUISelectLanguageBuilder.Build(_canvas.Root, Localize.GetLocalizedString);
        var popup = new GameObject(nameof(ControlUISelectLanguage), Transform).AddComponent<ControlUISelectLanguage>();
        popup.Bind(view, ControlUISelectLanguageBuilder.Languages, this);
        return popup;
    }

    private NotificationPopup BuildNotification()
    {
        var view = NotificationPopupBuilder.Build(_canvas.Root, Localize.GetLocalizedString);
        var popup = new GameObject(nameof(NotificationPopup), Transform).AddComponent<NotificationPopup>();
        popup.Bind(view, this);
        return popup;
    }
}
